namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Goes to meet the enemies when none has shown itself for a long while, or when only the knife is left.</summary>
internal sealed class Hunt(Soldier soldier) : Errand(soldier)
{
    /// <summary>Longer than it takes for an enemy to count as stuck, so that fetching one never hides that.</summary>
    private const float PatienceSeconds = 20;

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
        return quarry is not null && (MustStab || Soldier.Marksman.IdleSeconds > PatienceSeconds);
    }
}
