using System.Runtime.CompilerServices;

namespace PaleTide.Engine.Ui;

/// <summary>
/// What an interpolated string becomes in <see cref="Label.Write(ref LabelText)"/>. The framework's own handler boxes
/// numbers until it has been optimised; this one never does.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    private readonly Span<char> buffer;
    private int length;

    public LabelText(int literalLength, int formattedCount, Label label) => buffer = label.World.Ui.Scratch;

    internal readonly ReadOnlySpan<char> Written => buffer[..length];

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(scoped ReadOnlySpan<char> text)
    {
        if (text.TryCopyTo(buffer[length..]))
            length += text.Length;
    }

    public void AppendFormatted(int number, string? format = null)
    {
        number.TryFormat(buffer[length..], out int written, format);
        length += written;
    }

    public void AppendFormatted(float number, string? format = null)
    {
        number.TryFormat(buffer[length..], out int written, format);
        length += written;
    }
}
