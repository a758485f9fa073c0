/*
 * Starts the built game as a child process and lets a test watch it from outside, through its exit
 * code, its two output streams and the log files in its data folder. The constructor launches the
 * game, then a test polls with WaitUntil or waits for the end with WaitForExit. Dispose kills the
 * process before it deletes the folder, so a test must read what it needs from Data first.
 */
using System.Diagnostics;

namespace PaleTide.Desktop.Tests;

/// <summary>The real executable, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(string? display, string[]? options = null, Dictionary<string, string>? variables = null)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "PaleTide.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data", Data, .. options ?? []])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        // Applied last, so a test's own variables win over those set above.
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;
        // Both streams are drained from the start, because a child blocks once a redirected pipe
        // that nobody reads is full.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>
    /// Set before the constructor's body runs, so the folder exists when its path goes on the
    /// command line.
    /// </summary>
    public string Data { get; } = Directory.CreateTempSubdirectory().FullName;

    public string Log =>
        string.Concat(Directory.GetFiles(Data, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>Fails, with the log, if the game ends or takes too long first.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        // The condition is tested before the process, so a game that ends just after meeting it
        // still passes.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.False(process.HasExited || clock.Elapsed > Patience, $"Gave up waiting for {what}.\n{Log}");
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(Data, recursive: true);
    }
}
