/*
 * Pairs the surface in use with a path finder over its mesh, and answers queries for filters,
 * nearest points and paths. Use swaps the two together, then Refilter drops the cached filters and
 * raises Version, which each Route compares with its own copy to learn that it must search again.
 * While there is no surface, filters are default, no point is found and paths end as
 * PathStatus.None.
 */
namespace PaleTide.Engine.Navigation;

/// <summary>A world's ways over the ground. Every point that is given snaps to the nearest point of the mesh.</summary>
public sealed class NavigationSpace
{
    private readonly Crowd crowd;
    private (NavFilter Friends, NavFilter Enemies)? filters;

    internal NavigationSpace(World world) => crowd = new(world);

    public NavSurface? Surface { get; private set; }

    internal PathFinder? Finder { get; private set; }

    /// <summary>Goes up whenever ways may have opened or closed.</summary>
    internal int Version { get; private set; }

    public NavFilter FilterFor(NavKind kind)
    {
        if (Surface is null)
            return default;
        // Both kinds are worked out on the first request and kept until Refilter, so a change to
        // an obstacle's IsLive shows here only after that call.
        filters ??= (Surface.FilterFor(NavKind.Friend), Surface.FilterFor(NavKind.Enemy));
        return kind == NavKind.Enemy ? filters.Value.Enemies : filters.Value.Friends;
    }

    public bool TryNearest(Vector3 point, out Vector3 nearest, NavFilter filter = default)
    {
        bool isFound = TryLocate(point, filter, out var found);
        nearest = found.Position;
        return isFound;
    }

    public PathStatus FindPath(Vector3 from, Vector3 to, NavFilter filter, NavPath path)
    {
        path.Clear();
        return Finder?.Find(from, to, filter, path) ?? PathStatus.None;
    }

    internal bool TryLocate(Vector3 point, in NavFilter filter, out NavPoint found)
    {
        found = default;
        return Surface?.Mesh.TryLocate(point, filter, out found) == true;
    }

    internal void Use(NavSurface? surface)
    {
        (Surface, Finder) = (surface, surface is null ? null : new(surface.Mesh));
        Refilter();
    }

    internal void Refilter()
    {
        filters = null;
        Version++;
    }

    internal void Step() => crowd.Step();
}
