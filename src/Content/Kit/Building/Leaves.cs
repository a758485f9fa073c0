/*
 * Draws three makes of door leaf, each a Prop whose callback places boxes in a Sketch. A leaf
 * fills x from 0 to its width and y from 0 to its height, centred on z = 0, so that both faces
 * match. Only drawing calls are made, so a leaf by itself blocks nothing.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>The leaves of doors. Each is hinged at its origin and reaches along +X.</summary>
public static class Leaves
{
    public static Prop Panelled(float width, float height, Finish paint) =>
        new(k =>
        {
            // Thickness grows from this sheet (0.03) through panels (0.06) and rails (0.075) to
            // stiles (0.085), so that overlapping faces do not share a plane and flicker.
            k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.03), paint.Shaded(0.85f));
            foreach (float x in new[] { 0.08f, width - 0.08f })
                k.Box(V(x, height / 2, 0), V(0.16, height, 0.085), paint, 0.01);
            foreach (float y in new[] { 0.13f, height * 0.4f, height - 0.13f })
                k.Box(V(width / 2, y, 0), V(width - 0.3, 0.24, 0.075), paint, 0.01);
            k.Box(V(width / 2, height * 0.21, 0), V(width - 0.5, height * 0.22, 0.06), paint, 0.015);
            k.Box(V(width / 2, height * 0.68, 0), V(width - 0.5, height * 0.4, 0.06), paint, 0.015);
            k.Box(V(width - 0.09, 1.3, 0), V(0.07, 0.07, 0.22), Metals.Brass, 0.03);
        });

    public static Prop Braced(float width, float height, Finish boards) =>
        new(k =>
        {
            k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.07), boards);
            foreach (int side in Sides)
            {
                float x = side * (width / 2 - 0.085f);
                k.Box(V(width / 2 + x, height / 2, 0), V(0.17, height, 0.15), Woods.Joinery);
                k.Box(
                    V(width / 2, height / 2 + side * (height / 2 - 0.095), 0),
                    V(width - 0.04, 0.18, 0.14),
                    Woods.Joinery
                );
                // The braces cross in the middle; widths of 0.107 and 0.123 keep their faces apart
                // there.
                k.Beam(
                    V(width / 2 + x, 0.15, 0),
                    V(width / 2 - x, height - 0.15, 0),
                    0.115 + side * 0.008,
                    0.15,
                    Woods.Joinery
                );
            }
        });

    public static Prop Riveted(float width, float height, Finish paint) =>
        new(k =>
        {
            k.Box(V(width / 2, height / 2, 0), V(width, height, 0.1), paint, 0.015);
            // A height of 2.21 gives a step of 0.6 and bands at 0.2, 0.8, 1.4 and 2.0. The step is
            // positive only for heights above 0.41.
            for (float y = 0.2f; y < height; y += (height - 0.41f) / 3)
            {
                k.Box(V(width / 2, y, 0), V(width - 0.04, 0.18, 0.14), Metals.Iron);
                // Rivets are deeper than the band's 0.14, so their heads show on both sides.
                for (float x = 0.12f; x < width; x += 0.21f)
                    k.Box(V(x, y, 0), V(0.04, 0.04, 0.18), Metals.Rust);
            }
            k.Box(V(width - 0.14, 1.5, 0), V(0.05, 0.45, 0.28), Metals.Brass, 0.02);
        });
}
