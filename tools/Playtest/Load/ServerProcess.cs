/*
 * Starts the server as a child process with a temporary data folder, learns its address from the
 * first line it prints, and kills it and deletes the folder on disposal.
 */
using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace PaleTide.Playtest.Load;

/// <summary>The real server, on a free loopback port, for as long as this lives.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pale-tide-server-");

    public ServerProcess(int connections)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // The server's build lies beside this one under the same configuration name: from
        // bin/Playtest/Release this gives bin/Server/Release.
        string server = Path.Combine(here.Parent!.Parent!.FullName, "Server", here.Name, "PaleTide.Server.dll");
        string[] arguments =
        [
            server,
            "--bind",
            "127.0.0.1",
            "--port",
            "0",
            "--data",
            data.FullName,
            "--connections-per-address",
            $"{connections}",
        ];
        Process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string greeting =
            Process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        // Port 0 lets the system choose, so only the greeting tells the real port.
        Address = IPEndPoint.Parse(Regex.Match(greeting, @"127\.0\.0\.1:\d+").Value);
        // Keeps emptying the pipe, since a full one would block the server's writes.
        _ = Process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
    }

    public Process Process { get; }
    public IPEndPoint Address { get; }

    public void Dispose()
    {
        Process.Kill();
        // The server must be gone before its folder can be deleted reliably.
        Process.WaitForExit();
        data.Delete(recursive: true);
    }
}
