/*
 * Loads a server with one room of clients and measures how long calls take to be relayed and how
 * many go missing. The owner calls Step over and over: each client takes in what has arrived,
 * enters the room if it can, sends what is due once play has begun, and flushes. Each call carries
 * the time it was sent, from which Listen works out the delay on receipt.
 */
using System.Diagnostics;
using System.Net;
using PaleTide.Rooms;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Playtest.Load;

/// <summary>Four clients who send each other about what a late co-op round does, and time every call.</summary>
internal sealed class BusyRoom : IDisposable
{
    private const double CallsPerSecond = 10;
    private const int CallBytes = 32;
    private const int PlayerStateBytes = 27;
    private const int EnemiesStateBytes = 12 * 19;

    private readonly string name;
    private readonly RoomClient[] clients;
    private readonly double[] nextCall;
    private readonly double[] nextState;
    private long callsOwed;

    public BusyRoom(IPEndPoint server, int number)
    {
        // Without threads of their own the clients depend on Poll and Flush in Step, so a late
        // Step adds to the measured times.
        var network = new UdpNetwork { ClientsHaveThreads = false };
        var dice = new Dice(number);
        name = $"Room {number}";
        clients =
        [
            .. Enumerable
                .Range(0, Wire.MaxPlayers)
                .Select(_ => new RoomClient(network.Connect(server), "load", "Pilot")),
        ];
        nextCall = [.. clients.Select(_ => dice.Value / CallsPerSecond)];
        nextState = [.. clients.Select(_ => (double)dice.Value / Network.StateRate)];
    }

    public bool IsFull => Array.TrueForAll(clients, client => client.Members.Count == clients.Length);

    /// <summary>Calls that should have arrived and have not.</summary>
    public long Lost => callsOwed - RelayMs.Count;

    public List<float> RelayMs { get; } = [];

    /// <param name="playSeconds">How long traffic has been flowing; null while it is not.</param>
    public void Step(double? playSeconds)
    {
        for (int i = 0; i < clients.Length; i++)
        {
            var client = clients[i];
            Listen(client);
            // The others wait until the first client is in the room, since before that there may
            // be none to join.
            if (client.State == ClientState.Connected && i == 0)
                client.CreateRoom(name);
            else if (client.State == ClientState.Connected && clients[0].InRoom)
                client.JoinRoom(new(name, 0, 0, IsOpen: true));
            if (playSeconds is { } now)
                Talk(i, now);
            client.Flush();
        }
    }

    public void Dispose() => Array.ForEach(clients, client => client.Dispose());

    private void Listen(RoomClient client)
    {
        client.Poll();
        while (client.TryTake(out var notice))
        {
            if (notice is Relayed { Event: RemoteCall call })
                RelayMs.Add((float)Stopwatch.GetElapsedTime(BitConverter.ToInt64(call.Payload)).TotalMilliseconds);
        }
    }

    /// <summary>
    /// Due times advance by a fixed interval, not from now, so a late step catches up and the rate
    /// holds. With calls due every 0.1 s from 0.05, a step at 0.27 sends three and leaves the next
    /// due at 0.35.
    /// </summary>
    private void Talk(int who, double now)
    {
        for (; nextState[who] <= now; nextState[who] += 1 / Network.StateRate)
            clients[who].Send(new StateUpdate(new byte[PlayerStateBytes + (who == 0 ? EnemiesStateBytes : 0)]));
        for (; nextCall[who] <= now; nextCall[who] += 1 / CallsPerSecond)
        {
            byte[] payload = new byte[CallBytes];
            BitConverter.TryWriteBytes(payload, Stopwatch.GetTimestamp());
            clients[who].Send(new RemoteCall(1, Audience.Others, payload));
            // One for each receiver, counted on sending, so Lost includes calls still on their way
            // until later steps take them in.
            callsOwed += clients.Length - 1;
        }
    }
}
