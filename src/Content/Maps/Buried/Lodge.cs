/*
 * Builds the lodge and its fenced yard as one stretch of the map. Describe raises the outer shell,
 * dresses its faces, fits out the room inside the same footprint, then hands the ground behind the
 * north wall to Yard, which belongs to the same zone as the room. The private prop methods only
 * return props, modelled round a local origin, and the calls in Describe decide where they stand.
 * Positions along walls and fences are world coordinates, x on north and south faces and z on east
 * and west ones, so moving the building means changing the numbers throughout.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The sexton's lodge by the gate, where he kept his books and his radio, and the yard behind it where the coffins
/// waited; a gate at its back leads up to the terraces.
/// </summary>
internal static class Lodge
{
    /// <summary>
    /// Goes to both the shell and the room, so that the outside and the inside agree on the floor
    /// level.
    /// </summary>
    private const float Floor = 0.2f;

    public static void Describe(MapBuilder map, Zones zones)
    {
        // The footprint and the 4.2 wall height are repeated by hand below: the room takes the
        // same x and z, the gutters are 16 long and centred on z = -4, the gables span 10 and are
        // centred on x = 19 at height 4.2.
        var shell = map.Shell(x: (14, 24), z: (-12, 4), Floor, 4.2f, Sandstone.Lime, Sandstone.Worn, Sandstone.Worn);
        shell.Roof(2, Woods.Shingles.Tinted(0x8C7C6C, 0.4f), ridgeRunsEast: false);
        // The west face is dressed as part of the lower graves, the zone it looks onto, while the
        // north face further down goes to the lodge's own zone, because the yard it looks onto is
        // in that zone too.
        var front = shell.West.In(zones.LowerGraves);
        front.Door(-3, zones.Lodge, 1000, Sandstone.LodgeDoor);
        front.WallBuy(1.4f, Goods.Melee);
        front.Hang(Lamps.Sconce(5), -4.9f, height: 2.8f);
        front.Place(Spades(), -8.6f);
        front.Hang(Gutter(16), -4, height: 4.14f);
        shell.East.Hang(Gutter(16), -4, height: 4.14f);
        var back = shell.North.In(zones.Lodge);
        // Must share its 19.4 with the room's north doorway below, or the case would frame blank
        // wall.
        back.Hang(DoorCase(), 19.4f, height: 0);
        // These two shutters are dressing alone: the room's north wall gets a doorway but no
        // windows, and has the note and the shelves at about the same places inside.
        back.Hang(ShutteredWindow(), 16.2f, height: 1.1f);
        back.Hang(ShutteredWindow(), 22.5f, height: 1.1f);
        back.Hang(GableEnd(10), 19, height: 4.2f);
        shell.South.Hang(GableEnd(10), 19, height: 4.2f);

        // Lies on the shell's own rectangle. A change to one without the other would part the
        // inner walls from the outer.
        var room = zones.Lodge.Room(x: (14, 24), z: (-12, 4), Floor, Sandstone.Lodge);
        room.Viewpoint("Sexton's lodge", 15, -11, yaw: 30, pitch: 4);
        room.North.Doorway(19.4f);
        room.South.Barricade(19, Approach.FromTheEarth);
        room.East.Window(-7.6f, Frames.Dressed(0x586858));
        room.West.Window(-7, Frames.Dressed(0x586858), width: 1.2f, height: 1.6f, sill: 1.1f);
        room.East.Spot(Fixture.Radio, -3.4f);
        room.East.Spot(Fixture.Workbench, 1.6f);
        room.North.Spot(Fixture.Note, 16.2f);
        room.South.WallBuy(22.4f, Goods.Armour);
        room.North.Place(Furniture.Shelves(1.6f), at: 22.6f);
        room.West.Place(Hearths.Range(), at: -9.4f);
        room.Place(
            Desk()
                .With(Lamps.Lantern(5, 7), V(-0.6, Furniture.TableTop, 0.1))
                .With(Ledgers(), V(0.3, Furniture.TableTop, -0.1)),
            18.4f,
            -4.6f,
            yaw: 90
        );
        // Lies on the desk, not on the floor. Turned by 90, the 2 by 1 desk covers x 17.9 to 18.9
        // and z -5.6 to -3.6, which takes in this point; if the desk moves, this has to move with
        // it.
        room.Mark(Piece.Collectible, 18.6f, -3.9f, height: Furniture.TableTop);
        room.Place(Form(1.6f), 17.3f, -4.6f, yaw: 90);
        room.Place(Form(1.2f), 20.2f, -6.6f, yaw: 200);
        room.Place(Bedding.Bed(1.2f), 15.2f, 1.9f, yaw: 90);
        room.Place(Graves.Coffin(open: false), 21.8f, -10.4f, yaw: 90);
        room.Place(Graves.OnTrestles(), 21.2f, -7.8f, yaw: 94);
        room.South.Place(Graves.Crosses(5), at: 15.8f);
        room.East.Place(Graves.Crosses(4), at: -5.5f);
        room.West.Hang(Hangings.Noticeboard(1.6f), at: 0.4f, height: 2.3f);
        room.East.Hang(Hangings.Tools(4), at: -10.2f, height: 2.6f);
        room.Hang(Lamps.Pendant(0.9f, 9, 9), 18.6f, -4.6f);
        room.Hang(Lamps.Pendant(0.9f, 5, 7), 19.6f, 1.4f);
        room.Place(Oddments.Litter(1.6f, 40), 20.4f, -1.6f);
        room.Place(Remains.Smear(3), 16.4f, -8.2f, yaw: 130);
        room.Beams(3);
        room.Cobwebs();

        // The yard starts at z = 4, where the room ends, so the lodge's north wall closes its near
        // side.
        Yard(map, zones.Lodge.Outdoors(x: (14, 24), z: (4, 20)), zones.Lodge);
    }

    /// <summary>
    /// Takes the map as well as the area only for the grass at the end, which is placed in world
    /// coordinates; the rest goes through the yard or its zone.
    /// </summary>
    private static void Yard(MapBuilder map, Area yard, Zone zone)
    {
        yard.Viewpoint("Coffin yard", 15.4f, 5.4f, yaw: 35, pitch: 9);
        zone.Fence((14, 20), (24, 20), Sandstone.Palings);
        // Kept in a variable because the barricade and two fixtures sit on it. Their positions are
        // world z between 4 and 20, not distances along the fence: 17.2 would overrun its length
        // of 16.
        var east = zone.Fence((24, 20), (24, 4), Sandstone.Palings);
        east.Barricade(12, Approach.FromTheEarth);
        east.Spot(Fixture.BearTraps, 17.2f);
        east.Spot(Fixture.WeaponBox, 7);
        yard.Spot(Fixture.Barrel, 15, 18.8f);
        yard.Grave(22.6f, 18.6f, yaw: 225);
        yard.Place(Graves.LanternPost(7), 15.2f, 11.6f, yaw: 90);
        // The sexton's work: coffins made ahead of the dead, stacked along the back fence, one on his trestles.
        foreach (float x in new[] { 16.5f, 17.4f, 18.3f })
            yard.Place(Graves.Upright(), x, 19.5f, yaw: x * 7 % 6 - 3);
        yard.Place(Graves.CoffinStack(), 20.4f, 19.3f, yaw: 2);
        yard.Place(Graves.Coffin(open: false), 21.6f, 14.6f, yaw: 86);
        yard.Place(Graves.OnTrestles(), 18.4f, 10, yaw: 290);
        yard.Place(Graves.Boards(), 22.8f, 5.4f, yaw: 92);
        yard.Place(Graves.Boards(), 16.4f, 13.6f, yaw: 90);
        yard.Place(Graves.SawHorse(), 17.2f, 7.6f, yaw: 20);
        yard.Place(Graves.Bier(), 21.4f, 9.4f, yaw: 196);
        foreach (var (x, z, yaw) in new[] { (20.6f, 12.2f, 30f), (21.1f, 12.5f, 200), (16.4f, 16.2f, 120) })
            yard.Place(Graves.Spade(), x, z, yaw);
        yard.Place(Graves.Drift(1.3f), 16.2f, 15.2f, yaw: 40);
        map.Place(Dunes.Grass(7, 160), V(19, 0, 12), fineness: Fineness.Undergrowth);
    }

    /// <summary>The back door's case: posts and a lintel round the opening, and a pent hood on brackets over it.</summary>
    private static Prop DoorCase() =>
        Prop.Dressing(k =>
        {
            // The origin is at the foot of the opening, with the wall's face at z = 0 and -Z
            // pointing out of it, as in the other hung props here.
            const float Half = Wall.DoorWidth / 2,
                Top = Wall.DoorHeight;
            foreach (int side in Sides)
            {
                // Centred 0.1 beyond the opening and 0.2 wide, so the inner edge falls exactly at
                // Half and the post takes nothing from the doorway. Its top, at Top + 0.05, runs
                // 0.04 up into the lintel.
                k.Box(V(side * (Half + 0.1), Top / 2, -0.06), V(0.2, Top + 0.1, 0.12), Sandstone.Props, 0.02);
                k.Beam(
                    V(side * (Half + 0.3), Top + 0.2, 0),
                    V(side * (Half + 0.3), Top + 0.62, -0.78),
                    0.07,
                    0.07,
                    Sandstone.Props
                );
                k.Place(Graves.Drift(0.5f), V(side * (Half + 0.5), 0, -0.3));
            }
            k.Box(V(0, Top + 0.14, -0.07), V(Wall.DoorWidth + 0.7, 0.26, 0.14), Sandstone.Props, 0.02);
            // The brackets are cut to this slope: their tips are 0.28 further out than the hood's
            // centre, where 20 degrees drops it by about 0.1, from Top + 0.72 to the tips' Top +
            // 0.62. Change the pitch and the brackets need new ends.
            using (k.At(V(0, Top + 0.72, -0.5), pitch: -20))
                k.Box(default, V(Wall.DoorWidth + 1.1, 0.07, 1.05), Woods.Shingles.Tinted(0x8C7C6C, 0.4f), 0.02);
            k.Box(V(0, 0.03, -0.45), V(Wall.DoorWidth + 0.3, 0.06, 0.8), Sandstone.Worn, 0.02);
            k.Place(Lamps.Sconce(4), V(Half + 0.55, Top - 0.4, 0));
        });

    /// <summary>A window he kept shuttered against the sand: frame, sill and two boarded leaves, one hanging loose.</summary>
    private static Prop ShutteredWindow() =>
        Prop.Dressing(k =>
        {
            const float Width = 1.2f,
                Height = 1.6f;
            var paint = Woods.Paint.Tinted(0x586858, 0.45f);
            k.Box(V(0, -0.05, -0.12), V(Width + 0.4, 0.1, 0.26), Sandstone.Worn, 0.02);
            foreach (int side in Sides)
                k.Box(V(side * (Width / 2 + 0.06), Height / 2, -0.05), V(0.12, Height, 0.1), Sandstone.Props, 0.01);
            k.Box(V(0, Height + 0.06, -0.05), V(Width + 0.24, 0.12, 0.1), Sandstone.Props, 0.01);
            // Each leaf gets its own frame at its hinge, on the outer edge of the opening, so the
            // yaw swings it about that edge; only the leaf on the +X side hangs open.
            foreach (int side in Sides)
                using (k.At(V(side * Width / 2, 0, -0.1), yaw: side > 0 ? 24 : 0))
                {
                    // Planks run from the hinge toward the middle, hence -side. Centres at 0.1,
                    // 0.3 and 0.5 with a width of 0.19 leave a 0.01 gap between boards and fill
                    // 0.6, half of Width. The count is fixed, so a wider window would need more
                    // planks.
                    for (int plank = 0; plank < 3; plank++)
                        k.Box(
                            V(-side * (0.1 + plank * 0.2), Height / 2, -0.02),
                            V(0.19, Height - 0.06, 0.04),
                            paint,
                            0.01
                        );
                    k.Beam(V(-side * 0.05, 0.25, -0.05), V(-side * 0.55, Height - 0.25, -0.05), 0.06, 0.03, paint);
                }
        });

    /// <summary>Barge boards down both slopes of a gable, and a louvred vent under its peak.</summary>
    private static Prop GableEnd(float span) =>
        Prop.Dressing(k =>
        {
            // Has to equal the rise given to shell.Roof in Describe, or the boards would leave the
            // roof's edge.
            const float Rise = 2;
            float half = span / 2 + 0.3f;
            foreach (int side in Sides)
                k.Beam(V(side * half, -0.18, -0.1), V(0, Rise + 0.14, -0.1), 0.32, 0.06, Sandstone.Props);
            k.Box(V(0, Rise * 0.5f, -0.04), V(0.8, 0.7, 0.08), Sandstone.Props, 0.01);
            // Heights run 0.76, 0.92, 1.08 and 1.24, evenly about the vent's centre at 1.
            for (int slat = 0; slat < 4; slat++)
                using (k.At(V(0, Rise * 0.5f - 0.24 + slat * 0.16, -0.1), pitch: 35))
                    k.Box(default, V(0.66, 0.12, 0.02), Sandstone.Props.Shaded(0.7f));
        });

    /// <summary>A half-round gutter under the eaves, and its downpipe to a butt at one end.</summary>
    private static Prop Gutter(float length) =>
        Prop.Dressing(k =>
        {
            var zinc = Metals.Galvanised.Shaded(0.7f);
            // Drops 0.06 toward +X, the end where the downpipe is. Hung at 4.14, the pipe stops
            // 0.64 above the wall's base.
            k.Tube([V(-length / 2, 0, -0.22), V(length / 2, -0.06, -0.22)], 0.09, 0.09, 6, zinc);
            k.Tube(
                [V(length / 2 - 0.3, -0.06, -0.22), V(length / 2 - 0.3, -0.4, -0.1), V(length / 2 - 0.3, -3.5, -0.1)],
                0.05,
                0.05,
                6,
                zinc
            );
        });

    /// <summary>The spades that he lent to the families, on their rack by the door.</summary>
    private static Prop Spades() =>
        new(k =>
        {
            k.Obstacle(V(1.6, 1.8, 0.4), Surface.Wood);
            k.Box(V(0, 1.5, 0.15), V(1.6, 0.08, 0.1), Sandstone.Props);
            k.Box(V(0, 0.3, 0.15), V(1.6, 0.08, 0.1), Sandstone.Props);
            // The bound is 0.61 and not 0.6 because repeated float addition may land just past 0.6
            // and lose the last of the four spades.
            for (float x = -0.6f; x <= 0.61f; x += 0.4f)
            {
                using var _ = k.At(V(x, 0, 0.05), roll: k.Dice.Spread(4));
                k.Box(Up * 1.1f, V(0.04, 1.3, 0.04), Sandstone.Props);
                k.Box(Up * 0.25f, V(0.24, 0.34, 0.02), Metals.Iron);
            }
        });

    /// <summary>
    /// The sexton's desk: scrubbed deal on square legs braced low, a drawer for the plot book and the parish's register
    /// open across one end at the page he was writing. Its length runs along X.
    /// </summary>
    private static Prop Desk() =>
        new(k =>
        {
            const float Top = Furniture.TableTop;
            var deal = Woods.BareBoards.Tinted(0xC8B494, 0.35f);
            k.Obstacle(V(2, Top, 1), Surface.Wood);
            // The upper face comes out exactly at Top, the height at which Describe sets the
            // lantern and the ledgers.
            k.Box(Up * (Top - 0.03f), V(2, 0.06, 1), deal, 0.01);
            k.Box(Up * (Top - 0.14f), V(1.8, 0.16, 0.86), Sandstone.Props, 0.01);
            // Starts at z = -0.43, where the apron's face ends, and the brass pull starts where
            // this ends, so no two faces share a plane.
            k.Box(V(0.4, Top - 0.14f, -0.44), V(0.6, 0.12, 0.02), deal.Shaded(0.8f), 0.01);
            k.Box(V(0.4, Top - 0.14f, -0.46), V(0.1, 0.03, 0.02), Metals.Brass);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.9, (Top - 0.06f) / 2, z * 0.42), V(0.08, Top - 0.06f, 0.08), Sandstone.Props);
            foreach (int end in Sides)
                k.Box(V(end * 0.9, 0.18, 0), V(0.05, 0.06, 0.8), Sandstone.Props);
            k.Box(V(0, 0.18, 0), V(1.75, 0.06, 0.05), Sandstone.Props);
            // The register, open, with a pen laid in its gutter and the inkwell by it.
            using (k.At(V(0.55, Top, 0.05), yaw: 8))
            {
                // The halves are 0.4 wide and centred 0.2 either side, so they meet at the gutter,
                // tilted opposite ways.
                foreach (int side in Sides)
                    using (k.At(V(side * 0.2, 0.02, 0), roll: side * -4))
                    {
                        k.Box(default, V(0.4, 0.03, 0.52), Fabrics.Cloth.Tinted(0x4C2C24, 0.3f), 0.005);
                        k.Box(Up * 0.02f, V(0.37, 0.012, 0.49), Sandstone.Linen.Shaded(1.3f));
                    }
                k.Tube([V(-0.02, 0.05, -0.15), V(0.04, 0.05, 0.12)], 0.005, 0.004, 4, Metals.Iron);
            }
            // The profile is read as pairs of radius and height: 0.04 wide up to 0.05, then drawn
            // in to 0.015 at 0.07.
            k.Lathe(V(0.05, Top, 0.3), 8, Wares.Glow(V(0.05, 0.05, 0.06)), [0.04, 0, 0.04, 0.05, 0.015, 0.07]);
        });

    /// <summary>A plain form to sit at the desk, of the same boards; its length runs along X.</summary>
    private static Prop Form(float length) =>
        new(k =>
        {
            // Needs a length above 0.3, since the legs are set in 0.15 from each end and the
            // stretcher spans what is left: 1.6 gives legs at 0.65 either side and a stretcher of
            // 1.3.
            k.Obstacle(V(length, 0.5, 0.36), Surface.Wood);
            k.Box(Up * 0.46f, V(length, 0.05, 0.32), Woods.BareBoards.Tinted(0xC8B494, 0.35f), 0.01);
            foreach (int end in Sides)
                k.Box(V(end * (length / 2 - 0.15f), 0.22, 0), V(0.05, 0.44, 0.3), Sandstone.Props);
            k.Box(V(0, 0.15, 0), V(length - 0.3f, 0.06, 0.04), Sandstone.Props);
        });

    private static Prop Ledgers() =>
        new(k =>
        {
            // Stacked up from y = 0 in steps of 0.05 with books 0.048 thick; the 0.002 between
            // them keeps their faces from coinciding.
            for (int book = 0; book < 3; book++)
                k.Box(
                    V(k.Dice.Spread(0.04f), 0.025 + book * 0.05, k.Dice.Spread(0.04f)),
                    V(0.34, 0.048, 0.24),
                    Fabrics.Cloth.Tinted(k.Dice.Pick([0x5C2C24, 0x2C3C4C, 0x3C3C2C]), 0.3f)
                );
        });
}
