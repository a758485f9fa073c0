using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>The trenches east of the camp, cut down to the temple's buried courtyard and left open.</summary>
internal static class Dig
{
    private const float TrenchDepth = 1.1f;
    private const int Treads = 4;

    private static readonly Finish Bedded = Desert.Hardpan.Tinted(0xB08C68, 0.2f);

    /// <summary>The beds the cut goes down through, lip to floor: blown sand, fallen brick, a burnt layer, old silt.</summary>
    private static readonly Finish[] Strata =
    [
        Desert.Hardpan.Tinted(0xD0A878, 0.2f),
        Desert.MudBrick.Tinted(0xA86448, 0.3f),
        Desert.Hardpan.Tinted(0x6C625C, 0.3f),
        Desert.Hardpan.Tinted(0x7C5C40, 0.2f),
    ];

    private static readonly Finish String = Fabrics.Cloth.Tinted(0xE8DCB0);

    /// <summary>How wide each trench's sides are, from the lip to the floor, cut in two steps a player can climb.</summary>
    private const float SideWidth = 2;

    private static readonly (float X0, float X1, float Z0, float Z1)[] Trenches =
    [
        (15.5f, 25.5f, 2.5f, 5.5f),
        (15.5f, 21.5f, -6.5f, -3.5f),
    ];

    public static float Depth(float x, float z) => Cut(x, z) * TrenchDepth;

    /// <summary>From 0 at a trench's lip to 1 on its floor: the ground falls in a plain slope, which feet can keep to.</summary>
    private static float Cut(float x, float z)
    {
        float cut = 0;
        foreach (var (x0, x1, z0, z1) in Trenches)
            cut = Max(
                cut,
                Min(
                    Min(Ramp(x0 - SideWidth, x0, x), Ramp(x1 + SideWidth, x1, x)),
                    Min(Ramp(z0 - SideWidth, z0, z), Ramp(z1 + SideWidth, z1, z))
                )
            );
        return cut;
    }

    /// <summary>
    /// Four treads down, each riser cut short where the diggers passed spoil up. Every tread lies on or a little
    /// over the plain slope beneath it, so the ground never shows through and feet sink no more than a hand.
    /// </summary>
    private static float Stepped(float cut) =>
        (Floor(Min(cut, 0.999f) * Treads) + Ramp(0.75f, 1, Fract(Min(cut, 0.999f) * Treads))) / Treads;

    /// <summary>The cut face of a trench: darker, bedded sand, in treads, laid over the slope the ground takes.</summary>
    private static Prop Section(float x0, float x1, float z0, float z1) =>
        Prop.Dressing(k =>
        {
            var (left, right, near, far) = (x0 - SideWidth, x1 + SideWidth, z0 - SideWidth, z1 + SideWidth);
            k.Patch(
                (int)((right - left) / 0.16f),
                (int)((far - near) / 0.16f),
                Bedded,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    var (x, z) = (Mix(right, left, u), Mix(near, far, v));
                    return V(x, 0.05f - Stepped(Cut(x, z)) * TrenchDepth, z);
                }
            );
            // Each riser shows the bed it was cut through, a band round the trench at its own depth.
            for (int tread = 0; tread < Treads; tread++)
            {
                float setBack = SideWidth - SideWidth * (tread + 0.875f) / Treads;
                float y = 0.05f - (tread + 0.5f) / Treads * TrenchDepth - 0.02f;
                var (w, e, s, n) = (x0 - setBack, x1 + setBack, z0 - setBack, z1 + setBack);
                var band = V(0.2, TrenchDepth / Treads - 0.02f, 0);
                var strata = Strata[tread];
                k.Box(V((w + e) / 2, y, s), band with { X = e - w }, strata, 0.02);
                k.Box(V((w + e) / 2, y, n), band with { X = e - w }, strata, 0.02);
                k.Box(V(w, y, (s + n) / 2), band with { Z = n - s, X = 0.2f }, strata, 0.02);
                k.Box(V(e, y, (s + n) / 2), band with { Z = n - s, X = 0.2f }, strata, 0.02);
            }
        });

    /// <summary>
    /// The trench's floor where it reached the courtyard: its paving bared at the far end, slabs lifted or gone,
    /// and the string grid the finds were logged by, a metre square, over all of it.
    /// </summary>
    private static Prop Bared(float length, float width) =>
        Prop.Dressing(k =>
        {
            for (float x = length * 0.4f; x < length - 0.4f; x += 0.92f)
            for (float z = 0.35f; z < width - 0.3f; z += 0.72f)
            {
                if (k.Dice.Value < 0.15f)
                    continue;
                bool lifted = k.Dice.Value < 0.12f;
                using var _ = k.At(V(x, lifted ? 0.08 : 0.03, z), k.Dice.Spread(5), 0, lifted ? k.Dice.Spread(14) : 0);
                k.Box(
                    default,
                    V(k.Dice.Range(0.7f, 0.88f), 0.07, k.Dice.Range(0.5f, 0.68f)),
                    Desert.Freestone.Tinted(0x8C8478, 0.3f),
                    0.04
                );
            }
            for (float x = 0; x <= length + 0.01f; x += 1)
                k.Tube([V(x, 0.3, -0.05), V(x, 0.29, width + 0.05)], 0.007, 0.007, 3, String);
            for (float z = 0; z <= width + 0.01f; z += 1)
                k.Tube([V(-0.05, 0.3, z), V(length + 0.05, 0.29, z)], 0.007, 0.007, 3, String);
            foreach (var (x, z) in new[] { (0f, 0f), (length, 0f), (0f, width), (length, width) })
                k.Box(V(x, 0.2, z), V(0.05, 0.4, 0.05), Desert.Poles);
        });

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Trenches;
        var dig = zone.Outdoors(x: (12, 30), z: (-10, 10));
        dig.Viewpoint("Trenches", 13.6f, -1.4f, yaw: 75, pitch: -12);
        var east = Camp.Wall(map, zone, (30, 10), (30, -10), Desert.BareBrick);
        east.Barricade(-1, Approach.FromTheEarth);
        east.WallBuy(6.5f, Goods.Cottonmouth);
        east.Spot(Fixture.Workbench, -7);
        var south = Camp.Wall(map, zone, (30, -10), (12, -10), Desert.BareBrick);
        south.Barricade(24, Approach.FromTheEarth);
        south.WallBuy(16, Goods.Grenades);
        dig.Grave(14, 8, yaw: 135);
        dig.Spot(Fixture.Barrel, 28.6f, -8.6f);
        dig.Spot(Fixture.WeaponBox, 28.8f, 2, yaw: 270);
        dig.Spot(Fixture.PerkMachine, 18.6f, 8.9f, yaw: 180);

        foreach (var (x0, x1, z0, z1) in Trenches)
            map.Place(
                Desert.Grid(x1 - x0 + 0.6f, z1 - z0 + 0.6f),
                V(x0 - 0.3, Level(x0 - 0.3f, z0 - 0.3f), z0 - 0.3),
                fineness: Fineness.Outdoor
            );
        dig.Place(Desert.Spoil(1.4f), 24, -4.5f, yaw: 80);
        dig.Place(Desert.Spoil(1.1f), 25.8f, -0.8f, yaw: 200);
        dig.Place(Works.Baskets(4), 23.4f, -2.4f, yaw: 40);
        dig.Place(Containers.Crate(0.8f), 27.6f, -2.6f, yaw: 30);
        dig.Place(Works.Generator((3.2f, -1.4f, 200), (-2.6f, 3.2f, 150)), 22.2f, -0.6f, yaw: 0);
        dig.Place(Works.SieveTrestle(), 27.4f, 7.6f, yaw: 10);
        dig.Place(Works.Tripod(), 15.8f, -2.4f, yaw: 30);
        dig.Place(Works.FindsCrate(), 26.8f, -6.4f, yaw: 14);
        dig.Place(Works.FindsCrate(), 17.2f, -8.8f, yaw: -6);
        dig.Place(Works.Tarp(3.2f, 2.4f), 27.4f, 7.4f, yaw: 10);
        foreach (var (x0, x1, z0, z1) in Trenches)
        {
            map.Place(Section(x0, x1, z0, z1), fineness: Fineness.Outdoor);
            map.Place(Ladder(1.9f), V(x1 - 0.2, Level(x1 - 0.2f, (z0 + z1) / 2), (z0 + z1) / 2), 270, Fineness.Outdoor);
            // The side away from the camp's middle, where the sand runs down to the walls.
            bool north = z0 > 0;
            for (float x = x0 + 1; x < x1 - 0.5f; x += 2.4f)
                map.Place(Shoring(), V(x, -TrenchDepth, north ? z1 : z0), north ? 0 : 180, Fineness.Outdoor);
        }
        dig.Place(Vehicles.Cart(), 14.6f, -8.2f, yaw: 10);
        foreach (var (x0, x1, z0, z1) in Trenches)
            map.Place(Bared(x1 - x0, z1 - z0), V(x0, 0.05f - TrenchDepth, z0), fineness: Fineness.Outdoor);
        foreach (var (x, z, yaw) in new[] { (21.6f, 4.9f, 10f), (22.4f, 4.8f, -6), (17.2f, -6, 4) })
            map.Place(Works.FindsTray(), V(x, 0.05f - TrenchDepth, z), yaw, Fineness.Outdoor);
        map.Place(Works.DroppedKit(), V(16.6f, 0.05f - TrenchDepth, -4.4f), 30, Fineness.Outdoor);
        map.Place(
            Oddments.Pot(0.16f, Metals.Galvanised),
            V(23.6f, 0.05f - TrenchDepth, 3.2f),
            fineness: Fineness.Outdoor
        );
        foreach (var (x, z, yaw) in new[] { (21f, 3.2f, 20f), (18.4f, -4.4f, -35) })
            map.Place(Block(), V(x, 0.05f - TrenchDepth, z), yaw, Fineness.Outdoor);
        map.Place(Column(1.5f), V(19, Level(19, 4), 4), fineness: Fineness.Outdoor);
        map.Place(GroundCover.Pebbles(9, 400), V(21, 0, 0), fineness: Fineness.Undergrowth);
    }

    private static float Level(float x, float z) => -Depth(x, z);

    /// <summary>A ladder leaning on the trench's end, its foot on the floor.</summary>
    private static Prop Ladder(float length) =>
        Prop.Dressing(k =>
        {
            var top = V(0, length * 0.95f, 0.6f);
            foreach (int side in Sides)
                k.Beam(V(side * 0.22, 0, 0), top + Right * (side * 0.22f), 0.05, 0.07, Desert.Poles);
            for (float t = 0.12f; t < 1; t += 0.16f)
                k.Beam(V(-0.22, 0, 0) + top * t, V(0.22, 0, 0) + top * t, 0.035, 0.035, Desert.Poles);
        });

    /// <summary>Boards held against the lower riser by a post, where the trench's side crumbles.</summary>
    private static Prop Shoring() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 3; i++)
                k.Box(V(0, 0.14 + i * 0.18, 0.04), V(1.8, 0.16, 0.04), Woods.Timber.Tinted(0xA08464), 0.01);
            foreach (int side in Sides)
                k.Beam(V(side * 0.7, -0.05, -0.03), V(side * 0.7, 0.62, -0.03), 0.08, 0.08, Desert.Poles);
        });

    /// <summary>
    /// A broken column of the courtyard as it was found: its drums still on the base but shifted, the top one fallen
    /// beside it on its side.
    /// </summary>
    public static Prop Column(float height) =>
        new(k =>
        {
            k.Box(Up * 0.12f, V(1.1, 0.24, 1.1), Desert.Carved, 0.03);
            k.Lathe(Up * 0.24f, 16, Desert.Dressed, [0.5, 0, 0.5, 0.08, 0.42, 0.14]);
            float drum = (height - 0.38f) / 2;
            k.Place(Desert.Drum(0.38f, drum), Up * 0.38f, 0);
            k.Place(Desert.Drum(0.37f, drum), V(0.05, 0.38 + drum, -0.03), 11);
            using (k.At(V(0.9, 0.37, 0.5), 70, 0, 90))
                k.Place(Desert.Drum(0.37f, drum * 0.8f), Up * (-drum * 0.4f));
            k.Obstacle(V(1.1, height, 1.1), Surface.Concrete);
        });

    /// <summary>A squared block of the courtyard's kerb, broken across, lying tipped where it was lifted.</summary>
    private static Prop Block() =>
        Prop.Dressing(k =>
        {
            using (k.At(V(0, 0.2, 0), 0, 0, 8))
                k.Box(
                    default,
                    V(0.9, 0.42, 0.55),
                    Desert.Worked,
                    0.04,
                    p => p + Up * (p.X > 0.3f ? -0.06f * (p.Y + 0.2f) : 0)
                );
            using (k.At(V(0.75, 0.14, 0.2), 25, 0, -14))
                k.Box(default, V(0.45, 0.3, 0.5), Desert.Worked.Shaded(0.9f), 0.05);
        });
}
