/*
 * Finds pairs of lightmapped triangles that face the same way, lie at the same depth and overlap
 * in a patch that a standing player could see. Run groups the triangles by normal and sorts each
 * group by depth, so that only near neighbours are compared. Face does the geometry, and IsSeen
 * asks the physics world for a clear line from a footing. The physics world and the footings must
 * therefore belong to the map that was drawn.
 */
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Playtest.Checks;

/// <summary>No two faces that a player can see lie in one plane, where they would flicker through each other.</summary>
internal sealed class CoplanarCheck(World world, Roaming roaming, Findings findings)
{
    /// <summary>In square metres. Less than this is a seam.</summary>
    private const float SmallestPatch = 0.02f;
    private const float Thickness = 0.0005f;
    private const float Sight = 12;

    public void Run(Drawing drawing)
    {
        var faces = drawing
            .Triangles.Where(triangle => triangle.Pass == SurfacePass.Lightmapped)
            .Select(triangle => new Face(
                drawing.Vertices[triangle.A].Position,
                drawing.Vertices[triangle.B].Position,
                drawing.Vertices[triangle.C].Position
            ))
            .Where(face => face.Area > SmallestPatch);
        // Normals that round to the same two-hundredths share a group, so 0.707 becomes 141.
        // Adding zero turns a negative zero into a plain one, so that its sign cannot split a
        // group. Faces back to back have opposite normals and are not compared.
        foreach (var parallel in faces.GroupBy(face => Vector3.Round(face.Normal * 200) + Vector3.Zero))
        {
            var sorted = parallel.OrderBy(face => face.Depth).ToList();
            for (int i = 0; i < sorted.Count; i++)
            {
                // Depths only rise from here, so the first face that is too deep ends the search
                // for this one.
                for (int j = i + 1; j < sorted.Count && sorted[j].Depth - sorted[i].Depth < Thickness; j++)
                {
                    // The cheapest test comes first, and the rays of IsSeen are cast only for a
                    // real patch.
                    if (
                        sorted[i].Bounds.Overlaps(sorted[j].Bounds)
                        && sorted[i].Shared(sorted[j]) is { } patch
                        && IsSeen(patch, sorted[i].Normal)
                    )
                        findings.Add("two faces share a plane", patch, $"facing {sorted[i].Normal:0.0}");
                }
            }
        }
    }

    private bool IsSeen(Vector3 patch, Vector3 normal)
    {
        // Lifted a little off the surface, or the face's own collider could block the line to it.
        var point = patch + normal * 0.02f;
        return roaming
            .Footings.Select(footing => footing.Centre + Vectors.Up * PlayerView.EyeHeight)
            .Any(eye =>
                eye.DistanceTo(point) < Sight
                && Vector3.Dot(eye - point, normal) > 0
                && !world.Physics.IsBlocked(eye, point, Layers.Opaque)
            );
    }

    private sealed record Face(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized();
        /// <summary>
        /// A face square to an axis has a flat box, and growing it lets two at slightly different
        /// depths still overlap.
        /// </summary>
        public Bounds Bounds { get; } = new Bounds(A, A).Including(B).Including(C).Grown(Thickness);
        public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
        public float Depth => Vector3.Dot(A, Normal);

        /// <summary>The middle of what two faces have in common, if that is a patch.</summary>
        public Vector3? Shared(Face other)
        {
            // The other triangle is cut down by each edge of this one in turn. What remains is
            // convex, so a fan from its first corner gives its area. With fewer than three corners
            // the area stays 0 and null is returned before the average is used.
            List<Vector3> common = [other.A, other.B, other.C];
            foreach (var (from, to) in new[] { (A, B), (B, C), (C, A) })
                common = Clip(common, from, Vector3.Cross(Normal, to - from));
            float area = 0;
            for (int i = 2; i < common.Count; i++)
                area += new Face(common[0], common[i - 1], common[i]).Area;
            return area > SmallestPatch ? common.Aggregate(Vector3.Add) / common.Count : null;
        }

        private static List<Vector3> Clip(List<Vector3> outline, Vector3 edge, Vector3 inward)
        {
            List<Vector3> kept = [];
            for (int i = 0; i < outline.Count; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
                // Positive is inside the edge, negative outside, and 0 on it. With 3 before and -1
                // after, the crossing lies 3 / 4 of the way along. A corner on the edge is kept
                // once, as its product of 0 adds no crossing.
                var (before, after) = (Vector3.Dot(from - edge, inward), Vector3.Dot(to - edge, inward));
                if (before >= 0)
                    kept.Add(from);
                if (before * after < 0)
                    kept.Add(Vector3.Lerp(from, to, before / (before - after)));
            }
            return kept;
        }
    }
}
