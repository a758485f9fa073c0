using System.Runtime.ExceptionServices;

namespace PaleTide.Engine.Assets;

/// <summary>The making of one asset, by whichever thread comes to it first.</summary>
internal sealed class AssetJob(Asset asset, Workshop workshop)
{
    private readonly Lock making = new();
    private volatile object? result;
    private volatile ExceptionDispatchInfo? failure;
    private int isQueued;

    public Asset Asset => asset;
    public object? Result => result;

    /// <summary>True once it has been made or has failed, even if the result has since been let go.</summary>
    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : workshop.Progress;

    /// <summary>True for the one caller that should put it in the queue.</summary>
    public bool ClaimQueueing() => result is null && failure is null && Interlocked.Exchange(ref isQueued, 1) == 0;

    public object Run(AssetCache? cache)
    {
        lock (making)
        {
            failure?.Throw();
            try
            {
                return result ??= asset.Produce(workshop, cache);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
                throw;
            }
            finally
            {
                IsDone = true;
            }
        }
    }

    public void Release() => (result, isQueued) = (null, 0);
}
