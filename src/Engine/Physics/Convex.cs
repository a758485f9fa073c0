using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PaleTide.Engine.Physics;

/// <summary>One convex piece of a collider, placed in the world: a simple core, padded by a radius.</summary>
internal abstract class Convex(Collider collider) : IDynamicTreeProxy, ISupportMappable
{
    /// <summary>Surfaces this close to each other are touching.</summary>
    public const float Touching = 1e-4f;

    private const int Halvings = 16;
    private const int MostAdvances = 32;

    public Collider Collider { get; } = collider;
    public Bounds Bounds { get; protected set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    protected virtual float Padding => 0;

    /// <summary>Adds the corners of triangles that enclose the piece, three at a time.</summary>
    public abstract void Outline(List<Vector3> corners);

    /// <summary>A ray that starts inside the piece does not hit it.</summary>
    public virtual bool Raycast(Vector3 origin, Vector3 direction, float reach, out Contact hit) =>
        Sweep(Capsule.Sphere(origin, 0), direction, reach, out hit) && hit.Distance > 0;

    public virtual bool Overlaps(Convex other) =>
        other is RoundPiece ? other.Overlaps(this) : NarrowPhase.Overlap(this, other, JQuaternion.Identity, default);

    /// <summary>The space left between a capsule and this piece; below zero when they overlap.</summary>
    /// <param name="normal">The way out for the capsule; zero when its very axis is inside.</param>
    public float Gap(in Capsule capsule, out Vector3 point, out Vector3 normal)
    {
        var onAxis = NearestOnAxis(capsule);
        var onCore = NearestOnCore(onAxis);
        float distance = onAxis.DistanceTo(onCore);
        normal = distance > Touching ? (onAxis - onCore) / distance : default;
        point = onCore + normal * Padding;
        return distance - Padding - capsule.Radius;
    }

    /// <summary>Moves a capsule until it touches. One that overlaps already is stopped only from going deeper.</summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float reach, out Contact hit)
    {
        // The piece lies wholly behind the plane at its nearest point, so advancing to that plane is always safe.
        float travelled = 0;
        for (int advance = 0; travelled <= reach; advance++)
        {
            float gap = Gap(capsule.Moved(direction * travelled), out var point, out var normal);
            float closing = -Vector3.Dot(direction, normal);
            if (closing < 1e-3f)
                break;
            if (gap < Touching || advance == MostAdvances)
            {
                hit = new(Collider, point, normal, travelled);
                return true;
            }
            travelled += gap / closing;
        }
        hit = default;
        return false;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = NearestOnCore(Bounds.Centre);

    protected abstract Vector3 NearestOnCore(Vector3 point);

    protected abstract Vector3 Farthest(Vector3 direction);

    /// <summary>Along a line, the distance to a convex shape falls and then rises: find the turn by halving.</summary>
    private Vector3 NearestOnAxis(in Capsule capsule)
    {
        var (low, high) = (capsule.A, capsule.B);
        var along = high - low;
        if (low == high || IsReceding(low))
            return low;
        if (!IsReceding(high))
            return high;
        for (int i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = IsReceding(middle) ? (low, middle) : (middle, high);
        }
        return high;

        bool IsReceding(Vector3 point) => Vector3.Dot(point - NearestOnCore(point), along) >= 0;
    }
}
