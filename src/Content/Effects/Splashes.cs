/*
 * Makes splashes of three sizes from one recipe, Of, which scales a column of water, a haze, drops
 * and spreading rings from a few numbers. Sheet must stay above the effects, because their
 * initialisers call Of, which reads it.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>Water thrown up from its surface.</summary>
public static class Splashes
{
    private const int Foam = 0xE4F2F8;

    /// <summary>The water of the column itself, grey with what it carries, and thin enough to see through.</summary>
    private static readonly Colour Sheet = Colour.Hex(0xBCCCD2, 0.55f);

    public static Effect Small { get; } = Of("Small splash", size: 0.5f, speed: 4, drops: 14);
    public static Effect Big { get; } = Of("Big splash", size: 1.3f, speed: 5, drops: 36);
    public static Effect Blast { get; } = Of("Water blast", size: 2.2f, speed: 10, drops: 60);

    /// <summary>
    /// Life is speed / 5 because faster water stays up longer: at a speed of 10 and a gravity of 9,
    /// up and back takes about 2.2 seconds, against a life of 2. The count drops / 5 is
    /// whole-number division, so 14 gives 2 puffs and fewer than 5 gives none.
    /// </summary>
    private static Effect Of(string name, float size, float speed, int drops) =>
        new(
            name,
            Puffs(drops / 5, Sheet, size * 1.4f, speed, life: speed / 5).Upward(16) with
            {
                Sprite = Spray,
                Stretch = 1.6f,
                Facing = ParticleFacing.Flight,
                EndColour = Colour.Hex(Foam, 0),
                Gravity = 9,
                Drag = 0.8f,
            },
            Puffs(3, Colour.Hex(Foam, 0.18f), size * 1.6f, speed / 2, life: 1).Upward(50),
            Drops(drops * 2, Foam, size: 0.012f + size * 0.012f, speed, life: speed / 5).Upward(35),
            Wave(Colour.Hex(Foam, 0.6f), size * 2.6f, life: 1) with
            {
                Count = 3,
                Duration = 0.6f,
            }
        );
}
