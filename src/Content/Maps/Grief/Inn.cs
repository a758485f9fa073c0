/*
 * Builds the inn, its taproom and the forge yard on its north side, with the doors, wall buys,
 * spots and marks that belong to them. Describe raises the shell, has Taproom fit out the inside
 * over the same ranges, then has Smithy close in the yard with neighbouring houses. Positions
 * there are map coordinates: a number along a north or south wall is an x, along an east or west
 * wall a z. The private prop methods work in local space instead, and whoever places the prop
 * decides where it stands and how it is turned.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The way round to the west: the amber taproom, and the yard behind it that the forge keeps red.</summary>
internal static class Inn
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        // The two pairs are ranges, not corners: x from -25 to -12, then z from -4 to 10. The room
        // made for Taproom repeats them, so shell and inside must be resized together.
        var inn = Houses.Build(map, (-25, -12), (-4, 10), 0xF0E8D0, ridgeRunsEast: true);
        inn.East.Hang(Lamps.YardLamp(18, 10), 2.6f, 3.3f);
        // This is the outer face of the north wall, which looks on the yard, so its wall buy goes
        // to the Smithy zone.
        inn.North.In(zones.Smithy).WallBuy(-15, Goods.Melee);
        Taproom(zones.Inn.Room((-25, -12), (-4, 10), GriefMap.Doorstep, Village.Taproom), zones);
        Smithy(map, zones);
    }

    private static void Taproom(Room room, Zones zones)
    {
        room.Viewpoint("Taproom", -13.4f, -1.6f, yaw: 305);
        room.East.Door(0.4f, zones.Square, 750, Village.OakDoor);
        room.North.Door(-20, zones.Smithy, 750, Village.OakDoor);
        room.East.Window(-2.6f, Frames.Sash, width: 1.2f, height: 1.6f);
        room.West.Barricade(-1, Approach.Behind(Tavern.Empties()));
        room.South.WallBuy(-21.6f, Goods.Sable);
        room.South.Spot(Fixture.PerkMachine, -17.6f);
        room.East.Spot(Fixture.WeaponBox, 7.4f);
        // The height equals Top in Bar, and the point lies on the counter placed at (-18.4, 3.3),
        // half a unit from its middle. Move the bar or change its height and this mark must follow
        // by hand.
        room.Mark(Piece.Collectible, -18.9f, 3.3f, height: 1.15f);

        room.Beams(6);
        room.Cobwebs();
        room.West.Place(Hearths.Fireplace(), 5);
        room.North.Place(Kitchenware.Rack(), -15.8f);
        room.North.Place(Containers.Barrel().With(Lamps.Lantern(), Up * 1.1f), -23.8f);
        room.South.Place(
            Furniture
                .Table()
                .With(Lamps.Candles(), Up * Furniture.TableTop)
                .With(Seating.Chair(), V(-0.4, 0, -0.6), 170),
            -14
        );
        // The counter runs from x -20.4 to -16.4. The lantern's offset is in the bar's own space,
        // so it follows the bar when moved, but its 1.15 has to match the counter's height.
        room.Place(Bar(4).With(Lamps.Lantern(), V(-1.5, 1.15, 0)), -18.4f, 3.3f);
        // Standing 2 behind the bar leaves about 1.4 between the two tops. It is well short of the
        // north wall at z 10, so its back is in view and has to be finished too.
        room.Place(BackBar(3.6f), -18.4f, 5.3f);
        room.Place(Seating.Chair(toppled: true), -19.4f, 1.4f, yaw: 30);
        room.Place(Seating.Chair(), -17.3f, 2.2f, yaw: 200);
        room.Place(Tavern.Trestle(2.4f, upset: true), -21.2f, 1.3f, yaw: 90);
        room.Place(Tavern.Trestle(2.4f), -16.2f, -1, yaw: 2);
        room.North.Place(Tavern.Settle(1.8f), -13.6f);
        room.North.Hang(Hangings.Noticeboard(1.4f), -13.6f, 2.4f);
        room.West.Hang(Hangings.Picture(Pictures.Landscape, 0.9f, 0.6f), 2.3f, 2.1f);
        room.South.Hang(Hangings.Picture(Pictures.Portrait, 0.5f, 0.7f), -19.6f, 2.2f);
        room.Place(Oddments.Carpet(4, 2.6f), -22.4f, 5, yaw: 88);
        room.Place(Oddments.Litter(1.8f), -16, 0);
        room.East.Hang(Hangings.Coats(), 3.4f);
        room.West.Hang(Dartboard(), 8.2f, 1.9f);
        room.Place(Containers.Barrel(), -21, 3.3f);
        room.East.Place(Stillage(), 5);
        room.South.Hang(Hangings.Pans(), -14);
        room.North.Hang(Hangings.Shelf(1.6f, Oddments.Row(1.4f)), -23.2f);
        room.Place(Oddments.Spill(), -15, 5);
        room.Hang(Lamps.Chandelier(0.6f, 12), -18.4f, 0);
        room.Hang(Lamps.Pendant(0.5f, 8), -17, 7);
    }

    private static void Smithy(MapBuilder map, Zones zones)
    {
        var zone = zones.Smithy;
        // The yard begins at the inn's north wall, z 10, and ends at the widow's front, z 26.4. On
        // the west the stable closes it up to z 18 and the railings from there to 26, so moving
        // one of these can open a gap.
        var yard = zone.Outdoors(x: (-25, -7), z: (10, 26.4f));
        yard.Viewpoint("Smithy", -9, 12, yaw: 312, pitch: -5);
        var stable = Houses.Build(map, (-33, -24.6f), (10.3f, 18), 0xC8B8A0, ridgeRunsEast: true).East.In(zone);
        stable.Barricade(12.6f, Approach.Closet(Village.Passage));
        stable.WallBuy(16, Goods.Grenades);
        // Unlike Build, Fence takes two points, each an x and a z: a straight run along x -25 from
        // the stable to the smith's house.
        zone.Fence((-25, 18), (-25, 26), Village.Railings);
        var smith = Houses.Build(map, (-25, -16.3f), (26, 34), 0xD8A090, ridgeRunsEast: false).South.In(zone);
        smith.Spot(Fixture.Workbench, -18.6f);
        smith.Hang(Hangings.Tools(), -22.4f);
        var widow = Houses.Build(map, (-16, -7.3f), (26.4f, 34), 0xE8E4D4, ridgeRunsEast: false).South.In(zone);
        widow.Barricade(-13.8f, Houses.BackRoom());
        widow.Hang(Houses.Casement(isLit: true), -10);
        // The traps share x -10 with the lit window above, so the two should move together.
        widow.Spot(Fixture.BearTraps, -10);

        yard.Place(Forge(), -16.6f, 18.6f, yaw: 320);
        yard.Place(Vehicles.Cart(), -23.3f, 22.4f, yaw: 4);
        yard.Place(Houses.StreetLamp(18), -7.9f, 24);
        yard.Place(Farmyard.Trough(), -7.9f, 14.4f, yaw: 90);
        yard.Spot(Fixture.Barrel, -12.9f, 11);
        yard.Mark(Piece.BodyBag, -21.6f, 25);
        // This hangs 8.6 up, 1.1 in front of the smith's house, and nearly over the body bag's
        // mark. The surgeon's note sends players from the bags to something in high places, so the
        // pair should stay close.
        yard.Mark(Piece.Shootable, -20.6f, 24.9f, yaw: 180, height: 8.6f);
        map.Place(GroundCover.Meadow(10, 240), V(-16, 0, 18), fineness: Fineness.Undergrowth);
    }

    /// <summary>The landlord's casks on their cradle, each with its brass tap and a drip tray under it.</summary>
    /// <summary>The bar counter, panelled to the room (-Z), with its beer engines and the glasses left on it.</summary>
    private static Prop Bar(float width) =>
        new(k =>
        {
            // The finished height of the counter. The body stops 0.06 lower and the slab fills the
            // rest, from 1.09 to 1.15, so things on the bar can be placed at Top itself.
            const float Top = 1.15f;
            // Block takes two opposite corners, where Box takes a centre and a size.
            k.Block(V(-width / 2, 0.1, -0.32), V(width / 2, Top - 0.06f, 0.3), Village.Oak.Shaded(0.8f));
            k.Box(V(0, 0.06, -0.02), V(width + 0.04f, 0.12, 0.66), Village.Oak);
            k.Box(V(0, Top - 0.03f, -0.04), V(width + 0.12f, 0.06, 0.8), Woods.Varnish, 0.02);
            for (int panel = 0; panel < 5; panel++)
            {
                // Five equal shares centred on zero: at width 4 the step is 0.78, giving -1.56,
                // -0.78, 0, 0.78 and 1.56. Each panel is 0.12 narrower than its share, which
                // leaves the gaps.
                float x = (panel - 2) * (width - 0.1f) / 5;
                k.Box(V(x, 0.62, -0.33), V((width - 0.1f) / 5 - 0.12f, 0.72, 0.03), Village.Oak.Shaded(1.1f), 0.01);
            }
            k.Tube([V(-width / 2, 0.2, -0.5), V(width / 2, 0.2, -0.5)], 0.025, 0.025, 6, Metals.Brass);
            foreach (float x in new[] { -0.6f, -0.2f, 0.2f })
            {
                k.Box(V(x, Top + 0.04f, 0.2), V(0.12, 0.08, 0.12), Metals.Brass, 0.01);
                // The handle turns about the top of its brass block, and x * 20 gives each its own
                // lean: -12, -4 and 4 degrees. The spout is drawn after this scope closes, so it
                // does not tilt along.
                using (k.At(V(x, Top + 0.08f, 0.2), pitch: x * 20))
                {
                    // The profile is a list of radius and height pairs turned about the local up
                    // axis; ending on radius 0 closes the top.
                    k.Lathe(default, 8, Wares.Crockery, [0.025, 0, 0.03, 0.08, 0.02, 0.3, 0.035, 0.36, 0, 0.38]);
                    k.Lathe(Up * 0.38f, 6, Metals.Brass, [0.03, 0, 0.02, 0.03]);
                }
                k.Tube([V(x, Top + 0.12f, 0.13), V(x, Top + 0.08f, 0.08)], 0.012, 0.01, 5, Metals.Brass);
            }
            // These places do not scale with width: the glass at 1.3 needs a bar about 2.6 wide
            // under it. The drink is a narrower shape inside the glass, 0.11 high against 0.16.
            foreach (var (x, z, full) in new[] { (0.6f, -0.15f, true), (0.8f, 0.05f, false), (1.3f, -0.2f, false) })
            {
                k.Lathe(V(x, Top, z), 10, Wares.Plain.Tinted(0xB8C8C0), [0.04, 0, 0.045, 0.16, 0.04, 0.16]);
                if (full)
                    k.Lathe(V(x, Top + 0.005f, z), 8, Wares.Plain.Tinted(0x6C3C14), [0.038, 0, 0.042, 0.11, 0, 0.11]);
            }
            k.Box(V(0.1, Top + 0.005f, -0.2), V(0.5, 0.01, 0.24), Village.Linen);
            k.Obstacle(V(width + 0.1f, Top, 0.8), Surface.Wood);
        });

    /// <summary>
    /// The shelves behind the bar, facing it (-Z): the spirits, the glasses and the landlord's mirror. Its back, to the
    /// room, is boarded and hung with the regulars' coats and the inn's pans.
    /// </summary>
    private static Prop BackBar(float width) =>
        new(k =>
        {
            k.Block(V(-width / 2, 0, -0.2), V(width / 2, 0.95, 0.25), Village.Oak.Shaded(0.85f));
            k.Box(V(0, 0.97, 0), V(width + 0.06f, 0.05, 0.5), Woods.Varnish, 0.01);
            k.Box(V(0, 1.75, 0.24), V(width - 0.04f, 1.5, 0.04), Village.Oak.Shaded(0.7f));
            // The back of the mirror meets the front of the panel at z 0.22; any deeper and the
            // wood would hide it.
            k.Box(V(0, 1.7, 0.215), V(1.2, 0.9, 0.01), Wares.Plain.Tinted(0x8C9490));
            foreach (int side in Sides)
                k.Box(V(side * (width / 2 - 0.03f), 1.75, 0.05), V(0.06, 1.5, 0.4), Village.Oak);
            foreach (float y in new[] { 1.45f, 2.05f })
                k.Box(V(0, y, 0.08), V(width - 0.06f, 0.04, 0.3), Village.Oak);
            k.Box(V(0, 2.52, 0.06), V(width + 0.1f, 0.06, 0.42), Village.Oak);
            // Each y is the upper face of what the bottles stand on: 0.97 + 0.025 for the counter,
            // 1.45 and 2.05 plus 0.02 for the shelves. At width 3.6 a row has 24 places, from -1.6
            // to 1.62.
            foreach (float y in new[] { 0.995f, 1.47f, 2.07f })
                for (float x = -width / 2 + 0.2f; x < width / 2 - 0.15f; x += 0.14f)
                {
                    // Thins the counter row in front of the mirror, which spans x -0.6 to 0.6. A
                    // place there keeps its bottle about 40% of the time (1/2 * 4/5), against 80%
                    // elsewhere.
                    if (Abs(x) < 0.65f && y < 1.2f && k.Dice.OneIn(2))
                        continue;
                    if (k.Dice.OneIn(5))
                        continue;
                    k.Place(Oddments.Bottle(), V(x + k.Dice.Spread(0.02f), y, 0.1 + k.Dice.Spread(0.04f)));
                }
            // Boards 0.2 wide at a step of 0.22 leave thin gaps. The first centre is half a step
            // in from the end, -1.69 at width 3.6, and 16 boards follow from that.
            for (float x = 0.11f - width / 2; x < width / 2; x += 0.22f)
                k.Box(V(x, 1.26, 0.27), V(0.2, 2.48, 0.025), Village.Oak.Shaded(k.Dice.Range(0.7f, 0.95f)));
            foreach (float y in new[] { 0.12f, 1.1f, 2.42f })
                k.Box(V(0, y, 0.29), V(width, 0.14, 0.03), Village.Oak, 0.01);
            // Turned by 180 because this side of the shelves faces +Z, away from the bar.
            k.Place(Hangings.Coats(), V(-width / 4, 2.1, 0.3), 180);
            k.Place(Hangings.Pans(3), V(width / 4 + 0.2f, 2.05, 0.3), 180);
            k.Place(Hangings.TornPaper(Village.Linen), V(width / 4 - 0.5f, 1.55, 0.31), 180);
            k.Obstacle(V(width, 2.5, 0.5), Surface.Wood);
        });

    /// <summary>
    /// Three casks lying side by side on an oak frame, their taps toward -Z.
    /// </summary>
    private static Prop Stillage() =>
        new(k =>
        {
            k.Obstacle(V(1.9, 1.3, 0.8), Surface.Wood);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.85, 0.3, 0), V(0.12, 0.6, 0.75), Village.Oak, 0.01);
                k.Box(V(0, 0.55, side * 0.3), V(1.9, 0.1, 0.1), Village.Oak, 0.01);
            }
            for (int cask = 0; cask < 3; cask++)
            {
                float x = (cask - 1) * 0.6f;
                // The pitch lays the cask along z, and starting at -0.38, half its length, centres
                // it. Over the rails its radius is about 0.26, so an axis at 0.86 rests it on
                // their tops at 0.6. Its widest radius, 0.29, just clears the next cask 0.6 away.
                using (k.At(V(x, 0.86, 0.02), pitch: 90))
                    k.Lathe(
                        Up * -0.38f,
                        12,
                        Woods.Timber.Tinted(0x8C6C4C),
                        [0.2, 0, 0.26, 0.1, 0.29, 0.38, 0.26, 0.66, 0.2, 0.76, 0, 0.76]
                    );
                foreach (float z in new[] { -0.24f, 0.24f })
                    k.Lathe(
                        V(x, 0.86, 0.02 + z),
                        12,
                        Metals.Iron,
                        [0.28, -0.02, 0.285, 0, 0.285, 0.03, 0.28, 0.05],
                        SurfacePass.VertexLit
                    );
                // The tap starts at the cask's front end, z 0.02 - 0.38 = -0.36, and its last
                // point hangs over the tray.
                k.Tube([V(x, 0.86, -0.36), V(x, 0.86, -0.46), V(x, 0.8, -0.48)], 0.025, 0.02, 5, Metals.Brass);
                k.Box(V(x, 0.62, -0.42), V(0.16, 0.02, 0.12), Metals.Galvanised);
            }
        });

    /// <summary>A dartboard on its cabinet, the doubles and trebles in red and green, the chalked slate beside it.</summary>
    private static Prop Dartboard() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0, -0.02), V(0.72, 0.72, 0.04), Village.Oak, 0.01);
            // Stands the disc upright just ahead of the cabinet's face at z -0.04, so heights
            // inside this scope become distances out from the wall.
            using (k.At(Forward * -0.045f, pitch: -90))
            {
                k.Lathe(default, 20, Wares.Plain.Tinted(0x201C18), [0.22, 0, 0.22, 0.02, 0, 0.02]);
                for (int segment = 0; segment < 20; segment++)
                {
                    var (from, to) = (segment * Tau / 20, (segment + 1) * Tau / 20);
                    var face = Wares.Plain.Tinted(segment % 2 == 0 ? 0x1C1C1C : 0xD8C8A0, 0.4f);
                    var ring = Wares.Plain.Tinted(segment % 2 == 0 ? 0xA82C24 : 0x2C7C44, 0.4f);
                    foreach (
                        var (inner, outer, finish, lift) in new[]
                        {
                            (0.02f, 0.17f, face, 0.021f),
                            (0.1f, 0.112f, ring, 0.022f),
                            (0.165f, 0.178f, ring, 0.022f),
                        }
                    )
                        k.Patch(
                            2,
                            1,
                            finish,
                            SurfacePass.VertexLit,
                            (u, v) =>
                            {
                                // The angle runs from the segment's end back to its start as u
                                // grows. Swapping the two would reverse the winding, and with it
                                // the side the patch faces.
                                float turn = Mix(to, from, u),
                                    radius = Mix(inner, outer, v);
                                return V(Cos(turn) * radius, lift, Sin(turn) * radius);
                            }
                        );
                }
                k.Lathe(Up * 0.022f, 10, Wares.Plain.Tinted(0xA82C24), [0.012, 0, 0.012, 0.002, 0, 0.002]);
            }
            k.Box(V(0.58, -0.05, -0.015), V(0.34, 0.46, 0.03), Masonry.Stone.Tinted(0x3C4044, 0.2f));
        });

    /// <summary>An open hearth under a hood, with the anvil before it.</summary>
    private static Prop Forge() =>
        new(k =>
        {
            // Spans y -0.2 to 1, so the foot is sunk in the ground and the coals lie on the top at
            // 1.
            k.Box(Up * 0.4f, V(2.6, 1.2, 1.7), Masonry.Brick, 0.03);
            k.Box(V(0, 1.7, 0.6), V(2.4, 1.5, 0.4), Masonry.Brick);
            // The shaping function scales each point by its height from the box's centre: width
            // and depth grow below it and shrink above, so the hood flares over the hearth and
            // narrows to the chimney.
            k.Box(Up * 3.1f, V(2.7, 1.4, 1.8), Masonry.Brick, 0, p => p * V(0.7 - p.Y * 0.45, 1, 0.75 - p.Y * 0.35));
            k.Box(Up * 5, V(0.9, 2.6, 0.8), Masonry.Brick);
            k.Lathe(V(0, 1, -0.2), 8, Wares.Glow(V(3, 0.9, 0.2)), [0.6, 0, 0.35, 0.1, 0, 0.14], SurfacePass.Emissive);
            k.Place(Lamps.Fire(1.3f, 1.1f), V(0, 1.05, -0.2));
            k.Light(V(0, 1.7, -0.7), Lamps.Firelight * 30, 13, halo: 2);
            k.Lathe(V(0.5, 0, -1.5), 9, Woods.Bark, [0.4, -0.15, 0.33, 0.55, 0.32, 0.56, 0, 0.56]);
            k.Box(V(0.5, 0.68, -1.5), V(0.32, 0.26, 0.18), Metals.Iron, 0.04);
            // Height and depth shrink as x grows, which draws the +X end out into the horn and
            // leaves the other end heavy.
            k.Box(
                V(0.55, 0.87, -1.5),
                V(0.85, 0.16, 0.22),
                Metals.Iron,
                0.03,
                p => p * V(1, 0.8 - p.X, 0.7 - p.X * 1.3)
            );
            // Round the back, what the smith kept out of the way: his tongs and hammers, the charcoal, the quenching tub.
            k.Place(Hangings.Tools(5), V(0, 2.1, 0.81), 180);
            k.Place(Containers.Sacks(2), V(-0.7, 0, 1.3), 10);
            k.Place(Containers.Barrel(), V(0.8, 0, 1.25));
            k.Stain(V(0, 0.02, 1.2), 1.2f, Grey(0.35));
            // Shifted by -0.5 so that one box, z -1.9 to 0.9, covers both the hearth and the
            // anvil's stump. Moving the anvil means resizing it.
            k.Obstacle(V(2.6, 1, 2.8), Surface.Concrete, Forward * -0.5f);
        });
}
