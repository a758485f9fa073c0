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
        var front = shell.South.In(zones.Pitch);
        front.WallBuy(-11, Goods.Ranger);
        front.WallBuy(3.5f, Goods.Cottonmouth);
        front.WallBuy(-0.5f, Goods.Grenades);
        front.Hang(Lamps.YardLamp(24, 12, Lamps.Warm), -6, 3.6f);
        front.Hang(Lamps.YardLamp(20, 11, Lamps.Warm), 20.5f, 3.6f);
        var side = shell.East.In(zones.CarPark);
        side.WallBuy(17, Goods.Claymores);
        side.Hang(Lamps.YardLamp(26, 13, Lamps.Warm), 23.5f, 3.6f);
        map.Place(Stadium.Grandstand(48.6f, 12.6f, rise: 4.7f), V(0, 0, 13.8), fineness: Fineness.Exterior);

        Concourse(zones.Concourse.Room((-24, 24), (14, 20), PitchMap.Floor, Ground.Concourse), zones);
        var home = zones.Dressing.Room((-24, -12), (20, 27), PitchMap.Floor, Ground.Dressing);
        HomeDressingRoom(home);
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

    private static void Concourse(Room room, Zones zones)
    {
        room.Viewpoint("Concourse", -22.4f, 15.2f, yaw: 78, pitch: 4);
        room.South.Door(-6, zones.Pitch, 750, Ground.ClubDoor, width: 3.2f);
        room.North.Door(-14, zones.Dressing, 1000, Ground.ClubDoor);
        room.North.Door(11, zones.Bar, 1250, Ground.ClubDoor);
        foreach (float x in new[] { -18f, 8.5f, 19 })
            room.South.Window(x, Frames.Sash, width: 2.2f, height: 1.5f, sill: 1.5f);
        room.West.Barricade(17, Approach.Closet(Ground.Concourse));
        room.North.WallBuy(-7.5f, Goods.Sable);
        room.South.WallBuy(13.8f, Goods.Armour);
        room.North.Spot(Fixture.PerkMachine, -1.5f);
        room.North.Spot(Fixture.Note, 4.5f);
        room.North.Spot(Fixture.BearTraps, 19.5f);

        room.East.Place(TeaBar(), 17);
        room.North.Place(Furniture.Table(2.2f, 0.9f).With(Programmes(), V(0, Furniture.TableTop, 0)), 1.9f);
        room.North.Place(Turnstile(), -20.6f);
        room.North.Hang(Hangings.Noticeboard(2), -10.6f, 2.2f);
        room.North.Hang(Sign(Ground.Gold), 7.9f, 3.1f);
        room.South.Place(Bench(3), -1.1f);
        room.Place(Containers.Crate(0.8f), 22.5f, 19, yaw: 12);
        room.Place(Seating.Chair(toppled: true), 13, 17.8f, yaw: 60);
        room.Place(Oddments.Litter(2.2f, 60), -3, 17);
        room.Place(Oddments.Litter(1.6f, 40), 15, 16);
        room.Place(Remains.Smear(4.5f), 8, 17.4f, yaw: 95);
        room.Place(Oddments.Spill(0.8f), 19.5f, 16.8f);
        foreach (float x in new[] { -17f, -5, 7 })
            room.Hang(Lamps.Pendant(0.5f, 7, 9), x, 17);
        room.Hang(Lamps.Pendant(0.4f, 8, 9, V(1, 0.62, 0.3)), 19.5f, 17);
        room.Cobwebs();
    }

    private static void HomeDressingRoom(Room room)
    {
        room.Viewpoint("Dressing room", -13.2f, 21, yaw: 300, pitch: 5);
        room.East.Doorway(23.5f, width: 2.6f);
        room.West.Barricade(23.5f, Approach.Closet(Ground.Dressing));
        room.South.WallBuy(-20.5f, Goods.Melee);
        room.North.Spot(Fixture.Workbench, -14.6f);
        room.North.Spot(Fixture.Note, -22.3f);
        room.Mark(Piece.Collectible, -18, 23.5f, height: 1.12f);

        room.North.Place(Bench(6.5f), -19.4f);
        room.North.Hang(Shirts(6), -19.4f, 1.9f);
        room.South.Place(Bench(4), -17.6f);
        room.Place(Furniture.Table(2.2f, 1.1f).With(Tactics(), V(0, Furniture.TableTop, 0)), -18, 23.5f);
        room.Place(Seating.Chair(), -16.6f, 22.4f, yaw: 230);
        room.Place(Seating.Chair(toppled: true), -19.6f, 25, yaw: 20);
        room.Place(Containers.Trunk(Ground.Maroon), -13.4f, 26, yaw: 180);
        room.Place(Oddments.Litter(1.5f, 30), -21, 21.2f);
        room.Place(Oddments.Spill(0.9f), -15, 24.4f);
        room.Hang(Lamps.Pendant(0.3f, 8, 9, V(0.8, 0.95, 1)), -18, 23.5f);
        room.Cobwebs();
    }

    private static void Showers(Room room)
    {
        room.Viewpoint("Showers", -2.9f, 21.1f, yaw: 310, pitch: 4);
        room.North.Spot(Fixture.PerkMachine, -7);
        room.East.Place(ShowerRoses(5), 23.5f);
        room.South.Place(Bench(4), -7);
        room.South.Hang(Shirts(3), -7, 1.9f);
        room.Place(Oddments.Spill(1.2f), -5, 23.5f);
        room.Place(Remains.Smear(3), -9, 24.5f, yaw: 140);
        room.Hang(Lamps.Pendant(0.3f, 6, 8, Lamps.Mercury), -6, 23.5f);
    }

    private static void Bar(Room room, Zones zones)
    {
        room.Viewpoint("Clubhouse bar", 22.6f, 21, yaw: 290, pitch: 4);
        room.East.Door(23.5f, zones.CarPark, 1000, Ground.ClubDoor);
        room.North.Barricade(12, Approach.Closet(Ground.Bar));
        room.South.WallBuy(2.5f, Goods.Wasp);
        room.North.Spot(Fixture.WeaponBox, 4);
        room.North.Spot(Fixture.BearTraps, 19.5f);
        room.Mark(Piece.Collectible, -0.6f, 23.6f, height: 1.16f);

        room.West.Place(Counter(5.4f), 23.5f);
        room.North.Place(Furniture.Cabinet(2.6f, 2.2f, 3, 3, Woods.Varnish).With(Trophies(), V(0, 1.1, 0)), 8);
        room.North.Hang(Hangings.Picture(Pictures.Portrait, 1.6f, 0.9f), 16, 2.4f);
        room.South.Hang(Hangings.Picture(Pictures.Landscape, 1.4f, 0.8f), 18, 2.3f);
        room.South.Hang(Sign(Ground.Maroon), 7, 3.1f);
        foreach (var (x, z) in new[] { (6f, 23.5f), (11.5f, 24.2f), (17, 23.4f) })
        {
            room.Place(
                Furniture
                    .Table(1.2f, 1.2f)
                    .With(Oddments.Bottle(), V(0.2, Furniture.TableTop, 0.1))
                    .With(Seating.Chair(), V(0, 0, -0.8), 180)
                    .With(Seating.Chair(toppled: x > 10), V(0.8, 0, 0.2), 270),
                x,
                z,
                yaw: x * 7
            );
        }
        room.Place(Oddments.Carpet(5, 3, 0x9C5048), 12, 23.4f, yaw: 90);
        room.Place(Oddments.Litter(1.8f, 40), 20, 21.5f);
        room.Hang(Lamps.Pendant(0.5f, 9, 10), 4, 23.5f);
        room.Hang(Lamps.Pendant(0.5f, 7, 9, V(1, 0.45, 0.25)), 15, 23.5f);
        room.Cobwebs();
    }

    /// <summary>A slatted bench with its back to the wall.</summary>
    private static Prop Bench(float length) =>
        new(k =>
        {
            k.Obstacle(V(length, 0.5, 0.55), Surface.Wood);
            k.Box(V(0, 0.46, 0), V(length, 0.06, 0.5), Woods.Varnish, 0.015);
            for (float x = 0.3f - length / 2; x < length / 2; x += length / 3 - 0.2f)
                k.Box(V(x, 0.22, 0), V(0.08, 0.44, 0.42), Metals.Iron);
        });

    /// <summary>Shirts on pegs, in the club's colours, with the numbers of who wore them.</summary>
    private static Prop Shirts(int count) =>
        Prop.Dressing(k =>
        {
            k.Tube([V(-count * 0.5, 0.35, -0.04), V(count * 0.5, 0.35, -0.04)], 0.02, 0.02, 4, Woods.Varnish);
            for (int shirt = 0; shirt < count; shirt++)
            {
                if (k.Dice.OneIn(4))
                    continue;
                float x = (shirt - (count - 1) / 2f) * 1;
                var cloth = Fabrics.Cloth.Tinted(shirt % 2 == 0 ? Ground.Maroon : Ground.Gold, 0.3f);
                k.Patch(
                    3,
                    3,
                    cloth,
                    SurfacePass.VertexLit,
                    (u, v) =>
                        V(
                            x + (u - 0.5) * Mix(0.62, 0.5, v) * (1 + 0.4 * Ramp(0.7f, 1, v)),
                            0.3 - (1 - v) * 0.75,
                            -0.06 - Sin(u * PI) * 0.05
                        )
                );
            }
        });

    private static Prop Turnstile() =>
        new(k =>
        {
            k.Obstacle(V(1.4, 1.2, 1), Surface.Metal);
            k.Box(V(-0.4, 0.55, 0), V(0.5, 1.1, 0.9), Ground.ClubPaint, 0.03);
            k.Box(V(-0.4, 1.12, 0), V(0.58, 0.06, 0.96), Metals.Galvanised, 0.01);
            for (int arm = 0; arm < 3; arm++)
                using (k.At(V(-0.1, 0.9, 0), yaw: arm * 120, pitch: -20))
                    k.Tube([default, Right * 0.7f], 0.025, 0.025, 4, Metals.Galvanised);
        });

    private static Prop TeaBar() =>
        new(k =>
        {
            k.Obstacle(V(4.4, 1.1, 0.9), Surface.Wood);
            k.Box(V(0, 0.52, 0), V(4.4, 1.04, 0.8), Woods.Paint.Tinted(0xC8C0A8, 0.4f), 0.02);
            k.Box(V(0, 1.07, -0.05), V(4.5, 0.06, 0.9), Metals.Galvanised, 0.01);
            k.Lathe(V(-1.2, 1.1, 0.1), 14, Metals.Galvanised, [0.2, 0, 0.2, 0.5, 0.16, 0.55, 0.04, 0.6, 0.04, 0.66]);
            for (int cup = 0; cup < 5; cup++)
                k.Lathe(
                    V(0.2 + cup * 0.22, 1.1, k.Dice.Spread(0.2f)),
                    8,
                    Wares.Crockery,
                    [0.045, 0, 0.05, 0.1, 0.045, 0.1, 0.04, 0.01]
                );
            k.Box(V(1.5, 1.25, 0.2), V(0.6, 0.3, 0.4), Woods.Varnish, 0.03);
            k.Light(V(0, 2.4, -0.3), V(1, 0.62, 0.3) * 5, 7, halo: 0.8f);
        });

    private static Prop Programmes() =>
        Prop.Dressing(k =>
        {
            for (int pile = 0; pile < 4; pile++)
            {
                var paper = Wares.Plain.Tinted(pile % 2 == 0 ? Ground.Maroon : 0xE0D8C0);
                k.Box(
                    V(pile * 0.42 - 0.6, 0.06, k.Dice.Spread(0.15f)),
                    V(0.3, 0.12 + pile % 3 * 0.04, 0.4),
                    paper,
                    0.005
                );
            }
        });

    /// <summary>Arrows and crosses on a blackboard, for a game that was never played.</summary>
    private static Prop Tactics() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0.01, 0), V(1.2, 0.02, 0.8), Woods.Paint.Tinted(0x2C3C34, 0.2f));
            for (int mark = 0; mark < 9; mark++)
                k.Box(V(k.Dice.Spread(0.5f), 0.022, k.Dice.Spread(0.33f)), V(0.06, 0.004, 0.06), Ground.LinePaint);
        });

    private static Prop Trophies() =>
        Prop.Dressing(k =>
        {
            for (int cup = 0; cup < 3; cup++)
                k.Lathe(
                    V(cup * 0.7 - 0.7, 0, -0.1),
                    12,
                    Metals.Brass.Shaded(1.4f),
                    [0.09, 0, 0.05, 0.06, 0.03, 0.15, 0.16, 0.3, 0.14, 0.42, 0, 0.4]
                );
        });

    private static Prop Counter(float length) =>
        new(k =>
        {
            k.Obstacle(V(length, 1.15, 1), Surface.Wood);
            k.Box(V(0, 0.55, 0), V(length, 1.1, 0.8), Woods.Varnish, 0.02);
            k.Box(V(0, 1.12, -0.05), V(length + 0.1, 0.06, 0.95), Woods.Varnish.Tinted(0xE8D8C0), 0.02);
            for (int tap = 0; tap < 3; tap++)
                k.Tube([V(tap * 0.3 - 0.3, 1.15, 0.1), V(tap * 0.3 - 0.3, 1.55, 0.1)], 0.025, 0.02, 5, Metals.Brass);
            k.Place(Oddments.Row(length - 1), V(0, 1.15, 0.2));
            k.Light(V(0, 2.3, -0.4), Lamps.Warm * 4, 6, halo: 0.6f);
        });

    private static Prop ShowerRoses(int count) =>
        Prop.Dressing(k =>
        {
            k.Tube([V(-count * 0.55, 2.4, -0.06), V(count * 0.55, 2.4, -0.06)], 0.03, 0.03, 5, Metals.Galvanised);
            for (int rose = 0; rose < count; rose++)
            {
                float x = (rose - (count - 1) / 2f) * 1.1f;
                k.Tube([V(x, 2.4, -0.06), V(x, 2.45, -0.3)], 0.02, 0.02, 4, Metals.Galvanised);
                k.Lathe(V(x, 2.35, -0.34), 10, Metals.Galvanised, [0, 0, 0.1, 0.02, 0.03, 0.08]);
                k.Stain(V(x, 0.02, -0.5), 0.6f, V(0.5, 0.55, 0.45), wear: 0.4f);
            }
        });

    /// <summary>The club's board: gold letters, as far as anyone can read them now.</summary>
    private static Prop Sign(int colour) =>
        new(k =>
        {
            k.Box(
                default,
                V(3.2, 0.6, 0.06),
                Woods.Paint.Tinted(colour == Ground.Gold ? Ground.Maroon : 0x303030, 0.3f),
                0.01
            );
            for (int letter = 0; letter < 11; letter++)
                k.Box(
                    V(letter * 0.26 - 1.3, 0, -0.04),
                    V(0.14, 0.3, 0.01),
                    Metals.Brass.Shaded(k.Dice.Range(0.8f, 1.3f))
                );
        });
}
