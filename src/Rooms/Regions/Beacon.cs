using System.Net;
using System.Net.Sockets;

namespace PaleTide.Rooms.Regions;

/// <summary>Answers those who ask whether a host is here. It listens one port above the host.</summary>
internal sealed class Beacon : IDisposable
{
    private const int Attempts = 3;
    private const int MostAnswersInStep = 16;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.25);

    private readonly UdpClient socket;

    public Beacon(IPEndPoint host)
    {
        try
        {
            socket = new(new IPEndPoint(host.Address, host.Port + 1));
        }
        catch (Exception exception) when (exception is SocketException or ArgumentOutOfRangeException)
        {
            throw new IOException($"Cannot listen on port {host.Port + 1}. Is it in use?", exception);
        }
    }

    // The answer is no longer than the question, so a forged sender gains nothing by bouncing it.
    private static ReadOnlySpan<byte> Question => "Pale Tide?"u8;
    private static ReadOnlySpan<byte> Answer => "Pale Tide!"u8;

    /// <summary>The first host to answer at one of the addresses; null if none does within a second.</summary>
    public static async Task<IPEndPoint?> Find(IPAddress[] addresses, int port)
    {
        bool staysHere = addresses.All(IPAddress.IsLoopback);
        using var asker = new UdpClient(new IPEndPoint(staysHere ? IPAddress.Loopback : IPAddress.Any, 0));
        asker.EnableBroadcast = !staysHere;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            foreach (var address in addresses.Distinct())
                Quietly(() => asker.Send(Question, new IPEndPoint(address, port + 1)));
            await Task.Delay(Patience).ConfigureAwait(false);
            if (Heard(asker, Answer) is { } host)
                return new(host.Address, port);
        }
        return null;
    }

    public void Step()
    {
        for (int i = 0; i < MostAnswersInStep && socket.Available > 0; i++)
        {
            if (Heard(socket, Question) is { } asker)
                Quietly(() => socket.Send(Answer, asker));
        }
    }

    public void Dispose() => socket.Dispose();

    private static IPEndPoint? Heard(UdpClient listener, ReadOnlySpan<byte> words)
    {
        IPEndPoint? sender = null;
        byte[] heard = [];
        if (listener.Available > 0)
            Quietly(() => heard = listener.Receive(ref sender));
        return words.SequenceEqual(heard) ? sender : null;
    }

    // With no network, or nobody listening, a datagram simply goes unanswered.
    private static void Quietly(Action useSocket)
    {
        try
        {
            useSocket();
        }
        catch (SocketException) { }
    }
}
