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
        map.Place(Trees.Skyline(55, 95, 140), V(8, 0, 4), fineness: Fineness.Distant);
        map.Place(Ridge(), V(8, 0, 4), fineness: Fineness.Distant);
        foreach (var (x, z, size) in new[] { (-15, -19, 1.6f), (20, 23, 1.2f), (-26, 16, 1.8f), (8, -24, 1.4f) })
            map.Place(GroundCover.Rock(size), x, z);
        map.Place(FarIce(), V(0, BlindedMap.WaterLevel + 0.02f, 0), fineness: Fineness.Distant);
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
    /// The mountains round the station: a ring of ridge a hundred and twenty metres out, dark rock on the crests and the buttresses,
    /// with snow lying in the gullies and on the lower slopes. The snow is a second skin a few metres in front of the
    /// rock where it lies, and behind it where the rock shows through.
    /// </summary>
    private static Prop Ridge() =>
        Prop.Dressing(k =>
        {
            const float Near = 125,
                Lean = 45;
            Vector3 Slope(float u, float v, float skin)
            {
                float bearing = u * 360;
                var heading = Heading(bearing);
                float crest = Pattern.World(heading * 3.2f, 3),
                    peaks = Pow(Saturate(Pattern.World(heading * 9 + V(4, 0, 0), 2) * 1.6f - 0.5f), 2);
                float height = 14 + 36 * crest + 40 * peaks;
                float gully = Pattern.World(V(bearing * 0.35f, v * 4, 0), 2) - 0.5f;
                float reach = Near + v * Lean + gully * 10 - skin;
                var foot = heading * reach;
                return V(foot.X, k.Ground(foot.X, foot.Z).Y - 6 + Pow(v, 0.85f) * height, foot.Z);
            }
            k.Patch(180, 9, Rock, SurfacePass.VertexLit, (u, v) => Slope(u, v, 0));
            k.Patch(
                180,
                9,
                Snowbound.Drift,
                SurfacePass.VertexLit,
                (u, v) => Slope(u, v, 6 * (Pattern.World(V(u * 140, v * 5, 3), 2) - 0.5f) + 5 * (0.6f - v))
            );
        });

    private static readonly Finish Rock = Masonry.Rubble.Tinted(0x4C5058, 0.1f);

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
