/*
 * Plays map 1 with one companion and checks what orders do to its wallet, gun, armour and place.
 * The constructor has the pilot follow the route into the map, waits out the black screen and
 * halts the rounds; the tests then take over. Give places the player, taps the key and plays
 * through the menu, while Pays wraps Give and compares the wallet before and after. Waiting is
 * done by PlayUntil, which fails after 60 seconds of the world's clock.
 */
using PaleTide.Content;
using PaleTide.Game.Enemies.Companions;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Weapons.Locker;
using PaleTide.Playtest.Piloting;

namespace PaleTide.Playtest.Tests;

/// <summary>Orders as a player gives them on House: by the orders key, and a click in the menu.</summary>
public sealed class OrderTests : IDisposable
{
    private readonly Harness harness = new();
    private readonly World world;
    private readonly World.Scope scope;
    private readonly Pilot pilot;

    public OrderTests()
    {
        world = Campaign.Start(harness.Options(drawn: false));
        scope = world.Enter();
        pilot = new(world, ControlScheme.KeyboardAndMouse, seed: 0) { Errands = _ => [] };
        pilot.Follow(new SoloRoute(Map: 1, Companions: 1).Steps(world, pilot.Menus));
        PlayUntil(() => PlayerBase.Local is { SecondsInPlay: > PlayerBase.BlackScreenSeconds });
        // Done only once the player is in play. Both the running routines and the component are
        // stopped, so that the round manager does not carry on during the orders.
        RoundManager.Current.StopAllRoutines();
        RoundManager.Current.Enabled = false;
    }

    private static PlayerBase Player => PlayerBase.Local!;
    private static MapSettings Map => MapSettings.Current;
    private static Companion Mate => CommandsManager.Companions[0];
    private static Map1Script Quest => (Map1Script)QuestScript.Instance!;

    [Fact]
    public void ACompanionOpensEveryDoorAndThenServesAtEveryStation()
    {
        // Ample points, so that no purchase below fails for want of them.
        Mate.Wallet.Receive(1e6f);
        // The list is read again after each door, since opening one can bring others within reach.
        // The assertion on Unlocked keeps a failed order from repeating for ever.
        while (Map.AvailableDoors is [var door, ..])
        {
            Pays(door.Price, CompanionOrder.OpenDoor, at: door.Object);
            Assert.True(door.Unlocked, $"{door.Position}");
        }

        // The strongroom's door is opened by its buttons, for no points.
        Quest.MetalDoor.Remove();
        var armoury = Map.AvailableWallBuys.First(wall => wall.Kind == WallBuyKind.Armor);
        Pays(armoury.WeaponPrice, CompanionOrder.BuyArmor);
        Mate.Vitals.Armor = 50;
        // Armour at 50 out of 100 lacks half, so filling it costs half the price.
        Pays(armoury.WeaponPrice / 2, CompanionOrder.BuyArmor);
        Assert.Equal(100, Mate.Vitals.Armor);

        // The substation has stations of its own, and only its dials lead there.
        List<Barricade> held = [];
        // The loop variable is unused: Areas only sets how many times to go round. CrossOver
        // changes the area at the end of each turn, and with it what the Available lists hold.
        foreach (var _ in Quest.Areas)
        {
            foreach (var wall in Map.AvailableWallBuys.Where(wall => wall.Kind == WallBuyKind.Gun))
            {
                // House has two of the Wasp, and nobody pays twice for a gun in hand.
                float price = wall.WeaponName == Mate.Gun.WeaponName ? 0 : wall.WeaponPrice;
                Pays(price, CompanionOrder.BuyWeapon, at: wall.Object);
                Assert.Equal(wall.WeaponName, Mate.Gun.WeaponName);
            }
            // Copied to a list first, so the loop does not hang on a collection that may change
            // while boards come off and go back.
            foreach (var barricade in Map.AvailableBarricades.ToList())
            {
                barricade.DisableBoard(40);
                Give(CompanionOrder.HoldBarricade, at: barricade.Object);
                PlayUntil(() => barricade.IsWhole);
                held.Add(barricade);
            }
            CrossOver();
        }
        // The order of the two lists does not matter, as barricades were held area by area.
        Assert.Equivalent(Map.AllBarricades, held);
    }

    [Fact]
    public void ACompanionStaysFollowsFetchesAndTakesArmour()
    {
        Give(CompanionOrder.WeaponsFree);
        Player.Vitals.Armor = 60;
        Give(CompanionOrder.GiveYourArmor);
        Assert.Equal((false, 60, 0), (Mate.WeaponsFree, Mate.Vitals.Armor, Player.Vitals.Armor));

        OpenEveryDoor();
        Give(CompanionOrder.StayThere);
        var post = Mate.Position;
        // The farthest wall buy is chosen so that a companion still following would have left its
        // post within the three seconds.
        var far = Map.AvailableWallBuys.MaxBy(wall => wall.Position.DistanceTo(post))!;
        StandAt(far.Object);
        Play(Tick.For(world, 3));
        Assert.Equal(post, Mate.Position);
        Give(CompanionOrder.FollowMe);
        PlayUntil(() => Mate.Position.DistanceTo(Player.Position) < 8);

        // The pick-up hovers over the companion's old post, and the effect must reach the player
        // even though the companion is the one sent for it.
        ObjectPooler.Current.PowerUps.Show(post + Vectors.Up * Pickup.HoverHeight)!.SetUp(PowerUpKind.Retailation);
        Give(CompanionOrder.GetPowerUp);
        PlayUntil(() => Player.PowerUps.HasInstaKill);
    }

    [Fact]
    public void ACompanionUsesTheBoxAndTheWorkbench()
    {
        OpenEveryDoor();
        // The sum is chosen to fall short: 1000 for the box leaves 4499 of it, too little for the
        // upgrade at 5000. The first upgrade order must therefore cost nothing, and the second
        // goes through after GivePoints.
        Mate.Wallet.Receive(5499);
        Pays(1000, CompanionOrder.UseWeaponLocker);
        Assert.Contains(Mate.Gun.WeaponName, LockerStock.DefaultWeapons);

        float damage = Mate.Gun.Damage;
        Pays(0, CompanionOrder.UpgradeWeapon, at: Map.Workbench!.Object);
        Give(CompanionOrder.GivePoints);
        Pays(5000, CompanionOrder.UpgradeWeapon);
        Assert.Equal((damage * 2, false), (Mate.Gun.Damage, Mate.Legs.IsFollowing));
    }

    public void Dispose()
    {
        // The world is disposed while its scope is still entered. Errors are checked last, so
        // those trapped during the clean-up count too and a failed check leaves nothing
        // undisposed.
        world.Dispose();
        scope.Dispose();
        harness.Dispose();
        Assert.Empty(harness.Trap.Errors);
    }

    private static void OpenEveryDoor()
    {
        while (Map.AvailableDoors is [var door, ..])
            door.Remove();
    }

    /// <summary>Works the way out of this area until the party is sent to the other.</summary>
    private void CrossOver()
    {
        var from = Quest.Here;
        // Interact sits inside the condition, so a piece is worked again on each turn until it is
        // done or switched off.
        foreach (var piece in from.Exit)
            PlayUntil(() =>
            {
                piece.Interact();
                return piece.IsDone || !piece.Object.IsActiveSelf;
            });
        PlayUntil(() => Quest.Here != from && Mate.Position.DistanceTo(Player.Position) < 8);
    }

    private void StandAt(SceneObject place)
    {
        // Aims a little in front of the place, so that the walkable point found lies on the side
        // it faces. The player is then set 1.3 above that point.
        Assert.True(world.Navigation.TryNearest(place.Position + place.Forward * 0.1f, out var foot));
        Player.Teleport(foot + Vectors.Up * 1.3f);
    }

    private void Pays(float price, CompanionOrder order, SceneObject? at = null)
    {
        float before = Mate.Wallet.Points;
        Give(order, at);
        PlayUntil(() => !Mate.Errands.IsBusy);
        // Points are floats, which hold whole numbers exactly up to 16,777,216, so a plain
        // comparison works even with a million in the wallet.
        Assert.True(before - Mate.Wallet.Points == price, $"{order} at {at?.Position} ended at {Mate.Position}.");
    }

    private void Give(CompanionOrder order, SceneObject? at = null)
    {
        Play(Tick.For(world, 1.1f));
        // The player must stand in place before the key is tapped. Without a place he stays where
        // he is.
        if (at is not null)
            StandAt(at);
        world.Input.Feed.Tap(InputManager.OrdersKey);
        // The menu entry is found by the order's enum name, so the two must match. Afterwards the
        // game must no longer be paused.
        Play(pilot.Menus.Choose($"{order}"));
        Assert.False(Player.GamePaused);
    }

    private void Play(IEnumerable<Tick> script)
    {
        foreach (var _ in script)
            Harness.FinishLoading(world);
    }

    private void PlayUntil(Func<bool> condition)
    {
        for (double end = world.Clock.RealTime + 60; !condition(); Harness.FinishLoading(world))
        {
            Assert.True(world.Clock.RealTime < end, "Still waiting.");
            // The pilot is stepped only while there is no local player, which is the way through
            // the menus. Once one exists, the pilot no longer acts and the test has control.
            if (PlayerBase.Local is null)
                pilot.Step(1f / 60);
        }
    }
}
