/*
 * Synthesises footsteps and bullet impacts for each Surface, plus some movement sounds that ignore
 * the ground. Touch holds the material of each surface; Step plays it twice for a footfall, and
 * Impacts sets it between a sharp snap and flying grit. The recipes are handed to Takes as
 * functions of a Synth.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>Feet and bullets on each kind of ground.</summary>
public static class Steps
{
    /// <summary>
    /// The table is built from the enum, so a new Surface gets an entry by itself. Two names
    /// sharing one value would make ToDictionary throw on the repeated key.
    /// </summary>
    public static IReadOnlyDictionary<Surface, Sound> Walking { get; } =
        Enum.GetValues<Surface>()
            .ToDictionary(ground => ground, ground => Takes(4, 0.24, s => Step(s, ground), $"{ground} step"));

    /// <summary>
    /// Touch returns layers of differing loudness, so * 1 evens out the surfaces before the snap
    /// and grit are added.
    /// </summary>
    public static IReadOnlyDictionary<Surface, Sound> Impacts { get; } =
        Enum.GetValues<Surface>()
            .ToDictionary(
                ground => ground,
                ground =>
                    Takes(
                        3,
                        0.45,
                        s => s.Snap(0.03, 3200) * 0.8 + Touch(s, ground) * 1 + s.Crunch(0.25, 2600, 400) * 0.2,
                        $"{ground} impact"
                    )
            );

    public static readonly Sound Wading = Takes(4, 0.3, s => s.Splash(0.6).Low(2200) * 1 + s.Whoosh(0.5, 420) * 0.7);
    public static readonly Sound Plunge = Takes(2, 0.6, s => s.Splash(1.1) * 1 + s.Thump(0.3, 80) * 0.6);
    public static readonly Sound Landing = Takes(
        2,
        0.45,
        s => s.Thump(0.22, 62) * 1 + s.Crunch(0.18, 1300) * 0.4 + s.Rustle(0.25) * 0.25
    );
    /// <summary>
    /// The band slides evenly from 1400 to 450 Hz, passing 925 halfway, and the noise peaks early,
    /// at about 0.1 seconds.
    /// </summary>
    public static readonly Sound Slide = Takes(
        2,
        0.35,
        s => s.Noise(0.8).Band(Through(0.8, 1400, 450), 0.7).Swelling(0.12) * 1 + s.Crunch(0.7, 2100, 700) * 0.6
    );
    /// <summary>
    /// Driven comes before InSpace so that only the blow is squashed and not its tail.
    /// </summary>
    public static readonly Sound Giant = Takes(
        3,
        0.75,
        s => (s.Thump(0.4, 44) * 1 + s.Crunch(0.25, 700) * 0.35).Driven(1.8).InSpace(0.5, 0.12)
    );

    /// <summary>A big picture frame that creaks as it is carried along, for what moves without feet.</summary>
    public static readonly Sound Frame = Takes(
        3,
        0.5,
        s => (s.Creak(0.45, s.About(620)) * 0.7 + s.Thump(0.08, 160) * 0.25).InSpace(0.4, 0.1)
    );

    // The heel, then the sole.
    private static Signal Step(Synth s, Surface ground) =>
        Touch(s, ground) * 1 + (Touch(s, ground).High(220) * 0.45).After(s.About(0.075, 0.2));

    /// <summary>
    /// A Surface without an arm of its own falls to the last one, a hard dry tap. The last number
    /// given to Crunch is its grain rate: 9000 makes sand a fine hiss, 1500 leaves snow coarser.
    /// </summary>
    private static Signal Touch(Synth s, Surface ground) =>
        ground switch
        {
            Surface.Sand => s.Crunch(0.2, 2300, 9000) * 0.7 + s.Thump(0.1, 72) * 0.6,
            Surface.Snow => s.Crunch(0.24, 1000, 1500) * 1 + s.Creak(0.12, 620) * 0.2 + s.Thump(0.1, 68) * 0.5,
            Surface.Wood => s.Knock(135, 0.16) * 1 + s.Thump(0.1, 78) * 0.7,
            Surface.Metal => s.Clang(0.26, 240) * 0.7 + s.Thump(0.09, 88) * 0.8,
            Surface.Dirt => s.Thump(0.11, 74) * 1 + s.Crunch(0.15, 1400, 1300) * 0.55,
            Surface.Water => s.Splash(0.34),
            _ => s.Thump(0.07, 105) * 0.9 + s.Snap(0.05, 1500) * 0.7 + s.Crunch(0.09, 3800, 700) * 0.25,
        };
}
