using System.Net;

namespace PaleTide.Rooms.Transports;

/// <summary>The real network.</summary>
public sealed class UdpNetwork : INetwork
{
    /// <summary>
    /// False to give clients no threads, so that one process can hold a thousand. They then stay connected only
    /// while they are polled.
    /// </summary>
    public bool ClientsHaveThreads { get; init; } = true;

    public ITransport Listen(IPEndPoint address) => UdpTransport.Listen(address);

    public ITransport Connect(IPEndPoint address) => UdpTransport.Connect(address, ClientsHaveThreads);
}
