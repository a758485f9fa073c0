using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Online.Session;

namespace PaleTide.Game.Tests.Online;

/// <summary>A party that has gone through the lobby and the hand-shake onto an <see cref="Arena"/>, over a poor network.</summary>
public sealed class CoopGame : TestParty
{
    /// <param name="choose">Runs in each game, given its number, while it is in the lobby.</param>
    public CoopGame(int players = 2, Arena? arena = null, RoomSettings? settings = null, Action<int>? choose = null)
        : base(arena)
    {
        (Network.Latency, Network.Loss) = (0.15, 0.05);
        for (int number = 0; number < players; number++)
        {
            var world = Connect($"Player {number}");
            Do(
                world,
                () =>
                {
                    choose?.Invoke(number);
                    (Lobby.TargetRoomName, GameManager.Current.Multiplayer) = ("Room", settings ?? new());
                    (number == 0 ? (Action)Lobby.CreateRoom : Lobby.JoinRandomRoom)();
                }
            );
        }

        Do(Master, () => Lobby.StartCoopGameButton());
        Play(1);
        if (arena?.HasRounds != true)
            Do(Master, () => Rounds.StopAllRoutines());
    }

    // These are those of the game in which they are read.
    public static RoundManagerOnline Rounds => RoundManagerOnline.Current;
    public static PlayerControllerOnline Own => (PlayerControllerOnline)PlayerBase.Local!;
    public static List<Enemy> Living => World.Current.All<Enemy>().ToList().FindAll(enemy => enemy.IsAlive);

    public World Master => Worlds[0];
    public World Guest => Worlds[1];

    private static NetworkManager Lobby => NetworkManager.Current;

    public static PlayerControllerOnline Slot(int slot) => Rounds.Party.AllPlayersInOrder[slot]!;

    /// <summary>Has every game act before any has heard of the others, and lets the network settle.</summary>
    public void AllDo(Action action)
    {
        foreach (var world in Worlds)
        {
            using (world.Enter())
                action();
        }

        Play(2);
    }

    /// <summary>What all the games say, which must be the same.</summary>
    public T Agreed<T>(Func<T> read) => Assert.Single(Worlds.Select(world => In(world, read)).Distinct());

    /// <summary>Brings a zombie in outside the round's count, and waits until it is up.</summary>
    public void SpawnZombie(Vector3 position, float health = 1000, string template = "PlainZombieOnline") =>
        Do(Master, () => Master.Network.Create(template, position).Call("RPC_SetUp", Target.All, health));

    public void PlayUntil(Func<bool> holdsOnMaster, float limit = 30)
    {
        for (float played = 0; !In(Master, holdsOnMaster); played += 0.1f)
        {
            Assert.True(played < limit, $"Still waiting after {limit} s.");
            Play(0.09f);
        }
    }
}
