using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// Two tiers of cells round a long hall, open to the roof down the middle. The stair climbs through the well, and
/// the galleries above it are a dead end worth the climb.
/// </summary>
internal static class CellBlock
{
    public const float HalfWidth = 10;
    public const float Length = 32;
    public const float ShellHalfWidth = 13.6f;

    private const float WellX = 4.5f;
    private const float WellSouth = 5;
    private const float WellNorth = 27;

    // The stair climbs the west side of the well, to arrive on the north landing.
    private const float StairWidth = 3;
    private const float StairRun = 7.5f;
    private const float StairFoot = WellNorth - StairRun;
    private const float StairX = -WellX + StairWidth / 2;

    private static readonly Vector3 Strip = V(0.75, 1, 0.9);
    private static readonly Vector3 Tungsten = V(1, 0.68, 0.38);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var upper = map.Shell(
            (-ShellHalfWidth, ShellHalfWidth),
            (0, Length),
            WallsMap.Upper,
            Zone.CeilingHeight + 0.9f,
            Prison.Brick,
            Prison.Rendered,
            Prison.Rendered
        );
        upper.Roof(3.6f, Woods.Shingles.Tinted(0x687078), ridgeRunsEast: false);
        foreach (float z in new[] { 7, 16, 25 })
            map.Place(Ventilator(), V(0, WallsMap.Upper + Zone.CeilingHeight + 0.9f + 3.35f, z));
        map.Place(Facade(), V(0, WallsMap.Upper, -Faces.Half));
        upper.South.Hang(Signs.Sign("B"), -3.25f, 2.2f);

        var hall = zones.Block.Room((-HalfWidth, HalfWidth), (0, Length), WallsMap.Ground, Prison.Block);
        var galleries = zones.Galleries.Room((-HalfWidth, HalfWidth), (0, Length), WallsMap.Upper, Prison.Galleries);
        Hall(hall, zones);
        Galleries(map, galleries);
        Join(map, hall, galleries);
    }

    private static void Hall(Room hall, Zones zones)
    {
        hall.Viewpoint("Cell block", 3.2f, 1.4f, yaw: -14, pitch: -4);
        hall.Viewpoint("Landing", 4.6f, 30.6f, yaw: 196, pitch: -6);
        hall.Viewpoint("Cells", -6.6f, 1.2f, yaw: 318, pitch: 6);
        hall.Spot(Fixture.PlayerStart, 0, 10);
        hall.South.Door(0, zones.Yard, 1000, Prison.SteelDoor, width: 3, height: 3.2f);
        hall.East.Door(5, zones.Mess, 1250, Prison.SteelDoor);
        hall.West.Barricade(16, Approach.Closet(Prison.Cell));
        hall.East.Barricade(16, Approach.Closet(Prison.Cell));
        hall.North.Barricade(3, Approach.Closet(Prison.Cell));
        hall.West.WallBuy(12.9f, Goods.Ranger);
        hall.East.WallBuy(9.8f, Goods.Sable);
        hall.South.WallBuy(6, Goods.Grenades);
        hall.South.Spot(Fixture.AmmoStash, -6);
        hall.North.Spot(Fixture.PerkMachine, -6.5f);
        hall.North.Spot(Fixture.Workbench, 7.6f);
        hall.BossSpawn(6, 27, yaw: 200);

        Cells.Row(hall.West, [2.5f, 6.1f, 9.7f, 22.9f, 26.5f, 30.1f], 6.1f, 9.7f);
        Cells.Row(hall.East, [19.8f, 23.4f, 27], 23.4f);
        hall.South.Window(-3.4f, Prison.HighWindow, 1.4f, 1.1f, sill: 2.4f);
        hall.South.Window(3.4f, Prison.HighWindow, 1.4f, 1.1f, sill: 2.4f);
        hall.South.Hang(Signs.Sign("B"), 0, 3.35f);
        hall.East.Hang(Signs.Sign("1"), 13.6f, 2.8f);

        // Cold strips over the floor on either side of the well, and between them the old tungsten lamps over the
        // count line, which leave warm pools on the floor for the strips' murk to stand against.
        foreach (int side in Sides)
        {
            foreach (float z in new[] { 4, 25 })
                hall.Hang(Lamps.Pendant(0.4f, 18, 12, Strip), side * 6.5f, z);
            hall.Hang(Lamps.Pendant(0.9f, 60, 13, Tungsten), side * 6.5f, 14.5f);
        }
        foreach (var (x, z, yaw) in new[] { (4.2f, 12.6f, 10f), (-1.4f, 15.2f, 35f), (3.8f, 22.4f, -20f) })
            hall.Place(Dayroom(), x, z, yaw);
        // Clear of the barricade beside it, whose boards would run through the cage.
        hall.East.Hang(Television(), 11.7f, 2.9f);
        // The line painted along the cell fronts, that nobody stood over at a count.
        hall.Place(Exercise.Stripe(30), -8.8f, 0.8f);
        hall.Place(Exercise.Stripe(13.4f), 8.8f, 17.6f);
        hall.Place(Wings.Trolley(), -2.6f, 25.8f, yaw: 20);
        // Stacked against the wall, clear of the Sable's board, which players walk straight up to.
        hall.Place(MattressStack(4), 9.2f, 12.9f, yaw: 3);
        foreach (var (x, z, yaw) in new[] { (-5.6f, 12.4f, 80f), (-6.2f, 20.6f, 100f), (7.2f, 17.4f, 75f) })
            hall.Place(Mattress(), x, z, yaw);
        hall.Place(Oddments.Litter(2.2f, 50), 1.5f, 18);
        hall.Place(Oddments.Litter(1.4f), -6, 4);
        hall.Place(Remains.Smear(3.5f), -2, 20, yaw: 40);
        hall.Place(Gurney(), 7.6f, 20.2f, yaw: 4);
        hall.Place(Prison.Bunks.Build(2.6f, 3), -3.6f, 29.4f, yaw: 100);
        hall.Place(Cells.Locker(), 9.3f, 29.6f, yaw: 270);
        hall.Place(Cells.Locker(), 9.3f, 30.3f, yaw: 270);
        hall.Place(Picket(), 1.4f, 18.6f, yaw: 10);
        // Inside the door, where the last count was stood down: a bucket left mid-mop, trays and bedding underfoot.
        hall.Place(MopBucket(), 5.8f, 4.4f, yaw: 30);
        hall.Place(Seating.Chair(toppled: true), 6.8f, 6.6f, yaw: 200);
        hall.Place(Trays(), 2.2f, 6.4f);
        var pile = Prop.Dressing(k =>
        {
            for (int i = 0; i < 3; i++)
                k.Place(Mattress(), Up * (i * 0.13f), i * 9);
        });
        hall.Place(pile, -3.6f, 6.2f, yaw: 84);
        hall.Place(Mattress(), 3.4f, 3, yaw: 20);
        hall.Cobwebs();
    }

    private static void Galleries(MapBuilder map, Room galleries)
    {
        galleries.Viewpoint("Galleries", 7.6f, 2, yaw: -18, pitch: 12);
        galleries.Viewpoint("Top tier", -6.4f, 18, yaw: 140, pitch: 16);
        galleries.West.Barricade(9.5f, Approach.Closet(Prison.Cell, side: -1));
        galleries.East.Barricade(20, Approach.Closet(Prison.Cell));
        galleries.West.WallBuy(13.6f, Goods.Armour);
        galleries.East.WallBuy(13, Goods.Melee);
        galleries.South.Spot(Fixture.PerkMachine, -6);
        galleries.North.Spot(Fixture.WeaponBox, 5.5f);
        galleries.South.Spot(Fixture.BearTraps, 6.4f);
        galleries.East.Spot(Fixture.Note, 16.2f);
        galleries.BossSpawn(7, 27, yaw: 200);

        Cells.Row(galleries.West, [2.5f, 16.3f, 19.9f, 23.5f, 27.1f], 2.5f);
        Cells.Row(galleries.East, [2.5f, 6.1f, 9.7f, 23.5f, 27.1f]);
        foreach (float x in new[] { -6.5f, 0, 6.5f })
            galleries.South.Window(x, Prison.HighWindow, 1.6f, 1.6f, sill: 1.9f);
        galleries.North.Hang(Signs.Sign("2"), -1.5f, 2.6f);
        galleries.North.Hang(Hangings.Noticeboard(2), -6.5f);

        foreach (var (x, z) in new (float, float)[] { (-6.5f, 4), (6.5f, 4), (6.5f, 25) })
            galleries.Hang(Lamps.Pendant(0.5f, 9, 10, Strip), x, z);
        foreach (var (x, z) in new[] { (6.5f, 15f), (-6.5f, 19f), (0, 29.5f) })
            galleries.Hang(Lamps.Pendant(0.7f, 26, 10, Tungsten), x, z);
        galleries.Hang(Lamps.Pendant(2.4f, 10, 12, V(1, 0.35, 0.25)), 0, 16);
        // A bare lamp let down the well over the stair, so that the climb is the brightest thing in the hall.
        galleries.Hang(Lamps.Pendant(2.2f, 18, 11, V(1, 0.72, 0.42)), StairX, 22.6f);
        // The floodlight over the stair head, the one warm light the landing kept.
        galleries.North.Hang(Lamps.YardLamp(22, 14, V(1, 0.7, 0.4)), -3.6f, 3.5f);
        galleries.Place(Seating.Chair(), -1.4f, 30.6f, yaw: 170);
        galleries.Place(Oddments.Pot(0.2f, Metals.Galvanised), -0.6f, 31.2f);
        galleries.Place(Mattress(), -7.2f, 29.4f, yaw: 84);
        galleries.Place(Oddments.Litter(1.6f), 6, 8);
        galleries.Place(Remains.Smear(3), -5.5f, 6, yaw: 80);
        galleries.Place(Prison.Bunks.Build(2.4f, 3), 7.4f, 30.2f, yaw: 176);
        galleries.Place(Oddments.Spill(), -6, 26);
        // What the galleries dragged out of their cells on the last night: bedding, the meal trays, slop buckets.
        foreach (
            var (x, z, yaw) in new[] { (7.4f, 11.6f, 92f), (-7.6f, 14.8f, 80f), (7.2f, 19.4f, 96f), (2.4f, 30.8f, 4f) }
        )
            galleries.Place(Mattress(), x, z, yaw);
        foreach (var (x, z) in new[] { (6.2f, 13.4f), (-6.8f, 22f), (-7.4f, 5.8f), (3.6f, 29.4f) })
            galleries.Place(Trays(), x, z);
        // The landing at the stair head, where the last trays were wheeled up and the last washing waited.
        galleries.Place(Wings.Trolley(), 1.4f, 31.2f, yaw: 4);
        galleries.Place(MattressStack(3), -8.4f, 30.4f, yaw: 96);
        galleries.Place(Oddments.Pot(0.18f, Metals.Galvanised), 8.4f, 21.4f);
        galleries.Place(Oddments.Pot(0.18f, Metals.Galvanised), -8.6f, 17.8f);
        galleries.Place(Oddments.Litter(1.4f), -6.6f, 20);
        // The landing beside the stair head, where the top tier ate at its own table.
        galleries.Place(Dayroom(), 2.4f, 29, yaw: 20);
        galleries.Place(Trays(), 0.4f, 28.4f);
        galleries.Place(Mattress(), -4.2f, 30.9f, yaw: 86);
        galleries.Place(MopBucket(), 0.4f, 31.2f, yaw: 200);
        map.Place(Draped(0x6C6450), galleries.At(3.2f, WellNorth + 0.1f), 180, Fineness.Interior);
        // The near side of the top tier, where the cleaners' round stopped.
        galleries.Place(MopBucket(), -5.6f, 16.4f, yaw: 120);
        galleries.Place(Seating.Chair(), -5.8f, 12.2f, yaw: 60);
        galleries.Place(Trays(), -6.6f, 10.6f);
        galleries.Place(Mattress(), -6.8f, 18.2f, yaw: 8);
        galleries.Place(Oddments.Litter(1.2f), 4.8f, 30);
        // Blankets thrown over the rail of the well to air, the last morning anyone aired them.
        foreach (
            var (x, z, colour) in new[]
            {
                (4.6f, 9.4f, 0x5C5440),
                (4.6f, 13.2f, 0x7C3C2C),
                (-4.6f, 11, 0x5C5440),
                (4.6f, 21.6f, 0x8C7C64),
                (-4.6f, 7.4f, 0x4C5C6C),
            }
        )
            map.Place(Draped(colour), galleries.At(x, z), x > 0 ? 90 : 270, Fineness.Interior);
        galleries.Beams(5);
    }

    private static void Join(MapBuilder map, Room hall, Room galleries)
    {
        map.Well(hall, galleries, (-WellX, WellX), (WellSouth, WellNorth));
        hall.Zone.Walkway(
            (StairX - StairWidth / 2, StairX + StairWidth / 2),
            (StairFoot, WellNorth),
            WallsMap.Ground,
            Surface.Metal,
            Zone.Storey + Zone.CeilingHeight
        );
        map.Place(
            Stairs.Flight(StairWidth, Zone.Storey, StairRun, Prison.Stair, -1, 1),
            hall.At(StairX, StairFoot),
            0,
            Fineness.Interior
        );
        // Barred at its head, so that the whole flight is the hall's to fight on.
        map.Debris(hall.Zone, galleries.Zone, galleries.At(StairX, WellNorth + 0.5f), 0, StairWidth, 750, Prison.Bunks);

        float edge = WellX + 0.1f;
        Vector3[] rail =
        [
            V(-edge, 0, WellNorth + 0.1f),
            V(-edge, 0, WellSouth - 0.1f),
            V(edge, 0, WellSouth - 0.1f),
            V(edge, 0, WellNorth + 0.1f),
            V(StairX + StairWidth / 2 + 0.1f, 0, WellNorth + 0.1f),
        ];
        map.Place(Handrails.Along(Prison.Steel, [.. rail.Select(point => point + Up * WallsMap.Upper)]));
    }

    // The gable over the yard: its three windows over the galleries, and how high its eaves and ridge stand.
    private static readonly float[] GableWindows = [-6.5f, 0, 6.5f];
    private const float Eaves = Zone.CeilingHeight + 0.9f;
    private const float Ridge = 3.6f;

    /// <summary>
    /// The block's gable end over the yard, on a wall face along X that looks toward -Z: brick piers at the corners
    /// and beside the outer bays, a cast band at the galleries' floor, deep concrete sills and lintels to the windows, a
    /// dark barge board under the verges, and a downpipe from the gutter at each corner.
    /// </summary>
    private static Prop Facade() =>
        new(k =>
        {
            var cast = Masonry.Concrete.Tinted(0xC8C4B8);
            var board = Woods.Paint.Tinted(0x2C3430, 0.4f);
            foreach (float x in new[] { -13.35f, -10, 10, 13.35f })
            {
                float wide = Abs(x) > 10 ? 0.9f : 0.6f;
                k.Box(V(x, Eaves / 2, -0.12), V(wide, Eaves, 0.24), Prison.Brick, 0.02);
                k.Box(V(x, Eaves - 0.1f, -0.16), V(wide + 0.1f, 0.2, 0.32), cast, 0.02);
                k.Box(V(x, 0.17, -0.16), V(wide + 0.08f, 0.3, 0.32), cast, 0.02);
            }
            k.Box(V(0, 0.13, -0.1), V(27.2, 0.24, 0.2), cast, 0.02);
            foreach (float x in GableWindows)
            {
                k.Box(V(x, 1.82, -0.14), V(2.1, 0.12, 0.28), cast, 0.02);
                k.Box(V(x, 3.62, -0.1), V(2, 0.28, 0.2), cast, 0.02);
                foreach (int side in Sides)
                    k.Box(V(x + side * 0.92f, 2.7, -0.05), V(0.16, 1.7, 0.1), cast, 0.01);
                // Rust run down from each sill, where the bars have wept.
                k.Stain(V(x, 1.7, -0.3), 0.5f, V(0.4, 0.22, 0.12));
            }
            foreach (int side in Sides)
            {
                var eave = V(side * 13.95f, Eaves, -0.3f);
                var ridge = V(0, Eaves + Ridge + 0.05f, -0.3f);
                k.Beam(eave - Up * 0.14f, ridge - Up * 0.14f, 0.08, 0.42, board);
                k.Tube(
                    [eave + V(-side * 0.3f, -0.1f, 0), V(side * 13.65f, 0.1f - WallsMap.Upper, -0.3f)],
                    0.06,
                    0.06,
                    8,
                    Prison.Grey
                );
                k.Box(V(side * 13.65f, Eaves - 0.3f, -0.3f), V(0.26, 0.3, 0.26), Prison.Grey, 0.02);
            }
        });

    /// <summary>A round steel table with its four stools, all bolted through the floor, where the landing ate and played cards.</summary>
    private static Prop Dayroom() =>
        new(k =>
        {
            var steel = Prison.Steel;
            k.Lathe(default, 16, steel, [0.3, 0, 0.3, 0.02, 0.08, 0.05, 0.08, 0.72, 0.55, 0.74, 0.6, 0.78, 0, 0.79]);
            for (int seat = 0; seat < 4; seat++)
            {
                var foot = Heading(seat * 90 + 45) * 0.95f;
                k.Tube([foot, foot + Up * 0.44f], 0.05, 0.05, 6, steel);
                k.Lathe(foot + Up * 0.44f, 12, steel, [0.2, 0, 0.2, 0.035, 0, 0.04]);
                k.Box(foot * 0.6f + Up * 0.04f, V(0.06, 0.06, 0.9), steel);
            }
            if (k.Dice.OneIn(2))
            {
                for (int card = 0; card < 6; card++)
                {
                    using var _ = k.At(V(k.Dice.Spread(0.3f), 0.795, k.Dice.Spread(0.3f)), k.Dice.Spread(90));
                    k.Box(default, V(0.07, 0.004, 0.1), Wares.Plain.Tinted(0xE8E0D0));
                }
            }
            k.Obstacle(V(1.3, 0.8, 1.3), Surface.Metal);
        });

    /// <summary>
    /// The officers' desk on the floor of the hall, facing the cells: the count board, the log open at the last
    /// night's page, the telephone, and the lamp left burning over them.
    /// </summary>
    private static Prop Picket() =>
        new(k =>
        {
            const float Top = 0.9f;
            k.Box(V(0, Top / 2, 0.1), V(1.8, Top, 0.6), Prison.Steel, 0.01);
            k.Box(V(0, Top + 0.02, 0), V(1.9, 0.04, 0.8), Woods.Varnish.Tinted(0x6C5040, 0.3f), 0.01);
            k.Box(V(0, 1.35, 0.36), V(1.6, 0.8, 0.04), Woods.Paint.Tinted(0x2C3C34, 0.3f));
            // The board's steel frame, and on its back the duty roster and the orders that the cells side read.
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.82, 1.32, 0.36), V(0.05, 0.9, 0.07), Prison.Steel);
                k.Box(V(0, 1.35 + side * 0.42, 0.36), V(1.7, 0.05, 0.07), Prison.Steel);
            }
            for (int sheet = 0; sheet < 4; sheet++)
            {
                using var _ = k.At(
                    V(-0.55 + sheet * 0.36 + k.Dice.Spread(0.04f), 1.38, 0.385),
                    180,
                    roll: k.Dice.Spread(4)
                );
                k.Box(default, V(0.24, 0.32, 0.004), Wares.Plain.Tinted(sheet == 2 ? 0xD8C878 : 0xE0D8C4));
                k.Box(Up * 0.13f, V(0.03, 0.03, 0.01), Metals.Brass);
            }
            // The desk's back, to the cells: a kick plate and a row of drawers with their pulls.
            k.Box(V(0, 0.06, 0.41), V(1.8, 0.1, 0.02), Metals.Iron);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                var front = V(-0.6 + drawer * 0.6, 0.6, 0.41);
                k.Box(front, V(0.54, 0.26, 0.015), Prison.Steel.Shaded(0.85f), 0.005);
                k.Box(front + V(0, 0.05, 0.015), V(0.16, 0.025, 0.02), Metals.Galvanised);
            }
            for (int row = 0; row < 4; row++)
            for (int tag = 0; tag < 9; tag++)
                if (!k.Dice.OneIn(4))
                    k.Box(
                        V(-0.64 + tag * 0.16, 1.1 + row * 0.17, 0.335),
                        V(0.1, 0.07, 0.008),
                        Wares.Plain.Tinted(k.Dice.OneIn(5) ? 0xC83C28 : 0xE0D8C0)
                    );
            k.Box(V(-0.3, Top + 0.05, -0.05), V(0.5, 0.02, 0.34), Wares.Plain.Tinted(0xE0D8C0));
            k.Box(V(-0.3, Top + 0.045, -0.05), V(0.52, 0.012, 0.36), Woods.Paint.Tinted(0x5C2C24, 0.3f));
            k.Box(V(0.35, Top + 0.08, 0), V(0.22, 0.1, 0.2), Wares.Plain.Tinted(0x1C1C1C), 0.03);
            k.Box(V(0.35, Top + 0.15, 0), V(0.24, 0.04, 0.06), Wares.Plain.Tinted(0x1C1C1C), 0.02);
            k.Lathe(V(0.75, Top + 0.04f, 0.1), 10, Metals.Brass, [0.08, 0, 0.07, 0.02, 0.015, 0.03, 0.015, 0.35]);
            k.Lathe(V(0.75, Top + 0.39f, 0.1), 12, Prison.Steel, [0.16, 0, 0.12, 0.09, 0.05, 0.13]);
            k.Lathe(
                V(0.75, Top + 0.38f, 0.1),
                8,
                Wares.Glow(V(1, 0.8, 0.5) * 3),
                [0, 0, 0.07, 0.01],
                SurfacePass.Emissive
            );
            k.Light(V(0.75, Top + 0.3f, 0), V(1, 0.66, 0.34) * 16, 9, halo: 0.8f, downward: 0.5f);
            k.Place(Seating.Chair(toppled: true), V(0.2, 0, -0.9), 150);
            k.Obstacle(V(1.9, 1.8, 0.8), Surface.Metal);
        });

    /// <summary>A blanket hung over a rail that runs along X at hand height, longer on one side than the other.</summary>
    private static Prop Draped(int colour) =>
        Prop.Dressing(k =>
        {
            var cloth = Fabrics.Cloth.Tinted(colour, 0.4f);
            float width = k.Dice.Range(0.9f, 1.3f);
            float phase = k.Dice.Range(0f, 6);
            Exercise.Cloth(
                k,
                cloth,
                8,
                (across, v) =>
                {
                    // v runs from the hem on the near side, over the rail, to the hem on the far side.
                    float round = (v - 0.35f) / 0.3f;
                    var (drop, side) =
                        v < 0.35f ? (0.75f * (0.35f - v) / 0.35f, -1f)
                        : v > 0.65f ? (0.45f * (v - 0.65f) / 0.35f, 1f)
                        : (0, 0);
                    var over = v is >= 0.35f and <= 0.65f
                        ? V(0, 1.24 + 0.05 * Sin(round * PI), Mix(-0.05f, 0.05f, round))
                        : V(0, 1.24 - drop, side * (0.05f + 0.02f * drop));
                    // The weight of the wool hangs it in folds from the rail, deeper toward the hem, which is uneven.
                    float hang = Abs(v - 0.5f) * 2;
                    var folds = V(
                        0,
                        -0.05f * hang * Sin(across * 9 + phase),
                        side * 0.03f * hang * (1 + Sin(across * width * 26 + phase))
                    );
                    return over + folds + V((across - 0.5f) * width, 0, 0.015f * Sin(across * 6 + phase));
                }
            );
        });

    /// <summary>Meal trays put out on the floor and never taken in, one kicked over with its cup.</summary>
    private static Prop Trays() =>
        Prop.Dressing(k =>
        {
            var tray = Metals.Enamel.Tinted(0xA8A8A0, 0.4f);
            for (int i = k.Dice.Range(2, 4); i > 0; i--)
            {
                using var _ = k.At(V(k.Dice.Spread(0.5f), 0.012, k.Dice.Spread(0.5f)), k.Dice.Range(0, 360f));
                k.Box(default, V(0.3, 0.025, 0.44), tray, 0.005);
                k.Box(V(0.05, 0.015, -0.06), V(0.16, 0.012, 0.18), Wares.Plain.Tinted(0x8C7450), 0.01);
                k.Lathe(V(-0.08, 0.012, 0.13), 8, Metals.Enamel.Tinted(0xD8D4C8, 0.4f), [0.04, 0, 0.045, 0.07]);
            }
            k.Stain(V(0, 0, 0.3), 0.3f, V(0.35, 0.3, 0.22));
        });

    /// <summary>The pads stripped from a landing's cells and piled for the store that never took them.</summary>
    private static Prop MattressStack(int count) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
                k.Place(Mattress(), V(k.Dice.Spread(0.08f), i * 0.19f, k.Dice.Spread(0.1f)), k.Dice.Spread(9));
            k.Obstacle(V(0.9, count * 0.19f, 2), Surface.Wood);
        });

    /// <summary>
    /// A mattress dragged out of a cell and left on the floor: a thin prison pad in striped ticking, its edge piped,
    /// sagged where a man slept, and often with his grey blanket kicked half off it.
    /// </summary>
    internal static Prop Mattress() =>
        Prop.Dressing(k =>
        {
            // Thick enough to read as a pad from across the block, not a board laid on the floor.
            const float Width = 0.8f,
                Length = 1.9f,
                Thick = 0.18f;
            using var _ = k.At(Vector3.Zero, k.Dice.Spread(10), roll: k.Dice.Spread(2));
            float sag = k.Dice.Range(0.01f, 0.03f);
            k.Box(Up * (Thick * 0.4f), V(Width, Thick * 0.8f, Length), Prison.Mattress, 0.035);
            k.Patch(8, 16, Prison.Mattress, SurfacePass.Lightmapped, Top);
            // The prison ticking: navy stripes down the length, so that the pad reads as bedding at any range.
            var ticking = Fabrics.Cloth.Tinted(0x34405C, 0.3f);
            for (int stripe = 1; stripe < 6; stripe++)
                k.Patch(
                    1,
                    12,
                    ticking,
                    SurfacePass.VertexLit,
                    (u, v) => Top(stripe / 6f - 0.02f + u * 0.04f, v) + Up * 0.003f
                );
            var piping = Prison.Mattress.Shaded(0.7f);
            float y = Thick * 0.78f;
            k.Tube(
                [
                    V(-Width / 2, y, -Length / 2),
                    V(Width / 2, y, -Length / 2),
                    V(Width / 2, y, Length / 2),
                    V(-Width / 2, y, Length / 2),
                    V(-Width / 2, y, -Length / 2),
                ],
                0.012,
                0.012,
                4,
                piping
            );
            if (!k.Dice.OneIn(3))
            {
                var blanket = Fabrics.Cloth.Tinted(k.Dice.Pick(new[] { 0x5C5C58, 0x4C5460, 0x6C6450 }), 0.4f);
                float reach = k.Dice.Range(0.35f, 0.7f);
                float phase = k.Dice.Range(0f, 6);
                // Thrown back over the foot of the pad and slid off one side onto the floor, in loose folds.
                k.Patch(
                    12,
                    10,
                    blanket,
                    SurfacePass.VertexLit,
                    (u, v) =>
                    {
                        float x = (u - 0.5f) * 1.2f + 0.25f;
                        float z = (v - 1) * Length * reach + Length / 2 + 0.05f;
                        float top = Abs(x) < Width / 2 ? Thick + 0.05f : Thick + 0.05f - (Abs(x) - Width / 2) * 1.6f;
                        float fold = 0.03f * Sin(v * 11 + phase) * Sin(u * PI) + 0.02f * Sin(u * 17 + phase);
                        return V(x, Max(0.012f, top + fold), z);
                    }
                );
            }
            k.Stain(V(k.Dice.Spread(0.2f), Thick, k.Dice.Spread(0.5f)), 0.3f, V(0.45, 0.3, 0.2));

            Vector3 Top(float u, float v)
            {
                float puff = Sqrt(Max(0, Sin(u * PI) * Sin(v * PI)));
                float dip = sag * Sin(u * PI) * Sin(Saturate(v * 1.3f) * PI);
                return V((u - 0.5f) * Width, Thick * 0.72f + 0.045f * puff - dip, (v - 0.5f) * Length);
            }
        });

    /// <summary>A cleaner's yellow bucket on castors, its wringer on the rim and the mop left standing in it.</summary>
    private static Prop MopBucket() =>
        new(k =>
        {
            var plastic = Wares.Plain.Tinted(0xC8A028);
            k.Box(V(0, 0.05, 0), V(0.44, 0.04, 0.36), plastic.Shaded(0.8f), 0.01);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 0.18, 0, z * 0.14), 8, Wares.Rubber, [0.03, 0, 0.035, 0.02, 0.03, 0.04]);
            k.Lathe(V(-0.06, 0.07, 0), 14, plastic, [0.15, 0, 0.19, 0.32, 0.2, 0.34, 0.18, 0.34, 0.14, 0.02]);
            k.Lathe(V(-0.06, 0.32, 0), 12, Wares.Plain.Tinted(0x4C4838), [0.175, 0, 0, 0]);
            // The wringer hooked over the rim: two cheeks, a slotted back jaw and the press that the lever swings.
            var press = Wares.Plain.Tinted(0x5C5C54);
            k.Box(V(0.13, 0.37, 0), V(0.16, 0.025, 0.26), press, 0.008);
            foreach (int side in Sides)
            {
                k.Box(V(0.13, 0.5, side * 0.12), V(0.17, 0.24, 0.02), press, 0.006);
                k.Tube([V(0.2, 0.6, side * 0.13), V(0.34, 0.98, side * 0.05)], 0.011, 0.011, 5, Metals.Galvanised);
            }
            for (float slot = -0.08f; slot < 0.09f; slot += 0.04f)
                k.Box(V(0.205, 0.49, slot), V(0.015, 0.2, 0.025), press.Shaded(1.1f));
            using (k.At(V(0.07, 0.5, 0), roll: -14))
                k.Box(default, V(0.02, 0.2, 0.21), Metals.Galvanised);
            k.Tube([V(0.34, 0.98, -0.07), V(0.34, 0.98, 0.07)], 0.022, 0.022, 6, Wares.Rubber);
            using (k.At(V(-0.06, 0.12, 0), roll: 12))
            {
                k.Tube([default, Up * 1.4f], 0.014, 0.014, 5, Woods.Timber);
                k.Lathe(default, 8, Fabrics.Cloth.Tinted(0x9C9484), [0.03, 0, 0.09, 0.02, 0.08, 0.2, 0.02, 0.26]);
            }
            k.Stain(V(0.2, 0, -0.3), 0.5f, V(0.3, 0.3, 0.28), wear: 0.2f);
            k.Obstacle(V(0.5, 0.6, 0.4), Surface.Metal);
        });

    /// <summary>
    /// The infirmary's steel trolley, wheeled out into the hall and left with its load: a man under a grey prison
    /// blanket, his boots showing at the foot. It lies along X.
    /// </summary>
    public static Prop Gurney() =>
        new(k =>
        {
            const float Top = 0.78f;
            var steel = Metals.Galvanised;
            k.Box(V(0, Top - 0.03, 0), V(2, 0.06, 0.66), Prison.Grey, 0.015);
            foreach (var (x, z) in Quadrants)
            {
                var leg = V(x * 0.9, 0, z * 0.28);
                k.Tube([leg + Up * 0.12f, leg + Up * (Top - 0.05f)], 0.018, 0.018, 6, steel);
                using (k.At(leg + Up * 0.06f, roll: 90))
                    k.Lathe(V(0, -0.02, 0), 10, Wares.Rubber, [0.06, 0, 0.06, 0.04]);
            }
            foreach (int side in Sides)
                k.Tube([V(-0.9, 0.28, side * 0.28), V(0.9, 0.28, side * 0.28)], 0.014, 0.014, 5, steel);
            k.Box(V(0, 0.3, 0), V(1.8, 0.02, 0.56), Prison.Grey.Shaded(0.8f));
            using (k.At(Up * Top, scale: 0.72f))
                k.Place(Remains.Shroud(Fabrics.Cloth.Tinted(0x5C5C58, 0.4f)));
            // His boots, standing up under the blanket's hem at the foot.
            foreach (int side in Sides)
                k.Box(V(-0.98, Top + 0.1, side * 0.09), V(0.1, 0.2, 0.11), Wares.Rubber, 0.03);
            k.Stain(V(0.3, 0, 0.1), 0.4f, V(0.42, 0.06, 0.05));
            k.Obstacle(V(2.1, 1, 0.7), Surface.Metal);
        });

    /// <summary>The landing's set in its cage on a wall bracket, dead.</summary>
    private static Prop Television() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0, -0.1), V(0.3, 0.3, 0.2), Prison.Steel);
            k.Box(V(0, -0.05, -0.55), V(0.8, 0.62, 0.6), Wares.Plain.Tinted(0x2C2C2A), 0.04);
            k.Box(V(0, -0.05, -0.86), V(0.62, 0.46, 0.02), Wares.Plain.Tinted(0x141618));
            for (float x = -0.42f; x < 0.45f; x += 0.14f)
                k.Box(V(x, -0.05, -0.9), V(0.02, 0.7, 0.02), Prison.Bars);
        });

    /// <summary>A cowl on the ridge, that drew the air out of the landings.</summary>
    private static Prop Ventilator() =>
        Prop.Dressing(k =>
        {
            k.Lathe(default, 12, Prison.Grey, [0.45, 0, 0.42, 0.7, 0.7, 0.85, 0.72, 1.1, 0.3, 1.35, 0, 1.4]);
            k.Box(Up * 0.1f, V(1.2, 0.2, 1.2), Prison.Rendered);
        });
}
