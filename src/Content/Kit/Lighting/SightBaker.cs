/*
 * Works out which regions of the map can be seen from each cell of a coarse grid. A region is one
 * bit of a ulong: a room, an outdoor slice or the open air. The constructor gives every triangle
 * its region, and Bake then casts rays from the parts of the cells where a stand lets an eye be.
 * SeenFrom picks the rays, SeenAlong turns each into bits, and neighbouring cells pool what they
 * found.
 */
using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Finds what can be seen from where, by casting rays all round and through every opening.</summary>
internal sealed class SightBaker
{
    private const float Spacing = 2;

    // Outdoor details belong to slices round the middle of the map; the big things outdoors share one region.
    private const int Slices = 12;
    private const int OpenAir = Slices;
    /// <summary>
    /// Slices take bits 0 to 11 and the open air bit 12, which leaves 13 to 63 for rooms, 51 in
    /// all; interior 51 shares bit 13 with interior 0.
    /// </summary>
    private const int FirstRoom = OpenAir + 1;
    private const ulong AnySlice = (1 << Slices) - 1;

    private const int RaysAllRound = 300;
    private const int RaysPerOpening = 90;
    private const float OutdoorStride = 3;
    private const float OutdoorReach = 48;

    // Nobody's eye comes nearer than this to the line of a wall.
    private const float Clearance = 0.2f;

    private readonly Stage stage;
    private readonly RayTracer tracer;
    private readonly ulong[] regionOfTriangle;

    public SightBaker(Stage stage, RayTracer tracer)
    {
        (this.stage, this.tracer) = (stage, tracer);
        var vertices = stage.Drawing.Vertices;
        regionOfTriangle = new ulong[stage.Drawing.Triangles.Count];
        Parallel.For(
            0,
            regionOfTriangle.Length,
            i =>
            {
                ref var triangle = ref CollectionsMarshal.AsSpan(stage.Drawing.Triangles)[i];
                var (a, b, c) = (vertices[triangle.A], vertices[triangle.B], vertices[triangle.C]);
                var centre = (a.Position + b.Position + c.Position) / 3;

                // Half-buried trim faces into its room, but may have its centre just outside it.
                int region =
                    RoomAt(centre + a.Normal * 0.02f)
                    ?? RoomAt(centre, margin: 0.16f)
                    ?? (triangle.DrawDistance < Sketch.Always ? SliceAt(centre) : OpenAir);
                // This writes to the drawing's own list, so the list must not grow meanwhile. Each
                // iteration touches only its own triangle and needs no lock.
                triangle = triangle with { Region = region };
                regionOfTriangle[i] = 1ul << region;
            }
        );
    }

    public Sightlines Bake()
    {
        var origin = stage.Reach.Min - Grey(0.1);
        // Rounded down, this still covers the reach: 49 wide gives 24.5 + 1.1, so 25 cells, which
        // end at 50 − 0.1 = 49.9.
        var counts = stage.Reach.Size / Spacing + Grey(1.1);
        var (columns, layers, rows) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        Bounds[] cells =
        [
            .. Enumerable
                .Range(0, columns * layers * rows)
                .Select(i => origin + V(i % columns, i / columns % layers, i / (columns * layers)) * Spacing)
                .Select(low => new Bounds(low, low + Grey(Spacing))),
        ];
        var seen = new ulong[cells.Length];
        foreach (var stand in stage.Stands.Select(stand => stand.Grown(-Clearance)))
        {
            int[] within = [.. Enumerable.Range(0, cells.Length).Where(i => cells[i].Grown(Clearance).Overlaps(stand))];
            // Kept apart for each stand, so that a cell pools views only with neighbours in the
            // same stand.
            var found = new ulong[within.Length];
            Parallel.For(
                0,
                within.Length,
                i =>
                    found[i] = SeenFrom(
                        new(stand.ClosestPoint(cells[within[i]].Min), stand.ClosestPoint(cells[within[i]].Max)),
                        new(within[i])
                    )
            );

            // A glimpse through two doorways may slip between one cell's rays, but hardly between its neighbours' too.
            foreach (int cell in within)
            {
                // The limit is 3.6. Touching cells lie 2, 2.83 or 3.46 away and the next ones
                // start at 4, so a cell takes in itself and those that touch it.
                for (int other = 0; other < within.Length; other++)
                    seen[cell] |=
                        cells[cell].Min.DistanceTo(cells[within[other]].Min) < Spacing * 1.8f ? found[other] : 0;
            }
        }
        // A cell with nothing found, such as one outside all stands, counts as seeing everywhere
        // rather than nothing.
        return new(
            origin,
            Spacing,
            columns,
            layers,
            [.. seen.Select(regions => regions == 0 ? Sightlines.Everywhere : regions)],
            [.. cells.AsParallel().AsOrdered().Select(cell => HeldBy(cell.Grown(1)))]
        );
    }

    private static Vector3 PointIn(Bounds bounds, Dice dice) => bounds.Centre + dice.InCube() * bounds.Size / 2;

    // A map with more rooms than bits shares them, which only draws more.
    private int? RoomAt(Vector3 point, float margin = 0)
    {
        // The first interior that fits wins. The point must lie within it in plan; margin loosens
        // only the height.
        for (int i = 0; i < stage.Interiors.Length; i++)
        {
            if (
                stage.Interiors[i].ClosestPoint(point) is var nearest
                && (nearest - point).Flat() == default
                && Abs(nearest.Y - point.Y) <= margin
            )
                return FirstRoom + i % (64 - FirstRoom);
        }
        return null;
    }

    /// <summary>
    /// Each slice spans 30°: a yaw of 95° gives 3.17, so slice 3.
    /// </summary>
    private int SliceAt(Vector3 point) => (int)(Scalar.Repeat(YawOf(point - stage.Reach.Centre), 360) * Slices / 360);

    private ulong HeldBy(Bounds cell)
    {
        ulong held = 0;
        for (int i = 0; i < 27; i++)
        {
            var point = cell.Min + cell.Size * V(i % 3, i / 3 % 3, i / 9) / 2;
            if (RoomAt(point, margin: 0.3f) is { } room)
                held |= 1ul << room;
            else if (point.Y > stage.Terrain.Height(point.X, point.Z))
                held |= 1ul << SliceAt(point);
        }
        return held;
    }

    private ulong SeenFrom(Bounds eyes, Dice dice)
    {
        ulong seen = 0;
        for (int i = 0; i < RaysAllRound; i++)
            seen |= SeenAlong(PointIn(eyes, dice), dice.InSphere().Unit());
        foreach (var opening in stage.Openings)
        {
            // Big or near openings get more rays, and the 6 bounds the count up close. A diagonal
            // of 2 seen from 4 away gets 90 × 2 / (4 + 6) = 18.
            float rays = RaysPerOpening * opening.Size.Length() / (opening.Centre.DistanceTo(eyes.Centre) + 6);
            for (int i = 0; i < rays; i++)
            {
                var eye = PointIn(eyes, dice);
                seen |= SeenAlong(eye, (PointIn(opening, dice) - eye).Unit());
            }
        }
        // Seeing any slice brings in the shared region of the big outdoor things as well.
        return (seen & AnySlice) == 0 ? seen : seen | 1 << OpenAir;
    }

    private ulong SeenAlong(Vector3 eye, Vector3 direction)
    {
        bool hits = tracer.Nearest(eye, direction, OutdoorReach, out var hit);
        // A backface means that the eye was behind or inside something, so the ray counts for
        // nothing.
        if (hits && hit.Backface)
            return 0;
        ulong seen = hits ? regionOfTriangle[hit.Triangle] : 1ul << SliceAt(eye + direction * 100);
        // A miss leaves hit.Distance at 48, which makes 16 steps, from 0 to 45. They add the
        // regions that the ray crosses, not just the one where it ends.
        for (float along = 0; along < hit.Distance; along += OutdoorStride)
        {
            var point = eye + direction * along;
            seen |= 1ul << (RoomAt(point, margin: 0.3f) ?? SliceAt(point));
        }
        return seen;
    }
}
