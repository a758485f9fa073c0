/*
 * Carries datagrams through a relay over DTLS, with two background threads for each connection.
 * One thread moves raw datagrams from the socket into the pipe, and the other decrypts them from
 * the pipe and queues the payloads for TryReceive. Open runs the handshake between starting the
 * two, so a caller gets only a connection that is ready to send. A line fault on either thread
 * closes the pipe, which ends the other's work as well.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace PaleTide.Cloud.Relaying;

/// <summary>A seat at a relay. The host can send to any of its clients, and a client to the host.</summary>
public sealed class RelayConnection : IDisposable
{
    private const int MostWaiting = 1024;
    /// <summary>
    /// The longest that ReadDatagrams waits for a datagram, so that a quiet line still gets its
    /// keep-alive check about four times a second.
    /// </summary>
    private const int PollMillis = 250;

    private readonly ConcurrentQueue<(byte Peer, byte[] Payload)> received = new();
    private readonly UdpClient socket;
    private readonly DatagramPipe pipe;
    /// <summary>
    /// Set by Shake before the connection is handed out and before ReadDatagrams starts, so neither
    /// meets the null.
    /// </summary>
    private DtlsTransport dtls = null!;

    private RelayConnection(string host, RelayTicket ticket)
    {
        socket = new(host, ticket.Port);
        pipe = new(datagram => socket.Send(datagram));
        Peer = ticket.Peer;
    }

    public byte Peer { get; }

    /// <summary>
    /// The handshake blocks its thread, so it gets one of its own instead of holding up the pool.
    /// </summary>
    public static Task<RelayConnection> Open(string host, RelayTicket ticket) =>
        Task.Factory.StartNew(
            () => Shake(host, ticket),
            default,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    public void Send(byte peer, ReadOnlySpan<byte> payload)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(payload.Length, RelayProtocol.MaxPayload);
        // The peer byte goes first, so the largest datagram is 1 + 1200 = 1201 bytes, within the
        // Mtu of 1400.
        dtls.Send([peer, .. payload]);
    }

    public bool TryReceive(out (byte Peer, byte[] Payload) datagram) => received.TryDequeue(out datagram);

    public void Dispose()
    {
        pipe.Close();
        socket.Dispose();
    }

    private static bool IsLineFault(Exception exception) =>
        exception is IOException or SocketException or ObjectDisposedException;

    private static RelayConnection Shake(string host, RelayTicket ticket)
    {
        RelayConnection? connection = null;
        try
        {
            connection = new(host, ticket);
            // The socket, like the datagrams, is read on a thread of its own: read through the pool, a seat lost
            // datagrams in a row on a busy machine.
            new Thread(connection.ReadSocket) { IsBackground = true, Name = "Relay socket" }.Start();
            // ReadSocket must already be running, because the handshake reads the relay's replies
            // from the pipe that it fills.
            connection.dtls = new DtlsClientProtocol().Connect(new Client(ticket), connection.pipe);
            new Thread(connection.ReadDatagrams) { IsBackground = true, Name = "Relay" }.Start();
            return connection;
        }
        catch (Exception exception) when (IsLineFault(exception))
        {
            // Disposing the socket also ends ReadSocket, whose blocked Receive then throws. The
            // connection is null if its constructor threw.
            connection?.Dispose();
            throw new CloudException("Cannot connect to the relay.", cause: exception);
        }
    }

    private void ReadSocket()
    {
        try
        {
            for (IPEndPoint? from = null; ; )
                pipe.Deliver(socket.Receive(ref from));
        }
        catch (Exception exception) when (IsLineFault(exception))
        {
            // The next pipe.Receive then throws an IOException, which is how ReadDatagrams learns
            // that the socket has gone.
            pipe.Close();
        }
    }

    private void ReadDatagrams()
    {
        byte[] buffer = new byte[RelayProtocol.Mtu];
        try
        {
            for (var sinceKeepAlive = Stopwatch.StartNew(); ; )
            {
                int length = dtls.Receive(buffer, PollMillis);
                // Length is -1 when nothing came and 1 for a bare peer byte, so neither is queued.
                // Once 1024 payloads wait unread, new ones are dropped.
                if (length > 1 && received.Count < MostWaiting)
                    received.Enqueue((buffer[0], buffer[1..length]));
                if (sinceKeepAlive.Elapsed < RelayProtocol.KeepAlive)
                    continue;
                // A peer byte with no payload, sent each time KeepAlive has passed, whatever else
                // was sent meanwhile.
                Send(Peer, []);
                sinceKeepAlive.Restart();
            }
        }
        catch (Exception exception) when (IsLineFault(exception))
        {
            Dispose();
        }
    }

    private sealed class Client(RelayTicket ticket)
        : PskTlsClient(new BcTlsCrypto(), new BasicTlsPskIdentity(ticket.Identity, ticket.Key))
    {
        public override int GetHandshakeTimeoutMillis() => RelayProtocol.HandshakeMillis;

        protected override ProtocolVersion[] GetSupportedVersions() => RelayProtocol.Versions;

        protected override int[] GetSupportedCipherSuites() => RelayProtocol.CipherSuites;
    }
}
