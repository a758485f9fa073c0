namespace PaleTide.Engine.Scenes;

/// <summary>A scene while it is being built: object trees that are in no world yet.</summary>
public sealed class SceneDraft(Application application)
{
    private readonly List<SceneObject> roots = [];
    private volatile float progress;

    /// <summary>What the scene is built for; a world with no window needs no meshes, light or sound.</summary>
    public Application Application { get; } = application;

    /// <summary>Whether it is being loaded by a member of a room.</summary>
    public bool IsForRoom { get; init; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>How much of the building is done, from 0 to 1, for the loading bar.</summary>
    public float Progress
    {
        get => progress;
        set => progress = Math.Max(progress, Scalar.Clamp01(value));
    }

    internal AssetList Assets { get; } = new();

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { LocalPosition = position });

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    public T Add<T>(Template<T> template, Vector3 position = default, float yaw = 0)
        where T : class
    {
        var (root, handle) = template.Build();
        Add(root).Place(position, Rotations.Yaw(yaw));
        return handle;
    }

    /// <summary>Has the load wait for assets that no object of the scene names yet.</summary>
    public void Require(params IEnumerable<Asset> assets)
    {
        foreach (var asset in assets)
            Assets.Add(asset);
    }

    /// <summary>Has the load wait for the assets of something that will be spawned during play.</summary>
    public void Require<T>(Template<T> template)
        where T : class
    {
        if (Application.Assets is not null)
            Assets.AddUsedBy(template.Build().Root);
    }
}
