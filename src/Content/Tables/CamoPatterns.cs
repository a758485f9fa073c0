namespace PaleTide.Content.Tables;

/// <summary>Patterns on the unit square that tile without a seam. Each runs from 0 for dark to 1 for bright.</summary>
internal static class CamoPatterns
{
    /// <summary>Plates of crust with bright cracks between them.</summary>
    public static float Lava(Vector2 point)
    {
        var (nearest, second, shade) = Cells(Warped(point, 0.03f), 5);
        return Scalar.Clamp01(MathF.Exp((nearest - second) * 9) + shade * 0.18f);
    }

    /// <summary>Torn stripes.</summary>
    public static float Charcoal(Vector2 point)
    {
        var warped = Warped(Warped(point, 0.06f), 0.025f);
        float stripe = MathF.Sin((warped.X + warped.Y * 4) * MathF.Tau) + (Cells(warped, 6).Nearest - 0.45f) * 1.6f;
        return 0.5f * (Scalar.InverseLerp(-0.25f, -0.15f, stripe) + Scalar.InverseLerp(0.85f, 0.95f, stripe));
    }

    /// <summary>Facets with glinting edges.</summary>
    public static float Crystal(Vector2 point)
    {
        var (nearest, second, shade) = Cells(point, 6);
        return Scalar.Clamp01(shade * 0.55f + nearest * 0.25f + MathF.Exp((nearest - second) * 30) * 0.5f);
    }

    /// <summary>Rings within rings.</summary>
    public static float Coral(Vector2 point)
    {
        float rings = 0.5f + 0.5f * MathF.Cos(Cells(Warped(point, 0.035f), 4).Nearest * 24);
        return rings * rings;
    }

    private static Vector2 Warped(Vector2 point, float amount)
    {
        var turn = point * MathF.Tau;
        return point
            + amount
                * new Vector2(
                    MathF.Sin(turn.Y * 3 + MathF.Sin(turn.X * 2)) + 0.4f * MathF.Sin(turn.Y * 7 + turn.X * 3),
                    MathF.Sin(turn.X * 3 + MathF.Cos(turn.Y * 2)) + 0.4f * MathF.Sin(turn.X * 8 - turn.Y * 2)
                );
    }

    /// <summary>The distances to the two nearest of a grid of scattered seeds, and a shade for the nearest.</summary>
    private static (float Nearest, float Second, float Shade) Cells(Vector2 point, int count)
    {
        var (nearest, second, shade) = (float.MaxValue, float.MaxValue, 0f);
        point *= count;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int x = (int)MathF.Floor(point.X) + neighbour % 3 - 1;
            int y = (int)MathF.Floor(point.Y) + neighbour / 3 - 1;
            var luck = new Luck(Scalar.Repeat(x, count) * 7919 + Scalar.Repeat(y, count) * 104729);
            float distance = Vector2.Distance(point, new(x + luck.Next(), y + luck.Next()));
            if (distance < nearest)
                (second, nearest, shade) = (nearest, distance, luck.Next());
            else
                second = Math.Min(second, distance);
        }
        return (nearest, second, shade);
    }
}
