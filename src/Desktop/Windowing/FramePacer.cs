using System.Diagnostics;
using static SDL.SDL3;

namespace PaleTide.Desktop.Windowing;

/// <summary>Measures frames, and holds them to a cap.</summary>
internal sealed class FramePacer
{
    private long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float NextFrame(int cap)
    {
        double early = (cap > 0 ? 1.0 / cap : 0) - Stopwatch.GetElapsedTime(frameBegan).TotalSeconds;
        if (early > 0)
            SDL_DelayPrecise((ulong)(early * 1e9));
        (long last, frameBegan) = (frameBegan, Stopwatch.GetTimestamp());
        return (float)Stopwatch.GetElapsedTime(last, frameBegan).TotalSeconds;
    }
}
