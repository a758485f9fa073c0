using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>All that is seen and never reached: the town on its hill, and the fleet out on the flats.</summary>
internal static class Coast
{
    public static void Describe(MapBuilder map)
    {
        // The town climbs the hill in crooked terraces: the houses stand at odd spacings, turned to the lanes, with
        // gaps where the lanes run up between them.
        for (int row = 0; row < 4; row++)
        {
            for (float x = -62 + row % 2 * 5; x < 66; x += 12 + 4 * Sin(x * 1.7f + row))
            {
                if (Sin(x * 0.9f + row * 2.3f) > 0.6f)
                    continue;
                map.Place(
                    Cottages.Distant(),
                    x,
                    -34 - row * 10.5f + Sin(x * 0.6f) * 2.5f,
                    180 + Sin(x * 3) * 14,
                    Fineness.Distant
                );
            }
        }
        foreach (int side in Sides)
        {
            map.Place(
                Prop.Dressing(k => k.Block(V(side * 34.3, -1, -26), V(side * 110, 2.9, -8.4), Seaside.Granite)),
                fineness: Fineness.Distant
            );
            for (float x = 44; x < 90; x += 9)
                map.Place(Cottages.Distant(), V(side * x, 2.9, -19), 180, Fineness.Distant);
        }

        map.Place(Boats.Trawler(13, 0xD8D0C0, heel: -26), -22, 47, yaw: 70, Fineness.Distant);
        map.Place(Boats.Trawler(16, 0x488068, heel: 22), 22, 66, yaw: -50, Fineness.Distant);
        map.Place(Boats.Trawler(12, 0xC8A040, heel: 28), -46, 12, yaw: 20, Fineness.Distant);
        map.Place(Boats.Trawler(13, 0x405878, heel: -24), 54, 6, yaw: -30, Fineness.Distant);
        map.Place(Boats.Ribs(12, Woods.Timber.Tinted(0x889078)), 2, 41, yaw: 110, Fineness.Distant);
        map.Place(Fishing.Buoy(0xE04838), -3, 56, fineness: Fineness.Distant);
        foreach (
            var (x, z, size) in new[]
            {
                (-64f, 52f, 15f),
                (-78, 36, 22),
                (-52, 66, 7),
                (70, 48, 13),
                (86, 26, 20),
                (40, 34, 3),
                (36, 37, 2.2f),
                (30, 35, 2),
            }
        )
            map.Place(GroundCover.Rock(size), x, z, fineness: new(8 / size, Sketch.Always));
    }
}
