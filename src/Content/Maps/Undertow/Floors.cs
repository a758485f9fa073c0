using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>The seven floors, from the bottom up, each in its own paint and light.</summary>
internal static class Floors
{
    public static readonly Decor Culvert = Bare(Masonry.Brick.Tinted(0xC0BCB0), Masonry.Flagstones.Tinted(0xACACA4));

    private static readonly Finish Canvas = Fabrics.Cloth.Tinted(0xA89068, 0.3f);

    private static readonly Finish Screed = Masonry.Concrete.Tinted(0xD8D8D8, 0);

    public static IReadOnlyList<Floor> All { get; } =
    [
        new(
            "Pumps",
            Culvert with
            {
                Floor = Plant.Decking,
            },
            0x489078,
            Lamps.Mercury,
            750,
            [Goods.Ranger, Goods.Sable],
            Pumps,
            (7.2f, 3.5f, 196)
        )
        {
            // Mercury lamps down the middle, and the old filament ones the fitters kept over the windows they boarded;
            // half the mercury tubes have failed, so the warm ones pool brightest.
            Pools = [Lamps.Warm, Lamps.Mercury, Lamps.Warm, Lamps.Mercury],
            Powers = [32, 7, 28, 5],
        },
        new(
            "Boilers",
            Bare(Masonry.Brick, Masonry.Flagstones),
            0xB84830,
            V(1, 0.48, 0.2),
            1250,
            [Goods.Cottonmouth, Goods.Armour],
            Boilers,
            (-3.4f, -6.8f, 91)
        )
        {
            // The stokers worked by the fires' light, and the lamps were left to go.
            Powers = [7, 3, 9, 2],
            Fitting = Fitting.Lagged,
            // Bricked round against the fires.
            Column = Masonry.Brick.Tinted(0xC8B8A8),
        },
        new(
            "Stores",
            Painted(0xC8A040, Screed),
            0xD8A838,
            Lamps.Warm,
            1500,
            [Goods.Wasp, Goods.Grenades],
            Stores,
            (-2.4f, -6.6f, 103)
        )
        {
            Powers = [34, 6, 28, 4],
            Fitting = Fitting.Stencilled,
            Column = Metals.Enamel.Tinted(0xC8A040, 0.5f),
        },
        new(
            "Filters",
            Tiled(0x58A8B0, Plant.Decking),
            0x48A0B8,
            V(0.6, 0.9, 1),
            1750,
            [Goods.Melee],
            Filters,
            (-8.8f, -2, 112)
        )
        {
            // Kept as clean as a laboratory and lit like one, but for the lamp the fitters hung warm over their bench.
            Pools = [V(0.6, 0.9, 1), Lamps.Warm, V(0.6, 0.9, 1), V(0.6, 0.9, 1)],
            Powers = [26, 20, 12, 6],
            Fitting = Fitting.Strainer,
            Column = Masonry.GlazedTiles.Tinted(0xD8E0DC, 0.36f),
        },
        new(
            "Mess",
            Painted(0x789860, Woods.Floorboards.Tinted(0x9C8C78, 0.12f)),
            0x88A860,
            V(1, 0.78, 0.45),
            2000,
            [Goods.Claymores, Goods.Armour],
            Mess,
            (-10.2f, -6.4f, 118)
        )
        {
            // Let down over the tables, to eat and play cards by.
            Powers = [16, 18, 14, 17],
            Hung = 2.3f,
            Fitting = Fitting.Stencilled,
            Column = Plasters.Distemper.Tinted(0x789860, 0.4f),
        },
        new(
            "Switchroom",
            Tiled(0x5868A8, Screed),
            0x6878D0,
            V(0.55, 0.62, 1),
            2000,
            [Goods.Phantom],
            Switchroom,
            (5, -8.6f, 58)
        )
        {
            Powers = [12, 14, 4, 9],
            Pools = [V(0.55, 0.62, 1), Lamps.Warm, V(0.55, 0.62, 1), V(0.55, 0.62, 1)],
            Fitting = Fitting.Cabled,
            Column = Metals.Enamel.Tinted(0x3C4878, 0.45f),
        },
        new(
            "Headworks",
            Bare(Masonry.Brick, Plant.Decking),
            0xD86830,
            Lamps.Warm,
            0,
            [Goods.C4, Goods.Wasp],
            Headworks,
            (-8.4f, -8.4f, 45)
        )
        {
            Height = 6,
        },
    ];

    private static Decor Bare(Finish wall, Finish floor) =>
        new(wall, floor, Masonry.Concrete.Tinted(0xD0D0D0, 0.15f))
        {
            Frames = Metals.Iron,
            Underfoot = floor.Covering == Plant.ShaftTreadPlate ? Surface.Metal : Surface.Concrete,
        };

    private static Decor Painted(int dado, Finish floor) =>
        Bare(Masonry.Concrete.Tinted(0xFFFFF0, 0.42f), floor) with
        {
            Trim = Metals.Iron,
            Dado = Plasters.Distemper.Tinted(dado, 0.4f),
        };

    private static Decor Tiled(int dado, Finish floor) =>
        Bare(Masonry.GlazedTiles.Tinted(0xD8E0DC, 0.36f), floor) with
        {
            Trim = Metals.Iron,
            Dado = Masonry.GlazedTiles.Tinted(dado, 0.3f),
        };

    private static void Pumps(Gallery floor)
    {
        var start = Gallery.StartOf(0);
        floor.Spot(Fixture.PlayerStart, start.Position.X, start.Position.Z, start.Yaw);
        floor.South.Barricade(-7.4f);
        floor.West.Spot(Fixture.Note, 0.4f);
        floor.South.Place(Plant.Pump(0x489078), -2.2f);
        floor.East.Place(Plant.Pump(0x489078), -7.4f);
        floor.West.Place(Plant.Pump(0x489078), 7.6f);
        floor.North.Place(Plant.Tank(0x586860), 7.4f);
        floor.South.Hang(Plant.Gauges(), 9.6f);
        floor.Spot(Fixture.Barrel, 10.8f, 10.8f);
        // The suction hoses of the portable pumps, let down to the sump when the mains could not keep up.
        floor.Place(Plant.OverTheRail(Gallery.Storey, 2, 0.09f, Wares.Rubber), Gallery.HalfWell + 0.1f, -1.6f, 270);
        foreach (float x in new[] { 1.6f, 2.36f, 3.12f })
            floor.Place(Containers.Sandbag(), x, 5.3f);
        floor.Place(Containers.Sandbag(), 2.3f, 5.3f, yaw: 8);
        // The length of main they let down to change, beside the well it was to be lifted back up.
        floor.Place(Landings.FallenPipe(3, 0x489078), -6, 0.8f, yaw: 95);
    }

    private static void Boilers(Gallery floor)
    {
        floor.East.Place(Plant.Boiler(), -5);
        floor.East.Place(Plant.Boiler(), -9.2f);
        floor.West.Place(Plant.Boiler(), 7.2f);
        floor.Place(Remains.Heap(1.5f, Masonry.Stone.Tinted(0x484850)), 6.4f, 10.4f);
        floor.North.Hang(Hangings.Tools(), 9.6f, 2.6f);
        floor.West.Hang(Plant.Gauges(), -10);
        floor.Spot(Fixture.BearTraps, 10.6f, 10.6f, yaw: 225);
        // The coal the stokers were feeding the fires from, with the last barrow of it left on the way.
        floor.Place(Coal.Heap(1.7f), -7.6f, -10.2f);
        floor.Place(Quarters.Barrow(), -10.4f, -10.2f, yaw: 40);
        // Coal spilled from the baskets hauled up the well, and the baskets.
        floor.Place(Coal.Heap(0.9f), 6, -1.4f);
        floor.Place(Containers.Sacks(2), -1.8f, -5.6f);
        floor.Hang(Hoist.CaughtGirder(), 0, 3.9f);
    }

    private static void Stores(Gallery floor)
    {
        foreach (float z in new[] { -4.6f, -7, -9.4f })
            floor.East.Place(Kitchenware.Rack(), z);
        // Against the west wall, clear of the fighting at the head of the stair up from the boilers.
        floor.West.Place(Quarters.Racking(3.6f), 7.4f);
        floor.North.Place(Containers.CrateStack(), 6);
        foreach (var (x, paint) in new[] { (8.4f, 0xC8A040), (9.3f, 0x4C6070), (10.2f, 0xC8A040) })
            floor.North.Place(Containers.OilDrum(paint), x);
        floor.South.Place(Containers.CrateStack(), 9.4f);
        floor.North.Spot(Fixture.AmmoStash, -9);
        floor.Spot(Fixture.Barrel, -10.8f, -10.8f);
        // The hoist that brought the stores up the well, stopped with its last crate hanging.
        floor.Hang(Plant.Hoisted(1), 1.4f, Gallery.HalfWell - 0.15f);
        floor.Place(Containers.CrateStack(), 3.4f, 5.9f, yaw: 12);
        floor.Hang(Hoist.Cage(), -1.6f, 1.6f, yaw: 20);
    }

    private static void Filters(Gallery floor)
    {
        foreach (float z in new[] { -4.6f, -7.4f, -10.2f })
            floor.East.Place(Plant.Tank(0x70B0C0), z);
        foreach (float z in new[] { 6, 8.8f })
            floor.West.Place(Plant.Tank(0x70B0C0), z);
        floor.North.Place(Plant.Pump(0x48A0B8), 7.6f);
        floor.West.Hang(Plant.Gauges(), -10);
        floor.Spot(Fixture.BearTraps, -9, 10.9f, yaw: 180);
        // The sand the beds were topped up with, and the sacks it came down in.
        floor.Place(Remains.Heap(1.5f, Quarters.Sand), -8, -10.3f);
        floor.South.Place(Containers.Sacks(4), -10.6f);
        // Canvas hoses to backwash the beds, run over the rail from the floor below.
        floor.Place(Plant.OverTheRail(Gallery.Storey, 2, 0.06f, Canvas), -1.4f, Gallery.HalfWell + 0.1f, 180);
        floor.Place(Containers.Sacks(3), 5.8f, -1.6f, yaw: 90);
        floor.Place(Landings.ToolCart(0x48A0B8), 0.5f, -6, yaw: 160);
    }

    private static void Mess(Gallery floor)
    {
        var lockers = Furniture.Cabinet(3.2f, 2.4f, 5, 1, Metals.Enamel.Tinted(0x788C70, 0.4f));
        floor.West.Place(lockers, 6.6f);
        floor.North.Place(lockers, 6.4f);
        foreach (float z in new[] { -4.6f, -7 })
            floor.East.Place(Bedding.Bed(1.2f), z);
        floor.East.Place(Hearths.Range(4.2f), -10);
        floor.North.Place(
            Plant
                .Trestle(2.6f)
                .With(Lamps.Candles(), Up * Plant.TrestleTop)
                .With(Oddments.Pot(), V(0.7, Plant.TrestleTop, 0)),
            -9.6f
        );
        floor.Place(Seating.Chair(toppled: true), -9, 9.4f, yaw: 40);
        // Where the cook went down between the range and the beds, and was dragged to the rail.
        floor.Place(Remains.Smear(3), 7.4f, -2.6f, yaw: 160);
        // Past the head of the stair up from the filters, out of the way of whoever comes up it.
        floor.Place(Quarters.MessTable(3.2f), -8.4f, -9.9f);
        floor.Place(Kitchenware.Washing(7), 7.6f, -7, yaw: 90);
        floor.Place(Oddments.Litter(2), 7, 0);
        floor.South.Hang(Hangings.Noticeboard(), 9.2f);
        floor.West.Hang(Hangings.Coats(), -10);
        floor.West.Spot(Fixture.Note, 0.4f);
        floor.Spot(Fixture.BearTraps, 10.6f, 10.6f, yaw: 225);
        // Shirts drying on a line over the rail, in the warm air that rises up the well.
        floor.Place(Kitchenware.Washing(7), 0.6f, 5.3f);
        floor.Place(Seating.Chair(), -5.8f, 2.4f, yaw: 70);
    }

    private static void Switchroom(Gallery floor)
    {
        foreach (float z in new[] { -4.4f, -6.9f, -9.4f })
            floor.East.Place(Plant.Switchboard(), z);
        foreach (float at in new[] { 5.8f, 8.3f })
        {
            floor.West.Place(Plant.Switchboard(), at);
            floor.North.Place(Plant.Switchboard(), at);
        }
        // Rubber underfoot where the boards were worked live; the man who fell on them was dragged away to the well.
        floor.Place(Plant.Matting(7.4f), 10.7f, -6.9f, yaw: 90);
        floor.Place(Plant.Matting(4), -10.7f, 7, yaw: 90);
        floor.Place(Plant.Matting(4), 7, 10.7f);
        floor.Place(Remains.Smear(3.4f), 8.4f, -6.2f, yaw: 40);
        floor.Place(Containers.Trunk(0x8C3424), 8.6f, -10.8f, yaw: 10);
        floor.Place(Quarters.CableDrum(), 7.4f, -4.2f, yaw: 60);
        floor.Place(Quarters.CableDrum(), -2.6f, -5.8f, yaw: 15);
        // Feeds let down the well to the pumps when the floors' own conduits drowned.
        floor.Place(Plant.OverTheRail(Gallery.Storey * 2, 3, 0.04f, Wares.Rubber), 1.6f, Gallery.HalfWell + 0.1f, 180);
        floor.Place(Quarters.Desk(), -7.6f, -10.9f);
        floor.Place(Quarters.CableDrum(), -8.6f, 9.6f, yaw: 20);
        floor.Spot(Fixture.Barrel, -10.8f, -10.8f);
        // Feeds strung across the well to the boards on the far side, on the side of it the mains leave free.
        const float Lip = Gallery.HalfWell - 0.1f;
        floor.Hang(
            Hoist.Festoon(
                (V(1.2, -0.35, -Lip), V(1.6, -0.35, Lip)),
                (V(2.6, -0.35, -Lip), V(2.2, -0.35, Lip)),
                (V(3.8, -0.35, -Lip), V(3.5, -0.35, Lip)),
                (V(-Lip, -0.35, 3.7), V(Lip, -0.35, 4.1)),
                (V(-Lip, -0.35, 2.9), V(Lip, -0.35, 3.3))
            ),
            0,
            0
        );
    }

    private static void Headworks(Gallery floor)
    {
        floor.North.Barricade(-9);
        floor.North.Spot(Fixture.Radio, 0);
        floor.North.Spot(Fixture.AmmoStash, 4);
        floor.Spot(Fixture.Helicopter, 7, 7, yaw: 225);
        floor.East.Place(Plant.Pump(0xD86830), -7.4f);
        floor.West.Place(Plant.Switchboard(), 6.4f);
        floor.North.Place(Containers.CrateStack(), 8);
        // What the winding crew kept to hand: spare rope, oil for the sheave, and their own rubbish.
        floor.Place(Quarters.CableDrum(), -6.6f, -4, yaw: 30);
        foreach (var (x, paint) in new[] { (-3.4f, 0x4C6070), (-2.6f, 0xB85830) })
            floor.Place(Containers.OilDrum(paint), x, -8.2f);
        floor.Place(Oddments.Litter(1.4f, 18), -4.4f, -6);
        // Roofing the storms tore off, fallen down the light well onto the landing.
        floor.Place(Landings.FallenSheets(), -6.6f, 0.4f, yaw: 80);
        foreach (float x in new[] { -8, -2.7f, 2.7f, 8 })
        {
            floor.North.Wall.Window(x, Frames.Sash, width: 2.6f, height: 1.5f, sill: 4.1f);
            floor.South.Wall.Window(x, Frames.Sash, width: 2.6f, height: 1.5f, sill: 4.1f);
        }
    }
}
