using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Brings the scene to the screen with its edges softened, then adds what puddles and water reflect.</summary>
internal sealed class FinishPass(Device device)
{
    private readonly ShaderProgram finish = new(device, "Screen.vert", ["Finish.frag"]);
    private readonly ShaderProgram mirror = new(device, "Screen.vert", ["Mirror.frag"]);
    private readonly ShaderProgram reflection = new(device, "Screen.vert", ["Reflection.frag"]);

    /// <param name="framebuffer">Where the finished picture goes; 0 is the window's own.</param>
    /// <param name="puddles">Whether the ground in the picture may hold puddles.</param>
    /// <param name="water">The water drawn in the picture, which asks for a reflection where it was seen.</param>
    public void Draw(
        Frame frame,
        uint framebuffer,
        int width,
        int height,
        bool puddles,
        WaterPass water,
        SceneBuffers buffers
    )
    {
        // Nothing above the horizon can be a level mirror seen from above.
        var view = frame.View;
        float horizon =
            (MathF.Abs(view.Right.Y) * view.Extent.X - view.Forward.Y) / MathF.Max(view.Up.Y * view.Extent.Y, 1e-3f);
        float below = Scalar.Clamp01(horizon / 2 + 0.5f);
        bool mirrors = below > 0 && (puddles || water.IsShown);
        if (mirrors)
        {
            var target = buffers.Reflection;
            target.Use();
            device.SetState(Blend.Opaque);
            mirror.Use();
            mirror.Set("ripple", frame.Water?.Ripple ?? 0);
            mirror.Set("firstStride", 1f / frame.Quality.MirrorSteps);
            mirror.Set("searches", frame.Quality.MirrorSearches);
            Cover(target.Colour.Width, target.Colour.Height, below, puddles, water);
        }

        device.Target(framebuffer, width, height);
        device.SetState(Blend.Opaque);
        finish.Use();
        device.DrawQuad();
        if (!mirrors)
            return;
        device.SetState(Blend.Straight);
        reflection.Use();
        Cover(width, height, below, puddles, water);
    }

    /// <summary>Draws a quad over the part of the target below the horizon where puddles or water may be.</summary>
    private void Cover(int width, int height, float below, bool puddles, WaterPass water)
    {
        int rows = (int)MathF.Ceiling(height * below);
        if (!puddles)
        {
            water.DrawWhereSeen(width, height, rows);
            return;
        }
        device.Gl.Enable(EnableCap.ScissorTest);
        device.Gl.Scissor(0, 0, (uint)width, (uint)rows);
        device.DrawQuad();
        device.Gl.Disable(EnableCap.ScissorTest);
    }
}
