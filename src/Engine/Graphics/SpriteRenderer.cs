namespace PaleTide.Engine.Graphics;

/// <summary>A flat picture in the object's XY plane, which reads the right way round when looking along its +Z.</summary>
public sealed class SpriteRenderer : Visual
{
    public required Sprite Sprite { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Adds light, as a gun's outline on a wall does, instead of being lit like paint.</summary>
    public bool Glows { get; init; }

    public bool FacesCamera { get; init; }

    public override void NameAssets(AssetList assets) => assets.Add(Sprite.Sheet);
}
