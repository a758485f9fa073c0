/*
 * Starts a server on a free loopback port and puts a BadLine between it and each client, which
 * connects to the line's port instead of the server's. Step holds the run to the wall clock, since
 * the sockets and the lines' threads do not wait for frames.
 */
using System.Diagnostics;
using System.Net;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;
using Serilog;

namespace PaleTide.Playtest.Parties;

/// <summary>The real host and real sockets on the loopback address, in real time.</summary>
internal sealed class UdpSwitchboard(double latency, double loss, int seed, ILogger log) : Switchboard
{
    private readonly RoomServer server = new(new(IPAddress.Loopback, 0), new(), isDiscoverable: false, log);
    private readonly Dictionary<int, BadLine> lines = [];
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private double due;

    protected override (INetwork Network, IRegion Region) Line(int client)
    {
        // The line delays each way, so half the latency makes a round trip of the whole. Adding
        // the client's number gives each line its own sequence of losses.
        var line = lines[client] = new(new(IPAddress.Loopback, server.Port), latency / 2, loss, seed + client);
        return (new UdpNetwork(), new ServerRegion(RegionName, "127.0.0.1", line.Port));
    }

    public override long BytesReceived(int client) => lines[client].BytesDelivered;

    // Time lost to a load is not made up for, or the game would outrun its network.
    public override void Step(float seconds)
    {
        double now = wall.Elapsed.TotalSeconds;
        // With due at 5.00 and a frame of 0.02, a now of 5.01 means a sleep of 0.01. If a load has
        // taken now to 6.00, due becomes 5.90, so at most 0.1 s is caught up.
        due = Math.Max(due + seconds, now - 0.1);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));
    }

    public override void Cut(int client) => lines[client].IsCut = true;

    public override void Mend()
    {
        // The lines and their ports stay as they were, so clients can use the same region again.
        foreach (var line in lines.Values)
            line.IsCut = false;
    }

    public override void Dispose()
    {
        server.Dispose();
        foreach (var line in lines.Values)
            line.Dispose();
    }
}
