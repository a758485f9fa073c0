namespace PaleTide.Engine.Ui.Drawing;

/// <summary>
/// One byte of coverage a pixel for every letter, icon and corner, each at exactly the size at which it is shown.
/// When it is full it starts afresh.
/// </summary>
public sealed class Atlas
{
    public const int Side = 2048;

    private readonly Dictionary<Key, Region> regions = [];
    private (int X, int Y, int Height) shelf;

    internal Atlas() => Clear();

    /// <summary>Top row first.</summary>
    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>Rises whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Only this many rows from the top hold anything.</summary>
    public int UsedRows => Math.Min(Side, shelf.Y + shelf.Height + 1);

    /// <summary>Texels that are fully covered, for plain rectangles.</summary>
    internal static Rect Solid => new(new(2f / Side), new(2f / Side));

    internal bool HasOverflowed { get; private set; }

    internal void Clear()
    {
        regions.Clear();
        Array.Clear(Pixels);
        (shelf, HasOverflowed) = (default, false);
        Add(default, new(4, 4, [.. Enumerable.Repeat(byte.MaxValue, 16)]));
    }

    internal bool TryFind(Key key, out Region region) => regions.TryGetValue(key, out region);

    internal Region Add(Key key, Stencil stencil)
    {
        if (shelf.X + stencil.Width > Side)
            shelf = (0, shelf.Y + shelf.Height + 1, 0);
        if (shelf.Y + stencil.Height > Side)
        {
            HasOverflowed = true;
            return default;
        }
        for (int row = 0; row < stencil.Height; row++)
            Array.Copy(stencil.Coverage, row * stencil.Width, Pixels, (shelf.Y + row) * Side + shelf.X, stencil.Width);
        var size = new Vector2(stencil.Width, stencil.Height);
        var region = new Region(
            Rect.Sized(new(shelf.X, shelf.Y), size) * (1f / Side),
            Rect.Sized(stencil.Origin, size)
        );
        shelf = (shelf.X + stencil.Width + 1, shelf.Y, Math.Max(shelf.Height, stencil.Height));
        Version++;
        return regions[key] = region;
    }

    /// <summary>What was drawn, and the numbers that tell its variants apart.</summary>
    internal readonly record struct Key(object? Source, int A, int B, int C = 0);

    internal readonly record struct Region(Rect Texels, Rect Extent);
}
