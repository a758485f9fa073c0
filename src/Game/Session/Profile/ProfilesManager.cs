namespace PaleTide.Game.Session.Profile;

/// <summary>The player's lifetime experience, and the rank that it has earned.</summary>
public sealed class ProfilesManager : Manager<ProfilesManager>
{
    public const int HighestRank = 8;

    /// <summary>For each rank below the highest, the lifetime experience that raises it by one.</summary>
    public static IReadOnlyList<float> RankVP { get; } = [2500, 7500, 15000, 30000, 55000, 90000, 140000, 200000];

    public int Rank => World.Store.GetInt("Rank") is >= 0 and <= HighestRank and var rank ? rank : 0;

    public float CurrentVP => World.Store.GetFloat("VP") is > 0 and < float.PositiveInfinity and var vp ? vp : 0;

    /// <summary>The threshold to show: the next one, or the last when there is no next.</summary>
    public float NextRankVP => RankVP[Math.Min(Rank, HighestRank - 1)];

    /// <summary>Adds experience, and says whether that raised the rank. One award raises it by one at most.</summary>
    public bool RegisterXP(float xp)
    {
        World.Store.SetFloat("VP", CurrentVP + xp);
        bool ranksUp = Rank < HighestRank && CurrentVP >= NextRankVP;
        if (ranksUp)
            World.Store.SetInt("Rank", Rank + 1);
        return ranksUp;
    }
}
