/*
 * Works out a particle's state at the current clock time from its index, the time since Play and a
 * seeded run of random draws. OnEnable calls Play, which resets the start time that TrySample
 * measures from. TrySample finds the age, rejects the unborn and the dead, then derives motion,
 * size and colour. Only the birth places are kept between samples, so that particles stay behind
 * when the emitter moves.
 */
namespace PaleTide.Engine.Graphics;

/// <summary>A particle at one moment. Its angle is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Colour Colour);

/// <summary>
/// Plays a style of particle from the moment it is switched on. Nothing is simulated: a particle's place follows from
/// its number and its age, so an effect that is not drawn costs nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private (int Seed, Vector3 Place)[]? births;
    private double startedAt;
    /// <summary>
    /// Part of the seed, so that each play draws different particles.
    /// </summary>
    private int plays;

    public ParticleStyle Style { get; } = style;
    public bool IsPlaying => Style.Loops || Age < Style.Seconds;
    public Vector3 Axis => Style.Rises ? Vectors.Up : Object.Forward;

    /// <summary>
    /// Subtracts as doubles before narrowing, so a large clock time doesn't coarsen the age.
    /// </summary>
    private float Age => (float)(Clock.Time - startedAt);

    /// <summary>Starts again from the beginning.</summary>
    public void Play() => (startedAt, plays) = (Clock.Time, plays + 1);

    public override void NameAssets(AssetList assets) => assets.Add(Style.Sprite.Sheet);

    /// <summary>False if the particle is not yet born, or has died.</summary>
    public bool TrySample(int index, out Particle particle)
    {
        particle = default;
        float period = Style.Loops ? Style.Life.Max : Style.Duration;
        // Spreads births evenly over the period: a loop of 4 with a longest life of 2 s starts
        // them at 0, 0.5, 1 and 1.5 s after the delay.
        float age = Age - Style.Delay - period * index / Style.Count;
        if (age < 0)
            return false;
        int lap = Style.Loops ? (int)(age / period) : 0;
        age -= lap * period;

        int seed = (int)Order * 7919 + plays * 104729 + lap * 15485863 + index * 613;
        var luck = new Luck(seed);
        float life = age / luck.Within(Style.Life);
        // In a loop, one that dies before the longest life is up stays absent until its next lap.
        if (life >= 1)
            return false;

        float scale = Object.Scale.X;
        var launch = Direction(ref luck) * luck.Within(Style.Speed);
        var start = Style.Offset + Style.Scatter * new Vector3(luck.Signed(), luck.Signed(), luck.Signed());

        // Flight against drag, in closed form.
        float drag = MathF.Max(Style.Drag, 0.05f);
        // The share left of the launch's difference from terminal velocity; gravity 10 and drag 2
        // settle at 5 m/s downward.
        float kept = MathF.Exp(-drag * age);
        var terminal = Vectors.Down * (Style.Gravity / drag);
        var travel = (launch - terminal) * ((1 - kept) / drag) + terminal * age;

        float grown = 1 - (1 - life) * (1 - life);
        var colour = Colour.Lerp(Style.Colour, Style.EndColour ?? Style.Colour, life);
        float shown = Style.Fade.In > 0 ? Scalar.Clamp01(life / Style.Fade.In) : 1;
        shown *= Scalar.SmoothStep((1 - life) / Style.Fade.Out);
        particle = new(
            BirthPlace(index, seed) + (start + travel) * scale,
            (launch - terminal) * kept + terminal,
            luck.Within(Style.Size) * Scalar.Lerp(1, Style.Growth, grown) * scale,
            (luck.Next() + luck.Signed() * Style.Spin * age) * MathF.Tau,
            colour with
            {
                A = colour.A * shown,
            }
        );
        return true;
    }

    protected override void OnEnable() => Play();

    private Vector3 Direction(ref Luck luck)
    {
        // Drawing the cosine, not the angle, avoids crowding particles round the axis.
        float along = luck.Within((float.CosPi(Style.Cone.Min / 180), float.CosPi(Style.Cone.Max / 180)));
        var round = float.SinCosPi(luck.Next() * 2);
        // Rounding could take this below 0, and the root would be NaN.
        float across = MathF.Sqrt(MathF.Max(1 - along * along, 0));
        var local = new Vector3(round.CosPi * across, round.SinPi * across, along);
        return Style.Rises ? new(local.X, local.Z, local.Y) : local.Rotated(Object.Rotation);
    }

    private Vector3 BirthPlace(int index, int seed)
    {
        if (Style.Follows)
            return Position;
        births ??= new (int, Vector3)[Style.Count];
        // A new seed means a new life, so the emitter's position is recorded at that life's first
        // sample and reused until the seed changes.
        if (births[index].Seed != seed)
            births[index] = (seed, Position);
        return births[index].Place;
    }
}
