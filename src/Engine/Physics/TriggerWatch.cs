/*
 * Compares the pairs that overlap in this step with those of the step before, and turns the
 * difference into enter, stay and exit calls. Step swaps the two lists, has FindPairs refill the
 * current one through Match and Consider, reports the pairs that are gone, and then the rest.
 * Forget reports exits between steps, and the announced set keeps them from being reported again.
 */
namespace PaleTide.Engine.Physics;

/// <summary>Finds what is inside each trigger at every physics step, and tells the behaviours of both objects.</summary>
internal sealed class TriggerWatch(World world)
{
    private readonly List<Convex> nearby = [];
    private readonly HashSet<Pair> present = [];
    /// <summary>
    /// Pairs whose enter has been told but not yet their exit; it outlasts the step, unlike
    /// present.
    /// </summary>
    private readonly HashSet<Pair> announced = [];
    private List<Pair> pairs = [];
    private List<Pair> earlier = [];

    public void Step()
    {
        (earlier, pairs) = (pairs, earlier);
        FindPairs();
        foreach (var pair in earlier)
        {
            if (!present.Contains(pair))
                End(pair);
        }
        earlier.Clear();
        foreach (var pair in pairs)
        {
            // An earlier callback of this step may have switched one of the two off.
            if (pair.First.IsLive && pair.Second.IsLive)
                Tell(pair, announced.Add(pair) ? Meeting.Enter : Meeting.Stay);
        }
    }

    /// <summary>Reports a collider's exits now, while its object still has the components that say what it was.</summary>
    public void Forget(Collider collider)
    {
        foreach (var pair in pairs)
        {
            if (pair.First == collider || pair.Second == collider)
                End(pair);
        }
    }

    private void End(Pair pair)
    {
        // The pair is removed even while scenes unload; only the telling is left out.
        if (announced.Remove(pair) && !world.Scenes.IsUnloading)
            Tell(pair, Meeting.Exit);
    }

    private static void Tell(Pair pair, Meeting meeting)
    {
        Behaviour.Tell(pair.First.Object, meeting, new() { Collider = pair.Second });
        Behaviour.Tell(pair.Second.Object, meeting, new() { Collider = pair.First });
    }

    private void FindPairs()
    {
        present.Clear();
        var physics = world.Physics;
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            var (solids, triggers) = (physics.FindShelf(layer, false), physics.FindShelf(layer, true));
            if (solids is null && triggers is null)
                continue;
            // Clears the lowest set bit each time round: 1010 in binary yields layer 1, then layer
            // 3.
            for (uint left = physics.Layers.MetBy(layer).Bits; left != 0; left &= left - 1)
            {
                int other = BitOperations.TrailingZeroCount(left);
                // One of the two is a trigger in each of these calls, so two solids are never
                // paired.
                Match(solids, physics.FindShelf(other, true));
                Match(triggers, physics.FindShelf(other, true));
                Match(triggers, physics.FindShelf(other, false));
            }
        }
    }

    private void Match(Shelf? seekers, Shelf? sought)
    {
        if (seekers is null || sought is null)
            return;
        // The bounds of the seekers are read below, and the other shelf's Gather refreshes only
        // its own colliders.
        seekers.CatchUp();
        // Only movers seek, so two colliders of which neither is a mover are not paired.
        foreach (var mover in seekers.Movers)
        {
            foreach (var piece in mover.Pieces)
            {
                nearby.Clear();
                sought.Gather(new(piece.Bounds), nearby);
                foreach (var other in nearby)
                    Consider(piece, other);
            }
        }
    }

    private void Consider(Convex piece, Convex other)
    {
        var (a, b) = (piece.Collider, other.Collider);
        if (a.Object.IsOrIsBeneath(b.Object) || b.Object.IsOrIsBeneath(a.Object) || !piece.Overlaps(other))
            return;
        // The lower Order goes first, so a pair found from both sides is equal: orders 7 and 3
        // give the 3 first either way.
        Pair pair = a.Order < b.Order ? new(a, b, a.Life + b.Life) : new(b, a, a.Life + b.Life);
        // The set drops repeats, as when several triangles of one mesh touch the same trigger.
        if (present.Add(pair))
            pairs.Add(pair);
    }

    /// <summary>
    /// Lives is part of equality, so the same two colliders with a different sum count as a new
    /// pair: the old one exits and the new one enters.
    /// </summary>
    private readonly record struct Pair(Collider First, Collider Second, int Lives);
}
