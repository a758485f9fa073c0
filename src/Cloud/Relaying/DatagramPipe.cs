using System.Collections.Concurrent;
using Org.BouncyCastle.Tls;

namespace PaleTide.Cloud.Relaying;

/// <summary>Joins DTLS, which blocks to read, to a socket that someone else is reading.</summary>
public sealed class DatagramPipe(Action<byte[]> send) : DatagramTransport
{
    private readonly BlockingCollection<byte[]> arrived = new(boundedCapacity: 256);
    private volatile bool isClosed;

    /// <summary>Hands over a datagram. If too many are waiting it is lost, as it could have been on the way.</summary>
    public void Deliver(byte[] datagram) => arrived.TryAdd(datagram);

    public int GetReceiveLimit() => RelayProtocol.Mtu;

    public int GetSendLimit() => RelayProtocol.Mtu;

    public int Receive(byte[] buffer, int offset, int length, int waitMillis) =>
        Receive(buffer.AsSpan(offset, length), waitMillis);

    public int Receive(Span<byte> buffer, int waitMillis)
    {
        if (isClosed)
            throw new IOException("The connection has been closed.");
        return arrived.TryTake(out byte[]? datagram, waitMillis) && datagram.AsSpan().TryCopyTo(buffer)
            ? datagram.Length
            : -1;
    }

    public void Send(byte[] buffer, int offset, int length) => Send(buffer.AsSpan(offset, length));

    public void Send(ReadOnlySpan<byte> buffer) => send([.. buffer]);

    public void Close() => isClosed = true;
}
