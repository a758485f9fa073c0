using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>The hotel's roof under its dead sign, the highest and widest, and the lift house where the radio is.</summary>
internal static class Hotel
{
    private const float R = OverheadMap.Roofline;
    private static readonly Finish Brick = Masonry.Brick.Tinted(0xB49C84, 0.5f);

    private static readonly Kit.Building.Decor Motors = new(
        Plasters.Distemper.Tinted(0x9CA48C, 0.55f),
        Masonry.Concrete.Tinted(0x8C8C84, 0.5f),
        Plasters.Plaster.Tinted(0xB0B0A8, 0.5f)
    )
    {
        Trim = Metals.Iron,
        Frames = Metals.Iron,
        Underfoot = Surface.Concrete,
    };

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Hotel;
        var block = Blocks.Block(map, (22, 38), (-9, 9), R, Brick);
        Blocks.Overlook(block.West, -9, 9, lit: 4);
        Blocks.Overlook(block.East, -9, 9, lit: 0);
        var roof = Blocks.Roof(zone, (22, 30), (-9, 9), R, Blocks.Terrace);
        var corner = Blocks.Roof(zone, (30, 38), (-9, 1), R);
        roof.Viewpoint("Hotel roof", 23.5f, -7.5f, yaw: 50, pitch: 4);

        Blocks.Parapet(zone, R, Blocks.ParapetHeight, (22, 9), (30, 9));
        var east = Blocks.Parapet(zone, R, Blocks.FirewallHeight, (38, 1), (38, -9));
        var south = Blocks.Parapet(zone, R, Blocks.ParapetHeight, (38, -9), (22, -9));
        Blocks.Stairhead(map, south, 26, -9, R, Brick);
        Blocks.Stairhead(map, south, 34, -9, R, Brick);
        east.WallBuy(-7, Goods.Phantom);
        east.WallBuy(-4.3f, Goods.Claymores);
        east.WallBuy(-1.6f, Goods.C4);
        east.Hang(Rooftop.Sign(), -4, 3.4f);

        roof.Spot(Fixture.Helicopter, 25.5f, 0, yaw: 90);
        roof.Spot(Fixture.PerkMachine, 29, -8.1f);
        roof.Place(Rooftop.Awning(2.6f), 29, -8.75f, yaw: 180);
        // The bar's bulbs, slung from poles to the awning, light the terrace warm beside the sign's red.
        map.Place(Rooftop.Festoon(V(5.3f, -0.4f, -3.9f)), V(22.4f, R, -3.2f));
        map.Place(Rooftop.Festoon(V(5.3f, -0.4f, 1.5f)), V(22.4f, R, -8.6f));
        roof.Spot(Fixture.BearTraps, 23, 8.2f, yaw: 180);
        corner.Spot(Fixture.Barrel, 36.5f, 0);
        // In the lee of the lift house, out of the lift house itself, which its machines fill.
        corner.Spot(Fixture.WeaponBox, 32.6f, 0.2f, yaw: 180);
        corner.Place(Rooftop.Felt(8, 10), 34, -4);
        corner.Place(Rooftop.Tank(), 33.5f, -3);
        roof.Place(Rooftop.Skylight(3, 3.6f, lit: true), 26, -4.5f);
        roof.Place(Rooftop.Vent(), 29, 7.5f);
        roof.Place(Rooftop.Ponding(1.8f), 27, 3);
        map.Place(Rooftop.Aerial(6), V(37, R + Zone.CeilingHeight + 0.6f, 8));

        // Its own brick outside, with a flat lid, so that from the roof it is a building and not a stage.
        map.Shell((30, 38), (1, 9), R, Zone.CeilingHeight + 0.3f, Brick, Blocks.Soot, Blocks.Coping);
        map.Place(Rooftop.Lid(8.6f, 8.6f), V(34, R + Zone.CeilingHeight + 0.3f, 5));
        var lifts = zones.LiftHouse.Room((30, 38), (1, 9), R, Motors);
        lifts.Viewpoint("Lift house", 31, 2, yaw: 45, pitch: 6);
        lifts.West.In(zone).Door(5, zones.LiftHouse, price: 1500, DoorStyle.Riveted(0x5C6C64));
        lifts.North.Barricade(35.5f, Approach.Closet(Motors));
        lifts.East.WallBuy(4, Goods.Melee);
        lifts.South.Spot(Fixture.Note, 33);
        lifts.Spot(Fixture.Radio, 37.1f, 7, yaw: 270);
        lifts.Spot(Fixture.PerkMachine, 31.5f, 8.1f, yaw: 180);
        lifts.Spot(Fixture.Workbench, 37.1f, 2, yaw: 270);
        lifts.Hang(Lamps.Pendant(0.6f, 8, 9, V(1, 0.8, 0.55)), 34, 5);
        lifts.Place(Rooftop.Winding(), 33.5f, 5);
        lifts.Place(Rooftop.Controller(), 30.45f, 2.6f, yaw: 90);
    }
}
