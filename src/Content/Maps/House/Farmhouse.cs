/*
 * Puts up the outside of the house: one shell with its roofs, chimneys and east windows, then the
 * porch, its deck and what stands there. HouseMap runs it after the yard and before the rooms. The
 * shell's x from -13 to 15 and z from 0 to 17 are exactly the ground that FrontRooms and Kitchens
 * divide between them, so those bounds must move together.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The outside of the house, and its porch.</summary>
internal static class Farmhouse
{
    /// <summary>
    /// A height in the map, not above the floor: the shell is given 8.5 - 0.25 = 8.25, while the
    /// smaller roof is placed at 8.5 itself.
    /// </summary>
    private const float Eaves = 8.5f;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var house = map.Shell(
            x: (-13, 15),
            z: (0, 17),
            HouseMap.GroundFloor,
            Eaves - HouseMap.GroundFloor,
            Styles.Cladding,
            Masonry.Brick
        );
        house.Roof(5.6f, Woods.Shingles, ridgeRunsEast: true);
        map.Place(Roofs.Pitched(7.5f, 6.4f, 3.6f, Woods.Shingles, Styles.Cladding), V(0, Eaves, 3));
        map.Place(Roofs.Chimney(15.2f), V(-13.6, 0, 12));
        map.Place(Roofs.Chimney(15.4f), V(15.6, 0, 8.9));
        house.East.Window(3.4f, Styles.Window, sill: 5.15f);
        house.East.Window(14, Styles.Window, sill: 5.15f);
        house.East.Hang(Lamps.YardLamp(22, 11), at: 5, height: 3.7f);
        house.East.In(zones.Yard).WallBuy(1.4f, Goods.Wasp);

        var front = house.South.In(zones.Yard);
        front.Place(Roofs.Porch(20.3f, 3.8f, bays: 6, open: [1, 4]), at: 4.7f);
        // Matches the porch above: -5.45 to 14.85 is 20.3 wide about 4.7, and the depth is 3.8,
        // ending 0.15 short of the wall at z = 0.
        zones.Yard.Deck(
            x: (-5.45f, 14.85f),
            z: (-3.95f, -0.15f),
            HouseMap.GroundFloor,
            Woods.Floorboards.Tinted(0xD0DCE0, 0),
            Woods.BareBoards,
            Surface.Wood
        );
        map.Place(Lamps.Pendant(0.6f, 8, halo: 1.9f), V(0, 4.05, -2));
        map.Place(Lamps.Pendant(0.6f, 7, halo: 1.6f), V(10.4, 4.05, -2));
        front.Spot(Fixture.WeaponBox, 9.2f);
        front.Spot(Fixture.Radio, 3.2f);
        front.Place(Containers.Crate(), at: 14.2f);
        front.Place(Seating.Sofa(2, 0x7C8468), at: -3.6f);
    }
}
