namespace PaleTide.Game.Session;

/// <summary>Says what a piece of scenery is made of.</summary>
public sealed class Interactable : Component
{
    public required Surface Type { get; init; }
}
