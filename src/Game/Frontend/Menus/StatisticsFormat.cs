/*
 * Scales a value to one unit and writes it to a label with that unit's letter.
 */
namespace PaleTide.Game.Frontend.Menus;

/// <summary>How the statistics screen writes its larger numbers.</summary>
public static class StatisticsFormat
{
    /// <summary>
    /// 1500 gives 1.5K; 1000 or less gives 0.0K.
    /// </summary>
    public static void WritePoints(Label label, float points) =>
        label.Write($"{(points > 1000 ? points / 1000 : 0):0.0}K");

    public static void WriteTime(Label label, float seconds)
    {
        // 90 gives 1.5M, and exactly 3600 still gives 60.0M.
        if (seconds < 60)
            label.Write($"{seconds:0.00}S");
        else if (seconds <= 3600)
            label.Write($"{seconds / 60:0.0}M");
        else
            label.Write($"{seconds / 3600:0.0}H");
    }
}
