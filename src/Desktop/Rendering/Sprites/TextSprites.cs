using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Turns writing in the scene into sprites, from one sheet of the Latin letters.</summary>
internal static class TextSprites
{
    private const int Columns = 19;
    private const int Cell = 64;
    private const float Type = 44;
    private const char First = ' ';
    private const char Last = 'ſ';

    /// <summary>Where the pen stands in a cell, from its bottom left.</summary>
    private static readonly Vector2 Pen = new(10, 16);

    private static readonly Asset<Bitmap> Letters = new("Letters", PaintLetters);

    private static Typeface Face => Typeface.Of(Weight.Bold);

    public static void Gather(Frame frame, SpriteBatch batch)
    {
        foreach (var text in frame.World.All<TextRenderer>())
        {
            bool isSeen = frame.View.Shows(text) && frame.View.Contains(text.Position, text.Size * text.Text.Length);
            bool isFacing = text.FacesCamera || Vector3.Dot(text.Position - frame.View.Eye, text.Object.Forward) > 0;
            if (isSeen && isFacing && frame.Assets.Get(Letters) is { } sheet)
                Add(frame.View, batch, sheet, text);
        }
    }

    private static void Add(View view, SpriteBatch batch, Texture sheet, TextRenderer text)
    {
        float size = text.Size * text.Object.Scale.Y;
        var (right, up) = text.FacesCamera
            ? (view.Right * size, view.Up * size)
            : (text.Object.Right * size, text.Object.Up * size);
        var ink = Ink.Lit(text.ShownTint, Vector3.One, 0.005f);
        float baseline = (text.Text.Count('\n') * 1.2f - Typeface.CapHeight) / 2;
        foreach (var range in text.Text.AsSpan().Split('\n'))
        {
            var line = text.Text.AsSpan(range);
            float x = 0;
            for (int i = 0; i < line.Length; i++)
                x -= Advance(line, i) / 2;
            for (int i = 0; i < line.Length; x += Advance(line, i++))
            {
                var cell = CellOf(Shown(line[i]));
                var middle = new Vector2(x, baseline) + (new Vector2(Cell / 2) - Pen) / Type;
                var region = new Vector4(cell, cell.X + 1, cell.Y + 1) / Columns;
                float half = Cell / Type / 2;
                batch.Add(
                    sheet,
                    region,
                    text.Position + right * middle.X + up * middle.Y,
                    right * half,
                    up * half,
                    ink
                );
            }
            baseline -= 1.2f;
        }
    }

    private static char Shown(char character) => character is >= First and <= Last ? character : '?';

    private static float Advance(ReadOnlySpan<char> line, int i) =>
        Face.Advance(Shown(line[i]), i + 1 < line.Length ? Shown(line[i + 1]) : ' ');

    private static Vector2 CellOf(char character) => new((character - First) % Columns, (character - First) / Columns);

    private static Bitmap PaintLetters()
    {
        var sheet = new Bitmap(Columns * Cell, Columns * Cell);
        Array.Fill(sheet.Pixels, 0x00FFFFFFu);
        for (char character = First; character <= Last; character++)
        {
            if (!Face.Has(character))
                continue;
            var stencil = Face.Rasterise(character, Type);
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
