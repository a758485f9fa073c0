using System.Net;

namespace PaleTide.Rooms.Transports;

/// <summary>
/// A network inside one process, on a clock that its user advances, with as much delay and loss as is asked for.
/// The same seed gives the same losses.
/// </summary>
public sealed class MemoryNetwork(int seed = 0) : INetwork
{
    private readonly Dictionary<int, MemoryTransport> hosts = [];
    private readonly Random random = new(seed);

    /// <summary>The seconds from a client to the host and back.</summary>
    public double Latency { get; set; }

    /// <summary>The share of datagrams lost. A reliable packet is then sent again, and holds up those behind it.</summary>
    public double Loss { get; set; }

    public double Now { get; private set; }

    /// <summary>The clients' transports, in the order in which they connected.</summary>
    public List<MemoryTransport> Clients { get; } = [];

    public void Advance(double seconds) => Now += seconds;

    public ITransport Listen(IPEndPoint address) =>
        hosts.TryGetValue(address.Port, out var taken) && !taken.IsDisposed
            ? throw new IOException($"Cannot listen on {address}. Is the port in use?")
            : hosts[address.Port] = new(this, address.Port);

    public ITransport Connect(IPEndPoint address)
    {
        var client = new MemoryTransport(this, port: 0);
        Clients.Add(client);
        client.ConnectTo(hosts.GetValueOrDefault(address.Port));
        return client;
    }

    internal bool Loses() => Loss > 0 && random.NextDouble() < Loss;
}
