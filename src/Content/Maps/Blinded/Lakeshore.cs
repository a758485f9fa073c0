using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// The shore east of the station, down to the lake. Its edge froze and the middle did not: whoever goes out for what
/// lies in the shallows wades in water that freezes them, and cannot run.
/// </summary>
internal static class Lakeshore
{
    /// <summary>The sled that went through the ice; it lies out in the shallows, and what fell off it beside it.</summary>
    private static readonly Vector3 Sled = V(31.2, 0, 1.6);

    private static readonly Vector3 Spill = V(29.4, 0, -0.4);

    public static void Describe(MapBuilder map, Zones zones, Wall side)
    {
        var zone = zones.Lakeshore;
        var shore = zone.Outdoors(x: (12, 36), z: (-10, 20));
        shore.Viewpoint("Lake shore", 16.4f, -7.2f, yaw: 52, pitch: -2);
        shore.Viewpoint("Shallows", 24, 17.6f, yaw: 150, pitch: 6);
        shore.Grave(20.5f, -6.5f, yaw: 300);
        shore.Grave(22, 15.5f, yaw: 200);
        shore.Spot(Fixture.BearTraps, 14.2f, -8.4f, yaw: 45);
        shore.Spot(Fixture.Barrel, 19.6f, 18.6f);
        shore.Spot(Fixture.Gift, 16.4f, 4.2f);
        shore.Mark(StationQuest.Sight.Snowman, 17.2f, 15.6f, yaw: 230);
        shore.Mark(StationQuest.Sight.Snowman, 24.6f, -7.2f, yaw: 300);
        shore.Mark(Piece.Collectible, Spill.X, Spill.Z, yaw: 250, height: 0.78f);

        zone.Fence((12, 20), (36, 20), Gear.SnowFence);
        zone.Fence((36, 20), (36, -10), Gear.IceLine);
        zone.Fence((36, -10), (12, -10), Gear.SnowFence);
        zones.Forecourt.Fence((12, 8), (12, -10), Gear.SnowFence).Door(-2.5f, zone, 1000, Snowbound.Gate, width: 4);

        side = side.In(zone);
        side.Spot(Fixture.PerkMachine, 18.2f);
        side.WallBuy(10, Goods.Grenades);
        side.Hang(Gear.Floodlight(12), 11, 3.3f);

        shore.Place(Sledge(), Sled.X, Sled.Z, yaw: 250);
        shore.Place(Beacon(), 26.4f, 10.6f);
        shore.Place(Warning(), 24.8f, -1.4f, yaw: 110);
        shore.Place(Boat(), 19.2f, 9.6f, yaw: 100);
        shore.Place(Gear.Heap(1.4f), 14.2f, 12.6f);
        shore.Place(Gear.Heap(1.1f), 25, -9);
        shore.Place(Containers.Crate(), 13.4f, 1.8f, yaw: 12);
        shore.Place(Remains.Shroud(Snowbound.Oilskin), 21.2f, 7.4f, yaw: 120);
        foreach (var (x, z, size) in new[] { (27.6f, -4.6f, 1.1f), (17.4f, 16.8f, 0.8f), (29.4f, 16.2f, 1.3f) })
            shore.Place(GroundCover.Rock(size), x, z);
        foreach (
            var (x, z, yaw, size) in new[]
            {
                (29.6f, 6f, 20f, 2.2f),
                (33.4f, -3.8f, 70f, 2.8f),
                (34f, 12.6f, 130f, 1.8f),
            }
        )
            map.Place(Floe(size), V(x, BlindedMap.WaterLevel, z), yaw);
        map.Place(Floe(1.4f), V(Spill.X, BlindedMap.WaterLevel, Spill.Z), 35);
        // The shore ice that has not yet broken up, in thin plates along the edge.
        foreach (
            var (x, z, yaw, size) in new[] { (27f, 1.4f, 10f, 3.4f), (28.6f, -6f, 80f, 3f), (27.4f, 9.6f, 140f, 2.6f) }
        )
            map.Place(Floe(size, 0.08f), V(x, BlindedMap.WaterLevel, z), yaw);
        map.Place(Jetty(), V(25.8f, 0, 15.8f), fineness: Fineness.Exterior);
        foreach (var (x, z) in new[] { (25.4f, 4.2f), (26.4f, -2.4f), (27.2f, -7.8f), (25.6f, 12.6f), (27.6f, 18.6f) })
            shore.Place(Reeds(), x, z, yaw: x * 37);
        shore.Place(Farmyard.Woodpile(), 12.9f, 4.6f, yaw: 90);
        shore.Place(Gear.Heap(0.9f), 13.4f, 5.8f);
        shore.Place(FishBoxes(), 23.6f, 13.4f, yaw: 20);
        shore.Place(NetRack(), 23, -9.1f, yaw: 4);
        shore.Place(FirePit(), 19.4f, -2.6f);
        map.Place(FishingHut(), V(47, BlindedMap.WaterLevel + 0.07f, 6), 75, Fineness.Exterior);
        shore.Place(Gear.Snowmobile(), 24.6f, 18.2f, yaw: 80);
    }

    /// <summary>A hauling sled gone through the ice up to its runners, with what is left of its load lashed on.</summary>
    private static Prop Sledge() =>
        new(k =>
        {
            using var _ = k.At(default, pitch: 6, roll: -5);
            foreach (int side in Sides)
                k.Tube(
                    [V(side * 0.5, 0.1, 1.2), V(side * 0.5, 0.05, -1), V(side * 0.5, 0.35, -1.35)],
                    0.04,
                    0.04,
                    5,
                    Metals.Iron
                );
            k.Box(V(0, 0.45, 0), V(1.15, 0.08, 2.2), Woods.Timber.Tinted(0x8C7458));
            k.Box(V(0.2, 0.62, 0.6), V(0.7, 0.3, 0.8), Fabrics.Cloth.Tinted(0x4C5C44), 0.08);
            k.Box(V(0, 0.88, 0), V(0.9, 0.02, 0.6), Snowbound.Drift);
            k.Obstacle(V(1.2, 0.9, 2.3), Surface.Wood);
        });

    /// <summary>Ice broken off and wet through, greyer than the shore's, so that a lamp on it does not make it shine.</summary>
    private static readonly Finish FloeIce = Snowbound.Ice.Tinted(0x7C8890, 0.2f);

    /// <summary>
    /// A floe broken off the shore ice: a ragged plate, thick at its old edge and thin where it broke, riding low, with
    /// a crust of snow blown to one side of it.
    /// </summary>
    private static Prop Floe(float size, float thickness = 0.22f) =>
        new(k =>
        {
            const int Corners = 9;
            float[] reach = [.. Enumerable.Range(0, Corners).Select(_ => k.Dice.Range(0.55f, 1f))];
            float Edge(float u)
            {
                float at = u * Corners;
                int i = (int)Floor(at) % Corners;
                return Mix(reach[i], reach[(i + 1) % Corners], at - Floor(at)) * size * 0.6f;
            }
            Vector3 Rim(float u, float radius, float y) => V(Cos(u * Tau) * radius, y, Sin(u * Tau) * radius * 0.75f);
            k.Patch(
                18,
                2,
                FloeIce,
                SurfacePass.Lightmapped,
                (u, v) => Rim(u, Edge(u), Mix(-0.12f, thickness * (0.6f + 0.4f * Cos(u * Tau)), v))
            );
            k.Patch(
                18,
                3,
                FloeIce,
                SurfacePass.Lightmapped,
                (u, v) => Rim(u, Edge(u) * (1 - v), thickness * (0.6f + 0.4f * Cos(u * Tau) * (1 - v)) + v * 0.02f)
            );
            k.Patch(
                14,
                2,
                Snowbound.Drift,
                SurfacePass.Lightmapped,
                (u, v) =>
                    Rim(u, Edge(u) * 0.7f * (1 - v), Mix(thickness * 0.5f, thickness + 0.08f, v))
                    + V(size * 0.12f, 0, 0)
            );
        });

    /// <summary>
    /// The landing stage, run out into the open water along +X on posts collared with ice: its planks drifted over,
    /// one gone, and the lifebuoy still on its post at the end. Too rotten to walk on, so it is fenced off at the shore.
    /// </summary>
    private static Prop Jetty() =>
        new(k =>
        {
            const float Length = 8.6f,
                Half = 1.1f,
                Deck = 0.4f;
            var timber = Woods.Timber.Tinted(0x6C6458);
            foreach (int side in Sides)
                k.Beam(
                    V(0, Deck - 0.12f, side * (Half - 0.1f)),
                    V(Length, Deck - 0.12f, side * (Half - 0.1f)),
                    0.1,
                    0.16,
                    timber
                );
            for (float x = 0.1f; x < Length; x += 0.24f)
            {
                if (Abs(x - 5.14f) < 0.12f)
                    continue;
                using (k.At(V(x, Deck, 0), yaw: k.Dice.Spread(2)))
                    k.Box(default, V(0.2, 0.05, Half * 2), k.Dice.OneIn(3) ? timber.Shaded(0.8f) : timber);
            }
            Drifts.Cushion(k, V(Length * 0.45f, Deck + 0.025f, -0.15f), Length * 0.8f, Half * 1.5f, 0.1f);
            for (float x = 0.2f; x < Length; x += 2.1f)
                foreach (int side in Sides)
                {
                    var post = V(x, 0, side * Half);
                    k.Tube([post - Up * 1.2f, post + Up * (Deck + 0.3f)], 0.11, 0.1, 6, timber.Shaded(0.8f));
                    k.Lathe(
                        post + Up * (BlindedMap.WaterLevel - 0.02f),
                        7,
                        Snowbound.Ice,
                        [0.3, 0, 0.22, 0.08, 0.1, 0.12]
                    );
                    k.Lathe(post + Up * (Deck + 0.3f), 6, Snowbound.Drift, [0.12, 0, 0.06, 0.07, 0, 0.08]);
                }
            var buoy = V(Length - 0.1f, Deck + 0.9f, Half + 0.12f);
            k.Tube(
                [V(Length - 0.1f, -1.2, Half), V(Length - 0.1f, Deck + 1.5f, Half)],
                0.08,
                0.07,
                6,
                timber.Shaded(0.8f)
            );
            using (k.At(buoy, pitch: 90))
                for (int quarter = 0; quarter < 4; quarter++)
                {
                    var at = Heading(quarter * 90 + 45) * 0.25f;
                    k.Tube(
                        [at.Rotated(Rotations.Yaw(-45)), at, at.Rotated(Rotations.Yaw(45))],
                        0.07,
                        0.07,
                        6,
                        Wares.Plain.Tinted(quarter % 2 == 0 ? 0xC02C24 : 0xE8E4DC)
                    );
                }
            k.Obstacle(V(Length, Deck + 0.4f, Half * 2 + 0.4f), Surface.Wood, Right * (Length / 2));
        });

    /// <summary>A clump of last summer's reeds at the water's edge, dead straw bent over by the wind and caught with snow.</summary>
    private static Prop Reeds() =>
        Prop.Dressing(k =>
        {
            var straw = Woods.Timber.Tinted(0xB8A478);
            for (int stem = 0; stem < 26; stem++)
            {
                var foot = V(k.Dice.Spread(0.7f), -0.2, k.Dice.Spread(0.5f));
                float height = k.Dice.Range(0.9f, 1.7f),
                    lean = k.Dice.Range(0.1f, 0.5f);
                var tip = foot + V(lean, height, k.Dice.Spread(0.2f));
                k.Tube(
                    [foot, Mix(foot, tip, 0.6f) + Up * 0.05f, tip],
                    0.012,
                    0.004,
                    3,
                    straw.Shaded(k.Dice.Range(0.7f, 1.1f))
                );
                if (stem % 4 == 0)
                    k.Tube([tip - V(lean * 0.1f, 0.25f, 0), tip], 0.025, 0.02, 4, Woods.Bark.Tinted(0x5C4C3C));
            }
            k.Place(Gear.Heap(0.6f), V(-0.3, -0.1, 0));
        });

    /// <summary>The fishermen's boxes stacked by the water, with a net left in the top one, frozen stiff.</summary>
    private static Prop FishBoxes() =>
        new(k =>
        {
            var slats = Woods.Boards.Tinted(0x7C8C94, 0.45f);
            for (int box = 0; box < 3; box++)
            {
                using var _ = k.At(
                    V(box == 2 ? 0.2f : box * 0.9f - 0.45f, box == 2 ? 0.34f : 0, 0),
                    yaw: k.Dice.Spread(6)
                );
                k.Box(V(0, 0.16, 0), V(0.8, 0.32, 0.55), slats, 0.01);
                k.Box(V(0, 0.3, 0), V(0.7, 0.02, 0.45), Wares.Plain.Tinted(0x2C2C28));
            }
            k.Patch(
                6,
                4,
                Fabrics.Cloth.Tinted(0x5C6C5C, 0.3f),
                SurfacePass.VertexLit,
                (u, v) => V(0.2 + (u - 0.5) * 0.7, 0.66 + 0.06 * Sin(u * 9 + v * 5), (v - 0.5) * 0.45)
            );
            Drifts.Cushion(k, V(0.2, 0.7, 0), 0.7f, 0.45f, 0.06f);
            Drifts.Cushion(k, V(-0.45, 0.32, 0), 0.75f, 0.5f, 0.06f);
            k.Obstacle(V(1.8, 0.7, 0.6), Surface.Wood);
        });

    /// <summary>Poles along the fence where the nets were hung to dry, one net still on them, frozen into folds.</summary>
    private static Prop NetRack() =>
        new(k =>
        {
            var pole = Woods.Timber.Tinted(0x6C5C4C);
            foreach (float x in new[] { -2.2f, 0, 2.2f })
            {
                k.Tube([V(x, -0.2, 0), V(x, 2.1, 0)], 0.06, 0.05, 5, pole);
                k.Lathe(V(x, 2.1, 0), 5, Snowbound.Drift, [0.08, 0, 0.04, 0.06, 0, 0.07]);
            }
            k.Beam(V(-2.3, 2, 0), V(2.3, 2, 0), 0.06, 0.06, pole);
            k.Box(V(0, 2.05, 0), V(4.4, 0.04, 0.08), Snowbound.Drift);
            k.Patch(
                10,
                5,
                Metals.Netting.Tinted(0x5C6458),
                SurfacePass.VertexLit,
                (u, v) => V(-2.1 + u * 2.6, 2 - (1 - v) * 1.5, -0.05 - 0.1 * Sin(u * 17) * (1 - v))
            );
            k.Patch(
                10,
                5,
                Metals.Netting.Tinted(0x5C6458),
                SurfacePass.VertexLit,
                (u, v) => V(0.5 - u * 2.6, 2 - v * 1.5, -0.05 - 0.1 * Sin(u * 17) * v)
            );
            foreach (float x in new[] { -1.6f, -0.6f, 0.2f })
                k.Lathe(V(x, 0.55, -0.08), 8, Wares.Plain.Tinted(0xC8602C), [0, 0, 0.05, 0.03, 0, 0.06]);
            k.Place(Gear.Heap(0.8f), V(1.6, 0, 0.3));
            k.Obstacle(V(4.6, 2.1, 0.3), Surface.Wood);
        });

    /// <summary>
    /// A ring of stones where the crew built fires on the shore: the charred ends of the last fire still smouldering in
    /// the ash, snow blown into the ring on the wind's side, and split logs about it to sit on.
    /// </summary>
    private static Prop FirePit() =>
        new(k =>
        {
            // Fieldstones of all sizes, set edge to edge with gaps where one was kicked out, each its own flat,
            // broken shape, with snow lodged on its top where the wind left it.
            for (int stone = 0; stone < 9; stone++)
            {
                if (stone == 6)
                    continue;
                using var _ = k.At(
                    Heading(stone * 40 + k.Dice.Spread(8)) * k.Dice.Range(0.74f, 0.82f),
                    k.Dice.Range(0f, 360)
                );
                Fieldstone(k, k.Dice.Range(0.17f, 0.26f));
            }
            using (k.At(Heading(250) * 1.15f, 40))
                Fieldstone(k, 0.2f);
            k.Stain(default, 0.75f, V(0.08, 0.08, 0.08));
            k.Lathe(default, 12, Masonry.Stone.Tinted(0x5C5C5C), [0.62, 0, 0.55, 0.03, 0.3, 0.05, 0, 0.06]);
            foreach (var (yaw, length) in new[] { (20f, 0.9f), (80f, 0.7f), (140f, 0.8f) })
                using (k.At(V(0, 0.1, 0), yaw: yaw, pitch: 12))
                    Log(k, length, 0.06f, Woods.Bark.Tinted(0x2C2826));
            using (k.At(V(0.15, 0, -0.1), 30))
                Drifts.Mound(k, 0.9f, 0.6f, 0.12f);
            // The embers under the charred ends, and the low red light they throw on the stones and the snow.
            k.Lathe(V(-0.12, 0.04, 0.08), 8, Wares.Glow(V(1.6, 0.45, 0.1)), [0.28, 0, 0.2, 0.04, 0, 0.06]);
            k.Light(V(-0.1, 0.35, 0.1), Lamps.Firelight * 3.5f, 5, halo: 0.5f);
            // Still a few low flames licking up from the embers: what lights the stones.
            k.Place(Lamps.Fire(0.42f, 0.38f), V(-0.1, 0.05, 0.08), 25);
            foreach (var (yaw, reach) in new[] { (30f, 1.9f), (160f, 2f), (260f, 1.8f) })
            {
                var at = Heading(yaw) * reach;
                using (k.At(at, yaw: yaw))
                {
                    using (k.At(V(0, 0.2, 0)))
                        Log(k, 1.4f, 0.2f, Woods.Bark);
                    SnowOnLog(k, 1.4f, 0.2f);
                    k.Obstacle(V(1.4, 0.4, 0.4), Surface.Wood);
                }
            }
            k.Obstacle(V(1.6, 0.3, 1.6), Surface.Concrete);
        });

    /// <summary>A round of a trunk along X, barked, its sawn ends showing their pale rings.</summary>
    private static void Log(Sketch k, float length, float radius, Finish bark)
    {
        k.Tube([V(-length / 2, 0, 0), V(length / 2, 0, 0)], radius, radius * 0.95f, 9, bark);
        foreach (int end in Sides)
        {
            using (k.At(V(end * length / 2, 0, 0), roll: end * -90))
                k.Lathe(default, 9, Woods.Timber.Tinted(0xC8A880), [radius, 0, radius * 0.6f, 0.01, 0, 0.012]);
        }
    }

    /// <summary>
    /// A squat, flattish stone sunk a little in the ground, broken into planes and lumps, with a crust of snow lodged
    /// on part of its crown.
    /// </summary>
    private static void Fieldstone(Sketch k, float radius)
    {
        var seed = k.Dice.InCube() * 40;
        // From the crown (v = 0) round to the sunk foot, the radius swelling and shrinking where the stone is lumpy.
        Vector3 At(float u, float v, float grow)
        {
            var round = V(Cos(u * Tau) * Sin(v * PI), Cos(v * PI), -Sin(u * Tau) * Sin(v * PI));
            float lumpy =
                radius
                * (0.55f + 0.6f * Pattern.World(round * 1.4f + seed, 2) + 0.25f * Pattern.World(round * 4 + seed, 2));
            return round * (lumpy + grow) * V(1.4, 0.62, 1.05) + Up * radius * 0.2f;
        }
        k.Patch(12, 8, Snowbound.Granite, SurfacePass.VertexLit, (u, v) => At(u, v, 0));
        // The snow holds only where the top is flat enough and out of the wind: a ragged crust, not a cap.
        float reach = 0.1f + 0.08f * Pattern.World(seed * 0.3f, 1);
        k.Patch(
            12,
            3,
            Snowbound.Drift,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                float ragged = 0.55f + 0.7f * Pattern.World(V(Cos(u * Tau), Sin(u * Tau), 0) * 1.8f + seed, 2);
                return At(u, v * reach * ragged, 0.025f * (1 - v) + 0.004f);
            }
        );
    }

    /// <summary>
    /// The snow lying along a log whose axis runs along X at its own radius' height: thickest along the top, thinning
    /// down its flanks and at its ends, lumpy where it fell in clots, and gone where the bark shows through.
    /// </summary>
    private static void SnowOnLog(Sketch k, float length, float radius)
    {
        float seed = k.Dice.Range(0f, 40);
        k.Patch(
            10,
            6,
            Snowbound.Drift,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                float angle = (v - 0.5f) * 1.4f,
                    ends = Pow(Sin(PI * Mix(0.04f, 0.96f, u)), 0.5f),
                    lump = Max(1.6f * Pattern.World(V(u * 5, seed, v * 3), 2) - 0.45f, 0),
                    depth = 0.05f * Pow(Cos(angle), 3) * ends * lump;
                float reach = radius + depth - 0.01f;
                return V((u - 0.5f) * length, radius + Cos(angle) * reach, Sin(angle) * reach);
            }
        );
    }

    /// <summary>The green lamp on a post that shows the way to the ice road, the landmark of the shore.</summary>
    private static Prop Beacon() =>
        new(k =>
        {
            k.Box(V(0, 1.6, 0), V(0.2, 3.2, 0.2), Woods.Timber.Tinted(0x6C5C4C));
            // Only a ring holds the glass at its foot, so that nothing shades the snow under the lamp from its light.
            k.Hoop(V(0, 3.3, 0), 0.15, 0.03, Metals.Iron);
            k.Lathe(V(0, 3.3, 0), 10, Wares.Glow(V(0.4, 2.2, 1.1)), [0.14, 0, 0.14, 0.28, 0, 0.3]);
            k.Lathe(V(0, 3.6, 0), 10, Metals.Iron, [0.2, 0, 0, 0.1]);
            k.Light(V(0, 3.4, 0), V(0.35, 1.3, 0.7) * 16, 13, halo: 1.8f);
            k.Place(Gear.Heap(0.6f));
            k.Obstacle(V(0.5, 3.2, 0.5), Surface.Wood);
        });

    /// <summary>A clinker rowing boat turned over for the winter on trestles, its keel up under a ridge of snow.</summary>
    private static Prop Boat() =>
        new(k =>
        {
            const float Length = 4.3f,
                Beam = 0.78f,
                Depth = 0.55f,
                Gunwale = 0.72f;
            var paint = Woods.Paint.Tinted(0x3C5C6C, 0.5f);
            // Half the beam at a point along her, from 0 at the bow to 1 at the transom, which is left square.
            static float Half(float t) => Beam * Pow(Saturate(Sin(PI * Mix(0.02f, 0.62f, t))), 0.6f);
            Vector3 Hull(float t, float round) =>
                V(
                    Cos(round * PI) * Half(t),
                    Gunwale + Sin(round * PI) * Depth * (0.85f + 0.15f * Sin(PI * t)) + 0.12f * Pow(1 - t, 3),
                    (t - 0.5f) * Length
                );
            k.Patch(14, 10, paint, SurfacePass.Lightmapped, (u, v) => Hull(u, v));
            k.Patch(
                14,
                10,
                Woods.Timber.Tinted(0x5C4C3C),
                SurfacePass.Lightmapped,
                (u, v) => Hull(u, 1 - v) * V(0.98, 1, 1) - Up * 0.02f
            );
            // The laps of her strakes, and the keel and stem over all.
            for (float round = 0.12f; round < 0.9f; round += 0.13f)
                k.Tube(
                    [.. Enumerable.Range(0, 11).Select(i => Hull(i / 10f, round))],
                    0.012,
                    0.012,
                    4,
                    paint.Shaded(0.8f)
                );
            k.Tube(
                [.. Enumerable.Range(0, 11).Select(i => Hull(i / 10f, 0.5f) + Up * 0.03f)],
                0.04,
                0.04,
                4,
                Woods.Timber
            );
            k.Box(V(0, Gunwale + Depth / 2, Length / 2), V(Half(1) * 2, Depth, 0.05), paint.Shaded(0.9f));
            foreach (int end in Sides)
            {
                k.Box(V(0, 0.35, end * 1.3), V(1.5, 0.08, 0.1), Woods.Timber);
                foreach (int side in Sides)
                    k.Beam(
                        V(side * 0.6, 0, end * 1.3 - 0.15f),
                        V(side * 0.5, 0.7, end * 1.3),
                        0.07,
                        0.07,
                        Woods.Timber
                    );
            }
            foreach (int side in Sides)
                k.Beam(V(side * 0.4, 0.02, -0.4), V(side * 0.5, 0.05, 1.5), 0.08, 0.04, Woods.Timber.Tinted(0x8C7C6C));
            // The snow lies along her bottom either side of the keel, deepest amidships and blown thin at the ends.
            k.Patch(
                12,
                5,
                Snowbound.Drift,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float t = Mix(0.06f, 0.94f, u);
                    float depth = Sin(v * PI) * Sin(t * PI) * (0.1f + 0.03f * Sin(u * 23));
                    return Hull(t, Mix(0.3f, 0.7f, v)) + Up * (0.015f + depth);
                }
            );
            k.Place(Gear.Heap(0.8f), V(0.3, 0, -1.9));
            k.Obstacle(V(1.6, 1.3, 4.3), Surface.Wood);
        });

    /// <summary>An ice-fishing shack out on the frozen middle, with its lamp still lit in the window.</summary>
    private static Prop FishingHut() =>
        new(k =>
        {
            k.Box(V(0, 1.2, 0), V(2.4, 2.4, 2), Woods.Boards.Tinted(0x5C6C74, 0.5f), 0.03);
            using (k.At(V(0, 2.4, 0), roll: 8))
                k.Box(V(0, 0.1, 0), V(2.8, 0.14, 2.4), Metals.Corrugated.Tinted(0x8C8C84, 0.4f));
            Drifts.Cushion(k, V(0.1, 2.56, 0), 2.4f, 2.1f, 0.16f);
            k.Box(V(0.4, 1.4, -1.01), V(0.6, 0.5, 0.02), Wares.Glow(V(2.4, 1.5, 0.6)));
            k.Tube([V(-0.8, 2.4, 0.5), V(-0.8, 3.3, 0.5)], 0.06, 0.06, 6, Metals.Iron);
            k.Light(V(0.4, 1.4, -1.6), Lamps.Warm * 6, 9, halo: 1.2f);
            k.Place(Gear.Heap(0.9f), V(1.3, 0, 0.6));
        });

    /// <summary>A board on a post at the water's edge, red-rimmed, that warns off the ice.</summary>
    private static Prop Warning() =>
        new(k =>
        {
            k.Box(V(0, 1, 0), V(0.1, 2, 0.1), Woods.Timber.Tinted(0x6C5C4C));
            using (k.At(V(0, 1.75, -0.07), roll: 4))
            {
                k.Box(default, V(0.9, 0.62, 0.03), Wares.Plain.Tinted(0xB02820));
                k.Box(V(0, 0, -0.02), V(0.76, 0.48, 0.02), Wares.Plain.Tinted(0xE8E4DC));
                // Its picture says what no one would stop to read: a figure gone through the ice to the waist.
                var ink = Wares.Plain.Tinted(0x2C2C2C);
                k.Ball(V(0.02, 0.13, -0.04), V(0.05, 0.05, 0.01), ink);
                k.Box(V(0.02, 0.02, -0.035), V(0.07, 0.14, 0.01), ink);
                foreach (int side in Sides)
                    using (k.At(V(0.02 + side * 0.07, 0.1, -0.035), roll: side * -35))
                        k.Box(default, V(0.03, 0.14, 0.01), ink);
                foreach (var (x, tilt) in new[] { (-0.24f, 8f), (-0.12f, -10f), (0.15f, 12f), (0.27f, -6f) })
                    using (k.At(V(x, -0.06, -0.035), roll: tilt))
                        k.Box(default, V(0.13, 0.025, 0.01), ink);
                k.Box(V(0, -0.17, -0.035), V(0.5, 0.04, 0.01), Wares.Plain.Tinted(0xB02820));
            }
            k.Box(V(0, 2.08, -0.07), V(0.92, 0.06, 0.12), Snowbound.Drift, 0.02);
            k.Place(Gear.Heap(0.5f));
            k.Obstacle(V(0.3, 2, 0.3), Surface.Wood);
        });
}
