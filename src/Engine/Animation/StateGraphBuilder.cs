namespace PaleTide.Engine.Animation;

/// <summary>
/// Describes a <see cref="StateGraph"/>. A layer starts in its first state. Its transitions are tried in the order
/// written and the first that holds decides, even if that means staying put; only playing a state by name restarts it.
/// </summary>
public sealed class StateGraphBuilder
{
    private readonly List<(string Name, ParameterKind Kind)> parameters = [];
    private readonly List<AnimationState> states = [];
    private readonly List<(int Layer, string? From, string To, float Fade, When[] Conditions)> transitions = [];
    private int layer;

    public StateGraphBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public StateGraphBuilder Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public StateGraphBuilder Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public StateGraphBuilder State(string name, Clip? clip = null)
    {
        states.Add(new(name, clip, layer));
        return this;
    }

    /// <summary>Adds a state, and a transition to it from any state.</summary>
    public StateGraphBuilder State(string name, Clip? clip, float fade, params When[] conditions) =>
        State(name, clip).FromAny(name, fade, conditions);

    /// <summary>A cross-fade of the given seconds, taken when all the conditions hold.</summary>
    public StateGraphBuilder From(string from, string to, float fade, params When[] conditions)
    {
        transitions.Add((layer, from, to, fade, conditions));
        return this;
    }

    public StateGraphBuilder FromAny(string to, float fade, params When[] conditions)
    {
        transitions.Add((layer, null, to, fade, conditions));
        return this;
    }

    /// <summary>Lets a state play through before any transition written after this is tried.</summary>
    public StateGraphBuilder PlayThrough(string state) => From(state, state, 0, When.Before(1));

    /// <summary>What follows plays on top of what came before, in a state of its own.</summary>
    public StateGraphBuilder Layer()
    {
        layer++;
        return this;
    }

    /// <summary>A layer that is silent until its one state is played by name, such as a flinch.</summary>
    public StateGraphBuilder Overlay(string name, Clip clip) =>
        Layer().State($"No {name}").State(name, clip).From(name, $"No {name}", 0, When.Finished);

    /// <exception cref="InvalidOperationException">A transition names a state or parameter that is not there.</exception>
    public StateGraph Build()
    {
        var byLayer = transitions.ToLookup(
            each => each.Layer,
            each => new StateGraph.Transition(
                each.From is null ? null : Find(each.From, each.Layer),
                Find(each.To, each.Layer),
                each.Fade,
                [.. each.Conditions.Select(Bind)]
            )
        );
        return new([.. parameters], [.. states], [.. Enumerable.Range(0, layer + 1).Select(i => byLayer[i].ToArray())]);
    }

    private StateGraphBuilder Declare(ParameterKind kind, string[] names)
    {
        parameters.AddRange(names.Select(name => (name, kind)));
        return this;
    }

    private AnimationState Find(string name, int inLayer) =>
        states.Find(state => state.Name == name && state.Layer == inLayer)
        ?? throw new InvalidOperationException($"Layer {inLayer} has no state \"{name}\".");

    private When Bind(When condition)
    {
        if (condition.Source != When.Measure.Parameter)
            return condition;
        int slot = parameters.FindIndex(parameter => parameter.Name == condition.Name);
        return slot >= 0
            ? condition with
            {
                Parameter = slot,
            }
            : throw new InvalidOperationException($"There is no parameter \"{condition.Name}\".");
    }
}
