/*
 * Plays one solo game with the pilot and reports how it went. Run turns the options into a
 * SoloPlan, opens the world with or without drawing, and hands the run to Play, which steps it
 * until it has an ending. Along the way Play prints progress through Describe and takes pictures
 * if there is an album. Run then prints the last state and what got stuck, and leaves the verdict
 * to the run's own goal.
 */
using System.CommandLine;
using System.Diagnostics;
using PaleTide.Playtest.Runs;
using PaleTide.Playtest.Tours;

namespace PaleTide.Playtest.Verbs;

/// <summary>Lets the pilot play a solo game, as fast as it can.</summary>
internal sealed class SoloVerb : Verb
{
    private const float ShotInterval = 15;
    /// <summary>
    /// In metres, the unit in which Describe prints the distance to the nearest enemy.
    /// </summary>
    private const float CloseQuarters = 4;

    /// <summary>
    /// The keys double as the values that --scheme accepts, so the lookup in Run cannot miss. A
    /// scheme added here is offered on the command line at once.
    /// </summary>
    private static readonly Dictionary<string, ControlScheme> Schemes = new()
    {
        ["keyboard"] = ControlScheme.KeyboardAndMouse,
        ["gamepad"] = ControlScheme.Gamepad,
        ["touch"] = ControlScheme.Touch,
    };

    private readonly Option<int> map = Choices.Map();
    private readonly Option<Goal> goal = new("--goal");
    private readonly Option<int> rounds = Choices.Rounds();
    private readonly Option<int> seed = Choices.Seed();
    private readonly Option<int> difficulty = Choices.Between(
        "--difficulty",
        0,
        GameManager.HardestDifficulty,
        usual: 1
    );
    private readonly Option<int> companions = Choices.Between("--companions", 0, 3, usual: 0);
    private readonly Option<string> scheme = new Option<string>("--scheme")
    {
        DefaultValueFactory = _ => "keyboard",
    }.AcceptOnlyFromAmong([.. Schemes.Keys]);
    private readonly Option<bool> assist = Choices.Assist();
    private readonly Option<string> shots = new("--shots")
    {
        Description = $"Saves what the player sees every {ShotInterval} s, and at close quarters.",
        HelpName = "DIR",
    };
    private readonly Option<float> trace = new("--trace")
    {
        Description = "Says this often what the pilot is about.",
        HelpName = "SECONDS",
    };

    public SoloVerb()
        : base("solo", "The pilot plays a solo game from the title on.")
    {
        foreach (
            var option in (Option[])[map, goal, rounds, seed, difficulty, companions, scheme, assist, shots, trace]
        )
            Add(option);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var wall = Stopwatch.StartNew();
        var plan = new SoloPlan(
            new(given.GetValue(map), given.GetValue(difficulty), given.GetValue(companions)),
            given.GetValue(goal),
            given.GetValue(rounds),
            Schemes[given.GetValue(scheme)!],
            given.GetValue(assist)
        );
        // The album also decides whether the world is drawn at all: without a folder it is null
        // and the run goes undrawn.
        var album = given.GetValue(shots) is { } folder
            ? new Album(harness.Photographer(), folder, GraphicsLevel.High, only: null)
            : null;
        // Touch is played as on a phone, the other schemes as on a desktop.
        var platform = plan.Scheme == ControlScheme.Touch ? Platform.Mobile : Platform.Desktop;
        using var run = new SoloRun(harness.Options(drawn: album is not null, given.GetValue(seed), platform), plan);
        Play(run, album, given.GetValue(trace));

        Harness.Say($"{run.Ending} {Describe(run)}");
        // The pilot may have no soldier when the run ends, which counts as no snags. The printed
        // list stops at 20 entries, enemies first, then companions, then snags, but the counts in
        // the JSON are complete.
        var snags = run.Pilot.Soldier?.Legs.Snags ?? [];
        foreach (string stuck in run.Watch.Enemies.Concat(run.Watch.Companions).Concat(snags).Take(20))
            Harness.Say($"Stuck: {stuck}");
        return new(
            run.GoalMet,
            new
            {
                run.GoalMet,
                run.Round,
                run.Kills,
                StuckEnemies = run.Watch.Enemies.Count,
                StuckCompanions = run.Watch.Companions.Count,
                run.TimeOuts,
                GameSeconds = Math.Round(run.World.Clock.Time, 1),
                WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                PilotSnags = snags.Count,
                Errands = run.Pilot.Soldier?.Done,
            }
        );
    }

    private static void Play(SoloRun run, Album? album, float traceInterval)
    {
        double lastClose = 0;
        while (run.Ending is null)
        {
            // Read before the step, so that a round that begins during the step is noticed and
            // printed even when no trace was asked for.
            int round = run.Round;
            run.Step();
            if (run.Round != round || IsDue(traceInterval))
                Harness.Say(Describe(run));
            double now = run.World.Clock.RealTime;
            if (IsDue(ShotInterval))
                album?.Take(run.World, $"{now:0000}");

            // The pilot keeps its distance, so pictures taken by the clock alone hardly ever show a fight.
            if (now - lastClose > ShotInterval && run.Pilot.Soldier is { Threats.Nearest: < CloseQuarters })
                album?.Take(run.World, $"{lastClose = now:0000}-close");
        }

        // Counts frames at 60 a second, so 15 s means every 900th frame. Rounding up keeps the
        // divisor at 1 or more: 0.01 s gives 0.6, hence every frame. An interval of 0, as when
        // --trace is left out, is never due.
        bool IsDue(float interval) => interval > 0 && run.World.Clock.Frame % (long)MathF.Ceiling(interval * 60) == 0;
    }

    /// <summary>
    /// Gives only time, round and kills while there is no soldier or its player is destroyed, since
    /// the rest reads from the player. Fleeing is named ahead of any errand, and a soldier with
    /// neither is standing.
    /// </summary>
    public static string Describe(SoloRun run)
    {
        string line = $"{run.World.Clock.Time:0.0} s, round {run.Round}, {run.Kills} kills";
        if (run.Pilot.Soldier is not { Player.IsDestroyed: false } soldier)
            return line;
        var (player, gun) = (soldier.Player, soldier.Player.Arsenal.EquippedWeapon);
        return $"{line}, {player.Wallet.Points:0} points, health {player.Vitals.Health:0}, {gun.Stats.Name} {gun.Magazine}/{gun.StockAmmo}, at {player.Position:0.0}, "
            + $"enemy {soldier.Threats.Nearest:0.0} m, {(soldier.Legs.IsFleeing ? "fleeing" : soldier.Errand?.ToString() ?? "standing")}";
    }
}
