namespace PaleTide.Engine.Graphics;

/// <summary>A bullet hole, a scorch or a stain, and the scaled time at which it will have faded.</summary>
public readonly record struct Mark(
    Sprite Sprite,
    Vector3 Position,
    Quaternion Rotation,
    float Size,
    Colour Colour,
    double GoneAt
);

/// <summary>The marks that effects have left on the scene. When it is full, the oldest gives way.</summary>
public sealed class MarkList
{
    private readonly Mark[] marks = new Mark[96];
    private int count;

    public ReadOnlySpan<Mark> Items => marks.AsSpan(0, Math.Min(count, marks.Length));

    internal void Leave(in Mark mark) => marks[count++ % marks.Length] = mark;

    internal void Clear() => count = 0;
}
