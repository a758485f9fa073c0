using System.Diagnostics;

namespace PaleTide.Playtest.Soaks;

/// <summary>
/// Watches a loop of frames from a thread of its own. A frame that never comes back cannot report itself, so when
/// none has finished for too long the watchdog speaks for it. It also keeps the longest frame that did finish.
/// </summary>
internal sealed class Watchdog : IDisposable
{
    private readonly TimeSpan limit;
    private readonly Action<TimeSpan> hung;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopped = new();
    private long lastBeat = Stopwatch.GetTimestamp();
    private long longestTicks;

    /// <param name="hung">Called once, on the watchdog's thread, with how long the frame has been going.</param>
    public Watchdog(TimeSpan limit, Action<TimeSpan> hung)
    {
        (this.limit, this.hung) = (limit, hung);
        thread = new(Watch) { IsBackground = true, Name = "Watchdog" };
        thread.Start();
    }

    public TimeSpan Longest => TimeSpan.FromTicks(Interlocked.Read(ref longestTicks));

    /// <summary>Ends the process: what a hung trial must do, since its own thread will never get to.</summary>
    public static Watchdog EndingTheProcess(TimeSpan limit, string trial) =>
        new(
            limit,
            took =>
            {
                Harness.Say($"{trial}: no frame has finished for {took.TotalSeconds:0.0} s, so the game has hung.");
                Console.WriteLine($$"""{"goalMet":false,"hungSeconds":{{took.TotalSeconds:0.0}},"errors":1}""");
                Environment.Exit(1);
            }
        );

    /// <summary>Says that a frame has finished.</summary>
    public void Beat()
    {
        long now = Stopwatch.GetTimestamp();
        long took = Stopwatch.GetElapsedTime(Interlocked.Exchange(ref lastBeat, now), now).Ticks;
        if (took > Interlocked.Read(ref longestTicks))
            Interlocked.Exchange(ref longestTicks, took);
    }

    /// <summary>Leaves out of the count a pause that is not a frame, such as a weighing of the heap.</summary>
    public void Rest() => Interlocked.Exchange(ref lastBeat, Stopwatch.GetTimestamp());

    private void Watch()
    {
        var poll = limit / 10;
        while (!stopped.Wait(poll))
        {
            var took = Stopwatch.GetElapsedTime(Interlocked.Read(ref lastBeat));
            if (took <= limit)
                continue;
            hung(took);
            return;
        }
    }

    public void Dispose()
    {
        stopped.Set();
        thread.Join();
        stopped.Dispose();
    }
}
