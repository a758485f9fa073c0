using Serilog;

namespace PaleTide.Engine;

/// <summary>
/// One running game. It shares nothing with other worlds, and the same seed with the same inputs repeats a run.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Scheduler scheduler;

    public World(WorldOptions options)
    {
        Application = options.Application;
        Log = options.Log;
        Store = options.Store;
        Dice = new(options.Seed);
        Scenes = new(this, options.Scenes);
        Graphics = new(this);
        Physics = new(this, options.Layers);
        Navigation = new(this);
        scheduler = new(this);
        Input = new(this);
        Mixer = new(this);
        Ui = new(this);
        Network = new(this, options);
    }

    /// <summary>The world that this thread is stepping, or has entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is being stepped.");

    public Application Application { get; }
    public ILogger Log { get; }
    public Store Store { get; }
    public Dice Dice { get; }
    public Clock Clock { get; } = new();
    public SceneManager Scenes { get; }
    public GraphicsSettings Graphics { get; }
    public PhysicsSpace Physics { get; }
    public NavigationSpace Navigation { get; }
    public InputState Input { get; }
    public Mixer Mixer { get; }
    public UiSystem Ui { get; }
    public Network Network { get; }

    /// <summary>The language in which every <see cref="Phrase"/> is shown.</summary>
    public Language Language { get; set; }

    internal Registry Registry { get; } = new();

    /// <summary>Plays one frame that lasted the given real seconds.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Clock.Advance(seconds);
        Input.BeginFrame();
        scheduler.ResumeAwaits();
        Scenes.AdvanceLoad();
        Network.Receive();
        Ui.AnswerInput();

        CallAll<Behaviour>(static behaviour => behaviour.StepFirstFrame());
        CallAll<Behaviour>(static behaviour => behaviour.StepFrame());
        scheduler.ResumeRoutines();

        while (Clock.TakePhysicsStep())
        {
            CallAll<Behaviour>(static behaviour => behaviour.StepPhysics());
            Physics.Step();
        }
        Physics.ShowBodies();
        Navigation.Step();

        CallAll<Animator>(static animator => animator.Step());
        CallAll<Behaviour>(static behaviour => behaviour.StepLateFrame());
        Mixer.Step();
        Network.Send();
        Scenes.DestroyDoomed();
        Ui.Settle();
    }

    /// <summary>Tells the behaviours that the player has left the window, or has come back.</summary>
    public void NotifyPause(bool paused) => CallAll<Behaviour>(behaviour => behaviour.NotifyPause(paused));

    /// <summary>Makes this the world in which managers are looked up and awaits resume, until the result is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>The live components of a type, which may be a base class.</summary>
    public LiveList<T> All<T>()
        where T : Component => Registry.All<T>();

    /// <summary>Brings an object tree into the scene. All that is active in it wakes before this returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Enter(this);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Builds a template at a place. A copy made inactive does not wake until it is first switched on.</summary>
    public T Spawn<T>(Template<T> template, Vector3 position = default, Quaternion? rotation = null, bool active = true)
        where T : class
    {
        var (root, handle) = template.Build();
        root.Place(position, rotation ?? Quaternion.Identity);
        if (!active)
            root.SetActive(false);
        Add(root);
        return handle;
    }

    public void Dispose()
    {
        Scenes.DestroyAll(sparingKept: false);
        Network.Dispose();
    }

    internal void Start(Routine routine)
    {
        using var scope = Enter();
        scheduler.Start(routine);
    }

    /// <summary>Calls into the rules. An exception there is logged, and the frame goes on.</summary>
    internal void Call<T>(T target, Action<T> callback)
        where T : class
    {
        using var scope = Enter();
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Report(exception, target);
        }
    }

    internal void CallAll<T>(Action<T> callback)
        where T : Component
    {
        foreach (var component in All<T>())
            Call(component, callback);
    }

    internal void Report(Exception exception, object source) =>
        Log.Error(exception, "Unhandled exception in {Source:l}", source.ToString());

    /// <summary>See <see cref="Enter"/>.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly bool switched;
        private readonly World? outer;
        private readonly SynchronizationContext? outerContext;

        internal Scope(World world)
        {
            // A world that is current between steps, as a test keeps one, need not hold the thread's context then.
            (outer, outerContext) = (current, SynchronizationContext.Current);
            switched = current != world || outerContext != world.scheduler;
            if (!switched)
                return;
            current = world;
            SynchronizationContext.SetSynchronizationContext(world.scheduler);
        }

        public void Dispose()
        {
            if (!switched)
                return;
            current = outer;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
