using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>What runs the whole height: the well with its rising mains, from the sump to the headframe in the open air.</summary>
internal static class Shaft
{
    public static readonly float Sump = Gallery.LevelOf(-1);

    public static void Describe(MapBuilder map, Room bottom, Room top)
    {
        const float Well = Gallery.HalfWell;
        var wide = (-Well - 0.3f, Well + 0.3f);
        var sump = new Room(
            map,
            null,
            new Oblong(wide, wide).Between(Sump, Sump + Gallery.Storey - Faces.WallThickness),
            Floors.Culvert
        );
        map.Well(sump, bottom, (-Well, Well), (-Well, Well));
        sump.North.Hang(Plant.Bulkhead(Lamps.Mercury), 0, 3.2f);
        map.Place(Plant.Tidemarks(Well + 0.3f - Faces.Half, [1.4f, 2.6f, 3.3f]), Up * Sump);

        var walls = (-Gallery.HalfWidth, Gallery.HalfWidth);
        map.Shell(
            walls,
            walls,
            top.Bounds.Min.Y,
            top.Bounds.Size.Y + 0.4f,
            Masonry.Brick,
            Masonry.Concrete,
            Masonry.Stone
        );
        var skylight = new Oblong((-7.4f, 7.4f), (-5.8f, 9)).Between(top.Bounds.Max.Y, top.Bounds.Max.Y + 0.5f);
        map.Structure.Wells.Add(skylight);
        map.Place(Faces.Lining(skylight, Metals.Iron));
        map.Place(Glazing(skylight.Size.X, skylight.Size.Z), V(skylight.Centre.X, skylight.Max.Y, skylight.Centre.Z));
        map.Place(Headframe(), Up * top.Bounds.Max.Y);
        Pithead.Describe(map);

        foreach (var (x, z, radius, paint) in new[] { (2.9f, 2.6f, 0.8f, 0x4C6058), (3.3f, 0.6f, 0.5f, 0x74463C) })
            map.Place(Riser(radius, paint, Gallery.HalfWidth - x), V(x, Sump, z));
        for (int floor = 0; floor < Floors.All.Count - 1; floor++)
        {
            var (mouth, yaw) = Outfall(floor);
            map.Place(Spout(), mouth, yaw);
        }
    }

    /// <summary>Where the pipe that lets the sea in on a floor opens, and which way.</summary>
    public static Site Outfall(int floor)
    {
        float yaw = floor % 2 * 180;
        return new(Heading(yaw) * -3.6f + V(-1.6, Gallery.LevelOf(floor) + 3.3, 0), yaw);
    }

    private static Prop Spout() =>
        Prop.Dressing(k =>
        {
            k.Tube([V(0, 0.95, -1.5), V(0, 0.3, -1.4), V(0, 0, -1), default], 0.26, 0.26, 8, Metals.Rust);
            using var _ = k.At(default, pitch: 90);
            k.Lathe(default, 8, Metals.Iron, [0.26, -0.1, 0.38, -0.1, 0.38, 0.02, 0.22, 0.02, 0, -0.01]);
        });

    /// <summary>
    /// The headworks' roof light, centred on its origin: iron glazing bars over a grid of wired panes, grimed nearly
    /// opaque, with those the storms broke out open to the sky.
    /// </summary>
    private static Prop Glazing(float width, float depth) =>
        new(k =>
        {
            const float Pane = 0.92f,
                Bay = 2.46f;
            var glass = Wares.Glow(V(0.07, 0.085, 0.1));
            int columns = (int)(width / Pane),
                rows = (int)(depth / Bay);
            for (int column = 0; column < columns; column++)
            {
                float x = (column + 0.5f) * width / columns - width / 2;
                k.Box(V(x - width / columns / 2, -0.06, 0), V(0.05, 0.12, depth), Metals.Iron);
                for (int row = 0; row < rows; row++)
                {
                    float z = (row + 0.5f) * depth / rows - depth / 2;
                    if ((column * 7 + row * 3) % 11 != 4 && (column + row * 5) % 13 != 2)
                        k.Box(V(x, -0.02, z), V(width / columns - 0.05, 0.012, depth / rows - 0.05), glass);
                }
            }
            for (int row = 0; row <= rows; row++)
                k.Box(V(0, -0.1, row * depth / rows - depth / 2), V(width, 0.2, 0.12), Metals.Iron);
        });

    /// <summary>The winding rope's block and hook, hanging from its origin.</summary>
    private static Prop HookBlock() =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                k.Box(V(0, -0.35, side * 0.11), V(0.46, 0.6, 0.04), Plant.Warning, 0.02);
            using (k.At(V(0, -0.3, 0), pitch: 90))
                k.Lathe(Up * -0.08f, 12, Metals.Iron, [0.2, 0, 0.2, 0.16]);
            k.Box(V(0, -0.72, 0), V(0.3, 0.16, 0.26), Metals.Iron, 0.02);
            k.Tube(
                [V(0, -0.8, 0), V(0, -1.05, 0), V(0.08, -1.25, 0), V(0.2, -1.28, 0), V(0.27, -1.16, 0)],
                0.055,
                0.025,
                6,
                Metals.Iron
            );
        });

    private static Prop Riser(float radius, int paint, float toWall) =>
        Prop.Dressing(k =>
        {
            var enamel = Metals.Enamel.Tinted(paint, 0.52f);
            for (int length = 0; length <= Floors.All.Count; length++)
            {
                var foot = Up * length * Gallery.Storey;
                bool last = length == Floors.All.Count;
                k.Lathe(foot, 14, enamel, [radius, 0, radius, last ? Turn : Gallery.Storey]);
                k.Lathe(
                    foot + Up * 1.5f,
                    14,
                    Metals.Iron,
                    [radius, 0, radius + 0.16, 0.03, radius + 0.16, 0.24, radius, 0.27]
                );
                if (last)
                    Outlet(k, foot + Up * Turn, radius, toWall, enamel);
                else
                    k.Beam(foot + Up * 4.2f, foot + V(2.2, 4.2, 0), 0.2, 0.24, Metals.Iron);
                if (length > 0)
                    Fit(k, Floors.All[length - 1], radius, foot);
            }
            // Its footing on the sump's floor: a block of concrete and the flange bolted down to it.
            k.Box(
                Up * 0.35f,
                V(2 * radius + 0.5f, 0.7, 2 * radius + 0.5f),
                Masonry.Concrete.Tinted(0x8C9088, 0.5f),
                0.04
            );
            k.Lathe(Up * 0.7f, 14, Metals.Iron, [radius, 0, radius + 0.24, 0, radius + 0.24, 0.09, radius, 0.12]);
        });

    /// <summary>How far up the headworks the mains turn for the wall.</summary>
    private const float Turn = 1.9f;

    /// <summary>
    /// The main's last run: a bend from upright to along +X, then straight out through the wall
    /// <paramref name="toWall"/> away, where the water went on to the town, with a flanged joint at each end.
    /// </summary>
    private static void Outlet(Sketch k, Vector3 start, float radius, float toWall, Finish enamel)
    {
        float bend = radius * 1.6f;
        var path = Enumerable
            .Range(0, 9)
            .Select(i => i / 8f * PI / 2)
            .Select(angle => start + V(bend * (1 - Cos(angle)), bend * Sin(angle), 0))
            .Append(start + V(toWall + 0.3f, bend, 0))
            .ToArray();
        k.Tube(path, radius, radius, 14, enamel);
        foreach (var (at, yaw) in new[] { (start, 0f), (start + V(bend + 0.3f, bend, 0), 90f) })
            using (k.At(at, roll: yaw))
                k.Lathe(
                    Up * -0.12f,
                    14,
                    Metals.Iron,
                    [radius, 0, radius + 0.15, 0.02, radius + 0.15, 0.22, radius, 0.24]
                );
    }

    /// <summary>What each floor hung on the mains where they pass through it.</summary>
    private static void Fit(Sketch k, Floor floor, float radius, Vector3 foot)
    {
        switch (floor.Fitting)
        {
            case Fitting.Valve:
                k.Place(Plant.Handwheel(radius * 0.55f), foot + V(-radius, 2.4, 0), 90);
                break;
            case Fitting.Lagged:
                // Wrapped against the boilers' heat in canvas, bound with wire and scorched brown where it was near.
                k.Lathe(
                    foot + Up * 0.3f,
                    14,
                    Lagging,
                    [radius + 0.1, 0, radius + 0.12, 0.1, radius + 0.12, 3.3, radius + 0.1, 3.4]
                );
                for (float band = 0.6f; band < 3.4f; band += 0.55f)
                    k.Lathe(foot + Up * band, 14, Metals.Rust, [radius + 0.13, 0, radius + 0.13, 0.04]);
                k.Stain(foot + V(-radius - 0.12, 1.2, 0), 0.6f, V(0.55, 0.4, 0.28));
                break;
            case Fitting.Strainer:
                // A pot the floor's water is let through, straight-sided between its flanges and standing clear of the
                // main's own, its lid bolted on in an iron ring and its drain cock below.
                k.Lathe(
                    foot + Up * 0.9f,
                    14,
                    Metals.Enamel.Tinted(0x3C7C90, 0.5f),
                    [
                        radius,
                        0,
                        radius + 0.28,
                        0,
                        radius + 0.28,
                        0.1,
                        radius + 0.2,
                        0.14,
                        radius + 0.2,
                        1.2,
                        radius + 0.1,
                        1.42,
                        radius,
                        1.5,
                    ]
                );
                k.Lathe(
                    foot + Up * 2.06f,
                    14,
                    Metals.Iron,
                    [radius + 0.34, 0, radius + 0.34, 0.12, radius + 0.2, 0.12]
                );
                k.Lathe(foot + Up * 2.4f, 14, Metals.Brass, [radius + 0.06, 0, radius + 0.06, 0.35]);
                k.Tube(
                    [foot + V(-radius - 0.3, 1.1, 0), foot + V(-radius - 0.55, 1, 0), foot + V(-radius - 0.55, 0.7, 0)],
                    0.04,
                    0.04,
                    5,
                    Metals.Brass
                );
                break;
            case Fitting.Cabled:
                // Feeds from the switchboards clipped down the mains, which were the only way through the floors.
                for (int cable = -1; cable <= 1; cable++)
                    k.Tube(
                        [
                            foot + V(-radius - 0.06, 0, cable * 0.12),
                            foot + V(-radius - 0.06, Gallery.Storey, cable * 0.12),
                        ],
                        0.035,
                        0.035,
                        5,
                        Wares.Rubber
                    );
                for (float clip = 0.8f; clip < Gallery.Storey; clip += 1.2f)
                    k.Lathe(foot + Up * clip, 14, Metals.Galvanised, [radius + 0.1, 0, radius + 0.1, 0.06]);
                break;
            case Fitting.Stencilled:
                // The floor's colour, banded round each main so that the fitters knew which was which.
                k.Lathe(foot + Up * 1.9f, 14, floor.Railing, [radius + 0.01, 0, radius + 0.01, 0.5]);
                k.Lathe(foot + Up * 2.1f, 14, Metals.Iron, [radius + 0.02, 0, radius + 0.02, 0.1]);
                break;
        }
    }

    private static readonly Finish Lagging = Fabrics.Cloth.Tinted(0xD8D0B8, 0.3f);

    internal static Prop Headframe() =>
        new(k =>
        {
            const float Height = 8;
            var paint = Metals.Enamel.Tinted(0xB85830, 0.45f);
            foreach (var (x, z) in Quadrants)
            {
                Vector3 Leg(int east, int north, float share) =>
                    V(east * Mix(4.8, 1.4, share), Height * share, north * Mix(4.8, 1.4, share));
                k.Beam(Leg(x, z, 0), Leg(x, z, 1), 0.35, 0.35, paint);
                for (int tier = 0; tier < 3; tier++)
                {
                    k.Tube([Leg(x, z, tier / 3f), Leg(-z, x, (tier + 1) / 3f)], 0.08, 0.08, 4, paint);
                    k.Tube([Leg(x, z, (tier + 1) / 3f), Leg(-z, x, (tier + 1) / 3f)], 0.1, 0.1, 4, paint);
                }
            }
            k.Place(Plant.Handwheel(1.7f), V(0, Height + 0.4, 0.3));
            k.Tube([V(-1.7, Height, 0), V(-1.7, -9.3, 0)], 0.03, 0.03, 4, Metals.Iron);
            k.Place(HookBlock(), V(-1.7, -9.3, 0));
            k.Place(Plant.Bulkhead(V(1, 0.12, 0.06) * 3), V(0, Height * 0.66, -2.4));
        });
}
