using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>What comes out of a body, in the colour that the player has chosen for blood.</summary>
public static class Gore
{
    /// <summary>A fine spray, thin enough to see through, that darkens as it thins out.</summary>
    private static readonly Colour Mist = Colour.Hex(0x9A9A9A, 0.22f);

    private static readonly Colour Clotted = Colour.Hex(0x3A3A3A, 0);

    /// <summary>A hit. It faces out of the wound.</summary>
    public static Effect Blood { get; } =
        new(
            "Blood",
            Puffs(2, Mist, size: 0.45f, speed: 1.4f, life: 0.4f) with
            {
                EndColour = Clotted,
            },
            Gush(2, size: 0.14f, speed: 2.4f),
            Drops(22, 0xD0D0D0, size: 0.02f, speed: 4.5f) with
            {
                Cone = (5, 60),
            }
        )
        {
            Tint = SharedColours.Blood,
        };

    /// <summary>A head or a limb coming off.</summary>
    public static Effect Burst { get; } =
        new(
            "Blood burst",
            Puffs(3, Mist, size: 0.8f, speed: 2, life: 0.6f).Upward(140) with
            {
                EndColour = Clotted,
            },
            Gush(4, size: 0.2f, speed: 4.5f).Upward(100),
            Drops(64, 0xD0D0D0, size: 0.03f, speed: 6, life: 0.9f).Upward(90),
            Debris(8, 0x6A6A6A, size: 0.06f, speed: 4.5f, life: 1).Upward(80)
        )
        {
            Tint = SharedColours.Blood,
        };

    /// <summary>All that is left of a body. It stands where the feet were.</summary>
    public static Effect RedMist { get; } =
        new(
            "Red mist",
            Puffs(10, Colour.Hex(0x9A9A9A, 0.4f), size: 2, speed: 2.5f, life: 1.6f).Upward(180) with
            {
                EndColour = Clotted,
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
            Extras = [Stain(Splat, 2.6f, Colour.Hex(0x8C8C8C, 0.8f), SharedColours.Blood)],
        };

    private static ParticleStyle Gush(int count, float size, float speed) =>
        Puffs(count, Colour.Hex(0xB0B0B0, 0.7f), size, speed, life: 0.4f) with
        {
            Sprite = Spray,
            EndColour = Colour.Hex(0x505050, 0.7f),
            Size = (size * 0.6f, size),
            Gravity = 5,
            Fade = (0, 0.6f),
        };
}
