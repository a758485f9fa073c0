using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>The north range: the guardroom, the gatehouse with the breach by the old gate, and the powder magazine.</summary>
internal static class Range
{
    private const float Floor = StrongholdMap.Floor;
    public const float North = 18;

    private static readonly Glazing Slit = Frames.Dressed(0x5C4030, 0x8C3C28);

    public static Wall Describe(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(
            x: (-22, 18),
            z: (8, North),
            0,
            Ramparts.Walk,
            Sandstone.Ashlar,
            Sandstone.Rubble,
            Sandstone.Coping
        );
        Guardroom(zones.Guardroom.Room(x: (-22, -6), z: (8, North), Floor, Sandstone.Quarters), zones);
        Gatehouse(zones.Gatehouse.Room(x: (-6, 8), z: (8, North), Floor, Sandstone.Vault), zones);
        Magazine(zones.Magazine.Room(x: (8, 18), z: (8, North), Floor, Sandstone.Store));
        shell.North.Place(Gate(), 4.2f);
        foreach (float x in new[] { -17.5f, 7.4f })
            shell.North.Hang(Fort.Torch(), x, 3.6f);
        return shell.South;
    }

    /// <summary>The garrison's day room: bunks, the mess table, the musket rack, the water jars and the orders on the wall.</summary>
    private static void Guardroom(Room room, Zones zones)
    {
        room.Viewpoint("Guardroom", -6.9f, 17.3f, yaw: -120, pitch: 6);
        room.North.Barricade(-14, Approach.Behind(Fort.FallenMasonry()));
        room.North.Window(-7.8f, Slit, width: 1, height: 1.8f, sill: 1.4f);
        room.North.WallBuy(-10.6f, Goods.Wasp);
        room.North.Spot(Fixture.WeaponBox, -19.4f);
        room.West.Spot(Fixture.Workbench, 11.4f);
        room.West.WallBuy(15.6f, Goods.Claymores);
        room.South.Spot(Fixture.PerkMachine, -9.8f);
        room.East.Spot(Fixture.Note, 16.4f);
        room.South.Door(-14, zones.Bastion, 1250, Sandstone.Planks);

        room.Place(Garrison.MessTable(3.2f), -13, 13.4f);
        foreach (float x in new[] { -20.6f, -19.2f, -17.8f })
            room.Place(Fort.Charpoy(), x, 9.4f, yaw: 180);
        room.North.Place(Garrison.MusketRack(), -16.6f);
        room.East.Place(Garrison.WaterJars(), 9.9f);
        room.Place(Containers.Trunk(0x6C4C34), -9.6f, 17.2f);
        room.Place(Remains.Smear(2.4f), -10, 11, yaw: 60);
        room.North.Hang(Hangings.Coats(4), -11.6f, 1.9f);
        room.West.Hang(Hangings.Shelf(1.2f, Oddments.Jars(1)), 9.6f, 1.9f);
        room.Beams(6);
        room.Hang(Fort.HangingLamp(0.9f, 8, Fort.Ember), -14, 12.8f);
        room.East.Hang(Fort.Torch(4), 10, 2.5f);
    }

    /// <summary>The way through the wall, barred for good; what came in came through the breach beside it.</summary>
    private static void Gatehouse(Room room, Zones zones)
    {
        room.Viewpoint("Gatehouse", 6.8f, 9, yaw: -40, pitch: 5);
        room.North.Barricade(-2.5f, Approach.Behind(Fort.FallenMasonry(), side: -1));
        room.North.Spot(Fixture.Radio, 4.6f);
        room.North.WallBuy(1.2f, Goods.Grenades);
        room.South.Spot(Fixture.Workbench, -3.6f);
        room.West.WallBuy(16.4f, Goods.Melee);
        room.Spot(Fixture.BearTraps, 6.6f, 16.6f, yaw: 225);
        room.West.Door(13, zones.Guardroom, 1250, Sandstone.Studded);
        room.East.Door(13, zones.Magazine, 1500, Sandstone.Studded);

        // Run back from the breach, where the gunners last laid it, and clear of the way to the guardroom.
        room.Place(Fort.Cannon(), 0.6f, 13.4f, yaw: 190);
        room.Place(Containers.Sacks(4), -1, 16.9f, yaw: 180);
        room.Place(Containers.Sandbag(), -4, 17.2f);
        room.Place(Oddments.Litter(1.2f), 3.6f, 14);
        // The portcullis is long down and rusted in its slot, but its winch still stands by the gate, the chain wound on.
        room.Place(Garrison.Windlass(Ramparts.Walk), 3.4f, 14.8f);
        room.West.Place(Garrison.MusketRack(5), 10);
        room.East.Hang(Hangings.Shelf(1.4f, Oddments.Jars(1.3f)), 10, 1.9f);
        room.Place(Remains.Smear(3), -2.4f, 14.2f, yaw: 70);
        room.North.Hang(Hangings.Coats(3), -5, 1.9f);
        room.Beams(5);
        room.Hang(Fort.HangingLamp(0.8f, 10, Fort.Ember), 1, 13);
        room.South.Hang(Fort.Torch(5), 6.4f, 2.6f);
    }

    /// <summary>The powder store, a dead end with the best gun in the fort, and every reason not to miss.</summary>
    private static void Magazine(Room room)
    {
        room.Viewpoint("Magazine", 9, 9.2f, yaw: 40, pitch: 4);
        room.East.Barricade(13, Approach.Behind(Fort.FallenMasonry()));
        room.North.Spot(Fixture.WeaponBox, 15.6f);
        room.South.Spot(Fixture.PerkMachine, 13.4f);
        room.East.WallBuy(16.6f, Goods.Phantom);
        room.South.WallBuy(10, Goods.C4);
        room.Spot(Fixture.Barrel, 16.8f, 9.3f);
        room.Spot(Fixture.Barrel, 13, 16.9f);

        room.Place(Fort.PowderKegs(), 10.4f, 16.8f, yaw: 180);
        room.West.Place(Fort.KegRack(2.4f), 16.3f);
        room.Place(Fort.ShotPile(), 8.9f, 10.6f);
        room.Place(Containers.Crate(), 16.8f, 11, yaw: 8);
        room.Place(Fort.BurstKeg(), 12.2f, 11.2f, yaw: 100);
        room.North.Place(Fort.KegRack(1.4f), 11.95f);
        room.North.Place(Fort.Rammers(), 10);
        room.Place(Containers.Crate().With(Lamps.Lantern(7, 9), Up * 0.95f), 12.6f, 14.8f, yaw: 20);
        room.Beams(4);
        // No open flame near the powder: only lamps behind glass, hung high from the beams.
        room.Hang(Fort.HangingLamp(0.7f, 6, Fort.Ruby), 13.4f, 12.6f);
        room.Hang(Fort.HangingLamp(0.6f, 5, Fort.Ember), 10, 15.6f);
    }

    /// <summary>The old double gate, bolted and braced from outside long ago, in its arch.</summary>
    private static Prop Gate() =>
        new(k =>
        {
            k.Box(V(0, 1.8, 0.05), V(4.4, 3.6, 0.16), Woods.BareBoards.Tinted(0x6C4828), 0.02);
            for (float y = 0.5f; y < 3.5f; y += 1f)
                k.Box(V(0, y, -0.05), V(4.5, 0.16, 0.12), Metals.Iron);
            k.Box(V(0, 3.85, -0.1), V(5.6, 0.5, 0.5), Sandstone.Coping, 0.03);
            foreach (int side in Sides)
                k.Box(V(side * 2.6, 1.9, -0.1), V(0.7, 3.8, 0.5), Sandstone.Coping, 0.03);
            k.Place(Fort.FallenMasonry(4), V(0, 0, -1));
        });
}
