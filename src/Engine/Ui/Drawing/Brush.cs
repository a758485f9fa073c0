namespace PaleTide.Engine.Ui.Drawing;

/// <summary>A colour, which may fade away towards the middle of one edge of what it paints.</summary>
internal readonly record struct Brush(Colour Colour, Vector2? FadesTo = null)
{
    public uint At(Vector2 point, Rect whole, float opacity)
    {
        if (FadesTo is { } edge)
            opacity *= Scalar.Clamp01(
                0.5f - Vector2.Dot(whole.SharesOf(point) - Anchor.Centre, edge * 2 - Vector2.One)
            );
        var bytes = Vector4.Clamp((Colour with { A = Colour.A * opacity }).ToVector(), Vector4.Zero, Vector4.One) * 255;
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
