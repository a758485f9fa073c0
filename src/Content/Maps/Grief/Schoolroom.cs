using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>What the village school was before the surgeon came: the pupils' desks, the board, the stove, the pegs.</summary>
internal static class Schoolroom
{
    private static readonly Finish Board = Woods.Paint.Tinted(0x262E2A, 0.15f);
    private static readonly Finish Chalk = Wares.Plain.Tinted(0xD8D8CC);

    /// <summary>A double desk for two pupils with its bench fixed behind it, on cast-iron ends; the pupils face -Z.</summary>
    public static Prop Desk() =>
        new(k =>
        {
            const float Width = 1.2f,
                Top = 0.74f;
            foreach (int side in Sides)
            {
                float x = side * (Width / 2 - 0.06f);
                k.Beam(V(x, 0.03, -0.24), V(x, 0.03, 0.74), 0.05, 0.06, Metals.Iron);
                k.Beam(V(x, 0.03, -0.18), V(x, Top - 0.02f, -0.16f), 0.045, 0.04, Metals.Iron);
                k.Beam(V(x, 0.03, 0.1), V(x, Top - 0.04f, 0.12f), 0.045, 0.04, Metals.Iron);
                k.Beam(V(x, 0.03, 0.5), V(x, 0.62, 0.66), 0.04, 0.04, Metals.Iron);
            }
            // The lid slopes down to the pupil, with a flat strip at its head for the inkwells and the pen groove.
            using (k.At(V(0, Top, 0.04), pitch: -8))
                k.Box(V(0, 0, 0.04), V(Width, 0.035, 0.36), Woods.Varnish, 0.008);
            k.Box(V(0, Top + 0.03f, -0.2), V(Width, 0.035, 0.12), Woods.Varnish, 0.008);
            k.Box(V(0, Top - 0.2f, -0.2), V(Width - 0.1f, 0.36, 0.02), Woods.Varnish);
            k.Box(V(0, Top - 0.12f, 0.05), V(Width - 0.1f, 0.02, 0.34), Woods.Timber);
            foreach (int side in Sides)
                k.Lathe(
                    V(side * 0.3, Top + 0.05f, -0.2),
                    8,
                    Wares.Crockery,
                    [0.03, 0, 0.032, 0.03, 0.012, 0.035, 0, 0.035]
                );
            k.Box(V(0, 0.42, 0.58), V(Width, 0.035, 0.26), Woods.Varnish, 0.008);
            k.Box(V(0, 0.68, 0.72), V(Width, 0.1, 0.025), Woods.Varnish, 0.006);
            // What the last lesson left: an exercise book open on one lid, a slate on the other.
            using (k.At(V(k.Dice.Range(-0.4f, -0.15f), Top + 0.03f, 0.05), yaw: k.Dice.Spread(15), pitch: -8))
                k.Box(default, V(0.3, 0.008, 0.21), Wares.Plain.Tinted(0xE4DCC4));
            using (k.At(V(k.Dice.Range(0.15f, 0.4f), Top + 0.03f, 0.06), yaw: k.Dice.Spread(12), pitch: -8))
            {
                k.Box(default, V(0.28, 0.012, 0.2), Woods.Timber.Tinted(0xA88C64));
                k.Box(Up * 0.007f, V(0.24, 0.004, 0.16), Board);
            }
            k.Obstacle(V(Width + 0.05f, Top, 1), Surface.Wood, Forward * 0.25f);
        });

    /// <summary>The blackboard with its chalk ledge and the day's lesson, and the alphabet along the top; for a wall.</summary>
    public static Prop Blackboard(float width = 3) =>
        Prop.Dressing(k =>
        {
            const float Height = 1.2f;
            k.Box(V(0, 0, -0.03), V(width + 0.12f, Height + 0.12f, 0.05), Woods.Timber.Tinted(0x7C5C40));
            k.Box(V(0, 0, -0.058), V(width, Height, 0.01), Board);
            k.Box(V(0, -Height / 2 - 0.06f, -0.09), V(width + 0.1f, 0.04, 0.1), Woods.Timber.Tinted(0x7C5C40));
            // The lesson in a round hand, a line at a time, and a sum in the corner that nobody rubbed out.
            for (int line = 0; line < 5; line++)
            {
                float x = -width / 2 + 0.2f,
                    y = Height / 2 - 0.2f - line * 0.2f;
                while (x < (line == 0 ? 0.2f : width / 2 - 0.9f))
                {
                    float word = k.Dice.Range(0.12f, 0.36f);
                    for (float letter = 0; letter < word; letter += 0.045f)
                        using (k.At(V(x + letter, y + k.Dice.Spread(0.01f), -0.066), roll: k.Dice.Range(-30f, 30f)))
                            k.Box(default, V(0.012, k.Dice.Range(0.04f, 0.08f), 0.004), Chalk);
                    x += word + 0.08f;
                }
            }
            foreach (float y in new[] { 0.28f, 0.12f, -0.04f })
                k.Box(V(width / 2 - 0.45f, y, -0.066), V(0.4, 0.012, 0.004), Chalk);
            k.Box(V(0.55, -Height / 2 - 0.03f, -0.1), V(0.09, 0.018, 0.018), Chalk);
            k.Box(V(0.7, -Height / 2 - 0.03f, -0.1), V(0.06, 0.018, 0.018), Chalk);
            k.Box(V(-0.9, -Height / 2 - 0.02f, -0.1), V(0.22, 0.05, 0.08), Woods.Timber.Tinted(0xA88C64));
            k.Stain(V(0.3, -Height / 2 - 0.5f, -0.2), 0.4f, V(0.8, 0.8, 0.76), wear: 0.8f);
            // The alphabet, a card a letter, pinned in a row above the board.
            int[] inks = [0xA83C30, 0x2C5C8C, 0x3C7C44, 0xB08C30];
            for (int card = 0; card < 13; card++)
            {
                float x = (card - 6) * width / 13;
                using var _ = k.At(V(x, Height / 2 + 0.28f, -0.035), roll: k.Dice.Spread(3));
                k.Box(default, V(0.17, 0.22, 0.006), Wares.Plain.Tinted(0xE8E0C8));
                k.Box(V(0, 0.01, -0.004), V(0.07, 0.11, 0.003), Wares.Plain.Tinted(inks[card % inks.Length]));
            }
        });

    /// <summary>The teacher's table on its dais, with the register, the bell and the globe; the teacher faces -Z.</summary>
    public static Prop TeachersDesk() =>
        new(k =>
        {
            k.Box(V(0, 0.08, 0.2), V(2, 0.16, 1.5), Woods.Floorboards.Tinted(0x9C8464, 0.3f));
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.6, 0.6, z * 0.3), V(0.07, 0.88, 0.07), Woods.Varnish);
            k.Box(V(0, 1.06, 0), V(1.4, 0.05, 0.74), Woods.Varnish, 0.01);
            k.Box(V(0, 0.85, -0.34), V(1.3, 0.36, 0.02), Woods.Varnish);
            k.Box(V(-0.3, 1.1, 0.05), V(0.34, 0.04, 0.26), Wares.Plain.Tinted(0x5C2C28));
            k.Lathe(V(0.35, 1.085, 0.1), 10, Metals.Brass, [0.06, 0, 0.07, 0.02, 0.05, 0.09, 0.012, 0.11, 0.012, 0.22]);
            k.Lathe(V(-0.05, 1.085, -0.2), 8, Woods.Varnish, [0.06, 0, 0.012, 0.03, 0.012, 0.1]);
            using (k.At(V(-0.05, 1.37, -0.2), roll: 23))
                k.Ball(default, Grey(0.16), Wares.Plain.Tinted(0x4C7C8C));
            k.Place(Seating.Chair(), V(0, 0.16, 0.62));
            k.Obstacle(V(1.5, 1.1, 0.8), Surface.Wood);
        });

    /// <summary>The round iron stove the school was heated by, its pipe up through the ceiling and its scuttle beside it.</summary>
    public static Prop Stove(float ceiling) =>
        new(k =>
        {
            k.Lathe(
                default,
                14,
                Metals.Iron,
                [0.3, 0, 0.3, 0.12, 0.26, 0.16, 0.28, 0.7, 0.32, 0.78, 0.3, 0.84, 0.24, 0.92, 0.1, 0.98, 0.1, 1.04]
            );
            k.Box(V(0, 0.42, -0.275), V(0.2, 0.14, 0.04), Wares.Glow(V(2.2, 0.7, 0.18)));
            k.Box(V(0, 0.42, -0.29), V(0.26, 0.2, 0.02), Metals.Iron.Shaded(0.8f));
            k.Tube(
                [Up * 1.0f, Up * (ceiling - 0.8f), V(0, ceiling - 0.5f, 0.2), V(0, ceiling, 0.2)],
                0.08,
                0.08,
                8,
                Metals.Iron
            );
            k.Lathe(V(0, 0, 0), 12, Masonry.Concrete.Tinted(0x5C5854), [0.55, 0, 0.55, 0.03, 0, 0.03]);
            k.Lathe(V(0.6, 0.03, 0.1), 8, Metals.Iron, [0.14, 0, 0.18, 0.3, 0, 0.28]);
            k.Light(V(0, 0.42, -0.6), Lamps.Firelight * 2.4f, 5, halo: 0.4f);
            k.Obstacle(V(0.7, 1, 0.7), Surface.Metal);
        });

    /// <summary>The pupils' pegs, low on the wall, with their coats and satchels still on them.</summary>
    public static Prop Pegs(int count) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0, -0.015), V(count * 0.36 + 0.1f, 0.12, 0.03), Woods.Varnish);
            int[] cloths = [0x5C3C30, 0x3C4C5C, 0x6C6448, 0x7C2C28, 0x44503C];
            for (int peg = 0; peg < count; peg++)
            {
                float x = (peg - (count - 1) / 2f) * 0.36f;
                k.Tube([V(x, 0, -0.03), V(x, 0.03, -0.1)], 0.012, 0.012, 4, Metals.Brass);
                if (k.Dice.OneIn(4))
                    continue;
                var cloth = Fabrics.Cloth.Tinted(k.Dice.Pick(cloths), 0.25f);
                if (k.Dice.OneIn(3))
                {
                    k.Tube(
                        [V(x, 0.02, -0.1), V(x - 0.08, -0.12, -0.09), V(x + 0.08, -0.12, -0.09), V(x, 0.02, -0.1)],
                        0.008,
                        0.008,
                        3,
                        Woods.Timber
                    );
                    k.Box(V(x, -0.26, -0.09), V(0.28, 0.24, 0.08), Fabrics.Cloth.Tinted(0x6C4C30, 0.2f), 0.03);
                    continue;
                }
                float drop = k.Dice.Range(0.6f, 0.8f);
                k.Patch(
                    8,
                    4,
                    cloth,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float girth = Ramp(1.1f, 0.7f, v);
                        return V(x - Cos(u * PI) * 0.15f * girth, (v - 1) * drop, -0.03f - Sin(u * PI) * 0.1f * girth);
                    }
                );
            }
        });
}
