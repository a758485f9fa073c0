/*
 * Checks how hits, armour, regeneration, hazards and death act on the player, mostly by calling
 * TakenDamage in a fresh game and reading the vitals and statistics afterwards.
 */
using PaleTide.Game.Player.Perks;

namespace PaleTide.Game.Tests.Player;

public sealed class VitalsTests
{
    /// <summary>
    /// Armour halves a hit and wears by two thirds of the damage, down to zero: 30 damage costs 15
    /// health and 20 armour. In the last row a mere 10 armour still halves the whole 100.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 70, 0)]
    [InlineData(50, 30, 85, 30)]
    [InlineData(10, 100, 50, 0)]
    public void ArmourHalvesAHitAndWears(float armor, float damage, float healthLeft, float armorLeft)
    {
        using var game = ShootingRange.Start();
        game.Player.Vitals.Armor = armor;

        game.Player.TakenDamage(damage);

        Assert.Equal((healthLeft, armorLeft), (game.Player.Vitals.Health, game.Player.Vitals.Armor));
    }

    /// <summary>
    /// Health returns at 15 a second. With 41 left the wait is 3 seconds, with 40 it is 6, so 60
    /// damage takes 6 + 4 = 10 seconds to heal.
    /// </summary>
    [Theory]
    [InlineData(59, 3 + 59 / 15f)]
    [InlineData(60, 6 + 60 / 15f)]
    public void HealthComesBackAfterAWaitThatIsLongerWhenCritical(float damage, float seconds)
    {
        using var game = ShootingRange.Start();

        game.Player.TakenDamage(damage);

        Assert.Equal(seconds, game.SecondsUntil(() => game.Player.Vitals.Health == 100), 0.1f);
    }

    [Fact]
    public void WithRegenerationOffItNeverDoes()
    {
        using var game = ShootingRange.Start(choose: options => options.HealthRegen = false);

        game.Player.TakenDamage(70);
        game.Play(10);

        // The flag is down although health is still 30, so it is not a plain test of how much
        // health is left.
        Assert.Equal((30, false), (game.Player.Vitals.Health, game.Player.Vitals.CriticalHealth));
    }

    [Theory]
    [InlineData(Tags.Fire, PerkLevel.None, 70)]
    [InlineData(Tags.Fire, PerkLevel.Standard, 100)]
    [InlineData(Tags.Water, PerkLevel.Standard, 70)]
    public void FireAndScaldingWaterBurnAtOnceAndThenEverySecond(string tag, PerkLevel frostyLimbs, float health)
    {
        using var game = ShootingRange.Start();
        game.Own(PerkKind.FrostyLimbs, frostyLimbs);

        game.Surround(new ScaldingWater(), tag);
        // Burns of 10 fall at about 0, 1 and 2 seconds, which takes 100 down to 70. The perk stops
        // fire but not water.
        game.Play(2.2f);

        Assert.Equal(health, game.Player.Vitals.Health);
    }

    [Fact]
    public void AVeteranGetsUpOnceInABlastThatClearsTheGround()
    {
        using var game = ShootingRange.Start(rank: 4);
        var zombie = game.Dummy(3);

        // The dummy has 50000 health and is not hit directly, so its death comes from the blast.
        game.Player.TakenDamage(500);
        Assert.Equal((100, 250, false), (game.Player.Vitals.Health, game.Player.Vitals.Armor, zombie.IsAlive));

        game.Player.TakenDamage(500);
        Assert.False(game.Player.IsAlive);
    }

    [Fact]
    public void TheFallenTakeNoMoreDamageAndCountOneDeathAndTheirTime()
    {
        using var game = ShootingRange.Start();
        var player = game.Player;
        int hits = 0;
        player.Vitals.Hurt += _ => hits++;
        // Starts a grenade just before death. The count of 4 below shows that it was not spent.
        game.Tap(Key.G);

        player.TakenDamage(500);
        player.TakenDamage(500);

        Assert.Equal(5, game.SecondsUntil(() => game.Map.GameOverCamera.IsActive), 0.1f);
        Assert.Equal((1, 1, 4), (hits, game.Game.Statistics.Deaths, player.Equipment.Grenades.Count));
        // The 1.1 seconds played by Start plus the 5 until the game-over camera.
        Assert.Equal(6.1f, game.Game.Statistics.SpentTime, 0.2f);
    }
}
