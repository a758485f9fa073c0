/*
 * Flattens a scene into plain arrays that a bake can read without touching the objects again. The
 * constructor walks each root and its children, appending the outline of every solid collider
 * piece to one list of corners and gathering obstacles, then turns the obstacles into gates.
 * Bakery reads the pieces back one by one through Solid, and uses Fingerprint together with the
 * settings to recognise a source it has already baked.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace PaleTide.Engine.Navigation.Baking;

/// <summary>All that a bake depends on, copied out of a scene's objects.</summary>
internal sealed class BakeSource
{
    private readonly List<Vector3> corners = [];
    /// <summary>
    /// Where each piece stops in the corners: with ends 36 and 48, piece 1 is corners 36 up to 48.
    /// </summary>
    private readonly List<int> solidEnds = [];

    public BakeSource(IEnumerable<SceneObject> roots, NavSettings settings)
    {
        // Has to come before the walk, since Collect reads the solid layers from it.
        Settings = settings;
        foreach (var root in roots)
            Collect(root, isSolid: true);
        if (Obstacles.Count > NavFilter.MostObstacles)
            throw new ArgumentException($"A mesh can have {NavFilter.MostObstacles} obstacles at most.", nameof(roots));
        Gates = [.. Obstacles.Select(Gate.Of)];
    }

    public NavSettings Settings { get; }
    public List<NavObstacle> Obstacles { get; } = [];
    public Gate[] Gates { get; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public int SolidCount => solidEnds.Count;

    /// <summary>The triangles around one convex piece, three corners at a time.</summary>
    public ReadOnlySpan<Vector3> Solid(int index) =>
        CollectionsMarshal.AsSpan(corners)[(index == 0 ? 0 : solidEnds[index - 1])..solidEnds[index]];

    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners)));
        // The same corners split at other places make other solids, so the ends count too.
        hash.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(solidEnds)));
        hash.AppendData(MemoryMarshal.AsBytes(Gates.AsSpan()));
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private void Collect(SceneObject sceneObject, bool isSolid)
    {
        var obstacles = sceneObject.Components.OfType<NavObstacle>().ToList();
        Obstacles.AddRange(obstacles);
        // Once false, this stays false for the whole subtree, but the walk goes on, because
        // obstacles are gathered even there. The layer is tested per object instead and is not
        // passed down.
        isSolid &= sceneObject.IsActiveSelf && obstacles.Count == 0 && sceneObject.Find<NavAgent>() is null;
        if (isSolid && Settings.Solids.Has(sceneObject.Layer))
        {
            foreach (var collider in sceneObject.Components.OfType<Collider>())
            {
                if (collider is { Enabled: true, IsTrigger: false } and not CharacterController)
                    Add(collider);
            }
        }
        foreach (var child in sceneObject.Children)
            Collect(child, isSolid);
    }

    private void Add(Collider collider)
    {
        Bounds = Bounds.Including(collider.Bounds);
        foreach (var piece in collider.Pieces)
        {
            piece.Outline(corners);
            solidEnds.Add(corners.Count);
        }
    }
}
