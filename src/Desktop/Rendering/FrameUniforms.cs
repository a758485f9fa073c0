/*
 * Packs a frame's camera, air, water level and chosen lights into one array of four-float vectors
 * and uploads it whole to uniform binding 0. The constructor makes the buffer and sends zeroes;
 * each Write then refills the array and replaces the contents. Write needs a Frame whose Begin has
 * run.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering;

/// <summary>Fills the block of uniforms that all shaders share, in the order of Common.glsl.</summary>
internal sealed class FrameUniforms
{
    private const int Scalars = 13;
    private const float BaseExposure = 2.1f;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly Vector4[] block = new Vector4[Scalars + 3 * MovingLights.Most];

    public FrameUniforms(Device device)
    {
        gl = device.Gl;
        buffer = gl.GenBuffer();
        Share();
        Send();
    }

    /// <summary>Binds the block in the calling thread's context, which may be another that shares this one's buffers.</summary>
    public void Share() => gl.BindBufferBase(GLEnum.UniformBuffer, 0, buffer);

    public void Write(Frame frame, int width, int height)
    {
        var (view, air) = (frame.View, frame.Air);
        // MovingLights.Write fills only the chosen lights, so without this the spare slots would
        // keep lights of an earlier frame.
        Array.Clear(block);
        MemoryMarshal.Cast<Vector4, Matrix4x4>(block.AsSpan())[0] = view.Projection;
        block[4] = new(view.Eye, view.Time);
        block[5] = new(view.Right * view.Extent.X, view.Camera.NearClip);
        block[6] = new(view.Up * view.Extent.Y, view.Camera.FarClip);
        block[7] = new(view.Forward, air.Exposure * BaseExposure);
        block[8] = new(air.Sky.ToMoon, air.Density);
        block[9] = new(air.Sky.Moonlight, air.Mist);
        block[10] = new(air.Fog, air.MistLevel);
        block[11] = new(air.Afterglow, 0);
        block[12] = new(1f / width, 1f / height, frame.Water?.Position.Y ?? -1e6f, view.Camera.ShowsSky ? air.Veil : 1);
        var lights = block.AsSpan(Scalars);
        // Four places, four colours, then four cones: they start at vectors 13, 17 and 21 of the
        // 25.
        frame.Lights.Write(lights, lights[MovingLights.Most..], lights[(2 * MovingLights.Most)..]);
        Send();
    }

    private void Send() => gl.BufferData<Vector4>(GLEnum.UniformBuffer, block, GLEnum.StreamDraw);
}
