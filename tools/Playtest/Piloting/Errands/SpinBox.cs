/*
 * Run uses one trip twice: first to pay the box, then, after waiting for the outcome, to take the
 * weapon if it is worth more than the worst gun held.
 */
using PaleTide.Game.Weapons.Locker;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Pays the weapon box, and takes what it offers in place of the worst gun, if it is better.</summary>
internal sealed class SpinBox(Soldier soldier, Func<bool> isWanted) : Errand(soldier)
{
    private Trip<WeaponLocker>? trip;

    /// <summary>
    /// True before any trip is found; once the box is paid and unavailable, nothing may break in
    /// and forfeit the weapon.
    /// </summary>
    public override bool CanWait => trip?.Station.IsAvailable != false;

    public override IEnumerable<Tick> Run()
    {
        var box = trip!.Station;
        foreach (var tick in Use(trip, () => box.IsAvailable, "box"))
            yield return tick;
        // Passes at once if the box was never paid, as it is then still available.
        while (box is { IsAvailable: false, IsReady: false })
            yield return Tick.Next;

        var worst = Player.Arsenal.Slots.MinBy(gun => Marksman.Worth(gun.Stats))!;
        if (
            box.ReceivedWeapon is not { } name
            || Marksman.Worth(Player.Arsenal.Find(name)!.Info.Standard) <= Marksman.Worth(worst.Stats)
        )
            yield break;
        // Use holds back its press until this gun is in hand.
        Soldier.Marksman.Wanted = worst;
        foreach (var tick in Use(trip, () => box.ReceivedWeapon is not null, "gun"))
            yield return tick;
    }

    protected override bool Prepare() =>
        isWanted() && (trip = Nearest<WeaponLocker>(box => box.IsAvailable)) is not null;
}
