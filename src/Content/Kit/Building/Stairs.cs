/*
 * Builds staircases and level banisters as props, keeping what is seen apart from what is walked
 * on or bumped into. A flight draws its steps one by one, while a slope, solids and barriers carry
 * its collision, so a change to the step measures must suit both. Flight and Banister share Rail
 * and Newel, which only draw; the callers add the barriers. StairStyle chooses which faces are
 * drawn, and its Balustrade, if any, the make of rail, spindles and newels.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>The make of a banister.</summary>
public sealed record Balustrade(Finish Rail, Finish Spindle, bool IsTurned = false, float Spacing = 0.24f)
{
    public static Balustrade Plain { get; } = new(Woods.Joinery, Woods.Joinery);
    public static Balustrade Turned { get; } = new(Woods.Varnish, Woods.Joinery, IsTurned: true);
    public static Balustrade Rough { get; } = new(Woods.Timber, Woods.Timber, Spacing: 0.8f);
}

/// <summary>The make of a staircase.</summary>
public sealed record StairStyle(
    Finish Tread,
    Finish Riser,
    Finish Side,
    Balustrade? Banister,
    Surface Surface = Surface.Wood
)
{
    /// <summary>A carpet up the middle.</summary>
    public Finish? Runner { get; init; }

    /// <summary>
    /// Open beneath, on a stringer each side, as iron stairs are, rather than closed in down to the floor. Their treads
    /// are cut plate, square at the edges.
    /// </summary>
    public bool IsOpen { get; init; }

    /// <summary>Treads with nothing between them, so that the light and the hall show through the flight.</summary>
    public bool IsRiserless { get; init; }
}

/// <summary>Flights and their banisters.</summary>
public static class Stairs
{
    private const float RiserHeight = 0.23f;
    /// <summary>
    /// Far above the drawn rail, which runs at 1.1, so that a jump does not clear it.
    /// </summary>
    private const float GuardHeight = 3;

    /// <summary>Rises toward +Z from the middle of its foot, and walks as a smooth slope that cannot be left sideways.</summary>
    /// <param name="railed">The sides that have a banister: -1 for the left, going up, and 1 for the right.</param>
    public static Prop Flight(float width, float rise, float run, StairStyle style, params int[] railed) =>
        new(k =>
        {
            // Rounding up makes RiserHeight a maximum: a rise of 3 gives 14 steps of about 0.214,
            // not 13 of 0.231.
            int steps = (int)Ceiling(rise / RiserHeight);
            var (up, along, edge) = (rise / steps, run / steps, width / 2);
            // Starting half a tread before the foot makes the slope meet each tread's height at
            // the middle of that tread.
            k.Slope(Forward * -along / 2, V(0, rise, run - along / 2), width, style.Surface);
            // The slope reaches full height half a tread early; this level block carries the
            // walker over the rest.
            k.Solid(V(0, rise / 2, run - along / 4), V(width, rise, along / 2), style.Surface);
            for (int i = 0; i < steps; i++)
            {
                var (top, z) = ((i + 1) * up, i * along);
                // The top face lies at exactly top, and the front juts 0.05 past the riser as a
                // nosing.
                k.Box(
                    V(0, top - 0.025, z + along / 2 - 0.025),
                    V(width + 0.06, 0.05, along + 0.05),
                    style.Tread,
                    style.IsOpen ? 0 : 0.015
                );
                if (!style.IsRiserless)
                    k.Panel(V(-edge, top - up, z), Right * width, Up * up, style.Riser);
                if (!style.IsOpen)
                {
                    // The two sides run in opposite directions because a panel faces Cross(up,
                    // across); this way both face outward.
                    k.Panel(V(edge, 0, z), Forward * along, Up * (top - 0.04f), style.Side);
                    k.Panel(V(-edge, 0, z + along), Forward * -along, Up * (top - 0.04f), style.Side);
                }
                // Fills the space under the slope, one block for every second step. Each is i
                // risers high, half a riser below the slope at its front edge, so it never trips a
                // walker.
                if (i % 2 == 0 && i > 1)
                    k.Solid(V(0, (top - up) / 2, (z + run) / 2), V(width, top - up, run - z), style.Surface);
                // Whatever follows in this loop is skipped without a runner, so pieces that all
                // steps need go above.
                if (style.Runner is not { } runner)
                    continue;
                // The carpet lies 0.008 clear of the tread and its nosing. Each length stops where
                // the next step's upright piece stands; the last goes 0.058 further to reach the
                // end of the run.
                k.Panel(
                    V(-edge * 0.6, top + 0.008, z - 0.058),
                    Right * width * 0.6f,
                    Forward * (along + (i < steps - 1 ? 0 : 0.058f)),
                    runner
                );
                k.Panel(V(-edge * 0.6, top - up, z - 0.058), Right * width * 0.6f, Up * (up + 0.008f), runner);
            }
            if (!style.IsOpen)
                k.Panel(V(edge, 0, run), Right * -width, Up * (rise - 0.05f), style.Side);
            foreach (int side in Sides)
                if (style.IsOpen || railed.Contains(side))
                    k.Beam(
                        V(side * (edge + 0.015), -0.2, 0),
                        V(side * (edge + 0.015), rise - 0.2, run - 0.1),
                        0.05,
                        0.26,
                        style.Riser
                    );
            foreach (int side in railed)
            {
                float x = side * (edge - 0.08f);
                // One upright box for the whole flight, still GuardHeight above the top step. It
                // precedes the banister check, so a railed side is closed even when the style has
                // no banister.
                k.Barrier(V(x, (rise + GuardHeight) / 2, run / 2), V(0.16, rise + GuardHeight, run));
                if (style.Banister is not { } banister)
                    continue;
                Rail(k, V(x, 0.16, 0), V(x, rise + 0.1, run), banister);
                Newel(k, V(x, 0, 0), banister);
                Newel(k, V(x, rise, run), banister);
            }
        });

    /// <summary>A level banister that nobody can get over.</summary>
    public static Prop Banister(Vector3 from, Vector3 to, Balustrade make, bool hasNewels = false) =>
        new(k =>
        {
            Rail(k, from, to, make);
            k.Beam(from + Up * 0.12f, to + Up * 0.12f, 0.07, 0.08, make.Rail);
            using (k.Between(from, to))
                k.Barrier(Up * GuardHeight / 2, V(0.16, GuardHeight, from.DistanceTo(to)));
            // Without newels the ends are left bare, as for a porch, whose own posts stand there.
            if (!hasNewels)
                return;
            Newel(k, from, make);
            Newel(k, to, make);
        });

    private static void Rail(Sketch k, Vector3 from, Vector3 to, Balustrade make)
    {
        k.Beam(from + Up * 1.1f, to + Up * 1.1f, 0.11, 0.08, make.Rail, 0.025);
        // Measured on the flat and rounded down, so gaps are never narrower than Spacing: 3 long
        // at 0.24 gives 12 gaps of 0.25 and 11 places for spindles, none at the ends.
        int count = (int)((to - from).Flat().Length() / make.Spacing);
        for (int i = 1; i < count; i++)
        {
            var foot = Mix(from, to, i / (float)count);
            // Leaves out a spindle now and then; the others keep their places, since each foot
            // comes from i.
            if (k.Dice.OneIn(10))
                continue;
            if (make.IsTurned)
                k.Lathe(
                    foot,
                    5,
                    make.Spindle,
                    [0.034, -0.2, 0.034, 0.2, 0.02, 0.25, 0.044, 0.37, 0.02, 0.82, 0.03, 0.88, 0.02, 1.08],
                    SurfacePass.VertexLit
                );
            else
                k.Beam(foot - Up * 0.15f, foot + V(k.Dice.Spread(0.03f), 1.08, 0.001), 0.055, 0.055, make.Spindle);
        }
    }

    private static void Newel(Sketch k, Vector3 foot, Balustrade make)
    {
        k.Box(foot + Up * 0.72f, V(0.18, 1.44, 0.18), make.Rail, 0.02);
        if (!make.IsTurned)
            return;
        // Cap and knob sit on the post's top at 1.44, so all three heights must change together.
        k.Box(foot + Up * 1.44f, V(0.25, 0.05, 0.25), make.Rail, 0.02);
        k.Lathe(foot + Up * 1.44f, 10, make.Rail, [0.07, 0, 0.04, 0.06, 0.085, 0.1, 0.1, 0.16, 0.075, 0.225, 0, 0.255]);
    }
}
