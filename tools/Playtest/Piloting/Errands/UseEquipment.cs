/*
 * Prepare waits for enough enemies around a distant target, and Run frees the buttons, presses the
 * deed and takes a fall in stock as proof of use. C4 needs a second phase, which sets off what was
 * thrown.
 */
using PaleTide.Playtest.Piloting.Devices;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Throws or lays one kind of equipment at a crowd that is still a safe way off; the first, at anyone.</summary>
internal sealed class UseEquipment(Soldier soldier, EquipmentKind kind, Deed deed) : Errand(soldier)
{
    private const float RestSeconds = 45;
    private const float SafeDistance = 10;
    private const int SmallestCrowd = 3;

    /// <summary>
    /// Infinity lets the first use pass the test of rest, and also marks it as the first, for which
    /// one enemy is enough instead of three.
    /// </summary>
    private double usedAt = double.NegativeInfinity;

    public override float TimeLimit => 10;
    public override bool CanWait => false;

    private EquipmentStock Stock => Player.Equipment[kind];

    public override IEnumerable<Tick> Run()
    {
        // On a pad, the buttons that throw zoom the sights instead while they are up.
        Soldier.HoldsFire = true;
        Soldier.Device.Trigger(false);
        Soldier.Gaze = Soldier.Marksman.Target?.Head.Position + Vectors.Up;
        if (Player.Arsenal.EquippedWeapon.IsAiming)
            Soldier.Device.Press(Deed.Aim);

        // Must be read before the loop below, since the lazy sequence presses the button only as
        // it is walked through.
        int before = Stock.Count;
        var throwing = Tick.For(World, 0.1f)
            .Concat(Tick.Do(() => Soldier.Device.Press(deed)))
            .Concat(Tick.Until(World, () => Stock.Count < before, 2));
        foreach (var tick in throwing)
            yield return tick;
        // Nothing left the stock, so the rest period does not begin.
        if (Stock.Count == before)
            yield break;
        usedAt = World.Clock.Time;
        Record($"{kind} used");

        Soldier.HoldsFire = false;
        if (kind != EquipmentKind.C4)
            yield break;
        foreach (var tick in Tick.For(World, 1.5f))
            yield return tick;
        // Sights that are up are lowered first; the deed is pressed on a later round, until no
        // charge is left.
        while (Player.Equipment.CurrentC4 is not null)
        {
            Soldier.Device.Press(Player.Arsenal.EquippedWeapon.IsAiming ? Deed.Aim : deed);
            Soldier.HoldsFire = true;
            foreach (var tick in Tick.For(World, 0.2f))
                yield return tick;
        }
    }

    /// <summary>
    /// The nearest threat is tested besides the target, as another enemy may be closer than the one
    /// aimed at.
    /// </summary>
    protected override bool Prepare() =>
        Stock.Count > 0
        && World.Clock.Time > usedAt + RestSeconds
        && Player.Hands.AreFree
        && Soldier.Marksman.Target is { } target
        && target.Position.DistanceTo(Player.Position) > SafeDistance
        && Soldier.Threats.Nearest > SafeDistance
        && RoundManagerBase.Current.ActiveTargets.Count(enemy => enemy.Position.DistanceTo(target.Position) < 8)
            >= (double.IsFinite(usedAt) ? SmallestCrowd : 1);
}
