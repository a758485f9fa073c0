namespace PaleTide.Engine.Graphics;

/// <summary>Something that is drawn where its object is. Disable it to hide it.</summary>
public abstract class Visual : Component, IUsesAssets
{
    /// <summary>Multiplies its colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A colour of the world's that multiplies <see cref="Tint"/>.</summary>
    public SharedColour? SharedTint { get; set; }

    /// <summary>Drawn over the scene, through the camera's first-person lens, so that it never pokes into a wall.</summary>
    public bool IsFirstPerson { get; set; }

    public Colour ShownTint => SharedTint is null ? Tint : Tint * World.Graphics[SharedTint];

    public virtual void NameAssets(AssetList assets) { }
}
