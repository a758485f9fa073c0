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

    public void Pay(PlayerBase player)
    {
        player.Wallet.EarnPoints(Points);
        if (IsMelee)
            player.Score.RegisterMeleeKill(Kill.Bosses > 0);
        else
            player.Score.RegisterKillComplex(Kill);
    }
}
