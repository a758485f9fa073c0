using PaleTide.Engine.Graphics;

namespace PaleTide.Engine.Ui.Lettering;

/// <summary>
/// The Latin letters of the bold weight on one sheet, for writing that stands in the scene. A scene with writing
/// names it among its assets, so that a sign is never blank while the sheet is made.
/// </summary>
public static class LetterSheet
{
    public const int Columns = 19;

    /// <summary>The side of a letter's cell, in pixels.</summary>
    public const int Cell = 64;

    /// <summary>The size at which the letters are drawn into their cells, in pixels.</summary>
    public const float TypePixels = 44;

    private const char First = ' ';
    private const char Last = 'ſ';

    /// <summary>Where the pen stands in a cell, from its bottom left.</summary>
    public static readonly Vector2 Pen = new(10, 16);

    public static readonly Asset<Bitmap> Sheet = new("Letters", Paint);

    public static Typeface Face => Typeface.Of(Weight.Bold);

    /// <summary>The character drawn for one, which is a question mark for any that the sheet lacks.</summary>
    public static char Shown(char character) => character is >= First and <= Last ? character : '?';

    /// <summary>The column and row of a character's cell.</summary>
    public static Vector2 CellOf(char character) => new((character - First) % Columns, (character - First) / Columns);

    private static Bitmap Paint()
    {
        var sheet = new Bitmap(Columns * Cell, Columns * Cell);
        Array.Fill(sheet.Pixels, 0x00FFFFFFu);
        for (char character = First; character <= Last; character++)
        {
            if (!Face.Has(character))
                continue;
            var stencil = Face.Rasterise(character, TypePixels);
            var corner = CellOf(character) * Cell + Pen + stencil.Origin * new Vector2(1, -1);
            for (int i = 0; i < stencil.Coverage.Length; i++)
            {
                int at = ((int)corner.Y - 1 - i / stencil.Width) * sheet.Width + (int)corner.X + i % stencil.Width;
                sheet.Pixels[at] |= (uint)stencil.Coverage[i] << 24;
            }
        }
        return sheet;
    }
}
