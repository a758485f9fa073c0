namespace PaleTide.Content.Screens.Stations;

/// <summary>Offers a fallen player an advert in return for getting up again.</summary>
public static class SecondChanceScreen
{
    public static Template<Canvas> Template { get; } =
        new(
            "SecondChance",
            root => root.Add(new Canvas { IsMenu = true, Back = () => PlayerController.Instance?.CancelRewardedAd() })
        );
}
