using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>The plan of the map that is being played, and the object that each of its sites became.</summary>
public sealed class MapGuide : Manager<MapGuide>
{
    public required MapPlan Plan { get; init; }
    public required IReadOnlyDictionary<DoorSite, Door> Doors { get; init; }
    public required IReadOnlyDictionary<BarricadeSite, Barricade> Barricades { get; init; }
    public required IReadOnlyDictionary<WallBuySite, WallBuy> WallBuys { get; init; }
    public required IReadOnlyDictionary<SpawnSite, SpawnPoint> SpawnPoints { get; init; }
}
