namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Draws the body of each sheet of water. Its reflection is added when the picture is finished.</summary>
internal sealed class WaterPass(Device device)
{
    private ShaderProgram? program;

    /// <summary>Whether the last frame drew any water, which then asks for its reflection.</summary>
    public bool IsShown { get; private set; }

    public static Bounds BoundsOf(Water water) => Bounds.Around(water.Position, new(water.Size.X, 0, water.Size.Y));

    public void Draw(Frame frame)
    {
        IsShown = false;
        foreach (var water in frame.World.All<Water>())
        {
            var bounds = BoundsOf(water);
            if (!frame.View.Shows(water) || !frame.View.Contains(bounds))
                continue;
            IsShown = true;
            device.SetState(Blend.Water);
            (program ??= new(device, "Water.vert", ["Water.frag"], "LIGHTS 2")).Use();
            program.Set("centre", water.Position);
            program.Set("halfSize", water.Size / 2);
            program.Set("deep", (water.Deep * water.ShownTint).Linear);
            program.Set("light", frame.Air.Sky.Skylight + frame.Air.Sky.Fill + frame.Air.Sky.Moonlight * 0.25f);
            program.Set("clarity", water.Clarity);
            program.Set("ripple", water.Ripple);
            device.DrawQuad();
        }
    }
}
