namespace PaleTide.Engine.Scenes;

/// <summary>
/// A named place in the scene, with components and children. It is built outside any world, on any thread, and
/// nothing on it wakes until it is added to one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private World? world;

    public string Name { get; set; } = name;

    /// <summary>What the object is to the rules, when a ray or a trigger finds it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of its colliders, from 0 to 31.</summary>
    public int Layer { get; set; }

    public World World => world ?? throw new InvalidOperationException($"{this} is not in a world yet.");
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under parents that are all switched on, in a world.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAcrossLoads { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Removes the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => World.Scenes.DestroyLater(this);

    /// <summary>Lets the tree that this object belongs to survive scene loads.</summary>
    public void KeepAcrossLoads() => Root.IsKeptAcrossLoads = true;

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Hangs an object beneath this one, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsOrIsBeneath(this) == true)
            throw new ArgumentException($"{this} cannot hang beneath itself.", nameof(parent));
        var (position, rotation) = (Position, Rotation);
        Unlink();
        Parent = parent;
        if (parent is null)
            world?.Scenes.AddRoot(this);
        else
            parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            Place(position, rotation);
        if (world is null && parent?.world is not null)
            Join(parent.world);
        RefreshActivity();
    }

    public bool IsOrIsBeneath(SceneObject other) => this == other || Parent?.IsOrIsBeneath(other) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(World into)
    {
        Join(into);
        into.Scenes.AddRoot(this);
    }

    /// <summary>All flags change before any callback runs, so that a waking component sees its whole tree active.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActivityFlags())
            RefreshComponents();
    }

    internal bool UpdateActivityFlags()
    {
        bool active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? world is not null);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var component in components)
        {
            if (active)
                component.OnActivated();
            else
                component.OnDeactivated();
        }
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }

    // Indexed loops, because callbacks may add components and children.
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        components.Clear();
        Unlink();
    }

    private void Join(World into)
    {
        world = into;
        foreach (var component in components)
            component.Order = into.Registry.NextOrder();
        foreach (var child in children)
            child.Join(into);
    }

    private void Unlink()
    {
        if (Parent is null)
            world?.Scenes.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }
}
