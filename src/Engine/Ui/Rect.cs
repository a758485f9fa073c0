namespace PaleTide.Engine.Ui;

/// <summary>A rectangle on a page: X runs right and Y runs down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everywhere => new(new(-1e6f), new(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect operator *(Rect rect, float factor) => new(rect.Min * factor, rect.Max * factor);

    public static Rect Sized(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Rounded() => new(Vector2.Round(Min), Vector2.Round(Max));

    /// <summary>The point that lies the given shares of the way across and down.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    /// <summary>The reverse of <see cref="At"/>.</summary>
    public Vector2 SharesOf(Vector2 point) => (point - Min) / Size;
}
