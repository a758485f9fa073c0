using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The palm grove round the spring, north of the camp. Four slabs of the old causeway still lie in a row by the
/// water; where they are held down together, the way into the temple opens.
/// </summary>
internal static class Grove
{
    public static readonly float[] PlateXs = [-3, 3.4f, 9.8f, 16.2f];
    public const float PlateZ = 22.6f;

    private static readonly Vector3 Spring = V(0, 0, 14.6);

    /// <summary>Half the width of the spring's tank inside its kerb, and the kerb's own thickness and height.</summary>
    private const float Tank = 2.3f;
    private const float Kerb = 0.4f;
    private const float KerbHeight = 0.5f;

    /// <summary>How high the spring stands in the tank, a hand under the kerb's top.</summary>
    private const float WaterLevel = 0.34f;

    public static void Describe(MapBuilder map, Zones zones, Wall campWest)
    {
        var zone = zones.Grove;
        var grove = zone.Outdoors(x: (-12, 30), z: (10, 28));
        grove.Viewpoint("Palm grove", -10.4f, 11.6f, yaw: 55, pitch: -6);
        grove.Viewpoint("Causeway", 26, 26.4f, yaw: 235, pitch: -8);
        var west = campWest.In(zone);
        west.Barricade(20, Approach.FromTheEarth);
        west.WallBuy(14.6f, Goods.Wasp);
        var north = Camp.Wall(map, zone, (-12, 28), (30, 28), Desert.Limewash);
        north.Barricade(-7.5f, Approach.FromTheEarth);
        north.Barricade(24, Approach.FromTheEarth);
        north.WallBuy(4, Goods.Phantom);
        var east = Camp.Wall(map, zone, (30, 28), (30, 10), Desert.Limewash);
        east.Spot(Fixture.Workbench, 22);
        east.Spot(Fixture.BearTraps, 14.4f);
        grove.Grave(28, 12, yaw: 315);
        grove.BossSpawn(22, 16, yaw: 250);
        grove.Spot(Fixture.Helicopter, 6, 15.5f, yaw: 90);
        grove.Spot(Fixture.Radio, -10.8f, 25.6f, yaw: 90);
        grove.Spot(Fixture.WeaponBox, 28.9f, 26, yaw: 270);
        grove.Spot(Fixture.Barrel, -10.6f, 11.4f);
        grove.Mark(Piece.Shootable, -11.3f, 23.4f, height: 3.9f);
        grove.Mark(Piece.Shootable, 29.3f, 18.2f, height: 4.1f);
        grove.Mark(Piece.Shootable, 12.4f, 27.3f, height: 4);
        foreach (float x in PlateXs)
            grove.Mark(Piece.Plate, x, PlateZ, yaw: 180);

        foreach (
            var (x, z, height) in new[]
            {
                (-8.6f, 15.6f, 9f),
                (24.6f, 20.6f, 10.5f),
                (-6, 26.2f, 8),
                (27.4f, 13, 8.6f),
                (20.6f, 26.4f, 9.4f),
                (12, 12.2f, 8.8f),
                (16.4f, 19, 10.2f),
                (-4.6f, 11.4f, 7.6f),
                (-1.8f, 26.9f, 10),
                (11, 26.4f, 7.8f),
                (25.8f, 11.4f, 9.2f),
            }
        )
        {
            grove.Place(Desert.Palm(height), x, z);
            map.Place(GroundCover.Meadow(1.6f, 24), V(x, 0, z), fineness: Fineness.Undergrowth);
        }
        // Where the diggers washed and sorted the day's finds out of the sun, under the palms by the water.
        grove.Place(Works.Tarp(4.4f, 3, height: 2.6f), 19.4f, 13.2f, yaw: 8);
        grove.Place(Works.SieveTrestle(), 18.6f, 13.6f, yaw: 8);
        grove.Place(Works.FindsCrate(), 21.6f, 12.4f, yaw: 30);
        grove.Place(Works.WaterBarrels(), -6.4f, 14.8f, yaw: 90);
        grove.Place(Desert.Spoil(1.2f), 13.6f, 16.2f, yaw: 140);
        map.Place(Basin(), Spring, fineness: Fineness.Exterior);
        // The rest of the causeway between the four plates: the same slabs, plain, sunk and tilted where the sand
        // has worked under them, running from the grove's west wall to the palms by the east one.
        foreach (float x in new[] { -8.9f, 0.2f, 6.6f, 13, 19.4f, 22.6f })
            grove.Place(CausewaySlab(), x, PlateZ, yaw: x * 3 % 4 - 2);
        // Lanterns on poles round the spring and along the causeway, where the dig washed at night.
        foreach (var (x, z) in new[] { (-3.4f, 15.2f), (3.4f, 13.8f), (0.4f, 18.2f), (6.6f, 24.6f), (19.4f, 24.6f) })
            grove.Place(LanternPole(), x, z, yaw: x * 20);
        grove.Place(Dig.Column(1.4f), -9.6f, 20.6f);
        grove.Place(Containers.Crate(0.9f), 28.4f, 18.2f, yaw: 15);
        grove.Place(Works.DroppedKit(), 14, 12.2f, yaw: 80);
        map.Place(GroundCover.Meadow(6, 150), V(1, 0, 14.6), fineness: Fineness.Undergrowth);
    }

    /// <summary>A lantern hung from a crooked pole, its light the grove's one warm green-gold.</summary>
    public static Prop LanternPole() =>
        new(k =>
        {
            k.Tube([default, V(0, 2.6, 0), V(0.1, 2.9, -0.5)], 0.04, 0.03, 5, Desert.Poles);
            k.Tube([V(0.1, 2.88, -0.5), V(0.1, 2.55, -0.5)], 0.006, 0.006, 3, Metals.Iron);
            using var _ = k.At(V(0.1, 2.15, -0.5));
            k.Place(Lamps.Lantern(9, 10));
        });

    public static void Fill(MapScene scene) =>
        scene.AddWater(
            Spring + Up * WaterLevel,
            new()
            {
                // A little wider than the tank, so that its edges run in under the kerb.
                Size = new(Tank * 2 + 0.1f),
                Ripple = 0.05f,
                Deep = Colour.Hex(0x284840),
                Clarity = 0.6f,
            },
            V(Tank * 2, WaterLevel, Tank * 2)
        );

    /// <summary>A plain slab of the causeway, 3 m square, on its bed of rubble, its edge worn round by feet.</summary>
    private static Prop CausewaySlab() =>
        new(k =>
        {
            using var _ = k.At(Up * k.Dice.Range(-0.06f, 0), roll: k.Dice.Spread(1.2f), pitch: k.Dice.Spread(1.2f));
            k.Box(Up * -0.08f, V(3, 0.4, 3), Desert.Dressed.Shaded(k.Dice.Range(0.85f, 1)), 0.05);
            k.Box(Up * -0.05f, V(3.3, 0.2, 3.3), Desert.Carved.Shaded(0.7f), 0.08);
            // Where one has cracked across, the crack is filled with blown sand.
            if (k.Dice.Range(0f, 1) < 0.5f)
                k.Box(V(k.Dice.Spread(0.8f), 0.121, 0), V(0.05, 0.005, 2.9), Desert.DuneSand);
        });

    /// <summary>
    /// The spring's square tank, as the temple's builders cut it: a dressed kerb worn round by buckets, the green-dark
    /// silt under the water, the tide line the summer leaves on the stone, and papyrus in the corners.
    /// </summary>
    private static Prop Basin() =>
        new(k =>
        {
            float outer = Tank + Kerb;
            foreach (int side in Sides)
            {
                k.Box(
                    V(side * (Tank + Kerb / 2), KerbHeight / 2, 0),
                    V(Kerb, KerbHeight, outer * 2),
                    Desert.Dressed,
                    0.05
                );
                k.Box(
                    V(0, KerbHeight / 2, side * (Tank + Kerb / 2)),
                    V(Tank * 2, KerbHeight, Kerb),
                    Desert.Dressed,
                    0.05
                );
                // The line the water has left on the stone as it sank through the dry months.
                k.Box(V(side * (Tank - 0.005f), WaterLevel + 0.06f, 0), V(0.02, 0.1, Tank * 2), Soils.Mud, 0);
                k.Box(V(0, WaterLevel + 0.06f, side * (Tank - 0.005f)), V(Tank * 2, 0.1, 0.02), Soils.Mud, 0);
            }
            // Where the buckets were dipped, the kerb is worn down toward the camp.
            k.Box(V(0.6, KerbHeight + 0.01f, -Tank - Kerb / 2), V(1.2, 0.03, Kerb + 0.04f), Desert.Carved, 0.01);
            k.Box(V(0, 0.03, 0), V(Tank * 2, 0.06, Tank * 2), Soils.Mud.Tinted(0x2C3424, 0.4f));
            foreach (var (x, z) in Quadrants)
                k.Place(Papyrus(), V(x * (Tank - 0.4f), 0.06f, z * (Tank - 0.35f)), x * 40 + z * 25);
            k.Obstacle(V(outer * 2, KerbHeight, outer * 2), Surface.Concrete);
            k.Place(GroundCover.Meadow(1.2f, 40), V(outer + 0.4f, 0, 0.5));
        });

    /// <summary>A clump of papyrus standing out of the water: tall green stems, each crowned with its spray of threads.</summary>
    private static Prop Papyrus() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 7; i++)
            {
                var lean = V(k.Dice.Spread(0.3f), 0, k.Dice.Spread(0.3f));
                var top = lean + Up * k.Dice.Range(1.1f, 1.8f);
                k.Rod(lean * 0.2f, top, 0.01, Desert.Fronds);
                k.Lathe(
                    top - Up * 0.02f,
                    6,
                    i % 3 == 0 ? Desert.DeadFronds : Desert.Fronds,
                    [0.008, 0, 0.08, 0.07, 0, 0.05]
                );
            }
        });

    /// <summary>
    /// Palms over the camp's walls and along the far side of the spring, dunes to every side, and out on the dunes the
    /// gate of the temple whose hall the dig found.
    /// </summary>
    public static void Horizon(MapBuilder map)
    {
        map.Place(Desert.Pylon(), 52, 104, 205, Fineness.Distant);
        // The spoil of three seasons, tipped beyond the walls on the side of the trenches.
        foreach (var (x, z, radius, height) in new[] { (43f, -3f, 8f, 6f), (25, -25, 7, 4.6f), (45, 20, 6, 4.2f) })
            map.Place(Desert.Mound(radius, height), x, z, x * 7, Fineness.Distant);
        foreach (var (x, z, size) in new[] { (40f, 98f, 6f), (64, 96, 4), (-58, 84, 9) })
            map.Place(GroundCover.Rock(size), x, z, fineness: Fineness.Distant);
        // Dry scrub in the dunes' hollows, where the night's dew lies longest.
        (float X, float Z)[] scrub =
        [
            (42, 8),
            (48, -8),
            (-38, 14),
            (-44, -4),
            (10, -30),
            (-12, -28),
            (36, -28),
            (40, 34),
            (-36, 34),
            (52, 22),
            (-20, -40),
            (24, -36),
        ];
        foreach (var (index, (x, z)) in scrub.Index())
            map.Place(Trees.Bush(1.1f + index % 3 * 0.3f), x, z, index * 53, Fineness.Distant);
        (float X, float Z)[] palms =
        [
            (-30, 40),
            (-22, 46),
            (36, 40),
            (44, 30),
            (-40, -8),
            (46, -16),
            (20, -40),
            (-24, -34),
            (30, 56),
            (-28, 72),
        ];
        foreach (var (index, (x, z)) in palms.Index())
            map.Place(
                Desert.Palm(9 + index % 3 * 2, lean: 9),
                x,
                z,
                index * 37,
                index < 4 ? Fineness.Exterior : Fineness.Distant
            );
    }
}
