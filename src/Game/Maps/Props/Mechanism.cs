using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Props;

/// <summary>A piece of furniture that the action input opens and shuts, for this device's player only.</summary>
public abstract class Mechanism : Behaviour, IStation
{
    /// <summary>The part that moves.</summary>
    public required SceneObject Part { get; init; }

    public required AudioSource AS { get; init; }
    public required Sound UseSound { get; init; }

    public bool IsOpen { get; private set; }

    public Prompt? PromptFor(PlayerBase player) => new(IsOpen ? PromptLine.Close : PromptLine.Open);

    public void Use(PlayerBase player)
    {
        IsOpen = !IsOpen;
        AS.PlayVaried(UseSound);
    }
}
