/*
 * Lays text out in three steps that must run in order: Read turns characters and tags into
 * letters, Break cuts these into lines at one type size, and Paint draws the lines. Read stores
 * advances as shares of the type size, so one Read serves several calls of Break with smaller and
 * smaller type. Break replaces the lines, the size and the tracking together, and Paint relies on
 * all three matching.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui.Lettering;

/// <summary>Text read into letters and icons, and broken into lines.</summary>
internal sealed class Paragraph
{
    private const float LineHeight = 1.42f;
    private const float SingleLineHeight = 1.1f;
    private const float SpriteHeight = 1.35f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private Typeface face = null!;
    private float size;
    private float tracking;

    public static IReadOnlyDictionary<int, Icon> NoSprites { get; } = new Dictionary<int, Icon>();

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Half a unit of overflow is let through: a width of 100.4 fits a room of 100.
    /// </summary>
    public bool Fits(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;

    /// <param name="sprites">Null for plain text, in which tags are only letters.</param>
    /// <param name="capitalsOf">The language whose capitals replace small letters, if any.</param>
    public void Read(
        ReadOnlySpan<char> text,
        Typeface typeface,
        IReadOnlyDictionary<int, Icon>? sprites,
        Language? capitalsOf
    )
    {
        face = typeface;
        letters.Clear();
        Colour? tint = null;
        for (int i = 0; i < text.Length; i++)
        {
            // Counted from i, so adding it lands on the '>' and the loop then steps past. An
            // unclosed or unknown tag fails here or in ReadTag, and its '<' becomes a letter like
            // the rest.
            int end = sprites is not null && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (end > 0 && ReadTag(text.Slice(i + 1, end - 1), sprites!, ref tint))
                i += end;
            else
                letters.Add(new(capitalsOf is { } language ? Capital(text[i], language) : text[i], null, tint));
        }
        // A second pass, because kerning needs the following letter. The span lets the structs be
        // changed in place, and holds only while nothing is added to the list.
        var all = CollectionsMarshal.AsSpan(letters);
        for (int i = 0; i < all.Length; i++)
        {
            all[i].Advance = all[i].Icon is { } icon
                ? SpriteHeight * icon.Size.X / icon.Size.Y
                : face.Advance(all[i].Character, i + 1 < all.Length ? all[i + 1].Character : ' ');
        }
    }

    public void Break(float typeSize, float extraSpacing, float width)
    {
        (size, tracking, Size) = (typeSize, extraSpacing, default);
        lines.Clear();
        var (start, lastBlank, pen) = (0, -1, 0f);
        for (int i = 0; i < letters.Count; i++)
        {
            pen += Step(i);
            if (letters[i].Character == ' ')
                lastBlank = i;
            // A line feed cuts where it stands; otherwise a line that is too wide goes back to its
            // last blank. A blank left over from an earlier line lies before start and is ignored,
            // so a single word wider than the room runs on, and Fits reports it.
            int cut =
                letters[i].Character == '\n' ? i
                : pen > width && lastBlank > start ? lastBlank
                : -1;
            if (cut < 0)
                continue;
            // The cut character belongs to neither line. Going back to it measures the letters
            // after it again, from a pen of 0.
            AddLine(start, cut);
            (start, i, pen) = (cut + 1, cut, 0);
        }
        AddLine(start, letters.Count);
        // Even empty text has one line. Three lines of size 20 take 20 * (1.1 + 2 * 1.42) = 78.8.
        Size = Size with { Y = size * (SingleLineHeight + (lines.Count - 1) * LineHeight) };
    }

    /// <param name="plain">Ignores the colours that the text asks for.</param>
    public void Paint(Painter painter, Rect block, float align, Colour colour, bool plain)
    {
        // Centres the capitals in the first line: at size 20 the baseline is 18.27 down, leaving
        // 3.73 above and below them.
        float baseline = block.Min.Y + size * (SingleLineHeight + Typeface.CapHeight) / 2;
        foreach (var line in lines)
        {
            float pen = block.Min.X + (block.Width - line.Width) * align;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                // A tint keeps the alpha of the label, so tinted words fade along with the rest.
                var brush = new Brush(!plain && letter.Tint is { } tint ? tint with { A = colour.A } : colour);
                var extent = new Vector2(letter.Advance, SpriteHeight) * size;
                var middle = new Vector2(pen + extent.X / 2, baseline - size * Typeface.CapHeight / 2);
                if (letter.Icon is { } icon)
                    painter.Icon(Rect.Around(middle, extent), icon, brush);
                else if (!char.IsWhiteSpace(letter.Character))
                    painter.Letter(new(pen, baseline), face, letter.Character, size, brush);
                pen += Step(i);
            }
            baseline += size * LineHeight;
        }
    }

    private static char Capital(char letter, Language language) =>
        letter switch
        {
            'i' when language == Language.Turkish => 'İ',
            'ı' => 'I',
            _ => char.ToUpperInvariant(letter),
        };

    private bool ReadTag(ReadOnlySpan<char> tag, IReadOnlyDictionary<int, Icon> sprites, ref Colour? tint)
    {
        // A number without an icon makes the tag fail, so it is shown as text.
        if (
            tag.StartsWith("sprite=")
            && int.TryParse(tag[7..], out int number)
            && sprites.TryGetValue(number, out var icon)
        )
            letters.Add(new('\uFFFC', icon, tint));
        else if (tag.StartsWith("color=#") && int.TryParse(tag[7..], NumberStyles.HexNumber, null, out int rgb))
            tint = Colour.Hex(rgb);
        else if (tag is "/color")
            tint = null;
        else
            return false;
        return true;
    }

    private float Step(int index) => (letters[index].Advance + tracking) * size;

    private void AddLine(int start, int end)
    {
        // Tracking goes between letters only, so the last letter's share is taken off first.
        float width = end > start ? -tracking * size : 0;
        for (int i = start; i < end; i++)
            width += Step(i);
        lines.Add(new(start, end, width));
        Size = Size with { X = Math.Max(Size.X, width) };
    }

    private record struct Letter(char Character, Icon? Icon, Colour? Tint, float Advance = 0);

    private readonly record struct Line(int Start, int End, float Width);
}
