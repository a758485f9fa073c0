using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// A leaf of the sanctum's doors, cast in bronze long before the temple fell: a heavy frame round three pairs of sunk
/// panels, a boss at the heart of each, and a ring to pull it by hanging from a goat's mask. The bronze has gone dark and green
/// in the wet, bright only where hands have worn it.
/// </summary>
internal static class SanctumLeaf
{
    private static readonly Finish Cast = Wares.Plain.Tinted(0x6A5C3C);

    /// <summary>A low dome, a stud cast on the face of a panel.</summary>
    private static readonly double[] Boss = [0.12, 0, 0.09, 0.045, 0, 0.065];

    public static Prop Leaf(float width, float height) =>
        new(k =>
        {
            var sunk = Cast.Shaded(0.75f);
            k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.08), sunk);
            foreach (float x in new[] { 0.11f, width - 0.11f })
                k.Box(V(x, height / 2, 0), V(0.22, height, 0.16), Cast, 0.02);
            for (int rail = 0; rail < 4; rail++)
                k.Box(V(width / 2, 0.11 + rail * (height - 0.22f) / 3, 0), V(width - 0.3, 0.2, 0.15), Cast, 0.02);
            for (int row = 0; row < 3; row++)
            {
                float y = 0.11f + (row + 0.5f) * (height - 0.22f) / 3;
                foreach (float x in new[] { width * 0.3f, width * 0.7f })
                {
                    foreach (int face in Sides)
                        using (k.At(V(x, y, face * 0.04f), pitch: face * 90))
                            k.Lathe(default, 8, Stonework.Bronze, Boss, SurfacePass.VertexLit);
                }
            }
            // The pull: a ring hanging from a mask, on both faces.
            foreach (int face in Sides)
            {
                var mask = V(width - 0.36f, 1.55, face * 0.09f);
                k.Ball(mask, V(0.11, 0.13, 0.05), Cast);
                using (k.At(mask + V(0, -0.2, face * 0.03f), pitch: 90))
                    k.Hoop(default, 0.14, 0.025, Cast);
            }
        });
}
