namespace PaleTide.Content.Screens.Hud;

/// <summary>The points that a wallet has just gained or lost. A burst of hits adds up to one number.</summary>
internal sealed class RunningChange
{
    private readonly Moment changed = new();
    private float change;

    public void Note(float points)
    {
        if (points == 0)
            return;
        change = changed.Age < 1 && change * points > 0 ? change + points : points;
        changed.Mark();
    }

    /// <summary>A purchase that cost nothing, as War Profiteer sometimes makes it, still shows as "- 0".</summary>
    public void NoteCharge(float charge)
    {
        if (charge > 0)
        {
            Note(-charge);
            return;
        }
        change = 0;
        changed.Mark();
    }

    public void ShowOn(Label label)
    {
        if (change > 0)
            label.Write($"+ {change:0}");
        else
            label.Write($"- {Math.Abs(change):0}");
        (label.Colour, label.Opacity) = (change > 0 ? Theme.Sea : Theme.Blood, Saturate(changed.Fading(1.4f) * 3));
        label.Offset = new(4 + 10 * Pow(changed.Fading(0.25f), 2), 0);
    }
}
