using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>
/// The wall-walk over the north range, behind the battlements: one stair up from the yard and one down into the
/// bastion, both choked with fallen stone, so that the walk makes a loop of the yard and the bastion once both are
/// cleared.
/// </summary>
internal static class Ramparts
{
    /// <summary>The walk lies on the range's roof, a storey over its floors.</summary>
    public const float Walk = StrongholdMap.Floor + Zone.Storey;

    public const float StairWidth = 3.5f;
    private const float StairRun = 7.6f;
    private const float South = 8;
    private const float TowerTop = Walk + Zone.Storey;
    private const float WestTowerNorth = South + 7;
    private const float Clear = 0.6f;
    private static readonly (float West, float East) EastTower = (8.6f, 15.3f);
    private const float North = Range.North;

    /// <summary>Where the two stairs stand against the range, by their middles.</summary>
    public const float YardStair = 7.6f;

    public const float BastionStair = -19.8f;

    private static readonly StairStyle Steps = new(
        Sandstone.Coping,
        Sandstone.Ashlar,
        Sandstone.Ashlar,
        null,
        Surface.Concrete
    );

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Ramparts;
        var walk = zone.Deck(
            x: (-22, 18),
            z: (South, North),
            Walk,
            Sandstone.Flags,
            Sandstone.Ashlar,
            Surface.Concrete,
            0.2f
        );
        walk.Viewpoint("Ramparts", 15.6f, 9.6f, yaw: -70, pitch: -8);
        walk.Viewpoint("Wall-walk", -19.8f, 16.6f, yaw: 120, pitch: -4);

        float parapet = StrongholdMap.Rampart - Walk;
        // Clockwise round the walk, broken where the towers stand out from it. Two runs meet in each corner's pier.
        (float X, float Z)[][] runs =
        [
            [(-22, WestTowerNorth + Clear), (-22, North)],
            [(-22, North), (EastTower.West - Clear, North)],
            [(EastTower.East + Clear, North), (18, North)],
            [(18, North), (18, South)],
        ];
        foreach (var run in runs)
            zone.Wall(
                V(run[0].X, Walk, run[0].Z),
                V(run[1].X, Walk, run[1].Z),
                parapet,
                Sandstone.Ashlar,
                Sandstone.Coping
            );
        Tower(map, (-25.2f, -22), (South + 0.3f, WestTowerNorth))
            .East.In(zone)
            .Barricade(South + 2, Approach.Closet(Sandstone.Stairwell));
        Tower(map, (EastTower.West, EastTower.East), (North, North + 3.2f))
            .South.In(zone)
            .Barricade(EastTower.West + 1.7f, Approach.Closet(Sandstone.Stairwell));
        // The inner parapet stops at each stairhead; the bastion's stair runs up against the west wall.
        float gap = StairWidth / 2;
        foreach (var (from, to) in new[] { (18, YardStair + gap), (YardStair - gap, BastionStair + gap) })
            zone.Wall(V(from, Walk, South), V(to, Walk, South), parapet, Sandstone.Ashlar, Sandstone.Coping);
        foreach (
            var (below, x, price) in new[] { (zones.Courtyard, YardStair, 1000), (zones.Bastion, BastionStair, 750) }
        )
            map.Debris(below, zone, walk.At(x, South + 0.9f), yaw: 0, StairWidth - 0.2f, price, Sandstone.Tumble);

        map.Place(Fort.Battlements(EastTower.West + 22), V(-22, StrongholdMap.Rampart, North));
        map.Place(Fort.Battlements(North - WestTowerNorth), V(-22, StrongholdMap.Rampart, WestTowerNorth), yaw: -90);
        map.Place(Fort.Battlements(10), V(18, StrongholdMap.Rampart, South), yaw: -90);

        walk.Place(Fort.Cannon(), -4, 16.4f, yaw: 180);
        walk.Place(Fort.Cannon(), 4.6f, 16.4f, yaw: 180);
        walk.Place(Fort.Cannon(), 16.4f, 13, yaw: 90);
        walk.Place(Fort.ShotPile(), -6.4f, 16.8f);
        walk.Place(Fort.ShotPile(), 2.4f, 16.9f);
        walk.Place(Fort.Beacon(), -20.6f, 16.6f);
        map.Place(Fort.Standard(0x2C4C8C), V(EastTower.East - 1, TowerTop, North + 2.2f));
        walk.Place(Containers.Sandbag(), -16, 16.9f);
        walk.Place(Containers.Sandbag(), -14.2f, 17);
        walk.Place(Fort.Litter(), 3.6f, 12.4f, yaw: 20);
        walk.Place(Remains.Smear(2.2f), -9.4f, 13.2f, yaw: 40);
        walk.Place(Oddments.Litter(1.4f), 6, 14);
        walk.Place(Lamps.Brazier(), -1.4f, 16.9f);
        walk.Place(Fort.PowderKegs(), -8.6f, 16.9f);
        walk.Place(Containers.CrateStack(), 17, 9.2f, yaw: 6);
        walk.Place(Containers.Sandbag(), 16.8f, 15.4f, yaw: 90);
        walk.Place(Lamps.Brazier(), -11, 9.2f);
        walk.Place(Lamps.Brazier(), 14.6f, 9.4f);

        Stair(map, zones.Courtyard, YardStair);
        Stair(map, zones.Bastion, BastionStair);
    }

    /// <summary>
    /// A watchtower standing out from the wall, whose upper room opens on the walk through boards; the dead come up the
    /// tower's own stair behind them. Its lower storeys are solid masonry.
    /// </summary>
    private static Shell Tower(MapBuilder map, (float West, float East) x, (float South, float North) z)
    {
        var shell = map.Shell(x, z, Walk, TowerTop - Walk, Sandstone.Ashlar, Sandstone.Rubble, Sandstone.Coping);
        var (width, depth) = (x.East - x.West, z.North - z.South);
        var centre = V((x.West + x.East) / 2, 0, (z.South + z.North) / 2);
        map.Place(
            new(k =>
            {
                // Set back under the upper room, which stands out on its plinth like a corbelled bartizan.
                k.Box(centre with { Y = (Walk - 0.35f) / 2 }, V(width, Walk - 0.35, depth), Sandstone.Ashlar);
                k.Box(centre with { Y = TowerTop + 0.1f }, V(width + 0.5, 0.2, depth + 0.5), Sandstone.Coping, 0.03);
                k.Solid(centre with { Y = Walk / 2 }, V(width + 0.3, Walk, depth + 0.3), Surface.Concrete);
            }),
            fineness: Fineness.Exterior
        );
        float top = TowerTop + 0.06f;
        map.Place(Fort.Battlements(width), V(x.West, top, z.South));
        map.Place(Fort.Battlements(width), V(x.West, top, z.North));
        map.Place(Fort.Battlements(depth), V(x.West, top, z.South), yaw: -90);
        map.Place(Fort.Battlements(depth), V(x.East, top, z.South), yaw: -90);
        return shell;
    }

    /// <summary>A stone stair that climbs north against the range to a gap in the walk's parapet.</summary>
    private static void Stair(MapBuilder map, Zone zone, float x)
    {
        var foot = V(x, map.Terrain.Height(x, South - StairRun), South - StairRun);
        float rise = Walk - foot.Y;
        map.Place(
            new(k =>
            {
                k.Place(Stairs.Flight(StairWidth, rise, StairRun, Steps, Sides));
                // Solid masonry from the ground, stepped up with the flight a parapet's height over the treads, each
                // step a block of whole courses under its own coping stone. The blocks stand flush, with square edges:
                // bevelled, each pair would meet in a groove too narrow for light, a black line down the wall.
                const int steps = 8;
                float run = StairRun / steps;
                foreach (int side in Sides)
                    for (int step = 0; step < steps; step++)
                    {
                        float top = rise * (step + 1) / steps + 0.45f;
                        var foot = V(side * (StairWidth / 2 + 0.2f), -0.5f, (step + 0.5f) * run);
                        k.Box(foot + Up * ((top + 0.5f) / 2), V(0.44, top + 0.5f, run), Sandstone.Ashlar);
                        k.Box(V(foot.X, top + 0.06f, foot.Z), V(0.54, 0.12, run + 0.02f), Sandstone.Coping, 0.02);
                    }
            }),
            foot,
            fineness: Fineness.Exterior
        );
        zone.Walkway((x - StairWidth / 2, x + StairWidth / 2), (foot.Z, South), foot.Y, Surface.Concrete, rise + 4);
    }
}
