/*
 * Exercises the squad of AI companions inside a running test game: shooting, armour, reviving,
 * errands, orders, gifts, results and name tags. Most tests call WithSquad, which starts a game
 * with companions switched on and an invulnerable player, and hands back the first companion. The
 * test then spawns a zombie or gives an order through CommandsManager, advances game time with
 * Play, Step or PlayUntil, and reads the state left behind. FarZombie supplies an attacker where a
 * test needs damage but no fight. The upgrade and sniper tests build their own TestGame because
 * they need a different arena or options.
 */
using PaleTide.Content.Templates;
using PaleTide.Content.Templates.Stations;
using PaleTide.Game.Enemies.Companions;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Tests.Enemies;

public sealed class CompanionTests
{
    [Fact]
    public void OneShootsWhatItSeesAndIsPaidInThePlayersPlace()
    {
        using var game = WithSquad(1, out var companion);
        float points = game.Player.Wallet.Points;
        // Holding fire first proves that the zombie's health stays at 400 because of WeaponsFree,
        // so the later kill can be put down to the switch.
        companion.WeaponsFree = false;
        var zombie = game.SpawnZombie(new(0, 0, -20), health: 400);
        game.Play(4);
        Assert.Equal(400, zombie.Health);

        companion.WeaponsFree = true;
        game.PlayUntil(() => !zombie.IsAlive);
        // The kill counts for the companion's gun and the game's statistics, while the player's
        // kills and points stay as they were.
        Assert.Equal(
            (1, 0, points, 1),
            (companion.Gun.Kills, game.Player.Score.Kills, game.Player.Wallet.Points, game.Game.Statistics.ZombieKills)
        );
        // A companion starts with 500 points. The sum must be strictly greater than 500 plus the
        // kill score, so the kill score alone would not pass.
        Assert.True(companion.Wallet.Points > 500 + game.Game.Scores.ZombieNormalScore);
    }

    [Fact]
    public void ACrateBesideItsLineOfSightStopsNoShot()
    {
        using var game = WithSquad(1, out var companion);
        companion.Legs.HoldPosition();
        // The crate is 1 wide and centred 0.65 to the side, so its near face is 0.15 from the
        // straight line to the zombie: close, but not in the way.
        game.Add("Crate", companion.Position + new Vector3(0.65f, 1, -3)).Add(new BoxCollider { Size = new(1, 2, 1) });
        var zombie = game.SpawnZombie(companion.Position + new Vector3(0, 0, -20));
        zombie.Agent.IsStopped = true;
        game.PlayUntil(() => zombie.Health < 1000, limit: 5);
    }

    [Fact]
    public void AFrozenZombieIsShotAsAnyOtherIs()
    {
        using var game = WithSquad(1, out var companion);
        companion.Legs.HoldPosition();
        var zombie = game.SpawnZombie(companion.Position + new Vector3(0, 0, -12));
        game.Play(1.1f);

        zombie.Freeze(30);

        game.PlayUntil(() => zombie.Health < 1000, limit: 5);
        // The freeze lasts 30 seconds and the wait at most 5, so a zombie still frozen here was
        // hit while in the ice.
        Assert.True(zombie.IsFrozen);
    }

    /// <summary>
    /// Unarmoured, a hit costs two thirds of its value: 30 takes 20 health and 90 takes 60. With
    /// armour, 30 takes 10 health and 15 armour. Mending starts about 3 seconds after the lighter
    /// hits and 6 after the hit of 90.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 80, 0, 3)]
    [InlineData(100, 30, 90, 85, 3)]
    [InlineData(0, 90, 40, 0, 6)]
    public void ArmourHalvesAHitAndAGraveOneDelaysMending(float armour, float hit, float health, float left, float wait)
    {
        using var game = WithSquad(1, out var companion);
        companion.Vitals.Armor = armour;
        companion.ReceiveDamage(hit, FarZombie(game));
        // Stopping 0.1 seconds short of the wait shows that nothing has mended yet. The next 0.6
        // seconds pass the wait by half a second, in which 4 to 6 health must return.
        game.Play(wait - 0.1f);
        Assert.Equal((health, left), (companion.Vitals.Health, companion.Vitals.Armor));
        game.Play(0.6f);
        Assert.InRange(companion.Vitals.Health, health + 4, health + 6);
    }

    [Fact]
    public void OneWhoFallsComesBackInTimeThoughThePartyIsTeleported()
    {
        using var game = WithSquad(1, out var companion);
        companion.ReceiveDamage(1000, FarZombie(game));
        // With the sole companion down there is nobody to command, so asking for the screen must
        // not pause the game.
        game.Player.Menus.CommandsScreen();
        Assert.False(game.Player.GamePaused);

        game.Play(10);
        game.Rounds.TeleportParty(new(20, 1.3f, -20));
        // 10 + 19.5 seconds leaves the companion still down at 29.5, and the next second must
        // revive it. The teleport in between may neither restart nor shorten that time.
        game.Play(19.5f);
        Assert.False(companion.IsAlive);
        game.PlayUntil(() => companion.IsAlive, limit: 1);
        game.PlayUntil(() => companion.Position.DistanceTo(game.Player.Position) < 8);
    }

    [Fact]
    public void NoneIsPutDownOnTheFarSideOfAWall()
    {
        using var game = WithSquad(3, out _);
        game.Rounds.TeleportParty(new(5.2f, 1.3f, 25));
        Assert.All(game.Rounds.Squad.AllCompanions, companion => Assert.True(companion.Position.X > 4.4f));
    }

    [Fact]
    public void OneWhoIsStruckOnAnErrandFinishesItAndThenFights()
    {
        using var game = WithSquad(1, out var companion);
        var barricade = game.Map.AllBarricades[0];
        barricade.DisableBoard(40);
        CommandsManager.Current.Command(CompanionOrder.HoldBarricade);
        var zombie = game.SpawnZombie(new(6, 0, 15), health: 300);
        companion.ReceiveDamage(10, zombie);

        game.PlayUntil(() => !companion.Errands.IsBusy);
        // A full magazine when the errand ends shows that the blow did not draw the companion into
        // firing before the boards were back.
        Assert.Equal(companion.Gun.MaxMagazine, companion.Gun.Magazine);
        game.PlayUntil(() => barricade.IsWhole && !zombie.IsAlive);
    }

    /// <summary>
    /// Each of the first three rows breaks one condition: a point short of 5000, the workbench spot
    /// 12 away instead of 8, or Supernaturality switched off. The last row meets them all.
    /// </summary>
    [Theory]
    [InlineData(4999, 8, true, false)]
    [InlineData(5000, 12, true, false)]
    [InlineData(5000, 8, false, false)]
    [InlineData(5000, 8, true, true)]
    public void AnUpgradeTakesThePointsAWorkbenchAndThePlayerNearIt(float points, float away, bool machines, bool done)
    {
        using var game = new TestGame(
            new() { Workbench = draft => new(draft.Add("Workbench"), [draft.Add("Spot", new(away, 0, 0))]) },
            options => (options.AICompanion, options.Supernaturality) = (true, machines)
        );
        game.Step(2);
        var companion = CommandsManager.Companions[0];
        // Receiving the difference brings the wallet to exactly the row's amount, whatever the
        // companion started with.
        companion.Wallet.Receive(points - companion.Wallet.Points);
        CommandsManager.Current.Command(CompanionOrder.UpgradeWeapon);
        game.PlayUntil(() => !companion.Errands.IsBusy);

        var gun = companion.Gun;
        Assert.Equal(
            done ? (0, 50, 10, 18) : (points, 25, 8, 8),
            (companion.Wallet.Points, gun.Damage, gun.Magazine, gun.MaxMagazine)
        );
    }

    [Fact]
    public void AFallenCompanionRefusesEveryOrderButTheLockersWhichClosesTheMenu()
    {
        // A second, living companion is needed: with a squad of one that has fallen, the commands
        // screen does not pause the game.
        using var game = WithSquad(
            2,
            out var fallen,
            arena: new()
            {
                Locker = draft => new(draft.Add(LockerTemplate.Box).Object, [draft.Add("Place", new(0, 0, 12))]),
            }
        );
        var menu = CommandsManager.Current;
        fallen.ReceiveDamage(1000, FarZombie(game));
        var place = fallen.Position;
        game.Player.Menus.CommandsScreen();

        menu.Command(CompanionOrder.StayThere);
        Assert.True(game.Player.GamePaused);
        menu.Command(CompanionOrder.UseWeaponLocker);
        game.Play(2);

        // The locker order closes the menu, yet the fallen companion neither rises nor moves.
        Assert.Equal((false, false, place), (game.Player.GamePaused, fallen.IsAlive, fallen.Position));
    }

    [Fact]
    public void AGiftIsRefusedToAPoorPlayerAndNeverDoubled()
    {
        using var game = WithSquad(2, out _);
        var menu = CommandsManager.Current;
        game.Player.PowerUps.Receive(PowerUpKind.LethalProfit);
        game.Player.Wallet.Points = 400;
        game.Player.Menus.CommandsScreen();
        // Stepping back from the first companion wraps to the last, which is why the second wallet
        // is the one that grows.
        menu.ChangeCompanion(-1);
        menu.Command(CompanionOrder.GivePoints);
        Assert.True(game.Player.GamePaused);

        game.Player.Wallet.Points = 500;
        menu.Command(CompanionOrder.GivePoints);
        // With LethalProfit active, the gift must still arrive as 500. Doubled, it would leave the
        // second wallet at 1500.
        Assert.Equal([500, 1000], CommandsManager.Companions.Select(companion => companion.Wallet.Points));
        Assert.Equal((0, false), (game.Player.Wallet.Points, game.Player.GamePaused));
    }

    [Fact]
    public void TheResultsHaveAColumnForEach()
    {
        using var game = WithSquad(2, out var companion, startingRound: 10);
        game.Player.PowerUps.Receive(PowerUpKind.Fortification);
        game.Player.GameOver(evacuated: false);

        var standings = UIManager.Current.GameOverMenu.Results!.Standings;
        Assert.Equal(3, standings.DistinctBy(standing => standing!.Name).Count());
        Assert.Equal(new(companion.Nickname, 5250, 0, 0), standings[1]);
        Assert.False(companion.IsLive);
    }

    [Fact]
    public void TheSniperTakesHisPostAndEarnsThePlayerHitsButNoKills()
    {
        using var game = new TestGame(new() { HasRounds = true });
        game.PlayUntil(() => game.Rounds.ActiveTargets.Count > 0);
        var (post, points) = (game.Add("Post", new(10, 0, 0)), game.Player.Wallet.Points);
        var sniper = game.World.Spawn(CompanionTemplates.Sniper(post), new(10, 0, -10));
        // Deaths are counted from the event because the player's own kill count is expected to
        // stay at 0 and so cannot signal them.
        int deaths = 0;
        game.Rounds.EnemyKilled += _ => deaths++;

        game.PlayUntil(() => deaths == 2);
        // Two deaths bring the player 20 points and no kills.
        Assert.Equal((points + 20, 0), (game.Player.Wallet.Points, game.Player.Score.Kills));
        Assert.True(sniper.Position.DistanceTo(post.Position) < 0.5f);
    }

    /// <summary>Someone to blame for a hit, who takes no further part.</summary>
    private static Enemy FarZombie(TestGame game)
    {
        // Removed at once, the zombie cannot join in, but the reference still serves as the source
        // of a hit.
        var zombie = game.SpawnZombie(new(-35, 0, -35));
        zombie.Remove();
        return zombie;
    }

    [Fact]
    public void ANameTagNearTheEyeShrinksSoAsNotToFillTheView()
    {
        using var game = WithSquad(1, out var companion);
        var ahead = game.World.Graphics.Camera!.Object.Forward.Flat();
        float SizeAt(float metres)
        {
            companion.Teleport(game.Player.Position + ahead * metres, Vector3.Zero);
            // Without the order to hold, the companion could walk off during the steps and change
            // the distance being measured.
            companion.Legs.HoldPosition();
            game.Step(3);
            return companion.NameTag.Size;
        }

        float full = SizeAt(12);
        Assert.Equal(full, SizeAt(20));
        Assert.InRange(SizeAt(1.5f), full * 0.3f, full * 0.6f);
        // Measuring 12 again after 1.5 shows that the tag grows back instead of keeping its
        // shrunken size.
        Assert.Equal(full, SizeAt(12));
    }

    private static TestGame WithSquad(int size, out Companion first, int startingRound = 1, Arena? arena = null)
    {
        var game = new TestGame(
            arena,
            choose: options =>
                (options.AICompanion, options.AICompanionAmount, options.StartingRound) = (true, size, startingRound)
        );
        // Stray zombies must not end the game while a companion is under test.
        game.Player.IsVulnerable = false;
        game.Step(2);
        first = game.Rounds.Squad.AllCompanions[0];
        return game;
    }
}
