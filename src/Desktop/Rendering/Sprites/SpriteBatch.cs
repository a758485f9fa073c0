using System.Runtime.InteropServices;

namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>
/// Collects the see-through quads of a frame and draws them in few calls: decals, then matter from far to near, then
/// light, whose order does not show.
/// </summary>
internal sealed class SpriteBatch(Device device, View view)
{
    private readonly ShaderProgram program = new(device, "Sprite.vert", ["Sprite.frag"]);
    private readonly MeshBuffer mesh = new(device, 3, 2, 4, 3);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Quad> quads = [];

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Add(Texture sheet, Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, in Ink ink) =>
        Add(sheet, new Vector4(sprite.Min, sprite.Max.X, sprite.Max.Y), centre, right, up, ink);

    /// <param name="region">The left, bottom, right and top of the picture on its sheet.</param>
    public void Add(Texture sheet, Vector4 region, Vector3 centre, Vector3 right, Vector3 up, in Ink ink) =>
        Add(sheet, region, new(centre - up, right, ink.Colour.W), new(centre + up, right, ink.Colour.W), ink);

    /// <summary>A quad whose two ends differ in width and strength.</summary>
    public void Add(Texture sheet, Vector4 region, in Edge bottom, in Edge top, in Ink ink)
    {
        float eyeHeight = 0;
        if (ink.IsDecal)
        {
            var normal = Vector3.Cross(bottom.Right, top.Middle - bottom.Middle).Normalized();
            eyeHeight = MathF.Abs(Vector3.Dot(view.Eye - top.Middle, normal)) + 1e-3f;
        }
        var manner = new Vector3(ink.Glows ? 1 : 0, ink.Softness, eyeHeight);
        float order =
            ink.IsDecal ? -1e6f + sheet.Handle
            : ink.Glows ? sheet.Handle
            : -view.Eye.DistanceTo((bottom.Middle + top.Middle) / 2);
        quads.Add(new(order, vertices.Count, sheet));
        vertices.Add(
            new(bottom.Middle - bottom.Right, new(region.X, region.Y), ink.Colour with { W = bottom.Alpha }, manner)
        );
        vertices.Add(
            new(bottom.Middle + bottom.Right, new(region.Z, region.Y), ink.Colour with { W = bottom.Alpha }, manner)
        );
        vertices.Add(new(top.Middle - top.Right, new(region.X, region.W), ink.Colour with { W = top.Alpha }, manner));
        vertices.Add(new(top.Middle + top.Right, new(region.Z, region.W), ink.Colour with { W = top.Alpha }, manner));
    }

    /// <summary>Draws all that has been added, and forgets it.</summary>
    public void Flush()
    {
        quads.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.First - b.First);
        foreach (var (_, first, _) in quads)
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        mesh.Write<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), everyFrame: true);
        device.SetState(Blend.Sprite);
        program.Use();
        for (int start = 0, end = 1; end <= quads.Count; end++)
        {
            if (end < quads.Count && quads[end].Sheet == quads[start].Sheet)
                continue;
            quads[start].Sheet.Bind(Sampler.Sheet);
            device.DrawIndices(start * 6, (end - start) * 6);
            start = end;
        }
        vertices.Clear();
        indices.Clear();
        quads.Clear();
    }

    /// <summary>One end of a quad.</summary>
    internal readonly record struct Edge(Vector3 Middle, Vector3 Right, float Alpha);

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Colour, Vector3 Manner);

    private readonly record struct Quad(float Order, int First, Texture Sheet);
}
