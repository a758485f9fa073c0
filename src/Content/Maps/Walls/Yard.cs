using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>The exercise yard inside the wall, with a tower at each far corner and the gatehouse between them.</summary>
internal static class Yard
{
    public const float WallHeight = 6.5f;
    public const float TowerHeight = 11;
    public const float South = -30;

    public static readonly Vector3 WestTower = V(-Wings.HalfWidth, 0, South);
    public static readonly Vector3 EastTower = V(Wings.HalfWidth, 0, South);
    public static readonly Vector3 Gatehouse = V(0, 0, South);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Yard;
        var yard = zone.Outdoors((-Wings.HalfWidth, Wings.HalfWidth), (South, 0));
        yard.Viewpoint("Gate", -19.5f, -4.5f, yaw: 142, pitch: -7);
        yard.Viewpoint("Yard", -6, -4, yaw: 150, pitch: -4);
        yard.Viewpoint("Front", 9, -24, yaw: -35, pitch: -14);
        yard.Viewpoint("Tower", 6, -9, yaw: 238, pitch: -13);
        yard.Viewpoint("Sweep", 1.5f, -1.6f, yaw: 186, pitch: 9);

        var west = Perimeter(map, zone, V(-Wings.HalfWidth, 0, South), V(-Wings.HalfWidth, 0, 0));
        var east = Perimeter(map, zone, V(Wings.HalfWidth, 0, 0), V(Wings.HalfWidth, 0, South));
        var south = Perimeter(map, zone, V(Wings.HalfWidth, 0, South), V(-Wings.HalfWidth, 0, South));
        west.Barricade(-15, Approach.FromTheEarth);
        east.Barricade(-17, Approach.FromTheEarth);
        south.Barricade(-13, Approach.FromTheEarth);
        south.Barricade(13, Approach.FromTheEarth);
        east.WallBuy(-7, Goods.Grenades);
        west.Hang(Riot.Tally(47), -22.2f, 2.3f);
        east.Hang(Riot.Tally(23), -24.2f, 2.4f);
        south.Hang(Riot.Tally(61), -18.4f, 2.6f);
        yard.Grave(-21, -22, yaw: 40);
        yard.Grave(20, -5, yaw: 200);
        yard.BossSpawn(-18, -7, yaw: 120);
        yard.BossSpawn(19, -25, yaw: 300);
        yard.Spot(Fixture.Helicopter, 0, -16, yaw: 90);
        yard.Spot(Fixture.Radio, -11.4f, -0.9f, yaw: 180);
        yard.Spot(Fixture.BearTraps, -24.5f, -3);
        yard.Spot(Fixture.Barrel, -25.6f, -27.4f);
        yard.Spot(Fixture.Barrel, 6.5f, -28.4f);
        yard.Spot(Fixture.Barrel, 25.8f, -2.4f);

        map.Place(Tower(), WestTower, 225);
        map.Place(Tower(), EastTower, 135);
        map.Place(Gate(), Gatehouse, 180);
        yard.Place(Court(), 16, -19);
        yard.Place(Hoop(), 23.4f, -19, yaw: 90);
        yard.Place(Hoop(), 8.6f, -19, yaw: 270);
        yard.Place(PullUpBars(), -22, -12, yaw: 90);
        yard.Place(Wings.MessTable(), -16, -21, yaw: 10);
        yard.Place(Wings.MessTable(), -9, -25, yaw: -6);
        yard.Place(Booth(), -6, -27.2f, yaw: 180);
        yard.Place(Containers.OilDrum(0x4C6458), 25.4f, -11);
        yard.Place(Containers.OilDrum(0x8C4030), 24.6f, -11.8f);
        yard.Place(Oddments.Litter(3, 60), 2, -10);
        yard.Place(Lamps.Brazier(), -13.2f, -19);
        yard.Place(Lamps.Brazier(), 22.6f, -6.2f);
        yard.Place(Containers.CrateStack(), -26.2f, -24.4f);
        yard.Place(Containers.Crate(), -24, -27.8f, yaw: 12);
        Exercise.Furnish(map, yard);
        // The dead line, two metres in from the wall, that no man crossed at exercise; the walk from the gate to
        // the block; and the weeds that came up where nobody walked any more.
        // It was painted after the hatching, and lies over it.
        const float Over = 0.006f;
        const float Inset = 2.35f;
        yard.Place(Exercise.Stripe(24.7f, Over), -Wings.HalfWidth + Inset, South + Inset + 0.13f);
        yard.Place(Exercise.Stripe(24.7f, Over), Wings.HalfWidth - Inset, South + Inset + 0.13f);
        yard.Place(
            Exercise.Stripe(Wings.HalfWidth * 2 - Inset * 2 - 0.13f, Over),
            -Wings.HalfWidth + Inset,
            South + Inset,
            yaw: 90
        );
        map.Place(Walk(26), V(0, 0, South + 2.2f), fineness: Fineness.Outdoor);
        foreach (
            var (x, z, radius) in new[]
            {
                (-26.6f, -20f, 1.4f),
                (26.8f, -14, 1.2f),
                (-8, -28.8f, 1),
                (20, -28.6f, 1.3f),
                (-26.4f, -6.5f, 1),
                (12, -3, 0.8f),
            }
        )
            map.Place(GroundCover.Meadow(radius, (int)(radius * 30)), V(x, 0, z), fineness: Fineness.Undergrowth);
        // Weed along the foot of the wall, where the sweepers never reached.
        for (float along = -22; along < 24; along += 5.5f)
        {
            foreach (int side in Sides)
                map.Place(
                    GroundCover.Meadow(0.7f, 16),
                    V(side * (Wings.HalfWidth - 0.6f), 0, along * 0.55f - 15),
                    fineness: Fineness.Undergrowth
                );
            if (Abs(along) > 5)
                map.Place(GroundCover.Meadow(0.7f, 16), V(along, 0, South + 0.6f), fineness: Fineness.Undergrowth);
        }
        foreach (var (x, z) in new[] { (-12f, -10f), (10, -22), (2.2f, -6) })
            yard.Place(Drain(), x, z);
        foreach (float x in new[] { -3.4f, -2.5f, -1.6f, 1.6f, 2.5f, 3.4f })
            yard.Place(Containers.Sandbag(), x, -27.6f, yaw: 90 + x * 9);
        yard.Place(CellBlock.Gurney(), 11, -9, yaw: 140);
        yard.Place(Oddments.Litter(2.4f, 40), 15, -26);
        yard.Place(Remains.Smear(4), -2, -6, yaw: 10);
        yard.Place(Exercise.Weights(), -21.6f, -16.2f, yaw: 90);
        yard.Place(Exercise.Muster(6), -17.6f, -12.4f);
        Riot.Strew(yard);
        Yardgear.Strew(yard);
        map.Place(Exercise.Tracks(), V(0, 0, South + 1.5f), fineness: Fineness.Outdoor);
        foreach (var (x, z) in new[] { (-14f, -29.2f), (14f, -29.2f) })
            map.Place(Lamps.YardLamp(16, 12, V(1, 0.55, 0.2)), V(x, 4.4f, z + 0.35f), 180);
    }

    /// <summary>The concrete walk along +Z, in slabs that have heaved and cracked, a slab gone here and there.</summary>
    private static Prop Walk(float length) =>
        Prop.Dressing(k =>
        {
            for (float z = 0.6f; z < length; z += 1.25f)
            {
                if (k.Dice.OneIn(9))
                    continue;
                using var _ = k.At(
                    V(k.Dice.Spread(0.03f), k.Dice.Range(0, 0.02f), z),
                    k.Dice.Spread(1.2f),
                    k.Dice.Spread(1.5f)
                );
                k.Box(default, V(2.4, 0.06, 1.2), Masonry.Concrete.Tinted(0x9C9C94, 0.25f), 0.02);
            }
        });

    /// <summary>An iron drain grating in a square of concrete, rusted round its bars.</summary>
    private static Prop Drain() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0.015, 0), V(0.9, 0.03, 0.9), Masonry.Concrete.Tinted(0xA8A8A0, 0.2f), 0.01);
            k.Box(V(0, 0.025, 0), V(0.56, 0.02, 0.56), Wares.Plain.Tinted(0x101010));
            for (float x = -0.24f; x < 0.25f; x += 0.06f)
                k.Box(V(x, 0.04, 0), V(0.025, 0.02, 0.56), Metals.Rust);
            k.Stain(default, 0.7f, V(0.35, 0.25, 0.18), wear: 0.5f);
        });

    /// <summary>A length of the yard wall, with razor wire along its top.</summary>
    // Where the wall is cut for a window or carries a board, which no pier may stand in front of.
    private static readonly Vector3[] Openings =
    [
        V(-Wings.HalfWidth, 0, -15),
        V(Wings.HalfWidth, 0, -17),
        V(Wings.HalfWidth, 0, -7),
        V(-13, 0, South),
        V(13, 0, South),
    ];

    private static Wall Perimeter(MapBuilder map, Zone zone, Vector3 from, Vector3 to)
    {
        map.Place(RazorWire(from.DistanceTo(to)), from + Up * WallHeight, YawOf(to - from));
        float length = from.DistanceTo(to);
        var along = (to - from) / length;
        for (float d = 5; d < length - 3; d += 5.5f)
        {
            var at = from + along * d;
            if (Array.Exists(Openings, opening => opening.DistanceTo(at) < 2.6f))
                continue;
            map.Place(Pier(), at, YawOf(along), Fineness.Outdoor);
        }
        return zone.Wall(from, to, WallHeight, Prison.Rendered, Masonry.Concrete.Tinted(0xD0D0C8));
    }

    /// <summary>
    /// A pier through a wall that runs along +Z, standing out from both faces to stiffen it, capped, and stained
    /// at the foot where the yard's dirt splashes up.
    /// </summary>
    private static Prop Pier() =>
        new(k =>
        {
            var cap = Masonry.Concrete.Tinted(0xD0D0C8);
            k.Box(Up * (WallHeight / 2), V(1.3, WallHeight, 0.7), Prison.Rendered, 0.03);
            k.Box(Up * 0.3f, V(1.45, 0.6, 0.85), cap, 0.03);
            k.Box(Up * (WallHeight + 0.08f), V(1.42, 0.16, 0.82), cap, 0.03);
            foreach (int side in Sides)
                k.Stain(V(side * 0.75, 0, 0), 0.7f, V(0.22, 0.2, 0.16));
            k.Obstacle(V(1.45, WallHeight, 0.85), Surface.Concrete);
        });

    /// <summary>Coils of wire along +Z from the origin.</summary>
    private static Prop RazorWire(float length) =>
        Prop.Dressing(k =>
        {
            const float Radius = 0.32f,
                Turn = 0.45f;
            int turns = (int)(length / Turn);
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, turns * 8 + 1)
                        .Select(i => V(Sin(i * Tau / 8) * Radius, 0.3 + Cos(i * Tau / 8) * Radius, i * Turn / 8)),
                ],
                0.012,
                0.012,
                3,
                Metals.Galvanised
            );
            for (float z = 1; z < length; z += 3.2f)
            {
                k.Tube([V(0, -0.05, z), V(0, 0.75, z)], 0.03, 0.03, 4, Metals.Iron);
            }
        });

    /// <summary>A guard tower: a concrete shaft, a glazed cab, and a roof for the searchlight. It faces -Z.</summary>
    private static Prop Tower() =>
        new(k =>
        {
            var concrete = Prison.Rendered;
            k.Box(Up * 4, V(3.6, 8, 3.6), concrete, 0.05);
            k.Box(Up * 8.1f, V(5.2, 0.3, 5.2), concrete, 0.04);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 2.45, 9.5, z * 2.45), V(0.25, 2.6, 0.25), Prison.Steel);
            k.Box(V(0, 8.6, 0), V(5, 0.7, 5), Prison.Steel.Shaded(0.8f));
            foreach (int turn in new[] { 0, 90, 180, 270 })
            {
                using var _ = k.At(default, turn);
                k.Patch(
                    1,
                    1,
                    Wares.Glow(turn == 0 ? V(0.2, 0.17, 0.11) : V(0.06, 0.07, 0.08)),
                    SurfacePass.Emissive,
                    (u, v) => V((u - 0.5) * 4.7, 9 + v * 1.9, -2.42)
                );
                foreach (float x in new[] { -1.2f, 0, 1.2f })
                    k.Box(V(x, 9.95, -2.45), V(0.08, 1.9, 0.06), Prison.Steel);
                k.Box(V(0, 10.35, -2.45), V(4.7, 0.06, 0.06), Prison.Steel);
            }
            k.Box(Up * 11.05f, V(5.8, 0.2, 5.8), Prison.Steel, 0.03);
            k.Roof(Up * 11.05f, V(5.8, 0.2, 5.8), Surface.Metal);
            k.Box(V(0, 11.35, 0), V(1.2, 0.4, 1.2), Prison.Steel);
            k.Light(V(0, 9.8, -3), V(1, 0.7, 0.4) * 3, 6, halo: 0.8f);

            // A walk round the cab on brackets, railed, and the searchlight's plinth on the yard corner of the roof.
            k.Box(Up * 8.1f, V(6.6, 0.22, 6.6), concrete, 0.03);
            foreach (int turn in new[] { 0, 90, 180, 270 })
            {
                using var _ = k.At(default, turn);
                foreach (float x in new[] { -1.2f, 1.2f })
                    k.Beam(V(x, 6.9, -1.8), V(x, 7.98, -3.2), 0.18, 0.2, concrete);
                for (float x = -3.2f; x < 3.3f; x += 1.6f)
                    k.Box(V(x, 8.7, -3.25), V(0.06, 1.1, 0.06), Prison.Steel);
                foreach (float y in new[] { 8.75f, 9.22f })
                    k.Box(V(0, y, -3.25), V(6.5, 0.05, 0.05), Prison.Steel);
                k.Box(V(0, 3.9, -1.82), V(3.7, 0.25, 0.06), concrete.Shaded(0.8f));
            }
            k.Box(V(0, 11.45, -1.7), V(1, 0.6, 1), Prison.Steel, 0.03);
            k.Box(V(0, 1.1, -1.83), V(1.1, 2.2, 0.08), Prison.Steel, 0.02);
            k.Box(V(0, 2.3, -1.84), V(1.3, 0.12, 0.1), concrete.Shaded(0.7f));

            // A caged ladder up the back to the walk.
            foreach (float x in new[] { -0.25f, 0.25f })
                k.Box(V(x, 4.1, 1.95), V(0.05, 8, 0.07), Metals.Iron);
            for (float y = 0.4f; y < 8; y += 0.32f)
                k.Box(V(0, y, 1.95), V(0.5, 0.035, 0.035), Metals.Iron);
            for (float y = 2.6f; y < 8; y += 0.9f)
                k.Tube(
                    [V(-0.32, y, 1.85), V(-0.38, y, 2.4), V(0, y, 2.62), V(0.38, y, 2.4), V(0.32, y, 1.85)],
                    0.02,
                    0.02,
                    3,
                    Metals.Iron
                );
            k.Obstacle(V(3.6, TowerHeight, 3.6), Surface.Concrete);
        });

    /// <summary>The gatehouse over the shut steel gates, set into the south wall; it faces the yard.</summary>
    private static Prop Gate() =>
        new(k =>
        {
            var concrete = Prison.Rendered;
            foreach (int side in Sides)
                k.Box(V(side * 3.4, 4.5, -0.3), V(1.6, 9, 2.2), concrete, 0.05);
            k.Box(V(0, 7.6, -0.3), V(8.2, 2.8, 2.4), concrete, 0.05);
            k.Box(V(0, 9.1, -0.3), V(9, 0.25, 3), Prison.Steel);
            // Two leaves framed and braced on the yard side, the wicket in the left one, and the bar across both.
            foreach (int side in Sides)
            {
                float middle = side * 1.3f;
                k.Box(V(middle, 3.1, -1.2), V(2.55, 6.2, 0.12), Prison.Steel);
                foreach (float x in new[] { -1.18f, 1.18f })
                    k.Box(V(middle + x, 3.1, -1.29), V(0.18, 6.2, 0.06), Prison.Steel.Shaded(0.8f));
                foreach (float y in new[] { 0.2f, 3.1f, 6 })
                    k.Box(V(middle, y, -1.29), V(2.4, 0.18, 0.06), Prison.Steel.Shaded(0.8f));
                foreach (float y in new[] { 0.3f, 3.2f })
                    k.Beam(
                        V(middle - side * 1.1, y, -1.3),
                        V(middle + side * 1.1, y + 2.7, -1.3),
                        0.14,
                        0.05,
                        Prison.Steel.Shaded(0.75f)
                    );
                for (float y = 0.5f; y < 6; y += 0.5f)
                {
                    foreach (float x in new[] { -1.18f, 1.18f })
                        k.Box(V(middle + x, y, -1.33), V(0.05, 0.05, 0.03), Metals.Iron);
                }
            }
            foreach (float y in new[] { 0.05f, 2.25f })
                k.Box(V(-1.3, y + 0.03, -1.34), V(1.1, 0.06, 0.03), Metals.Iron);
            foreach (float x in new[] { -1.85f, -0.75f })
                k.Box(V(x, 1.15, -1.34), V(0.06, 2.2, 0.03), Metals.Iron);
            k.Box(V(-0.95, 1.1, -1.37), V(0.08, 0.22, 0.05), Metals.Galvanised);
            k.Box(V(0, 3.6, -1.42), V(3.6, 0.2, 0.14), Metals.Iron);
            foreach (int side in Sides)
                k.Box(V(side * 1.9, 3.6, -1.38), V(0.3, 0.4, 0.1), Metals.Iron);
            // The guardroom's window over the gate: set back in a deep reveal under a lintel, on a sill, in four lights
            // of wired glass between steel mullions, the lamp inside seen brighter through some panes than others and
            // one pane out, so that it reads as a lit room and not a card on the wall.
            k.Box(V(0, 8.27, -1.62), V(3.6, 0.2, 0.24), concrete, 0.02);
            k.Box(V(0, 7.24, -1.66), V(3.7, 0.1, 0.32), concrete, 0.02);
            foreach (int side in Sides)
                k.Box(V(side * 1.68, 7.76, -1.62), V(0.2, 0.94, 0.24), concrete, 0.02);
            float[] glow = [1, 0.7f, 0.04f, 0.85f];
            foreach (var (pane, light) in glow.Index())
            {
                float x = -1.14f + pane * 0.76f;
                k.Patch(
                    1,
                    1,
                    Wares.Glow(V(0.3, 0.22, 0.12) * light),
                    SurfacePass.Emissive,
                    (u, v) => V(x + (u - 0.5) * 0.68f, 7.32 + v * 0.84f, -1.515)
                );
                k.Box(V(x, 7.74, -1.53), V(0.68, 0.03, 0.03), Prison.Steel);
            }
            foreach (float x in new[] { -1.52f, -0.76f, 0, 0.76f, 1.52f })
                k.Box(V(x, 7.74, -1.555), V(0.08, 0.86, 0.07), Prison.Steel);
            k.Light(V(0, 6.6, -2.4), V(1, 0.6, 0.3) * 6, 9, halo: 1.2f, downward: 0.6f);
            k.Obstacle(V(8.4, 9, 2.8), Surface.Concrete, Forward * -0.2f);
        });

    /// <summary>An asphalt court with its lines, 16 m by 10.</summary>
    private static Prop Court() =>
        Prop.Dressing(k =>
        {
            var asphalt = Wares.Plain.Tinted(0x3C3C3E);
            var line = Woods.Paint.Tinted(0xC8C0A0, 0.7f);
            k.Box(Up * 0.01f, V(10, 0.04, 16), asphalt);
            foreach (int side in Sides)
            {
                k.Box(V(side * 4.8, 0.035, 0), V(0.08, 0.01, 15.6), line);
                k.Box(V(0, 0.035, side * 7.8), V(9.6, 0.01, 0.08), line);
            }
            k.Box(V(0, 0.035, 0), V(9.6, 0.01, 0.08), line);
            k.Lathe(Up * 0.03f, 24, line, [1.8, 0, 1.72, 0.006, 0, 0.007]);
        });

    /// <summary>A hoop on a bent post, facing -Z.</summary>
    private static Prop Hoop() =>
        new(k =>
        {
            k.Tube([default, Up * 3, V(0, 3.6, -0.9)], 0.09, 0.07, 8, Prison.Steel, SurfacePass.Lightmapped);
            k.Box(V(0, 3.9, -0.95), V(1.8, 1.1, 0.05), Woods.Paint.Tinted(0xC0C0B8, 0.5f));
            // The rim on its bracket, the painted square above it, and what is left of the chain net.
            var orange = Metals.Enamel.Tinted(0xB04828, 0.3f);
            var white = Woods.Paint.Tinted(0xE0DCD0, 0.3f);
            k.Hoop(V(0, 3.45, -1.2), 0.23, 0.018, orange);
            k.Box(V(0, 3.45, -0.96), V(0.24, 0.08, 0.04), orange);
            k.Box(V(0, 3.82, -0.98), V(0.6, 0.04, 0.01), white);
            foreach (int side in Sides)
                k.Box(V(side * 0.28, 3.66, -0.98), V(0.04, 0.4, 0.01), white);
            for (int link = 0; link < 10; link++)
            {
                if (link is 3 or 7)
                    continue;
                float turn = link * Tau / 10;
                var top = V(Cos(turn) * 0.22f, 3.44, -1.2 + Sin(turn) * 0.22f);
                var foot = V(Cos(turn + 0.5f) * 0.14f, 3.05, -1.2 + Sin(turn + 0.5f) * 0.14f);
                k.Tube([top, (top + foot) / 2 + V(0, 0, 0.01), foot], 0.006, 0.006, 3, Metals.Galvanised);
            }
            k.Obstacle(V(0.3, 3, 0.3), Surface.Metal);
        });

    private static Prop PullUpBars() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Tube([V(side * 1.5, 0, 0), V(side * 1.5, 2.6, 0)], 0.05, 0.05, 6, Prison.Steel);
            k.Tube([V(-1.5, 2.5, 0), V(1.5, 2.5, 0)], 0.025, 0.025, 6, Metals.Galvanised);
            k.Tube([V(-1.5, 1.6, 0), V(0, 1.6, 0)], 0.025, 0.025, 6, Metals.Galvanised);
            k.Obstacle(V(3.2, 2.6, 0.3), Surface.Metal);
        });

    /// <summary>The gate guard's booth, its lit window on -Z.</summary>
    private static Prop Booth() =>
        new(k =>
        {
            k.Box(Up * 1.3f, V(2.4, 2.6, 2), Prison.Rendered, 0.04);
            k.Box(Up * 2.7f, V(2.8, 0.2, 2.4), Prison.Steel);
            k.Patch(
                1,
                1,
                Wares.Glow(V(0.7, 0.6, 0.35)),
                SurfacePass.Emissive,
                (u, v) => V((u - 0.5) * 1.6, 1.2 + v * 0.9, -1.01)
            );
            // The window's steel frame, its sash bars and the sill the guard leant his elbows on.
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.84, 1.65, -1.03), V(0.08, 1, 0.06), Prison.Steel);
                k.Box(V(0, 1.65 + side * 0.49, -1.03), V(1.76, 0.08, 0.06), Prison.Steel);
                k.Box(V(side * 0.27, 1.65, -1.03), V(0.04, 0.9, 0.04), Prison.Steel);
            }
            k.Box(V(0, 1.14, -1.1), V(1.9, 0.06, 0.2), Masonry.Concrete.Tinted(0xC0C0B8));
            k.Light(V(0, 1.7, -1.6), V(1, 0.75, 0.4) * 3, 5, halo: 0.6f);
            k.Obstacle(V(2.4, 2.6, 2), Surface.Concrete);
        });
}
