/*
 * Loads one server process with many rooms of four over loopback and judges the relay by its delay
 * and by what was lost. Run creates a BusyRoom for each room, then calls Drive three times in a
 * fixed order: to gather the players, to play with traffic, and to drain what is still on its way.
 * Drive spreads the rooms over a few threads, and the rooms hold the figures that Run sums up once
 * all threads have ended.
 */
using System.CommandLine;
using System.Diagnostics;
using PaleTide.Playtest.Load;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Playtest.Verbs;

/// <summary>Fills a server process on this machine with busy rooms, and measures how it relays.</summary>
internal sealed class LoadVerb : Verb
{
    private const double BudgetMs = 25;
    private const double MostSecondsToGather = 60;
    private const double SecondsToDrain = 2;
    private const int Threads = 4;

    private readonly Option<ushort> rooms = new("--rooms")
    {
        Description = "Rooms of four.",
        DefaultValueFactory = _ => 250,
    };
    private readonly Option<ushort> seconds = new("--seconds")
    {
        Description = "Seconds of traffic.",
        DefaultValueFactory = _ => 20,
    };

    public LoadVerb()
        : base("load", "Runs rooms of four on a server process, over loopback, with co-op traffic.")
    {
        Add(rooms);
        Add(seconds);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        int count = Math.Clamp((int)given.GetValue(rooms), 1, Wire.MaxRooms);
        double duration = Math.Max((int)given.GetValue(seconds), 1);
        using var server = new ServerProcess(count * Wire.MaxPlayers);
        BusyRoom[] all = [.. Enumerable.Range(0, count).Select(number => new BusyRoom(server.Address, number))];

        Harness.Say($"Gathering {count} rooms");
        Drive(all, (mine, elapsed) => elapsed < MostSecondsToGather && !mine.All(room => room.IsFull), talking: false);
        Harness.Say($"Playing for {duration} s");
        var workBefore = server.Process.TotalProcessorTime;
        Drive(all, (_, elapsed) => elapsed < duration, talking: true);
        // Refresh drops the figures cached for the process, so the reads below are current.
        // Processor time over played time gives cores: 10 s of work in 20 s is 0.5.
        server.Process.Refresh();
        double serverCores = (server.Process.TotalProcessorTime - workBefore).TotalSeconds / duration;
        Drive(all, (_, elapsed) => elapsed < SecondsToDrain, talking: false);

        float[] times = [.. all.SelectMany(room => room.RelayMs).Order()];
        // ElementAtOrDefault gives 0 when nothing was relayed, instead of throwing. The delay is
        // rounded before it is judged, so 25.04 ms still meets a budget of 25.
        var fields = new
        {
            rooms = all.Count(room => room.IsFull),
            relayMsMedian = Math.Round(times.ElementAtOrDefault(times.Length / 2), 1),
            relayMsP99 = Math.Round(times.ElementAtOrDefault((int)(times.Length * 0.99)), 1),
            lost = all.Sum(room => room.Lost),
            serverCores = Math.Round(serverCores, 2),
            serverMemoryMb = server.Process.PeakWorkingSet64 >> 20,
        };
        Array.ForEach(all, room => room.Dispose());
        return new(fields.rooms == count && fields is { lost: 0, relayMsP99: <= BudgetMs }, fields);
    }

    private static void Drive(BusyRoom[] all, Func<BusyRoom[], double, bool> goesOn, bool talking)
    {
        var clock = Stopwatch.StartNew();
        Task.WaitAll(
            all.Chunk(all.Length / Threads + 1)
                .Select(mine =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            for (; goesOn(mine, clock.Elapsed.TotalSeconds); Thread.Sleep(1))
                                Array.ForEach(mine, room => room.Step(talking ? clock.Elapsed.TotalSeconds : null));
                        },
                        TaskCreationOptions.LongRunning
                    )
                )
        );
    }
}
