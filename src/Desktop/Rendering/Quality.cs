namespace PaleTide.Desktop.Rendering;

/// <summary>What a graphics level spends on the picture.</summary>
/// <param name="Scale">The size at which the scene is drawn, as a multiple of the window's.</param>
/// <param name="MostRows">A limit on that size, so that a large screen does not undo the level.</param>
/// <param name="HasRelief">Whether surfaces have bumps and highlights.</param>
/// <param name="DetailReach">Multiplies the distance at which small scenery is still drawn.</param>
/// <param name="Lights">How many moving lights are drawn.</param>
/// <param name="ParticleShare">How many of an effect's particles are drawn.</param>
/// <param name="FineFigures">How many figures get their finest level. In a crowd, the nearest hide the rest.</param>
/// <param name="Silhouettes">How many figures cast their own shape; the rest have a round shadow.</param>
/// <param name="MirrorSteps">The coarse steps in the search for what water reflects.</param>
/// <param name="MirrorSearches">How many searches from staggered starts open water's reflection is met from.</param>
internal sealed record Quality(
    float Scale,
    int MostRows,
    bool HasRelief,
    float DetailReach,
    int Lights,
    float ParticleShare,
    int FineFigures,
    int Silhouettes,
    int MirrorSteps,
    int MirrorSearches
)
{
    private static readonly Quality[] Levels =
    [
        new(
            0.75f,
            720,
            HasRelief: false,
            DetailReach: 0.6f,
            Lights: 2,
            ParticleShare: 0.5f,
            FineFigures: 3,
            Silhouettes: 0,
            MirrorSteps: 3,
            MirrorSearches: 1
        ),
        new(
            1,
            1440,
            HasRelief: true,
            DetailReach: 1,
            Lights: 3,
            ParticleShare: 0.8f,
            FineFigures: 5,
            Silhouettes: 4,
            MirrorSteps: 10,
            MirrorSearches: 3
        ),
        new(
            1.5f,
            1620,
            HasRelief: true,
            DetailReach: 1.6f,
            Lights: 4,
            ParticleShare: 1,
            FineFigures: 40,
            Silhouettes: 16,
            MirrorSteps: 12,
            MirrorSearches: 3
        ),
    ];

    public static Quality Of(GraphicsSettings settings) =>
        Levels[Math.Clamp((int)settings.Level, 0, Levels.Length - 1)];

    public (int Width, int Height) SceneSize(int width, int height)
    {
        // High graphics never draws fewer pixels than the screen has.
        float scale = Math.Max(Math.Min(Scale, (float)MostRows / height), Scale > 1 ? 1 : 0);
        return (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
    }
}
