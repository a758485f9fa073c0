/*
 * Checks how a server address is parsed, and how LocalRegion behaves when its port is free, shared
 * with another LocalRegion, or held by something else. The last two cases open real sockets on the
 * loopback address.
 */
using System.Net;
using System.Net.Sockets;
using PaleTide.Rooms.Regions;
using Serilog.Core;

namespace PaleTide.Rooms.Tests;

public sealed class RegionTests
{
    [Theory]
    [InlineData("play.example.org:5", "play.example.org", 5)]
    [InlineData("127.0.0.1", "127.0.0.1", IRegion.DefaultPort)]
    [InlineData("[::1]:9", "::1", 9)]
    [InlineData("", null, null)]
    [InlineData("host:70000", null, null)]
    [InlineData("host/path", null, null)]
    public void AnAddressIsAHostAndPerhapsAPort(string address, string? host, int? port)
    {
        var region = ServerRegion.Parse("Region", address);

        // A refused address gives a null region, so host and port both compare as null.
        Assert.Equal((host, port), (region?.Host, region?.Port));
    }

    [Fact]
    public async Task TheFirstGameHostsAndTheSecondFindsIt()
    {
        // Below the range that the system hands out by itself, so that the next port up is free too.
        int port = 20000 + Environment.ProcessId % 4000 * 2;
        using LocalRegion first = new(IPAddress.Loopback, port, Logger.None),
            second = new(IPAddress.Loopback, port, Logger.None);

        // Arguments are evaluated from left to right, so the first has finished before the second
        // begins to look.
        Assert.Equal(await first.Locate(), await second.Locate());
    }

    [Fact]
    public async Task APortThatAnotherProgramHoldsIsReported()
    {
        // Port 0 lets the system pick a free one, which this client then holds throughout the
        // test.
        using var other = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var region = new LocalRegion(
            IPAddress.Loopback,
            ((IPEndPoint)other.Client.LocalEndPoint!).Port,
            Logger.None
        );

        Assert.Contains("in use", (await Assert.ThrowsAsync<IOException>(region.Locate)).Message);
    }
}
