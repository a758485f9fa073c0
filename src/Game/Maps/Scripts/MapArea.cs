using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>One of the two parts of a map that nobody can walk between.</summary>
public sealed class MapArea
{
    /// <summary>Where the centre of a player's capsule arrives.</summary>
    public required SceneObject SpawnPosition { get; init; }

    /// <summary>The party leaves when all of these that are in use are done.</summary>
    public required IReadOnlyList<QuestPiece> Exit { get; init; }

    public required IReadOnlyList<SpawnPoint> Spawnpoints { get; init; }

    /// <summary>Those of its spawn points that lie behind no door.</summary>
    public required IReadOnlyList<SpawnPoint> OpenSpawnpoints { get; init; }

    /// <summary>Switched on only while the party is here, such as its ambience.</summary>
    public IReadOnlyList<SceneObject> Shown { get; init; } = [];

    // What companions may use here, kept while the party is away.
    public List<Barricade> Barricades { get; init; } = [];
    public List<WallBuy> WallBuys { get; init; } = [];
    public List<Door> Doors { get; init; } = [];

    public bool IsExitOpen => Exit.All(piece => piece.IsDone || !piece.Object.IsActiveSelf);

    internal void Show(bool isShown)
    {
        foreach (var thing in Shown)
            thing.SetActive(isShown);

        // Their volumes may reach over into the other area.
        foreach (var point in Spawnpoints)
            point.Enabled = isShown;
    }

    internal void Enter(MapSettings map)
    {
        foreach (var point in OpenSpawnpoints)
            point.IsUnlocked = true;
        Switch(map, isOccupied: true);
        map.PlayerSpawnPoint.Position = SpawnPosition.Position;
        map.TeleportPlayers(SpawnPosition);
    }

    internal void Leave(MapSettings map)
    {
        Switch(map, isOccupied: false);
        foreach (var piece in Exit)
            piece.Reset();
    }

    private void Switch(MapSettings map, bool isOccupied)
    {
        Show(isOccupied);
        foreach (var point in Spawnpoints)
            point.IsAvailable = isOccupied;
        Hand(Barricades, map.AvailableBarricades);
        Hand(WallBuys, map.AvailableWallBuys);
        Hand(Doors, map.AvailableDoors);

        void Hand<T>(List<T> kept, List<T> available)
        {
            var (from, to) = isOccupied ? (kept, available) : (available, kept);
            to.Clear();
            to.AddRange(from);
        }
    }
}
