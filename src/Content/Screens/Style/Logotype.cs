/*
 * Draws the name once as a single icon, then shows it through stacked clipping bands, each a
 * window on its own slice. The top band stands still and the ones below the water line sway on the
 * real-time clock, each lagging the one above. DrawName reads Letters, so that field must stay
 * above Name, as static fields are set in the order they are written.
 */
namespace PaleTide.Content.Screens.Style;

/// <summary>The game's name, standing in water: bone above the line, and a sea-green ripple below it.</summary>
public static class Logotype
{
    private const float Width = 500;
    private const float Height = 100;
    private const float WaterLine = 0.63f;
    private const int Ripples = 8;

    /// <summary>Drawn for this name alone; each is 100 high.</summary>
    private static readonly Dictionary<char, (float Width, string Path)> Letters = new()
    {
        ['P'] = (
            54,
            "M0 0 L36 0 Q54 0 54 19 L54 37 Q54 56 36 56 L16 56 16 100 0 100 Z M16 13 L31 13 Q38 13 38 20 L38 36 Q38 43 31 43 L16 43 Z"
        ),
        ['A'] = (62, "M0 100 L21 0 41 0 62 100 46 100 41.5 77 20.5 77 16 100 Z M31 20 L39 64 23 64 Z"),
        ['L'] = (45, "M0 0 L16 0 16 86 45 86 45 100 0 100 Z"),
        ['E'] = (46, "M0 0 L46 0 46 14 16 14 16 41 40 41 40 55 16 55 16 86 46 86 46 100 0 100 Z"),
        ['T'] = (54, "M0 0 L54 0 54 14 35 14 35 100 19 100 19 14 0 14 Z"),
        ['I'] = (16, "M0 0 L16 0 16 100 0 100 Z"),
        ['D'] = (
            55,
            "M0 0 L35 0 Q55 0 55 21 L55 79 Q55 100 35 100 L0 100 Z M16 14 L31 14 Q39 14 39 23 L39 77 Q39 86 31 86 L16 86 Z"
        ),
    };

    private static readonly Icon Name = DrawName();

    /// <param name="anchor">The point of the parent, and of the logotype, that the offset is measured between.</param>
    public static Widget AddLogotype(this Widget parent, Vector2 anchor, float x, float y, float width)
    {
        // Keeps the proportions of the drawing, 5 to 1: a width of 250 gives a height of 50.
        float height = width * Height / Width;
        var logotype = parent.AddGroup("Logotype", Layout.At(anchor, x, y, width, height));
        AddBand(0, WaterLine, Theme.Bone);
        for (int i = 0; i < Ripples; i++)
        {
            float depth = (float)i / Ripples;
            // Tops are shares of the height, from 0.652 down to about 0.965. The last band is
            // about 0.032 thick and so ends just inside 1, while thinner bands further down leave
            // wider gaps of water.
            float top = WaterLine + 0.022f + depth * (1 - WaterLine - 0.012f);
            AddBand(top, (1 - WaterLine) / Ripples * (0.92f - depth * 0.25f), Theme.Sea.Faded(1 - depth * 0.55f))
                .Bind(band =>
                    band.Offset = new(
                        (float)Math.Sin(band.Clock.RealTime * 1.3 - depth * 7) * width * (0.001f + depth * 0.005f),
                        0
                    )
                );
        }
        return logotype;

        // Returns the inner image, not the clipping widget, so a ripple slides its slice while the
        // window stays put. The image is raised by the band's own top to keep all slices aligned,
        // and the opposite 12s give the sway room at the sides.
        Image AddBand(float top, float thickness, Colour colour) =>
            logotype
                .Add("Band", new Widget { Layout = Layout.Row(thickness * height, top * height, -12), Clips = true })
                .Add("Name", Theme.Symbol(Layout.Row(height, -top * height, 12), Name, colour));
    }

    private static Icon DrawName()
    {
        var name = new Icon(Width, Height);
        float x = 0.5f;
        // The gaps follow the letters one for one, and Zip stops at the shorter list, so a missing
        // gap would drop a letter. The 51 parts the two words. Widths and gaps add up to 499,
        // which with the start at 0.5 leaves the same margin at the right.
        foreach (var (letter, gap) in "PALETIDE".Zip<char, float>([5, 12, 12, 51, 12, 15, 14, 0]))
        {
            name.From(x, 0).Fill(Letters[letter].Path);
            x += Letters[letter].Width + gap;
        }

        // Salt has pitted and scored the letters, most of all near the water.
        var dice = new Dice(7);
        // The origin returns to the corner because the marks are placed across the whole name, and
        // Cut makes them holes.
        name.From(0, 0).Cut();
        for (int pit = 0; pit < 170; pit++)
            name.Disc(
                dice.Range(0, Width),
                Height * WaterLine * Sqrt(dice.Range(0f, 1)),
                0.2f + Pow(dice.Range(0f, 1), 4)
            );
        // Thin slivers that lean left as they fall. They start in the upper half and end at 72 at
        // the lowest, so some cross the water line.
        for (int score = 0; score < 26; score++)
        {
            var (left, top) = (dice.Range(0, Width), dice.Range(0f, 50));
            name.Fill($"M{left} {top} L{left + 0.7f} {top + 3} {left - 3} {top + dice.Range(9f, 22)} Z");
        }
        return name;
    }
}
