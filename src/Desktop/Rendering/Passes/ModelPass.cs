namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>A model that is in view, or whose shadow may be.</summary>
internal readonly record struct SeenModel(
    ModelRenderer Renderer,
    GpuModel Model,
    Vector3 Centre,
    float Radius,
    float Distance,
    ModelLight Light,
    Texture? Pattern
);

/// <summary>Draws figures, guns and items, nearest first, each at the detail that its size on screen calls for.</summary>
internal sealed class ModelPass(Device device)
{
    /// <summary>At a detail bias of 1, a model's finest level is used down to this share of the picture's height.</summary>
    private const float FinestSize = 0.75f;

    /// <summary>
    /// Each coarser level serves until the size falls by this much again. Only figures have more than two levels: past
    /// the second step a figure stands about a fifth of the picture high, where its middle level's triangles would
    /// cover only a few pixels each.
    /// </summary>
    private const float LevelStep = 1.67f;

    private const float LeastSize = 0.003f;

    private readonly ModelPrograms programs = new(device);

    public List<SeenModel> Seen { get; } = [];

    public void Gather(Frame frame)
    {
        Seen.Clear();
        var view = frame.View;
        foreach (var renderer in frame.World.All<ModelRenderer>())
        {
            if (!view.Shows(renderer) || frame.Assets.Get(renderer.Model) is not { } model)
                continue;
            var middle = model.Bounds.Centre;
            var centre = renderer.Object.ToWorld(
                renderer.Palette is [var root, ..] ? Vector3.Transform(middle, root) : middle
            );
            float radius = (model.Bounds.Size * renderer.Object.Scale).Length() / 2;
            float distance = centre.DistanceTo(view.Eye);

            // Limbs reach beyond the bind pose.
            bool isSeen = view.Contains(centre, radius * 1.4f) && radius > distance * view.Extent.Y * LeastSize;
            if (!isSeen && !renderer.IsFirstPerson)
                continue;
            var light = ModelLight.Of(frame.LightAt(renderer.IsFirstPerson ? view.Eye : centre), view);
            var pattern = renderer.Camouflage is null ? null : frame.Assets.Get(renderer.Camouflage.Pattern);
            Seen.Add(
                new(
                    renderer,
                    model,
                    centre,
                    radius,
                    distance,
                    renderer.IsFirstPerson ? light.ForHands(view) : light,
                    pattern
                )
            );
        }
        Seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <param name="vertexArray">A vertex array of the calling thread's context, if that is not the one that made the models.</param>
    public void WarmUp(Frame frame, int lights, uint? vertexArray = null)
    {
        var assets = frame.World.Scenes.Assets.Items.OfType<Asset<Model>>();
        if (assets.Select(frame.Assets.Get).FirstOrDefault()?.Levels[0] is not { } level)
            return;
        device.SetState(Blend.Opaque, testsDepth: true, culls: true);
        level.Bind(vertexArray);
        foreach (bool isSkinned in (ReadOnlySpan<bool>)[false, true])
        {
            programs.Use(ModelShading.Plain, isSkinned, lights);
            device.DrawIndices(0, 3);
        }
    }

    public void Draw(Frame frame, bool firstPerson) => Draw(frame, Seen, firstPerson);

    /// <summary>Draws what a pass has gathered, maybe that of another pass, in another context.</summary>
    /// <param name="vertexArray">A vertex array of the calling thread's context, if that is not the one that made the models.</param>
    public void Draw(Frame frame, List<SeenModel> gathered, bool firstPerson, uint? vertexArray = null)
    {
        device.SetState(Blend.Opaque, testsDepth: true, culls: true);
        int fineFigures = 0;
        foreach (var seen in gathered)
        {
            var renderer = seen.Renderer;
            if (renderer.IsFirstPerson != firstPerson)
                continue;
            var levels = seen.Model.Levels;
            int detail = firstPerson ? 0 : LevelOf(seen, frame.View);
            bool isFineFigure = detail == 0 && renderer.Skeleton is not null && levels.Length > 1;
            var level = levels[isFineFigure && ++fineFigures > frame.Quality.FineFigures ? 1 : detail];
            level.Bind(vertexArray);
            var pattern = seen.Pattern;
            Prepare(frame, seen, ModelShading.Plain);
            level.Draw(renderer, pattern is null ? null : false);
            if (pattern is null)
                continue;
            pattern.Bind(Sampler.Pattern);
            var camouflage = new Vector4(
                renderer.CamouflageOffset,
                1 / renderer.Camouflage!.TileSize,
                renderer.Camouflage.Metal
            );
            Prepare(frame, seen, ModelShading.Camouflaged).Set("camouflage", camouflage);
            level.Draw(renderer, takingCamouflage: true);
        }
    }

    private static int LevelOf(in SeenModel seen, View view)
    {
        float size = seen.Radius / (seen.Distance * view.Extent.Y + 1e-3f) * view.Settings.DetailBias;
        int level = 0;
        for (float limit = FinestSize; size < limit && level < seen.Model.Levels.Length - 1; limit /= LevelStep)
            level++;
        return level;
    }

    private ShaderProgram Prepare(Frame frame, in SeenModel seen, ModelShading shading)
    {
        var (renderer, light, view) = (seen.Renderer, seen.Light, frame.View);
        var program = programs.Use(
            renderer,
            shading,
            frame.Lights.NeededFor(Bounds.Around(seen.Centre, new(seen.Radius)))
        );
        program.Set("projection", renderer.IsFirstPerson ? view.FirstPersonProjection : view.Projection);
        program.Set("cube", light.Soft);
        program.Set("toKey", light.ToKey);
        program.Set("keyColour", light.Key);
        program.Set("rimColour", light.Rim * (renderer.IsFirstPerson ? 0.35f : 1));
        program.Set("fog", frame.Air.FogAt(view, seen.Centre));
        program.Set("paint", renderer.ShownTint.Linear);
        program.Set("highlight", renderer.Highlight.Linear);
        program.Set(
            "glowColour",
            renderer.GlowColour is { } shared
                ? new Vector4(view.Settings[shared].Linear * renderer.Glow, 0)
                : new Vector4(new Vector3(renderer.Glow), 1)
        );
        return program;
    }
}
