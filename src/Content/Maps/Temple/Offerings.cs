using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// What the keepers left out in the courts for the god: stone tables of bowls and lamps, bronze censers on their legs,
/// and banners on poles that the damp has rotted to rags.
/// </summary>
internal static class Offerings
{
    /// <summary>The keepers' cloth, dyed the red of the moon and gone brown in the wet.</summary>
    private static readonly Finish Dyed = Fabrics.Cloth.Tinted(0x7A2A1C, 0.35f);

    private static readonly Finish Border = Fabrics.Cloth.Tinted(0xB08A3C, 0.3f);
    private static readonly Finish Clay = Masonry.Stone.Tinted(0x7A5440, 0.3f);
    private static readonly Finish Pole = Woods.Timber.Tinted(0x5A4634, 0.3f);
    private static readonly Finish Ember = Wares.Glow(V(1.6, 0.45, 0.1));

    /// <summary>
    /// A low table of one slab on two blocks, waist high, set with clay bowls of what was brought and the small lamps
    /// that burn beside them.
    /// </summary>
    public static Prop Table() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Box(V(side * 0.75, 0.4, 0), V(0.4, 0.8, 0.75), Stonework.Ashlar, 0.05);
            k.Box(Up * 0.88f, V(2.2, 0.16, 0.95), Stonework.Coping, 0.04);
            foreach (var (x, z) in new[] { (-0.6f, 0.1f), (0.15f, -0.15f), (0.7f, 0.2f) })
            {
                k.Lathe(V(x, 0.96, z), 10, Clay, [0.08, 0, 0.2, 0.06, 0.24, 0.16, 0.2, 0.16, 0.06, 0.06, 0, 0.06]);
                k.Lathe(V(x, 1.0, z), 8, Wares.Plain.Tinted(0x5C3A22), [0.15, 0, 0.11, 0.07, 0, 0.1]);
            }
            foreach (float x in new[] { -0.2f, 0.45f })
            {
                k.Lathe(V(x, 0.96, 0.28), 8, Clay, [0.05, 0, 0.09, 0.04, 0.06, 0.07, 0.02, 0.08]);
                k.Place(Lamps.Fire(0.06f, 0.14f), V(x + 0.07f, 1.04, 0.28));
            }
            k.Light(V(0.1, 1.5, 0.4), Lamps.Firelight * 1.6f, 4);
            k.Obstacle(V(2.2, 0.96, 0.95), Surface.Concrete);
        });

    /// <summary>
    /// A bronze censer on three splayed legs, its pierced lid over the embers, as tall as a man's hip, with the black
    /// the smoke left on the stone round it.
    /// </summary>
    public static Prop Censer() =>
        new(k =>
        {
            foreach (int leg in new[] { 0, 120, 240 })
                k.Tube(
                    [Heading(leg) * 0.42f, Heading(leg) * 0.34f + Up * 0.45f, Heading(leg) * 0.28f + Up * 0.8f],
                    0.04,
                    0.035,
                    5,
                    Stonework.Bronze
                );
            k.Lathe(Up * 0.72f, 12, Stonework.Bronze, [0.08, 0, 0.32, 0.1, 0.36, 0.3, 0.3, 0.34]);
            k.Lathe(Up * 1.06f, 12, Ember, [0.3, 0, 0.1, 0.02, 0, 0.02], SurfacePass.Emissive);
            // The domed lid, set a finger's breadth proud of the rim so that the smoke can climb out under it.
            k.Lathe(Up * 1.08f, 12, Stonework.Bronze, [0.3, 0, 0.26, 0.12, 0.12, 0.24, 0.05, 0.34, 0, 0.38]);
            k.Stain(default, 1.1f, V(0.05, 0.05, 0.05), wear: 0.6f);
            k.Light(Up * 1.3f, Lamps.Firelight * 1.2f, 3.5f);
            k.Obstacle(V(0.9, 1.4, 0.9), Surface.Concrete);
        });

    /// <summary>
    /// A banner pole twice a man's height with its crossbar, and hanging from it the long cloth in the keepers' red
    /// with its yellow border, torn at the foot and stirring in the draught off the water.
    /// </summary>
    public static Prop Banner(float height = 5.2f) =>
        new(k =>
        {
            k.Box(Up * 0.2f, V(0.6, 0.4, 0.6), Stonework.Ashlar, 0.04);
            k.Rod(Up * 0.4f, Up * height, 0.06, Pole);
            float bar = height - 0.3f;
            k.Rod(V(-0.6, bar, 0.08), V(0.6, bar, 0.08), 0.04, Pole);
            k.Lathe(Up * height, 6, Stonework.Bronze, [0.09, 0, 0.09, 0.08, 0, 0.24]);
            float phase = k.Dice.Range(0f, 6);
            Vector3 Cloth(float u, float v, float skin)
            {
                float drop = 3.1f * (1 - 0.22f * Pattern.Hash((int)(u * 7 + phase * 5)) * Saturate(1.5f - v * 3));
                return V((u - 0.5f) * 1.05f, bar - (1 - v) * drop, 0.12f + skin + 0.06f * Sin(u * 9 + phase + v * 3));
            }
            k.Patch(8, 5, Dyed, SurfacePass.VertexLit, (u, v) => Cloth(u, v, 0));
            k.Patch(8, 5, Dyed, SurfacePass.VertexLit, (u, v) => Cloth(1 - u, v, -0.01f));
            // The border's band across the head of the cloth, and the rag-ends of the fringe.
            k.Patch(8, 1, Border, SurfacePass.VertexLit, (u, v) => Cloth(u, 0.88f + v * 0.08f, 0.012f));
            k.Obstacle(V(0.6, height, 0.6), Surface.Wood);
        });
}
