using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>What comes out of a body, in the colour that the player has chosen for blood.</summary>
public static class Gore
{
    private static readonly Colour Mist = Colour.Hex(0xA0A0A0, 0.4f);

    /// <summary>A hit. It faces out of the wound.</summary>
    public static Effect Blood { get; } =
        new(
            "Blood",
            Puffs(3, Mist, size: 0.7f, speed: 1.6f, life: 0.45f),
            Gush(3, size: 0.18f, speed: 2.2f),
            Drops(14, 0xFFFFFF, size: 0.03f, speed: 4) with
            {
                Cone = (10, 80),
            }
        )
        {
            Tint = SharedColours.Blood,
        };

    /// <summary>A head or a limb coming off.</summary>
    public static Effect Burst { get; } =
        new(
            "Blood burst",
            Puffs(4, Mist, size: 1.3f, speed: 2, life: 0.7f).Upward(140),
            Gush(6, size: 0.32f, speed: 4).Upward(100),
            Drops(44, 0xFFFFFF, size: 0.04f, speed: 5.5f, life: 0.9f).Upward(90),
            Debris(10, 0xB0B0B0, size: 0.13f, speed: 4.5f, life: 1).Upward(80)
        )
        {
            Tint = SharedColours.Blood,
        };

    /// <summary>All that is left of a body. It stands where the feet were.</summary>
    public static Effect RedMist { get; } =
        new(
            "Red mist",
            Puffs(10, Mist, size: 2, speed: 2.5f, life: 1.6f).Upward(180) with
            {
                Offset = Up * 1.2f,
                Scatter = V(0.15, 0.8, 0.15),
                Gravity = 1,
            },
            Drops(36, 0xFFFFFF, size: 0.045f, speed: 6, life: 0.9f).Upward(130) with
            {
                Offset = Up * 1.2f,
                Scatter = Up * 0.7f,
            }
        )
        {
            Tint = SharedColours.Blood,
            Extras = [Stain(Splat, 2.6f, Colour.Hex(0xB0B0B0, 0.9f), SharedColours.Blood)],
        };

    private static ParticleStyle Gush(int count, float size, float speed) =>
        Puffs(count, Colour.Hex(0xB8B8B8, 0.85f), size, speed, life: 0.4f) with
        {
            Sprite = Spray,
            Size = (size * 0.6f, size),
            Gravity = 5,
            Fade = (0, 0.6f),
        };
}
