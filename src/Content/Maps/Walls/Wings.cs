/*
 * Builds the range across the north of the yard: one brick shell, the dressing of its south face,
 * then five rooms cut into it, with the furniture that stands in them. Describe is the way in; it
 * makes the shell first and hands each room method a Room that already has its bounds and zone.
 * The room methods place things in map coordinates, not room ones, and along a wall they give x
 * for north and south and z for east and west. The furniture builders each return a Prop in its
 * own space, with the floor at y = 0, and WithDrawer joins the two by turning a drawer's place in
 * a prop into a mark in the room.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>The low range across the north of the yard: the mess hall and its kitchen to the east, the warden's wing to the west.</summary>
internal static class Wings
{
    /// <summary>
    /// Half the length of the range, which runs from -28 to 28 about x = 0. The mess and kitchen
    /// end at the positive side and the office and records at the negative one.
    /// </summary>
    public const float HalfWidth = 28;
    private const float Front = 0;
    private const float Depth = 32;

    /// <summary>
    /// The orange of the four yard lamps on the south face.
    /// </summary>
    private static readonly Vector3 Sodium = V(1, 0.55, 0.2);

    /// <summary>
    /// Mess, kitchen and sally port are all made from the Mess zone, and office and records from
    /// the Wing zone, so each group belongs to one zone. Neighbouring rooms share a line: the mess
    /// ends at z = 14 where the kitchen begins, and the office at z = 13 where the records begin.
    /// </summary>
    public static void Describe(MapBuilder map, Zones zones)
    {
        var range = map.Shell(
            (-HalfWidth, HalfWidth),
            (Front, Depth),
            WallsMap.Ground,
            Zone.Storey,
            Prison.Brick,
            Prison.Rendered,
            Prison.Rendered
        );
        // The outer face looks on the yard, so its wall buys, lamps, signs and windows are put in
        // under the Yard zone and not that of the rooms behind it.
        var front = range.South.In(zones.Yard);
        front.WallBuy(-8.5f, Goods.Cottonmouth);
        front.WallBuy(10, Goods.C4);
        // The outer two lamps light the ways in: the office door is cut at x = -21 and the mess
        // door at 21.5.
        foreach (float x in new[] { -21, -5.4f, 5.4f, 21 })
            front.Hang(Lamps.YardLamp(26, 15, Sodium), x, 3.55f);
        front.Hang(Signs.Sign("A"), -24.6f, 2.4f);
        front.Hang(Signs.Sign("C"), 24.6f, 2.4f);
        // The windows must miss the two doors that the rooms cut in the same wall later. The
        // office door covers x from -22.2 to -19.8 and the mess door from 20.2 to 22.8.
        foreach (float x in new[] { -17.2f, 17.6f, 25.6f })
            front.Window(x, Prison.HighWindow, 1.4f, 1.2f, sill: 2.2f);

        Mess(zones.Mess.Room((ShellHalf, HalfWidth), (Front, 14), WallsMap.Ground, Prison.Mess), zones);
        Kitchen(zones.Mess.Room((ShellHalf, HalfWidth), (14, 24), WallsMap.Ground, Prison.Kitchen));
        // The port fills the gap between the block's inner half width and its shell. Its depth
        // from 2.5 to 7.5 is centred on z = 5, which is where Mess cuts the west doorway that
        // leads into it.
        SallyPort(zones.Mess.Room((CellBlock.HalfWidth, ShellHalf), (2.5f, 7.5f), WallsMap.Ground, Prison.Block));
        Office(zones.Wing.Room((-HalfWidth, -ShellHalf), (Front, 13), WallsMap.Ground, Prison.Office), zones);
        Records(zones.Wing.Room((-HalfWidth, -ShellHalf), (13, 23), WallsMap.Ground, Prison.Records));
    }

    /// <summary>
    /// The inner edge of the rooms on both sides, taken from the cell block so that the two
    /// buildings agree. The furniture is placed by plain numbers and does not follow if this
    /// changes.
    /// </summary>
    private const float ShellHalf = CellBlock.ShellHalfWidth;

    private static void Mess(Room room, Zones zones)
    {
        room.Viewpoint("Mess hall", 15.2f, 1.4f, yaw: 52, pitch: 2);
        room.South.Door(21.5f, zones.Yard, 1250, Prison.SteelDoor, width: 2.6f);
        room.West.Doorway(5);
        // The way to the kitchen, cut from this side only, since Kitchen cuts no doorway of its
        // own. It covers x from 16.1 to 18.7, and the servery, 6 wide about x = 23, starts at 20
        // and so leaves it clear.
        room.North.Doorway(17.4f, width: 2.6f);
        room.East.WallBuy(4, Goods.Wasp);
        room.East.WallBuy(10.6f, Goods.Claymores);
        room.North.Spot(Fixture.PerkMachine, 24.8f);
        room.West.Spot(Fixture.WeaponBox, 10.6f);
        room.Grave(26, 1.6f, yaw: 300);
        room.BossSpawn(25, 7, yaw: 270);

        // Turned by 90, the tables run along z. With a length of 3.6 the near ones end at 6.0 and
        // the far ones start at 6.6. With their stools they are 2 wide, which leaves an aisle from
        // x = 18.6 to 22.4 leading in from the yard door.
        foreach (float z in new[] { 4.2f, 8.4f })
        {
            foreach (float x in new[] { 17.6f, 23.4f })
                room.Place(MessTable(), x, z, yaw: 90);
        }
        room.North.Place(Counter(6), 23);
        room.North.Hang(Signs.Sign("C"), 20.4f, 2.6f);
        room.North.Hang(Hangings.Noticeboard(1.6f), 26.4f);
        // One lamp to each row, at the z halfway between its two tables: (4.2 + 8.4) / 2 = 6.3.
        foreach (float x in new[] { 17.6f, 23.4f })
            room.Hang(Lamps.Pendant(0.9f, 9, 10, V(1, 0.8, 0.5)), x, 6.3f);
        room.Place(Oddments.Litter(2, 40), 20.6f, 6.4f);
        room.Place(Remains.Smear(3), 18.2f, 11.6f, yaw: 20);
        room.Place(Seating.Chair(toppled: true), 26.8f, 12.3f, yaw: 30);
        Services.Fit(room, 4);
    }

    private static void Kitchen(Room room)
    {
        room.Viewpoint("Kitchen", 15, 15.2f, yaw: 60, pitch: 4);
        // The way in for the barricade stays open between the sinks, which end at x = 17.3, and
        // the range, which starts at 24.4. Wider props on this wall must keep off it.
        room.North.Barricade(21.4f, Approach.Closet(Prison.Kitchen));
        room.West.Spot(Fixture.Workbench, 19.6f);
        room.East.Spot(Fixture.BearTraps, 18.6f);
        room.North.Place(CookingRange(), 25.6f);
        room.North.Place(Sinks(), 16.4f);
        room.East.Place(Kitchenware.Rack(2.2f), 22);
        // The things on the table are given in its own space, before the turn by 90. Their height
        // of 0.92 is the top face of PrepTable's slab, 0.9 plus half of 0.04, and must follow it
        // if the slab is moved.
        room.Place(
            PrepTable()
                .With(Oddments.Pot(0.28f, Metals.Galvanised), V(-0.5, 0.92, 0))
                .With(Oddments.Pot(0.2f), V(0.7, 0.92, 0.1))
                .With(Lamps.Lantern(6, 8), V(0.1, 0.92, -0.25)),
            21,
            18.6f,
            yaw: 90
        );
        room.Place(Kettle(), 18.4f, 22.4f, yaw: 180);
        room.Place(Trolley(), 17.4f, 18.2f, yaw: 20);
        room.Place(Trolley(), 24.6f, 19.8f, yaw: -70);
        room.Place(TrayRack(), 14.6f, 15.4f, yaw: 90);
        room.Place(Containers.Sacks(4), 14.8f, 22.6f, yaw: 20);
        room.Place(Containers.CrateStack(), 27, 15.2f, yaw: 90);
        room.Place(Oddments.Litter(1.2f), 18, 17);
        room.South.Hang(Hangings.Pans(5), 24.6f, 2.4f);
        room.Hang(Lamps.Pendant(0.6f, 8, 9, V(0.8, 1, 0.85)), 20.4f, 19);
        // The last cooks kept the range's pilot going: a warm glow low at the north wall.
        room.Hang(Lamps.Pendant(0.9f, 10, 8, V(1, 0.62, 0.3)), 25.6f, 22.6f);
        room.Place(Oddments.Spill(0.8f), 24.8f, 17);
        Services.Fit(room, 2);
    }

    /// <summary>The search room between the block and the mess, where the riot kit was kept and the men were turned out.</summary>
    private static void SallyPort(Room room)
    {
        // The port has just the one lamp, a dim red one, so the room reads apart from the warm
        // mess beside it. Nearly everything is lined up on the same x of 11.8.
        room.Hang(Lamps.Pendant(0.3f, 4, 6, V(1, 0.35, 0.2)), 11.8f, 5);
        room.North.Hang(Signs.Sign("C"), 11.8f, 2.4f);
        room.North.Place(RiotRack(), 11.8f);
        room.South.Place(Exercise.Bench(), 11.8f);
        // The orders for the port, over the bench where the escort waited for the gates to be worked.
        room.South.Hang(Hangings.Noticeboard(1.8f), 11.8f, 1.9f);
        room.Place(Oddments.Litter(0.8f, 16), 12.4f, 4.4f);
        room.Place(Exercise.Stripe(4.8f), 10.6f, 2.6f);
    }

    /// <summary>
    /// The riot kit on its steel rack against a wall at +Z: shields stood in a row, helmets on the shelf over them, and
    /// the gaps where the kit went out on the last night.
    /// </summary>
    private static Prop RiotRack() =>
        new(k =>
        {
            var steel = Prison.Grey;
            // The frame is built from z = -0.4 to 0, so the prop's origin lies at its back and not
            // in its middle.
            foreach (int side in Sides)
                k.Box(V(side * 0.9, 0.9, -0.2), V(0.05, 1.8, 0.4), steel);
            foreach (float y in new[] { 0.06f, 1.5f, 1.78f })
                k.Box(V(0, y, -0.2), V(1.85, 0.03, 0.4), steel);
            var shield = Wares.Plain.Tinted(0x30383C);
            // Five slots stand 0.34 apart, from x = -0.68 to 0.68. Slots 1 and 4 are bare, and
            // slot 2 has a shield but no helmet, which leaves three shields and two helmets.
            for (int slot = 0; slot < 5; slot++)
            {
                float x = -0.68f + slot * 0.34f;
                if (slot is 1 or 4)
                    continue;
                // Each shield leans a little less than the one before: -8 degrees in slot 0, -4 in
                // slot 2 and -2 in slot 3. The shield and its pale band share the frame, so they
                // tilt as one.
                using (k.At(V(x, 0.08, -0.18), pitch: -8 + slot * 2))
                {
                    k.Box(Up * 0.6f, V(0.02, 1.2, 0.55), shield, 0.01);
                    k.Box(V(0.02, 0.75, 0), V(0.02, 0.12, 0.5), Wares.Plain.Tinted(0xD8D0B0));
                }
                // The helmet is made outside the tilted frame and so sits level. Its foot at 1.52
                // clears the shelf's top face at 1.515, and its crown at 1.72 stays under the next
                // shelf, whose lower face is at 1.765.
                if (slot != 2)
                    k.Lathe(
                        V(x, 1.52, -0.2),
                        10,
                        Wares.Plain.Tinted(0x2C3034),
                        [0.14, 0, 0.15, 0.08, 0.12, 0.18, 0, 0.2]
                    );
            }
            k.Obstacle(V(1.85, 1.8, 0.42), Surface.Metal);
        });

    private static void Office(Room room, Zones zones)
    {
        room.Viewpoint("Warden's office", -15, 1.4f, yaw: -54, pitch: 6);
        room.South.Door(-21, zones.Yard, 1500, DoorStyle.Panelled(0x3C4C44), width: 2.4f);
        // The only doorway cut between the office and the records. It covers x from -19.7 to
        // -17.1, and both the furniture here and the cabinets on the far side of the wall have to
        // leave that free.
        room.North.Doorway(-18.4f, width: 2.6f);
        room.West.WallBuy(4.5f, Goods.Phantom);
        room.North.Spot(Fixture.WeaponBox, -25);
        room.East.Spot(Fixture.Workbench, 9.5f);
        room.BossSpawn(-17, 9, yaw: 180);

        // The drawer must be the one that fits the prop: DeskDrawer goes with WardensDesk and
        // CabinetDrawer with Cabinet. Nothing checks the pair, and a wrong one would put the mark
        // away from the furniture.
        WithDrawer(room, WardensDesk(), DeskDrawer, -21.5f, 8.2f, 180);
        room.Place(Seating.Chair(), -21.2f, 9.2f, yaw: 10);
        room.Place(Oddments.Carpet(4.2f, 3, 0x8C3830), -21.5f, 7.8f, yaw: 90);
        room.North.Hang(Plan(), -21.5f, 2.3f);
        room.East.Place(Wardens.GunRack(), 5);
        room.West.Place(Furniture.Shelves(1.6f), 7.4f);
        room.East.Hang(Hangings.Noticeboard(1.6f), 1.8f);
        room.North.Place(Containers.Trunk(0x3C4440), -15.4f);
        room.Hang(Lamps.Pendant(0.4f, 3, 5, V(0.6, 1, 0.5)), -21.5f, 8.6f);
        WithDrawer(room, Cabinet(), CabinetDrawer, -27.45f, 9.6f, 270);
        room.Place(Cabinet(), -27.45f, 10.2f, yaw: 270);
        // The angle is worked from x, so that the visitors' chairs do not stand in line: -22.2
        // gives 180 - 155.4 = 24.6 degrees and -20.8 gives 34.4.
        foreach (float x in new[] { -22.2f, -20.8f })
            room.Place(Seating.Chair(), x, 6.9f, yaw: 180 + x * 7);
        room.Hang(Lamps.Pendant(0.7f, 7, 9), -19, 5);
        room.Place(Oddments.Litter(1.5f), -18, 6);

        // The warden's own: his safe, his colours, his coat and cap, the keys to every landing, a sofa for visitors.
        room.North.Place(Wardens.Safe(), -14.3f);
        room.Place(Wardens.Flag(), -23.4f, 12.4f, yaw: 200);
        room.Place(Wardens.CoatStand(), -27.2f, 12.2f, yaw: 120);
        room.North.Hang(Hangings.Picture(Pictures.Portrait, 0.6f, 0.8f), -15.4f, 2.3f);
        room.East.Hang(Wardens.KeyBoard(), 7.6f, 1.8f);
        room.West.Place(Seating.Sofa(3, 0x4C3428), 2.2f);
        room.Place(Wardens.SpilledFiles(), -19.4f, 4.2f);
        room.Place(Oddments.Carpet(5, 1.3f, 0x5C3430), -21, 3.6f);
        // The files are sunk 0.01 into the table top because the lowest sheet of SpilledFiles
        // starts 0.006 above its own floor and would float. The chairs are part of the same prop,
        // so they turn with the table.
        room.Place(
            Furniture
                .Table(2.4f, 1.1f)
                .With(Wardens.SpilledFiles(), V(0, Furniture.TableTop - 0.01f, 0), 40)
                .With(Seating.Chair(), V(-0.6, 0, -0.75), 10)
                .With(Seating.Chair(toppled: true), V(0.7, 0, 0.9), 150)
                .With(Seating.Chair(), V(0.5, 0, -0.8), 350),
            -24.6f,
            6.4f,
            yaw: 90
        );
        foreach (float x in new[] { -27.2f, -26.6f, -26 })
            room.South.Place(Cabinet(), x);

        // The front office: the counter where officers signed in, its visitors' chairs, and the files of those in
        // transit in two rows of cabinets back to back.
        room.Place(FrontCounter(3.4f), -16.6f, 3.4f);
        // The visitors wait on the yard side of the counter, with the clerk's chair at z = 4.4
        // behind it. The angle comes from x again, 21.6 and 28.8 degrees.
        foreach (float x in new[] { -17.6f, -16.8f })
            room.Place(Seating.Chair(), x, 2.2f, yaw: 180 + x * 9);
        room.Place(Seating.Chair(), -15.6f, 4.4f, yaw: 10);
        // The step of 0.5 is the width of a cabinet, so the four close up into one run.
        foreach (float x in new[] { -16.6f, -16.1f, -15.6f, -15.1f })
        {
            room.Place(Cabinet(), x, 6.5f);
            // A cabinet's back is 0.33 behind its origin. The first row's backs are at 6.5 + 0.33
            // = 6.83 and the turned row's at 7.14 - 0.33 = 6.81, so the two rows meet with no gap
            // to see through.
            room.Place(Cabinet(), x, 7.14f, yaw: 180);
        }
        room.South.Hang(Hangings.Noticeboard(2.4f), -16.4f, 1.7f);
        Services.Fit(room, 3);
    }

    private static void Records(Room room)
    {
        room.Viewpoint("Records", -16, 14.4f, yaw: -60, pitch: 4);
        room.North.Barricade(-22, Approach.Closet(Prison.Records));
        room.East.Spot(Fixture.BearTraps, 19);
        room.West.Spot(Fixture.Note, 16);
        // Seven cabinets, from x = -26 to -20.6. The limit stops the run short of the doorway from
        // the office, whose edge is at -19.7; the last cabinet ends at -20.35.
        for (float x = -26; x < -20.5f; x += 0.9f)
            room.South.Place(Cabinet(), x);
        WithDrawer(room, Cabinet(), CabinetDrawer, -27.45f, 20.5f, 270);
        // The desks face each other across the middle of the room. A desk's drawers are on its -Z
        // side, so the one turned by 180 has its chair at z + 1.1 and the other at z - 1.0. The
        // sign of yaw picks the side, and also which chair lies toppled.
        foreach (var (x, z, yaw) in new[] { (-19.6f, 17.6f, 180f), (-19.6f, 20.2f, 0f) })
        {
            room.Place(ClerksDesk(), x, z, yaw);
            room.Place(Seating.Chair(toppled: yaw > 0), x + 0.3f, z + (yaw > 0 ? 1.1f : -1.0f), yaw + 160);
        }
        // The shelves on the east wall cover z from 15.3 to 17.5 and from 20.8 to 22.6, which
        // keeps the bear traps at 19 within reach.
        room.East.Place(Archive(2.2f), 16.4f);
        room.East.Place(Archive(1.8f), 21.7f);
        room.Place(Archive(2.4f), -24.4f, 18.2f, yaw: 90);
        room.Place(Containers.Crate(0.6f), -15, 14.2f, yaw: 30);
        room.Place(Oddments.Litter(1.8f, 60), -20, 17.5f);
        room.Place(Wardens.CardIndex(), -22.6f, 14.6f, yaw: 180);
        room.Place(Archive(2.4f), -24.4f, 21.3f, yaw: 90);
        // A stack down the room's middle, two runs back to back, and the ledgers' shelving along the west wall.
        room.Place(Archive(2.6f), -16.4f, 18.34f);
        // Shelving is 0.5 deep and the two origins are 0.52 apart, so the backs stand 0.02 from
        // each other. The turn by 180 puts these spines to the north aisle, while the first run
        // shows its own to the south.
        room.Place(Archive(2.6f), -16.4f, 18.86f, yaw: 180);
        // At 2.4 long the run starts at z = 17.2, clear of the note at 16 on the same wall.
        room.West.Place(Archive(2.4f), 18.4f);
        room.Place(Wardens.SpilledFiles(), -21.8f, 16.2f);
        room.Place(Wardens.SpilledFiles(), -25.9f, 19.6f);
        room.Hang(Lamps.Pendant(0.5f, 4, 9, V(0.85, 1, 0.7)), -16, 18);
        Services.Fit(room, 2);
    }

    /// <summary>
    /// The height of the middle of a cabinet's top drawer. Both the cabinet's shape and
    /// CabinetDrawer are worked from it, so the open bay and the mark for its drawer move together.
    /// </summary>
    private const float CabinetTop = 1.2f;
    private static readonly Vector3 CabinetDrawer = V(0, CabinetTop, -0.3);
    /// <summary>
    /// The top right drawer of the warden's desk, in the desk's own space. It has to agree with the
    /// place where WardensDesk leaves out a drawer front.
    /// </summary>
    private static readonly Vector3 DeskDrawer = V(0.55, 0.62, -0.43);

    /// <summary>Stands a piece of furniture, and marks the front of the drawer in it that opens.</summary>
    private static void WithDrawer(Room room, Prop prop, Vector3 drawer, float x, float z, float yaw)
    {
        room.Place(prop, x, z, yaw);
        // The offset is turned by the same yaw as the prop before it is added. For the desk at
        // (-21.5, 8.2) with yaw 180, (0.55, -0.43) becomes (-0.55, 0.43), and the mark falls at
        // (-22.05, 8.63), on the side where the warden's chair is.
        var front = V(x, 0, z) + drawer.Rotated(Rotations.Yaw(yaw));
        // The mark is turned half round from the furniture, since these props have their fronts to
        // -Z. The height is passed on unchanged because a turn about the upright axis does not
        // alter Y.
        room.Mark(Fitting.Drawer, front.X, front.Z, yaw + 180, drawer.Y);
    }

    private static Prop WardensDesk() =>
        new(k =>
        {
            var oak = Woods.Varnish.Tinted(0x9C7450, 0.3f);
            k.Box(Up * 0.78f, V(1.9, 0.05, 0.9), oak, 0.015);
            k.Box(V(0, 0.6, 0.4), V(1.8, 0.34, 0.04), oak);
            foreach (int side in Sides)
                k.Box(V(side * 0.55, 0.38, 0), V(0.6, 0.76, 0.84), oak.Shaded(0.85f));
            for (int i = 0; i < 2; i++)
            {
                k.Box(V(-0.55, 0.2 + i * 0.25, -0.425), V(0.52, 0.2, 0.02), oak.Shaded(1.1f));
                k.Box(V(0.55, 0.2 + i * 0.25, -0.425), V(0.52, 0.2, 0.02), oak.Shaded(1.1f));
            }
            // Only the left pedestal gets a top front. The right one is left without, because
            // DeskDrawer marks a drawer at that very place and a fixed front would stand in front
            // of it.
            k.Box(V(-0.55, 0.62, -0.425), V(0.52, 0.2, 0.02), oak.Shaded(1.1f));
            k.Box(V(0.55, 0.62, 0.02), V(0.5, 0.19, 0.8), oak.Shaded(0.5f));
            k.Place(Lamps.Lantern(3, 6), V(-0.7, 0.8, 0.2));
            k.Box(V(0.1, 0.81, 0), V(0.3, 0.012, 0.4), Wares.Plain.Tinted(0xE0D8C0));
            k.Box(V(0.35, 0.82, 0.1), V(0.22, 0.03, 0.3), Wares.Plain.Tinted(0x483028));
            // His telephone, the tray of what waited to be signed, and the files he had out.
            k.Box(V(0.72, 0.84, 0.2), V(0.2, 0.08, 0.22), Wares.Plain.Tinted(0x181818, 0.1f), 0.02);
            k.Tube(
                [V(0.64, 0.9, 0.2), V(0.72, 0.92, 0.2), V(0.8, 0.9, 0.2)],
                0.025,
                0.025,
                6,
                Wares.Plain.Tinted(0x181818, 0.1f)
            );
            k.Box(V(-0.2, 0.83, 0.22), V(0.36, 0.06, 0.28), Metals.Galvanised, 0.005);
            // Each file is 0.01 thick and lies 0.012 above the last, a gap that keeps their faces
            // from touching. The shift of 0.01 in x makes the edges show as a pile.
            for (int file = 0; file < 4; file++)
                k.Box(
                    V(-0.2 + file * 0.01f, 0.87 + file * 0.012f, 0.22),
                    V(0.3, 0.01, 0.24),
                    file % 2 == 0 ? Wares.Plain.Tinted(0xC8B088, 0.3f) : Wares.Plain.Tinted(0xE0D8C0)
                );
            k.Obstacle(V(1.9, 0.8, 0.9), Surface.Wood);
        });

    /// <summary>A steel filing cabinet of four drawers, whose top one is left for a drawer that opens.</summary>
    private static Prop Cabinet() =>
        new(k =>
        {
            // The closed part ends half a drawer below CabinetTop: 1.2 - 0.16 = 1.04. Side walls
            // 0.32 tall carry on from there to 1.36, where the lid rests, and leave a bay open to
            // the front.
            const float Body = CabinetTop - 0.16f;
            k.Box(V(0, Body / 2, 0.02), V(0.5, Body, 0.62), Prison.Grey, 0.01);
            foreach (int side in Sides)
                k.Box(V(side * 0.235, CabinetTop, 0.02), V(0.03, 0.32, 0.62), Prison.Grey);
            k.Box(V(0, CabinetTop + 0.175f, 0.02), V(0.5, 0.03, 0.62), Prison.Grey);
            // Each drawer front stands proud of the dark gap round it, with its pull and the card in its holder.
            for (int i = 0; i < 3; i++)
            {
                // Fronts at 0.18, 0.52 and 0.86. The dark panel of the last reaches 1.02, just
                // under the 1.04 where the open bay begins.
                float y = 0.18f + i * 0.34f;
                k.Box(V(0, y, -0.295), V(0.46, 0.32, 0.01), Prison.Grey.Shaded(0.25f));
                k.Box(V(0, y, -0.31), V(0.43, 0.29, 0.025), Prison.Grey.Shaded(1.15f), 0.005);
                k.Box(V(0, y + 0.02, -0.33), V(0.16, 0.03, 0.025), Metals.Galvanised, 0.005);
                k.Box(V(0, y + 0.09, -0.324), V(0.1, 0.05, 0.004), Wares.Plain.Tinted(0xE0D8C0));
                k.Box(V(0, y + 0.09, -0.326), V(0.11, 0.06, 0.003), Metals.Galvanised);
            }
            // The back of the open bay. Without it one could see straight through the top of the
            // cabinet.
            k.Box(V(0, CabinetTop, 0.3), V(0.44, 0.3, 0.02), Prison.Grey.Shaded(0.3f));
            k.Obstacle(V(0.5, 1.36, 0.62), Surface.Metal);
        });

    /// <summary>
    /// Steel shelving of the prisoners' files: box files standing in runs with their coloured spines and labels out, the
    /// ledgers of each year laid flat in stacks between them, and here and there a gap where a run was pulled.
    /// </summary>
    private static Prop Archive(float width) =>
        new(k =>
        {
            const float Height = 2.4f,
                Depth = 0.5f;
            foreach (var (x, z) in Quadrants)
                k.Box(
                    V(x * (width / 2 - 0.02f), Height / 2, z * (Depth / 2 - 0.02f)),
                    V(0.04, Height, 0.04),
                    Prison.Grey
                );
            // Shelves 0.52 apart, from 0.1 to 2.18. The fifth is only the board, with nothing
            // stood on it.
            for (int shelf = 0; shelf < 5; shelf++)
            {
                float y = 0.1f + shelf * 0.52f;
                k.Box(V(0, y, 0), V(width, 0.025, Depth), Prison.Grey);
                if (shelf == 4)
                    continue;
                // The loop has no step of its own, so every branch must move x on or it would
                // never end. With box files alone a shelf 2.4 wide holds 25 of them, at 0.09 each
                // from -1.12.
                for (float x = -width / 2 + 0.08f; x < width / 2 - 0.1f; )
                {
                    // The draws are taken in turn, so their odds multiply. One place in five gets
                    // ledgers; of the other four fifths one in nine is a gap, about 9 in a
                    // hundred; the remaining 71 or so get a box file. The order of the draws
                    // matters as much as their numbers.
                    if (k.Dice.OneIn(5))
                    {
                        // The year's ledgers, bound in cloth, laid flat one on another.
                        int count = k.Dice.Range(2, 5);
                        for (int book = 0; book < count; book++)
                            k.Box(
                                V(x + 0.17 + k.Dice.Spread(0.02f), y + 0.03 + book * 0.055, k.Dice.Spread(0.03f)),
                                V(0.32, 0.05, 0.42),
                                Fabrics.Cloth.Tinted(k.Dice.OneIn(2) ? 0x5C2C24 : 0x2C3C4C, 0.3f),
                                0.01
                            );
                        x += 0.38f;
                        continue;
                    }
                    if (k.Dice.OneIn(9))
                    {
                        x += 0.3f;
                        continue;
                    }
                    // A box file on end, its spine to the aisle with a finger hole and a label.
                    var spine = Wares.Plain.Tinted(
                        k.Dice.OneIn(3) ? 0x3C5C44
                            : k.Dice.OneIn(2) ? 0x8C3C30
                            : 0x4C5C78,
                        0.35f
                    );
                    // One file in eight leans by 12 degrees. The frame is set at the file's foot,
                    // on the shelf's top face (y + 0.0125) and in the middle of its 0.09 slot, so
                    // it tips about its base and does not lift off the shelf.
                    float lean = k.Dice.OneIn(8) ? 12 : 0;
                    using (k.At(V(x + 0.045, y + 0.0125, 0), roll: -lean))
                    {
                        // The spine's colour is an even draw of three: a third are taken first,
                        // and the rest are split in half, which is a third each.
                        k.Box(Up * 0.16f, V(0.08, 0.32, 0.4), spine, 0.006);
                        k.Box(V(0, 0.22, -0.201), V(0.055, 0.08, 0.004), Wares.Plain.Tinted(0xE0D8C0));
                        k.Stud(V(0, 0.1, -0.2), 0.014, 0.004, Wares.Plain.Tinted(0x101010));
                    }
                    x += 0.09f;
                }
            }
            k.Obstacle(V(width, Height, Depth), Surface.Metal);
        });

    /// <summary>
    /// The front office's counter, along X and served from +Z: panelled oak to breast height with a flap at one end,
    /// and on its top the visitors' book open, the bell, the stamp and the telephone.
    /// </summary>
    private static Prop FrontCounter(float length) =>
        new(k =>
        {
            var oak = Woods.Varnish.Tinted(0x8C6444, 0.3f);
            const float Top = 1.1f;
            k.Box(Up * Top / 2, V(length, Top, 0.6), oak.Shaded(0.8f), 0.01);
            // Panels go in from 0.4 inside one end at steps of 0.7, each 0.56 wide. A counter 3.4
            // long gets four, centred at -1.0, -0.3, 0.4 and 1.1; a longer one gets more panels,
            // not wider ones.
            for (float x = -length / 2 + 0.4f; x < length / 2 - 0.3f; x += 0.7f)
                k.Box(V(x + 0.3, 0.55, -0.305), V(0.56, 0.8, 0.02), oak.Shaded(1.05f), 0.02);
            k.Box(V(0, 0.06, -0.31), V(length, 0.12, 0.03), oak.Shaded(0.4f));
            k.Box(Up * (Top + 0.02f), V(length + 0.08f, 0.04, 0.72), oak, 0.015);
            k.Box(V(length / 2 - 0.35f, Top + 0.05f, 0), V(0.6, 0.02, 0.7), oak.Shaded(0.9f));
            // Both pages and the cover are made in one frame, so the whole book is turned by 8
            // degrees together.
            using (k.At(V(-length / 4, Top + 0.05, -0.05), 8))
            {
                k.Box(V(-0.17, 0, 0), V(0.34, 0.03, 0.44), Wares.Plain.Tinted(0xE0D8C0), 0.005);
                k.Box(V(0.17, 0, 0), V(0.34, 0.03, 0.44), Wares.Plain.Tinted(0xE0D8C0), 0.005);
                k.Box(V(0, -0.01, 0), V(0.72, 0.02, 0.47), Fabrics.Cloth.Tinted(0x5C2C24, 0.3f));
            }
            // The bell that called an officer to the counter: a nickelled dome on its black base, its plunger on top.
            var bell = V(length / 4, Top + 0.04, -0.1);
            k.Lathe(bell, 10, Wares.Rubber, [0.05, 0, 0.05, 0.018]);
            k.Lathe(
                bell + Up * 0.018f,
                10,
                Metals.Galvanised,
                [0.045, 0, 0.042, 0.02, 0.03, 0.038, 0.012, 0.047, 0, 0.05]
            );
            // The plunger starts 0.05 above the bell's foot, while the dome's crown is at 0.018 +
            // 0.05 = 0.068. Its lower end is thus buried in the dome and no gap shows between
            // them.
            k.Lathe(bell + Up * 0.05f, 6, Metals.Iron, [0.006, 0, 0.006, 0.02, 0.012, 0.02, 0, 0.03]);
            k.Box(V(0.1, Top + 0.08, 0.1), V(0.24, 0.1, 0.24), Wares.Plain.Tinted(0x181818, 0.1f), 0.02);
            k.Box(V(0.1, Top + 0.16, 0.1), V(0.3, 0.05, 0.08), Wares.Plain.Tinted(0x181818, 0.1f), 0.02);
            k.Box(V(0.5, Top + 0.09, -0.15), V(0.05, 0.12, 0.05), Woods.Varnish, 0.01);
            k.Obstacle(V(length, Top, 0.7), Surface.Wood);
        });

    /// <summary>
    /// A clerk's steel desk facing -Z: a pedestal of drawers, the typewriter, ledgers and the files it was working
    /// through, and the green-shaded lamp that still burns on it.
    /// </summary>
    private static Prop ClerksDesk() =>
        new(k =>
        {
            // The height of the middle of the desk's slab, not of its surface. The slab is 0.04
            // thick, so things lie on it from top + 0.02, which is 0.78.
            var top = 0.76f;
            k.Box(Up * top, V(1.5, 0.04, 0.8), Woods.Varnish.Tinted(0x5C4C3C, 0.3f), 0.01);
            k.Box(V(0.45, top / 2, 0), V(0.5, top - 0.02f, 0.74), Prison.Grey, 0.01);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                float y = 0.14f + drawer * 0.22f;
                k.Box(V(0.45, y, -0.375), V(0.44, 0.19, 0.02), Prison.Grey.Shaded(1.15f));
                k.Box(V(0.45, y + 0.04, -0.39), V(0.12, 0.02, 0.02), Metals.Galvanised);
            }
            k.Box(V(-0.7, top / 2, 0), V(0.04, top - 0.02f, 0.74), Prison.Grey);
            k.Box(V(-0.1, 0.5, 0.36), V(1.1, 0.5, 0.02), Prison.Grey.Shaded(0.8f));
            // The typewriter, with a sheet still in it.
            k.Box(V(-0.2, top + 0.07, -0.05), V(0.42, 0.12, 0.34), Metals.Enamel.Tinted(0x2C2C2C, 0.3f), 0.02);
            k.Box(V(-0.2, top + 0.16, 0.06), V(0.46, 0.06, 0.08), Metals.Enamel.Tinted(0x2C2C2C, 0.3f), 0.02);
            k.Box(V(-0.2, top + 0.25, 0.07), V(0.3, 0.16, 0.005), Wares.Plain.Tinted(0xE8E0CC));
            // Two ledgers, the second on the first. The second is known by its colour alone, and
            // is lifted by 0.09, the height of the first. If that colour is changed in the list it
            // must be changed in the test too, or the book sinks into the one below.
            foreach (
                var (x, z, height, colour) in new[] { (0.45f, 0.2f, 0.09f, 0x6C2C24), (0.47f, 0.2f, 0.05f, 0x2C3C5C) }
            )
                k.Box(
                    V(x, top + 0.02 + height / 2 + (colour == 0x2C3C5C ? 0.09 : 0), z),
                    V(0.3, height, 0.4),
                    Woods.Paint.Tinted(colour, 0.4f),
                    0.01
                );
            k.Box(V(0.2, top + 0.025, -0.2), V(0.3, 0.01, 0.22), Wares.Plain.Tinted(0xD8D0B8));
            k.Box(V(0.15, top + 0.035, -0.18), V(0.28, 0.01, 0.21), Wares.Plain.Tinted(0xE0D8C0));
            // The lamp: a brass stem under a green glass shade, warm on the papers.
            k.Lathe(V(-0.6, top, 0.2), 10, Metals.Brass, [0.08, 0, 0.07, 0.02, 0.015, 0.03, 0.015, 0.3]);
            k.Lathe(
                V(-0.6, top + 0.3f, 0.2),
                12,
                Metals.Enamel.Tinted(0x2C6C3C, 0.2f),
                [0.14, 0, 0.11, 0.08, 0.05, 0.12]
            );
            // A small glowing disc, set 0.01 below the rim so that it shows under the shade. It
            // goes through the emissive pass, and the light that falls on the papers is the
            // separate one after it.
            k.Lathe(
                V(-0.6, top + 0.29f, 0.2),
                8,
                Wares.Glow(V(1, 0.8, 0.5) * 3),
                [0, 0, 0.06, 0.01],
                SurfacePass.Emissive
            );
            k.Light(V(-0.6, top + 0.22f, 0.1), V(1, 0.68, 0.36) * 7, 6, halo: 0.6f, downward: 0.5f);
            k.Obstacle(V(1.5, 0.8, 0.8), Surface.Metal);
        });

    /// <summary>A food trolley that took the landings their trays: three steel shelves on castors, still loaded.</summary>
    public static Prop Trolley() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            // The legs stop at 0.12 and do not reach the floor; the castors, 0.1 high, stand
            // beneath them.
            foreach (var (x, z) in Quadrants)
            {
                k.Tube([V(x * 0.5, 0.12, z * 0.3), V(x * 0.5, 1.0, z * 0.3)], 0.018, 0.018, 5, steel);
                k.Lathe(V(x * 0.5, 0, z * 0.3), 8, Wares.Rubber, [0.05, 0, 0.05, 0.1]);
            }
            k.Tube(
                [V(-0.56, 0.95, -0.3), V(-0.62, 1.0, -0.3), V(-0.62, 1.0, 0.3), V(-0.56, 0.95, 0.3)],
                0.015,
                0.015,
                5,
                steel
            );
            foreach (float y in new[] { 0.2f, 0.55f, 0.9f })
            {
                k.Box(Up * y, V(1.04, 0.03, 0.64), steel, 0.005);
                // Three places to a shelf, 0.32 apart for trays 0.3 wide. One in three is left
                // empty, so about six of the nine are filled.
                for (int tray = 0; tray < 3; tray++)
                {
                    if (k.Dice.OneIn(3))
                        continue;
                    var at = V(-0.32 + tray * 0.32, y + 0.03, k.Dice.Spread(0.04f));
                    k.Box(at, V(0.3, 0.025, 0.44), Metals.Enamel.Tinted(0xA8A8A0, 0.4f), 0.005);
                    // The bowl is placed from the tray's own position and follows it when the draw
                    // shifts the tray along z.
                    k.Lathe(at + V(0.04, 0.01, 0.08), 8, Metals.Enamel.Tinted(0xD8D4C8, 0.4f), [0.06, 0, 0.07, 0.04]);
                }
            }
            k.Obstacle(V(1.1, 1, 0.7), Surface.Metal);
        });

    /// <summary>A steel table with an undershelf, as the kitchen had.</summary>
    private static Prop PrepTable() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            // The top face is at 0.92, the height at which Kitchen stands its pots and lantern.
            k.Box(Up * 0.9f, V(2.6, 0.04, 1), steel, 0.01);
            k.Box(V(0, 0.95, 0.485), V(2.62, 0.14, 0.05), steel);
            k.Box(Up * 0.22f, V(2.5, 0.03, 0.9), steel);
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.22, 0, z * 0.42), V(x * 1.22, 0.9, z * 0.42)], 0.025, 0.025, 5, steel);
            for (int i = 0; i < 3; i++)
                k.Box(V(-0.8 + i * 0.8, 0.3, 0), V(0.6, 0.12, 0.5), Metals.Enamel.Tinted(0xB8B8B0), 0.02);
            k.Obstacle(V(2.6, 0.94, 1), Surface.Metal);
        });

    /// <summary>The steel range, six rings over two ovens, under a hood that goes up through the ceiling.</summary>
    private static Prop CookingRange() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            k.Box(Up * 0.45f, V(2.4, 0.9, 0.9), steel, 0.01);
            k.Box(V(0, 0.92, 0), V(2.4, 0.04, 0.9), Metals.Iron);
            foreach (
                var (x, z) in new[]
                {
                    (-0.8f, -0.2f),
                    (0f, -0.2f),
                    (0.8f, -0.2f),
                    (-0.8f, 0.2f),
                    (0f, 0.2f),
                    (0.8f, 0.2f),
                }
            )
                k.Lathe(V(x, 0.94, z), 12, Metals.Iron, [0.17, 0, 0.17, 0.02, 0.12, 0.025, 0.12, 0.01]);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.6, 0.45, -0.46), V(1, 0.6, 0.02), steel.Shaded(0.9f), 0.01);
                k.Tube([V(side * 0.6 - 0.4, 0.8, -0.5), V(side * 0.6 + 0.4, 0.8, -0.5)], 0.015, 0.015, 4, Metals.Iron);
            }
            for (int knob = 0; knob < 6; knob++)
                k.Box(V(-0.9 + knob * 0.36, 0.86, -0.47), V(0.05, 0.05, 0.04), Wares.Rubber);
            // The pot's foot is at 0.96, level with the raised rim of a ring: 0.94 for the plate
            // and 0.02 for the ring.
            k.Place(Oddments.Pot(0.22f), V(-0.8, 0.96, 0.1));
            // The hood is three boxes, each narrower than the one below and each starting a little
            // inside it: 2.24 to 2.36, 2.35 to 2.85, 2.8 to 3.7. Their depths shrink as their
            // centres move back, so all three end flush at z = 0.6.
            k.Box(V(0, 2.3, 0.05), V(2.6, 0.12, 1.1), steel);
            k.Box(V(0, 2.6, 0.25), V(1.4, 0.5, 0.7), steel);
            k.Box(V(0, 3.25, 0.35), V(0.6, 0.9, 0.5), steel);
            k.Light(V(0, 2.1, -0.2), V(1, 0.8, 0.55) * 2.4f, 4, halo: 0.4f, downward: 0.9f);
            k.Obstacle(V(2.4, 0.96, 0.9), Surface.Metal);
        });

    /// <summary>Two deep steel sinks on legs, with their taps and a drainer between.</summary>
    private static Prop Sinks() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.55, 0.75, 0), V(0.7, 0.3, 0.6), steel, 0.01);
                // The basin is a solid block. A dark plate standing just 0.015 above its top makes
                // the hollow.
                k.Box(V(side * 0.55, 0.905, 0), V(0.6, 0.02, 0.5), Metals.Iron);
                k.Tube(
                    [V(side * 0.55, 0.9, 0.28), V(side * 0.55, 1.15, 0.28), V(side * 0.55, 1.15, 0.12)],
                    0.015,
                    0.015,
                    4,
                    Metals.Brass
                );
            }
            k.Box(V(0, 0.92, 0.27), V(1.8, 0.3, 0.04), steel);
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.85, 0, z * 0.25), V(x * 0.85, 0.6, z * 0.25)], 0.02, 0.02, 4, steel);
            k.Obstacle(V(1.8, 0.9, 0.6), Surface.Metal);
        });

    /// <summary>A tilting steam kettle on its trunnions, where the porridge was made by the hundredweight.</summary>
    private static Prop Kettle() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            foreach (int side in Sides)
                k.Box(V(side * 0.62, 0.5, 0), V(0.12, 1, 0.3), steel);
            // The profile runs in pairs of radius and height. It climbs the outside from the axis
            // to 0.57 at the rim, then turns inward and down to 0.48, which gives the rim its
            // thickness.
            k.Lathe(Up * 0.35f, 16, steel, [0, 0, 0.35, 0.02, 0.5, 0.2, 0.55, 0.55, 0.57, 0.62, 0.5, 0.62, 0.48, 0.56]);
            k.Tube([V(0.62, 0.9, 0), V(0.85, 0.9, 0), V(0.85, 0.9, -0.4)], 0.02, 0.02, 5, Metals.Iron);
            k.Place(Oddments.Pot(0.1f), V(0.85, 0.86, -0.45));
            k.Tube([V(-0.2, 0.35, -0.5), V(-0.2, 0.3, -0.62)], 0.04, 0.04, 5, Metals.Brass);
            k.Obstacle(V(1.3, 1, 1.1), Surface.Metal);
        });

    /// <summary>A rack of the moulded trays the meals went out on.</summary>
    private static Prop TrayRack() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.4, 0, z * 0.3), V(x * 0.4, 1.7, z * 0.3)], 0.02, 0.02, 4, steel);
            // Twelve places 0.12 apart, from 0.2 to 1.52. Every fourth is skipped, which leaves
            // nine trays in three groups of three.
            for (int shelf = 0; shelf < 12; shelf++)
            {
                float y = 0.2f + shelf * 0.12f;
                if (shelf % 4 != 3)
                    k.Box(V(k.Dice.Spread(0.03f), y, 0), V(0.72, 0.03, 0.52), Metals.Enamel.Tinted(0x8C9488, 0.5f));
            }
            k.Obstacle(V(0.85, 1.7, 0.65), Surface.Metal);
        });

    /// <summary>The prison's plan under glass in a black frame, the wings picked out in red.</summary>
    private static Prop Plan() =>
        Prop.Dressing(k =>
        {
            var ink = Wares.Plain.Tinted(0x3C3830);
            k.Box(V(0, 0, -0.02), V(1.3, 0.95, 0.04), Wares.Plain.Tinted(0x1C1C1C), 0.01);
            k.Box(V(0, 0, -0.045), V(1.16, 0.81, 0.01), Wares.Plain.Tinted(0xD8D0B8));
            // Draws a rectangle about its centre as four thin strokes, a level and an upright one
            // for each side. They are 0.004 thick at z = -0.052, so their backs lie right on the
            // face of the paper at -0.05.
            void Outline(float x, float y, float width, float height, Finish finish)
            {
                foreach (int side in Sides)
                {
                    k.Box(V(x, y + side * height / 2, -0.052), V(width, 0.012, 0.004), finish);
                    k.Box(V(x + side * width / 2, y, -0.052), V(0.012, height, 0.004), finish);
                }
            }
            // The larger outline spans y from -0.33 to 0.09 and the next from 0.09 to 0.35, so
            // they share an edge. The small squares further on are centred on the lower corners of
            // the first.
            Outline(0, -0.12f, 0.9f, 0.42f, ink);
            Outline(0, 0.22f, 0.9f, 0.26f, ink);
            Outline(0, 0.22f, 0.26f, 0.26f, Wares.Plain.Tinted(0x9C3028));
            foreach (int side in Sides)
                Outline(side * 0.45f, -0.33f, 0.06f, 0.06f, ink);
            for (int line = 0; line < 4; line++)
                k.Box(V(-0.4 + line * 0.06, -0.36, -0.052), V(0.04, 0.008, 0.004), ink);
        });

    /// <summary>
    /// Makes the table and its ten fixed stools as one prop, with its length along X, so that they
    /// can be placed and turned together. The cell width of 2 that a caller must allow is set by
    /// the stools, not by the top, which is only 0.9 deep.
    /// </summary>
    public static Prop MessTable() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            k.Box(Up * 0.78f, V(3.6, 0.05, 0.9), steel, 0.01);
            foreach (int end in Sides)
                k.Box(V(end * 1.5, 0.38, 0), V(0.1, 0.76, 0.6), steel);
            foreach (int side in Sides)
            {
                // Five stools to a side, 0.7 apart from x = -1.4 to 1.4, at 0.8 from the middle.
                // The seats end 0.485 above the floor.
                for (int seat = -2; seat <= 2; seat++)
                {
                    var foot = V(seat * 0.7, 0, side * 0.8);
                    k.Tube([foot + Up * 0.02f, foot + Up * 0.44f], 0.035, 0.035, 5, steel);
                    k.Lathe(foot + Up * 0.44f, 10, steel, [0.17, 0, 0.17, 0.04, 0, 0.045]);
                }
                // A low plate runs from under the table out to the stools' feet on each side,
                // which ties them to it.
                k.Box(V(0, 0.05, side * 0.4), V(3.2, 0.05, 0.8), steel);
            }
            // About half the tables have a tray left on them.
            if (k.Dice.OneIn(2))
                k.Box(V(k.Dice.Spread(1.2f), 0.82, 0), V(0.45, 0.03, 0.32), Metals.Enamel.Tinted(0x808070));
            // The depth of 2 takes in the stools, whose seats reach 0.8 + 0.17 = 0.97 to either
            // side.
            k.Obstacle(V(3.6, 0.8, 2), Surface.Metal);
        });

    /// <summary>
    /// The servery: a steel counter with its pans of the last meal set in the well, an open guard of tube over them
    /// with a shelf on top, and the heat lamps under the shelf still lit.
    /// </summary>
    private static Prop Counter(float width) =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            k.Box(Up * 0.47f, V(width, 0.94, 0.9), steel, 0.02);
            k.Box(V(0, 0.96, -0.5), V(width, 0.04, 0.4), steel);
            // What was left in the pans: porridge, beans, something grey, and one scraped clean.
            int[] meals = [0xC8B48C, 0x8C4C2C, 0x8C8474, 0x6C6C68, 0xB49C5C];
            // The pans keep a fixed step of 1.1 whatever the counter's width. The outer ones reach
            // 2.2 + 0.45 = 2.65 from the middle, so width must be at least 5.3 to hold them; Mess
            // asks for 6.
            for (int i = 0; i < 5; i++)
            {
                var at = V((i - 2) * 1.1, 0.95, 0);
                k.Box(at, V(0.9, 0.04, 0.6), Metals.Iron);
                // The food's top is at 0.98, 0.01 above the iron pan under it. The colours are
                // taken by pan, so the list needs one for each of the five.
                k.Box(at + Up * 0.015f, V(0.8, 0.03, 0.5), Wares.Plain.Tinted(meals[i]), 0.01);
                // Pans 0, 2 and 4 have a ladle standing in them.
                if (i % 2 == 0)
                    k.Beam(at + V(0.2, 0.03, 0.1), at + V(0.45, 0.28, 0.32), 0.02, 0.02, steel);
            }
            foreach (float x in new[] { -width / 2 + 0.05f, 0, width / 2 - 0.05f })
                k.Tube([V(x, 0.96, -0.3), V(x, 1.62, -0.3)], 0.02, 0.02, 6, steel);
            k.Tube([V(-width / 2, 1.3, -0.32), V(width / 2, 1.3, -0.32)], 0.015, 0.015, 6, steel);
            k.Box(V(0, 1.65, -0.05), V(width, 0.05, 0.6), steel);
            // The lamps' profile has negative heights, so they hang down from 1.6, under the
            // shelf, whose lower face is at 1.625.
            foreach (float x in new[] { -1.6f, 0, 1.6f })
                k.Lathe(
                    V(x, 1.6, -0.05),
                    8,
                    Wares.Glow(V(1.6, 0.7, 0.3)),
                    [0, 0, 0.06, -0.02, 0.05, -0.08, 0, -0.09],
                    SurfacePass.Emissive
                );
            // One light in the middle does the work of all three glowing lamps.
            k.Light(V(0, 1.55, 0), V(1, 0.55, 0.25) * 5, 5, halo: 1, downward: 0.8f);
            k.Obstacle(V(width, 1.1, 0.9), Surface.Metal);
        });
}
