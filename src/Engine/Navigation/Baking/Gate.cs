/*
 * Holds an obstacle's box in world space, as a centre, half sizes and a rotation. BakeSource makes
 * one per obstacle and hashes them, and FloorFilters.MarkGates walks Columns to find the floor
 * cells each one governs.
 */
using System.Runtime.InteropServices;

namespace PaleTide.Engine.Navigation.Baking;

/// <summary>Where an obstacle stands. Packed, because its bytes are part of a bake's fingerprint.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct Gate(Vector3 Centre, Vector3 Half, Quaternion Rotation, bool IsClimbed)
{
    public float Bottom => Centre.Y - Half.Y;
    public float Top => Centre.Y + Half.Y;

    /// <summary>
    /// The absolute value keeps the half sizes positive when an object is mirrored by a negative
    /// scale.
    /// </summary>
    public static Gate Of(NavObstacle obstacle) =>
        new(
            obstacle.Object.ToWorld(obstacle.Centre),
            Vector3.Abs(obstacle.Size * obstacle.Object.Scale) / 2,
            obstacle.Object.Rotation,
            obstacle.Admits is not null
        );

    /// <summary>The columns beneath it, with margins along its wide and its thin side.</summary>
    public IEnumerable<(int X, int Z)> Columns(Lattice lattice, float widening, float deepening)
    {
        var reach = Half + (Half.X > Half.Z ? new Vector3(widening, 0, deepening) : new(deepening, 0, widening));
        // The reach's length is the distance to the box's farthest corner, so this square covers
        // it at any rotation.
        var (minX, minZ, maxX, maxZ) = lattice.Beneath(Bounds.Around(Centre, default).Grown(reach.Length()));
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                // Turned back by the inverse rotation, the offset can be compared with the box's
                // own sides.
                var local = (lattice.CentreOf(x, z) - Centre).Flat().Rotated(Quaternion.Conjugate(Rotation));
                if (MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Z) <= reach.Z)
                    yield return (x, z);
            }
        }
    }
}
