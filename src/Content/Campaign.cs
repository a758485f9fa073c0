using PaleTide.Content.Maps;

namespace PaleTide.Content;

/// <summary>The whole game, ready to be given to a world.</summary>
public static class Campaign
{
    /// <summary>Scene 0 is the menu, and scene N is map N.</summary>
    public static IReadOnlyDictionary<int, SceneRecipe> Scenes { get; } =
        Atlas.Maps.ToDictionary(map => map.Number, map => new SceneRecipe(map.Title, map.Build));

    /// <summary>Makes a world that plays the game, and starts it at the title.</summary>
    /// <param name="options">Its scenes are added to the game's own, or stand in for them.</param>
    public static World Start(WorldOptions options)
    {
        var world = new World(Complete(options));
        if (world.Scenes.Has(0))
            world.Scenes.Load(0);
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
        };
}
