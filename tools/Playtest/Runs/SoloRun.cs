using PaleTide.Content;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Piloting.Errands;
using PaleTide.Playtest.Piloting.Quests;

namespace PaleTide.Playtest.Runs;

/// <summary>One world that a pilot plays from the title towards a goal, and the record of how it goes.</summary>
internal sealed class SoloRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A game in which nothing has been killed for this long is not going to end.</summary>
    private const float StallSeconds = 240;

    private readonly SoloPlan plan;
    private readonly QuestWatch quest = new();
    private double lastProgress;
    private Results? results;

    public SoloRun(WorldOptions options, SoloPlan plan)
    {
        this.plan = plan;
        World = Campaign.Start(options);
        Watch = new(World);
        Pilot = new(World, plan.Scheme, options.Seed)
        {
            Errands = soldier => ErrandsFor(plan.Goal, soldier, () => Kills),
            IsAssisted = plan.IsAssisted,
        };
        Pilot.Follow(plan.Route.Steps(World, Pilot.Menus));
    }

    public World World { get; }
    public Pilot Pilot { get; }
    public StuckWatch Watch { get; }
    public int Round { get; private set; }
    public int Kills { get; private set; }
    public int TimeOuts { get; private set; }
    public bool GoalMet { get; private set; }

    /// <summary>Why the run has stopped; null while it goes on.</summary>
    public string? Ending { get; private set; }

    public void Step()
    {
        Pilot.Step(1f / plan.FramesPerSecond);

        // A load takes no game time, so that a run is the same with and without a window.
        Harness.FinishLoading(World, 1f / plan.FramesPerSecond);
        Observe();
    }

    /// <summary>Takes note of the frame that has just been played.</summary>
    private void Observe()
    {
        using var scope = World.Enter();
        if (World.Clock.Frame % 15 == 0)
            Watch.Look();
        if (RoundManager.Instance is { } rounds && PlayerBase.Local is { } player)
        {
            if (player.Score.Kills > Kills || rounds.Round > Round)
                lastProgress = World.Clock.RealTime;
            (Round, Kills, TimeOuts) = (rounds.Round, player.Score.Kills, rounds.TimeOuts);
            results = UIManager.Current.GameOverMenu is { Screen.Visible: true } screen ? screen.Results : results;
        }
        GoalMet = plan.Goal switch
        {
            Goal.Rounds => Round >= plan.Rounds
                && Kills >= plan.Rounds
                && RoundManager.Instance is { RoundBreak: true },
            Goal.Quest => QuestWatch.IsSolved,
            Goal.Evacuation => results is { Evacuated: true },
            _ => results is { Evacuated: false } && MenuManager.Instance is not null,
        };
        Ending =
            GoalMet ? "The goal is met."
            : results is not null && plan.Goal != Goal.Death ? "The pilot has fallen."
            : World.Clock.RealTime - lastProgress > StallSeconds ? $"Nothing has happened for {StallSeconds} s."
            : plan.Goal == Goal.Quest ? quest.Look(World)
            : null;
    }

    public void Dispose() => World.Dispose();

    public static IEnumerable<Errand> ErrandsFor(Goal goal, Soldier soldier, Func<int> kills) =>
        goal switch
        {
            Goal.Death => [new Surrender(soldier, () => kills() >= 3), .. new Habits(soldier).All],
            Goal.Evacuation => new Habits(soldier).Evacuating,
            Goal.Quest => new Habits(soldier).Questing,
            _ => new Habits(soldier).All,
        };
}

/// <summary>What a solo run is asked to do, and how.</summary>
/// <param name="FramesPerSecond">How often the world is stepped, each step a frame of play.</param>
internal sealed record SoloPlan(
    SoloRoute Route,
    Goal Goal,
    int Rounds,
    ControlScheme Scheme,
    bool IsAssisted,
    int FramesPerSecond = 60
);
