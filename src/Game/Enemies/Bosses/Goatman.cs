namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The goatman of a solo game, who arrives in a flash.</summary>
public sealed class Goatman : GoatmanBase
{
    protected override void Arm(SpawnPoint spawnPoint)
    {
        base.Arm(spawnPoint);
        Pools.TeleportVFXs.Show(Position);
        AS.PlayVaried(TeleportSound);
    }
}
