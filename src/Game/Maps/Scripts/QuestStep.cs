using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>One stage of a quest: its pieces show when it begins, and it ends when all of them are done.</summary>
public sealed record QuestStep(IReadOnlyList<QuestPiece> Pieces)
{
    /// <summary>A stage with no pieces, which the map ends by an event of its own.</summary>
    public static QuestStep Waiting { get; } = new([]);

    /// <summary>What else happens when it begins, on every client.</summary>
    public Action? Begin { get; init; }
}
