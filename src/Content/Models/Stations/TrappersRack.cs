using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>Bear traps, hung on a trapper's rack under a lantern. It is light enough to walk through.</summary>
public static class TrappersRack
{
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));

    public static void Dress(SceneObject root) => root.AddFront(Mesh).AddGlow(V(0, 1.78, 0.05), 0.9f, 0xA07030);

    private static void Draw(Sketch k)
    {
        foreach (var (x, z) in Quadrants)
            k.Rod(V(x * 0.62, -0.05, 0.15 + z * 0.25), V(x * 0.58, 1.65, 0.15 - z * 0.04), 0.03, Woods.Bark);
        k.Box(V(0, 1.5, 0.15), V(1.4, 0.07, 0.22), Woods.Timber, 0.01);
        k.Place(Lamps.Lantern(), V(0, 1.535, 0.15));
        foreach (int side in Sides)
        {
            k.Rod(V(side * 0.28, 1.48, 0.05), V(side * 0.28, 1.25, 0.05), 0.012, Metals.Iron);
            using (k.At(V(side * 0.28, 0.92 + side * 0.05, 0.05), yaw: side * 12, pitch: -90))
                Trap(k);
        }
        using (k.At(V(0.05, 0.05, -0.15), yaw: 70))
            Trap(k);
    }

    private static void Trap(Sketch k)
    {
        k.Hoop(default, 0.22, 0.02, Hardware.Steel);
        for (int tooth = 0; tooth < 14; tooth++)
        {
            using (k.At(Heading(tooth * 360f / 14) * 0.215f, tooth * 360f / 14, pitch: -50))
                k.Lathe(default, 4, Hardware.Steel, [0.03, 0, 0, 0.1], SurfacePass.VertexLit);
        }
        k.Box(Up * -0.02f, V(0.05, 0.015, 0.8), Metals.Rust);
        k.Lathe(default, 10, Metals.Enamel.Tinted(0xB83828), [0.075, 0, 0.07, 0.015, 0, 0.015]);
    }
}
