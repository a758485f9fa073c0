/*
 * Starts from one table of points and, as the rank rises, swaps in higher headshot and then higher
 * melee values. The record does not change afterwards, so a new rank takes effect only through
 * another call.
 */
namespace PaleTide.Game.Session;

/// <summary>The points that a kill pays. Hellhounds count as zombies.</summary>
public sealed record KillScores(
    float ZombieNormalScore,
    float ZombieHeadshotScore,
    float ZombieMeleeScore,
    float BossNormalScore,
    float BossHeadshotScore,
    float BossMeleeScore
)
{
    private const int HeadshotBonusRank = 1;
    private const int MeleeBonusRank = 6;

    public static KillScores For(int rank)
    {
        var scores = new KillScores(60, 100, 150, 1200, 2000, 3000);
        // The two bonuses add up: rank 6 passes both tests, so its zombie headshot pays 120 and
        // its melee kill 180.
        if (rank >= HeadshotBonusRank)
            scores = scores with { ZombieHeadshotScore = 120, BossHeadshotScore = 2400 };
        if (rank >= MeleeBonusRank)
            scores = scores with { ZombieMeleeScore = 180, BossMeleeScore = 3600 };
        return scores;
    }
}
