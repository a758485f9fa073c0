using PaleTide.Desktop.Rendering.Passes;
using PaleTide.Desktop.Windowing;
using Silk.NET.OpenGL;
using Sampler = PaleTide.Desktop.Rendering.Gpu.Sampler;

namespace PaleTide.Desktop.Rendering;

/// <summary>
/// Draws the figures on a thread and context of its own, into the same pictures, while the renderer's thread goes on
/// with the scenery. A software renderer shades the corners of triangles on the thread that sends them; two threads
/// shade them side by side. Timed frame for frame on House, Derelict and Temple, it saves 4 to 5 ms at low and 6 to 8
/// at medium.
/// </summary>
internal sealed class CrowdThread : IDisposable
{
    private readonly SharedContext context;
    private readonly GL gl;
    private readonly FrameUniforms uniforms;
    private readonly Thread thread;
    private readonly SemaphoreSlim asked = new(0),
        done = new(0);
    private (SceneBuffers Buffers, Action<ModelPass, uint> Work)? job;
    private Exception? failure;
    private bool isStopping;

    private CrowdThread(SharedContext context, GL gl, FrameUniforms uniforms)
    {
        (this.context, this.gl, this.uniforms) = (context, gl, uniforms);
        thread = new Thread(Run) { Name = "Crowd", IsBackground = true };
    }

    /// <summary>A thread that has entered the context, or null if it could not, and the context is let go.</summary>
    /// <param name="gl">Whose calls go to the calling thread's context.</param>
    public static CrowdThread? Start(SharedContext context, GL gl, FrameUniforms uniforms)
    {
        var crowd = new CrowdThread(context, gl, uniforms);
        crowd.thread.Start();
        crowd.done.Wait();
        if (crowd.failure is null)
            return crowd;
        crowd.thread.Join();
        context.Dispose();
        return null;
    }

    /// <summary>What its last work drew.</summary>
    public (int DrawCalls, int Triangles) Counts { get; private set; }

    /// <summary>
    /// Sets it drawing into the scene's pictures with its own models pass and vertex array. Whatever it must draw
    /// over has to be finished first.
    /// </summary>
    public void Begin(SceneBuffers buffers, Action<ModelPass, uint> work)
    {
        job = (buffers, work);
        asked.Release();
    }

    /// <summary>Waits until what it was asked to draw is in the pictures.</summary>
    public void Join()
    {
        done.Wait();
        if (failure is { } thrown)
            throw new InvalidOperationException("The crowd could not be drawn.", thrown);
    }

    public void Dispose()
    {
        isStopping = true;
        asked.Release();
        thread.Join();
        context.Dispose();
    }

    private void Run()
    {
        (Device Device, ModelPass Models, uint VertexArray) own;
        try
        {
            context.Enter();
            // Vertex arrays and framebuffers belong to one context; all else is shared.
            var device = new Device(gl);
            own = (device, new ModelPass(device), gl.GenVertexArray());
            uniforms.Share();
        }
        catch (Exception exception)
        {
            failure = exception;
            context.Leave();
            done.Release();
            return;
        }
        done.Release();
        try
        {
            Serve(own.Device, own.Models, own.VertexArray);
        }
        finally
        {
            context.Leave();
        }
    }

    private void Serve(Device device, ModelPass models, uint vertexArray)
    {
        (SceneBuffers Buffers, RenderTarget Target)? target = null;
        while (true)
        {
            asked.Wait();
            if (isStopping)
                return;
            try
            {
                var (buffers, work) = job!.Value;
                if (target?.Buffers != buffers)
                {
                    target?.Target.Dispose();
                    target = (buffers, new RenderTarget(device, buffers.Colour, buffers.Depth));
                }
                target.Value.Target.Use();
                device.ResetCounts();
                work(models, vertexArray);
                device.Gl.Finish();
                Counts = (device.DrawCalls, device.Triangles);
                LetGo(vertexArray);
                failure = null;
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            done.Release();
        }
    }

    /// <summary>
    /// Unbinds the models that the work bound, so that this context holds none of them between frames: a map's models,
    /// deleted on the renderer's thread when the next loads, are then freed on that thread.
    /// </summary>
    private void LetGo(uint vertexArray)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, 0);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, 0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        foreach (
            var sampler in (ReadOnlySpan<Sampler>)
                [Sampler.ColourRoughness, Sampler.NormalOcclusion, Sampler.MetalGlow, Sampler.Pattern]
        )
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(TextureTarget.Texture2D, 0);
        }
    }
}
