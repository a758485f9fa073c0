using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The Pejak of a co-op game, whose death counts in everyone's records.</summary>
public sealed class JpegBossOnline : PictureBossBase
{
    public override float? RailDamage => 0;

    protected override float UnderInstaKill(float damage) => damage * 2;

    protected override void RecordDeath() => GameManager.Current.Statistics.BossKills++;

    protected override void PowerUpCheck(PlayerBase? killer) => TeamDrops.Drop(DropPlace, PowerUpKind.LeadFest);
}
