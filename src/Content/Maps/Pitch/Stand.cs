/*
 * Builds the stand as one outer block with four rooms inside it. Describe raises the shell,
 * dresses the faces seen from the pitch and the car park, sets the seating over it, then opens
 * each room in its zone and hands it to the method that furnishes it. Positions are map
 * coordinates, x along north and south walls and z along east and west ones, so a place on a
 * shared wall has the same number from both sides. A door or doorway is declared from one side
 * alone, and the room beyond must keep its props clear of it. Nothing is stored here: all goes
 * into the builder and the rooms.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The main stand along the north touchline. Its seats sit on a block of rooms: the concourse in front, and behind it
/// the dressing rooms and the bar, each a dead end off the concourse but for the bar's door to the car park.
/// </summary>
internal static class Stand
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(
            x: (-24, 24),
            z: (14, 27),
            PitchMap.Floor,
            4.1f,
            Ground.Block,
            Masonry.Concrete,
            Ground.ClubPaint
        );
        // The outer face belongs to the zone it is reached from, so goods and lamps on it go to
        // the pitch, and those on the east face below to the car park.
        var front = shell.South.In(zones.Pitch);
        front.WallBuy(-11, Goods.Ranger);
        front.WallBuy(3.5f, Goods.Cottonmouth);
        front.WallBuy(-0.5f, Goods.Grenades);
        front.Hang(Lamps.YardLamp(24, 12, Lamps.Warm), -6, 3.6f);
        front.Hang(Fittings.Sign(Ground.Gold), -15, 3.4f);
        front.Hang(Fittings.Sign(Ground.Gold), 13.5f, 3.4f);
        front.Hang(Lamps.YardLamp(20, 11, Lamps.Warm), 20.5f, 3.6f);
        // Piers of block carry the stand, with the club's maroon along the foot and a gold line under the seats.
        foreach (float x in new[] { -22.5f, -9, 1.5f, 5.8f, 16.5f, 22.5f })
            front.Place(Pier(), at: x);
        // The two lengths leave a gap for the concourse's door to the pitch. This one runs from
        // -24 to -7.6 and the next from -4.4 to 24, and the door, 3.2 wide at -6, fills what lies
        // between. Move or widen the door and both bands must be worked out again.
        front.Place(Band(16.4f, 0.6f, Ground.ClubPaint), at: -15.8f);
        front.Place(Band(28.4f, 0.6f, Ground.ClubPaint), at: 9.8f);
        front.Hang(Band(48, 0.12f, Ground.GoldPaint), at: 0, height: 3.9f);
        var side = shell.East.In(zones.CarPark);
        side.WallBuy(17, Goods.Claymores);
        // Hung at z 23.5 to light the bar's door, which Bar puts at the same place in this wall.
        side.Hang(Lamps.YardLamp(26, 13, Lamps.Warm), 23.5f, 3.6f);
        // Sized by hand from the shell, 48.6 against its 48 along x, with its origin 0.2 in front
        // of the wall line at z 14. It does not follow if the shell is changed.
        map.Place(Stadium.Grandstand(48.6f, 12.6f, rise: 4.7f), V(0, 0, 13.8), fineness: Fineness.Exterior);

        // The rooms tile the shell exactly: the concourse takes z 14 to 20 for the full length,
        // and the three behind it meet at x -12 and -2. An edge moved in one room must be moved in
        // its neighbour too.
        Concourse(zones.Concourse.Room((-24, 24), (14, 20), PitchMap.Floor, Ground.Concourse), zones);
        var home = zones.Dressing.Room((-24, -12), (20, 27), PitchMap.Floor, Ground.Dressing);
        HomeDressingRoom(home);
        // The showers share the dressing room's zone and differ in their walls alone. The with
        // expression makes a changed copy, so Ground.Dressing keeps its own wall for the room next
        // door.
        Showers(
            zones.Dressing.Room(
                (-12, -2),
                (20, 27),
                PitchMap.Floor,
                Ground.Dressing with
                {
                    Wall = Masonry.GlazedTiles.Tinted(0xA8C8C0, 0.3f),
                }
            )
        );
        Bar(zones.Bar.Room((-2, 24), (20, 27), PitchMap.Floor, Ground.Bar), zones);
    }

    /// <summary>A pier of painted block standing a quarter of a metre out from the stand's front.</summary>
    private static Prop Pier() =>
        new(k =>
        {
            // As tall as the shell, 4.1, and sunk 0.01 into the wall so that no gap shows behind
            // it. The painted foot is 0.6 high to meet the maroon band, and stands 0.03 further
            // out than the pier.
            k.Box(V(0, 2.05, -0.12), V(0.5, 4.1, 0.26), Ground.Block, 0.02);
            k.Box(V(0, 0.3, -0.135), V(0.56, 0.6, 0.29), Ground.ClubPaint, 0.01);
        });

    /// <summary>A band of paint on the wall, standing on its origin.</summary>
    private static Prop Band(float length, float height, Finish paint) =>
        Prop.Dressing(k => k.Box(V(0, height / 2, -0.015), V(length, height, 0.03), paint));

    /// <summary>
    /// Holds the doors to the pitch, the dressing rooms and the bar, so their prices and places are
    /// set here and not in the rooms they lead to.
    /// </summary>
    private static void Concourse(Room room, Zones zones)
    {
        room.Viewpoint("Concourse", -22.4f, 15.2f, yaw: 78, pitch: 4);
        room.South.Door(-6, zones.Pitch, 750, Ground.ClubDoor, width: 3.2f);
        room.North.Door(-14, zones.Dressing, 1000, Ground.ClubDoor);
        room.North.Door(11, zones.Bar, 1250, Ground.ClubDoor);
        // With a sill at 1.5 and a height of 1.5 the windows end at 3, between the maroon band,
        // which stops at 0.6, and the gold line at 3.9. The piers outside are spaced to miss them.
        foreach (float x in new[] { -18f, 8.5f, 19 })
            room.South.Window(x, Frames.Sash, width: 2.2f, height: 1.5f, sill: 1.5f);
        room.West.Barricade(17, Approach.Closet(Ground.Concourse));
        room.North.WallBuy(-7.5f, Goods.Sable);
        room.South.WallBuy(13.8f, Goods.Armour);
        room.North.Spot(Fixture.PerkMachine, -1.5f);
        room.North.Spot(Fixture.Note, 4.5f);
        room.North.Spot(Fixture.BearTraps, 19.5f);

        room.East.Place(Fittings.TeaBar(), 17);
        room.North.Place(Fittings.Table(2.2f, 0.9f).With(Fittings.Programmes(), V(0, Furniture.TableTop, 0)), 1.9f);
        room.North.Place(Fittings.Turnstile(), -20.6f);
        room.North.Hang(Hangings.Noticeboard(2), -10.6f, 2.2f);
        room.North.Hang(Hangings.Noticeboard(1.4f), -18, 2);
        foreach (float x in new[] { -16.5f, 1.5f })
            room.Hang(Fittings.Pointer(2.4f, 0.9f), x, 17, yaw: 90);
        room.North.Hang(Fittings.Sign(Ground.Gold), 7.9f, 3.1f);
        room.South.Place(Fittings.Bench(3), -1.1f);
        room.Place(Containers.Crate(0.8f), 22.5f, 19, yaw: 12);
        room.Place(Fittings.Chair(toppled: true), 13, 17.8f, yaw: 60);
        room.Place(Oddments.Litter(2.2f, 60), -3, 17);
        room.Place(Oddments.Litter(1.6f, 40), 15, 16);
        room.Place(Remains.Smear(4.5f), 8, 17.4f, yaw: 95);
        room.Place(Oddments.Spill(0.8f), 19.5f, 16.8f);
        // Three lamps 12 apart down the middle of the room, z 17. The fourth, by the tea bar, has
        // a colour of its own and so is hung separately.
        foreach (float x in new[] { -17f, -5, 7 })
            room.Hang(Lamps.Pendant(0.5f, 7, 9), x, 17);
        room.Hang(Lamps.Pendant(0.4f, 8, 9, V(1, 0.62, 0.3)), 19.5f, 17);
        room.Cobwebs();
    }

    /// <summary>
    /// The way in from the concourse is at x -14 in the south wall, so the goods and the bench
    /// there keep to the west of it.
    /// </summary>
    private static void HomeDressingRoom(Room room)
    {
        room.Viewpoint("Dressing room", -13.2f, 21, yaw: 300, pitch: 5);
        // An open way to the showers, from z 22.2 to 24.8. Both rooms are in one zone, so it names
        // no zone and no price.
        room.East.Doorway(23.5f, width: 2.6f);
        room.West.Barricade(23.5f, Approach.Closet(Ground.Dressing));
        room.South.WallBuy(-20.5f, Goods.Melee);
        room.North.Spot(Fixture.Workbench, -14.6f);
        room.North.Spot(Fixture.Note, -22.3f);
        // Shares its spot with the tactics table and the lamp below, and its height lifts it over
        // the table. Move the three together.
        room.Mark(Piece.Collectible, -18, 23.5f, height: 1.12f);

        room.North.Place(Fittings.Bench(6.5f), -19.4f);
        room.North.Hang(Fittings.Shirts(6), -19.4f, 1.9f);
        room.South.Place(Fittings.Bench(4), -17.6f);
        room.Place(Fittings.Table(2.2f, 1.1f).With(Fittings.Tactics(), V(0, Furniture.TableTop, 0)), -18, 23.5f);
        room.Place(Fittings.Chair(), -16.6f, 22.4f, yaw: 230);
        room.Place(Fittings.Chair(toppled: true), -19.6f, 25, yaw: 20);
        room.Place(Containers.Trunk(Ground.Maroon), -13.4f, 26, yaw: 180);
        room.Place(Oddments.Litter(1.5f, 30), -21, 21.2f);
        room.Place(Oddments.Spill(0.9f), -15, 24.4f);
        room.Hang(Lamps.Pendant(0.3f, 8, 9, V(0.8, 0.95, 1)), -18, 23.5f);
        room.Cobwebs();
    }

    /// <summary>
    /// Entered through the doorway that HomeDressingRoom cuts in the shared wall at x -12, so that
    /// wall is left bare around z 23.5.
    /// </summary>
    private static void Showers(Room room)
    {
        room.Viewpoint("Showers", -11.2f, 20.8f, yaw: 66, pitch: 2);
        room.North.Spot(Fixture.PerkMachine, -7);
        room.East.Place(Fittings.Showers(5), 23.5f);
        room.Place(Fittings.Duckboard(4.2f), -3.9f, 23.5f, yaw: 90);
        room.Place(Fittings.Mop(), -10.8f, 26.2f, yaw: 40);
        room.South.Place(Fittings.Bench(4), -7);
        room.South.Hang(Fittings.Shirts(3), -7, 1.9f);
        room.Place(Oddments.Spill(1.2f), -5, 23.5f);
        room.Place(Remains.Smear(3), -9, 24.5f, yaw: 140);
        room.Hang(Lamps.Pendant(0.3f, 6, 8, Lamps.Mercury), -6, 23.5f);
        room.Hang(Lamps.Pendant(0.3f, 5, 7, Lamps.Mercury), -3.6f, 23.5f);
    }

    /// <summary>
    /// Declares its door to the car park, while the one from the concourse comes through the south
    /// wall at x 11. Props on that wall leave the place free.
    /// </summary>
    private static void Bar(Room room, Zones zones)
    {
        room.Viewpoint("Clubhouse bar", 22.6f, 21, yaw: 290, pitch: 4);
        room.East.Door(23.5f, zones.CarPark, 1000, Ground.ClubDoor);
        room.North.Barricade(12, Approach.Closet(Ground.Bar));
        room.South.WallBuy(2.5f, Goods.Wasp);
        room.North.Spot(Fixture.WeaponBox, 4);
        room.North.Spot(Fixture.BearTraps, 19.5f);
        // The bar stands out from the north wall, the barman's side behind it, the back bar on the wall.
        const float Bar = 16.1f;
        // Counter, back bar and shelves follow the constant, but the stools, the collectible and
        // the lantern have their own numbers and must be moved by hand with it.
        room.Place(Clubhouse.Counter(5), Bar, 25.1f);
        room.North.Place(Furniture.Cabinet(5, 1, 5, 1, Woods.Varnish.Tinted(0x4C2418, 0.4f)), Bar);
        foreach (float height in new[] { 1.7f, 2.25f })
            room.North.Hang(Hangings.Shelf(4.6f, Fittings.BackBar(4.4f)), Bar, height);
        // The toppled stool lies half a metre further from the counter. Taking the yaw from x
        // turns each one differently yet the same in every build: 14.3 gives 572 degrees, which is
        // 212, and 18 gives 720, which is 0.
        foreach (var (x, toppled) in new[] { (14.3f, false), (15.5f, false), (16.8f, true), (18, false) })
            room.Place(Clubhouse.Stool(toppled), x, toppled ? 23.6f : 24.1f, yaw: x * 40);
        // The height matches the lantern's 1.16 below, so that both sit at one level on the
        // counter.
        room.Mark(Piece.Collectible, 18.1f, 25.05f, height: 1.16f);
        // The barman's lamp, left burning at the end of the counter, shows what lies beside it.
        room.Place(Prop.Dressing(k => k.Place(Lamps.Lantern(5, 6), V(0, 1.16, 0))), 17.4f, 25.2f);

        room.West.Hang(Hangings.Picture(Keepsakes.Squad, 1.6f, 0.9f), 23.5f, 2.2f);
        room.North.Place(Furniture.Cabinet(2.6f, 2.2f, 3, 3, Woods.Varnish).With(Fittings.Trophies(), V(0, 1.1, 0)), 8);
        room.South.Hang(Keepsakes.FramedShirt(), 18, 2.3f);
        room.South.Hang(Fittings.Sign(Ground.Maroon), 7, 3.1f);
        foreach (var (x, z) in new[] { (5.6f, 23.5f), (9.4f, 24.4f), (20.6f, 22.4f) })
        {
            // The bottle and chairs are set in the table's own space and turn with it, by 39.2
            // degrees for the table at x 5.6. The test x > 18 topples a chair at the last table
            // alone.
            room.Place(
                Fittings
                    .Table(1.2f, 1.2f)
                    .With(Oddments.Bottle(), V(0.2, Furniture.TableTop, 0.1))
                    .With(Fittings.Chair(), V(0, 0, -0.8), 180)
                    .With(Fittings.Chair(toppled: x > 18), V(0.8, 0, 0.2), 270),
                x,
                z,
                yaw: x * 7
            );
        }
        room.Place(Clubhouse.PoolTable(), 1.4f, 23.5f, yaw: 4);
        room.South.Hang(Clubhouse.Dartboard(), 8.8f, 1.7f);
        room.South.Place(Clubhouse.FruitMachine(), 15);
        room.South.Place(Clubhouse.FruitMachine(), 15.9f);
        room.Place(Oddments.Litter(1.8f, 40), 20, 21.5f);
        room.Hang(Lamps.Pendant(0.5f, 9, 10), 4, 23.5f);
        room.Hang(Lamps.Pendant(0.5f, 7, 9, V(1, 0.45, 0.25)), 15, 23.5f);
        room.Cobwebs();
    }
}
