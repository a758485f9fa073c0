/*
 * Models a fuel drum as a lathed body with hoops, a slanting band of stripes and three warning
 * diamonds, and shows it with a weaker highlight than AddFront gives. The markings are separate
 * patches curved to radii slightly larger than the body's 0.38, so they lie over the paint without
 * sinking into it.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>The explosive barrel: scarlet, with a band of warning stripes, as no other drum is.</summary>
public static class FuelDrum
{
    public static readonly Vector3 Size = V(0.78, 1.2, 0.78);

    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));

    public static void Dress(SceneObject root) =>
        // Its paint is loud enough, and would look lit from within with a station's full highlight.
        root.AddFront(Mesh).Find<SurfaceRenderer>()!.Highlight = new(0.18f, 0.18f, 0.18f);

    private static void Draw(Sketch k)
    {
        var red = Metals.Enamel.Tinted(0xC42C20, 0.36f);
        var yellow = Metals.Enamel.Tinted(0xFFD030, 0.2f);
        // The wall starts 0.1 below the foot, which keeps its open lower end under the floor.
        k.Lathe(default, 18, red, [0.38, -0.1, 0.38, 1.15, 0.37, 1.16, 0, 1.16]);
        foreach (float y in new[] { 0.03f, 0.38f, 0.8f, 1.17f })
            k.Hoop(Up * y, 0.38, 0.022, red);
        k.Lathe(V(0.2, 1.16, -0.1), 8, Hardware.Steel, [0.05, 0, 0.05, 0.04, 0, 0.04], SurfacePass.VertexLit);
        for (int stripe = 0; stripe < 16; stripe++)
        {
            // Sixteen stripes of 22.5 degrees close the circle. All lean by the same 20 degrees
            // from bottom to top, so neighbours share an edge.
            float first = stripe * 22.5f;
            k.Patch(
                2,
                2,
                stripe % 2 == 0 ? yellow : Hardware.Black,
                SurfacePass.Lightmapped,
                (u, v) => Heading(-first - u * 22.5f - v * 20) * 0.386f + Up * (0.91f + v * 0.15f)
            );
        }
        for (int face = 0; face < 3; face++)
        {
            using var _ = k.At(Up * 0.59f, face * 120);
            // The width shrinks from the middle row to both ends, which makes a diamond; 1.01 in
            // place of 1 leaves the points a sliver of width.
            k.Patch(
                4,
                2,
                yellow,
                SurfacePass.Lightmapped,
                (u, v) => Bent((u - 0.5f) * 0.36f * (1.01f - Abs(v * 2 - 1)), (v - 0.5f) * 0.36f, 0.387f)
            );
            k.Patch(
                2,
                6,
                Hardware.Black,
                SurfacePass.Lightmapped,
                (u, v) =>
                    Bent((u - 0.5f) * 0.12f * Abs(Sin(Sqrt(v) * PI)) + 0.02f * Sin(v * 7) * v, v * 0.2f - 0.09f, 0.392f)
            );
        }

        // Wraps a flat drawing round the drum's front. It needs x within the radius, or the root
        // is not a number; the widest x used is about 0.18.
        static Vector3 Bent(float x, float y, float radius) => V(x, y, -Sqrt(radius * radius - x * x));
    }
}
