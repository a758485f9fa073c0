namespace PaleTide.Engine.Physics;

/// <summary>
/// A shape that follows its object. It takes the object's layer when it is switched on, and is gone from the very
/// next query when it is switched off.
/// </summary>
public abstract class Collider : Component
{
    private Shelf? shelf;

    /// <summary>A trigger blocks nothing, and reports what is inside it to the behaviours of both objects.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public string Tag => Object.Tag;

    /// <summary>Where the shape is now, also on an object that is switched off or in no world.</summary>
    public Bounds Bounds
    {
        get
        {
            CatchUp();
            var bounds = Bounds.Empty;
            foreach (var piece in Pieces)
                bounds = bounds.Including(piece.Bounds);
            return bounds;
        }
    }

    internal abstract Convex[] Pieces { get; }

    /// <summary>Only a collider that has moved looks for triggers, or for things inside it.</summary>
    internal bool IsMover { get; set; }

    internal bool IsStale { get; set; }

    /// <summary>How often it has been switched on: off and on again within one step is still an exit and an entry.</summary>
    internal int Life { get; private set; }

    /// <summary>Brings the pieces to where the object is.</summary>
    internal abstract void CatchUp();

    internal override void OnMoved() => shelf?.MarkStale(this);

    protected override void OnEnable()
    {
        Life++;
        shelf = World.Physics.ShelfOf(Object.Layer, IsTrigger);
        shelf.Add(this);
    }

    protected override void OnDisable()
    {
        shelf?.Remove(this);
        shelf = null;
    }

    protected override void OnDestroy() => World.Physics.Triggers.Forget(this);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }
}
