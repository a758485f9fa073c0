using PaleTide.Game.Session.Profile;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;

namespace PaleTide.Playtest.Parties;

/// <summary>A host and each client's line to it, with as much delay and loss as is asked for.</summary>
internal abstract class Switchboard : IDisposable
{
    public const string RegionName = "Playtest";

    private static readonly string[] Nicknames = ["Ana", "Bruno", "Ceren", "Didier"];

    /// <summary>Gives a client a line to the host, and a name.</summary>
    public WorldOptions Plug(int client, Func<IRegion, WorldOptions> options)
    {
        var (network, region) = Line(client);
        var plugged = options(region) with { Network = network };
        new Statistics(plugged.Store).Nickname = Nicknames[client];
        return plugged;
    }

    /// <summary>All that has reached a client, with the headers of its datagrams.</summary>
    public abstract long BytesReceived(int client);

    /// <summary>Lets a frame's time go by.</summary>
    public abstract void Step(float seconds);

    /// <summary>Pulls a client's cable. Nobody is told.</summary>
    public abstract void Cut(int client);

    /// <summary>Lets clients that were cut off connect anew.</summary>
    public abstract void Mend();

    public abstract void Dispose();

    protected abstract (INetwork Network, IRegion Region) Line(int client);
}
