namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>How a sprite is coloured, and how it meets the solid scene.</summary>
/// <param name="Softness">The metres over which it fades out against a surface. At 0 only the gun hides it.</param>
internal readonly record struct Ink(Vector4 Colour, bool Glows, float Softness, bool IsDecal = false)
{
    /// <summary>Light that is added to the picture.</summary>
    public static Ink Glow(Colour colour, float softness) => new(colour.ToVector(), Glows: true, softness);

    /// <summary>Matter, in the given linear light.</summary>
    public static Ink Lit(Colour colour, Vector3 light, float softness) =>
        new(new(colour.Linear * light, colour.A), Glows: false, softness);

    /// <summary>Shows only on surfaces within the tolerance of the sprite's plane.</summary>
    public static Ink Decal(Vector3 linear, float alpha, float tolerance) =>
        new(new(linear, alpha), Glows: false, tolerance, IsDecal: true);

    public Ink Faded(float share) => this with { Colour = Colour with { W = Colour.W * share } };
}
