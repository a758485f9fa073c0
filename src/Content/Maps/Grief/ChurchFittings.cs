using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The stonework, glass and furniture of the church.</summary>
internal static class ChurchFittings
{
    private static readonly Finish Dressed = Masonry.Stone.Tinted(0xFFFFF0).Shaded(1.2f);

    /// <summary>A pointed moulding that stands on its origin.</summary>
    public static Prop Arch(float width, float height, float thickness) =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                k.Tube(
                    [.. Enumerable.Range(0, 13).Select(i => V(side * HalfWidth(width, i / 12f), height * i / 12, 0))],
                    thickness / 2,
                    thickness / 2,
                    5,
                    Dressed
                );
        });

    /// <summary>
    /// What a window shows, on quarries of its own three colours within a beaded border: the patron standing, or a
    /// roundel of one of the parish's signs.
    /// </summary>
    public readonly record struct Glazing(int[] Ground, int Border, int Bead, int Roundel, Sign Shows);

    public enum Sign
    {
        Patron,
        Dove,
        Chalice,
        Lily,
        Keys,
        Cross,
    }

    /// <summary>The parish's windows: the signs down the aisles, and the patron over the altar and the door.</summary>
    public static readonly Glazing[] Glazings =
    [
        new([0x2C4C98, 0x3C64B0, 0x24407C], 0xB82C24, 0xE0B040, 0xC8D8E8, Sign.Dove),
        new([0x7C2830, 0x98343C, 0x602028], 0x3C7048, 0xE8D8A0, 0x24407C, Sign.Chalice),
        new([0x4C8060, 0x5C9868, 0x3C6C50], 0x2C4C98, 0xF0E8D0, 0xB8303C, Sign.Lily),
        new([0xB88C38, 0xC8A050, 0x9C7430], 0x5C3C78, 0xC8D0D8, 0x2C3C80, Sign.Keys),
        new([0x3C7C84, 0x4C9098, 0x2C6068], 0xC8A050, 0xB82C24, 0xE8E0C8, Sign.Cross),
        new([0x5C9868, 0xC8A050, 0x4C8070], 0xB82C24, 0x2C4C98, 0x284CCC, Sign.Patron),
    ];

    private const int Lead = 0x0D0D0D;
    private const int Gold = 0xE0B040;
    private const int Flesh = 0xF0D0B0;

    /// <summary>
    /// Stained glass with a light behind it, hung by its sill: diamond quarries set in lead, a border of coloured
    /// lengths and beads round the arch, the window's figure or roundel, and the iron saddle bars that hold it.
    /// </summary>
    public static Prop Lancet(float width, float height, float power, Glazing glazing) =>
        new(k =>
        {
            Piece(Grey(0.05), -0.03f, (u, v) => (u, v), rows: 12);
            // Diamond quarries, each edged in lead by the backing that shows between them.
            var (across, up) = (Max(2, (int)(width / 0.34f)), Max(4, (int)(height / 0.36f)));
            for (int row = 0; row <= up; row++)
            {
                for (int column = row % 2; column <= across; column += 2)
                {
                    var glass =
                        Rgb(glazing.Ground[(row / 2 + column) % glazing.Ground.Length]) * k.Dice.Range(0.8f, 1.1f);
                    var (x, y) = ((float)column / across, (float)row / up);
                    Piece(
                        glass,
                        -0.045f,
                        (u, v) =>
                        {
                            var (a, b) = (u - v, u + v - 1);
                            return (Saturate(x + a * 0.9f / across), Saturate(y + b * 0.9f / up));
                        }
                    );
                }
            }
            // The border, leaded into lengths with a bead between each, up both sides and over the point.
            const int Lengths = 11;
            for (int length = 0; length < Lengths; length++)
            {
                var (bottom, top) = ((float)length / Lengths + 0.006f, (length + 1f) / Lengths - 0.006f);
                // Far enough in that the moulding does not hide it on the narrow lights.
                foreach (var (from, to) in new[] { (0.06f, 0.13f), (0.87f, 0.94f) })
                {
                    Piece(Rgb(glazing.Border), -0.05f, (u, v) => (Mix(from, to, u), Mix(bottom, top - 0.03f, v)), 3);
                    Piece(Rgb(glazing.Bead), -0.05f, (u, v) => (Mix(from, to, u), Mix(top - 0.022f, top, v)));
                }
            }
            Piece(Rgb(glazing.Border), -0.05f, (u, v) => (Mix(0.13f, 0.87f, u), Mix(0.012f, 0.05f, v)));

            if (glazing.Shows == Sign.Patron)
                Patron(k, width, height, glazing);
            else
                Roundel(k, V(0, height * 0.45f, 0), width * 0.3f, glazing);
            for (float bar = height / 5; bar < height * 0.8f; bar += height / 5)
                k.Box(V(0, bar, -0.075), V(width * 0.98, 0.035, 0.02), Metals.Iron);

            k.Place(Arch(width, height, 0.26f));
            k.Box(V(0, -0.06, -0.08), V(width + 0.5, 0.18, 0.3), Dressed);
            k.Light(V(0, height / 3, -1.1), V(0.8, 0.5, 0.75) * power, 5 + power / 2);

            void Piece(Vector3 colour, float z, Func<float, float, (float U, float V)> place, int rows = 1) =>
                k.Patch(
                    1,
                    rows,
                    Wares.Glow(colour),
                    SurfacePass.Emissive,
                    (u, v) =>
                    {
                        var (across, up) = place(u, v);
                        return V((across * 2 - 1) * HalfWidth(width, up), up * height, z);
                    }
                );
        });

    /// <summary>
    /// The patron as a glazier leads a figure: a bearded saint under a gabled canopy on two shafts, standing on a green
    /// mound before a ground of deep blue panes, in a pale robe falling in folds to his feet and a red mantle hemmed in
    /// gold, one hand raised in blessing and the other holding his book open, his face drawn in lead under a halo.
    /// </summary>
    private static void Patron(Sketch k, float width, float height, Glazing glazing)
    {
        var (feet, scale) = (V(0, height * 0.06f, 0), width * 0.42f);
        var glass = new Glass(k, feet, scale);
        // The shoulders stand a little below where the window begins to point, so the canopy fills its head.
        float shoulder = (height * 0.6f - feet.Y) / scale * 0.82f,
            canopy = shoulder + 0.7f;
        var (ground, robe, mantle) = (Rgb(glazing.Bead) * 0.55f, Rgb(0xB8C8A8), Rgb(glazing.Border));
        var (gold, white, hair) = (Rgb(Gold), Rgb(0xECE6D0), Rgb(0x6C4424));

        // The blue ground of the niche, in panes that alternate a shade, and the mound he stands on.
        glass.Course();
        const int Columns = 6;
        int rows = (int)(canopy / 0.32f);
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var (left, right) = (
                    Mix(-0.7f, 0.7f, (float)column / Columns),
                    Mix(-0.7f, 0.7f, (column + 1f) / Columns)
                );
                var (bottom, top) = (canopy * row / rows, canopy * (row + 1) / rows + (row == rows - 1 ? 0.95f : 0));
                glass.Pane(
                    ground * ((row + column) % 2 == 0 ? 1 : 0.78f),
                    (left, bottom),
                    (right, bottom),
                    (right, top),
                    (left, top)
                );
            }
        }
        glass.Course();
        glass.Strip(
            Rgb(0x3C7C3C),
            t => (Mix(-0.7f, 0.7f, t), -0.05f),
            t => (Mix(-0.7f, 0.7f, t), 0.12f + 0.07f * Sin(t * PI)),
            5
        );
        foreach (float x in new[] { -0.55f, -0.3f, 0.34f, 0.56f })
            glass.Oval(x < 0 ? white : gold, (x, 0.04f), 0.045f, 0.045f);

        // The shafts of the canopy, white in lengths banded with gold.
        foreach (int side in Sides)
        {
            for (float y = -0.05f; y < canopy; y += 0.42f)
            {
                float top = Min(y + 0.42f, canopy);
                glass.Pane(
                    white,
                    (side * 0.64f, y),
                    (side * 0.78f, y),
                    (side * 0.78f, top - 0.07f),
                    (side * 0.64f, top - 0.07f)
                );
                glass.Pane(
                    gold,
                    (side * 0.64f, top - 0.07f),
                    (side * 0.78f, top - 0.07f),
                    (side * 0.78f, top),
                    (side * 0.64f, top)
                );
            }
        }

        // The robe, narrowing from the hem to the waist and filling out to the shoulders, falling in five folds that
        // sway a little as he stands, each cut across into panes, and his feet showing beneath.
        float Half(float y) => Mix(0.46f, 0.26f, Ramp(0.05f, 0.62f, y / shoulder)) + 0.1f * Ramp(0.6f, 1, y / shoulder);
        float Sway(float y) => 0.05f * Sin(y / shoulder * PI);
        (float, float) Fold(float t, float y) => (Sway(y) + Mix(-Half(y), Half(y), t) + 0.025f * Sin(y * 4 + t * 9), y);
        foreach (int side in Sides)
            glass.Pane(
                Rgb(0x5C3C28),
                (side * 0.05f, 0.1f),
                (side * 0.2f, 0.1f),
                (side * 0.18f, 0.24f),
                (side * 0.06f, 0.24f)
            );
        glass.Course();
        for (int fold = 0; fold < 7; fold++)
        {
            var (from, to) = (fold / 7f, (fold + 1) / 7f);
            float hem = 0.2f + 0.05f * (fold % 2);
            glass.Strip(
                robe * (fold % 2 == 0 ? 0.7f : 1),
                t => Fold(from, Mix(hem, shoulder, t)),
                t => Fold(to, Mix(hem, shoulder, t)),
                3
            );
        }

        // The mantle over both shoulders and down his sides, its edges hemmed in gold, and caught across his knees.
        glass.Course();
        foreach (int side in Sides)
        {
            float low = side < 0 ? 0.3f : 0.5f;
            (float, float) Outer(float t) =>
                (
                    side * (0.42f + 0.16f * t + 0.06f * Sin(t * PI)) + Sway(Mix(shoulder, low, t)),
                    Mix(shoulder + 0.03f, low, t)
                );
            (float, float) Inner(float t) =>
                (side * (0.12f + 0.2f * t) + Sway(Mix(shoulder, low, t)), Mix(shoulder + 0.05f, low + 0.1f, t));
            (float, float) Edge(float t) => (Inner(t).Item1 + side * 0.06f, Inner(t).Item2);
            glass.Strip(mantle * (side < 0 ? 0.85f : 1), Outer, Edge, 6);
            glass.Strip(gold, Edge, Inner, 6);
        }
        (float, float) SwagLow(float t) => (Mix(-0.5f, 0.48f, t), Mix(0.45f, 1.0f, t) - 0.12f * Sin(t * PI));
        (float, float) SwagHigh(float t) => (Mix(-0.52f, 0.46f, t), Mix(1.25f, 1.8f, t) - 0.08f * Sin(t * PI));
        (float, float) SwagHem(float t) => (SwagLow(t).Item1, SwagLow(t).Item2 + 0.06f);
        glass.Strip(mantle * 0.92f, SwagHem, SwagHigh, 5);
        glass.Strip(gold, SwagLow, SwagHem, 5);

        // The arms in their wide sleeves: his right bent to hold the book before his breast, his left raised to bless.
        glass.Course();
        var sleeve = robe * 0.88f;
        glass.Pane(
            sleeve,
            (-0.42f, shoulder - 0.08f),
            (-0.2f, shoulder - 0.1f),
            (-0.2f, shoulder - 0.62f),
            (-0.44f, shoulder - 0.7f)
        );
        glass.Pane(
            sleeve,
            (-0.44f, shoulder - 0.7f),
            (-0.2f, shoulder - 0.62f),
            (-0.06f, shoulder - 0.78f),
            (-0.1f, shoulder - 0.96f)
        );
        glass.Pane(
            sleeve * 0.8f,
            (-0.44f, shoulder - 0.7f),
            (-0.24f, shoulder - 0.86f),
            (-0.3f, shoulder - 1.2f),
            (-0.42f, shoulder - 1.1f)
        );
        glass.Pane(
            sleeve,
            (0.2f, shoulder - 0.1f),
            (0.42f, shoulder - 0.08f),
            (0.46f, shoulder - 0.62f),
            (0.26f, shoulder - 0.66f)
        );
        glass.Pane(
            sleeve,
            (0.26f, shoulder - 0.66f),
            (0.46f, shoulder - 0.62f),
            (0.38f, shoulder - 0.3f),
            (0.25f, shoulder - 0.32f)
        );
        glass.Pane(
            sleeve * 0.8f,
            (0.26f, shoulder - 0.66f),
            (0.46f, shoulder - 0.62f),
            (0.5f, shoulder - 1.0f),
            (0.38f, shoulder - 1.06f)
        );
        // The book, bound in red with gold clasps, open on its white pages, the lines of its text drawn in lead.
        glass.Course();
        var (book, at) = (Rgb(0x8C2C28), shoulder - 0.82f);
        glass.Pane(book, (-0.24f, at - 0.2f), (0.14f, at - 0.26f), (0.18f, at + 0.16f), (-0.2f, at + 0.22f));
        glass.Pane(flesh(), (-0.14f, at - 0.3f), (0.02f, at - 0.32f), (0.04f, at - 0.2f), (-0.14f, at - 0.18f));
        glass.Course();
        glass.Pane(white, (-0.2f, at - 0.16f), (-0.03f, at - 0.19f), (-0.01f, at + 0.16f), (-0.17f, at + 0.18f));
        glass.Pane(white * 0.92f, (-0.03f, at - 0.19f), (0.11f, at - 0.22f), (0.14f, at + 0.13f), (-0.01f, at + 0.16f));
        for (float line = -0.1f; line < 0.12f; line += 0.06f)
            foreach (float x in new[] { -0.1f, 0.06f })
                glass.Mark((x, at + line - x * 0.15f), (0.05f, 0.006f));
        // The blessing hand, two fingers raised and the thumb out.
        glass.Pane(
            flesh(),
            (0.24f, shoulder - 0.34f),
            (0.37f, shoulder - 0.32f),
            (0.36f, shoulder - 0.17f),
            (0.25f, shoulder - 0.17f)
        );
        foreach (float x in new[] { 0.26f, 0.31f })
            glass.Pane(
                flesh(),
                (x, shoulder - 0.17f),
                (x + 0.045f, shoulder - 0.17f),
                (x + 0.04f, shoulder - 0.02f),
                (x + 0.005f, shoulder - 0.02f)
            );
        glass.Pane(
            flesh(),
            (0.22f, shoulder - 0.3f),
            (0.25f, shoulder - 0.3f),
            (0.25f, shoulder - 0.2f),
            (0.19f, shoulder - 0.22f)
        );

        // The head: a halo in leaded segments about it, brown hair and a pointed beard, and a face drawn in lead.
        var head = (X: 0.02f, Y: shoulder + 0.3f);
        glass.Course();
        glass.Oval(Rgb(0xF0D890), head, 0.24f, 0.24f);
        glass.Strip(gold, t => Round(t, 0.24f), t => Round(t, 0.34f), 12);
        glass.Pane(
            flesh(),
            (-0.06f, shoulder - 0.06f),
            (0.09f, shoulder - 0.06f),
            (0.08f, shoulder + 0.14f),
            (-0.05f, shoulder + 0.14f)
        );
        glass.Course();
        glass.Oval(hair, (head.X, head.Y + 0.03f), 0.15f, 0.18f);
        glass.Course();
        glass.Oval(flesh(), (head.X, head.Y - 0.01f), 0.11f, 0.14f);
        glass.Course();
        glass.Pane(
            hair,
            (head.X - 0.1f, head.Y - 0.07f),
            (head.X + 0.1f, head.Y - 0.07f),
            (head.X + 0.04f, head.Y - 0.28f),
            (head.X - 0.03f, head.Y - 0.28f)
        );
        foreach (int side in Sides)
        {
            glass.Mark((head.X + side * 0.045f, head.Y + 0.03f), (0.025f, 0.009f));
            glass.Mark((head.X + side * 0.05f, head.Y + 0.07f), (0.035f, 0.006f));
        }
        glass.Mark((head.X, head.Y - 0.02f), (0.006f, 0.04f));
        glass.Mark((head.X, head.Y - 0.09f), (0.035f, 0.007f));

        // The canopy: a pointed arch on the shafts, cusped with the blue of the niche, and over it a white gable
        // between two pinnacles, with gold crockets up its edges, a red trefoil in it and a finial at its point.
        // A two-centred arch: each side is drawn about a centre a little beyond the middle, so the two meet in a point.
        const float Springing = 0.7f,
            Apex = 0.9f,
            Gable = 1.5f;
        float centre = (Apex * Apex - Springing * Springing) / (2 * Springing),
            reach = Springing + centre,
            meet = Acos(centre / reach);
        (float, float) Arch(int side, float t, float over) =>
            (side * ((reach + over) * Cos(t * meet) - centre), canopy + (reach + over) * Sin(t * meet));
        glass.Course();
        foreach (int side in Sides)
        {
            glass.Strip(
                white,
                t => (side * Mix(0.76f, 0.03f, t), canopy + Mix(0.36f, Gable, t)),
                t => Arch(side, Min(t * 1.6f, 1), 0.02f),
                4
            );
            glass.Pane(
                white * 0.9f,
                (side * 0.64f, canopy),
                (side * 0.78f, canopy),
                (side * 0.74f, canopy + 0.8f),
                (side * 0.7f, canopy + 0.8f)
            );
            glass.Strip(gold, t => Arch(side, t, -0.08f), t => Arch(side, t, 0.02f), 5);
        }
        glass.Course();
        foreach (int side in Sides)
        {
            for (float t = 0.2f; t < 0.95f; t += 0.2f)
                glass.Oval(gold, (side * Mix(0.78f, 0.06f, t), canopy + Mix(0.42f, Gable + 0.04f, t)), 0.05f, 0.05f);
        }
        foreach (float angle in new[] { 90f, 210, 330 })
            glass.Oval(
                mantle,
                (Cos(angle * PI / 180) * 0.09f, canopy + 1.1f + Sin(angle * PI / 180) * 0.09f),
                0.08f,
                0.08f
            );
        glass.Oval(gold, (0, canopy + Gable + 0.06f), 0.07f, 0.09f);

        (float, float) Round(float t, float radius) => (head.X + Cos(t * Tau) * radius, head.Y + Sin(t * Tau) * radius);
        Vector3 flesh() => Rgb(Flesh) * k.Dice.Range(0.92f, 1.02f);
    }

    /// <summary>A leaded roundel in the window's middle, holding its sign.</summary>
    private static void Roundel(Sketch k, Vector3 centre, float radius, Glazing glazing)
    {
        var glass = new Glass(k, centre, radius);
        glass.Disc(Rgb(glazing.Bead), (0, 0), 1.04f);
        glass.Disc(Rgb(glazing.Roundel), (0, 0), 0.9f);
        var (gold, white) = (Rgb(Gold), Rgb(0xF4F0E4));
        switch (glazing.Shows)
        {
            case Sign.Dove:
                Rays(gold, 0.2f, 0.85f, 12);
                foreach (int side in Sides)
                    glass.Quad(
                        white,
                        (side * 0.08f, 0.05f),
                        (side * 0.12f, -0.12f),
                        (side * 0.78f, 0.3f),
                        (side * 0.62f, 0.5f)
                    );
                glass.Quad(white, (-0.13f, 0.22f), (0.13f, 0.22f), (0.07f, -0.34f), (-0.07f, -0.34f));
                glass.Quad(white, (-0.16f, 0.58f), (0.16f, 0.58f), (0.05f, 0.18f), (-0.05f, 0.18f));
                glass.Disc(white, (0, -0.4f), 0.11f);
                glass.Quad(gold, (-0.03f, -0.5f), (0.03f, -0.5f), (0.01f, -0.6f), (-0.01f, -0.6f));
                break;
            case Sign.Chalice:
                Rays(gold, 0.22f, 0.7f, 10, (0, 0.42f));
                glass.Disc(white, (0, 0.42f), 0.2f);
                glass.Quad(gold, (-0.42f, 0.16f), (0.42f, 0.16f), (0.2f, -0.26f), (-0.2f, -0.26f));
                glass.Disc(gold, (0, -0.33f), 0.09f);
                glass.Quad(gold, (-0.05f, -0.3f), (0.05f, -0.3f), (0.05f, -0.58f), (-0.05f, -0.58f));
                glass.Quad(gold, (-0.34f, -0.72f), (0.34f, -0.72f), (0.08f, -0.56f), (-0.08f, -0.56f));
                break;
            case Sign.Lily:
                var green = Rgb(0x4CA048);
                glass.Quad(green, (-0.03f, -0.6f), (0.03f, -0.6f), (0.03f, 0.3f), (-0.03f, 0.3f));
                foreach (int side in Sides)
                {
                    glass.Quad(
                        green,
                        (side * 0.02f, -0.3f),
                        (side * 0.05f, -0.4f),
                        (side * 0.42f, -0.02f),
                        (side * 0.34f, 0.04f)
                    );
                    glass.Quad(
                        white,
                        (side * 0.06f, 0.04f),
                        (side * 0.14f, 0.1f),
                        (side * 0.5f, 0.44f),
                        (side * 0.4f, 0.5f)
                    );
                }
                glass.Quad(white, (-0.1f, 0.2f), (0.1f, 0.2f), (0.07f, 0.74f), (-0.07f, 0.74f));
                glass.Quad(Rgb(0x2C4C98), (-0.3f, -0.8f), (0.3f, -0.8f), (0.36f, -0.55f), (-0.36f, -0.55f));
                break;
            case Sign.Keys:
                foreach (int side in Sides)
                {
                    var colour = side < 0 ? gold : Rgb(0xD8E0E8);
                    var (along, aside) = ((side * 0.62f, 0.62f), (0.06f, side * -0.06f));
                    glass.Quad(
                        colour,
                        (-along.Item1 * 0.9f - aside.Item1, -along.Item2 * 0.9f - aside.Item2),
                        (-along.Item1 * 0.9f + aside.Item1, -along.Item2 * 0.9f + aside.Item2),
                        (along.Item1 * 0.7f + aside.Item1, along.Item2 * 0.7f + aside.Item2),
                        (along.Item1 * 0.7f - aside.Item1, along.Item2 * 0.7f - aside.Item2)
                    );
                    glass.Disc(colour, (along.Item1 * 0.78f, along.Item2 * 0.78f), 0.17f);
                    glass.Disc(Rgb(glazing.Roundel), (along.Item1 * 0.78f, along.Item2 * 0.78f), 0.07f);
                    var bit = (-along.Item1 * 0.72f, -along.Item2 * 0.72f);
                    glass.Quad(
                        colour,
                        bit,
                        (bit.Item1 - along.Item2 * 0.25f, bit.Item2 + along.Item1 * 0.25f),
                        (
                            bit.Item1 - along.Item2 * 0.25f - along.Item1 * 0.15f,
                            bit.Item2 + along.Item1 * 0.25f - along.Item2 * 0.15f
                        ),
                        (bit.Item1 - along.Item1 * 0.15f, bit.Item2 - along.Item2 * 0.15f)
                    );
                }
                break;
            case Sign.Cross:
                Rays(gold, 0.3f, 0.86f, 16);
                glass.Disc(white, (0, 0), 0.42f);
                var red = Rgb(0xB82C24);
                glass.Quad(red, (-0.09f, -0.74f), (0.09f, -0.74f), (0.09f, 0.66f), (-0.09f, 0.66f));
                glass.Quad(red, (-0.48f, 0.12f), (0.48f, 0.12f), (0.48f, 0.3f), (-0.48f, 0.3f));
                break;
        }

        void Rays(Vector3 colour, float from, float to, int count, (float, float) at = default)
        {
            for (int ray = 0; ray < count; ray++)
            {
                float angle = ray * Tau / count;
                var (x, y) = (Sin(angle), Cos(angle));
                var (ax, ay) = (at.Item1 + x * from, at.Item2 + y * from);
                var (bx, by) = (at.Item1 + x * to, at.Item2 + y * to);
                var (wx, wy) = (y * 0.035f, -x * 0.035f);
                glass.Quad(
                    colour,
                    (ax - wx, ay - wy),
                    (ax + wx, ay + wy),
                    (bx + wx * 2, by + wy * 2),
                    (bx - wx * 2, by - wy * 2)
                );
            }
        }
    }

    /// <summary>
    /// Pieces of coloured glass laid one over another toward the nave, each set in a rim of lead, measured from an
    /// origin in units of a scale.
    /// </summary>
    private sealed class Glass(Sketch k, Vector3 origin, float scale)
    {
        private const float LeadWidth = 0.022f;
        private float depth = -0.056f;

        public void Quad(
            Vector3 colour,
            (float X, float Y) a,
            (float X, float Y) b,
            (float X, float Y) c,
            (float X, float Y) d
        )
        {
            var corners = Wound(a, b, c, d);
            var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
            Lay(Rgb(Lead), [.. corners.Select(p => p + (p - middle).Unit() * LeadWidth)]);
            Lay(colour, corners);
        }

        /// <summary>Starts a course of panes laid edge to edge, over every piece laid before it.</summary>
        public void Course() => depth -= 0.0024f;

        /// <summary>Panes between two leads that run side by side from one end to the other, cut across as they go.</summary>
        public void Strip(
            Vector3 colour,
            Func<float, (float X, float Y)> one,
            Func<float, (float X, float Y)> other,
            int panes
        )
        {
            for (int pane = 0; pane < panes; pane++)
            {
                var (from, to) = ((float)pane / panes, (pane + 1f) / panes);
                Pane(colour * k.Dice.Range(0.88f, 1.06f), one(from), other(from), other(to), one(to));
            }
        }

        /// <summary>
        /// A pane of the course, in a lead that runs half its width on either side of the pane's edge, so that one
        /// lead shows between it and each neighbour.
        /// </summary>
        public void Pane(
            Vector3 colour,
            (float X, float Y) a,
            (float X, float Y) b,
            (float X, float Y) c,
            (float X, float Y) d
        )
        {
            var corners = Wound(a, b, c, d);
            LayAt(Rgb(Lead), Inset(corners, -LeadWidth / 2), depth);
            LayAt(colour, Inset(corners, LeadWidth / 2), depth - 0.0006f);
        }

        /// <summary>An oval pane of the course, leaded round.</summary>
        public void Oval(Vector3 colour, (float X, float Y) at, float across, float up)
        {
            var centre = origin + V(at.X, at.Y, 0) * scale;
            var radii = V(across, up, 0) * scale;
            RingAt(Rgb(Lead), centre, radii + V(1, 1, 0) * LeadWidth / 2, depth);
            RingAt(colour, centre, radii - V(1, 1, 0) * LeadWidth / 2, depth - 0.0006f);
        }

        /// <summary>
        /// The corners in place, wound one way whichever way they were given, so that a mirrored piece still faces the
        /// nave.
        /// </summary>
        private Vector3[] Wound(params (float X, float Y)[] points)
        {
            var corners = points.Select(p => origin + V(p.X, p.Y, 0) * scale).ToArray();
            float area = 0;
            for (int i = 0; i < corners.Length; i++)
                area += Cross(corners[i], corners[(i + 1) % corners.Length]).Z;
            if (area < 0)
                Array.Reverse(corners);
            return corners;
        }

        /// <summary>The corners of a pane wound anticlockwise, each moved in square to both its edges by a width.</summary>
        private static Vector3[] Inset(Vector3[] corners, float width)
        {
            var inset = new Vector3[4];
            for (int i = 0; i < 4; i++)
            {
                var (previous, next) = (corners[(i + 3) % 4], corners[(i + 1) % 4]);
                var (before, after) = (Inward(corners[i] - previous), Inward(next - corners[i]));
                // A side shorter than a hair has no direction of its own, and leaves the inset to its neighbour.
                (before, after) = (before == default ? after : before, after == default ? before : after);
                var mitre = before + after;
                inset[i] = corners[i] + mitre * (2 * width / Max(Dot(mitre, mitre), 0.25f));
            }
            return inset;

            static Vector3 Inward(Vector3 edge) =>
                edge.LengthSquared() < 1e-8f ? default : V(-edge.Y, edge.X, 0) / edge.Length();
        }

        public void Disc(Vector3 colour, (float X, float Y) at, float radius)
        {
            var centre = origin + V(at.X, at.Y, 0) * scale;
            Ring(Rgb(Lead), centre, radius * scale + LeadWidth);
            Ring(colour, centre, radius * scale);
        }

        /// <summary>A stroke of lead paint, as the glazier drew eyes and mouths on the flesh.</summary>
        public void Mark((float X, float Y) at, (float X, float Y) half)
        {
            var centre = origin + V(at.X, at.Y, 0) * scale;
            var (x, y) = (half.X * scale, half.Y * scale);
            Lay(Rgb(Lead), [centre + V(-x, -y, 0), centre + V(x, -y, 0), centre + V(x, y, 0), centre + V(-x, y, 0)]);
        }

        private void Lay(Vector3 colour, Vector3[] corners) => LayAt(colour, corners, depth -= 0.0012f);

        private void LayAt(Vector3 colour, Vector3[] corners, float z) =>
            k.Patch(
                1,
                1,
                Wares.Glow(colour),
                SurfacePass.Emissive,
                (u, v) => Mix(Mix(corners[0], corners[1], u), Mix(corners[3], corners[2], u), v) + Forward * z
            );

        private void Ring(Vector3 colour, Vector3 centre, float radius) =>
            RingAt(colour, centre, V(radius, radius, 0), depth -= 0.0012f);

        private void RingAt(Vector3 colour, Vector3 centre, Vector3 radii, float z) =>
            k.Patch(
                16,
                1,
                Wares.Glow(colour),
                SurfacePass.Emissive,
                (u, v) => centre + V(-Cos(u * Tau) * radii.X, Sin(u * Tau) * radii.Y, 0) * v + Forward * z
            );
    }

    /// <summary>
    /// The nave's runner, along X: plain red wool with a woven gold border, trodden grey down the middle and muddied
    /// where the bearers came in from the rain.
    /// </summary>
    public static Prop Runner(float length, float width) =>
        Prop.Dressing(k =>
        {
            k.Box(Up * 0.006f, V(length, 0.012, width), Fabrics.Cloth.Tinted(0x8C2420, 0.3f));
            foreach (int side in Sides)
            {
                k.Box(
                    V(0, 0.013, side * (width / 2 - 0.12f)),
                    V(length - 0.1f, 0.003, 0.07),
                    Fabrics.Cloth.Tinted(0xB89040)
                );
                k.Box(
                    V(side * (length / 2 - 0.12f), 0.013, 0),
                    V(0.07, 0.003, width - 0.1f),
                    Fabrics.Cloth.Tinted(0xB89040)
                );
            }
            for (float x = -length / 2 + 0.8f; x < length / 2; x += k.Dice.Range(1, 1.6f))
                k.Stain(V(x, 0.02, k.Dice.Spread(0.25f)), k.Dice.Range(0.3f, 0.5f), V(0.55, 0.5, 0.45));
            k.Stain(V(-length / 2 + 0.4f, 0.02, 0), 0.9f, V(0.45, 0.38, 0.3));
        });

    public static Prop Clock() =>
        new(k =>
        {
            using (k.At(default, pitch: -90))
            {
                k.Lathe(default, 18, Dressed, [1.35, 0, 1.3, 0.16, 1.1, 0.16, 1.08, 0]);
                k.Lathe(Up * 0.05f, 18, Wares.Glow(V(1.3, 1.15, 0.75)), [1.1, 0, 0, 0.01], SurfacePass.Emissive);
            }
            for (int hour = 0; hour < 12; hour++)
            {
                using var _ = k.At(Forward * -0.09f, roll: hour * 30);
                k.Tube([Up * (hour is 0 or 8 ? 0 : 0.8f), Up * (hour == 8 ? 0.62f : 1)], 0.05, 0.035, 3, Metals.Iron);
            }
            k.Light(Forward * -1, Lamps.Warm * 4, 6, halo: 2.2f);
        });

    public static Prop Spire() =>
        Prop.Dressing(k =>
        {
            k.Detail = 4;
            k.Box(default, V(7, 0.45, 7), Dressed, 0.05);
            k.Lathe(default, 8, Village.Slate, [3.6, 0.2, 2.4, 1.8, 1.2, 6.5, 0.08, 11.5]);
            k.Box(Up * 12.3f, V(0.14, 2, 0.14), Metals.Iron);
            k.Box(Up * 12.7f, V(1, 0.14, 0.1), Metals.Iron);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 3, 0.2, z * 3), 4, Dressed, [0.5, 0, 0.45, 1, 0, 2.6]);
        });

    /// <summary>
    /// A nave pier of dressed stone laid in courses, square with its corners chamfered, on a moulded base and under a
    /// plain capital, with the oak braces of the roof springing from it across the nave (X).
    /// </summary>
    public static Prop Column(float height) =>
        new(k =>
        {
            const float Shaft = 0.74f,
                Course = 0.46f,
                Capital = 5.1f;
            var stone = Village.Ashlar;
            k.Box(Up * 0.15f, V(1.12, 0.3, 1.12), stone, 0.02);
            k.Box(Up * 0.385f, V(0.96, 0.16, 0.96), stone, 0.05);
            // The joints are a darker core showing between courses that stop just short of one another.
            k.Box(
                Up * ((0.44f + Capital + 0.03f) / 2),
                V(Shaft - 0.03f, Capital - 0.41f, Shaft - 0.03f),
                stone.Shaded(0.75f)
            );
            // Squared blocks with their arrises only just taken off, each a little darker or lighter, the lowest damp.
            for (float y = 0.47f; y < Capital - 0.1f; y += Course)
            {
                float top = Min(y + Course, Capital);
                var block = stone.Shaded(k.Dice.Range(0.72f, 0.92f) * Mix(0.75f, 1, Saturate(y / 2)));
                k.Box(Up * ((y + top) / 2), V(Shaft, top - y - 0.025f, Shaft), block, 0.015);
            }
            k.Box(Up * (Capital + 0.1f), V(0.9, 0.2, 0.9), stone, 0.06);
            k.Box(Up * (Capital + 0.29f), V(1.08, 0.16, 1.08), stone, 0.02);
            k.Box(Up * ((Capital + 0.36f + height) / 2), V(0.34, height - Capital - 0.36f, 0.34), Village.Oak);
            foreach (int side in Sides)
            {
                k.Beam(Up * (Capital + 0.5f), V(side * 1.3, 7, 0), 0.2, 0.24, Village.Oak);
                k.Beam(V(side * 1.3, 7, 0), V(side * 3.3, height - 0.15f, 0), 0.2, 0.24, Village.Oak);
            }
            k.Obstacle(V(1.1, height, 1.1), Surface.Concrete);
        });

    public static Prop Pew() =>
        new(k =>
        {
            k.Box(Up * 0.52f, V(2.1, 0.07, 0.55), Woods.Varnish, 0.02);
            k.Box(V(0, 0.88, 0.28), V(2.1, 0.55, 0.06), Woods.Varnish, 0.02);
            foreach (int side in Sides)
                k.Box(
                    V(side * 1.08, 0.52, 0),
                    V(0.08, 1.04, 0.68),
                    Woods.Varnish,
                    0,
                    p => p + Up * Max(p.Y, 0) * p.Z * 1.3f
                );
            // Behind, the ledge for the books, a few left on it and one fallen open on the seat.
            k.Box(V(0, 0.84, 0.42), V(2.0, 0.03, 0.2), Woods.Varnish, 0.005);
            k.Box(V(0, 0.9, 0.52), V(2.0, 0.1, 0.02), Woods.Varnish);
            k.Box(V(0, 1.17, 0.28), V(2.14, 0.05, 0.1), Woods.Varnish, 0.015);
            for (float x = -0.8f; x < 0.9f; x += k.Dice.Range(0.35f, 0.7f))
                k.Box(
                    V(x, 0.875, 0.42),
                    V(0.14, 0.035, 0.19),
                    Fabrics.Cloth.Tinted(k.Dice.OneIn(2) ? 0x2C2C3C : 0x5C1C1C, 0.3f),
                    0.005
                );
            using (k.At(V(k.Dice.Spread(0.6f), 0.57, -0.05), k.Dice.Range(0, 360)))
            {
                k.Box(V(-0.07, 0, 0), V(0.14, 0.012, 0.19), Village.Linen);
                k.Box(V(0.07, 0.004, 0), V(0.14, 0.012, 0.19), Village.Linen);
            }
            k.Obstacle(V(2.2, 1, 0.8), Surface.Wood);
        });

    public static Prop Altar() =>
        new(k =>
        {
            k.Box(Up * 0.55f, V(2.8, 1.1, 1.1), Dressed, 0.04);
            k.Box(Up * 1.1f, V(3, 0.2, 1.25), Village.Linen, 0.03);
            k.Box(V(0, 0.65, -0.6), V(0.9, 0.8, 0.03), Fabrics.Cloth.Tinted(0x782838));
            k.Box(V(0, 1.8, 0.3), V(0.08, 1.2, 0.06), Metals.Brass);
            k.Box(V(0, 2.05, 0.3), V(0.6, 0.08, 0.04), Metals.Brass);
            foreach (int side in Sides)
                k.Place(Lamps.Candles(9, 5), V(side * 1.1, 1.2, 0));
            k.Obstacle(V(3, 1.2, 1.25), Surface.Concrete);
        });

    /// <summary>The shapes the mason cut: round-topped, pointed, a cross on a stepped base, and square-shouldered.</summary>
    public enum Stone
    {
        Round,
        Pointed,
        Cross,
        Shouldered,
    }

    /// <summary>A headstone on its kerb, leaning the way the ground has let it go.</summary>
    public static Prop Headstone(Stone shape) =>
        new(k =>
        {
            float height = k.Dice.Range(1.1f, 1.6f);
            k.Obstacle(V(0.9, 1, 0.4), Surface.Concrete);
            using var _ = k.At(default, k.Dice.Spread(10), k.Dice.Spread(16), k.Dice.Spread(10));
            var face = Dressed.Shaded(k.Dice.Range(0.7f, 1));
            k.Box(Up * 0.05f, V(1, 0.4, 0.45), Masonry.Stone, 0.04);
            switch (shape)
            {
                case Stone.Round:
                    k.Box(Up * height / 2, V(0.8, height, 0.2), face, 0.07, p => p - Up * Max(p.Y, 0) * p.X * p.X * 2);
                    break;
                case Stone.Pointed:
                    k.Box(
                        Up * height / 2,
                        V(0.7, height, 0.18),
                        face,
                        0.04,
                        p => p - Up * Max(p.Y - height * 0.2f, 0) * Abs(p.X) * 1.6f
                    );
                    break;
                case Stone.Cross:
                    k.Box(Up * 0.35f, V(0.6, 0.3, 0.36), face, 0.03);
                    k.Box(Up * (0.5f + height / 2), V(0.16, height, 0.16), face, 0.02);
                    k.Box(Up * (0.3f + height * 0.8f), V(0.66, 0.16, 0.16), face, 0.02);
                    return;
                case Stone.Shouldered:
                    k.Box(Up * height / 2, V(0.86, height, 0.16), face, 0.03);
                    k.Box(Up * (height + 0.07f), V(0.56, 0.14, 0.16), face, 0.03);
                    break;
            }
            // The lettering, a darker panel cut into its face.
            k.Box(V(0, height * 0.55f, -0.1f), V(0.4, height * 0.22f, 0.01), face.Shaded(0.82f));
        });

    /// <summary>A table tomb: a chest of panelled stone on a plinth under a moulded ledger, green where the rain runs.</summary>
    public static Prop TableTomb() =>
        new(k =>
        {
            var stone = Masonry.Stone.Tinted(0xD8E0C8).Shaded(1.15f);
            k.Obstacle(V(2.3, 1.1, 1.2), Surface.Concrete);
            k.Box(Up * 0.1f, V(2.3, 0.2, 1.2), Masonry.Stone, 0.03);
            k.Box(Up * 0.55f, V(2, 0.7, 0.9), stone.Shaded(0.85f), 0.02);
            foreach (int side in Sides)
            {
                for (int panel = -1; panel <= 1; panel++)
                    k.Box(V(panel * 0.62, 0.55, side * 0.455), V(0.5, 0.46, 0.03), stone.Shaded(0.7f), 0.02);
                k.Box(V(side * 1.005, 0.55, 0), V(0.03, 0.46, 0.6), stone.Shaded(0.7f), 0.02);
            }
            k.Box(Up * 0.96f, V(2.25, 0.12, 1.15), stone, 0.04);
            k.Box(Up * 1.04f, V(2.1, 0.05, 1.0), stone.Shaded(0.9f), 0.02);
        });

    /// <summary>
    /// A belfry opening: a pointed recess in the tower's face, closed by slanting oak louvres that throw the rain off,
    /// under a dressed moulding and on a deep sill.
    /// </summary>
    public static Prop Louvres(float width, float height) =>
        new(k =>
        {
            k.Patch(
                1,
                8,
                ((Finish)Masonry.Stone).Shaded(0.2f),
                SurfacePass.Lightmapped,
                (u, v) => V((u * 2 - 1) * HalfWidth(width, v), v * height, 0.12)
            );
            for (float y = 0.18f; y < height * 0.86f; y += 0.26f)
            {
                float span = HalfWidth(width, Saturate((y + 0.1f) / height)) * 2 - 0.06f;
                using (k.At(V(0, y, 0.02), pitch: 35))
                    k.Box(default, V(span, 0.24, 0.03), Village.Oak.Shaded(0.8f));
            }
            k.Place(Arch(width + 0.2f, height + 0.1f, 0.2f));
            k.Box(V(0, -0.06, -0.08), V(width + 0.4f, 0.14, 0.26), Dressed);
        });

    /// <summary>The tower's little door: ledged oak under a pointed moulding, on strap hinges.</summary>
    public static Prop TowerDoor() =>
        new(k =>
        {
            const float Width = 1.3f,
                Height = 2.5f;
            k.Patch(
                1,
                8,
                Village.Oak.Shaded(0.7f),
                SurfacePass.Lightmapped,
                (u, v) => V((u * 2 - 1) * HalfWidth(Width, v), v * Height, 0.06)
            );
            for (float x = -Width / 2 + 0.16f; x < Width / 2; x += 0.22f)
                k.Box(V(x, Height * 0.36f, 0.04), V(0.012, Height * 0.7f, 0.01), Village.Oak.Shaded(0.35f));
            foreach (float y in new[] { 0.4f, 1.5f })
                k.Box(V(-0.1, y, 0.02), V(Width - 0.3f, 0.07, 0.02), Metals.Iron);
            k.Box(V(0.42, 1.05, 0.0), V(0.08, 0.08, 0.06), Metals.Iron);
            k.Place(Arch(Width + 0.25f, Height + 0.1f, 0.24f));
            k.Box(V(0, 0.04, -0.3), V(Width + 0.3f, 0.08, 0.7), Dressed);
        });

    private static float HalfWidth(float width, float up) =>
        width / 2 * (1.001f - Pow(Saturate((up - 0.6f) / 0.4f), 2));
}
