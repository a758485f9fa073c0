using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The huts at the back of the islands: on stilts under tin, with a flight up to the north door.</summary>
internal static class Huts
{
    private const float F = KneeDeepMap.Floor;
    private const float Height = 4.6f;
    private const float Back = -12;
    private const float Front = -5;

    /// <param name="windows">Where the north wall has windows, besides its door.</param>
    public static (Shell Shell, Room Room) OnIsland(
        MapBuilder map,
        Zone zone,
        (float, float) x,
        float door,
        Finish cladding,
        Finish roof,
        Decor decor,
        params float[] windows
    )
    {
        var shell = map.Shell(x, (Back, Front), F, Height, cladding, Bayou.Stake, Tarpaper.Lath);
        shell.Roof(2.2f, roof, ridgeRunsEast: true, Tarpaper.Lath);
        map.Place(Bayou.Stilts(new(x, (Back, Front)), F));
        foreach (float at in windows)
            shell.North.Window(at, Tarpaper.Screen(), width: 1.3f, height: 1.4f, sill: 1.5f);

        var room = zone.Room(x, (Back, Front), F, decor, height: Height);
        room.North.Doorway(door, width: 3.2f);
        map.Place(Bayou.Steps(3.4f), V(door, 0, Front + 2.3f), yaw: 180);
        room.Beams(4);
        room.Cobwebs();
        return (shell, room);
    }
}
