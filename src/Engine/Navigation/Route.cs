namespace PaleTide.Engine.Navigation;

/// <summary>An agent's path, kept true as both its ends move, with as few searches as may be.</summary>
internal sealed class Route
{
    /// <summary>A path whose end has been dragged along may no longer be the shortest, so it is found anew this often.</summary>
    private const float SearchInterval = 1;
    private const float LookInterval = 0.2f;
    private const float CornerReach = 0.25f;

    private NavPath path = new();
    private NavPath spare = new();
    private NavPoint goal;
    private int version;
    private float sinceSearch;
    private float sinceLook;
    private bool hasGoalMoved;

    public PathStatus Status => path.Status;
    public float Length => Status == PathStatus.None ? float.PositiveInfinity : path.Length;
    public Vector3 NextCorner => path[1];

    private List<NavPoint> Corners => path.Corners;

    public void Clear() => path.Clear();

    public void Aim(NavigationSpace space, in NavFilter filter, NavPoint from, NavPoint to)
    {
        hasGoalMoved |= to != goal;
        bool isKept = Status != PathStatus.None && version == space.Version && (to == goal || Drag(space, filter, to));
        goal = to;
        if (!isKept)
            Search(space, filter, from);
    }

    public void Follow(NavigationSpace space, in NavFilter filter, NavPoint from, float seconds)
    {
        if (Status == PathStatus.None)
            return;
        Corners[0] = from;
        (sinceSearch, sinceLook) = (sinceSearch + seconds, sinceLook + seconds);
        if (version != space.Version)
            Search(space, filter, from);
        else if (hasGoalMoved && sinceSearch > SearchInterval)
            Reconsider(space, filter, from);
        var grid = space.Finder!.Mesh.Grid;
        while (Corners.Count > 2 && HasRounded(grid, filter, from))
            Corners.RemoveAt(1);
        if (sinceLook < LookInterval)
            return;

        // The crowd may have pushed the agent past its corner, or behind another.
        sinceLook = 0;
        if (Corners.Count > 2 && grid.IsStraight(from, Corners[2], filter, PathFinder.Clearance))
            Corners.RemoveAt(1);
        else if (!grid.IsStraight(from, Corners[1], filter))
            Rejoin(space, filter, from);
    }

    private void Rejoin(NavigationSpace space, in NavFilter filter, NavPoint from)
    {
        space.Finder!.Find(from, Corners[1], filter, spare);
        Corners.RemoveRange(0, 2);
        Corners.InsertRange(0, spare.Corners);
    }

    /// <summary>Changes to a fresh path only if it is better, or an agent could waver between two for ever.</summary>
    private void Reconsider(NavigationSpace space, in NavFilter filter, NavPoint from)
    {
        (path, spare) = (spare, path);
        Search(space, filter, from);
        if (spare.Status == PathStatus.Complete && spare.Length <= path.Length)
            (path, spare) = (spare, path);
    }

    private bool HasRounded(FloorGrid grid, in NavFilter filter, NavPoint from)
    {
        float gap = (NextCorner - from.Position).Flat().Length();
        return gap < 0.001f || gap < CornerReach && grid.IsStraight(from, Corners[2], filter);
    }

    /// <summary>Moves the end of the path to a goal that is a short, straight step from the last.</summary>
    private bool Drag(NavigationSpace space, in NavFilter filter, NavPoint to)
    {
        var grid = space.Finder!.Mesh.Grid;
        if (goal.Position.DistanceTo(to.Position) > 2 || !grid.IsStraight(goal, to, filter))
            return false;
        if (Status == PathStatus.Partial)
            return true;
        Corners.Add(to);
        while (Corners.Count > 2 && grid.IsStraight(Corners[^3], to, filter, PathFinder.Clearance))
            Corners.RemoveAt(Corners.Count - 2);
        return true;
    }

    private void Search(NavigationSpace space, in NavFilter filter, NavPoint from)
    {
        space.Finder!.Find(from, goal, filter, path);
        (version, sinceSearch, hasGoalMoved) = (space.Version, 0, false);
    }
}
