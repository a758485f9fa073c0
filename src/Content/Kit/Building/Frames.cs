/*
 * Builds the parts that trim an opening in a wall and the kinds of window that fill it. Each
 * method only describes a prop around the opening's foot, or its middle for the light shafts; the
 * lining, threshold, glazing and shafts are separate props. A glazing is a function of width and
 * height, so one style serves openings of different sizes, and the dressed window places the plain
 * sash first and hangs its extras around it.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>What fills and lines an opening. The origin is the middle of its foot, on the wall's line, and +Z is outside.</summary>
public static class Frames
{
    /// <summary>
    /// Centred on the wall's line, 0.42 reaches 0.06 past each face, so the lining covers the cut
    /// ends of the skirting (0.045) and dado cap (0.05).
    /// </summary>
    private const float Depth = Faces.WallThickness + 0.12f;

    /// <summary>
    /// The parts overlap, so their depths differ slightly (0.42, 0.424, 0.43, 0.54) to keep their
    /// faces off a shared plane. Jambs and head each cover 0.04 of the opening's edge.
    /// </summary>
    public static Prop Lining(float width, float height, Finish finish) =>
        new(k =>
        {
            k.Box(V(0, -0.02, 0), V(width, 0.07, Depth), Woods.Timber);
            k.Box(V(0, height + 0.07, 0), V(width + 0.32, 0.22, Depth + 0.01), finish);
            k.Box(V(0, height + 0.2, 0), V(width + 0.46, 0.06, Depth + 0.12), finish);
            foreach (int side in Sides)
                k.Box(V(side * (width / 2 + 0.05), height / 2, 0), V(0.18, height, Depth + 0.004), finish);
        });

    /// <summary>Carries the floor through the wall.</summary>
    public static Prop Threshold(float width) => new(k => k.Solid(Up * -0.2f, V(width, 0.4, Depth), Surface.Wood));

    public static Glazing Sash { get; } =
        new(
            (width, height) =>
                new(k =>
                {
                    k.Box(Up * 0.01f, V(width + 0.44, 0.08, 0.56), Woods.Joinery, 0.015);
                    k.Box(V(0, height / 2, 0.06), V(width, 0.08, 0.06), Woods.Joinery);
                    foreach (int side in Sides)
                    {
                        // Dividing by 6.4 rather than 6 allows for the jambs' 0.04: at width 1.6
                        // the bars stand at ±0.25, leaving about 0.5 clear in each column.
                        k.Box(V(side * width / 6.4, height / 2, 0.06), V(0.04, height, 0.04), Woods.Joinery);
                        k.Box(V(0, height * (0.5 + side * 0.24), 0.06), V(width, 0.035, 0.035), Woods.Joinery);
                    }
                })
        );

    /// <summary>A sash with shutters outside and curtains inside.</summary>
    public static Glazing Dressed(int shutters, int curtains = 0xA89C88) =>
        new(
            (width, height) =>
                new(k =>
                {
                    k.Place(Sash.Build(width, height));
                    k.Tube(
                        [V(-width / 2 - 0.3, height + 0.12, -0.3), V(width / 2 + 0.3, height + 0.12, -0.3)],
                        0.02,
                        0.02,
                        5,
                        Metals.Brass
                    );
                    foreach (int side in Sides)
                    {
                        k.Place(
                            Hangings.Curtain(-side * 0.65f, height + 0.3f, curtains),
                            V(side * (width / 2 + 0.2), height + 0.1, -0.23)
                        );
                        // The inner edge is 0.16 beyond the opening, just clear of the jamb's
                        // 0.14. Each shutter draws its own chance to hang crooked, and its battens
                        // share the frame, so they tilt with it.
                        using var _ = k.At(
                            V(side * (width / 2 + 0.5), height / 2, 0.24),
                            roll: k.Dice.OneIn(3) ? side * 9 : 0
                        );
                        k.Box(default, V(0.68, height, 0.04), Woods.Boards.Tinted(shutters, 0.42f));
                        foreach (int end in Sides)
                            k.Box(V(0, end * height * 0.32, 0.03), V(0.66, 0.13, 0.04), Woods.Paint.Tinted(shutters));
                    }
                })
        );

    /// <summary>Faint streaks of lit dust that slant in through an opening whose middle is the origin. It is placed unturned.</summary>
    public static Prop Shafts(float width, float height, Vector3 toMoon) =>
        new(k =>
        {
            // The moon's direction is used as given, in the prop's own frame, so turning the prop
            // would swing the streaks off the light.
            var (side, lift) = Perpendiculars(-toMoon);
            for (int i = 0; i < 3; i++)
            {
                var root = side * k.Dice.Spread(width * 0.12f) + Up * ((i - 1) * height / 3.5f);
                // The upright cards cross the flat ones at right angles, so a streak seen edge-on
                // in one still shows in the other; the middle streak has only the flat card.
                if (i != 1)
                    k.Card(root, lift * 0.35f, toMoon * -4.5f, side, Wares.Plain, pass: SurfacePass.Shaft);
                k.Card(root, side * width * 0.42f, toMoon * -4.5f, lift, Wares.Plain, pass: SurfacePass.Shaft);
            }
        });
}

/// <summary>A kind of window: what fills an opening of a given width and height.</summary>
public sealed record Glazing(Func<float, float, Prop> Build);
