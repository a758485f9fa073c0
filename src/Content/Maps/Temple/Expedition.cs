using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>What the dig's party carried through with them and left in the forecourt: their stores and the level.</summary>
internal static class Expedition
{
    public static void Describe(Area court)
    {
        court.Place(Containers.CrateStack(), -7.3f, -6.2f, yaw: 8);
        court.Place(Containers.Crate(0.7f).With(Lamps.Lantern(4), Up * 0.7f), -5.6f, -7.9f, yaw: -14);
        court.Place(Containers.Sacks(2), -3.2f, -8.1f, yaw: 10);
        court.Place(Level(), 6.6f, 1.6f, yaw: 200);
    }

    /// <summary>The surveyor's level on its tripod, still pointed at the sanctum.</summary>
    private static Prop Level() =>
        new(k =>
        {
            var brass = Metals.Brass;
            foreach (float bearing in new[] { 0f, 120, 240 })
                k.Tube([Heading(bearing) * 0.42f, V(0, 1.35, 0)], 0.025, 0.018, 5, Woods.Varnish);
            k.Lathe(V(0, 1.35, 0), 8, brass, [0.07, 0, 0.07, 0.06, 0.03, 0.08]);
            k.Tube([V(0, 1.5, 0.2), V(0, 1.5, -0.22)], 0.045, 0.035, 8, brass);
            k.Box(V(0, 1.42, 0), V(0.1, 0.1, 0.14), Metals.Iron, 0.01);
        });
}
