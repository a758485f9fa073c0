using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Session.Evacuation;

/// <summary>Calls the evacuation for a player who has killed and saved enough. The points are not spent.</summary>
public class Radio : Component, IStation
{
    private const int CallXP = 250;

    /// <summary>What a player still lacks for the evacuation; null when nothing.</summary>
    public static Prompt? Shortfall(PlayerBase player)
    {
        var rounds = RoundManagerBase.Current;
        var (killed, earned) = rounds.EvacProgress(player);
        float kills = rounds.EvacTerms.RequiredZombies - killed;
        float points = rounds.EvacTerms.RequiredPoints - earned;
        return kills > 0 ? new(PromptLine.NeedKills, kills)
            : points > 0 ? new(PromptLine.NeedPoints, points)
            : null;
    }

    // A co-op guest can stand at the radio before the master's rounds have reached it, and then it offers nothing.
    public virtual Prompt? PromptFor(PlayerBase player) =>
        EvacManager.Current is { EvacInProgress: false, EvacCompleted: false } && RoundManagerBase.Instance is not null
            ? Shortfall(player) ?? new(PromptLine.CallEvac)
            : null;

    public virtual void Use(PlayerBase player)
    {
        // A party is rewarded as a whole for its call, and nobody in it for working the radio.
        if (EvacManager.Current.InitiateEvac() && (this is Vehicle || !GameManager.Current.IsMultiplayer))
            player.Score.RegisterXP(CallXP);
    }
}
