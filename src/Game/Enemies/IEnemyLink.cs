namespace PaleTide.Game.Enemies;

/// <summary>Sits beside an enemy that has a copy on every client, and takes over what one copy may not settle alone.</summary>
public interface IEnemyLink
{
    /// <summary>The master's difficulty, which every copy plays at.</summary>
    int Difficulty { get; }

    /// <summary>Deals damage to every copy.</summary>
    void ShareDamage(float damage, PlayerBase? attacker);

    /// <summary>This copy has looked for a target, and would choose this one.</summary>
    void ProposeTarget(IQuarry quarry);

    void ReportDeath(PlayerBase? killer);

    /// <summary>
    /// This client's player dealt the blow that killed this copy, and is paid so if the master agrees. Says whether it
    /// was taken: a copy takes one claim, and none once the master has spoken.
    /// </summary>
    bool Claim(in KillClaim kill);

    /// <summary>This copy has left the scene.</summary>
    void Retire();
}
