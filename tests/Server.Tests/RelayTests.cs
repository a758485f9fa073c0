/*
 * Loads one relay allocation with traffic in both directions at once and checks that every
 * datagram arrives exactly once. The host and three clients open their seats, then send numbered
 * datagrams from parallel tasks; only when all sending is over does Drain empty each seat's queue
 * for comparison with Everything.
 */
using System.Diagnostics;
using PaleTide.Cloud.Relaying;
using static System.Net.HttpStatusCode;

namespace PaleTide.Server.Tests;

public sealed class RelayTests : IDisposable
{
    private const int Datagrams = 300;

    private readonly TestCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    [Fact]
    public async Task AHostAndThreeClientsTalkAllAtOnceAndAFourthIsTurnedAway()
    {
        using CloudClient host = await cloud.NewPlayer(),
            fourth = await cloud.NewPlayer();
        var hosted = await host.CreateAllocation(3);
        string code = await host.GetJoinCode(hosted);
        using var hostSeat = await RelayConnection.Open(host.Host, hosted);
        var seats = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Join(code)));

        // The allocation was made for three clients and all three have joined, so a valid code now
        // meets a full relay.
        var joining = await Assert.ThrowsAsync<CloudException>(() => fourth.JoinAllocation(code));
        Assert.Equal(Conflict, joining.Status);

        // The relay hands each seat's datagrams on from as many threads as there are senders.
        await Task.WhenAll([
            .. seats.Select(seat => Task.Run(() => Send(seat, RelayProtocol.HostPeer))),
            Task.Run(() => Array.ForEach(seats, seat => Send(hostSeat, seat.Peer))),
        ]);
        var heard = Drain(hostSeat);
        foreach (var seat in seats)
        {
            // Sorted, because datagrams may overtake one another. Equality with 0 to 299 then
            // rules out both losses and duplicates, and the filter by peer checks each sender
            // apart.
            Assert.Equal(Everything, heard.Where(each => each.Peer == seat.Peer).Select(each => each.Number).Order());
            Assert.Equal(Everything, Drain(seat).Select(each => each.Number).Order());
            seat.Dispose();
        }
    }

    private static IEnumerable<int> Everything => Enumerable.Range(0, Datagrams);

    private async Task<RelayConnection> Join(string code)
    {
        var client = await cloud.NewPlayer();
        return await RelayConnection.Open(client.Host, await client.JoinAllocation(code));
    }

    // Paced below the rate that the relay allows one seat, so that every datagram is owed.
    private static void Send(RelayConnection from, byte to)
    {
        for (int n = 0; n < Datagrams; n++)
        {
            from.Send(to, BitConverter.GetBytes(n));
            Thread.Sleep(3);
        }
    }

    private static List<(byte Peer, int Number)> Drain(RelayConnection seat)
    {
        List<(byte, int)> heard = [];
        // Every arrival restarts the watch, so draining ends after a full second of silence,
        // however long the traffic lasts.
        for (var quiet = Stopwatch.StartNew(); quiet.Elapsed < TimeSpan.FromSeconds(1); Thread.Sleep(10))
        {
            while (seat.TryReceive(out var datagram))
            {
                heard.Add((datagram.Peer, BitConverter.ToInt32(datagram.Payload)));
                quiet.Restart();
            }
        }
        return heard;
    }
}
