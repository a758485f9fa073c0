using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The player's kills and experience.</summary>
public sealed class Score(PlayerBase player)
{
    public int Kills { get; private set; }
    public int Headshots { get; private set; }
    public int CurrentXP { get; private set; }

    public void RegisterXP(int xp) => CurrentXP += xp;

    /// <summary>Pays for the hits and kills of a blast, a trap or a lingering wound, and registers the kills.</summary>
    public void Credit(in Tally tally)
    {
        player.Wallet.EarnPoints(tally.Hits * Tally.PointsPerHit);
        RegisterKillComplex(tally);
    }

    public void RegisterKillComplex(in Tally tally)
    {
        Kills += tally.Zombies;
        Headshots += tally.Headshots;
    }
}
