namespace PaleTide.Engine.Animation;

/// <summary>One condition of a transition: a parameter, the clip's progress or the object's pace lies in a range.</summary>
public readonly record struct When
{
    /// <summary>Slower than this, in metres a second, a figure is standing.</summary>
    private const float Crawl = 0.12f;

    private When(Measure source, string name, float least, float most) =>
        (Source, Name, Least, Most) = (source, name, least, most);

    internal enum Measure
    {
        Parameter,
        Progress,
        Pace,
    }

    /// <summary>The present clip has played through.</summary>
    public static When Finished => After(1);

    /// <summary>The animator's object is covering ground.</summary>
    public static When Moving => FasterThan(Crawl);

    internal Measure Source { get; }
    internal string Name { get; }
    internal float Least { get; }
    internal float Most { get; }
    internal int Parameter { get; init; }

    /// <summary>A bool is true, or a trigger is set.</summary>
    public static When On(string parameter) => Is(parameter, 1);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(Measure.Parameter, parameter, value, value);

    public static When Above(string parameter, float value) =>
        new(Measure.Parameter, parameter, MathF.BitIncrement(value), float.PositiveInfinity);

    public static When Below(string parameter, float value) =>
        new(Measure.Parameter, parameter, float.NegativeInfinity, MathF.BitDecrement(value));

    /// <summary>The present clip has come at least this far, in loops.</summary>
    public static When After(float phase) => new(Measure.Progress, "", phase, float.PositiveInfinity);

    public static When Before(float phase) => new(Measure.Progress, "", 0, MathF.BitDecrement(phase));

    public static When FasterThan(float metresPerSecond) =>
        new(Measure.Pace, "", metresPerSecond, float.PositiveInfinity);
}
