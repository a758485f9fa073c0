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
        });

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Trenches;
        var dig = zone.Outdoors(x: (12, 30), z: (-10, 10));
        dig.Viewpoint("Trenches", 13.6f, -1.4f, yaw: 75, pitch: -12);
        var east = Camp.Wall(zone, (30, 10), (30, -10));
        east.Barricade(-1, Approach.FromTheEarth);
        east.WallBuy(6.5f, Goods.Cottonmouth);
        east.Spot(Fixture.Workbench, -7);
        var south = Camp.Wall(zone, (30, -10), (12, -10));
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
        dig.Place(Containers.Crate(0.8f), 27.6f, -2.6f, yaw: 30);
        dig.Place(Works.Generator((3.2f, -1.4f, 200), (-2.6f, 3.2f, 150)), 22.2f, -0.6f, yaw: 0);
        dig.Place(Works.SieveTrestle(), 27.4f, 7.6f, yaw: 10);
        dig.Place(Works.Tripod(), 14.4f, -1.6f, yaw: 30);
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
        foreach (var (x, z, size) in new[] { (21f, 4f, 0.5f), (18, -5, 0.4f), (25, 3.6f, 0.35f) })
            dig.Place(GroundCover.Rock(size), x, z);
        map.Place(Column(2.2f), V(19, Level(19, 4), 4), fineness: Fineness.Outdoor);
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

    /// <summary>A broken column of the courtyard, found where it fell.</summary>
    public static Prop Column(float height) =>
        new(k =>
        {
            k.Lathe(default, 14, Desert.Dressed, [0.5, 0, 0.5, 0.2, 0.42, 0.28]);
            k.Lathe(Up * 0.28f, 14, Desert.Carved, [0.38, 0, 0.34, height - 0.28f]);
            k.Obstacle(V(1, height, 1), Surface.Concrete);
        });
}
