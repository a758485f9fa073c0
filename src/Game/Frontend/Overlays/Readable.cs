using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Frontend.Overlays;

/// <summary>A note in the map, which the action input opens.</summary>
public sealed class Readable : Component, IStation
{
    public required Note Note { get; init; }

    public Prompt? PromptFor(PlayerBase player) => new(PromptLine.ReadNote);

    public void Use(PlayerBase player) => UIManager.Current.ToggleNotesScreen(Note);
}
