namespace PaleTide.Content.Kit.Mapping;

/// <summary>A place that the description names, for the map to put something of its own at. It faces its user.</summary>
/// <param name="Kind">A <see cref="Piece"/>, or a value of an enum of the map's own.</param>
public sealed record Mark(Enum Kind, Site Site);

/// <summary>What the quest kit builds at a mark.</summary>
public enum Piece
{
    Collectible,
    Destructible,
    DigSpot,
    BodyBag,
    Shootable,
    Recording,
    RitualArea,
    Dial,
    Lever,
    Button,
    Plate,
    Collector,
    Travel,
    Memorial,

    /// <summary>Where the party arrives in an area. A map with two areas has one in each.</summary>
    Arrival,
}
