namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The Pejak of a solo game.</summary>
public sealed class JpegBoss : PictureBossBase
{
    protected override void OnHurt()
    {
        base.OnHurt();
        UIManager.Instance?.PlayHitMarker();
    }
}
