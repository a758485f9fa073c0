using PaleTide.Engine.Diagnostics;

namespace PaleTide.Tests;

/// <summary>A world with no window that a test steps by hand. An error logged in it fails the test.</summary>
public class TestWorld : IDisposable
{
    private readonly World.Scope scope;

    public TestWorld(WorldOptions? options = null)
    {
        World = new((options ?? new()) with { Log = Trap.Log });
        var framework = SynchronizationContext.Current;
        scope = World.Enter();

        // The world stays current, so that a test may call its managers between steps; but the test framework's own
        // awaits go back to its own context, or they would be run by the world inside some later step, where they
        // would be counted with it, in the garbage that a step allocates for one.
        SynchronizationContext.SetSynchronizationContext(framework);
    }

    public World World { get; }
    public ErrorTrap Trap { get; } = new();
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Adds an empty object; components added to it wake at once.</summary>
    public SceneObject Add(string name = "Object", Vector3 position = default) =>
        World.Add(new SceneObject(name) { LocalPosition = position });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and fails if that takes longer than the limit in game seconds.</summary>
    public void PlayUntil(Func<bool> condition, float limit = 30)
    {
        for (float played = 0; !condition(); played += FrameSeconds)
        {
            Assert.True(played < limit, $"Still waiting after {limit} s. {string.Join('\n', Trap.Errors.Take(3))}");
            Step();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
        Assert.True(Trap.Errors.Count == 0, string.Join('\n', Trap.Errors.Take(3)));
    }
}
