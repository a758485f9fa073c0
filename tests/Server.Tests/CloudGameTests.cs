/*
 * Drives the game's cloud components inside a whole Campaign world, held by the nested Player,
 * against the server that TestCloud runs on loopback. A test calls Use, which runs an operation on
 * one component, steps the world until no cloud service is busy and returns the lines said
 * meanwhile. There are two clocks: cloud.Ahead moves the server's and Play moves the game's, and
 * neither moves the other. Errors gather in the player's trap, and disposing the player fails the
 * test if any is left there.
 */
using PaleTide.Content;
using PaleTide.Engine.Diagnostics;
using PaleTide.Game.Online.Cloud;

namespace PaleTide.Server.Tests;

/// <summary>The game's own components against the real server.</summary>
public sealed class CloudGameTests : IDisposable
{
    private readonly TestCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void ANicknameSurvivesARestartOfBothEndsUntilItIsDeleted()
    {
        var store = new Store();
        using (var before = new Player(cloud, "Ada", store))
            before.Use<CloudSave>(save => save.SaveData());
        // The restarted server takes the same port and data folder, so the save has to come back
        // from disk.
        cloud.Stop();
        cloud.Start();

        // Creating this player writes "Someone" over the nickname in the shared store, so "Ada"
        // can return only by way of the server.
        using var after = new Player(cloud, "Someone", store);
        Assert.Equal(["There is data"], after.Use<CloudSave>(save => save.LoadData()));
        Assert.Equal("Ada", store.GetString("Nickname"));
        after.Use<CloudSave>(save => save.DeleteKey());
        Assert.Equal(["No data found"], after.Use<CloudSave>(save => save.LoadData()));
    }

    [Fact]
    public void APlayerIsTheSameToEachOfTwoServersOnOneMachine()
    {
        using var other = new TestCloud();
        var store = new Store();

        string first = PlayerAt(cloud);
        PlayerAt(other);

        // The visit to the other server comes between two visits to this one, so the test fails if
        // signing in there replaces what the store keeps for the first.
        Assert.Equal(first, PlayerAt(cloud));

        string PlayerAt(TestCloud server)
        {
            using var player = new Player(server, "Ada", store);
            return player.Get<LobbyManager>().Client.PlayerId!;
        }
    }

    [Fact]
    public void TokenSignInWorksOnlyForAProviderThatTheServerKnows()
    {
        using var player = new Player(cloud, "Ada");
        string token = TestCloud.ProviderToken();

        Assert.Equal(
            ["sign in with provider success"],
            player.Use<AuthenticationManager>(it => it.SignInWithProviderToken(token))
        );
        Assert.Equal("sign in failed", player.Use<AuthenticationManager>(it => it.SignInWithFacebook(token))[0]);
        // Exactly one error is expected, and it must not give the token away. It has to be taken
        // out of the trap, or disposing the player would fail the test.
        Assert.DoesNotContain(token, Assert.Single(player.Trap.Take()));
    }

    [Fact]
    public void ALobbyIsFoundJoinedAndChangedAndLivesByItsHeartbeat()
    {
        using Player host = new(cloud, "Ada"),
            guest = new(cloud, "Bo"),
            third = new(cloud, "Cy");
        Assert.Equal("Created Lobby!", host.Use<LobbyManager>(it => it.CreateLobby())[^1]);
        string code = host.Get<LobbyManager>().HostedLobby!.Code!;

        // Three rounds put the server 45 s ahead, past the 31 s that end an unattended lobby
        // further down, so the lobby is still listed only because the host's beats renewed it.
        for (int beat = 0; beat < 3; beat++)
        {
            cloud.Ahead += TimeSpan.FromSeconds(15);
            host.Play(15);
        }
        Assert.Equal(["Lobbies found: 1", "Lobby01 | 4"], guest.Use<LobbyManager>(it => it.ListLobbies()));
        Assert.Contains("Ada", guest.Use<LobbyManager>(it => it.JoinLobbyByCode(code.ToLowerInvariant())));
        third.Use<LobbyManager>(it => it.QuickJoinLobby());

        var said = host.Use<LobbyManager>(it => it.UpdateLobbyMap("Grief"));
        Assert.Equal(["Players: Lobby01 Grief", "Ada", "Bo", "Cy"], said.Where((_, line) => line % 2 == 0));
        Assert.Equal(["Lobbies found: 0"], guest.Use<LobbyManager>(it => it.ListLobbies()));

        // The host's world is not stepped from here on, so no beat goes out to keep the lobby.
        cloud.Ahead += TimeSpan.FromSeconds(31);
        guest.Use<LobbyManager>(it => it.JoinLobbyByCode(code));
        Assert.Contains("No such lobby", Assert.Single(guest.Trap.Take()));
    }

    [Fact]
    public void AHostStopsBeatingForALobbyThatHasExpired()
    {
        using var host = new Player(cloud, "Ada");
        host.Use<LobbyManager>(it => it.CreateLobby());

        cloud.Ahead += TimeSpan.FromSeconds(31);
        host.Play(15);
        // A host that went on beating would log a further error in these 30 s, and Single below
        // would fail.
        host.Play(30);

        Assert.Contains("No such lobby", Assert.Single(host.Trap.Take()));
        Assert.Null(host.Get<LobbyManager>().HostedLobby);
    }

    [Fact]
    public void DatagramsCrossTheRelayBothWays()
    {
        using Player host = new(cloud, "Ada"),
            guest = new(cloud, "Bo");
        host.Use<RelayManager>(it => it.CreateRelay());
        guest.Use<RelayManager>(it => it.JoinRelay(host.Get<RelayManager>().CodeText["Code: ".Length..]));
        var (first, second) = (host.Get<RelayManager>().Connection!, guest.Get<RelayManager>().Connection!);

        foreach (var (from, to) in new[] { (second, first), (first, second) })
        {
            (byte Peer, byte[] Payload) arrived = default;
            // Datagrams can be lost, so each try sends again. Spare copies stay queued at the end
            // that has finished receiving, and the second round reads from the other end.
            Player.Await(() =>
            {
                from.Send(to.Peer, "tide"u8);
                return to.TryReceive(out arrived);
            });
            Assert.Equal(from.Peer, arrived.Peer);
            Assert.Equal("tide"u8.ToArray(), arrived.Payload);
        }
    }

    [Fact]
    public void AnUnreachableServerIsLoggedAndTheGameGoesOn()
    {
        // The address outlives the stop, so the player calls a port where the server no longer
        // listens.
        cloud.Stop();

        using var player = new Player(cloud, "Ada");

        Assert.Contains("Cannot reach", Assert.Single(player.Trap.Take()));
        Assert.Equal(GameManager.MenuScene, player.World.Scenes.ActiveIndex);
    }

    /// <summary>A game at its menu, signed in.</summary>
    private sealed class Player : IDisposable
    {
        public Player(TestCloud cloud, string nickname, Store? store = null)
        {
            World = Campaign.Start(
                new()
                {
                    Log = Trap.Log,
                    Store = store ?? new(),
                    Application = new() { CloudAddress = cloud.Address },
                }
            );
            World.Store.SetString("Nickname", nickname);
            Play(0.25f);
        }

        public World World { get; }
        public ErrorTrap Trap { get; } = new();

        public static void Await(Func<bool> condition) =>
            Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

        public T Get<T>()
            where T : CloudBehaviour => World.All<T>().ToList().Single();

        /// <summary>What the component said while it carried an operation out.</summary>
        public List<string> Use<T>(Action<T> operation)
            where T : CloudBehaviour
        {
            List<string> said = [];
            Get<T>().Said += said.Add;
            // The operation starts inside the world, so that what follows its awaits is run by the
            // steps of Play. The handler stays on until Play returns, to catch lines said late.
            using (World.Enter())
                operation(Get<T>());
            Play(0);
            Get<T>().Said -= said.Add;
            return said;
        }

        public void Play(float seconds)
        {
            for (; seconds > 0; seconds -= 0.25f)
                World.Step(0.25f);
            // Steps of zero length let pending operations finish without game time passing, so
            // waiting on the server brings no timer closer. Play(0) does this part alone.
            Await(() =>
            {
                World.Step(0);
                return !World.All<CloudBehaviour>().ToList().Exists(service => service.IsBusy);
            });
        }

        public void Dispose()
        {
            // The world goes first, so that an error logged while it shuts down is counted too.
            World.Dispose();
            Assert.Empty(Trap.Errors);
        }
    }
}
