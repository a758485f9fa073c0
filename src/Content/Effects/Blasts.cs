/*
 * Builds the explosion effects as ready-made values, made once and shared. The four elemental
 * blasts come from one recipe, Of, which takes four colours and one layer of debris, so a change
 * there alters them all. The electric burst and the teleport have shapes of their own and list
 * their layers directly. Lights and ground marks are not particles, so they travel in Extras.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>A blast of each element: flash, fire, smoke and debris in its colour.</summary>
public static class Blasts
{
    /// <summary>
    /// Shared by the burst's wave, sparks and light, which keeps the three in one colour; its arcs
    /// have a paler one of their own.
    /// </summary>
    private const int Volt = 0x90C0FF;

    /// <summary>
    /// The plain case, with its debris used just as Debris and Upward make it; the other three
    /// change their last layer using "with".
    /// </summary>
    public static Effect Fire { get; } =
        Of(
            "Explosion",
            core: 0xFFA848,
            edge: 0xB02404,
            smoke: 0x403A36,
            stain: 0x0C0A08,
            Debris(20, 0x484038, size: 0.2f, speed: 13, life: 1.3f).Upward(75)
        );

    /// <summary>
    /// "with" copies what Upward returned, so the pieces keep their count, speed and spread and
    /// only swap the picture for a stretched shard. The stain is pale, to leave frost where fire
    /// leaves a dark scorch.
    /// </summary>
    public static Effect Ice { get; } =
        Of(
            "Ice explosion",
            core: 0xB0E4FF,
            edge: 0x2868B0,
            smoke: 0xE0F0FF,
            stain: 0xC8E4FF,
            Debris(28, 0xD0ECFF, size: 0.2f, speed: 12, life: 1.2f).Upward(85) with
            {
                Sprite = Shard,
                Stretch = 2.5f,
            }
        );

    /// <summary>
    /// Arcs take the place of flying pieces, since Of accepts any ParticleStyle as its last layer.
    /// Their Duration of 0.8 keeps lightning going after the 0.12 flash has ended.
    /// </summary>
    public static Effect Electric { get; } =
        Of(
            "Electric explosion",
            core: 0x98B0FF,
            edge: 0x4020C0,
            smoke: 0x585C78,
            stain: 0x0A0A14,
            Arcs(30, 0xD0E0FF, size: 3.4f, V(1.6, 0.9, 1.6)) with
            {
                Duration = 0.8f,
                Offset = Up,
            }
        );

    /// <summary>
    /// Drops stand in for solid debris, and Glows is set on them to match the fireballs and the
    /// wave, which have it from Of.
    /// </summary>
    public static Effect Acid { get; } =
        Of(
            "Acid explosion",
            core: 0xC0F050,
            edge: 0x287810,
            smoke: 0x88A850,
            stain: 0x487414,
            Drops(40, 0xA8F030, size: 0.08f, speed: 10, life: 1.3f).Upward(70) with
            {
                Glows = true,
            }
        );

    /// <summary>Lightning that leaps out all round the player, who must still be able to see.</summary>
    public static Effect ElectricBurst { get; } =
        new(
            "Electric burst",
            Wave(Colour.Hex(Volt), size: 14, life: 0.55f) with
            {
                Glows = true,
                Count = 2,
                Duration = 0.25f,
            },
            Arcs(44, 0xC0DCFF, size: 2.4f, V(4, 0.7, 4)) with
            {
                Duration = 0.7f,
            },
            Sparks(40, Volt, size: 0.03f, speed: 16, life: 0.7f) with
            {
                Rises = true,
                Cone = (65, 100),
            }
        )
        {
            // The light's 0.7 seconds match the arcs' Duration and the sparks' life, so change
            // them together or the light will part from what seems to cast it.
            Extras = [Flare(Volt, intensity: 22, range: 12, seconds: 0.7f, height: 1)],
        };

    /// <summary>Where something vanishes, or appears.</summary>
    public static Effect Teleport { get; } =
        new(
            "Teleport",
            Puffs(12, Colour.Hex(0x201828, 0.85f), size: 2.2f, speed: 2.5f, life: 1.3f).Upward(180) with
            {
                Offset = Up * 1.4f,
                Scatter = V(0.2, 1.1, 0.2),
                Gravity = -2,
            },
            Flash(Glow, 0xC060FF, size: 4, life: 0.35f) with
            {
                Offset = Up * 1.4f,
            },
            Wave(Colour.Hex(0xB050F0), size: 5, life: 0.6f) with
            {
                Glows = true,
            },
            Sparks(36, 0xE090FF, size: 0.035f, speed: 7, life: 0.9f).Upward(10) with
            {
                Scatter = V(0.7, 0.6, 0.7),
                Offset = Up * 0.6f,
                Gravity = -3,
                Duration = 0.3f,
            }
        )
        {
            // Height 1.4 is the same as the Offset of the smoke and the flash, so the light sits
            // where they do. At 0.7 seconds it outlasts the flash's 0.35.
            Extras = [Flare(0xC070FF, intensity: 20, range: 9, seconds: 0.7f, height: 1.4f)],
        };

    /// <summary>
    /// Core colours the flash, the young fireballs, the wave, the sparks and the light, while edge
    /// is only what the fireballs turn into. Smoke starts 0.06 late, halfway through the flash's
    /// 0.12, so that the flash is seen first. The debris is used untouched, so its own settings
    /// must be complete when it is passed in.
    /// </summary>
    private static Effect Of(string name, int core, int edge, int smoke, int stain, ParticleStyle debris) =>
        new(
            name,
            Flash(Star, core, size: 6, life: 0.12f) with
            {
                Offset = Up * 0.6f,
            },
            Puffs(12, Colour.Hex(core, 0.62f), size: 3.6f, speed: 11, life: 0.95f).Upward(95) with
            {
                Sprite = Fireball,
                EndColour = Colour.Hex(edge),
                Glows = true,
                Offset = Up * 0.5f,
                Gravity = -5,
                Drag = 5,
                Fade = (0, 0.6f),
            },
            Puffs(9, Colour.Hex(smoke, 0.75f), size: 3.8f, speed: 7, life: 2.2f).Upward(85) with
            {
                Delay = 0.06f,
                Offset = Up * 0.6f,
                Gravity = -3.5f,
                Fade = (0.12f, 0.7f),
            },
            Wave(Colour.Hex(core, 0.5f), size: 11, life: 0.35f) with
            {
                Glows = true,
            },
            Sparks(36, core, size: 0.035f, speed: 20, life: 1).Upward(88),
            debris
        )
        {
            // Effect works out Seconds from the particles alone, so a light made to last longer
            // than they do would not keep the effect switched on.
            Extras =
            [
                Flare(core, intensity: 40, range: 14, seconds: 0.6f, height: 1.2f),
                Stain(Scorch, 4, Colour.Hex(stain, 0.8f)),
            ],
        };
}
