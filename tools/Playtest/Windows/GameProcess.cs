using System.Diagnostics;

namespace PaleTide.Playtest.Windows;

/// <summary>
/// The game's own executable, in a window on the display that the run was given. It is watched through its log and
/// worked as a player's desk would work it, through the X server.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    private readonly Process process;
    private readonly string logs;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private string? window;

    /// <param name="locale">The system's locale as the game sees it, or null for this process's own.</param>
    public GameProcess(string data, string? locale = null)
    {
        Directory.CreateDirectory(data);
        logs = Path.Combine(data, "logs");
        string executable = Path.Combine(AppContext.BaseDirectory, "PaleTide.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [executable, "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (locale is not null)
            foreach (string name in (string[])["LANG", "LC_ALL"])
                start.Environment[name] = locale;
        process = Process.Start(start)!;

        // Nobody reads what it prints, but a full pipe would stop it.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Whether the C library has the locale. One that it lacks leaves the game in the plain C locale, and a run under
    /// it would show nothing about the locale it was given.
    /// </summary>
    public static bool HasLocale(string locale)
    {
        var start = new ProcessStartInfo("locale") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["LC_ALL"] = locale;
        using var probe = Process.Start(start)!;
        probe.StandardOutput.ReadToEnd();
        string complaint = probe.StandardError.ReadToEnd();
        probe.WaitForExit();
        return probe.ExitCode == 0 && complaint.Length == 0;
    }

    /// <summary>What it has logged so far, each line as written.</summary>
    public IReadOnlyList<string> Log()
    {
        if (!Directory.Exists(logs))
            return [];
        List<string> lines = [];
        foreach (string file in Directory.GetFiles(logs, "*.log").Order())
        {
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            while (reader.ReadLine() is { } line)
                lines.Add(line);
        }
        return lines;
    }

    public IReadOnlyList<string> Errors() =>
        [.. Log().Where(line => line.Contains(" [ERR] ") || line.Contains(" [FTL] "))];

    /// <summary>Waits until the log holds the text, and gives how long after its start the game said it.</summary>
    public TimeSpan WaitFor(string text, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!Log().Any(line => line.Contains(text)))
        {
            if (process.HasExited)
                throw new InvalidOperationException(
                    $"The game ended (code {process.ExitCode}) before it said \"{text}\"."
                );
            if (clock.Elapsed > patience)
                throw new TimeoutException($"The game did not say \"{text}\" within {patience.TotalSeconds:0} s.");
            Thread.Sleep(Poll);
        }
        return age.Elapsed;
    }

    public void Press(params string[] keys) => Xdo(["key", "--window", Window, .. keys]);

    public void Hold(string key, TimeSpan time)
    {
        Xdo("keydown", "--window", Window, key);
        Thread.Sleep(time);
        Xdo("keyup", "--window", Window, key);
    }

    /// <summary>Turns the view by moving the mouse, as far as a hand would in one sweep.</summary>
    public void Sweep(int pixels)
    {
        for (int step = 0; step < 10; step++)
        {
            Xdo("mousemove_relative", "--", $"{pixels / 10}", "0");
            Thread.Sleep(30);
        }
    }

    /// <summary>Clicks where the pointer is. A click sent to a window by name would be marked as sent, and ignored.</summary>
    public void Click(int button = 1) => Xdo("click", $"{button}");

    public void Resize(int width, int height) => Xdo("windowsize", Window, $"{width}", $"{height}");

    /// <summary>Takes the window off the screen, as a minimise does, and with it the focus.</summary>
    public void Hide() => Xdo("windowunmap", "--sync", Window);

    public void Show()
    {
        Xdo("windowmap", "--sync", Window);
        Xdo("windowfocus", "--sync", Window);
    }

    /// <summary>What the window shows now.</summary>
    public Bitmap Grab()
    {
        using var grab = Process.Start(
            new ProcessStartInfo("xwd", ["-silent", "-id", Window]) { RedirectStandardOutput = true }
        )!;
        using var image = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(image);
        grab.WaitForExit();
        if (grab.ExitCode != 0)
            throw new InvalidOperationException($"xwd could not grab the window (code {grab.ExitCode}).");
        return Xwd.Read(image.ToArray());
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private string Window => window ??= FindWindow();

    private string FindWindow()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            string found = Xdo("search", "--onlyvisible", "--pid", $"{process.Id}").Split('\n')[0].Trim();
            if (found.Length > 0)
                return found;
            if (process.HasExited || clock.Elapsed > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException("The game shows no window.");
            Thread.Sleep(Poll);
        }
    }

    private static string Xdo(params string[] arguments)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        string output = xdotool.StandardOutput.ReadToEnd();
        string complaint = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();

        // A search that finds nothing says so with its code alone.
        if (xdotool.ExitCode != 0 && arguments[0] != "search")
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)}: {complaint.Trim()}");
        return output;
    }
}
