namespace PaleTide.Game.Maps.Props;

/// <summary>Lifts the limit on perks for every player once the last snowman has melted.</summary>
public sealed class SnowmenManager : Manager<SnowmenManager>
{
    public required IReadOnlyList<Snowman> AllSnowmen { get; init; }

    internal void CheckSnowmen()
    {
        if (AllSnowmen.All(snowman => snowman.Health == 0))
            PlayerBase.Local?.Perks.Sommelier();
    }
}
