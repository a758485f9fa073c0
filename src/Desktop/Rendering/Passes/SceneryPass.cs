using System.Runtime.InteropServices;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Draws the chunks of a place that are in view, nearest first, with one call for each kind of surface.</summary>
internal sealed class SceneryPass(Device device)
{
    private readonly SurfacePrograms programs = new(device, isGridLit: false);
    private readonly List<(float Distance, SurfaceChunk Chunk)> visible = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];

    public void Gather(Frame frame)
    {
        visible.Clear();
        var view = frame.View;
        foreach (ref readonly var chunk in (frame.Scenery?.Mesh.Chunks).AsSpan())
        {
            float reach =
                !chunk.IsDetail
                    ? float.MaxValue
                    : MathF.Min(chunk.DrawDistance * frame.Quality.DetailReach, view.Settings.DetailDistance);
            float distance = chunk.Bounds.Centre.DistanceTo(view.Eye);
            if (distance < reach && view.Contains(chunk.Bounds))
                visible.Add((distance, chunk));
        }
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Draw(Frame frame, params ReadOnlySpan<SurfacePass> passes)
    {
        if (frame.Scenery is not { } scenery)
            return;
        scenery.Mesh.Buffer.Bind();
        scenery.Lightmap.Bind(Sampler.Lightmap);
        scenery.Directions.Bind(Sampler.Directions);
        foreach (var pass in passes)
        {
            offsets.Clear();
            counts.Clear();
            foreach (var (_, chunk) in visible)
            {
                if (chunk.Pass != pass)
                    continue;
                offsets.Add(chunk.FirstIndex * sizeof(int));
                counts.Add((uint)chunk.IndexCount);
            }
            if (counts.Count == 0)
                continue;
            var texel = Vector2.One / new Vector2(scenery.Lightmap.Width, scenery.Lightmap.Height);
            programs.Use(pass, frame.Quality).Set("lightmapScale", texel);
            device.DrawRuns(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
        }
    }
}
