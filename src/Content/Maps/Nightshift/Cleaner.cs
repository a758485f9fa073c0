using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// In one game of sixteen the night cleaner is still on his round, at the far end of the north corridor with his
/// back to you, and he is gone before you reach him.
/// </summary>
internal static class Cleaner
{
    public static void Populate(MapScene scene) =>
        scene.AddApparition("Cleaner", new(V(-10.4, NightshiftMap.Level, 6.5), 270), Figure(), reach: 6);

    /// <summary>Grey overalls, bowed over a mop and its bucket.</summary>
    private static Prop Figure() =>
        new(k =>
        {
            var overalls = Fabrics.Cloth.Tinted(0x2C3034, 0.1f);
            var skin = Fabrics.Cloth.Tinted(0x6C6460, 0);
            foreach (int side in Sides)
                k.Tube([V(side * 0.14, 0, 0.02), V(side * 0.13, 0.95, 0)], 0.09, 0.11, 8, overalls);
            k.Lathe(Up * 0.9f, 12, overalls, [0.2, 0, 0.24, 0.35, 0.22, 0.7, 0.1, 0.8, 0, 0.82]);
            using (k.At(V(0, 1.82, -0.12), pitch: 25))
                k.Lathe(default, 12, skin, [0, -0.02, 0.1, 0.05, 0.11, 0.17, 0.08, 0.26, 0, 0.29]);
            foreach (int side in Sides)
                k.Tube(
                    [V(side * 0.25, 1.6, 0), V(side * 0.2, 1.2, -0.3), V(side * 0.05, 1.15, -0.45)],
                    0.05,
                    0.045,
                    6,
                    overalls
                );
            k.Tube([V(0, 0, -0.75), V(0, 1.5, -0.4)], 0.015, 0.015, 5, Woods.Varnish);
            k.Box(V(0, 0.03, -0.78), V(0.4, 0.06, 0.14), Fabrics.Cloth.Tinted(0x8C8878));
            k.Lathe(
                V(0.45, 0, -0.55),
                12,
                Metals.Enamel.Tinted(0xB8A030, 0.3f),
                [0.2, 0, 0.22, 0.4, 0.2, 0.41, 0, 0.05]
            );
        });
}
