/*
 * Turns a few plain numbers into full particle styles, with the single size, speed and life of a
 * caller widened into ranges where variety is wanted. Debris is the base of Drops, and Drops of
 * Sparks, so a change to one reaches those built on it; the other kinds start from a sprite of
 * their own. Puffs and Wave start small and rely on Growth to reach the size asked for: a wave
 * starts at an eighth and grows by 8. Callers adjust the result using a with expression, and only
 * Flames loops unless told to.
 */
using static PaleTide.Content.Effects.EffectSprites;

namespace PaleTide.Content.Effects;

/// <summary>The kinds of particle that most effects are variations on. Speeds are the fastest; sizes, the largest.</summary>
internal static class Styles
{
    /// <summary>Dust, smoke or mist that swells, slows and thins.</summary>
    public static ParticleStyle Puffs(int count, Colour colour, float size, float speed, float life) =>
        new(Smoke)
        {
            Count = count,
            Colour = colour,
            Size = (size * 0.2f, size * 0.35f),
            Growth = 2.9f,
            Speed = (speed * 0.3f, speed),
            Drag = 4,
            Life = (life * 0.6f, life),
            Spin = 0.08f,
            Cone = (0, 35),
            Fade = (0.04f, 0.85f),
        };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleStyle Debris(int count, int colour, float size, float speed, float life = 0.7f) =>
        new(Chunk)
        {
            Count = count,
            Colour = Colour.Hex(colour),
            Size = (size * 0.35f, size),
            Speed = (speed * 0.3f, speed),
            Gravity = 11,
            Drag = 0.6f,
            Life = (life * 0.6f, life),
            Spin = 2.5f,
            Cone = (0, 55),
            Fade = (0, 0.2f),
        };

    /// <summary>Liquid, drawn out along its flight.</summary>
    public static ParticleStyle Drops(int count, int colour, float size, float speed, float life = 0.6f) =>
        Debris(count, colour, size, speed, life) with
        {
            Sprite = Drop,
            Facing = ParticleFacing.Flight,
            Stretch = 2.6f,
        };

    /// <summary>
    /// Takes its ranges from Debris by way of Drops: a size of 0.016, a speed of 8 and a life of
    /// 0.25 become 0.0056 to 0.016, 2.4 to 8, and 0.15 to 0.25. The cone of 0 to 55 and the facing
    /// along the flight are also inherited. Gravity is cut from 11 to 6 and drag raised from 0.6 to
    /// 1.6, so sparks slow sooner and drop less than solid bits do.
    /// </summary>
    public static ParticleStyle Sparks(int count, int colour, float size, float speed, float life) =>
        Drops(count, colour, size, speed, life) with
        {
            Sprite = Streak,
            Stretch = 9,
            Gravity = 6,
            Drag = 1.6f,
            Glows = true,
            Fade = (0, 0.6f),
        };

    /// <summary>One bright shape that is gone at once.</summary>
    public static ParticleStyle Flash(Sprite sprite, int colour, float size, float life) =>
        new(sprite)
        {
            Colour = Colour.Hex(colour),
            Size = (size * 0.8f, size),
            Growth = 1.3f,
            Life = (life, life),
            Glows = true,
            Follows = true,
            Fade = (0, 0.55f),
        };

    /// <summary>A level ring that spreads.</summary>
    public static ParticleStyle Wave(Colour colour, float size, float life) =>
        new(Ring)
        {
            Colour = colour,
            Size = (size / 8, size / 8),
            Growth = 8,
            Life = (life, life),
            Rises = true,
            Facing = ParticleFacing.Flat,
            Offset = Up * 0.04f,
            Fade = (0, 0.9f),
        };

    /// <summary>Lightning that flickers about within a volume.</summary>
    public static ParticleStyle Arcs(int count, int colour, float size, Vector3 scatter) =>
        new(Arc)
        {
            Count = count,
            Colour = Colour.Hex(colour),
            Size = (size * 0.5f, size),
            Scatter = scatter,
            Life = (0.07f, 0.14f),
            Glows = true,
            Follows = true,
            Fade = (0, 0.4f),
        };

    /// <summary>Tongues of fire that keep rising.</summary>
    public static ParticleStyle Flames(int count, float size, Vector3 scatter) =>
        new(Flame)
        {
            Count = count,
            Loops = true,
            Colour = Colour.Hex(0xFFB850, 0.85f),
            EndColour = Colour.Hex(0xE03C0C, 0.7f),
            Size = (size * 0.6f, size),
            Stretch = 1.35f,
            Growth = 0.55f,
            Scatter = scatter,
            Offset = Up * (size * 0.45f),
            Speed = (0.3f, 0.7f),
            Gravity = -2.2f,
            Life = (0.5f, 0.8f),
            Rises = true,
            Cone = (0, 14),
            Facing = ParticleFacing.Flight,
            Glows = true,
            Fade = (0.25f, 0.6f),
        };

    /// <summary>
    /// Returns a changed copy and leaves the style it is given alone, so the result has to be used.
    /// It replaces whatever cone the style had, with a range that starts at 0. In a chain such as
    /// Puffs(…).Upward(90) with { … }, the with part applies last, so a Cone set there would win
    /// over this one.
    /// </summary>
    public static ParticleStyle Upward(this ParticleStyle style, float cone) =>
        style with
        {
            Rises = true,
            Cone = (0, cone),
        };
}
