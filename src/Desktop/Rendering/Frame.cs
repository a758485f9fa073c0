namespace PaleTide.Desktop.Rendering;

/// <summary>What every pass knows about the frame being drawn.</summary>
internal sealed class Frame(GpuAssets assets)
{
    public GpuAssets Assets { get; } = assets;
    public View View { get; } = new();
    public MovingLights Lights { get; } = new();
    public World World => View.World;
    public Quality Quality { get; private set; } = null!;
    public Air Air { get; private set; }
    public GpuScenery? Scenery { get; private set; }

    /// <summary>The nearest water, which is the one whose surface reflections are traced from.</summary>
    public Water? Water { get; private set; }

    public void Begin(Camera camera)
    {
        Scenery = null;
        foreach (var scenery in camera.World.All<Scenery>())
            Scenery = Assets.Get(scenery.Baked);
        View.Look(camera, Scenery?.Occluders);
        Quality = Quality.Of(View.Settings);
        Water = NearestWater();
        Air = Air.Of(View, Water);
        Lights.Choose(View, Quality.Lights);
    }

    /// <summary>The baked light at a point, or the open sky's where there is none.</summary>
    public LightCube LightAt(Vector3 point)
    {
        var sky = Air.Sky;
        if (Scenery?.Grid is { } grid)
        {
            // What is rising from the ground takes the light above it.
            bool found = grid.TrySample(point, out var light) || grid.TrySample(point + Vectors.Up * 1.5f, out light);
            return found ? light : LightCube.Uniform(sky.Fill);
        }
        var (lit, unlit) = (Vector3.Max(sky.ToMoon, Vector3.Zero), Vector3.Max(-sky.ToMoon, Vector3.Zero));
        return new(
            Face(lit.X, 0.5f),
            Face(unlit.X, 0.5f),
            Face(lit.Y, 1),
            Face(0, 0),
            Face(lit.Z, 0.5f),
            Face(unlit.Z, 0.5f)
        );

        Vector3 Face(float moon, float open) => sky.Fill + sky.Skylight * open + sky.Moonlight * moon;
    }

    /// <summary>All the light at a point, for things with no sides, such as smoke.</summary>
    public Vector3 GlowAt(Vector3 point) => LightAt(point).Average * 1.5f + new Vector3(0.1f) + Lights.At(point) * 0.5f;

    private Water? NearestWater()
    {
        var (nearest, least) = ((Water?)null, float.MaxValue);
        foreach (var water in World.All<Water>())
        {
            float distance = WaterPass.BoundsOf(water).ClosestPoint(View.Eye).DistanceTo(View.Eye);
            if (distance < least)
                (nearest, least) = (water, distance);
        }
        return nearest;
    }
}
