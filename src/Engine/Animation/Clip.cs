namespace PaleTide.Engine.Animation;

/// <summary>A named moment of a clip, as a fraction of its length.</summary>
public readonly record struct KeyEvent(string Name, float Phase);

/// <summary>A motion that any number of animators can share. Its phase runs from 0 to 1.</summary>
public abstract class Clip(float seconds)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// The metres that one loop covers. When set, the phase follows the ground covered instead of the clock, so that
    /// planted feet cannot slide.
    /// </summary>
    public float Stride { get; init; }

    /// <summary>It is added to the pose beneath it instead of replacing it.</summary>
    public bool IsAdditive { get; init; }

    public IReadOnlyList<KeyEvent> Events
    {
        get;
        init =>
            field = value.All(key => key.Phase is >= 0 and <= 1)
                ? value.OrderBy(key => key.Phase).ToArray()
                : throw new ArgumentOutOfRangeException(nameof(value), "An event's phase lies between 0 and 1.");
    } = [];

    /// <summary>Moves the subject from its present pose towards this clip's, all the way at weight 1.</summary>
    public abstract void Apply(object subject, float phase, float weight);
}

/// <summary>A clip written as a function of its subject, its phase and its weight: a widget, a gun, anything.</summary>
public sealed class Clip<TSubject>(float seconds, Action<TSubject, float, float> apply) : Clip(seconds)
    where TSubject : class
{
    public override void Apply(object subject, float phase, float weight) => apply((TSubject)subject, phase, weight);
}
