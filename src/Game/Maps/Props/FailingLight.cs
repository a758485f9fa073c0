namespace PaleTide.Game.Maps.Props;

/// <summary>
/// A tube at the end of its life: it holds for a while, stutters, and goes out, over and over. It switches its glow,
/// which carries the light and whatever shines with it, and keeps its own dice so that the game's rolls stay as they were.
/// </summary>
public sealed class FailingLight : Behaviour
{
    public required SceneObject Glow { get; init; }

    /// <summary>Seeds its dice, so that each tube fails in its own rhythm.</summary>
    public required int Seed { get; init; }

    /// <summary>From 0 to 1: how much of the time it is out.</summary>
    public float Darkness { get; init; } = 0.5f;

    public AudioSource? Tick { get; init; }

    protected override void OnFirstFrame() => Run(Fail(new Dice(Seed)));

    private IEnumerable<Wait> Fail(Dice dice)
    {
        while (true)
        {
            Switch(true);
            yield return Wait.Seconds(dice.Range(0.4f, 7) * (1.2f - Darkness));
            for (int stutter = dice.Range(2, 9); stutter > 0; stutter--)
            {
                Switch(stutter % 2 == 0);
                yield return Wait.Seconds(dice.Range(0.03f, 0.14f));
            }
            Switch(false);
            yield return Wait.Seconds(dice.Range(0.2f, 5) * (0.2f + Darkness));
        }
    }

    private void Switch(bool on)
    {
        if (on && !Glow.IsActiveSelf && Tick is { } tick)
            tick.Play();
        Glow.SetActive(on);
    }
}
