/*
 * Dresses a scene object with a pinned note, whose mesh Draw makes from two curved patches and a
 * stud.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>A note on a wall: two leaves on a red pin, pale enough to catch the eye.</summary>
public static class PinnedNote
{
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        // Relies on AddFront having put a renderer where Find can reach it; a null here would
        // throw.
        front.Find<SurfaceRenderer>()!.Highlight = new(0.85f, 0.82f, 0.72f);
        front.AddGlow(Forward * -0.15f, 0.6f, 0x383020);
    }

    private static void Draw(Sketch k)
    {
        foreach (int side in Sides)
        {
            // Side -1 is the front leaf, rolled by -4 degrees; side 1 lies behind, rolled by 10,
            // so its edges show.
            using var _ = k.At(V(0, 0.22, side * 0.008), roll: side * 7 + 3);
            k.Patch(
                2,
                5,
                Pictures.Page.Tinted(side < 0 ? 0xFFFFFF : 0xC8C0B0),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5) * 0.38, v * 0.52 - 0.48, Pow(1 - v, 3) * u * (side < 0 ? -0.08 : 0))
            );
        }
        k.Stud(V(0, 0.22, -0.01), 0.02, 0.03, Wares.Plain.Tinted(0xD02818));
    }
}
