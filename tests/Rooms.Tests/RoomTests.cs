/*
 * Checks the rules of rooms from the clients' side: listing, refusals, a change of master, the
 * order of calls, what late joiners hear, and limits. Clients act, the Region plays, and the
 * notices or client state are compared. xUnit makes a new instance for each test, so no Region is
 * shared between them. Actors are numbered from 1 in order of joining, so clients[1] is actor 2.
 */
namespace PaleTide.Rooms.Tests;

public sealed class RoomTests
{
    private readonly Region region = new();

    [Fact]
    public void TheLobbyListsTheVisibleRoomsOfItsOwnVersion()
    {
        RoomClient browser = region.Connect(),
            older = region.Connect(version: "0.9");
        region.Gather(2, "Open");
        region.Gather(1, "Hidden")[0].SetRoomFlags(isOpen: true, isVisible: false);
        region.Play();

        Assert.Equal([new RoomInfo("Open", 2, 4, true)], browser.Rooms);
        // Four are the browser, two in Open and one in Hidden. The older client is left out, while
        // the hidden room still counts.
        Assert.Equal(new(Players: 4, Rooms: 2), browser.Statistics);
        Assert.Empty(older.Rooms);
    }

    [Theory]
    [InlineData(Refusal.NameTaken)]
    [InlineData(Refusal.NoSuchRoom)]
    [InlineData(Refusal.RoomFull)]
    [InlineData(Refusal.RoomClosed)]
    [InlineData(Refusal.NoRoomToJoin)]
    public void ARefusalGivesItsReasonAndLeavesTheClientInTheLobby(Refusal reason)
    {
        // Four players fill the room, which serves both the full room and the case where no room
        // is left to join at random.
        var master = region.Gather(reason is Refusal.RoomFull or Refusal.NoRoomToJoin ? 4 : 1)[0];
        master.SetRoomFlags(isOpen: reason != Refusal.RoomClosed, isVisible: true);
        var late = region.Connect();

        if (reason == Refusal.NameTaken)
            late.CreateRoom("room");
        else if (reason == Refusal.NoRoomToJoin)
            late.JoinRandomRoom();
        else
            late.JoinRoom(new(reason == Refusal.NoSuchRoom ? "Other" : "Room", 0, 0, true));
        region.Play();

        Assert.Equal((reason, ClientState.InLobby), (region.Told<RoomRefused>(late).Single().Reason, late.State));
    }

    [Fact]
    public void ASilentMasterIsReplacedWithinTenSecondsAndActorNumbersAreNotReused()
    {
        var clients = region.Gather(3);

        region.Network.Clients[0].Cut();
        region.Play(10);
        // The newcomer becomes actor 4 although number 1 has been given up.
        region.Join(region.Connect("P4"));

        Assert.Equal(DisconnectCause.TimedOut, region.Told<Disconnected>(clients[0]).Single().Cause);
        Assert.Equal((true, false), (clients[1].IsMaster, clients[2].IsMaster));
        Assert.Equal([new(2, "P2"), new(3, "P3"), new(4, "P4")], clients[2].Members);
    }

    [Fact]
    public void EveryoneHearsCallsInOneOrderOverABadLine()
    {
        // The room is filled before the line turns bad, so only the calls suffer delay and loss.
        var clients = region.Gather(4);
        (region.Network.Latency, region.Network.Loss) = (0.15, 0.2);

        for (byte n = 0; n < 100; n++)
        {
            clients[n % 2].Send(new RemoteCall(1, Audience.Others, [n]));
            region.Play(0.02);
        }
        // Leaves time for lost packets to be sent again.
        region.Play(5);

        Assert.Equal(100, Heard(clients[2]).Count);
        Assert.Equal(Heard(clients[2]), Heard(clients[3]));
        // The first client hears only what the second sent, which is the odd numbers from 1 to 99.
        Assert.Equal(Enumerable.Range(0, 50).Select(n => 2 * n + 1), Heard(clients[0]));
    }

    [Fact]
    public void ALateJoinerIsToldWhatWasKeptOfThingsThatStillExist()
    {
        var clients = region.Gather(2);
        // Both ids lie in the block of actor 2, who creates them; actor 1 uses the block before
        // it.
        const int Kept = 2 * ViewIds.BlockSize + 1,
            Gone = Kept + 1;
        clients[0].Send(new RemoteCall(1, Audience.OthersAndLateJoiners, [1]));
        clients[0].Send(new RemoteCall(1, Audience.Others, [2]));
        clients[0].Send(new CreateObject(ViewIds.BlockSize + 1, []));
        foreach (int view in (int[])[Kept, Gone])
        {
            clients[1].Send(new CreateObject(view, []));
            clients[1].Send(new RemoteCall(view, Audience.OthersAndLateJoiners, [3]));
        }
        clients[1].Send(new DestroyObject(Gone));
        // The object that this client made goes with it, but its kept call on view 1 does not.
        clients[0].LeaveRoom();
        region.Play();

        var late = region.Connect();
        region.Join(late);

        // The 2 was never meant for late joiners, and the 3 comes once because the other copy
        // belonged to the destroyed object.
        Assert.Equal([1, 3], Heard(late));
        Assert.Equal(
            [Kept],
            region.Told<Relayed>(late).Select(told => told.Event).OfType<CreateObject>().Select(made => made.View)
        );
    }

    /// <summary>
    /// The number is how often the event is sent. The first four offend at once: actor 2 is not the
    /// master, the view lies in actor 1's block, or the payload is a byte too long. The last two
    /// offend by their quantity.
    /// </summary>
    public static TheoryData<RoomEvent, int> Offences =>
        new()
        {
            { new LoadScene(1), 1 },
            { new CreateObject(ViewIds.BlockSize + 1, []), 1 },
            { new DestroyObject(ViewIds.BlockSize + 1), 1 },
            { new RemoteCall(1, Audience.Others, new byte[Wire.MaxPayload + 1]), 1 },
            { new RemoteCall(1, Audience.OthersAndLateJoiners, []), 300 },
            { new StateUpdate([]), 3000 },
        };

    [Theory]
    [MemberData(nameof(Offences))]
    public void AnOffenceCostsOnlyTheOffender(RoomEvent offence, int times)
    {
        var clients = region.Gather(3);

        for (int i = 0; i < times; i++)
            clients[1].Send(offence);
        region.Play();

        Assert.Equal(DisconnectCause.Misbehaved, region.Told<Disconnected>(clients[1]).Single().Cause);
        Assert.Equal([1, 3], clients[2].Members.Select(member => member.Actor));
        // For an event sent once this means that nothing was relayed; for the others, that the
        // offender was cut off partway.
        Assert.True(region.Told<Relayed>(clients[2]).Count < times);
    }

    [Fact]
    public void OneAddressGetsOnlySoManyConnections()
    {
        // Gather uses up both connections, so the next from the same address is turned away.
        var small = new Region(new() { ConnectionsPerAddress = 2 });
        small.Gather(2);

        Assert.Equal(DisconnectCause.ServerFull, small.Told<Disconnected>(small.Connect()).Single().Cause);
    }

    /// <summary>
    /// Reads only the first payload byte, so it cannot be used where a call with an empty payload
    /// was relayed.
    /// </summary>
    private List<int> Heard(RoomClient client) =>
        [
            .. region
                .Told<Relayed>(client)
                .Select(told => told.Event)
                .OfType<RemoteCall>()
                .Select(call => (int)call.Payload[0]),
        ];
}
