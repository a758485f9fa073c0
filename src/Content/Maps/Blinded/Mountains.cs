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
                    Slope(map.Terrain, at, up) - Up * 0.8f,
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

    /// <summary>
    /// The mountains round the station, from the foot of the slopes past the fence (and past the lake, to the east) up
    /// to the ridge far back in the storm: a low wooded front range, and behind it the main one. It is one sheet to a
    /// sector, its normals smoothed across the faces, and coloured at its vertices as the snow would lie: white where
    /// the slope is gentle and high, dark rock on the steep faces and spurs, forest at the foot. The ring is cut in
    /// sectors, so that only those in view are drawn.
    /// </summary>
    private static Prop Range(Terrain terrain, int sector) =>
        Prop.Dressing(k =>
        {
            int first = k.Drawing?.Vertices.Count ?? 0;
            k.Patch(
                192 / Sectors,
                34,
                Snowbound.FarDrift,
                SurfacePass.VertexLit,
                (u, v) => Slope(terrain, (sector + u) / Sectors, v)
            );
            if (k.Drawing is { } drawing)
                foreach (ref var vertex in CollectionsMarshal.AsSpan(drawing.Vertices)[first..])
                    vertex.Colour *= Weathered(vertex.Position, Inward(vertex));
        });

    private const int Sectors = 6;

    /// <summary>The sheet's normal, turned to face the station, whichever way the sheet was wound.</summary>
    private static Vector3 Inward(SurfaceVertex vertex)
    {
        var inward = V(Centre.X - vertex.Position.X, 0, Centre.Z - vertex.Position.Z);
        return Dot(vertex.Normal, inward) < 0 ? -vertex.Normal : vertex.Normal;
    }

    /// <summary>
    /// What the storm leaves of a point of the range: snow, rock or forest by its slope and height, lit by its turn to
    /// the moon, and drowned in the driven snow the farther and higher it stands, so that the tops fade into the haze
    /// and only the near foot and spurs read clearly. The bake alone lights the range all alike, being too far for its
    /// own shadows.
    /// </summary>
    private static Vector3 Weathered(Vector3 at, Vector3 normal)
    {
        float steep = 1 - Saturate(normal.Y),
            height = Saturate(at.Y / 60),
            grain = Pattern.World(at * 0.08f, 2);
        // Snow holds where the slope is gentle, and higher up on steeper ground, as the wind packs it there.
        float snow = Saturate((0.34f + height * 0.3f - steep) * 6 + (grain - 0.5f) * 1.6f);
        float forest = Saturate((0.3f - height) * 5 + (grain - 0.5f) * 0.8f) * Saturate((0.75f - steep) * 4);
        var ground = Mix(Mix(Rock, Snow, snow), Forest, forest);
        float lit = Saturate(Dot(normal, BlindedMap.MoonDirection) * 2.5f + 0.35f);
        var shown = ground * Mix(Shade, Moonlit, lit);
        float reach = Hypot(at.X - Centre.X, at.Z - Centre.Z);
        return Mix(shown, Haze, Saturate((reach - 80) / 200 + height * 0.3f) * 0.72f);
    }

    private static readonly Vector3 Snow = V(1.0, 1.02, 1.08),
        Rock = V(0.22, 0.24, 0.29),
        Forest = V(0.12, 0.16, 0.15),
        Shade = V(0.45, 0.52, 0.7),
        Moonlit = V(1.3, 1.3, 1.35),
        Haze = V(0.62, 0.68, 0.85);

    private const float Far = 240;

    /// <summary>A point of the range, at bearing u (a turn from 0 to 1) and v from its foot (0) to its crest (1).</summary>
    private static Vector3 Slope(Terrain terrain, float u, float v)
    {
        var heading = Heading(u * 360);
        float crest = Pattern.World(heading * 3.2f, 3),
            peaks = Pow(Saturate(Pattern.World(heading * 9 + V(4, 0, 0), 2) * 1.6f - 0.5f), 2);
        float height = 26 + 22 * crest + 18 * peaks;
        float reach = Mix(Foot(heading), Far, v) + Gully(u, v) * 22 * v;
        var foot = V(Centre.X, 0, Centre.Z) + heading * reach;
        return V(foot.X, terrain.Height(foot.X, foot.Z) - 3 + Profile(heading, u, v) * height, foot.Z);
    }

    /// <summary>
    /// How high the range stands, as a share of its crest, v up its slope: the front range rises to a wooded crest
    /// with cols and shoulders along it and dips behind, and the main face climbs out of that to the ridge.
    /// </summary>
    private static float Profile(Vector3 heading, float u, float v)
    {
        float front = 0.18f + 0.14f * Pattern.World(heading * 6 + V(0, 0, 9), 2);
        float main = Pow(Saturate((v - MainFoot) / (1 - MainFoot)), 1.4f);
        // The spurs stand out from the face as it climbs: the gullies between lie lower.
        return SmoothMax(front * Ridge(v), main, 0.1f) * (1 - 0.2f * Gully(u, v));
    }

    private const float MainFoot = 0.3f;

    /// <summary>The front range's share of its height at v: a rounded rise to its crest and a fall behind.</summary>
    private static float Ridge(float v) => Ramp(0, 0.18f, v) * (1 - 0.6f * Ramp(0.2f, 0.4f, v));

    /// <summary>Folds a noise of 0 to 1 into sharp crests (1) and rounded hollows (0).</summary>
    private static float Ridged(float noise) => Pow(1 - Abs(noise * 2 - 1), 2);

    private static readonly (float X, float Z) Centre = (8, 4);

    /// <summary>The slope rises from just past the fence, except where the lake lies before it.</summary>
    private static float Foot(Vector3 heading)
    {
        float foot = 55;
        for (float r = 40; r < 150; r += 2)
            if (BlindedMap.Lake(Centre.X + heading.X * r, Centre.Z + heading.Z * r) > 0)
                foot = r + 10;
        return foot;
    }

    /// <summary>From -0.5 out along a ridge to 0.5 back up a gully: sharp spurs and the rounded hollows between.</summary>
    private static float Gully(float u, float v) => 0.5f - Ridged(Pattern.World(V(u * 90, v * 4, 0), 2));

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
