/*
 * Builds the player page: a scrolling list of tracks on one side and a deck with the current track
 * and its buttons on the other. The tracks passed in give the list its rows, while everything that
 * changes during play is read from the current Jukebox through bindings. Clicks go straight to the
 * Jukebox and touch no widget here, so the bindings are what bring the new state back to the
 * screen.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The music player.</summary>
internal static class MusicScreen
{
    private static Jukebox Player => Jukebox.Current;

    public static Canvas Build(SceneObject root, IReadOnlyList<Track> tracks)
    {
        var page = SharedPages.NewPage(root, MenuTexts.Music);
        var list = page.Body.Add(
            "Tracks",
            new ScrollList
            {
                Layout = Layout.RightColumn(640),
                Gap = 4,
                BarColour = Theme.Sea,
            }
        );
        // The position in the list doubles as the song ID: it is handed to ChooseTrack and
        // compared with CurrentSongID. The tracks must therefore come in the order that the
        // Jukebox numbers them, or a row would play and highlight the wrong song.
        foreach (var (index, track) in tracks.Index())
        {
            var row = list.AddCard($"Track {index + 1}", Layout.Row(75), () => Player.ChooseTrack(index));
            row.Add(
                "Cover",
                new Image
                {
                    Layout = Layout.At(Anchor.Left, 10, 0, 55, 55),
                    Picture = track.Cover ?? MapPreviews.ThumbnailOf(index),
                }
            );
            row.Add("Title", Theme.Figure(Layout.Inset(84, 0, 110, 0), 21))
                .Bind(label =>
                    (label.Text, label.Colour) = (track.Title, Player.CurrentSongID == index ? Theme.Sea : Theme.Bone)
                );
            // The cast binds before the division, so both parts work on whole seconds: 185.7
            // becomes 185, then 3 and 5, shown as 3:05. Minutes are not split into hours, so 3700
            // seconds reads 61:40.
            row.Add(
                "Length",
                Theme.Line(Layout.RightColumn(80, 24), size: 17, align: Anchor.Right, colour: Theme.Muted)
            ).Text = $"{(int)track.Duration / 60}:{(int)track.Duration % 60:00}";
        }

        var deck = page.Body.AddPanel("Deck", Layout.Column(466));
        deck.Add("Cover", new Image { Layout = Layout.Row(262, 1, 1) })
            .Bind(cover => cover.Picture = Player.CurrentTrack.Cover ?? MapPreviews.Of(Player.CurrentSongID));
        deck.Add("Title", Theme.Figure(Layout.Row(36, 280, 28), 28))
            .Bind(label => label.Text = Player.CurrentTrack.Title);
        deck.Add("Credit", Theme.Line(Layout.Row(24, 318, 28), size: 17, colour: Theme.Muted))
            .Bind(label => label.Phrase = Player.CurrentTrack.Credit);
        deck.AddBar("Progress", Layout.Row(3, 362, 28), Theme.Sea, () => Player.Progress);

        var buttons = deck.Add(
            "Buttons",
            new Widget
            {
                Layout = Layout.Footer(56, 26),
                Flow = Flow.Across,
                Gap = 10,
                Justify = 0.5f,
            }
        );
        buttons
            .AddIconButton("Shuffle", Layout.Column(64), Icons.Shuffle, () => Player.ShuffleButton())
            .MarkChosen(() => Player.Shuffle);
        buttons.AddIconButton("Previous", Layout.Column(64), Icons.Previous, () => Player.PreviousButton());
        // The image to swap is found as the last one beneath the button, so an image added to the
        // icon button after its symbol would be picked instead. Last throws if there is none.
        var symbol = buttons
            .AddIconButton("Play or pause", Layout.Column(114), Icons.Play, () => Player.PlayButton())
            .Object.FindAllBeneath<Image>()
            .Last();
        symbol.Bind(each => each.Icon = Player.IsPlaying ? Icons.Pause : Icons.Play);
        buttons.AddIconButton("Next", Layout.Column(64), Icons.Next, () => Player.NextButton());
        buttons
            .AddIconButton("Loop", Layout.Column(64), Icons.Loop, () => Player.LoopButton())
            .MarkChosen(() => Player.Loops);
        return page.Canvas;
    }
}
