using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Smooth things that take their colour from a tint: china, glass, rubber and whatever glows.</summary>
public static class Wares
{
    public static readonly Covering Plain = new(1, PlainAt);

    public static readonly Finish Crockery = Plain.Tinted(0xC8C4B4);
    public static readonly Finish Rubber = Fabrics.Cloth.Tinted(0x4C4C4C);

    /// <summary>For surfaces that give light; channels above 1 burn toward white.</summary>
    public static Finish Glow(Vector3 tint) => new(Plain, tint, 0);

    private static Texel PlainAt(float u, float v) => new(Grey(0.75f + 0.2f * Fractal(u, v, 8, 8, 1)), 0, 0.55f);
}
