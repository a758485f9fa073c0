/*
 * Checks the stab: its damage and module effects, the kills and points it earns, and its need for
 * stamina. The fixture's game is a ShootingRange with the player in place, and dummies stand 1.2
 * units away, within reach of the blade.
 */
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Tests.Player;

namespace PaleTide.Game.Tests.Weapons;

public sealed class MeleeTests : IDisposable
{
    private readonly TestGame game = ShootingRange.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every stab deals 300, and the module adds its own damage over the next 6 seconds: Bleed
    /// gives 300 + 5 × 1200 = 6300.
    /// </summary>
    [Theory]
    [InlineData(Element.Standard, 0, false)]
    [InlineData(Element.Frost, 0, true)]
    [InlineData(Element.Shock, 3 * 400, false)]
    [InlineData(Element.Acid, 3 * 1600, false)]
    [InlineData(Element.Bleed, 5 * 1200, false)]
    [InlineData(Element.BrainZap, 6 * 500, false)]
    public void AStabCarriesItsModule(Element module, float damageInSixSeconds, bool freezes)
    {
        var zombie = game.Dummy(1.2f);
        // Set up fully before the stab, so the health read below is the zombie's starting value.
        game.PlayUntil(() => zombie.IsInitialized);
        game.AimAt(zombie, HitZoneKind.Body);
        game.Player.Arsenal.MeleeModule = module;
        float health = zombie.Health;

        game.Tap(Key.V);
        game.Play(6);

        Assert.Equal(
            (300 + damageInSixSeconds, freezes),
            (health - zombie.Health, game.Pools.IceBlocks.Members[0].IsActive)
        );
    }

    [Fact]
    public void TenKillsOpenTheWayToTheSpade()
    {
        var player = game.Player;
        game.Surround(new WallBuy { Kind = WallBuyKind.Melee, WeaponPrice = 2000 });
        for (int toGo = 10; toGo > 0; toGo--)
        {
            game.Tap(Key.F);
            Assert.Equal(new Prompt(PromptLine.NeedKills, toGo), player.Interaction.Prompt);
            // With 300 health, one stab kills, so the prompt must count down by one each pass.
            game.AimAt(game.Dummy(1.2f, health: 300), HitZoneKind.Body);
            game.Tap(Key.V);
            game.Play(1);
        }

        game.Tap(Key.F);

        // Ten kills pay 160 each: 500 + 1600 − 2000 leaves 100 points.
        Assert.Equal(("Spade", 500 + 1600 - 2000), (player.Arsenal.CurrentMeleeWeapon.Info.Name, player.Wallet.Points));
        Assert.Equal((10, 10), (game.Game.Statistics.MeleeKills, game.Game.Statistics.ZombieKills));
    }

    /// <summary>
    /// A stab puts the gun away, so a gun that can still fire shows that 19 stamina was refused.
    /// </summary>
    [Fact]
    public void WithoutTheStaminaTheGunStaysOut()
    {
        game.Player.Stamina.Value = 19;

        game.Tap(Key.V);

        Assert.True(game.Gun.CanFire);
    }
}
