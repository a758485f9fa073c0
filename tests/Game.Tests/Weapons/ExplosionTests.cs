/*
 * Checks what an explosion does to zombies, the player and the score. Each test sets one off
 * through Explosion.SetOff with a Blast of 1000 damage and radius 10, then reads health, points or
 * freezing. xUnit builds a new instance for each case, so every case has its own game.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Tests.Weapons;

public sealed class ExplosionTests : IDisposable
{
    private static readonly Vector3 Centre = new(20, 0, 0);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Damage falls by 100 per unit of distance, so 5 units leave 500. The tolerance of 15
    /// therefore allows for 0.15 units.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(5, 500)]
    [InlineData(10.2, 0)]
    public void DamageFallsOffToNothingAtTheRim(float distance, float damage)
    {
        var zombie = game.SpawnZombie(Centre + Vectors.Forward * distance, health: 5000);

        Explosion.SetOff(Centre, new(1000, 10) { Owner = game.Player });

        Assert.Equal(5000 - damage, zombie.Health, 15f);
    }

    [Fact]
    public void ItPaysForEachEnemyReachedAndEachKilled()
    {
        game.SpawnZombie(Centre, health: 100);
        game.SpawnZombie(Centre + Vectors.Right, health: 100);
        game.SpawnZombie(Centre - Vectors.Right, health: 5000);
        float points = game.Player.Wallet.Points;

        Explosion.SetOff(Centre, new(1000, 10) { Owner = game.Player });

        // Three enemies reached pay 10 each and two killed pay 60 more each, 150 in all. The third
        // has 5000 health and survives.
        Assert.Equal((points + 3 * 10 + 2 * 60, 2), (game.Player.Wallet.Points, game.Player.Score.Kills));
    }

    [Theory]
    [InlineData(Element.Standard, 0, false)]
    [InlineData(Element.Frost, 0, true)]
    [InlineData(Element.Shock, 400 * 4, false)]
    [InlineData(Element.Acid, 1600 * 3, false)]
    [InlineData(Element.BrainZap, 500 * 4, false)]
    public void ASurvivorSuffersItsElement(Element element, float damageInFourSeconds, bool isFrozen)
    {
        var zombie = game.SpawnZombie(Centre, health: 50000);
        game.Play(1.5f);

        Explosion.SetOff(zombie.Position + Vectors.Up * 5.5f, new(1000, 10, element) { Owner = game.Player });
        // Read after the blast, so only the element's later damage is measured, such as 1600 × 3 =
        // 4800 for acid.
        float health = zombie.Health;
        game.Play(4);

        Assert.Equal((damageInFourSeconds, isFrozen), (MathF.Round(health - zombie.Health), zombie.IsFrozen));
    }

    /// <summary>
    /// The player owns both blasts, so ownership alone gives no protection; PlayerFriendly decides.
    /// </summary>
    [Theory]
    [InlineData(false, 100 - 32.5)]
    [InlineData(true, 100)]
    public void OnlyAnUnfriendlyBlastHurtsThePlayer(bool isFriendly, float health)
    {
        var blast = new Blast(1000, 10) { Owner = game.Player, PlayerFriendly = isFriendly };

        Explosion.SetOff(game.Player.Position + Vectors.Right * 5, blast);

        Assert.Equal(health, game.Player.Vitals.Health, 0.01f);
    }
}
