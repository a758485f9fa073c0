using PaleTide.Game.Player.Stations;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Uses one particular thing, whatever kind of station it is: a pile of traps, a lever, a piece of a quest.</summary>
/// <param name="wanted">The object to use next; null when there is none.</param>
internal sealed class Visit(Soldier soldier, string deed, Func<SceneObject?> wanted) : Errand(soldier)
{
    private Trip<Component>? trip;

    public override IEnumerable<Tick> Run()
    {
        var target = wanted();
        return Use(trip!, () => wanted() == target, deed);
    }

    public override string ToString() => $"going for {deed}";

    protected override bool Prepare() =>
        wanted()?.FindAllBeneath<IStation>().FirstOrDefault() is Component { IsLive: true } station
        && (trip = TripTo(station)) is not null;
}
