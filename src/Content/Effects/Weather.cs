namespace PaleTide.Content.Effects;

/// <summary>What can fall from a map's sky. Add one to any object of the scene.</summary>
public static class Weather
{
    public static Precipitation Rain() =>
        new()
        {
            Sprite = EffectSprites.Streak,
            Splash = EffectSprites.Ring,
            Count = 3200,
            Velocity = V(1.2, -11, 0.5),
            Size = new(0.009f, 0.55f),
            Tint = Colour.Hex(0xE8F4FF, 0.6f),
        };

    public static Precipitation Snow() =>
        new()
        {
            Sprite = EffectSprites.Drop,
            Count = 4200,
            Velocity = V(2.2, -1.8, 0.7),
            Size = new(0.035f, 0.05f),
            Flutter = 0.3f,
            Tint = new(1.3f, 1.3f, 1.3f, 0.9f),
        };

    /// <summary>Snow driven sideways on a gale, thick enough to hide the far side of a yard.</summary>
    public static Precipitation Blizzard() =>
        new()
        {
            Sprite = EffectSprites.Drop,
            Count = 3600,
            Velocity = V(7.5, -2.6, 2.8),
            Size = new(0.03f, 0.07f),
            Flutter = 0.55f,
            Tint = new(1.2f, 1.24f, 1.3f, 0.85f),
        };

    /// <summary>
    /// Fine snow torn off the drifts and driven flat on the gale, in streaks: with a blizzard, it makes a still picture
    /// read as a storm wherever the sky is open.
    /// </summary>
    public static Precipitation Spindrift() =>
        new()
        {
            Sprite = EffectSprites.Streak,
            Count = 1500,
            Velocity = V(15, -1.4, 5.6),
            Size = new(0.012f, 0.42f),
            Flutter = 0.35f,
            Tint = new(1.15f, 1.2f, 1.28f, 0.5f),
        };

    public static Precipitation BlownSand() =>
        new()
        {
            Sprite = EffectSprites.Streak,
            Count = 3600,
            Velocity = V(13, -1, 4),
            Size = new(0.014f, 0.3f),
            Flutter = 0.4f,
            Tint = Colour.Hex(0xF0D0A0, 0.7f),
        };
}
