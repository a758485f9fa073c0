using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Game.Frontend.Adverts;

/// <summary>Trades a watched advert for a second chance. It exists only with the mobile rules.</summary>
public sealed class AdvertManager : Manager<AdvertManager>
{
    private const string ConsentKey = "AdvertConsent";
    private const float ReviveDelay = 1;

    public required AdvertService Service { get; init; }

    /// <summary>True between the reward and the revive, when the offer cannot be declined.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Whether the player wants to be offered adverts at all.</summary>
    public SwitchSetting Consent { get; private set; } = null!;

    public bool HasAskedForConsent => World.Store.Has(ConsentKey);

    protected override bool SurvivesLoads => true;

    public void LoadRewardedAd()
    {
        Log.Information("Loading the rewarded ad.");
        Service.Load(() => Log.Information("Rewarded ad loaded with response : our own card"));
    }

    /// <summary>Shows the loaded advert; with none loaded, only starts to load one.</summary>
    public void ShowRewardedAd(Action revive)
    {
        if (IsWaiting)
            return;
        if (Service.CanShow)
            Service.Show(() => Run(GameStartDelay(revive)));
        else
            LoadRewardedAd();
    }

    protected override void OnWake() => Consent = new(World.Store, ConsentKey, onByDefault: true);

    protected override void OnFirstFrame() => LoadRewardedAd();

    private IEnumerable<Wait> GameStartDelay(Action revive)
    {
        IsWaiting = true;
        yield return Wait.RealSeconds(ReviveDelay);

        IsWaiting = false;
        revive();
    }
}
