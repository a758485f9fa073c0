using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>Where the game begins: the reception under the south windows, the corridor past the lifts, and the server room.</summary>
internal static class Lifts
{
    public static Room Describe(MapBuilder map, Zones zones)
    {
        const float Level = NightshiftMap.Level;
        var south = zones.Lifts.Room(x: (-16, 16), z: (-8, -Core.HalfDepth), Level, Interiors.Corridor);
        var reception = zones.Lifts.Room(x: (-8, 8), z: (-16, -8), Level, Interiors.Lobby);
        reception.Viewpoint("Reception", 6.2f, -8.9f, yaw: 222, pitch: 6);
        reception.Viewpoint("Lifts", -6.6f, -15, yaw: 38, pitch: 4);
        south.Viewpoint("Corridor", -15.2f, -6.2f, yaw: 90, pitch: 2);
        // Facing the lounge: the way into the corridor, the server room's door and a note, with the company's sign beside.
        reception.Spot(Fixture.PlayerStart, 0, -12.5f, yaw: -35);
        reception.BossSpawn(0, -13.5f, yaw: 0);

        foreach (float x in new[] { -4.5f, 4.5f })
            reception.North.Doorway(x, width: 3.2f);
        foreach (float x in new[] { -5, 0, 5 })
            reception.South.Window(x, Tower.CurtainWall, width: 2.6f, height: 2.5f, sill: 0.7f);
        reception.East.Barricade(-10, Approach.Closet(Interiors.Shaft, side: 1));
        reception.West.Door(-12, zones.ServerRoom, 1500, Interiors.GreyDoor);
        south.South.WallBuy(-10.4f, Goods.Ranger);
        south.South.WallBuy(10.4f, Goods.Sable);
        south.North.Spot(Fixture.AmmoStash, 0);
        reception.East.Spot(Fixture.PerkMachine, -14.3f);
        reception.Spot(Fixture.BearTraps, -6.6f, -9.2f, yaw: 135);
        reception.West.Spot(Fixture.Note, -9.4f);
        // In the corner past the perk machine's place, clear of the machine when it stands there.
        reception.Spot(Fixture.Barrel, 7.1f, -15.5f);

        reception.Place(
            Workstations.ReceptionDesk(3.4f).With(Workstations.DeskLamp(14), V(1.2, 1.245, 0.2)),
            0,
            -14.6f,
            yaw: 180
        );
        reception.Place(Workstations.Chair(), 0.6f, -15.4f, yaw: 170);
        reception.Place(Seating.Sofa(3, 0x546470), -4.9f, -11.5f, yaw: 90);
        reception.Place(Seating.Sofa(1, 0x546470), -3.7f, -13.9f, yaw: 40);
        reception.Place(Workstations.Planter(), -7.2f, -15.2f);
        reception.Place(Workstations.Planter(), 4.3f, -15.3f);
        reception.Place(Workstations.WaterCooler(), 7.4f, -12.2f, yaw: 270);
        reception.Place(Belongings.LowTable(), -3.4f, -11.5f, yaw: 90);
        reception.Place(Belongings.CoatStand(), 7.3f, -9.1f, yaw: 250);
        reception.Place(Oddments.Carpet(4.4f, 3, 0x806058), -3.5f, -12.4f, yaw: 90);
        reception.Place(Oddments.Litter(1.6f), 2.6f, -11);
        reception.Place(Belongings.WetFloorSign(), 3.8f, -10.6f, yaw: 25);
        reception.Place(Belongings.Briefcase(), 2, -9.8f, yaw: 160);
        reception.Place(Remains.Smear(3), 1.8f, -9.6f, yaw: 30);
        reception.West.Hang(Signs.Print(1.6f, 1.1f), -14.4f, 2.1f);
        reception.East.Hang(Signs.Print(1.2f, 1.2f, hour: 2), -12.4f, 2.2f);
        reception.North.Hang(Hangings.Noticeboard(1.4f), -7.2f, 1.9f);
        reception.North.Hang(Signs.Directions(), 7.2f, 2.2f);
        reception.North.Hang(Signs.Company(), -0.1f, 2.9f);
        Ceilings.Light(reception, 3, 2, working: [(0, 0), (2, 1)], yellowed: [(1, 0)], reach: StripLights.Pooled);

        south.South.Hang(Signs.Directions(), 0, 2.3f);
        south.South.Hang(Signs.Extinguisher(), -13.6f, 1.4f);
        // What faces the fire doors at both ends: the staff board, a print and the fire point by the records door, and
        // by the open plan's the safety notices, a second fire point and the water cooler the floor queued at.
        south.South.Hang(Hangings.Noticeboard(1.3f), -12.3f, 1.8f);
        south.South.Hang(Signs.Print(1, 0.8f, hour: 1), -15, 2);
        south.South.Hang(Hangings.Noticeboard(1.5f), 14.2f, 1.8f);
        south.South.Hang(Signs.Extinguisher(), 12.4f, 1.4f);
        south.South.Hang(Belongings.Calendar(), 15.5f, 1.6f);
        south.Place(Workstations.WaterCooler(), 12.9f, -7.6f);
        south.North.Hang(Signs.Clock(), -9.4f, 2.9f);
        reception.West.Hang(Signs.Clock(), -10.6f, 2.9f);
        south.Place(Oddments.Litter(1.3f), -7, -6);
        south.Place(Remains.Smear(2.4f), 8.2f, -6.6f, yaw: 80);
        south.Place(Workstations.Chair(toppled: true), -13.8f, -7.2f, yaw: 20);
        Ceilings.Light(
            south,
            7,
            1,
            power: 3.2f,
            working: [(1, 0), (5, 0)],
            yellowed: [(3, 0)],
            reach: StripLights.Pooled
        );
        // The drinks machine by the lifts, the only warm light in the corridor.
        south.North.Place(Vending.Machine(0x8C2C28), -9.8f);
        south.Hang(Ceilings.Gap(), -11.6f, -5.6f);
        south.Hang(Ceilings.Gap(), 6.8f, -7);
        south.Hang(Ceilings.Dangling(), 2.3f, -6.1f);

        ServerRoom(zones.ServerRoom.Room(x: (-16, -8), z: (-16, -8), Level, Interiors.ServerRoom));
        return south;
    }

    /// <summary>A dead end behind a grey door, warm with the racks that are still running.</summary>
    private static void ServerRoom(Room room)
    {
        room.Viewpoint("Server room", -9.1f, -9.7f, yaw: 236, pitch: 6);
        room.South.Window(-12, Tower.Blinded(0.7f), width: 2.6f, height: 2.5f, sill: 0.7f);
        room.North.WallBuy(-12, Goods.Phantom);
        room.West.Spot(Fixture.WeaponBox, -12);
        room.Spot(Fixture.BearTraps, -14.6f, -14.6f, yaw: 45);
        foreach (float x in new[] { -14.8f, -13.7f })
            room.Place(Racks.Rack(), x, -9.3f, yaw: 0);
        foreach (float x in new[] { -10.2f, -9.3f })
            room.Place(Racks.Rack(), x, -15.3f, yaw: 180);
        // The middle row, its fronts toward the door, so that whoever comes in sees the lights before the room.
        foreach (float z in new[] { -12.9f, -12.15f, -11.4f })
            room.Place(Racks.Rack(), -12.6f, z, yaw: 270);
        room.North.Place(Cooler(), -9.9f);
        foreach (var (x, z) in new[] { (-14.2f, -10.7f), (-10.9f, -12.2f), (-9.8f, -14) })
            room.Place(Racks.ColdAisle(), x, z);
        room.Hang(CableTray(7.4f), -12, -9.6f);
        room.Hang(CableTray(7.4f), -12, -14.6f);
        room.Hang(CableTray(4.6f), -12.6f, -12.15f, yaw: 90);
        room.Place(LiftedPanel(), -10.2f, -12.9f, yaw: 20);
        room.Place(Oddments.Litter(1.2f), -12, -11.5f);
        room.North.Hang(Hangings.Pipes(7.6f), -12, 3.4f);
        // The tubes here went with the floor's power; the racks and the lamps over them are on the batteries.
        Ceilings.Light(room, 2, 2, power: 1.4f);
        room.East.Hang(Bulkhead(), -14.8f, 2.7f);
        room.West.Hang(Bulkhead(), -10.2f, 2.7f);
    }

    /// <summary>A caged lamp on the wall, the battery light that came on when the power went, burning warm and low.</summary>
    private static Prop Bulkhead() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.03f, V(0.3, 0.2, 0.06), Interiors.Charcoal, 0.01);
            using (k.At(Forward * -0.06f, pitch: -90))
                k.Lathe(
                    default,
                    12,
                    Wares.Glow(Lamps.Warm * 2.2f),
                    [0.09, 0, 0.09, 0.04, 0.06, 0.08, 0, 0.09],
                    SurfacePass.Emissive
                );
            foreach (int bar in new[] { -1, 0, 1 })
                k.Box(V(bar * 0.05, 0, -0.15), V(0.008, 0.2, 0.008), Interiors.Steel);
            k.Box(V(0, 0.1, -0.1), V(0.2, 0.008, 0.1), Interiors.Steel);
            k.Box(V(0, -0.1, -0.1), V(0.2, 0.008, 0.1), Interiors.Steel);
            k.Light(V(0, -0.1, -0.35), Lamps.Warm * 9, 7, halo: 0.5f, downward: 0.5f);
        });

    /// <summary>The room's own cooler, a tall cabinet breathing through its grille, which kept the racks alive.</summary>
    private static Prop Cooler() =>
        new(k =>
        {
            var casing = Wares.Plain.Tinted(0xC8C4B4, 0.25f);
            k.Box(Up * 1.15f, V(1.6, 2.1, 0.8), casing, 0.02);
            for (float y = 1.2f; y < 2.1f; y += 0.07f)
                k.Box(V(0, y, -0.405), V(1.4, 0.035, 0.02), Interiors.Charcoal);
            k.Box(V(0.5, 0.7, -0.41), V(0.3, 0.18, 0.02), Interiors.Charcoal);
            k.Pane(V(0.5, 0.7, -0.422), 0.2, 0.08, V(0.3, 1.6, 0.7));
            k.Box(V(0, 0.05, 0.02), V(1.5, 0.1, 0.7), Interiors.Charcoal);
            k.Obstacle(V(1.6, 2.2, 0.8), Surface.Metal);
        });

    /// <summary>
    /// A floor panel lifted out and left leaning on its neighbour: the void below it, the pedestals the floor stands
    /// on, and the cables run through it.
    /// </summary>
    private static Prop LiftedPanel() =>
        Prop.Dressing(k =>
        {
            const float Panel = 0.6f;
            k.Box(Up * 0.003f, V(Panel, 0.006, Panel), Wares.Plain.Tinted(0x101214, 0));
            foreach (var (x, z) in Quadrants)
                k.Rod(
                    V(x * Panel / 2, -0.2, z * Panel / 2),
                    V(x * Panel / 2, 0.008, z * Panel / 2),
                    0.02,
                    Interiors.Steel
                );
            for (int cable = 0; cable < 4; cable++)
                k.Tube(
                    [
                        V(-0.3, 0.012, -0.2 + cable * 0.12),
                        V(0, 0.012, -0.15 + cable * 0.1),
                        V(0.3, 0.012, -0.22 + cable * 0.13),
                    ],
                    0.015,
                    0.015,
                    4,
                    cable % 2 == 0 ? Wares.Plain.Tinted(0xC8A830) : Wares.Plain.Tinted(0x3C5C8C)
                );
            using (k.At(V(Panel * 0.8f, 0, 0), roll: 70))
                k.Box(V(Panel / 2, 0.015, 0), V(Panel, 0.03, Panel), Interiors.ServerRoom.Floor, 0.004);
        });

    /// <summary>A ladder of cable tray along X under the ceiling, loaded with looms.</summary>
    private static Prop CableTray(float length) =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                k.Box(V(0, -0.45, side * 0.2), V(length, 0.08, 0.02), Interiors.Steel);
            for (float x = -length / 2; x < length / 2; x += 0.3f)
                k.Box(V(x, -0.48, 0), V(0.03, 0.02, 0.4), Interiors.Steel);
            foreach (float x in new[] { -length / 3, length / 3 })
                k.Box(V(x, -0.22, 0), V(0.03, 0.46, 0.03), Interiors.Steel);
            for (int loom = 0; loom < 5; loom++)
                k.Tube(
                    [V(-length / 2, -0.43, loom * 0.07 - 0.14), V(length / 2, -0.43, loom * 0.07 - 0.14)],
                    0.025,
                    0.025,
                    4,
                    loom % 2 == 0 ? Wares.Rubber : Wares.Plain.Tinted(0x3C5C8C)
                );
        });
}
