/*
 * Checks that a failing light flickers by its own seed and draws nothing from the world's dice.
 * Watch plays a fresh world for a minute and returns both what the glow showed and the next roll,
 * so runs can be compared by seed.
 */
using PaleTide.Game.Maps.Props;

namespace PaleTide.Game.Tests.Maps;

public sealed class FailingLightTests
{
    [Fact]
    public void ATubeGoesOnAndOutInItsOwnRhythmAndLeavesTheGamesRollsAlone()
    {
        var (first, roll) = Watch(seed: 7);
        Assert.Contains(true, first);
        Assert.Contains(false, first);
        // Pairs each sample with the next and counts the changes, so one long spell on and one
        // long spell off would not pass.
        Assert.True(first.Zip(first.Skip(1)).Count(pair => pair.First != pair.Second) > 10, "It should stutter.");

        var again = Watch(seed: 7);
        Assert.Equal(first, again.Seen);
        Assert.Equal(roll, again.Roll);
        Assert.NotEqual(first, Watch(seed: 8).Seen);
        // A null seed adds no tube at all, so an equal roll shows that the tube used none of the
        // world's dice.
        Assert.Equal(roll, Watch(seed: null).Roll);
    }

    /// <summary>What a tube showed every tenth of a second for a minute, and the world's next roll after it.</summary>
    private static (List<bool> Seen, float Roll) Watch(int? seed)
    {
        using var world = new TestWorld(new() { Seed = 3 });
        var glow = world.Add("Glow");
        if (seed is { } tube)
            world.Add("Tube").Add(new FailingLight { Glow = glow, Seed = tube });
        var seen = new List<bool>();
        for (int tenth = 0; tenth < 600; tenth++)
        {
            world.Play(0.1f);
            seen.Add(glow.IsActiveSelf);
        }
        return (seen, world.World.Dice.Value);
    }
}
