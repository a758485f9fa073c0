using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace PaleTide.Publish;

/// <summary>Publishes each program for each system, and packs each system's pair into one archive.</summary>
internal static class Builds
{
    public static readonly string[] Runtimes = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    /// <summary>The programs that are shipped, by project folder, and the folder each gets in the archive.</summary>
    private static readonly (string Project, string Folder)[] Programs =
    [
        ("src/Desktop", "game"),
        ("src/Server", "server"),
    ];

    public static string Root { get; } = FindRoot();

    /// <summary>Gives 0 when every build was made, or says why not and gives 1.</summary>
    public static int Make(IEnumerable<string> runtimes, string output)
    {
        try
        {
            MakeAll(runtimes, output);
            return 0;
        }
        catch (PublishFailed failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void MakeAll(IEnumerable<string> runtimes, string output)
    {
        foreach (string runtime in runtimes)
        {
            string folder = Path.Combine(output, $"PaleTide-{runtime}");
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            foreach (var (project, name) in Programs)
            {
                string target = Path.Combine(folder, name);
                Publish(project, runtime, target);
                Licences.Write(target);
                if (runtime == RuntimeInformation.RuntimeIdentifier)
                    Start(Directory.GetFiles(target, "PaleTide.*.deps.json").Single().Replace(".deps.json", ""));
            }
            Archive(folder, runtime);
            Console.WriteLine($"{runtime}: {folder}");
        }
    }

    private static void Publish(string project, string runtime, string target)
    {
        using var dotnet = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Root, project),
                "-c",
                "Release",
                "-r",
                runtime,
                "--self-contained",
                "-o",
                target,
                "-v",
                "q",
                "--nologo",
            ]
        )!;
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new PublishFailed($"Publishing {project} for {runtime} failed; dotnet said why above.");
    }

    /// <summary>A build for this very system is started, to show that it runs on its own, without the SDK.</summary>
    private static void Start(string program)
    {
        using var run = Process.Start(new ProcessStartInfo(program, ["--help"]) { RedirectStandardOutput = true })!;
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new PublishFailed($"{program} was built but does not start (exit code {run.ExitCode}).");
        Console.WriteLine($"{Path.GetFileName(program)} starts on its own.");
    }

    /// <summary>Windows builds travel as zip files; the others as gzipped tar files, which keep the programs executable.</summary>
    private static void Archive(string folder, string runtime)
    {
        if (runtime.StartsWith("win", StringComparison.Ordinal))
        {
            File.Delete(folder + ".zip");
            ZipFile.CreateFromDirectory(folder, folder + ".zip", CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }
        File.Delete(folder + ".tar.gz");
        using var file = File.Create(folder + ".tar.gz");
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        System.Formats.Tar.TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }

    private static string FindRoot()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "PaleTide.slnx")))
                return at.FullName;
        }
        throw new PublishFailed("The repository was not found above this program.");
    }
}

internal sealed class PublishFailed(string message) : Exception(message);
