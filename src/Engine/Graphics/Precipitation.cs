namespace PaleTide.Engine.Graphics;

/// <summary>Rain, snow or blown sand all round the camera, wherever there is no roof.</summary>
public sealed class Precipitation : Visual
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many are in the air near the camera at high graphics.</summary>
    public required int Count { get; set; }

    public required Vector3 Velocity { get; init; }

    /// <summary>Across and along its path, in metres.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far each wanders from its path.</summary>
    public float Flutter { get; init; }

    /// <summary>What shows where one lands, if anything.</summary>
    public Sprite? Splash { get; init; }

    public override void NameAssets(AssetList assets)
    {
        assets.Add(Sprite.Sheet);
        assets.Add(Splash?.Sheet);
    }
}
