using System.Runtime.ExceptionServices;

namespace PaleTide.Engine.Assets;

/// <summary>The making of one asset, by whichever thread comes to it first.</summary>
internal sealed class AssetJob(Asset asset, Workshop workshop)
{
    private readonly Lock making = new();
    private volatile object? result;
    private volatile ExceptionDispatchInfo? failure;
    private volatile bool isShelved;
    private volatile bool isWanted;

    // What a shelved result names, which the scene still has to prepare although the result is not at hand.
    private Asset[] named = [];
    private int isQueued;

    public Asset Asset => asset;
    public object? Result => result;

    /// <summary>True once it has been made or has failed, even if the result has since been let go.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True while the result waits in the cache, to be read back when it is asked for.</summary>
    public bool IsShelved => isShelved;

    public float Progress => IsDone ? 1 : workshop.Progress;

    /// <summary>Marks it as asked for now, so that it is kept at hand once made.</summary>
    public void Want() => isWanted = true;

    /// <summary>True for the one caller that should put it in the queue.</summary>
    public bool ClaimQueueing() => result is null && failure is null && Interlocked.Exchange(ref isQueued, 1) == 0;

    /// <param name="isAhead">True when made ahead of its use, so that the result may wait in the cache.</param>
    public object Run(AssetCache? cache, bool isAhead = false)
    {
        lock (making)
        {
            failure?.Throw();
            try
            {
                if (result is { } made)
                    return made;
                var value = asset.Produce(workshop, cache);
                if (isAhead && !isWanted && asset.WaitsIn(cache))
                    Shelve(value);
                else
                    (result, isShelved) = (value, false);
                return value;
            }
            catch (Exception exception)
            {
                (failure, isShelved) = (ExceptionDispatchInfo.Capture(exception), false);
                throw;
            }
            finally
            {
                IsDone = true;
            }
        }
    }

    /// <summary>Adds the assets that the result names, whether it is at hand or waits in the cache.</summary>
    public void NameAssetsOfResult(AssetList assets)
    {
        (result as IUsesAssets)?.NameAssets(assets);
        foreach (var other in named)
            assets.Add(other);
    }

    public void Release() => (result, isQueued, isWanted) = (null, 0, false);

    private void Shelve(object value)
    {
        if (value is IUsesAssets user)
        {
            var names = new AssetList();
            user.NameAssets(names);
            named = [.. names.Items];
        }
        isShelved = true;
    }
}
