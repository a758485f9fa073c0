using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The cistern court east of the terrace, round the deep basin where the temple kept its water, under the broken ribs
/// of the vault that once closed it in; something in the water still gives off a cold light.
/// </summary>
internal static class Cistern
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Cistern;
        var court = zone.Outdoors(x: (15, 27), z: (5, 21));
        court.Viewpoint("Cistern", 16.5f, 17, yaw: 100, pitch: 1);
        court.Spot(Fixture.Barrel, 26, 7);

        var south = RuinedWall.Raise(map, zone, (27, 5), (15, 5));
        south.Barricade(21.2f, Approach.Behind(Ruins.FallenColumn()));
        south.Spot(Fixture.WeaponBox, 17.4f);
        var east = RuinedWall.Raise(map, zone, (27, 21), (27, 5), rubble: true);
        east.Barricade(12.5f, Approach.Behind(Ruins.FallenColumn(), side: -1));
        east.Spot(Fixture.Workbench, 17.6f);
        var north = RuinedWall.Raise(map, zone, (15, 21), (27, 21));
        north.WallBuy(18, Goods.C4);
        north.Spot(Fixture.PerkMachine, 23.4f);
        foreach (var wall in new[] { south, north })
            wall.Hang(Colossus.Meander(11.6f), 21, 3.9f);

        // The cistern was vaulted over; its ribs still span the court, but the one over the stele has fallen.
        foreach (var (z, broken) in new[] { (8.6f, 0), (13, 3), (17.4f, 0) })
            map.Place(Vault.Rib(12, 2.6f, broken), V(21, TempleMap.Ground + TempleMap.WallHeight, z), 0);
        court.Place(Colossus.Stele(), 21.2f, 13);
        foreach (var (x, z) in new[] { (19.3f, 10), (23.1f, 10), (19.3f, 16), (23.1f, 16) })
            court.Place(Ruins.Lantern(Colossus.Phosphor, 4.5f), x, z);
        court.Place(Ruins.Column(5.4f, lost: 1.4f), 25.6f, 16.9f);
        court.Place(Ruins.Drum(80), 16.2f, 17.6f);
        court.Place(Wellhead.Drawn(), 25.9f, 19.4f, yaw: 90);
        court.Place(Wellhead.Runnel(3.2f), 26.8f, 15.2f, yaw: 90);
        court.Place(Ruins.Rubble(0.9f), 25.8f, 8.6f);
        court.Place(Remains.Smear(2), 17, 10, yaw: 100);
    }
}
