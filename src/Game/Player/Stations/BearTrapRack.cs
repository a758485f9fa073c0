namespace PaleTide.Game.Player.Stations;

/// <summary>Gives bear traps to a player who has none yet, and moves to another of its places.</summary>
public sealed class BearTrapRack : Component, IStation
{
    public Prompt? PromptFor(PlayerBase player) => player.Equipment.BearTraps.IsOwned ? null : new(PromptLine.TakePart);

    public void Use(PlayerBase player)
    {
        player.PlaySound(player.Sounds.PickUpSFX);
        player.Equipment.GetBearTraps();
        MapSettings.Current.SetBearTraps();
    }
}
