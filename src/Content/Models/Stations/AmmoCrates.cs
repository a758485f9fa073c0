/*
 * Models an ammunition station in metres, with its front toward -Z: Draw stacks three crates,
 * fills the open one with cartridges and sets a can and a lantern beside it. Dress shows that mesh
 * through AddFront, then hangs the sign and glow on the piece it gets back, so their positions are
 * in Draw's axes. The glow at x 0.66 sits over the lantern, and the two have to be moved together.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>The ammunition stash: army crates, the top one open and full of brass.</summary>
public static class AmmoCrates
{
    public static readonly Vector3 Size = V(1.9, 1.1, 0.95);

    private static readonly Finish Olive = Woods.Paint.Tinted(0x707C48, 0.34f);
    private static readonly Finish Yellow = Woods.Paint.Tinted(0xE8C040, 0.3f);
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));
    private static readonly Sprite Sign = Hardware.Emblem(Tables.PickupIcons.Ammo);

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        front.AddSign(Sign, V(-0.3, 1.46, 0.26), 0.52f, 0xFFD860);
        front.AddGlow(V(0.66, 1.2, -0.05), 0.8f, 0xA07030);
    }

    /// <summary>A steel ammunition can, 0.44 m long.</summary>
    internal static void Can(Sketch k)
    {
        var paint = Metals.Enamel.Tinted(0x68844C, 0.25f);
        k.Box(Up * 0.14f, V(0.44, 0.28, 0.2), paint, 0.015);
        k.Box(Up * 0.28f, V(0.46, 0.05, 0.22), paint.Shaded(0.8f), 0.01);
        k.Box(Up * 0.15f, V(0.28, 0.05, 0.205), Yellow);
        k.Box(V(0.23, 0.21, 0), V(0.02, 0.14, 0.09), Hardware.Steel);
    }

    private static void Draw(Sketch k)
    {
        // The third crate's foot, 0.56, is the first one's height, and its own top comes to 1.0,
        // where the black inside and the lid begin.
        Crate(k, V(-0.33, 0, 0), V(1.22, 0.56, 0.9));
        Crate(k, V(0.62, 0, 0.02), V(0.6, 0.7, 0.84));
        Crate(k, V(-0.3, 0.56, -0.04), V(1.1, 0.44, 0.66));
        k.Box(V(-0.3, 1, -0.04), V(1, 0.02, 0.56), Hardware.Black);
        k.Box(V(-0.3, 1.4, 0.33), V(1.1, 0.78, 0.05), Olive.Shaded(0.55f), 0.01);
        foreach (int side in Sides)
            k.Box(V(side * 0.47 - 0.3, 1.4, 0.3), V(0.09, 0.76, 0.04), Olive);
        // Three rows of eleven: whole division gives the row, so i = 32 is column 10, row 2, at x
        // 0.14, y 0.93, z 0.10.
        for (int i = 0; i < 33; i++)
            k.Cartridge(V(i % 11 * 0.088 - 0.74, 0.87 + i / 11 * 0.03, i / 11 * 0.16 - 0.22), 0.29f, 0.11f);
        for (int i = 0; i < 9; i++)
        {
            using (k.At(V(0.05 + 0.02 * Sin(i), 1 - i * 0.045, -0.4), roll: 90))
                k.Cartridge(default, 0.2f, 0.1f);
        }
        using (k.At(V(0.63, 0.7, -0.05), yaw: 18))
            Can(k);
        k.Place(Lamps.Lantern(), V(0.66, 1, -0.05));
    }

    private static void Crate(Sketch k, Vector3 foot, Vector3 size)
    {
        // The origin moves to the crate's middle, so what follows is placed from half sizes.
        using var _ = k.At(foot + Up * size.Y / 2, k.Dice.Spread(3));
        k.Box(default, size, Olive.Shaded(k.Dice.Range(0.85f, 1.1f)), 0.015);
        k.Box(V(0, 0, -size.Z / 2), V(size.X * 0.45, 0.07, 0.006), Yellow);
        k.Box(V(0, -0.1, -size.Z / 2), V(size.X * 0.28, 0.03, 0.006), Yellow);
        foreach (int side in Sides)
        {
            // Dropping the straps by 0.005 keeps their tops out of the crate's own top face.
            k.Box(V(side * (size.X / 2 - 0.1), -0.005, 0), V(0.09, size.Y, size.Z + 0.05), Olive.Shaded(0.75f), 0.008);
            k.Box(V(side * (size.X / 2 - 0.1), size.Y * 0.3, -size.Z / 2 - 0.03), V(0.05, 0.11, 0.02), Hardware.Steel);
        }
    }
}
