using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>
/// The boatbuilder's shed and what was worked in it: the ways a hull is launched down, the lifting tackle over them,
/// the trestles, the timber and the shavings.
/// </summary>
internal static class Yard
{
    private static readonly Finish Oak = Woods.Timber.Tinted(0xB8A080, 0.3f);
    private static readonly Finish Larch = Woods.Timber.Tinted(0xC8A070, 0.25f);
    private static readonly Finish Old = Woods.Timber.Tinted(0x7C7060, 0.4f);

    private static readonly Finish Greased = Woods.Timber.Tinted(0x4C4034, 0.5f);
    private static readonly Finish Girder = Metals.Enamel.Tinted(0x5C6460, 0.55f);
    private static readonly Finish Chain = Metals.Enamel.Tinted(0x5C4C40, 0.75f);

    /// <summary>
    /// Lapped boards inside as well as out, creosoted brown; a concrete floor that runs down to the harbour; and the
    /// underside of the tin roof over the purlins.
    /// </summary>
    public static readonly Decor Boatshed = new(
        Woods.BareWeatherboard.Tinted(0x94806C, 0.35f),
        Masonry.Concrete.Tinted(0x9C9890, 0),
        Metals.Corrugated.Tinted(0x7C8488, 0.5f)
    )
    {
        Trim = Woods.Timber.Tinted(0x5C4C3C, 0.4f),
        Underfoot = Surface.Concrete,
    };

    /// <summary>A pair of greased timbers along X, that a hull slides down to the water on its cradle.</summary>
    public static Prop Ways(float length, float gauge = 1.8f) =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.09, side * gauge / 2), V(length, 0.18, 0.3), Greased, 0.02);
                for (float x = 0.4f - length / 2; x < length / 2; x += 1.6f)
                    k.Box(V(x, 0.05, side * gauge / 2), V(0.08, 0.1, 0.5), Chain);
            }
            k.Stain(default, length * 0.4f, V(0.55, 0.5, 0.45));
        });

    /// <summary>
    /// A steel joist along X from wall to wall, and a chain block hung from its trolley: the hook on its sling at
    /// <paramref name="drop"/> below, and the hand chain looped down beside it.
    /// </summary>
    public static Prop Gantry(float span, float block, float drop) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, -0.015, 0), V(span, 0.03, 0.22), Girder);
            k.Box(V(0, -0.2, 0), V(span, 0.34, 0.025), Girder);
            k.Box(V(0, -0.385, 0), V(span, 0.03, 0.22), Girder);
            using var _ = k.At(V(block, -0.4, 0));
            k.Box(V(0, -0.06, 0), V(0.36, 0.12, 0.32), Girder.Shaded(0.7f), 0.02);
            k.Lathe(Up * -0.65f, 10, Girder.Shaded(0.8f), [0, 0, 0.15, 0.04, 0.18, 0.25, 0.12, 0.45, 0, 0.5]);
            k.Tube([Up * -0.65f, Up * -drop], 0.02, 0.02, 4, Chain);
            k.Tube(
                [V(0.1, -0.6, 0), V(0.12, -drop * 0.8, 0.05), V(0.22, -drop * 0.8, 0.05), V(0.2, -0.6, 0)],
                0.01,
                0.01,
                3,
                Chain
            );
            k.Tube(
                [Up * -drop, V(0.05, -drop - 0.1, 0), V(0, -drop - 0.2, 0), V(-0.07, -drop - 0.13, 0)],
                0.03,
                0.025,
                5,
                Girder.Shaded(0.5f)
            );
        });

    /// <summary>A hand winch bolted to the floor, facing -Z, its wire run out toward -Z along the ways.</summary>
    public static Prop Winch(float wire) =>
        new(k =>
        {
            k.Obstacle(V(1, 1.1, 0.8), Surface.Metal);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.42, 0.5, 0), V(0.06, 1, 0.7), Girder, 0.01);
                k.Box(V(side * 0.42, 0.03, 0), V(0.16, 0.06, 0.9), Girder);
            }
            using (k.At(V(0, 0.7, 0), roll: 90))
            {
                k.Lathe(Up * -0.4f, 12, Chain, [0.2, 0, 0.2, 0.04, 0.14, 0.05, 0.14, 0.75, 0.2, 0.76, 0.2, 0.8]);
                k.Lathe(Up * -0.55f, 6, Girder, [0.03, 0, 0.03, 1.1]);
            }
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.56, 0.7, 0), V(side * 0.56, 0.4, -0.25), 0.04, 0.04, Girder);
                k.Rod(V(side * 0.56, 0.4, -0.25), V(side * 0.72, 0.4, -0.25), 0.025, Woods.Timber);
            }
            k.Tube([V(0, 0.56, 0), V(0, 0.3, -wire * 0.5f), V(0, 0.5, -wire)], 0.012, 0.012, 3, Chain);
        });

    /// <summary>A cast well-glass lamp in its cage, hanging on a short chain: the shed's own light, meant for spray.</summary>
    public static Prop WellGlass(float drop, float power, float range) =>
        new(k =>
        {
            k.Tube([Up * 0.2f, Up * -drop], 0.012, 0.012, 3, Chain);
            using var _ = k.At(Up * -drop);
            k.Lathe(default, 10, Girder, [0.05, 0, 0.12, -0.04, 0.14, -0.12, 0, -0.13]);
            k.Lathe(
                Up * -0.13f,
                10,
                Wares.Glow(V(2.2, 1.7, 1.1)),
                [0.11, 0, 0.11, -0.14, 0.08, -0.22, 0, -0.25],
                SurfacePass.Emissive
            );
            for (int bar = 0; bar < 4; bar++)
            {
                var out1 = Heading(bar * 90 + 45);
                k.Tube(
                    [out1 * 0.13f + Up * -0.13f, out1 * 0.125f + Up * -0.28f, out1 * 0.06f + Up * -0.38f, Up * -0.39f],
                    0.008,
                    0.008,
                    3,
                    Girder
                );
            }
            k.Light(Up * -0.3f, Lamps.Warm * power, range, halo: 0.9f, downward: 0.8f);
        });

    /// <summary>Two saw-horses with a plank across them along X, half sawn, and the saw left in the cut.</summary>
    public static Prop SawHorses(float plank = 3.2f) =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                var at = V(side * plank * 0.3f, 0, 0);
                k.Box(at + Up * 0.72f, V(0.1, 0.08, 0.8), Old, 0.008);
                foreach (int end in Sides)
                foreach (int leg in Sides)
                    k.Beam(at + V(leg * 0.2, 0, end * 0.3), at + V(0, 0.7, end * 0.3), 0.06, 0.05, Old);
                k.Box(at + V(0, 0.3, 0), V(0.04, 0.06, 0.62), Old);
            }
            k.Box(Up * 0.79f, V(plank, 0.045, 0.28), Larch, 0.005);
            k.Box(V(plank * 0.38f, 0.7, 0.02), V(0.02, 0.16, 0.24), Larch.Shaded(0.9f));
            using (k.At(V(plank * 0.38f, 0.88, 0), roll: -25))
            {
                k.Box(V(0.25, 0, 0), V(0.5, 0.1, 0.003), Metals.Galvanised);
                k.Box(V(-0.07, 0.02, 0), V(0.14, 0.12, 0.03), Woods.Timber.Tinted(0x6C3C20, 0.2f), 0.01);
            }
            k.Obstacle(V(plank, 0.82, 0.8), Surface.Wood);
        });

    /// <summary>Planks seasoning on bearers along X, stuck apart with battens so the air can get between them.</summary>
    public static Prop TimberStack(float length = 4.2f, int layers = 6) =>
        new(k =>
        {
            for (int bearer = 0; bearer < 4; bearer++)
                k.Box(V(-length / 2 + 0.3f + bearer * (length - 0.6f) / 3, 0.06, 0), V(0.12, 0.12, 1.1), Old);
            float y = 0.12f;
            for (int layer = 0; layer < layers; layer++)
            {
                int planks = layer == layers - 1 ? 3 : 5;
                for (int plank = 0; plank < planks; plank++)
                    k.Box(
                        V(k.Dice.Spread(0.15f), y + 0.025f, -0.4 + plank * 0.2),
                        V(length - k.Dice.Range(0f, 0.5f), 0.05, 0.18),
                        plank % 3 == 1 ? Oak : Larch,
                        0.004
                    );
                y += 0.05f;
                if (layer == layers - 1)
                    break;
                for (int stick = 0; stick < 4; stick++)
                    k.Box(
                        V(-length / 2 + 0.3f + stick * (length - 0.6f) / 3, y + 0.012f, 0),
                        V(0.03, 0.024, 1.05),
                        Old
                    );
                y += 0.024f;
            }
            k.Obstacle(V(length, y, 1.1), Surface.Wood);
        });

    /// <summary>What a plane and an adze leave on a shed floor: curls of shaving, offcuts and a drift of sawdust.</summary>
    public static Prop Shavings(float radius = 2, int count = 40) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                var spot = Heading(k.Dice.Range(0f, 360)) * radius * Sqrt(k.Dice.Value);
                using var _ = k.At(spot, k.Dice.Range(0f, 360));
                if (i % 6 == 0)
                    k.Box(
                        Up * 0.02f,
                        V(k.Dice.Range(0.15f, 0.5f), 0.04, k.Dice.Range(0.06f, 0.14f)),
                        i % 12 == 0 ? Oak : Larch,
                        0.004
                    );
                else
                {
                    float curl = k.Dice.Range(0.02f, 0.05f),
                        width = k.Dice.Range(0.02f, 0.04f);
                    k.Patch(
                        4,
                        1,
                        Larch.Shaded(1.15f),
                        SurfacePass.VertexLit,
                        (u, v) =>
                        {
                            var (sin, cos) = SinCos(u * PI * 1.6f);
                            return V(sin * curl + u * 0.04f, curl * (1 - cos) + 0.002f, (v - 0.5f) * width);
                        }
                    );
                }
            }
            k.Stain(default, radius * 0.8f, V(1.25, 1.12, 0.95));
        });
}
