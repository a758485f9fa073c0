namespace PaleTide.Engine.Graphics;

/// <summary>A picture to draw in the scene: the part of a sheet between two corners, in fractions of the sheet.</summary>
public sealed record Sprite(Asset<Bitmap> Sheet, Vector2 Min, Vector2 Max)
{
    public Sprite(Asset<Bitmap> sheet)
        : this(sheet, Vector2.Zero, Vector2.One) { }
}
