using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>What the prison is made of: painted blockwork, screed, brick and steel painted the same green for sixty years.</summary>
internal static class Prison
{
    public static readonly Finish Blockwork = Masonry.Concrete.Tinted(0xE0DCC8, 0.42f);

    // Poured over the old brick floor thick enough that it never wears through to it.
    public static readonly Finish Screed = Masonry.Concrete.Tinted(0x8C8C86, 0.08f);
    public static readonly Finish Soffit = Masonry.Concrete.Tinted(0xC8C8C0, 0.3f);
    public static readonly Finish Brick = Masonry.Brick.Tinted(0xA87464);
    public static readonly Finish Rendered = Masonry.Concrete.Tinted(0xA8A69C, 0.5f);
    public static readonly Finish Steel = Metals.Enamel.Tinted(0x4C6458, 0.42f);
    public static readonly Finish Grey = Metals.Enamel.Tinted(0x70767A, 0.4f);
    public static readonly Finish Bars = Metals.Iron;
    public static readonly Finish Mattress = Fabrics.Cloth.Tinted(0x7C8078);
    public static readonly Finish Blanket = Fabrics.Cloth.Tinted(0x5C5440);

    public static readonly Finish Green = Masonry.Concrete.Tinted(0x5C7868, 0.36f);

    public static readonly Decor Block = new(Blockwork, Screed, Soffit)
    {
        Dado = Green,
        Trim = Steel,
        Frames = Steel,
        Underfoot = Surface.Concrete,
    };

    public static readonly Decor Galleries = Block with { Dado = Masonry.Concrete.Tinted(0x8C4438, 0.4f) };
    public static readonly Decor Cell = new(Blockwork, Screed, Soffit) { Underfoot = Surface.Concrete };

    public static readonly Decor Mess = new(
        Plasters.Distemper.Tinted(0xD8CC98, 0.45f),
        // Scrubbed every day for sixty years: worn dull, but not through its glaze.
        Masonry.QuarryTiles.Tinted(0xA8A098, 0.12f),
        Soffit
    )
    {
        Dado = Masonry.GlazedTiles.Tinted(0xB8C8A0, 0.3f),
        Trim = Steel,
        Frames = Steel,
        Underfoot = Surface.Concrete,
    };

    public static readonly Decor Kitchen = Mess with
    {
        Wall = Masonry.GlazedTiles.Tinted(0xE8E8E0, 0.35f),
        Dado = null,
        Floor = Screed,
    };

    // The ministry's office colours: cream distemper over a dado of service green, under a sound plaster ceiling.
    public static readonly Decor Office = new(
        Plasters.Distemper.Tinted(0xD0C8A8, 0.32f),
        Woods.Floorboards.Tinted(0xB09070, 0.2f),
        Plasters.Plaster.Tinted(0xE0E0D8, 0.12f)
    )
    {
        Dado = Woods.Paint.Tinted(0x3C5C48, 0.35f),
        Trim = Woods.Varnish,
        Frames = Woods.Varnish,
    };

    public static readonly Decor Records = Office with { Wall = Plasters.Distemper.Tinted(0xC8C0A8, 0.45f) };

    public static readonly DoorStyle SteelDoor = DoorStyle.Riveted(0x4C6458);

    /// <summary>
    /// The stair's stringers are long plates seen close up, so their paint breaks up in chips a hand across, where boots
    /// and trolleys knocked it, rather than in the wide blooms of weather.
    /// </summary>
    public static readonly Covering FlankPaint = new(1.2f, FlankAt, under: Metals.Rust) { Flakes = new(4.5f, 3.2f) };

    /// <summary>The yard's rolled cinders, worn through to the mud beneath along the ways that were walked and driven.</summary>
    public static readonly Covering Cinders = new(2.4f, CindersAt, under: Soils.Mud);

    public static readonly StairStyle Stair = new(
        Metals.Enamel.Tinted(0x606460, 0.22f),
        FlankPaint.Tinted(0x4C6458, 0.2f),
        FlankPaint.Tinted(0x4C6458, 0.2f),
        new Balustrade(Steel, Steel, Spacing: 0.16f),
        Surface.Metal
    )
    {
        IsOpen = true,
        IsRiserless = true,
    };

    /// <summary>Bunks, mattresses and a locker, piled across the foot of the stair.</summary>
    public static readonly DoorStyle Bunks = new(
        (width, _) =>
            new(k =>
            {
                for (int i = 0; i < 3; i++)
                {
                    using var _ = k.At(
                        V(k.Dice.Spread(0.3f), 0.05 + i * 0.42, k.Dice.Spread(0.2f)),
                        k.Dice.Spread(14),
                        roll: k.Dice.Spread(8)
                    );
                    k.Box(Up * 0.1f, V(width - 0.4f, 0.2, 0.95), Mattress, 0.06);
                }
                using (k.At(V(0.3 - width / 2, 1.2, -0.2), 8, roll: 62))
                    k.Place(Cells.Bunk(), default);
                k.Place(Cells.Locker(), V(width / 2 - 0.45f, 0, 0.25f), -20);
                // A bed's rail, in paint: bare iron on a heap that is lit by the light grid alone would take no
                // light at all and show as a black bar.
                k.Beam(V(-width / 2, 0.1, -0.3), V(width / 2 - 0.9, 2.3, 0.1), 0.08, 0.08, Steel);
            }),
        IsDebris: true
    );

    /// <summary>
    /// A cell's front: bars to the left, a transom, and a door to the right that stands ajar, or none where the door
    /// is hung to swing.
    /// </summary>
    public static Glazing CellFront(bool isDoorHung) =>
        new(
            (width, height) =>
                new(k =>
                {
                    k.Box(V(0, height + 0.06, 0), V(width + 0.1, 0.14, 0.16), Steel);
                    k.Box(V(0, Cells.LeafHeight + 0.05, 0), V(width, 0.1, 0.08), Steel);
                    foreach (int side in Sides)
                        k.Box(V(side * width / 2, height / 2, 0), V(0.12, height, 0.16), Steel);
                    k.Box(V(0, height / 2, 0), V(0.1, height, 0.1), Steel);
                    for (float x = -width / 2 + 0.14f; x < width / 2 - 0.05f; x += 0.16f)
                        k.Tube([V(x, x < 0 ? 0 : Cells.LeafHeight, 0), V(x, height, 0)], 0.018, 0.018, 4, Bars);
                    if (!isDoorHung)
                        k.Place(Cells.Leaf(width / 2 - 0.06f), V(width / 2 - 0.06f, 0, 0.02), 70 + k.Dice.Spread(15));
                })
        );

    /// <summary>
    /// A high window in a deep reveal: small panes of wired glass in a steel frame, some of them broken to the night,
    /// and the bars set inside them, where no one could reach the glass.
    /// </summary>
    public static Glazing HighWindow { get; } =
        new(
            (width, height) =>
                new(k =>
                {
                    const int Columns = 3,
                        Rows = 2;
                    float pane = width / Columns,
                        tall = height / Rows;
                    for (int column = 0; column < Columns; column++)
                    for (int row = 0; row < Rows; row++)
                    {
                        // Frosted glass takes the moon; a broken pane shows the dark sky past it.
                        var glow = k.Dice.OneIn(5) ? V(0.03, 0.04, 0.06) : V(0.15, 0.19, 0.25) * (0.8f + 0.1f * row);
                        float left = -width / 2 + column * pane,
                            bottom = row * tall;
                        k.Patch(
                            1,
                            1,
                            Wares.Glow(glow),
                            SurfacePass.Emissive,
                            (u, v) => V(left + u * pane, bottom + v * tall, 0.1)
                        );
                    }
                    for (int column = 1; column < Columns; column++)
                        k.Box(V(-width / 2 + column * pane, height / 2, 0.08), V(0.05, height, 0.04), Steel);
                    for (int row = 1; row < Rows; row++)
                        k.Box(V(0, row * tall, 0.08), V(width, 0.05, 0.04), Steel);
                    for (float x = -width / 2 + 0.12f; x < width / 2; x += 0.2f)
                        k.Tube([V(x, 0, -0.08), V(x, height, -0.08)], 0.02, 0.02, 4, Bars);
                    foreach (float y in new[] { 0.15f, height - 0.15f })
                        k.Box(V(0, y, -0.08), V(width, 0.06, 0.05), Bars);
                    k.Box(Up * 0.02f, V(width + 0.3f, 0.08, 0.5), Rendered);
                })
        );

    private static Texel CindersAt(float u, float v)
    {
        float grit = Pattern.Fractal(u, v, 40, 40, 83, 2),
            patch = Pattern.Fractal(u, v, 4, 4, 84, 3);
        return new(Mix(Rgb(0x2C2824), Rgb(0x484038), patch) * (0.75f + 0.5f * grit), grit * 0.003f, 0.12f);
    }

    // Gloss paint laid on with a roller: an even sheen with a faint mottle where the coats overlap.
    private static Texel FlankAt(float u, float v)
    {
        float mottle = Pattern.Fractal(u, v, 6, 6, 71, 3);
        return new(Grey(0.8f + 0.12f * mottle), mottle * 0.0004f, 0.42f);
    }
}
