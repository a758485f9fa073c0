namespace PaleTide.Engine.Physics;

/// <summary>
/// A world's colliders, and the questions that can be asked of them. No query allocates. Casts pass through
/// triggers unless asked not to, and never hit a collider from inside.
/// </summary>
public sealed class PhysicsSpace
{
    private readonly World world;
    private readonly Shelf?[] solids = new Shelf?[LayerMask.LayerCount];
    private readonly Shelf?[] volumes = new Shelf?[LayerMask.LayerCount];
    private readonly List<Convex> nearby = [];
    private readonly BoxPiece probe = new(new BoxCollider());

    internal PhysicsSpace(World world, LayerMatrix layers) =>
        (this.world, Layers, Triggers) = (world, layers, new(world));

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public LayerMatrix Layers { get; }

    internal TriggerWatch Triggers { get; }

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float reach,
        LayerMask mask,
        out Contact hit,
        bool triggers = false
    ) => SphereCast(origin, 0, direction, reach, mask, out hit, triggers);

    /// <summary>Whether something solid lies between two points.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to, LayerMask mask) =>
        Raycast(from, to - from, from.DistanceTo(to), mask, out _);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        LayerMask mask,
        out Contact hit,
        bool triggers = false
    )
    {
        var sphere = Capsule.Sphere(origin, radius);
        direction = direction.Normalized();
        hit = default;
        foreach (var piece in Gather(new(sphere.Bounds, direction, reach), mask, triggers))
        {
            if (Cast(piece, sphere, direction, reach, out var found))
                (hit, reach) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills a list with the first hit on each collider along the way, nearest first.</summary>
    public void SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        LayerMask mask,
        List<Contact> hits,
        bool triggers = false
    )
    {
        var sphere = Capsule.Sphere(origin, radius);
        direction = direction.Normalized();
        hits.Clear();
        foreach (var piece in Gather(new(sphere.Bounds, direction, reach), mask, triggers))
        {
            if (Cast(piece, sphere, direction, reach, out var found))
                hits.Add(found);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (int later = hits.Count - 1; later > 0; later--)
        {
            int first = 0;
            while (hits[first].Collider != hits[later].Collider)
                first++;
            if (first < later)
                hits.RemoveAt(later);
        }
    }

    /// <summary>Fills a list with the colliders that reach into a sphere, in the order in which they were made.</summary>
    public void OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask mask,
        List<Collider> found,
        bool triggers = true
    ) => OverlapCapsule(centre, centre, radius, mask, found, triggers);

    /// <summary>The same, for all within a radius of the line between two points.</summary>
    public void OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask mask,
        List<Collider> found,
        bool triggers = true
    )
    {
        var capsule = new Capsule(from, to, radius);
        found.Clear();
        foreach (var piece in Gather(new(capsule.Bounds), mask, triggers))
        {
            if (!found.Contains(piece.Collider) && piece.Gap(capsule, out _, out _) <= 0)
                found.Add(piece.Collider);
        }
        found.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Fills a list with the solid colliders that reach into a box.</summary>
    public void OverlapBox(Vector3 centre, Vector3 size, Quaternion rotation, LayerMask mask, List<Collider> found)
    {
        probe.Place(centre, size, rotation);
        found.Clear();
        foreach (var piece in Gather(new(probe.Bounds), mask))
        {
            if (!found.Contains(piece.Collider) && probe.Overlaps(piece))
                found.Add(piece.Collider);
        }
    }

    internal Shelf ShelfOf(int layer, bool triggers) => (triggers ? volumes : solids)[layer] ??= new();

    internal Shelf? FindShelf(int layer, bool triggers) => (triggers ? volumes : solids)[layer];

    /// <summary>The pieces that a swath may touch. The list is good until the next query.</summary>
    internal List<Convex> Gather(in Swath swath, LayerMask mask, bool triggers = false)
    {
        nearby.Clear();
        for (uint left = mask.Bits; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            solids[layer]?.Gather(swath, nearby);
            if (triggers)
                volumes[layer]?.Gather(swath, nearby);
        }
        return nearby;
    }

    /// <summary>Moves an object's capsule until it meets something that blocks that object.</summary>
    internal bool Sweep(SceneObject mover, in Capsule capsule, Vector3 motion, out Contact hit)
    {
        var (direction, reach) = (motion.Normalized(), motion.Length());
        hit = default;
        foreach (var piece in Gather(new(capsule.Bounds, direction, reach), Layers.MetBy(mover.Layer)))
        {
            if (!piece.Collider.Object.IsOrIsBeneath(mover) && piece.Sweep(capsule, direction, reach, out var found))
                (hit, reach) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    internal void Step()
    {
        world.CallAll<ThrownBody>(static body => body.Step());
        Triggers.Step();
    }

    internal void ShowBodies() => world.CallAll<ThrownBody>(static body => body.Show());

    private static bool Cast(Convex piece, in Capsule sphere, Vector3 direction, float reach, out Contact hit) =>
        sphere.Radius > 0
            ? piece.Sweep(sphere, direction, reach, out hit)
            : piece.Raycast(sphere.A, direction, reach, out hit);
}
