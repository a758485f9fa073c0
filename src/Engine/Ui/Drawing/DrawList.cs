using System.Runtime.InteropServices;

namespace PaleTide.Engine.Ui.Drawing;

/// <summary>A corner of a triangle: pixels from the top left, and a straight-alpha colour with red in the lowest byte.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>A run of vertices that show one picture, or the atlas (whose first row is at V = 0) when there is none.</summary>
public readonly record struct UiBatch(Bitmap? Picture, int Start, int Count);

/// <summary>All widgets as triangles, three vertices each, to be blended in order over the scene.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public Atlas Atlas { get; } = new();
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddQuad(Bitmap? picture, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (batches.Count == 0 || batches[^1].Picture != picture)
            batches.Add(new(picture, vertices.Count, 0));
        vertices.AddRange(a, b, c, a, c, d);
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 6 };
    }
}
