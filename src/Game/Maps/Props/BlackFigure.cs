namespace PaleTide.Game.Maps.Props;

/// <summary>An apparition that is there in one game of sixteen, and is gone when a player comes near.</summary>
public sealed class BlackFigure : Behaviour
{
    private const int Odds = 16;

    protected override void OnFirstFrame()
    {
        if (!Dice.OneIn(Odds))
            Object.Destroy();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Object.Destroy();
    }
}
