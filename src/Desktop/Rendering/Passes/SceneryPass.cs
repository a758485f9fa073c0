/*
 * Draws the fixed scenery in batches from a list of visible chunks. Gather fills that list and
 * sorts it by distance, and Shows, LayDepth and Draw all read it, so it must run first in a frame.
 * LayDepth belongs before Draw, since it only fills the depth buffer. Both build their runs in the
 * same two scratch lists, which each clears before use.
 */
using System.Runtime.InteropServices;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Draws the chunks of a place that are in view, nearest first, with one call for each kind of surface.</summary>
internal sealed class SceneryPass(Device device)
{
    private readonly SurfacePrograms programs = new(device, isGridLit: false);
    private readonly ShaderProgram depth = new(device, "Depth.vert", ["Depth.frag"]);
    /// <summary>
    /// Index is the chunk's place in the mesh, kept because sorting loses it and BroadRuns is
    /// looked up by it.
    /// </summary>
    private readonly List<(float Distance, SurfaceChunk Chunk, int Lights, int Index)> visible = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];

    public void Gather(Frame frame)
    {
        visible.Clear();
        var view = frame.View;
        // One bit for each region that can be seen from the eye. Without scenery it is 0 and there
        // are no chunks to walk.
        ulong seen = frame.Scenery?.Sightlines.SeenFrom(view.Eye) ?? 0;
        int index = -1;
        foreach (ref readonly var chunk in (frame.Scenery?.Mesh.Chunks).AsSpan())
        {
            index++;
            // Only detail chunks have a limit, the nearer of their own scaled distance and the one
            // in the settings.
            float reach = !chunk.IsDetail
                ? float.MaxValue
                : MathF.Min(chunk.DrawDistance * frame.Quality.DetailReach, view.Settings.DetailDistance);
            float distance = chunk.Bounds.Centre.DistanceTo(view.Eye);
            // The shift binds before the mask: with seen at binary 101, region 2 passes and region
            // 1 does not. Regions must lie in 0 to 63, for a shift of a ulong uses only the low
            // six bits of its count, and region 64 would read the bit of region 0.
            if (distance < reach && (seen >> chunk.Region & 1) != 0 && view.Contains(chunk.Bounds))
                visible.Add((distance, chunk, frame.Lights.NeededFor(chunk.Bounds), index));
        }
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public bool Shows(SurfacePass pass)
    {
        foreach (var (_, chunk, _, _) in visible)
        {
            if (chunk.Pass == pass)
                return true;
        }
        return false;
    }

    public void WarmUp(Frame frame, int lights) => programs.WarmUp(frame, lights);

    /// <summary>
    /// Lays the depth of the broad walls, floors and roofs in view before anything is coloured, so that no pixel is
    /// coloured that one of them hides.
    /// </summary>
    public void LayDepth(Frame frame)
    {
        if (frame.Scenery is not { } scenery)
            return;
        offsets.Clear();
        counts.Clear();
        foreach (var seen in visible)
        {
            var (first, count) = scenery.BroadRuns[seen.Index];
            if (count == 0)
                continue;
            // Offsets into the index buffer are in bytes: a run that starts at index 300 starts at
            // byte 1200.
            offsets.Add(first * sizeof(int));
            counts.Add((uint)count);
        }
        if (counts.Count == 0)
            return;
        scenery.Broad.Bind();
        device.SetState(Blend.Opaque, testsDepth: true, culls: true);
        device.Gl.ColorMask(false, false, false, false);
        depth.Use();
        device.DrawRuns(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
        // The mask is device state that outlives this call; left off, it would keep later draws
        // from writing colour.
        device.Gl.ColorMask(true, true, true, true);
    }

    public void Draw(Frame frame, params ReadOnlySpan<SurfacePass> passes)
    {
        frame.Scenery?.Bind();
        foreach (var pass in passes)
        {
            // The light count selects the program, so lit and unlit chunks need separate calls. A
            // chunk is drawn only if its gathered count equals one of the two given here.
            Draw(frame, pass, frame.Quality.Lights);
            Draw(frame, pass, lights: 0);
        }
    }

    private void Draw(Frame frame, SurfacePass pass, int lights)
    {
        offsets.Clear();
        counts.Clear();
        foreach (var seen in visible)
        {
            if (seen.Chunk.Pass != pass || seen.Lights != lights)
                continue;
            offsets.Add(seen.Chunk.FirstIndex * sizeof(int));
            counts.Add((uint)seen.Chunk.IndexCount);
        }
        if (counts.Count == 0)
            return;
        // Scenery cannot be null here if Gather ran on the same frame, since a run exists only for
        // a gathered chunk.
        var lightmap = frame.Scenery!.Lightmap;
        programs
            .Use(pass, frame.Quality, lights)
            .Set("lightmapScale", Vector2.One / new Vector2(lightmap.Width, lightmap.Height));
        device.DrawRuns(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
    }
}
