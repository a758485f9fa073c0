/*
 * Builds the levels of a model from its parts in two parallel steps. Build first has Levels make
 * the meshes of each part, then has Assemble join all parts at one level. Assemble splits the
 * meshes into charts, packs and bakes them into one atlas, and only then numbers and fills the
 * vertices. Results are paired with parts by position, so the order of parts must be kept
 * throughout.
 */
using System.Collections.Concurrent;
using PaleTide.Content.Models.Sculpting.Baking;
using PaleTide.Content.Models.Sculpting.Meshing;

namespace PaleTide.Content.Models.Sculpting;

/// <summary>Turns sculpted parts into a model: meshes them, simplifies them, and bakes their detail into an atlas.</summary>
public static class Modeller
{
    /// <summary>A cached model, made again whenever the kit or its own recipe changes.</summary>
    /// <param name="sources">The folders or files of its recipe, such as "Models/Guns/".</param>
    public static Asset<Model> Asset(
        string name,
        Func<Part[]> parts,
        float metresPerCm,
        int[] atlasSizes,
        params string[] sources
    ) =>
        new(name, () => Build(parts(), metresPerCm, atlasSizes))
        {
            Codec = Model.Codec,
            WaitsOnDisk = true,
            Sources = Source.Of(["Kit/Shorthand", "Kit/SolidNoise", "Models/Sculpting/", .. sources]),
            Cost = 0.8f,
        };

    /// <summary>Builds one level per atlas size, each with a quarter of the triangles of the one before.</summary>
    public static Model Build(Part[] parts, float metresPerCm, params int[] atlasSizes)
    {
        // Indexed by part, then by level.
        var meshes = new Mesh[parts.Length][];
        Parallel.For(0, parts.Length, i => meshes[i] = Levels(parts[i], atlasSizes.Length));
        var levels = new ModelLevel[atlasSizes.Length];
        Parallel.For(
            0,
            levels.Length,
            level => levels[level] = Assemble(parts, [.. meshes.Select(m => m[level])], atlasSizes[level], metresPerCm)
        );
        return new(levels);
    }

    private static Mesh[] Levels(Part part, int count)
    {
        if (part.Lofted != null)
            return [.. Enumerable.Range(0, count).Select(part.Lofted)];
        var simplifier = new Simplifier(Mesher.Build(part.Sculpt, part.Min, part.Max, part.Cell), part.Focus);
        // Reduce goes on from its last result, so the levels must be made in order, finest first.
        // A budget of 8000 gives 8000, 2000, then 500.
        return [.. Enumerable.Range(0, count).Select(level => simplifier.Reduce(part.Triangles >> level * 2))];
    }

    private static ModelLevel Assemble(Part[] parts, Mesh[] meshes, int atlasSize, float metresPerCm)
    {
        // Without AsOrdered the charts could come back in another order, and the Zip below would
        // pair them with the wrong parts.
        List<Chart>[] charts =
        [
            .. parts.Zip(meshes).AsParallel().AsOrdered().Select(p => Chart.Split(p.First, p.Second)),
        ];
        Chart[] all = [.. charts.SelectMany(c => c)];
        Chart.Pack(all, atlasSize);
        var atlas = new Atlas(atlasSize);
        // Load balancing hands out charts as threads come free, so one large chart does not hold
        // up a fixed share of others.
        Parallel.ForEach(Partitioner.Create(all, true), atlas.Bake);

        var corners = new List<(Chart Chart, int Point)>();
        var indices = new List<int>();
        var sections = new List<ModelSection>();
        foreach ((Part part, List<Chart> own) in parts.Zip(charts))
        {
            int first = indices.Count;
            foreach (Chart chart in own)
            {
                // Sharing stops at the chart: a point on a seam becomes one vertex per chart,
                // because each needs its own uv.
                var shared = new Dictionary<int, int>();
                foreach (int point in chart.Triangles.SelectMany(t => new[] { t.A, t.B, t.C }))
                {
                    // The count is read before the corner is added, so it is the new vertex's
                    // index.
                    if (shared.TryAdd(point, corners.Count))
                        corners.Add((chart, point));
                    indices.Add(shared[point]);
                }
            }
            sections.Add(new(part.Name, first, indices.Count - first, part.TakesCamouflage));
        }

        var vertices = new ModelVertex[corners.Count];
        Parallel.For(
            0,
            vertices.Length,
            i =>
            {
                (Chart chart, int point) = corners[i];
                // Skinning and texels work in the sculpt's own space, so placement and scale are
                // applied last.
                Vector3 p = chart.Points[point];
                (Vector4 bones, Vector4 weights) = chart.Part.Sculpt.Skin(p, chart.Part.Softness);
                // Texel 100 in a chart placed at 412 gives 512 / 1024 = 0.5.
                Vector2 uv = (chart.Texel(p) + new Vector2(chart.X, chart.Y)) / atlasSize;
                vertices[i] = new(p.Through(chart.Part.Placement) * metresPerCm, uv, bones, weights);
            }
        );
        return new(
            vertices,
            [.. indices],
            [.. sections],
            new(atlasSize, atlas.ColourRoughness, atlas.NormalOcclusion, atlas.MetalGlow)
        );
    }
}
