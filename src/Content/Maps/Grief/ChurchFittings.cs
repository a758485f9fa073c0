using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The stonework, glass and furniture of the church.</summary>
internal static class ChurchFittings
{
    private static readonly int[] Quarries = [0x5C9868, 0xC8A050, 0x4C8070, 0xB8B078, 0x6C9050];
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

    /// <summary>The patron, standing the height of the window in a folded robe, book in hand, face under a halo.</summary>
    private static void Patron(Sketch k, float width, float height, Glazing glazing)
    {
        var (feet, scale) = (V(0, height * 0.06f, 0), width * 0.42f);
        var glass = new Glass(k, feet, scale);
        // The robe widens to the hem in four folds, each leaded apart; the mantle falls over the shoulders.
        float tall = height * 0.5f / scale;
        for (int fold = 0; fold < 4; fold++)
        {
            var (left, right) = (Mix(-0.62f, 0.62f, fold / 4f), Mix(-0.62f, 0.62f, (fold + 1) / 4f));
            glass.Quad(
                Rgb(glazing.Roundel) * (fold % 2 == 0 ? 0.75f : 1),
                (left, 0),
                (right, 0),
                (right * 0.55f, tall),
                (left * 0.55f, tall)
            );
        }
        glass.Quad(Rgb(glazing.Border), (-0.64f, 0), (0.64f, 0), (0.6f, 0.22f), (-0.6f, 0.22f));
        // The mantle over the shoulders, and the sleeves that fall from it to the hands.
        glass.Quad(
            Rgb(glazing.Border),
            (-0.46f, tall - 0.2f),
            (0.46f, tall - 0.2f),
            (0.16f, tall + 0.06f),
            (-0.16f, tall + 0.06f)
        );
        glass.Quad(
            Rgb(glazing.Border),
            (-0.36f, tall - 0.2f),
            (0.36f, tall - 0.2f),
            (0.2f, tall - 0.9f),
            (-0.2f, tall - 0.9f)
        );
        foreach (int side in Sides)
            glass.Quad(
                Rgb(glazing.Border) * 0.8f,
                (side * 0.47f, tall - 0.22f),
                (side * 0.3f, tall - 0.24f),
                (side * 0.22f, tall - 1.36f),
                (side * 0.44f, tall - 1.4f)
            );
        // Hands before the breast, holding the open book.
        glass.Quad(
            Rgb(0xF0E8D0),
            (-0.24f, tall - 1.5f),
            (0.24f, tall - 1.5f),
            (0.26f, tall - 1.1f),
            (-0.26f, tall - 1.1f)
        );
        glass.Quad(
            Rgb(0x8C2C28),
            (-0.015f, tall - 1.5f),
            (0.015f, tall - 1.5f),
            (0.015f, tall - 1.1f),
            (-0.015f, tall - 1.1f)
        );
        foreach (int side in Sides)
            glass.Disc(Rgb(Flesh), (side * 0.3f, tall - 1.45f), 0.08f);
        // The head: a gold halo, brown hair, a face with its eyes and mouth drawn in lead.
        var head = (0f, tall + 0.3f);
        glass.Disc(Rgb(Gold), head, 0.4f);
        glass.Disc(Rgb(0x5C3820), (0, tall + 0.34f), 0.24f);
        glass.Disc(Rgb(Flesh), (0, tall + 0.27f), 0.19f);
        foreach (int side in Sides)
            glass.Mark((side * 0.07f, tall + 0.31f), (0.035f, 0.014f));
        glass.Mark((0, tall + 0.2f), (0.06f, 0.01f));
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
            // Wound one way whichever way the corners were given, so that a mirrored piece still faces the nave.
            var corners = new[] { a, b, c, d }.Select(p => origin + V(p.X, p.Y, 0) * scale).ToArray();
            if (Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0)
                Array.Reverse(corners);
            var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
            Lay(Rgb(Lead), [.. corners.Select(p => p + (p - middle).Unit() * LeadWidth)]);
            Lay(colour, corners);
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

        private void Lay(Vector3 colour, Vector3[] corners)
        {
            float z = depth -= 0.0012f;
            k.Patch(
                1,
                1,
                Wares.Glow(colour),
                SurfacePass.Emissive,
                (u, v) => Mix(Mix(corners[0], corners[1], u), Mix(corners[3], corners[2], u), v) + Forward * z
            );
        }

        private void Ring(Vector3 colour, Vector3 centre, float radius)
        {
            float z = depth -= 0.0012f;
            k.Patch(
                16,
                1,
                Wares.Glow(colour),
                SurfacePass.Emissive,
                (u, v) => centre + V(-Cos(u * Tau), Sin(u * Tau), 0) * radius * v + Forward * z
            );
        }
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

    public static Prop Headstone() =>
        new(k =>
        {
            float height = k.Dice.Range(1.1f, 1.6f);
            k.Obstacle(V(0.9, 1, 0.4), Surface.Concrete);
            using var _ = k.At(default, k.Dice.Spread(12), k.Dice.Spread(8), k.Dice.Spread(6));
            k.Box(Up * 0.05f, V(1, 0.4, 0.45), Masonry.Stone, 0.04);
            k.Box(Up * height / 2, V(0.8, height, 0.2), Dressed, 0.07, p => p - Up * Max(p.Y, 0) * p.X * p.X * 2);
        });

    private static float HalfWidth(float width, float up) =>
        width / 2 * (1.001f - Pow(Saturate((up - 0.6f) / 0.4f), 2));
}
