using PaleTide.Engine.Navigation.Baking;

namespace PaleTide.Engine.Navigation;

/// <summary>The ground of a scene on which agents walk. A world uses the one that was switched on last.</summary>
public sealed class NavSurface : Component
{
    private readonly List<NavObstacle> obstacles;

    private NavSurface(BakeSource source, bool isShared) =>
        (Mesh, Settings, obstacles) = (Bakery.MeshOf(source, isShared), source.Settings, source.Obstacles);

    public NavSettings Settings { get; }
    public NavMesh Mesh { get; }
    public IReadOnlyList<NavObstacle> Obstacles => obstacles;

    /// <summary>Bakes the switched-on colliders of some object trees, which need not be in a world.</summary>
    public static NavSurface Bake(IEnumerable<SceneObject> roots, NavSettings? settings = null) =>
        new(new(roots, settings ?? new()), isShared: true);

    /// <summary>The same, for ground that no later world will ask for again, such as one surveyed after a move.</summary>
    public static NavSurface BakeAfresh(IEnumerable<SceneObject> roots, NavSettings settings) =>
        new(new(roots, settings), isShared: false);

    /// <summary>What stops a kind of walker, as things stand or with some obstacles taken as gone.</summary>
    public NavFilter FilterFor(NavKind kind, Predicate<NavObstacle>? isGone = null)
    {
        NavFilter filter = default;
        for (int gate = 1; gate <= obstacles.Count; gate++)
        {
            var obstacle = obstacles[gate - 1];
            if (obstacle.IsLive && isGone?.Invoke(obstacle) != true)
                filter = obstacle.Admits == kind ? filter.Shunning(gate) : filter.Shutting(gate);
        }
        return filter;
    }

    protected override void OnEnable() => World.Navigation.Use(this);

    protected override void OnDisable()
    {
        if (World.Navigation.Surface == this)
            World.Navigation.Use(null);
    }
}
