/*
 * Steps an iterator of waits. Start runs it to its first yield at once; Resume moves it on when a
 * later frame has come and the current wait is over. It ends when the iterator runs out or throws,
 * on Stop, or when the owner's RoutineGeneration differs from the one noted at construction.
 */
namespace PaleTide.Engine.Timing;

/// <summary>A sequence of steps with waits between them, started by <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool stopped;
    private long waitingSinceFrame;
    private double waitEndsAt;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !stopped && generation == owner.RoutineGeneration;

    public void Stop() => stopped = true;

    /// <summary>
    /// Current has no meaning before the first MoveNext, so the first step must not test a wait.
    /// </summary>
    internal void Start() => Proceed(waitFirst: false);

    internal void Resume()
    {
        // Started in frame 7, it ignores a Resume in frame 7 even if its wait is zero.
        if (IsRunning && owner.Clock.Frame > waitingSinceFrame)
            Proceed(waitFirst: true);
    }

    private void Proceed(bool waitFirst)
    {
        var clock = owner.Clock;
        try
        {
            if (waitFirst && !steps.Current.IsOver(clock, waitEndsAt))
                return;
            if (steps.MoveNext())
                (waitingSinceFrame, waitEndsAt) = (clock.Frame, steps.Current.EndsAt(clock));
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            owner.World.Report(exception, owner);
        }
    }
}
