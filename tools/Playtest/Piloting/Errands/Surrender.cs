namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Lowers the gun and stands still for good, to see how the game ends.</summary>
internal sealed class Surrender(Soldier soldier, Func<bool> isTime) : Errand(soldier)
{
    public override float TimeLimit => float.PositiveInfinity;

    public override IEnumerable<Tick> Run()
    {
        (Soldier.HoldsFire, Soldier.Legs.IsReckless) = (true, true);
        Soldier.Device.Trigger(false);
        while (true)
            yield return Tick.Next;
    }

    protected override bool Prepare() => isTime();
}
