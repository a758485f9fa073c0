using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>Where the game begins: the pitch inside its hoardings, with a mast of lamps at each corner.</summary>
internal static class Field
{
    /// <summary>The centre spot, where the lines cross.</summary>
    public static readonly Vector3 Centre = V(0, 0, -1);

    public const float TouchLine = 12.5f;
    public const float GoalLine = 21.5f;

    public const float MastHeight = 23;

    /// <summary>Where the masts stand, outside the hoardings.</summary>
    public static readonly (float X, float Z)[] Masts = [(-28.5f, -20.5f), (25.8f, -20.5f), (-28.5f, 31), (28.5f, 31)];

    /// <summary>
    /// Where each mast's lamps are trained, one quarter of the pitch apiece, so that the turf is brightest in four
    /// pools and falls away between them, toward the corner flags and into the hoardings.
    /// </summary>
    public static readonly (float X, float Z)[] Aims = [(-11, -7.5f), (11, -7.5f), (-11, 5.5f), (11, 5.5f)];

    /// <summary>Where the ball floats, from the centre spot to the net of the east goal.</summary>
    public static readonly Vector3[] BallPath =
    [
        V(0, 1.7, -1),
        V(5.5, 1.8, -4.5),
        V(11, 1.7, 0.5),
        V(16.5, 1.8, -2.5),
        V(GoalLine + 1.1f, 1.6, -1),
    ];

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Pitch;
        var pitch = zone.Outdoors(x: (-24, 24), z: (-16, 14));
        pitch.Viewpoint("Pitch", 15.5f, -13.2f, yaw: 318, pitch: -8);
        pitch.Viewpoint("West goal", -17, -12.5f, yaw: 58, pitch: -4);
        pitch.Viewpoint("Goalmouth", 19, 9, yaw: 215, pitch: 2);
        pitch.Spot(Fixture.PlayerStart, 0, -8, yaw: 0);
        pitch.Mark(Piece.Arrival, 0, -8, yaw: 0);
        pitch.BossSpawn(-15, 4, yaw: 90);
        pitch.Grave(21.5f, 11.5f, yaw: 225);
        pitch.Grave(9, 11.6f, yaw: 190);
        pitch.Spot(Fixture.WeaponBox, -12, 12.6f, yaw: 180);
        pitch.Spot(Fixture.AmmoStash, 14.5f, 12.9f, yaw: 180);
        pitch.Spot(Fixture.Barrel, 22.6f, -14.6f);
        pitch.Spot(Fixture.Barrel, -22.8f, 12.4f);
        pitch.Mark(Piece.Collector, -3.5f, 1);
        pitch.Mark(Piece.Collectible, -20.5f, -14.75f, height: 0.66f);
        pitch.Mark(Piece.Shootable, Masts[1].X + 1.2f, Masts[1].Z + 1.8f, height: 9);

        var east = zone.Fence((24, 14), (24, -16), Ground.Hoardings);
        east.Door(-4, zones.CarPark, 1250, Ground.Shutter, width: 3.6f);
        var south = zone.Fence((24, -16), (-24, -16), Ground.Hoardings);
        south.Barricade(14.5f, Approach.FromTheEarth);
        south.Barricade(-14.5f, Approach.FromTheEarth);
        var west = zone.Fence((-24, -16), (-24, 14), Ground.Hoardings);
        west.Barricade(-2, Approach.FromTheEarth);

        map.Place(Laid(), fineness: Fineness.Exterior);
        foreach (int side in Sides)
            map.Place(Stadium.Goal(), V(side * GoalLine, 0.02, Centre.Z), yaw: side * 90, Fineness.Exterior);
        pitch.Place(Stadium.Dugout(), -7, -14.6f, yaw: 180);
        pitch.Place(Stadium.Dugout(), 7, -14.6f, yaw: 180);
        pitch.Place(Containers.Crate(0.7f), -20.5f, -14.75f, yaw: 10);
        pitch.Place(Kitbags(), 19.5f, -14.4f, yaw: 176);
        pitch.Place(CornerFlag(), -GoalLine, TouchLine - 0.2f);
        pitch.Place(CornerFlag(), GoalLine, TouchLine - 0.2f);
        pitch.Place(CornerFlag(), -GoalLine, -TouchLine - 1.8f);
        pitch.Place(CornerFlag(), GoalLine, -TouchLine - 1.8f);
        pitch.Place(Household.Balls(), 3.6f, 5.2f, yaw: 70);
        pitch.Place(Remains.Smear(5), -4, -5, yaw: 20);
        pitch.Place(Oddments.Litter(2.5f, 50), 8, -12);
        pitch.Place(Stretcher(), -19.5f, 7.5f, yaw: 100);
        foreach (var (x, z) in Masts)
            map.Place(Stadium.Floodlight(MastHeight), x, z, YawOf(V(x, 0, z) - Centre), Fineness.Distant);

        // Each pool's light hangs a little back toward its mast, so that what stands on the pitch throws its shadow
        // away from that corner, and a goal or a stretcher lying between two pools throws two that cross.
        foreach (var ((x, z), (mastX, mastZ)) in Aims.Zip(Masts))
        {
            var back = Vector3.Normalize(V(mastX - x, 0, mastZ - z)) * 3.5f;
            map.Place(Stadium.Pool(), x + back.X, z + back.Z, fineness: Fineness.Exterior);
        }
        map.Place(Stadium.Pool(height: 9, power: 200, range: 12), Centre.X, Centre.Z, fineness: Fineness.Exterior);
    }

    /// <summary>The haze lit in a cone under each mast's lamps, from the bank down to the pool it is trained on.</summary>
    public static void Glare(MapScene scene)
    {
        foreach (var ((x, z), (aimX, aimZ)) in Masts.Zip(Aims))
        {
            var toPitch = Vector3.Normalize(V(aimX - x, 0, aimZ - z));
            var bank = V(x, MastHeight + 0.6f, z) + toPitch * 0.6f;
            var ray = V(aimX, 0, aimZ) - bank;
            var lamp = scene.Root.AddChild("Floodlight glare", bank);
            lamp.LocalRotation = Rotations.Look(Vector3.Normalize(ray));
            lamp.Add(
                new Beam
                {
                    Length = ray.Length() * 0.9f,
                    Width = 3.4f,
                    Spread = 3.2f,
                    EndBrightness = 0.12f,
                    Tint = Colour.Hex(0x5C6470),
                    IsSoft = true,
                }
            );
        }
    }

    /// <summary>The mown turf and its lines, laid over the ground.</summary>
    private static Prop Laid() =>
        Prop.Dressing(k =>
        {
            // Mown one way and back in bands across the pitch: the blades lie toward or away from the eye.
            const int Bands = 12;
            for (int band = 0; band < Bands; band++)
            {
                var tint = band % 2 == 0 ? 0x7C8078 : 0x60665C;
                var corner = V(-23.7 + band * 47.4 / Bands, 0.12, -15.7);
                k.Panel(corner, Right * (47.4f / Bands), Forward * 29.4f, Ground.MownTurf.Tinted(tint, 0.2f));
            }
            const float Y = 0.135f,
                Width = 0.12f;
            var (top, bottom) = (Centre.Z + TouchLine, Centre.Z - TouchLine);
            Line(V(-GoalLine, Y, top), V(GoalLine, Y, top));
            Line(V(-GoalLine, Y, bottom), V(GoalLine, Y, bottom));
            Line(V(0, Y, top), V(0, Y, bottom));
            foreach (int side in Sides)
            {
                Line(V(side * GoalLine, Y, top), V(side * GoalLine, Y, bottom));
                float box = side * (GoalLine - 7);
                Line(V(box, Y, Centre.Z - 9), V(box, Y, Centre.Z + 9));
                Line(V(side * GoalLine, Y, Centre.Z - 9), V(box, Y, Centre.Z - 9));
                Line(V(side * GoalLine, Y, Centre.Z + 9), V(box, Y, Centre.Z + 9));
                float six = side * (GoalLine - 2.6f);
                Line(V(six, Y, Centre.Z - 4.6), V(six, Y, Centre.Z + 4.6));
                Line(V(side * GoalLine, Y, Centre.Z - 4.6), V(six, Y, Centre.Z - 4.6));
                Line(V(side * GoalLine, Y, Centre.Z + 4.6), V(six, Y, Centre.Z + 4.6));
                k.Lathe(V(side * (GoalLine - 5), Y - 0.004, Centre.Z), 8, Ground.LinePaint, [0.16, 0, 0, 0.002]);
            }
            // Worn to mud where the game was played hardest, the goalmouths and the middle, and the lines there
            // trodden into it; the mud is brown-black and the grass round it thin and yellowed.
            var mud = V(0.36, 0.3, 0.22);
            var thin = V(0.8, 0.76, 0.56);
            foreach (int side in Sides)
            {
                k.Stain(V(side * (GoalLine - 1.4f), 0.12, Centre.Z), 3.6f, thin, wear: 0.35f);
                k.Stain(V(side * (GoalLine - 1.1f), 0.12, Centre.Z + k.Dice.Spread(0.6f)), 2.4f, mud, wear: 1.1f);
                k.Stain(V(side * (GoalLine - 3.2f), 0.12, Centre.Z - 0.8f), 1.6f, mud, wear: 0.8f);
                k.Stain(V(side * (GoalLine - 5), 0.12, Centre.Z + 0.6f), 1.3f, mud, wear: 0.8f);
                // The goal line between the posts is trodden into the mud until it hardly shows.
                k.Stain(V(side * GoalLine, 0.13, Centre.Z), 2.2f, mud * 0.8f);
                for (int scuff = 0; scuff < 5; scuff++)
                    k.Stain(
                        V(side * k.Dice.Range(2, 18), 0.12, Centre.Z - side * (TouchLine - 0.8f)),
                        k.Dice.Range(0.8f, 1.6f),
                        thin,
                        wear: 0.55f
                    );
            }
            k.Stain(Centre + Up * 0.12f, 4.2f, thin, wear: 0.3f);
            k.Stain(Centre + Up * 0.12f, 2.2f, mud, wear: 1);
            // Divots torn by studs all over, thickest down the middle where the midfield fought for it.
            for (int divot = 0; divot < 70; divot++)
            {
                float x = k.Dice.Range(-GoalLine, GoalLine) * (k.Dice.OneIn(2) ? 1 : 0.5f);
                var at = V(x, 0.12, Centre.Z + k.Dice.Spread(TouchLine - 1) * (0.4f + Abs(x) / GoalLine * 0.5f));
                float size = k.Dice.Range(0.18f, 0.4f);
                k.Stain(at, size, mud, wear: k.Dice.Range(0.3f, 0.45f));
                // The turf torn up round it lies dark, so that the divot has no pale rim of bare earth.
                k.Stain(at, size * 1.9f, mud);
            }
            // The stand keeps the sun off the turf along its touchline all day, and there the grass stays dark and damp.
            for (float x = -GoalLine - 1; x <= GoalLine + 1; x += 2.6f)
                k.Stain(V(x, 0.12, Centre.Z + TouchLine - 1.5f), 4.4f, V(0.6, 0.68, 0.62));
            k.Lathe(Centre + Up * (Y - 0.004f), 64, Ground.LinePaint, [6.06, 0, 5.94, 0.002]);
            k.Lathe(Centre + Up * (Y - 0.004f), 10, Ground.LinePaint, [0.2, 0, 0, 0.002]);

            // Laid a stride at a time, so that where the turf is worn to mud the paint is trodden dark and broken.
            void Line(Vector3 from, Vector3 to)
            {
                int strides = (int)Ceiling(from.DistanceTo(to));
                for (int stride = 0; stride < strides; stride++)
                {
                    var (start, end) = (Mix(from, to, stride / (float)strides), Mix(from, to, (stride + 1f) / strides));
                    float trodden = Trodden((start + end) / 2);
                    if (trodden > 0.6f && k.Dice.OneIn(2))
                        continue;
                    // In three shades, not a shade for every stride, so that the lines still draw as one.
                    k.Beam(start, end, Width, 0.01, Ground.LinePaint.Shaded(Mix(1, 0.4f, Round(trodden * 2) / 2)));
                }
            }
        });

    /// <summary>Where the players' boots have worn the turf to mud, and their centres.</summary>
    private static readonly (float X, float Z, float Radius)[] Mudded =
    [
        (-GoalLine + 1.1f, Centre.Z, 3.4f),
        (GoalLine - 1.1f, Centre.Z, 3.4f),
        (-GoalLine + 5, Centre.Z + 0.6f, 1.6f),
        (GoalLine - 5, Centre.Z + 0.6f, 1.6f),
        (Centre.X, Centre.Z, 2.6f),
    ];

    /// <summary>From 0 on good turf to 1 in the middle of the mud.</summary>
    private static float Trodden(Vector3 at) =>
        Mudded.Max(spot => Ramp(spot.Radius, spot.Radius * 0.4f, Hypot(at.X - spot.X, at.Z - spot.Z)));

    private static Prop CornerFlag() =>
        new(k =>
        {
            k.Tube([default, Up * 1.9f], 0.02, 0.015, 5, Metals.Enamel.Tinted(0xE8D040, 0.3f));
            k.Patch(
                4,
                2,
                Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f),
                SurfacePass.VertexLit,
                (u, v) => V(u * 0.5, 1.5 + v * 0.4 - u * 0.08, Sin(u * 3) * 0.06)
            );
        });

    /// <summary>The away side's bags, dropped where the coach stood.</summary>
    private static Prop Kitbags() =>
        new(k =>
        {
            k.Obstacle(V(2.4, 0.6, 1), Surface.Wood);
            for (int bag = 0; bag < 4; bag++)
            {
                var tint = Fabrics.Cloth.Tinted(k.Dice.Pick([0x2C3C5C, 0x303030, Ground.Maroon]), 0.3f);
                k.Box(V(bag * 0.58 - 0.87, 0.22, k.Dice.Spread(0.15f)), V(0.5, 0.42, 0.85), tint, 0.16);
            }
            k.Box(V(-0.2, 0.55, 0.1), V(0.5, 0.3, 0.8), Fabrics.Cloth.Tinted(0x2C3C5C, 0.3f), 0.12);
        });

    private static Prop Stretcher() =>
        new(k =>
        {
            k.Obstacle(V(0.7, 0.4, 2.2), Surface.Wood);
            foreach (int side in Sides)
                k.Tube([V(side * 0.3, 0.2, -1.1), V(side * 0.3, 0.2, 1.1)], 0.025, 0.025, 5, Metals.Galvanised);
            k.Box(V(0, 0.22, 0), V(0.6, 0.02, 1.8), Fabrics.Cloth.Tinted(0x8C8470, 0.3f));
            k.Place(Remains.Shroud(Fabrics.Cloth.Tinted(0x8C2C2C, 0.4f)), V(0, 0.24, 0), 90);
        });
}
