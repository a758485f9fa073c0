/*
 * Checks the order in which behaviours wake, run and vanish, how scene loads treat existing
 * objects, and that worlds stay separate. Most tests put Witness behaviours in a TestWorld; these
 * append each callback to the shared calls list, which is then compared with the expected order.
 * Keeper is a manager that outlives scene loads, and Thrower fails on purpose. Changes of state
 * take effect at different moments, some inside the call and some only during Step, so the steps
 * between checks matter.
 */
namespace PaleTide.Engine.Tests.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AnObjectWakesInsideTheCallThatFirstActivatesIt()
    {
        using var test = new TestWorld();
        var template = new Template<Witness>("Witness", root => root.Add(new Witness(calls) { Name = "a" }));

        var witness = test.World.Spawn(template, active: false);
        test.Step();
        Assert.Empty(calls);

        // Wake and enable run inside this call, before any step.
        witness.Object.SetActive(true);
        Assert.Equal(["a wake", "a enable"], Taken());

        // The first-frame call happens once. Switching off and on later repeats only disable and
        // enable, not wake or first.
        test.Step();
        witness.Object.SetActive(false);
        witness.Object.SetActive(true);
        test.Step();
        Assert.Equal(["a first", "a frame", "a disable", "a enable", "a frame"], Taken());
    }

    [Fact]
    public void ASceneWakesWholeThenReportsItselfThenRunsFirstFrames()
    {
        using var test = WithScenes(draft =>
        {
            draft.Add("a").Add(new Witness(calls) { Name = "a" });
            draft.Add("b").Add(new Witness(calls) { Name = "b" });
        });
        test.World.Scenes.Loaded += index => calls.Add($"loaded {index}");

        test.World.Scenes.Load(0);
        test.Step();

        // Each object wakes and is enabled before the next one. Loaded handlers can therefore
        // count on the whole scene being awake, with no frame run yet.
        Assert.Equal(
            ["a wake", "a enable", "b wake", "b enable", "loaded 0", "a first", "b first", "a frame", "b frame"],
            calls
        );
    }

    [Fact]
    public void FramesKeepCreationOrderWhateverTheOrderOfSwitchingOn()
    {
        using var test = new TestWorld();
        var first = test.Add().Add(new Witness(calls) { Name = "a" });
        test.Add().Add(new Witness(calls) { Name = "b" });
        // Disabled before its first frame, the older behaviour still owes its first-frame call
        // when it is enabled later, and must run ahead of the younger one.
        first.Enabled = false;
        test.Step();
        first.Enabled = true;
        calls.Clear();

        test.Step();

        Assert.Equal(["a first", "a frame", "b frame"], calls);
    }

    [Fact]
    public void ADestroyedObjectLastsTheFrameAndThenReadsAsAbsent()
    {
        using var test = new TestWorld();
        var parent = test.Add();
        var child = parent.AddChild("Child");
        var keeper = child.Add(new Keeper());

        parent.Destroy();
        // Destruction is deferred: the instance can still be reached until the step completes.
        Assert.Same(keeper, Keeper.Instance);
        test.Step();

        Assert.Null(Keeper.Instance);
        Assert.Null(child.Find<Keeper>());
        Assert.False(keeper.Exists() || child.Exists());
        Assert.Empty(test.World.All<Keeper>().ToList());
        Assert.Empty(test.World.Scenes.Roots);
    }

    [Fact]
    public void AHeldLoadWaitsAndThenSparesOnlyWhatIsKept()
    {
        // Scenes are numbered by position, so 0 holds the Keeper and 1 is empty.
        using var test = WithScenes(draft => draft.Add("Keeper").Add(new Keeper()), _ => { });
        test.World.Scenes.Load(0);
        test.Step();
        var (keeper, passer) = (Keeper.Current, test.Add());

        var load = test.World.Scenes.Load(1);
        // While held, the load stops at ReadyProgress, and the old scene stays active with its
        // objects.
        load.AllowActivation = false;
        test.Step(5);
        Assert.Equal(
            (0, SceneLoad.ReadyProgress, true),
            (test.World.Scenes.ActiveIndex, load.Progress, passer.Exists())
        );

        load.AllowActivation = true;
        test.Step();
        Assert.Equal((1, false), (test.World.Scenes.ActiveIndex, passer.Exists()));
        Assert.Same(keeper, Keeper.Instance);

        // Scene 0 brings its own Keeper, and the one carried over gives way to it.
        test.World.Scenes.Load(0);
        test.Step();
        Assert.False(keeper.Exists());
        Assert.NotNull(Keeper.Instance);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsStackAndTheFrameGoesOn()
    {
        using var test = new TestWorld();
        // The thrower is added first, so the witness gets its frame only if the exception does not
        // end the loop.
        test.Add().Add(new Thrower());
        test.Add().Add(new Witness(calls) { Name = "a" });

        test.Step();

        Assert.Contains("a frame", calls);
        Assert.Contains($"{nameof(Thrower)}.OnFrame", Assert.Single(test.Trap.Take()));
    }

    [Fact]
    public void WorldsInOneProcessDoNotTouchEachOther()
    {
        static World Make(int seed)
        {
            var world = new World(new() { Seed = seed });
            world.Add(new("Keeper")).Add(new Keeper());
            return world;
        }

        static float Rolled(World world)
        {
            // Current depends on the world that has been entered, so each read needs this scope.
            using var scope = world.Enter();
            return Keeper.Current.Rolled;
        }

        World alone = Make(1),
            twin = Make(1),
            other = Make(2);
        World[] crowd = [.. Enumerable.Range(0, 8).Select(_ => Make(1))];
        // A different seed and time scale would show in the twin's sum if any state leaked between
        // the interleaved worlds.
        other.Clock.TimeScale = 0.5f;
        for (int i = 0; i < 200; i++)
            alone.Step(0.01f);
        for (int i = 0; i < 200; i++)
        {
            twin.Step(0.01f);
            other.Step(0.01f);
            Parallel.ForEach(crowd, world => world.Step(0.01f));
        }

        // Sums are compared exactly: equal seeds and steps must give the same floats alone,
        // interleaved or in parallel.
        Assert.All(crowd.Append(twin), world => Assert.Equal(Rolled(alone), Rolled(world)));
        Assert.NotEqual(Rolled(alone), Rolled(other));
    }

    private static TestWorld WithScenes(params Action<SceneDraft>[] scenes) =>
        new(
            new()
            {
                Scenes = scenes.Index().ToDictionary(each => each.Index, each => new SceneRecipe("Scene", each.Item)),
            }
        );

    private string[] Taken()
    {
        // The copy is made before clearing, so the caller keeps its entries and the next check
        // sees only later calls.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class Witness(List<string> calls) : Behaviour
    {
        public required string Name { get; init; }

        protected override void OnWake() => calls.Add($"{Name} wake");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnFirstFrame() => calls.Add($"{Name} first");

        protected override void OnFrame() => calls.Add($"{Name} frame");

        protected override void OnDisable() => calls.Add($"{Name} disable");
    }

    private sealed class Keeper : Manager<Keeper>
    {
        public float Rolled { get; private set; }

        protected override bool SurvivesLoads => true;

        /// <summary>
        /// The sum goes through Current rather than this, so a mix-up of worlds would add it to the
        /// wrong keeper.
        /// </summary>
        protected override void OnFrame() => Current.Rolled += Dice.Value * Clock.DeltaTime;
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
