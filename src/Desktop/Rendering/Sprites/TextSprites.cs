/*
 * Lays out each text letter by letter, centred on its position, and queues one quad per letter
 * from the shared sheet. Gather drops texts that are out of view or seen from behind. Add works in
 * units of the type size and scales to the scene only through its right and up axes. Letters get
 * full white light, so the scene's lighting does not change them.
 */
using PaleTide.Engine.Ui.Lettering;
using static PaleTide.Engine.Ui.Lettering.LetterSheet;

namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Turns writing in the scene into sprites, from the sheet of letters.</summary>
internal static class TextSprites
{
    public static void Gather(Frame frame, SpriteBatch batch)
    {
        foreach (var text in frame.World.All<TextRenderer>())
        {
            bool isSeen = frame.View.Shows(text) && frame.View.Contains(text.Position, text.Size * text.Text.Length);
            // Fixed text reads properly only when its forward points away from the eye; from the
            // other side it would be mirrored.
            bool isFacing = text.FacesCamera || Vector3.Dot(text.Position - frame.View.Eye, text.Object.Forward) > 0;
            if (isSeen && isFacing && frame.Assets.Get(LetterSheet.Sheet) is { } sheet)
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
        // Centres the block from the top capitals to the last baseline: one line starts at minus
        // half the capital height, and each further line raises the start by 0.6.
        float baseline = (text.Text.Count('\n') * 1.2f - Typeface.CapHeight) / 2;
        foreach (var range in text.Text.AsSpan().Split('\n'))
        {
            var line = text.Text.AsSpan(range);
            float x = 0;
            // Steps back half the line's width, so advances of 0.6 and 0.4 start it at -0.5.
            for (int i = 0; i < line.Length; i++)
                x -= Advance(line, i) / 2;
            for (int i = 0; i < line.Length; x += Advance(line, i++))
            {
                var cell = CellOf(Shown(line[i]));
                // The quad covers the whole cell, so its middle is set off from the pen's place
                // within that cell.
                var middle = new Vector2(x, baseline) + (new Vector2(Cell / 2) - Pen) / TypePixels;
                // Columns divides both axes, so the sheet must have as many rows as columns.
                var region = new Vector4(cell, cell.X + 1, cell.Y + 1) / Columns;
                float half = Cell / TypePixels / 2;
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

    /// <summary>
    /// Spacing depends on the next letter, with a space standing in at the line's end. Measuring
    /// and placing must both use this, or lines would sit off centre.
    /// </summary>
    private static float Advance(ReadOnlySpan<char> line, int i) =>
        Face.Advance(Shown(line[i]), i + 1 < line.Length ? Shown(line[i + 1]) : ' ');
}
