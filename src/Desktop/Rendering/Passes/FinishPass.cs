using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Brings the scene to the screen with its edges softened, then adds what puddles and water reflect.</summary>
internal sealed class FinishPass(Device device)
{
    private readonly ShaderProgram finish = new(device, "Screen.vert", ["Finish.frag"]);
    private readonly ShaderProgram mirror = new(device, "Screen.vert", ["Mirror.frag"]);

    /// <param name="puddles">Whether the ground in the picture may hold puddles.</param>
    /// <param name="water">The water drawn in the picture, which asks for a reflection where it was seen.</param>
    public void Draw(Frame frame, int width, int height, bool puddles, WaterPass water)
    {
        device.SetState(Blend.Opaque);
        finish.Use();
        device.DrawQuad();

        // Nothing above the horizon can be a level mirror seen from above.
        var view = frame.View;
        float horizon =
            (MathF.Abs(view.Right.Y) * view.Extent.X - view.Forward.Y) / MathF.Max(view.Up.Y * view.Extent.Y, 1e-3f);
        int rows = (int)(height * Scalar.Clamp01(horizon / 2 + 0.5f));
        if (rows == 0 || !puddles && !water.IsShown)
            return;
        device.SetState(Blend.Straight);
        mirror.Use();
        mirror.Set("ripple", frame.Water?.Ripple ?? 0);
        mirror.Set("firstStride", 1f / frame.Quality.MirrorSteps);
        mirror.Set("searches", frame.Quality.MirrorSearches);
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
