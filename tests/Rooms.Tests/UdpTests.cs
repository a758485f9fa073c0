/*
 * Plays one room host and two clients over real UDP sockets on loopback, all driven from the
 * test's own thread. The local function Until is the pump: each pass steps the host if one is
 * given, polls both clients, gathers their notices and then tests the condition. Each wait sets up
 * the state that the next request relies on, from connecting to the notice that follows the host's
 * disposal.
 */
using System.Net;
using System.Net.Sockets;
using Serilog.Core;

namespace PaleTide.Rooms.Tests;

public sealed class UdpTests
{
    private readonly UdpNetwork network = new();

    [Fact]
    public void ARoomIsServedOverLoopbackThroughJunkAndItsEndIsExplained()
    {
        // Port 0 has the system pick a free port, which host.Port then gives to the clients.
        var host = new RoomHost(network.Listen(new(IPAddress.Loopback, 0)), new(), Logger.None);
        var address = new IPEndPoint(IPAddress.Loopback, host.Port);
        using RoomClient first = new(network.Connect(address), "1", "A"),
            second = new(network.Connect(address), "1", "B");
        List<Notice> told = [];

        Until(() => first.IsConnected && second.IsConnected, host);
        first.CreateRoom("Room");
        Until(() => first.InRoom, host);
        second.JoinRandomRoom();
        Until(() => second.InRoom, host);
        SendJunk(address);
        first.Send(new RemoteCall(1, Audience.Others, new byte[Wire.MaxPayload]));
        Until(() => told.Exists(notice => notice is Relayed { Sender: 1, FromMaster: true, Event: RemoteCall }), host);
        // The host still holds this port, so a second listener on it must fail.
        Assert.Throws<IOException>(() => network.Listen(address));

        host.Dispose();
        // The host is disposed by now, so null leaves it out and the clients alone are polled.
        Until(() => told.Contains(new Disconnected(DisconnectCause.ServerStopped)), null);

        void Until(Func<bool> condition, RoomHost? serving) =>
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        serving?.Step(0);
                        foreach (var client in (RoomClient[])[first, second])
                        {
                            client.Poll();
                            while (client.TryTake(out var notice))
                                told.Add(notice);
                        }
                        return condition();
                    },
                    TimeSpan.FromMinutes(1)
                )
            );
    }

    private static void SendJunk(IPEndPoint address)
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // The fixed seed repeats the same junk on every run; Next excludes its upper bound, so a
        // datagram has 1 to 99 bytes.
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            byte[] junk = new byte[random.Next(1, 100)];
            random.NextBytes(junk);
            socket.Send(junk, address);
        }
    }
}
