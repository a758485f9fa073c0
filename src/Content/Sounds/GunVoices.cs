using PaleTide.Game.Weapons;

namespace PaleTide.Content.Sounds;

/// <summary>Gathers a gun's sounds.</summary>
public static class GunVoices
{
    public static GunSounds Of(GunInfo gun) =>
        new()
        {
            FireSFX = Shots.Standard[gun.WeaponName],
            UpgradedFireSFX = Shots.Upgraded[gun.WeaponName],
            EmptySFX = Handling.Empty,
            DrawSFX = Handling.Draw,
            ShotgunPumpSFX = Handling.Pump,
            ReloadSFX = Reloading(gun),
        };

    /// <summary>A gun with more than three steps is opened before it is loaded, and shut afterwards.</summary>
    private static Sound[] Reloading(GunInfo gun) =>
        gun switch
        {
            { ShellsReload: true } => [Handling.Shell],
            { Standard.Shot: ShotKind.Shells } => [Handling.MagazineOut, Handling.Shell, Handling.MagazineIn],
            { ReloadDelays.Count: <= 3 } => [Handling.MagazineOut, Handling.MagazineIn, Handling.Bolt],
            _ => [Handling.Empty, Handling.MagazineOut, Handling.MagazineIn, Handling.MagazineIn, Handling.Bolt],
        };
}
