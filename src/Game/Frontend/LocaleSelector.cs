namespace PaleTide.Game.Frontend;

/// <summary>Restores the stored language, and stores the one that the player chooses.</summary>
public sealed class LocaleSelector : Manager<LocaleSelector>
{
    private const string StoreKey = "LocaleID";

    protected override bool SurvivesLoads => true;

    /// <summary>A number that names no language chooses English.</summary>
    public void ChangeLocale(Language language)
    {
        World.Language = Enum.IsDefined(language) ? language : Language.English;
        World.Store.SetInt(StoreKey, (int)World.Language);
    }

    protected override void OnWake() => ChangeLocale((Language)World.Store.GetInt(StoreKey));
}
