namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The Annihilator of a solo game, whose first roar comes early.</summary>
public sealed class SkeletonZombieBoss : SkeletonBase
{
    protected override void OnInitialized() => Run(GetAngry(Dice.Range(6, 11)));
}
