/*
 * Runs one endless coroutine from the first frame, which waits, plays a random pick from
 * AmbientSounds and waits again.
 */
namespace PaleTide.Game.Maps.Props;

/// <summary>Plays something far off every few minutes.</summary>
public sealed class AmbientNoisePlayer : Behaviour
{
    private const int FirstWait = 82;

    public required IReadOnlyList<Sound> AmbientSounds { get; init; }
    public required AudioSource AS { get; init; }

    protected override void OnFirstFrame() => Run(PlayNowAndThen());

    private IEnumerable<Wait> PlayNowAndThen()
    {
        // Only the first wait is fixed; later ones are rolled between 80 and 190 seconds.
        for (int seconds = FirstWait; ; seconds = Dice.Range(80, 190))
        {
            yield return Wait.Seconds(seconds);
            AS.PlayOnce(Dice.Pick(AmbientSounds));
        }
    }
}
