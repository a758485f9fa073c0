/*
 * Runs the relay's UDP socket. One thread receives every datagram and hands it to the pipe kept
 * for its sender's address and port, or to Greet if there is none. Greet answers strangers and,
 * once they pass the DTLS cookie check, starts a RelaySession that reads from a new pipe on its
 * own thread. The pipe leaves the table when that session ends.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;
using PaleTide.Cloud.Relaying;

namespace PaleTide.Server.Cloud.Relaying;

/// <summary>The relay's socket. A stranger costs it nothing until they have shown that their address is their own.</summary>
internal sealed class RelayServer : IDisposable
{
    /// <summary>
    /// One session per seat: 250 allocations of a host and 3 clients make 1000.
    /// </summary>
    private const int MostSessions = Allocations.MostAllocations * (Allocations.MostClients + 1);
    private const int MostSessionsPerAddress = 16;

    private readonly ConcurrentDictionary<IPEndPoint, DatagramPipe> pipes = [];
    private readonly DtlsVerifier verifier = new(new BcTlsCrypto());
    private readonly Allocations allocations;
    private readonly UdpClient socket;
    private volatile bool isDisposed;

    public RelayServer(IPEndPoint address, Allocations allocations)
    {
        this.allocations = allocations;
        try
        {
            socket = new(address);
        }
        catch (SocketException exception)
        {
            throw new IOException($"Cannot listen on {address}. Is the port in use?", exception);
        }
        // Read back from the socket, so that tickets carry the real port when port 0 was asked
        // for.
        Port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
        // A thread of its own: read through the pool, the relay lost datagrams in a row on a busy machine.
        new Thread(Listen) { IsBackground = true, Name = "Relay" }.Start();
    }

    public int Port { get; }

    public RelayTicket TicketFor(Seat seat) => new(seat.Allocation.Id, Port, seat.Peer, seat.Identity, seat.Key);

    public void Dispose()
    {
        // Set before the socket closes, because closing it wakes Listen, which must then see the
        // flag and stop.
        isDisposed = true;
        socket.Dispose();
        foreach (var pipe in pipes.Values)
            pipe.Close();
    }

    private void Listen()
    {
        IPEndPoint? from = null;
        while (!isDisposed)
        {
            // The try is inside the loop, so an error over one datagram does not end the relay for
            // everyone.
            try
            {
                byte[] datagram = socket.Receive(ref from);
                // Closing the socket ends the wait with an empty datagram from nowhere.
                if (isDisposed)
                    return;
                if (pipes.TryGetValue(from, out var pipe))
                    pipe.Deliver(datagram);
                else
                    Greet(from, datagram);
            }
            catch (Exception exception) when (exception is SocketException or IOException or ObjectDisposedException)
            { }
        }
    }

    private void Greet(IPEndPoint stranger, byte[] datagram)
    {
        var pipe = new DatagramPipe(answer => socket.Send(answer, stranger));
        // Gives null until the hello carries a cookie made for this address and port; until then
        // the pipe serves to send the cookie, and nothing is stored.
        var hello = verifier.VerifyRequest(
            Encoding.UTF8.GetBytes(stranger.ToString()),
            datagram,
            0,
            datagram.Length,
            pipe
        );
        if (
            hello is null
            || pipes.Count >= MostSessions
            || pipes.Keys.Count(peer => peer.Address.Equals(stranger.Address)) >= MostSessionsPerAddress
        )
            return;
        // Listed before the session starts, so the stranger's next datagrams reach the pipe and
        // are not greeted again. Only the listening thread adds pipes, so the limits above cannot
        // be overrun by a race.
        pipes[stranger] = pipe;
        // Serve blocks for as long as the connection lasts, hence LongRunning. The continuation
        // also runs if Serve throws, and removes the entry only while it still holds this pipe.
        Task.Factory.StartNew(
                () => new RelaySession(pipe, allocations).Serve(hello),
                default,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            )
            .ContinueWith(_ => pipes.TryRemove(new(stranger, pipe)), TaskScheduler.Default);
    }
}
