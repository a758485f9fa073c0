/*
 * Ties a RoomHost to its RoomClients through a MemoryNetwork whose clock moves only when told.
 * Play drives it: each turn steps the host, polls the clients, files their notices and advances
 * the time. A test therefore sends, plays, and then reads Told.
 */
using System.Net;
using Serilog.Core;

namespace PaleTide.Rooms.Tests;

/// <summary>A host and its clients on a simulated network, with all that each client has been told.</summary>
public sealed class Region
{
    public static readonly IPEndPoint Address = new(IPAddress.Loopback, 1);

    private readonly Dictionary<RoomClient, List<Notice>> told = [];

    /// <summary>
    /// Network can be used here because property initialisers run before the constructor's body.
    /// </summary>
    public Region(HostLimits? limits = null) => Host = new(Network.Listen(Address), limits ?? new(), Logger.None);

    public MemoryNetwork Network { get; } = new();
    public RoomHost Host { get; }

    public RoomClient Connect(string nickname = "Player", string version = "1")
    {
        var client = new RoomClient(Network.Connect(Address), version, nickname);
        // The entry must exist before Play, which polls only the clients listed in told.
        told[client] = [];
        Play();
        client.JoinLobby();
        Play();
        return client;
    }

    /// <summary>Makes a room and fills it. The first is its master.</summary>
    public RoomClient[] Gather(int players, string room = "Room")
    {
        RoomClient[] clients = [.. Enumerable.Range(1, players).Select(n => Connect($"P{n}"))];
        clients[0].CreateRoom(room);
        Play();
        // They join one after another, so the client at index i becomes actor i + 1, which tests
        // rely on.
        foreach (var client in clients.Skip(1))
            Join(client, room);
        return clients;
    }

    public void Join(RoomClient client, string room = "Room")
    {
        client.JoinRoom(new(room, 0, 0, true));
        Play();
    }

    /// <summary>
    /// A new list each time, so notices that come later are not added to it.
    /// </summary>
    public List<T> Told<T>(RoomClient client) => [.. told[client].OfType<T>()];

    public void Play(double seconds = 1.5)
    {
        for (double end = Network.Now + seconds; Network.Now < end; Network.Advance(0.02))
        {
            Host.Step(Network.Now);
            foreach (var (client, notices) in told)
            {
                client.Poll();
                while (client.TryTake(out var notice))
                    notices.Add(notice);
            }
        }
    }
}
