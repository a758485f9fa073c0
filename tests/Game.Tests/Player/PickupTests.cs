/*
 * Checks what power-ups and loot give the player, how long their effects and the pickups
 * themselves last, and when a phone player earns a power-up. Each test starts a fresh game through
 * ShootingRange.Start and disposes it at the end. The tests of taking a pickup first run the
 * player's supplies low, then show one from its pool at the player's position, call SetUp with the
 * kind, step until it is taken and compare what changed.
 */
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Tests.Player;

public sealed class PickupTests
{
    /// <summary>
    /// The names in a row must stand in the order of the effects table, because the two sequences
    /// are compared in order. A name missing from a row asserts that this effect did not happen.
    /// </summary>
    [Theory]
    [InlineData(PowerUpKind.LeadFest, 0, "Lead Fest!", "ammunition")]
    [InlineData(PowerUpKind.LethalProfit, 0, "Lethal Profit!", "doubled")]
    [InlineData(PowerUpKind.Retailation, 0, "Retailation!", "dead")]
    [InlineData(PowerUpKind.FreePerk, 0, "!", "perk")]
    [InlineData(PowerUpKind.Fortification, 4, "Fortification!", "boards", "+250")]
    [InlineData(PowerUpKind.Fortification, 5, "Fortification!", "boards", "armour", "+250")]
    [InlineData(PowerUpKind.Purge, 0, "Purge!", "dead", "+600")]
    public void APowerUpDoesItsOwnWorkAndNoOther(PowerUpKind kind, int rank, string title, params string[] expected)
    {
        using var game = ShootingRange.Start(rank);
        var (player, barricade, zombie) = (game.Player, game.Map.AllBarricades[0], game.Dummy(10));
        (player.Wallet.Points, player.Vitals.Armor, game.Gun.StockAmmo) = (0, 0, 0);
        // With no points, armour or reserve and a broken barricade, whatever the power-up supplies
        // shows as a change. Higher ranks start with armour, which would otherwise pass for a
        // gift.
        barricade.DisableBoard(60);
        string announced = "";
        player.Announced += text => announced = text;

        game.Pools.PowerUps.Show(player.Position)!.SetUp(kind);
        game.Step(3);

        // Read before the probes below, so the test's own 10 points stay out of it. Those 10
        // become 20 under double points, and one point of damage ends a zombie with 50000 health
        // only if kills are instant or it is dead already.
        float paid = player.Wallet.Points;
        zombie.ReceiveDamage(1);
        player.Wallet.EarnPoints(10);
        (string Name, bool Happened)[] effects =
        [
            ("ammunition", !game.Gun.NeedsAmmo && player.Equipment.Claymores.Count == 0),
            ("doubled", player.Wallet.Points == paid + 20),
            ("dead", !zombie.IsAlive),
            ("perk", player.Hands.IsDrinking),
            ("boards", barricade.IsWhole),
            ("armour", player.Vitals.Armor > 0),
            ($"+{paid}", paid > 0),
        ];
        Assert.Equal(expected, effects.Where(effect => effect.Happened).Select(effect => effect.Name));
        Assert.EndsWith(title, announced);
        Assert.Empty(game.World.All<PowerUp>().ToList());
    }

    [Theory]
    [InlineData(5, 30)]
    [InlineData(6, 40)]
    public void TimedPowerUpsLastLongerForVeteransAndRestartWhenRepeated(int rank, float seconds)
    {
        using var game = ShootingRange.Start(rank);
        var effects = game.Player.PowerUps;
        effects.DoublePoints();
        game.Play(10);

        // Ten seconds of the first effect are gone here. At rank 5 an ignored repeat would leave
        // 20 seconds and an added one 50, so 30 means a restart. The insta-kill starts at the same
        // moment and must have ended by the same step.
        effects.DoublePoints();
        effects.InstaKill();

        Assert.Equal(seconds, game.SecondsUntil(() => !effects.HasDoublePoints), 0.1f);
        Assert.False(effects.HasInstaKill);
    }

    [Theory]
    [InlineData(LootKind.Ammo, 6, 12)]
    [InlineData(LootKind.Points, 50, 50)]
    [InlineData(LootKind.Health, 20, 59)]
    [InlineData(LootKind.Armor, 20, 59)]
    [InlineData(LootKind.Grenade, 1, 1)]
    public void LootGivesALittleOfOneThing(LootKind kind, float least, float most)
    {
        // Regeneration is off because health that came back by itself would count as a gain.
        using var game = ShootingRange.Start(choose: options => options.HealthRegen = false);
        var player = game.Player;
        (game.Gun.StockAmmo, player.Wallet.Points, player.Vitals.Health, player.Equipment.Grenades.Count) = (
            0,
            0,
            1,
            0
        );

        game.Pools.Loots.Show(player.Position)!.SetUp(kind);
        game.Step(3);

        float[] gains =
        [
            game.Gun.StockAmmo,
            player.Wallet.Points,
            player.Vitals.Health - 1,
            player.Vitals.Armor,
            player.Equipment.Grenades.Count,
        ];
        // The gains stand in the numeric order of LootKind, so the kind serves as the index. The
        // sum matches that one entry when nothing else was gained.
        Assert.InRange(gains[(int)kind], least, most);
        Assert.Equal(gains[(int)kind], gains.Sum());
    }

    [Fact]
    public void WhatNobodyTakesRunsOut()
    {
        using var game = ShootingRange.Start();
        var (loot, powerUp) = (game.Pools.Loots.Show(new(9, 1, 0))!, game.Pools.PowerUps.Show(new(9, 1, 0))!);

        Assert.Equal(10, game.SecondsUntil(() => !loot.IsLive), 0.1f);
        // Both pickups appeared together and this count starts once the loot has gone, so the
        // power-up lasts about 10 + 15 = 25 seconds.
        Assert.Equal(15, game.SecondsUntil(() => !powerUp.IsLive), 0.1f);
    }

    [Theory]
    [InlineData(7, true, true)]
    [InlineData(6, true, false)]
    [InlineData(7, false, false)]
    public void AHundredKillsEarnAVeteranOnAPhoneAPowerUp(int rank, bool mobile, bool earns)
    {
        using var game = ShootingRange.Start(rank, mobile: mobile);
        for (int i = 0; i < 100; i++)
            game.Player.Score.Credit(new(ZombieKills: 1));

        // A hundred kills pay for a single power-up, so the second call must add nothing. The
        // other two rows each take away one condition, the rank or the phone.
        game.Player.PowerUps.SpawnPowerUp();
        game.Player.PowerUps.SpawnPowerUp();

        Assert.Equal(earns ? 1 : 0, game.World.All<PowerUp>().ToList().Count);
    }
}
