using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// In one game of sixteen a pilgrim in a grey hood stands at the balustrade at the end of the colonnade, looking out
/// at the moon, and is gone before anyone reaches him.
/// </summary>
internal static class Pilgrim
{
    public static void Populate(MapScene scene) =>
        scene.AddApparition("Pilgrim", new(V(-21.4, TempleMap.Ground, 19.4), 180), Figure(), reach: 7);

    /// <summary>
    /// A pilgrim's robe lying empty on the paving, fallen in on itself with nobody inside, his staff and bowl beside it.
    /// </summary>
    public static Prop CastRobe() =>
        new(k =>
        {
            var robe = Fabrics.Cloth.Tinted(0x5C5A56, 0.1f);
            k.Patch(
                16,
                8,
                robe,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    var (x, z) = ((u - 0.5f) * 1.9f, (v - 0.5f) * 1.2f);
                    float heap = 0.22f * Ramp(1, 0.2f, Hypot((x - 0.45f) / 0.5f, z / 0.45f));
                    float folds = 0.05f * Abs(Sin(x * 7 + z * 3)) * Ramp(0.5f, 0.2f, Abs(v - 0.5f));
                    return V(x, 0.01f + heap + folds, z * (0.8f + 0.2f * Sin(u * 11)));
                }
            );
            k.Ball(V(0.75, 0.16, 0.05), V(0.17, 0.14, 0.16), robe.Shaded(0.8f));
            k.Rod(V(-0.8, 0.03, 0.55), V(1, 0.03, 0.75), 0.025, Woods.Timber);
            k.Lathe(V(-0.4, 0, -0.6), 10, Woods.Timber, [0.06, 0, 0.12, 0.05, 0.13, 0.07, 0.11, 0.07, 0.05, 0.02]);
        });

    /// <summary>Hooded and robed to the ground, his back to the court and his hands clasped before him.</summary>
    private static Prop Figure() =>
        new(k =>
        {
            var robe = Fabrics.Cloth.Tinted(0x4C4A48, 0.1f);
            k.Lathe(default, 14, robe, [0.42, 0, 0.36, 0.5, 0.26, 1.2, 0.24, 1.45, 0.2, 1.5]);
            k.Lathe(Up * 1.45f, 12, robe, [0.2, 0, 0.19, 0.2, 0.14, 0.34, 0, 0.38]);
            k.Ball(V(0, 1.6, -0.08), V(0.1, 0.12, 0.06), Wares.Glow(V(0.01, 0.01, 0.012)));
            foreach (int side in Sides)
                k.Tube(
                    [V(side * 0.24, 1.38, 0), V(side * 0.2, 1.05, -0.18), V(side * 0.04, 1, -0.24)],
                    0.07,
                    0.06,
                    6,
                    robe
                );
        });
}
