namespace PaleTide.Game.Player.Stations;

/// <summary>Something that the player stands at and uses. It sits on the object of its trigger volume, or above.</summary>
public interface IStation
{
    /// <summary>What it has to say to this player now; null when it has nothing to offer.</summary>
    Prompt? PromptFor(PlayerBase player);

    /// <summary>Called on the action input, and only while <see cref="PromptFor"/> gives an enabled prompt.</summary>
    void Use(PlayerBase player);
}
