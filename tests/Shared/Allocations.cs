namespace PaleTide.Tests;

public static class Allocations
{
    /// <summary>
    /// What the work allocates on this thread while another thread collects all the time. The runtime holds some of
    /// its own caches weakly, enum names among them, so that a collection made anywhere in the process can make
    /// later work allocate; collecting throughout shows that on every run, not now and then on a busy machine.
    /// </summary>
    public static long Of(Action work)
    {
        using var stop = new CancellationTokenSource();
        var collector = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                GC.Collect();
                Thread.Sleep(1);
            }
        });
        collector.Start();
        // This thread's count is over by the unused part of its block of fresh memory when another thread's collection
        // takes the block back in the middle of the work on a busy machine (one window in a hundred or two). Collected
        // here, the block is empty, and the count exact.
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        stop.Cancel();
        collector.Join();
        return allocated;
    }
}
