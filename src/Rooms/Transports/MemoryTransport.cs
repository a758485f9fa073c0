/*
 * Simulates one socket of an in-process network, with packets, openings and endings as closures in
 * a queue ordered by due time. Sending puts an arrival in the far transport's queue, and Poll runs
 * those whose time has come on the network's clock, so nothing is heard until the clock advances
 * and someone polls. Each connection is a pair of Link objects, one listed by each transport, that
 * reach each other through Far.
 */
using System.Net;

namespace PaleTide.Rooms.Transports;

/// <summary>A transport of a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryTransport : ITransport
{
    /// <summary>What IP, UDP and the reliability layer add to a packet that travels alone.</summary>
    private const int HeaderBytes = 32;

    private const double ResendSeconds = 0.03;

    private readonly MemoryNetwork network;
    /// <summary>
    /// A PriorityQueue keeps no order among equal priorities, so Order breaks ties and arrivals due
    /// at the same moment run as they were scheduled.
    /// </summary>
    private readonly PriorityQueue<Action<ILinkListener>, (double Due, long Order)> arriving = new();
    private readonly List<Link> links = [];
    private long lastOrder;
    private bool isCut;

    internal MemoryTransport(MemoryNetwork network, int port) => (this.network, Port) = (network, port);

    public int Port { get; }
    public long BytesReceived { get; private set; }

    internal bool IsDisposed { get; private set; }

    /// <summary>Pulls the cable: nothing more gets through, and both ends have to find that out by the silence.</summary>
    public void Cut()
    {
        isCut = true;
        foreach (var link in links.ToList())
        {
            link.EndAfter(ITransport.TimeOutSeconds, DisconnectCause.TimedOut);
            link.Far.EndAfter(ITransport.TimeOutSeconds, DisconnectCause.TimedOut);
        }
    }

    public void Poll(ILinkListener listener)
    {
        // The queue is peeked anew after each arrival, because a listener may close links, send or
        // dispose this transport while it is being called.
        while (arriving.TryPeek(out _, out var next) && next.Due <= network.Now)
            arriving.Dequeue()(listener);
    }

    public void Flush() { }

    public void Dispose()
    {
        IsDisposed = true;
        // Close removes the link from the list, so the loop needs a copy.
        foreach (var link in links.ToList())
            link.Close(DisconnectCause.ServerStopped);
        arriving.Clear();
    }

    internal void ConnectTo(MemoryTransport? host)
    {
        if (host is null or { IsDisposed: true } or { isCut: true })
        {
            // The failure goes through the queue, so that the caller hears of it from Poll, a
            // second later on the network's clock.
            Schedule(network.Now + 1, listener => listener.OnClosed(null, DisconnectCause.Unreachable));
            return;
        }
        Link near = new(this),
            far = new(host);
        (near.Far, far.Far) = (far, near);
        // With a Latency of 0.1 the host opens at 0.05 and the client at 0.1, as a request and its
        // answer would take. Far must be set on both by now, since OpenAfter uses it.
        far.OpenAfter(network.Latency / 2);
        near.OpenAfter(network.Latency);
    }

    private void Schedule(double due, Action<ILinkListener> arrival) => arriving.Enqueue(arrival, (due, ++lastOrder));

    private sealed class Link(MemoryTransport home) : ILink
    {
        private double lastReliableDue;

        public Link Far { get; set; } = null!;
        public IPAddress Address => IPAddress.Loopback;
        public int RoundTripMs => (int)(Network.Latency * 1000);
        public int Backlog => 0;

        private MemoryNetwork Network => home.network;
        private MemoryTransport Home => home;
        private bool IsOpen { get; set; }
        private bool IsCut => home.isCut || Far.Home.isCut;

        public void Send(byte[] packet, Delivery delivery)
        {
            if (!IsOpen || IsCut || delivery == Delivery.Latest && Network.Loses())
                return;
            double due = Network.Now + Network.Latency / 2;
            if (delivery == Delivery.Reliable)
            {
                // Each loss costs a round trip and the resend wait. With a Latency of 0.1, two
                // losses make a packet due after 0.05 + 2 × 0.13 = 0.31 seconds, and the Math.Max
                // below holds later reliable packets back to that time.
                while (Network.Loses())
                    due += Network.Latency + ResendSeconds;
                due = lastReliableDue = Math.Max(due, lastReliableDue);
            }
            Far.Home.Schedule(due, listener => Far.Receive(listener, packet));
        }

        public void Close(DisconnectCause cause)
        {
            if (Shut() && !IsCut)
                Far.EndAfter(Network.Latency / 2, cause);
        }

        public void OpenAfter(double seconds)
        {
            IsOpen = true;
            home.links.Add(this);
            // The other end's reliable packets may not arrive before this end has opened.
            Far.lastReliableDue = Network.Now + seconds;
            home.Schedule(Network.Now + seconds, listener => listener.OnOpened(this));
        }

        public void EndAfter(double seconds, DisconnectCause cause) =>
            home.Schedule(
                Network.Now + seconds,
                listener =>
                {
                    // Only the first ending is reported: a time-out that falls due after the link
                    // was closed does nothing.
                    if (Shut())
                        listener.OnClosed(this, cause);
                }
            );

        private void Receive(ILinkListener listener, byte[] packet)
        {
            if (!IsOpen)
                return;
            home.BytesReceived += packet.Length + HeaderBytes;
            listener.OnReceived(this, packet);
        }

        private bool Shut()
        {
            IsOpen = false;
            return home.links.Remove(this);
        }
    }
}
