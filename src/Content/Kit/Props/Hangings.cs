/*
 * Builds things fixed to a wall, or in CeilingHole to a ceiling, as Props whose callbacks draw
 * through k. For wall pieces z = 0 is the wall and the room lies toward -Z, so depths are
 * negative; in CeilingHole y = 0 is the ceiling. Cloth and paper come from functions of u and v
 * handed to k.Patch, and a second patch with u reversed gives the other side where both can be
 * seen. Lengths, colours and tilts are drawn from k.Dice, and nothing here registers an obstacle.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>What hangs on a wall or from a ceiling. The origin is on the surface that holds it.</summary>
public static class Hangings
{
    public static Prop Picture(Covering canvas, float width, float height) =>
        new(k =>
        {
            // Turns canvas and frame together by a small random angle; the frame of reference
            // stays in force until the callback ends.
            using var _ = k.At(default, roll: k.Dice.Spread(5));
            k.Panel(V(-width / 2, -height / 2, -0.03f), Right * width, Up * height, canvas);
            foreach (int side in Sides)
            {
                // The upright bars are 0.08 longer than the canvas and so fill the corners. The
                // level bars run into them and are 0.002 thinner, which keeps the overlapping
                // faces from lying in one plane and flickering.
                k.Box(V(side * width / 2, 0, -0.03f), V(0.08f, height + 0.08f, 0.06f), Woods.Varnish, 0.018f);
                k.Box(V(0, side * height / 2, -0.03f), V(width, 0.08f, 0.058f), Woods.Varnish, 0.018f);
            }
        });

    /// <summary>A strip of wallpaper that has let go at the top and curled over, with bare wall above it.</summary>
    public static Prop TornPaper(Finish paper, float width = 0.42f, float length = 0.7f) =>
        new(k =>
        {
            // Shape of the strip. At v = 0 it is still on the wall near y = 0; the sine lifts it,
            // at most by 0.28 of the length around v = 0.31, and is spent by v = 0.63, after which
            // the v * v term pulls it down past its start. Meanwhile z carries it 0.2 into the
            // room, so that it falls in front of itself. The hash changes with each quarter of u,
            // which makes the loose end ragged.
            Vector3 Curl(float u, float v) =>
                V(
                    (u - 0.5f) * width * (1 - 0.3f * v * v)
                        + v * v * 0.1f
                        + 0.05f * Pattern.World(V(u * 3, v * 9, 0), 1),
                    length
                        * (
                            0.28f * Sin(Min(v * 5, PI))
                            - v * v * (0.5f + 0.5f * u + 0.25f * Pattern.Hash((int)(u * 4), 3))
                        )
                        + u * 0.12f,
                    -0.004f - 0.2f * Ramp(0, 0.5f, v) + 0.1f * v * v * u
                );
            k.Patch(4, 14, paper with { Wear = 0 }, SurfacePass.Lightmapped, Curl);
            // The back of the paper, facing the other way because u is reversed. Its depth offset
            // runs from 0.004 toward the wall at the root to 0.006 toward the room once the strip
            // has folded, since there the back is what the room sees. Without the offset the two
            // sheets would share a surface.
            k.Patch(
                4,
                14,
                Plasters.Plaster.Tinted(0xF0E4CC, 0),
                SurfacePass.Lightmapped,
                (u, v) => Curl(1 - u, v) + V(0, 0.004f * Sin(v * PI), 0.004f - 0.01f * Ramp(0.1f, 0.4f, v))
            );
            // Marks the bared wall above the root. At the default length the limit is 0.91, giving
            // patches at 0.35 and 0.65.
            for (float y = 0.35f; y < length * 1.3f; y += 0.3f)
                k.Stain(Up * y, width * 0.6f, Vector3.One, wear: 0.3f);
        });

    /// <summary>Where the ceiling has come down: bare laths, a few of them dangling.</summary>
    public static Prop CeilingHole(float radius = 0.8f) =>
        new(k =>
        {
            k.Stain(default, radius, V(0.7f, 0.62f, 0.5f), wear: 0.55f);
            for (int i = 0; i < 6; i++)
            {
                // The root is 0.02 above the ceiling's surface, which hides the lath's upper end,
                // and at most half the radius from the centre along either axis.
                var root = V(k.Dice.Spread(radius * 0.5f), 0.02f, k.Dice.Spread(radius * 0.5f));
                // Headings stay within 14 degrees of 90, so the laths keep the common direction
                // they had when nailed up. The negative pitch tips each one 12 to 55 degrees
                // downward.
                k.Beam(
                    root,
                    root + Heading(90 + k.Dice.Spread(14), -k.Dice.Range(12f, 55)) * k.Dice.Range(0.4f, 0.9f),
                    0.05f,
                    0.014f,
                    Woods.Timber
                );
            }
        });

    /// <summary>Ragged, and gathered toward its origin; a negative width hangs it to the left.</summary>
    public static Prop Curtain(float width, float drop, int colour = 0xA89C88) =>
        new(k =>
        {
            // Drawn once, outside Shape, so that both faces get the same folds and the same torn
            // hem.
            float phase = k.Dice.Range(0f, 9);
            // Here v = 1 is the rail and v = 0 the hem. Width shrinks to half below the rail,
            // toward u = 0 at the origin. The hash shortens the hem by up to 16 percent, fading to
            // nothing at the rail, so the top edge stays straight. Folds keep z between -0.12 and
            // -0.02, clear of the wall.
            Vector3 Shape(float u, float v) =>
                V(
                    width * u * Mix(0.5f, 1, Ramp(0.25f, 1, v)),
                    -(1 - v) * drop * (1 - 0.16f * Pattern.Hash((int)(u * 12 + phase * 10))),
                    0.05f * Sin(u * 19 + phase) - 0.07f
                );
            var cloth = Fabrics.Cloth.Tinted(colour);
            k.Patch(12, 4, cloth, SurfacePass.VertexLit, Shape);
            // Reversing u turns the same surface round. With both faces drawn the curtain shows
            // from either side, also when a negative width mirrors it.
            k.Patch(12, 4, cloth, SurfacePass.VertexLit, (u, v) => Shape(1 - u, v));
        });

    /// <summary>A plank on brackets, with something standing on it.</summary>
    public static Prop Shelf(float width, Prop load) =>
        new(k =>
        {
            // The upper face is at y = 0, so the load stands directly at the height of the origin.
            k.Box(V(0, -0.02, -0.16), V(width, 0.04, 0.32), Woods.Timber);
            foreach (int side in Sides)
                k.Beam(
                    V(side * (width / 2 - 0.2), -0.3, 0),
                    V(side * (width / 2 - 0.2), -0.04, -0.26),
                    0.04,
                    0.04,
                    Woods.Timber
                );
            k.Place(load, V(0, 0, -0.17));
        });

    /// <summary>Coats hung by their collars from a rail of hooks: rounded shoulders, sleeves down their sides.</summary>
    public static Prop Coats(int count = 3) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(count * 0.55, 0.14, 0.04), Woods.Varnish);
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 0.5f,
                    drop = k.Dice.Range(1.1f, 1.5f);
                var cloth = Fabrics.Cloth.Tinted(k.Dice.Pick([0x585044, 0x44505C, 0x6C4C38]));
                k.Patch(
                    12,
                    12,
                    cloth,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        // Gathered at the hook, full at the shoulders a hand below it, and flaring a little to the hem.
                        float shoulders = 1 - 0.18f / drop;
                        // How far a point is from shoulder to hook, 0 to 1. With a drop of 1.2 the
                        // shoulders are at v = 0.85, so v = 0.925 gives 0.5. It is 0 for the whole
                        // body below.
                        float above = Saturate((v - shoulders) / (1 - shoulders));
                        // Above the shoulders a quarter circle narrows the coat from 1 to 0.3 at
                        // the hook; below them it widens from 0.92 to 1.06 at the hem.
                        float girth =
                            v > shoulders ? 0.3f + 0.7f * Sqrt(1 - above * above) : 1.06f - 0.14f * v / shoulders;
                        // The folds fade out toward the hook, and x shifts them so that
                        // neighbouring coats differ.
                        girth *= 1 + 0.12f * Sin(u * 26 + x * 9) * (1 - v);
                        // Half an ellipse from side to side, bulging toward the room. The back is
                        // left open, since the wall is behind it.
                        return V(x - Cos(u * PI) * 0.27f * girth, (v - 1) * drop, -0.03f - Sin(u * PI) * 0.16f * girth);
                    }
                );
                foreach (int side in Sides)
                    k.Tube(
                        [
                            V(x + side * 0.2, -0.14, -0.1),
                            V(x + side * 0.26, -0.45, -0.13),
                            V(x + side * 0.25, -0.86, -0.11),
                        ],
                        0.07,
                        0.055,
                        6,
                        cloth.Shaded(0.9f)
                    );
            }
        });

    public static Prop Pans(int count = 4) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(count * 0.45, 0.08, 0.04), Woods.Timber);
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 0.44f,
                    radius = k.Dice.Range(0.12f, 0.2f);
                k.Box(V(x, -0.17, -0.05), V(0.035, 0.36, 0.015), Metals.Iron);
                // The pan's centre drops with its radius, so that every rim meets the handle at y
                // = -0.33, 0.02 above the handle's end. The pitch turns the pan's base to the
                // room.
                using (k.At(V(x, -0.33 - radius, -0.03), pitch: -90))
                    k.Lathe(
                        default,
                        12,
                        i % 3 == 1 ? Metals.Iron : Metals.Copper,
                        [radius, 0, radius * 0.9, 0.08, radius * 0.8, 0.09, 0, 0.09]
                    );
            }
        });

    /// <summary>Forks and spades on a rail.</summary>
    public static Prop Tools(int count = 4) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(count * 0.5, 0.12, 0.04), Woods.Timber);
            for (int i = 0; i < count; i++)
            {
                // Opened anew for each tool and closed at the end of its turn of the loop, so
                // tilts and positions don't add up.
                using var _ = k.At(V((i - (count - 1) / 2f) * 0.48, 0.1, -0.07), roll: k.Dice.Spread(4));
                k.Tube([default, Up * -1.4f], 0.022, 0.022, 5, Woods.Timber);
                // Even tools are spades, with a blade 0.38 tall; odd ones are forks, where the
                // same box shrinks to a crossbar at the shaft's end.
                k.Box(Up * (i % 2 == 0 ? -1.55f : -1.4f), V(0.27, i % 2 == 0 ? 0.38 : 0.04, 0.02), Metals.Rust);
                // The count works out to 0 for a spade and 4 for a fork. Fork tines start at x =
                // -0.12 to 0.12 and spread a little to -0.135 to 0.135.
                for (int tine = 0; tine < i % 2 * 4; tine++)
                    k.Tube(
                        [V(tine * 0.08 - 0.12, -1.4, 0), V(tine * 0.09 - 0.135, -1.8, -0.04)],
                        0.012,
                        0.005,
                        3,
                        Metals.Rust
                    );
            }
        });

    /// <summary>A board thick with pinned papers.</summary>
    public static Prop Noticeboard(float width = 1.8f) =>
        new(k =>
        {
            k.Box(Forward * -0.02f, V(width, 1.1, 0.04), Woods.Timber, 0.01);
            // Five papers for each unit of width, so 9 on the default board.
            for (int i = 0; i < width * 5; i++)
            {
                // Each paper lies 0.003 nearer the room than the one before, so overlapping sheets
                // have a clear order. The spreads are smaller than the board by more than half a
                // sheet, which keeps papers off its edge.
                using var _ = k.At(
                    V(k.Dice.Spread(width / 2 - 0.2f), k.Dice.Spread(0.32f), -0.045 - i * 0.003),
                    roll: k.Dice.Spread(12)
                );
                k.Panel(V(-0.14, -0.19, 0), Right * 0.28f, Up * 0.38f, i % 4 == 3 ? Pictures.Portrait : Pictures.Page);
            }
        });

    /// <summary>Two pipes running along X.</summary>
    public static Prop Pipes(float length) =>
        new(k =>
        {
            foreach (var (y, radius) in new[] { (0f, 0.09f), (-0.26f, 0.05f) })
            {
                k.Tube(
                    [V(-length / 2, y, -0.14), V(length / 2, y, -0.14)],
                    radius,
                    radius,
                    8,
                    Metals.Enamel.Tinted(0x747C78, 0.55f),
                    SurfacePass.Lightmapped
                );
                // Clamps start 0.6 from one end and follow every 2.2: a length of 6 puts them at
                // -2.4, -0.2 and 2.0.
                for (float x = 0.6f - length / 2; x < length / 2; x += 2.2f)
                    k.Box(V(x, y, -0.12), V(0.07, radius * 2.4, 0.17 + radius), Metals.Iron);
            }
        });
}
