using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// All that the windows look out on: towers where a few floors are still lit, and the streets far below, with the
/// lamps still burning along them. None of it is reached, and all of it shines by itself.
/// </summary>
internal static class City
{
    private const float StoreyHeight = 4.2f;
    private const float Block = 96;

    private static readonly Finish Dark = Wares.Glow(V(0.016, 0.02, 0.03));
    private static readonly Finish Asphalt = Wares.Glow(V(0.022, 0.02, 0.02));
    private static readonly Finish Sodium = Wares.Glow(V(2.6, 1.2, 0.35));
    private static readonly Finish Timer = Wares.Glow(V(0.55, 0.68, 0.75));
    private static readonly Finish Desk = Wares.Glow(V(0.9, 0.62, 0.3));
    private static readonly Finish Glass = Wares.Glow(V(0.07, 0.085, 0.11));
    private static readonly Vector3 Fin = V(0.085, 0.09, 0.1);
    private static readonly Finish Headlamp = Wares.Glow(V(2.2, 2.1, 1.8));
    private static readonly Finish Taillamp = Wares.Glow(V(2, 0.15, 0.08));

    /// <summary>
    /// The older blocks at the towers' feet, ten floors down: stone and brick gone dark for the night, a cleaner's light
    /// or a night watchman's here and there, and the flat roofs with their plant.
    /// </summary>
    public static CityStyle Downtown { get; } =
        new(
            [V(0.17, 0.17, 0.18), V(0.2, 0.175, 0.15), V(0.14, 0.15, 0.16)],
            Trim: V(0.19, 0.19, 0.2),
            Glass: V(0.01, 0.013, 0.02),
            Lamplight: V(0.85, 0.72, 0.5),
            Lit: 0.16f,
            StoreyHeight: 4
        );

    /// <summary>The towers round about, from <paramref name="near"/> to <paramref name="far"/> metres, and the streets below.</summary>
    public static Prop Skyline(float near, float far, int count, Func<Vector3, bool> keepsClear) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < count; i++)
            {
                float bearing = k.Dice.Range(0, 360f),
                    distance = Mix(near, far, Sqrt(k.Dice.Value));
                var foot = Heading(bearing) * distance;
                if (keepsClear(foot))
                    continue;
                float height = k.Dice.Range(18, 40) + k.Dice.Value * k.Dice.Value * 120;
                k.Place(
                    Tower(k.Dice.Range(16, 34), k.Dice.Range(16, 34), height),
                    foot,
                    k.Dice.Range(0, 4) * 90 + k.Dice.Spread(8)
                );
            }
            Streets(k, far);
        });

    /// <summary>
    /// A dark tower of glass between spandrel bands, crowned by its plant, where whole floors are still lit on their
    /// timers and here and there a run of desks; the tallest carry a red light for aircraft.
    /// </summary>
    public static Prop Tower(float width, float depth, float height) =>
        Prop.Dressing(k =>
        {
            bool stepped = height > 60 && k.Dice.OneIn(2);
            float shoulder = stepped ? height * k.Dice.Range(0.55f, 0.75f) : height;
            Storeys(k, width, depth, 0, shoulder);
            if (stepped)
                Storeys(k, width * 0.66f, depth * 0.66f, shoulder, height);
            var (crownWidth, crownDepth) = stepped ? (width * 0.66f, depth * 0.66f) : (width, depth);
            k.Patch(
                1,
                1,
                Dark,
                SurfacePass.Emissive,
                (u, v) => V((u - 0.5) * crownWidth * 0.5f, height + 3, (v - 0.5) * crownDepth * 0.5f)
            );
            for (int face = 0; face < 4; face++)
            {
                float across = (face % 2 == 0 ? crownWidth : crownDepth) * 0.5f,
                    off = (face % 2 == 0 ? crownDepth : crownWidth) * 0.25f;
                using var _ = k.At(default, face * 90);
                k.Patch(1, 1, Dark, SurfacePass.Emissive, (u, v) => V((u - 0.5) * across, height + v * 3, -off));
            }
            if (height > 70)
                k.Pane(V(0, height + 3.6, -crownDepth / 4 - 0.1), 0.7, 0.7, V(3, 0.2, 0.1));
        });

    /// <summary>One straight run of a tower's faces, from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    private static void Storeys(Sketch k, float width, float depth, float bottom, float top)
    {
        k.Patch(1, 1, Dark, SurfacePass.Emissive, (u, v) => V((u - 0.5) * width, top, (v - 0.5) * depth));
        for (int face = 0; face < 4; face++)
        {
            float across = face % 2 == 0 ? width : depth,
                off = (face % 2 == 0 ? depth : width) / 2 + 0.05f;
            using var _ = k.At(default, face * 90);
            k.Patch(
                1,
                1,
                Dark,
                SurfacePass.Emissive,
                (u, v) => V((u - 0.5) * across, bottom + v * (top - bottom), -off + 0.04f)
            );
            for (float y = bottom + StoreyHeight; y < top - 3; y += StoreyHeight)
            {
                // The glass of each floor shows faintly against its spandrel, so that the tower reads as built.
                k.Pane(V(0, y, -off), across - 1, 2.6, Glass.Tint * k.Dice.Range(0.7f, 1.3f));
                if (k.Dice.OneIn(7))
                    k.Pane(V(0, y, -off - 0.02f), across - 2, 2.2, Timer.Tint * k.Dice.Range(0.6f, 1));
                else if (k.Dice.OneIn(3))
                {
                    float run = k.Dice.Range(1.5f, Max(2, across / 3));
                    k.Pane(
                        V(k.Dice.Spread(across / 2 - run / 2 - 0.5f), y, -off - 0.02f),
                        run,
                        2.2,
                        Desk.Tint * k.Dice.Range(0.4f, 1)
                    );
                }
            }
            // The curtain wall's mullions, standing proud of the glass from foot to top, which split the lit floors
            // into panes and catch what light the street throws up.
            int bays = Math.Max(2, (int)(across / 3));
            for (int bay = 1; bay < bays; bay++)
                k.Pane(
                    V((bay / (float)bays - 0.5f) * across, (bottom + top) / 2, -off - 0.06f),
                    0.45,
                    top - bottom,
                    Fin * (bay % 4 == 0 ? 1.5f : 1)
                );
        }
    }

    /// <summary>The grid of streets, with their lamps along both kerbs.</summary>
    private static void Streets(Sketch k, float far)
    {
        const float Road = 12;
        // Wound to face up, as the streets' patches are turned to.
        k.Patch(1, 1, Dark, SurfacePass.Emissive, (u, v) => V((u - 0.5) * far * 2, 0.3, (0.5 - v) * far * 2));
        for (float line = -far; line <= far; line += Block)
        {
            foreach (bool alongX in new[] { true, false })
            {
                using var _ = k.At(default, alongX ? 0 : 90);
                k.Patch(
                    1,
                    1,
                    Asphalt,
                    SurfacePass.Emissive,
                    (u, v) => V((u - 0.5) * far * 2, 0.4, line + (v - 0.5) * Road)
                );
                for (float x = -far; x < far; x += 12)
                {
                    foreach (int side in Sides)
                        k.Patch(
                            1,
                            1,
                            Sodium,
                            SurfacePass.Emissive,
                            (u, v) => V(x + (u - 0.5) * 0.6, 0.5, line + side * Road * 0.45f + (v - 0.5) * 0.6)
                        );
                    // Cars left where they stopped, their lamps still on.
                    if (k.Dice.OneIn(4))
                        Car(k, V(x + 6, 0.6, line + k.Dice.Pick(Lanes) * Road), k.Dice.OneIn(2));
                }
            }
        }
    }

    private static readonly float[] Lanes = [-0.2f, 0.2f];

    /// <summary>Two headlamps and two tail lamps, a car's length apart along X.</summary>
    private static void Car(Sketch k, Vector3 middle, bool facesEast)
    {
        foreach (int end in Sides)
        {
            var lamp = end > 0 == facesEast ? Headlamp : Taillamp;
            foreach (int side in Sides)
            {
                var at = middle + V(end * 2.2, 0, side * 0.75);
                k.Patch(1, 1, lamp, SurfacePass.Emissive, (u, v) => at + V((u - 0.5) * 0.6, 0, (v - 0.5) * 0.4));
            }
        }
    }
}
