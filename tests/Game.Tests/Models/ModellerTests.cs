/*
 * Builds a mesh from two overlapping balls with different colours and bones, then checks its
 * triangle counts, volume, paint and skinning at each level of detail.
 */
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Tests.Models;

public sealed class ModellerTests
{
    [Fact]
    public void ASculptBecomesAClosedPaintedSkinnedMeshAtEachLevel()
    {
        var sculpt = new Sculpt();
        sculpt.Layer(_ => new(Vector3.UnitX, 1)).On(Bone.Spine).Add(Shapes.Ball(new(-8, 0, 0), 10));
        sculpt.Layer(_ => new(Vector3.UnitZ, 1)).On(Bone.Head).Add(Shapes.Ball(new(8, 0, 0), 10));
        var model = Modeller.Build([new("both", sculpt, new(-20), new(20), 1, 800)], metresPerCm: 0.01f, 256, 128);

        // The second level keeps a quarter of the 800 triangles asked for.
        Assert.Equal([800, 200], model.Levels.Select(level => level.Indices.Length / 3));
        foreach (var level in model.Levels)
        {
            // Only a closed mesh that faces outward encloses the volume of the two balls, less their overlap.
            float litres = level
                .Indices.Select(i => level.Vertices[i].Position * 10)
                .Chunk(3)
                .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
            // Positions times ten are in decimetres, so the sum is in litres: two balls of 4.19
            // less an overlap of 0.23 make 8.14.
            Assert.Equal(8.14f, litres, 0.5f);

            // Vertices within 4 cm of the plane where the balls meet are left out, as their colour
            // and bone could come from either.
            foreach (var vertex in level.Vertices.Where(vertex => Math.Abs(vertex.Position.X) > 0.04f))
            {
                var texel = vertex.Uv * level.Atlas.Size;
                uint colour = level.Atlas.ColourRoughness[(int)texel.Y * level.Atlas.Size + (int)texel.X];
                var expected = vertex.Position.X < 0 ? (0xFF0000FF, Bone.Spine) : (0xFFFF0000, Bone.Head);
                Assert.Equal(expected, (colour, (Bone)vertex.Bones.X));
                Assert.Equal(Vector4.UnitX, vertex.Weights);
            }
        }
    }
}
