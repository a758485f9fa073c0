/*
 * Lays out the nave, x -8 to 8 and z 20 to 34, in a single pass through Describe. The open area
 * comes first, then three walls, each kept in a local because the wall buy, barricades and
 * hangings are fixed to it. Columns, lintels and fire bowls follow in mirrored pairs, and loose
 * dressing comes last.
 */
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The roofless sanctum behind the bronze doors: a nave of columns up to the keeper's statue, and the best gun in the
/// ruins on the wall beside it.
/// </summary>
internal static class Sanctum
{
    private const float Height = 7.6f;
    private const float Aisle = 4.8f;
    private static readonly float[] Bays = [22.8f, 26.6f];

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Sanctum;
        var nave = zone.Outdoors(x: (-8, 8), z: (20, 34));
        nave.Viewpoint("Sanctum", -1.6f, 21, yaw: 8, pitch: -9);
        nave.Viewpoint("The statue", 3.2f, 25.6f, yaw: -35, pitch: -14);
        nave.Spot(Fixture.BearTraps, 6, 32.2f, yaw: 225);
        nave.Spot(Fixture.Barrel, 7.1f, 21.2f);

        // The walls run west, north, east, clockwise from above, which keeps the zone on their
        // right as Raise requires. Positions along them are map coordinates, not distances: 27.5
        // is a z, beyond this wall's 13.75 length.
        var west = RuinedWall.Raise(map, zone, (-8, 20.25f), (-8, 34), height: 7);
        west.WallBuy(27.5f, Goods.Phantom);
        west.Spot(Fixture.Note, 31.6f);
        var north = RuinedWall.Raise(map, zone, (-8, 34), (8, 34), height: 7);
        foreach (float x in new[] { -3.6f, 3.6f })
            north.Hang(Colossus.Corbel(4), x, 3.8f);
        north.Hang(Idol.Niche(), 0, 5.2f);
        north.Barricade(-5.8f, Approach.Behind(Ruins.FallenColumn()));
        var east = RuinedWall.Raise(map, zone, (8, 34), (8, 20.25f), height: 7);
        east.Barricade(27.6f, Approach.Behind(Ruins.FallenColumn()));
        east.Spot(Fixture.WeaponBox, 23.2f);
        east.Hang(Colossus.Shrine(), 31, 3.6f);

        foreach (int side in Sides)
        {
            foreach (float z in Bays)
                nave.Place(Ruins.Column(Height), side * Aisle, z);
            // A lintel runs along -Z, so the half turn carries it from z 22.8 forward 3.8 to the
            // second column at 26.6.
            map.Place(
                Ruins.Lintel(Bays[1] - Bays[0]),
                V(side * Aisle, TempleMap.Ground + Height, Bays[0]),
                180,
                Fineness.Exterior
            );
            nave.Place(Ruins.FireBowl(7), side * 2.8f, 24.8f);
        }
        Idol.Describe(map);
        nave.Place(Ruins.Rubble(1.2f), 3.6f, 33.1f);
        nave.Place(Ruins.Drum(40), -6.9f, 21.6f);
        nave.Place(Pilgrim.CastRobe(), 4.2f, 27.2f, yaw: 100);
        nave.Place(Remains.Smear(2.2f), -0.6f, 26.4f, yaw: 10);
    }
}
