/*
 * Turns transport events into lobby and room actions. Step polls the transport, which reports
 * links and packets back through the listener methods, then does the housekeeping if it is due and
 * flushes. A packet is parsed, charged against the guest's rate and served by the guest's state:
 * not yet greeted, browsing, or in a room. A false result from serving ends in Expel. The
 * dictionaries are changed without locks, so calls must not overlap.
 */
using System.Net;
using Serilog;

namespace PaleTide.Rooms.Hosting;

/// <summary>
/// Serves the rooms of one region. It trusts no client: whoever breaks the protocol loses their connection, and nobody
/// else loses anything.
/// </summary>
public sealed class RoomHost(ITransport transport, HostLimits limits, ILogger log) : ILinkListener, IDisposable
{
    private const double HousekeepingSeconds = 1;

    /// <summary>What a request counts for against the rate when its answer can be far larger than itself.</summary>
    private const double LobbyRequestCost = 50;

    private readonly Dictionary<ILink, Guest> guests = [];
    private readonly Dictionary<IPAddress, int> connectionsFrom = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    /// <summary>
    /// Set before polling, so that whatever one step handles shares one time.
    /// </summary>
    private double now;
    private double nextHousekeeping;

    public int Port => transport.Port;
    public int Connections => guests.Count;
    public int Rooms => lobbies.Values.Sum(lobby => lobby.RoomCount);

    /// <summary>Serves what has arrived. <paramref name="seconds"/> is the time by any steady clock.</summary>
    public void Step(double seconds)
    {
        now = seconds;
        transport.Poll(this);
        if (now >= nextHousekeeping)
            KeepHouse();
        transport.Flush();
    }

    public void Dispose()
    {
        foreach (var link in guests.Keys)
            link.Close(DisconnectCause.ServerStopped);
        transport.Dispose();
    }

    void ILinkListener.OnOpened(ILink link)
    {
        int fromThere = connectionsFrom.GetValueOrDefault(link.Address);
        // The counts leave out the new link, so with a limit of 2 the third is refused. A refused
        // link gets no Guest, and later events from it are ignored.
        if (guests.Count >= limits.Connections || fromThere >= limits.ConnectionsPerAddress)
        {
            link.Close(DisconnectCause.ServerFull);
            return;
        }
        connectionsFrom[link.Address] = fromThere + 1;
        guests[link] = new(link, limits, now);
    }

    void ILinkListener.OnReceived(ILink link, ReadOnlySpan<byte> packet)
    {
        if (!guests.TryGetValue(link, out var guest))
            return;
        // The rate is charged before any work is done, and the protocol is checked before Serve,
        // so that a client speaking another one never enters a lobby.
        if (Wire.ReadRequest(packet) is not { } request)
            Expel(guest, "a malformed packet");
        else if (!guest.MayRequest(now, request is Relay ? 1 : LobbyRequestCost))
            Expel(guest, "too many requests");
        else if (request is Hello { Protocol: not Wire.Protocol })
            Expel(guest, "another protocol", DisconnectCause.WrongProtocol);
        else if (!Serve(guest, request))
            Expel(guest, $"a {request.GetType().Name} that it had no right to");
    }

    void ILinkListener.OnClosed(ILink? link, DisconnectCause cause)
    {
        if (link is not null && guests.TryGetValue(link, out var guest))
            Forget(guest);
    }

    private bool Serve(Guest guest, Request request)
    {
        // Hello is the only request accepted before there is a lobby. Neither branch below accepts
        // it, so a second Hello costs the guest the connection.
        if (guest.Lobby is not { } lobby)
            return request is Hello hello && Greet(guest, hello);
        return guest.Room is { } room ? ServeMember(guest, lobby, room, request) : ServeBrowser(guest, lobby, request);
    }

    private bool Greet(Guest guest, Hello hello)
    {
        // Versions must match exactly, case included. The first guest of a version brings its
        // lobby into being, and Forget removes it with the last.
        if (!lobbies.TryGetValue(hello.Version, out var lobby))
            lobby = lobbies[hello.Version] = new(hello.Version, limits);
        guest.Nickname = hello.Nickname;
        lobby.Enter(guest);
        guest.Tell(new Welcome());
        return true;
    }

    private bool ServeBrowser(Guest guest, Lobby lobby, Request request)
    {
        if (request is JoinLobby)
            lobby.Browse(guest);
        // The room limit counts the rooms of all versions together. A JoinRoom without a name
        // falls through to JoinAny.
        var refusal = request switch
        {
            CreateRoom create => Rooms < limits.Rooms ? lobby.Create(guest, create) : Refusal.TooManyRooms,
            JoinRoom { Name: { } name } => lobby.Join(guest, name),
            JoinRoom => lobby.JoinAny(guest),
            _ => null,
        };
        if (refusal is { } reason)
            guest.Tell(new RoomRefused(reason));
        // A refusal is an ordinary answer, so it still returns true. A Relay or LeaveRoom from
        // someone outside a room returns false.
        return request is JoinLobby or CreateRoom or JoinRoom;
    }

    private static bool ServeMember(Guest guest, Lobby lobby, Room room, Request request)
    {
        switch (request)
        {
            case Relay relay:
                return room.Relay(guest, relay.Event);
            case SetRoomFlags flags:
                // The list shows whether a room is open and omits hidden ones, so either flag can
                // change it.
                lobby.NoteChange();
                return room.SetFlags(guest, flags);
            case LeaveRoom:
                lobby.Leave(guest);
                guest.Tell(new RoomLeft());
                return true;
            default:
                return false;
        }
    }

    private void KeepHouse()
    {
        // Counted from now and not from the last due time, so a long pause is followed by one
        // round, not several.
        nextHousekeeping = now + HousekeepingSeconds;
        // Expel removes from guests, so the loop walks a copy.
        foreach (var guest in guests.Values.ToList())
        {
            if (guest.Lobby is null && now - guest.ConnectedAt > limits.SecondsToSayHello)
                Expel(guest, "never saying hello", DisconnectCause.TimedOut);
            else if (guest.Link.Backlog > limits.Backlog)
                Expel(guest, "not keeping up", DisconnectCause.TimedOut);
        }
        // Comes after the expulsions, so that browsers get counts without those just dropped.
        foreach (var lobby in lobbies.Values)
            lobby.Publish();
    }

    private void Expel(Guest guest, string offence, DisconnectCause cause = DisconnectCause.Misbehaved)
    {
        // The "l" format makes Serilog write the text without quotes.
        log.Information("Dropped {Address} for {Offence:l}", guest.Link.Address, offence);
        guest.Link.Close(cause);
        Forget(guest);
    }

    private void Forget(Guest guest)
    {
        guests.Remove(guest.Link);
        if (--connectionsFrom[guest.Link.Address] == 0)
            connectionsFrom.Remove(guest.Link.Address);
        // Exit lowers Players but leaves guest.Lobby set, which the next check needs to find a
        // deserted lobby.
        guest.Lobby?.Exit(guest);
        if (guest.Lobby is { Players: 0 } deserted)
            lobbies.Remove(deserted.Version);
    }
}
