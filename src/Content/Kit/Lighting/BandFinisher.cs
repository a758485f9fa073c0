using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>
/// Gathers the sky and the bounce over one band of the atlas, cleans them up with the direct light, and writes that
/// band of the lightmap. It keeps its working light from band to band.
/// </summary>
/// <param name="capacity">Texels in the largest band.</param>
internal sealed class BandFinisher(Stage stage, LightMeter meter, int capacity)
{
    private readonly LightSample[] direct = new LightSample[capacity];
    private readonly LightSample[] indirect = new LightSample[capacity];
    private readonly bool[] buried = new bool[capacity];
    private readonly Weathering weathering = new(stage);

    /// <param name="directs">Of the whole atlas.</param>
    /// <param name="light">The lightmap, four to a texel, of which the band's part is written.</param>
    /// <param name="direction">Likewise, where the light leans.</param>
    public void Finish(AtlasBand band, DirectLight[] directs, Half[] light, uint[] direction, Action<float> report)
    {
        int origin = band.Start;
        LightAtlas.ForEachTexel(
            band,
            share => report(share * 0.85f),
            (chart, at, p, n, jitter) =>
            {
                direct[at - origin] = directs[at].Sample;
                buried[at - origin] = !meter.Gather(p, n, RaysFor(chart), jitter, out indirect[at - origin]);
            }
        );

        var filter = new ChartFilter(buried, origin);
        Parallel.ForEach(
            band.Charts,
            chart =>
            {
                filter.Smooth(chart, direct, [0.4f, 1, 0.4f]);
                filter.Smooth(chart, indirect, [0.5f, 1, 1, 1, 0.5f]);
                filter.Smooth(chart, indirect, [0.5f, 1, 1, 1, 0.5f]);
                filter.FillBuried(chart, direct, default);
                filter.FillBuried(chart, indirect, new(stage.Sky.Fill * 0.5f, default, Open: 0.5f));
            }
        );

        LightAtlas.ForEachTexel(
            band,
            share => report(0.85f + share * 0.15f),
            (chart, at, p, n, _) =>
            {
                var total = direct[at - origin] + indirect[at - origin];
                var lean = (total.Flow - n * Dot(total.Flow, n)) / Max(Luma(total.Colour), 1e-4f);
                var (grime, wear) = weathering.At(chart, p, n, total.Open);
                var texel = new Vector4(total.Colour * grime, wear);
                for (int channel = 0; channel < 4; channel++)
                    light[at * 4 + channel] = (Half)texel[channel];
                direction[at] = Bitmap.Pack(lean.ClampedTo(2.5f) / 5 + Grey(0.5), total.Sky);
            }
        );
    }

    // Narrow charts have few neighbours to share rays with, so they cast more of their own.
    private static int RaysFor(Chart chart) =>
        chart.Pass == SurfacePass.Ground
            ? 4
            : Math.Min(160 / (Math.Min(chart.Width, 4) * Math.Min(chart.Height, 4)), 20);
}
