using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>All that is seen and never reached: firs on the slopes, the ridge in the storm, and the lake's far ice.</summary>
internal static class Mountains
{
    private static readonly (float X, float Z, float Height)[] Firs =
    [
        (-16, -16, 9),
        (-21, -13, 12),
        (-30, -6, 10),
        (-29, 10, 13),
        (-16, 25, 11),
        (-6, 26, 14),
        (4, 27, 10),
        (14, 27, 12),
        (24, 26, 9),
        (16, -17, 10),
        (26, -18, 13),
        (9, -20, 11),
        (-1, -22, 9),
        (-40, 20, 15),
        (-44, -18, 14),
        (2, 40, 16),
        (30, 36, 15),
        (32, -30, 14),
    ];

    public static void Describe(MapBuilder map)
    {
        foreach (var (index, (x, z, height)) in Firs.Index())
            map.Place(SnowyFir(height), x, z, index * 53, Hypot(x, z) < 32 ? Fineness.Exterior : Fineness.Distant);
        for (int sector = 0; sector < Sectors; sector++)
            map.Place(Range(map.Terrain, sector), fineness: Fineness.Distant);
        PlantSlopes(map);
        foreach (var (x, z, size) in new[] { (-15, -19, 1.6f), (20, 23, 1.2f), (-26, 16, 1.8f), (8, -24, 1.4f) })
            map.Place(GroundCover.Rock(size), x, z);
        map.Place(FarIce(), V(0, BlindedMap.WaterLevel + 0.02f, 0), fineness: Fineness.Distant);
    }

    /// <summary>Stands of firs up the lower slopes where the snow lies deep, a few trees to a stand and open snow between.</summary>
    private static void PlantSlopes(MapBuilder map)
    {
        var dice = new Dice(61);
        for (int stand = 0; stand < 14; stand++)
        {
            float u = (stand + dice.Range(0.1f, 0.9f)) / 14,
                v = dice.Range(0.04f, 0.2f);
            for (int tree = dice.Range(3, 6); tree > 0; tree--)
            {
                float at = u + dice.Spread(0.008f),
                    up = v + dice.Range(0f, 0.07f);
                map.Place(
                    SnowyFir(dice.Range(9f, 15)),
                    Slope(map.Terrain, at, up, 0) - Up * 0.8f,
                    dice.Range(0f, 360),
                    Fineness.Distant
                );
            }
        }
    }

    /// <summary>
    /// A fir with snow lying along its boughs: a pale bough laid on every other one, a little above it and flatter, so
    /// that from below the green hides it and from across the yard the tree is white on top.
    /// </summary>
    private static Prop SnowyFir(float height) =>
        new(k =>
        {
            k.Place(Trees.Fir(height));
            // The boughs' own spiral: one every 0.013 of the height, turned by the golden angle.
            for (int bough = 2; bough < 50; bough += 2)
            {
                float t = 0.2f + bough * 0.013f,
                    length = ((1 - t) * 0.3f + 0.03f) * height * 0.85f;
                Vector3 along = Heading(bough * 137.5f, Mix(-18, 18, t * t)),
                    across = Heading(bough * 137.5f + 90);
                k.Card(Up * (t * height + 0.12f), across * length * 0.42f, along * length, Up, BoughSnow, tip: 0.5f);
            }
        });

    private static readonly Finish BoughSnow = new(Foliage.FirBough, V(4.6, 3.6, 5.4), 0);

    private const float Crest = 180;

    private static readonly Finish Rock = Masonry.Rubble.Tinted(0x707680, 0.1f);

    /// <summary>
    /// The mountains round the station, from the foot of the slopes past the fence (and past the lake, to the east) up
    /// to the ridge: a wooded front range, and behind it across a hidden valley the main one, higher and paler in the
    /// storm. Rock shows on the crests, in bands across the faces and on the buttresses, and snow lies in the gullies
    /// and over the lower slopes. The snow is a second skin a few metres in front of the rock where it lies, and behind
    /// it where the rock shows through; both are tiled along the slope, so their grain keeps its size however steep it
    /// is. The ring is cut in sectors, so that only those in view are drawn.
    /// </summary>
    private static Prop Range(Terrain terrain, int sector) =>
        Prop.Dressing(k =>
        {
            Func<float, float> around = u => (sector + u) / Sectors;
            Lit(k, Forest, 10, (u, v) => Slope(terrain, around(u), v * Behind, 0));
            Lit(k, Rock, 20, (u, v) => Slope(terrain, around(u), Mix(MainFoot, 1, v), 0));
            Lit(
                k,
                Snowbound.FarDrift,
                20,
                (u, v) =>
                {
                    float w = Mix(MainFoot, 1, v);
                    return Slope(terrain, around(u), w, Mix(-3.5f, 3.5f, Snowiness(around(u), w)));
                }
            );
        });

    /// <summary>Where the front range's back slope is lost behind its crest, and where the main face rises from.</summary>
    private const float Behind = 0.44f,
        MainFoot = 0.36f;

    /// <summary>The front range from afar: close-grown firs under snow, a dark mottled green-grey.</summary>
    private static readonly Finish Forest = Masonry.Rubble.Tinted(0x56645E, 0.25f);

    private const int Sectors = 6;

    /// <summary>
    /// A skin of the range, shaded at its vertices as the storm lights it: faces turned to the moon catch its light,
    /// those turned away lie in blue-grey shade, and the feet of the slopes sink into the storm's grey while the crests
    /// stand clear above it. The bake alone lights them all alike, being too far for their own shadows.
    /// </summary>
    private static void Lit(Sketch k, Finish finish, int rows, Func<float, float, Vector3> shape)
    {
        int first = k.Drawing?.Vertices.Count ?? 0;
        k.Patch(240 / Sectors, rows, finish, SurfacePass.VertexLit, shape);
        if (k.Drawing is not { } drawing)
            return;
        var toMoon = BlindedMap.MoonDirection;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(drawing.Vertices)[first..])
        {
            var inward = V(Centre.X - vertex.Position.X, 0, Centre.Z - vertex.Position.Z);
            var normal = Dot(vertex.Normal, inward) < 0 ? -vertex.Normal : vertex.Normal;
            float lit = Saturate(Dot(normal, toMoon) * 3f + 0.25f),
                height = Saturate(vertex.Position.Y / 110);
            // Mottled, so that no face reads as one flat tone: drifted snow and scree, stands of trees.
            float mottle = Mix(0.8f, 1.15f, Pattern.World(vertex.Position * 0.09f, 2));
            vertex.Colour *= Mix(Shade, Moonlit, lit) * Mix(0.5f, 1.2f, height) * mottle;
            // The farther the face, the more of the storm's moonlit snow hangs before it, paling it and softening it.
            float reach = Hypot(vertex.Position.X - Centre.X, vertex.Position.Z - Centre.Z);
            vertex.Colour = Mix(vertex.Colour, Haze, Saturate((reach - 80) / 110) * 0.55f);
        }
    }

    private static readonly Vector3 Shade = V(0.38, 0.44, 0.6),
        Moonlit = V(1.5, 1.5, 1.55),
        Haze = V(1.1, 1.18, 1.4);

    /// <summary>A point of the range, at bearing u (a turn from 0 to 1) and v from its foot (0) to its crest (1).</summary>
    private static Vector3 Slope(Terrain terrain, float u, float v, float skin)
    {
        var heading = Heading(u * 360);
        float crest = Pattern.World(heading * 3.2f, 3),
            peaks = Pow(Saturate(Pattern.World(heading * 9 + V(4, 0, 0), 2) * 1.6f - 0.5f), 2),
            // Sharp teeth along the skyline: the crest broken into pinnacles and notches.
            teeth = Ridged(Pattern.World(heading * 28 + V(0, 9, 0), 2));
        float height = 34 + 46 * crest + 50 * peaks + 12 * teeth;
        float reach = Mix(Foot(heading), Crest, v) + Gully(u, v) * 14 - skin;
        var foot = V(Centre.X, 0, Centre.Z) + heading * reach;
        return V(foot.X, terrain.Height(foot.X, foot.Z) - 4 + Profile(heading, v) * height, foot.Z);
    }

    /// <summary>
    /// How high the range stands, as a share of its crest, v up its slope: the front range rises to a wooded crest
    /// with cols and shoulders along it, falls away behind into the valley, and the main face climbs out of that.
    /// </summary>
    private static float Profile(Vector3 heading, float v)
    {
        float front = 0.15f + 0.22f * Pattern.World(heading * 6 + V(0, 0, 9), 2),
            middle = 0.42f + 0.2f * Pattern.World(heading * 4.5f + V(3, 0, 0), 2);
        return Max(
            front * Ridge(v, 0, FrontCrest),
            Max(middle * Ridge(v, MainFoot, MiddleCrest), Pow(Saturate((v - MainFoot) / (1 - MainFoot)), 1.3f))
        );
    }

    private const float FrontCrest = 0.32f,
        MiddleCrest = 0.62f;

    /// <summary>A ridge's share of its height at v: rising from its foot to its crest, and falling away behind.</summary>
    private static float Ridge(float v, float foot, float crest) =>
        v < crest ? Sin(Saturate((v - foot) / (crest - foot)) * PI / 2) : 1 - 0.7f * Saturate((v - crest) / 0.14f);

    /// <summary>Folds a noise of 0 to 1 into sharp crests (1) and rounded hollows (0).</summary>
    private static float Ridged(float noise) => Pow(1 - Abs(noise * 2 - 1), 2);

    private static readonly (float X, float Z) Centre = (8, 4);

    /// <summary>The slope rises from just past the fence, except where the lake lies before it.</summary>
    private static float Foot(Vector3 heading)
    {
        float foot = 50;
        for (float r = 40; r < 150; r += 2)
            if (BlindedMap.Lake(Centre.X + heading.X * r, Centre.Z + heading.Z * r) > 0)
                foot = r + 10;
        return foot;
    }

    /// <summary>From -0.5 out along a ridge to 0.5 back up a gully: sharp spurs and the rounded hollows between.</summary>
    private static float Gully(float u, float v) => 0.5f - Ridged(Pattern.World(V(u * 90, v * 4, 0), 2));

    /// <summary>
    /// 1 where the snow lies on the main face, 0 where the rock breaks through: it fills the gullies and the rock stands
    /// out along the spurs between them, in bands across the faces and in outcrops, more of it the higher it climbs.
    /// </summary>
    private static float Snowiness(float u, float v)
    {
        float band = Saturate(Sin(v * 19 + Pattern.World(V(u * 40, 0, 7)) * 5) * 4 - 3),
            outcrop = Saturate(Pattern.World(V(u * 120, v * 6, 11), 2) * 4 - 2.4f);
        return Saturate(1.9f - (v - MainFoot) * 1.2f + Gully(u, v) * 3.5f - band * (0.3f + v) - outcrop * 0.9f);
    }

    /// <summary>The lake froze from its far side: a sheet of ice with a ragged edge, out beyond the rope.</summary>
    private static Prop FarIce() =>
        Prop.Dressing(k =>
        {
            k.Box(V(70, 0, 6), V(60, 0.1, 64), Snowbound.Ice);
            for (float z = -24; z < 36; z += 3.4f)
            {
                float reach = 38.5f + k.Dice.Range(0f, 2.5f) + 2 * Sin(z * 0.4f);
                using (k.At(V(reach, 0, z), yaw: k.Dice.Range(0f, 60f)))
                    k.Box(default, V(4.2, k.Dice.Range(0.12f, 0.3f), 3.4), Snowbound.Ice, 0.03);
            }
        });
}
