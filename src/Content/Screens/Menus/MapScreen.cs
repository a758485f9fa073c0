/*
 * Builds the map carousel and supplies other screens with the chosen map and its picture. Chosen
 * is the shared state, kept in GameManager.Current.SelectedLevel. Arrows, directions and the
 * strip's tiles change it through Choose, and callbacks on the picture, facts and tiles pick the
 * change up, so no widget is refreshed by hand. Confirming runs the caller's action, provided that
 * MapCarousel lets the map start.
 */
using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The carousel of maps.</summary>
internal static class MapScreen
{
    /// <summary>
    /// Counts from 0, as do the lists of texts and previews it indexes. Other classes can read it,
    /// but change it only through this one.
    /// </summary>
    public static int Chosen
    {
        get => GameManager.Current.SelectedLevel;
        private set => GameManager.Current.SelectedLevel = value;
    }

    public static Canvas Build(SceneObject root, Phrase section, Action confirmed)
    {
        var page = new Page(root, "Maps", section, MenuTexts.ChooseMap);
        page.Canvas.Turn = Step;
        var carousel = page.Body.AddCard("Carousel", Layout.Row(406), Confirm);
        carousel.Stepped = Step;

        var picture = AddPreview(carousel, Layout.At(Anchor.Left, 1, 0, 718, 404));
        // The arrows take no focus, because the carousel around them holds it and steps by itself.
        picture.AddIconButton(
            "Previous map",
            Layout.At(Anchor.Left, 0, 0, 52, 72),
            Icons.Left,
            () => Step(-1),
            takesFocus: false
        );
        picture.AddIconButton(
            "Next map",
            Layout.At(Anchor.Right, 0, 0, 52, 72),
            Icons.Right,
            () => Step(1),
            takesFocus: false
        );
        // Starts at 750, clear of the picture, which ends at 719.
        AddFacts(carousel.AddGroup("Facts", Layout.Inset(750, 26, 28, 22)));
        AddStrip(
            page.Body.Add(
                "Strip",
                new Widget
                {
                    Layout = Layout.Footer(52),
                    Flow = Flow.Across,
                    Gap = 4,
                }
            )
        );

        // Continue and the notice below share one test with opposite results, so they never show
        // together.
        page.AddAction("Continue", MenuTexts.Continue, Confirm).ShownWhile(() => MapCarousel.CanStart(Chosen));
        page.Actions.Add(
                "Unavailable",
                Theme.Kicker(Layout.Column(300), MenuTexts.MapUnavailable, Anchor.Right, Theme.Blood)
            )
            .ShownWhile(() => !MapCarousel.CanStart(Chosen));
        return page.Canvas;

        // Checks again although the button is hidden, because a click on the carousel also ends
        // here and the carousel stays in place for a map that cannot start.
        void Confirm()
        {
            if (MapCarousel.CanStart(Chosen))
                confirmed();
        }
    }

    /// <summary>Opens a carousel at the first map.</summary>
    public static void Open(Canvas carousel)
    {
        // Set before the canvas opens, and without Choose, so no sound is played for it.
        Chosen = 0;
        MenuManager.Current.Open(carousel);
    }

    /// <summary>The chosen map's picture and title, across the top of a side panel.</summary>
    public static Widget AddTitledPreview(Widget side)
    {
        var picture = AddPreview(side, Layout.Row(224, 1, 1));
        picture.Add("Shade", Theme.Block(Layout.Footer(130), Theme.Ink, Anchor.Top));
        picture
            .Add("Map", Theme.Heading(Layout.Footer(36, 14, 24), size: 30))
            .Bind(label => label.Phrase = MapTexts.All[Chosen].Title);
        return picture;
    }

    /// <summary>The chosen map's picture, which fades in when the choice changes.</summary>
    public static Widget AddPreview(Widget parent, Layout layout)
    {
        var frame = parent.Add("Preview", Theme.Block(layout, Theme.Ink));
        // The target is always 1, so setting the opacity to 0 is enough to start a fade.
        var picture = frame.Add("Picture", new Image()).EaseOpacity(() => 1, perSecond: 5);
        return frame.Bind(_ =>
        {
            // The test keeps the opacity from being reset when nothing has changed, which would
            // hold the picture at 0. Maps without a preview share one picture, so going from one
            // of them to another does not fade.
            if (picture.Picture != MapPreviews.Of(Chosen))
                (picture.Picture, picture.Opacity) = (MapPreviews.Of(Chosen), 0);
        });
    }

    private static void Step(int direction) => Choose(MapCarousel.Next(Chosen, direction));

    private static void Choose(int map)
    {
        MenuSounds.Next();
        Chosen = map;
    }

    private static void AddFacts(Widget facts)
    {
        var title = facts.Add("Map title", Theme.Heading(Layout.Row(52), size: 44));
        facts.Add("Pin", Theme.Symbol(Layout.At(Anchor.TopLeft, 0, 61, 16, 16), Icons.Pin, Theme.Sea));
        var location = facts.Add(
            "Location",
            Theme.Line(Layout.At(Anchor.TopLeft, 24, 58, 334, 22), size: 17, colour: Theme.Sea)
        );
        var description = facts.Add(
            "Description",
            Theme.Prose(Layout.Inset(0, 104, 0, 56), colour: Theme.Bone.Faded(0.8f))
        );

        // Hidden for maps beyond the recorded ones: with a count of 12, indices 0 to 11 have a
        // record.
        var record = facts
            .AddGroup("Record", Layout.Footer(44))
            .ShownWhile(() => Chosen < Game.Session.Profile.Statistics.RecordMaps.Count);
        record.Add("Rule", Theme.Block(Layout.Row(1), Theme.Faint));
        record.Add("Name", Theme.Kicker(Layout.Inset(0, 10, 80, 0), ProfileTexts.BestRound, colour: Theme.Muted));
        record
            .Add("Round", Theme.Figure(Layout.Inset(0, 10, 0, 0), 26, Anchor.Right))
            .Bind(label => StatisticsScreen.WriteBestRound(label, Chosen));
        facts.Bind(_ =>
        {
            var map = MapTexts.All[Chosen];
            (title.Phrase, location.Phrase, description.Phrase) = (map.Title, map.Location, map.Description);
        });
    }

    private static void AddStrip(Widget strip)
    {
        // A foreach gives each tile's callbacks their own map. The variable of a plain for loop
        // would be shared, and they would all see its final value.
        foreach (int map in Enumerable.Range(0, MapCarousel.MapCount))
        {
            var tile = strip
                .AddCard($"Map {map + 1}", Layout.Column(72), () => Choose(map), takesFocus: false)
                .ShownWhile(() => MapCarousel.IsListed(map));
            // Keeps the strip's width when the hidden map is not listed. For fifteen maps with
            // gaps of 4, 15 * 72 + 14 * 4 = 1136, and 14 * 77.4 + 13 * 4 = 1135.6.
            tile.Bind(each => each.Layout = Layout.Column(MapCarousel.IsListed(MapCarousel.HiddenMap) ? 72 : 77.4f));
            // The choice is tested first, so the chosen map is at full strength even if it cannot
            // start.
            tile.Add(
                    "Picture",
                    new Image
                    {
                        Layout = Layout.Inset(1),
                        Picture = MapPreviews.ThumbnailOf(map),
                        FocusColour = Colour.White,
                    }
                )
                .Bind(picture =>
                    picture.Colour = Colour.White.Faded(
                        map == Chosen ? 1
                        : MapCarousel.CanStart(map) ? 0.6f
                        : 0.15f
                    )
                );
            tile.Add("Number", Theme.Figure(Layout.Inset(6, 0, 0, 4), 14, Anchor.BottomLeft)).Text = $"{map + 1}";
            tile.MarkChosen(() => map == Chosen);
        }
    }
}
