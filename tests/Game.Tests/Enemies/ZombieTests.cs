/*
 * Checks how zombies attack, lose limbs, suffer wounds and die, and how barricades wear down and
 * are repaired. Each test starts a TestGame, spawns a zombie with the health, kind or spawn point
 * it needs, and lets game time run before comparing exact values. Zombies given a pen have to get
 * through its barricade, while those placed at Afar start in the open, away from the player. Kills
 * are checked in two places, the player's score and the game's statistics, since a death may count
 * in the second without the first.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Tests.Enemies;

public sealed class ZombieTests
{
    private static readonly Vector3 Afar = new(20, 0, -10);

    [Fact]
    public void AZombieBeatsItsBarricadeDownBoardByBoardAndThenComesForThePlayer()
    {
        using var game = new TestGame();
        var (pen, barricade) = (game.Map.ZombieSpawnpoints[0], game.Map.AllBarricades[0]);
        var zombie = game.SpawnZombie(pen.Position, from: pen);

        for (int boards = 5; boards >= 0; boards--)
        {
            // A board is worth 20 health, so five boards make 100 and the loop walks through 100,
            // 80, 60 down to 0. The zombie must still be behind the barricade at each stage,
            // including the moment the last board falls.
            game.PlayUntil(() => barricade.Health == 20 * boards);
            Assert.Equal(boards, barricade.Boards.Count(board => board.IsActive));
            Assert.True(zombie.Position.Z > barricade.Position.Z);
        }

        game.PlayUntil(() => game.Player.Vitals.Health < 100, limit: 40);
        Assert.InRange(zombie.Position.Flat().DistanceTo(game.Player.Position.Flat()), 0.8f, 2.3f);
    }

    [Theory]
    [InlineData(1, ZombieKind.Plain, 24)]
    [InlineData(3, ZombieKind.Plain, 30)]
    [InlineData(4, ZombieKind.Ripper, 42)]
    public void ABlowHurtsByDifficultyAndKind(int difficulty, ZombieKind kind, float damage)
    {
        using var game = new TestGame(choose: options => options.Difficulty = difficulty);
        game.SpawnZombie(new(0, 0, 4), kind: kind);

        // Stops at the first loss of health, so the difference from 100 is a single blow.
        game.PlayUntil(() => game.Player.Vitals.Health < 100);

        Assert.Equal(100 - damage, game.Player.Vitals.Health);
    }

    /// <summary>
    /// With 3000 health the head's share is 2000 and an arm's is 750; one point less leaves the
    /// limb on. Losing the head kills at difficulty 1. At difficulty 4 the zombie survives with
    /// 600, which is 400 less than the damage alone would leave. An arm costs no more than the
    /// damage dealt.
    /// </summary>
    [Theory]
    [InlineData(1, Limb.Head, 1999, 1001, false)]
    [InlineData(1, Limb.Head, 2000, 0, true)]
    [InlineData(4, Limb.Head, 2000, 600, true)]
    [InlineData(1, Limb.LeftArm, 749, 2251, false)]
    [InlineData(1, Limb.RightArm, 750, 2250, true)]
    public void ALimbComesOffWhenItsShareOfHealthIsSpent(
        int difficulty,
        Limb limb,
        float damage,
        float healthLeft,
        bool isLost
    )
    {
        using var game = new TestGame(choose: options => options.Difficulty = difficulty);
        var zombie = game.SpawnZombie(Afar, health: 3000);
        var zone = zombie.Object.FindAllBeneath<ZombieLimb>().Single(zone => zone.LimbID == limb);
        game.Play(1.1f);

        // The limb takes the hit and passes it on, which is why the zombie's own health is
        // compared below.
        zone.ReceiveDamage(damage, game.Player);

        Assert.Equal((healthLeft, isLost), (zombie.Health, !zone.Object.IsActiveSelf));
    }

    /// <summary>
    /// A second that has begun counts in full: 3.5 seconds give 4 ticks, while exactly 2 seconds
    /// give 2.
    /// </summary>
    [Theory]
    [InlineData(Element.Bleed, 3.5, 4)]
    [InlineData(Element.Acid, 2, 2)]
    [InlineData(Element.Shock, 1, 1)]
    public void AWoundDealsOneTickForEachSecondBegunAndDoesNotStack(Element element, float seconds, int ticks)
    {
        using var game = new TestGame();
        var zombie = game.SpawnZombie(Afar);
        Action<float, float, PlayerBase?> wound = element switch
        {
            Element.Bleed => zombie.Bleed,
            Element.Acid => zombie.Acidify,
            _ => zombie.Electrify,
        };

        wound(seconds, 100, game.Player);
        // This longer, stronger wound comes while the first is running and must be ignored. If it
        // counted, its ticks of 500 would show in the final health.
        wound(9, 500, game.Player);
        game.Play(8);

        Assert.Equal(1000 - 100 * ticks, zombie.Health);
    }

    [Fact]
    public void AKillByWoundsIsCreditedOnce()
    {
        using var game = new TestGame();
        var zombie = game.SpawnZombie(Afar, health: 300);
        float points = game.Player.Wallet.Points;

        zombie.BrainZap(game.Player);
        // One tick of 400 exceeds the 300 health. With a second effect active on the same zombie,
        // the death must still yield one kill and 60 points.
        zombie.Bleed(5, 400, game.Player);
        game.Play(4);

        Assert.Equal((false, 1, points + 60), (zombie.IsAlive, game.Player.Score.Kills, game.Player.Wallet.Points));
        Assert.Equal(1, game.Game.Statistics.ZombieKills);
    }

    [Fact]
    public void AFrozenZombieStandsInItsIceAndThenWalksOn()
    {
        using var game = new TestGame();
        var zombie = game.SpawnZombie(Afar);
        game.Play(1.5f);

        zombie.Freeze(3);
        var frozenAt = zombie.Position;
        game.Play(2.2f);
        // At 2.2 of the 3 seconds the position must be exactly unchanged; after 4.2 the zombie has
        // moved on and its ice block is back to inactive.
        Assert.Equal((frozenAt, true), (zombie.Position, game.Pools.IceBlocks.Members[0].IsActive));

        game.Play(2);
        Assert.True(zombie.Position.DistanceTo(frozenAt) > 0.5f);
        Assert.False(game.Pools.IceBlocks.Members[0].IsActive);
    }

    [Fact]
    public void ADeadFlamerBlowsUpAndLeavesAFireThatBurnsOnlyOtherKinds()
    {
        using var game = new TestGame(new() { Flamers = true });
        var flamer = game.SpawnZombie(Afar, kind: ZombieKind.Flamer);
        game.Play(1.1f);

        flamer.ReceiveDamage(Damages.Outright);
        game.Play(1.6f);
        // Both newcomers stand where the flamer died, so their kind is what decides which of them
        // catches fire.
        Zombie plain = game.SpawnZombie(flamer.Position),
            kin = game.SpawnZombie(flamer.Position, kind: ZombieKind.Flamer);
        game.Play(0.1f);

        Assert.Equal((false, true, false), (flamer.Object.IsActive, plain.IsFlamed, kin.IsFlamed));
    }

    [Fact]
    public void AZombieThatStandsStillTooLongDiesWithNobodyCredited()
    {
        using var game = new TestGame();
        var (pen, barricade) = (game.Map.ZombieSpawnpoints[0], game.Map.AllBarricades[0]);
        var zombie = game.SpawnZombie(pen.Position, from: pen);

        game.PlayUntil(
            () =>
            {
                // Restoring the boards on every check keeps the zombie from getting through, so it
                // makes no headway until it dies of standing still.
                barricade.ResetBarricade();
                return !zombie.IsAlive;
            },
            limit: 32
        );

        // The death enters the game's statistics but not the player's score.
        Assert.Equal((0, 1), (game.Player.Score.Kills, game.Game.Statistics.ZombieKills));
    }

    [Fact]
    public void TheThirtySixthRepairTurnsABarricadeToSteel()
    {
        using var game = new TestGame();
        var barricade = game.Map.AllBarricades[0];

        for (int repair = 1; repair <= 36; repair++)
        {
            // Stripping the barricade to nothing first means the health read below comes from this
            // one repair: 20 for repairs 1 to 35, then 120 at the 36th, when the damage value also
            // drops from 20 to 10.
            barricade.DisableBoard(Barricade.FullHealth);
            barricade.EnableBoard(0.1f);
            game.Play(0.2f);
            Assert.Equal(repair < 36 ? (20, 20) : (120, 10), (barricade.Health, barricade.DefaultDamage));
        }
    }
}
