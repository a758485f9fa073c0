using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The open terrace north of the forecourt, under the whole of the sky: the gong that was beaten at moonrise, the
/// basin that the dead climb out of, the stone pilgrims who kneel to the bronze doors of the sanctum.
/// </summary>
internal static class Terrace
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Terrace;
        var terrace = zone.Outdoors(x: (-9, 15), z: (6, 20));
        terrace.Viewpoint("Gong terrace", 12.8f, 7.2f, yaw: -38, pitch: -3);
        terrace.Spot(Fixture.Helicopter, 7.5f, 12.5f, yaw: 0);
        terrace.Grave(-3.5f, 17.2f, yaw: 180);
        terrace.Grave(-7.8f, 11, yaw: 90);
        terrace.Spot(Fixture.Barrel, 14, 19);

        var east = RuinedWall.Raise(map, zone, (15, 21), (15, 5));
        east.Door(13, zones.Cistern, 2000, Stonework.Tumble, width: 3);
        east.Spot(Fixture.Workbench, 8.8f);
        east.WallBuy(17.4f, Goods.Melee);
        var north = RuinedWall.Raise(map, zone, (-8.75f, 20), (14.75f, 20), height: 7);
        north.Door(0, zones.Sanctum, 1500, Stonework.Sanctum, width: 3, height: 3.6f);
        north.Spot(Fixture.Radio, 9.5f);
        north.WallBuy(12.6f, Goods.Wasp);
        north.WallBuy(-6.6f, Goods.Claymores);
        north.Hang(Colossus.Frieze(22), 3, 5.5f);
        foreach (int side in Sides)
            north.Hang(Colossus.Corbel(), side * 2.5f, 3.6f);

        terrace.Place(Colossus.Gong(), 4.4f, 18.6f);
        terrace.Place(Ruins.FireBowl(8), 2.2f, 17.8f);
        terrace.Place(Ruins.FireBowl(8), 6.6f, 17.8f);
        terrace.Place(Ruins.Column(5.2f, lost: 2.2f), -7.1f, 7.9f);
        foreach (float z in new[] { 9.8f, 12.2f, 14.6f })
            terrace.Place(Kneeler.Carved(), 1.8f, z, yaw: 180);
        terrace.Place(Ruins.Drum(-20), 4.6f, 7.4f);
        // What the pilgrims brought to the doors, and the banners that hung along the way they came.
        terrace.Place(Offerings.Table(), 4.4f, 15.4f);
        terrace.Place(Offerings.Censer(), 0.2f, 16.8f);
        terrace.Place(Offerings.Censer(), -3.4f, 7.4f);
        foreach (float z in new[] { 7.6f, 18.6f })
            terrace.Place(Offerings.Banner(z > 18 ? 6 : 5.2f), -8, z, yaw: 90);
        terrace.Place(Ruins.FallenBlocks(), 12.4f, 17.6f, yaw: -30);
        terrace.Place(Ruins.Rubble(1.1f), 13.2f, 15.4f);
        terrace.Place(Remains.Smear(2.8f), 3.6f, 13.6f, yaw: 50);
        Pools.Describe(map);
    }
}
