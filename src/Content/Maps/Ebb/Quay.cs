using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The quay, where the game begins: painted houses behind, and the whole harbour in front.</summary>
internal static class Quay
{
    private const float Level = EbbMap.Quayside;

    // The end houses stop short of the sheds, whose footings would otherwise overlap theirs. Their washes and shutters
    // are as salt-faded as the town's up the hill, so that only what can be used or feared stands out on the quay.
    private static readonly (float West, float East, float Height, int Wash, int Shutters)[] Houses =
    [
        (-17.55f, -10, 7, 0xC0ACA4, 0x4C5C60),
        (-10, -4, 8.4f, 0xD0CCC4, 0x4C6070),
        (-4, 4, 6.8f, 0xA0AEB4, 0xA8A49C),
        (4, 10, 8, 0xC4B898, 0x684C48),
        (10, 17.55f, 7.2f, 0xA8B4A8, 0x40484C),
    ];

    public static void Describe(MapBuilder map, Zones zones)
    {
        var quay = zones.Quay.Deck(
            x: (-18, 18),
            z: (-19, -8),
            Level,
            Seaside.QuaySetts,
            Seaside.Granite,
            Surface.Concrete,
            thickness: 3.8f
        );
        quay.Viewpoint("Harbour", -9, -9.2f, yaw: 28, pitch: 1);
        quay.Viewpoint("Quay", 14, -12.2f, yaw: 256, pitch: -5);
        quay.Spot(Fixture.PlayerStart, 0, -12.5f, yaw: 15);
        quay.BossSpawn(13, -13, yaw: 270);

        var fronts = Houses.Select((_, index) => House(map, index).In(zones.Quay)).ToList();
        foreach (int index in new[] { 0, 2, 4 })
            fronts[index].Barricade(Houses[index].East - 2.3f, Chandlery.Store());
        fronts[1].WallBuy(-7, Goods.Ranger);
        fronts[1].Hang(Cottages.Awning(10, 0x5C6C78), -7, 3.9f);
        fronts[3].WallBuy(7, Goods.Sable);
        fronts[3].Hang(Cottages.Awning(10, 0x845850), 7, 3.9f);
        fronts[2].Spot(Fixture.PerkMachine, -2.2f);
        fronts[2].Hang(Lamps.YardLamp(14, 10), -0.4f, 3.7f);
        fronts[1].Spot(Fixture.Note, -9);
        fronts[0].Place(Fishing.Creels(), -15.8f);
        fronts[0].Hang(Fishing.Net(3.4f, 2), -15.8f, 3.4f);
        fronts[4].Hang(Cottages.Window(0x384858, isLit: true), 12, 2);
        fronts[4].Place(Containers.Barrel(), 10.9f);

        foreach (int side in Sides)
        {
            map.Place(Handrails.Along(Seaside.WhiteRail, quay.At(side * 2.2f, -8.15f), quay.At(side * 17.8f, -8.15f)));
            quay.Place(Fishing.LampPost(), side * 3, -8.6f);
            quay.Place(Fishing.Bollard(), side * 7, -8.7f);
            quay.Place(Fishing.Coil(), side * 7.9f, -9.2f);
        }
        quay.Place(Fishing.Crane(), 11, -9.2f, yaw: -20);
        quay.Place(Fishing.Creels(), -13.5f, -8.9f);
        quay.Place(Fishing.FishBoxes(4), -15.3f, -8.8f, yaw: 12);
        quay.Place(Boats.Dinghy(0x4C90A8, heel: 30), 6.4f, -13.4f, yaw: 40);
        quay.Place(Fishing.FishBoxes(3), -9.4f, -13.6f, yaw: 70);
        quay.Place(Fishing.FishBoxes(5).With(Lamps.Lantern(5), Up * 1.5f), -10.2f, -13.9f, yaw: 85);
        quay.Spot(Fixture.Barrel, 16.9f, -9.1f);
        // The morning's work, left where it was dropped: a barrow of boxes, nets to mend, the oil drums for the engines.
        quay.Place(MarketGear.Barrow(), 12.4f, -15.8f, yaw: 15);
        quay.Place(Fishing.NetHeap(), -14.6f, -15.4f, yaw: 200);
        quay.Place(Fishing.NetHeap(0.9f), 4.2f, -16.2f, yaw: 40);
        quay.Place(Fishing.NetHeap(1.2f), 3.8f, -10.8f, yaw: 130);
        quay.Place(Fishing.FishBoxes(2), -5.6f, -9.6f, yaw: 20);
        quay.Place(Containers.Barrel(), 4.6f, -9.3f);
        quay.Place(Containers.Barrel(), 5.4f, -9.5f);
        quay.Place(Fishing.FishBoxes(3), 14, -9.4f, yaw: -8);
        map.Debris(zones.Quay, zones.Sands, quay.At(0, -8.45f), yaw: 0, width: 4.4f, price: 1250, Seaside.Tackle);
    }

    // Every other house stands a little forward, so that no two fronts meet in one plane.
    private static Wall House(MapBuilder map, int index)
    {
        var (west, east, height, wash, shutters) = Houses[index];
        var shell = map.Shell(
            x: (west, east),
            z: (-27 - index % 2, -19 + index % 2 * 0.5f),
            Level,
            height,
            Seaside.Washed(wash),
            Seaside.Granite,
            Masonry.Stone
        );
        shell.Roof(3.2f, Seaside.Slates, ridgeRunsEast: index % 2 == 0);
        foreach (int side in Sides)
            shell.North.Hang(
                Cottages.Window(shutters, isLit: (index + side) % 3 == 0),
                Mix(west, east, 0.5f + side * 0.23f),
                5.3f
            );
        return shell.North;
    }
}
