/*
 * Holds four ready-made skies, each an immutable-looking set of values to copy and adjust. The
 * constructor takes the heading of the light and the colours that light the scene, as red, green
 * and blue; the initialiser sets how the sky itself looks. Whatever a sky leaves out, such as
 * Zenith in RedMoon and Storm, keeps the default of Sky.
 */
namespace PaleTide.Content.Effects;

/// <summary>Skies for maps to start from. Turn one with <c>with { ToMoon = … }</c>.</summary>
public static class Skies
{
    /// <summary>
    /// IsSun is set, yet the strong, low, orange light still goes in as Moonlight.
    /// </summary>
    public static Sky Dusk { get; } =
        new(
            Heading(0, 7),
            Moonlight: V(2.6, 1.3, 0.55),
            Skylight: V(0.2, 0.19, 0.3),
            Fill: V(0.13, 0.115, 0.14),
            Fog: V(0.13, 0.085, 0.105)
        )
        {
            Zenith = V(0.025, 0.035, 0.085),
            Afterglow = V(0.62, 0.2, 0.02),
            Disc = V(2.4, 1.2, 0.4),
            IsSun = true,
            CloudCover = 0.4f,
            Stars = 0.25f,
        };

    /// <summary>
    /// Paler than Dusk: red is 1.8 times blue in the light here, against 4.7 there.
    /// </summary>
    public static Sky Dawn { get; } =
        new(
            Heading(0, 6),
            Moonlight: V(2, 1.5, 1.1),
            Skylight: V(0.24, 0.3, 0.38),
            Fill: V(0.13, 0.155, 0.19),
            Fog: V(0.13, 0.16, 0.19)
        )
        {
            Zenith = V(0.05, 0.1, 0.17),
            Afterglow = V(0.42, 0.24, 0.1),
            Disc = V(2.2, 1.7, 1.1),
            DiscSize = 0.8f,
            IsSun = true,
            Stars = 0,
        };

    public static Sky RedMoon { get; } =
        new(
            Heading(0, 20),
            Moonlight: V(1.7, 0.5, 0.36),
            Skylight: V(0.13, 0.11, 0.16),
            Fill: V(0.11, 0.1, 0.135),
            Fog: V(0.055, 0.03, 0.038)
        )
        {
            Afterglow = V(0.12, 0.012, 0.006),
            Disc = V(0.6, 0.075, 0.035),
            DiscSize = 2.2f,
            CloudCover = 0.42f,
        };

    /// <summary>
    /// The disc is black and the stars are at zero, but Moonlight is not, so the scene keeps a cool
    /// light from one side.
    /// </summary>
    public static Sky Storm { get; } =
        new(
            Heading(0, 30),
            Moonlight: V(0.5, 0.62, 0.75),
            Skylight: V(0.2, 0.25, 0.3),
            Fill: V(0.1, 0.125, 0.15),
            Fog: V(0.055, 0.07, 0.08)
        )
        {
            Afterglow = V(0.025, 0.03, 0.035),
            Disc = Grey(0),
            CloudCover = 0.85f,
            Stars = 0,
        };
}
