using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Game.Session.Evacuation;

/// <summary>What it takes to call the evacuation, how long it must be waited for, and what it pays.</summary>
public sealed record EvacTerms(int RequiredZombies, int RequiredPoints, float Seconds, int Experience)
{
    private static readonly EvacTerms[] ByDifficulty =
    [
        new(150, 10000, Seconds: 90, Experience: 500),
        new(200, 15000, Seconds: 120, Experience: 1000),
        new(300, 20000, Seconds: 150, Experience: 1500),
        new(450, 25000, Seconds: 180, Experience: 2000),
        new(500, 30000, Seconds: 240, Experience: 2500),
    ];

    // The airboat asks only for points, and they are many: on the hardest difficulty, ten times the usual.
    private static readonly EvacTerms[] ByAirboat =
    [
        new(0, 20000, Seconds: 90, Experience: 500),
        new(0, 30000, Seconds: 150, Experience: 750),
        new(0, 45000, Seconds: 180, Experience: 1000),
        new(0, 60000, Seconds: 240, Experience: 1500),
        new(0, 750000, Seconds: 360, Experience: 2500),
    ];

    public static EvacTerms Current => RoundManagerBase.Current.EvacTerms;

    /// <summary>A solo game's, which the player's own kills and points must meet.</summary>
    public static EvacTerms Solo(int difficulty) =>
        (QuestScript.Instance is Map7Script ? ByAirboat : ByDifficulty)[difficulty];

    /// <summary>In co-op the kills and the points are the whole team's.</summary>
    public static EvacTerms ForParty(int began, int left) =>
        new(150 + 50 * began, 15000 + 5000 * began, Seconds: 60 + 60 * left, Experience: 2500);
}
