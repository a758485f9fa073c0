/*
 * Blurs a chart's light samples along rows and then columns, and afterwards gives buried texels
 * the light of an exposed one nearby. The buried flags and the samples share one indexing, counted
 * from origin. Writes stay inside the given chart, so separate charts can be processed in
 * parallel.
 */
using System.Runtime.CompilerServices;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Cleans up the samples of a chart, taking no account of texels that lie inside something.</summary>
/// <param name="origin">The atlas index of the first of the samples that it is given.</param>
internal sealed class ChartFilter(bool[] buried, int origin)
{
    /// <summary>
    /// Nearest first, as the first exposed one wins: sides, then diagonals, then two texels away.
    /// </summary>
    private static readonly (int X, int Y)[] Neighbours =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
        (2, 0),
        (-2, 0),
        (0, 2),
        (0, -2),
    ];

    public void Smooth(Chart chart, LightSample[] samples, ReadOnlySpan<float> kernel)
    {
        for (int y = 0; y < chart.Height; y++)
            SmoothLine(samples, IndexOf(chart.X, chart.Y + y), 1, chart.Width, kernel);
        for (int x = 0; x < chart.Width; x++)
            SmoothLine(samples, IndexOf(chart.X + x, chart.Y), LightAtlas.Width, chart.Height, kernel);
    }

    /// <summary>Buried texels copy an exposed neighbour, or their darkness would seep out from under every prop.</summary>
    public void FillBuried(Chart chart, LightSample[] samples, LightSample otherwise)
    {
        // Only exposed texels are copied from, so the order of the scan does not affect the
        // result.
        for (int y = 0; y < chart.Height; y++)
        {
            for (int x = 0; x < chart.Width; x++)
            {
                int at = IndexOf(chart.X + x, chart.Y + y);
                if (buried[at])
                    samples[at] = ExposedNeighbour(chart, x, y) is { } from ? samples[from] : otherwise;
            }
        }
    }

    private int? ExposedNeighbour(Chart chart, int x, int y)
    {
        foreach (var (dx, dy) in Neighbours)
        {
            int at = IndexOf(chart.X + x + dx, chart.Y + y + dy);
            // The cast turns -1 into a huge number, so one comparison rejects both sides. The
            // bounds go first because the index may lie outside the array.
            if ((uint)(x + dx) < chart.Width && (uint)(y + dy) < chart.Height && !buried[at])
                return at;
        }
        return null;
    }

    private int IndexOf(int x, int y) => LightAtlas.Index(x, y) - origin;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SmoothLine(LightSample[] samples, int start, int stride, int count, ReadOnlySpan<float> kernel)
    {
        // A copy, so that later texels do not read values already smoothed.
        Span<LightSample> line = stackalloc LightSample[count];
        for (int i = 0; i < count; i++)
            line[i] = samples[start + i * stride];
        int reach = kernel.Length / 2;
        for (int i = 0; i < count; i++)
        {
            var sum = new LightSample();
            // Avoids dividing by zero where every texel in reach is buried.
            float total = 1e-6f;
            for (int near = Math.Max(0, i - reach); near <= Math.Min(count - 1, i + reach); near++)
            {
                // Dividing by the weights actually used keeps edges from darkening: with 0.4, 1,
                // 0.4, an exposed end texel and its exposed neighbour are divided by 1.4.
                float weight = buried[start + near * stride] ? 0 : kernel[near - i + reach];
                sum += line[near] * weight;
                total += weight;
            }
            samples[start + i * stride] = sum * (1 / total);
        }
    }
}
