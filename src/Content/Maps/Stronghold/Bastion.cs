using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>The west bastion: open ground inside the outer wall, where the garrison drilled and then dug in.</summary>
internal static class Bastion
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Bastion;
        var ground = zone.Outdoors(x: (-22, -10), z: (-8, 8));
        ground.Viewpoint("Bastion", -10.9f, -4.2f, yaw: -42, pitch: -4);
        ground.BossSpawn(-15.2f, 3);
        ground.Spot(Fixture.BearTraps, -11.6f, 6.4f, yaw: 225);
        ground.Spot(Fixture.Barrel, -11, -6.8f);

        var west = zone.Wall(V(-22, 0, -8), V(-22, 0, 7.75), StrongholdMap.Rampart, Sandstone.Ashlar, Sandstone.Coping);
        west.Barricade(-1, Approach.Behind(Fort.FallenMasonry()));
        west.Hang(Fort.Torch(), -5.6f, 3.2f);
        west.Hang(Fort.Torch(), -2.8f, 3.2f);
        var south = zone.Wall(V(-10, 0, -8), V(-22, 0, -8), StrongholdMap.Rampart, Sandstone.Ashlar, Sandstone.Coping);
        south.Spot(Fixture.WeaponBox, -13);
        south.Spot(Fixture.Workbench, -16.4f);
        south.WallBuy(-19.2f, Goods.Cottonmouth);
        south.Hang(Fort.Torch(), -16, 3.2f);

        var inner = zone.Wall(
            V(-10, 0, 7.75),
            V(-10, 0, -8),
            StrongholdMap.Rampart,
            Sandstone.Ashlar,
            Sandstone.Coping
        );
        inner.Door(0, zones.Courtyard, 1250, Sandstone.Tumble, width: 3);
        inner.Hang(Fort.Torch(), -4, 3.2f);

        ground.Place(Lamps.Brazier(), -19.4f, -4.4f);
        ground.Place(Palms.Palm(8.5f), -18, -6.4f);
        ground.Place(Palms.Palm(6.5f), -12, -6.6f);
        // The gun the garrison drilled on, turned to the breach in the west wall when the dead came.
        ground.Place(Fort.Cannon(), -14.2f, -4.2f, yaw: 250);
        ground.Place(Fort.ShotPile(), -12.4f, -2.2f);
        ground.Place(Containers.Sandbag(), -15, 5.6f);
        ground.Place(Containers.Sandbag(), -13, 5.8f);
        ground.Place(Fort.Cairn(), -16.4f, -1.4f, yaw: 90);
        ground.Place(Fort.Cairn(), -18.4f, -1.4f, yaw: 90);
        // The couriers' rail and the water jars by the yard's door, and the flags of the way the drill was marched.
        ground.Place(Garrison.HitchingRail(), -10.8f, -4.2f, yaw: 90);
        ground.Place(Garrison.WaterJars(2), -11.4f, 3.4f, yaw: 270);
        map.Place(Fort.Paving(map.Terrain, V(-10.6, 0, 0.9), V(-21, 0, 0.5), 1.2f), fineness: Fineness.Outdoor);
        ground.Place(Garrison.Scatter(), -15.6f, 0.4f, yaw: 40);
        ground.Place(Garrison.MusketRack(), -16.6f, 7.75f);
        map.Place(Fort.Battlements(16), V(-22, StrongholdMap.Rampart, -8), yaw: -90);
        map.Place(Fort.Battlements(12), V(-22, StrongholdMap.Rampart, -8));
        map.Place(Fort.Battlements(16), V(-10, StrongholdMap.Rampart, -8), yaw: -90);
    }
}
