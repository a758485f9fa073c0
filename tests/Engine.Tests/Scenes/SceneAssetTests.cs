/*
 * Loads three scenes in turn through one AssetLoader and counts how often each asset is made,
 * which shows what outlives a change of scene. The assets come from Counted, whose maker adds to
 * the shared makes table. At the end all four are asked for again: one still held keeps its count,
 * while one that was let go is made a second time.
 */
using Serilog.Core;

namespace PaleTide.Engine.Tests.Scenes;

public sealed class SceneAssetTests : IDisposable
{
    private readonly AssetLoader loader = new(null, Logger.None);
    private readonly Dictionary<string, int> makes = [];

    public void Dispose() => loader.Dispose();

    [Fact]
    public void AMapsOwnAssetsAreLetGoOnceTheNextMapBeginsButWhatBothNameIsKept()
    {
        Asset<string> shots = Counted("shots"),
            firstMusic = Counted("first map's music"),
            menuMusic = Counted("menu music"),
            secondMusic = Counted("second map's music");
        using var test = new TestWorld(
            new()
            {
                Application = new() { Assets = loader },
                Scenes = new Dictionary<int, SceneRecipe>
                {
                    [0] = new("First map", draft => draft.Require(shots, firstMusic)),
                    [1] = new("Menu", draft => draft.Require(menuMusic)),
                    [2] = new("Second map", draft => draft.Require(shots, secondMusic)),
                },
            }
        );

        foreach (int scene in (int[])[0, 1, 2])
        {
            test.World.Scenes.Load(scene);
            // Each load is played to its end before the next scene is asked for.
            test.PlayUntil(() => test.World.Scenes.Loading is null);
        }
        foreach (var asset in (Asset<string>[])[shots, firstMusic, menuMusic, secondMusic])
            loader.Get(asset);

        // Only the first map's music reaches 2. The shots are named by both maps, so they last
        // through the menu between them, which does not require them.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["shots"] = 1,
                ["first map's music"] = 2,
                ["menu music"] = 1,
                ["second map's music"] = 1,
            },
            makes
        );
    }

    private Asset<string> Counted(string name) =>
        new(
            name,
            () =>
            {
                // A plain Dictionary cannot take writes from several threads, so the lock lets
                // makers run off the test's thread.
                lock (makes)
                    makes[name] = makes.GetValueOrDefault(name) + 1;
                return name;
            }
        );
}
