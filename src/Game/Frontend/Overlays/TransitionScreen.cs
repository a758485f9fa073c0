namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The black cover behind which an intro moves its camera.</summary>
public sealed class TransitionScreen : Manager<TransitionScreen>
{
    private const float FadeSeconds = 1;

    public required Widget BlackScreen { get; init; }

    public void ToggleBlackScreen(bool state)
    {
        StopAllRoutines();
        (BlackScreen.Visible, BlackScreen.Opacity) = (state, 1);
    }

    /// <summary>Brings the black in from nothing.</summary>
    public void FadeIn() => Fade(0, 1);

    /// <summary>Clears the black away.</summary>
    public void FadeOut() => Fade(1, 0);

    private void Fade(float from, float to)
    {
        ToggleBlackScreen(true);
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Clock.DeltaTime)
            {
                BlackScreen.Opacity = Scalar.Lerp(from, to, elapsed / FadeSeconds);
                yield return Wait.Frame;
            }
            BlackScreen.Opacity = to;
        }
    }
}
