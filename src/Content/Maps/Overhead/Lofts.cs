/*
 * Builds one roof, x from -14 to 2 and z from -9 to 9, with its brick block, edge walls, goods and
 * scenery. The zones must exist before the single method runs, and the block, roof and walls come
 * first because later calls attach things to what they return. Placing through the roof takes x
 * and z alone, while placing through the map needs the height R as well.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>The roof where someone kept pigeons, under the blank wall of the warehouse next door.</summary>
internal static class Lofts
{
    private const float R = OverheadMap.Roofline;
    private static readonly Finish Brick = Masonry.Brick.Tinted(0x8C8478, 0.5f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Lofts;
        Blocks.Overlook(Blocks.Block(map, (-14, 2), (-9, 9), R, Brick).West, -9, 9, lit: 2);
        var roof = Blocks.Roof(zone, (-14, 2), (-9, 9), R);
        roof.Viewpoint("Pigeon lofts", -13.4f, -6.2f, yaw: 40, pitch: 5);

        var north = Blocks.Parapet(zone, R, Blocks.FirewallHeight, (-14, 9), (2, 9));
        // Stops short of the corner at z = -9 to leave a way through for the debris, which is
        // centred on -7 and 3.6 wide and so spans -8.8 to -5.2. Move them together.
        var east = Blocks.Parapet(zone, R, Blocks.FirewallHeight, (2, 9), (2, -5.2f));
        var south = Blocks.Parapet(zone, R, Blocks.ParapetHeight, (2, -9), (-14, -9));
        Blocks.Stairhead(map, north, -6, 9, R, Brick);
        Blocks.Stairhead(map, south, -8, -9, R, Brick);
        // Positions along a wall are map coordinates, not distances from its start: x here, z on
        // the east wall.
        north.WallBuy(-11, Goods.Cottonmouth);
        north.WallBuy(-1.5f, Goods.Grenades);
        east.WallBuy(3.5f, Goods.Armour);
        north.Hang(Lamps.YardLamp(14, 12, V(0.55, 1, 0.6)), 0.5f, 2.9f);

        roof.Spot(Fixture.PerkMachine, -3.4f, 8.1f, yaw: 180);
        roof.Spot(Fixture.WeaponBox, 1.1f, -1, yaw: 270);
        roof.Spot(Fixture.BearTraps, -2, -8.2f);
        roof.Spot(Fixture.Barrel, -13, 8);
        // Centred on the roof, 16 by 18 reaches exactly to the block's edges.
        roof.Place(Rooftop.Felt(16, 18), -6, 0);
        // The keeper laid slabs from the stair to his loft over the felt, and hung his lamp beside it.
        foreach (float z in new[] { -7.2f, -5.9f, -4.6f, -3.3f, -2 })
            roof.Place(Rooftop.Slab(), -7.6f + (z + 7.2f) * 0.2f, z);
        roof.Place(Rooftop.Loft(), -6, 1.5f);
        roof.Place(Rooftop.KeepersLamp(), -8.6f, -0.4f, yaw: 200);
        roof.Place(Rooftop.Chimney(), -1, 5);
        roof.Place(Rooftop.Skylight(2, 2.6f, lit: false), -11.5f, -3);
        roof.Place(Rooftop.Vent(), -3.5f, -6.5f);
        roof.Place(Rooftop.Ponding(1.6f), -4, -2.5f);
        roof.Place(Rooftop.Ponding(1.2f), -11, 5);
        map.Place(Rooftop.Aerial(5), V(-13.3f, R, -8.3f));
        // Half a wall's thickness in from the south edge, plus 0.05 to stand clear of the
        // parapet's face.
        map.Place(Rooftop.Camp(), V(-11, R, -9 + Kit.Building.Faces.WallThickness / 2 + 0.05f), 180);
        // The warehouse wall over the boathouse, with the rooms of the lofts' house behind it.
        foreach (var (z, lit) in new[] { (-5.5f, false), (-2f, true), (5f, false) })
            map.Place(Rooftop.Window(lit), V(2 + Faces.WallThickness / 2, 4.4f, z), 270);
        map.Debris(zone, zones.Boathouse, V(1.5f, R, -7), yaw: 90, width: 3.6f, price: 1000);
    }
}
