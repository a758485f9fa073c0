/*
 * Tries out grenades, traps and C4 on a shooting range by pressing their keys and playing on until
 * something bursts, dies or is refused. Tests share one setup, a fresh game for each, and reach
 * the player's stock through Equipment. Effects are watched through the first member of their
 * pool, picked out before the throw.
 */
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Tests.Player;

public sealed class EquipmentTests : IDisposable
{
    private readonly TestGame game = ShootingRange.Start();

    private Equipment Equipment => game.Player.Equipment;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EquipmentKind.Claymore, Key.X)]
    [InlineData(EquipmentKind.BearTrap, Key.B)]
    public void TwoPressesSetDownOneTrapWhichKillsWhoeverComes(EquipmentKind kind, Key key)
    {
        Equipment.Acquire(kind);

        game.Tap(key);
        // The second press falls while the first trap is still being set down and must not cost
        // another, hence one less than the maximum at the end.
        game.Tap(key);
        game.Play(3.5f);
        // Moves the player well behind the trap, so that the zombie spawned ahead has to come past
        // it.
        game.Player.Teleport(new(0, 1.3f, -25));
        game.SpawnZombie(new(0, 0, 4));

        game.PlayUntil(() => game.Player.Score.Kills == 1);
        Assert.Equal(Equipment[kind].Maximum - 1, Equipment[kind].Count);
    }

    [Fact]
    public void AGrenadeFliesAheadAndBurstsInItsModulesElement()
    {
        Equipment.GrenadeModule = Element.Frost;
        var burst = game.Pools.IceExplosionVFXs.Members[0];
        game.Player.View.Face(90);

        game.Tap(Key.G);

        Assert.Equal(1.4f + 3, game.SecondsUntil(() => burst.IsLive), 0.1f);
        // The view was turned by 90 degrees, so ahead is now along X.
        Assert.InRange(burst.Position.X, 12, 30);
        Assert.Equal(3, Equipment.Grenades.Count);
    }

    [Fact]
    public void AClaymoreModuleBoughtAtTheWorkbenchFreezesWhatSetsTheMineOff()
    {
        var station = game.Player.Rig.UpgradesCS;
        game.Player.Wallet.Points = 2000;
        station.SelectMenu(UpgradesPage.ClaymoreModules);
        station.SelectMod(Element.Frost);
        station.BuyMod();
        // The module uses up all 2000 points, and the grenades keep their standard element.
        Assert.Equal(
            (Element.Frost, Element.Standard, 0),
            (Equipment.ClaymoreModule, Equipment.GrenadeModule, game.Player.Wallet.Points)
        );
        Equipment.Acquire(EquipmentKind.Claymore);

        game.Tap(Key.X);
        game.Play(2);
        game.Player.Teleport(new(0, 1.3f, -25));
        game.SpawnZombie(new(0, 0, 4));

        game.PlayUntil(() => game.Pools.IceExplosionVFXs.Members[0].IsLive);
    }

    [Fact]
    public void AGrenadeThatFallsInWaterSplashesAndBurstsAsWater()
    {
        // This local game hides the field of the same name, because the test needs an arena with
        // water.
        using var game = ShootingRange.Start(arena: new() { HasWater = true });
        game.Surround(new Interactable { Type = Surface.Water }, Tags.Water, offset: new(0, -2, 4));
        var (splash, burst) = (game.Pools.WaterSplashSmallVFXs.Members[0], game.Pools.WaterExplosionVFXs.Members[0]);

        game.Tap(Key.G);

        game.PlayUntil(() => splash.IsActive, limit: 3);
        game.PlayUntil(() => burst.IsActive, limit: 4);
    }

    [Fact]
    public void OnePressThrowsC4AndTheNextSetsItOff()
    {
        Equipment.Acquire(EquipmentKind.C4);
        var zombie = game.Dummy(14, health: 100);

        game.Tap(Key.Z);
        game.Play(4);
        // Four seconds pass without a burst, which shows that the charge waits for the second
        // press.
        Assert.True(zombie.IsAlive);
        game.Tap(Key.Z);

        Assert.Equal((false, 1, 100), (zombie.IsAlive, Equipment.C4s.Count, game.Player.Vitals.Health));
    }

    [Fact]
    public void AClaymoreIsKeptWhenTheGroundIsLostAndRefusedInWater()
    {
        Equipment.Acquire(EquipmentKind.Claymore);
        game.Tap(Key.X);
        game.Play(1.3f);
        // Lifts the player off the ground while the claymore is still being set down; the attempt
        // must fail without using one up.
        game.Player.Teleport(new(0, 5, 0));
        game.Play(2);

        game.Surround(new Interactable { Type = Surface.Water }, Tags.Water);
        game.Tap(Key.X);
        game.Play(2);

        Assert.Equal((2, 0), (Equipment.Claymores.Count, game.World.All<Claymore>().ToList().Count));
    }
}
