/*
 * Builds kitchen and larder fittings as Props, mostly by setting out plates, jars and pots from
 * Oddments on simple timber or stone frames. Dresser starts from Furniture.Cabinet, which also
 * brings its obstacle, while Sink and Rack register their own and Washing has none, since people
 * walk beneath it. Stock varies through k.Dice each time a callback runs. Goods stand at heights
 * worked out from the boards under them, so moving a board means moving its load.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>The fittings of kitchens, sculleries and larders.</summary>
public static class Kitchenware
{
    /// <summary>A painted dresser with plates on its rack.</summary>
    public static Prop Dresser(int paint = 0x6C8478) =>
        new(k =>
        {
            var wood = Woods.Paint.Tinted(paint, 0.4f);
            // The cabinet is 1.05 tall, the height at which the jars are placed below. Its single
            // row makes the fronts doors, which stay shut.
            k.Place(Furniture.Cabinet(2.3f, 1.05f, columns: 4, rows: 1, wood));
            k.Box(V(0, 1.9, 0.3), V(2.2, 1.7, 0.04), Woods.Boards.Tinted(paint));
            k.Box(V(0, 2.78, 0.16), V(2.4, 0.1, 0.4), wood, 0.025);
            foreach (int side in Sides)
                k.Box(V(side * 1.12, 1.9, 0.17), V(0.05, 1.7, 0.3), wood);
            foreach (float y in new[] { 1.6f, 2.15f })
            {
                k.Box(V(0, y, 0.17), V(2.2, 0.04, 0.26), wood);
                // Six places on each shelf, from -0.88 to 0.87.
                for (float x = -0.88f; x < 0.9f; x += 0.35f)
                {
                    // Leans the plate back until it is nearly upright. The frame closes after each
                    // place, whether or not a plate is drawn, so one place in five or so stays
                    // empty without shifting the rest.
                    using var _ = k.At(V(x, y + 0.17, 0.24), pitch: -78);
                    if (!k.Dice.OneIn(5))
                        k.Place(Oddments.Plate());
                }
            }
            k.Place(Oddments.Jars(1.3f), V(-0.3, 1.05, 0.05));
        });

    /// <summary>A stone sink on brick piers, with a draining board and a pump.</summary>
    public static Prop Sink() =>
        new(k =>
        {
            k.Box(V(-0.4, 0.72, 0), V(1.2, 0.08, 0.7), Wares.Crockery);
            foreach (int side in Sides)
            {
                // The front and back walls of the basin rise to 0.86 + 0.18 = 1.04, which is the
                // obstacle's height.
                k.Box(V(-0.4, 0.86, side * 0.34), V(1.26, 0.36, 0.07), Wares.Crockery, 0.03);
                k.Box(V(-0.4 + side * 0.6, 0.86, 0), V(0.07, 0.35, 0.7), Wares.Crockery, 0.03);
                // The piers are 0.68 tall and end exactly at the underside of the basin's floor,
                // 0.72 - 0.04.
                k.Box(V(-0.4 + side * 0.45, 0.34, 0), V(0.24, 0.68, 0.62), Masonry.Brick);
            }
            k.Box(V(0.68, 1, 0), V(0.9, 0.05, 0.74), Woods.Timber, 0.015);
            k.Box(V(1, 0.49, 0), V(0.08, 0.98, 0.62), Woods.Timber);
            k.Tube(
                [V(-0.4, 1, 0.32), V(-0.4, 1.45, 0.32), V(-0.4, 1.55, 0.2), V(-0.4, 1.5, 0.06), V(-0.4, 1.38, 0.03)],
                0.03,
                0.022,
                6,
                Metals.Brass
            );
            k.Place(Oddments.Pot(0.2f, Metals.Galvanised), V(0.55, 0, -0.05));
            // A stack on the draining board, whose upper face is at 1.025. Each plate is 0.025
            // higher than the last and slightly out of line.
            for (int i = 0; i < 4; i++)
                k.Place(Oddments.Plate(), V(0.65 + k.Dice.Spread(0.02f), 1.025 + i * 0.025, 0));
            k.Obstacle(V(2.2, 1.04, 0.76), Surface.Concrete);
        });

    /// <summary>Rough open shelving full of preserves.</summary>
    public static Prop Rack(float width = 2.2f) =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * width / 2, 1.25, z * 0.24), V(0.08, 2.5, 0.08), Woods.Timber);
            // Shelves at 0.3, 0.92, 1.54 and 2.16. The board hangs below y so that the jars stand
            // on y itself, and they fill 55 to 95 percent of the width.
            for (float y = 0.3f; y < 2.4f; y += 0.62f)
            {
                k.Box(Up * (y - 0.02f), V(width, 0.04, 0.52), Woods.Timber);
                k.Place(Oddments.Jars(width * k.Dice.Range(0.55f, 0.95f)), V(0, y, -0.08));
            }
            k.Obstacle(V(width, 2.5, 0.56), Surface.Wood);
        });

    /// <summary>Sheets pegged to a line that runs along X, high enough to walk under.</summary>
    public static Prop Washing(float length) =>
        new(k =>
        {
            k.Wire(Right * -length / 2, Right * length / 2, 0.12f);
            // x is the left edge of a sheet. The step is at least 1.1 and a sheet at most 1 wide,
            // so they never overlap, and the end margin of 1.2 keeps the last one on the line. A
            // line of 2.1 or shorter gets none.
            for (float x = 0.9f - length / 2; x < length / 2 - 1.2f; x += k.Dice.Range(1.1f, 1.6f))
            {
                // Sheets, towels and shirts of a few washed-out colours, each pegged at both corners.
                var (width, drop) = (k.Dice.Range(0.55f, 1), k.Dice.Range(0.45f, 0.8f));
                var cloth = Fabrics.Cloth.Tinted(k.Dice.Pick(Laundry), 0.3f);
                // Chosen before the two faces are built, as width, drop and cloth are, so that
                // front and back fold alike.
                float phase = k.Dice.Range(0f, 9);
                foreach (int face in Sides)
                    k.Patch(
                        12,
                        6,
                        cloth,
                        SurfacePass.VertexLit,
                        (u, v) =>
                        {
                            // It sags between its pegs and hangs in folds that open toward the hem.
                            float across = face > 0 ? u : 1 - u;
                            float sag = 0.04f * Sin(across * PI) * (1 - v);
                            float folds = 0.05f * Sin(across * 11 + phase) + 0.02f * Sin(across * 23 + phase * 2);
                            // Here v = 0 is the pegged edge and v = 1 the hem, which rises by up
                            // to 8 percent of the drop in the middle. Folds grow from a quarter of
                            // their size at the line to 1.25 at the hem. The 0.004 on either side
                            // keeps the faces apart.
                            return V(
                                x + across * width,
                                -0.11f - sag - v * drop * (1 - 0.08f * Sin(across * PI)),
                                folds * (0.25f + v) + face * 0.004f
                            );
                        }
                    );
                // Pegs 0.05 in from each corner, where the sag is still close to zero.
                foreach (float end in new[] { 0.05f, width - 0.05f })
                    k.Box(V(x + end, -0.1, 0), V(0.018, 0.07, 0.025), Woods.Timber);
            }
        });

    private static readonly int[] Laundry = [0xD8D4C8, 0xC8CCC8, 0x9CA8B4, 0xC8B8A0, 0xA89C8C];
}
