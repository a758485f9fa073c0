using PaleTide.Desktop.Windowing;
using Silk.NET.OpenGL;
using static PaleTide.Engine.Graphics.SurfacePass;
using Texture = PaleTide.Desktop.Rendering.Gpu.Texture;

namespace PaleTide.Desktop.Rendering;

/// <summary>
/// Draws a world: solid things from front to back, the sky, what can be seen through, one finishing pass for edges and
/// reflections, and the widgets. All that it makes on the graphics card goes with the context.
/// </summary>
internal sealed class Renderer : IDisposable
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
    private readonly FinishPass finish;
    private readonly UiPass ui;
    private readonly CrowdThread? crowd;
    private SceneBuffers? buffers;
    private Quality? warmedFor;

    /// <param name="share">Makes a second context, which a software renderer draws the figures with.</param>
    public Renderer(Device device, GpuAssets assets, Func<SharedContext?> share)
    {
        this.device = device;
        (frame, uniforms) = (new(assets), new(device));
        (scenery, props, models, shadows) = (new(device), new(device), new(device), new(device));
        (sky, water, sprites) = (new(device), new(device), new(device, frame.View));
        finish = new(device);
        ui = new(device);
        PaintBreakup();
        if (device.IsSoftware && share() is { } context)
            crowd = CrowdThread.Start(context, device.Gl, uniforms);
    }

    public void Dispose() => crowd?.Dispose();

    /// <param name="framebuffer">0 is the window's own.</param>
    public void Draw(World world, uint framebuffer, int width, int height)
    {
        using var scope = world.Enter();
        device.ResetCounts();
        world.Graphics.ScreenSize = new(width, height);
        if (frame.Assets.Follow(world.Scenes.Assets))
        {
            ui.ForgetPictures();
            warmedFor = null;
        }
        if (world.Graphics.Camera is { } camera)
        {
            frame.Begin(camera);
            DrawScene(frame.Quality.SceneSize(width, height));
            // Puddles lie only in the ground's relief.
            bool puddles = scenery.Shows(Ground) && frame.Quality.HasRelief;
            finish.Draw(frame, framebuffer, width, height, puddles, water, buffers!);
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
        if (warmedFor != frame.Quality)
            WarmUp();
        warmedFor = frame.Quality;
        device.SetState(Blend.Opaque);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Gl.DepthRange(0, FirstPersonDepth);
        models.Draw(frame, firstPerson: true);
        props.Draw(frame, firstPerson: true, Lightmapped, VertexLit, Emissive, Cutout);
        device.Gl.DepthRange(0, 1);
        // Chunks are sorted by their middles, so a near wall is often coloured after what it hides; the depth of the
        // broad walls, floors and roofs is laid first, and nothing behind them is coloured, the crowd included.
        scenery.LayDepth(frame);

        // A software renderer shades triangles' corners on the thread that sends them, and colours pixels on every
        // core once they are flushed; the crowd's thread shades the figures' corners while this one sends the scenery.
        // The one flush is for the crowd, which draws over the cleared depth. Each flush ends a batch that the
        // colouring threads finish together, the first of them waiting for the last: flushing between the scenery's
        // passes as well cost 1 to 5 ms a frame at medium. While a scene loads or a menu shows, where no frame is
        // pressed for time, the figures keep to this thread, which makes a crash in the software renderer rarer
        // (docs/rendering.md).
        var crowdThread = frame.World.Scenes.Loading is null && frame.World.Ui.Menu is null ? crowd : null;
        if (crowdThread is null)
            models.Draw(frame, firstPerson: false);
        else
        {
            device.Gl.Flush();
            crowdThread.Begin(buffers, (figures, vertexArray) => figures.Draw(frame, models.Seen, false, vertexArray));
        }
        scenery.Draw(frame, Lightmapped);
        scenery.Draw(frame, VertexLit, Emissive);
        props.Draw(frame, firstPerson: false, Lightmapped, VertexLit, Emissive, Ground, Cutout);
        scenery.Draw(frame, Ground, Cutout);
        sky.Draw(frame.Air.Sky);
        scenery.Draw(frame, Shaft, Flame);
        props.Draw(frame, firstPerson: false, Shaft, Flame);
        if (crowdThread is not null)
        {
            crowdThread.Join();
            device.Count(crowdThread.Counts);
        }

        water.Draw(frame, buffers);
        buffers.SeeThrough.Use();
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

    /// <summary>
    /// Drivers compile a shader when it first draws. Better that they do so now than at the first shot or the first
    /// sight of a zombie.
    /// </summary>
    private void WarmUp()
    {
        if (!frame.World.Scenes.Roots.Any(root => root.FindAllBeneath<ParticleEmitter>().Any()))
            return;
        foreach (int lights in (ReadOnlySpan<int>)[0, frame.Quality.Lights])
        {
            scenery.WarmUp(frame, lights);
            props.WarmUp(frame, lights);
            models.WarmUp(frame, lights);
            if (crowd is null)
                continue;
            crowd.Begin(buffers!, (figures, vertexArray) => figures.WarmUp(frame, lights, vertexArray));
            crowd.Join();
        }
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
