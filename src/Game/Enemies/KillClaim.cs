using PaleTide.Game.Weapons;

namespace PaleTide.Game.Enemies;

/// <summary>What a player earns for one kill: the kill of a shot, a blast or a trap, or that of a blow.</summary>
public readonly record struct KillClaim(Tally Kill, float Points, bool IsMelee = false)
{
    public static KillClaim Of(Enemy enemy, bool headshot = false)
    {
        var kill = new Tally();
        kill.AddKill(enemy.IsBoss, headshot);
        return new(kill, kill.Points(GameManager.Current.Scores));
    }

    public static KillClaim OfBlow(Enemy enemy)
    {
        var scores = GameManager.Current.Scores;
        return new(
            enemy.IsBoss ? new(BossKills: 1) : new(ZombieKills: 1),
            enemy.IsBoss ? scores.BossMeleeScore : scores.ZombieMeleeScore,
            IsMelee: true
        );
    }

    /// <param name="isHeard">Whether the player has heard the kill already.</param>
    public void Pay(PlayerBase player, bool isHeard = false)
    {
        player.Wallet.EarnPoints(Points);
        if (IsMelee)
            player.Score.RegisterMeleeKill(Kill.Bosses > 0, isHeard);
        else
            player.Score.RegisterKillComplex(Kill, isHeard);
    }
}
