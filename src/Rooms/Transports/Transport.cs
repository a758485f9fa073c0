using System.Net;

namespace PaleTide.Rooms.Transports;

public enum Delivery
{
    /// <summary>Arrives once, in the order sent.</summary>
    Reliable,

    /// <summary>May be lost, but never arrives after a later one.</summary>
    Latest,
}

public enum DisconnectCause : byte
{
    /// <summary>This end asked for it.</summary>
    Left,
    Unreachable,
    TimedOut,
    ServerStopped,
    ServerFull,
    WrongProtocol,

    /// <summary>One end sent what it should not have, or too much of it.</summary>
    Misbehaved,
}

/// <summary>One end of a connection.</summary>
public interface ILink
{
    /// <summary>Where the other end is.</summary>
    IPAddress Address { get; }

    int RoundTripMs { get; }

    /// <summary>How many reliable packets the other end has yet to take.</summary>
    int Backlog { get; }

    void Send(byte[] packet, Delivery delivery);

    /// <summary>Ends the connection, and tells the other end why. This end hears nothing more of it.</summary>
    void Close(DisconnectCause cause);
}

public interface ILinkListener
{
    void OnOpened(ILink link);

    void OnReceived(ILink link, ReadOnlySpan<byte> packet);

    /// <param name="link">Null for a connection that never opened.</param>
    void OnClosed(ILink? link, DisconnectCause cause);
}

/// <summary>A socket with its connections. It calls its listener only from <see cref="Poll"/>.</summary>
public interface ITransport : IDisposable
{
    /// <summary>The seconds of silence after which a peer counts as lost.</summary>
    const double TimeOutSeconds = 8;

    int Port { get; }

    void Poll(ILinkListener listener);

    /// <summary>Sends what has been queued without waiting for more.</summary>
    void Flush();
}

/// <summary>Where transports come from: real sockets, or a simulation of them.</summary>
public interface INetwork
{
    /// <exception cref="IOException">The address cannot be used.</exception>
    ITransport Listen(IPEndPoint address);

    /// <summary>Starts to connect. A failure is reported through the transport's listener.</summary>
    ITransport Connect(IPEndPoint address);
}
