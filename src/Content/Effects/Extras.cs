namespace PaleTide.Content.Effects;

/// <summary>The parts of effects that are not particles.</summary>
internal static class Extras
{
    /// <summary>A light that dies away.</summary>
    public static (Vector3, Func<Component>) Flare(
        int colour,
        float intensity,
        float range,
        float seconds,
        float height = 0
    ) =>
        (
            Up * height,
            () =>
                new Light
                {
                    Colour = Colour.Hex(colour),
                    Intensity = intensity,
                    Range = range,
                    FadeSeconds = seconds,
                }
        );

    /// <summary>A light that wavers for as long as the effect is on.</summary>
    public static (Vector3, Func<Component>) Glimmer(
        int colour,
        float intensity,
        float range,
        Vector3 place = default
    ) =>
        (
            place,
            () =>
                new Light
                {
                    Colour = Colour.Hex(colour),
                    Intensity = intensity,
                    Range = range,
                    Flicker = 0.55f,
                }
        );

    /// <summary>A mark on the surface that the effect faces away from.</summary>
    public static (Vector3, Func<Component>) Scar(Sprite sprite, float size, Colour colour) =>
        (
            default,
            () =>
                new Decal
                {
                    Sprite = sprite,
                    Size = size,
                    Tint = colour,
                    Lingers = 15,
                }
        );

    /// <summary>A mark on the ground, if the effect is on it.</summary>
    public static (Vector3, Func<Component>) Stain(
        Sprite sprite,
        float size,
        Colour colour,
        SharedColour? tint = null
    ) =>
        (
            default,
            () =>
                new Decal
                {
                    Sprite = sprite,
                    Size = size,
                    Tint = colour,
                    SharedTint = tint,
                    IsLevel = true,
                    Lingers = 20,
                }
        );

    /// <summary>A line of light straight ahead.</summary>
    public static (Vector3, Func<Component>) Ray(int colour, float length, float width, float jitter = 0) =>
        (
            default,
            () =>
                new Beam
                {
                    Tint = Colour.Hex(colour),
                    Length = length,
                    Width = width,
                    Jitter = jitter,
                    EndBrightness = 0.4f,
                }
        );
}
