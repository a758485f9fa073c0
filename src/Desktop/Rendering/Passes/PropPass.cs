/*
 * Gathers the props worth drawing in a frame, then draws their chunks pass by pass. Gather works
 * out each prop's light and light count once and keeps them in a list, which Draw reads as often
 * as it is called, for the world and for first-person props separately. Draw therefore shows
 * whatever the last Gather found, and Gather must come first in each frame.
 */
namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Draws the meshes in surface materials that can move: doors, boards, machines.</summary>
internal sealed class PropPass(Device device)
{
    /// <summary>A prop that would take up less of the picture's height than this is left out.</summary>
    private const float LeastSize = 0.004f;

    /// <summary>A bigger prop may show round a wall that hides its middle.</summary>
    private const float SmallSize = 5;

    private readonly SurfacePrograms programs = new(device, isGridLit: true);
    private readonly List<Prop> visible = [];

    public void Gather(Frame frame)
    {
        visible.Clear();
        var view = frame.View;
        foreach (var renderer in frame.World.All<SurfaceRenderer>())
        {
            if (!view.Shows(renderer) || frame.Assets.Get(renderer.Mesh) is not { } mesh)
                continue;
            var bounds = mesh.Bounds.Through(renderer.Object.Matrix);
            // Multiplying by the distance rather than dividing by it keeps the test sound when the
            // eye is at the prop's centre. With an Extent.Y of 0.5, a prop 100 units away needs a
            // half diagonal above 0.2.
            bool isBigEnough =
                bounds.Size.Length() / 2 > bounds.Centre.DistanceTo(view.Eye) * view.Extent.Y * LeastSize;
            // Without scenery the sightline answer is null, which does not equal false, so nothing
            // then counts as walled off. The size here is the whole diagonal, not half of it as
            // above.
            bool isWalledOff =
                bounds.Size.Length() < SmallSize && frame.Scenery?.Sightlines.MaySee(view.Eye, bounds.Centre) == false;
            // First-person props skip the tests of size, walls and view.
            if (renderer.IsFirstPerson || (isBigEnough && !isWalledOff && view.Contains(bounds)))
                visible.Add(new(renderer, mesh, frame.LightAt(bounds.Centre), frame.Lights.NeededFor(bounds)));
        }
    }

    public void WarmUp(Frame frame, int lights) => programs.WarmUp(frame, lights);

    public void Draw(Frame frame, bool firstPerson, params ReadOnlySpan<SurfacePass> passes)
    {
        // Passes form the outer loop, so the caller's order of passes holds across all the props.
        foreach (var pass in passes)
        {
            foreach (var (renderer, mesh, light, lights) in visible)
            {
                foreach (ref readonly var chunk in mesh.Chunks.AsSpan())
                {
                    if (chunk.Pass != pass || renderer.IsFirstPerson != firstPerson)
                        continue;
                    var program = programs.Use(pass, frame.Quality, lights);
                    program.Set("projection", firstPerson ? frame.View.FirstPersonProjection : frame.View.Projection);
                    program.Set("placement", renderer.Object.Matrix);
                    program.Set("cube", light);
                    // Only the emissive pass scales the paint by the glow, so a glow of zero
                    // blackens the emissive chunks and leaves the others as they are.
                    program.Set(
                        "paint",
                        renderer.ShownTint.Linear * (pass == SurfacePass.Emissive ? renderer.Glow : 1)
                    );
                    program.Set("highlight", renderer.Highlight.Linear);
                    mesh.Buffer.Bind();
                    device.DrawIndices(chunk.FirstIndex, chunk.IndexCount);
                }
            }
        }
    }

    private readonly record struct Prop(SurfaceRenderer Renderer, GpuSurfaceMesh Mesh, LightCube Light, int Lights);
}
