using System.Diagnostics.CodeAnalysis;

namespace PaleTide.Rooms;

/// <summary>
/// One connection to a host. Its state moves on only as its user takes the notices, so a user who is loading a scene
/// can leave them waiting and miss nothing. A request that makes no sense in the present state is not sent.
/// </summary>
public sealed class RoomClient(ITransport transport, string version, string nickname) : ILinkListener, IDisposable
{
    private const int MostWaitingNotices = 50_000;

    private readonly Queue<Notice> notices = [];
    private readonly List<Member> members = [];
    private ILink? link;
    private bool hasEnded;
    private ClientState beforeJoining;

    public ClientState State { get; private set; }
    public bool IsConnected => State is not (ClientState.Connecting or ClientState.Disconnected);
    public bool InRoom => State == ClientState.InRoom;
    public int Ping => link?.RoundTripMs ?? 0;

    public LobbyStatistics Statistics { get; private set; } = new(0, 0);
    public IReadOnlyList<RoomInfo> Rooms { get; private set; } = [];

    public string RoomName { get; private set; } = "";

    /// <summary>This client's number in its room; 0 outside one.</summary>
    public int Actor { get; private set; }

    /// <summary>In the order in which they joined. The first is the master client.</summary>
    public IReadOnlyList<Member> Members => members;

    public bool IsMaster => members.Count > 0 && members[0].Actor == Actor;

    /// <summary>Stale state is of no use, so while this is set it is dropped instead of queued.</summary>
    public bool IsBusy { get; set; }

    private bool IsIdle => State is ClientState.Connected or ClientState.InLobby;

    public void JoinLobby()
    {
        if (State == ClientState.Connected)
            Send(new JoinLobby());
    }

    /// <exception cref="ArgumentException">The name is not <see cref="Names.IsValid">valid</see>.</exception>
    public void CreateRoom(string name, byte maxPlayers = Wire.MaxPlayers) =>
        Join(
            new CreateRoom(
                Names.IsValid(name) ? name : throw new ArgumentException("Not a room name.", nameof(name)),
                maxPlayers
            )
        );

    public void JoinRoom(RoomInfo room) => Join(new JoinRoom(room.Name));

    public void JoinRandomRoom() => Join(new JoinRoom(null));

    public void LeaveRoom()
    {
        if (!InRoom)
            return;
        Send(new LeaveRoom());
        State = ClientState.Leaving;
    }

    public void SetRoomFlags(bool isOpen, bool isVisible)
    {
        if (InRoom && IsMaster)
            Send(new SetRoomFlags(isOpen, isVisible));
    }

    public void Send(RoomEvent roomEvent)
    {
        if (InRoom)
            Send(new Relay(roomEvent), Wire.DeliveryOf(roomEvent));
    }

    /// <summary>Ends the connection. <see cref="Disconnected"/> is then the next and last notice.</summary>
    public void Disconnect() => Hang(DisconnectCause.Left);

    /// <summary>Gathers what has arrived.</summary>
    public void Poll() => transport.Poll(this);

    public void Flush() => transport.Flush();

    /// <summary>Takes the next notice, and brings the client's state up to it.</summary>
    public bool TryTake([NotNullWhen(true)] out Notice? notice)
    {
        while (notices.TryDequeue(out notice))
        {
            if (Apply(notice))
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        Disconnect();
        transport.Dispose();
    }

    void ILinkListener.OnOpened(ILink opened)
    {
        if (hasEnded)
            opened.Close(DisconnectCause.Left);
        else
            link = opened;
        Send(new Hello(Wire.Protocol, version, Nickname));
    }

    void ILinkListener.OnReceived(ILink from, ReadOnlySpan<byte> packet)
    {
        if (hasEnded)
            return;
        if (Wire.ReadNotice(packet) is not { } notice || notices.Count >= MostWaitingNotices)
            Hang(DisconnectCause.Misbehaved);
        else if (notice is Disconnected end)
            Hang(end.Cause);
        else if (!(IsBusy && notice is Relayed { Event: StateUpdate }))
            notices.Enqueue(notice);
    }

    void ILinkListener.OnClosed(ILink? closed, DisconnectCause cause) => End(cause);

    private string Nickname => Names.Clean(nickname) is { Length: > 0 } name ? name : "Player";

    private void Join(Request request)
    {
        if (!IsIdle)
            return;
        Send(request);
        (beforeJoining, State) = (State, ClientState.Joining);
    }

    private void Send(Request request, Delivery delivery = Delivery.Reliable) =>
        link?.Send(Wire.Write(request), delivery);

    private void Hang(DisconnectCause cause)
    {
        link?.Close(cause);
        if (!hasEnded)
            notices.Clear();
        End(cause);
    }

    private void End(DisconnectCause cause)
    {
        if (!hasEnded)
            notices.Enqueue(new Disconnected(cause));
        (hasEnded, link) = (true, null);
    }

    /// <returns>False for a notice that no longer applies.</returns>
    private bool Apply(Notice notice)
    {
        switch (notice)
        {
            case Welcome when State == ClientState.Connecting:
                State = ClientState.Connected;
                return true;
            case LobbyJoined when IsIdle:
                State = ClientState.InLobby;
                return true;
            case LobbyJoined when State == ClientState.Joining:
                beforeJoining = ClientState.InLobby;
                return false;
            case RoomList list:
                Rooms = list.Rooms;
                return true;
            case LobbyStatistics statistics:
                Statistics = statistics;
                return true;
            case RoomRefused when State == ClientState.Joining:
                State = beforeJoining;
                return true;
            case RoomJoined room when State == ClientState.Joining:
                SetRoom(ClientState.InRoom, room.Name, room.Actor, room.Members);
                return true;
            case MemberJoined joined when InRoom && members.Count < Wire.MaxPlayers:
                members.Add(joined.Member);
                return true;
            case MemberLeft left when InRoom && left.Member.Actor != Actor:
                return members.Remove(left.Member);
            case RoomLeft when State == ClientState.Leaving:
                SetRoom(ClientState.Connected, "", 0, []);
                return true;
            case Disconnected:
                SetRoom(ClientState.Disconnected, "", 0, []);
                return true;
            default:
                return InRoom && notice is Relayed;
        }
    }

    private void SetRoom(ClientState state, string name, int actor, Member[] present)
    {
        (State, RoomName, Actor) = (state, name, actor);
        members.Clear();
        members.AddRange(present);
    }
}
