/*
 * Checks that a saved game is restored, and that unsound values in it are passed over. Save plays
 * one game and writes it into the store; Start opens another on the same store, which loads what
 * is there. Tests alter the stored keys before or after Save to plant stale or damaged data.
 */
using PaleTide.Game.Player.Perks;

namespace PaleTide.Game.Tests.Session;

public sealed class SaveSlotTests
{
    private readonly Store store = new();

    [Fact]
    public void ASaveComesBackWithItsRoundAndWithoutTheGunsOfAnEarlierOne()
    {
        // Planted before saving two guns, so a third slot left over from an older save would show
        // up as an extra gun.
        store.SetString("Saved_Weapon3", "Tesla");
        Save();

        using var game = Start();
        var player = game.Player;
        game.Play(13.1f);

        Assert.Equal(["Nomad", "Wasp"], player.Arsenal.Slots.Select(gun => gun.WeaponName));
        Assert.Equal(("Wasp", 11), (player.Arsenal.EquippedWeapon.WeaponName, player.Arsenal.EquippedWeapon.Magazine));
        // The starting credit of 500 comes on top of the saved points.
        Assert.Equal((8, 4821, true), (game.Rounds.Round, player.Wallet.Points, player.Perks.Havoc.OwnsPro));
        Assert.Equal(12, player.Position.X, 0.1f);
    }

    [Fact]
    public void OfADamagedSaveOnlyWhatIsSoundIsLoaded()
    {
        Save();
        store.SetString("Saved_Weapon1", "Pea shooter");
        store.SetInt("Saved_Weapon2Mag", -5);
        store.SetInt("Saved_Round", int.MaxValue);
        store.SetFloat("Saved_Health", float.NaN);
        store.SetFloat("Saved_PlayerPositionX", 500);

        using var game = Start();
        var player = game.Player;

        // The unknown gun is dropped, and the magazine of -5 becomes a full 30. Bad round, health
        // and position fall back to 0, 100 and 0, while the sound points still load: 4321 + 500 =
        // 4821.
        Assert.Equal([("Wasp", 30)], player.Arsenal.Slots.Select(gun => (gun.WeaponName, gun.Magazine)));
        Assert.Equal(
            (0, 100, 4821, 0),
            (game.Rounds.Round, player.Vitals.Health, player.Wallet.Points, player.Position.X)
        );
    }

    private TestGame Start() =>
        new(
            new() { HasRounds = true },
            options: new()
            {
                Store = store,
                Application = new() { IsDeveloper = true },
            }
        );

    private void Save()
    {
        using var game = Start();
        var player = game.Player;
        game.Rounds.SkipTo(8);
        player.Teleport(new(12, 1.3f, 0));
        player.Perks.RestorePerk(player.Perks.Havoc, PerkLevel.Pro);
        // The Wasp must be in hand before the next line, which sets the magazine of the equipped
        // gun.
        player.Arsenal.GetWeapon("Wasp");
        (player.Arsenal.EquippedWeapon.Magazine, player.Wallet.Points) = (11, 4321);
        game.World.Input.Feed.Tap(Key.H);
        game.Step();
    }
}
