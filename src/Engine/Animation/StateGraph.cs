using System.Collections.Frozen;

namespace PaleTide.Engine.Animation;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
}

/// <summary>A named state. One with no clip lets the layers beneath it show.</summary>
public sealed record AnimationState(string Name, Clip? Clip, int Layer);

/// <summary>
/// The states, parameters and transitions that animators share. Make one with <see cref="StateGraphBuilder"/>.
/// </summary>
public sealed class StateGraph
{
    private readonly FrozenDictionary<string, AnimationState> statesByName;
    private readonly FrozenDictionary<string, int> parameterSlots;

    internal StateGraph((string Name, ParameterKind Kind)[] parameters, AnimationState[] states, Transition[][] layers)
    {
        (Parameters, States, Layers) = (parameters, states, layers);
        statesByName = states.ToFrozenDictionary(state => state.Name);
        parameterSlots = parameters.Index().ToFrozenDictionary(each => each.Item.Name, each => each.Index);
    }

    public IReadOnlyList<(string Name, ParameterKind Kind)> Parameters { get; }
    public IReadOnlyList<AnimationState> States { get; }

    internal Transition[][] Layers { get; }

    public AnimationState? FindState(string name) => statesByName.GetValueOrDefault(name);

    public bool HasState(string name) => statesByName.ContainsKey(name);

    public bool HasParameter(string name, ParameterKind kind) => SlotOf(name, kind) >= 0;

    public bool HasEvent(string name) => States.Any(state => state.Clip?.Events.Any(key => key.Name == name) == true);

    internal int SlotOf(string name, ParameterKind kind) =>
        parameterSlots.TryGetValue(name, out int slot) && Parameters[slot].Kind == kind ? slot : -1;

    /// <param name="From">Null for any state of the layer.</param>
    internal sealed record Transition(AnimationState? From, AnimationState To, float Fade, When[] Conditions);
}
