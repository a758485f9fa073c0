using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>Bear traps for sale, hung by their chains from a trapper's rack under a lantern. It is light enough to walk through.</summary>
public static class TrappersRack
{
    // Dark, oiled iron: bright steel would read as a wheel or a target at any distance.
    private static readonly Finish Jaws = Metals.Iron.Shaded(1.25f);

    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));
    private static readonly Sprite Sign = Hardware.Emblem(Icons.BearTrap);

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        front.AddGlow(V(0, 1.78, 0.05), 0.9f, 0xA07030);
        front.AddSign(Sign, V(-0.45, 1.74, 0.15), 0.34f, 0xFFC070);
    }

    private static void Draw(Sketch k)
    {
        foreach (var (x, z) in Quadrants)
            k.Rod(V(x * 0.62, -0.05, 0.15 + z * 0.25), V(x * 0.58, 1.65, 0.15 - z * 0.04), 0.03, Woods.Bark);
        k.Box(V(0, 1.5, 0.15), V(1.4, 0.07, 0.22), Woods.Timber, 0.01);
        k.Place(Lamps.Lantern(), V(0, 1.535, 0.15));

        // Each hangs from a hook by its chain, shut, and turned a little on it.
        foreach (var (x, turn) in new[] { (-0.42f, 28), (0.02f, -14), (0.4f, 40) })
        {
            k.Rod(V(x, 1.47, 0.1), V(x, 1.3, 0.1), 0.012, Metals.Iron);
            using (k.At(V(x, 1.06, 0.1), turn, pitch: -90))
                Trap(k, shut: true);
        }
        using (k.At(V(0.05, 0.05, -0.2), yaw: 70))
            Trap(k, shut: false);
    }

    /// <summary>Drawn flat, with its springs along Z; shut, the two jaws stand up and meet over the pan.</summary>
    private static void Trap(Sketch k, bool shut)
    {
        foreach (int side in Sides)
        {
            using var _ = k.At(default, 0, 0, shut ? side * 80 : side * 2);
            Jaw(k);
        }
        foreach (int side in Sides)
        {
            k.Box(V(0, -0.015, side * 0.3), V(0.06, 0.02, 0.22), Metals.Rust, 0.006);
            using (k.At(V(0, -0.015, side * 0.42), pitch: 90))
                k.Hoop(default, 0.05, 0.012, Metals.Rust);
        }
        k.Lathe(default, 10, Metals.Iron, [0.075, 0, 0.07, 0.015, 0, 0.015]);
        for (int link = 0; link < 6; link++)
        {
            using (k.At(V(0, -0.02, -0.5 - link * 0.055), 0, link % 2 * 90))
                k.Hoop(default, 0.025, 0.007, Metals.Iron);
        }
    }

    // Half a ring with its teeth pointing in, hinged along Z.
    private static void Jaw(Sketch k)
    {
        const int Teeth = 7;
        k.Tube([.. Enumerable.Range(0, 9).Select(i => Heading(i * 180f / 8) * 0.2f)], 0.016, 0.016, 5, Jaws);
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            float angle = (tooth + 0.5f) * 180f / Teeth;
            using (k.At(Heading(angle) * 0.195f, angle, pitch: -50))
                k.Lathe(default, 4, Jaws, [0.026, 0, 0, 0.08], SurfacePass.VertexLit);
        }
    }
}
