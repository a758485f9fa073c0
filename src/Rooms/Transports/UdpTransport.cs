/*
 * Adapts LiteNetLib to ITransport, for a host that accepts connections or a client that makes one.
 * The library's events are raised in Poll and passed to the listener given there. A peer's Tag
 * holds its Link from the moment it connects until this end closes it, and so decides whether
 * packets are passed on and how a failure is named. With threads the library runs by itself;
 * without them, Poll and Flush drive it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace PaleTide.Rooms.Transports;

/// <summary>
/// Connections over UDP. Its own threads keep them alive, so a client that is busy loading is not taken for lost.
/// </summary>
internal sealed class UdpTransport : ITransport
{
    private const string Key = "Pale Tide";
    private const int Mtu = 1200;

    private readonly NetManager manager;
    private readonly bool hasThreads;
    private long flushedAt = Stopwatch.GetTimestamp();
    private ILinkListener listener = null!;
    /// <summary>
    /// Connect returns a transport even if no socket could be opened; this keeps the failure for
    /// the next Poll to report.
    /// </summary>
    private bool hasFailedToStart;

    // The library would print a line for every stray datagram, which lets anyone flood the console.
    static UdpTransport() => NetDebug.Logger = new Silence();

    private UdpTransport(bool isHost, bool hasThreads = true)
    {
        this.hasThreads = hasThreads;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request =>
        {
            if (isHost)
                request.AcceptIfKey(Key);
            else
                request.RejectForce();
        };
        events.PeerConnectedEvent += peer => listener.OnOpened((Link)(peer.Tag = new Link(peer)));
        // AutoRecycle takes the reader back after this handler, so a listener must finish with the
        // span before it returns.
        events.NetworkReceiveEvent += (peer, reader, _, _) =>
        {
            if (peer.Tag is Link link)
                listener.OnReceived(link, reader.GetRemainingBytesSpan());
        };
        events.PeerDisconnectedEvent += OnDisconnected;
        manager = new(events)
        {
            AutoRecycle = true,
            DisconnectTimeout = (int)(ITransport.TimeOutSeconds * 1000),
            MtuOverride = Mtu,

            // No request is longer than a datagram, so the host never sets memory aside for a stranger's fragments.
            MaxFragmentsCount = (ushort)(isHost ? 1 : 256),
        };
    }

    public int Port => manager.LocalPort;

    public static UdpTransport Listen(IPEndPoint address)
    {
        var transport = new UdpTransport(isHost: true);
        return transport.Start(address)
            ? transport
            : throw new IOException($"Cannot listen on {address}. Is the port in use?");
    }

    public static UdpTransport Connect(IPEndPoint address, bool hasThreads)
    {
        var transport = new UdpTransport(isHost: false, hasThreads);
        if (transport.Start(new(IPAddress.IsLoopback(address.Address) ? address.Address : AnyLike(address.Address), 0)))
            transport.manager.Connect(address, Key);
        else
            transport.hasFailedToStart = true;
        return transport;
    }

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        if (hasFailedToStart)
            listener.OnClosed(null, DisconnectCause.Unreachable);
        hasFailedToStart = false;
        manager.PollEvents();
    }

    public void Flush()
    {
        // One reading serves both as the end of this interval and the start of the next, so no
        // time is lost between updates. Without threads, the library's timers advance only by what
        // is passed here.
        long now = Stopwatch.GetTimestamp();
        if (hasThreads)
            manager.TriggerUpdate();
        else
            manager.ManualUpdate((float)Stopwatch.GetElapsedTime(flushedAt, now).TotalMilliseconds);
        flushedAt = now;
    }

    public void Dispose() => manager.Stop();

    private static IPAddress AnyLike(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;

    private bool Start(IPEndPoint local)
    {
        manager.IPv6Enabled = local.AddressFamily == AddressFamily.InterNetworkV6;
        var (v4, v6) = manager.IPv6Enabled
            ? (local.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback, local.Address)
            : (local.Address, IPAddress.IPv6Any);
        return manager.Start(v4, v6, local.Port, manualMode: !hasThreads);
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo info)
    {
        // This end closed the link itself, and ILink promises that it then hears nothing more.
        if (info.Reason == DisconnectReason.DisconnectPeerCalled)
            return;
        // The far end's reason counts only if it is exactly one byte that names a cause: 4 gives
        // ServerFull, while 200 or no data gives ServerStopped. For other reasons, a peer without
        // a Tag never opened and is Unreachable; one with a Tag was lost.
        var cause = info.Reason switch
        {
            DisconnectReason.RemoteConnectionClose => info.AdditionalData is { IsNull: false, AvailableBytes: 1 } told
            && (DisconnectCause)told.GetByte() is var given
            && Enum.IsDefined(given)
                ? given
                : DisconnectCause.ServerStopped,
            _ => peer.Tag is null ? DisconnectCause.Unreachable : DisconnectCause.TimedOut,
        };
        listener.OnClosed(peer.Tag as Link, cause);
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }

    private sealed class Link(NetPeer peer) : ILink
    {
        public IPAddress Address => peer.Address;
        public int RoundTripMs => peer.RoundTripTime;
        /// <summary>
        /// Send names no channel and so uses 0; this counts its ReliableOrdered packets, not the
        /// Sequenced ones.
        /// </summary>
        public int Backlog => peer.GetPacketsCountInReliableQueue(0, ordered: true);

        /// <summary>
        /// The library splits only reliable packets into fragments, so one sent as Latest must fit
        /// in a single datagram or the call throws.
        /// </summary>
        public void Send(byte[] packet, Delivery delivery) =>
            peer.Send(
                packet,
                delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced
            );

        public void Close(DisconnectCause cause)
        {
            // Clearing the Tag first keeps packets that already wait in the library from reaching
            // the listener.
            peer.Tag = null;
            peer.Disconnect([(byte)cause]);
        }
    }
}
