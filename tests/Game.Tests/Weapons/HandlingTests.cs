/*
 * Checks how guns are handled apart from what their shots hit: reloading, swapping, aiming, the
 * trigger and spread. Each test starts its own ShootingRange, since rank and platform are chosen
 * at the start. Input goes through taps and the feed, and simulated time must pass before a reload
 * or swap shows its result.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Tests.Player;

namespace PaleTide.Game.Tests.Weapons;

public sealed class HandlingTests
{
    /// <summary>
    /// A reload moves the smaller of the free space and the reserve. A Wasp with 27 loaded and 2 in
    /// reserve ends at 29 and 0, while 5 and 100 become 30 and 75.
    /// </summary>
    [Theory]
    [InlineData("Wasp", false, 27, 2, 29, 0, 2.1)]
    [InlineData("Wasp", false, 5, 100, 30, 75, 2.1)]
    [InlineData("Vulture", false, 5, 10, 8, 7, 2)]
    [InlineData("Vulture", true, 9, 10, 12, 7, 1.5)]
    public void AReloadMovesWhatThereIs(
        string name,
        bool upgraded,
        int loaded,
        int reserve,
        int loadedAfter,
        int reserveAfter,
        float seconds
    )
    {
        using var game = ShootingRange.Start();
        var gun = game.Draw(Guns.Named(name), upgraded);
        (gun.Magazine, gun.StockAmmo) = (loaded, reserve);

        game.Tap(Key.R);

        Assert.Equal(seconds, game.SecondsUntil(() => gun.CanFire), 0.06f);
        Assert.Equal((loadedAfter, reserveAfter), (gun.Magazine, gun.StockAmmo));
    }

    [Fact]
    public void AReloadBrokenOffByAStabMovesNothingAndStartsAgainByItself()
    {
        using var game = ShootingRange.Start();
        game.Gun.Magazine = 1;
        // The last round empties the magazine, which starts a reload without any key press.
        game.Shoot();
        game.Play(0.5f);
        Assert.True(game.Gun.IsReloading);

        game.Tap(Key.V);
        game.Play(1.5f);
        Assert.Equal((0, 32), (game.Gun.Magazine, game.Gun.StockAmmo));

        // No reload key is pressed here either; the reload resumes after the stab and moves 8 of
        // the 32.
        game.Play(2.2f);
        Assert.Equal((8, 24), (game.Gun.Magazine, game.Gun.StockAmmo));
    }

    /// <summary>
    /// The Wasp fills the free slot and is in hand when the Sable arrives, so the Sable replaces
    /// it. Scrolling on from the Sable wraps round to the Nomad and ends at the Sable again.
    /// </summary>
    [Theory]
    [InlineData(7, "Nomad", "Sable")]
    [InlineData(8, "Nomad", "Enforcer", "Sable")]
    public void ANewGunTakesAFreeSlotOrThePlaceOfTheOneInHand(int rank, params string[] held)
    {
        using var game = ShootingRange.Start(rank);
        game.Draw(Guns.Wasp);
        game.Draw(Guns.Sable);

        foreach (string name in held)
        {
            game.Feed.Scroll(1);
            game.Play(1.1f);
            Assert.Equal(name, game.Gun.WeaponName);
        }
    }

    [Fact]
    public void AGunGivenUpComesBackStandardWhateverThePerks()
    {
        using var game = ShootingRange.Start();
        game.Own(PerkKind.ArmsDealer, PerkLevel.Pro);
        game.Draw(Guns.Ranger, upgraded: true);
        game.Draw(Guns.Sable);

        // The upgraded Ranger was displaced by the Sable. Its upgrade must not return with it,
        // even under the Pro perk.
        var gun = game.Draw(Guns.Ranger);

        Assert.Equal((81, 10, 100, null), (gun.Damage, gun.Magazine, gun.StockAmmo, gun.Camo));
    }

    [Fact]
    public void TheWheelZoomsAnAimedSniperAndRunningLowersIt()
    {
        using var game = ShootingRange.Start();
        var gun = game.Draw(Guns.Lamentation);
        game.Tap(InputManager.AimKey);
        for (int i = 0; i < 3; i++)
        {
            game.Feed.Scroll(1);
            game.Play(0.5f);
        }
        Assert.Equal(10, game.Player.Rig.PlayerCamera.FieldOfView, 0.1f);

        game.Run();
        game.Play(1);

        // Comparing the gun as well shows that the wheel zoomed while aiming and did not switch
        // weapons.
        Assert.Equal((gun, false), (game.Gun, gun.Sights.IsScoped));
        Assert.Equal(60, game.Player.Rig.PlayerCamera.FieldOfView, 0.1f);
    }

    [Fact]
    public void ATriggerReleasedBehindThePauseMenuDoesNotStick()
    {
        using var game = ShootingRange.Start();
        game.Feed.Set(InputManager.FireKey, true);
        game.Tap(Key.Escape);
        // The release happens while the menu is open, so the game has to notice it without a
        // normal frame of play.
        game.Feed.ReleaseAll();
        game.Step(5);

        SettingsManager.Current.ResumeButton();
        game.Play(1);

        // Exactly one of the 8 rounds is spent.
        Assert.Equal(7, game.Gun.Magazine);
    }

    /// <summary>
    /// Emptying the magazine must leave the spread between 0.02 and 0.04; 3 seconds later it is
    /// back at 0.01.
    /// </summary>
    [Fact]
    public void HipFireOpensTheSpreadWithinItsBoundsAndItCloses()
    {
        using var game = ShootingRange.Start();
        var crosshair = game.Player.Crosshair;

        game.Feed.Set(InputManager.FireKey, true);
        game.PlayUntil(() => game.Gun.Magazine == 0);
        Assert.InRange(crosshair.FireSpread, 0.02f, 0.04f);

        game.Play(3);
        Assert.Equal(0.01f, crosshair.FireSpread, 0.001f);
    }

    [Fact]
    public void OnAPhoneTheGunFiresByItselfAtAnEnemyButALauncherWaitsForHavoc()
    {
        using var game = ShootingRange.Start(mobile: true);
        game.World.Store.SetInt("AutoFire", 0);
        var gun = game.Draw(Guns.Titan);
        game.AimAt(game.Dummy(15), HitZoneKind.Body);
        Assert.Equal(6, gun.Magazine);

        // The fire key is never set in this test, so the drop from 6 to 5 can only come from
        // automatic fire.
        game.Own(PerkKind.Havoc, PerkLevel.Standard);
        game.Step();

        Assert.Equal(5, gun.Magazine);
    }
}
