using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Game.Maps.Props;

/// <summary>The timing of an intro, in seconds.</summary>
/// <param name="Shots">How long each camera is on; the last stays on through the fade.</param>
/// <param name="Fade">From the end of the shots until the helicopter is gone.</param>
/// <param name="Pause">From then until the game begins.</param>
public sealed record IntroTiming(float HelicopterDelay, IReadOnlyList<float> Shots, float Fade, float Pause);

/// <summary>The flight in, seen from one camera after another. The game begins when it ends.</summary>
public sealed class Intro : Behaviour
{
    public event Action? Ended;

    public required MH6 Helicopter { get; init; }
    public required IReadOnlyList<SceneObject> Cameras { get; init; }
    public required IntroTiming Timing { get; init; }

    protected override void OnWake()
    {
        Helicopter.Deactive();
        ShowCamera(0);
    }

    protected override void OnFirstFrame() => Run(Play(TransitionScreen.Current));

    private IEnumerable<Wait> Play(TransitionScreen screen)
    {
        screen.FadeOut();
        RunAfter(Timing.HelicopterDelay, () => Helicopter.Object.SetActive(true));
        for (int shot = 0; shot < Timing.Shots.Count; shot++)
        {
            ShowCamera(shot);
            yield return Wait.Seconds(Timing.Shots[shot]);
        }
        screen.FadeIn();
        yield return Wait.Seconds(Timing.Fade);

        Helicopter.Deactive();
        yield return Wait.Seconds(Timing.Pause);

        ShowCamera(-1);
        screen.ToggleBlackScreen(false);
        GameManager.Current.StartSession();
        Ended?.Invoke();
    }

    private void ShowCamera(int shown)
    {
        for (int i = 0; i < Cameras.Count; i++)
            Cameras[i].SetActive(i == shown);
    }
}
