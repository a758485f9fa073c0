/*
 * Builds effects for bodies and ground out of styles whose layers either loop or live very long. A
 * layer lasts only if Loops is set, which Flames and Embers do themselves and Arcs, Sparks, Puffs
 * and Drops leave to the caller; the crystals of IceBlock instead have a life of 1000. FirePatch
 * differs in that it ends by itself, timed by FireSeconds. Body is the volume that the effects
 * worn on a body share.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>Effects that last: on a body until they are switched off, or on the ground until they burn out.</summary>
public static class Lingering
{
    /// <summary>
    /// Sets both the length of the whole fire patch and, less 0.8, how long its flames go on being
    /// made.
    /// </summary>
    private const float FireSeconds = 8;

    /// <summary>
    /// Must stay above the effects: static initialisers run from top to bottom, and an effect built
    /// before this one would scatter its particles over a zero volume.
    /// </summary>
    private static readonly Vector3 Body = V(0.25, 0.75, 0.25);

    /// <summary>Centred on the waist.</summary>
    public static Effect Electrified { get; } =
        new(
            "Electrified",
            Arcs(7, 0xB0D4FF, size: 1.5f, Body) with
            {
                Loops = true,
            },
            Sparks(8, 0x90C0FF, size: 0.018f, speed: 4, life: 0.4f).Upward(130) with
            {
                Loops = true,
                Scatter = Body,
            }
        )
        {
            // Set 0.6 ahead of the centre, which is beyond the 0.25 that the arcs and sparks
            // scatter to in that direction.
            Extras = [Glimmer(0x80B0FF, intensity: 1.6f, range: 4, Forward * 0.6f)],
        };

    /// <inheritdoc cref="Electrified"/>
    public static Effect Corroding { get; } =
        new(
            "Corroding",
            Puffs(9, Colour.Hex(0x70B020, 0.45f), size: 1.5f, speed: 0.8f, life: 1.2f).Upward(90) with
            {
                Loops = true,
                Scatter = Body,
                Gravity = -2,
                Glows = true,
                Fade = (0.3f, 0.6f),
            },
            Drops(12, 0xA8F030, size: 0.035f, speed: 1.2f).Upward(120) with
            {
                Loops = true,
                Scatter = Body,
                Glows = true,
            }
        );

    /// <inheritdoc cref="Electrified"/>
    public static Effect Burning { get; } = new("Burning", Flames(16, size: 0.75f, Body), Embers(8, Body));

    /// <summary>Crystals round a frozen body, standing at its feet.</summary>
    public static Effect IceBlock { get; } =
        new(
            "Ice block",
            Crystals(5, size: 0.75f, stretch: 3.3f, height: 1.05f, lean: 10),
            Crystals(12, size: 0.5f, stretch: 2.6f, height: 0.4f, lean: 60),
            Puffs(4, Colour.Hex(0xE0F0FF, 0.3f), size: 1.2f, speed: 0.8f, life: 1.8f).Upward(180) with
            {
                Loops = true,
                Offset = Up,
                Scatter = Body,
                Gravity = 1.2f,
                Fade = (0.3f, 0.6f),
            }
        );

    /// <summary>
    /// Flames loops by default, so it is switched off here in favour of a fixed duration. That is 8
    /// - 0.8 = 7.2 seconds, and as a flame lives 0.8 at most, the last one dies just as the patch
    /// ends. Keep the 0.8 in step with the life in Flames.
    /// </summary>
    public static Effect FirePatch { get; } =
        new(
            "Fire patch",
            Flames(240, size: 1.2f, V(0.75, 0, 0.75)) with
            {
                Loops = false,
                Duration = FireSeconds - 0.8f,
            },
            Embers(14, V(0.8, 0, 0.8)),
            Puffs(5, Colour.Hex(0x403830, 0.4f), size: 2, speed: 2, life: 2).Upward(20) with
            {
                Loops = true,
                Offset = Up * 1.2f,
                Gravity = -3,
                Fade = (0.3f, 0.6f),
            }
        )
        {
            // The embers and smoke loop with no duration of their own, so this is the only limit
            // set on them here.
            Seconds = FireSeconds,
            Extras =
            [
                Glimmer(0xFFA050, intensity: 7, range: 7, Up * 0.8f),
                Stain(Scorch, 3, Colour.Hex(0x0C0A08, 0.85f)),
            ],
        };

    /// <summary>
    /// Sparks fall with a gravity of 6; -2 makes these rise instead. The scatter is the caller's,
    /// so that the same embers can fill a standing body or lie flat over a patch.
    /// </summary>
    private static ParticleStyle Embers(int count, Vector3 scatter) =>
        Sparks(count, 0xFFA040, size: 0.02f, speed: 2.5f, life: 1.3f).Upward(35) with
        {
            Loops = true,
            Scatter = scatter,
            Gravity = -2,
            Stretch = 3,
        };

    // They barely move: their flight only says which way they point.
    private static ParticleStyle Crystals(int count, float size, float stretch, float height, float lean) =>
        new ParticleStyle(Shard)
        {
            Count = count,
            Colour = new(0.8f, 1.25f, 1.65f, 0.55f),
            Size = (size * 0.7f, size),
            Stretch = stretch,
            Offset = Up * height,
            Scatter = V(0.42, 0.12, 0.42),
            Speed = (0.001f, 0.001f),
            Life = (1000, 1000),
            Facing = ParticleFacing.Flight,
            Follows = true,
        }.Upward(lean);
}
