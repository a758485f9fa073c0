/*
 * Holds the colliders of one layer for the coarse test of queries. A collider enters the tree or
 * Movers on Add, and its first MarkStale shifts it from the tree to Movers for good. Gather first
 * catches up the stale movers, then collects pieces from both places whose boxes the swath
 * touches. The IsMover and IsStale flags on the collider must agree with the collections here,
 * since Remove chooses its branch by them.
 */
using Jitter2.Collision;

namespace PaleTide.Engine.Physics;

/// <summary>
/// The solids, or the triggers, of one layer. Those that have never moved stand in a tree; the others are in a plain
/// list and catch up with their objects only when a query asks, so that hit zones cost nothing between shots.
/// </summary>
internal sealed class Shelf
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];

    public List<Collider> Movers { get; } = [];

    public void Add(Collider collider)
    {
        if (collider.IsMover)
        {
            Movers.Add(collider);
            MarkStale(collider);
            return;
        }
        collider.CatchUp();
        foreach (var piece in collider.Pieces)
            tree.AddProxy(piece, active: false);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsMover)
        {
            Movers.Remove(collider);
            if (collider.IsStale)
                stale.Remove(collider);
            collider.IsStale = false;
            return;
        }
        foreach (var piece in collider.Pieces)
            tree.RemoveProxy(piece);
    }

    public void MarkStale(Collider collider)
    {
        // Remove has to run while IsMover is still false, or it would search Movers and leave the
        // pieces in the tree.
        if (!collider.IsMover)
        {
            Remove(collider);
            collider.IsMover = true;
            Movers.Add(collider);
        }
        // The flag keeps a collider that moves many times between queries from being listed more
        // than once.
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            collider.CatchUp();
        }
        stale.Clear();
    }

    public void Gather(in Swath swath, List<Convex> found)
    {
        // Movers may still have the bounds of their old place, which the loop below would test.
        CatchUp();
        if (tree.Root != DynamicTree.NullNode)
            Descend(tree.Nodes, tree.Root, swath, found);
        foreach (var mover in Movers)
        {
            foreach (var piece in mover.Pieces)
            {
                if (swath.Touches(piece.Bounds.Min, piece.Bounds.Max))
                    found.Add(piece);
            }
        }
    }

    private static void Descend(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Swath swath, List<Convex> found)
    {
        ref readonly var node = ref nodes[index];
        // A node's box encloses all beneath it, so a miss here rules out the whole branch.
        if (!swath.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
            return;
        if (node.IsLeaf)
        {
            found.Add((Convex)node.Proxy!);
            return;
        }
        Descend(nodes, node.Left, swath, found);
        Descend(nodes, node.Right, swath, found);
    }
}
