/*
 * Checks lettering and drawing through the vertices that World.Ui.Draw returns and the labels' own
 * measurements, without comparing pictures. A glyph or a sprite is one quad of six vertices, so
 * the vertex count tells how many marks were drawn. Widgets go on the one canvas that the
 * constructor adds.
 */
using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Engine.Tests.Ui;

public sealed class DrawingTests : TestWorld
{
    private const int QuadVertices = 6;

    private readonly Canvas canvas;

    public DrawingTests() => canvas = Add().Add(new Canvas());

    /// <summary>
    /// The first text gives a sprite, an a and a b, so 3 marks. There is no sprite 9, so that tag
    /// is drawn as its 10 characters, as is any tag in plain text.
    /// </summary>
    [Theory]
    [InlineData(true, "<sprite=0>a<color=#ff0000>b</color>", 3)]
    [InlineData(true, "<sprite=9>", 10)]
    [InlineData(false, "<sprite=0>", 10)]
    public void OnlyRichTextIsParsed(bool isRich, string text, int marks)
    {
        canvas.Add(
            "Text",
            new Label
            {
                IsRich = isRich,
                Text = text,
                Sprites = new Dictionary<int, Icon> { [0] = new Icon().Disc(12, 12, 9) },
            }
        );

        Assert.Equal(marks * QuadVertices, World.Ui.Draw().Vertices.Length);
    }

    [Theory]
    [InlineData(Language.English, "II")]
    [InlineData(Language.Turkish, "İI")]
    public void CapitalsFollowTheLanguage(Language language, string capitals)
    {
        World.Language = language;
        var label = canvas.Add("Small", new Label { Text = "iı", Capitals = true });
        // Copied, so that the next Draw cannot change what is compared.
        var drawn = World.Ui.Draw().Vertices.ToArray();

        label.Text = capitals;

        Assert.Equal(World.Ui.Draw().Vertices.ToArray(), drawn);
    }

    /// <summary>
    /// Only the third row fails: 100 is too narrow for one line, but enough once the text may wrap
    /// into a height of 90.
    /// </summary>
    [Theory]
    [InlineData(300, 24, false, false)]
    [InlineData(170, 24, false, false)]
    [InlineData(100, 24, false, true)]
    [InlineData(100, 90, true, false)]
    public void TextShrinksOrWrapsToFitAndSaysWhenItCannot(float width, float height, bool wraps, bool isClipped)
    {
        var label = canvas.Add(
            "Text",
            new Label
            {
                Layout = Layout.Centred(width, height),
                Wraps = wraps,
                Text = "Repair the barricade",
            }
        );

        Assert.Equal(isClipped, label.IsClipped);
    }

    [Fact]
    public void PairsAreKerned() =>
        Assert.True(Typeface.Of(Weight.Bold).Advance('A', 'V') < Typeface.Of(Weight.Bold).Advance('A', 'H'));

    [Fact]
    public void AFullAtlasStartsAfreshWithoutLosingALetter()
    {
        // The large screen makes large glyphs: 18 letters in 20 sizes ask for 360 of them, enough
        // to fill the atlas. Each frame must still hold 18 * 6 = 108 vertices.
        World.Graphics.ScreenSize = new(3840, 2160);
        var label = canvas.Add("Text", new Label { Text = "ABCDEFGHIJKLMNOPQR" });

        for (label.Size = 50; label.Size < 70; label.Size++)
            Assert.Equal(label.Text.Length * QuadVertices, World.Ui.Draw().Vertices.Length);
    }

    [Fact]
    public void AChangingNumberIsShownAndDrawnWithoutAllocating()
    {
        canvas
            .Add("Panel", new Image { Radius = 8, Outline = 2 })
            .Add("Count", new Label())
            .Bind(label => label.Write($"{label.Clock.Frame % 50f:00} left"));
        // A first run of 60 frames goes through all 50 values of the counter, so that whatever is
        // made once already exists when allocations are measured.
        DrawFrames();

        Assert.Equal(0, Allocations.Of(DrawFrames));
    }

    private void DrawFrames()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            World.Ui.Draw();
        }
    }
}
