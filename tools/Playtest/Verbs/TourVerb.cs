/*
 * Photographs whichever parts of the game the options name, one tour after another. Run makes a
 * single album and passes it to each chosen tour, so its picture count covers them all. Screens
 * come last and go through TourScreens, which adds a second album for the phone and also gathers
 * the problems found. That choice changes the verdict: without screens at least one picture must
 * exist, with them there must be no problems.
 */
using System.CommandLine;
using PaleTide.Playtest.Tours;

namespace PaleTide.Playtest.Verbs;

/// <summary>Takes pictures of the game's content.</summary>
internal sealed class TourVerb : Verb
{
    private readonly Option<bool> models = new("--models") { Description = "Every model and clip." };
    private readonly Option<bool> foes = new("--foes") { Description = "The bosses and the companions, in a game." };
    /// <summary>
    /// Nullable, as is --quest, so that leaving it out skips the tour while 0 still counts as a map
    /// number.
    /// </summary>
    private readonly Option<int?> map = new("--map") { Description = "Every zone of a map, and its plan." };
    private readonly Option<int?> quest = new("--quest")
    {
        Description = "The intro and the quest pieces of a map.",
        HelpName = "MAP",
    };
    private readonly Option<bool> screens = new("--screens")
    {
        Description = "Every screen, on a desktop and a phone.",
    };
    /// <summary>
    /// Reaches only the tours of the screens; the other tours are not given it.
    /// </summary>
    private readonly Option<Language> language = new("--language");
    private readonly Option<bool> effects = new("--effects") { Description = "Every effect, sky and kind of weather." };

    private readonly Option<string> folder = new("--out")
    {
        DefaultValueFactory = _ => "artifacts/tour",
        HelpName = "DIR",
    };
    private readonly Option<string> only = new("--only") { Description = "Only pictures whose names hold this." };
    private readonly Option<int> width = new("--width") { DefaultValueFactory = _ => 1280 };
    private readonly Option<int> height = new("--height") { DefaultValueFactory = _ => 720 };
    private readonly Option<GraphicsLevel> graphics = new("--graphics")
    {
        DefaultValueFactory = _ => GraphicsLevel.High,
    };

    public TourVerb()
        : base("tour", "Takes pictures of what is asked for.")
    {
        Add(models);
        Add(foes);
        Add(map);
        Add(quest);
        Add(effects);
        Add(screens);
        Add(language);

        foreach (var option in (Option[])[folder, only, width, height, graphics])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var photographer = harness.Photographer(given.GetValue(width), given.GetValue(height));
        var album = new Album(photographer, given.GetValue(folder)!, given.GetValue(graphics), given.GetValue(only));
        if (given.GetValue(models))
        {
            ModelTour.Run(harness, album);
            HandsTour.Run(harness, album);
        }
        if (given.GetValue(foes))
            FoeTour.Run(harness, album);
        if (given.GetValue(map) is { } number)
            MapTour.Run(harness, album, number);
        if (given.GetValue(quest) is { } questMap)
            QuestTour.Run(harness, album, questMap);
        if (given.GetValue(effects))
            EffectTour.Run(harness, album);

        // Asking for no tour at all leaves the album empty, and the verb fails instead of passing
        // without having shown anything.
        return given.GetValue(screens)
            ? TourScreens(given, harness, album)
            : new(album.Pictures > 0, new { album.Pictures });
    }

    /// <summary>
    /// Visits the screens on a desktop, then on a phone. The phone album takes its size from
    /// ScreenTour.Phone, so --width and --height apply to the desktop pictures alone.
    /// </summary>
    private Outcome TourScreens(ParseResult given, Harness harness, Album album)
    {
        var problems = Visit(album, Platform.Desktop).ToList();
        var phone = album.With(harness.Photographer(ScreenTour.Phone.Width, ScreenTour.Phone.Height));
        // Union drops repeats, so a problem worded the same on both platforms is listed once.
        problems = [.. problems.Union(Visit(phone, Platform.Mobile))];
        problems.ForEach(Harness.Say);
        // The first count includes pictures that earlier tours put in the same album; the phone's
        // are counted apart and added.
        return new(problems.Count == 0, new { pictures = album.Pictures + phone.Pictures, problems });

        IEnumerable<string> Visit(Album pictures, Platform platform) =>
            ScreenTour
                .Run(harness, pictures, platform, given.GetValue(language))
                .Union(PartyTour.Run(harness, pictures, platform, given.GetValue(language)));
    }
}
