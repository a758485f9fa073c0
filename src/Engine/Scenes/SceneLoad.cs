namespace PaleTide.Engine.Scenes;

/// <summary>A scene on its way in. The present scene plays on until this one is built and allowed to activate.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while a built scene waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>The share of the bar that building the objects takes; their assets take the rest.</summary>
    private const float DraftShare = 0.1f;

    private readonly Task building;
    private volatile float assetProgress;

    internal SceneLoad(int index, SceneRecipe recipe, Application application, bool isForRoom = false)
    {
        Index = index;
        Draft = new(application) { IsForRoom = isForRoom };
        building = new(() => Build(recipe), TaskCreationOptions.LongRunning);

        // With no window nobody is watching, and a run has to take the same number of frames every time.
        if (application.HasWindow)
            building.Start(TaskScheduler.Default);
        else
            building.RunSynchronously(TaskScheduler.Default);
    }

    public int Index { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsBuilding => !building.IsCompleted;
    public bool IsReady => building.IsCompletedSuccessfully;
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsReady ? ReadyProgress
        : Math.Min(Draft.Progress * DraftShare + assetProgress * (1 - DraftShare), 0.99f) * ReadyProgress;

    internal SceneDraft Draft { get; }
    internal Exception? Failure => building.Exception?.InnerException;

    private void Build(SceneRecipe recipe)
    {
        recipe.Build(Draft);
        Draft.Progress = 1;
        if (Draft.Application.Assets is not { } loader)
            return;
        foreach (var root in Draft.Roots)
            Draft.Assets.AddUsedBy(root);
        loader.Prepare(Draft.Assets, done => assetProgress = Math.Max(assetProgress, done));
    }
}
