/*
 * Fills the map with its quest when GriefMap hands over the scene. Populate gathers the scene's
 * props into a Map4Script through one QuestKit, then adds the apparition by the well. The two
 * private methods model what it passes along: the handbell used for the collectibles and the
 * veiled figure.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The funeral that the village never had, and the mourner who waits for it.</summary>
internal static class GriefQuest
{
    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        kit.Add(
            new Map4Script
            {
                AllCollectibles = kit.Collectibles(Handbell()),
                AllBurnables = kit.BodyBags(),
                AllShootables = kit.Shootables(),
                AllCollectors = kit.Collectors(),
            }
        );

        scene.AddApparition("Apparition", new(Square.ByTheWell, 190), Mourner(), reach: 3.5f);
    }

    private static Prop Handbell() =>
        new(k =>
        {
            var bronze = Metals.Brass.Shaded(1.5f);
            k.Lathe(default, 14, bronze, [0.17, 0, 0.165, 0.025, 0.12, 0.08, 0.095, 0.2, 0.06, 0.25, 0, 0.26]);
            k.Lathe(Up * 0.25f, 8, Woods.Varnish, [0.03, 0, 0.018, 0.06, 0.038, 0.17, 0.025, 0.22, 0, 0.23]);
            // The glowing band must stay just outside the bronze to be seen: at height 0.1 the
            // bell's radius is about 0.116 and the band's is 0.118.
            k.Lathe(Up * 0.1f, 14, Relics.SeaLight, [0.118, 0, 0.112, 0.025], SurfacePass.Emissive);
        });

    /// <summary>Too tall, and veiled to the ground.</summary>
    private static Prop Mourner() =>
        new(k =>
        {
            var crape = Fabrics.Cloth.Tinted(0x08080A, 0);
            k.Patch(
                28,
                20,
                crape,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    // Narrows from 0.5 at the hem to 0.27 at v = 0.6, then widens to 0.34 for the
                    // shoulders.
                    float body = Mix(0.5f, 0.27f, Ramp(0, 0.6f, v)) + 0.07f * Ramp(0.6f, 0.76f, v);
                    // The square root closes the crown at v = 1. The folds fade upwards, and their
                    // whole number, 9, makes the cloth meet where u wraps.
                    float radius =
                        Mix(body, 0.17f, Ramp(0.76f, 0.86f, v))
                        * Sqrt(Ramp(1, 0.93f, v))
                        * (1 + 0.1f * (1 - v) * Sin(u * Tau * 9));
                    return V(Cos(u * Tau) * radius, v * 2.7 - 0.1, Sin(u * Tau) * radius * 0.75 - Pow(v, 5) * 0.2);
                }
            );
            foreach (int side in Sides)
            {
                k.Tube(
                    [V(side * 0.28, 1.95, -0.06), V(side * 0.36, 1.45, -0.12), V(side * 0.04, 1.25, -0.32)],
                    0.09,
                    0.06,
                    6,
                    crape
                );
                // Height 2.36 is v = 0.91, where the bowed veil's front lies near z = -0.25, so
                // -0.265 keeps these lights just clear of it.
                k.Lathe(
                    V(side * 0.055, 2.36, -0.265),
                    5,
                    Wares.Glow(Grey(2)),
                    [0, -0.015, 0.016, 0, 0, 0.015],
                    SurfacePass.Emissive
                );
            }
        });
}
