using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The boathouse on its tall stilts across the shallows, and the jetty where the airboat is tied up.</summary>
internal static class Boathouse
{
    private const float D = KneeDeepMap.Deck;
    private const float Front = 14.4f;

    /// <summary>Where the airboat lies, beside the jetty.</summary>
    public static readonly Site Mooring = new(V(8.6, KneeDeepMap.Waterline, 26.5), 0);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Boathouse;
        var deck = Bayou.Boards(map, zone, (-12, 12), (Front, 20), D);
        var jetty = Bayou.Boards(map, zone, (2, 6), (20, 32), D);
        deck.Viewpoint("Boathouse deck", 10.5f, 15.4f, yaw: 300, pitch: 5);
        jetty.Viewpoint("Jetty", 4, 31, yaw: 160, pitch: 8);
        map.Place(Stairs.Flight(3.8f, D - KneeDeepMap.Bed, Front - 10, Bayou.Stair, Sides), V(0, KneeDeepMap.Bed, 10));
        map.Debris(zones.Shallows, zone, deck.At(0, Front + 0.5f), yaw: 0, width: 3.8f, price: 1500, Bayou.Wreckage);
        map.Place(Bayou.Railing(D, (-1.9f, Front), (-12, Front), (-12, 20)));
        map.Place(Bayou.Railing(D, (1.9f, Front), (12, Front), (12, 20), (6, 20), (6, 32), (2, 32)));

        var plan = new Oblong((-15.5f, 2), (20, 33));
        // Upright boards with battens over their joints, grey as driftwood: the only building in the camp a carpenter put up.
        var shell = map.Shell((-15.5f, 2), (20, 33), D, 5, Bayou.BoardAndBatten, Bayou.Stake, Tarpaper.Lath);
        shell.Roof(2.6f, Bayou.Tin, ridgeRunsEast: false, Tarpaper.Lath);
        map.Place(Bayou.Stilts(plan, D));
        shell.South.Hang(Lamps.YardLamp(16, 12), -8.5f, 4.2f);
        shell.South.Hang(Camp.Sign(3.6f, 0x90A888), -5, 4.4f);
        shell.East.In(zone).Spot(Fixture.Note, 23);
        shell.East.Hang(Lamps.YardLamp(12, 11), 28.5f, 3.6f);
        shell.East.Window(24.8f, Tarpaper.Screen(), width: 1.2f, height: 1.4f, sill: 1.5f);
        shell.South.Window(1, Tarpaper.Screen(), width: 1.1f, height: 1.4f, sill: 1.5f);
        // Its long walls carry what the camp hung up on them, and the tin and felt nailed where the boards gave out.
        shell.East.Hang(Boatwright.Floats(7), 26, 4.7f);
        shell.East.Hang(Boatwright.HungTraps(2), 21.6f, 2.9f);
        shell.East.Hang(Boatwright.LifeRing(), 30.6f, 2.2f);
        shell.East.Hang(Boatwright.Patch(1.1f, 1.6f, felt: false), 27.4f, 1.1f);
        shell.East.Hang(Boatwright.Patch(0.8f, 0.9f, felt: true), 23.4f, 3.9f);
        shell.East.Hang(Camp.Sign(2.2f, 0xA85C3C), 31.3f, 3.9f);
        shell.South.Hang(Boatwright.HungTraps(2), -12.6f, 2.8f);
        shell.South.Hang(Boatwright.Patch(1.2f, 1.4f, felt: false), -1.8f, 0.9f);
        shell.South.Hang(Boatwright.Floats(5), -10, 4.6f);
        // The side it turns to the water: the boat doors the skiffs came in by, lit over their head, with fenders along
        // the foot where one is still tied up, and the camp's name on a board under the eave.
        shell.West.Hang(WaterDoors.BoatDoors(3.4f, 3.5f), 29.9f, 0);
        shell.West.Hang(Lamps.YardLamp(14, 11), 29.9f, 4.35f);
        shell.West.Hang(WaterDoors.Eave(13), 26.5f, 5);
        shell.West.Hang(WaterDoors.Fenders(4, 1.6f), 25.2f, 0.1f);
        shell.West.Window(21.8f, Tarpaper.Screen(), width: 1.2f, height: 1.4f, sill: 1.6f);
        shell.West.Hang(new(k => k.Place(Camp.Sign(3.4f, 0x3C5C54), Forward * -0.1f)), 24.6f, 4.2f);
        shell.West.Hang(Boatwright.Floats(4), 21.8f, 4.55f);
        shell.West.Hang(Boatwright.HungTraps(2), 24.8f, 2.8f);
        shell.West.Hang(Boatwright.LifeRing(), 26.9f, 2.1f);
        shell.West.Hang(Boatwright.Coils(1), 23.4f, 1.9f);
        shell.West.Hang(Boatwright.Patch(0.9f, 1.2f, felt: true), 26.8f, 3.7f);
        map.Place(Skiffs.Afloat(V(0.9, D + 0.15f, 1.1)), V(-16.9, KneeDeepMap.Waterline, 25.8), yaw: 0);

        var room = zone.Room((-12, 2), (20, 29.5f), D, Bayou.Shack, height: 5);
        room.Viewpoint("Boathouse", 1, 28.6f, yaw: 228, pitch: 6);
        room.South.Doorway(-5, width: 3.4f);
        room.North.Barricade(-5, Approach.Closet(Bayou.Shack, side: 1));
        room.West.Barricade(24, Approach.Closet(Bayou.Shack, side: 1));
        room.South.WallBuy(-10, Goods.Phantom);
        room.East.WallBuy(27, Goods.C4);
        room.East.WallBuy(22.5f, Goods.Melee);
        room.North.Spot(Fixture.WeaponBox, 0);
        room.North.Spot(Fixture.Workbench, -9.6f);
        room.South.Spot(Fixture.PerkMachine, -1.2f);
        room.Mark(Spares.Blades, -7.4f, 25.4f, height: Camp.BenchTop);
        room.Place(Camp.Workshop(), -7.4f, 25.4f, yaw: 90);
        room.Hang(Lamps.Pendant(1.5f, 11, 12), -5, 25);
        room.Hang(Lamps.Pendant(1.5f, 7, 10), -9.5f, 21.8f);
        room.Place(Containers.CrateStack(), 0.9f, 24.8f, yaw: 270);
        room.Place(Containers.OilDrum(0x5C6C50), 1.2f, 20.8f);
        room.Place(Skiffs.OnTrestles(), -2.2f, 24.9f, yaw: 8);
        room.West.Place(Skiffs.Oars(), 27.6f);
        room.Place(Skiffs.FuelCans(), -0.6f, 26.8f, yaw: 250);
        room.Place(Skiffs.NetPile(), -2.6f, 28.5f, yaw: 10);
        room.North.Hang(Camp.Nets(3), -1.8f, 3.6f);
        // The boatwright's gear: a second skiff stowed keel up in the west bay, the outboard off her on its stand,
        // paddles and line hung on the walls, and the rings that were meant for the jetty.
        room.Hang(Skiffs.Stowed(1.7f), -10.2f, 24);
        room.Place(Boatwright.OutboardStand(), -9.6f, 22.1f, yaw: 180);
        room.West.Hang(Boatwright.Paddles(4), 21.6f, 2.6f);
        room.South.Hang(Boatwright.Coils(3), -8.2f, 2.6f);
        room.South.Hang(Boatwright.LifeRing(), -2.6f, 2.4f);
        room.East.Hang(Boatwright.LifeRing(), 24.8f, 3.55f);
        room.North.Hang(Boatwright.Coils(2), -7.3f, 2.5f);
        room.Beams(5);
        room.Cobwebs();

        deck.Spot(Fixture.Barrel, -11, 19);
        deck.Place(Bayou.LanternPole(8, 11), 11.3f, 19.3f, yaw: 200);
        deck.Place(Containers.CrateStack(), -9.6f, 16.2f, yaw: 5);
        // Where the camp sat out of an evening, with the cooler and the catch drying along the rail.
        deck.Place(Camp.DryingRack(), 7, 15.3f, yaw: 90);
        deck.Place(Tackle.Cooler(), 9.6f, 19.3f, yaw: 180);
        deck.Place(Seating.Chair(), 8.4f, 18.5f, yaw: 160);
        deck.Place(Seating.Chair(toppled: true), 8.9f, 16.9f, yaw: 250);
        deck.Place(Boatwright.Hawser(), 3.4f, 17.2f);
        deck.Place(Boatwright.Hawser(), -7.4f, 19, yaw: 130);
        jetty.Place(Bayou.LanternPole(8, 12), 5.4f, 31.3f, yaw: 270);
        jetty.Place(Containers.OilDrum(0xA04030), 2.6f, 30.6f);
        jetty.Mark(Spares.Airboat, 5.2f, Mooring.Position.Z, yaw: 90);
    }
}
