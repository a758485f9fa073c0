using System.Net;

namespace PaleTide.Rooms.Transports;

/// <summary>The real network.</summary>
public sealed class UdpNetwork : INetwork
{
    public ITransport Listen(IPEndPoint address) => UdpTransport.Listen(address);

    public ITransport Connect(IPEndPoint address) => UdpTransport.Connect(address);
}
