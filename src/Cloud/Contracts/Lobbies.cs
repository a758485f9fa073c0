namespace PaleTide.Cloud.Contracts;

public enum Visibility
{
    Public,
    Members,
}

/// <param name="IsIndexed">Whether queries can filter by it. A lobby has at most one such value.</param>
public sealed record LobbyValue(string Value, Visibility Visibility = Visibility.Public, bool IsIndexed = false);

public sealed record LobbyPlayer(string Id, Dictionary<string, LobbyValue> Data);

/// <summary>A lobby as one player may see it: outsiders get neither its code nor what is for members only.</summary>
public sealed record Lobby(
    string Id,
    string? Code,
    string Name,
    string HostId,
    int MaxPlayers,
    Dictionary<string, LobbyValue> Data,
    LobbyPlayer[] Players
);

public sealed record NewLobby(
    string Name,
    int MaxPlayers,
    bool IsPrivate,
    Dictionary<string, LobbyValue> Data,
    Dictionary<string, LobbyValue> PlayerData
);

/// <param name="Code">Null for any public lobby with room.</param>
public sealed record LobbyJoin(string? Code, Dictionary<string, LobbyValue> PlayerData);

/// <param name="Indexed">If given, the text that a lobby's indexed value must equal.</param>
public sealed record LobbyQuery(
    int Count = 10,
    int LeastFreeSlots = 0,
    string? Indexed = null,
    bool NewestFirst = false
);
