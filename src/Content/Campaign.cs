using PaleTide.Content.Maps;
using PaleTide.Content.Screens;
using PaleTide.Content.Templates.Coop;

namespace PaleTide.Content;

/// <summary>The whole game, ready to be given to a world.</summary>
public static class Campaign
{
    /// <summary>Scene 0 is the menu, and scene N is map N.</summary>
    public static IReadOnlyDictionary<int, SceneRecipe> Scenes { get; } =
        new Dictionary<int, SceneRecipe>(
            Atlas.Maps.ToDictionary(map => map.Number, map => new SceneRecipe(map.Title, map.Build))
        )
        {
            [GameManager.MenuScene] = FrontEnd.Scene,
        };

    /// <summary>Makes a world that plays the game, and starts it at the title.</summary>
    /// <param name="options">Its scenes are added to the game's own, or stand in for them.</param>
    public static World Start(WorldOptions options)
    {
        var world = new World(Complete(options));
        world.Scenes.Load(GameManager.MenuScene);
        return world;
    }

    /// <summary>Has the first map made behind the menus, once the title is up.</summary>
    public static void PrepareFirstGame(World world)
    {
        world.Scenes.Loaded += OnLoaded;

        void OnLoaded(int index)
        {
            world.Scenes.Loaded -= OnLoaded;
            world.Scenes.Anticipate(Atlas.Maps[0].Number);
        }
    }

    /// <summary>Adds to the options all that the game brings with it.</summary>
    public static WorldOptions Complete(WorldOptions options) =>
        options with
        {
            Scenes = options.Scenes.UnionBy(Scenes, scene => scene.Key).ToDictionary(),
            Layers = Layers.Matrix,
            NetworkTemplates = CoopTemplates.All(),
        };
}
