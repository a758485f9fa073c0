using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The boatbuilder's timber and what it was worked on: the trestles, the stack, and the shavings.</summary>
internal static class Yard
{
    private static readonly Finish Oak = Woods.Timber.Tinted(0xB8A080, 0.3f);
    private static readonly Finish Larch = Woods.Timber.Tinted(0xC8A070, 0.25f);
    private static readonly Finish Old = Woods.Timber.Tinted(0x7C7060, 0.4f);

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
