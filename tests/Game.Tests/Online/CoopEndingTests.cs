/*
 * Plays co-op games to their end and checks what each player sees after a fall, a comeback, a quit
 * or a lost connection. Each test builds its own CoopGame, acts inside one player's world through
 * Do, AllDo or Enter, lets game time run with Play, and then reads screens or game state. Own,
 * Rounds and Slot answer for the world that is entered at that moment, so they are read inside In,
 * Do or Agreed. The seconds played matter, because one screen gives way to the next after a while.
 */
using static PaleTide.Game.Tests.Online.CoopGame;
using static PaleTide.Game.Tests.Online.TestParty;

namespace PaleTide.Game.Tests.Online;

public sealed class CoopEndingTests
{
    /// <summary>
    /// The second blow must not count as a second fall: of three players two stay alive, and the
    /// guest's record shows one death at the end. The perks are given before the blows so that
    /// their loss shows after the comeback.
    /// </summary>
    [Fact]
    public void AFallenPlayerFallsOnceWatchesWhoeverIsLeftAndComesBack()
    {
        using var game = new CoopGame(players: 3);
        game.Do(
            game.Guest,
            () =>
            {
                Own.Teleport(new(15, 1.3f, -15));
                Own.Perks.GetAllPerks();
                Own.TakenDamage(1000);
                Own.TakenDamage(1000);
            }
        );
        Assert.Equal((2, "Player 1"), game.Agreed(() => (Rounds.Party.AlivePlayers, Rounds.Party.LatestNotice?.Name)));
        game.Play(6);
        Assert.Equal("Player 2", Watched());

        // Player 2 is the one being watched, so this exit forces the guest's camera on to the only
        // player still standing.
        game.Do(game.Worlds[2], () => SettingsManager.Current.QuitButton());
        Assert.Equal("Player 0", Watched());

        // Escape pauses, and a second request resumes.
        game.Do(game.Guest, () => game.Guest.Input.Feed.Tap(Key.Escape));
        Assert.True(In(game.Guest, () => Own.GamePaused));
        Assert.NotNull(game.Guest.Ui.Find("Plays on"));
        game.Do(game.Guest, () => SettingsManager.Current.PauseGame());
        // With the 6 s above, the fall is now more than 30 s back, and the guest must be up again
        // even though the pause menu was opened in between.
        game.Play(24.5f);

        Assert.Equal(
            (false, 0, 1, "Player 1"),
            In(
                game.Guest,
                () => (Own.GamePaused, Own.Perks.OwnedPerks, GameManager.Current.Statistics.Deaths, Watched())
            )
        );
        Assert.True(In(game.Master, () => Slot(1).IsAlive && Slot(1).Position.Flat().Length() < 1.5f));

        // The camera hangs beneath the player it follows, so walking up from it to the nearest
        // PlayerBase tells who is being watched, the guest included.
        string Watched() => game.Guest.Graphics.Camera!.Object.FindAbove<PlayerBase>()!.PlayerName;
    }

    [Fact]
    public void OneWhoComesBackKeepsOffATeamMateStandingOnTheSpawnPoint()
    {
        using var game = new CoopGame();
        var spawn = In(game.Master, () => MapSettings.Current.PlayerSpawnPoint.Position);
        game.Do(game.Guest, () => Own.Teleport(spawn));
        game.Play(1);

        // Twenty landings are tried, since a single one might keep clear of the guest by luck.
        // Flat drops the height, which leaves the distance along the ground.
        var landings = In(
            game.Master,
            () =>
                Enumerable
                    .Range(0, 20)
                    .Select(_ =>
                    {
                        Own.Respawn();
                        return (Own.Position - spawn).Flat();
                    })
                    .ToList()
        );
        Assert.All(landings, at => Assert.True(Math.Abs(at.X) <= 1 && Math.Abs(at.Z) <= 1, $"{at} is off the square."));
        var guest = In(game.Master, () => Slot(1).Position - spawn).Flat();
        Assert.All(
            landings,
            at => Assert.True((at - guest).Length() >= 0.9f, $"{at} is inside the team-mate at {guest}.")
        );
    }

    [Fact]
    public void TheResultsListWhoeverIsStillThereAndLeadToTheLobby()
    {
        using var game = new CoopGame(players: 3);
        game.Network.Clients[1].Cut();
        game.Play(12);

        // The world that was cut off is still in Worlds, so this runs there too, and the null
        // check covers a game that has no local player any more.
        game.AllDo(() => PlayerBase.Local?.TakenDamage(1000));
        game.Play(6);
        World[] left = [game.Master, game.Worlds[2]];
        // Standings are kept by slot: the player who was cut off leaves a null in slot 1 instead
        // of moving Player 2 up, and the unused fourth slot is null as well.
        Assert.All(
            left,
            world =>
                Assert.Equal(
                    ["Player 0", null, "Player 2", null],
                    In(world, () => UIManager.Current.GameOverMenu.Results!.Standings).Select(line => line?.Name)
                )
        );

        game.Play(31);
        Assert.All(left, world => Assert.Equal("Lobby", world.Ui.Menu?.Object.Name));
    }

    [Theory]
    [InlineData("master quits", "Game pending", "Lobby", "Player 0, who hosts the room, has ended the game.")]
    [InlineData("master is cut off", "No players", "Lobby", null)]
    [InlineData("server stops", "No players", "Title", null)]
    public void AGuestWhoLosesTheGameIsToldAndTakenToTheMenu(string mishap, string screen, string page, string? why)
    {
        using var game = new CoopGame(players: 3, new() { HasRounds = true });
        game.Do(game.Guest, () => Own.TakenDamage(1000));
        game.PlayUntil(() => Living.Count == 2);

        // The switch only picks an action; the parentheses after it run that action while the
        // master's world is entered. The cast in the last arm gives the arms their common delegate
        // type.
        using (game.Master.Enter())
            (
                mishap switch
                {
                    "master quits" => SettingsManager.Current.QuitButton,
                    "master is cut off" => game.Network.Clients[0].Cut,
                    _ => (Action)game.Host.Dispose,
                }
            )();
        // PlayUntil evaluates its condition in the master's world, but this one goes to the
        // guest's Ui directly and so does not depend on which world is entered.
        game.PlayUntil(() => game.Guest.Ui.Menu is not null, limit: 10);
        game.Play(1.5f);
        Assert.Equal((screen, why), (game.Guest.Ui.Menu?.Object.Name, Why(game.Guest)));

        game.Play(7);
        Assert.Equal(page, game.Guest.Ui.Menu?.Object.Name);
        // Agreed reads all three games, so the master and the third player must be back in the
        // menu scene at normal speed too.
        Assert.Equal(
            (GameManager.MenuScene, 1f),
            game.Agreed(() => (World.Current.Scenes.ActiveIndex, World.Current.Clock.TimeScale))
        );
    }

    [Fact]
    public void TheLastPlayerLeftGoesToo()
    {
        using var game = new CoopGame();

        game.Do(game.Guest, () => SettingsManager.Current.QuitButton());
        game.Play(1);
        Assert.Equal("Player 1 left, and a game needs two.", Why(game.Master));

        game.Play(3);
        Assert.Equal("Lobby", game.Agreed(() => World.Current.Ui.Menu?.Object.Name));
    }

    /// <summary>
    /// After Player 2 leaves, two remain and the game goes on. The master's own exit is what ends
    /// it, so the master must not be shown the departure of another player as the reason.
    /// </summary>
    [Fact]
    public void AMasterWhoQuitsBlamesNoneOfThoseWhoLeaveAfter()
    {
        using var game = new CoopGame(players: 3);

        game.Do(game.Worlds[2], () => SettingsManager.Current.QuitButton());
        game.Play(1);
        game.Do(game.Master, () => SettingsManager.Current.QuitButton());
        game.Play(1);

        Assert.Null(Why(game.Master));
    }

    /// <summary>
    /// Gives null when there is no such element, when it is not a Label, and when the label has no
    /// text.
    /// </summary>
    private static string? Why(World world) => (world.Ui.Find("Why") as Label)?.Text;

    [Fact]
    public void TheMasterDoesNotWaitForEverForAGuestWhoStays()
    {
        using var game = new CoopGame();
        // Guest is Worlds[1], which is gone once the world has been removed from the list, so the
        // reference is taken first. Being out of the list, the world is disposed of by the test
        // itself.
        var frozen = game.Guest;
        game.Worlds.Remove(frozen);

        game.Do(game.Master, () => SettingsManager.Current.QuitButton());
        game.Play(9);

        Assert.Equal("Lobby", game.Master.Ui.Menu?.Object.Name);
        frozen.Dispose();
    }
}
