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
        // The generator that ran the machines they hauled in, and its cable round the front of the gate to the lamp
        // they worked by at the bench.
        court.Place(Generator(), 4.35f, 5.25f, yaw: 180);
        court.Place(LampPole(), -4, 5.1f);
        (float X, float Z)[] run = [(4.8f, 5.5f), (5.2f, 5.6f), (4, 4.7f), (3.6f, 3.6f), (-3.6f, 3.6f), (-3.9f, 4.9f)];
        foreach (var (from, to) in run.Zip(run.Skip(1)).Where((_, leg) => leg != 1))
            court.Place(Cable(V(to.X - from.X, 0, to.Z - from.Z)), from.X, from.Z);
    }

    /// <summary>A petrol generator in its tube frame, its tank dented, facing -Z.</summary>
    private static Prop Generator() =>
        new(k =>
        {
            k.Box(Up * 0.32f, V(0.9, 0.5, 0.55), Metals.Enamel.Tinted(0xB8A030, 0.5f), 0.04);
            k.Box(V(-0.15, 0.66, 0), V(0.45, 0.16, 0.4), Metals.Enamel.Tinted(0xB8A030, 0.5f), 0.05);
            foreach (var (x, z) in Quadrants)
                k.Rod(V(x * 0.48, 0, z * 0.3), V(x * 0.48, 0.8, z * 0.3), 0.02, Metals.Iron);
            foreach (int side in Sides)
                k.Rod(V(-0.48, 0.8, side * 0.3), V(0.48, 0.8, side * 0.3), 0.02, Metals.Iron);
            k.Lathe(V(0.3, 0.4, -0.28), 8, Metals.Iron, [0.12, 0, 0.12, 0.02, 0, 0.03]);
            k.Obstacle(V(1, 0.85, 0.65), Surface.Metal);
        });

    /// <summary>A lantern hung on a pole on three legs, high enough to light the gate.</summary>
    private static Prop LampPole() =>
        new(k =>
        {
            foreach (float bearing in new[] { 30f, 150, 270 })
                k.Tube([Heading(bearing) * 0.38f, V(0, 0.7, 0)], 0.02, 0.02, 4, Metals.Iron);
            k.Tube([default, V(0, 2.5, 0), V(0.3, 2.55, 0)], 0.025, 0.02, 5, Metals.Iron);
            k.Place(Lamps.Lantern(2.5f, 7), V(0.3, 2.1, 0));
            k.Obstacle(V(0.5, 2.5, 0.5), Surface.Metal);
        });

    /// <summary>A cable laid on the paving from the origin along <paramref name="run"/>, snaking a little.</summary>
    private static Prop Cable(Vector3 run) =>
        Prop.Dressing(k =>
        {
            var across = Cross(Up, run).Unit() * 0.12f;
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => i / 8f)
                        .Select(t => run * t + across * Sin(t * Tau * 1.5f) + Up * 0.02f),
                ],
                0.018,
                0.018,
                4,
                Wares.Rubber
            );
        });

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
