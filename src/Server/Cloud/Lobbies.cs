/*
 * Keeps the lobbies in memory, in one list behind one lock. The public methods take the lock
 * through Enter, which first drops lobbies whose host has been silent too long, so expiry needs no
 * timer. What they return is built by Entry.SeenBy while the lock is held, and leaves out what the
 * viewer may not see. Rule breaches end in a Refused exception.
 */
using System.Net;
using Values = System.Collections.Generic.Dictionary<string, PaleTide.Cloud.Contracts.LobbyValue>;

namespace PaleTide.Server.Cloud;

/// <summary>The lobbies, each of which lasts only while its host sends heartbeats.</summary>
internal sealed class Lobbies(TimeProvider time)
{
    private const int MostLobbies = 5000;
    private const int MostPerHost = 4;
    private const int MostPlayers = 16;
    private const int MostValues = 8;
    private const int MostResults = 100;
    private const int LongestText = 128;

    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    /// <summary>Oldest first.</summary>
    private readonly List<Entry> entries = [];

    private readonly Lock gate = new();

    public Lobby Create(string player, NewLobby request)
    {
        Refused.Unless(
            request is { Name.Length: > 0 and <= LongestText, MaxPlayers: >= 1 and <= MostPlayers },
            "The name or the size will not do."
        );
        var entry = new Entry(request) { Data = Checked(request.Data), HeardAt = time.GetUtcNow() };
        // The creator must be added first, since Host is whoever stands at index 0.
        entry.Players.Add(new(player, Checked(request.PlayerData)));
        using var scope = Enter();
        // Enter has just removed the expired lobbies, so they do not count. A host with 4 live
        // lobbies is refused a fifth until one has gone 30 seconds without a heartbeat.
        Refused.Unless(
            entries.Count < MostLobbies && entries.Count(each => each.Host == player) < MostPerHost,
            "There are too many lobbies.",
            HttpStatusCode.TooManyRequests
        );
        entries.Add(entry);
        return entry.SeenBy(player);
    }

    public Lobby Join(string player, LobbyJoin request)
    {
        var joiner = new LobbyPlayer(player, Checked(request.PlayerData));
        using var scope = Enter();
        // A code also finds private and full lobbies. Without one, the player gets the oldest
        // public lobby that has room and that they are not in yet.
        var entry = request.Code is { } code
            ? entries.Find(each => Secrets.Matches(each.Code, code))
            : entries.Find(each => each is { IsPublic: true, FreeSlots: > 0 } && !each.Has(player));
        Refused.Unless(entry is not null, "No such lobby was found.", HttpStatusCode.NotFound);
        // A member who joins again by code takes no second slot and is let in even when the lobby
        // is full; they keep the data they first joined with.
        if (!entry.Has(player))
        {
            Refused.Unless(entry.FreeSlots > 0, "The lobby is full.", HttpStatusCode.Conflict);
            entry.Players.Add(joiner);
        }
        return entry.SeenBy(player);
    }

    public Lobby[] Query(string player, LobbyQuery query)
    {
        using var scope = Enter();
        var found = entries
            .Where(each => each.IsPublic && each.FreeSlots >= query.LeastFreeSlots)
            .Where(each =>
                query.Indexed is null || each.Data.Values.Any(value => value.IsIndexed && value.Value == query.Indexed)
            );
        // The query is lazy and runs here, while the lock is still held. A Count of 500 yields at
        // most 100 lobbies.
        return
        [
            .. (query.NewestFirst ? found.Reverse() : found)
                .Take(Math.Min(query.Count, MostResults))
                .Select(each => each.SeenBy(player)),
        ];
    }

    public Lobby Update(string player, string id, Values data)
    {
        using var scope = Enter();
        var entry = HostedBy(player, id);
        // UnionBy keeps the first of two equal keys, so new values win and untouched old ones
        // stay. The limits apply to the merged set: 6 old keys and 3 new ones make 9 and are
        // refused, before Data is assigned.
        entry.Data = Checked(data.UnionBy(entry.Data, value => value.Key).ToDictionary());
        return entry.SeenBy(player);
    }

    /// <summary>
    /// Nothing else renews HeardAt, not even Update. A heartbeat that comes after the lobby has
    /// expired gets "not found", because Enter removes the lobby first.
    /// </summary>
    public void Heartbeat(string player, string id)
    {
        using var scope = Enter();
        HostedBy(player, id).HeardAt = time.GetUtcNow();
    }

    /// <summary>
    /// Returns its argument, so that it can wrap a value on its way in. A null text fails the
    /// length pattern and is refused too. The list pattern allows no indexed value or a single
    /// public one, as Query would otherwise let strangers test for a hidden value.
    /// </summary>
    private static Values Checked(Values data)
    {
        Refused.Unless(
            data.Count <= MostValues
                && data.All(pair => pair is { Key.Length: <= LongestText, Value.Value.Length: <= LongestText })
                && data.Values.Where(value => value.IsIndexed).ToList() is [] or [{ Visibility: Visibility.Public }],
            "The data is too large, or indexes more than one public value."
        );
        return data;
    }

    /// <summary>
    /// The caller must dispose the scope to release the lock. A lobby heard from exactly 30 seconds
    /// ago still stays.
    /// </summary>
    private Lock.Scope Enter()
    {
        var scope = gate.EnterScope();
        entries.RemoveAll(entry => time.GetUtcNow() - entry.HeardAt > Lifetime);
        return scope;
    }

    /// <summary>
    /// Call it with the lock held, since it searches the list and hands out the live entry.
    /// </summary>
    private Entry HostedBy(string player, string id)
    {
        var entry = entries.Find(each => each.Id == id);
        Refused.Unless(entry is not null, "No such lobby was found.", HttpStatusCode.NotFound);
        Refused.Unless(entry.Host == player, "Only the lobby's host may do that.", HttpStatusCode.Forbidden);
        return entry;
    }

    private sealed class Entry(NewLobby request)
    {
        public string Id { get; } = Secrets.Id();
        public string Code { get; } = Secrets.Code();
        public List<LobbyPlayer> Players { get; } = [];
        public required Values Data { get; set; }
        public required DateTimeOffset HeardAt { get; set; }

        public string Host => Players[0].Id;
        public bool IsPublic => !request.IsPrivate;
        public int FreeSlots => request.MaxPlayers - Players.Count;

        public bool Has(string player) => Players.Exists(each => each.Id == player);

        /// <summary>
        /// Members see the code and all values; others get null for the code and the public values,
        /// for the lobby's data and the players' alike. The dictionaries and the player list are
        /// new, so later changes to the entry do not reach them.
        /// </summary>
        public Lobby SeenBy(string viewer)
        {
            bool isMember = Has(viewer);
            Values Shown(Values data) =>
                data.Where(pair => isMember || pair.Value.Visibility == Visibility.Public).ToDictionary();
            return new(
                Id,
                isMember ? Code : null,
                request.Name,
                Host,
                request.MaxPlayers,
                Shown(Data),
                [.. Players.Select(player => player with { Data = Shown(player.Data) })]
            );
        }
    }
}
