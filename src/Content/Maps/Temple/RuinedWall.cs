using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Maps.Temple;

/// <summary>The ruined walls between the courts, with what is left of their crests.</summary>
internal static class RuinedWall
{
    /// <summary>Walls this low have no crest left to lose.</summary>
    private const float Balustrade = 2;

    /// <summary>A wall from one corner to the next, with the zone on its right, as the kit lays them.</summary>
    public static Wall Raise(
        MapBuilder map,
        Zone zone,
        (float X, float Z) from,
        (float X, float Z) to,
        float height = TempleMap.WallHeight,
        bool rubble = false
    )
    {
        var (start, end) = (V(from.X, TempleMap.Ground, from.Z), V(to.X, TempleMap.Ground, to.Z));
        var wall = zone.Wall(start, end, height, rubble ? Stonework.Rubble : Stonework.Ashlar, Stonework.Coping);
        var along = end - start;
        if (height > Balustrade)
            map.Place(Ruins.Crest(along.Length()), start + Up * height, YawOf(along) - 90, Fineness.Exterior);
        return wall;
    }
}
