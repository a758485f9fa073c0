using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>The station house: the mess hall where the crew lived, and the workshop where the truck was kept.</summary>
internal static class Station
{
    private const float Floor = BlindedMap.Floor;
    private const float South = 8;
    private const float North = 20;

    /// <summary>The house's outside walls that face the forecourt and the lake shore.</summary>
    public static (Wall Front, Wall Side) Describe(MapBuilder map, Zones zones)
    {
        var shell = Building(map, x: (-12, 12), z: (South, North), Snowbound.Render, ridgeRunsEast: true);
        RoofFittings(map);
        map.Place(StovePipe(), V(0.8, Floor + Zone.CeilingHeight, 19.05));
        Mess(zones.Mess.Room(x: (-12, 2), z: (South, North), Floor, Snowbound.Mess), zones);
        Workshop(zones.Workshop.Room(x: (2, 12), z: (South, North), Floor, Snowbound.Workshop), zones);
        return (shell.South, shell.East);
    }

    /// <summary>A one-storey building on a granite footing, under a roof deep in snow.</summary>
    public static Shell Building(MapBuilder map, (float, float) x, (float, float) z, Finish walls, bool ridgeRunsEast)
    {
        var shell = map.Shell(x, z, 0, Floor + Zone.CeilingHeight, walls, Snowbound.Granite, Snowbound.WhiteTrim);
        var span = ridgeRunsEast ? z : x;
        shell.Roof((span.Item2 - span.Item1) * 0.26f, Snowbound.Drift, ridgeRunsEast);
        return shell;
    }

    /// <summary>One long room: the crew's table and the servery, the stove, the bunks, and the paper chains for a holiday nobody had.</summary>
    private static void Mess(Room room, Zones zones)
    {
        room.Viewpoint("Mess hall", 1, 9.2f, yaw: -50, pitch: 6);
        room.North.Barricade(-7, Approach.Behind(Gear.Snowdrift()));
        room.North.Window(-1.8f, Snowbound.Casement);
        room.West.Window(17.6f, Snowbound.Casement);
        room.West.Spot(Fixture.WeaponBox, 14);
        room.West.Spot(Fixture.Note, 10.4f);
        room.South.Spot(Fixture.PerkMachine, -9.6f);
        room.East.WallBuy(10.2f, Goods.Wasp);
        room.East.Door(14, zones.Workshop, 1250, Snowbound.Storm);
        room.Spot(Fixture.Gift, -3.2f, 18.4f);

        room.Place(Canteen.MessTable(), -4.6f, 14.2f);
        room.Place(Canteen.Servery(), -2.1f, 19.25f);
        room.Place(Seating.Chair(toppled: true), -7.6f, 12, yaw: 60);
        room.Place(Gear.Stove(), 0.8f, 18.9f, yaw: 180);
        room.Place(Gear.Bunk(), -10.9f, 18.4f);
        room.Place(Containers.Trunk(0x6C3C34), -9.2f, 19.3f, yaw: 180);
        room.Place(Remains.Smear(2.6f), -1.6f, 11, yaw: 40);
        room.Place(Gear.Gifts(3), -3.2f, 18.9f);
        room.North.Hang(Hangings.Coats(4), -3.6f, 1.9f);
        room.North.Hang(Hangings.Picture(Snowbound.Chart, 1.4f, 1), 1.6f, 2.2f);
        room.Place(Containers.Sacks(2), 1.6f, 17.6f, yaw: 200);
        // The floor the crew lived on: boots by the door, a rug at the stove, the wood for it, the stores they were
        // down to, and what was knocked off the table when they ran.
        room.Place(Canteen.BootMat(), -6.9f, 8.75f, yaw: 180);
        room.Place(Containers.Sacks(1), -5.6f, 10.9f, yaw: 40);
        room.Place(Gear.Jerrycans(2), -9, 10.9f, yaw: 100);
        room.Place(Canteen.RagRug(1.1f), -0.9f, 16.6f);
        room.Place(Canteen.Woodbox(), 1.5f, 16.3f, yaw: 90);
        room.Place(Containers.Crate(0.7f), -8.4f, 8.6f, yaw: 6);
        room.Place(Containers.Crate(0.6f), -11.3f, 12.2f, yaw: -10);
        room.Place(Oddments.Litter(1.4f, 18), -2.4f, 12.4f);
        room.Place(Oddments.Plate(), -2.9f, 12.9f, yaw: 30);
        room.Place(Seating.Chair(), -1.6f, 15.4f, yaw: 200);
        room.West.Hang(Hangings.Shelf(1.2f, Oddments.Jars(1)), 16, 1.9f);
        room.Hang(Lamps.Pendant(0.6f, 9, colour: V(1, 0.62, 0.34)), -4.6f, 14.2f);
        room.Hang(Lamps.Pendant(0.6f, 5), -9.6f, 10.6f);
        foreach (float z in new[] { 11.4f, 17 })
            room.Hang(Gear.PaperChain(V(-11.6, -0.3, z), V(1.6, -0.3, z)), 0, 0);
        room.Beams(4);
    }

    /// <summary>The truck's garage, with its tools on the walls and its battery on the bench, a dead end for the lake.</summary>
    private static void Workshop(Room room, Zones zones)
    {
        room.Viewpoint("Workshop", 2.9f, 9, yaw: 40, pitch: 6);
        room.North.Barricade(8, Approach.Behind(Gear.Snowdrift(), side: -1));
        room.North.Spot(Fixture.Workbench, 4.2f);
        room.South.Spot(Fixture.WeaponBox, 9.6f);
        room.South.WallBuy(4.4f, Goods.Cottonmouth);
        room.West.WallBuy(17.6f, Goods.Claymores);
        room.East.WallBuy(10, Goods.Melee);
        room.East.Door(14, zones.Lakeshore, 1250, Snowbound.Shutter, width: 3);
        room.Spot(Fixture.Barrel, 11.1f, 18.9f);
        room.Mark(Piece.Collectible, 6.9f, 15.4f, height: Furniture.TableTop);

        room.Place(Garage.PartsBench(), 6.5f, 15.4f);
        room.Place(Gear.Tyres(4), 10.9f, 9.2f);
        room.Place(Garage.Wheel(), 4.2f, 13.2f);
        room.Place(Garage.Jack(), 8.6f, 13.8f, yaw: 200);
        room.Place(Garage.Plough(), 9.2f, 19.3f);
        room.East.Hang(Garage.PartsRack(), 11.4f, 2.3f);
        room.Place(Gear.Jerrycans(4), 2.55f, 16.7f, yaw: 90);
        room.Place(Containers.OilDrum(0x3C5C8C), 2.9f, 19, yaw: 30);
        room.Place(Containers.OilDrum(0x8C3C30), 2.8f, 17.8f);
        room.Place(Containers.Crate(0.8f).With(Containers.Crate(0.6f), V(0.05, 0.8, 0), 15), 6.9f, 9, yaw: 8);
        room.Place(Prop.Dressing(k => k.Stain(default, 1.1f, V(0.16, 0.15, 0.14))), 7.5f, 12);
        room.Place(Oddments.Litter(1.3f), 4, 12.6f);
        room.Place(EngineStand(), 9.6f, 12.6f, yaw: 30);
        room.Place(Gear.Lockers(3), 7.2f, 8.45f);
        room.East.Hang(Hangings.Picture(Snowbound.Chart, 1.2f, 0.9f), 18.2f, 2);
        room.North.Hang(Gear.Skis(), 10.6f, 2.4f);
        room.North.Hang(Hangings.Tools(4), 5.85f, 1.95f);
        room.Hang(Lamps.Pendant(0.9f, 8, colour: V(1, 0.82, 0.45)), 6.5f, 15.4f);
        room.Place(Prop.Dressing(k => k.Stain(default, 1.4f, V(0.1, 0.1, 0.1))), 8.2f, 15.8f);
        room.Hang(Lamps.Pendant(0.9f, 7, colour: V(1, 0.7, 0.38)), 8, 10);
        room.Hang(Chains(), 8.6f, 12.4f);
        // The fitter's corner: the bench under the tool board, the sledge up for a new runner, the spare tyres in
        // their chains, and the stove the crew kept lit out here.
        room.Place(Garage.WallBench(1.8f), 5.85f, 19.55f, yaw: 180);
        room.Place(Garage.Sledge(), 7.6f, 10.7f, yaw: 90);
        room.Hang(Garage.HungTyres(), 11, 9.2f);
        room.Place(Garage.DrumStove(), 10.9f, 17.1f, yaw: 270);
        room.Beams(3);
    }

    /// <summary>The garage's steel shutter, rusted down and drifted up, facing -Z with its back on the wall.</summary>
    public static Prop Shutter() =>
        new(k =>
        {
            k.Box(V(0, 1.6, 0.06), V(3.2, 3.2, 0.1), Metals.Corrugated.Tinted(0x8C9498, 0.5f));
            k.Box(V(0, 3.3, 0.02), V(3.5, 0.3, 0.2), Snowbound.Steel, 0.03);
            foreach (int side in Sides)
                k.Box(V(side * 1.68, 1.6, 0.02), V(0.14, 3.2, 0.16), Snowbound.Steel, 0.02);
            k.Place(Gear.Heap(1.3f), V(-0.6, 0, -0.5));
        });

    /// <summary>What the house carries on its roof: the wind vane at one end of the ridge and the aerial at the other.</summary>
    private static void RoofFittings(MapBuilder map)
    {
        float ridge = Floor + Zone.CeilingHeight + (North - South) * 0.26f;
        map.Place(Gear.WindVane(), V(-9, ridge - 0.1f, (South + North) / 2), fineness: Fineness.Exterior);
        map.Place(Aerial(), V(9.5f, ridge - 0.1f, (South + North) / 2), fineness: Fineness.Exterior);
    }

    /// <summary>The radio's long-wire aerial on its pole, its insulators white against the storm.</summary>
    private static Prop Aerial() =>
        new(k =>
        {
            k.Tube([default, Up * 5.5f], 0.06, 0.04, 6, Snowbound.Steel);
            foreach (float y in new[] { 3.6f, 4.6f, 5.4f })
            {
                k.Beam(V(-0.6, y, 0), V(0.6, y, 0), 0.03, 0.03, Snowbound.Steel);
                foreach (int side in Sides)
                    k.Lathe(
                        V(side * 0.6, y - 0.12, 0),
                        6,
                        Wares.Plain.Tinted(0xE8E4DC),
                        [0.04, 0, 0.05, 0.06, 0.04, 0.12]
                    );
            }
            k.Lathe(Up * 5.5f, 8, Wares.Glow(V(2.2, 0.3, 0.2)), [0.08, 0, 0.08, 0.1, 0, 0.14]);
            k.Box(Up * 0.1f, V(0.5, 0.2, 0.5), Snowbound.Drift, 0.08);
        });

    /// <summary>The stove's pipe out through the roof, under its cowl.</summary>
    private static Prop StovePipe() =>
        new(k =>
        {
            k.Tube([default, Up * 3.2f], 0.12, 0.12, 8, Metals.Iron);
            k.Lathe(Up * 3.2f, 8, Metals.Rust, [0.3, 0, 0.05, 0.25]);
        });

    /// <summary>The truck's gearbox on a stand, half stripped, with its parts laid out in a tray beside it.</summary>
    private static Prop EngineStand() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.5, 0.05, -0.5), V(side * 0.5, 0.05, 0.5), 0.08, 0.08, Snowbound.Steel);
                k.Beam(V(side * 0.5, 0.05, 0), V(side * 0.15, 0.8, 0), 0.07, 0.07, Snowbound.Steel);
            }
            k.Box(V(0, 0.95, 0), V(0.6, 0.45, 0.7), Metals.Iron, 0.06);
            k.Box(V(0, 1.22, 0), V(0.44, 0.1, 0.55), Wares.Plain.Tinted(0x2C4C7C), 0.02);
            using (k.At(V(0, 0.95, -0.42), pitch: 90))
                k.Lathe(default, 14, Metals.Iron, [0.3, 0, 0.3, 0.06, 0.1, 0.08, 0.1, 0.2, 0, 0.2]);
            k.Box(V(0.65, 0.5, 0.2), V(0.4, 0.06, 0.3), Metals.Galvanised, 0.01);
            foreach (var (x, z) in new[] { (0.58f, 0.14f), (0.72f, 0.25f), (0.66f, 0.3f) })
                k.Lathe(V(x, 0.53, z), 8, Metals.Iron, [0.04, 0, 0.04, 0.03, 0, 0.03]);
            k.Beam(V(0.45, 0.05, 0.2), V(0.65, 0.47, 0.2), 0.04, 0.04, Snowbound.Steel);
            k.Stain(V(0, 0, 0), 0.8f, V(0.12, 0.11, 0.1));
            k.Obstacle(V(1.1, 1.3, 1.1), Surface.Metal);
        });

    /// <summary>A chain hoist from the beams, its hook empty where the engine's parts hung.</summary>
    private static Prop Chains() =>
        new(k =>
        {
            k.Box(V(0, -0.3, 0), V(0.3, 0.3, 0.2), Snowbound.Steel, 0.03);
            for (float y = -0.5f; y > -2.2f; y -= 0.09f)
                using (k.At(V(0, y, 0), yaw: (int)(y * 11) % 2 * 90))
                    k.Lathe(default, 5, Metals.Iron, [0.03, -0.04, 0.03, 0.04]);
            k.Tube([V(0, -2.2, 0), V(0.08, -2.35, 0), V(0, -2.45, 0), V(-0.06, -2.35, 0)], 0.02, 0.02, 4, Metals.Iron);
        });
}
