/*
 * Builds the looks of shots from layers of particles, with beams and lights added through Extras.
 * Each effect is made once, when the class is initialised, and then shared. Bolt is the recipe for
 * a streak that flies dead straight and MuzzleFlash the one for the burst at the barrel; the other
 * layers are styles from Styles, copied with a few values changed. ElectricWave and Slug loop
 * their layers, since they must last as long as they are needed.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>What leaves a gun. Each starts at the muzzle and faces the way of the shot.</summary>
public static class Gunfire
{
    public static Effect StandardFlash { get; } = MuzzleFlash("Muzzle flash", core: 0xFFF0C0, edge: 0xFFA040);
    public static Effect UpgradedFlash { get; } = MuzzleFlash("Upgraded muzzle flash", core: 0xE8E0FF, edge: 0xA060FF);

    /// <summary>
    /// Bolt's life of 0.4 seconds stands here, so at a speed of 130 the streak covers about 52
    /// units if nothing slows it.
    /// </summary>
    public static Effect Tracer { get; } = new("Tracer", Bolt(0xFFDC9C, width: 0.05f, length: 3, speed: 130));

    public static Effect Laser { get; } =
        new(
            "Laser",
            Flash(Glow, 0xFF4830, size: 0.3f, life: 0.1f),
            Bolt(0xFF6040, width: 0.16f, length: 3, speed: 110) with
            {
                Life = (0.12f, 0.12f),
            }
        )
        {
            // Two beams on one line make a pale core, 0.03 wide, inside a red one of 0.1. The
            // light fades over the same 0.12 seconds that the bolt lives, so change the two
            // together.
            Extras =
            [
                Ray(0xFF3020, length: 70, width: 0.1f),
                Ray(0xFFE0D0, length: 70, width: 0.03f),
                Flare(0xFF5040, intensity: 5, range: 8, seconds: 0.12f),
            ],
        };

    public static Effect Frost { get; } =
        new(
            "Frost",
            Bolt(0xA0E0FF, width: 0.14f, length: 2, speed: 60),
            Puffs(10, Colour.Hex(0x70B8E8, 0.4f), size: 1.1f, speed: 44, life: 0.6f) with
            {
                Cone = (0, 2.5f),
                Glows = true,
            },
            Sparks(18, 0xD0F0FF, size: 0.025f, speed: 34, life: 0.6f) with
            {
                Cone = (0, 6),
                Gravity = 2,
            }
        );

    /// <summary>On for as long as the trigger is held.</summary>
    public static Effect ElectricWave { get; } =
        new("Electric wave", Arcs(2, 0xC0DCFF, size: 0.25f, Grey(0.02)) with { Loops = true })
        {
            // The shorter the beam, the wilder its jitter: 0.07 at a length of 14, but 0.22 at 8.
            // The strands tangle near the gun while the longest holds the line.
            Extras =
            [
                Ray(0xD8E8FF, length: 14, width: 0.05f, jitter: 0.07f),
                Ray(0x5088FF, length: 12, width: 0.06f, jitter: 0.16f),
                Ray(0x8060FF, length: 8, width: 0.04f, jitter: 0.22f),
                Glimmer(0x80B0FF, intensity: 6, range: 9, Forward * 2.5f),
            ],
        };

    /// <summary>For a projectile to wear as it flies.</summary>
    public static Effect Slug { get; } =
        new(
            "Slug",
            Flash(Glow, 0x80FFE0, size: 0.6f, life: 0.1f) with
            {
                Loops = true,
                Count = 2,
            },
            Sparks(40, 0x60F0D0, size: 0.04f, speed: 1.5f, life: 0.45f) with
            {
                Loops = true,
                Cone = (60, 120),
                Gravity = 0,
                Stretch = 3,
            }
        )
        {
            Extras = [Glimmer(0x70FFE0, intensity: 6, range: 7)],
        };

    /// <summary>
    /// Stretch is length over width, so a streak keeps its length when its width is changed: Tracer
    /// gets 3 / 0.05 = 60. The width must not be zero. Equal pairs take the spread out of size,
    /// speed and life.
    /// </summary>
    private static ParticleStyle Bolt(int colour, float width, float length, float speed) =>
        new(Streak)
        {
            Colour = Colour.Hex(colour),
            Size = (width, width),
            Stretch = length / width,
            Speed = (speed, speed),
            Life = (0.4f, 0.4f),
            Cone = (0, 0),
            Facing = ParticleFacing.Flight,
            Glows = true,
            Fade = (0.04f, 0.2f),
        };

    /// <summary>
    /// The large star in the edge colour lives 0.075 seconds and the small one in the core colour
    /// 0.06, so the flash is pale in the middle and ends in the edge colour. The smoke has negative
    /// gravity and drifts upward.
    /// </summary>
    private static Effect MuzzleFlash(string name, int core, int edge) =>
        new(
            name,
            Flash(Star, edge, size: 0.34f, life: 0.075f),
            Flash(Fireball, core, size: 0.2f, life: 0.07f),
            Flash(Star, core, size: 0.22f, life: 0.06f),
            Flash(Flame, edge, size: 0.13f, life: 0.06f) with
            {
                Count = 2,
                Stretch = 3,
                Speed = (3, 6),
                Cone = (0, 4),
                Facing = ParticleFacing.Flight,
            },
            Sparks(5, edge, size: 0.006f, speed: 12, life: 0.14f) with
            {
                Cone = (0, 22),
            },
            Puffs(2, Colour.Hex(0xC0C0C0, 0.2f), size: 0.4f, speed: 2, life: 0.5f) with
            {
                Gravity = -1.5f,
                Fade = (0.2f, 0.8f),
            }
        )
        {
            Extras = [Flare(edge, intensity: 5, range: 9, seconds: 0.1f)],
        };
}
