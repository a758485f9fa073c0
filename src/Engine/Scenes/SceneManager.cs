namespace PaleTide.Engine.Scenes;

/// <summary>The scene that a world is playing, the one it is loading, and the end of objects' lives.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly IReadOnlyDictionary<int, SceneRecipe> recipes;
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> doomedObjects = [];

    internal SceneManager(World world, IReadOnlyDictionary<int, SceneRecipe> recipes) =>
        (this.world, this.recipes) = (world, recipes);

    /// <summary>Raised with the scene's index when all its objects have woken, before their first frames.</summary>
    public event Action<int>? Loaded;

    /// <summary>The index of the scene being played; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>All that the scene being played waited for.</summary>
    public AssetList Assets { get; private set; } = new();

    public SceneLoad? Loading { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsUnloading { get; private set; }

    public bool Has(int index) => recipes.ContainsKey(index);

    /// <summary>Starts to load a scene, in place of any load under way. It activates at the start of a later frame.</summary>
    public SceneLoad Load(int index) =>
        recipes.TryGetValue(index, out var recipe)
            ? Loading = new(index, recipe, world.Application, world.Network.InRoom)
            : throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such scene.");

    /// <summary>Starts to make a scene's assets ahead of time, so that loading it later is quick.</summary>
    public void Anticipate(int index)
    {
        if (world.Application.Assets is not null)
            _ = new SceneLoad(index, recipes[index], world.Application);
    }

    public SceneLoad Reload() => Load(ActiveIndex);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyLater(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    internal void DestroyDoomed()
    {
        while (doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    internal void DestroyAll(bool sparingKept)
    {
        IsUnloading = true;
        foreach (var root in roots.Where(root => !(sparingKept && root.IsKeptAcrossLoads)).ToList())
            root.DestroyNow();
        DestroyDoomed();
        IsUnloading = false;
        world.Registry.Forget();
    }

    internal void AdvanceLoad()
    {
        if (Loading?.Failure is { } failure)
        {
            world.Report(failure, $"scene {recipes[Loading.Index].Name}");
            Loading = null;
        }
        else if (Loading is { IsReady: true, AllowActivation: true } load)
        {
            Loading = null;
            Activate(load);
        }
    }

    private void Activate(SceneLoad load)
    {
        DestroyAll(sparingKept: true);
        world.Graphics.Marks.Clear();
        Assets = load.Draft.Assets;
        ActiveIndex = load.Index;
        var arrivals = load.Draft.Roots;
        world.Network.Adopt(load.Index, arrivals);
        foreach (var root in arrivals)
            root.Enter(world);
        foreach (var root in arrivals)
            root.UpdateActivityFlags();
        foreach (var root in arrivals)
            root.RefreshComponents();
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            world.Call(listener, each => each(load.Index));
    }
}
