using PaleTide.Game.Session.Profile;

namespace PaleTide.Game.Player;

/// <summary>Counts the time played into the statistics, seldom enough that it does not keep the disk busy.</summary>
internal sealed class PlayClock(Statistics statistics) : Behaviour
{
    private const float StoreInterval = 10;

    private float unstored;

    protected override void OnFrame()
    {
        if (Clock.DeltaTime > 0 && (unstored += Clock.RealDeltaTime) >= StoreInterval)
            Store();
    }

    protected override void OnDisable() => Store();

    private void Store()
    {
        statistics.SpentTime += unstored;
        unstored = 0;
    }
}
