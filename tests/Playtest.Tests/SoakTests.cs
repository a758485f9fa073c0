using PaleTide.Playtest.Soaks;
using PaleTide.Playtest.Windows;

namespace PaleTide.Playtest.Tests;

public sealed class SoakTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(150);

    [Fact]
    public void A_frame_that_never_comes_back_is_called_a_hang_once()
    {
        int calls = 0;
        TimeSpan waited = default;
        using var seen = new ManualResetEventSlim();
        using (
            new Watchdog(
                Limit,
                took =>
                {
                    (waited, calls) = (took, calls + 1);
                    seen.Set();
                }
            )
        )
        {
            Assert.True(seen.Wait(TimeSpan.FromSeconds(5)));
            Thread.Sleep(3 * Limit);
        }
        Assert.Equal(1, calls);
        Assert.True(waited > Limit);
    }

    [Fact]
    public void Frames_that_keep_coming_back_are_no_hang_and_the_longest_is_kept()
    {
        bool hung = false;
        using var watchdog = new Watchdog(Limit, _ => hung = true);
        for (int frame = 0; frame < 20; frame++)
        {
            Thread.Sleep(frame == 10 ? 60 : 5);
            watchdog.Beat();
        }

        // A pause that is not a frame, such as a weighing of the heap, is not the longest frame.
        Thread.Sleep(Limit * 0.7);
        watchdog.Rest();
        watchdog.Beat();
        Assert.False(hung);
        Assert.InRange(watchdog.Longest.TotalMilliseconds, 55, Limit.TotalMilliseconds);
    }

    /// <param name="start">What the games of the first lap weigh less, filling what the process keeps; not counted.</param>
    /// <param name="perGame">What each game leaves behind it.</param>
    [Theory]
    [InlineData(5_000, 0, 0)]
    [InlineData(1_000, 0, 0)]
    [InlineData(5_000, 300, Marathon.Lap * 300)]
    [InlineData(5_000, -50, -Marathon.Lap * 50)]
    public void Each_game_is_weighed_against_its_own_kind_a_lap_before(long start, long perGame, long growth)
    {
        // Games of different kinds weigh differently, but each kind the same lap after lap, but for any leak.
        long[] kinds = [5_000, 7_000, 6_000, 9_000, 5_500, 7_000, 6_000, 6_000, 5_000, 7_000];
        var heap = Enumerable
            .Range(0, 3 * Marathon.Lap)
            .Select(game => kinds[game % Marathon.Lap] + game * perGame - (game < Marathon.Lap ? start : 0));
        var (kb, _) = Marathon.Growth([.. heap]);
        Assert.Equal(growth, kb);
    }

    [Fact]
    public void The_heaviest_growth_is_put_down_to_the_game_that_shows_it()
    {
        var heap = Enumerable.Repeat(5_000L, 3 * Marathon.Lap).ToArray();
        heap[2 * Marathon.Lap + 4] += 2_500;
        Assert.Equal((2_500L, 2 * Marathon.Lap + 4), Marathon.Growth(heap));
    }

    [Theory]
    [InlineData("C.UTF-8", true)]
    [InlineData("xx_XX.UTF-8", false)]
    public void A_locale_the_system_lacks_is_told_apart(string locale, bool isThere)
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.Equal(isThere, GameProcess.HasLocale(locale));
    }
}
