/*
 * Lays out the car park and the groundsman's store on its south side. Describe marks out the open
 * ground, fences three sides of it, sets the fixtures and dressing, and ends by calling Store,
 * which raises the building and furnishes the room inside. The two zones meet at the store's north
 * door, which is bought. The larger props made here are modelled round their own origin and get
 * their place and heading from the caller, but the tarmac is drawn straight in map coordinates.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The car park east of the ground, under orange lamps, where the away side's coach still stands; the radio is here,
/// and the groundsman's store is the dead end off its south side.
/// </summary>
internal static class CarPark
{
    /// <summary>
    /// A base colour that its users scale: the lamp's glowing strip takes it times 6, about (6,
    /// 3.1, 1), its light takes it times 70, and the yard lamp on the store takes it as it is. A
    /// change here shifts all three together.
    /// </summary>
    private static readonly Vector3 Sodium = V(1, 0.52, 0.16);
    private static readonly Finish Tarmac = Masonry.Concrete.Tinted(0x585C60, 0.2f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.CarPark;
        var park = zone.Outdoors(x: (24, 44), z: (-16, 27));
        park.Viewpoint("Car park", 26, -14, yaw: 20, pitch: -3);
        park.Viewpoint("Coach", 42.5f, 25.5f, yaw: 215, pitch: -2);
        var north = zone.Fence((24, 27), (44, 27), Fences.Wire);
        // Along a fence or wall a single number gives the place, read on the axis the wall runs
        // along. Here 35 is an x between 24 and 44, while the 6 on the east fence is a z between
        // -16 and 27.
        north.Barricade(35, Approach.FromTheEarth);
        var east = zone.Fence((44, 27), (44, -16), Fences.Wire);
        east.Barricade(6, Approach.FromTheEarth);
        // The south side is fenced only from x 44 to 40 and from 28 to 24. The 12 m between is
        // closed by the store, whose north wall stands on z -16 from x 28 to 40, so these ends
        // must move with it.
        zone.Fence((44, -16), (40, -16), Fences.Wire);
        zone.Fence((28, -16), (24, -16), Fences.Wire);
        park.Grave(42, -14, yaw: 315);
        park.Spot(Fixture.Helicopter, 35, 2, yaw: 270);
        park.Spot(Fixture.Radio, 43.2f, 19, yaw: 270);
        park.Spot(Fixture.Workbench, 25.2f, 5, yaw: 90);
        park.Spot(Fixture.BearTraps, 43.2f, -9, yaw: 270);
        park.Spot(Fixture.Barrel, 27, 25.6f);
        // This target belongs with the coach, placed separately below at (33.5, 20.5), and the
        // groundsman's note tells the player of a skull on the coach. Move the coach and this has
        // to follow.
        park.Mark(Piece.Shootable, 31.5f, 20.6f, height: 3.6f);

        // No position is given because Laid already draws in map coordinates; an offset would
        // shift the tarmac off the park.
        map.Place(Laid(), fineness: Fineness.Exterior);
        park.Place(Motors.Coach(), 33.5f, 20.5f, yaw: 96);
        park.Place(Motors.Hatchback(0x7C2834, abandoned: true), 40.4f, -10, yaw: 200);
        park.Place(Motors.Hatchback(0x4C5C6C, abandoned: false), 28, -7.2f, yaw: 92);
        park.Place(Containers.OilDrum(0x5C6C58), 25.4f, -14.6f);
        park.Place(Remains.Shroud(Matchday.Overcoat), 30, 9, yaw: 130);
        park.Place(Matchday.Scarf(), 31.2f, 7.9f, yaw: 40);
        park.Place(Matchday.Barriers(4), 37.2f, 8.5f, yaw: 92);
        park.Place(Matchday.Barriers(2), 27.6f, 16.4f, yaw: 170);
        // Heading comes from x, so the cones look scattered but stand the same every time: 30.6 *
        // 37 is 1132.2, or 52.2 degrees after three full turns. Only the cone at 41.5 passes the
        // test for lying toppled.
        foreach (var (x, z) in new[] { (30.6f, 14.2f), (31.8f, 14.6f), (36.9f, 14.4f), (38.2f, 14.1f), (41.5f, 15.3f) })
            park.Place(Matchday.Cone(toppled: x > 41), x, z, yaw: x * 37);
        park.Place(Matchday.Bin(), 29.6f, -15.3f, yaw: 182);
        park.Place(Matchday.Bin(), 30.6f, -15.2f, yaw: 176);
        park.Place(Oddments.Litter(3, 60), 34, 12);
        park.Place(Remains.Smear(6), 37, -4, yaw: 80);
        // The west lamp, at x 24.9, gets yaw 90 and the two at 43.2 get 270, so their arms point
        // opposite ways.
        foreach (var (x, z) in new[] { (24.9f, 10f), (43.2f, 11), (43.2f, -3) })
            park.Place(StreetLamp(), x, z, yaw: x < 30 ? 90 : 270);

        Store(map, zones);
    }

    private static void Store(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(
            x: (28, 40),
            z: (-26, -16),
            PitchMap.Floor,
            4.1f,
            Masonry.Brick,
            Masonry.Concrete,
            Woods.Timber
        );
        // The ridge follows the longer side, 12 m along x against 10 m along z.
        shell.Roof(1.4f, Metals.Corrugated.Tinted(0x7C8480, 0.5f), ridgeRunsEast: true);
        // This wall faces the car park, so the lamp is hung in that zone and not in the store's.
        shell.North.In(zones.CarPark).Hang(Lamps.YardLamp(18, 11, Sodium), 31, 3.6f);

        // The room repeats the shell's bounds and floor. Change them together, or the fittings
        // placed by wall will no longer line up with the brickwork.
        var room = zones.Store.Room((28, 40), (-26, -16), PitchMap.Floor, Ground.Store);
        room.Viewpoint("Groundsman's store", 29, -17.2f, yaw: 130, pitch: 5);
        room.North.Door(35, zones.CarPark, 1500, Ground.Shutter, width: 3.2f);
        room.South.Barricade(31, Approach.Closet(Ground.Store));
        room.East.WallBuy(-21, Goods.Phantom);
        room.West.WallBuy(-21.5f, Goods.C4);
        room.South.Spot(Fixture.PerkMachine, 37);
        room.West.Spot(Fixture.WeaponBox, -18.4f);
        room.East.Spot(Fixture.Workbench, -24.4f);
        // One of the four medals in the groundsman's note is said to be in his store. It shares
        // its x with the shelves on the north wall, so keep the two together.
        room.Mark(Piece.Collectible, 38.7f, -17.6f, height: 1.3f);

        room.Place(Mower(), 33.5f, -21.5f, yaw: 30);
        room.Place(LineMarker(), 36.4f, -19.6f, yaw: 200);
        room.Place(Groundsman.Roller(), 31.4f, -22.6f, yaw: 75);
        room.Place(Groundsman.CornerFlags(), 30.4f, -20.6f);
        room.Place(Groundsman.Nets(), 36.2f, -23.9f, yaw: 15);
        room.Place(Containers.Sacks(3), 34.3f, -25.3f, yaw: 4);
        room.North.Place(Furniture.Shelves(2, 2.6f), 38.7f);
        room.North.Place(Containers.Sacks(4), 29.6f);
        room.West.Hang(Hangings.Tools(5), -24.4f, 2.1f);
        room.East.Hang(Hangings.Noticeboard(1.4f), -18.4f, 2.2f);
        room.Place(Containers.OilDrum(0x7C4430), 29.2f, -25, yaw: 10);
        room.Place(Containers.Crate(0.8f), 39, -25.1f, yaw: 20);
        room.Place(Oddments.Litter(1.5f, 30), 31, -19);
        room.Hang(Lamps.Pendant(0.4f, 8, 9, Lamps.Mercury), 34, -21);
        room.Cobwebs();
    }

    private static Prop Laid() =>
        Prop.Dressing(k =>
        {
            // The slab is the park's 20 by 43 m less 0.2 m at each edge, which keeps it just
            // inside the fences.
            k.Panel(V(24.2, 0.12, -15.8), Right * 19.6f, Forward * 42.6f, Tarmac);
            // Twelve bay lines, from z -12 to 23.2; the next would fall at 26.4, past the limit.
            // They lie 0.01 above the tarmac's 0.12 so that the two surfaces don't coincide.
            for (float z = -12; z < 26; z += 3.2f)
                k.Beam(V(26, 0.13, z), V(30, 0.13, z), 0.1, 0.01, Ground.LinePaint.Shaded(0.7f));
        });

    /// <summary>A sodium lamp on a tall post, reaching toward -Z.</summary>
    private static Prop StreetLamp() =>
        new(k =>
        {
            // The obstacle covers only the post, to 3 m; the arm and the lamp head hang well above
            // it.
            k.Obstacle(V(0.3, 3, 0.3), Surface.Metal);
            k.Tube([default, Up * 6.4f, V(0, 6.8, -0.6), V(0, 6.7, -1.4)], 0.07, 0.05, 6, Metals.Galvanised);
            k.Box(V(0, 6.6, -1.5), V(0.35, 0.16, 0.7), Metals.Galvanised, 0.04);
            // The head is 0.16 thick about 6.6, so its underside is at 6.52, and this 0.02 strip
            // about 6.51 hangs exactly from it. The light itself sits lower, at 6.2, clear of the
            // housing.
            k.Box(V(0, 6.51, -1.5), V(0.24, 0.02, 0.55), Wares.Glow(Sodium * 6));
            k.Light(V(0, 6.2, -1.5), Sodium * 70, 17, halo: 2.2f, downward: 0.7f);
        });

    /// <summary>
    /// The groundsman's cylinder mower, that cut the stripes: the blades' drum behind the grass box, the roller, the engine
    /// under its cowl and the long handle with its throttle lever. Its front is toward -Z.
    /// </summary>
    private static Prop Mower() =>
        new(k =>
        {
            k.Obstacle(V(1.2, 1, 1.6), Surface.Metal);
            var paint = Metals.Enamel.Tinted(0x3C6C3C, 0.45f);
            // A lathe turns pairs of radius and height about an upright axis, so the roll of 90
            // lays it across the machine. Starting at -0.5 centres the 1 m roller, and its radius
            // of 0.2 at height 0.2 rests it on the floor.
            using (k.At(V(0, 0.2, 0.35), roll: 90))
                k.Lathe(V(0, -0.5, 0), 14, Metals.Iron, [0.2, 0, 0.2, 1]);
            using (k.At(V(0, 0.16, -0.25), roll: 90))
            {
                k.Lathe(V(0, -0.42, 0), 10, Metals.Galvanised.Shaded(0.7f), [0.15, 0, 0.15, 0.84]);
                // These turns happen inside the rolled frame, so the blades go round the drum's
                // own axis; five steps of 72 degrees close the circle.
                for (int blade = 0; blade < 5; blade++)
                    using (k.At(default, yaw: blade * 72))
                        k.Box(V(0.13, 0, 0), V(0.03, 0.84, 0.02), Metals.Galvanised);
            }
            foreach (int side in Sides)
                k.Box(V(side * 0.46, 0.3, 0), V(0.04, 0.34, 0.9), paint, 0.02);
            k.Box(V(0, 0.3, -0.58), V(0.86, 0.26, 0.36), Metals.Galvanised.Shaded(0.8f), 0.02);
            // The lid's lower face, 0.45 - 0.02, meets the top of the box below, 0.3 + 0.13, at
            // 0.43.
            k.Box(V(0, 0.45, -0.58), V(0.86, 0.04, 0.38), Metals.Galvanised.Shaded(0.8f));
            k.Box(V(0, 0.52, 0.12), V(0.42, 0.3, 0.34), paint, 0.06);
            k.Lathe(V(0.12, 0.67, 0.12), 8, Metals.Iron, [0.05, 0, 0.05, 0.06]);
            k.Tube([V(0, 0.52, 0.3), V(0.1, 0.58, 0.38), V(0.1, 0.3, 0.42)], 0.02, 0.02, 4, Metals.Iron);
            foreach (int side in Sides)
                k.Tube([V(side * 0.3, 0.4, 0.4), V(side * 0.3, 0.95, 1.05)], 0.02, 0.02, 4, Metals.Iron);
            k.Tube([V(-0.32, 0.95, 1.05), V(0.32, 0.95, 1.05)], 0.025, 0.025, 5, Wares.Rubber);
            k.Box(V(0.2, 0.97, 1.0), V(0.06, 0.02, 0.1), Metals.Iron);
            k.Stain(V(0, 0.01, -0.4), 0.5f, V(0.9, 1.05, 0.8));
        });

    /// <summary>The barrow that drew the white lines.</summary>
    /// <summary>
    /// The line marker: a drum of whitewash on a trolley with two big wheels and a wheel to steer by, pushed by a bent
    /// bar, and the white it dribbled on the floor when it was last wheeled in. Its handle is toward +Z.
    /// </summary>
    private static Prop LineMarker() =>
        new(k =>
        {
            k.Obstacle(V(0.7, 0.9, 1.3), Surface.Metal);
            var frame = Metals.Enamel.Tinted(0x3C6C3C, 0.45f);
            // The drum's profile ends 0.42 above its base at 0.34, which is 0.76, where the cap on
            // the next line begins.
            k.Lathe(V(0, 0.34, -0.05), 12, Ground.WhiteSteel, [0.2, 0, 0.22, 0.04, 0.22, 0.36, 0.2, 0.4, 0.08, 0.42]);
            k.Lathe(V(0, 0.76, -0.05), 8, Metals.Galvanised, [0.07, 0, 0.07, 0.04, 0, 0.05]);
            foreach (int side in Sides)
            {
                k.Tube(
                    [V(side * 0.24, 0.32, -0.45), V(side * 0.24, 0.3, 0.25), V(side * 0.2, 0.95, 0.75)],
                    0.016,
                    0.016,
                    4,
                    frame
                );
                // The height equals the tyre's radius, 0.27, so the wheel touches the floor; the
                // small steering wheel does the same with 0.09.
                using (k.At(V(side * 0.31, 0.27, 0.05), roll: 90))
                {
                    k.Lathe(V(0, -0.025, 0), 14, Wares.Rubber, [0.27, 0, 0.27, 0.05]);
                    k.Lathe(V(0, -0.03, 0), 10, Ground.WhiteSteel, [0.2, 0, 0.05, 0.02, 0.05, 0.06, 0.2, 0.06]);
                }
            }
            k.Tube([V(-0.2, 0.95, 0.75), V(0.2, 0.95, 0.75)], 0.02, 0.02, 4, Wares.Rubber);
            k.Tube([V(-0.24, 0.32, -0.45), V(0.24, 0.32, -0.45)], 0.016, 0.016, 4, frame);
            k.Tube([V(0, 0.32, -0.45), V(0, 0.12, -0.5)], 0.015, 0.015, 4, frame);
            using (k.At(V(0, 0.09, -0.5), roll: 90))
                k.Lathe(V(0, -0.02, 0), 10, Wares.Rubber, [0.09, 0, 0.09, 0.04]);
            k.Tube([V(0, 0.3, -0.05), V(0, 0.05, -0.15)], 0.02, 0.015, 4, Metals.Galvanised);
            // The spilt line is part of the prop, so it turns with the marker. It starts under the
            // drum and runs out past the steering wheel, away from the handle.
            k.Beam(V(0, 0.012, -0.2), V(0.1, 0.012, -1.7), 0.1, 0.01, Ground.LinePaint);
            k.Stain(V(0, 0.01, -0.2), 0.4f, V(1.4, 1.4, 1.3));
        });
}
