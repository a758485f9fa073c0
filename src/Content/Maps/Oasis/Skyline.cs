using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// What stands against the sky past the dunes: the broken colonnade of the temple's forecourt, the mud-brick walls
/// of the old town that served it, the stumps of its gate, half buried, and the scarp of the plateau the wadi was cut
/// from, a ragged line of rock round the whole horizon with its screes drifted over with sand.
/// </summary>
internal static class Skyline
{
    private const float ScarpReach = 210;
    private const int ScarpRuns = 11;

    // The old town's brick, sun-bleached and dusted, duller than the camp's newer courses.
    private static readonly Finish Brick = Desert.MudBrick.Tinted(0xB89878, 0.4f);

    public static void Describe(MapBuilder map)
    {
        for (int run = 0; run < ScarpRuns; run++)
        {
            float yaw = run * 360f / ScarpRuns;
            var at = V(2, 0, 9) + Heading(yaw) * ScarpReach;
            map.Place(Scarp(run), at with { Y = map.Terrain.Height(at.X, at.Z) - 6 }, yaw, Fineness.Distant);
        }
        foreach (var (x, z, yaw, standing) in new[] { (-44f, 52f, 30f, 5), (58f, 62f, 115f, 4), (-52f, -30f, 70f, 3) })
            map.Place(Colonnade(standing), V(x, map.Terrain.Height(x, z) - 1.5f, z), yaw, Fineness.Distant);
        // The town's walls, each a house or a yard, and the gate it was entered by, where the dunes have left them.
        foreach (
            var (x, z, yaw, length) in new[]
            {
                (76f, 14f, 80f, 16f),
                (-70f, 20f, 100f, 20),
                (34f, -62f, 10f, 18),
                (-30f, -66f, 160f, 14),
                (72f, -36f, 130f, 12),
                (-84f, 60f, 60f, 15),
            }
        )
            Seat(map, TownWall(length), x, z, yaw, 0.6f);
        Seat(map, GateStumps(), -8, -80, 4, 1.2f);
        foreach (var (x, z, yaw) in new[] { (-2f, -72f, 40f), (66f, 30f, 120f), (-62f, 34f, 200f) })
            Seat(map, FallenDrum(), x, z, yaw, 0.5f);
        foreach (
            var (x, z, size) in new[]
            {
                (62f, 4f, 2.4f),
                (-58f, 8f, 3f),
                (20f, -56f, 2f),
                (-40f, -50f, 2.6f),
                (80f, 48f, 3.4f),
            }
        )
            map.Place(GroundCover.Rock(size), x, z, fineness: Fineness.Distant);
    }

    /// <summary>
    /// Bends a run of the scarp, straight along X with +Z away from the camp, round the circle it stands on, so that
    /// its ends meet the next run's face and never stand out of the line as the cut end of a slab.
    /// </summary>
    private static Vector3 Bent(Vector3 p)
    {
        var (sin, cos) = SinCos(p.X / ScarpReach);
        float reach = ScarpReach + p.Z;
        return V(reach * sin, p.Y, reach * cos - ScarpReach);
    }

    /// <summary>Sets a ruin down into the sand, by <paramref name="buried"/> below the dune where it stands.</summary>
    private static void Seat(MapBuilder map, Prop ruin, float x, float z, float yaw, float buried) =>
        map.Place(ruin, V(x, map.Terrain.Height(x, z) - buried, z), yaw, Fineness.Distant);

    /// <summary>
    /// One run of the scarp along X: a face of the hall's own sandstone standing in beds to a ragged rim, falling in
    /// front to a scree the sand has drifted over, in the dark of the stone that faces away from the sun.
    /// </summary>
    private static Prop Scarp(int seed) =>
        new(k =>
        {
            // Long enough to overlap its neighbours a little round the circle it is bent to.
            const float Length = Tau * ScarpReach / ScarpRuns + 8;
            const int Columns = 64,
                Rows = 7;
            // The rim, broken into crags, notched deep where a gully cut back, and sinking into the sand at either
            // end so that the runs join round the horizon.
            float Rim(float u)
            {
                float raw = 16 + 16 * Pattern.World(V(u * 5, seed * 3.7f, 0), 3);
                float crags =
                    9 * (Pattern.World(V(u * 20, seed, 1), 3) - 0.5f)
                    + 3 * (Pattern.World(V(u * 40, seed, 6), 2) - 0.5f);
                float gully = Pattern.World(V(u * 9, seed, 4), 2);
                float notch = -12 * Saturate((gully - 0.6f) * 6) + 5 * Saturate((0.35f - gully) * 6);
                return (raw + crags + notch) * Pow(Max(0.08f, Sin(u * PI)), 0.35f);
            }
            // The face from its foot to the rim in beds: the hard cap of each stands out as a lit ledge, the soft
            // stone under it is cut back into shadow.
            (Vector3 Point, float Shade) Face(float u, float v)
            {
                float x = (u - 0.5f) * Length;
                float rim = Rim(u);
                if (v == 1)
                    return (Bent(V(x, rim - 3, 14)), 0.1f);
                float up = v * Rows / (Rows - 1);
                float bed = up * 4 + Pattern.World(V(u * 6, seed, 5), 2);
                bool hard = bed - Floor(bed) > 0.55f;
                float wear = Pattern.World(V(u * 24, v * 7, seed), 2);
                float jut = (hard ? 1.4f : -0.8f) * Sin(up * PI) + 3 * (wear - 0.5f);
                return (Bent(V(x, rim * up, -5 + up * 2 + jut)), hard ? 0.05f * wear : 0.35f + 0.2f * wear);
            }
            int first = k.Drawing?.Vertices.Count ?? 0;
            k.Patch(Columns, Rows, Desert.Carved.Shaded(0.62f), SurfacePass.VertexLit, (u, v) => Face(u, v).Point);
            if (k.Drawing is { } drawing)
            {
                var vertices = CollectionsMarshal.AsSpan(drawing.Vertices)[first..];
                for (int i = 0; i < vertices.Length; i++)
                    vertices[i].Colour *=
                        1 - Face(i % (Columns + 1) / (float)Columns, i / (Columns + 1) / (float)Rows).Shade;
            }
            // The scree at its foot, with the sand blown up over it in long tongues.
            k.Patch(
                24,
                2,
                Desert.BlownSand.Shaded(0.8f),
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float x = (u - 0.5f) * (Length + 8);
                    float reach = 5 + 5 * Pattern.World(V(u * 14, seed, 2), 2);
                    return Bent(
                        v switch
                        {
                            0 => V(x, -1, -26),
                            0.5f => V(x, reach * 0.45f, -12),
                            _ => V(x, reach + 1.5f, -3.5f),
                        }
                    );
                }
            );
        });

    /// <summary>
    /// A row of the forecourt's columns along X, the first few still carrying a block of their architrave, the rest
    /// broken off at the height the sand left them, and drums rolled down beside.
    /// </summary>
    private static Prop Colonnade(int standing) =>
        new(k =>
        {
            const float Spacing = 5.5f;
            for (int column = 0; column < standing + 2; column++)
            {
                float x = (column - (standing + 1) / 2f) * Spacing;
                float height = column < 2 ? 11 : k.Dice.Range(3f, 8.5f);
                k.Lathe(
                    V(x, 0, 0),
                    12,
                    Desert.Dressed,
                    [1.3, -4, 1.2, 0, 1.05, height - 1.2, 1.4, height - 0.6, 1.5, height, 0, height],
                    SurfacePass.VertexLit
                );
                if (column >= 2)
                    using (k.At(V(x + k.Dice.Spread(2f), 0.9f, 2.8f), yaw: k.Dice.Range(0, 180f), roll: 90))
                        k.Lathe(default, 12, Desert.Carved, [1.1, -1, 1.1, 1, 0, 1], SurfacePass.VertexLit);
            }
            float first = -(standing + 1) / 2f * Spacing;
            k.Box(V(first + Spacing / 2, 11.7f, 0), V(Spacing + 3, 1.4, 2.6), Desert.Carved);
        });

    /// <summary>
    /// A mud-brick wall of the old town along X on a footing of dressed stone, broken down in steps course by course
    /// where the bricks fell, a doorway's gap in it, and the sand banked up against both faces.
    /// </summary>
    private static Prop TownWall(float length) =>
        new(k =>
        {
            const float Thick = 1.1f;
            const float Course = 0.5f;
            // The footing goes deep, so that the wall stands on the dune's lee as well as on its crest.
            k.Box(V(0, -1.2, 0), V(length + 0.3f, 4.4, Thick + 0.25f), Desert.Worked.Shaded(0.8f));
            float seed = k.Dice.Range(0, 100);
            float door = k.Dice.Range(-0.25f, 0.25f) * length;
            const float Step = 1.4f;
            for (float x = -length / 2; x < length / 2 - 0.1f; x += Step)
            {
                float middle = x + Step / 2;
                if (Abs(middle - door) < 1.3f)
                    continue;
                // Highest where a house's corner held it up, worn down to a stump between.
                float height = 1 + Round(Pattern.World(V(middle * 0.16f, seed, 0), 2) * 12) * Course;
                k.Box(
                    V(middle, 1 + height / 2, k.Dice.Spread(0.06f)),
                    V(Step + 0.02f, height, Thick - k.Dice.Range(0, 0.15f)),
                    Brick.Shaded(k.Dice.Range(0.8f, 1))
                );
            }
            foreach (int side in Sides)
                k.Place(Desert.Mound(length * 0.32f, 1.6f, Desert.BlownSand), V(side * length * 0.2f, 0, side * 1.4f));
        });

    /// <summary>
    /// The stumps of a gate's two towers of dressed stone, facing -Z, standing a few broken courses out of the sand
    /// with the roll at their corners, the threshold between them, and a lintel block fallen across it.
    /// </summary>
    private static Prop GateStumps() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                float height = side > 0 ? 6.5f : 4;
                Desert.Tower(k, V(side * 5.2, -1.5, 0), V(6, height + 1.5f, 4), broken: true);
                k.Lathe(
                    V(side * 2.45, 0, -1.95),
                    8,
                    Desert.Carved,
                    [0.25, 0, 0.25, height, 0, height],
                    SurfacePass.VertexLit
                );
                k.Place(Desert.Mound(4.5f, 2.2f, Desert.BlownSand), V(side * 6, 0, -3.5));
            }
            k.Box(V(0, 0.15, 0), V(4.4, 0.3, 4), Desert.Worked.Shaded(0.75f));
            using (k.At(V(0.4, 0.5, -1.6), yaw: 14))
                k.Box(default, V(5.4, 1.3, 1.5), Desert.Carved, 0.08);
        });

    /// <summary>A drum of a column rolled down off the forecourt, lying on its side with the sand drifted over its foot.</summary>
    private static Prop FallenDrum() =>
        new(k =>
        {
            using (k.At(V(0, 1.2, 0), roll: 90))
                k.Place(Desert.Drum(1.2f, 2.2f), V(0, -1.1f, 0));
            k.Place(Desert.Mound(2.2f, 1.1f, Desert.BlownSand), V(0.6, 0, 0.8));
        });
}
