using System.Buffers.Binary;
using System.Diagnostics;

namespace PaleTide.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X screen.";
}

/// <summary>A theory that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X screen.";
}

/// <summary>An X server the size of the game's window, whose pixels can be read and whose keys can be pressed.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Process server;

    public VirtualScreen()
    {
        string[] options =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Display =
            $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Display { get; }

    /// <summary>Sends real input, as xdotool's commands describe it.</summary>
    public void Send(string commands) => Run("xdotool", commands);

    /// <summary>Runs one of the X tools on this screen, such as the one that changes the keyboard's layout.</summary>
    public void Run(string tool, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments) { Environment = { ["DISPLAY"] = Display } }
        )!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>The brightness of each pixel from 0 to 1, top row first.</summary>
    public float[] Look()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));

        // The pixels follow a header and a colour table, whose sizes the header gives.
        int start =
            BinaryPrimitives.ReadInt32BigEndian(dump) + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76)) * 12;
        return [.. Enumerable.Range(0, Width * Height).Select(i => dump[start + i * 4 + 1] / 255f)];
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
