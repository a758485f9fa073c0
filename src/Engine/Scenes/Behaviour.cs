namespace PaleTide.Engine.Scenes;

/// <summary>A component with rules: it is called every frame and can run timed routines.</summary>
public abstract class Behaviour : Component
{
    private bool hasStarted;

    /// <summary>Routines belong to one generation, so that stopping them all needs no list.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when the object is switched off or destroyed, but not
    /// when this component is disabled. On an object that is switched off it never starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsActive && !IsDestroyed)
            World.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>Does something after some scaled seconds, as a routine.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Called once, before the first <see cref="OnFrame"/>, when all that was loaded with it has woken.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Called every frame, also while the time scale is 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Called every frame, after physics, navigation and animation have moved things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Called before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>The player has left the game's window, or has come back to it.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>A collider and one of this object's own have begun to overlap; one of the two is a trigger.</summary>
    protected virtual void OnOverlapEnter(Collider other) { }

    /// <summary>Called at each later physics step for as long as they overlap.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>They have parted, or one of them has been switched off or destroyed.</summary>
    protected virtual void OnOverlapExit(Collider other) { }

    /// <summary>This object's thrown body has struck something, or a thrown body has struck this object.</summary>
    protected virtual void OnCollision(Contact hit) { }

    /// <summary>Passes news from physics to an object's behaviours. Exits also reach an object that is switched off.</summary>
    internal static void Tell(SceneObject target, Meeting meeting, Contact hit)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour { Enabled: true } each && (each.IsLive || meeting == Meeting.Exit))
                each.Meet(meeting, hit);
        }
    }

    internal override void OnDeactivated() => StopAllRoutines();

    internal void StepFirstFrame()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        OnFirstFrame();
    }

    internal void StepFrame()
    {
        if (hasStarted)
            OnFrame();
    }

    internal void StepLateFrame()
    {
        if (hasStarted)
            OnLateFrame();
    }

    internal void StepPhysics()
    {
        if (hasStarted)
            OnPhysicsStep();
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    private void Meet(Meeting meeting, Contact hit)
    {
        try
        {
            if (meeting == Meeting.Enter)
                OnOverlapEnter(hit.Collider);
            else if (meeting == Meeting.Stay)
                OnOverlapStay(hit.Collider);
            else if (meeting == Meeting.Exit)
                OnOverlapExit(hit.Collider);
            else
                OnCollision(hit);
        }
        catch (Exception exception)
        {
            World.Report(exception, this);
        }
    }
}
