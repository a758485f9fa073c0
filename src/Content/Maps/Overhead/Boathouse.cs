using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The boathouse's low roof, awash at the edges, between two stairs: down from the lofts, and up to the boards over the
/// last canal to the hotel.
/// </summary>
internal static class Boathouse
{
    public const float Low = 0.3f;
    private const float R = OverheadMap.Roofline;
    private static readonly Finish Brick = Masonry.Brick.Tinted(0x7C6C64, 0.5f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Boathouse;
        Blocks.Block(map, (2, 16), (-9, 9), Low, Brick);
        var roof = Blocks.Roof(zone, (2, 16), (-9, 9), Low, Blocks.Planking, Surface.Wood);
        roof.Viewpoint("Boathouse", 14.5f, -2, yaw: 290, pitch: -8);
        roof.BossSpawn(9, -1);

        var north = Blocks.Parapet(zone, Low, Blocks.ParapetHeight, (2, 9), (16, 9));
        Blocks.Parapet(zone, Low, Blocks.ParapetHeight, (16, 9), (16, 4.9f));
        Blocks.Parapet(zone, Low, Blocks.ParapetHeight, (16, -9), (2, -9));
        var chimney = zone.Wall(V(7, Low, -3.5f), V(13, Low, -3.5f), Blocks.FirewallHeight, Blocks.Soot, Blocks.Coping);
        chimney.WallBuy(9, Goods.Wasp);
        chimney.Hang(Lamps.YardLamp(12, 11, V(0.45, 0.75, 1.1)), 11.5f, 2.8f);
        Blocks.Stairhead(map, north, 3.5f, 9, Low, Brick);

        roof.Spot(Fixture.WeaponBox, 2.9f, 2, yaw: 90);
        roof.Spot(Fixture.Workbench, 2.9f, -2, yaw: 90);
        roof.Spot(Fixture.Barrel, 14.5f, 3);
        roof.Place(Rooftop.Crates(), 9, -2.6f);
        // What the boathouse's people were doing when the water came: a boat on trestles, its oars racked, and the
        // buoys and lines of a yard that hired boats out by the hour.
        roof.Place(Rooftop.Careened(0x6C3C34), 9.5f, 2.3f, yaw: 90);
        roof.Place(Rooftop.Bollard(), 15.4f, -2.2f);
        roof.Place(Rooftop.Bollard(), 15.4f, 1.2f);
        map.Place(Rooftop.Oars(), V(2 + Kit.Building.Faces.WallThickness / 2, Low, -4.5f), 270);
        foreach (float x in new[] { 7.8f, 12.3f })
            map.Place(Rooftop.Lifebuoy(), V(x, Low + 1.5f, -3.5f + Kit.Building.Faces.WallThickness / 2), 180);
        roof.Place(Rooftop.Vent(), 14.8f, -7.5f);
        // Under the fire escape up to the lofts, where the stair's shadow falls.
        foreach (float x in new[] { 6.5f, 12 })
            map.Place(Rooftop.Bulkhead(8), V(x, Low + 0.8f, -9 + Kit.Building.Faces.WallThickness / 2), 180);
        map.Place(
            Lamps.YardLamp(18, 13, V(1, 0.7, 0.42)),
            V(2 + Kit.Building.Faces.WallThickness / 2, Low + 3.3f, 0.5f),
            270
        );
        map.Place(Rooftop.Boat(0x3C5C6C), V(17.4f, OverheadMap.Waterline + 0.3f, -4.5f), 4);

        Crossings.Escape(map, zone, V(13, Low, -7), yaw: 270, width: 3.6f, R - Low, run: 11);
        Crossings.Escape(map, zone, V(5, Low, 6.9f), yaw: 90, width: 4, R - Low, run: 11);
        Crossings.Planks(map, zone, (16, 22), (4.7f, 8.7f), R);

        var canal = zone.Outdoors((16, 22), (-9, 9));
        Blocks.Floodgate(map, zone, (16, 9), (22, 9));
        Blocks.Floodgate(map, zone, (22, -9), (16, -9));
        canal.Grave(20.5f, -7.5f);
        canal.Grave(20.5f, 2, yaw: 270);
        Crossings.Escape(map, zone, V(18.8f, OverheadMap.Bed, 0), yaw: 270, width: 3, Low - OverheadMap.Bed, run: 2.8f);
        map.Debris(zone, zones.Hotel, V(21.5f, R, 6.7f), yaw: 90, width: 4, price: 1250);
    }
}
