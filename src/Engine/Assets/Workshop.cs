namespace PaleTide.Engine.Assets;

/// <summary>What a recipe has to hand while it is being made.</summary>
public sealed class Workshop(AssetLoader loader)
{
    private volatile float progress;

    /// <summary>From 0 to 1. A slow recipe sets it as it goes, to keep the loading bar moving.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Math.Max(progress, Scalar.Clamp01(value));
            loader.NoteProgress();
        }
    }

    /// <summary>Another asset that this one is made from.</summary>
    public T Get<T>(Asset<T> asset)
        where T : class => loader.GetAhead(asset);
}
