/*
 * Lays out the walled walk of family tombs in one call to Describe, which draws its zone from the
 * shared Zones. The outdoor area comes first, then fences on the west, north and south with their
 * barricades and fixtures, and last the graves, lamps and grass built by Graves, Remains and
 * Dunes. No fence is set here along the east edge, at x -14.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>The walk of the family houses along the west wall, where the candles are red and never quite go out.</summary>
internal static class Crypts
{
    private static readonly Vector3 Votive = V(1, 0.22, 0.12);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Crypts;
        var walk = zone.Outdoors(x: (-30, -14), z: (0, 28));
        walk.Viewpoint("Crypts", -16, 1.6f, yaw: 340, pitch: -6);
        walk.Viewpoint("Family houses", -17, 26, yaw: 215, pitch: -2);

        var west = zone.Fence((-30, 0), (-30, 28), Sandstone.Boundary);
        west.Barricade(8.4f, Approach.FromTheEarth);
        west.Barricade(20, Approach.FromTheEarth);
        var north = zone.Fence((-30, 28), (-14, 28), Sandstone.Boundary);
        // A place along a fence is a map coordinate, not a distance from its start: -22 is the x
        // midway between -30 and -14.
        north.Barricade(-22, Approach.FromTheEarth);
        north.WallBuy(-17, Goods.Wasp);
        north.Spot(Fixture.WeaponBox, -19.6f);
        var south = zone.Fence((-14, 0), (-30, 0), Sandstone.Boundary);
        south.WallBuy(-20, Goods.Claymores);
        south.Spot(Fixture.PerkMachine, -25.4f);
        south.Spot(Fixture.Workbench, -16.8f);

        walk.Mark(Piece.DigSpot, -19.6f, 14.6f, yaw: 100);
        walk.Mark(Piece.Shootable, -27.4f, 13.8f, height: 5.6f);
        walk.Spot(Fixture.Barrel, -15.4f, 26.4f);
        walk.Grave(-16, 9.6f, yaw: 270);
        walk.Grave(-24.4f, 26.4f, yaw: 135);

        (float Z, int Door)[] houses = [(4.2f, 0x4C7464), (13.8f, 0x5C6C58), (25.9f, 0x44645C)];
        // The index is passed on as the roof style, so reordering the array changes the roofs: 0
        // pediment, 1 stepped pyramid, 2 flat cornice.
        foreach (var (roof, (z, door)) in houses.Index())
        {
            walk.Place(Graves.Mausoleum(door, roof), -27.7f, z, yaw: 270);
            // This prop is placed without a position, so the light carries its own, 2.1 east of
            // the house's origin and before its door.
            map.Place(
                Prop.Dressing(k => k.Light(V(-25.6, 0.9, z), Votive * 4, 6, halo: 0.5f)),
                fineness: Fineness.Outdoor
            );
        }
        walk.Place(Graves.LanternPost(7), -15.4f, 4.2f, yaw: 270);
        walk.Place(Graves.LanternPost(7), -15.4f, 19, yaw: 270);
        foreach (var (x, z) in new[] { (-20.6f, 4.6f), (-20.6f, 8.4f), (-20.6f, 22.4f) })
            walk.Place(Graves.ChestTomb(), x, z);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-23.4f, 13.2f, 90f),
                (-20.6f, 20.2f, 96),
                (-17.6f, 12.4f, 270),
                (-17.6f, 14.8f, 266),
            }
        )
            walk.Place(Graves.Headstone(), x, z, yaw);
        walk.Place(Graves.Obelisk(3.8f), -23.8f, 21.4f);
        walk.Place(Graves.SunkCross(), -17.2f, 25.8f, yaw: 80);
        walk.Place(Remains.Heap(1.2f, Sandstone.Stone), -28.4f, 9.4f);
        walk.Place(Remains.Smear(4), -19, 18.4f, yaw: 10);
        // Centred on the walk, halfway between its x and z limits; 260 counts tries, not tufts.
        map.Place(Dunes.Grass(9, 260), V(-22, 0, 14), fineness: Fineness.Undergrowth);
    }
}
