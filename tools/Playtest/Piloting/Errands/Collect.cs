/*
 * Prepare picks the nearest reachable pickup that will last a while, and Run walks there until it
 * is gone.
 */
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Walks over power-ups and loot that lie near.</summary>
internal sealed class Collect(Soldier soldier) : Errand(soldier)
{
    private const float FarthestWalk = 25;

    private Trip<Pickup>? trip;

    public override float TimeLimit => 15;

    public override IEnumerable<Tick> Run()
    {
        Soldier.Legs.Goal = trip!.Place;
        while (trip.Station.IsLive)
            yield return Tick.Next;
        // Gone with time left on it means taken; one that ran out is not counted.
        if (trip.Station.DestroyTime > 0)
            Record("pickup");
    }

    protected override bool Prepare() =>
        (trip = Nearest<Pickup>(pickup => pickup.DestroyTime > 3)) is { Distance: < FarthestWalk };
}
