/*
 * Relays UDP datagrams through one loopback socket, on a background thread that the constructor
 * starts and Dispose ends. The client sends to Port and the host answers the same socket, so the
 * sender's address alone tells which way a datagram goes. What is neither cut nor lost waits in a
 * queue until its due time, and then the same thread sends it on.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace PaleTide.Playtest.Parties;

/// <summary>Stands between one client and the host, and delays and loses their datagrams.</summary>
internal sealed class BadLine : IDisposable
{
    /// <summary>
    /// An IPv4 header without options is 20 bytes and a UDP header 8; the payload's length leaves
    /// both out.
    /// </summary>
    private const int HeaderBytes = 28;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    /// <summary>
    /// The delay is the same for every entry, so due times are in order and looking at the head is
    /// enough. Only the carrying thread touches the queue, which therefore needs no lock.
    /// </summary>
    private readonly Queue<(double Due, byte[] Datagram, EndPoint To)> onTheirWay = [];
    private readonly Thread thread;
    private volatile bool isStopping;
    private long bytesDelivered;

    /// <param name="delay">In seconds, each way.</param>
    public BadLine(IPEndPoint host, double delay, double loss, int seed)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        thread = new(() => Carry(host, delay, loss, new(seed))) { IsBackground = true, Name = "Bad line" };
        thread.Start();
    }

    /// <summary>Where the client is to connect.</summary>
    public int Port => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public bool IsCut { get; set; }

    /// <summary>To the client.</summary>
    public long BytesDelivered => Interlocked.Read(ref bytesDelivered);

    public void Dispose()
    {
        isStopping = true;
        // The thread must be out of its loop before the socket goes, or it would poll a disposed
        // one.
        thread.Join();
        socket.Dispose();
    }

    private void Carry(IPEndPoint host, double delay, double loss, Random random)
    {
        var (clock, buffer) = (Stopwatch.StartNew(), new byte[2048]);
        // Stands in until the first datagram that is not from the host shows the client's address.
        EndPoint client = host;
        while (!isStopping)
        {
            if (
                socket.Poll(TimeSpan.FromMilliseconds(1), SelectMode.SelectRead)
                && Receive(buffer, out var from) is { } datagram
            )
            {
                bool isFromHost = from.Equals(host);
                client = isFromHost ? client : from;
                // A loss of 0 drops nothing and a loss of 1 everything, as the draw is at least 0
                // and below 1. A cut stops only new arrivals: what is already queued is still
                // delivered.
                if (!IsCut && random.NextDouble() >= loss)
                    onTheirWay.Enqueue((clock.Elapsed.TotalSeconds + delay, datagram, isFromHost ? client : host));
            }

            while (onTheirWay.TryPeek(out var next) && next.Due <= clock.Elapsed.TotalSeconds)
            {
                socket.SendTo(onTheirWay.Dequeue().Datagram, next.To);
                if (!next.To.Equals(host))
                    Interlocked.Add(ref bytesDelivered, next.Datagram.Length + HeaderBytes);
            }
        }
    }

    private byte[]? Receive(byte[] buffer, out EndPoint from)
    {
        from = new IPEndPoint(IPAddress.Loopback, 0);
        try
        {
            // The range copies the bytes out, so the buffer can be reused while the datagram waits
            // in the queue.
            return buffer[..socket.ReceiveFrom(buffer, ref from)];
        }
        catch (SocketException)
        {
            // Some systems report here that an earlier datagram found its port closed.
            return null;
        }
    }
}
