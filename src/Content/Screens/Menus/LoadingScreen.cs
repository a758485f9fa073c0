/*
 * Builds the canvases shown while a scene loads. Solo and Coop share OfMap, which shows the chosen
 * map with a tip and a state line, and they differ in the name and in the phrase shown when the
 * load is ready. Cover is a plain logotype with a bar, for use without a map. All three take their
 * bar from Progress, which reads the world's current load.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>What is shown while a scene loads.</summary>
internal static class LoadingScreen
{
    private const double TipSeconds = 6;

    public static Canvas Solo(SceneObject root, Application application) =>
        OfMap(root, "Loading", whenReady: TitleScreen.Invitation(application));

    /// <summary>A co-op map starts by itself.</summary>
    public static Canvas Coop(SceneObject root) => OfMap(root, "Co-op loading", whenReady: MenuTexts.Loading);

    /// <summary>
    /// The phrase in whenReady replaces the loading text once the scene is ready.
    /// </summary>
    private static Canvas OfMap(SceneObject root, string name, Phrase whenReady)
    {
        var canvas = root.AddCanvas(
            name,
            new()
            {
                IsMenu = true,
                Layer = ScreenLayers.Cover,
                Continue = () => GameManager.Current.TapToStartLevel(),
            }
        );
        MapScreen.AddPreview(canvas, Layout.Fill);
        canvas.Add("Shade", Theme.Block(Layout.Footer(400, 90), Theme.Ink.Faded(0.95f), Anchor.Top));
        canvas.Add("Foot", Theme.Block(Layout.Footer(90), Theme.Ink.Faded(0.95f)));

        var text = canvas.AddGroup("Text", Layout.Footer(210, 40, Page.Margin)).Gliding(0, 20);
        var location = text.Add("Location", Theme.Kicker(Layout.Row(20)));
        var title = text.Add("Map title", Theme.Heading(Layout.Row(72, 20), size: 64));
        var description = text.Add(
            "Description",
            Theme.Prose(Layout.At(Anchor.TopLeft, 0, 98, 900, 52), colour: Theme.Bone.Faded(0.85f))
        );
        // Read from MapScreen.Chosen in a callback, so the canvas can be built before the map is
        // chosen.
        text.Bind(_ =>
        {
            var map = MapTexts.All[MapScreen.Chosen];
            (title.Phrase, location.Phrase, description.Phrase) = (map.Title, map.Location, map.Description);
        });

        text.AddBar("Progress", Layout.Footer(3, 40), Theme.Sea, () => Progress(canvas.World));
        // The cast drops the fraction before the remainder is taken, so a tip stands for six
        // seconds. With three tips, 20 seconds give 3, and 3 % 3 shows the first again.
        text.Add("Tip", Theme.Line(Layout.At(Anchor.BottomLeft, 0, 0, 760, 26), size: 16, colour: Theme.Muted))
            .Bind(tip => tip.Phrase = AboutTexts.Tips[(int)(tip.Clock.RealTime / TipSeconds) % AboutTexts.Tips.Count]);
        // With no load at all the pattern fails too, and the muted loading text is shown.
        text.Add("State", Theme.Heading(Layout.At(Anchor.BottomRight, 0, 0, 360, 26), size: 18, align: Anchor.Right))
            .Pulsing()
            .Bind(label =>
                (label.Phrase, label.Colour) = canvas.World.Scenes.Loading is { IsReady: true }
                    ? (whenReady, Theme.Sea)
                    : (MenuTexts.Loading, Theme.Muted)
            );
        return canvas;
    }

    public static Canvas Cover(SceneObject root)
    {
        var canvas = root.AddCanvas("Loading cover", new() { IsMenu = true, Layer = ScreenLayers.Cover });
        canvas.Add("Shade", new Image { Colour = Theme.Ink });
        canvas.AddLogotype(Anchor.Centre, 0, -30, 300);
        canvas.AddBar("Progress", Layout.At(Anchor.Centre, 0, 36, 300, 2), Theme.Sea, () => Progress(canvas.World));
        return canvas;
    }

    /// <summary>
    /// Measured against ReadyProgress, so the bar is full when the load is ready and not only when
    /// it is over. Without a load it is 0.
    /// </summary>
    private static float Progress(World world) => (world.Scenes.Loading?.Progress ?? 0) / SceneLoad.ReadyProgress;
}
