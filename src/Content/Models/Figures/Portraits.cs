/*
 * Renders sculpted sitters into worn photographs and offers them as sprites. Of wraps each sitter
 * in a bitmap asset, Develop computes the picture pixel by pixel, and Expose lights the point of
 * the sitter seen there. Develop then tints and ages the result.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Content.Models.Figures;

/// <summary>The Pejak's pictures: studio photographs, four wide by five high, of sitters who are not quite people.</summary>
public static class Portraits
{
    /// <summary>
    /// Width to height must match the 1.84 by 2.3 at which PictureFigure shows the sprites, or the
    /// faces stretch.
    /// </summary>
    private const int Width = 384;
    private const int Height = 480;
    private const float CentimetresAcross = 25;

    private static readonly Vector3 ToFlash = V(0.25, -0.3, 0.92).Unit();

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Of("grinner", Sitters.Grinner, tone: V(1, 0.9, 0.72)),
        Of("mourner", Sitters.Mourner, tone: V(0.74, 0.9, 1)),
        Of("watcher", Sitters.Watcher, tone: V(1, 0.84, 0.8)),
    ];

    /// <summary>
    /// The sitter comes as a function, so its sculpt is not built until the asset develops its
    /// picture.
    /// </summary>
    private static Sprite Of(string name, Func<Sculpt> sitter, Vector3 tone) =>
        new(
            new Asset<Bitmap>($"portrait {name}", () => Develop(sitter(), tone))
            {
                Codec = Bitmap.Codec,
                Sources = Source.Of(
                    "Kit/Shorthand",
                    "Kit/SolidNoise",
                    "Models/Sculpting/",
                    "Models/Figures/Bodies/",
                    "Models/Figures/Portraits"
                ),
                Cost = 0.5f,
            }
        );

    private static Bitmap Develop(Sculpt sitter, Vector3 tone) =>
        Bitmap.Paint(
            Width,
            Height,
            (u, v) =>
            {
                // Scaling by Height / Width keeps centimetres square: 25 across and 31.25 from top
                // to bottom.
                var p = V(u - 0.5f, (v - 0.56f) * Height / Width, 0) * CentimetresAcross;
                // The square root brightens linear light for display. Only the sitter is tilted; p
                // stays level, so the wear below follows the paper.
                var print = Vector3.SquareRoot(Expose(sitter, p.Through(Turn(0, 0, 5)))) * tone;

                // Grain, scratches, damp, and a pale border that has worn away in places.
                float fromEdge = Min(Min(u, 1 - u) * Width, Min(v, 1 - v) * Height);
                print *= Ramp(-30, 70, fromEdge) * (1 + Noise(p * 11) * 0.13f);
                print = Mix(print, tone * 0.7f, Ramp(0.78, 0.9, Streaks(p, 0.07, 7, 1)) * 0.5);
                // Order matters: the border covers the scratches, and damp then stains the border.
                print = Mix(print, tone * V(0.72, 0.7, 0.64), Ramp(13, 11, fromEdge));
                print = Mix(print, V(0.22, 0.15, 0.08), Ramp(0.15, 0.6, Clouds(p, 6, 4) - fromEdge / 300) * 0.7);
                return new(print.X, print.Y, print.Z, Ramp(2, 3, fromEdge + Clouds(p, 1.5) * 5));
            }
        );

    /// <summary>One hard flash from below.</summary>
    private static Vector3 Expose(Sculpt sitter, Vector3 at)
    {
        // No hit means backdrop, a faint streaked grey.
        if (Snapshot.At(sitter, at.X, at.Y) is not var (spot, coating))
            return Grey(0.02 + 0.015 * Streaks(at, 1.5, 30, 1));
        float lit = Max(0, Dot(spot.Normal, ToFlash));
        float glint =
            Pow(Max(0, Dot(spot.Normal, (ToFlash + Forward).Unit())), 90) * Ramp(0.55, 0.15, coating.Roughness);
        // Cubing makes the flash harsh: half-lit skin gets 0.08 + 0.325 of its colour, full light
        // 2.68. Colour fades to black towards 8 behind the sitter's origin.
        return (coating.Colour * (0.08f + 2.6f * lit * lit * lit) * Ramp(-8, 8, spot.P.Z) + Grey(glint)) * spot.Open;
    }
}
