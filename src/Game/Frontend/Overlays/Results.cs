namespace PaleTide.Game.Frontend.Overlays;

/// <summary>One participant's line in the results.</summary>
public sealed record Standing(string Name, float Points, int Kills, int Headshots);

/// <summary>How a match went.</summary>
/// <param name="GameTime">In seconds; null in co-op, which keeps no time.</param>
/// <param name="Standings">By slot, which gives each its colour; null for a slot that is empty.</param>
public sealed record Results(int Round, int? GameTime, bool Evacuated, IReadOnlyList<Standing?> Standings)
{
    /// <summary>How long they stay up before the game goes back to the menu.</summary>
    public const float ShownSeconds = 25;
}
