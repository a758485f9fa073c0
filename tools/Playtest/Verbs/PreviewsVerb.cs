/*
 * Renders one JPEG for each campaign scene, or for the single scene asked for, into the preview
 * folder. For each scene Run has Photograph start a fresh world, place a camera and let the scene
 * settle, then flips the returned rows and encodes them. The world lives only as long as its
 * photograph, so no scene inherits state from the one before.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using PaleTide.Content;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Playtest.Tours;
using StbImageWriteSharp;

namespace PaleTide.Playtest.Verbs;

/// <summary>Photographs the maps for the menus, each from its first viewpoint. The pictures are built into the game.</summary>
internal sealed class PreviewsVerb : Verb
{
    private const int JpegQuality = 86;

    private readonly Option<int?> map = new("--map")
    {
        Description = "Only this map; 0 is the shore behind the menus.",
    };
    private readonly Option<string> folder = new("--out")
    {
        DefaultValueFactory = _ => "src/Content/Screens/Previews",
        HelpName = "DIR",
    };

    public PreviewsVerb()
        : base("previews", "Takes the maps' pictures for the menus.")
    {
        Add(map);
        Add(folder);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        // The option is nullable so that 0 can be asked for as a scene; only its absence selects
        // them all.
        int[] scenes = given.GetValue(map) is { } only ? [only] : [.. Campaign.Scenes.Keys.Order()];
        string directory = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
        foreach (int scene in scenes)
        {
            var picture = Photograph(harness, scene);
            // Reverses the order of the rows but not the pixels within them: at width 3, pixels 0
            // to 5 become 3, 4, 5, 0, 1, 2.
            uint[] rows = [.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
            using var file = File.Create(Path.Combine(directory, $"{scene}.jpg"));
            new ImageWriter().WriteJpg(
                MemoryMarshal.AsBytes(rows.AsSpan()).ToArray(),
                picture.Width,
                picture.Height,
                ColorComponents.RedGreenBlueAlpha,
                file,
                JpegQuality
            );
            Harness.Say(file.Name);
        }
        return new(true, new { pictures = scenes.Length });
    }

    private static Bitmap Photograph(Harness harness, int scene)
    {
        using var world = Campaign.Start(harness.Options(drawn: true));
        using var scope = world.Enter();
        ScreenTour.AwaitBackdrop(world);
        SettingsManager.Current.Picture.GraphicsQuality.Value = (int)GraphicsLevel.High;
        // The menu scene keeps its own view. Others hide the player and get a camera with the
        // highest possible priority, so that it outranks the player's.
        if (scene != GameManager.MenuScene)
        {
            world.Scenes.Load(scene);
            Harness.FinishLoading(world);
            PlayerController.Instance?.Object.SetActive(false);
            var view = MapGuide.Current.Plan.Viewpoints[0];
            world
                .Add(new("Preview camera"))
                .Add(new Camera { Priority = int.MaxValue })
                .Object.Place(view.Eye, view.Rotation);
        }
        // Two seconds of game time pass before the picture. The canvases go last, from a copied
        // list, so that disabling them cannot upset the loop.
        for (int frame = 0; frame < 120; frame++)
            world.Step(1f / 60);
        foreach (var canvas in world.Ui.Canvases.ToList())
            canvas.Enabled = false;
        return harness.Photographer().Take(world);
    }
}
