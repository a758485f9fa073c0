using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The fronts of the harbour's houses.</summary>
internal static class Cottages
{
    private static readonly int[] Washes = [0xF0ECE0, 0xE8B8A8, 0xA8C8D8, 0xE8D098, 0xF0ECE0, 0xB0C8B0];

    /// <summary>A window that opens on nothing, hung by its middle.</summary>
    public static Prop Window(int shutters, bool isLit) =>
        Prop.Dressing(k =>
        {
            k.Patch(1, 1, Glass(isLit), SurfacePass.Emissive, (u, v) => V(u * 1.1 - 0.55, v * 1.5 - 0.75, -0.02));
            k.Box(V(0, -0.8, -0.08), V(1.4, 0.1, 0.2), Masonry.Stone);
            k.Box(V(0, 0.84, -0.03), V(1.4, 0.18, 0.1), Masonry.Stone);
            k.Box(Forward * -0.04f, V(0.06, 1.5, 0.05), Woods.Joinery);
            k.Box(Forward * -0.04f, V(1.1, 0.06, 0.07), Woods.Joinery);
            foreach (int side in Sides)
                k.Box(V(side * 0.82, 0, -0.04), V(0.54, 1.48, 0.06), Woods.Boards.Tinted(shutters, 0.36f));
        });

    /// <summary>A striped canvas over a shop front.</summary>
    public static Prop Awning(int stripes, int colour) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < stripes; i++)
            {
                var (cloth, x) = (
                    Fabrics.Cloth.Tinted(i % 2 == 0 ? colour : 0xF0E8D8),
                    (i - (stripes - 1) / 2f) * 0.5f
                );
                k.Beam(Right * x, V(x, -0.6, -1.5), 0.5, 0.02, cloth);
                k.Box(V(x, -0.74, -1.5), V(0.48, 0.28, 0.02), cloth);
            }
        });

    /// <summary>A house up the hill, with its gable to the sea.</summary>
    public static Prop Distant() =>
        Prop.Dressing(k =>
        {
            var (width, height, wash) = (
                k.Dice.Range(5.5f, 7.5f),
                k.Dice.Range(5f, 8),
                Seaside.Washed(k.Dice.Pick(Washes))
            );
            k.Detail = 1.5f;
            k.Box(Up * (height / 2 - 2), V(width, height + 4, 7), wash);
            k.Gable(V(-width / 2, height, -3.5), Right * width, Up * 2.8f, wash);
            k.Box(V(width / 4, height + 2.4, 0), V(0.7, 2.4, 1), Masonry.Brick);
            foreach (int side in Sides)
            {
                k.Beam(
                    V(side * (width / 2 + 0.4), height - 0.25, 0),
                    Up * (height + 2.9f),
                    7.6 + side * 0.05,
                    0.18,
                    Seaside.Slates
                );
                for (float y = height - 1.8f; y > 0; y -= 2.7f)
                {
                    var corner = V(side * width / 4 - 0.45, y, -3.55);
                    k.Patch(
                        1,
                        1,
                        Glass(k.Dice.OneIn(5)),
                        SurfacePass.Emissive,
                        (u, v) => corner + V(u * 0.9, v * 1.3, 0)
                    );
                }
            }
        });

    private static Finish Glass(bool isLit) => Wares.Glow(isLit ? V(1.3, 0.95, 0.5) : V(0.17, 0.19, 0.23));
}
