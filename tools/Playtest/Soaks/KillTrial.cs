using System.Diagnostics;
using PaleTide.Engine.Diagnostics;
using Serilog;

namespace PaleTide.Playtest.Soaks;

/// <summary>Kills a saving process over and over, and after each kill reads what it left.</summary>
internal static class KillTrial
{
    /// <param name="Lost">Kills after which the store had gone back on what an earlier one had left.</param>
    /// <param name="Damaged">Kills after which a file had to be set aside.</param>
    public sealed record Figures(int Kills, int Lost, int Damaged, int Saves);

    public static Figures Run(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory();
        var dice = new Dice(seed);
        var (lost, damaged, saves) = (0, 0, 0);
        try
        {
            for (int kill = 0; kill < kills; kill++)
            {
                using (var saver = Start(folder.FullName))
                {
                    // Its first save comes half a second after it starts, and then one every half second.
                    Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0.6f, 2.5f)));
                    saver.Kill();
                    saver.WaitForExit();
                }

                var warnings = new ErrorTrap();
                var log = new LoggerConfiguration().MinimumLevel.Warning().WriteTo.Sink(warnings).CreateLogger();
                using var file = new StoreFile(Saver.StorePath(folder.FullName), log);
                int now = file.Store.GetInt(Saver.Counter);
                lost += now < saves ? 1 : 0;
                damaged += warnings.Errors.Count > 0 ? 1 : 0;
                foreach (string warning in warnings.Errors)
                    Harness.Say($"Kill {kill + 1}: {warning}");
                saves = Math.Max(saves, now);
            }
            return new(kills, lost, damaged, saves);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Process Start(string folder)
    {
        string self = Path.Combine(AppContext.BaseDirectory, "PaleTide.Playtest.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [self, "saver", "--data", folder]))!;
    }
}
