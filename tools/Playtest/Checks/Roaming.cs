using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Playtest.Checks;

/// <summary>
/// Everywhere that a player can get to on a map, found by walking the player's own capsule every way from the start.
/// It owes nothing to the navigation mesh, which is one of the things that it is there to check.
/// </summary>
internal sealed class Roaming
{
    private const float Spacing = 0.5f;
    private const int StepsInStride = 3;
    private const float LongestFall = 100;

    private readonly Dictionary<(int X, int Z), List<Footing>> columns = [];
    private readonly CharacterController body;
    private readonly Bounds limits;
    private int area;

    public Roaming(PlayerBase player)
    {
        (body, limits) = (player.Rig.CharController, MapGuide.Current.Plan.Reach.Grown(1.5f));
        Doors = player.World.All<Door>().ToList();
        if (Doors.Count > 64)
            throw new InvalidOperationException("A map with more than 64 doors cannot be checked.");

        Doors.ForEach(door => door.BoxCollision.SetActive(false));
        var start = ExploreFrom(MapSettings.Current.PlayerSpawnPoint);
        foreach (var (index, each) in Areas.Index())
        {
            area = index;
            if (start is null || ExploreFrom(each.SpawnPosition) is not { } arrival)
                continue;

            // That the way out of each area can be worked is proved apart, so here it counts as a step.
            start.Exits.Add(arrival);
            arrival.Exits.Add(start);
            Arrivals.Add(arrival);
        }
        Doors.ForEach(door => door.BoxCollision.SetActive(true));
        Footings.ForEach(NoteSurroundings);
    }

    public List<Door> Doors { get; }

    /// <summary>Empty on a map that is all of a piece.</summary>
    public IReadOnlyList<MapArea> Areas { get; } = (QuestScript.Instance as TwoAreaScript)?.Areas ?? [];

    /// <summary>Where the party lands in each area that has ground there.</summary>
    public List<Footing> Arrivals { get; } = [];

    /// <summary>With every door open. The first is the start.</summary>
    public List<Footing> Footings { get; } = [];

    /// <summary>The last footings on a way out of the map.</summary>
    public List<Footing> Leaks { get; } = [];

    public float HalfHeight => body.Height / 2;

    /// <summary>Where a player can get to while just these doors are open.</summary>
    public List<Footing> Within(ulong open) => Spread(footing => footing.Exits, open);

    /// <summary>All that can be reached from the start along some links, through the open doors.</summary>
    public List<Footing> Spread(Func<Footing, IEnumerable<Footing>> links, ulong open)
    {
        List<Footing> reached = [.. Footings.Take(1)];
        bool[] isSeen = new bool[Footings.Count];
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (var next in links(reached[i]))
            {
                if (next.Index == 0 || isSeen[next.Index] || (next.Doors & ~open) != 0)
                    continue;
                isSeen[next.Index] = true;
                reached.Add(next);
            }
        }
        return reached;
    }

    /// <summary>The colliders on some layers that a player's capsule reaches into.</summary>
    public List<Collider> Touched(Footing footing, LayerMask layers, float margin = -0.05f)
    {
        List<Collider> touched = [];
        var toEnd = Vectors.Up * (HalfHeight - body.Radius);
        body.World.Physics.OverlapCapsule(
            footing.Centre - toEnd,
            footing.Centre + toEnd,
            body.Radius + margin,
            layers,
            touched
        );
        return touched;
    }

    private static (int X, int Z) ColumnOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Spacing), (int)MathF.Round(point.Z / Spacing));

    private Footing? ExploreFrom(SceneObject point)
    {
        int known = Footings.Count;
        var first = Walk(point.Position, default) is { } ground ? FootingAt(ground) : null;
        for (int i = known; i < Footings.Count; i++)
            Explore(Footings[i]);
        return first;
    }

    private void Explore(Footing from)
    {
        var (x, z) = ColumnOf(from.Centre);
        for (int way = 0; way < 9; way++)
        {
            var target = new Vector3(x + way % 3 - 1, 0, z + way / 3 - 1) * Spacing;
            if (Walk(from.Centre, (target - from.Centre).Flat()) is { } end)
                from.Exits.Add(FootingAt(end));
            else
                Leaks.Add(from);
        }
    }

    /// <summary>Where a stride ends; null when that is off the map, or nowhere.</summary>
    private Vector3? Walk(Vector3 from, Vector3 stride)
    {
        body.Enabled = false;
        body.Object.Position = from;
        body.Enabled = true;
        body.Move(Vectors.Down * 0.05f);
        for (int step = 0; step < StepsInStride; step++)
            body.Move((stride + Vectors.Down * 0.05f) / StepsInStride);
        for (float fallen = 0; !body.IsGrounded && fallen < LongestFall; fallen += Spacing)
            body.Move(Vectors.Down * Spacing);
        return body.IsGrounded && limits.Contains(body.Position) ? body.Position : null;
    }

    private Footing FootingAt(Vector3 centre)
    {
        if (!columns.TryGetValue(ColumnOf(centre), out var floors))
            columns[ColumnOf(centre)] = floors = [];
        if (floors.Find(floor => MathF.Abs(floor.Centre.Y - centre.Y) < HalfHeight) is { } known)
            return known;
        Footings.Add(new(Footings.Count, centre) { Area = area });
        floors.Add(Footings[^1]);
        return Footings[^1];
    }

    private void NoteSurroundings(Footing footing)
    {
        foreach (var collider in Touched(footing, LayerMask.All))
        {
            if (collider.IsTrigger)
                footing.Volumes.Add(collider);
            else if (Doors.FindIndex(door => collider.Object.IsOrIsBeneath(door.BoxCollision)) is var index and >= 0)
                footing.Doors |= 1ul << index;
        }
    }
}
