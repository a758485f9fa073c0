using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// The observers' hut west of the forecourt, drifted in to the eaves: their desk, their instruments, the station's
/// best gun, and under the red lamp of the mast, the last entry in the log.
/// </summary>
internal static class WeatherHut
{
    private const float Floor = BlindedMap.Floor;

    /// <summary>The hut's outside wall on the forecourt.</summary>
    public static Wall Describe(MapBuilder map, Zones zones)
    {
        var shell = Station.Building(map, x: (-24, -12), z: (-3, 8), Snowbound.HutCladding, ridgeRunsEast: false);
        var room = zones.WeatherHut.Room(x: (-24, -12), z: (-3, 8), Floor, Snowbound.Hut);
        room.Viewpoint("Weather hut", -13, -2.2f, yaw: -52, pitch: 5);
        room.West.Barricade(2.5f, Approach.Behind(Gear.Snowdrift()));
        room.North.Window(-18, Snowbound.Casement);
        room.North.Spot(Fixture.Note, -21.4f);
        room.North.Spot(Fixture.PerkMachine, -14.6f);
        room.South.WallBuy(-18.6f, Goods.Phantom);
        room.South.WallBuy(-14.4f, Goods.C4);
        room.South.Spot(Fixture.WeaponBox, -22);
        room.Spot(Fixture.BearTraps, -22.6f, 6.6f, yaw: 135);
        room.Mark(Piece.Collectible, -17.4f, 3.4f, height: Furniture.TableTop);

        room.Place(Desk(), -17.4f, 3.2f);
        room.Place(Seating.Chair(), -17.2f, 2, yaw: 190);
        room.Place(Seating.Chair(toppled: true), -20.4f, -0.6f, yaw: 70);
        room.Place(Furniture.Cabinet(1.4f, 2, 2, 4, Woods.Varnish), -13, 6.8f, yaw: 270);
        room.Place(Gear.Bunk(), -23, -0.4f);
        room.Place(Oddments.Litter(1.4f), -19.6f, 5.6f);
        room.Place(SteelDesk(1.8f, 0.9f).With(Wireless(), V(0, Furniture.TableTop, 0.1)), -13.1f, -1.6f, yaw: 270);
        room.Place(InstrumentCases(), -22.9f, 3.6f, yaw: 90);
        room.Place(Containers.Trunk(0x4C5C6C), -19.6f, 7.3f, yaw: 180);
        room.South.Hang(Hangings.Picture(Snowbound.Chart, 1.3f, 0.9f), -20.3f, 2.4f);
        room.North.Hang(Hangings.Picture(Snowbound.Chart, 1.6f, 1.1f), -16.2f, 2.3f);
        room.North.Hang(Instruments(), -19.8f, 1.9f);
        room.East.Hang(Hangings.Noticeboard(1.4f), 5.2f, 1.9f);
        room.Place(Remains.Smear(2.2f), -15, 0.4f, yaw: 120);
        room.West.Hang(Hangings.Noticeboard(1.6f), 6.4f, 1.9f);
        room.East.Hang(Hangings.Shelf(1.4f, Oddments.Jars(1.2f)), -1.4f, 2);
        // Snow blown in round the boards over the west window, and the wet the observers walked in from the door.
        room.Place(Gear.Heap(0.5f), -23.4f, 1.1f, yaw: 80);
        room.Place(Bootprints(V(-12.6, 0, 2.5), V(-16.6, 0, 2.2)), 0, 0);
        room.Place(Bootprints(V(-16.9, 0, 2.6), V(-21.6, 0, 5.4)), 0, 0);
        // What the observers worked with, big enough to read from the door: the chart table where the day's map was
        // drawn, the radio rack, the files of readings, the stove they kept in, their coats, and the last balloon,
        // filled and never sent up, against the ceiling on its line.
        room.Place(ChartTable(), -15.2f, 0.7f, yaw: 8);
        room.Place(Seating.Chair(), -15.9f, -0.3f, yaw: 20);
        room.Place(RadioRack(), -12.35f, -0.1f, yaw: 270);
        room.Place(Furniture.Cabinet(0.55f, 1.4f, 1, 4, Snowbound.Steel), -20.6f, -2.7f);
        room.Place(Furniture.Cabinet(0.55f, 1.4f, 1, 4, Snowbound.Steel.Shaded(0.85f)), -20, -2.7f, yaw: 3);
        room.Place(Gear.Stove(), -21, 4.8f, yaw: 180);
        room.Place(GasCylinders(), -23.45f, 4.6f, yaw: 90);
        room.Place(Balloon(), -20.4f, 1.6f);
        room.South.Hang(Hangings.Coats(3), -16.5f, 2);
        room.Hang(Lamps.Pendant(0.7f, 7, colour: V(1, 0.32, 0.26)), -17.4f, 3.2f);
        room.Hang(Lamps.Pendant(0.7f, 4), -20, -0.6f);
        room.Beams(3);

        map.Place(Mast(), -19.6f, 12.4f, fineness: Fineness.Exterior);
        return shell.East;
    }

    /// <summary>Wet prints of boots from one place in the room to another, left and right by turns.</summary>
    private static Prop Bootprints(Vector3 from, Vector3 to) =>
        Prop.Dressing(k =>
        {
            var along = (to - from).Unit();
            var across = Cross(along, Up);
            int steps = (int)(from.DistanceTo(to) / 0.42f);
            for (int step = 0; step <= steps; step++)
            {
                var at = Mix(from, to, step / (float)Max(steps, 1)) + across * ((step % 2 * 2 - 1) * 0.14f);
                k.Stain(at, 0.11f, Grey(0.32f), wear: 0.2f);
                k.Stain(at + along * 0.14f, 0.08f, Grey(0.36f), wear: 0.2f);
            }
        });

    /// <summary>The observers' desk, with the barograph, the logbook and the dead set.</summary>
    private static Prop Desk() =>
        SteelDesk(2.2f, 1)
            .With(Barograph(), V(-0.7, Furniture.TableTop, 0.15))
            .With(Logbook(), V(0.1, Furniture.TableTop, -0.05))
            .With(Oddments.Bottle(), V(0.75, Furniture.TableTop, 0.3))
            .With(DeskLamp(), V(0.85, Furniture.TableTop, -0.25));

    /// <summary>A government-issue desk: a grey steel frame and a linoleum top, with a bank of drawers at one end.</summary>
    private static Prop SteelDesk(float width, float depth) =>
        new(k =>
        {
            const float Top = Furniture.TableTop;
            var frame = Metals.Enamel.Tinted(0x7C847C, 0.3f);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * (width / 2 - 0.05f), Top / 2, z * (depth / 2 - 0.05f)), V(0.05, Top, 0.05), frame);
            k.Box(V(0, Top - 0.02f, 0), V(width, 0.04, depth), frame, 0.005);
            k.Box(V(0, Top + 0.004f, 0), V(width - 0.04f, 0.01, depth - 0.04f), Wares.Plain.Tinted(0x4C6454));
            k.Box(V(width / 2 - 0.3f, Top / 2 + 0.05f, 0), V(0.5, Top - 0.15f, depth - 0.1f), frame, 0.01);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                float y = 0.25f + drawer * 0.26f;
                k.Box(V(width / 2 - 0.3f, y, -depth / 2 + 0.04f), V(0.44, 0.22, 0.02), frame.Shaded(0.9f));
                k.Box(V(width / 2 - 0.3f, y + 0.05f, -depth / 2 + 0.025f), V(0.12, 0.02, 0.02), Metals.Galvanised);
            }
            k.Obstacle(V(width, Top, depth), Surface.Metal);
        });

    /// <summary>The observation log, open at the last day, and its pencil.</summary>
    private static Prop Logbook() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0.012, 0), V(0.5, 0.024, 0.34), Fabrics.Cloth.Tinted(0x2C3C5C, 0.2f));
            foreach (int side in Sides)
                using (k.At(V(side * 0.12, 0.026, 0), roll: side * -3))
                    k.Box(default, V(0.23, 0.008, 0.31), Snowbound.Chart.Tinted(0xFFFFFF));
            k.Rod(V(0.1, 0.035, -0.1), V(0.26, 0.035, 0.05), 0.006, Wares.Plain.Tinted(0xC8A030));
        });

    /// <summary>A desk lamp with a green shade on a jointed arm.</summary>
    private static Prop DeskLamp() =>
        Prop.Dressing(k =>
        {
            k.Lathe(default, 10, Metals.Iron, [0.09, 0, 0.09, 0.03, 0.02, 0.05]);
            k.Rod(V(0, 0.05, 0), V(0.05, 0.35, 0.05), 0.012, Metals.Iron);
            k.Rod(V(0.05, 0.35, 0.05), V(-0.1, 0.45, -0.05), 0.012, Metals.Iron);
            using (k.At(V(-0.12, 0.43, -0.07), pitch: 30))
                k.Lathe(V(0, -0.1, 0), 10, Metals.Enamel.Tinted(0x2C5C3C, 0.2f), [0.1, 0, 0.05, 0.1, 0.02, 0.12]);
            k.Lathe(V(-0.12, 0.34, -0.1), 6, Wares.Glow(V(2.4, 1.8, 1)), [0.03, 0, 0.03, 0.03, 0, 0.04]);
            k.Light(V(-0.15, 0.3, -0.15), Lamps.Warm * 3, 5, halo: 0.5f);
        });

    /// <summary>The instruments' wooden carrying cases, stacked, one open on its velvet.</summary>
    private static Prop InstrumentCases() =>
        new(k =>
        {
            var wood = Woods.Varnish.Tinted(0x8C6444);
            k.Box(V(0, 0.2, 0), V(0.9, 0.4, 0.5), wood, 0.01);
            k.Box(V(0.05, 0.55, 0), V(0.7, 0.3, 0.4), wood.Shaded(0.85f), 0.01);
            k.Box(V(0.05, 0.71, 0), V(0.66, 0.02, 0.36), Fabrics.Cloth.Tinted(0x6C2428, 0.2f));
            k.Lathe(V(0.05, 0.71, 0), 8, Metals.Brass, [0.08, 0, 0.08, 0.05, 0, 0.05]);
            using (k.At(V(0.05, 0.7, 0.2), pitch: -100))
                k.Box(V(0, 0.17, 0), V(0.7, 0.34, 0.03), wood.Shaded(0.85f));
            foreach (int side in Sides)
                k.Box(V(side * 0.3, 0.2, -0.255), V(0.1, 0.04, 0.02), Metals.Brass);
            k.Obstacle(V(0.9, 0.7, 0.5), Surface.Wood);
        });

    /// <summary>The observers' board of instruments: the barometer's dial, thermometers in their cases, and the hygrometer.</summary>
    private static Prop Instruments() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(1.3, 0.9, 0.04), Woods.Varnish, 0.01);
            using (k.At(V(-0.35, 0.1, -0.05), pitch: 90))
            {
                k.Lathe(default, 16, Metals.Brass, [0.2, 0, 0.2, 0.05, 0.17, 0.06]);
                k.Lathe(V(0, 0.06, 0), 16, Wares.Plain.Tinted(0xE8E0CC), [0.17, 0, 0, 0.005]);
            }
            k.Beam(V(-0.35, 0.1, -0.12), V(-0.28, 0.24, -0.12), 0.01, 0.005, Metals.Iron);
            foreach (float x in new[] { 0.05f, 0.22f, 0.39f })
            {
                k.Box(V(x, 0, -0.05), V(0.09, 0.7, 0.03), Wares.Plain.Tinted(0xE8E4DC));
                k.Tube([V(x, -0.28, -0.07), V(x, 0.28, -0.07)], 0.008, 0.008, 4, Wares.Glow(V(0.9, 0.1, 0.08)));
            }
            k.Box(V(-0.35, -0.3, -0.05), V(0.3, 0.18, 0.04), Metals.Brass, 0.01);
        });

    /// <summary>A drum of chart paper turning under a pen arm, on its stand.</summary>
    private static Prop Barograph() =>
        new(k =>
        {
            k.Box(V(0, 0.04, 0), V(0.46, 0.08, 0.26), Woods.Varnish, 0.01);
            k.Lathe(V(0.08, 0.08, 0), 12, Wares.Plain.Tinted(0xE0DCCC), [0.07, 0, 0.07, 0.16, 0, 0.16]);
            k.Lathe(V(-0.12, 0.08, 0), 10, Metals.Brass, [0.06, 0, 0.06, 0.05, 0.02, 0.07, 0, 0.07]);
            k.Beam(V(-0.12, 0.16, 0), V(0.08, 0.14, -0.075), 0.008, 0.008, Metals.Brass);
        });

    /// <summary>The station's short-wave set, dials lit, and nobody answering.</summary>
    private static Prop Wireless() =>
        new(k =>
        {
            k.Box(V(0, 0.22, 0), V(0.7, 0.44, 0.36), Metals.Iron, 0.02);
            k.Box(V(0, 0.3, -0.181), V(0.5, 0.12, 0.01), Wares.Glow(V(1.4, 0.9, 0.35)));
            foreach (float x in new[] { -0.22f, 0, 0.22f })
                using (k.At(V(x, 0.12, -0.18), pitch: 90))
                    k.Lathe(default, 10, Wares.Rubber, [0.04, 0, 0.04, 0.03, 0, 0.035]);
            k.Place(Oddments.Row(0.5f), V(0, 0.44, 0));
            k.Light(V(0, 0.35, -0.4), V(1.8, 1.2, 0.5), 3);
        });

    /// <summary>
    /// The plotting table: a weather map of the range pinned out across it, with dividers, a rule, the
    /// coloured pencils and a mug gone cold on the corner.
    /// </summary>
    private static Prop ChartTable() =>
        Furniture
            .Table(2.2f, 1.3f)
            .With(
                Prop.Dressing(k =>
                {
                    k.Box(V(0, 0.006, 0), V(1.9, 0.012, 1.1), Snowbound.Chart);
                    k.Box(V(0.2, 0.024, -0.35), V(0.9, 0.012, 0.05), Woods.Varnish.Tinted(0xE0C890));
                    using (k.At(V(-0.4, 0.03, 0.1), yaw: 30))
                        foreach (int side in Sides)
                            k.Rod(default, V(side * 0.06, 0, 0.18), 0.005, Metals.Galvanised);
                    foreach (var (x, colour) in new[] { (0.55f, 0xB02C28), (0.6f, 0x2C4C9C), (0.65f, 0x2C6C3C) })
                        k.Rod(V(x, 0.024, 0.2), V(x + 0.05f, 0.024, 0.36), 0.006, Wares.Plain.Tinted(colour));
                    k.Lathe(
                        V(-0.8, 0.016, -0.4),
                        10,
                        Wares.Crockery,
                        [0.045, 0, 0.045, 0.1, 0.04, 0.1, 0.04, 0.012, 0, 0.012]
                    );
                }),
                V(0, Furniture.TableTop, 0)
            );

    /// <summary>
    /// The station's radio rack, floor to shoulder in grey steel: the receiver with its dials lit, the transmitter
    /// under it, the power unit at the foot with its meters, and the handset hung on its hook at the side.
    /// </summary>
    private static Prop RadioRack() =>
        new(k =>
        {
            const float Width = 0.66f,
                Depth = 0.5f,
                Height = 1.9f;
            var steel = Metals.Enamel.Tinted(0x5C645C, 0.35f);
            k.Box(V(0, Height / 2, 0), V(Width, Height, Depth), steel, 0.02);
            foreach (var (y, tall, lit) in new[] { (1.5f, 0.5f, true), (0.95f, 0.5f, false), (0.38f, 0.5f, false) })
            {
                k.Box(V(0, y, -Depth / 2 - 0.01f), V(Width - 0.04f, tall - 0.04f, 0.02), steel.Shaded(0.8f), 0.008);
                foreach (float x in new[] { -0.22f, 0.22f })
                    k.Lathe(V(x, y + tall / 2 - 0.06f, -Depth / 2 - 0.02f), 6, Metals.Galvanised, [0.012, 0, 0, 0.01]);
                foreach (float x in new[] { -0.18f, 0, 0.18f })
                {
                    using (k.At(V(x, y - 0.12f, -Depth / 2 - 0.02f), pitch: -90))
                        k.Lathe(default, 10, Wares.Rubber, [0.035, 0, 0.035, 0.03, 0, 0.035]);
                }
                // A dial window on each, and the receiver's lit, as the one thing in the hut still awake.
                k.Box(
                    V(0, y + 0.08f, -Depth / 2 - 0.021f),
                    V(0.4, 0.1, 0.005),
                    lit ? Wares.Glow(V(1.5, 1, 0.35)) : Wares.Plain.Tinted(0xC8C0A0)
                );
            }
            k.Box(V(Width / 2 + 0.03f, 1.25, -0.1), V(0.05, 0.22, 0.08), Wares.Rubber, 0.01);
            k.Tube(
                [V(Width / 2 + 0.05f, 1.15, -0.1), V(Width / 2 + 0.1f, 0.8, -0.15), V(Width / 2 + 0.02f, 0.6, -0.05)],
                0.008,
                0.008,
                4,
                Wares.Rubber
            );
            k.Light(V(0, 1.6, -0.6), V(1.5, 1, 0.35), 3);
            k.Obstacle(V(Width, Height, Depth), Surface.Metal);
        });

    /// <summary>Two tall hydrogen cylinders chained to a stand, for the balloons; the red one with its regulator on.</summary>
    private static Prop GasCylinders() =>
        new(k =>
        {
            foreach (var (x, paint) in new[] { (-0.17f, 0x8C2C24), (0.17f, 0x5C6C5C) })
            {
                k.Lathe(
                    V(x, 0, 0),
                    12,
                    Metals.Enamel.Tinted(paint, 0.3f),
                    [0.13, 0, 0.14, 0.02, 0.14, 1.3, 0.1, 1.42, 0.04, 1.46, 0.04, 1.52, 0, 1.52]
                );
                k.Hoop(V(x, 1.1, 0), 0.145, 0.012, Metals.Iron);
            }
            k.Box(V(0, 1.12, 0.16), V(0.7, 0.05, 0.04), Metals.Iron);
            foreach (int side in Sides)
                k.Box(V(side * 0.36, 0.56, 0.16), V(0.04, 1.12, 0.04), Metals.Iron);
            k.Box(V(-0.17, 1.58, -0.02), V(0.1, 0.1, 0.1), Metals.Brass, 0.02);
            k.Obstacle(V(0.75, 1.5, 0.4), Surface.Metal);
        });

    /// <summary>
    /// A sounding balloon filled from the cylinders and never let go: a pale skin a metre and more across, its gores
    /// seamed, pressed up against the ceiling with its neck tied off; the sonde it was to lift hangs on its line below,
    /// a white box with its aerial, and the line runs on to a window weight on the floor.
    /// </summary>
    private static Prop Balloon() =>
        Prop.Dressing(k =>
        {
            const float Radius = 0.62f;
            var centre = Up * (Zone.CeilingHeight - Radius - 0.05f);
            var skin = Wares.Plain.Tinted(0xD8CCA8, 0.3f);
            k.Ball(centre, V(Radius, Radius * 0.92f, Radius), skin);
            for (int gore = 0; gore < 4; gore++)
                using (k.At(centre, yaw: gore * 45, roll: 90))
                    k.Hoop(default, Radius * 0.97f, 0.008, skin.Shaded(0.7f));
            var neck = centre - Up * (Radius * 0.92f);
            k.Lathe(neck - Up * 0.2f, 8, skin.Shaded(0.9f), [0.025, 0, 0.035, 0.08, 0.09, 0.17, 0.2, 0.21]);
            k.Lathe(neck - Up * 0.26f, 6, Fabrics.Cloth.Tinted(0xB02820), [0.035, 0, 0.035, 0.06]);
            // The sonde on its line, a white box with its wire aerial and a red band.
            var sonde = neck - Up * 0.95f;
            k.Wire(neck - Up * 0.26f, sonde + Up * 0.12f, 0);
            k.Box(sonde, V(0.16, 0.24, 0.12), Wares.Plain.Tinted(0xE8E8E0), 0.01);
            k.Box(sonde + Up * 0.02f, V(0.165, 0.04, 0.125), Wares.Plain.Tinted(0xC03028));
            k.Rod(sonde - Up * 0.12f, sonde - Up * 0.5f, 0.003, Metals.Galvanised);
            var weight = V(0.5, 0, 0.4);
            k.Wire(sonde - Up * 0.12f + Right * 0.05f, weight + Up * 0.16f, 0.05f);
            k.Box(weight + Up * 0.08f, V(0.1, 0.16, 0.1), Metals.Iron, 0.01);
        });

    /// <summary>The station's lattice mast with its anemometer cups, and the red lamp that warns aircraft off.</summary>
    private static Prop Mast() =>
        new(k =>
        {
            const float Height = 18;
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.7, 0, z * 0.7), V(x * 0.2, Height, z * 0.2)], 0.05, 0.03, 4, Snowbound.Steel);
            for (float y = 1.5f; y < Height; y += 1.5f)
            {
                float half = Mix(0.7f, 0.2f, y / Height);
                foreach (var (x, z) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
                    k.Beam(
                        V((x + z) * half, y, (z - x) * half),
                        V((x - z) * half, y + 1.5f, (z + x) * half),
                        0.03,
                        0.03,
                        Snowbound.Steel
                    );
            }
            for (int cup = 0; cup < 3; cup++)
            {
                var arm = Heading(cup * 120) * 0.5f;
                k.Beam(Up * (Height + 0.6f), Up * (Height + 0.6f) + arm, 0.02, 0.02, Snowbound.Steel);
                k.Lathe(Up * (Height + 0.5f) + arm, 8, Snowbound.Steel, [0.1, 0, 0, 0.12]);
            }
            k.Lathe(Up * Height, 8, Wares.Glow(V(2.6, 0.25, 0.15)), [0.12, 0, 0.12, 0.2, 0, 0.24]);
            k.Light(Up * (Height + 0.1f), V(1.6, 0.12, 0.08) * 10, 14, halo: 2.4f);
            k.Obstacle(V(1.5, 3, 1.5), Surface.Metal);
        });
}
