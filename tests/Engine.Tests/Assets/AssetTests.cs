/*
 * Checks how AssetLoader makes assets, keeps copies of them on disk and prepares what a scene
 * needs. Run opens a new loader on the same folder each time, so only the files carry over from
 * one Run to the next. Other tests keep one loader, to check the order of work on its threads or
 * results that wait on disk. Make counts its runs in makings, which tells a fresh making from a
 * copy read back, and trap gathers what the loader logs as errors.
 */
using PaleTide.Engine.Diagnostics;

namespace PaleTide.Engine.Tests.Assets;

public sealed class AssetTests : IDisposable
{
    private static readonly Codec<int[]> Numbers = new(
        (writer, all) => writer.WriteArray(all),
        reader => reader.ReadArray<int>()
    );
    private static readonly int[] Expected = [.. Enumerable.Range(0, 20_000)];

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly ErrorTrap trap = new();
    /// <summary>
    /// Weak, so that the test itself does not keep the array alive when it checks that the loader
    /// has let it go.
    /// </summary>
    private WeakReference<int[]>? lastMade;
    private int makings;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AnAssetIsMadeOnceUntilItsOwnSourcesChange()
    {
        Assert.Equal(Expected, Run(Recipe("Guns/Pistol.cs|1", "Maps/House.cs|1")));
        // Only the source under Maps/ changes, and the recipe draws on Guns/ alone, so the copy
        // still serves.
        Assert.Equal(Expected, Run(Recipe("Guns/Pistol.cs|1", "Maps/House.cs|2")));
        Assert.Equal(1, makings);

        Run(Recipe("Guns/Pistol.cs|2", "Maps/House.cs|2"));
        Assert.Equal(2, makings);
        // No source lies under Guns/ here, so building the recipe fails at once.
        Assert.Throws<ArgumentException>(() => Recipe("Maps/House.cs|1"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("one bit wrong")]
    public void ADamagedCopyIsMadeAgainAndMended(string damage)
    {
        Run(Recipe());
        string file = Assert.Single(Directory.GetFiles(folder));
        byte[] bytes = File.ReadAllBytes(file);
        // Flips the lowest bit of the ninth byte from the end. For the other kinds of damage, the
        // exclusive or with 0 changes nothing.
        bytes[^9] ^= damage == "one bit wrong" ? (byte)1 : (byte)0;
        File.WriteAllBytes(
            file,
            damage switch
            {
                "empty" => [],
                "cut short" => bytes[..^100],
                _ => bytes,
            }
        );

        Assert.Equal(Expected, Run(Recipe()));
        // Shows that the copy was mended: had the run before only made the result again without
        // writing it, this one would bring makings to 3.
        Assert.Equal(Expected, Run(Recipe()));
        Assert.Equal(2, makings);
    }

    [Fact]
    public void AFullDiskCostsOnlyTime()
    {
        // A write that fails must still yield the result, leave no partial file behind and log no
        // error.
        var full = Numbers with { Write = (_, _) => throw new IOException("No space left on device") };

        Assert.Equal(Expected, Run(new("Numbers", Make) { Codec = full }));
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Empty(trap.Errors);
    }

    [Fact]
    public void OutdatedCopiesArePrunedAndTheLatestIsKept()
    {
        Run(Recipe("Guns/Pistol.cs|1"));
        // Dated back a day, so that the first copy is plainly the older one whatever the file
        // system's clock resolution.
        File.SetLastWriteTimeUtc(Directory.GetFiles(folder)[0], DateTime.UtcNow.AddDays(-1));
        Run(Recipe("Guns/Pistol.cs|2"));
        // Reads the kept copy, so makings stays at 2. If the newer file had been the one pruned,
        // it would be 3.
        Run(Recipe("Guns/Pistol.cs|2"));

        Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(2, makings);
    }

    [Fact]
    public void TwinRecipesAskedForTogetherShareOneMaking()
    {
        using var loader = new AssetLoader(folder, trap.Log);
        // Each call builds its own Asset object, so sharing must rest on what the recipes say and
        // not on their being the same object.
        Parallel.For(0, 8, _ => Assert.Equal(Expected, loader.Get(Recipe())));

        Assert.Equal(1, makings);
    }

    /// <summary>The slowest recipes hold the most memory while they work, and what is made beside them waits on the heap.</summary>
    [Fact]
    public void NothingElseIsMadeWhileASlowRecipeWorks()
    {
        using var loader = new AssetLoader(null, trap.Log);
        // While the bake works, baking is 1, and each prop adds its current value to beside. A
        // prop made during the bake therefore leaves beside above 0.
        var (baking, beside) = (0, 0);
        var bake = new Asset<Bitmap>(
            "Bake",
            () =>
            {
                Interlocked.Exchange(ref baking, 1);
                Thread.Sleep(300);
                Interlocked.Exchange(ref baking, 0);
                return new(1, 1);
            }
        )
        {
            Cost = 6,
        };
        var all = new AssetList();
        all.Add(bake);
        for (int i = 0; i < 12; i++)
            all.Add(
                new Asset<Bitmap>($"Prop {i}", () => new(1, 1 + Interlocked.Add(ref beside, baking))) { Cost = 0.1f }
            );

        loader.Prepare(all);

        Assert.Equal(0, beside);
    }

    [Fact]
    public void AMenusPictureIsMadeWhileASlowRecipeWorks()
    {
        using var loader = new AssetLoader(null, trap.Log);
        using var baking = new ManualResetEventSlim();
        // The bake holds on for up to ten seconds, twice as long as the picture is given below, so
        // the picture cannot pass merely because the bake ran out.
        var bake = new Asset<Bitmap>("Bake", () => baking.Wait(TimeSpan.FromSeconds(10)) ? new(1, 1) : new(2, 2))
        {
            Cost = 6,
        };
        var picture = new Asset<Bitmap>("Picture", () => new(1, 1)) { IsUrgent = true };
        loader.Request([bake]);
        // Lets the bake begin before the props are queued.
        Thread.Sleep(50);

        // Enough to hold every other thread of the loader, each waiting for the bake to end.
        loader.Request([
            .. Enumerable
                .Range(0, Environment.ProcessorCount)
                .Select(i => new Asset<Bitmap>($"Prop {i}", () => new(1, 1))),
        ]);

        bool isMade = SpinWait.SpinUntil(() => loader.TryGet(picture) is not null, TimeSpan.FromSeconds(5));
        // Released before the assertion, so that a failure does not leave the loader's thread
        // waiting.
        baking.Set();
        Assert.True(isMade);
    }

    [Fact]
    public void ALoadWaitsForWhatItsSceneNamesAndOutlastsAFailure()
    {
        using var loader = new AssetLoader(null, trap.Log);
        using var gate = new ManualResetEventSlim();
        var slow = new Asset<Bitmap>(
            "Slow",
            workshop =>
            {
                workshop.Progress = 0.5f;
                gate.Wait();
                return new(1, 1);
            }
        );
        var broken = new Asset<Bitmap>("Broken", () => throw new InvalidOperationException("No paint"));
        // The scene only requires this template and places no copy of it, so its sprite is found
        // only if the load looks into what the template builds.
        var later = new Template<SpriteRenderer>(
            "Later",
            root => root.Add(new SpriteRenderer { Sprite = new(broken) })
        );
        var scene = new SceneRecipe(
            "Scene",
            draft =>
            {
                // Switched off, yet its sprite must still be loaded before the scene is ready.
                draft.Add("Picture").Add(new SpriteRenderer { Sprite = new(slow) }).Object.SetActive(false);
                draft.Require(later);
            }
        );
        using var test = new TestWorld(
            new()
            {
                Application = new() { HasWindow = true, Assets = loader },
                Scenes = new Dictionary<int, SceneRecipe> { [0] = scene },
            }
        );

        var load = test.World.Scenes.Load(0);
        // Slow is held at half by its gate, so the load gets past 0.6 only if the failed asset
        // counts as dealt with.
        Assert.True(SpinWait.SpinUntil(() => load.Progress > 0.6f && trap.Errors.Count > 0, TimeSpan.FromMinutes(1)));
        Assert.False(load.IsReady);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => load.IsReady, TimeSpan.FromMinutes(1)));
        Assert.NotNull(loader.TryGet(slow));
        Assert.Contains("No paint", Assert.Single(trap.Errors));
    }

    [Fact]
    public void AResultMadeAheadWaitsOnDiskAndIsReadBackTheSame()
    {
        using var loader = new AssetLoader(folder, trap.Log);
        var asset = Waiting(Numbers);
        Prepare(loader, asset);
        // After a full collection the array is gone only if the loader keeps no strong reference
        // to it.
        GC.Collect();
        Assert.False(lastMade!.TryGetTarget(out _));

        var readBack = loader.TryGet(asset);
        Assert.Equal(Expected, readBack);
        // Once read back, the result is shared, and a second request does not read the file again
        // into another array.
        Assert.Same(readBack, loader.TryGet(asset));
        Assert.Equal(1, makings);
        Assert.Empty(trap.Errors);
    }

    [Theory]
    [InlineData("missing", 2)]
    [InlineData("damaged", 2)]
    [InlineData("never written, for the disk is full", 1)]
    public void AWaitingResultWhoseCopyIsLostCostsOnlyAMaking(string loss, int expectedMakings)
    {
        using var loader = new AssetLoader(folder, trap.Log);
        // When the copy cannot be written, the loader must hold on to the result in memory, which
        // is why one making is enough. The other two cases lose a copy that was written, so a
        // second making replaces it.
        var codec = loss.StartsWith("never")
            ? Numbers with
            {
                Write = (_, _) => throw new IOException("Full"),
            }
            : Numbers;
        var asset = Waiting(codec);
        Prepare(loader, asset);
        foreach (string file in Directory.GetFiles(folder))
        {
            if (loss == "missing")
                File.Delete(file);
            else
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..^100]);
        }

        Assert.Equal(Expected, loader.TryGet(asset));
        Assert.Equal(expectedMakings, makings);
        Assert.Empty(trap.Errors);
    }

    /// <summary>A baked place names its materials, which its scene needs although the place itself waits on disk.</summary>
    [Fact]
    public void WhatAWaitingResultNamesIsPreparedToo()
    {
        using var loader = new AssetLoader(folder, trap.Log);
        var material = Waiting(Numbers);
        // The codec stores a mere flag and its reader supplies the material again, so the place's
        // link to it comes from NameAssets and not from the file.
        var place = new Asset<Naming>("Place", () => new(material))
        {
            Codec = new((writer, _) => writer.Write(true), _ => new(material)),
            WaitsOnDisk = true,
        };

        // Only the place was put on the list, so the material can be there only because preparing
        // the place added it.
        Assert.True(Prepare(loader, place).Contains(material));
        Assert.Equal(1, makings);
    }

    /// <summary>
    /// The name holds a slash, yet the tests look for the copy directly in the folder, so a name
    /// must not be used as a path as it stands.
    /// </summary>
    private Asset<int[]> Recipe(params string[] sources) =>
        new("Guns/Numbers v1.0", Make)
        {
            Codec = Numbers,
            Sources = sources.Length == 0 ? Sources.None : new SourceIndex(sources).Of("Guns/"),
        };

    private int[] Make()
    {
        // Interlocked, because the loader may run recipes on several threads.
        Interlocked.Increment(ref makings);
        // A new array each time, so that no reference to Expected can keep a result alive.
        int[] made = [.. Expected];
        lastMade = new(made);
        return made;
    }

    /// <summary>Gets an asset as a fresh run of the game would.</summary>
    private int[] Run(Asset<int[]> asset)
    {
        using var loader = new AssetLoader(folder, trap.Log);
        return loader.Get(asset);
    }

    private Asset<int[]> Waiting(Codec<int[]> codec) => new("Numbers", Make) { Codec = codec, WaitsOnDisk = true };

    /// <summary>
    /// Returns the list because preparing can add to it the assets that the results name.
    /// </summary>
    private static AssetList Prepare(AssetLoader loader, Asset asset)
    {
        var list = new AssetList();
        list.Add(asset);
        loader.Prepare(list);
        return list;
    }

    private sealed record Naming(Asset<int[]> Material) : IUsesAssets
    {
        public void NameAssets(AssetList assets) => assets.Add(Material);
    }
}
