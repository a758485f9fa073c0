using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>Where the game begins: the yard inside the south ramparts, round the shrine, with breaches on two sides.</summary>
internal static class Courtyard
{
    /// <summary>Where the perk bottle is left, on the shrine's plinth.</summary>
    public static readonly Site Shrine = new(V(-5.4, 0, 3.6), 20);

    /// <summary>Where the gatehouse opens on the yard, clear of the stair to the walk.</summary>
    public const float GatehouseDoor = 1.4f;

    // Low enough that each torch leaves a pool on the wall under it and the moon has the rest of the yard.
    private const float YardTorch = 3.5f;

    public static void Describe(MapBuilder map, Zones zones, Wall range)
    {
        var zone = zones.Courtyard;
        var yard = zone.Outdoors(x: (-10, 10), z: (-8, 8));
        yard.Viewpoint("Shrine", -1.5f, -1, yaw: -50, pitch: 4);
        yard.Viewpoint("Ramparts", 5.4f, 6.4f, yaw: 226, pitch: -12);
        yard.Spot(Fixture.PlayerStart, 1.5f, -3, yaw: 0);
        yard.BossSpawn(2.6f, 5, yaw: 220);
        yard.Spot(Fixture.Helicopter, 2.4f, 0.6f, yaw: 0);
        yard.Spot(Fixture.BearTraps, -8.4f, -6.4f, yaw: 45);
        yard.Spot(Fixture.Barrel, 8.9f, -7);
        yard.Spot(Fixture.Barrel, -8.9f, 2.4f);

        var south = zone.Wall(V(10, 0, -8), V(-10, 0, -8), StrongholdMap.Rampart, Sandstone.Ashlar, Sandstone.Coping);
        south.Barricade(-5.5f, Approach.Behind(Fort.FallenMasonry()));
        south.Barricade(5.5f, Approach.Behind(Fort.FallenMasonry(), side: -1));
        south.WallBuy(-1.7f, Goods.Ranger);
        south.WallBuy(1.7f, Goods.Sable);
        foreach (float x in new[] { -8.4f, 0, 8.4f })
            south.Hang(Fort.Torch(YardTorch), x, 3.2f);
        // It comes right into the corner's pier, or a crack would show between two piers there.
        var east = zone.Wall(V(10, 0, 7.75), V(10, 0, -8), StrongholdMap.Rampart, Sandstone.Ashlar, Sandstone.Coping);
        east.Barricade(-1.5f, Approach.Behind(Fort.FallenMasonry()));
        east.Spot(Fixture.AmmoStash, -4.4f);
        east.WallBuy(-6.6f, Goods.Armour);
        east.Hang(Fort.Torch(YardTorch), 1.6f, 3.2f);
        east.Hang(Fort.Torch(YardTorch), -6.9f, 3.2f);

        var front = range.In(zone);
        front.Door(-8, zones.Guardroom, 1000, Sandstone.Planks);
        front.Door(GatehouseDoor, zones.Gatehouse, 750, Sandstone.Planks, width: 3);
        front.Spot(Fixture.PerkMachine, -3.8f);
        front.Spot(Fixture.Note, 4.2f);
        front.Hang(Fort.Torch(5), -1, 3.4f);
        front.Hang(Fort.Torch(YardTorch), -5.4f, 3.4f);

        yard.Place(Fort.Shrine(), Shrine.Position.X, Shrine.Position.Z, Shrine.Yaw);
        yard.Place(Fort.Well(), -5.6f, -1.4f);
        east.Place(Fort.Awning(4.6f, 2.6f, 0x8C3428), -5.5f);
        yard.Place(Fort.Cannon(), 5.8f, 3, yaw: 135);
        yard.Place(Fort.ShotHeap(), 4.5f, 2.4f);
        yard.Place(Lamps.Brazier(), -3.6f, -5.6f);
        yard.Place(Lamps.Brazier(), 4.2f, 4.6f);
        yard.Place(Palms.Palm(7.5f), -7.6f, -3.4f);
        yard.Place(Containers.Barrel().With(Lamps.Lantern(5), Up * 1.05f), -0.8f, 7.1f);
        // The yard's work: the supply cart come in from the gate, palm trunks for the carpenters, the mules' trough.
        yard.Place(Yard.SupplyCart(), -1.4f, -3, yaw: 100);
        yard.Place(Yard.Timber(2.6f), 7.2f, 0.9f, yaw: 90);
        yard.Place(Yard.Trough(), -5.6f, -3.8f);
        yard.Place(Containers.Sacks(3), -8.6f, -3.6f, yaw: 70);
        yard.Place(Fort.Litter(), 2.8f, -6.7f, yaw: 4);
        // The garrison's ways across the sand: from the gatehouse to the well and the shrine, and along the south wall.
        map.Place(
            Fort.Paving(map.Terrain, V(GatehouseDoor, 0, 7.6), V(-4.6, 0, 0.6), 1.6f),
            fineness: Fineness.Outdoor
        );
        map.Place(Fort.Paving(map.Terrain, V(-9, 0, -5.2), V(9, 0, -5.2), 1.5f), fineness: Fineness.Outdoor);
        yard.Place(Fort.Charpoy(), 8.6f, 5.6f, yaw: 90);
        yard.Place(Oddments.Pot(0.22f, Metals.Brass.Shaded(0.6f)), 7.6f, 4.4f);
        yard.Place(Containers.Sacks(2), 7.4f, 7, yaw: 200);
        foreach (var (x, z, yaw) in new[] { (-3.3f, -7.2f, 20f), (3.5f, -7.1f, 70f) })
            yard.Place(Fort.Block(), x, z, yaw);
        yard.Place(Remains.Smear(2.6f), -1.2f, 2.4f, yaw: 30);
        yard.Place(Oddments.Litter(1.4f), 5.6f, 2.4f);
        map.Place(Fort.Battlements(20), V(-10, StrongholdMap.Rampart, -8));
        map.Place(Fort.Battlements(16), V(10, StrongholdMap.Rampart, -8), yaw: -90);
    }
}
