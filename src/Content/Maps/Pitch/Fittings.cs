/*
 * Builds the furnishings of the club's rooms as props, each holding a callback that draws boxes,
 * tubes and lathed shapes into the sketch k. The dice are rolled inside that callback, so gaps,
 * shades and jitter belong to the drawing and not to the arguments. Floor pieces stand on Y = 0,
 * while the shirts, sign and pointer are drawn about the point they hang from. An Obstacle is
 * sized by its own call, so it must be changed by hand along with the shapes it stands for.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What the club left in its rooms: benches and shirts, the tea bar, the turnstile and the trophies.</summary>
internal static class Fittings
{
    /// <summary>A slatted bench with its back to the wall.</summary>
    public static Prop Bench(float length) =>
        new(k =>
        {
            k.Obstacle(V(length, 0.5, 0.55), Surface.Wood);
            k.Box(V(0, 0.46, 0), V(length, 0.06, 0.5), Woods.Varnish, 0.015);
            // Above a length of 1.5 this gives four legs, the last mirroring the first: a length
            // of 3 puts them at -1.2, -0.4, 0.4 and 1.2. The step shrinks to zero at a length of
            // 0.6, where the loop would not end, so a bench must be longer than that.
            for (float x = 0.3f - length / 2; x < length / 2; x += length / 3 - 0.2f)
                k.Box(V(x, 0.22, 0), V(0.08, 0.44, 0.42), Metals.Iron);
        });

    private static readonly Finish Laminate = Wares.Plain.Tinted(0xB8C8B8, 0.3f);
    private static readonly Finish Shell = Metals.Enamel.Tinted(Ground.Maroon, 0.25f);

    /// <summary>The club's folding table: a laminate top in an aluminium edge on splayed steel legs.</summary>
    public static Prop Table(float width, float depth) =>
        new(k =>
        {
            // The top, its edge and the upper ends of the legs are measured down from this height;
            // the low rail at 0.3 is not.
            const float Top = Furniture.TableTop;
            k.Obstacle(V(width, Top, depth), Surface.Wood);
            k.Box(Up * (Top - 0.02f), V(width, 0.03, depth), Laminate, 0.01);
            // Stands out 0.005 all round and overlaps the laminate by 0.005 in height, so metal
            // shows as a rim with no gap between the two. Its underside, at Top - 0.06, is where
            // the legs begin.
            k.Box(Up * (Top - 0.045f), V(width + 0.01f, 0.03, depth + 0.01f), Metals.Galvanised, 0.01);
            foreach (int end in Sides)
            {
                float x = end * (width / 2 - 0.12f);
                foreach (int side in Sides)
                    k.Tube(
                        [
                            V(x, Top - 0.06, side * (depth / 2 - 0.1f)),
                            V(x + end * 0.06f, 0, side * (depth / 2 - 0.04f)),
                        ],
                        0.018,
                        0.018,
                        5,
                        Metals.Galvanised
                    );
                k.Tube(
                    [V(x, Top - 0.06, -depth / 2 + 0.1f), V(x, Top - 0.06, depth / 2 - 0.1f)],
                    0.015,
                    0.015,
                    4,
                    Metals.Galvanised
                );
                // Moved 0.04 outward to follow the legs, which splay by 0.06 between top and
                // floor. The offset is set by hand, so a different rail height needs a different
                // one.
                k.Tube(
                    [V(x + end * 0.04f, 0.3, -depth / 2 + 0.08f), V(x + end * 0.04f, 0.3, depth / 2 - 0.08f)],
                    0.012,
                    0.012,
                    4,
                    Metals.Galvanised
                );
            }
        });

    /// <summary>A stacking chair: a moulded shell in the club's maroon on a frame of bent steel tube. Kicked aside, it blocks nobody.</summary>
    public static Prop Chair(bool toppled = false) =>
        new(k =>
        {
            // Holds to the end of the callback, so the whole chair turns as one. On its side the
            // seat's half width of 0.23 points down, and the lift of 0.25 keeps it just clear of
            // the floor.
            using var _ = k.At(Up * (toppled ? 0.25f : 0), roll: toppled ? 90 : 0);
            // The warp measures p from the middle of the box: at the front and back edges, Z =
            // 0.22, it adds about 0.015 to the height and so dishes the seat.
            k.Box(V(0, 0.48, -0.02), V(0.46, 0.04, 0.44), Shell, 0.03, p => p with { Y = p.Y + p.Z * p.Z * 0.3f });
            using (k.At(V(0, 0.5, 0.22), pitch: -12))
                k.Box(V(0, 0.3, 0), V(0.44, 0.34, 0.04), Shell, 0.04, p => p with { Z = p.Z + p.X * p.X * 0.4f });
            foreach (int side in Sides)
            {
                // One tube bent from front foot to back foot, running level at 0.46, the underside
                // of the seat.
                k.Tube(
                    [
                        V(side * 0.2, 0, -0.22),
                        V(side * 0.2, 0.46, -0.18),
                        V(side * 0.2, 0.46, 0.18),
                        V(side * 0.2, 0, 0.24),
                    ],
                    0.012,
                    0.012,
                    4,
                    Metals.Galvanised
                );
                k.Tube([V(side * 0.2, 0.46, 0.18), V(side * 0.19, 0.72, 0.27)], 0.012, 0.012, 4, Metals.Galvanised);
            }
        });

    /// <summary>Shirts on pegs in the club's colours, a few of them taken.</summary>
    public static Prop Shirts(int count) =>
        Prop.Dressing(k =>
        {
            k.Tube([V(-count * 0.5, 0.35, -0.04), V(count * 0.5, 0.35, -0.04)], 0.02, 0.02, 4, Woods.Varnish);
            for (int shirt = 0; shirt < count; shirt++)
            {
                // Positions and colours come from the index, so a missing shirt leaves a gap on
                // the rail and its neighbours stay where they are.
                if (k.Dice.OneIn(4))
                    continue;
                // Centres the row at one metre a shirt: four give -1.5, -0.5, 0.5 and 1.5. The
                // division must stay in floating point, or an even count would sit half a place
                // off its rail.
                float x = (shirt - (count - 1) / 2f) * 1;
                var cloth = Fabrics.Cloth.Tinted(shirt % 2 == 0 ? Ground.Maroon : Ground.Gold, 0.3f);
                // Here v runs from the hem at 0 to the shoulders at 1. The body narrows from 0.62
                // to 0.5, but the ramp over the last 0.3 widens it again to 0.7, which makes the
                // sleeves. The sine pushes the middle of the cloth 0.05 toward the room, so it
                // doesn't hang as a flat card.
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

    /// <summary>Slats to stand on under the showers, gone grey with wet, and the drain beside them.</summary>
    public static Prop Duckboard(float length) =>
        new(k =>
        {
            // Slats of 0.08 at a pitch of 0.12 leave gaps of 0.04. A length that is a multiple of
            // 0.12 comes out even at both ends: 1.2 takes ten slats.
            for (float x = 0.06f - length / 2; x < length / 2; x += 0.12f)
                k.Box(V(x, 0.04, 0), V(0.08, 0.03, 0.9), Woods.Timber.Tinted(0x9C9488, 0.5f), 0.005);
            foreach (int side in Sides)
                k.Box(V(0, 0.015, side * 0.38), V(length, 0.03, 0.06), Woods.Timber.Tinted(0x7C746C, 0.5f));
            // The drain lies from 0.15 to 0.45 beyond the +X end, so the prop needs more floor
            // than its length.
            k.Box(V(length / 2 + 0.3, 0.004, 0), V(0.3, 0.008, 0.3), Metals.Iron);
            k.Place(Oddments.Spill(0.8f), Right * (length / 2 + 0.3f));
        });

    /// <summary>A galvanised bucket with its mop, left where the cleaning stopped.</summary>
    public static Prop Mop() =>
        new(k =>
        {
            // A lathe profile is read as pairs of radius and height. This one climbs the outside,
            // crosses the rim at 0.32 and goes down the inside to 0.02, which gives the bucket an
            // open mouth and a wall with thickness.
            k.Lathe(default, 12, Metals.Galvanised, [0.14, 0, 0.17, 0.32, 0.16, 0.32, 0.13, 0.02]);
            k.Tube([V(0.16, 0.32, 0), V(0, 0.32, 0.16), V(-0.16, 0.32, 0)], 0.006, 0.006, 3, Metals.Iron);
            k.Tube([V(0.02, 0.1, 0), V(0.3, 1.45, 0.05)], 0.016, 0.016, 5, Woods.Timber);
            k.Lathe(V(0.02, 0.08, 0), 8, Fabrics.Cloth.Tinted(0xA8A090, 0.6f), [0.1, 0, 0.08, 0.12, 0.03, 0.16]);
        });

    /// <summary>
    /// A cabinet on the -X side with three arms of 0.7 set 120 degrees apart about a hub at its
    /// edge. The obstacle spans the cabinet and the arms' reach together, so the gate is shut to
    /// anyone walking.
    /// </summary>
    public static Prop Turnstile() =>
        new(k =>
        {
            k.Obstacle(V(1.4, 1.2, 1), Surface.Metal);
            k.Box(V(-0.4, 0.55, 0), V(0.5, 1.1, 0.9), Ground.ClubPaint, 0.03);
            k.Box(V(-0.4, 1.12, 0), V(0.58, 0.06, 0.96), Metals.Galvanised, 0.01);
            for (int arm = 0; arm < 3; arm++)
                using (k.At(V(-0.1, 0.9, 0), yaw: arm * 120, pitch: -20))
                    k.Tube([default, Right * 0.7f], 0.025, 0.025, 4, Metals.Galvanised);
        });

    /// <summary>
    /// A counter whose metal top ends at 1.1, the height at which the urn, the cups and the box are
    /// set down; raise one and the others must follow. The cups keep an even spacing along X and
    /// are jittered only in depth.
    /// </summary>
    public static Prop TeaBar() =>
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

    public static Prop Programmes() =>
        Prop.Dressing(k =>
        {
            for (int pile = 0; pile < 4; pile++)
            {
                var paper = Wares.Plain.Tinted(pile % 2 == 0 ? Ground.Maroon : 0xE0D8C0);
                // The box grows from a fixed middle, so each 0.04 of extra height lifts the top by
                // 0.02: the four tops come to 0.12, 0.14, 0.16 and 0.12.
                k.Box(
                    V(pile * 0.42 - 0.6, 0.06, k.Dice.Spread(0.15f)),
                    V(0.3, 0.12 + pile % 3 * 0.04, 0.4),
                    paper,
                    0.005
                );
            }
        });

    /// <summary>Chalk marks on a blackboard, for a game that was never played.</summary>
    public static Prop Tactics() =>
        Prop.Dressing(k =>
        {
            // Drawn lying flat with its face up, so it has to be turned upright to hang on a wall.
            // The marks start at 0.02, level with the face, and their spreads stay within the
            // board's half sizes of 0.6 and 0.4.
            k.Box(V(0, 0.01, 0), V(1.2, 0.02, 0.8), Woods.Paint.Tinted(0x2C3C34, 0.2f));
            for (int mark = 0; mark < 9; mark++)
                k.Box(V(k.Dice.Spread(0.5f), 0.022, k.Dice.Spread(0.33f)), V(0.06, 0.004, 0.06), Ground.LinePaint);
        });

    /// <summary>
    /// Three cups 0.7 apart with their feet at Y = 0, to be placed at the height of a shelf. The
    /// profile ends on the axis slightly below the rim, which closes the mouth as a shallow dish.
    /// </summary>
    public static Prop Trophies() =>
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

    /// <summary>What stands on the shelves behind the bar, along X: bottles, and the members' own pewter tankards.</summary>
    public static Prop BackBar(float width) =>
        Prop.Dressing(k =>
        {
            // The step is rolled anew after every place, empty ones too, so the number of places
            // varies: a width of 2 has roughly 9 to 14. The smallest step, 0.13, is wider than a
            // tankard's 0.1. A width of 0.2 or less leaves the shelf bare.
            for (float x = 0.1f - width / 2; x < width / 2 - 0.1f; x += k.Dice.Range(0.13f, 0.2f))
            {
                if (k.Dice.OneIn(5))
                    continue;
                // Rolled only for places that are filled, so tankards take about four places in
                // fifteen and bottles eight.
                if (k.Dice.OneIn(3))
                    k.Lathe(
                        Right * x,
                        8,
                        Metals.Galvanised.Shaded(k.Dice.Range(0.6f, 0.8f)),
                        [0.045, 0, 0.05, 0.02, 0.045, 0.14, 0, 0.14]
                    );
                else
                    k.Place(Oddments.Bottle(), Right * x);
            }
        });

    /// <summary>
    /// A row of showers against the wall, toward -Z: a hot and a cold pipe along the top, a riser to each rose with its
    /// pair of taps, tiled half-walls between the stalls and a drain channel along their foot.
    /// </summary>
    public static Prop Showers(int count) =>
        new(k =>
        {
            const float Stall = 1.2f;
            float half = count * Stall / 2;
            var tile = Masonry.GlazedTiles.Tinted(0xB8D0C8, 0.3f);
            k.Obstacle(V(count * Stall, 2, 1.2), Surface.Concrete);
            foreach (var (y, pipe) in new[] { (2.6f, Metals.Galvanised), (2.75f, Metals.Copper) })
                k.Tube([V(-half, y, -0.06), V(half, y, -0.06)], 0.03, 0.03, 6, pipe);
            // Runs once more than there are stalls, because a row needs a closing wall; the last
            // pass draws that wall and stops. Three stalls put walls at -1.8, -0.6, 0.6 and 1.8.
            for (int stall = 0; stall <= count; stall++)
            {
                float x = stall * Stall - half;
                k.Box(V(x, 0.95, -0.6), V(0.1, 1.9, 1.2), tile, 0.02);
                if (stall == count)
                    break;
                float middle = x + Stall / 2;
                // Ends at 2.6 to meet the lower of the two pipes.
                k.Tube([V(middle, 0.95, -0.07), V(middle, 2.6, -0.07)], 0.025, 0.025, 6, Metals.Galvanised);
                k.Tube([V(middle, 2.3, -0.07), V(middle, 2.36, -0.36)], 0.025, 0.025, 6, Metals.Galvanised);
                // Its profile starts on the axis, so the face is closed and looks down, and its
                // neck ends at 2.36, the height of the arm's end.
                k.Lathe(V(middle, 2.24, -0.42), 12, Metals.Galvanised, [0, 0, 0.14, 0.02, 0.15, 0.05, 0.04, 0.12]);
                foreach (int side in Sides)
                {
                    var tap = V(middle + side * 0.14, 1.1, -0.1);
                    k.Tube([tap + Forward * 0.05f, tap], 0.012, 0.012, 4, Metals.Galvanised);
                    k.Lathe(tap, 6, side < 0 ? Metals.Brass : Metals.Galvanised, [0.035, 0, 0.04, 0.03, 0, 0.05]);
                }
                k.Box(V(middle + 0.4, 1.4, -0.08), V(0.18, 0.04, 0.1), Metals.Galvanised);
                k.Stain(V(middle, 0.02, -0.55), 0.6f, V(0.5, 0.55, 0.45), wear: 0.4f);
                k.Stain(V(middle, 1.4, -0.02), 0.4f, V(0.55, 0.5, 0.35), wear: 0.6f);
            }
            k.Box(V(0, 0.01, -1.05), V(count * Stall, 0.02, 0.16), Metals.Iron);
        });

    /// <summary>The club's board: gold letters, as far as anyone can read them now.</summary>
    public static Prop Sign(int colour) =>
        new(k =>
        {
            // The colour only chooses the ground: Ground.Gold gives maroon, and any other value
            // gives dark grey. The letters are brass either way.
            k.Box(
                default,
                V(3.2, 0.6, 0.06),
                Woods.Paint.Tinted(colour == Ground.Gold ? Ground.Maroon : 0x303030, 0.3f),
                0.01
            );
            // Eleven blocks at 0.26 run from -1.3 to 1.3 and so sit centred on the board, on its
            // -Z face. Each rolls its own shade, as if worn unevenly.
            for (int letter = 0; letter < 11; letter++)
                k.Box(
                    V(letter * 0.26 - 1.3, 0, -0.04),
                    V(0.14, 0.3, 0.01),
                    Metals.Brass.Shaded(k.Dice.Range(0.8f, 1.3f))
                );
        });

    /// <summary>
    /// A board on two chains from the ceiling, <paramref name="drop"/> metres down, that points the crowd to the stand:
    /// an arrow at one end and the words in brass along it.
    /// </summary>
    public static Prop Pointer(float width, float drop) =>
        Prop.Dressing(k =>
        {
            var board = Woods.Paint.Tinted(Ground.Maroon, 0.3f);
            // Moves the origin from the ceiling down to the board for the rest of the callback.
            // The chains can therefore end at a height of drop, which is the ceiling again.
            using var _ = k.At(-Up * drop);
            k.Box(default, V(width, 0.45, 0.05), board, 0.01);
            foreach (int side in Sides)
                k.Tube(
                    [V(side * (width / 2 - 0.2f), 0.22, 0), V(side * (width / 2 - 0.2f), drop, 0)],
                    0.008,
                    0.008,
                    3,
                    Metals.Iron
                );
            // Both faces carry the arrow at the +X end, so it points the same way in the room
            // whichever side it is read from.
            foreach (int face in Sides)
            {
                float z = face * 0.03f;
                k.Box(V(width / 2 - 0.3f, 0, z), V(0.3, 0.06, 0.01), Ground.GoldPaint);
                foreach (int barb in Sides)
                    using (k.At(V(width / 2 - 0.2f, barb * 0.05f, z), roll: barb * -40))
                        k.Box(default, V(0.16, 0.05, 0.01), Ground.GoldPaint);
                // The three places taken off keep the words clear of the arrow: a width of 3 gives
                // 11 - 3 = 8 letters. Below about 1.04 the count is zero or less and the board
                // carries only its arrow.
                for (int letter = 0; letter < (int)(width / 0.26f) - 3; letter++)
                    k.Box(V(letter * 0.22 - width / 2 + 0.25f, 0, z), V(0.12, 0.22, 0.01), Metals.Brass.Shaded(1.2f));
            }
        });
}
