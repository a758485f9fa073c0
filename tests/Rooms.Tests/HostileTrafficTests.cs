/*
 * Sends spoilt packets to a room host and to the packet readers, and checks that other clients are
 * still served and that memory use stays bounded. Hostile spoils well-formed packets from Honest,
 * and Attacker carries them over the simulated network, connecting again whenever its link has
 * closed. Region.Play steps the host on the test's own thread, so the per-thread allocation count
 * takes in its work.
 */
namespace PaleTide.Rooms.Tests;

public sealed class HostileTrafficTests
{
    /// <summary>
    /// Attacker picks entries 0, 3 and 4 by index, so the hello and the two joins must keep their
    /// places.
    /// </summary>
    private static readonly Request[] Honest =
    [
        new Hello(Wire.Protocol, "1", "Mallory"),
        new JoinLobby(),
        new CreateRoom("Den", 4),
        new JoinRoom(null),
        new JoinRoom("Room"),
        new LeaveRoom(),
        new SetRoomFlags(false, true),
        new Relay(new RemoteCall(1, Audience.OthersAndLateJoiners, [1, 2, 3])),
        new Relay(new CreateObject(ViewIds.BlockSize + 1, [1, 2, 3])),
        new Relay(new DestroyObject(ViewIds.BlockSize + 1)),
        new Relay(new LoadScene(1)),
        new Relay(new StateUpdate([1, 2, 3])),
    ];

    [Fact]
    public void AHundredThousandBadPacketsLeaveAGoodRoomServedAndNothingBehind()
    {
        var region = new Region();
        var good = region.Gather(3);
        var random = new Random(1);
        var attacker = new Attacker(region);
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        for (int i = 0; i < 100_000; i++)
        {
            attacker.Send(Hostile(random));
            // Falls on 0, 1000 and so on up to 99,000, which makes the 100 calls expected below.
            if (i % 1000 == 0)
                good[1].Send(new RemoteCall(7, Audience.Master, [42]));
            // Play advances in steps of 0.02, so this short span still gives one full step for
            // each packet.
            region.Play(0.01);
        }
        attacker.Leave();
        region.Play();

        // Allows 10,000 bytes for each packet sent.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100_000 * 10_000);
        // Filtering on sender and view leaves out whatever the bad client managed to get relayed.
        Assert.Equal(
            100,
            region.Told<Relayed>(good[0]).Count(told => told is { Sender: 2, Event: RemoteCall { View: 7 } })
        );
        Assert.Equal((3, 1), (region.Host.Connections, region.Host.Rooms));
        Assert.All(good, client => Assert.Equal([1, 2, 3], client.Members.Select(member => member.Actor)));
    }

    [Fact]
    public void ALengthThatThePacketCannotHoldAllocatesNothingLikeIt()
    {
        // Honest holds requests alone, so a notice that carries a list is added.
        byte[][] packets = [.. Honest.Select(Wire.Write), Wire.Write(new RoomList([new("Room", 1, 4, true)]))];
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        foreach (byte[] honest in packets)
        foreach (int length in (int[])[int.MaxValue, 1 << 28, -(1 << 28), int.MinValue])
        {
            // The false length is laid over each run of four bytes: a packet of 10 bytes is tried
            // at offsets 0 to 6. Both readers get each result, and neither may throw.
            for (int at = 0; at + 4 <= honest.Length; at++)
            {
                byte[] packet = [.. honest];
                BitConverter.TryWriteBytes(packet.AsSpan(at), length);
                Wire.ReadRequest(packet);
                Wire.ReadNotice(packet);
            }
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20_000_000);
    }

    private static byte[] Hostile(Random random)
    {
        byte[] packet = Wire.Write(Honest[random.Next(Honest.Length)]);
        // A draw of 4 matches no case and leaves the packet whole, so well-formed requests also
        // arrive at the wrong moment. A cut loses at least one byte and may leave none.
        switch (random.Next(5))
        {
            case 0:
                packet = new byte[random.Next(1200)];
                random.NextBytes(packet);
                break;
            case 1:
                packet = packet[..random.Next(packet.Length)];
                break;
            case 2 or 3:
                packet[random.Next(packet.Length)] = (byte)random.Next(256);
                break;
        }
        return packet;
    }

    /// <summary>Comes back each time it is thrown out, and says hello and enters a room so as to get deeper in.</summary>
    private sealed class Attacker(Region region) : ILinkListener
    {
        private ITransport? transport;
        private ILink? link;
        private int visits;

        public void Send(byte[] packet)
        {
            // Polled first, so that a close since the last packet has already set link to null.
            transport?.Poll(this);
            if (link is null)
            {
                transport = region.Network.Connect(Region.Address);
                transport.Poll(this);
                // Visits cycle through no greeting, a hello, and a hello with a join. Visit 2
                // joins with entry 3 and visit 5 with entry 4, so the kind of join alternates too.
                foreach (var request in new[] { Honest[0], Honest[3 + visits % 2] }.Take(visits++ % 3))
                    link!.Send(Wire.Write(request), Delivery.Reliable);
            }
            link!.Send(packet, Delivery.Reliable);
        }

        public void Leave() => transport?.Dispose();

        public void OnOpened(ILink opened) => link = opened;

        public void OnReceived(ILink from, ReadOnlySpan<byte> packet) { }

        public void OnClosed(ILink? closed, DisconnectCause cause) => link = null;
    }
}
