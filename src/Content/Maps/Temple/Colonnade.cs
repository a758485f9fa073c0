using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The long west court: two rows of columns with the flooded basin between them, green lanterns in the rows, and a
/// low balustrade at the north end where the flood and the moon are seen.
/// </summary>
internal static class Colonnade
{
    private const float Height = 6.5f;
    private static readonly float[] Rows = [-20.6f, -13.4f];
    private static readonly float[] Bays = [-6, -1.5f, 3, 7.5f, 12, 16.5f];

    // The columns that have lost their tops, by how much, row by row; zero stands whole.
    private static readonly float[][] Losses =
    [
        [0, 0, 2.8f, 0, 0, 4.1f],
        [3.6f, 0, 0, 0, 1.9f, 0],
    ];

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Colonnade;
        var court = zone.Outdoors(x: (-25, -9), z: (-10, 20.5f));
        court.Viewpoint("Colonnade", -22.8f, -7.8f, yaw: 18, pitch: 2);
        court.Viewpoint("Balustrade", -18.2f, 17.4f, yaw: -16, pitch: -3);
        court.Spot(Fixture.BearTraps, -23.2f, 18.2f, yaw: 135);
        court.Spot(Fixture.Barrel, -10, -9);
        court.Spot(Fixture.Barrel, -24, 6.5f);

        var south = RuinedWall.Raise(map, zone, (-9, -10), (-25, -10));
        south.Barricade(-22.2f, Approach.Behind(Ruins.FallenColumn()));
        south.WallBuy(-12, Goods.Grenades);
        var west = RuinedWall.Raise(map, zone, (-25, -10), (-25, 20.5f), rubble: true);
        west.Barricade(1.5f, Approach.Behind(Ruins.FallenColumn()));
        west.WallBuy(-4.5f, Goods.Cottonmouth);
        west.Spot(Fixture.PerkMachine, 9.5f);
        RuinedWall.Raise(map, zone, (-25, 20.5f), (-9, 20.5f), height: 1.3f);
        // The one wall down the whole east side, between this court and the two beside it.
        var east = RuinedWall.Raise(map, zone, (-9, 20.5f), (-9, -10));
        east.Door(-3.75f, zones.Forecourt, 750, Stonework.Tumble, width: 3);
        east.Door(14.5f, zones.Terrace, 1250, Stonework.Tumble, width: 3);
        east.Spot(Fixture.WeaponBox, 9.5f);

        for (int row = 0; row < Rows.Length; row++)
        {
            for (int bay = 0; bay < Bays.Length; bay++)
            {
                float lost = Losses[row][bay];
                court.Place(Ruins.Column(Height, lost), Rows[row], Bays[bay]);
                if (lost == 0 && bay + 1 < Bays.Length && Losses[row][bay + 1] == 0)
                    map.Place(
                        Ruins.Lintel(Bays[bay + 1] - Bays[bay]),
                        V(Rows[row], TempleMap.Ground + Height, Bays[bay]),
                        180,
                        Fineness.Exterior
                    );
            }
            foreach (float z in new[] { -3.75f, 5.25f, 14.25f })
                court.Place(Ruins.Lantern(Ruins.Witchlight), Rows[row], z + row * 0.01f);
        }
        court.Place(Ruins.Drum(70), -17, 17.6f);
        court.Place(Ruins.Drum(10), -11.2f, -3.2f);
        court.Place(Ruins.Rubble(1), -23.6f, -6.8f);
        court.Place(Ruins.Rubble(1.2f), -16.4f, 18.8f);
        court.Place(Pilgrim.CastRobe(), -23.4f, 12.6f, yaw: 10);
        court.Place(Remains.Smear(3), -11.4f, 2, yaw: 85);
    }
}
