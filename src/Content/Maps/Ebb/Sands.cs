/*
 * Lays out the harbour bed between the quay, the pier and the wall to the east: stairs down,
 * stranded boats, spawns, weed, moorings and pools. Describe does the building and hands the
 * moorings to Strand and the wall weed to TideMark. PoolDepth and Fill stand apart from it, the
 * one answering how deep a pool is at a point, the other adding the water to a scene. The pool
 * table feeds them both and the boss spawns, so a pool changed there changes in all these places.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The bed of the harbour: room to run round the stranded boats, and pools that slow whoever cuts across.</summary>
internal static class Sands
{
    private const float PoolLevel = -0.2f;
    /// <summary>
    /// The flights start this far below zero and their rise is reckoned from here, so their tops
    /// still land exactly at quay height.
    /// </summary>
    private const float StairFoot = -0.15f;

    /// <summary>
    /// The order matters, because Describe takes the first two for boss spawns. The last lies
    /// wholly beyond the stake nets at z 28, its near edge being at 32.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] Pools =
    [
        (-10, 11, 5),
        (10, 1, 4.5f),
        (7, 22, 4.5f),
        (-10, 41, 9),
    ];

    private static readonly FenceStyle StakeNets = new(
        (k, from, to) =>
        {
            // The card is given its middle and half its width, so stakes at 0 and 2 make a middle
            // of 1 and a reach of 1 either way. The float hangs at 1.8, a little under the wire's
            // ends at 2.
            k.Card((from + to) / 2, (to - from) / 2, Up * 1.9f, Up, Metals.Netting.Tinted(0x809878));
            k.Wire(from + Up * 2, to + Up * 2, 0.15f);
            k.Place(Fishing.Float(0.12f), (from + to) / 2 + Up * 1.8f);
        },
        Woods.Timber.Tinted(0x98A088),
        2.4f
    );

    /// <summary>
    /// The ramp runs backwards, from nothing at the rim to full at three tenths of the radius. For
    /// the pool of radius 5 that means 0 from 5 outwards and the whole 0.6 within 1.5 of the
    /// middle. Depths are added together, so two pools made to overlap would deepen each other; as
    /// placed, none do.
    /// </summary>
    public static float PoolDepth(float x, float z)
    {
        float depth = 0;
        foreach (var pool in Pools)
            depth += 0.6f * Ramp(pool.Radius, pool.Radius * 0.3f, Hypot(x - pool.X, z - pool.Z));
        return depth;
    }

    public static void Describe(MapBuilder map, Zones zones)
    {
        var sands = zones.Sands.Outdoors(x: (-18, 18), z: (-8, 28));
        sands.Viewpoint("Sands", -15, 4, yaw: 52, pitch: -6);
        sands.Viewpoint("Town", 12, 25, yaw: 205, pitch: -6);
        var nets = zones.Sands.Fence((-18, 28), (18, 28), StakeNets);
        nets.Barricade(-12, Approach.FromTheEarth);
        nets.Barricade(11, Approach.FromTheEarth);
        // Each position is the foot of a flight, and the run of 6.4 carries it back to the edge it
        // climbs to: -1.6 less 6.4 is the quay's -8, and 11.6 plus 6.4 is 18. The first two widths
        // match the debris that the quay and the pier set at the top, so change them together.
        foreach (
            var (x, z, yaw, width) in new[] { (0f, -1.6f, 180, 4.4f), (-11.6f, 22, 270, 3.6f), (11.6f, 11, 90, 3.6f) }
        )
            map.Place(
                Stairs.Flight(width, EbbMap.Quayside - StairFoot, 6.4f, Seaside.Steps, Sides),
                V(x, StairFoot, z),
                yaw
            );

        sands.Grave(-14, -3, yaw: 45);
        sands.Grave(14.5f, 5, yaw: 270);
        sands.Grave(-2, 25.5f, yaw: 180);
        foreach (var pool in Pools[..2])
            sands.BossSpawn(pool.X, pool.Z);
        sands.Spot(Fixture.Helicopter, -9, 3, yaw: 90);
        sands.Spot(Fixture.PerkMachine, -7, -7.1f);
        sands.Spot(Fixture.WeaponBox, 17.1f, 19, yaw: 270);
        sands.Spot(Fixture.BearTraps, 6, -7);
        sands.Spot(Fixture.Barrel, -5.4f, 19.6f);

        sands.Place(Boats.Trawler(14, 0x4890B8, heel: -28), 0.5f, 12, yaw: -56);
        sands.Place(Boats.Dinghy(0xE0B048, heel: 22), 14.2f, -6.2f, yaw: 78);
        sands.Place(Boats.Dinghy(0xE8E8E0, heel: -24), -12.6f, -6.6f, yaw: 95);
        sands.Place(Fishing.Buoy(0x48C078), 16.2f, 26.4f, yaw: 200);
        foreach (
            var (x, z, size) in new[]
            {
                (-7.6f, 8, 0.5f),
                (-8.2f, 7.2f, 0.3f),
                (12.6f, -1.6f, 0.6f),
                (7, 3, 0.4f),
                (9.6f, 24, 0.6f),
                (4, 20.4f, 0.35f),
            }
        )
            sands.Place(GroundCover.Rock(size), x, z);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-9f, -4f, 5),
                (9, -4.5f, -8),
                (-15.5f, 10, 90),
                (15, 20, 85),
                (0, 24, 10),
                (5, 8, 60),
                (-14, -7.3f, 0),
                (-5, -7.3f, 2),
                (6, -7.3f, -2),
                (13.5f, -7.3f, 0),
                (17.3f, 1, 90),
                (17.3f, 22, 92),
                (-17.3f, 7, 88),
                (-17.3f, 25, 90),
            }
        )
            map.Place(Fishing.Wrack(10), x, z, yaw, Fineness.Undergrowth);
        map.Place(GroundCover.Pebbles(17, 900), V(0, 0, 10), fineness: Fineness.Undergrowth);
        Strand(map, sands);
        map.Place(TideMark());
    }

    /// <summary>Where the boats rode to their moorings, and what the water let go of when it went.</summary>
    private static void Strand(MapBuilder map, Area sands)
    {
        // The chains are fine work, drawn only near at hand like the weed.
        void Chain(params (float X, float Z)[] path) =>
            map.Place(Moorings.Chain(path), sands.At(0, 0), fineness: Fineness.Undergrowth);

        foreach (
            var (x, z, height) in new[]
            {
                (-16.8f, 1.5f, 2.6f),
                (-16.8f, 6, 2.2f),
                (16.8f, -1, 2.8f),
                (16.8f, 3.5f, 2.4f),
                (-7, 26.3f, 3),
                (3, 26.6f, 2.7f),
                (9, 26.2f, 3.2f),
            }
        )
            sands.Place(Moorings.Post(height), x, z);
        // The chains take plain map coordinates and know nothing of what they join. This one stops
        // just short of the sinker at (-6, 23), and a later one goes on from there towards the
        // post at (-7, 26.3). Move a post, sinker or dinghy and its chain has to be moved by hand.
        Chain((-2, 18.8f), (-3.5f, 21), (-5.5f, 22.6f));
        sands.Place(Moorings.Sinker(), -6, 23);
        Chain((14.8f, -5.5f), (15.6f, -3.2f), (15.9f, -1.6f));
        sands.Place(Moorings.Sinker(), 15.9f, -1.2f);
        Chain((-13.4f, -5.8f), (-15.6f, -1.5f), (-16.6f, 1.2f));
        Chain((-6, 23), (-6.8f, 25.6f));
        Chain((3, 26.6f), (6, 25.4f), (9, 26.2f));
        sands.Place(Moorings.Anchor(), 4, 5, yaw: 30);
        sands.Place(Moorings.Sinker(), 3.2f, 1.2f);
        Chain((3.2f, 1.2f), (1, 3.6f), (-1.6f, 4.4f), (-2.6f, 6.8f));
        sands.Place(Moorings.Wreck(8), -15, 16, yaw: 8);
        foreach (var (x, z) in new[] { (5.6f, -4.6f), (3.5f, 23.6f), (-16, 10.5f), (16.4f, 7.6f), (-5, 2.6f) })
            sands.Place(Moorings.Tyre(), x, z);
        sands.Place(Fishing.FishBoxes(1), -3.6f, 9.4f, yaw: 35);
        sands.Place(Fishing.FishBoxes(2), 13.4f, 16.2f, yaw: -20);
        sands.Place(Fishing.Buoy(0xE07040), -9.4f, 25.8f, yaw: 70);
    }

    public static void Fill(MapScene scene)
    {
        // The size follows the radius, 9 for a pool of radius 5 against a hollow 10 across, so the
        // water keeps within the rim when the table changes.
        foreach (var (x, z, radius) in Pools)
            scene.AddWater(
                V(x, PoolLevel, z),
                new()
                {
                    Size = new(radius * 1.8f),
                    Ripple = 0.1f,
                    Deep = Colour.Hex(0x385858),
                    Clarity = 0.5f,
                },
                V(radius, 1, radius)
            );
    }

    /// <summary>Weed on the harbour walls, up to where the water used to come, and the tyres that hung above it.</summary>
    private static Prop TideMark() =>
        Prop.Dressing(k =>
        {
            // Steps of 1.5 from 0 to 34.5 put 24 stains on each wall, closer together than their
            // size of 1.7, so that they run into one band. The west side has none, as the pier
            // there stands on open piles.
            for (float along = 0; along < 36; along += 1.5f)
            {
                k.Stain(V(along - 18, 0.2, -8), 1.7f, V(0.42, 0.55, 0.3));
                k.Stain(V(18, 0.2, along - 6), 1.7f, V(0.42, 0.55, 0.3));
            }
            // The spacing is uneven to keep clear of the stairs: nothing hangs within 2.2 of the
            // middle here, nor between 9.2 and 12.8 on the east wall.
            foreach (float x in new[] { -15, -11, -4.5f, 4.5f, 9, 14 })
                k.Place(Fishing.Ring(0.38f, Wares.Rubber), V(x, 2.1, -8.08), 180);
            foreach (float z in new[] { -3, 2, 6, 15, 23 })
                k.Place(Fishing.Ring(0.38f, Wares.Rubber), V(18.08, 2.1, z), 90);
        });
}
