namespace PaleTide.Content.Kit.Geometry;

/// <summary>A rectangle on a wall, or on a plan, where Bottom is south and Top is north.</summary>
public readonly record struct Oblong(float Left, float Bottom, float Right, float Top)
{
    public Oblong((float From, float To) x, (float From, float To) z)
        : this(x.From, z.From, x.To, z.To) { }

    public float Width => Right - Left;
    public float Height => Top - Bottom;

    public static Oblong Under(Bounds bounds) => new(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z);

    public bool Contains(float x, float y) => x > Left && x < Right && y > Bottom && y < Top;

    public bool Overlaps(Oblong other) =>
        other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    public Oblong Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Oblong Moved(float x, float y) => new(Left + x, Bottom + y, Right + x, Top + y);

    /// <summary>The box that stands on this plan between two heights.</summary>
    public Bounds Between(float low, float high) => new(V(Left, low, Bottom), V(Right, high, Top));

    /// <summary>What the holes leave, in as few pieces as cutting it into columns gives.</summary>
    public IEnumerable<Oblong> Without(IEnumerable<Oblong> holes)
    {
        Oblong[] cutting = [.. holes.Where(Overlaps)];
        foreach (var column in Columns(cutting))
        {
            foreach (var piece in column.Rows(cutting.Where(column.Overlaps)).Where(piece => !piece.IsInAny(cutting)))
                yield return piece;
        }
    }

    /// <summary>What the holes leave, on one grid, so that neighbours meet corner to corner and show no crack.</summary>
    public IEnumerable<Oblong> CellsWithout(IEnumerable<Oblong> holes)
    {
        Oblong[] cutting = [.. holes.Where(Overlaps)];
        return Columns(cutting).SelectMany(column => column.Rows(cutting)).Where(cell => !cell.IsInAny(cutting));
    }

    private static IEnumerable<(float From, float To)> Spans(float from, float to, IEnumerable<float> cuts)
    {
        const float Sliver = 0.001f;
        foreach (float cut in cuts.Where(cut => cut < to - Sliver).Order())
        {
            if (cut < from + Sliver)
                continue;
            yield return (from, cut);
            from = cut;
        }
        yield return (from, to);
    }

    private IEnumerable<Oblong> Columns(IEnumerable<Oblong> holes)
    {
        var upright = (Bottom, Top);
        return Spans(Left, Right, holes.SelectMany(hole => new[] { hole.Left, hole.Right }))
            .Select(span => new Oblong(span, upright));
    }

    private IEnumerable<Oblong> Rows(IEnumerable<Oblong> holes)
    {
        var across = (Left, Right);
        return Spans(Bottom, Top, holes.SelectMany(hole => new[] { hole.Bottom, hole.Top }))
            .Select(span => new Oblong(across, span));
    }

    private bool IsInAny(Oblong[] holes)
    {
        var (x, y) = ((Left + Right) / 2, (Bottom + Top) / 2);
        return holes.Any(hole => hole.Contains(x, y));
    }
}
