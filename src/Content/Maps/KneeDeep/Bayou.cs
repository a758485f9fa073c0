using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the swamp grows and the camp was knocked together from: reeds, dead cypress, stakes and grey boards.</summary>
internal static class Bayou
{
    public static readonly Finish Silt = Soils.Turf.Tinted(0x7C8054, 0.45f);
    public static readonly Finish GreyBoards = Woods.Floorboards.Tinted(0xA8A898, 0.2f);
    public static readonly Finish Stake = Woods.Timber.Tinted(0x70685C);
    public static readonly Finish Slime = Masonry.Stone.Tinted(0x4C5830);
    public static readonly Finish Cypress = Woods.Bark.Tinted(0x8C8478);
    public static readonly Finish Moss = Foliage.Twigs.Tinted(0x98A878);
    public static readonly Finish Reed = Foliage.Grass.Tinted(0xB8B078, 0.2f);
    public static readonly Finish Tin = Metals.Corrugated.Tinted(0x88948C, 0.5f);
    public static readonly Finish Felt = Tarpaper.Felt.Tinted(0xFFFFFF, 0.3f);
    public static readonly Finish BoardAndBatten = Woods.BareBoards.Tinted(0xA09C90, 0.2f);
    public static readonly Finish Salvaged = Woods.Boards.Tinted(0x6C7C60, 0.55f);

    public static readonly Decor Shack = new(Woods.BareBoards, GreyBoards, Woods.BareBoards)
    {
        Underfoot = Surface.Wood,
        Trim = Stake,
        Frames = Tarpaper.Lath,
    };

    /// <summary>The bait shop's boards, painted once in the blue-green of its sign and scrubbed pale since.</summary>
    public static readonly Decor BaitShop = new(
        Woods.Boards.Tinted(0x8CA8A0, 0.45f),
        GreyBoards,
        Woods.Boards.Tinted(0xC8C4B0, 0.3f)
    )
    {
        Trim = Woods.Paint.Tinted(0x3C5C58, 0.3f),
        Frames = Tarpaper.Lath,
    };

    /// <summary>Boards blackened by years of smoke, over a floor scrubbed of scales and brine.</summary>
    public static readonly Decor Sooted = new(
        Woods.BareBoards.Tinted(0x6C6058, 0.5f),
        GreyBoards.Shaded(0.75f),
        Woods.BareBoards.Tinted(0x403830)
    )
    {
        Trim = Stake.Shaded(0.6f),
        Frames = Stake.Shaded(0.6f),
    };

    /// <summary>Salvaged boards still in the green paint of whatever they were, over a floor sticky with mash.</summary>
    public static readonly Decor Stillhouse = new(
        Woods.Boards.Tinted(0x7C8C70, 0.6f),
        Woods.Floorboards.Tinted(0x9C8C70, 0.15f),
        Woods.BareBoards.Tinted(0x8C7C68)
    )
    {
        Trim = Stake,
        Frames = Tarpaper.Lath,
    };

    /// <summary>Stakes driven into the mud, with reed mats lashed between them: nobody wades past.</summary>
    public static readonly FenceStyle ReedScreen = new(
        (k, from, to) =>
        {
            foreach (float height in new[] { 0.5f, 1.9f })
                k.Beam(from + Up * height, to + Up * (height + k.Dice.Spread(0.08f)), 0.05, 0.06, Stake);
            // Two mats, one a little behind and above the other, so that the screen looks thick from either side.
            k.Card(
                (from + to) / 2 + Forward * 0.05f,
                (to - from) / 2,
                Up * k.Dice.Range(2f, 2.4f),
                Forward,
                Reed,
                1,
                0.9f
            );
            k.Card(
                (from + to) / 2 - Forward * 0.07f + Up * 0.15f,
                (to - from) * 0.48f,
                Up * k.Dice.Range(1.9f, 2.5f),
                -Forward,
                Reed.Shaded(0.8f),
                1,
                0.85f
            );
        },
        Stake,
        2.5f
    );

    /// <summary>A punt turned over, crates, a drum and a net, heaped across a way.</summary>
    public static readonly DoorStyle Wreckage = new(
        (width, _) =>
            new(k =>
            {
                using (k.At(V(0, 0.28, 0.15), roll: 6))
                    k.Box(default, V(width * 0.95, 0.5, 1.2), GreyBoards.Shaded(0.8f), bevel: 0.12);
                k.Place(Containers.Crate(0.8f), V(0.55 - width / 2, 0.5, -0.2), 8);
                k.Place(Containers.Crate(0.6f), V(0.2, 0.53, 0.1), -20);
                k.Place(Containers.OilDrum(0x586048), V(width / 2 - 0.45, 0, -0.55));
                k.Card(V(0.3, 0.5, -0.5), Right * width * 0.35f, Up * 1.2f, -Forward, Metals.Netting.Tinted(0x808870));
                foreach (int side in Sides)
                    k.Beam(V(side * (width / 2 - 0.2), 0, 0.3), V(side * 0.3, 2.2, -0.1), 0.08, 0.08, Stake);
            }),
        IsDebris: true
    );

    /// <summary>A gap 4 m wide between two reed screens, heaped with wreckage until it is bought.</summary>
    public static void Gap(MapBuilder map, Zone from, Zone to, float x, float z, float yaw, float price) =>
        map.Debris(from, to, V(x, map.Terrain.Height(x, z), z), yaw, width: 4, price, Wreckage);

    /// <summary>A clump of reeds standing in the shallows.</summary>
    public static Prop Reeds(float radius = 1.2f, int stems = 16) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < stems; i++)
            {
                var spot = Heading(k.Dice.Range(0f, 360)) * radius * Sqrt(k.Dice.Value);
                float height = k.Dice.Range(1.4f, 2.6f);
                k.Card(
                    k.Ground(spot.X, spot.Z) - Up * 0.2f,
                    Heading(k.Dice.Range(0f, 180)) * k.Dice.Range(0.25f, 0.4f),
                    (Up + k.Dice.InCube() * 0.25f) * height,
                    Up,
                    Reed.Shaded(k.Dice.Range(0.6f, 1)),
                    foot: 0.5f
                );
            }
        });

    /// <summary>
    /// Lily pads lying on the still water, whatever the depth under them: each a disc with its notch, some of them
    /// yellowed, in a drift that thins out from its middle.
    /// </summary>
    public static Prop Pads(float radius, int count) =>
        Prop.Dressing(k =>
        {
            float afloat = KneeDeepMap.Waterline + 0.012f - k.ToWorld(default).Y;
            for (int pad = 0; pad < count; pad++)
            {
                var at = Heading(k.Dice.Range(0f, 360)) * radius * 1.4f * k.Dice.Value + Up * afloat;
                float size = k.Dice.Range(0.1f, 0.32f),
                    turn = k.Dice.Range(0f, 360);
                var leaf = Wares.Plain.Tinted(k.Dice.OneIn(4) ? 0x6C6830 : 0x38542C).Shaded(k.Dice.Range(0.65f, 1));
                Raft(k, at, leaf, (turn + 15, turn + 345), _ => size);
            }
        });

    /// <summary>
    /// Duckweed drifted into mats where the water is stillest, against posts and along the boardwalks: ragged green
    /// rafts from a hand to a stride across, with a sunk branch or two caught in them.
    /// </summary>
    public static Prop Duckweed(float radius, int mats) =>
        Prop.Dressing(k =>
        {
            float afloat = KneeDeepMap.Waterline + 0.008f - k.ToWorld(default).Y;
            for (int mat = 0; mat < mats; mat++)
            {
                var at = Heading(k.Dice.Range(0f, 360)) * radius * k.Dice.Value + Up * afloat;
                float size = k.Dice.Range(0.15f, 0.7f),
                    seed = k.Dice.Range(0f, 40);
                var weed = Wares.Plain.Tinted(k.Dice.OneIn(3) ? 0x7C8434 : 0x5C7030).Shaded(k.Dice.Range(0.6f, 0.95f));
                Raft(
                    k,
                    at,
                    weed,
                    (0, 360),
                    way => size * (0.55f + 0.8f * Pattern.World(way * 1.7f + V(seed, 0, 0), 2))
                );
            }
            for (int branch = 0; branch < mats / 6; branch++)
            {
                var from = Heading(k.Dice.Range(0f, 360)) * radius * k.Dice.Value + Up * (afloat - 0.02f);
                k.Tube(
                    [from, from + Heading(k.Dice.Range(0f, 360)) * k.Dice.Range(0.6f, 1.4f)],
                    0.035,
                    0.02,
                    5,
                    Cypress
                );
            }
        });

    /// <summary>Something flat afloat at <paramref name="at"/>, reaching out from it to its edge between two headings.</summary>
    private static void Raft(
        Sketch k,
        Vector3 at,
        Finish finish,
        (float From, float To) round,
        Func<Vector3, float> reach
    ) =>
        k.Patch(
            14,
            1,
            finish,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                var way = Heading(Mix(round.From, round.To, u));
                return at + way * (v * reach(way));
            }
        );

    /// <summary>
    /// A dead cypress on its swollen foot, with knees round it and moss hanging from its limbs. Out in the fog its last
    /// twigs are lost anyway, so a far one forks once less: it has a third of the faces.
    /// </summary>
    public static Prop DeadCypress(float height, bool isFar = false) =>
        new(k =>
        {
            // The bare tree's own trunk is this thick; the foot swells out of it.
            float girth = height * 0.036f;
            k.Lathe(
                Up * -0.8f,
                11,
                Woods.Bark,
                [girth * 3.4f, 0, girth * 2.6f, 0.8f, girth * 1.7f, 1.5f, girth * 1.2f, 2.4f, girth * 0.95f, 3.4f]
            );
            k.Place(Trees.Bare(height, forks: isFar ? 3 : 4));
            for (int knee = 0; knee < 5; knee++)
            {
                var at = Heading(knee * 72 + k.Dice.Range(0f, 40)) * girth * k.Dice.Range(4.5f, 7);
                k.Lathe(at - Up * 0.8f, 6, Woods.Bark, [0.14, 0, 0.09, 0.7, 0.02, k.Dice.Range(0.95f, 1.3f)]);
            }
            k.Obstacle(V(girth * 5, 3, girth * 5), Surface.Wood);
            for (int i = 0; i < 7; i++)
            {
                var at =
                    Heading(i * 51 + k.Dice.Range(0f, 30)) * k.Dice.Range(0.8f, 2.4f)
                    + Up * height * k.Dice.Range(0.45f, 0.75f);
                float drop = k.Dice.Range(1.2f, 2.6f);
                k.Card(at - Up * drop, Heading(i * 51 + 90) * 0.35f, Up * drop, Up, Moss, 0.3f, 1);
            }
        });

    /// <summary>A pole with a lantern hung from an arm; the camp's lights all hang like this.</summary>
    public static Prop LanternPole(float power = 7, float range = 10) =>
        new(k =>
        {
            k.Lathe(Up * -0.8f, 7, Stake, [0.11, 0, 0.09, 3.6]);
            k.Beam(V(0, 3.3, 0), V(0, 3.3, -0.9), 0.07, 0.07, Stake);
            k.Place(Lamps.Lantern(power, range), V(0, 2.6, -0.85));
            k.Wire(V(0, 3.3, -0.85), V(0, 3.05, -0.85), 0);
        });

    /// <summary>Piles under a floor that stands over the water or the mud, braced at the edges.</summary>
    public static Prop Stilts(Oblong plan, float floor) =>
        Prop.Dressing(k =>
        {
            var edge = plan.Grown(-0.25f);
            for (float x = edge.Left; x <= edge.Right + 0.01f; x += edge.Width / Max(1, Round(edge.Width / 2.6f)))
            {
                foreach (float z in new[] { edge.Bottom, edge.Top })
                {
                    var foot = k.Ground(x, z) with { Y = -1.2f };
                    k.Lathe(foot, 7, Stake, [0.17, 0, 0.15, floor + 1.1f]);
                    k.Lathe(foot, 7, Slime, [0.2, 0.3, 0.19, 1.1, 0.17, 1.35], SurfacePass.VertexLit);
                }
            }
        });

    /// <summary>Low railings round the edge of a walk, which also keep people from stepping off it.</summary>
    public static Prop Railing(float level, params (float X, float Z)[] points) =>
        new(k =>
        {
            foreach (var (index, (from, to)) in points.Zip(points.Skip(1)).Index())
            {
                var (a, b) = (V(from.X, level, from.Z), V(to.X, level, to.Z));
                int bays = (int)Ceiling(a.DistanceTo(b) / 2.2f);

                // Where two runs meet, the first has set the post.
                for (int bay = index == 0 ? 0 : 1; bay <= bays; bay++)
                    k.Box(Mix(a, b, bay / (float)bays) + Up * 0.55f, V(0.12, 1.1, 0.12), Stake);
                k.Beam(a + Up * 1.05f, b + Up * 1.05f, 0.08, 0.1, Stake);
                k.Beam(a + Up * 0.55f, b + Up * (0.55f + k.Dice.Spread(0.05f)), 0.05, 0.08, Stake);
                using (k.Between(a, b))
                    k.Barrier(Up * 1.6f, V(0.3, 3.4, a.DistanceTo(b) + 0.2f));
            }
        });

    public static readonly StairStyle Stair = new(GreyBoards, Stake, Stake, Balustrade.Rough);

    /// <summary>A flight up from the mud to a hut's door, rising toward +Z; its foot is below the ground.</summary>
    public static Prop Steps(float width) => Stairs.Flight(width, KneeDeepMap.Floor, 2.2f, Stair, Sides);

    /// <summary>Where the bridges between the islands cross, north and south.</summary>
    public const float BridgeMiddle = -1.5f;

    /// <summary>A railed bridge of boards between two islands, or the half of one that lies in a zone.</summary>
    public static Walkway Bridge(MapBuilder map, Zone zone, (float West, float East) x)
    {
        var (south, north) = (BridgeMiddle - 2, BridgeMiddle + 2);
        var walk = Boards(map, zone, x, (south, north), KneeDeepMap.Bridge);
        foreach (float z in new[] { south + 0.1f, north - 0.1f })
            map.Place(Railing(KneeDeepMap.Bridge, (x.West + 0.08f, z), (x.East - 0.08f, z)));
        return walk;
    }

    /// <summary>A walk of grey boards on stilts, which nobody can wade under.</summary>
    public static Walkway Boards(MapBuilder map, Zone zone, (float, float) x, (float, float) z, float level)
    {
        var plan = new Oblong(x, z);
        var slab = plan.Between(level - 0.3f, level);
        map.Place(
            new(k =>
            {
                k.Box(slab.Centre, slab.Size, GreyBoards);
                k.Solid(slab.Centre, slab.Size, Surface.Wood);
                k.Barrier(slab.Centre with { Y = (level - 2.2f) / 2 }, slab.Size with { Y = level + 1.6f });
            })
        );
        map.Place(Stilts(plan, level));
        return zone.Walkway(x, z, level, Surface.Wood);
    }
}
