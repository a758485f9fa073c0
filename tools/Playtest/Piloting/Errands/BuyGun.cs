/*
 * Prepare sets the trip to the worthiest wall gun that can be paid for and reached, and Run
 * follows it through Use until the arsenal holds that gun.
 */
namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Buys the best gun that is within reach and means, when it clearly beats what the pilot can still fire.</summary>
internal sealed class BuyGun(Soldier soldier) : Errand(soldier)
{
    private Trip<WallBuy>? trip;

    public override IEnumerable<Tick> Run()
    {
        foreach (var tick in Use(trip!, IsLacking, "gun"))
        {
            // Use presses only once the wanted gun is in hand, so this makes the least worthy gun
            // the one held at the purchase.
            if (Player.Position.DistanceTo(trip!.Place) < 6 && IsLacking())
                Soldier.Marksman.Wanted = Player.Arsenal.Slots.MinBy(gun => Marksman.Worth(gun.Stats));
            yield return tick;
        }

        bool IsLacking() => !Player.Arsenal.Holds(trip!.Station.WeaponName);
    }

    protected override bool Prepare()
    {
        // A gun with no rounds left counts as 0; with a best loaded worth of 100, a wall gun must
        // exceed 120.
        float held = Player.Arsenal.Slots.Max(gun => gun.Magazine + gun.StockAmmo > 0 ? Marksman.Worth(gun.Stats) : 0);
        // The query is lazy after sorting, so ways are sought from the worthiest down and the
        // search stops at the first that exists.
        trip = World
            .All<WallBuy>()
            .ToList()
            .Where(wall => wall.WeaponPrice <= Points && Worth(wall) > held * 1.2f)
            .OrderByDescending(Worth)
            .Select(TripTo)
            .FirstOrDefault(way => way is not null);
        return trip is not null;
    }

    private float Worth(WallBuy wall) =>
        Player.Arsenal.Find(wall.WeaponName) is { } gun && !Player.Arsenal.Owns(gun)
            ? Marksman.Worth(gun.Info.Standard)
            : 0;
}
