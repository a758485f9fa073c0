/*
 * Turns the options into a CoopPlan and a switchboard, plays a CoopRun to its end and judges the
 * result. Play steps the run until it has an Ending, reporting each change of round and, with
 * --shots, saving the first guest's view. Run then prints stuck enemies and disagreements and
 * returns the outcome with its figures. The switchboard works either in memory or over loopback
 * sockets, and the rest of the verb treats both alike.
 */
using System.CommandLine;
using System.Diagnostics;
using PaleTide.Playtest.Parties;
using PaleTide.Playtest.Runs;
using PaleTide.Playtest.Tours;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Playtest.Verbs;

/// <summary>Lets several pilots play a co-op game through a host, all in this process.</summary>
internal sealed class CoopVerb : Verb
{
    /// <summary>
    /// In bytes a second for each client; a run above it fails.
    /// </summary>
    private const int TrafficBudget = 6000;
    private const int ShotInterval = 15;

    private readonly Option<int> map = Choices.Map();
    private readonly Option<int> players = Choices.Between("--players", 2, Wire.MaxPlayers, usual: 2);
    /// <summary>
    /// Left out, this gives the enum's zero value, whereas a missing --drop gives null.
    /// </summary>
    private readonly Option<Goal> goal = new("--goal");
    private readonly Option<int> rounds = Choices.Rounds();
    private readonly Option<int> seed = Choices.Seed();
    private readonly Option<bool> assist = Choices.Assist();
    private readonly Option<int> latency = Choices.Between("--latency", 0, 2000, usual: 0);
    private readonly Option<int> loss = Choices.Between("--loss", 0, 50, usual: 0);
    private readonly Option<Drop?> drop = new("--drop") { Description = "Who is cut off in the first fight." };
    private readonly Option<bool> udp = new("--udp") { Description = "Over loopback sockets, in real time." };
    private readonly Option<string> shots = new("--shots")
    {
        Description = $"Saves what the first guest sees every {ShotInterval} s.",
        HelpName = "DIR",
    };

    public CoopVerb()
        : base("coop", "Several pilots play a co-op game from the title on.")
    {
        (latency.Description, latency.HelpName) = ("From a client to the host and back.", "MS");
        (loss.Description, loss.HelpName) = ("Of datagrams, each way.", "PERCENT");
        foreach (var option in (Option[])[map, players, goal, rounds, seed, assist, latency, loss, drop, udp, shots])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var wall = Stopwatch.StartNew();
        var plan = new CoopPlan(
            given.GetValue(map),
            given.GetValue(players),
            given.GetValue(goal),
            given.GetValue(rounds),
            given.GetValue(assist),
            given.GetValue(drop)
        );
        var album = given.GetValue(shots) is { } folder
            ? new Album(harness.Photographer(), folder, GraphicsLevel.High, only: null)
            : null;
        // Milliseconds become seconds and percent a fraction: 80 and 5 give 0.08 and 0.05.
        var (delay, lost, first) = (
            given.GetValue(latency) / 1000.0,
            given.GetValue(loss) / 100.0,
            given.GetValue(seed)
        );

        using Switchboard switchboard = given.GetValue(udp)
            ? new UdpSwitchboard(delay, lost, first, harness.Trap.Log)
            : new MemorySwitchboard(delay, lost, first, harness.Trap.Log);
        // Declared after the switchboard so that it is disposed first. Each client gets a seed
        // that no other client or --seed shares: if MaxPlayers were 4, seed 1 would give 4 to 7
        // and seed 2 would give 8 to 11. Only client 1 is drawn, and only when there is an album
        // to fill.
        using var run = new CoopRun(
            (client, region) =>
                harness.Options(
                    drawn: album is not null && client == 1,
                    first * Wire.MaxPlayers + client,
                    region: region
                ),
            plan,
            switchboard
        );
        Play(run, album);

        // Stuck enemies are reported and counted but do not fail the run; disagreements do.
        var stuck = run.Seats.SelectMany(seat => seat.Watch.Enemies).ToList();
        var disagreements = run.Agreement.Disagreements;
        Harness.Say($"{run.Ending} {Describe(run)}");
        // Stuck enemies come first and the two kinds share twenty lines; the full counts are in
        // the outcome.
        foreach (
            string line in stuck
                .Select(each => $"Stuck: {each}")
                .Concat(disagreements.Select(each => $"Disagreement: {each}"))
                .Take(20)
        )
            Harness.Say(line);

        return new(
            run.GoalMet && run.KillsAreDeaths && disagreements.Count == 0 && run.BytesPerSecond <= TrafficBudget,
            new
            {
                run.GoalMet,
                run.Round,
                run.Kills,
                Deaths = run.Deaths.All,
                UncreditedDeaths = run.Deaths.Unnamed,
                StuckEnemies = stuck.Count,
                run.TimeOuts,
                GameSeconds = Math.Round(run.Time, 1),
                WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                Disagreements = disagreements.Count,
                BytesPerSecondPerClient = Math.Round(run.BytesPerSecond),
                Errands = run
                    .Seats.SelectMany(seat => seat.Pilot.Soldier?.Done ?? [])
                    .AggregateBy(deed => deed.Key, 0, (sum, deed) => sum + deed.Value)
                    .ToDictionary(),
            }
        );
    }

    private static void Play(CoopRun run, Album? album)
    {
        // The --players option starts at 2, so seat 1 exists; it is the client that Run has drawn
        // for the album.
        var guest = run.Seats[1].World;
        while (run.Ending is null)
        {
            // Kept from before the step, so that a progress line is printed only when that step
            // changed the round.
            int round = run.Round;
            run.Step();
            if (run.Round != round)
                Harness.Say(Describe(run));
            // 15 s at 60 frames a second is 900 frames, so pictures fall on the guest's frames
            // 900, 1800 and so on, each named by the run's time in whole seconds.
            if (guest.Clock.Frame % (ShotInterval * 60) == 0)
                album?.Take(guest, $"{run.Time:0000}");
        }
    }

    private static string Describe(CoopRun run) =>
        $"{run.Time:0.0} s, round {run.Round}, {run.Kills} kills of {run.Deaths.All} deaths ({run.Deaths.Unnamed} to nobody), "
        + $"{run.BytesPerSecond:0} bytes a second";
}
