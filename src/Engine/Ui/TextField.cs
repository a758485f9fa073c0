using System.Text;
using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>
/// One line that the player types, always shown as plain text. With a pad, up and down choose the last letter, right
/// adds one and left takes one away.
/// </summary>
public sealed class TextField : Control
{
    private const string PadLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_ ";

    public int MaxLength { get; init; } = 16;

    /// <summary>The child that shows the text.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Called when the player has finished typing.</summary>
    public Action<string>? Submitted { get; set; }

    public string Text
    {
        get => Display.Text;
        set => Display.Text = value;
    }

    public bool IsEditing => World.Ui.Editing == this;

    internal override void OnClick() => World.Ui.Editing = IsEditing ? null : this;

    /// <summary>Adds what was typed, in order; '\b' takes away the last letter.</summary>
    internal void Type(string typed)
    {
        var text = new StringBuilder(Text);
        foreach (char each in typed)
        {
            if (each == '\b')
                text.Length = Math.Max(0, text.Length - 1);
            else if (!char.IsControl(each) && !char.IsSurrogate(each) && text.Length < MaxLength)
                text.Append(each);
        }
        Text = text.ToString();
    }

    internal void Erase() => Text = Text[..Math.Max(0, Text.Length - 1)];

    internal void Spell(Vector2 direction)
    {
        if (direction.X < 0)
            Erase();
        else if (direction.X > 0 || Text.Length == 0)
            Type(PadLetters[..1]);
        else
            Text =
                Text[..^1]
                + PadLetters[Scalar.Repeat(PadLetters.IndexOf(Text[^1]) + (int)direction.Y, PadLetters.Length)];
    }

    internal override void PaintOver(Painter painter, Rect rect)
    {
        if (!IsEditing || Clock.RealTime % 1 > 0.6)
            return;
        var end = Display.TextRect.At(Anchor.Right) + new Vector2(3, 0);
        painter.Box(Rect.Around(end, new(2, Display.Size * 1.1f)), 0, 0, new(Display.Colour));
    }
}
