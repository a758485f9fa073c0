namespace PaleTide.Engine.Animation;

/// <summary>
/// Plays a state graph on a subject. Disabling it freezes the pose; switching its object off returns it to its first
/// states and clears its parameters, so a pooled object always comes back fresh.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Faster than this, in metres a second, is a teleport and not a step.</summary>
    private const float Leap = 30;

    private const float PaceEasing = 12;

    private readonly object? subject;
    private readonly float[] values;
    private readonly LayerPlayer[] layers;
    private Vector3? lastPosition;

    /// <param name="subject">What the graph's clips move; by default the animator's own object.</param>
    public Animator(StateGraph graph, object? subject = null)
    {
        (Graph, this.subject) = (graph, subject);
        values = new float[graph.Parameters.Count];
        layers =
        [
            .. graph.Layers.Select(
                (transitions, i) => new LayerPlayer(this, graph.States.First(state => state.Layer == i), transitions)
            ),
        ];
        Reset();
    }

    /// <summary>A key frame has been reached. Each one is announced exactly once, whatever the frame rate.</summary>
    public event Action<string>? KeyReached;

    public StateGraph Graph { get; }
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused, as menus must.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The state of the lowest layer.</summary>
    public string State => layers[0].State.Name;

    /// <summary>How fast the object has lately been covering level ground, in metres a second.</summary>
    public float Pace { get; private set; }

    /// <summary>This frame's pace in the subject's own size and the animator's own time.</summary>
    internal float StridePace { get; private set; }

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Plays a state from its start, in whichever layer has it.</summary>
    public void Play(string name, float fade = 0)
    {
        if (Find(name) is { } state)
            layers[state.Layer].Enter(state, fade);
    }

    public bool IsPlaying(string name) => Find(name) is { } state && layers[state.Layer].State == state;

    /// <summary>Shows one moment of a state, over what the other layers are playing, until the next step.</summary>
    public void Preview(AnimationState state, float phase)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (i == state.Layer)
                state.Clip?.Apply(subject ?? Object, phase, 1);
            else
                layers[i].Apply(subject ?? Object);
        }
        (subject as Skeleton)?.Settle();
    }

    internal override void OnDeactivated() => Reset();

    internal void Step()
    {
        float seconds = UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (seconds > 0)
            MeasurePace(seconds);
        foreach (var layer in layers)
        {
            if (IsLive)
                layer.Advance(seconds * Speed);
        }
        if (IsLive)
            Pose();
    }

    internal void Announce(string keyEvent) => KeyReached?.Invoke(keyEvent);

    internal bool Holds(When[] conditions, float progress)
    {
        foreach (ref readonly var condition in conditions.AsSpan())
        {
            float value = condition.Source switch
            {
                When.Measure.Parameter => values[condition.Parameter],
                When.Measure.Progress => progress,
                _ => Pace,
            };
            if (!(value >= condition.Least && value <= condition.Most))
                return false;
        }
        return true;
    }

    // Something switched on late in a frame is drawn before its first step.
    protected override void OnEnable() => Pose();

    protected override void OnDisable() => lastPosition = null;

    private void Pose()
    {
        foreach (var layer in layers)
            layer.Apply(subject ?? Object);
        (subject as Skeleton)?.Settle();
    }

    private void MeasurePace(float seconds)
    {
        var position = Position;
        float pace = (position - (lastPosition ?? position)).Flat().Length() / seconds;
        lastPosition = position;
        if (pace > Leap)
            pace = Pace;
        Pace += (pace - Pace) * Scalar.Ease(PaceEasing, seconds);
        float size = ((subject as Component)?.Object ?? Object).Scale.Z * Speed;
        StridePace = size > 0 ? pace / size : 0;
    }

    private void Reset()
    {
        Array.Clear(values);
        Pace = 0;
        foreach (var layer in layers)
            layer.Reset();
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        if (SlotOf(name, kind) is >= 0 and var slot)
            values[slot] = value;
    }

    private int SlotOf(string name, ParameterKind kind)
    {
        int slot = Graph.SlotOf(name, kind);
        if (slot < 0)
            Log.Error("{Animator:l} has no {Kind} parameter {Name}", ToString(), kind, name);
        return slot;
    }

    private AnimationState? Find(string name)
    {
        var state = Graph.FindState(name);
        if (state is null)
            Log.Error("{Animator:l} has no state {Name}", ToString(), name);
        return state;
    }
}
