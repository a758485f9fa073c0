using System.Diagnostics;
using System.Numerics;

namespace PaleTide.Playtest.Benches;

/// <summary>
/// The window's budgets are for software rendering on eight cores, and the software renderer starts a thread for each
/// core that the process may run on: on a bigger machine the window's benches keep to eight of them.
/// </summary>
internal static class BudgetCores
{
    private const int Count = 8;

    /// <summary>Must come before the first window, whose renderer counts the cores as it starts.</summary>
    public static void Keep()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
            return;
        using var process = Process.GetCurrentProcess();
        ulong allowed = (ulong)process.ProcessorAffinity,
            kept = 0;
        for (int core = 0; core < 64 && BitOperations.PopCount(kept) < Count; core++)
            kept |= allowed & 1UL << core;
        process.ProcessorAffinity = (nint)kept;
        Harness.Say($"Drawing on {BitOperations.PopCount(kept)} cores");
    }
}
