/*
 * Fills three texture arrays with the colour, normal, openness, metal and glow of a sculpt, one
 * chart at a time. Bake first rasterises the chart's triangles into a scratch array, which gives
 * each covered texel a point and a normal on the mesh. SampleTile then moves those points onto the
 * sculpt and paints them, and Store packs the result into the chart's rectangle of the atlas. The
 * chart must already have been through Chart.Pack, because its size, place and scale are read
 * throughout.
 */
namespace PaleTide.Content.Models.Sculpting.Baking;

/// <summary>The full-detail sculpt, baked onto the simplified mesh. Normals are in bind-pose space.</summary>
internal sealed class Atlas(int size)
{
    /// <summary>
    /// Texels are sampled in squares of this side, so that neighbours share one narrowed sculpt.
    /// </summary>
    private const int Tile = 8;

    public int Size { get; } = size;
    public uint[] ColourRoughness { get; } = new uint[size * size];
    public uint[] NormalOcclusion { get; } = new uint[size * size];
    public ushort[] MetalGlow { get; } = new ushort[size * size];

    private struct Texel
    {
        /// <summary>Zero when unused; grows the further inside its triangle the texel lies.</summary>
        public float Cover;
        public Vector3 P,
            Normal;
        public float Open;
        public Coating Coating;
        public Layer? Layer;
    }

    public void Bake(Chart chart)
    {
        int width = chart.Width,
            height = chart.Height,
            across = (width + Tile - 1) / Tile;
        // Not from the shared pool: that keeps what is given back on each thread that gave it, and after a few models
        // it held well over a hundred megabytes of these for good.
        var texels = new Texel[width * height];
        foreach (Triangle triangle in chart.Triangles)
            Rasterise(chart, triangle, texels);
        // Tiles have no texels in common, so they can run side by side on one array. A chart 20
        // texels wide is 3 tiles across, and tile 4 then starts at x = 8, y = 8.
        Parallel.For(
            0,
            across * ((height + Tile - 1) / Tile),
            tile => SampleTile(chart, texels, tile % across * Tile, tile / across * Tile)
        );
        Store(chart, texels);
    }

    private static void Rasterise(Chart chart, Triangle t, Texel[] texels)
    {
        Vector3[] points = chart.Points,
            normals = chart.Normals;
        Vector2 a = chart.Texel(points[t.A]),
            b = chart.Texel(points[t.B]),
            c = chart.Texel(points[t.C]);
        // Twice the signed area. The tiny addition keeps a triangle that is flat in the chart from
        // dividing by zero.
        float area = Vector2.Cross(b - a, c - a) + 1e-9f;
        // The height of each corner above the opposite edge, in texels. Multiplied by the corner's
        // weight it gives the distance from that edge, negative outside.
        Vector3 altitudes = Abs(area) * Vector3.One / new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length());
        Vector2 low = Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Chart.Gutter);
        Vector2 high = Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Chart.Gutter);
        Vector3 face = t.Cross(points).Unit();
        int width = chart.Width,
            height = chart.Height;
        for (int y = Math.Max((int)low.Y, 0); y <= high.Y && y < height; y++)
        {
            for (int x = Math.Max((int)low.X, 0); x <= high.X && x < width; x++)
            {
                var q = new Vector2(x + 0.5f, y + 0.5f);
                Vector3 w =
                    new Vector3(Vector2.Cross(c - b, q - b), Vector2.Cross(a - c, q - c), Vector2.Cross(b - a, q - a))
                    / area;
                Vector3 inset = w * altitudes;
                // Texels up to a gutter's width outside are covered too, so that filtering at a
                // seam finds matching colours. With a gutter of 2, a texel 1.5 outside gets 0.5
                // and is kept; one 2.5 outside gets -0.5 and is not.
                float cover = Min(inset.X, Min(inset.Y, inset.Z)) + Chart.Gutter;
                ref Texel texel = ref texels[y * width + x];
                // Where triangles compete, the one that holds the texel deepest wins, whatever
                // their order. Written as a negation, the test also skips a cover that is NaN.
                if (!(cover > texel.Cover))
                    continue;
                texel.Cover = cover;
                // The weights are not clamped yet, so a gutter texel gets a point on the
                // triangle's plane beyond its edge. The normal below uses clamped weights, because
                // stretched ones could turn it far off.
                texel.P = points[t.A] + (points[t.B] - points[t.A]) * w.Y + (points[t.C] - points[t.A]) * w.Z;
                w = Vector3.Clamp(w, Vector3.Zero, Vector3.One);
                texel.Normal = (normals[t.A] * w.X + normals[t.B] * w.Y + normals[t.C] * w.Z + face * 0.05f).Unit();
            }
        }
    }

    private static void SampleTile(Chart chart, Texel[] texels, int x0, int y0)
    {
        Span<int> used = stackalloc int[Tile * Tile];
        int count = 0,
            width = chart.Width,
            height = chart.Height;
        Vector3 low = new(float.MaxValue),
            high = new(float.MinValue);
        for (int i = 0; i < used.Length; i++)
        {
            int x = x0 + i % Tile,
                y = y0 + i / Tile,
                at = y * width + x;
            // Tiles on the right and bottom borders can hang over the chart, so the bounds are
            // tested before the array is read.
            if (x >= width || y >= height || texels[at].Cover == 0)
                continue;
            used[count++] = at;
            (low, high) = (Vector3.Min(low, texels[at].P), Vector3.Max(high, texels[at].P));
        }
        if (count == 0)
            return;

        Part part = chart.Part;
        float radius = (high - low).Length() / 2;
        // Both sculpts are narrowed to a sphere round the tile's points: a wide one for the
        // openness and edge probes, which look further off, and a close one for finding the
        // surface itself.
        Sculpt wide = part.Sculpt.Near((low + high) / 2, radius + part.Reach * 0.7f);
        Sculpt close = wide.Near((low + high) / 2, radius + part.Cell);
        foreach (int at in used[..count])
            Sample(ref texels[at], part, close, wide, 0.45f / chart.TexelsPerCm);
    }

    private static void Sample(ref Texel texel, Part part, Sculpt close, Sculpt wide, float step)
    {
        Vector3 p = texel.P,
            normal = texel.Normal;
        float d = close.Distance(p, out Layer? layer),
            edge = 0,
            open = 1;
        // The narrowed sculpt may have no layer here, but Paint below needs one, so the whole
        // sculpt is asked instead.
        if (layer == null)
            d = (close = part.Sculpt).Distance(p, out layer);
        // A lofted part keeps the mesh's point and normal, and counts as fully open and without
        // edges.
        if (part.Lofted == null)
        {
            // Slides the point along the mesh normal onto the sculpt, in at most three moves. It
            // stops early within a quarter of a step, and no move exceeds two cells, so one odd
            // distance cannot throw the point far away.
            for (int i = 0; i < 3 && Abs(d) > step * 0.25f; i++)
            {
                p -= normal * Math.Clamp(d, -part.Cell * 2, part.Cell * 2);
                d = close.Distance(p, out layer);
            }
            normal = close.Normal(p, step, out float mean);
            // The mean distance around a point exceeds its own where the surface bulges, so ridges
            // raise this value and hollows leave it at 0.
            edge = Saturate((mean - d) / (step * step) * part.Reach * 0.12f);
            // Near a corner, a point under the skin is closer to the other face than it is deep.
            float depth = part.Reach * 0.2f;
            // Under a flat face the probe is exactly depth deeper, giving 1 - 1 = 0. If a corner
            // makes it only half as deep, the result is 0.5 * 0.7 = 0.35.
            edge = Max(edge, Saturate(1 + (wide.Distance(p - normal * depth) - d) / depth) * 0.7f);
            // The sculpt can face away where the mesh bridges a gap; that would light from behind.
            normal = (normal + texel.Normal * Max(0, 0.15f - Vector3.Dot(normal, texel.Normal))).Unit();
            // Probes at the full reach, a third and a ninth. Free space leaves open at 1, and a
            // probe that finds none multiplies it by 0.4, so three blocked ones leave 0.064.
            for (float reach = part.Reach; reach > part.Reach / 12; reach /= 3)
                open *= 0.4f + 0.6f * Saturate((wide.Distance(p + normal * reach) - d) / reach * 1.1f);
        }
        texel.Normal = normal;
        texel.Open = open;
        texel.Layer = layer;
        texel.Coating = layer!.Paint(new Spot(p, normal, open, edge));
    }

    private void Store(Chart chart, Texel[] texels)
    {
        int width = chart.Width,
            height = chart.Height;
        Matrix4x4 placement = chart.Part.Placement;
        // Unused texels repeat the last used one, so that the smaller mip levels do not bleed black.
        int source = Math.Max(0, Array.FindIndex(texels, 0, width * height, t => t.Cover > 0));
        for (int i = 0; i < width * height; i++)
        {
            source = texels[i].Cover > 0 ? i : source;
            ref Texel texel = ref texels[source];
            Coating surface = texel.Coating;
            // Rise is a height difference per texel, and the scale makes it one per centimetre, so
            // relief looks equally steep at any atlas size.
            Vector3 slope = (chart.U * Rise(source, 1) + chart.V * Rise(source, width)) * chart.TexelsPerCm;
            // Only the part of the slope that lies in the surface tilts the normal; the last term
            // puts back what runs along it.
            Vector3 normal = texel.Normal - slope + texel.Normal * Vector3.Dot(slope, texel.Normal);
            normal = Vector3.TransformNormal(normal, placement).Unit();
            int at = (chart.Y + i / width) * Size + chart.X + i % width;
            // The square root spends more of the 8 bits on dark colours, so whatever reads this
            // has to square it: 0.25 is stored as 0.5. Negative colours are cut to 0 first, as
            // their root would be NaN.
            ColourRoughness[at] = PackRgba(
                Vector3.SquareRoot(Vector3.Max(surface.Colour, Vector3.Zero)),
                surface.Roughness
            );
            NormalOcclusion[at] = PackRgba(normal * 0.5f + new Vector3(0.5f), texel.Open);
            // Metal takes the low byte and glow the high one.
            MetalGlow[at] = (ushort)(Byte(surface.Metal) | Byte(surface.Glow) << 8);
        }

        float Rise(int at, int stride) => (Relief(at, at + stride) - Relief(at, at - stride)) / 2;

        // A neighbour outside the array or with another paint counts as level with this texel, so
        // the border between two paints does not show up as a ridge.
        float Relief(int at, int other) =>
            texels[
                other >= 0 && other < width * height && texels[other].Layer?.Paint == texels[at].Layer?.Paint
                    ? other
                    : at
            ]
                .Coating
                .Height;
    }

    private static uint Byte(float x) => (uint)(Saturate(x) * 255 + 0.5f);
}
