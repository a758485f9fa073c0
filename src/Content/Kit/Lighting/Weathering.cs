/*
 * Works out how dirt and wear alter one point of a surface. At starts from a broad blotch pattern,
 * then takes the wear of ground from the terrain's bareness, while other surfaces get streaks,
 * damp, corner dirt and their finish's own wear. Stains come last and act on both kinds,
 * multiplying the grime and adding to the wear.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Large-scale dirt and decay. It rides in the lightmap, so it never repeats and costs nothing to draw.</summary>
internal sealed class Weathering(Stage stage)
{
    private readonly Stain[] stains = [.. stage.Drawing.Stains];

    /// <summary>A colour to multiply into the light, and the wear mask. <paramref name="open"/> falls toward 0 in corners.</summary>
    public (Vector3 Grime, float Wear) At(Chart chart, Vector3 p, Vector3 normal, float open)
    {
        float blotch = Pattern.World(p * 0.6f, 4),
            wear;
        var grime = Mix(V(0.62f, 0.58f, 0.5f), Grey(1.1f), Ramp(0.3f, 0.62f, blotch));
        if (chart.Pass == SurfacePass.Ground)
        {
            wear = stage.Terrain.Bareness(p);
        }
        else
        {
            // For a unit normal this is 1 on a wall and 0 on a floor or ceiling, so damp and
            // streaks keep to upright faces.
            float upright = 1 - Abs(normal.Y),
                damp = Ramp(1.8f, 0.2f, p.Y - stage.Reach.Min.Y * Ramp(0.2f, -0.2f, p.Y) + blotch - 0.5f) * upright;
            // Height is scaled far less than X and Z, which stretches the pattern about 16 times
            // (3.5 / 0.22) into vertical runs.
            float streak = Ramp(0.5f, 0.75f, Pattern.World(p * V(3.5f, 0.22f, 3.5f))) * upright;
            grime *=
                Mix(Vector3.One, V(0.5f, 0.44f, 0.34f), streak * 0.8f)
                * Mix(Vector3.One, V(0.55f, 0.58f, 0.46f), damp * 0.7f);
            grime *= Mix(V(0.6f, 0.56f, 0.5f), Vector3.One, Ramp(0.35f, 0.85f, open));
            wear =
                chart.Finish.Wear + (Pattern.World(p * V(0.9f, 0.55f, 0.9f) + Grey(40)) - 0.5f) * 0.95f + damp * 0.06f;
        }

        foreach (ref readonly var stain in stains.AsSpan())
        {
            // 2.25 is 1.5 squared: at 1.5 radii the last wear ramp below has run out.
            if (Vector3.DistanceSquared(p, stain.Centre) > stain.Radius * stain.Radius * 2.25f)
                continue;
            float reach = p.DistanceTo(stain.Centre) / stain.Radius;
            float ragged = reach + (Pattern.World(p * (2.5f / stain.Radius), 4) - 0.5f) * 1.5f;
            grime *= Mix(Vector3.One, stain.Colour, Ramp(0.85f, 0.6f, ragged));
            wear += stain.Wear * Ramp(1.4f, 0.3f, (reach + ragged) / 2) * Ramp(1.5f, 1.3f, reach);
        }
        return (grime, wear);
    }
}
