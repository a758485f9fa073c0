using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The house over the stern: the crew's mess and galley on the main deck, and over it the bridge, whose windows look
/// forward over the whole ship. Its wings are where the dead climb the outside ladders.
/// </summary>
internal static class Superstructure
{
    private const float D = DerelictMap.MainDeck;
    private const float Top = D + 2 * Zone.Storey;
    private static readonly (float, float) X = (-32, -14),
        Z = (-8, 8);

    /// <summary>The stairwell from the mess to the bridge, along the house's north side.</summary>
    private static readonly (float, float) StairX = (-29.3f, -22),
        StairZ = (4.55f, 7.85f);

    private static readonly Finish Glass = Wares.Glow(V(0.05, 0.07, 0.075));
    private static readonly Finish Shard = Wares.Plain.Tinted(0x8CA0A0);
    private static readonly Finish Screen = Wares.Glow(V(0.07, 0.3, 0.17));
    private static readonly Finish Amber = Wares.Glow(V(1.4, 0.8, 0.25));

    /// <summary>A window in steel with a rubber seal and a wiper.</summary>
    private static readonly Glazing Window = new(
        (width, height) =>
            new(k =>
            {
                k.Box(V(0, 0.02, 0), V(width + 0.3, 0.08, 0.5), Steel.Dark, 0.02);
                // The glass went long ago; a few teeth of it are left in the frame.
                foreach (int side in Sides)
                    k.Box(V(side * width / 2, height / 2, 0), V(0.08, height, 0.36), Steel.Dark);
                k.Card(
                    V(-width / 2 + 0.05f, 0.08, 0.02),
                    Right * 0.12f,
                    Up * 0.35f,
                    -Forward,
                    Shard,
                    1,
                    0.1f,
                    SurfacePass.Lightmapped
                );
                k.Box(V(0, height, 0), V(width, 0.08, 0.36), Steel.Dark);
                k.Rod(V(0, 0.1, -0.05), V(width * 0.3f, height * 0.8f, -0.05), 0.012, Steel.Dark);
            })
    );

    /// <summary>A porthole: a brass ring with its dogs, in a square that the wall is cut to.</summary>
    private static readonly Glazing Porthole = new(
        (width, height) =>
            new(k =>
            {
                k.Box(V(0, height / 2, 0.03), V(width, height, 0.02), Glass);
                using (k.At(V(0, height / 2, 0), pitch: 90))
                    k.Lathe(
                        default,
                        16,
                        Metals.Brass,
                        [width / 2, -0.18, width / 2, 0.18, width * 0.4, 0.2, width * 0.4, -0.2]
                    );
                foreach (var (x, y) in Quadrants)
                    k.Box(V(x * width / 2.4, height / 2 + y * height / 2.4, -0.15), V(0.16, 0.16, 0.1), Steel.Dark);
            })
    );

    public static void Describe(MapBuilder map, Zones zones)
    {
        map.Shell(X, Z, D, 2 * Zone.Storey, Steel.White, Steel.Dark, Steel.Dark);
        map.Place(Roof(), V(-23, Top, 0));
        map.Place(Funnel(), V(-28.5f, Top, 0));
        var mess = zones.Accommodation.Room(X, Z, D, Steel.Mess);
        Mess(map, zones, mess);
        var bridge = zones.Bridge.Room(X, Z, DerelictMap.BridgeDeck, Steel.Wheelhouse);
        map.Well(mess, bridge, StairX, StairZ);
        Bridge(map, bridge);
        foreach (int side in Sides)
        {
            map.Place(Fittings.Sidelight(side > 0), V(-14.8f, DerelictMap.BridgeDeck + 2.9f, side * 9.6f), 270);
            map.Place(Wing(side), V(-14.1f, DerelictMap.BridgeDeck, side * 8.1f), fineness: Fineness.Exterior);
            map.Place(Fittings.BulkheadLamp(Fittings.Floodlight, 6, 10), V(-13.8f, D + 3.3f, side * 6.4f), 270);
            map.Place(Fittings.Lifebuoy(), V(-13.78f, D + 1.7f, side * 2.4f), 270);
        }
    }

    private static void Mess(MapBuilder map, Zones zones, Room room)
    {
        room.Viewpoint("Mess", -15.5f, -6.5f, yaw: 300, pitch: 2);
        room.East.In(zones.Deck).Door(0, zones.Accommodation, 1250, Steel.Watertight);
        room.West.Barricade(3.5f, Approach.Closet(Steel.Locker, side: 1));
        room.West.Barricade(-3.5f, Approach.Closet(Steel.Locker, side: -1));
        foreach (float x in new[] { -27, -21, -17 })
        {
            room.South.Window(x, Porthole, width: 0.8f, height: 0.8f, sill: 1.5f);
            if (x > -20)
                room.North.Window(x, Porthole, width: 0.8f, height: 0.8f, sill: 1.5f);
        }

        map.Place(
            Stairs.Flight(3, Zone.Storey, 7.3f, Steel.Companionway, -1),
            room.At(-22, 6.2f),
            270,
            Fineness.Interior
        );
        map.Debris(zones.Accommodation, zones.Bridge, room.At(-21.1f, 6.2f), yaw: 270, width: 3, price: 1500);

        room.South.WallBuy(-24, Goods.Phantom);
        room.East.WallBuy(5.5f, Goods.C4);
        room.South.Spot(Fixture.Note, -19);
        room.South.Mark(Piece.Lever, -29.5f);
        room.Spot(Fixture.Workbench, -15, -7.1f, yaw: 0);
        room.Spot(Fixture.BearTraps, -31.1f, -6.3f, yaw: 90);
        room.Spot(Fixture.Barrel, -27.5f, -7.3f);
        room.BossSpawn(-24, -1, yaw: 90);
        room.Mark(Piece.Collectible, -21.2f, 1.3f, height: Furniture.TableTop);

        foreach (float x in new[] { -24.5f, -20 })
            room.Place(Galley.MessTable(3, 3), x, 1.5f);
        room.Place(Seating.Chair(toppled: true), -23.2f, -1.4f, yaw: 200);
        // The hatch through to the galley aft, and the crew's own corner: the dartboard and the television.
        room.West.Hang(Galley.Hatch(), at: 0, height: 0);
        room.West.Hang(Hangings.Noticeboard(1.2f), at: 0, height: 2.75f);
        room.North.Hang(Galley.Dartboard(), at: -15.1f, height: 1.75f);
        room.South.Hang(Galley.Television(), at: -25.7f, height: 3.3f);
        room.South.Hang(Hangings.TornPaper(Wares.Plain.Tinted(0xE0DCC8)), at: -15.6f, height: 1.8f);
        room.North.Place(Kitchenware.Sink(), at: -16.3f);
        room.North.Place(Furniture.Cabinet(1.8f, 2.2f, 2, 2, Metals.Enamel.Tinted(0x8C948C, 0.4f)), at: -18.6f);
        room.South.Hang(Hangings.Noticeboard(), at: -21.5f, height: 1.9f);
        room.South.Hang(Hangings.Coats(4), at: -27, height: 2.3f);
        room.Place(Oddments.Litter(1.6f), -23.5f, -4.4f);
        // The servery under the portholes, and the table nearest it, where the watch below ate.
        room.South.Place(Galley.Servery(2.8f), at: -21.5f);
        room.Place(Galley.MessTable(2.4f, 2), -27, -4.2f);
        room.Place(Seating.Chair(toppled: true), -18.4f, -3.6f, yaw: 70);
        room.Place(Oddments.Plate(), -19.6f, -2.8f);
        room.Place(Oddments.Spill(0.8f), -18, 4.5f);
        room.Place(Galley.MessTable(2.4f, 2), -28.4f, 1.5f);
        room.East.Place(Galley.Range(), at: -4.5f);
        foreach (float x in new[] { -26.5f, -18.5f })
            room.Hang(Lamps.Pendant(0.6f, 11, 13, V(0.75, 0.95, 0.9)), x, -2);
        // The deckhead lights that the emergency circuit still feeds, each over its own table.
        foreach (var (x, z) in new[] { (-22.2f, 2.6f), (-16.5f, 4.2f), (-28.4f, 3.4f), (-22, -5.2f) })
            room.Hang(Fittings.DeckheadLight(V(1, 0.82, 0.6), 12, 10), x, z);
        Overhead(map, room, Steel.Mess.Ceiling);
        // What the last watch dropped when the alarm went: trays, a stool's cushion, a spilled urn.
        room.Place(Oddments.Litter(2.2f, 40), -20.5f, -1.5f);
        room.Place(Oddments.Spill(1.1f), -21.8f, -6.2f);
        room.Place(Oddments.Plate(), -22.6f, -5.4f);
        room.Place(Oddments.Plate(), -17.2f, -0.6f);
        room.Place(Remains.Smear(2.4f), -16.6f, 3.2f, yaw: 40);
        room.Place(Remains.Heap(0.9f, Sandbank.DriftedSand), -31, 3.2f);
        room.Place(Remains.Heap(0.8f, Sandbank.DriftedSand), -31, -3.8f);
    }

    /// <summary>The room's deckhead as steel overhead: its beams and girders, and the services run along them.</summary>
    private static void Overhead(MapBuilder map, Room room, Finish paint)
    {
        var (min, max) = (room.Bounds.Min, room.Bounds.Max);
        map.Place(
            Deckheads.Beams(
                max.X - min.X,
                max.Z - min.Z,
                paint,
                (
                    StairX.Item1 - room.Bounds.Centre.X - 0.2f,
                    StairX.Item2 - room.Bounds.Centre.X + 0.2f,
                    StairZ.Item1 - 0.1f
                )
            ),
            V(room.Bounds.Centre.X, max.Y, room.Bounds.Centre.Z),
            fineness: Fineness.Interior
        );
    }

    private static void Bridge(MapBuilder map, Room room)
    {
        room.Viewpoint("Bridge", -30.5f, -6.5f, yaw: 65, pitch: 6);
        room.Viewpoint("From the wheel", -20, 0, yaw: 90, pitch: 10);
        foreach (float z in new[] { -6, -3, 0, 3, 6f })
            room.East.Window(z, Window, width: 2.4f, height: 1.7f, sill: 1.05f);
        room.North.Barricade(-20, Approach.Closet(Steel.Locker, side: 1));
        room.South.Barricade(-20, Approach.Closet(Steel.Locker, side: -1));
        room.North.Window(-16.2f, Window, width: 1.6f, height: 1.6f, sill: 1.1f);
        room.South.Window(-16.2f, Window, width: 1.6f, height: 1.6f, sill: 1.1f);
        map.Place(
            Stairs.Banister(room.At(StairX.Item1, StairZ.Item1), room.At(StairX.Item2, StairZ.Item1), Steel.Railing)
        );
        map.Place(
            Stairs.Banister(room.At(StairX.Item2, StairZ.Item1), room.At(StairX.Item2, StairZ.Item2), Steel.Railing)
        );

        room.North.WallBuy(-15.6f, Goods.Melee);
        room.South.Mark(Piece.Lever, -28.4f);
        room.Spot(Fixture.Radio, -31.1f, -4, yaw: 90);
        room.Spot(Fixture.PerkMachine, -31.1f, 1.6f, yaw: 90);
        room.Spot(Fixture.WeaponBox, -25.5f, -7.1f, yaw: 0);
        room.Spot(Fixture.Workbench, -31.1f, -1.2f, yaw: 90);
        room.BossSpawn(-25, 0, yaw: 90);

        room.Place(Console(), -14.9f, 0, yaw: 90);
        room.Place(Wheelhouse.Binnacle(), -16.1f, 0, yaw: 90);
        room.Place(Wheelhouse.Wheel(), -17.4f, 0, yaw: 90);
        foreach (int side in Sides)
            room.Place(Wheelhouse.Telegraph(), -16.2f, side * 2.3f, yaw: 90);
        room.Place(Wheelhouse.ChartTable().With(Wheelhouse.WatchThings(), V(0.3, 1.13, -0.2), 20), -24, 1.5f, yaw: 90);
        room.Place(Wheelhouse.PilotChair(), -18.8f, -2.2f, yaw: 80);
        room.Place(Seating.Chair(), -19.4f, -4.6f, yaw: 250);
        room.Place(Oddments.Litter(1.2f), -20, -4);
        foreach (int side in Sides)
            room.Place(Wheelhouse.Radar(), -17.3f, side * 4.5f, yaw: 90);
        room.South.Place(Furniture.Lockers(3, Metals.Enamel.Tinted(0x7C8480, 0.35f)), at: -23.4f);
        // The panelled bulkhead that makes the after part a chart and radio room, the console in it where the radio
        // officer and the engineer kept their watches, and the chart locker beside the box.
        room.Place(Wheelhouse.Partition(2 * 8, [(-5.6f, -2), (2, 5.6f)]), -21.3f, 0, yaw: 90);
        room.Place(Wheelhouse.AfterConsole(4.6f), -26.8f, -3.7f, yaw: 90);
        room.Place(Seating.Chair(), -27.8f, -3, yaw: 100);
        room.South.Place(Wheelhouse.ChartLocker(), at: -27.1f);
        room.South.Hang(Wheelhouse.Lifejackets(3), at: -30.5f, height: 1.9f);
        room.South.Hang(Hangings.Picture(Wheelhouse.SeaChart, 1.1f, 0.8f), at: -18.1f, height: 2.1f);
        room.North.Hang(Hangings.Picture(Wheelhouse.SeaChart, 0.9f, 0.7f), at: -18, height: 2.1f);
        foreach (var (x, z) in new[] { (-24f, -2f), (-18.5f, 3.5f) })
            room.Hang(Lamps.Pendant(0.55f, 14, 14, V(1, 0.7, 0.4)), x, z);
        foreach (var (x, z) in new[] { (-18.4f, -3.8f), (-28.6f, 1.8f), (-26.6f, -5.6f) })
            room.Hang(Fittings.DeckheadLight(V(0.95, 0.85, 0.66), 20, 10), x, z);
        // The night comes in through the empty windows, and lies in pale pools along the deck under them.
        foreach (float z in new[] { -4.5f, 0, 4.5f })
            map.Place(Moonlight(), room.At(-15.2f, z));
        room.North.Hang(Wheelhouse.Instruments(), at: -25.6f, height: 2.3f);
        room.South.Hang(Wheelhouse.Instruments(), at: -21.9f, height: 2.5f);
        room.Place(Wheelhouse.FlagLocker(), -21.75f, 0, yaw: 90);
        Overhead(map, room, Steel.Wheelhouse.Ceiling);
        // Sand blown in through the broken windows, the glass on the deck, and the charts that went off the table.
        room.Place(Remains.Heap(1.1f, Sandbank.DriftedSand), -15.4f, -5.6f);
        room.Place(Remains.Heap(0.9f, Sandbank.DriftedSand), -15.3f, 5.2f);
        room.Place(Oddments.Litter(1.8f, 36), -16.8f, 2.6f);
        room.Place(Oddments.Litter(1.4f, 24), -25.5f, 3.4f);
        room.Place(Grating(7.5f, 1.1f), -18.2f, 0);
        room.Place(Seating.Chair(toppled: true), -27.2f, -2.6f, yaw: 130);
        // The second mate, who stayed at the wheel, under the flag they found for him.
        room.Place(Remains.Shroud(Fabrics.Cloth.Tinted(0x3C4C6C, 0.4f)), -19.6f, -5.4f, yaw: 75);
        room.Place(Oddments.Litter(2.4f, 40), -28.2f, -4.6f);
        room.Place(Oddments.Spill(1.3f), -15.6f, -2.4f);
    }

    /// <summary>The moon's light through a bridge window, falling in and down on the deck inside it.</summary>
    private static Prop Moonlight() =>
        Prop.Dressing(k => k.Light(V(0, 2.6, 0), V(0.55, 0.7, 0.85) * 5, 7, downward: 0.6f));

    /// <summary>The teak grating the helmsman stood on, worn pale where his feet went.</summary>
    private static Prop Grating(float length, float width) =>
        Prop.Dressing(k =>
        {
            var teak = Woods.Timber.Tinted(0x8C6C48, 0.3f);
            for (float z = -width / 2 + 0.04f; z < width / 2; z += 0.1f)
                k.Box(V(0, 0.03, z), V(length, 0.04, 0.06), teak);
            for (float x = -length / 2 + 0.1f; x < length / 2; x += 0.5f)
                k.Box(V(x, 0.01, 0), V(0.05, 0.02, width), teak.Shaded(0.7f));
        });

    /// <summary>
    /// The console under the bridge windows, its desk raked toward the helmsman: the screens in their hooded bezels, and
    /// along the desk the dials, the rows of switches and the lamps of each station, some still lit on the last battery.
    /// </summary>
    private static Prop Console() =>
        new(k =>
        {
            var cabinet = Metals.Enamel.Tinted(0x5C6C64, 0.35f);
            k.Box(V(0, 0.5, 0.2), V(10, 1, 0.8), cabinet, 0.04);
            k.Box(V(0, 0.05, -0.17), V(9.9, 0.1, 0.1), Steel.Dark);
            for (float x = -4.5f; x < 4.6f; x += 1.5f)
                k.Box(V(x, 0.5, -0.205), V(0.02, 0.85, 0.01), Steel.Dark);
            // Raked up toward the windows, so that its face is turned to whoever stands at it.
            using (k.At(V(0, 1.12, 0.02), pitch: -25))
            {
                k.Box(default, V(10, 0.05, 0.55), Steel.Rail.Shaded(0.6f));
                // Each station: two dials, a row of toggles under them and one lamp, lit or dead.
                int station = 0;
                for (float x = -4.25f; x < 4.5f; x += 1.25f, station++)
                {
                    foreach (float dial in new[] { -0.2f, 0.2f })
                    {
                        k.Lathe(
                            V(x + dial, 0.025, 0.08),
                            10,
                            Metals.Brass,
                            [0.1, 0, 0.1, 0.02, 0.085, 0.02, 0.085, 0.01]
                        );
                        k.Lathe(V(x + dial, 0.025, 0.08), 10, Face, [0.085, 0.01, 0, 0.01]);
                        k.Box(V(x + dial + 0.03f, 0.04, 0.06), V(0.006, 0.004, 0.07), Steel.Dark);
                    }
                    for (int toggle = 0; toggle < 5; toggle++)
                        k.Box(
                            V(x - 0.28f + toggle * 0.14f, 0.045, -0.13),
                            V(0.05, 0.04, 0.07),
                            toggle % 2 == station % 2 ? Steel.Boot : Face,
                            0.01
                        );
                    k.Box(V(x + 0.42f, 0.035, -0.12), V(0.06, 0.02, 0.06), Lamp(station));
                }
            }
            foreach (float x in new[] { -3.6f, -1.2f, 2.4f })
            {
                k.Box(V(x, 1.39, 0.42), V(0.9, 0.64, 0.34), Steel.Dark, 0.03);
                k.Box(V(x, 1.74, 0.3), V(0.92, 0.04, 0.34), Steel.Dark);
                k.Box(V(x, 1.37, 0.24), V(0.75, 0.45, 0.02), Screen);
                // The traces still crawling over them, brighter than the glass.
                for (int line = 0; line < 3; line++)
                    k.Box(
                        V(x - 0.1f + line * 0.05f, 1.24 + line * 0.12, 0.228),
                        V(0.45 - line * 0.1f, 0.012, 0.004),
                        Trace
                    );
            }
            k.Light(V(-1.2, 1.4, -0.6), V(0.3, 1, 0.6) * 2.5f, 7, halo: 0.5f);
            k.Light(V(2.4, 1.4, -0.6), V(0.3, 1, 0.6) * 2.5f, 5, halo: 0.4f);
            k.Light(V(-3.6, 1.4, -0.6), V(0.3, 1, 0.6) * 2.5f, 5, halo: 0.4f);
            k.Box(V(4.2, 1.3, 0.2), V(0.5, 0.6, 0.4), Steel.Dark, 0.05);
            k.Box(V(4.2, 1.5, -0.01), V(0.1, 0.1, 0.02), Amber, 0.02);
            k.Light(V(4.2, 1.5, -0.5), V(1, 0.6, 0.2) * 1.5f, 4, halo: 0.3f);
            k.Obstacle(V(10, 1.4, 0.9), Surface.Metal, V(0, 0, 0.2));
        });

    private static readonly Finish Face = Wares.Plain.Tinted(0xE0D8C0, 0.2f);
    private static readonly Finish Trace = Wares.Glow(V(0.4, 1.8, 0.7));

    private static Finish Lamp(int station) =>
        (station % 4) switch
        {
            0 => Amber,
            1 => Wares.Glow(V(0.2, 1.4, 0.3)),
            2 => Wares.Glow(V(1.8, 0.15, 0.1)),
            _ => Steel.Dark,
        };

    /// <summary>
    /// The top of the house: its deck and rails, and the monkey island standing on it, a tier higher than her boxes,
    /// with its radar mast.
    /// </summary>
    private static Prop Roof() =>
        new(k =>
        {
            const float Tier = 2.8f;
            k.Box(Up * 0.12f, V(18.8, 0.25, 16.8), Steel.White);
            k.Roof(Up * 0.12f, V(18.8, 0.25, 16.8), Surface.Metal);
            k.Box(Up * 0.4f, V(18.6, 0.3, 0.12), Steel.White);
            foreach (int side in Sides)
                k.Place(Cargo.Railing(18), V(0, 0.25, side * 8.3f));
            var island = V(1.1, 0.25, 0);
            k.Box(island + Up * (Tier / 2), V(7.8, Tier, 12), Steel.White, 0.05);
            k.Box(island + Up * (Tier + 0.1f), V(8.2, 0.2, 12.4), Steel.White);
            foreach (int side in Sides)
            {
                k.Place(Cargo.Railing(8), island + V(0, Tier + 0.2f, side * 6.1f));
                for (float z = -4.2f; z < 4.5f; z += 2.1f)
                    k.Box(island + V(3.91, 1.7, z), V(0.04, 0.7, 1.2), Glass);
            }
            k.Tube([V(4, Tier + 0.45f, 0), V(4, Tier + 6, 0)], 0.18, 0.12, 8, Steel.White);
            k.Box(V(4, Tier + 6.1f, 0), V(0.3, 0.12, 3.6), Steel.Dark);
            k.Box(V(4, Tier + 4.4f, 0), V(0.8, 0.3, 0.8), Steel.White);
            k.Light(V(4, Tier + 6.4f, 0), V(1, 0.92, 0.8) * 2.5f, 8, halo: 1);
        });

    /// <summary>
    /// A wing of the bridge, out over her side from the wheelhouse's front corner: a deck on its knees, and a steel
    /// dodger round it breast high with its rail, so the mate could look down her side.
    /// </summary>
    private static Prop Wing(int side) =>
        new(k =>
        {
            const float Length = 3.4f,
                Reach = 3.1f;
            var middle = V(-Length / 2, 0, side * Reach / 2);
            k.Box(middle + Up * -0.135f, V(Length, 0.24, Reach), Steel.White);
            k.Box(V(-(Length + 0.06f) / 2, 0.55, side * (Reach - 0.04f)), V(Length - 0.06f, 1.1, 0.08), Steel.White);
            k.Box(V(-0.04, 0.55, side * Reach / 2), V(0.08, 1.1, Reach), Steel.White);
            k.Box(V(-Length / 2, 1.14, side * (Reach - 0.04f)), V(Length + 0.1f, 0.08, 0.16), Steel.Rail);
            k.Box(V(-0.04, 1.14, side * Reach / 2), V(0.16, 0.08, Reach), Steel.Rail);
            foreach (float x in new[] { -0.4f, -Length + 0.4f })
                using (k.At(V(x, -1.1, side * 0.9f), pitch: side * 40))
                    k.Box(default, V(0.16, 2.6, 0.2), Steel.White);
        });

    /// <summary>The funnel, with the band of her owners and the soot of her last run.</summary>
    private static Prop Funnel() =>
        new(k =>
        {
            using (k.At(default, scale: 1))
            {
                k.Lathe(default, 20, Steel.White, [2.2, 0, 2.1, 6.4, 2.05, 7.4, 0, 7.4]);
                k.Lathe(Up * 5.1f, 20, Steel.Boot, [2.12, 0, 2.1, 0.9]);
                k.Lathe(Up * 6.5f, 20, Metals.Iron, [2.07, 0, 2.06, 1]);
            }
        });
}
