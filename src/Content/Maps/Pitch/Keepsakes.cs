using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What the keeper kept of his playing days: his gloves and shirt in a cabinet, the team on the wall.</summary>
internal static class Keepsakes
{
    private static readonly Finish Leather = Fabrics.Cloth.Tinted(0x5C3C24, 0.3f);

    /// <summary>
    /// The cup side of the club's best season, photographed on the pitch: a row standing, a row kneeling in front, the
    /// keeper at the end in his green, all gone brown behind the glass, on a card mount with their names under them.
    /// </summary>
    public static readonly Covering Squad = new(Covering.Stretched, SquadAt);

    /// <summary>A cabinet with his shirt, his gloves and the old leather balls of his cup run; its front is toward -Z.</summary>
    public static Prop Cabinet() =>
        new(k =>
        {
            const float Width = 1.2f,
                Height = 1.9f,
                Depth = 0.45f;
            k.Obstacle(V(Width, Height, Depth), Surface.Wood);
            k.Box(V(0, Height / 2, Depth / 2 - 0.02), V(Width, Height, 0.04), Woods.Varnish.Tinted(0x9C8470), 0.01);
            foreach (int side in Sides)
                k.Box(V(side * (Width / 2 - 0.03), Height / 2, 0), V(0.06, Height, Depth), Woods.Varnish, 0.01);
            k.Box(V(0, 0.1, -Depth / 2 + 0.03), V(Width, 0.2, 0.06), Woods.Varnish, 0.01);
            k.Box(V(0, Height + 0.04, 0), V(Width + 0.1, 0.08, Depth + 0.06), Woods.Varnish, 0.02);
            foreach (float y in new[] { 0.75f, 1.3f })
                k.Box(V(0, y, 0), V(Width - 0.1, 0.03, Depth - 0.08), Woods.Varnish);

            // The number one shirt, folded so that the number shows.
            k.Box(V(-0.28, 0.86, 0), V(0.42, 0.18, 0.3), Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f), 0.03);
            k.Box(V(-0.28, 0.86, -0.155), V(0.05, 0.12, 0.01), Ground.GoldPaint);
            foreach (int side in Sides)
                k.Box(V(0.2 + side * 0.12, 0.8, 0.02), V(0.16, 0.06, 0.24), Fabrics.Cloth.Tinted(0x4C7C3C, 0.3f), 0.03);
            foreach (float x in new[] { -0.25f, 0.25f })
                k.Lathe(V(x, 1.315, 0), 12, Leather, [0.01, 0, 0.13, 0.04, 0.16, 0.16, 0.13, 0.28, 0.01, 0.32]);
        });

    /// <summary>His boots by the fire, laces trailing, drying for a game on Saturday.</summary>
    public static Prop Boots() =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                using (k.At(V(side * 0.14, 0, 0), yaw: side * 12))
                {
                    k.Box(V(0, 0.05, 0), V(0.11, 0.1, 0.3), Leather.Shaded(0.5f), 0.04);
                    k.Box(V(0, 0.13, 0.06), V(0.1, 0.1, 0.14), Leather.Shaded(0.5f), 0.04);
                    k.Box(V(0, 0.005, 0), V(0.1, 0.01, 0.28), Metals.Iron);
                }
        });

    /// <summary>His gas cooker, cream enamel with four rings, the kettle on the back one; its front is toward -Z.</summary>
    public static Prop Cooker() =>
        new(k =>
        {
            var enamel = Metals.Enamel.Tinted(0xE0D8C0, 0.45f);
            k.Obstacle(V(0.62, 0.95, 0.62), Surface.Metal);
            k.Box(V(0, 0.45, 0), V(0.6, 0.9, 0.6), enamel, 0.02);
            k.Box(V(0, 0.91, 0), V(0.62, 0.03, 0.62), Metals.Iron);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 0.14, 0.925, z * 0.14), 10, Metals.Iron, [0.09, 0, 0.08, 0.015, 0.03, 0.015, 0, 0.02]);
            k.Box(V(0, 1.1, 0.28), V(0.62, 0.36, 0.04), enamel, 0.01);
            k.Box(V(0, 0.48, -0.305), V(0.46, 0.5, 0.02), enamel.Shaded(0.92f), 0.01);
            k.Box(V(0, 0.5, -0.318), V(0.26, 0.2, 0.01), Wares.Glow(V(0.04, 0.035, 0.03)));
            k.Tube([V(-0.2, 0.76, -0.33), V(0.2, 0.76, -0.33)], 0.012, 0.012, 5, Metals.Galvanised);
            for (int knob = 0; knob < 4; knob++)
                k.Lathe(V(-0.2 + knob * 0.13, 0.83, -0.31), 8, Wares.Rubber, [0.022, 0, 0.02, 0.02, 0, 0.022]);
            using (k.At(V(0.14, 0.94, 0.14), yaw: 30))
            {
                k.Lathe(default, 12, Metals.Galvanised, [0.1, 0, 0.11, 0.08, 0.08, 0.17, 0.03, 0.19, 0, 0.2]);
                k.Tube([V(0.09, 0.05, 0), V(0.16, 0.14, 0), V(0.19, 0.16, 0)], 0.018, 0.01, 4, Metals.Galvanised);
                k.Tube([V(-0.06, 0.17, 0), V(0, 0.26, 0), V(0.06, 0.17, 0)], 0.01, 0.01, 4, Wares.Rubber);
            }
        });

    /// <summary>A low painted cupboard with a worktop, his club mugs in a row and the tea caddy; its front is toward -Z.</summary>
    public static Prop Cupboard(float width) =>
        new(k =>
        {
            k.Obstacle(V(width, 0.95, 0.6), Surface.Wood);
            k.Place(Furniture.Cabinet(width, 0.9f, 2, 1, Woods.Paint.Tinted(0x8CA08C, 0.45f)));
            k.Box(V(0, 0.92, 0), V(width + 0.04, 0.04, 0.62), Woods.Varnish, 0.01);
            for (int mug = 0; mug < 4; mug++)
            {
                var glaze = Wares.Plain.Tinted(mug % 2 == 0 ? Ground.Maroon : Ground.Gold, 0.4f);
                k.Lathe(
                    V(-width / 2 + 0.2 + mug * 0.16, 0.94, 0.12),
                    10,
                    glaze,
                    [0.045, 0, 0.045, 0.1, 0.04, 0.1, 0.04, 0.01, 0, 0.01]
                );
            }
            k.Box(V(width / 2 - 0.25, 1.05, 0.1), V(0.16, 0.22, 0.12), Ground.ClubPaint, 0.01);
        });

    /// <summary>
    /// His shirt of the cup season, spread out on green baize with its back and number toward the glass, and a brass
    /// plate under it.
    /// </summary>
    public static readonly Covering Shirt = new(Covering.Stretched, ShirtAt);

    public static Prop FramedShirt() => Hangings.Picture(Shirt, 0.8f, 0.95f);

    private static Texel SquadAt(float u, float v)
    {
        const float Mount = 0.06f;
        if (u < Mount || u > 1 - Mount || v < Mount * 2.2f || v > 1 - Mount * 1.4f)
        {
            bool name = v < Mount * 1.6f && v > Mount * 0.8f && Abs(u - 0.5f) < 0.4f && Hash((int)(u * 60), 90) > 0.3f;
            return new(Rgb(0xC8BCA0) * (name ? 0.5f : 1), 0, 0.5f);
        }
        float grain = Fractal(u, v, 40, 24, 91, 2);
        var colour = v < 0.3f ? Rgb(0x5C6C44) : Mix(Rgb(0x8C8C84), Rgb(0xA8A498), v);
        colour = Player(colour, u, v, count: 7, head: 0.76f, offset: 0.5f, row: 0);
        colour = Player(colour, u, v, count: 8, head: 0.5f, offset: 0, row: 1);
        float luma = Luma(colour);
        colour = Mix(colour, V(1, 0.82f, 0.6f) * luma * 1.1f, 0.55f) * (0.85f + 0.2f * grain);
        float vignette = Ramp(0.62f, 0.42f, Hypot((u - 0.5f) * 0.9f, v - 0.55f));
        return new(colour * Mix(0.75f, 1, vignette), 0, 0.45f);
    }

    private static Texel ShirtAt(float u, float v)
    {
        float x = Abs(u - 0.5f),
            grain = Fractal(u, v, 30, 36, 93, 3);
        var baize = Rgb(0x24342C) * (0.8f + 0.3f * grain);
        if (v < 0.09f && x < 0.14f && v > 0.04f)
            return new(Rgb(0xA88C4C) * (0.8f + 0.3f * grain), 0.3f, 0.6f);

        // The sleeves fall from the shoulders at a slant, the body hangs straight, and the neck is cut in a V.
        float shoulder = 0.78f - Max(0, x - 0.19f) * 0.7f;
        bool sleeve = x >= 0.19f && x < 0.42f && v < shoulder && v > shoulder - 0.17f;
        bool body = x < 0.2f && v > 0.14f && v < 0.78f - x * 0.12f;
        float neck = 0.7f + x * 1.4f;
        if (!sleeve && !body || body && x < 0.09f && v > neck)
            return new(baize, 0, 0.05f);
        bool trim = sleeve && x > 0.385f || body && x < 0.1f && v > neck - 0.03f;
        // The keeper's one: a tall gold figure with its flag, on the back.
        bool number =
            Abs(u - 0.51f) < 0.022f && v > 0.3f && v < 0.6f || v > 0.55f && v < 0.6f && u > 0.45f && u < 0.51f;
        var colour = trim || number ? Rgb(Ground.Gold) : Rgb(0x3C6C44);
        float crease = 1 - 0.18f * Ramp(0.02f, 0, Abs(Sin(v * 23 + u * 5) * 0.05f)) * (sleeve ? 1 : 0.5f);
        return new(colour * crease * (0.85f + 0.2f * grain), 0.4f, 0.15f);
    }

    /// <summary>One row of the team: heads, shirts in the club's maroon with gold collars, white shorts, maroon socks.</summary>
    private static Vector3 Player(Vector3 under, float u, float v, int count, float head, float offset, int row)
    {
        float span = (u - 0.1f) / 0.8f * count - offset;
        int index = (int)Floor(span);
        if (index < 0 || index >= count)
            return under;
        float x = (span - index - 0.5f) * 0.8f / count * 1.6f;
        float chance = Hash(index, 92 + row);
        bool keeper = row == 0 && index == count - 1;
        float y = v - head;
        if (Hypot(x / 0.028f, y / 0.05f) < 1)
            return y > 0.025f && chance > 0.3f ? Rgb(0x2C2018) : Mix(Rgb(0xC8A088), Rgb(0x8C6448), chance);
        float shoulder = 0.055f - Max(0, -y - 0.2f) * 0.05f;
        if (y < -0.045f && y > -0.26f && Abs(x) < shoulder)
        {
            var shirt = keeper ? Rgb(0x3C6C44) : Rgb(Ground.Maroon);
            return y > -0.07f && Abs(x) < 0.02f ? Rgb(Ground.Gold) : shirt;
        }
        if (y <= -0.26f && y > -0.34f && Abs(x) < 0.05f)
            return Rgb(0xE0DCD0);
        if (y <= -0.34f && y > -0.5f && Abs(Abs(x) - 0.022f) < 0.013f)
            return y > -0.44f ? Rgb(0xB89070) : Rgb(Ground.Maroon);
        return under;
    }
}
