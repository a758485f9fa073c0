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
            ShotgunPumpSFX = gun.ShellsReload ? Handling.Pump : null,
            ReloadSFX = gun.ShellsReload ? [Handling.Shell] : [Handling.MagazineOut, Handling.MagazineIn, Handling.Bolt],
        };
}
