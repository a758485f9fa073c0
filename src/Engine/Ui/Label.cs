using System.Runtime.CompilerServices;
using PaleTide.Engine.Ui.Drawing;
using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Engine.Ui;

/// <summary>
/// Text in a rectangle. Text that is too long shrinks a little to fit. Nothing is parsed unless <see cref="IsRich"/>
/// is set, which it must never be for text that a player wrote.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestFit = 0.7f;

    private readonly Paragraph paragraph = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private (Vector2 Room, float Size, Language Language, Phrase? Phrase)? laidOutFor;

    /// <summary>The height of the type, in canvas units.</summary>
    public float Size { get; set; } = 20;

    public Weight Weight { get; init; }

    /// <summary>The point of the rectangle at which the text sits.</summary>
    public Vector2 Align { get; init; } = Anchor.Left;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    public bool Capitals { get; init; }
    public bool Wraps { get; init; }

    /// <summary>Sets it off from a busy scene behind.</summary>
    public bool HasShadow { get; init; }

    /// <summary>Whether &lt;sprite=N&gt;, &lt;color=#RRGGBB&gt; and &lt;/color&gt; are understood.</summary>
    public bool IsRich { get; init; }

    /// <summary>The icons that rich text names by number.</summary>
    public IReadOnlyDictionary<int, Icon>? Sprites { get; init; }

    /// <summary>Shown in the world's language, following it when it changes. Setting other text clears it.</summary>
    public Phrase? Phrase { get; set; }

    public string Text
    {
        get => Phrase?[World.Language] ?? (text ??= new(characters, 0, length));
        set
        {
            Set(value);
            text = value;
        }
    }

    /// <summary>True when even the smallest type does not fit.</summary>
    public bool IsClipped => !LayOut(Rect.Size).Fits(Rect.Size);

    /// <summary>The part of its rectangle that the text takes.</summary>
    public Rect TextRect => TextRectIn(Rect);

    private ReadOnlySpan<char> Shown => Phrase is null ? characters.AsSpan(0, length) : Phrase[World.Language];

    /// <summary>Shows an interpolated string without making one, so it may be called every frame.</summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref LabelText interpolated) => Set(interpolated.Written);

    /// <summary>Shows a phrase with its one argument filled in, allocating nothing.</summary>
    public void Write(Phrase phrase, ReadOnlySpan<char> argument)
    {
        var format = phrase[World.Language].AsSpan();
        int at = format.IndexOf("{0}");
        if (at < 0)
            Set(format);
        else
            Write($"{format[..at]}{argument}{format[(at + 3)..]}");
    }

    /// <inheritdoc cref="Write(Phrase, ReadOnlySpan{char})"/>
    public void Write(Phrase phrase, int argument)
    {
        Span<char> digits = stackalloc char[11];
        argument.TryFormat(digits, out int written);
        Write(phrase, digits[..written]);
    }

    internal override float Measure(Flow along, Rect room) =>
        along == Flow.Down ? LayOut(new(room.Width, 1e6f)).Size.Y : LayOut(new(1e6f, room.Height)).Size.X;

    internal override void Paint(Painter painter, Rect rect)
    {
        var colour = ColourFor(painter);
        var block = TextRectIn(rect);
        if (HasShadow)
        {
            var drop = new Vector2(0.4f, 1) * Math.Clamp(Size / 18, 1, 2.5f);
            paragraph.Paint(
                painter,
                block.Moved(drop),
                Align.X,
                Colour.Black with
                {
                    A = colour.A * 0.7f,
                },
                plain: true
            );
        }
        paragraph.Paint(painter, block, Align.X, colour, plain: false);
    }

    private Rect TextRectIn(Rect rect)
    {
        var size = LayOut(rect.Size).Size;
        return Rect.Sized(rect.At(Align) - size * Align, size);
    }

    private void Set(ReadOnlySpan<char> value)
    {
        Phrase = null;
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (characters.Length < value.Length)
            characters = new char[Math.Max(32, value.Length * 2)];
        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    private Paragraph LayOut(Vector2 room)
    {
        // A hugging label is given exactly the room that it measured, so that side is no limit.
        if (Hugs)
            room = Parent?.Flow == Flow.Down ? room with { Y = 1e6f } : room with { X = 1e6f };
        var key = (Vector2.Round(room), Size, World.Language, Phrase);
        if (laidOutFor == key)
            return paragraph;
        laidOutFor = key;
        paragraph.Read(
            Shown,
            Typeface.Of(Weight),
            IsRich ? Sprites ?? Paragraph.NoSprites : null,
            Capitals ? World.Language : null
        );
        for (float fit = 1; fit > SmallestFit - 0.01f; fit -= 0.05f)
        {
            paragraph.Break(Size * fit, Tracking, Wraps ? room.X : float.MaxValue);
            if (paragraph.Fits(room))
                break;
        }
        return paragraph;
    }
}
