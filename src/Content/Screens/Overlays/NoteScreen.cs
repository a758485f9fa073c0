/*
 * Builds the screen on which a note is read and paints the paper behind the text. Build makes the
 * canvas first, then the NoteManager that is handed it, then widgets whose callbacks read that
 * manager. The manager holds the note and page number: a binding copies them into the labels,
 * while the canvas, the Close button and the arrows send steps back to ChangePage.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens.Overlays;

/// <summary>A note, held up to be read.</summary>
internal static class NoteScreen
{
    private static readonly Colour Writing = Colour.Hex(0x221a12);
    /// <summary>
    /// Painted at 400 by 440 and laid out at 530 by 583, both 10 to 11, so the picture keeps its
    /// proportions.
    /// </summary>
    private static readonly Asset<Bitmap> Paper = new("Paper", () => Bitmap.Paint(400, 440, PaperAt));

    public static NoteManager Build(SceneObject root)
    {
        // Back looks up UIManager.Current only when it runs, because PlayScreens calls Build while
        // still filling in the UIManager, before adding it to the scene.
        var canvas = root.AddCanvas(
            "Note",
            new()
            {
                IsMenu = true,
                FadesIn = true,
                Layer = ScreenLayers.Menus,
                Back = () => UIManager.Current.ToggleNotesScreen(null),
            }
        );
        var notes = root.Add(new NoteManager { Screen = canvas, PageTakeSFX = Cues.PageTurn });
        canvas.Turn = notes.ChangePage;
        canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.76f)));

        var sheet = canvas
            .Add("Paper", new Image { Layout = Layout.At(Anchor.Centre, 0, -36, 530, 583), Picture = Paper })
            .Gliding(0, 40);
        var date = sheet.Add(
            "Date",
            Theme.Line(Layout.Row(22, 40, 52), size: 16, align: Anchor.Right, colour: Writing.Faded(0.7f))
        );
        var title = sheet.Add("Title", Theme.Figure(Layout.Row(36, 68, 52), 27, colour: Writing));
        sheet.Add("Rule", Theme.Block(Layout.Row(1, 112, 52), Writing.Faded(0.4f)));
        var content = sheet.Add("Content", Theme.Prose(Layout.Inset(52, 134, 52, 66), size: 20, colour: Writing));
        var counter = sheet.Add("Page", Theme.Figure(Layout.Footer(22, 32), 16, Anchor.Centre, Writing.Faded(0.7f)));
        sheet.Bind(_ =>
        {
            // PageNumber counts from 1 and Pages from 0, so page 1 reads Pages[0]. A number
            // outside 1 to Pages.Count would throw, as would a missing note.
            var note = notes.Note!;
            (date.Phrase, title.Phrase, content.Phrase) = (note.Date, note.Title, note.Pages[notes.PageNumber - 1]);
            sheet.Picture = note.Background ?? Paper;
            counter.Write($"{notes.PageNumber}/{note.Pages.Count}");
        });

        canvas.AddButton("Close", Layout.At(Anchor.Centre, 0, 300, 220, 48), MenuTexts.Close, canvas.Back!).Stepped =
            notes.ChangePage;
        canvas
            .AddIconButton(
                "Previous page",
                Layout.At(Anchor.Centre, -316, -36, 56, 80),
                Icons.Left,
                () => notes.ChangePage(-1),
                takesFocus: false
            )
            .ShownWhile(() => notes.PageNumber > 1);
        canvas
            .AddIconButton(
                "Next page",
                Layout.At(Anchor.Centre, 316, -36, 56, 80),
                Icons.Right,
                () => notes.ChangePage(1),
                takesFocus: false
            )
            .ShownWhile(() => notes.PageNumber < notes.Note!.Pages.Count);
        return notes;
    }

    /// <summary>Yellowed, stained, folded in four, and ragged at the edges.</summary>
    private static Colour PaperAt(float u, float v)
    {
        float Grain(float scale) => Noise(V(u * scale, v * scale, scale));
        // Distance to the nearest border, less some noise. It drives both the darkening and the
        // alpha, so uneven noise gives the sheet an uneven rim.
        float edge = Min(Min(u, 1 - u), Min(v, 1 - v)) - 0.008f * Grain(30) - 0.005f * Grain(90);
        float stain = Ramp(0.55f, 0.85f, Grain(3) * 0.7f + Grain(11) * 0.3f) * 0.3f + Ramp(0.09f, 0, edge) * 0.45f;
        // Creases follow both middle lines, and the exclusive or darkens two opposite quarters:
        // (0.75, 0.25) gets 0.025 more, (0.75, 0.75) none.
        float fold = Ramp(0.012f, 0, Min(Abs(u - 0.5f), Abs(v - 0.5f))) * 0.06f + (u > 0.5f ^ v > 0.5f ? 0.025f : 0);
        var paper = Mix(Rgb(0xd9cfb4), Rgb(0x9a7f52), stain) * (0.98f + 0.04f * Grain(160) - fold);
        return new(paper.X, paper.Y, paper.Z, Ramp(0, 0.003f, edge));
    }
}
