/*
 * Builds rows of prison cells behind a wall, and the props that furnish them. Row opens a front at
 * each place, hangs an Interior behind it and, where a door is to move, leaves a CellDoor mark.
 * Interior draws the shell, then dresses it by dice, setting Bunk and Toilet inside. A mark
 * carries no geometry: Fittings.Build reads it from the finished plan and hangs a Leaf sized from
 * FrontWidth there.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>The cells, seen through their bars, and what their last tenants left in them.</summary>
internal static class Cells
{
    /// <summary>
    /// A cell is 3.56 across its outer faces, twice HalfWidth plus 0.16 of blockwork, so places
    /// this far apart leave 0.04 between neighbours, and places closer than 3.56 would overlap.
    /// </summary>
    public const float Pitch = 3.6f;
    public const float FrontWidth = 2.3f;
    public const float LeafHeight = 2.45f;

    private const float Depth = 3.1f;
    private const float Back = Faces.WallThickness + Depth;
    private const float HalfWidth = 1.7f;

    /// <summary>A row of cells behind a wall, one at each place along it.</summary>
    public static void Row(Wall wall, float[] places, params float[] hungDoors)
    {
        foreach (float at in places)
        {
            // Floats are compared exactly, so a hung door must repeat a value of places as it
            // stands. One that matches none adds nothing, and an empty list leaves no marks.
            bool isHung = hungDoors.Contains(at);
            wall.Window(at, Prison.CellFront(isHung), FrontWidth, Zone.CeilingHeight - 0.35f, sill: 0);
            wall.Hang(Interior(), at, 0);
            if (isHung)
                wall.Mark(Fitting.CellDoor, at, 0);
        }
    }

    /// <summary>Hung on the corridor's side of the wall; the cell runs back from it.</summary>
    private static Prop Interior() =>
        new(k =>
        {
            float middle = (Faces.WallThickness + Back) / 2;
            // Thin, and clear of the rooms' slabs above and below.
            k.Box(V(0, -0.042, middle), V(HalfWidth * 2 + 0.16f, 0.076, Depth), Prison.Screed);
            k.Box(V(0, Zone.CeilingHeight + 0.095f, middle), V(HalfWidth * 2 + 0.16f, 0.15, Depth), Prison.Soffit);
            k.Box(
                V(0, Zone.CeilingHeight / 2, Back + 0.06f),
                V(HalfWidth * 2 + 0.16f, Zone.CeilingHeight, 0.12),
                Prison.Blockwork
            );
            foreach (int side in Sides)
                k.Box(
                    V(side * HalfWidth, Zone.CeilingHeight / 2, middle),
                    V(0.16, Zone.CeilingHeight, Depth),
                    Prison.Blockwork
                );
            k.Box(V(0, 0.6, Back - 0.01f), V(HalfWidth * 2 - 0.1f, 1.2, 0.02), Prison.Green);

            // One roll settles the layout: bunk and portrait go to this side, toilet and shelf to
            // the other, so the furniture never competes for a wall. With hand at 1 the bunk
            // stands at x 1.15 and the toilet at -1.3.
            int hand = k.Dice.OneIn(2) ? 1 : -1;
            k.Place(Bunk(), V(hand * (HalfWidth - 0.55f), 0, middle + 0.2f));
            k.Place(Toilet(), V(-hand * (HalfWidth - 0.4f), 0, Back - 0.35f), 180 + hand * 90);
            using (k.At(V(-hand * (HalfWidth - 0.1f), 1.6, middle - 0.4f), -hand * 90))
            {
                k.Box(default, V(0.9, 0.04, 0.25), Woods.Timber);
                // Each centre rises by half of what the height gains, which keeps the feet level:
                // heights 0.2, 0.23 and 0.26 sit at 0.1, 0.115 and 0.13.
                for (int i = 0; i < 3; i++)
                    k.Box(
                        V(-0.3 + i * 0.22, 0.1 + i * 0.015, 0),
                        V(0.14, 0.2 + i * 0.03, 0.18),
                        Wares.Plain.Tinted(0x908070 + i * 0x101010)
                    );
            }
            // The tally is rolled once, in the initialiser. Ten marks fill a row, since i / 10 is
            // whole-number division, and every fifth is a flat bar instead of an upright: i = 14
            // gives a bar in the second row, at x -0.51 and y 1.62.
            for (int i = 0, tally = k.Dice.Range(8, 30); i < tally; i++)
            {
                float x = -0.9f + i % 10 * 0.09f + (i % 5 == 4 ? 0.03f : 0);
                k.Box(
                    V(x, 1.9 - i / 10 * 0.28, Back - 0.005f),
                    V(i % 5 == 4 ? 0.38 : 0.015, i % 5 == 4 ? 0.012 : 0.2, 0.01),
                    Wares.Plain.Tinted(0x282420)
                );
            }
            if (k.Dice.OneIn(2))
                k.Card(
                    V(hand * 0.4f, 1.3, Back - 0.01f),
                    Right * 0.16f,
                    Up * 0.42f,
                    -Forward,
                    Pictures.Portrait,
                    pass: SurfacePass.VertexLit
                );
            if (k.Dice.OneIn(3))
                k.Stain(V(k.Dice.Spread(0.8f), 0.01, middle), 0.7f, V(0.25, 0.05, 0.04), wear: 0.5f);
            if (k.Dice.OneIn(2))
                k.Light(
                    V(0, Zone.CeilingHeight - 0.2f, middle),
                    V(1, 0.85, 0.6) * 1.4f,
                    4.5f,
                    halo: 0.4f,
                    downward: 0.6f
                );
        });

    /// <summary>Two tiers of steel and thin mattresses, along +Z.</summary>
    public static Prop Bunk() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.42, 0, z * 0.95), V(x * 0.42, 1.95, z * 0.95)], 0.025, 0.025, 4, Prison.Steel);
            foreach (float y in new[] { 0.45f, 1.55f })
            {
                k.Box(V(0, y, 0), V(0.9, 0.05, 1.95), Prison.Steel);
                k.Box(V(0, y + 0.09, 0), V(0.8, 0.13, 1.85), Prison.Mattress, 0.05);
                if (k.Dice.OneIn(2))
                    k.Box(
                        V(0, y + 0.17, 0.3 + k.Dice.Spread(0.2f)),
                        V(0.85, 0.05, 1.1),
                        Prison.Blanket,
                        0.03,
                        p => p + Up * Sin(p.Z * 9) * 0.03f
                    );
            }
            k.Obstacle(V(0.95, 2, 2), Surface.Metal);
        });

    private static Prop Toilet() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            // The profile reads as pairs of radius and height; the last pair, radius 0 at 0.46,
            // closes the top.
            k.Lathe(default, 10, steel, [0.18, 0, 0.16, 0.3, 0.24, 0.42, 0.22, 0.46, 0, 0.46]);
            k.Box(V(0, 0.55, 0.25), V(0.42, 0.5, 0.14), steel, 0.03);
            k.Box(V(0, 0.9, 0.26), V(0.5, 0.12, 0.3), steel, 0.03);
        });

    /// <summary>A tall steel locker with louvres, its door shut.</summary>
    public static Prop Locker() =>
        new(k =>
        {
            k.Box(Up * 0.95f, V(0.6, 1.9, 0.5), Prison.Grey, 0.02);
            for (int i = 0; i < 4; i++)
                k.Box(V(0, 1.55 + i * 0.06, -0.255), V(0.34, 0.02, 0.01), Metals.Iron);
            k.Box(V(0.22, 1, -0.26), V(0.03, 0.14, 0.02), Metals.Galvanised);
            k.Obstacle(V(0.6, 1.9, 0.5), Surface.Metal);
        });

    /// <summary>A barred door that hangs from its hinge at the origin and reaches toward -X.</summary>
    public static Prop Leaf(float width) =>
        new(k =>
        {
            foreach (float x in new[] { -0.04f, 0.04f - width })
                k.Box(V(x, LeafHeight / 2, 0), V(0.07, LeafHeight - 0.02f, 0.07), Prison.Steel);
            foreach (float y in new[] { 0.08f, 1.15f, LeafHeight - 0.08f })
                k.Box(V(-width / 2, y, 0), V(width, y is > 1 and < 2 ? 0.22 : 0.09, 0.07), Prison.Steel);
            k.Box(V(0.1 - width, 1.15, -0.06), V(0.14, 0.28, 0.1), Metals.Iron);
            // Bars step from the hinge toward the free edge and stop short of its post: for a
            // width of 1.09 the limit is -0.97 and the post stands at -1.05.
            for (float x = -0.17f; x > 0.12f - width; x -= 0.16f)
                k.Tube([V(x, 0.1, 0), V(x, LeafHeight - 0.1f, 0)], 0.018, 0.018, 4, Prison.Bars);
        });
}

/// <summary>What opens at a touch, and bars nobody's way.</summary>
internal enum Fitting
{
    /// <summary>
    /// Fittings.Build tests for this value alone and fits a drawer for anything else, so a new kind
    /// needs its own branch there.
    /// </summary>
    CellDoor,
    Drawer,
}
