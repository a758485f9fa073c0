namespace PaleTide.Engine.Navigation;

/// <summary>
/// Searches a mesh's polygons with A*, and pulls the string through their portals. Every point that is given snaps
/// to the nearest point of the mesh.
/// </summary>
public sealed class PathFinder(NavMesh mesh)
{
    /// <summary>Cells that a short cut keeps from walls where there is room, counted as in <see cref="FloorCell.Clearance"/>.</summary>
    internal const int Clearance = 3;

    /// <summary>Any way round is better than climbing through, and the nearest place to climb is better than the next.</summary>
    private const float ClimbCost = 500;
    private const float ClimbDetourWeight = 20;

    private readonly Visit[] visits = new Visit[mesh.PolygonCount];
    private readonly PriorityQueue<int, float> frontier = new(256);
    private readonly List<(int Polygon, Vector3 Left, Vector3 Right)> corridor = new(128);
    private int search;

    public NavMesh Mesh => mesh;

    public PathStatus Find(Vector3 from, Vector3 to, in NavFilter filter, NavPath path)
    {
        path.Clear();
        if (mesh.TryLocate(from, filter, out var start) && mesh.TryLocate(to, filter, out var end))
            Find(start, end, filter, path);
        return path.Status;
    }

    internal void Find(NavPoint from, NavPoint to, in NavFilter filter, NavPath path)
    {
        path.Clear();
        path.Corners.Add(from);
        path.Status = PathStatus.Complete;
        if (!mesh.Grid.IsStraight(from, to, filter, Clearance))
        {
            int last = Search(from, to, filter);
            if (last != PolygonOf(to))
                (to, path.Status) = (
                    mesh.Grid.PointIn(mesh.CellOf(last, to.Position), to.Position),
                    PathStatus.Partial
                );
            TraceCorridor(last, to.Position);
            PullString(path.Corners);
        }
        path.Corners.Add(to);
        CutCorners(path.Corners, filter);
    }

    private int PolygonOf(NavPoint point) => mesh.Grid.Cells[point.Cell].Polygon;

    /// <summary>Returns the goal's polygon, or else the one that comes nearest to the goal.</summary>
    private int Search(NavPoint from, NavPoint to, in NavFilter filter)
    {
        var (start, goal) = (PolygonOf(from), PolygonOf(to));
        var (nearest, least) = (start, float.MaxValue);
        visits[start] = new(++search, FloorGrid.None, 0, from.Position, 0);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out int index, out _) && index != goal)
        {
            if (visits[index].IsSettled)
                continue;
            visits[index].IsSettled = true;
            float remoteness = NavMesh.Remoteness(mesh.Polygons[index].Bounds.ClosestPoint(to.Position) - to.Position);
            if (remoteness < least)
                (nearest, least) = (index, remoteness);
            Expand(index, to.Position, filter);
        }
        return visits[goal].Search == search ? goal : nearest;
    }

    private void Expand(int index, Vector3 goal, in NavFilter filter)
    {
        var (here, polygon) = (visits[index], mesh.Polygons[index]);
        for (int exit = 0; exit < polygon.Portals.Length; exit++)
        {
            ref readonly var portal = ref polygon.Portals[exit];
            ref var next = ref visits[portal.To];
            int gate = mesh.Polygons[portal.To].Gate;
            bool isKnown = next.Search == search;
            if (isKnown && next.IsSettled || gate != polygon.Gate && !filter.Passes(gate))
                continue;
            var entry = Crossing(portal, here.Entry, goal);
            float cost = here.Cost + here.Entry.DistanceTo(entry);
            if (gate != polygon.Gate && filter.IsAwkward(gate))
                cost += ClimbCost + cost * ClimbDetourWeight;
            if (isKnown && cost >= next.Cost)
                continue;
            next = new(search, index, exit, entry, cost);
            frontier.Enqueue(portal.To, cost + entry.DistanceTo(goal));
        }
    }

    /// <summary>The point of a portal through which the way between two points is shortest.</summary>
    private static Vector3 Crossing(in Portal portal, Vector3 from, Vector3 to)
    {
        var along = (portal.Right - portal.Left).Flat();
        var (before, beyond) = (
            MathF.Abs(Turn(portal.Left, portal.Right, from)),
            MathF.Abs(Turn(portal.Left, portal.Right, to))
        );
        if (before + beyond == 0)
            return Vectors.NearestOnSegment(portal.Left, portal.Right, from);
        var meeting = Vector3.Lerp(from, to, before / (before + beyond));
        return Vectors.Lerp(
            portal.Left,
            portal.Right,
            Vector3.Dot(meeting - portal.Left, along) / along.LengthSquared()
        );
    }

    private void TraceCorridor(int last, Vector3 end)
    {
        corridor.Clear();
        corridor.Add((last, end, end));
        for (var visit = visits[last]; visit.From != FloorGrid.None; visit = visits[visit.From])
        {
            var portal = mesh.Polygons[visit.From].Portals[visit.Exit];
            corridor.Add((portal.To, portal.Left, portal.Right));
        }
        corridor.Reverse();
    }

    /// <summary>Narrows the view through portal after portal; where its two sides cross, the path turns a corner.</summary>
    private void PullString(List<NavPoint> corners)
    {
        var (left, right) = (0, 0);
        for (int next = 1; next < corridor.Count; next++)
        {
            var (apex, leftmost, rightmost) = (corners[^1].Position, corridor[left].Left, corridor[right].Right);
            bool turnsLeft = Turn(apex, leftmost, corridor[next].Right) < 0;
            if (turnsLeft || Turn(apex, rightmost, corridor[next].Left) > 0)
            {
                var (at, corner) = turnsLeft ? (left, leftmost) : (right, rightmost);
                corners.Add(new(corner, mesh.CellOf(corridor[at].Polygon, corner)));
                left = right = next = at + 1;
                continue;
            }
            if (Turn(apex, leftmost, corridor[next].Left) >= 0)
                left = next;
            if (Turn(apex, rightmost, corridor[next].Right) <= 0)
                right = next;
        }
    }

    /// <summary>Drops the corners that only the division into polygons has made.</summary>
    private void CutCorners(List<NavPoint> corners, in NavFilter filter)
    {
        for (int corner = 1; corner < corners.Count - 1; corner++)
        {
            if (mesh.Grid.IsStraight(corners[corner - 1], corners[corner + 1], filter, Clearance))
                corners.RemoveAt(corner--);
        }
    }

    /// <summary>Above zero when a point lies to the right of a line, seen from above.</summary>
    private static float Turn(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    private record struct Visit(int Search, int From, int Exit, Vector3 Entry, float Cost, bool IsSettled = false);
}
