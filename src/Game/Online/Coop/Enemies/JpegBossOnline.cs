using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The Pejak of a co-op game, whose death counts in everyone's records.</summary>
public sealed class JpegBossOnline : PictureBossBase
{
    public override float? RailDamage => 0;

    protected override BossTraits ChooseTraits() =>
        new(Damage: 60, WalkingSpeed: 5, RunningSpeed: 5, InitializeDelay: 2.2f, CorpseSeconds: 0);

    protected override void PowerUpCheck(PlayerBase? killer) =>
        TeamPowerUps.Drop(Position + Vectors.Up * DropHeight, PowerUpKind.LeadFest);
}
