using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Serilog;

namespace PaleTide.Engine.Assets;

/// <summary>Makes each asset once, on threads of its own. One serves all the worlds of a process.</summary>
public sealed class AssetLoader : IDisposable
{
    /// <summary>
    /// A recipe this slow spreads its work over every core by itself, and holds the most memory while it works, so the
    /// others wait for it: what they have made would otherwise wait on the heap beside it.
    /// </summary>
    private const float SoloCost = 3;

    /// <summary>How much garbage may wait on the heap while assets are being made, and once they all are.</summary>
    private const long GarbageWhileMaking = 128 << 20,
        GarbageWhenIdle = 32 << 20;

    private const int LookMilliseconds = 250;

    private readonly ConditionalWeakTable<Asset, AssetJob> jobs = [];
    private readonly ReaderWriterLockSlim turns = new();

    // Newest first: what is wanted now overtakes what was asked for ahead of time.
    private readonly BlockingCollection<AssetJob> queue = new(new ConcurrentStack<AssetJob>());
    private readonly BlockingCollection<AssetJob> urgent = new(new ConcurrentStack<AssetJob>());
    private readonly AssetCache? cache;
    private readonly ILogger log;
    private volatile bool isDisposed;
    private int unmade;
    private long lastLook;

    /// <param name="cacheFolder">Null keeps nothing between runs.</param>
    public AssetLoader(string? cacheFolder, ILogger log)
    {
        this.log = log;
        cache = cacheFolder is null ? null : new(cacheFolder, log);
        cache?.Prune();

        // Recipes spread their own work over the cores, so a few at a time keep the machine busy.
        for (int i = 0; i < Math.Max(2, Environment.ProcessorCount / 2); i++)
            new Thread(() => Work(queue)) { IsBackground = true, Name = "Assets" }.Start();
        new Thread(() => Work(urgent)) { IsBackground = true, Name = "Urgent assets" }.Start();
    }

    /// <summary>How many of the assets set under way are not yet made.</summary>
    public int Unmade => Volatile.Read(ref unmade);

    /// <summary>
    /// The result if it is ready, read back at once if it waits in the cache. If not, null, and it is set under way.
    /// Safe to call every frame.
    /// </summary>
    public T? TryGet<T>(Asset<T> asset)
        where T : class
    {
        var job = JobOf(asset);
        job.Want();
        if (job.IsShelved)
            return (T?)RunOrLog(job, isAhead: false);
        Enqueue(job);
        return (T?)job.Result;
    }

    /// <summary>The result, waiting for it or making it on this thread. Throws what its recipe threw.</summary>
    public T Get<T>(Asset<T> asset)
        where T : class => (T)JobOf(asset).Run(cache);

    /// <summary>As <see cref="Get{T}"/>, for a recipe made from another: that one is still made ahead of its use.</summary>
    internal T GetAhead<T>(Asset<T> asset)
        where T : class => (T)JobOf(asset).Run(cache, isAhead: true);

    /// <summary>Lets go of a result that has been copied elsewhere. It still counts as ready for later scenes.</summary>
    public void Release(Asset asset) => JobOf(asset).Release();

    /// <summary>Lets go of a result altogether, so that the next scene to need it waits for it again.</summary>
    public void Forget(Asset asset) => jobs.Remove(asset);

    /// <summary>Sets assets under way, the slowest first, without waiting for them.</summary>
    public void Request(IEnumerable<Asset> assets)
    {
        foreach (var job in assets.OrderBy(asset => asset.Cost).Select(JobOf).Where(job => !job.IsDone))
            Enqueue(job);
    }

    /// <summary>
    /// Waits for the assets, and for those that their results name. One that fails is logged and left out.
    /// </summary>
    public void Prepare(AssetList assets, Action<float>? progress = null)
    {
        for (int asked = 0; asked < assets.Items.Count; )
        {
            var batch = assets.Items.Skip(asked).Select(JobOf).ToList();
            asked = assets.Items.Count;
            var unmade = batch.FindAll(job => !job.IsDone);
            Request(unmade.Select(job => job.Asset));
            while (!isDisposed && !unmade.TrueForAll(job => job.IsDone))
            {
                progress?.Invoke(unmade.Sum(job => job.Progress * job.Asset.Cost) / unmade.Sum(job => job.Asset.Cost));
                Thread.Sleep(5);
            }
            foreach (var job in batch)
                job.NameAssetsOfResult(assets);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        queue.CompleteAdding();
        urgent.CompleteAdding();
    }

    private AssetJob JobOf(Asset asset) =>
        jobs.GetOrAdd(asset, static (asset, loader) => new(asset, new(loader)), this);

    private void Enqueue(AssetJob job)
    {
        if (isDisposed || !job.ClaimQueueing())
            return;
        Interlocked.Increment(ref unmade);
        (job.Asset.IsUrgent ? urgent : queue).Add(job);
    }

    private void Work(BlockingCollection<AssetJob> jobs)
    {
        while (WorkOnNext(jobs)) { }
    }

    // A method of its own, so that an idle thread keeps no hold on the last asset that it made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool WorkOnNext(BlockingCollection<AssetJob> jobs)
    {
        if (!jobs.TryTake(out var job, Timeout.Infinite) || isDisposed)
            return false;
        try
        {
            Make(job);
        }
        finally
        {
            bool isIdle = Interlocked.Decrement(ref unmade) == 0;
            if (!job.Asset.IsUrgent)
                CollectIfLittered(isIdle);
        }
        return true;
    }

    /// <summary>A slow recipe throws much away as it goes, beside its working memory, so it is collected meanwhile too.</summary>
    internal void NoteProgress()
    {
        long now = Environment.TickCount64;
        long last = Interlocked.Read(ref lastLook);
        if (now - last >= LookMilliseconds && Interlocked.CompareExchange(ref lastLook, now, last) == last)
            CollectIfLittered(isIdle: false);
    }

    /// <summary>
    /// Play allocates next to nothing, so the collector would leave what the making threw away on the heap for the rest
    /// of the game: hundreds of megabytes. It is collected in the background once there is much of it, and once the
    /// making is over.
    /// </summary>
    private static void CollectIfLittered(bool isIdle)
    {
        var (full, background) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        var last = full.Index > background.Index ? full : background;
        long garbage = GC.GetTotalMemory(forceFullCollection: false) - (last.HeapSizeBytes - last.FragmentedBytes);
        if (garbage > (isIdle ? GarbageWhenIdle : GarbageWhileMaking))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void Make(AssetJob job)
    {
        if (job.Asset.IsUrgent)
        {
            RunOrLog(job, isAhead: true);
            return;
        }
        bool isSolo = job.Asset.Cost >= SoloCost;
        if (isSolo)
            turns.EnterWriteLock();
        else
            turns.EnterReadLock();
        try
        {
            RunOrLog(job, isAhead: true);
        }
        finally
        {
            if (isSolo)
            {
                // Its working memory is garbage now, which would otherwise wait on the heap beside all that is made next.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                turns.ExitWriteLock();
            }
            else
                turns.ExitReadLock();
        }
    }

    private object? RunOrLog(AssetJob job, bool isAhead)
    {
        try
        {
            return job.Run(cache, isAhead);
        }
        catch (Exception exception)
        {
            log.Error(exception, "Could not make {Asset:l}", job.Asset.Name);
            return null;
        }
    }
}
