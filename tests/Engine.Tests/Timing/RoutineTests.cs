/*
 * Steps a test world frame by frame to check when routines resume, what ends them and where an
 * await continues. Runner hosts the routines and counts physics steps, while Counting is an
 * endless routine that adds to the shared steps field on each pass. The expected numbers rest on
 * 60 frames and 50 physics steps to a second at normal speed.
 */
namespace PaleTide.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Runner runner;
    private int steps;

    public RoutineTests() => runner = test.Add().Add(new Runner());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A scaled second takes 60 / timeScale frames, so 30 at double speed and 120 at half. A real
    /// second takes 60 whatever the scale, even at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 2, 30)]
    [InlineData(false, 0.5, 120)]
    [InlineData(true, 2, 60)]
    [InlineData(true, 0, 60)]
    public void ASecondsWaitFollowsItsKindOfTime(bool real, float timeScale, int frames)
    {
        test.World.Clock.TimeScale = timeScale;

        runner.Run(Counting(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        test.Step(frames - 1);
        // The first pass counts before its wait begins, so 1 means that the wait is still running.
        Assert.Equal(1, steps);

        test.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void APauseStopsScaledWaitsAndPhysicsButNotFramesOrConditions()
    {
        test.Play(1);
        Assert.Equal(50, runner.PhysicsSteps);
        test.World.Clock.TimeScale = 0;
        bool rang = false;
        runner.RunAfter(0.01f, () => rang = true);
        runner.Run(Counting(Wait.Until(() => test.World.Clock.Frame % 10 == 0)));

        test.Step(30);

        // The 4 is the first pass plus the three multiples of ten among 30 frames. Physics stays
        // at the 50 steps of the second before the pause.
        Assert.Equal((false, 4, 50), (rang, steps, runner.PhysicsSteps));
    }

    [Theory]
    [InlineData("disable the component", true)]
    [InlineData("switch off and on", false)]
    [InlineData("destroy", false)]
    [InlineData("stop all", false)]
    public void WhatEndsARoutine(string act, bool survives)
    {
        var routine = runner.Run(Counting(Wait.Frame));
        if (act == "disable the component")
            runner.Enabled = false;
        else if (act == "destroy")
            runner.Object.Destroy();
        else if (act == "stop all")
            runner.StopAllRoutines();
        else
        {
            // Switching the object off ends the routine for good; switching it on again does not
            // bring it back.
            runner.Object.SetActive(false);
            runner.Object.SetActive(true);
        }
        test.Step();
        // Counted one frame after the act, so that only the three frames that follow are measured,
        // one pass for each.
        int before = steps;

        test.Step(3);

        Assert.Equal((survives, survives ? 3 : 0), (routine.IsRunning, steps - before));
    }

    [Fact]
    public void AnAwaitResumesInAFrameOfItsOwnWorld()
    {
        var answer = new TaskCompletionSource();
        World? resumedIn = null;
        async Task Ask()
        {
            await answer.Task;
            resumedIn = World.Current;
        }
        // Begun by the world's own code, as every await in the game is.
        using (test.World.Enter())
            _ = Ask();

        // The answer arrives on a foreign thread. The rest of Ask must not run there, so resumedIn
        // is still null after Join and is set by the next Step.
        var elsewhere = new Thread(answer.SetResult);
        elsewhere.Start();
        elsewhere.Join();
        Assert.Null(resumedIn);

        test.Step();
        Assert.Same(test.World, resumedIn);
    }

    private IEnumerable<Wait> Counting(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }

    private sealed class Runner : Behaviour
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
