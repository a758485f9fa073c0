using System.Net;
using PaleTide.Rooms.Hosting;
using Serilog;

namespace PaleTide.Rooms.Regions;

/// <summary>
/// Play with no set-up: it joins a host that answers on this machine or at the discovery address, and otherwise
/// starts one, which then runs for as long as the game does.
/// </summary>
/// <param name="discovery">Usually the broadcast address. With a loopback one, nothing leaves this machine.</param>
public sealed class LocalRegion(IPAddress discovery, int port, ILogger log) : IRegion, IDisposable
{
    private readonly Lock gate = new();
    private RoomServer? server;

    public string Name => "Local network";

    public async Task<IPEndPoint> Locate()
    {
        if (
            server is null
            && await Beacon.Find([IPAddress.Loopback, discovery], port).ConfigureAwait(false) is { } found
        )
            return found;
        var bind = IPAddress.IsLoopback(discovery) ? IPAddress.Loopback : IPAddress.Any;
        lock (gate)
            server ??= new(new(bind, port), new(), isDiscoverable: true, log);
        return new(IPAddress.Loopback, port);
    }

    public void Dispose()
    {
        lock (gate)
            server?.Dispose();
    }
}
