namespace PaleTide.Engine.Scenes;

/// <summary>A behaviour that the rest of its world reaches through <see cref="Instance"/>. The newest to wake wins.</summary>
public abstract class Manager<T> : Behaviour
    where T : Manager<T>
{
    private bool isRegistered;

    /// <summary>The manager of the world that is being stepped; null when there is none or it has been destroyed.</summary>
    public static T? Instance => World.Current.Registry.Manager<T>();

    /// <summary>The same, for code that cannot run without it.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>True for a manager that outlives its scene, and destroys the copy left by an earlier load.</summary>
    protected virtual bool SurvivesLoads => false;

    internal sealed override void OnActivated()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        if (SurvivesLoads)
        {
            World.Registry.Manager<T>()?.Object.Destroy();
            Object.KeepAcrossLoads();
        }
        World.Registry.SetManager((T)this);
    }
}
