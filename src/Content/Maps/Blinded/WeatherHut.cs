using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// The observers' hut west of the forecourt, drifted in to the eaves: their desk, their instruments, the station's
/// best gun, and under the red lamp of the mast, the last entry in the log.
/// </summary>
internal static class WeatherHut
{
    private const float Floor = BlindedMap.Floor;

    /// <summary>The hut's outside wall on the forecourt.</summary>
    public static Wall Describe(MapBuilder map, Zones zones)
    {
        var shell = Station.Building(map, x: (-24, -12), z: (-3, 8), Snowbound.HutCladding, ridgeRunsEast: false);
        var room = zones.WeatherHut.Room(x: (-24, -12), z: (-3, 8), Floor, Snowbound.Hut);
        room.Viewpoint("Weather hut", -13, -2.2f, yaw: -52, pitch: 5);
        room.West.Barricade(2.5f, Approach.Behind(Gear.Snowdrift()));
        room.North.Window(-18, Snowbound.Casement);
        room.North.Spot(Fixture.Note, -21.4f);
        room.North.Spot(Fixture.PerkMachine, -14.6f);
        room.South.WallBuy(-18.6f, Goods.Phantom);
        room.South.WallBuy(-14.4f, Goods.C4);
        room.South.Spot(Fixture.WeaponBox, -22);
        room.Spot(Fixture.BearTraps, -22.6f, 6.6f, yaw: 135);
        room.Mark(Piece.Collectible, -17.4f, 3.4f, height: Furniture.TableTop);

        room.Place(Desk(), -17.4f, 3.2f);
        room.Place(Seating.Chair(), -17.2f, 2, yaw: 190);
        room.Place(Seating.Chair(toppled: true), -20.4f, -0.6f, yaw: 70);
        room.Place(Furniture.Cabinet(1.4f, 2, 2, 4, Woods.Varnish), -13, 6.8f, yaw: 270);
        room.Place(Gear.Bunk(), -23, -0.4f);
        room.Place(Oddments.Litter(1.4f), -19.6f, 5.6f);
        room.Place(
            Furniture.Table(1.8f, 0.9f).With(Wireless(), V(0, Furniture.TableTop, 0.1)),
            -13.1f,
            -1.6f,
            yaw: 270
        );
        room.Place(Containers.Trunk(0x4C5C6C), -19.6f, 7.3f, yaw: 180);
        room.South.Hang(Hangings.Picture(Snowbound.Chart, 1.3f, 0.9f), -20.3f, 2.4f);
        room.North.Hang(Hangings.Picture(Snowbound.Chart, 1.6f, 1.1f), -16.2f, 2.3f);
        room.North.Hang(Instruments(), -19.8f, 1.9f);
        room.East.Hang(Hangings.Noticeboard(1.4f), 5.2f, 1.9f);
        room.Place(Remains.Smear(2.2f), -15, 0.4f, yaw: 120);
        room.West.Hang(Hangings.Noticeboard(1.6f), 6.4f, 1.9f);
        room.East.Hang(Hangings.Shelf(1.4f, Oddments.Jars(1.2f)), -1.4f, 2);
        room.Hang(Lamps.Pendant(0.7f, 7, colour: V(1, 0.32, 0.26)), -17.4f, 3.2f);
        room.Hang(Lamps.Pendant(0.7f, 4), -20, -0.6f);
        room.Beams(3);

        map.Place(Mast(), -19.6f, 12.4f, fineness: Fineness.Exterior);
        return shell.East;
    }

    /// <summary>The observers' desk, with the barograph, the logbook and the dead set.</summary>
    private static Prop Desk() =>
        Furniture
            .Table(2.2f, 1)
            .With(Barograph(), V(-0.7, Furniture.TableTop, 0.15))
            .With(Oddments.Bottle(), V(0.75, Furniture.TableTop, 0.3))
            .With(Lamps.Lantern(3, 5), V(0.8, Furniture.TableTop, -0.2));

    /// <summary>The observers' board of instruments: the barometer's dial, thermometers in their cases, and the hygrometer.</summary>
    private static Prop Instruments() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(1.3, 0.9, 0.04), Woods.Varnish, 0.01);
            using (k.At(V(-0.35, 0.1, -0.05), pitch: 90))
            {
                k.Lathe(default, 16, Metals.Brass, [0.2, 0, 0.2, 0.05, 0.17, 0.06]);
                k.Lathe(V(0, 0.06, 0), 16, Wares.Plain.Tinted(0xE8E0CC), [0.17, 0, 0, 0.005]);
            }
            k.Beam(V(-0.35, 0.1, -0.12), V(-0.28, 0.24, -0.12), 0.01, 0.005, Metals.Iron);
            foreach (float x in new[] { 0.05f, 0.22f, 0.39f })
            {
                k.Box(V(x, 0, -0.05), V(0.09, 0.7, 0.03), Wares.Plain.Tinted(0xE8E4DC));
                k.Tube([V(x, -0.28, -0.07), V(x, 0.28, -0.07)], 0.008, 0.008, 4, Wares.Glow(V(0.9, 0.1, 0.08)));
            }
            k.Box(V(-0.35, -0.3, -0.05), V(0.3, 0.18, 0.04), Metals.Brass, 0.01);
        });

    /// <summary>A drum of chart paper turning under a pen arm, on its stand.</summary>
    private static Prop Barograph() =>
        new(k =>
        {
            k.Box(V(0, 0.04, 0), V(0.46, 0.08, 0.26), Woods.Varnish, 0.01);
            k.Lathe(V(0.08, 0.08, 0), 12, Wares.Plain.Tinted(0xE0DCCC), [0.07, 0, 0.07, 0.16, 0, 0.16]);
            k.Lathe(V(-0.12, 0.08, 0), 10, Metals.Brass, [0.06, 0, 0.06, 0.05, 0.02, 0.07, 0, 0.07]);
            k.Beam(V(-0.12, 0.16, 0), V(0.08, 0.14, -0.075), 0.008, 0.008, Metals.Brass);
        });

    /// <summary>The station's short-wave set, dials lit, and nobody answering.</summary>
    private static Prop Wireless() =>
        new(k =>
        {
            k.Box(V(0, 0.22, 0), V(0.7, 0.44, 0.36), Metals.Iron, 0.02);
            k.Box(V(0, 0.3, -0.181), V(0.5, 0.12, 0.01), Wares.Glow(V(1.4, 0.9, 0.35)));
            foreach (float x in new[] { -0.22f, 0, 0.22f })
                using (k.At(V(x, 0.12, -0.18), pitch: 90))
                    k.Lathe(default, 10, Wares.Rubber, [0.04, 0, 0.04, 0.03, 0, 0.035]);
            k.Place(Oddments.Row(0.5f), V(0, 0.44, 0));
            k.Light(V(0, 0.35, -0.4), V(1.8, 1.2, 0.5), 3);
        });

    /// <summary>The station's lattice mast with its anemometer cups, and the red lamp that warns aircraft off.</summary>
    private static Prop Mast() =>
        new(k =>
        {
            const float Height = 18;
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.7, 0, z * 0.7), V(x * 0.2, Height, z * 0.2)], 0.05, 0.03, 4, Snowbound.Steel);
            for (float y = 1.5f; y < Height; y += 1.5f)
            {
                float half = Mix(0.7f, 0.2f, y / Height);
                foreach (var (x, z) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
                    k.Beam(
                        V((x + z) * half, y, (z - x) * half),
                        V((x - z) * half, y + 1.5f, (z + x) * half),
                        0.03,
                        0.03,
                        Snowbound.Steel
                    );
            }
            for (int cup = 0; cup < 3; cup++)
            {
                var arm = Heading(cup * 120) * 0.5f;
                k.Beam(Up * (Height + 0.6f), Up * (Height + 0.6f) + arm, 0.02, 0.02, Snowbound.Steel);
                k.Lathe(Up * (Height + 0.5f) + arm, 8, Snowbound.Steel, [0.1, 0, 0, 0.12]);
            }
            k.Lathe(Up * Height, 8, Wares.Glow(V(2.6, 0.25, 0.15)), [0.12, 0, 0.12, 0.2, 0, 0.24]);
            k.Light(Up * (Height + 0.1f), V(1.6, 0.12, 0.08) * 10, 14, halo: 2.4f);
            k.Obstacle(V(1.5, 3, 1.5), Surface.Metal);
        });
}
