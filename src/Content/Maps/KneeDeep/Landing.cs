using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The middle island, where the game begins: the bait shop on its stilts, and water on every other side.</summary>
internal static class Landing
{
    private const float F = KneeDeepMap.Floor;

    /// <summary>The camp fire, in the middle of the landing where every game begins.</summary>
    private static readonly Vector3 Hearth = V(-4.4f, KneeDeepMap.Bank, -0.9f);

    /// <summary>Sparks lifting off the coals, and a thin smoke that the still air lets hang.</summary>
    private static readonly Effect Embers = new(
        "Camp fire",
        Styles.Sparks(6, 0xFFA040, size: 0.015f, speed: 1.6f, life: 1.8f).Upward(25) with
        {
            Loops = true,
            Scatter = V(0.3, 0, 0.3),
            Gravity = -1.4f,
            Stretch = 3,
        },
        Styles.Puffs(4, Colour.Hex(0x5C5850, 0.2f), size: 1.6f, speed: 0.6f, life: 4).Upward(12) with
        {
            Loops = true,
            Offset = Up * 1.1f,
            Gravity = -1,
            Fade = (0.3f, 0.6f),
        }
    );

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Landing;
        var island = zone.Outdoors(x: (-11, 11), z: (-12, 4));
        island.Spot(Fixture.PlayerStart, -1.6f, -1, yaw: 20);
        island.Grave(-5, 3.2f, yaw: 180);
        island.Grave(10, 1.5f, yaw: 220);
        island.BossSpawn(-2.5f, 3);

        zone.Fence((-11, 4), (-2, 4), Bayou.ReedScreen);
        zone.Fence((2, 4), (11, 4), Bayou.ReedScreen);
        Bayou.Gap(map, zone, zones.Shallows, 0, 4, yaw: 0, price: 1000);
        zone.Fence((11, 4), (11, 0.5f), Bayou.ReedScreen);
        zone.Fence((11, -3.5f), (11, -12), Bayou.ReedScreen);
        zone.Fence((11, -12), (5, -12), Bayou.ReedScreen).Barricade(8.2f, Approach.FromTheEarth);
        zone.Fence((-11, 0.5f), (-11, 4), Bayou.ReedScreen);

        var bridgeEast = Bayou.Bridge(map, zone, (7, 11));
        map.Debris(
            zone,
            zones.Still,
            bridgeEast.At(11, Bayou.BridgeMiddle),
            yaw: 90,
            width: 3.8f,
            price: 1000,
            Bayou.Wreckage
        );
        var bridgeWest = Bayou.Bridge(map, zone, (-11, -7));
        bridgeWest.Viewpoint("Landing", -10.6f, -0.6f, yaw: 112, pitch: 4);
        map.Debris(
            zone,
            zones.Smokehouse,
            bridgeWest.At(-11, Bayou.BridgeMiddle),
            yaw: 270,
            width: 3.8f,
            price: 750,
            Bayou.Wreckage
        );

        Shop(map, zone);
        island.Spot(Fixture.PerkMachine, 6.2f, -2.4f, yaw: 270);
        island.Spot(Fixture.AmmoStash, -5.8f, -3.3f);
        island.Spot(Fixture.BearTraps, 4.2f, -0.8f, yaw: 180);
        island.Spot(Fixture.Barrel, -6, -0.7f);
        island.Place(Containers.Crate(), 6, -6.5f, yaw: 20);
        island.Mark(Spares.Propeller, 6, -6.5f, height: 0.95f);
        island.Place(Bayou.LanternPole(8, 11), -3, 0.4f, yaw: 200);
        island.Place(Bayou.LanternPole(6, 10), 4.4f, -3.3f, yaw: 30);
        island.Place(Containers.Sacks(), 2.6f, -0.6f, yaw: 80);
        island.Place(Camp.Firepit(), Hearth.X, Hearth.Z);
        island.Place(Bayou.Reeds(1.6f, 22), 9.4f, 2.6f);
        island.Place(Bayou.Reeds(1.4f, 18), -9.6f, 1.8f);
        island.Place(Bayou.Reeds(1.2f, 14), 10, -10.2f);
    }

    private static void Shop(MapBuilder map, Zone zone)
    {
        var plan = new Oblong((-11, 5), (-13.5f, -4));
        var shell = map.Shell((-11, 5), (-13.5f, -4), F, 4.2f, Bayou.Felt, Bayou.Stake, Tarpaper.Lath);
        shell.Roof(2, Bayou.Tin, ridgeRunsEast: true, Tarpaper.Lath);
        map.Place(Bayou.Stilts(plan, F));
        shell.North.Hang(Tarpaper.Porch(4.6f, 2.6f, screened: true, Camp.Sign(3.2f, 0xB8A070)), 1.2f, 0);
        shell.North.Hang(Lamps.YardLamp(14, 10), -4.5f, 3.3f);
        shell.North.Window(-6.4f, Tarpaper.Screen(), width: 1.4f, height: 1.5f, sill: 1.3f);
        // The front the camp saw every day: traps and floats hung to dry, a ring, line, and tin over the felt's tears.
        shell.North.Hang(Boatwright.HungTraps(2), -9.4f, 3.1f);
        shell.North.Hang(Boatwright.Floats(5), -8.8f, 4.1f);
        shell.North.Hang(Boatwright.Patch(1.2f, 1.5f, felt: false), -9.4f, 1.2f);
        shell.North.Hang(Boatwright.LifeRing(), -3.3f, 2.2f);
        shell.North.Hang(Boatwright.Coils(2), -2.2f, 3.4f);
        shell.East.Hang(Boatwright.Patch(1.4f, 1.1f, felt: false), -7.4f, 1.5f);
        shell.East.Hang(Boatwright.HungTraps(2), -10.6f, 2.8f);

        // The shop runs back to the water, so that its boarded windows look out over the swamp the dead wade up from.
        var shop = zone.Room((-7, 5), (-13.5f, -4), F, Bayou.BaitShop);
        shop.Viewpoint("Bait shop", 4, -4.8f, yaw: 215, pitch: 4);
        shop.North.Doorway(1.2f, width: 3);
        map.Place(Bayou.Steps(3.2f), V(1.2, 0, -1.7), yaw: 180);
        shop.North.Spot(Fixture.Note, -1.8f);
        foreach (float x in new[] { -4.5f, 2 })
        {
            shop.South.Barricade(x, Approach.FromTheEarth);
            // The old landing stage, steps down from the back door into the water where the boats tied up.
            map.Place(
                Stairs.Flight(3, F - KneeDeepMap.Bed, 2.8f, Bayou.Stair, Sides),
                V(x, KneeDeepMap.Bed, -13.5f - 2.8f)
            );
        }
        shop.East.WallBuy(-5.6f, Goods.Ranger);
        shop.East.WallBuy(-8.6f, Goods.Sable);
        shop.East.Spot(Fixture.Workbench, -11.6f);
        shop.Hang(Lamps.Pendant(1.2f, 9, 10), 1, -7);
        shop.Hang(Lamps.Pendant(1.2f, 7, 9), -4, -10.5f);
        shop.West.Hang(Camp.Nets(2.4f), -5, 2.9f);
        shop.West.Hang(Tackle.Board(1.3f), -9, 2.1f);
        shop.Place(Containers.Barrel(), -2.3f, -9.3f, yaw: 30);
        shop.Place(Camp.Counter(2.4f), 0.6f, -7.6f);
        map.Place(Oddments.Litter(1.8f, 30), shop.At(1.5f, -7));
        map.Place(Oddments.Litter(2, 30), shop.At(-3.5f, -11));
        shop.Place(Tackle.Rods(), -2.45f, -4.5f, yaw: 180);
        shop.Place(Tackle.Cooler(), 4.2f, -4.45f, yaw: 180);
        shop.Place(Tackle.BaitTank(), -1.2f, -4.5f, yaw: 180);
        // The back of the shop, where the boats were fitted out: traps, nets and cans against the west wall.
        shop.West.Place(Tackle.Shelves(), -7.5f);
        shop.Place(Camp.Traps(5), -6.1f, -11.6f, yaw: 90);
        shop.Place(Skiffs.NetPile(), -5.6f, -5.2f, yaw: 20);
        shop.Place(Skiffs.FuelCans(), -6.2f, -9.6f, yaw: 100);
        // What the shop sold from its counter: the till, the prices chalked up behind it, the freezer of bait and
        // the floats strung under the roof.
        map.Place(Tackle.Till(), shop.At(1.05f, -7.6f) + Up * 1.06f, yaw: 180);
        shop.South.Hang(Tackle.PriceBoard(), -1.2f, 2.5f);
        shop.Place(Tackle.Freezer(), -1.2f, -13, yaw: 180);
        shop.Hang(Tackle.Floats(4), -2.5f, -8.5f);
        shop.Place(Tackle.Rods(), 4, -13.1f);
        shop.Place(Containers.Sacks(2), -0.6f, -10.8f, yaw: 60);
        shop.Cobwebs();
    }

    public static void Kindle(MapScene scene) => Embers.DressOn(scene.At("Camp fire", new(Hearth + Up * 0.15f, 0)));
}
