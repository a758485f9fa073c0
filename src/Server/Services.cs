/*
 * Opens the log, the game rooms and, if a port is given, the cloud, then waits until it is told to
 * stop. It returns 0 after a normal stop and 1 when a port or file cannot be used.
 */
using System.Net;
using PaleTide.Rooms.Hosting;
using PaleTide.Server.Cloud;
using Serilog;

namespace PaleTide.Server;

/// <summary>The server's life, from opening its ports to telling the players that it has stopped.</summary>
internal static class Services
{
    public static async Task<int> Run(
        IPEndPoint address,
        HostLimits limits,
        int? cloudPort,
        string data,
        CancellationToken stopping
    )
    {
        // Declared outside the try, so the log outlives both servers and can still take the
        // messages below.
        await using var log = new LoggerConfiguration()
            .WriteTo.Console()
            .WriteTo.File(
                Path.Combine(data, "server.log"),
                fileSizeLimitBytes: 10 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 5
            )
            .CreateLogger();
        try
        {
            using var rooms = new RoomServer(address, limits, isDiscoverable: address.Port != 0, log);
            await using var cloud = cloudPort is { } port
                ? await CloudServer.Start(new(address.Address, port), data, TimeProvider.System, log)
                : null;
            // Cancellation ends the wait without an exception. Leaving the block then disposes the
            // cloud first and the rooms second, before "Stopped" is logged.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Fatal("{Reason:l}", exception.Message);
            return 1;
        }
        log.Information("Stopped");
        return 0;
    }
}
