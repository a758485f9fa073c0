namespace PaleTide.Game.Player;

/// <summary>The player of a solo game.</summary>
public sealed class PlayerController : PlayerBase
{
    /// <summary>Null in the menu and in co-op.</summary>
    public static PlayerController? Instance => Local as PlayerController;
}
