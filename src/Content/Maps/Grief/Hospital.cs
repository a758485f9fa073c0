using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The army's tents on the green, under cold lamps, and the school where the surgeon worked.</summary>
internal static class Hospital
{
    private static readonly Vector3 Clinical = V(0.7, 0.95, 1);

    // The tents' canvas is darker than the cots', soaked through, and darker again on its inner face, out of the lamps.
    private static readonly Finish Fly = Fabrics.Cloth.Tinted(0x646C50, 0.35f);
    private static readonly Finish Lining = Fly.Shaded(0.5f);
    private static readonly Finish Poles = Metals.Enamel.Tinted(0x44483C, 0.35f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Hospital;
        var green = zone.Outdoors(x: (12.5f, 40), z: (-3, 15));
        var yard = zone.Outdoors(x: (19, 40), z: (-11, -3));
        green.Viewpoint("Field hospital", 20.5f, -2, yaw: 48, pitch: -2);
        green.Viewpoint("Tents", 38, -6, yaw: 305, pitch: -7);
        zone.Fence((30, 15), (40, 15), Fences.Wire);
        // The road side is closed with the army's sheets, boarded where they had to leave a way through.
        var road = zone.Fence((40, 15), (40, -11), Fences.Sheets);
        road.Barricade(2, Approach.FromTheEarth);
        zone.Fence((40, -11), (36, -11), Fences.Wire);
        zone.Fence((22, -11), (19, -11), Fences.Sheets);
        green.Grave(15.4f, 12, yaw: 140);
        yard.Grave(38, -9, yaw: 320);
        green.BossSpawn(30, 0);
        yard.Spot(Fixture.Helicopter, 30, -4, yaw: 270);
        green.Spot(Fixture.Radio, 39, 6.6f, yaw: 270);
        green.Spot(Fixture.Barrel, 13.5f, -1.6f);
        green.Mark(Piece.BodyBag, 28.6f, 8.6f, yaw: 90);
        green.Mark(Piece.Collectible, 38.6f, 13.6f, height: 0.75f);

        green.Place(Tent(), 24.2f, 8.2f);
        green.Place(Tent(), 33, 8.2f);
        map.Place(Tent(), 48, 12, yaw: 70, Fineness.Distant);
        green.Place(Containers.Crate(0.75f), 38.6f, 13.6f);
        green.Place(Floodlight(), 14.2f, 7.2f, yaw: 300);
        yard.Place(Floodlight(), 39, -3, yaw: 90);
        yard.Place(Lamps.Brazier(), 24.6f, -3.4f);
        yard.Place(Containers.CrateStack(), 20.6f, -10);
        for (int i = 0; i < 5; i++)
            yard.Place(Remains.BodyBag(i % 2 == 0 ? 0x2E3430 : 0x3A4034), 31.6f + i, -9.4f, yaw: 86 + i * 3);
        // The yard is where the ward was fed and supplied: stretchers waiting, the orderlies' table, fuel for the brazier.
        yard.Place(Cot(), 24.4f, -7.6f, yaw: 4);
        yard.Place(
            Furniture.Table(1.8f, 0.8f).With(Oddments.Row(1.4f), V(0, Furniture.TableTop, 0)),
            37.4f,
            -5.8f,
            yaw: 90
        );
        yard.Place(Containers.OilDrum(0x4C5C44), 23.2f, -4.2f);
        yard.Place(Containers.Sacks(2), 36.8f, -10.2f, yaw: 80);
        yard.Place(AidPost.Awning(3.4f), 21.3f, -11, yaw: 180);
        yard.Place(
            AidPost.DressingCrate().With(AidPost.DressingCrate(0.7f), V(0.05, 0.57, 0), 8),
            22.6f,
            -10.2f,
            yaw: 182
        );
        yard.Place(AidPost.DripStand(), 25.3f, -8.4f);
        yard.Place(AidPost.Bucket(), 23.6f, -8.2f);
        yard.Place(AidPost.Stretcher(), 28.2f, -9.1f, yaw: 4);
        yard.Place(AidPost.Jerrycans(), 38.2f, -7.4f, yaw: 90);
        // Laid from the surgery's door across the yard's mud to the green, and along the front of the tents.
        map.Place(AidPost.Duckboards((26.4f, -10.4f), (26.8f, -3.2f), (29.4f, 1.6f), (29.6f, 6.4f)));

        // Before the tents, what the bearers put down when they ran: stretchers, screens, drips and the dressings.
        green.Place(AidPost.Stretcher(), 22.6f, 2.4f, yaw: 80);
        green.Place(AidPost.Stretcher(loaded: false), 31.4f, 3.1f, yaw: 104);
        green.Place(AidPost.DripStand(), 23.9f, 2.8f);
        green.Place(AidPost.Screen(), 21.4f, 3.5f, yaw: 330);
        green.Place(AidPost.Screen(), 36.6f, 11.4f, yaw: 250);
        green.Place(
            AidPost
                .DressingCrate()
                .With(AidPost.DressingCrate(0.6f), V(0.1, 0.57, 0), 14)
                .With(Lamps.Lantern(3, 6), V(-0.25, 0.57, 0)),
            28.6f,
            4.9f,
            yaw: 10
        );
        green.Place(AidPost.Bucket(), 26.7f, 3.7f);
        green.Place(AidPost.Bucket(), 29.2f, 12.6f);
        green.Place(AidPost.Jerrycans(), 36.9f, 4.6f, yaw: 20);

        var school = Houses.Build(map, (22, 36), (-20, -11), 0xB8C8C0, ridgeRunsEast: true).North;
        school.Hang(Lamps.YardLamp(20, 11, Clinical), 28.6f, 3.4f);
        school.Hang(Badge(), 23.6f, 2.4f);
        Surgery(zones.School.Room((22, 36), (-20, -11), GriefMap.Doorstep, Village.Classroom), zone);
    }

    /// <summary>
    /// The schoolroom, its desks still in rows before the board; the surgeon took the far end by the window for the
    /// table, and the pupils' coats are on their pegs.
    /// </summary>
    private static void Surgery(Room room, Zone outside)
    {
        room.Viewpoint("School", 35, -12.2f, yaw: 244, pitch: 5);
        room.North.Door(26.4f, outside, 2000, DoorStyle.Panelled(0x507868));
        room.North.Window(33, Frames.Sash);
        room.South.Barricade(25, Approach.Behind(Farmyard.Privy()));
        room.East.WallBuy(-13, Goods.Phantom);
        room.West.WallBuy(-12.4f, Goods.C4);
        room.East.Spot(Fixture.Workbench, -17.6f);
        room.North.Spot(Fixture.WeaponBox, 30.2f);
        room.South.Spot(Fixture.BearTraps, 32.6f);
        room.East.Spot(Fixture.Note, -15.2f);

        room.West.Hang(Schoolroom.Blackboard(), -16.8f, 1.75f);
        room.Place(Schoolroom.TeachersDesk(), 23.5f, -16.8f, yaw: 270);
        room.Place(Schoolroom.Stove(Zone.CeilingHeight), 22.8f, -19.2f);
        // Three rows of two, a little out of true where the stretchers were carried through.
        foreach (
            var (x, z, yaw) in new[]
            {
                (25.4f, -18.6f, 90f),
                (25.5f, -14.9f, 88f),
                (27.2f, -18.5f, 93f),
                (27.3f, -14.8f, 84f),
                (29.1f, -18.7f, 97f),
                (29.4f, -14.6f, 78f),
            }
        )
            room.Place(Schoolroom.Desk(), x, z, yaw);
        room.North.Hang(Schoolroom.Pegs(6), 23.6f, 1.55f);

        room.Place(Cot(), 32.6f, -15.8f, yaw: 90);
        room.Hang(Lamps.Pendant(1, 14, 10, Clinical), 32.6f, -15.8f);
        room.Hang(Lamps.Pendant(0.5f, 6, 8, Lamps.Mercury), 26.4f, -16.6f);
        room.South.Place(Furniture.Shelves(1.8f), 28.2f);
        room.South.Place(Kitchenware.Sink(), 30.4f);
        room.South.Hang(Hangings.Noticeboard(2.4f), 33);
        room.Place(Oddments.Spill(1), 33, -15);
        room.Place(Remains.Smear(4), 32.2f, -15, yaw: 320);
        room.Place(Seating.Chair(toppled: true), 34.4f, -13.6f, yaw: 50);
        room.Place(Oddments.Litter(2), 31, -13.4f);
        room.Beams(3);
    }

    /// <summary>A ward that is open at both ends, with cots down one side and room to run through.</summary>
    private static Prop Tent() =>
        new(k =>
        {
            const float Half = 2.9f,
                Eaves = 2.7f,
                Ridge = 4.6f,
                End = 3.6f;
            foreach (int side in Sides)
            {
                using var _ = k.At(default, 90 - side * 90);
                Sheet(
                    (u, v) =>
                        V(
                            Half * (1.08 - v * 1.08),
                            Mix(Eaves - 0.1f, Ridge, v) - Sin(v * PI) * (0.12 + 0.2 * Abs(Sin(u * Tau))),
                            Mix(-End - 0.3f, End + 0.3f, u)
                        )
                );
                Sheet(
                    (u, v) => V(Half + (1 - v) * (0.1 + 0.07 * Sin(u * 40)), Mix(-0.2f, Eaves, v), Mix(-End, End, u))
                );
                k.Obstacle(V(0.25, Eaves, End * 2), Surface.Dirt, Right * Half);
                k.Roof(V(Half * 1.08, Eaves - 0.1, 0), V(0, Ridge, 0), End * 2 + 0.6f, 0.3f, Surface.Dirt);
                // The end's flap is seen from inside the tent as well, where its badge would hang in the air.
                k.Gable(V(-Half * 0.62, 3.3, -End), Right * Half * 1.24f, Up * 1.25f, Fly);
                k.Gable(V(Half * 0.62, 3.3, -End + 0.02f), Right * -Half * 1.24f, Up * 1.25f, Fly);
                k.Place(Badge(), V(0, 3.75, -End));
                foreach (int hand in Sides)
                    k.Tube(
                        [
                            V(hand * (Half - 0.1), -0.2, -End),
                            V(hand * (Half - 0.35), 1.2, -End),
                            V(hand * (Half - 0.3), 2.2, -End),
                            V(hand * Half * 0.6, 3.35, -End),
                        ],
                        0.07,
                        0.05,
                        6,
                        Poles
                    );
                k.Place(Lamps.Pendant(0.9f, 13, 9, Clinical), V(0, Ridge, 1.8));

                // The canvas has weight: a rolled hem along the eave, poles under it, and guys pegged out in the mud.
                k.Tube(
                    [V(Half * 1.08, Eaves - 0.12, -End - 0.3), V(Half * 1.08, Eaves - 0.12, End + 0.3)],
                    0.08,
                    0.08,
                    6,
                    Fly
                );
                foreach (float z in new[] { -End, 0, End })
                {
                    k.Tube([V(Half - 0.08, -0.1, z), V(Half - 0.08, Eaves - 0.05, z)], 0.05, 0.045, 5, Village.Oak);
                    var peg = V(Half + 1.5, 0.05, z + 0.2);
                    k.Wire(V(Half * 1.08, Eaves - 0.15, z), peg, 0.05f);
                    k.Tube([peg - Up * 0.1f, peg + V(0.04, 0.2, 0)], 0.025, 0.02, 4, Village.Oak);
                }
            }
            k.Tube([V(0, Ridge - 0.06, -End - 0.35), V(0, Ridge - 0.06, End + 0.35)], 0.07, 0.07, 6, Village.Oak);
            foreach (float z in new[] { -2.4f, -0.8f, 0.8f, 2.4f })
                k.Place(Cot(), k.Ground(1.6f, z), 90 + k.Dice.Spread(5));

            // Each sheet is sewn from panels: the seams show inside as darker welts where the rain wicks through.
            void Sheet(Func<float, float, Vector3> shape)
            {
                k.Patch(12, 3, Fly, SurfacePass.Lightmapped, shape);
                k.Patch(12, 3, Lining, SurfacePass.Lightmapped, (u, v) => shape(1 - u, v) - V(0.04, 0.04, 0));
                for (float u = 1 / 6f; u < 0.95f; u += 1 / 6f)
                    k.Tube(
                        [.. Enumerable.Range(0, 5).Select(i => shape(u, i / 4f) - V(0.06, 0.06, 0))],
                        0.014,
                        0.014,
                        4,
                        Lining.Shaded(0.55f)
                    );
            }
        });

    /// <summary>A stretcher on trestles, with a drip beside it.</summary>
    private static Prop Cot() =>
        new(k =>
        {
            k.Box(Up * 0.62f, V(0.8, 0.07, 2), Village.Canvas, 0.03);
            k.Box(V(0, 0.7, 0.75), V(0.55, 0.13, 0.35), Village.Linen, 0.05);
            foreach (var (x, z) in Quadrants)
                k.Tube(
                    [V(x * 0.38, -0.1, z * 0.75), V(x * -0.38, 0.6, z * 0.75 + x * 0.02)],
                    0.025,
                    0.025,
                    4,
                    Metals.Galvanised
                );
            if (!k.Dice.OneIn(3))
                k.Place(Remains.BodyBag(), Up * 0.58f, 90);
            k.Tube([V(0.5, -0.1, 0.8), V(0.5, 2.1, 0.8), V(0.3, 2.15, 0.8)], 0.014, 0.014, 4, Metals.Galvanised);
            k.Lathe(
                V(0.3, 1.8, 0.8),
                6,
                Wares.Plain.Tinted(0x982020),
                [0, 0, 0.06, 0.06, 0.06, 0.28, 0, 0.34],
                SurfacePass.VertexLit
            );
            k.Obstacle(V(0.9, 0.8, 2.1), Surface.Metal);
        });

    /// <summary>A green cross on a white disc.</summary>
    private static Prop Badge() =>
        Prop.Dressing(k =>
        {
            var green = Fabrics.Cloth.Tinted(0x208850, 0);
            using (k.At(default, pitch: -90))
                k.Lathe(Up * 0.03f, 14, Village.Linen, [0.44, 0, 0, 0.001]);
            k.Box(Forward * -0.04f, V(0.6, 0.19, 0.02), green);
            k.Box(Forward * -0.05f, V(0.19, 0.6, 0.03), green);
        });

    private static Prop Floodlight() =>
        new(k =>
        {
            k.Box(Up * 0.35f, V(0.9, 0.9, 0.7), Metals.Enamel.Tinted(0x687050), 0.05);
            k.Tube([Up * 0.8f, Up * 5], 0.06, 0.04, 6, Metals.Galvanised);
            k.Place(Lamps.YardLamp(42, 16, Clinical), Up * 5);
            k.Obstacle(V(0.9, 0.8, 0.7), Surface.Metal);
        });
}
