/*
 * Finds the concrete MapRecipe classes of this assembly by reflection and creates each once,
 * sorted by number, so a new map needs no registration, only a public constructor without
 * parameters.
 */
using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Maps;

/// <summary>Every map of the game, in order.</summary>
public static class Atlas
{
    public static IReadOnlyList<MapRecipe> Maps { get; } =
    [
        .. typeof(Atlas)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MapRecipe)) && !type.IsAbstract)
            .Select(type => (MapRecipe)Activator.CreateInstance(type)!)
            .OrderBy(map => map.Number),
    ];

    public static MapRecipe Map(int number) =>
        Maps.FirstOrDefault(map => map.Number == number)
        ?? throw new ArgumentOutOfRangeException(nameof(number), number, "There is no such map.");
}
