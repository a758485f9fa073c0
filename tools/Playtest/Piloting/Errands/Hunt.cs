namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Goes to meet the enemies when none is in sight, or when only the knife is left.</summary>
internal sealed class Hunt(Soldier soldier) : Errand(soldier)
{
    private Enemy? quarry;

    public override float TimeLimit => 15;

    private bool MustStab =>
        Soldier.Marksman.IsOutOfAmmunition && Player.Vitals.Health > 60 && Player.Stamina.Value > 20;

    public override IEnumerable<Tick> Run()
    {
        while (quarry!.IsAlive && (Soldier.Marksman.Target is null || MustStab))
        {
            (Soldier.Legs.Goal, Soldier.Legs.IsReckless) = (quarry.Position, MustStab && Player.Hands.AreFree);
            yield return Tick.Next;
        }
    }

    protected override bool Prepare()
    {
        quarry = RoundManagerBase.Current.ActiveTargets.MinBy(enemy => enemy.Position.DistanceTo(Player.Position));
        return quarry is not null && (MustStab || Soldier.Marksman.Target is null && Soldier.Threats.Nearest > 12);
    }
}
