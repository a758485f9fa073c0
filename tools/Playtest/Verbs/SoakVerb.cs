/*
 * Runs one of five endurance trials and turns its figures into an outcome. Run picks the trial by
 * name: the long game, the marathon and the kill trial are run by their own classes and judged
 * through Judged, while PlayMonkey and PlayAtRates drive their loops here and build their own
 * figures. The seed reaches all five, but the other options matter only to the trials that read
 * them. Each trial runs to its end before the time it took is printed.
 */
using System.CommandLine;
using System.Diagnostics;
using PaleTide.Playtest.Runs;
using PaleTide.Playtest.Soaks;
using PaleTide.Playtest.Tours;

namespace PaleTide.Playtest.Verbs;

/// <summary>Tries to break the game by playing it for long, at odd rates, at random or by killing it.</summary>
internal sealed class SoakVerb : Verb
{
    private static readonly int[] Rates = [30, 120];

    private readonly Option<string> trial = new Option<string>("--trial")
    {
        Description =
            "long: to round 40 at the hardest; games: many in one process; monkey: random input; "
            + "rates: 30 and 120 frames a second; kills: a saving process killed again and again.",
        Required = true,
    }.AcceptOnlyFromAmong("long", "games", "monkey", "rates", "kills");
    private readonly Option<int> map = Choices.Map();
    private readonly Option<int> seed = Choices.Seed();
    private readonly Option<int> frames = Choices.Between("--frames", 1, 10_000_000, usual: 200_000);
    /// <summary>
    /// It has no default of its own, because the usual number depends on the trial. Left out, it
    /// reads as 0, and Run then puts in 30 games or 100 kills; a negative number is treated the
    /// same way.
    /// </summary>
    private readonly Option<int> count = new("--count")
    {
        Description = "Games for games (30), kills for kills (100).",
    };
    private readonly Option<float> trace = new("--trace")
    {
        Description = "For long: says this often, in seconds of the game, what the pilot is about.",
    };
    private readonly Option<string> shots = new("--shots")
    {
        Description = "For long: keeps a picture in this folder each time the pilot is traced.",
        HelpName = "DIR",
    };
    private readonly Option<Platform> platform = new Option<Platform>("--platform")
    {
        HelpName = "desktop|mobile",
    }.AcceptOnlyFromAmong("desktop", "mobile");

    public SoakVerb()
        : base("soak", "Tries to break the game: long, many, random, at odd rates, or killed.")
    {
        foreach (var option in (Option[])[trial, map, seed, frames, count, trace, shots, platform])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var wall = Stopwatch.StartNew();
        int first = given.GetValue(seed);
        // The option accepts only the five listed names, so the last arm can stand for "kills". A
        // name added to that list needs its own arm here, or it would run the kill trial.
        Outcome outcome = given.GetValue(trial) switch
        {
            "long" => Judged(
                LongGame.Run(
                    harness,
                    given.GetValue(map),
                    first,
                    given.GetValue(trace),
                    given.GetValue(shots) is { } folder
                        ? new Album(harness.Photographer(), folder, GraphicsLevel.High, only: null)
                        : null
                ),
                figures => figures.IsSound
            ),
            "games" => Judged(
                Marathon.Run(harness, given.GetValue(count) is > 0 and var games ? games : 30, first),
                figures => figures.IsSound
            ),
            "monkey" => PlayMonkey(harness, first, given.GetValue(platform), given.GetValue(frames)),
            "rates" => PlayAtRates(harness, given.GetValue(map), first),
            _ => Judged(
                KillTrial.Run(given.GetValue(count) is > 0 and var kills ? kills : 100, first),
                figures => figures.IsSound
            ),
        };
        Harness.Say($"{given.GetValue(trial)} took {wall.Elapsed.TotalSeconds:0} s");
        return outcome;
    }

    /// <summary>
    /// Passes the figures on whole, so their public properties become the JSON fields, and lets the
    /// caller say which of them decides success.
    /// </summary>
    private static Outcome Judged<T>(T figures, Func<T, bool> isSound)
        where T : notnull => new(isSound(figures), figures);

    /// <summary>
    /// Success rests on memory alone: the growth measured at the menu must stay within the monkey's
    /// own noise limit. Restarts and slow frames are reported but do not fail the trial here.
    /// </summary>
    private static Outcome PlayMonkey(Harness harness, int seed, Platform platform, int frames)
    {
        var monkey = new Monkey(harness, seed, platform);
        monkey.Run(frames);
        bool isMet = monkey.MenuGrowthKb <= Monkey.NoiseKb;
        return new(
            isMet,
            new
            {
                GoalMet = isMet,
                Frames = frames,
                monkey.GamesEntered,
                monkey.FramesInGame,
                monkey.Restarts,
                SlowestFrameSeconds = Math.Round(monkey.SlowestFrameSeconds, 2),
                FirstGoneMb = monkey.FirstGoneKb >> 10,
                LastGoneMb = monkey.LastGoneKb >> 10,
                monkey.MenuGrowthKb,
            }
        );
    }

    /// <summary>
    /// Plays the same solo game once for each rate, with the same map and seed, so that the frame
    /// rate is what differs between the runs.
    /// </summary>
    private static Outcome PlayAtRates(Harness harness, int map, int seed)
    {
        List<object> runs = [];
        bool isMet = true;
        // One watchdog covers all rates. It must be beaten after every step, and its longest gap
        // becomes the longest frame reported at the end, so time spent starting a run can count
        // too.
        using var watchdog = Watchdog.EndingTheProcess(Monkey.Hang, "rates");
        foreach (int rate in Rates)
        {
            var plan = new SoloPlan(new(map), Goal.Rounds, Rounds: 5, ControlScheme.KeyboardAndMouse, true, rate);
            using var run = new SoloRun(harness.Options(drawn: false, seed), plan);
            while (run.Ending is null)
            {
                run.Step();
                watchdog.Beat();
            }
            // A single bad rate settles the verdict, since a false value stays false, yet the
            // remaining rates are still played and reported. Reaching the goal is not enough: an
            // enemy listed as stuck also fails the rate.
            isMet &= run.GoalMet && run.Watch.Enemies.Count == 0;
            runs.Add(
                new
                {
                    Rate = rate,
                    run.GoalMet,
                    run.Round,
                    run.Kills,
                    StuckEnemies = run.Watch.Enemies.Count,
                    run.TimeOuts,
                }
            );
            Harness.Say($"At {rate} frames a second: {run.Ending}");
        }
        return new(
            isMet,
            new
            {
                GoalMet = isMet,
                Runs = runs,
                LongestFrameSeconds = Math.Round(watchdog.Longest.TotalSeconds, 2),
            }
        );
    }
}
