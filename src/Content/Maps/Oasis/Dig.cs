using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>The trenches east of the camp, cut down to the temple's buried courtyard and left open.</summary>
internal static class Dig
{
    private const float TrenchDepth = 0.55f;

    private static readonly (float X0, float X1, float Z0, float Z1)[] Trenches =
    [
        (15.5f, 26.5f, 2.5f, 5.5f),
        (15.5f, 21.5f, -6.5f, -3.5f),
    ];

    public static float Depth(float x, float z)
    {
        float depth = 0;
        foreach (var (x0, x1, z0, z1) in Trenches)
            depth = Max(
                depth,
                Ramp(x0 - 1.4f, x0, x) * Ramp(x1 + 1.4f, x1, x) * Ramp(z0 - 1.4f, z0, z) * Ramp(z1 + 1.4f, z1, z)
            );
        return depth * TrenchDepth;
    }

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
        dig.Place(Lamps.YardLamp(16, 12, Lamps.Warm), 23, 0.5f);
        dig.Place(Lamps.Brazier(), 14.2f, 0.6f);
        dig.Place(Vehicles.Cart(), 14.6f, -8.2f, yaw: 10);
        foreach (var (x, z, size) in new[] { (21f, 4f, 0.5f), (18, -5, 0.4f), (25, 3.6f, 0.35f) })
            dig.Place(GroundCover.Rock(size), x, z);
        map.Place(Column(2.2f), V(19, Level(19, 4), 4), fineness: Fineness.Outdoor);
        map.Place(GroundCover.Pebbles(9, 400), V(21, 0, 0), fineness: Fineness.Undergrowth);
    }

    private static float Level(float x, float z) => -Depth(x, z);

    /// <summary>A broken column of the courtyard, found where it fell.</summary>
    public static Prop Column(float height) =>
        new(k =>
        {
            k.Lathe(default, 14, Desert.Dressed, [0.5, 0, 0.5, 0.2, 0.42, 0.28]);
            k.Lathe(Up * 0.28f, 14, Desert.Carved, [0.38, 0, 0.34, height - 0.28f]);
            k.Obstacle(V(1, height, 1), Surface.Concrete);
        });
}
