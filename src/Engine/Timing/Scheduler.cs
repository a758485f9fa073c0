/*
 * Holds a world's running routines in a list and its await continuations in a concurrent queue,
 * which other threads may fill through Post. ResumeRoutines and ResumeAwaits then run them on the
 * caller's thread.
 */
using System.Collections.Concurrent;

namespace PaleTide.Engine.Timing;

/// <summary>Resumes a world's routines, and brings its awaits back to the frame's thread.</summary>
internal sealed class Scheduler(World world) : SynchronizationContext
{
    private readonly List<Routine> routines = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Start();
    }

    public void ResumeRoutines()
    {
        // A step may start another routine and so lengthen the list, which foreach would not
        // survive.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAwaits()
    {
        // The count is taken beforehand, so work posted by a callback waits for the next call.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                world.Report(exception, work.Callback.Method);
            }
        }
    }
}
