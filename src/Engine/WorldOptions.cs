using Serilog;
using Serilog.Core;

namespace PaleTide.Engine;

/// <summary>All that a world takes from outside.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public Application Application { get; init; } = new();
    public ILogger Log { get; init; } = Logger.None;
    public Store Store { get; init; } = new();
    public LayerMatrix Layers { get; init; } = LayerMatrix.AllMeet;

    /// <summary>The scenes that can be loaded, by index.</summary>
    public IReadOnlyDictionary<int, SceneRecipe> Scenes { get; init; } = new Dictionary<int, SceneRecipe>();
}
