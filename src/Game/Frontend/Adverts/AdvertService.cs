namespace PaleTide.Game.Frontend.Adverts;

/// <summary>Our own advertising: a full-screen card that is loaded, shown once, and rewards only if watched to its end.</summary>
public sealed class AdvertService : Behaviour
{
    public const float CardSeconds = 5;

    private const float LoadSeconds = 0.3f;

    private double shownAt;

    public required Canvas Card { get; init; }

    public bool CanShow { get; private set; }
    public float SecondsLeft => Math.Max(0, CardSeconds - (float)(Clock.RealTime - shownAt));

    /// <summary>Drops the loaded advert and fetches another.</summary>
    public void Load(Action loaded)
    {
        Close();
        CanShow = false;
        After(
            LoadSeconds,
            () =>
            {
                CanShow = true;
                loaded();
            }
        );
    }

    public void Show(Action rewarded)
    {
        (CanShow, Card.Visible, shownAt) = (false, true, Clock.RealTime);
        After(
            CardSeconds,
            () =>
            {
                Card.Visible = false;
                rewarded();
            }
        );
    }

    /// <summary>Ends the card early, with no reward.</summary>
    public void Close()
    {
        StopAllRoutines();
        Card.Visible = false;
    }

    private void After(float realSeconds, Action action)
    {
        Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.RealSeconds(realSeconds);
            action();
        }
    }
}
