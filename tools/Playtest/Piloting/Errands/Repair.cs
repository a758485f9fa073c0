/*
 * Prepare looks for a broken window near by with no live enemy close to it, and Run starts the
 * repair through Use, then stays while the repair lock holds and the window is quiet.
 */
namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Boards up the nearest broken window while nothing else is pressing.</summary>
internal sealed class Repair(Soldier soldier) : Errand(soldier)
{
    private const float FarthestWalk = 20;
    private const int MostEnemiesAbout = 3;

    private Trip<Barricade>? trip;

    public override IEnumerable<Tick> Run()
    {
        var window = trip!.Station;
        // No deed is passed, because Use would also record one when an approaching enemy ended the
        // wish.
        foreach (var tick in Use(trip, () => !window.IsWhole && IsQuiet(window)))
            yield return tick;
        while (Player.Interaction.Repair.RepairLock && IsQuiet(window))
            yield return Tick.Next;
        if (window.IsWhole)
            Record("repair");
    }

    /// <summary>
    /// The straight distance spares needless path searches; the final pattern tests the walk
    /// itself, so a window 15 away but 30 on foot is refused.
    /// </summary>
    protected override bool Prepare() =>
        RoundManagerBase.Current.ActiveZombieAmount <= MostEnemiesAbout
        && (
            trip = Nearest<Barricade>(window =>
                !window.IsWhole && window.Position.DistanceTo(Player.Position) < FarthestWalk && IsQuiet(window)
            )
        )
            is { Distance: < FarthestWalk };

    /// <summary>A zombie at the boards strikes whoever repairs them.</summary>
    private bool IsQuiet(Barricade window)
    {
        foreach (var enemy in World.All<Enemy>())
        {
            if (enemy.IsAlive && enemy.Position.DistanceTo(window.Position) < 3)
                return false;
        }
        return true;
    }
}
