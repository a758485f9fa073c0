namespace PaleTide.Content.Screens.Style;

/// <summary>
/// A full screen in the house design: a heading, a body of 1136 by 470 units, and a footer with Back. It stays in the
/// middle of a window of any shape.
/// </summary>
public sealed class Page
{
    public const float Margin = 72;

    /// <param name="section">Stands above the title, and says where the player is.</param>
    /// <param name="layer">One of <see cref="ScreenLayers"/>.</param>
    public Page(SceneObject parent, string name, Phrase section, Phrase title, int layer = ScreenLayers.Menus)
    {
        Canvas = parent.AddCanvas(name, new() { IsMenu = true, Layer = layer });
        Canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.8f)));
        var sheet = Canvas
            .AddGroup("Sheet", Layout.Centred(1280 - 2 * Margin, 720))
            .Bind(each => each.Opacity = Canvas.Entry);

        Header = sheet.AddGroup("Header", Layout.Row(78, 42)).Gliding(-16);
        Section = Header.Add("Section", Theme.Kicker(Layout.Row(20), section));
        Title = Header.Add("Title", Theme.Heading(Layout.Row(46, 22), title));
        sheet.Add("Rule", Theme.Block(Layout.Row(1, 122), Theme.Bone.Faded(0.3f), Anchor.Right));
        Body = sheet.AddGroup("Body", Layout.Row(470, 144)).Gliding(28);

        var footer = sheet.AddGroup("Footer", Layout.Footer(48, 36));
        Actions = footer.Add(
            "Actions",
            new Widget
            {
                Flow = Flow.Across,
                Gap = 12,
                Justify = 1,
            }
        );
        footer.AddButton("Back", Layout.Column(150), MenuTexts.Back, () => Canvas.Back?.Invoke());
        footer.AddShortcut("Back key", Layout.At(Anchor.Left, 162, 0, 38, 26), Key.Escape, PadButton.East);
    }

    public Canvas Canvas { get; }
    public Widget Header { get; }
    public Label Section { get; }
    public Label Title { get; }
    public Widget Body { get; }

    /// <summary>The right-hand end of the footer.</summary>
    public Widget Actions { get; }

    public Button AddAction(string name, Phrase text, Action clicked, bool isMain = true) =>
        Actions.AddButton(name, Layout.Column(240), text, clicked, isMain);
}
