/*
 * Stages one scene of sea and camera and photographs it once for each sky, changing only the sky
 * between pictures.
 */
using PaleTide.Content.Effects;

namespace PaleTide.Playtest.Tours;

/// <summary>A picture of each stock sky, over open water.</summary>
internal static class SkyTour
{
    public static void Run(Harness harness, Album album)
    {
        var atmosphere = new Atmosphere { Sky = Skies.Dusk, MistDensity = 0.004f };
        using var world = harness.Stage(draft =>
        {
            draft.Add("Sea").Add(new Water { Size = new(2000) }).Object.Add(atmosphere);
            draft.Add("Camera", Vectors.Up * 2).Add(new Camera()).Object.EulerAngles = new(-8, 15, 0);
        });
        (string, Sky)[] skies =
        [
            ("dusk", Skies.Dusk),
            ("dawn", Skies.Dawn),
            ("red-moon", Skies.RedMoon),
            ("storm", Skies.Storm),
        ];
        foreach (var (name, sky) in skies)
        {
            // The stage holds this same Atmosphere object, so setting its sky here changes the
            // next picture without a new stage.
            atmosphere.Sky = sky;
            album.Take(world, $"sky-{name}");
        }
    }
}
