using PaleTide.Content;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Piloting.Errands;
using PaleTide.Playtest.Piloting.Quests;
using PaleTide.Playtest.Runs;
using PaleTide.Rooms.Regions;

namespace PaleTide.Playtest.Parties;

/// <summary>Who loses their connection, without warning, in the first fight.</summary>
internal enum Drop
{
    Master,
    Guest,
    Server,
}

/// <summary>What a co-op run is asked to do, and how.</summary>
internal sealed record CoopPlan(int Map, int Players, Goal Goal, int Rounds, bool IsAssisted, Drop? Drop = null);

/// <summary>Several worlds that pilots play together from the title towards a goal, and the record of how it goes.</summary>
internal sealed class CoopRun : IDisposable
{
    private const float StallSeconds = 240;
    private const float RecoverySeconds = 20;
    private const int KillsBeforeDrop = 4;

    /// <summary>The round whose traffic is measured, in a run that gets so far.</summary>
    private const int BusyRound = 10;

    private readonly QuestWatch quest = new();
    private readonly CoopPlan plan;
    private readonly Switchboard switchboard;
    private readonly CoopRoute route;
    private readonly IEnumerator<Tick> script;
    private (int Round, double Time, long[] Bytes) roundStart = (0, 0, []);
    private double lastProgress;
    private RoundManagerOnline? watched;

    /// <param name="options">Of each client, by its number.</param>
    public CoopRun(Func<int, IRegion, WorldOptions> options, CoopPlan plan, Switchboard switchboard)
    {
        (this.plan, this.switchboard) = (plan, switchboard);
        route = new(plan.Map, plan.Players, Switchboard.RegionName);
        Seats =
        [
            .. Enumerable
                .Range(0, plan.Players)
                .Select(client =>
                {
                    var own = switchboard.Plug(client, region => options(client, region));
                    var world = Campaign.Start(own);
                    return new Seat(
                        world,
                        new(world, ControlScheme.KeyboardAndMouse, own.Seed)
                        {
                            Errands = Errands,
                            IsAssisted = plan.IsAssisted,
                        }
                    );
                }),
        ];
        Playing = [.. Seats];
        script = Script().GetEnumerator();
    }

    /// <summary>The first is the master client.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    public Agreement Agreement { get; } = new();
    public double Time => Seats[0].World.Clock.RealTime;

    public int Round { get; private set; }
    public int Kills { get; private set; }
    public int TimeOuts { get; private set; }

    /// <summary>The enemies whose death the master declared, and those of them that it credited to nobody.</summary>
    public (int All, int Unnamed) Deaths { get; private set; }

    /// <summary>Whether the team's kills are the deaths that the master credited to somebody.</summary>
    public bool KillsAreDeaths => Kills == Deaths.All - Deaths.Unnamed;

    /// <summary>What the busiest client received while the tenth round, or else the latest, was being fought.</summary>
    public double BytesPerSecond { get; private set; }

    public bool GoalMet { get; private set; }

    /// <summary>Why the run has stopped; null while it goes on.</summary>
    public string? Ending { get; private set; }

    /// <summary>Those who have not been cut off.</summary>
    private List<Seat> Playing { get; set; }

    private bool IsGoalReached =>
        plan.Goal switch
        {
            Goal.Rounds => Round >= plan.Rounds
                && Kills >= plan.Rounds
                && Playing.TrueForAll(seat => seat.Rounds is { RoundBreak: true }),
            Goal.Quest => Playing.TrueForAll(seat => seat.Read(() => QuestWatch.IsSolved)),
            _ => Playing.TrueForAll(seat =>
                seat is { IsInMenu: true, Results: { } results }
                && results.Evacuated == (plan.Goal == Goal.Evacuation)
                && results.Standings.Count(standing => standing is not null) == Playing.Count
            ),
        };

    public void Step()
    {
        switchboard.Step(SoloRun.FrameSeconds);
        foreach (var seat in Seats)
            seat.Step();
        Observe();

        if (!script.MoveNext())
            Ending ??= "The goal is met.";
        else if (Time - lastProgress > StallSeconds)
            Ending = $"Nothing has happened for {StallSeconds} s.";
        else if (plan.Goal == Goal.Quest && Playing is [var first, ..])
            Ending ??= first.Read(() => quest.Look(first.World));
    }

    public void Dispose()
    {
        foreach (var seat in Seats)
            seat.World.Dispose();
    }

    private IEnumerable<Tick> Script()
    {
        Gather("First game");
        foreach (var tick in plan.Drop is { } drop ? Survive(drop) : [])
            yield return tick;

        while (Ending is null && !IsGoalReached)
        {
            if (Round > 0 && Playing.TrueForAll(seat => seat.IsInMenu))
                Ending = "The game is over.";
            yield return Tick.Next;
        }

        // Long enough for the last of the game's doings to be compared.
        foreach (var tick in Tick.For(Seats[0].World, Agreement.QuietSeconds + 2))
            yield return tick;
        GoalMet = Ending is null;
    }

    /// <summary>Cuts someone off. Those who cannot play on must be in the menu soon, and then start afresh.</summary>
    private IEnumerable<Tick> Survive(Drop drop)
    {
        while (Kills < KillsBeforeDrop)
            yield return Tick.Next;

        int[] cut = drop switch
        {
            Drop.Master => [0],
            Drop.Guest => [plan.Players - 1],
            _ => [.. Enumerable.Range(0, plan.Players)],
        };
        Array.ForEach(cut, switchboard.Cut);
        bool playsOn = drop == Drop.Guest && plan.Players > 2;
        Playing = playsOn ? Playing[..^1] : [];

        double droppedAt = Time;
        var leaving = Seats.Except(Playing).ToList();
        foreach (
            var tick in Tick.Until(Seats[0].World, () => leaving.TrueForAll(seat => seat.IsInMenu), RecoverySeconds)
        )
            yield return tick;
        if (!leaving.TrueForAll(seat => seat.IsInMenu))
            Ending = $"Somebody is not back in the menu {RecoverySeconds} s after the drop.";
        Harness.Say($"{leaving.Count(seat => seat.IsInMenu)} back in the menu after {Time - droppedAt:0.0} s");
        if (playsOn)
            yield break;

        switchboard.Mend();
        (Playing, Round, Kills, Deaths, roundStart.Round) = ([.. Seats], 0, 0, (0, 0), 0);
        Gather("Second game");
    }

    private void Gather(string room)
    {
        foreach (var seat in Seats)
        {
            var (world, menus) = (seat.World, seat.Pilot.Menus);
            seat.Pilot.Follow(seat == Seats[0] ? route.Host(world, menus, room) : route.Join(world, menus, room));
        }
    }

    private void Observe()
    {
        if (Playing is not [{ Rounds: { } rounds }, ..])
            return;

        if (watched != rounds)
        {
            watched = rounds;
            // Blows still in flight when the game is over can fell an enemy, but nobody's game is left to count it.
            rounds.EnemyKilled += enemy =>
            {
                if (!rounds.GameFinished)
                    Deaths = (Deaths.All + 1, Deaths.Unnamed + (enemy.Object.Get<EnemyLink>().Killer.Exists() ? 0 : 1));
            };
        }
        if (rounds.Party.TotalKills > Kills || rounds.Round > Round)
            lastProgress = Time;
        (Round, Kills, TimeOuts) = (rounds.Round, rounds.Party.TotalKills, rounds.TimeOuts);
        if (Seats[0].World.Clock.Frame % 15 != 0)
            return;

        Agreement.Compare([.. Playing.Where(seat => seat.Rounds is not null).Select(seat => seat.World)], Time);
        if (Round is > 0 and <= BusyRound && !rounds.RoundBreak)
            MeasureTraffic();
    }

    private void MeasureTraffic()
    {
        long[] bytes = [.. Enumerable.Range(0, plan.Players).Select(switchboard.BytesReceived)];
        if (roundStart.Round != Round)
            roundStart = (Round, Time, bytes);
        else
            BytesPerSecond = bytes.Zip(roundStart.Bytes, (now, then) => now - then).Max() / (Time - roundStart.Time);
    }

    private IEnumerable<Errand> Errands(Soldier soldier) => SoloRun.ErrandsFor(plan.Goal, soldier, kills: () => Kills);
}
