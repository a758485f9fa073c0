/*
 * Keeps a painted texture of the clouds and draws the sky from it. Paint renders the clouds into a
 * square target only when it is given another sky, and Draw then fills the screen using the depth
 * test. Paint must come before Draw, and it leaves its own target bound.
 */
namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Paints the clouds once for each sky, and draws them with the moon and stars behind everything.</summary>
internal sealed class SkyPass(Device device)
{
    private const int Size = 1024;

    private readonly ShaderProgram painter = new(device, "Screen.vert", ["Noise.glsl", "PaintSky.frag"]);
    private readonly ShaderProgram program = new(device, "Screen.vert", ["Sky.frag"]);
    private readonly RenderTarget clouds = new(device, new Texture(device, Size, Size, TextureFormat.Rgba));
    private Sky? painted;

    public void Paint(Sky sky)
    {
        // Skies are compared by identity, so changing values within the same object does not
        // repaint the clouds.
        if (ReferenceEquals(sky, painted))
            return;
        painted = sky;
        clouds.Use();
        device.SetState(Blend.Opaque);
        painter.Use();
        painter.Set("zenith", sky.Zenith);
        painter.Set("haze", sky.Fog);
        painter.Set("glowTint", Vector3.Min(sky.Disc, new(1.5f)));
        painter.Set("cloudCover", sky.CloudCover);
        device.DrawQuad();
        // Bound only after a repaint, so other code must leave this sampler's texture in place.
        clouds.Colour.Bind(Sampler.Sky);
    }

    public void Draw(Sky sky)
    {
        device.SetState(Blend.Opaque, testsDepth: true);
        program.Use();
        program.Set("discColour", sky.Disc);
        program.Set("discSize", sky.DiscSize);
        program.Set("discSeas", sky.IsSun ? 0f : 1f);
        program.Set("stars", sky.Stars);
        device.DrawQuad();
    }
}
