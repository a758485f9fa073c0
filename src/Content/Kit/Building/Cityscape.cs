using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>
/// What a city looks like from a long way off at night: its walls, its windows and how many of them are still alight.
/// Colours are as they shine, for a city too far off to be lit by anything but itself.
/// </summary>
/// <param name="Walls">The colours the blocks are built in, one picked for each.</param>
/// <param name="Lit">The share of windows with someone behind them.</param>
/// <param name="Bay">From one window to the next along a facade.</param>
/// <param name="Tideline">The stain a flood has left on the walls, if the city stands in water.</param>
public sealed record CityStyle(
    Vector3[] Walls,
    Vector3 Trim,
    Vector3 Glass,
    Vector3 Lamplight,
    float Lit,
    float StoreyHeight = 3.6f,
    float Bay = 3.2f,
    Vector3? Tideline = null
);

/// <summary>
/// The streets of blocks round a map, none of them reached: facades of storeys under cornices, windows lit and dark,
/// and the landmarks that a player finds the way by. All of it shines by itself, so that it costs no light to bake.
/// </summary>
public static class Cityscape
{
    // Faces nearer than this get their windows one by one, unless a quarter says otherwise; farther, a band of glass
    // per storey is enough.
    private const float Close = 120;

    // Moonlight on each of a block's four faces, so that its corners read.
    private static readonly float[] Shade = [1, 0.7f, 0.5f, 0.78f];

    /// <summary>
    /// Blocks on a grid of streets from <paramref name="near"/> to <paramref name="far"/> metres from the origin, each
    /// split into two or three buildings of their own heights, leaving out wherever <paramref name="keepsClear"/> says.
    /// </summary>
    public static Prop Quarter(
        CityStyle style,
        float near,
        float far,
        Func<Vector3, bool> keepsClear,
        float pitch = 36,
        float street = 12,
        (float Low, float High) storeys = default,
        float close = Close,
        Oblong? seenFrom = null
    ) =>
        Prop.Dressing(k =>
        {
            var (low, high) = storeys == default ? (3f, 8f) : storeys;
            float inner = pitch - street;
            for (float x = -far; x <= far; x += pitch)
            for (float z = -far; z <= far; z += pitch)
            {
                var centre = V(x, 0, z);
                float distance = centre.Length();
                if (distance < near || distance > far || keepsClear(centre))
                    continue;
                if (style.Tideline is null)
                    Pavement(k, style, centre, inner + 4, distance < close);
                int count = k.Dice.Range(1, 4);
                float left = -inner / 2;
                for (int i = 0; i < count; i++)
                {
                    float width = i == count - 1 ? inner / 2 - left : inner / count * k.Dice.Range(0.7f, 1.3f);
                    float depth = inner * k.Dice.Range(0.75f, 1),
                        height = Mix(low, high, k.Dice.Value * (0.4f + 0.6f * distance / far));
                    if (k.Dice.OneIn(14))
                        height *= 2.2f;
                    var foot = centre + V(left + width / 2, 0, (inner - depth) / 2 * (i % 2 == 0 ? 1 : -1));
                    k.Place(Block(style, width - 0.3f, depth, (int)height, distance < close, seenFrom), foot, 0);
                    left += width;
                }
            }
        });

    /// <summary>
    /// One building: a facade of storeys on every side, a cornice, and a roof with its stacks and tank. Given the ground
    /// that it is <paramref name="seenFrom"/>, it leaves out the faces turned away from all of it, which would cost as
    /// much to draw as the ones in view.
    /// </summary>
    public static Prop Block(
        CityStyle style,
        float width,
        float depth,
        int storeys,
        bool close = true,
        Oblong? seenFrom = null
    ) =>
        Prop.Dressing(k =>
        {
            var wall = k.Dice.Pick(style.Walls);
            float height = storeys * style.StoreyHeight + 1.2f;
            for (int face = 0; face < 4; face++)
            {
                float across = face % 2 == 0 ? width : depth,
                    off = (face % 2 == 0 ? depth : width) / 2;
                using var _ = k.At(default, face * 90);
                if (seenFrom is { } ground && !LooksToward(k, off, ground))
                    continue;
                Facade(k, style, wall * Shade[face], across, off, storeys, height, close);
            }
            Slab(k, Up * (height + 0.05f), V(width - 0.4f, 0.1f, depth - 0.4f), wall * 0.55f);
            for (int i = k.Dice.Range(1, 4); i > 0; i--)
                Slab(
                    k,
                    V(k.Dice.Spread(width / 2 - 1.5f), height, k.Dice.Spread(depth / 2 - 1.5f)),
                    V(1.2f, k.Dice.Range(1.2f, 2.6f), 0.8f),
                    wall * 0.8f
                );
            if (k.Dice.OneIn(4))
                k.Place(Tank(style, 2.2f), V(k.Dice.Spread(width / 4), height, k.Dice.Spread(depth / 4)));
            if (close)
                Plant(k, style, wall, width, depth, height);
        });

    /// <summary>
    /// What stands on a roof besides its stacks: the housing over the stair with its door, the humming boxes of the
    /// air plant, and an aerial.
    /// </summary>
    private static void Plant(Sketch k, CityStyle style, Vector3 wall, float width, float depth, float height)
    {
        var housing = V(k.Dice.Spread(width / 2 - 2.5f), height, k.Dice.Spread(depth / 2 - 2.5f));
        Slab(k, housing, V(2.8f, 2.9f, 3.2f), wall * 0.9f);
        Face(k, housing + V(0, 0, -1.62f), 1, 2.1f, k.Dice.OneIn(3) ? style.Lamplight * 0.5f : style.Glass);
        Ledge(k, height + 2.9f, 2.8f, 1.6f, style.Trim * 0.7f, 0.12f, 0.1f);
        for (int i = k.Dice.Range(0, 3); i > 0; i--)
        {
            var unit = V(k.Dice.Spread(width / 2 - 1.5f), height, k.Dice.Spread(depth / 2 - 1.5f));
            Slab(k, unit, V(1.8f, 1.1f, 1.2f), style.Trim * 0.55f);
            Disc(k, unit + V(0, 0.6f, -0.62f), 0.4f, style.Trim * 0.2f, 8);
        }
        if (k.Dice.OneIn(2))
            k.Tube(
                [housing + Up * 2.9f, housing + Up * k.Dice.Range(6, 9)],
                0.05,
                0.03,
                3,
                Wares.Glow(style.Trim * 0.4f),
                SurfacePass.Emissive
            );
    }

    /// <summary>
    /// The ground a block stands on: a kerbed pavement round it, lighter than the road, and the pools that its street
    /// lamps throw at the corners.
    /// </summary>
    private static void Pavement(Sketch k, CityStyle style, Vector3 centre, float side, bool close)
    {
        Slab(k, centre - Up * 0.05f, V(side, 0.22f, side), style.Trim * 0.6f);
        if (!close)
            return;
        foreach (var (x, z) in Quadrants)
        {
            var post = centre + V(x * (side / 2 - 0.6f), 0, z * (side / 2 - 0.6f));
            k.Rod(post, post + Up * 5.5f, 0.08, Wares.Glow(style.Trim * 0.3f), SurfacePass.Emissive);
            k.Ball(post + Up * 5.6f, V(0.28, 0.14, 0.28), Wares.Glow(style.Lamplight * 1.4f), SurfacePass.Emissive);
            k.Patch(
                10,
                1,
                Wares.Glow(style.Lamplight * 0.12f),
                SurfacePass.Emissive,
                (u, v) => post + Up * 0.19f + Heading(-u * 360) * (3.5f * v)
            );
        }
    }

    /// <summary>A clock tower with a lit face on every side under a pyramid roof.</summary>
    public static Prop ClockTower(CityStyle style, float height = 44) =>
        Prop.Dressing(k =>
        {
            const float Side = 8;
            var stone = style.Walls[0] * 1.15f;
            Shaft(k, stone, Side, height);
            Slab(k, Up * (height - 0.2f), V(Side + 1, 0.6f, Side + 1), style.Trim);
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                var dial = V(0, height - 6, -Side / 2 - 0.05f);
                // A stone surround, a dark chapter ring with the hours on it, and the glass lit from behind, warmest
                // at the middle where the lamp hangs.
                Disc(k, dial + V(0, 0, 0.03f), 3.1f, style.Trim * 0.9f, 24);
                Disc(k, dial, 2.6f, style.Trim * 0.18f, 24);
                Disc(k, dial + V(0, 0, -0.01f), 2.3f, style.Lamplight * 1.1f, 24);
                Disc(k, dial + V(0, 0, -0.015f), 1.5f, style.Lamplight * 1.5f, 16);
                for (int hour = 0; hour < 12; hour++)
                    using (k.At(dial + V(0, 0, -0.02f), roll: hour * 30))
                        Bar(k, V(0, 2.05f, 0), hour % 3 == 0 ? 0.22f : 0.1f, 0.4f, style.Trim * 0.2f);
                Disc(k, dial + V(0, 0, -0.03f), 0.18f, style.Trim * 0.2f);
                using (k.At(dial + V(0, 0, -0.03f), roll: 20))
                    Bar(k, V(0, 0.8f, 0), 0.1f, 1.7f, style.Trim * 0.2f);
                using (k.At(dial + V(0, 0, -0.035f), roll: -110))
                    Bar(k, V(0, 0.5f, 0), 0.16f, 1.1f, style.Trim * 0.2f);
                for (float y = 6; y < height - 12; y += 7)
                    Bar(k, V(0, y, -Side / 2 - 0.05f), 0.9f, 2.4f, k.Dice.OneIn(4) ? style.Lamplight : style.Glass);
            }
            Pyramid(k, Up * (height + 0.1f), Side + 0.6f, 9, style.Walls[^1] * 0.6f);
        });

    /// <summary>A church: its nave, and a tower with a spire that stands over every roof round it.</summary>
    public static Prop Spire(CityStyle style, float height = 30) =>
        Prop.Dressing(k =>
        {
            const float Side = 7;
            var stone = style.Walls[0] * 1.1f;
            Slab(k, V(0, 0, 13), V(11, 14, 20), stone * 0.8f);
            Ridge(k, V(0, 14, 13), 11, 20, 6, style.Walls[^1] * 0.5f);
            Disc(k, V(0, 9, 2.9f), 2, style.Lamplight * 0.9f, 12);
            Shaft(k, stone, Side, height);
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                Bar(k, V(0, height - 5, -Side / 2 - 0.05f), 1.4f, 4, style.Glass * 0.4f);
            }
            k.Patch(
                8,
                1,
                Wares.Glow(style.Walls[^1] * 0.55f),
                SurfacePass.Emissive,
                (u, v) => Up * (height + v * height * 0.9f) + Heading(-u * 360 + 22.5f) * (Side / 2 * 0.9f * (1 - v))
            );
        });

    /// <summary>A water tower on its legs, taller than the roofs, with a red light on its cap for the aeroplanes.</summary>
    public static Prop WaterTower(CityStyle style, float legs = 24) =>
        Prop.Dressing(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Tube(
                    [V(x * 3.4, 0, z * 3.4), V(x * 2.6, legs, z * 2.6)],
                    0.35,
                    0.3,
                    4,
                    Wares.Glow(style.Trim * 0.5f),
                    SurfacePass.Emissive
                );
            k.Place(Tank(style, 6), Up * legs);
            k.Pane(V(0, legs + 9.4f, 0), 0.5, 0.5, V(4, 0.3, 0.2));
        });

    // A tank of staves under a conical cap.
    private static Prop Tank(CityStyle style, float radius) =>
        Prop.Dressing(k =>
        {
            var staves = Wares.Glow(style.Walls[^1] * 0.75f);
            k.Patch(
                10,
                1,
                staves,
                SurfacePass.Emissive,
                (u, v) => Up * (v * radius * 1.3f) + Heading(-u * 360) * radius
            );
            k.Patch(
                10,
                1,
                Wares.Glow(style.Trim * 0.45f),
                SurfacePass.Emissive,
                (u, v) => Up * (radius * 1.3f + v * radius * 0.55f) + Heading(-u * 360) * (radius * 1.08f * (1 - v))
            );
        });

    private static void Facade(
        Sketch k,
        CityStyle style,
        Vector3 wall,
        float across,
        float off,
        int storeys,
        float height,
        bool close
    )
    {
        Face(k, V(0, -3, -off), across, height + 3, wall);
        if (style.Tideline is { } tide)
            Face(k, V(0, -1, -off - 0.02f), across, 2.2f, tide);
        // A shopfront course at the foot, and a deep cornice over a frieze at the top.
        Ledge(k, style.StoreyHeight * 0.9f, across, off, style.Trim * 0.8f);
        Ledge(k, height - 0.8f, across, off, style.Trim, 0.55f, 0.5f);
        Face(k, V(0, height - 0.2f, -off - 0.02f), across, 0.4f, wall * 0.8f);
        int bays = Math.Max(1, (int)(across / style.Bay));
        float spacing = across / bays;
        if (close)
            for (int bay = 1; bay < bays; bay++)
                Face(
                    k,
                    V(bay * spacing - across / 2, style.StoreyHeight * 0.9f, -off - 0.08f),
                    0.4f,
                    height - 0.8f - style.StoreyHeight * 0.9f,
                    wall * 1.15f
                );
        for (int storey = 1; storey < storeys; storey++)
        {
            float y = storey * style.StoreyHeight + 0.6f;
            if (storey % 3 == 0)
                Ledge(k, y - 0.5f, across, off, style.Trim * 0.7f, 0.16f, 0.2f);
            else if (close)
                Face(k, V(0, y - 0.3f, -off - 0.02f), across, 0.1f, wall * 0.75f);
            if (!close)
                Face(k, V(0, y, -off - 0.03f), across - 1.2f, 1.8f, style.Glass);
            for (int bay = 0; bay < bays; bay++)
            {
                float x = (bay + 0.5f) * spacing - across / 2;
                bool lit = k.Dice.Value < style.Lit;
                if (!close && !lit)
                    continue;
                var glass = lit ? Lamp(k, style) : style.Glass * k.Dice.Range(0.6f, 1.5f);
                if (close)
                    Window(k, style, V(x, y, -off), spacing * 0.42f, glass, lit);
                else
                    Face(k, V(x, y, -off - 0.05f), spacing * 0.42f, 1.8f, glass);
            }
        }
    }

    /// <summary>Whether a face, outward along -Z at <paramref name="off"/>, looks toward any of the ground.</summary>
    public static bool LooksToward(Sketch k, float off, Oblong ground)
    {
        var (centre, outward) = (k.ToWorld(V(0, 0, -off)), k.TurnToWorld(-Forward));
        (float X, float Z)[] corners =
        [
            (ground.Left, ground.Bottom),
            (ground.Left, ground.Top),
            (ground.Right, ground.Bottom),
            (ground.Right, ground.Top),
        ];
        return corners.Any(corner => (corner.X - centre.X) * outward.X + (corner.Z - centre.Z) * outward.Z > 0);
    }

    /// <summary>The light in a window that someone is behind: mostly lamps, some deeper, a few cold tubes or a screen.</summary>
    private static Vector3 Lamp(Sketch k, CityStyle style)
    {
        var lamp = style.Lamplight * k.Dice.Range(0.35f, 1);
        return k.Dice.Range(0, 7) switch
        {
            0 => V(0.3f, 0.4f, 0.55f) * k.Dice.Range(0.5f, 1),
            1 => Grey(Luma(lamp) * 0.6f) * V(0.85f, 0.95f, 1.1f),
            2 or 3 => lamp * V(1.1f, 0.75f, 0.5f),
            _ => lamp,
        };
    }

    /// <summary>
    /// A window seen from across the street: a sill that stands out, a lintel and two jambs, the glass set back and
    /// split by its bars, and in a lit room often a blind half down.
    /// </summary>
    private static void Window(Sketch k, CityStyle style, Vector3 foot, float width, Vector3 glass, bool lit)
    {
        const float Tall = 1.8f;
        var frame = style.Trim * 0.75f;
        Face(k, foot + V(0, 0, -0.03f), width, Tall, glass);
        if (lit && k.Dice.OneIn(2))
            Face(k, foot + V(0, Tall * k.Dice.Range(0.35f, 0.8f), -0.035f), width, Tall * 0.6f, glass * 0.3f);
        var bars = (lit ? glass * 0.15f : style.Trim * 0.35f) + style.Glass;
        Face(k, foot + V(0, 0, -0.04f), 0.07f, Tall, bars);
        Face(k, foot + V(0, Tall * 0.62f, -0.04f), width, 0.06f, bars);
        foreach (int side in Sides)
            Face(k, foot + V(side * (width / 2 + 0.06f), 0, -0.06f), 0.12f, Tall, frame * 0.8f);
        Face(k, foot + V(0, Tall, -0.06f), width + 0.3f, 0.16f, frame);
        using (k.At(V(foot.X, 0, 0)))
            Ledge(k, foot.Y - 0.12f, width + 0.1f, -foot.Z, frame, 0.12f, 0.14f);
    }

    // A flat rectangle facing -Z, standing on its middle.
    private static void Face(Sketch k, Vector3 foot, float width, float height, Vector3 colour) =>
        k.Patch(1, 1, Wares.Glow(colour), SurfacePass.Emissive, (u, v) => foot + V((u - 0.5f) * width, v * height, 0));

    // A centred rectangle facing -Z.
    private static void Bar(Sketch k, Vector3 centre, float width, float height, Vector3 colour) =>
        Face(k, centre - Up * (height / 2), width, height, colour);

    // A course that stands out from the facade: its face, and the shadowed underside that gives it depth.
    private static void Ledge(
        Sketch k,
        float y,
        float across,
        float off,
        Vector3 colour,
        float tall = 0.3f,
        float proud = 0.25f
    )
    {
        float front = -off - proud;
        Face(k, V(0, y, front), across + proud * 2, tall, colour);
        k.Patch(
            1,
            1,
            Wares.Glow(colour * 0.3f),
            SurfacePass.Emissive,
            (u, v) => V((u - 0.5f) * (across + proud * 2), y, Mix(-off, front, v))
        );
        k.Patch(
            1,
            1,
            Wares.Glow(colour * 1.1f),
            SurfacePass.Emissive,
            (u, v) => V((u - 0.5f) * (across + proud * 2), y + tall, Mix(front, -off, v))
        );
    }

    // Four walls and a lid.
    private static void Slab(Sketch k, Vector3 foot, Vector3 size, Vector3 colour)
    {
        for (int face = 0; face < 4; face++)
        {
            float across = face % 2 == 0 ? size.X : size.Z,
                off = (face % 2 == 0 ? size.Z : size.X) / 2;
            using var _ = k.At(foot, face * 90);
            Face(k, V(0, 0, -off), across, size.Y, colour * Shade[face]);
        }
        k.Patch(
            1,
            1,
            Wares.Glow(colour * 0.7f),
            SurfacePass.Emissive,
            (u, v) => foot + V((u - 0.5) * size.X, size.Y, (v - 0.5) * size.Z)
        );
    }

    // A square tower of storeys with a string course at each.
    private static void Shaft(Sketch k, Vector3 stone, float side, float height)
    {
        Slab(k, Up * -3, V(side, height + 3, side), stone);
        for (int face = 0; face < 4; face++)
        {
            using var _ = k.At(default, face * 90);
            for (float y = 8; y < height; y += 8)
                Ledge(k, y, side, side / 2, stone * 1.2f, 0.35f, 0.2f);
        }
    }

    private static void Pyramid(Sketch k, Vector3 foot, float side, float rise, Vector3 colour) =>
        k.Patch(
            4,
            1,
            Wares.Glow(colour),
            SurfacePass.Emissive,
            (u, v) => foot + Up * (v * rise) + Heading(-u * 360 + 45) * (side * 0.707f * (1 - v))
        );

    // A pitched roof along Z over a box <paramref name="span"/> wide.
    private static void Ridge(Sketch k, Vector3 foot, float span, float length, float rise, Vector3 colour)
    {
        foreach (int side in Sides)
            k.Patch(
                1,
                1,
                Wares.Glow(colour * (side < 0 ? 1 : 0.6f)),
                SurfacePass.Emissive,
                (u, v) => foot + V(side * span / 2 * (1 - v), v * rise, (side < 0 ? 0.5f - u : u - 0.5f) * length)
            );
    }

    // A round light, facing -Z.
    private static void Disc(Sketch k, Vector3 centre, float radius, Vector3 colour, int segments = 16) =>
        k.Patch(
            segments,
            1,
            Wares.Glow(colour),
            SurfacePass.Emissive,
            (u, v) => centre + V(Cos(Radians(-u * 360)), Sin(Radians(-u * 360)), 0) * (radius * v)
        );
}
