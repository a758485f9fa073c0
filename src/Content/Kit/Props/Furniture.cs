/*
 * Builds household furniture as Prop values, each wrapping a callback that draws through the
 * builder k when it runs, so the draws from k.Dice happen then and not when the method is called.
 * Pieces stand on y = 0, centred on x, and those with a front turn it toward -Z. Wardrobe and
 * ChestOfDrawers only choose proportions for Cabinet, whose row count also decides whether its
 * fronts behave as doors or drawers. Visible shapes and the collision volume given to k.Obstacle
 * are separate, so a change of size has to reach both.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Tables, cupboards and the other big things of a home.</summary>
public static class Furniture
{
    /// <summary>
    /// Height of the table's upper face, used for its obstacle too. It must follow the top board in
    /// Table, which is centred at 0.92 and 0.06 thick: 0.92 + 0.03 = 0.95.
    /// </summary>
    public const float TableTop = 0.95f;
    /// <summary>
    /// Places the bodies, the fittings on their fronts, the open door and the obstacle in Lockers,
    /// so changing it moves them together.
    /// </summary>
    public const float LockerDepth = 0.5f;

    public static Prop Table(float width = 2, float depth = 1.1f) =>
        new(k =>
        {
            k.Box(V(0, 0.92f, 0), V(width, 0.06f, depth), Woods.Varnish.Tinted(0xFFFFFF, 0.42f), 0.02f);
            k.Box(V(0, 0.82f, 0), V(width - 0.2f, 0.15f, depth - 0.16f), Woods.Varnish);
            foreach (var (x, z) in Quadrants)
            {
                // The profile lists radius and height in turn, from the floor up. The leg ends at
                // 0.76, just inside the rail whose underside is at 0.745, so no gap shows. Its
                // centre lies 0.05 inside the rail's faces, which matches its top radius and
                // leaves it flush.
                k.Lathe(
                    V(x * (width / 2 - 0.15f), 0, z * (depth / 2 - 0.13f)),
                    8,
                    Woods.Varnish,
                    [0.025f, 0, 0.04f, 0.08f, 0.028f, 0.13f, 0.06f, 0.55f, 0.032f, 0.62f, 0.056f, 0.68f, 0.05f, 0.76f]
                );
            }
            k.Obstacle(V(width, TableTop, depth), Surface.Wood);
        });

    public static Prop Shelves(float width = 1.4f, float height = 2.6f) =>
        new(k =>
        {
            k.Box(V(0, height / 2, 0.19f), V(width, height, 0.03f), Woods.Varnish.Tinted(0xC0C0C0));
            k.Box(V(0, height, -0.01f), V(width + 0.16f, 0.09f, 0.5f), Woods.Varnish, 0.025f);
            foreach (int side in Sides)
                k.Box(V(side * width / 2, height / 2, 0), V(0.06f, height, 0.42f), Woods.Varnish, 0.01f);
            // With the default height of 2.6 the limit is 2.3, which gives shelves at 0.14, 0.63,
            // 1.12, 1.61 and 2.10. The 0.3 margin keeps a last shelf from being squeezed under the
            // top board.
            for (float y = 0.14f; y < height - 0.3f; y += 0.49f)
            {
                // The board is lowered by half its thickness so that y is its upper face, where
                // the row of oddments stands.
                k.Box(V(0, y - 0.02f, 0), V(width, 0.04f, 0.38f), Woods.Varnish);
                k.Place(Oddments.Row(width - 0.1f), V(0, y, -0.04f));
            }
            k.Obstacle(V(width, height, 0.44), Surface.Wood);
        });

    public static Prop LongcaseClock() =>
        new(k =>
        {
            // Stacked boxes from plinth to cornice. Depth is 0.62 of width, so the waist's front
            // is near z = -0.149 and the hood's near -0.192; the panel, pendulum and dial below
            // are placed by those two figures.
            foreach (
                var (y, width, height) in new[]
                {
                    (0.3f, 0.64f, 0.6f),
                    (0.62f, 0.7f, 0.06f),
                    (1.25f, 0.48f, 1.3f),
                    (1.9f, 0.7f, 0.06f),
                    (2.22f, 0.62f, 0.6f),
                    (2.55f, 0.74f, 0.09f),
                }
            )
                k.Box(Up * y, V(width, height, width * 0.62f), Woods.Varnish, 0.02f);
            k.Box(V(0, 1.28f, -0.15f), V(0.28f, 0.95f, 0.02f), Wares.Plain.Tinted(0x201C18));
            k.Box(V(0, 1.4f, -0.165f), V(0.02f, 0.7f, 0.01f), Metals.Brass);
            k.Box(V(0, 1.02f, -0.165f), V(0.16f, 0.16f, 0.02f), Metals.Brass, 0.08f);
            // Must come before the dial's frame opens, because that frame lasts to the end of the
            // callback and would tip the obstacle with it.
            k.Obstacle(V(0.7, 2.6, 0.46), Surface.Wood);
            // Pitched so that the lathe's upward axis points out of the clock's front. Inside this
            // frame Up means away from the dial.
            using var dial = k.At(V(0, 2.22f, -0.19f), pitch: -90);
            k.Lathe(default, 16, Wares.Crockery, [0.24f, 0, 0.23f, 0.012f, 0, 0.012f]);
            // One loop makes both marks and hands. Ten beams run from radius 0.16 to 0.205 as hour
            // marks; for 2 and 11 the inner end drops to 0, which stretches the mark into a hand.
            // The lift of 0.015 holds them on the dial's face at 0.012.
            for (int hour = 0; hour < 12; hour++)
                k.Beam(
                    Heading(hour * 30) * (hour is 2 or 11 ? 0 : 0.16f) + Up * 0.015f,
                    Heading(hour * 30) * 0.205f + Up * 0.015f,
                    0.014f,
                    0.006f,
                    Metals.Iron
                );
        });

    /// <summary>A cupboard with rows and columns of panelled fronts: a chest of drawers, a sideboard or a wardrobe.</summary>
    public static Prop Cabinet(float width, float height, int columns, int rows, Finish? finish = null) =>
        new(k =>
        {
            var wood = finish ?? Woods.Varnish;
            k.Block(V(-width / 2, 0.1, -0.3), V(width / 2, height - 0.05, 0.3), wood.Shaded(0.85f));
            k.Box(Up * 0.06f, V(width + 0.06, 0.12, 0.66), wood);
            k.Box(Up * (height - 0.03f), V(width + 0.12, 0.06, 0.7), wood, 0.02);
            // Size of one front, after margins at the sides, plinth and top. A chest 1.5 by 1.3
            // with 2 columns and 3 rows gets cells of 0.7 by about 0.353. Z stays 0 so that
            // multiplying by the cell leaves the depth of the centre alone.
            var cell = V((width - 0.1) / columns, (height - 0.24) / rows, 0);
            for (int i = 0; i < columns * rows; i++)
            {
                // With one or two rows the test stops before the dice are rolled, so doors stay
                // shut and use up no random number.
                bool pulledOut = rows > 2 && k.Dice.OneIn(4);
                // Fronts are numbered along the rows from the bottom: with 2 columns, i = 3 is
                // column 1, row 1. The added half puts the point in the middle of its cell.
                var centre =
                    V(0.05 - width / 2, 0.15, pulledOut ? -0.32 : -0.18)
                    + cell * V(i % columns + 0.5, i / columns + 0.5, 0);
                k.Box(centre, cell + V(-0.05, -0.05, 0.29), wood);
                k.Box(centre - Forward * 0.15f, cell + V(-0.22, -0.2, 0.03), wood.Shaded(1.12f));
                // Drawers have a central knob. Single-row doors have it near one edge, on
                // alternating sides, so that neighbours open as a pair: in the wardrobe the knobs
                // come out at x = -0.09 and 0.09.
                k.Box(centre + V(rows > 1 ? 0 : (0.5 - i % 2) * (cell.X - 0.18), 0, -0.18), Grey(0.05), Metals.Brass);
            }
            k.Obstacle(V(width, height, 0.66), Surface.Wood);
        });

    /// <summary>A row of steel lockers, each with its vents, its name card and its latch, the last one left open.</summary>
    public static Prop Lockers(int count, Finish paint) =>
        new(k =>
        {
            const float Width = 0.48f,
                Height = 1.98f;
            for (int locker = 0; locker < count; locker++)
            {
                // Dividing by 2f keeps the half step that centres an even count: 4 lockers stand
                // at -0.72, -0.24, 0.24 and 0.72.
                float x = (locker - (count - 1) / 2f) * Width;
                k.Box(V(x, Height / 2, 0), V(Width - 0.01, Height, LockerDepth), paint, 0.01);
                for (float y = 1.6f; y < 1.85f; y += 0.05f)
                    k.Box(V(x, y, -LockerDepth / 2 - 0.004f), V(0.3, 0.015, 0.008), Metals.Iron);
                k.Box(V(x, 1.45, -LockerDepth / 2 - 0.006f), V(0.12, 0.07, 0.004), Wares.Plain.Tinted(0xE0D8C0));
                k.Box(V(x + Width / 2 - 0.08f, 1.05, -LockerDepth / 2 - 0.01f), V(0.03, 0.14, 0.02), Metals.Galvanised);
            }
            float last = (count - 1) / 2f * Width;
            k.Box(
                V(last, Height / 2, -LockerDepth / 2 + 0.02f),
                V(Width - 0.04, Height - 0.06, 0.01),
                Metals.Iron.Shaded(0.4f)
            );
            // The frame sits on the hinge edge at +X, and the door is drawn half a width to its
            // side, so the yaw swings it about that edge and not its middle.
            using (k.At(V(last + Width / 2, 0.03, -LockerDepth / 2), yaw: -70))
                k.Box(V(-Width / 2, Height / 2, -0.01), V(Width - 0.04, Height - 0.08, 0.02), paint);
            k.Obstacle(V(count * Width, Height, LockerDepth), Surface.Metal);
        });

    public static Prop Wardrobe() => Cabinet(1.8f, 2.7f, columns: 2, rows: 1);

    public static Prop ChestOfDrawers() => Cabinet(1.5f, 1.3f, columns: 2, rows: 3);

    /// <summary>A dressmaker's form, with a half-made dress on it.</summary>
    public static Prop DressForm(int colour = 0xC8C0B0) =>
        new(k =>
        {
            k.Lathe(default, 8, Woods.Varnish, [0.3, 0, 0.26, 0.05, 0.04, 0.1, 0.03, 1.9, 0.06, 1.96, 0, 2.02]);
            // Girths and heights are read together, one pair for each of the patch's nine rows of
            // points, hem first. Changing the patch's 8 steps means changing both arrays and the
            // factor in row. The waist is entry 4, girth 0.17 at height 1.3.
            float[] girths = [0.5f, 0.46f, 0.39f, 0.3f, 0.17f, 0.21f, 0.27f, 0.28f, 0.06f];
            float[] heights = [0.2f, 0.5f, 0.85f, 1.1f, 1.3f, 1.45f, 1.6f, 1.78f, 1.87f];
            k.Patch(
                36,
                8,
                Fabrics.Cloth.Tinted(colour),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    // Rounds because v * 8 may land just under a whole number, where a bare cast
                    // would pick the row below.
                    int row = (int)Round(v * 8);
                    // The pleats are deepest at the hem and gone by the waist at v = 0.5. Nine
                    // whole waves let the seam at u = 0 and u = 1 meet, and 36 columns give each
                    // wave four steps, enough to touch its crest and trough.
                    float pleats = 1 + 0.13f * Ramp(0.5f, 0.1f, v) * Sin(u * Tau * 9);
                    return Heading(-u * 360) * V(1, 0, 0.72) * girths[row] * pleats + Up * heights[row];
                }
            );
            k.Obstacle(V(0.6, 1.9, 0.5), Surface.Wood);
        });

    public static Prop Piano() =>
        new(k =>
        {
            var wood = Woods.Varnish.Tinted(0xFFF0E8, 0.42f);
            k.Box(V(0, 0.78, 0.14), V(1.9, 1.56, 0.44), wood, 0.02);
            k.Box(V(0, 1.58, 0.12), V(2, 0.05, 0.54), wood, 0.02);
            k.Box(V(0, 0.82, -0.24), V(1.9, 0.12, 0.36), wood, 0.02);
            k.Box(V(0, 0.89, -0.29), V(1.66, 0.03, 0.2), Wares.Crockery);
            for (int key = 0; key < 35; key++)
            {
                // Leaves out two of every seven black keys, giving the groups of two and three of
                // a real keyboard: 25 over 35 white keys. The white ones are the single strip
                // above, without divisions.
                if (key % 7 is not (2 or 6))
                    k.Box(V(key * 0.047 - 0.79, 0.915, -0.25), V(0.024, 0.025, 0.12), Wares.Rubber.Shaded(0.5f));
            }
            foreach (int side in Sides)
            {
                k.Lathe(V(side * 0.87, 0, -0.34), 8, wood, [0.06, 0, 0.035, 0.12, 0.065, 0.55, 0.04, 0.77]);
                // Two sheets side by side, from x = -0.31 to -0.01 and 0.01 to 0.31. The 0.06 of
                // depth in the upward edge leans them back toward the case.
                k.Panel(V(side * 0.16 - 0.15, 1.02, -0.15), Right * 0.3f, V(0, 0.4, 0.06), Pictures.Page);
            }
            k.Obstacle(V(2, 1.6, 0.76), Surface.Wood);
        });
}
