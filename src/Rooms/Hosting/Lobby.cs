/*
 * Keeps the rooms of one game version and moves guests between browsing and playing. Enter comes
 * first and Exit last; admission to a room ends browsing, and leaving one does not resume it.
 * Changes to rooms only mark the list stale, and Publish later sends the browsers what differs.
 * Where a Refusal is returned, null means success.
 */
namespace PaleTide.Rooms.Hosting;

/// <summary>The players and rooms of one version of the game.</summary>
internal sealed class Lobby(string version, HostLimits limits)
{
    private readonly Dictionary<string, Room> rooms = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Those who are looking at the list of rooms.</summary>
    private readonly HashSet<Guest> browsing = [];

    private bool isListStale;
    private LobbyStatistics? published;

    public string Version { get; } = version;
    public int Players { get; private set; }
    public int RoomCount => rooms.Count;

    private RoomList List => new([.. rooms.Values.Where(room => room.IsVisible).Select(room => room.Info)]);

    public void Enter(Guest guest)
    {
        guest.Lobby = this;
        Players++;
    }

    public void Exit(Guest guest)
    {
        Leave(guest);
        browsing.Remove(guest);
        Players--;
    }

    public void Browse(Guest guest)
    {
        browsing.Add(guest);
        guest.Tell(new LobbyJoined());
        // Publish sends only changes, so a new browser needs the full picture at once.
        guest.Tell(List);
        guest.Tell(new LobbyStatistics(Players, RoomCount));
    }

    public Refusal? Create(Guest guest, CreateRoom request)
    {
        var room = new Room(request.Name, request.MaxPlayers, limits);
        // Names are compared without case, so "Den" blocks "den". On a clash the new room is
        // dropped and the guest stays as they were.
        return rooms.TryAdd(room.Name, room) ? Admit(guest, room) : Refusal.NameTaken;
    }

    public Refusal? Join(Guest guest, string name) =>
        rooms.TryGetValue(name, out var room) ? room.Refusal ?? Admit(guest, room) : Refusal.NoSuchRoom;

    /// <summary>Takes the fullest room, so that games get their players and start.</summary>
    public Refusal? JoinAny(Guest guest) =>
        rooms.Values.Where(room => room is { IsVisible: true, Refusal: null }).MaxBy(room => room.Info.Players)
            is { } room
            ? Admit(guest, room)
            : Refusal.NoRoomToJoin;

    public void Leave(Guest guest)
    {
        if (guest.Room is not { } room)
            return;
        room.Release(guest);
        // Removing an empty room frees its name.
        if (room.IsEmpty)
            rooms.Remove(room.Name);
        NoteChange();
    }

    public void NoteChange() => isListStale = true;

    /// <summary>Tells those who are browsing what has changed since the last time.</summary>
    public void Publish()
    {
        var statistics = new LobbyStatistics(Players, RoomCount);
        if (isListStale)
            TellBrowsers(List);
        // Records compare by value, so unchanged counts send nothing. The first call sends them,
        // since published starts as null.
        if (statistics != published)
            TellBrowsers(statistics);
        (isListStale, published) = (false, statistics);
    }

    private void TellBrowsers(Notice notice)
    {
        // Written once, then the same bytes go to each browser.
        byte[] packet = Wire.Write(notice);
        foreach (var guest in browsing)
            guest.Link.Send(packet, Delivery.Reliable);
    }

    private Refusal? Admit(Guest guest, Room room)
    {
        browsing.Remove(guest);
        room.Admit(guest);
        NoteChange();
        return null;
    }
}
