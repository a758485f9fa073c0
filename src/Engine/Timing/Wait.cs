namespace PaleTide.Engine.Timing;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float seconds;
    private readonly bool inRealTime;
    private readonly Func<bool>? condition;

    private Wait(float seconds, bool inRealTime, Func<bool>? condition) =>
        (this.seconds, this.inRealTime, this.condition) = (seconds, inRealTime, condition);

    public static Wait Frame => RealSeconds(0);

    /// <summary>Waits in scaled time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, inRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, inRealTime: true, condition);

    /// <summary>Forgives rounding, so that sixty frames of a sixtieth make a second.</summary>
    internal static bool HasCome(double moment, double now) => now >= moment - 1e-5;

    internal double EndsAt(Clock clock) => Now(clock) + seconds;

    internal bool IsOver(Clock clock, double endsAt) => HasCome(endsAt, Now(clock)) && (condition?.Invoke() ?? true);

    private double Now(Clock clock) => inRealTime ? clock.RealTime : clock.Time;
}
