using System.CommandLine;
using Serilog;
using Serilog.Events;

namespace PaleTide.Playtest.Soaks;

/// <summary>
/// A process that does nothing but change its store and save it, for as long as it is let live. Its store is large,
/// so that a save takes long enough to be caught in the middle.
/// </summary>
internal sealed class Saver : Command
{
    public const string Counter = "Saves";
    private const int Entries = 4000;

    private readonly Option<string> data = new("--data") { Required = true };

    public Saver()
        : base("saver", "Saves its store again and again until it is killed.")
    {
        Hidden = true;
        Add(data);
        SetAction(given => Run(given.GetValue(data)!));
    }

    public static string StorePath(string folder) => Path.Combine(folder, "store.json");

    private static void Run(string folder)
    {
        // Whatever it has to warn of goes to the trial, which reads it after the kill.
        var log = new LoggerConfiguration()
            .MinimumLevel.Warning()
            .WriteTo.Console(standardErrorFromLevel: LogEventLevel.Verbose)
            .CreateLogger();
        using var file = new StoreFile(StorePath(folder), log);
        for (int count = file.Store.GetInt(Counter) + 1; ; count++)
        {
            file.Store.SetInt(Counter, count);
            file.Store.SetString($"Entry {count % Entries}", new string('x', 64 + count % 64));
            Thread.Sleep(1);
        }
    }
}
