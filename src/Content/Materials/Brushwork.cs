/*
 * Paints soft strokes on a square sheet of texels that starts with no coverage, for use as
 * cut-outs. Stroke walks a curve one texel at a time and calls Dab at each step; Spray draws a
 * twig with Stroke, then needles from the path it returns. Positions, lengths and widths are
 * fractions of the sheet, and coverage gathers in Gloss.
 */
namespace PaleTide.Content.Materials;

/// <summary>A clear sheet on which a cut-out is drawn in strokes.</summary>
public sealed class Brushwork(Vector3 bleed)
{
    private const int Size = Covering.Size;

    // Empty texels carry the foliage colour so that mipmaps do not grow dark fringes.
    public Texel[] Texels { get; } = Enumerable.Repeat(new Texel(bleed, 0, 0), Size * Size).ToArray();

    public List<Vector2> Stroke(
        Vector2 at,
        float angle,
        float bend,
        float length,
        float width,
        Vector3 colour,
        float rootShade = 1,
        float taper = 0.8f
    )
    {
        // The added step gives even a zero length one dab and one point, so callers can index the
        // path.
        int steps = (int)(length * Size) + 1;
        var path = new List<Vector2>(steps);
        for (int i = 0; i < steps; i++)
        {
            float t = i / (float)steps;
            // Angle 0 heads up +v and positive angles lean towards +u; squaring t saves most of
            // the bend for the tip.
            at += new Vector2(Sin(angle + bend * t * t), Cos(angle + bend * t * t)) / Size;
            Dab(at * Size, width * Size * (1 - taper * t), colour * Mix(rootShade, 1.1f, t));
            path.Add(at);
        }
        return path;
    }

    /// <summary>A twig with needles along it.</summary>
    public void Spray(Dice dice, Vector2 root, float angle, float bend, float length, float needle)
    {
        var path = Stroke(root, angle, bend, length, 0.004f, bleed);
        for (int i = 0; i < path.Count; i += 2)
            Stroke(
                path[i],
                angle + dice.Spread(1.3f),
                0,
                needle * dice.Range(0.5f, 1.2f),
                0.004f,
                bleed * dice.Range(0.7f, 1.4f)
            );
    }

    private void Dab(Vector2 centre, float radius, Vector3 colour)
    {
        // The clamps let strokes run off the sheet, and keep the top and sides clear while stems
        // still reach the bottom row.
        for (int y = Math.Max(0, (int)(centre.Y - radius)); y <= Min(Size - 6, centre.Y + radius + 1); y++)
        {
            for (int x = Math.Max(4, (int)(centre.X - radius)); x <= Min(Size - 5, centre.X + radius + 1); x++)
            {
                float cover = Saturate(radius + 0.5f - Hypot(x - centre.X, y - centre.Y));
                ref var texel = ref Texels[y * Size + x];
                // Max stops the faint rim of a later dab from thinning coverage already laid.
                texel = new(Mix(texel.Colour, colour, cover), 0, Max(texel.Gloss, cover));
            }
        }
    }
}
