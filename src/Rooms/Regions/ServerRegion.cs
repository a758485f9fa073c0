/*
 * Turns "HOST" or "HOST:PORT" into a region, with the default port if none is given, and looks the
 * host up afresh on each Locate, reporting a failed lookup as an IOException.
 */
using System.Net;
using System.Net.Sockets;

namespace PaleTide.Rooms.Regions;

/// <summary>A region whose server stands at a known address.</summary>
public sealed record ServerRegion(string Name, string Host, int Port) : IRegion
{
    /// <summary>Reads "HOST" or "HOST:PORT"; null for anything else.</summary>
    public static ServerRegion? Parse(string name, string address) =>
        Uri.TryCreate("rooms://" + address, UriKind.Absolute, out var uri)
        && uri is { IdnHost.Length: > 0, Port: not 0, UserInfo: "", PathAndQuery: "/", Fragment: "" }
            ? new(name, uri.IdnHost, uri.Port < 0 ? IRegion.DefaultPort : uri.Port)
            : null;

    public async Task<IPEndPoint> Locate()
    {
        if (IPAddress.TryParse(Host, out var literal))
            return new(literal, Port);
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(Host).ConfigureAwait(false);
            // InterNetwork is 2 and InterNetworkV6 is 23, so IPv4 wins when a host has both. With
            // no addresses MinBy gives null, and the IOException thrown then passes the filter
            // below unwrapped.
            return new(
                addresses.MinBy(each => each.AddressFamily) ?? throw new IOException($"{Host} has no address."),
                Port
            );
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            throw new IOException($"Cannot find {Host}.", exception);
        }
    }
}
