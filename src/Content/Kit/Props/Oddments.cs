/*
 * Builds small set dressing as recipes: a method returns a Prop whose lambda draws shapes through
 * the k it is handed. Random choices come from k.Dice, so adding or reordering rolls changes the
 * pieces drawn after them. Row places Bottle as a nested prop, while the others draw their shapes
 * directly. Lathe profiles are flat lists of radius and height pairs that follow the outline from
 * one end to the other.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Small things for shelves, tables and floors. None of them is solid.</summary>
public static class Oddments
{
    private static readonly int[] Bindings = [0x6C342C, 0x38483C, 0x384058, 0x7C6844, 0x4C3828, 0x948C74];

    /// <summary>A row of books, bottles and tins along X.</summary>
    public static Prop Row(float width) =>
        new(k =>
        {
            // Starts 0.06 inside the left end and stops 0.1 short of the right, so a width of 1
            // runs from -0.44 to below 0.4, and a width of 0.16 or less gives an empty row.
            for (float x = 0.06f - width / 2; x < width / 2 - 0.1f; x += k.Dice.Range(0.14f, 0.24f))
            {
                switch (k.Dice.Range(0, 5))
                {
                    case 0:
                        k.Place(Bottle(), Right * x);
                        break;
                    case 1:
                        k.Lathe(
                            Right * x,
                            8,
                            k.Dice.OneIn(2) ? Wares.Crockery : Metals.Rust,
                            [0.05f, 0, 0.075f, 0.06f, 0.075f, 0.15f, 0.05f, 0.19f, 0.058f, 0.21f, 0, 0.215f],
                            SurfacePass.VertexLit
                        );
                        break;
                    default:
                        // Advances the outer loop's own x, so the next item is spaced from the end
                        // of the run and not from its first book. The second test cuts a run short
                        // at the shelf's end.
                        for (int books = k.Dice.Range(3, 7); books > 0 && x < width / 2 - 0.05f; books--, x += 0.06f)
                        {
                            float height = k.Dice.Range(0.24f, 0.36f);
                            // The count falls to 1 on the last book, whose positive roll leans its
                            // top back toward the one before. A run cut short by the shelf's end
                            // has no leaning book.
                            using (k.At(V(x, 0, k.Dice.Spread(0.02f)), roll: books == 1 ? 10 : 0))
                                k.Box(
                                    Up * height / 2,
                                    V(0.052f, height, 0.22f),
                                    Fabrics.Cloth.Tinted(k.Dice.Pick(Bindings))
                                );
                        }
                        break;
                }
            }
        });

    public static Prop Bottle() =>
        new(k =>
            k.Lathe(
                default,
                7,
                Wares.Plain.Tinted(k.Dice.OneIn(2) ? 0x2C4430 : 0x4C3018),
                [0.048, 0, 0.05, 0.2, 0.018, 0.27, 0.018, 0.36, 0, 0.36]
            )
        );

    public static Prop Plate() =>
        new(k => k.Lathe(default, 12, Wares.Crockery, [0.08, 0, 0.15, 0.03, 0.09, 0.012, 0, 0.012]));

    /// <summary>
    /// The metal goes on the body alone; the handle is iron whatever is passed.
    /// </summary>
    public static Prop Pot(float radius = 0.2f, Finish? metal = null) =>
        new(k =>
        {
            // The shapes below are written for a pot of radius 1, so at the default 0.2 the lip at
            // 1.25 stands 0.25 high.
            using var _ = k.At(default, scale: radius);
            // The profile climbs the outside, turns over the lip and comes down inside to a disc
            // at 0.5, which makes the pot look hollow.
            k.Lathe(
                default,
                10,
                metal ?? Metals.Iron,
                [0.8, 0, 1, 0.25, 1, 1.2, 1.08, 1.25, 0.92, 1.22, 0.9, 0.5, 0, 0.5]
            );
            k.Tube(
                [V(-1, 1.1, 0), V(-0.7, 1.8, 0.2), V(0, 2, 0.3), V(0.7, 1.8, 0.2), V(1, 1.1, 0)],
                0.04,
                0.04,
                4,
                Metals.Iron
            );
        });

    /// <summary>A row of preserving jars along X.</summary>
    public static Prop Jars(float width) =>
        new(k =>
        {
            // The smallest step, 0.19, is wider than a jar's 0.17, so neighbours never touch.
            for (float x = 0.1f - width / 2; x < width / 2 - 0.08f; x += k.Dice.Range(0.19f, 0.34f))
            {
                float height = k.Dice.Range(0.18f, 0.3f);
                k.Lathe(
                    Right * x,
                    6,
                    Wares.Plain.Tinted(k.Dice.Pick([0x8C4428, 0xA07C34, 0x5C6C34, 0x642C34])),
                    [0.08, 0, 0.085, height - 0.04, 0.06, height]
                );
                // The lid starts 0.01 below the jar's top and is wider than its mouth, 0.072
                // against 0.06, so it hides the open end.
                k.Lathe(
                    V(x, height, 0),
                    6,
                    Wares.Crockery,
                    [0.072, -0.01, 0.068, 0.025, 0, 0.03],
                    SurfacePass.VertexLit
                );
            }
        });

    public static Prop Carpet(float length, float width, int dye = 0xE8E8E8) =>
        new(k =>
        {
            // Ripples rise from 0.012 to at most 0.052: a pattern value up to 0.55 stays flat and
            // 0.725 gives 0.032. The pattern is sampled by u and v, not by distance, so a longer
            // carpet stretches its ripples.
            k.Patch(
                10,
                6,
                Fabrics.Rug.Tinted(dye),
                SurfacePass.Lightmapped,
                (u, v) =>
                    V(
                        (u - 0.5f) * length,
                        0.012f + 0.04f * Ramp(0.55f, 0.9f, Pattern.World(V(u * 7, 0, v * 2))),
                        (v - 0.5f) * width
                    )
            );
        });

    /// <summary>Broken plaster, splintered laths and loose paper lying round a point.</summary>
    public static Prop Litter(float radius = 1.2f, int count = 30) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                // The distance is scaled by a plain roll with no square root, so pieces crowd
                // toward the middle.
                var spot = Heading(k.Dice.Range(0f, 360)) * radius * k.Dice.Value;
                using var _ = k.At(spot, k.Dice.Range(0f, 360));
                float size = k.Dice.Range(0.03f, 0.13f),
                    curl = k.Dice.Range(0.01f, 0.06f);
                // In every nine pieces one is a page, one a lath and seven are plaster; the
                // default 30 gives 4, 4 and 22. The plaster's taper, 1 + p.X * 6, stays positive
                // because the largest chunk reaches only about 0.085 from its centre.
                if (i % 9 == 0)
                    k.Patch(
                        3,
                        1,
                        Pictures.Page,
                        SurfacePass.Lightmapped,
                        (u, v) => V(u * 0.3f, 0.025f + curl * u * u * (0.3f + v), v * 0.4f)
                    );
                else if (i % 9 == 1)
                    k.Beam(V(0, 0.015f, 0), V(size * 8, curl, 0), size * 0.7f, 0.02f, Woods.Timber);
                else
                    k.Box(
                        Up * 0.012f,
                        V(size * 1.3f, 0.028f, size),
                        Plasters.Plaster.Tinted(0xD8D8D8, 0),
                        0,
                        p => p * (1 + p.X * 6) + Up * p.Z * 0.3f
                    );
            }
            k.Stain(default, radius, V(1.2f, 1.25f, 1.3f));
        });

    /// <summary>A dark pool on floorboards; on other floors, a worn patch.</summary>
    public static Prop Spill(float radius = 0.55f) => new(k => k.Stain(default, radius, Grey(0.9), wear: 0.75f));
}
