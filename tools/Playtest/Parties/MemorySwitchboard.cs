/*
 * Runs the host and every client's connection over one in-memory network, whose time moves only
 * when Step advances it. Line hands each client a wrapper that connects through the shared network
 * and keeps its newest transport, which Cut and BytesReceived then act on.
 */
using System.Net;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;
using Serilog;

namespace PaleTide.Playtest.Parties;

/// <summary>Lines that are simulated, so that a run goes as fast as it can and repeats exactly.</summary>
internal sealed class MemorySwitchboard : Switchboard
{
    /// <summary>
    /// The host listens on this region's port and clients are given the same region, so the two
    /// cannot disagree.
    /// </summary>
    private static readonly ServerRegion Region = new(RegionName, "127.0.0.1", 1);

    private readonly MemoryNetwork network;
    private readonly RoomHost host;
    private readonly Dictionary<int, Socket> sockets = [];

    public MemorySwitchboard(double latency, double loss, int seed, ILogger log)
    {
        network = new(seed) { Latency = latency, Loss = loss };
        host = new(network.Listen(new(IPAddress.Loopback, Region.Port)), new(), log);
    }

    protected override (INetwork Network, IRegion Region) Line(int client) => (sockets[client] = new(network), Region);

    /// <summary>
    /// Before a client's first connection this is 0, and after a reconnection it reads the new
    /// transport.
    /// </summary>
    public override long BytesReceived(int client) => sockets[client].Latest?.BytesReceived ?? 0;

    public override void Step(float seconds)
    {
        // The network moves first, so that the host steps at the time just reached.
        network.Advance(seconds);
        host.Step(network.Now);
    }

    public override void Cut(int client) => sockets[client].Latest?.Cut();

    // A cut ends with its connection.
    public override void Mend() { }

    public override void Dispose() => host.Dispose();

    /// <summary>Remembers which connection is one client's.</summary>
    private sealed class Socket(MemoryNetwork network) : INetwork
    {
        public MemoryTransport? Latest { get; private set; }

        public ITransport Listen(IPEndPoint address) => network.Listen(address);

        /// <summary>
        /// Replaces the previous transport, so a later cut hits the connection in use.
        /// </summary>
        public ITransport Connect(IPEndPoint address) => Latest = (MemoryTransport)network.Connect(address);
    }
}
