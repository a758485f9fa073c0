namespace PaleTide.Game.Session.Rounds;

/// <summary>A kind of round that comes again and again.</summary>
public sealed class SpecialRound(int first, int period)
{
    public int Next { get; private set; } = first;

    /// <summary>Whether the round being played is of this kind.</summary>
    public bool IsOn { get; set; }

    /// <summary>Lets a round go by unplayed.</summary>
    public void Skip(int round)
    {
        if (round == Next)
            Next = round + period;
    }

    /// <param name="gap">The rounds until the next, when that is not the usual number.</param>
    public void End(int round, int? gap = null)
    {
        if (IsOn)
            Next = round + (gap ?? period);
        IsOn = false;
    }
}
