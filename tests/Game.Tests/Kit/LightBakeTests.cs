/*
 * Bakes the light of a small stage and checks that detail goes where players can stand without
 * changing how bright a wall looks. It also checks that a shape with a broken corner is refused
 * when it is placed. Span measures the detail, in texels, from the lightmap coordinates of the
 * vertices.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Lighting;
using PaleTide.Content.Materials;
using Serilog.Core;

namespace PaleTide.Game.Tests.Kit;

public sealed class LightBakeTests
{
    /// <summary>Two like walls stand in the open under a low moon, one beside where players stand and one far off.</summary>
    [Fact]
    public void AWallFarFromEveryStandTakesFewerTexelsAndTheSameLight()
    {
        var (terrain, drawing) = (new Terrain(), new Drawing());
        var sketch = new Sketch(terrain, drawing);
        var wall = new Prop(k => k.Box(new(0, 2, 0), new(8, 4, 0.4f), Masonry.Brick));
        sketch.Place(wall, new(0, 0, 5));
        // Vertices are added in the order of placing, so this count marks where the far wall
        // begins and splits the baked mesh below.
        int firstFar = drawing.Vertices.Count;
        sketch.Place(wall, new(60, 0, 150));
        var stand = Bounds.Around(new(0, 1.5f, 0), new(6, 3, 6));
        var stage = new Stage(drawing, [], Skies.Dusk, terrain, [], stand.Including(new Vector3(64, 4, 152)))
        {
            Stands = [stand],
            Openings = [],
        };
        using var loader = new AssetLoader(null, Logger.None);

        var baked = LightBaker.Bake(stage, new Workshop(loader));

        var (near, far) = (baked.Mesh.Vertices[..firstFar], baked.Mesh.Vertices[firstFar..]);
        // The near wall has to span at least 24 texels for this range to exist; at 60, the far one
        // may span 4 to 10.
        Assert.InRange(Span(far), 4, Span(near) / 6);
        Assert.Equal(Brightness(near), Brightness(far), 0.05f * Brightness(near));

        float Brightness(SurfaceVertex[] vertices) =>
            vertices.Average(vertex =>
            {
                // Coordinates are in texels, so whole row times width plus whole column gives the
                // index, and each texel takes four numbers in Light.
                int texel = (int)vertex.Lightmap.Y * baked.Lightmap.Width + (int)vertex.Lightmap.X;
                return (float)baked.Lightmap.Light[texel * 4] + (float)baked.Lightmap.Light[texel * 4 + 1];
            });
    }

    [Fact]
    public void APropWithACornerNowhereIsRefusedWhereItIsPlaced()
    {
        var sketch = new Sketch(new Terrain(), new Drawing());
        // Built outside the check below, so an exception thrown here would fail the test: the
        // refusal has to come from Place.
        var broken = new Prop(k => k.Box(new(0, 1, 0), new(1, float.NaN, 1), Masonry.Brick));

        Assert.Throws<ArgumentException>(() => sketch.Place(broken, Vector3.Zero));
    }

    /// <summary>How many texels the widest face of a wall spans.</summary>
    private static float Span(SurfaceVertex[] vertices) =>
        vertices
            .GroupBy(vertex => vertex.Normal)
            .Max(face => face.Max(v => v.Lightmap.X) - face.Min(v => v.Lightmap.X));
}
