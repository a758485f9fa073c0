using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Goes to a station that opens a menu, and buys something there.</summary>
/// <param name="ware">The name of its card; null when nothing is wanted.</param>
internal sealed class Shopping<T>(Soldier soldier, string deed, Func<string?> ware) : Errand(soldier)
    where T : Component, IStation
{
    private Trip<T>? trip;

    /// <summary>The gun to have in hand there, when it matters.</summary>
    public Func<WeaponBase?>? Gun { get; init; }

    public override IEnumerable<Tick> Run()
    {
        Soldier.Marksman.Wanted = Gun?.Invoke();
        foreach (var tick in Use(trip!, () => ware() is not null))
            yield return tick;

        // A key or a pad buys the card at once, while a finger has only chosen it.
        foreach (string? name in (string?[])[ware(), "Buy"])
        {
            if (name is null || World.Ui.Menu is null)
                yield break;
            foreach (var tick in Soldier.Menus.Choose(name))
                yield return tick;
            if (World.Ui.Menu is null)
                Record(deed);
        }
    }

    public override string ToString() => $"shopping for {deed}";

    protected override bool Prepare() =>
        Player.Hands.AreFree && ware() is not null && (trip = Nearest<T>(_ => true)) is not null;
}
