using Silk.NET.OpenGL;
using static PaleTide.Engine.Graphics.SurfacePass;
using Texture = PaleTide.Desktop.Rendering.Gpu.Texture;

namespace PaleTide.Desktop.Rendering;

/// <summary>
/// Draws a world: solid things from front to back, the sky, what can be seen through, one finishing pass for edges and
/// reflections, and the widgets. All that it makes on the graphics card goes with the context.
/// </summary>
internal sealed class Renderer
{
    /// <summary>The front slice of the depth buffer, into which first-person models are squeezed.</summary>
    private const double FirstPersonDepth = 0.05;

    private readonly Device device;
    private readonly Frame frame;
    private readonly FrameUniforms uniforms;
    private readonly SceneryPass scenery;
    private readonly PropPass props;
    private readonly ModelPass models;
    private readonly ShadowPass shadows;
    private readonly SkyPass sky;
    private readonly WaterPass water;
    private readonly SpriteBatch sprites;
    private readonly ShaderProgram finish;
    private readonly UiPass ui;
    private SceneBuffers? buffers;

    public Renderer(Device device, GpuAssets assets)
    {
        this.device = device;
        (frame, uniforms) = (new(assets), new(device));
        (scenery, props, models, shadows) = (new(device), new(device), new(device), new(device));
        (sky, water, sprites) = (new(device), new(device), new(device, frame.View));
        finish = new(device, "Screen.vert", ["Finish.frag"]);
        ui = new(device);
        PaintBreakup();
    }

    /// <param name="framebuffer">0 is the window's own.</param>
    public void Draw(World world, uint framebuffer, int width, int height)
    {
        using var scope = world.Enter();
        device.ResetCounts();
        world.Graphics.ScreenSize = new(width, height);
        if (frame.Assets.Follow(world.Scenes.Assets))
            ui.ForgetPictures();
        if (world.Graphics.Camera is { } camera)
        {
            frame.Begin(camera);
            DrawScene(frame.Quality.SceneSize(width, height));
            device.Target(framebuffer, width, height);
            Finish();
        }
        else
        {
            device.Target(framebuffer, width, height);
            device.Gl.ClearColor(0, 0, 0, 1);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ui.Draw(world.Ui.Draw(), world.Graphics.ScreenSize);
    }

    private void DrawScene((int Width, int Height) size)
    {
        if (buffers is null || buffers.Size != size)
        {
            buffers?.Dispose();
            buffers = new(device, size.Width, size.Height);
        }
        uniforms.Write(frame, size.Width, size.Height);
        sky.Paint(frame.Air.Sky);
        Gather();
        frame.Assets.Materials.Bind(frame.View.Settings);

        buffers.Solid.Use();
        device.SetState(Blend.Opaque);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Gl.DepthRange(0, FirstPersonDepth);
        models.Draw(frame, firstPerson: true);
        props.Draw(frame, firstPerson: true, Lightmapped, VertexLit, Emissive, Cutout);
        device.Gl.DepthRange(0, 1);

        models.Draw(frame, firstPerson: false);
        scenery.Draw(frame, Lightmapped, VertexLit, Emissive);
        props.Draw(frame, firstPerson: false, Lightmapped, VertexLit, Emissive, Ground, Cutout);
        scenery.Draw(frame, Ground, Cutout);
        sky.Draw(frame.Air.Sky);
        scenery.Draw(frame, Shaft, Flame);
        props.Draw(frame, firstPerson: false, Shaft, Flame);

        buffers.SeeThrough.Use();
        water.Draw(frame);
        sprites.Flush();
    }

    private void Gather()
    {
        scenery.Gather(frame);
        props.Gather(frame);
        models.Gather(frame);
        shadows.Gather(frame, models.Seen, sprites);
        FlatSprites.Gather(frame, sprites);
        TextSprites.Gather(frame, sprites);
        GlowSprites.Gather(frame, sprites);
        ParticleSprites.Gather(frame, sprites);
        WeatherSprites.Gather(frame, sprites);
    }

    private void Finish()
    {
        device.SetState(Blend.Opaque);
        finish.Use();
        finish.Set("ripple", frame.Water?.Ripple ?? 0);
        finish.Set("firstStride", 1f / frame.Quality.MirrorSteps);
        device.DrawQuad();
    }

    private void PaintBreakup()
    {
        var noise = new Texture(
            device,
            SurfaceTexture.Size,
            SurfaceTexture.Size,
            TextureFormat.Rgba,
            mipmaps: 7,
            tiles: true
        );
        using var target = new RenderTarget(device, noise);
        target.Use();
        new ShaderProgram(device, "Screen.vert", ["Noise.glsl", "PaintBreakup.frag"]).Use();
        device.DrawQuad();
        noise.MakeMipmaps();
        noise.Bind(Gpu.Sampler.Breakup);
    }
}
