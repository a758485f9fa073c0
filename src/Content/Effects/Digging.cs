/*
 * Makes the effects of ground being broken: three kinds of digging and a fall of rocks. The
 * digging effects share the recipe Of and differ only in two colours, one for the dust and one for
 * the clods. The rocks have layers of their own, with a wave and no lasting dust.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>The ground breaking open, for as long as it takes to climb out.</summary>
public static class Digging
{
    public static Effect Sand { get; } = Of("Digging sand", dust: 0xE0CCA0, clods: 0xC0A878);
    public static Effect Snow { get; } = Of("Digging snow", dust: 0xFFFFFF, clods: 0xF0F6FF);
    public static Effect Dirt { get; } = Of("Digging dirt", dust: 0x9C8870, clods: 0x705C44);

    /// <summary>Something heavy coming down.</summary>
    public static Effect Rocks { get; } =
        new(
            "Rocks",
            Puffs(12, Colour.Hex(0xB0A490, 0.6f), size: 2.6f, speed: 12, life: 1.4f) with
            {
                Rises = true,
                Cone = (72, 86),
            },
            Debris(28, 0x948C80, size: 0.3f, speed: 8, life: 1.3f).Upward(55) with
            {
                Scatter = V(1, 0, 1),
            },
            Wave(Colour.Hex(0xC8BCA8, 0.7f), size: 9, life: 0.5f)
        )
        {
            // Wider than the digging mark, 3.5 against 2, and with a fixed colour because the
            // rocks are not tied to one kind of ground.
            Extras = [Stain(Scorch, 3.5f, Colour.Hex(0x282420, 0.8f))],
        };

    /// <summary>
    /// Dust and debris both run for 1.8, so the ground seems to churn all that time, while the
    /// spray of clods marks only the first 0.3.
    /// </summary>
    private static Effect Of(string name, int dust, int clods) =>
        new(
            name,
            Puffs(12, Colour.Hex(dust, 0.75f), size: 2.1f, speed: 4, life: 1.4f).Upward(70) with
            {
                Duration = 1.8f,
                Scatter = V(0.4, 0, 0.4),
                Offset = Up * 0.15f,
            },
            Puffs(5, Colour.Hex(clods), size: 1.2f, speed: 6, life: 0.7f).Upward(30) with
            {
                Sprite = Spray,
                Duration = 0.3f,
                Gravity = 7,
            },
            Debris(56, clods, size: 0.2f, speed: 5, life: 0.9f).Upward(40) with
            {
                Duration = 1.8f,
                Scatter = V(0.35, 0, 0.35),
            }
        )
        {
            // The grey factor, about 0.41 (0x68 is 104 of 255), gives a darker shade of the clods,
            // so each ground gets a fitting mark without a third colour.
            Extras = [Stain(Scorch, 2, Colour.Hex(clods) * Colour.Hex(0x686870, 0.9f))],
        };
}
