using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The east island: a shed round a copper still, with its fire still warm.</summary>
internal static class Still
{
    private const float F = KneeDeepMap.Floor;

    /// <summary>The still's lamp, green as the bottles the spirit went out in.</summary>
    private static readonly Vector3 Signal = V(0.45, 1, 0.5);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Still;
        var island = zone.Outdoors(x: (11, 34), z: (-12, 4));
        island.Viewpoint("Still island", 12.5f, 2.4f, yaw: 130, pitch: 3);
        island.Grave(31, 3, yaw: 225);
        island.Grave(12.6f, 2.6f, yaw: 160);

        zone.Fence((11, 4), (20, 4), Bayou.ReedScreen);
        zone.Fence((24, 4), (34, 4), Bayou.ReedScreen);
        Bayou.Gap(map, zone, zones.Shallows, 22, 4, yaw: 0, price: 1250);
        zone.Fence((34, 4), (34, -12), Bayou.ReedScreen).Barricade(-4, Approach.FromTheEarth);
        zone.Fence((34, -12), (27, -12), Bayou.ReedScreen).Barricade(30, Approach.FromTheEarth);
        zone.Fence((16, -12), (11, -12), Bayou.ReedScreen);
        Bayou.Bridge(map, zone, (11, 14));

        // Knocked up from boards off whatever the run had pulled down, still in their green paint, with the green lamp
        // that told the boats a run was ready; roofed in odd sheets of tin, with the barrels and the crates of jars out
        // front for the loading.
        var (shell, room) = Huts.OnIsland(
            map,
            zone,
            (16, 27),
            door: 21.5f,
            cladding: Bayou.Salvaged,
            roof: Tarpaper.Patched.Tinted(0xFFFFFF, 0.5f),
            Bayou.Stillhouse,
            18,
            25.6f
        );
        shell.North.Hang(Lamps.YardLamp(12, 10, Signal), 24.6f, 3.6f);
        shell.North.Hang(Tarpaper.Porch(4.6f, 2.5f, screened: false), 21.5f, 0);
        map.Place(Camp.Stack(1.6f), V(21.5f, F + 6.1f, -9.6f));
        // The end walls, patched where the boards gave out and hung with what the run had no room for inside.
        shell.West.Hang(Boatwright.Patch(1.3f, 1.7f, felt: true), -7.6f, 2.3f);
        shell.West.Hang(Boatwright.Patch(0.9f, 1.1f, felt: false), -10.2f, 1.2f);
        shell.West.Hang(Boatwright.HungTraps(2), -10.4f, 3.5f);
        shell.East.Hang(Boatwright.Patch(1.1f, 1.4f, felt: false), -8, 1.8f);
        shell.East.Hang(Boatwright.Coils(2), -10, 3.2f);
        room.Viewpoint("Still", 17, -6, yaw: 120, pitch: 4);
        // West of the still, whose worm tub stands out from the wall before 19.
        room.South.WallBuy(17.2f, Goods.Wasp);
        room.East.WallBuy(-8.5f, Goods.Grenades);
        room.West.WallBuy(-9.5f, Goods.Claymores);
        room.South.Spot(Fixture.WeaponBox, 24.5f);
        room.Spot(Fixture.Workbench, 25.6f, -6.3f, yaw: 180);
        room.Mark(Spares.Engine, 18, -6.4f, height: 0.05f);
        room.Place(Moonshine.PotStill(), 21.5f, -9.6f, yaw: 180);
        room.Place(Moonshine.Cordwood(1.2f), 23, -9.6f, yaw: 90);
        room.Place(Moonshine.MashBarrel(), 26.3f, -11.3f, yaw: 20);
        room.Place(Moonshine.MashBarrel(), 26.4f, -10.2f, yaw: 200);
        room.Place(Moonshine.Meal(), 17.4f, -11.4f, yaw: 8);
        room.Hang(Lamps.Pendant(1.3f, 9, 11, Lamps.Firelight), 21.5f, -8);
        room.West.Place(Furniture.Shelves(2, 2.4f), -6.5f);

        island.Spot(Fixture.BearTraps, 29, -4.5f, yaw: 270);
        island.Spot(Fixture.Barrel, 28, -0.9f);
        island.Place(Containers.Crate(), 15.8f, -4.6f, yaw: 35);
        island.Mark(Spares.Propeller, 15.8f, -4.6f, height: 0.95f);
        island.Place(Bayou.LanternPole(8, 11), 26.6f, -0.6f, yaw: 200);
        island.Place(Bayou.LanternPole(6, 10), 15.4f, -2, yaw: 330);
        island.Place(Camp.Cabin(), 31.8f, -8.6f, yaw: 270);
        island.Place(Camp.Traps(4), 17.4f, 2, yaw: -10);
        island.Place(Moonshine.MashBarrel(), 27.6f, -3.4f, yaw: 60);
        island.Place(Moonshine.BarrelRack(), 18.2f, -4.1f, yaw: 180);
        island.Place(Moonshine.JarStack(), 25.3f, -4.2f, yaw: 180);
        island.Place(Moonshine.JarCrate(), 26.5f, -2.6f, yaw: 30);
        island.Place(Boatwright.RainBarrel(), 15.3f, -11.1f);
        island.Place(Containers.OilDrum(0x6C5438), 30.4f, -0.4f);
        island.Place(Containers.OilDrum(0x485848), 31, -1.1f);
        island.Place(Bayou.Reeds(1.5f, 20), 33, 1.6f);
        island.Place(Bayou.Reeds(1.3f, 16), 13, -10.6f);
        island.Place(Bayou.DeadCypress(9), 32.6f, -10.8f, yaw: 130);
    }
}
