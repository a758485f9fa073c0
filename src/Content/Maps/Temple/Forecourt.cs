using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// Where the game begins: the paved court before the temple, round the fallen head of a colossus, with fires in
/// bronze bowls and breaches in the south and east walls.
/// </summary>
internal static class Forecourt
{
    private const float Gate = 5.6f;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Forecourt;
        var court = zone.Outdoors(x: (-9, 9), z: (-9, 6));
        court.Viewpoint("Forecourt", 6.8f, -7.2f, yaw: -40, pitch: 2);
        court.Spot(Fixture.PlayerStart, 0.5f, -4.5f, yaw: 0);
        court.BossSpawn(5.5f, 2.5f, yaw: 220);
        court.Spot(Fixture.BearTraps, -7.2f, 4.2f, yaw: 135);
        court.Spot(Fixture.Barrel, 8.1f, 5.1f);
        court.Spot(Fixture.Barrel, -8.1f, -8.1f);

        var south = RuinedWall.Raise(map, zone, (9, -9), (-8.75f, -9));
        south.Barricade(-5, Approach.Behind(Ruins.FallenColumn()));
        south.Barricade(5, Approach.Behind(Ruins.FallenColumn(), side: -1));
        south.WallBuy(-1.6f, Goods.Ranger);
        south.WallBuy(1.6f, Goods.Sable);
        south.Spot(Fixture.Note, 7.6f);
        foreach (int side in Sides)
            south.Hang(Colossus.Corbel(4), side * 3.3f, 3.6f);
        var east = RuinedWall.Raise(map, zone, (9, 5.75f), (9, -9));
        east.Barricade(-4.5f, Approach.Behind(Ruins.FallenColumn()));
        east.Spot(Fixture.AmmoStash, 0.4f);
        east.WallBuy(3.8f, Goods.Armour);
        foreach (float z in new[] { -7.2f, 2.1f })
            east.Hang(Colossus.Corbel(4), z, 3.6f);
        // It runs on past the forecourt's corner to the cistern's, behind the terrace.
        var north = RuinedWall.Raise(map, zone, (-8.75f, 6), (14.75f, 6));
        north.Door(0, zones.Terrace, 1000, Stonework.Tumble, width: 3.2f);
        north.Spot(Fixture.PerkMachine, 5.6f);
        north.Spot(Fixture.Workbench, -5.4f);
        north.Hang(Colossus.Frieze(17), 0.1f, 4.3f);

        court.Place(FallenHead.Head(), -3.4f, 0.6f, yaw: -35);
        court.Place(Paving.Heaved(1.9f), -3.4f, 0.6f, yaw: 10);
        court.Place(Paving.Silt(1.6f), -6.2f, -5.8f);
        court.Place(Paving.Silt(1.3f), 3.4f, 2.8f, yaw: 60);
        court.Place(Ruins.FireBowl(), -6.6f, -2.4f);
        court.Place(Ruins.FireBowl(), 0.2f, -0.4f);
        // The gate of the terrace, which still carries its lintel.
        foreach (int side in Sides)
            court.Place(Ruins.Column(Gate), side * 2.8f, 4.6f);
        map.Place(Ruins.Lintel(5.6f), V(2.8, TempleMap.Ground + Gate, 4.6), 90, Fineness.Exterior);
        court.Place(Ruins.Drum(105), 5.1f, -6.6f);
        court.Place(Ruins.Rubble(1.2f), -6.8f, 1.2f);
        court.Place(Ruins.Rubble(0.8f), 7.6f, -7.4f);
        // Clear of the worn way across the court, where the flood still stands in the hollows.
        court.Place(Ruins.FallenBlocks(), 4.6f, 0.5f, yaw: 20);
        court.Place(Ruins.Rubble(0.9f), 3.2f, -6.4f);
        court.Place(Paving.Silt(1.2f), 6.6f, -3.4f, yaw: 140);
        court.Place(Paving.Silt(1.5f), 1.8f, -2.8f, yaw: 210);
        // The offerings the keepers still set out before the fallen king, and the banners of the gate.
        court.Place(Offerings.Table(), -4.6f, -2.8f, yaw: 40);
        court.Place(Offerings.Censer(), -1.3f, 1.9f);
        court.Place(Offerings.Censer(), 2.8f, -2.2f);
        foreach (int side in Sides)
            court.Place(Offerings.Banner(), side * 3.9f, 5.2f);
        Expedition.Describe(court);
        court.Place(Pilgrim.CastRobe(), 2.6f, -7.6f, yaw: 80);
        court.Place(Remains.Smear(2.4f), -0.6f, -1.8f, yaw: 20);
    }
}
