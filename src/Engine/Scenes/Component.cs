using Serilog;

namespace PaleTide.Engine.Scenes;

/// <summary>
/// One ability of a scene object. It wakes the first time its object is active in a world, with its content values
/// already set, and is then enabled.
/// </summary>
public abstract class Component
{
    private bool isAwake;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;

            // Content may set this in an initialiser, before there is an object.
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a world.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public World World => Object.World;
    public Clock Clock => World.Clock;
    public Dice Dice => World.Dice;
    public ILogger Log => World.Log;

    public Vector3 Position => Object.Position;

    /// <summary>Its place among all that has entered the world; callbacks come in this order.</summary>
    public long Order { get; internal set; }

    public override string ToString() => $"{GetType().Name} on {Object}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The object or one of its parents has moved. Not called again until the object's new pose has been read.
    /// </summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs before any component of the same object tree wakes.</summary>
    internal virtual void OnActivated() { }

    internal virtual void OnDeactivated() { }

    internal void Refresh()
    {
        if (!isAwake && Object.IsActive && !IsDestroyed)
        {
            isAwake = true;
            World.Call(this, static component => component.OnWake());
        }
        SetLive(Enabled && Object.IsActive && !IsDestroyed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        OnDeactivated();
        if (isAwake)
            World.Call(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        World.Registry.Update(this);
        World.Call(this, live ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
