using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The west island: the smokehouse where the catch was cured, and the old cabins behind it.</summary>
internal static class Smokehouse
{
    private const float F = KneeDeepMap.Floor;

    /// <summary>Where the smoker's iron stack comes out through the roof, and how high it stands over it.</summary>
    private static readonly Vector3 Flue = V(-17.6f, F + 5.4f, -10.8f);

    private const float FlueHeight = 3.4f;

    /// <summary>The smoker still drawing: a slow grey smoke from the stack's cap that the still air lets hang.</summary>
    private static readonly Effect Smoke = new(
        "Smoker",
        Styles.Puffs(6, Colour.Hex(0x6C6A60, 0.28f), size: 1.4f, speed: 0.5f, life: 6).Upward(10) with
        {
            Loops = true,
            Gravity = -0.4f,
            Fade = (0.2f, 0.7f),
        }
    );

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Smokehouse;
        var island = zone.Outdoors(x: (-34, -11), z: (-12, 4));
        island.Viewpoint("Smokehouse island", -15.5f, 2, yaw: 235, pitch: 3);
        island.Grave(-31, 3, yaw: 135);
        island.Grave(-12.6f, 2.6f, yaw: 200);

        zone.Fence((-34, 4), (-24, 4), Bayou.ReedScreen);
        zone.Fence((-20, 4), (-11, 4), Bayou.ReedScreen);
        Bayou.Gap(map, zone, zones.Shallows, -22, 4, yaw: 0, price: 1250);
        zone.Fence((-11, -12), (-16, -12), Bayou.ReedScreen);
        zone.Fence((-27, -12), (-34, -12), Bayou.ReedScreen).Barricade(-30, Approach.FromTheEarth);
        zone.Fence((-34, -12), (-34, 4), Bayou.ReedScreen).Barricade(-4, Approach.FromTheEarth);
        Bayou.Bridge(map, zone, (-14, -11));

        // Clad in tin against its own fire, and its stack run up well clear of the roof.
        var (shell, room) = Huts.OnIsland(
            map,
            zone,
            (-27, -16),
            door: -21.5f,
            cladding: Metals.Corrugated.Tinted(0x8C8478, 0.55f),
            roof: Bayou.Tin.Shaded(0.7f),
            Bayou.Sooted,
            -18
        );
        shell.North.Hang(Lamps.YardLamp(12, 10, Lamps.Firelight), -24.4f, 3.6f);
        shell.East.Hang(Tarpaper.LeanTo(3.4f), -9.9f, KneeDeepMap.Bank - F);
        map.Place(Camp.Stack(FlueHeight), Flue);
        shell.West.Window(-6.4f, Tarpaper.Screen(50), width: 1.2f, height: 1.4f, sill: 1.5f);
        room.Viewpoint("Smokehouse", -23, -5.9f, yaw: 150, pitch: 6);
        room.North.Spot(Fixture.Note, -25);
        room.South.WallBuy(-21.5f, Goods.Cottonmouth);
        room.West.WallBuy(-8.5f, Goods.Armour);
        room.South.Spot(Fixture.WeaponBox, -25);
        room.East.Spot(Fixture.PerkMachine, -7);
        room.Spot(Fixture.BearTraps, -25.8f, -6.2f, yaw: 135);
        room.Mark(Spares.Engine, -19.6f, -9.4f, height: 0.05f);
        room.Place(Camp.Smoker(), -17.6f, -10.8f, yaw: 90);
        foreach (float z in new[] { -10.4f, -8.2f, -6.6f })
            room.Hang(Camp.SmokingRail(5, 1.5f), -22.5f, z);
        room.Place(Camp.GuttingTable(), -23.2f, -9.6f, yaw: 4);
        room.Place(Containers.Barrel(), -20.3f, -11.3f, yaw: 70);
        map.Place(Oddments.Litter(2.2f, 40), room.At(-21, -8.6f));
        map.Place(Oddments.Spill(0.9f), room.At(-22.4f, -8.4f));
        room.Hang(Lamps.Pendant(1.3f, 10, 11), -22, -9);
        room.Place(Containers.Barrel(), -19.3f, -11.2f, yaw: 40);
        room.West.Hang(Camp.Nets(2.6f), -10.8f, 3.2f);
        // Wood for the smoker stacked by it, the salt the catch was packed in, and the baskets it came up in.
        room.Place(Moonshine.Cordwood(1.4f), -17.3f, -8.4f, yaw: 90);
        room.Place(Containers.Sacks(2), -26, -11, yaw: 15);
        room.Place(Containers.Crate(0.7f), -26.2f, -9.6f, yaw: -12);
        room.Place(Camp.Traps(3), -19.8f, -5.9f, yaw: 170);

        island.Spot(Fixture.Barrel, -29.5f, -3.5f);
        island.Mark(Spares.Blades, -29.8f, -1.2f, height: 0.05f);
        island.Place(Bayou.LanternPole(8, 11), -27, -0.5f, yaw: 160);
        island.Place(Bayou.LanternPole(6, 10), -15.6f, -4.4f, yaw: 30);
        island.Place(Camp.Cabin(), -31.8f, -8.6f, yaw: 90);
        island.Place(Camp.DryingRack(), -16.6f, -2.2f, yaw: 80);
        island.Place(Camp.Traps(5), -26.4f, -3.7f, yaw: 15);
        island.Place(Containers.Crate(0.8f), -31, -0.6f, yaw: 12);
        island.Place(Bayou.Reeds(1.5f, 20), -33, 1.5f);
        island.Place(Bayou.Reeds(1.3f, 16), -13, -10.6f);
        island.Place(Bayou.DeadCypress(8), -33, -10.5f, yaw: 40);
    }

    public static void Kindle(MapScene scene) =>
        Smoke.DressOn(scene.At("Smoker", new(Flue + Up * (FlueHeight + 0.5f), 0)));
}
