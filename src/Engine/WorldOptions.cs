using PaleTide.Rooms.Transports;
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

    /// <summary>What connections are made over, if any are.</summary>
    public INetwork Network { get; init; } = new UdpNetwork();

    /// <summary>The only templates that a member of a room can have the others create.</summary>
    public IReadOnlyList<Template<NetworkView>> NetworkTemplates { get; init; } = [];

    /// <summary>The scenes that can be loaded, by index.</summary>
    public IReadOnlyDictionary<int, SceneRecipe> Scenes { get; init; } = new Dictionary<int, SceneRecipe>();
}
