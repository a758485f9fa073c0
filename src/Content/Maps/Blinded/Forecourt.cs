using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// Where the game begins: the yard inside the station's wall, with the truck that will not start. The road came in
/// where the south gate is boarded up.
/// </summary>
internal static class Forecourt
{
    private const float WallHeight = 2.8f;

    /// <summary>Where the truck stands, and the yaw it faces.</summary>
    public static readonly Site Truck = new(V(5.4, 0, 2.2), 250);

    public static void Describe(MapBuilder map, Zones zones, Wall front, Wall hut)
    {
        var zone = zones.Forecourt;
        var yard = zone.Outdoors(x: (-12, 12), z: (-10, 8));
        yard.Viewpoint("Forecourt", 10.6f, 6.4f, yaw: 232, pitch: -3);
        yard.Viewpoint("Truck", 10.4f, -7.4f, yaw: -28, pitch: -4);
        yard.Spot(Fixture.PlayerStart, -2.5f, -4.5f, yaw: 10);
        yard.BossSpawn(8, -6.5f, yaw: 300);
        yard.Grave(10.2f, 6, yaw: 200);
        yard.Spot(Fixture.BearTraps, -10.2f, -8.2f, yaw: 45);
        yard.Spot(Fixture.Barrel, 11.35f, -9);
        yard.Spot(Fixture.Barrel, -10.9f, 6.6f);
        yard.Spot(Fixture.Gift, -7.4f, 3.2f);
        yard.Mark(StationQuest.Sight.Snowman, -9.8f, -2.2f, yaw: 80);

        var south = zone.Wall(V(12, 0, -10), V(-12, 0, -10), WallHeight, Snowbound.Granite, Snowbound.Drift);
        south.Barricade(-6, Approach.Behind(Gear.Snowdrift()));
        south.Barricade(6.4f, Approach.Behind(Gear.Snowdrift(), side: -1));
        south.WallBuy(-1.6f, Goods.Ranger);
        south.WallBuy(1.8f, Goods.Sable);
        south.Spot(Fixture.Workbench, 9.8f);
        south.Hang(Gear.Floodlight(), 0.1f, 2.6f);
        south.Hang(Gear.Floodlight(12), -10, 2.6f);

        var west = zone.Wall(V(-11.85, 0, -10), V(-11.85, 0, -3.2f), WallHeight, Snowbound.Granite, Snowbound.Drift);
        west.Barricade(-6.6f, Approach.Behind(Gear.Snowdrift(), side: -1));

        hut = hut.In(zone);
        hut.Door(2.5f, zones.WeatherHut, 1500, Snowbound.Buried, width: 3);
        hut.Hang(Gear.Floodlight(12), -1.2f, 3);

        front = front.In(zone);
        front.Door(-5, zones.Mess, 750, Snowbound.Storm);
        front.Window(-0.6f, Snowbound.Casement);
        front.WallBuy(3.4f, Goods.Armour);
        front.Spot(Fixture.AmmoStash, 9.8f);
        front.Place(Station.Shutter(), 6.6f);
        front.Hang(Lamps.YardLamp(80, 16, Lamps.Warm), -2.9f, 3.5f);
        front.Hang(Lamps.YardLamp(60, 15, Lamps.Warm), 8.6f, 3.5f);
        front.Hang(Gear.Floodlight(), -8.4f, 3.3f);
        front.Hang(Gear.Floodlight(16), 1.6f, 3.3f);
        // The name board stands clear on the long wall past the truck, where it is read from the gate.
        front.Hang(Gear.StationSign(), 10.4f, 2.75f);
        front.Hang(Gear.Skis(), -8.4f, 2.3f);
        front.Hang(Gear.RopeCoil(), -2.2f, 2.2f);
        // The front as the crew kept it: the hood over the door they used, the bench and the shovels by it, the
        // thermometer read from the step, and the winter hanging off the eave.
        front.Hang(StationFront.Hood(3.4f), -5, 3.18f);
        front.Hang(StationFront.Eave(24.6f), 0, 3.95f);
        front.Hang(StationFront.Thermometer(), -3.3f, 1.7f);
        front.Place(StationFront.Bench(1.6f), -2.4f);
        front.Place(StationFront.Shovels(), -7.2f);
        front.Hang(StationFront.Flue(1.9f), 4.8f, 2.9f);
        foreach (float at in new[] { -12, 12 })
            front.Hang(StationFront.Downpipe(3.75f), at, 0);
        // And from the days it sold fuel on the pass road, all the length of the front.
        front.Hang(Frontage.PriceBoard(), -9.9f, 2.45f);
        front.Place(Frontage.TyreRack(), -9.9f);
        front.Hang(Frontage.Payphone(), 4.55f, 1.55f);
        front.Place(Frontage.GritSacks(), 3.8f);
        front.Place(Frontage.IceChest(), 11.1f);
        front.Hang(Frontage.Poster(headedInRed: true), 11.2f, 1.8f);
        front.Hang(Frontage.Poster(headedInRed: false), 8.9f, 1.9f);

        map.Place(Electrics.TelegraphLine((-1, -12.6f), (-9, -30), (-16, -55)), fineness: Fineness.Exterior);
        yard.Place(RescueTruck.Build(), Truck.Position.X, Truck.Position.Z, Truck.Yaw);
        yard.Place(Gear.ChristmasTree(), -8.6f, 4.6f);
        yard.Place(Gear.Gifts(5), -7.6f, 3.6f, yaw: 20);
        yard.Place(Gear.Heap(1.2f), -10.8f, -4.2f);
        yard.Place(Gear.InstrumentScreen(), 1.4f, 6.2f);
        yard.Place(Containers.CrateStack(), -10.6f, 0.4f, yaw: 8);
        yard.Place(Remains.Shroud(Snowbound.Oilskin), 2.6f, -8.6f, yaw: 80);
        yard.Place(Remains.Smear(2.4f), -4, -1.6f, yaw: 30);
        yard.Place(Frontage.FallenSign(), -4.6f, -4.6f, yaw: 120);
        // The fuel the truck never got, rolled out to it and left when the snow came on.
        yard.Place(Containers.OilDrum(0x2C4C7C), -1.4f, -0.4f);
        yard.Place(Containers.OilDrum(0x8C2C24), -0.7f, 0.3f, yaw: 40);
        // The plough's last pass threw the snow up in banks along the wall and the drive.
        foreach (
            var (x, z, radius) in new[]
            {
                (-6.5f, -8.6f, 1.3f),
                (-3.8f, -8.9f, 1f),
                (3.6f, -8.7f, 1.2f),
                (-10.4f, -6.2f, 1.1f),
            }
        )
            yard.Place(Gear.Heap(radius), x, z);
    }
}
