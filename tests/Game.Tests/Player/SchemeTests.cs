/*
 * Plays sequences of moves, purchases, deaths and revivals through a Person, which turns
 * intentions such as Move, Press and Choose into input for one control scheme. The tests let the
 * Person act, let game time pass and then read the player's state directly. ShootingRange supplies
 * the started game, which runs as a phone when the scheme is touch, and in the advert test for the
 * gamepad too.
 */
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Player;

/// <summary>The main road, played with nothing but the devices of each control scheme.</summary>
public sealed class SchemeTests
{
    public static TheoryData<ControlScheme> Schemes => [.. Enum.GetValues<ControlScheme>()];

    [Theory]
    [MemberData(nameof(Schemes))]
    public void ThePlayerTurnsWalksRunsAndSlides(ControlScheme scheme)
    {
        using var game = ShootingRange.Start(mobile: scheme == ControlScheme.Touch);
        var (person, player) = (Person.Using(scheme, game), game.Player);

        person.TurnRight(90);
        Assert.Equal(90, player.Object.EulerAngles.Y, 1f);

        // After the quarter turn the player faces along +X, so a backward move lowers X and the
        // run that follows raises it. A move stays in force until the next one replaces it.
        person.Move(-Vector2.UnitY);
        game.Play(1);
        Assert.Equal(-5.2f, player.Position.X, 0.3f);

        person.Move(Vector2.UnitY, run: true);
        game.Play(0.2f);
        Assert.Equal(8, player.Movement.Velocity.X, 0.1f);

        person.Press(Deed.Slide);
        Assert.Equal(8 * 1.4f, player.Movement.Velocity.X, 0.1f);
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void ThePlayerBuysAGunKillsWithItAndBuysADoorAndAPerk(ControlScheme scheme)
    {
        using var game = ShootingRange.Start(mobile: scheme == ControlScheme.Touch);
        var (person, player) = (Person.Using(scheme, game), game.Player);
        // The wallet is 70 short of the three prices, and the kill has to earn the difference:
        // 3180 - 500 + 70 - 750 - 2000 = 0. The final balance of zero therefore checks the prices
        // and the reward together.
        player.Wallet.Points = 500 + 750 + 2000 - 70;

        Use(
            new WallBuy
            {
                Kind = WallBuyKind.Gun,
                WeaponName = "Ranger",
                WeaponPrice = 500,
            }
        );
        game.AimAt(game.Dummy(8, health: 100), HitZoneKind.Body);
        game.Play(1);
        person.Press(Deed.Aim);
        person.Press(Deed.Fire);
        person.Press(Deed.Reload);
        game.Play(2.5f);
        Assert.Equal(
            ("Ranger", 10, 99, 1),
            (game.Gun.WeaponName, game.Gun.Magazine, game.Gun.StockAmmo, player.Score.Kills)
        );

        var door = Use(
            new Door
            {
                Price = 750,
                BoxCollision = game.Add(),
                AS = game.Map.AS,
            }
        );
        Use(new VendingMachine());
        // No card is chosen first, so this buys the perk that the shop opens on, which the
        // assertion below names as ArmsDealer.
        person.Choose("Buy");
        game.Play(3.2f);
        person.Press(Deed.Swap);

        Assert.Equal(
            (true, PerkLevel.Standard, 0),
            (door.Unlocked, player.Perks.ArmsDealer.Level, player.Wallet.Points)
        );
        Assert.Equal("Nomad", game.Gun.WeaponName);

        T Use<T>(T station)
            where T : Component
        {
            game.Surround(station);
            person.Press(Deed.Action);
            // Stations whose volumes overlap compete for one prompt, and the next station is put
            // around the same player, so the used one has to go.
            station.Object.SetActive(false);
            return station;
        }
    }

    [Theory]
    [InlineData(ControlScheme.KeyboardAndMouse)]
    [InlineData(ControlScheme.Gamepad)]
    public void OnADesktopTheFallenAnswerNoInputAndSeeTheResults(ControlScheme scheme)
    {
        using var game = ShootingRange.Start();
        var (person, player) = (Person.Using(scheme, game), game.Player);
        game.SpawnZombie(new(0, 0, 3));
        game.PlayUntil(() => !player.IsAlive, limit: 60);
        // Taken at the moment of death, so that movement caused by the later input would show.
        var fell = player.Position;

        person.Move(-Vector2.UnitY);
        person.Press(Deed.Fire);
        game.Play(5);

        Assert.Equal((fell, 8), (player.Position, game.Gun.Magazine));
        Assert.Equal(
            (true, false),
            (UIManager.Current.GameOverMenu.Screen.Visible, game.World.Application.IsCursorLocked)
        );
    }

    [Theory]
    [InlineData(ControlScheme.Touch, 3)]
    [InlineData(ControlScheme.Touch, 1)]
    [InlineData(ControlScheme.Gamepad, 3)]
    public void OnAPhoneUpToThreeAdvertsBuyASecondChance(ControlScheme scheme, int watched)
    {
        using var game = ShootingRange.Start(mobile: true);
        var (person, player) = (Person.Using(scheme, game), game.Player);
        // Each pass is one death and one revival. The revival gives 100 armour, which halves the
        // next blow, but half of 500 still kills a player with 100 health.
        for (int i = 0; i < watched; i++)
        {
            player.TakenDamage(500);
            game.Play(1);
            person.Choose("Watch advert");
            game.PlayUntil(() => game.Gun.CanFire);
            Assert.Equal((100, 100), (player.Vitals.Health, player.Vitals.Armor));
        }

        player.TakenDamage(500);
        // After three adverts the fourth death brings no offer and leads straight to the game-over
        // screen.
        Assert.Equal(watched < 3, player.IsOfferingSecondChance);
        if (player.IsOfferingSecondChance)
            person.Choose("Give up");

        game.PlayUntil(() => UIManager.Current.GameOverMenu.Screen.Visible);
        // Deaths that an advert undid still count, so three adverts make four deaths.
        Assert.Equal(watched + 1, game.Game.Statistics.Deaths);
    }
}
