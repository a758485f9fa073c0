using System.Diagnostics;
using PaleTide.Engine.Diagnostics;
using Serilog;

namespace PaleTide.Playtest.Soaks;

/// <summary>Kills a saving process over and over, and after each kill reads what it left.</summary>
internal static class KillTrial
{
    /// <param name="Lost">Kills after which the store had gone back on what an earlier one had left.</param>
    /// <param name="Damaged">Kills after which a file had to be set aside.</param>
    /// <param name="Stalled">
    /// Kills of a saver that had lived long enough to save, after which the store had not moved on.
    /// </param>
    /// <param name="Complaints">Kills of a saver that had warned of something, or had already ended by itself.</param>
    /// <param name="MidSave">Kills that caught a save half-written, which is what the trial is for.</param>
    public sealed record Figures(int Kills, int Lost, int Damaged, int Stalled, int Complaints, int MidSave, int Saves)
    {
        /// <summary>A saver that does not save could show no loss, so one that stalls fails the trial as well.</summary>
        public bool IsSound => Lost == 0 && Damaged == 0 && Complaints == 0 && Stalled == 0 && Saves > 0;
    }

    /// <summary>
    /// A saver killed sooner may not have finished its first save, on a machine slow to start a process; one that
    /// has lived this long has had time for two.
    /// </summary>
    private const float SavedBy = 2;

    public static Figures Run(int kills, int seed)
    {
        var folder = Directory.CreateTempSubdirectory();
        string store = Saver.StorePath(folder.FullName);
        var dice = new Dice(seed);
        var (lost, damaged, stalled, complaints, midSave, saves) = (0, 0, 0, 0, 0, 0);
        try
        {
            for (int kill = 0; kill < kills; kill++)
            {
                float life;
                using (var saver = Start(folder.FullName))
                {
                    // Its first save comes half a second after it starts, and then one every half second.
                    life = dice.Range(0.6f, 3f);
                    Thread.Sleep(TimeSpan.FromSeconds(life));
                    bool hadEnded = saver.HasExited;
                    saver.Kill();
                    saver.WaitForExit();
                    string said = saver.StandardError.ReadToEnd().Trim();
                    if (hadEnded || said.Length > 0)
                    {
                        complaints++;
                        Harness.Say($"Kill {kill + 1}: {(hadEnded ? "the saver had already ended. " : "")}{said}");
                    }
                }
                midSave += File.Exists(store + ".new") ? 1 : 0;

                var warnings = new ErrorTrap();
                var log = new LoggerConfiguration().MinimumLevel.Warning().WriteTo.Sink(warnings).CreateLogger();
                using var file = new StoreFile(store, log);
                int now = file.Store.GetInt(Saver.Counter);
                lost += now < saves ? 1 : 0;
                stalled += now == saves && life >= SavedBy ? 1 : 0;
                damaged += warnings.Errors.Count > 0 ? 1 : 0;
                foreach (string warning in warnings.Errors)
                    Harness.Say($"Kill {kill + 1}: {warning}");
                saves = Math.Max(saves, now);
            }
            return new(kills, lost, damaged, stalled, complaints, midSave, saves);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Process Start(string folder)
    {
        string self = Path.Combine(AppContext.BaseDirectory, "PaleTide.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [self, "saver", "--data", folder]) { RedirectStandardError = true };
        return Process.Start(start)!;
    }
}
