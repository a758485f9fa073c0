using System.Net;
using PaleTide.Content;
using PaleTide.Engine.Diagnostics;
using PaleTide.Game.Online.Session;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;

namespace PaleTide.Game.Tests.Online;

/// <summary>Several whole games and a host in one process. An error logged by any of them fails the test.</summary>
public class TestParty : IDisposable
{
    private static readonly ServerRegion Region = new("Test", "127.0.0.1", 1);

    private readonly ErrorTrap trap = new();
    private readonly Arena arena;

    public TestParty(Arena? arena = null)
    {
        this.arena = arena ?? new();
        Host = new(Network.Listen(new(IPAddress.Loopback, Region.Port)), new(), trap.Log);
    }

    public MemoryNetwork Network { get; } = new();
    public RoomHost Host { get; }
    public List<World> Worlds { get; } = [];

    /// <summary>Starts another game, and takes it as far as the choice of a region.</summary>
    public World Launch(string nickname)
    {
        var world = Campaign.Start(
            new()
            {
                Seed = Worlds.Count,
                Log = trap.Log,
                Network = Network,
                Application = new() { Regions = [Region] },
                Scenes = new Dictionary<int, SceneRecipe> { [1] = new("Arena", arena.Build) },
            }
        );
        Worlds.Add(world);
        Play(0.1f);
        Do(world, () => GameManager.Current.TargetPlayerName = nickname);
        return world;
    }

    /// <summary>Starts another game, and takes it into the lobby.</summary>
    public World Connect(string nickname)
    {
        var world = Launch(nickname);
        Do(world, () => NetworkManager.Current.ChangeRegion(Region));
        return world;
    }

    /// <summary>Acts in one of the games, and lets the network settle.</summary>
    public void Do(World world, Action action)
    {
        using (world.Enter())
            action();
        Play(2);
    }

    public static T In<T>(World world, Func<T> read)
    {
        using var scope = world.Enter();
        return read();
    }

    public void Play(float seconds)
    {
        const float Frame = 1 / 30f;
        for (float played = 0; played < seconds; played += Frame)
        {
            Network.Advance(Frame);
            Host.Step(Network.Now);
            Worlds.ForEach(world => world.Step(Frame));
        }
    }

    public void Dispose()
    {
        Worlds.ForEach(world => world.Dispose());
        Assert.True(trap.Errors.Count == 0, string.Join('\n', trap.Errors.Take(3)));
    }
}
