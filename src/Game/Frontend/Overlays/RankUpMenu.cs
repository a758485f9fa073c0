namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The banner that announces a new rank for a few seconds.</summary>
public sealed class RankUpMenu : Behaviour
{
    private const float ShownSeconds = 5;

    public Sound? RankUpSFX { get; init; }
    public int Rank { get; private set; }

    internal void SetUp(int rank)
    {
        Rank = rank;
        MenuSounds.Play(RankUpSFX);
        StopAllRoutines();
        RunAfter(ShownSeconds, () => Object.SetActive(false));
    }
}
