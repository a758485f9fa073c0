namespace PaleTide.Game.Frontend.Menus;

/// <summary>The order of the maps in the menus. A map's place is one less than its scene's index.</summary>
public static class MapCarousel
{
    public const int MapCount = 15;
    public const int HiddenMap = 13;

    public static bool IsListed(int map) => map != HiddenMap || GameManager.Current.Statistics.IsTempleUnlocked;

    public static bool CanStart(int map) => IsListed(map) && World.Current.Scenes.Has(map + 1);

    /// <summary>The next listed map in a direction, going round at the ends.</summary>
    public static int Next(int map, int direction)
    {
        int next = Scalar.Repeat(map + direction, MapCount);
        return IsListed(next) ? next : Next(next, direction);
    }
}
