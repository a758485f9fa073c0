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

    /// <summary>Who stands in a window: the robe, the mantle at its hem, and what the saint holds.</summary>
    public readonly record struct Saint(int Robe, int Hem, Emblem Holds);

    public enum Emblem
    {
        Staff,
        Key,
        Book,
        Sword,
        Palm,
    }

    /// <summary>The parish's saints, one to each window, and the patron over the altar and the door.</summary>
    public static readonly Saint[] Saints =
    [
        new(0x284CCC, 0xA82C28, Emblem.Staff),
        new(0x2C7040, 0xC8A050, Emblem.Book),
        new(0x8C2C30, 0x2C3C80, Emblem.Sword),
        new(0x5C3C78, 0xD8C070, Emblem.Key),
        new(0xB88C38, 0x6C2C2C, Emblem.Palm),
        new(0xC8C0B0, 0x284CCC, Emblem.Book),
    ];

    /// <summary>
    /// Each emblem as panes drawn over the robe, across and up the window: gold for a key or a staff's head, white for
    /// pages, steel for a blade, lead to edge what lies on the robe's own colour.
    /// </summary>
    private static readonly (int Colour, float Left, float Right, float Bottom, float Top)[][] Emblems =
    [
        [
            (0x0D0D0D, 0.655f, 0.69f, 0.05f, 0.66f),
            (0x8C6030, 0.66f, 0.685f, 0.06f, 0.6f),
            (0xE0B040, 0.64f, 0.705f, 0.6f, 0.65f),
        ],
        [
            (0xE0B040, 0.6f, 0.625f, 0.28f, 0.5f),
            (0xE0B040, 0.58f, 0.645f, 0.5f, 0.55f),
            (0xE0B040, 0.625f, 0.66f, 0.3f, 0.33f),
        ],
        [
            (0x0D0D0D, 0.415f, 0.585f, 0.39f, 0.5f),
            (0xF0E8D0, 0.43f, 0.57f, 0.4f, 0.49f),
            (0x8C2C28, 0.495f, 0.505f, 0.4f, 0.49f),
        ],
        [(0xC8D0D8, 0.62f, 0.645f, 0.18f, 0.58f), (0xE0B040, 0.585f, 0.68f, 0.5f, 0.52f)],
        [(0x3C8038, 0.35f, 0.37f, 0.3f, 0.6f), (0x4CA048, 0.31f, 0.41f, 0.56f, 0.62f)],
    ];

    /// <summary>
    /// Stained glass with a light behind it, hung by its sill: a saint in a robe and a gold halo, holding their
    /// emblem, on quarries of green and amber within a ruby border, all set in lead and held by iron saddle bars.
    /// </summary>
    public static Prop Lancet(float width, float height, float power, Saint saint) =>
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
                        Rgb(Quarries[(row / 2 + column + (int)saint.Holds) % Quarries.Length])
                        * k.Dice.Range(0.8f, 1.1f);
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
            foreach (var (from, to) in new[] { (0.035f, 0.1f), (0.9f, 0.965f) })
                Piece(Rgb(0xB82C24), -0.05f, (u, v) => (Mix(from, to, u), Mix(0.02f, 0.985f, v)), rows: 16);

            // The saint: the robe widens to the hem, with a fold down it; the halo stands behind the head.
            Piece(Grey(0.05), -0.055f, (u, v) => Robe(u, v, 0.02f));
            foreach (var (fold, shade) in new[] { 0.7f, 1, 0.85f, 0.6f }.Index())
                Piece(
                    Rgb(saint.Robe) * shade,
                    -0.058f,
                    (u, v) => Robe(Mix(fold / 4f + 0.012f, (fold + 1) / 4f - 0.012f, u), Mix(0, 0.8f, v), 0)
                );
            Piece(Rgb(saint.Hem), -0.058f, (u, v) => Robe(u, Mix(0.82f, 1, v), 0));
            var head = V(0, height * 0.635f, 0);
            float face = width * 0.1f;
            Disc(Grey(0.05), -0.055f, face * 1.75f);
            Disc(Rgb(0xF0C040), -0.058f, face * 1.6f);
            Disc(Grey(0.05), -0.061f, face * 1.08f);
            Disc(Rgb(0xF0D8B8), -0.064f, face);
            for (float bar = height / 5; bar < height * 0.8f; bar += height / 5)
                k.Box(V(0, bar, -0.075), V(width * 0.98, 0.035, 0.02), Metals.Iron);

            k.Place(Arch(width, height, 0.26f));
            k.Box(V(0, -0.06, -0.08), V(width + 0.5, 0.18, 0.3), Dressed);
            k.Light(V(0, height / 3, -1.1), V(0.8, 0.5, 0.75) * power, 5 + power / 2);

            foreach (var (colour, left, right, bottom, top) in Emblems[(int)saint.Holds])
                Piece(Rgb(colour), -0.062f, (u, v) => (Mix(left, right, u), Mix(bottom, top, v)));

            (float, float) Robe(float u, float v, float lead) =>
                (Mix(Mix(0.3f, 0.41f, v) - lead, Mix(0.7f, 0.59f, v) + lead, u), Mix(0.06f - lead, 0.57f + lead, v));

            void Disc(Vector3 colour, float z, float radius) =>
                k.Patch(
                    14,
                    1,
                    Wares.Glow(colour),
                    SurfacePass.Emissive,
                    (u, v) => head + V(-Cos(u * Tau), Sin(u * Tau), 0) * radius * v + Forward * z
                );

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
