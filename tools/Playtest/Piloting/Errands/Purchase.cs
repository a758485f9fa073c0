using PaleTide.Game.Player.Stations;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>The simplest errand: walk to the nearest station that sells what is lacking, and buy it.</summary>
internal sealed class Purchase<T>(Soldier soldier, string deed, Predicate<T> isWanted) : Errand(soldier)
    where T : Component, IStation
{
    private Trip<T>? trip;

    public override IEnumerable<Tick> Run() => Use(trip!, () => isWanted(trip!.Station), deed);

    public override string ToString() => $"buying {deed}";

    protected override bool Prepare() =>
        (
            trip = Nearest<T>(station =>
                isWanted(station)
                && station.PromptFor(Player) is { IsEnabled: true } prompt
                && (prompt.Amount ?? 0) <= Points
            )
        )
            is not null;
}
