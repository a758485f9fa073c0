using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>The tenement's roof, where the game begins, and the canal below its east edge with the fire escape up.</summary>
internal static class Tenement
{
    private const float R = OverheadMap.Roofline;
    private static readonly Finish Brick = Masonry.Brick.Tinted(0xA0786C, 0.5f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Tenement;
        var block = Blocks.Block(map, (-36, -20), (-9, 9), R, Brick);
        Blocks.Overlook(block.East, -9, 9, lit: 1);
        Blocks.Overlook(block.West, -9, 9, lit: 3);
        var roof = Blocks.Roof(zone, (-36, -20), (-9, 9), R);
        Blocks.Roof(zone, (-20, -18), (7, 9), R);
        roof.Viewpoint("Tenement roof", -34, -7, yaw: 45, pitch: 4);
        roof.Spot(Fixture.PlayerStart, -28, 0, yaw: 90);
        roof.BossSpawn(-25, -5);

        var south = Blocks.Parapet(zone, R, Blocks.ParapetHeight, (-20, -9), (-36, -9));
        var gable = Blocks.Parapet(zone, R, Blocks.FirewallHeight, (-36, -9), (-36, 9));
        var north = Blocks.Parapet(zone, R, Blocks.ParapetHeight, (-36, 9), (-18, 9));
        Blocks.Parapet(zone, R, Blocks.ParapetHeight, (-18, 9), (-18, 7));
        Blocks.Stairhead(map, north, -31, 9, R, Brick);
        Blocks.Stairhead(map, south, -32, -9, R, Brick);
        Blocks.Stairhead(map, south, -24, -9, R, Brick);
        gable.WallBuy(-5, Goods.Ranger);
        gable.WallBuy(4.5f, Goods.Sable);
        gable.Spot(Fixture.Note, -0.5f);
        gable.Hang(Lamps.YardLamp(16, 12, V(1, 0.72, 0.4)), 1.6f, 2.9f);

        roof.Spot(Fixture.BearTraps, -34, 7.8f, yaw: 180);
        roof.Spot(Fixture.AmmoStash, -26.5f, 7.9f, yaw: 180);
        roof.Spot(Fixture.Workbench, -35.1f, -7, yaw: 90);
        roof.Spot(Fixture.Barrel, -21.5f, -7.5f);
        roof.Place(Rooftop.Felt(16, 18), -28, 0);
        roof.Place(Rooftop.Tank(), -28, 2.5f);
        roof.Place(Rooftop.Chimney(), -22.5f, 3);
        // Strung in the corner behind the chimney, where it hides none of the gable's guns and note, no window and
        // not the way to the planks.
        roof.Place(Rooftop.Washing(4), -23.5f, 6, yaw: 90);
        roof.Place(Rooftop.Skylight(2.4f, 3.2f, lit: true), -24, -2);
        roof.Place(Rooftop.Vent(), -30.5f, 6.2f);
        // The drum they burned the furniture in, with crates drawn up round it, is the roof's one warm light.
        roof.Place(Lamps.Brazier(), -32.6f, 1.6f);
        roof.Place(Containers.Crate(0.6f), -33.9f, 0.8f, yaw: 20);
        roof.Place(Containers.Crate(0.55f), -31.6f, 2.7f, yaw: -35);
        roof.Place(Rooftop.Vent(), -21, 6.5f);
        roof.Place(Rooftop.Ponding(1.5f), -30, -6);
        // Between the two stairs the dead come up, where nobody would camp now.
        map.Place(Rooftop.Camp(), V(-28.2f, R, -9 + Kit.Building.Faces.WallThickness / 2 + 0.05f), 180);
        map.Place(Rooftop.Aerial(4.5f), V(-35, R, 8));

        var canal = zone.Outdoors((-20, -14), (-9, 9));
        Blocks.Floodgate(map, zone, (-20, 9), (-14, 9));
        Blocks.Floodgate(map, zone, (-14, -9), (-20, -9));
        canal.Grave(-15.5f, 7, yaw: 180);
        canal.Grave(-15.5f, -7.5f);
        canal.BossSpawn(-16, 0);
        Crossings.Escape(map, zone, V(-19, OverheadMap.Bed, -3), yaw: 0, width: 1.8f, R - OverheadMap.Bed, run: 10);
        Crossings.Planks(map, zone, (-20, -14), (-8.6f, -4.6f), R);
        map.Debris(zone, zones.Lofts, V(-14.6f, R, -6.6f), yaw: 90, width: 4, price: 750);
    }
}
