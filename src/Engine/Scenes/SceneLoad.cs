namespace PaleTide.Engine.Scenes;

/// <summary>A scene on its way in. The present scene plays on until this one is built and allowed to activate.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while a built scene waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task building;

    internal SceneLoad(int index, SceneRecipe recipe, Application application)
    {
        Index = index;
        Draft = new(application);
        building = new(() => recipe.Build(Draft), TaskCreationOptions.LongRunning);

        // With no window nobody is watching, and a run has to take the same number of frames every time.
        if (application.HasWindow)
            building.Start(TaskScheduler.Default);
        else
            building.RunSynchronously(TaskScheduler.Default);
    }

    public int Index { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsReady => building.IsCompletedSuccessfully;
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsReady ? ReadyProgress
        : Math.Min(Draft.Progress, 0.99f) * ReadyProgress;

    internal SceneDraft Draft { get; }
    internal Exception? Failure => building.Exception?.InnerException;
}
