using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>
/// The store behind a boarded window on the waterfront: where the boats keep their gear between tides, a net hung
/// to dry along the back wall over a fish box, a lobster pot in the far corner, oars and a boathook leant up,
/// oilskins on their pegs and a lantern left burning on the box, whose light shows the dead coming.
/// </summary>
internal static class Chandlery
{
    public static Approach Store(int side = 1) => Approach.Closet(Seaside.Store, side, Gear(side));

    // Laid out as the closet stands: +X along the wall, +Z into the room, and the strip by the wall left clear.
    private static Prop Gear(int side) =>
        Prop.Dressing(k =>
        {
            k.Place(Fishing.Net(3.2f, 2.3f), V(side * 1.6, 2.95, 3.18));
            k.Place(Fishing.FishBoxes(1), V(side * 0.9, 0, 2.6), k.Dice.Spread(6));
            k.Place(Lamps.Lantern(5, 7), V(side * 0.75, 0.3, 2.5));
            k.Place(Fishing.Creels(1), V(side * 3.4, 0, 2.6), side * 4);
            k.Place(Fishing.Lifebelt(), V(side * 4.6, 1.9, 3.18));
            k.Place(MarketGear.Aprons(), V(side * -0.9, 2.2, 3.06));
            // Oars and a boathook leant against the back wall, blades up.
            foreach (var (x, lean) in new[] { (2.75f, 0.2f), (2.95f, 0.45f), (3.1f, 0.1f) })
            {
                var foot = V(side * x, 0, 2.75);
                var top = V(side * (x + lean), 2.7, 3.12);
                k.Tube([foot, top], 0.03, 0.025, 5, Woods.Timber);
                if (lean < 0.4f)
                    k.Beam(Mix(foot, top, 0.78), top, 0.14, 0.025, Woods.Timber);
            }
            k.Light(V(side * 1.5, 2.4, 1.8), V(0.45, 0.6, 0.9) * 1.2f, 6);
        });
}
