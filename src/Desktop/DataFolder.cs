using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace PaleTide.Desktop;

/// <summary>Where the game keeps the store, its logs and its cache.</summary>
internal sealed class DataFolder(string? path)
{
    private readonly string root = Path.GetFullPath(path ?? Usual);

    public string Store => Path.Combine(root, "store.json");
    public string Cache => Path.Combine(root, "cache");

    private static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PaleTide"
        );

    private string Logs => Path.Combine(root, "logs");

    /// <summary>Everything goes to a file for the day, and what is wrong to the terminal too.</summary>
    public Logger OpenLog() =>
        new LoggerConfiguration()
            .WriteTo.Console(LogEventLevel.Warning, standardErrorFromLevel: LogEventLevel.Warning)
            .WriteTo.File(
                Path.Combine(Logs, "game-.log"),
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: 7,
                fileSizeLimitBytes: 20_000_000,
                shared: true
            )
            .CreateLogger();

    /// <summary>Writes down an exception that ends the game, and tells the player where.</summary>
    public void ReportCrash(object exception)
    {
        string file = Path.Combine(Logs, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.log");
        string report = $"Pale Tide {Application.Version} on {Environment.OSVersion}\n{exception}\n";
        try
        {
            Directory.CreateDirectory(Logs);
            File.WriteAllText(file, report);
            Console.Error.WriteLine($"Pale Tide has crashed. The details are in {file}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(report);
        }
    }
}
