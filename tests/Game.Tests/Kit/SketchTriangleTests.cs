/*
 * Places simple shapes in a sketch and inspects the triangles that reach the drawing. One test
 * looks for triangles without area where a shape closes to a point, the other for a cost that
 * grows with the size of a ball up to a limit. Area serves the first by looking up the corners of
 * a triangle in the drawing.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Materials;

namespace PaleTide.Game.Tests.Kit;

public sealed class SketchTriangleTests
{
    public static TheoryData<string> Shapes => ["ball", "cone", "tree"];

    /// <summary>Rows that close to a point leave no triangles that cover nothing, and no hole where they met.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeThatClosesToAPointDrawsOnlyTrianglesWithArea(string shape)
    {
        var drawing = new Drawing();
        var sketch = new Sketch(new Terrain(), drawing);
        sketch.Place(
            new Prop(k =>
            {
                switch (shape)
                {
                    case "ball":
                        k.Ball(Vector3.Zero, new(0.5f, 0.5f, 0.5f), Wares.Plain);
                        break;
                    case "cone":
                        k.Lathe(Vector3.Zero, 8, Wares.Plain, [1, 0, 0, 2]);
                        break;
                    default:
                        k.Place(Trees.Bare(8, forks: 4));
                        break;
                }
            })
        );

        Assert.NotEmpty(drawing.Triangles);
        // The bound is a little above zero, so slivers left by rounding count as empty too.
        Assert.All(drawing.Triangles, triangle => Assert.True(Area(drawing, triangle) > 1e-9f));
        // A sphere of radius 0.5 has an area of 4 × π × 0.25, which is π. Flat triangles fall
        // slightly short of the curve, hence the tolerance, while a larger hole would show as
        // missing area.
        if (shape == "ball")
            Assert.Equal(MathF.PI, drawing.Triangles.Sum(triangle => Area(drawing, triangle)), 0.25f);
    }

    /// <summary>A stud needs fewer sides than a globe: smaller balls cost fewer triangles, and none costs more.</summary>
    [Fact]
    public void ASmallBallCostsFewerTrianglesThanALargeOne()
    {
        int Cost(float radius)
        {
            var drawing = new Drawing();
            new Sketch(new Terrain(), drawing).Place(
                new Prop(k => k.Ball(Vector3.Zero, new(radius, radius, radius), Wares.Plain))
            );
            return drawing.Triangles.Count;
        }

        Assert.True(Cost(0.01f) < Cost(0.05f));
        Assert.True(Cost(0.05f) < Cost(0.5f));
        // From 0.5 upwards the count no longer grows, so a ball of radius 3 costs the same.
        Assert.Equal(Cost(0.5f), Cost(3));
    }

    /// <summary>
    /// Half the length of the cross product of two edges: edges of 1 at a right angle give 0.5, and
    /// corners in one line give 0.
    /// </summary>
    private static float Area(Drawing drawing, SurfaceTriangle triangle)
    {
        var (a, b, c) = (
            drawing.Vertices[triangle.A].Position,
            drawing.Vertices[triangle.B].Position,
            drawing.Vertices[triangle.C].Position
        );
        return Vector3.Cross(b - a, c - a).Length() / 2;
    }
}
