namespace PaleTide.Engine.Navigation;

/// <summary>What a navigation mesh is baked from, and the size of those who will walk it.</summary>
public sealed record NavSettings
{
    /// <summary>The layers whose solid colliders are floors and walls.</summary>
    public LayerMask Solids { get; init; } = LayerMask.All;

    /// <summary>Ground beyond these bounds is scenery. Without them, all is baked.</summary>
    public Bounds? Limits { get; init; }

    public float CellSize { get; init; } = 0.15f;

    /// <summary>How far the mesh keeps from walls and drops.</summary>
    public float Radius { get; init; } = 0.3f;

    public float Headroom { get; init; } = 2.4f;
    public float StepHeight { get; init; } = 0.5f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit { get; init; } = 48;

    /// <summary>A lone patch of fewer square metres, such as a table top, is no floor.</summary>
    public float SmallestIsland { get; init; } = 4;
}
