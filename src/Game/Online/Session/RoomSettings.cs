namespace PaleTide.Game.Online.Session;

/// <summary>The options of a co-op game, which its room's creator chooses for everyone.</summary>
/// <param name="WarmWelcome">Spares the first boss round.</param>
public sealed record RoomSettings(
    int StartingRound = 1,
    float RoundInterval = GameManager.DefaultRoundInterval,
    bool WarmWelcome = false,
    bool FriendlyFire = false
)
{
    /// <summary>Whether the menu could have made these, which a peer's need not be.</summary>
    public bool IsSound => StartingRound is >= 1 and <= 25 && RoundInterval is >= 10 and <= 30;
}
