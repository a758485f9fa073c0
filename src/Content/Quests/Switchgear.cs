/*
 * Builds the fixed boxes of wall puzzles, the parts that move or glow on them, and a tape
 * recorder. A public method here returns a Prop around a drawing callback, so shapes appear when
 * that callback runs on a Sketch. The wall is the plane z = 0 and fronts lie towards -Forward,
 * which is why depths are negative. The dial and button parts use the same origin as their box and
 * fit it through matching numbers, so change both together. Case draws the shared housing of the
 * dial and lever boxes, and Screws fixes the corners.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Quests;

/// <summary>The dials, levers and buttons of puzzles. Those for a wall are centred on their origin, which is on its face.</summary>
public static class Switchgear
{
    /// <summary>
    /// Case starts its dark dome 0.04 below this height, and Bulb starts 0.04 below its own origin.
    /// A bulb put here, at the dome's depth, therefore encloses it: radii 0.05 and 0.058 against
    /// 0.04 and 0.05, top 0.13 against 0.115.
    /// </summary>
    public const float LampHeight = 0.47f;

    private static readonly Finish Casing = Metals.Enamel.Tinted(0x7C9488, 0.34f);
    private static readonly Finish Red = Metals.Enamel.Tinted(0xD04430, 0.25f);
    private static readonly Finish Green = Wares.Glow(V(0.7, 3, 2));
    private static readonly Finish Conduit = Metals.Enamel.Tinted(0x5C625E, 0.45f);

    public static Prop DialBox() =>
        new(k =>
        {
            Case(k, 0.66f, 0.8f);
            // A lathe profile lists pairs of radius and height and spins about the up axis, so the
            // pitch of -90 makes its height point out of the wall.
            using (k.At(Forward * -0.16f, pitch: -90))
            {
                k.Lathe(default, 24, Metals.Brass, [0.3, 0, 0.3, 0.03, 0.275, 0.035, 0.27, 0.012]);
                k.Lathe(default, 24, Wares.Glow(V(0.75, 0.66, 0.46)), [0.272, 0.012, 0, 0.012], SurfacePass.Emissive);
            }
            // Starts at 1 because the coloured block below takes the place of the tick at the top.
            // The other eleven stand 30 degrees apart.
            for (int tick = 1; tick < 12; tick++)
            {
                using (k.At(Forward * -0.175f, roll: tick * 30))
                    k.Box(Up * 0.235f, V(0.014, 0.05, 0.004), Wares.Rubber);
            }
            k.Box(V(0, 0.225, -0.176), V(0.06, 0.085, 0.006), Wares.Plain.Tinted(0x18B078));
        });

    /// <summary>Its needle points up.</summary>
    public static Prop DialWheel() =>
        new(k =>
        {
            // The knob's base at 0.17 lies just behind the dial's disc, which is at 0.16 + 0.012 =
            // 0.172, so no gap shows.
            using (k.At(Forward * -0.17f, pitch: -90))
                k.Lathe(default, 12, Metals.Iron, [0.085, 0, 0.08, 0.05, 0.06, 0.075, 0, 0.08]);
            // The width factor shrinks as Y grows, which narrows the needle towards its pointing
            // end. Its back is at 0.225 - 0.03 = 0.195, clear of the ticks that end at 0.177, so
            // it can sweep over them.
            k.Box(V(0, 0.06, -0.225), V(0.06, 0.34, 0.06), Red, 0.01, p => p with { X = p.X * (0.75f - p.Y * 3.4f) });
        });

    public static Prop LeverBox() =>
        new(k =>
        {
            Case(k, 0.5f, 0.8f);
            k.Box(V(0, 0, -0.165), V(0.38, 0.62, 0.02), Wares.Rubber, 0.006);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.14, 0, -0.2), V(0.05, 0.09, 0.09), Metals.Brass, 0.012);
                k.Box(V(side * 0.11, -0.24, -0.22), V(0.045, 0.07, 0.11), Metals.Copper, 0.008);
            }
            for (int stripe = -2; stripe <= 2; stripe++)
            {
                using (k.At(V(stripe * 0.08, 0.35, -0.162), roll: 30))
                    k.Box(default, V(0.04, 0.06, 0.004), Wares.Plain.Tinted(0xE0B030));
            }
        });

    /// <summary>Raised, on a pivot at the origin.</summary>
    public static Prop LeverHandle() =>
        new(k =>
        {
            // Leans the handle's top away from the wall. The turn lasts until the callback ends,
            // so it covers the bars, the crosspiece and the grip alike.
            using var _ = k.At(default, pitch: -25);
            // The bars stand 0.11 to either side, in line with the copper contacts of LeverBox,
            // and reach from 0.03 below the pivot to 0.37 above it.
            foreach (int side in Sides)
                k.Box(V(side * 0.11, 0.17, 0), V(0.016, 0.4, 0.04), Metals.Copper, 0.004);
            k.Box(Up * 0.36f, V(0.28, 0.04, 0.05), Wares.Rubber, 0.01);
            k.Lathe(Up * 0.37f, 10, Red, [0.02, 0, 0.024, 0.05, 0.042, 0.14, 0.036, 0.18, 0, 0.2]);
        });

    public static Prop Bulb() =>
        new(k => k.Lathe(Up * -0.04f, 10, Green, [0.05, 0, 0.058, 0.06, 0.04, 0.11, 0, 0.13], SurfacePass.Emissive));

    public static Prop ButtonBox() =>
        new(k =>
        {
            k.Box(Forward * -0.06f, V(0.3, 0.36, 0.12), Casing, 0.025);
            // The brass ring's inner radius of 0.09 leaves 0.005 around the cap that ButtonCap
            // draws with a radius of 0.085.
            using (k.At(Forward * -0.12f, pitch: -90))
                k.Lathe(default, 16, Metals.Brass, [0.115, 0, 0.11, 0.03, 0.09, 0.03, 0.09, 0]);
            Screws(k, 0.115f, 0.145f, 0.12f);
            k.Tube([V(0, 0.18, -0.04), V(0, 2.1, -0.04)], 0.018, 0.018, 6, Metals.Galvanised);
        });

    public static Prop ButtonCap(int colour) =>
        new(k =>
        {
            using var _ = k.At(Forward * -0.12f, pitch: -90);
            var glow = Wares.Glow(Rgb(colour) * 1.5f);
            k.Lathe(default, 16, glow, [0.085, 0, 0.085, 0.055, 0.06, 0.075, 0, 0.08], SurfacePass.Emissive);
        });

    public static Prop TapeRecorder() =>
        new(k =>
        {
            // Centred at half its height of 0.54, so that the recorder stands on its origin
            // instead of being centred on it.
            k.Box(Up * 0.27f, V(0.6, 0.54, 0.2), Woods.Varnish, 0.02);
            k.Box(V(0, 0.27, -0.1), V(0.54, 0.48, 0.015), Metals.Galvanised);
            foreach (int side in Sides)
            {
                using var _ = k.At(V(side * 0.145, 0.37, -0.11), pitch: -90);
                // The side changes the radius, to 0.08 on one reel and 0.12 on the other, as if
                // the tape were partly played.
                k.Lathe(
                    default,
                    16,
                    Wares.Plain.Tinted(0x5C3420),
                    [0.1 + side * 0.02, 0, 0.1 + side * 0.02, 0.02, 0, 0.02]
                );
                k.Lathe(default, 8, Metals.Brass, [0.04, 0, 0.04, 0.035, 0, 0.04]);
            }
            for (int key = 0; key < 4; key++)
                k.Box(V(key * 0.06 - 0.2, 0.1, -0.12), V(0.05, 0.06, 0.04), key == 0 ? Red : Wares.Crockery, 0.006);
            k.Card(V(0.15, 0.07, -0.112), Right * 0.07f, Up * 0.08f, -Forward, Green, pass: SurfacePass.Emissive);
        });

    /// <summary>
    /// Width and height are those of the metal box, which is 0.16 deep with its back on the wall.
    /// The board behind it is larger by 0.12 and 0.24.
    /// </summary>
    private static void Case(Sketch k, float width, float height)
    {
        k.Box(Forward * -0.08f, V(width, height, 0.16), Casing, 0.03);
        Screws(k, width / 2 - 0.045f, height / 2 - 0.045f, 0.16f);
        // The collar sits on the top edge and ends at 0.4 + 0.035 = 0.435 for the height of 0.8
        // that both callers pass, just over the dome's base at 0.43. The dome follows LampHeight
        // and not the height given here, so another height would part them.
        k.Lathe(V(0, height / 2, -0.1), 10, Metals.Brass, [0.06, 0, 0.06, 0.035, 0.045, 0.035]);
        k.Lathe(V(0, LampHeight - 0.04, -0.1), 10, Wares.Plain.Tinted(0x284038), [0.04, 0, 0.05, 0.06, 0, 0.115]);
        // Screwed to a board and fed by conduit that is clipped to the wall, so that it reads as wired in.
        k.Box(V(0, -0.06, -0.012), V(width + 0.12, height + 0.24, 0.024), Woods.Timber.Tinted(0x908070), 0.006);
        foreach (int side in Sides)
        {
            k.Tube([V(side * 0.12, -height / 2, -0.05), V(side * 0.12, -1.75, -0.05)], 0.022, 0.022, 6, Conduit);
            // For a height of 0.8 the clips come at -0.65, -1.1 and -1.55. The next would be at
            // -2, beyond the pipe's end at -1.75.
            for (float y = -height / 2 - 0.25f; y > -1.7f; y -= 0.45f)
                k.Box(V(side * 0.12, y, -0.038), V(0.07, 0.03, 0.05), Conduit, 0.004);
        }
    }

    /// <summary>
    /// Across and up are distances from the centre, mirrored into the four corners. Depth is that
    /// of the front face, on which the screws are centred, so half of each is sunk in.
    /// </summary>
    private static void Screws(Sketch k, float across, float up, float depth)
    {
        foreach (var (x, y) in Quadrants)
            k.Box(V(x * across, y * up, -depth), Grey(0.024), Metals.Brass, 0.008);
    }
}
