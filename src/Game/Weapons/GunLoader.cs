/*
 * Runs a reload as a routine on the gun, started by ReloadButton or, after a short delay, by
 * AutoReload. Reload drives the animator and steps through LoadMagazine or LoadShells, which yield
 * plain seconds and move rounds between the waits. Reload alone divides those seconds by the
 * speed. IsReloading stays true until the settling wait is over.
 */
namespace PaleTide.Game.Weapons;

/// <summary>Moves a gun's rounds from its reserve to its magazine. Putting the gun away abandons a reload.</summary>
public sealed class GunLoader(WeaponBase gun)
{
    /// <summary>From the last round going in until the gun can fire again.</summary>
    public const float SettleSeconds = 0.5f;

    private const float AutoReloadDelay = 0.1f;

    private Routine? reload;

    public bool IsReloading => reload is { IsRunning: true };

    private bool HasWork => gun.Magazine < gun.MaxMagazine && gun.StockAmmo > 0;

    public void ReloadButton()
    {
        if (!gun.CanFire || !HasWork)
            return;
        gun.FireButtonUp();
        gun.Sights.Aim(false);
        reload = gun.Run(Reload());
        gun.OnReload();
        gun.Player.Perks.ElectricBurst();
    }

    /// <summary>
    /// Goes through the button, so that its conditions are tested when the delay ends.
    /// </summary>
    public void AutoReload() => gun.RunAfter(AutoReloadDelay, ReloadButton);

    private IEnumerable<Wait> Reload()
    {
        // Swift Hands doubles the speed at either level. The animator gets the same factor as the
        // waits, so a step of 2 seconds takes 1 and still matches its motion.
        float speed = gun.Player.Perks.SwiftHands.Choose(1, 2, 2);
        var animator = gun.WeaponAnimator;
        animator.Speed = speed;
        animator.SetBool("Reload", true);
        foreach (float seconds in gun.Info.ShellsReload ? LoadShells() : LoadMagazine())
            yield return Wait.Seconds(seconds / speed);

        animator.SetBool("Reload", false);
        yield return Wait.Seconds(SettleSeconds / speed);
        animator.Speed = 1;
    }

    private IEnumerable<float> LoadMagazine()
    {
        for (int step = 0; step < gun.Info.ReloadDelays.Count; step++)
        {
            yield return gun.Info.ReloadDelays[step];
            PlayStep(step);
        }
        // Rounds move only after the last step, so a reload abandoned earlier changes nothing.
        Load(gun.MaxMagazine);
    }

    private IEnumerable<float> LoadShells()
    {
        // Tested again after each step, so loading ends when the magazine is full or the reserve
        // is empty. Rounds already loaded stay in if it is abandoned.
        while (HasWork)
        {
            yield return gun.Info.ReloadDelays[0];
            PlayStep(0);
            Load(gun.Upgraded ? 2 : 1);
        }
    }

    private void PlayStep(int step) => gun.AS.PlayOnce(gun.Sounds.ReloadSFX.ElementAtOrDefault(step));

    private void Load(int most)
    {
        // With 12 of 30 in the magazine and 10 in reserve, the least of 30, 18 and 10 moves: 22
        // and 0 are left.
        int rounds = Math.Min(most, Math.Min(gun.MaxMagazine - gun.Magazine, gun.StockAmmo));
        gun.Magazine += rounds;
        gun.StockAmmo -= rounds;
    }
}
