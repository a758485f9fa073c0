using System.Diagnostics;
using System.Net;
using PaleTide.Rooms.Regions;
using Serilog;

namespace PaleTide.Rooms.Hosting;

/// <summary>A <see cref="RoomHost"/> on a UDP port, with a thread of its own.</summary>
public sealed class RoomServer : IDisposable
{
    private readonly RoomHost host;
    private readonly Beacon? beacon;
    private readonly Thread thread;
    private volatile bool isStopping;

    /// <param name="isDiscoverable">Whether it answers games that look for a host on the local network.</param>
    /// <exception cref="IOException">The address cannot be used.</exception>
    public RoomServer(IPEndPoint address, HostLimits limits, bool isDiscoverable, ILogger log)
    {
        host = new(new UdpNetwork().Listen(address), limits, log);
        try
        {
            beacon = isDiscoverable ? new(new(address.Address, Port)) : null;
        }
        catch (IOException)
        {
            host.Dispose();
            throw;
        }
        thread = new(() => Serve(log)) { IsBackground = true, Name = "Rooms" };
        thread.Start();
        log.Information("Hosting rooms on {Address}", new IPEndPoint(address.Address, Port));
    }

    public int Port => host.Port;

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        beacon?.Dispose();
        host.Dispose();
    }

    private void Serve(ILogger log)
    {
        var clock = Stopwatch.StartNew();
        while (!isStopping)
        {
            try
            {
                host.Step(clock.Elapsed.TotalSeconds);
                beacon?.Step();
            }
            catch (Exception exception)
            {
                log.Error(exception, "The room host failed a step");
            }
            Thread.Sleep(host.Connections > 0 ? 2 : 20);
        }
    }
}
