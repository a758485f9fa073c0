using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The director's own furniture, bought to be looked at: mahogany, oxblood leather and brass.</summary>
internal static class Directors
{
    private static readonly Finish Mahogany = Woods.Varnish.Tinted(0x5C3428, 0.12f);
    private static readonly Finish Leather = Fabrics.Upholstery.Tinted(0x5C2822, 0.25f);
    private static readonly Finish Baize = Fabrics.Cloth.Tinted(0x2C4C38, 0.2f);

    /// <summary>
    /// A partners' desk along X with its kneehole toward -Z: two panelled pedestals of drawers with brass pulls, a
    /// moulded top with a leather writing surface let into it, and a modesty panel across the back.
    /// </summary>
    public static Prop Desk(float width = 2.4f) =>
        new(k =>
        {
            const float Top = 0.8f,
                Depth = 1.1f;
            k.Box(Up * (Top - 0.03f), V(width, 0.06, Depth), Mahogany, 0.02);
            k.Box(Up * (Top + 0.001f), V(width - 0.3f, 0.004, Depth - 0.3f), Leather.Shaded(0.8f));
            k.Box(V(0, Top - 0.3f, Depth / 2 - 0.06f), V(width - 0.9f, 0.5, 0.04), Mahogany.Shaded(0.9f));
            foreach (int side in Sides)
            {
                float x = side * (width / 2 - 0.3f);
                k.Box(V(x, (Top - 0.06f) / 2, 0), V(0.58, Top - 0.06f, Depth - 0.06f), Mahogany, 0.01);
                k.Box(V(x, 0.04, 0), V(0.62, 0.08, Depth - 0.02f), Mahogany.Shaded(0.7f));
                for (int drawer = 0; drawer < 3; drawer++)
                {
                    float y = 0.17f + drawer * 0.2f;
                    k.Box(V(x, y, -Depth / 2 + 0.025f), V(0.5, 0.17, 0.02), Mahogany.Shaded(1.1f), 0.006);
                    k.Box(V(x, y, -Depth / 2 + 0.01f), V(0.12, 0.02, 0.02), Metals.Brass);
                }
            }
            k.Box(V(0, Top - 0.12f, -Depth / 2 + 0.025f), V(width - 1.22f, 0.12, 0.02), Mahogany.Shaded(1.1f), 0.006);
            // What was on it: the blotter, a pen stand, the telephone, and the last letters signed.
            k.Box(V(0.15, Top + 0.008, -0.12), V(0.62, 0.01, 0.44), Baize);
            k.Box(V(0.1, Top + 0.014, -0.14), V(0.21, 0.003, 0.3), Interiors.Paper);
            k.Box(V(0.32, Top + 0.016, -0.08), V(0.21, 0.003, 0.3), Interiors.Paper);
            k.Box(V(-0.35, Top + 0.02, 0.2), V(0.24, 0.04, 0.1), Mahogany.Shaded(0.7f), 0.01);
            k.Rod(V(-0.38, Top + 0.04, 0.2), V(-0.42, Top + 0.18, 0.23), 0.006, Interiors.Charcoal);
            k.Box(V(width / 2 - 0.45f, Top + 0.04f, 0.15), V(0.22, 0.08, 0.2), Interiors.Charcoal, 0.02);
            k.Box(V(width / 2 - 0.45f, Top + 0.1f, 0.15), V(0.24, 0.04, 0.06), Interiors.Charcoal, 0.02);
            k.Obstacle(V(width, Top, Depth), Surface.Wood);
        });

    /// <summary>A high-backed swivel chair in buttoned leather, facing -Z, pushed back from the desk as its owner rose.</summary>
    public static Prop Chair() =>
        new(k =>
        {
            for (int leg = 0; leg < 5; leg++)
            {
                var foot = Heading(leg * 72 + 36) * 0.36f;
                k.Beam(Up * 0.1f, foot + Up * 0.06f, 0.04, 0.045, Metals.Brass);
                k.Lathe(foot, 8, Wares.Rubber, [0.035, 0, 0.04, 0.035, 0, 0.065]);
            }
            k.Lathe(Up * 0.1f, 10, Interiors.Charcoal, [0.04, 0, 0.035, 0.36]);
            k.Box(Up * 0.5f, V(0.66, 0.16, 0.62), Leather, 0.06);
            k.Box(V(0, 1.0, 0.3), V(0.62, 0.95, 0.16), Leather, 0.07, p => p + V(0, 0, -p.X * p.X * 0.4f));
            k.Box(V(0, 1.5, 0.3), V(0.5, 0.14, 0.15), Leather.Shaded(0.9f), 0.06);
            for (int row = 0; row < 3; row++)
            for (int column = -1; column <= 1; column++)
                k.Stud(V(column * 0.16f, 0.75 + row * 0.22f, 0.215), 0.012, 0.01, Leather.Shaded(0.6f));
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.36, 0.75, 0.02), V(0.1, 0.1, 0.56), Leather, 0.04);
                k.Beam(V(side * 0.36, 0.56, 0.2), V(side * 0.36, 0.7, 0.2), 0.04, 0.04, Metals.Brass);
            }
            k.Obstacle(V(0.7, 1.1, 0.7), Surface.Wood);
        });

    /// <summary>
    /// A long, low mahogany cabinet against the wall, facing -Z, with its decanter and glasses on a tray, the
    /// firm's history between brass bookends, and a bronze of a ship.
    /// </summary>
    public static Prop Credenza(float width = 2.2f) =>
        new(k =>
        {
            const float Top = 0.82f,
                Depth = 0.55f;
            k.Box(Up * 0.05f, V(width - 0.08f, 0.1, Depth - 0.06f), Interiors.Charcoal);
            k.Box(Up * 0.45f, V(width, 0.7, Depth), Mahogany, 0.01);
            k.Box(Up * (Top - 0.02f), V(width + 0.05f, 0.04, Depth + 0.04f), Mahogany.Shaded(1.1f), 0.01);
            for (int door = 0; door < 4; door++)
            {
                float x = (door - 1.5f) * width / 4;
                k.Box(V(x, 0.46, -Depth / 2 - 0.005f), V(width / 4 - 0.04f, 0.6, 0.012), Mahogany.Shaded(0.9f), 0.004);
                k.Box(V(x, 0.46, -Depth / 2 - 0.011f), V(width / 4 - 0.16f, 0.48, 0.004), Mahogany.Shaded(1.15f));
                k.Stud(
                    V(x + (door % 2 == 0 ? 1 : -1) * (width / 8 - 0.06f), 0.5, -Depth / 2 - 0.012f),
                    0.015,
                    0.02,
                    Metals.Brass
                );
            }
            k.Box(V(-width / 2 + 0.4f, Top + 0.008f, 0), V(0.5, 0.016, 0.34), Metals.Brass, 0.004);
            k.Lathe(
                V(-width / 2 + 0.3f, Top + 0.016f, 0),
                12,
                Wares.Plain.Tinted(0x8C5C30, 0),
                [0.07, 0, 0.075, 0.12, 0.05, 0.17, 0.022, 0.2, 0.022, 0.26, 0.035, 0.27, 0.03, 0.3]
            );
            foreach (float z in new[] { -0.08f, 0.08f })
                k.Lathe(
                    V(-width / 2 + 0.52f, Top + 0.016f, z),
                    10,
                    Wares.Plain.Tinted(0xB8C4C4, 0),
                    [0.035, 0, 0.038, 0.09, 0.034, 0.09]
                );
            for (int book = 0; book < 9; book++)
                k.Box(
                    V(0.1f + book * 0.055f, Top + 0.14f, 0.08f),
                    V(0.045, k.Dice.Range(0.22f, 0.28f), 0.2),
                    Fabrics.Cloth.Tinted(k.Dice.Pick([0x4C2C28, 0x283C30, 0x2C3448, 0x5C4C30]), 0.2f)
                );
            foreach (float x in new[] { 0.04f, 0.62f })
                k.Box(V(x, Top + 0.09f, 0.08f), V(0.03, 0.16, 0.16), Metals.Brass);
            // The bronze: a schooner on a plinth, all that showed the firm began by insuring ships.
            using (k.At(V(width / 2 - 0.35f, Top, 0)))
            {
                k.Box(Up * 0.04f, V(0.32, 0.08, 0.16), Mahogany.Shaded(0.6f));
                k.Box(Up * 0.11f, V(0.3, 0.06, 0.07), Metals.Copper, 0.02);
                foreach (float x in new[] { -0.08f, 0.05f })
                    k.Rod(V(x, 0.13, 0), V(x, 0.42, 0), 0.005, Metals.Copper);
                k.Card(
                    V(-0.02, 0.17, 0),
                    Right * 0.1f,
                    Up * 0.22f,
                    Forward,
                    Metals.Copper,
                    1,
                    0.4f,
                    SurfacePass.VertexLit
                );
            }
            k.Obstacle(V(width, Top, Depth), Surface.Wood);
        });

    /// <summary>A brass standard lamp under a pleated drum of parchment, giving the corner a warm pool.</summary>
    public static Prop StandardLamp(float power = 10) =>
        new(k =>
        {
            k.Lathe(default, 14, Metals.Brass, [0.18, 0, 0.18, 0.03, 0.05, 0.06, 0.02, 0.08]);
            k.Lathe(Up * 0.08f, 8, Metals.Brass, [0.015, 0, 0.015, 1.42]);
            k.Lathe(
                Up * 1.32f,
                16,
                Wares.Glow(V(1.3, 0.85, 0.45)),
                [0.22, 0, 0.2, 0.1, 0.16, 0.3, 0.15, 0.32],
                SurfacePass.Emissive
            );
            k.Light(Up * 1.38f, Lamps.Warm * power, 6, halo: 0.5f, downward: 0.6f);
            k.Obstacle(V(0.4, 1.7, 0.4), Surface.Metal);
        });
}
