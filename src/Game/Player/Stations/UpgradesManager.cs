using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player.Stations;

public enum UpgradesPage
{
    Camouflage,
    GrenadeModules,
    MeleeModules,
    ClaymoreModules,
}

/// <summary>The workbench's menu, which upgrades or repaints the gun in hand, and fits element modules.</summary>
public sealed class UpgradesManager : Component
{
    public required IReadOnlyDictionary<Element, float> AllModPrices { get; init; }

    public PlayerBase Player => field ??= Object.FindAbove<PlayerBase>()!;
    public UpgradesPage ChosenMenu { get; private set; }
    public Element ChosenMod { get; private set; }
    public float ChosenModPrice => AllModPrices[ChosenMod];

    /// <summary>When, in real time, a camouflage was last refused for want of points; the menu shakes its price.</summary>
    public double RefusedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>A standard gun is upgraded with its first camouflage, and pays for both.</summary>
    public float CamouflagePrice => Player.Arsenal.EquippedWeapon.Upgraded ? Prices.Camouflage : Prices.Upgrade;

    /// <summary>Bleeding is a wound that only a blade gives; a blast cannot carry it.</summary>
    public static bool Sells(UpgradesPage page, Element module) =>
        page == UpgradesPage.MeleeModules || (page != UpgradesPage.Camouflage && module != Element.Bleed);

    public Element FittedModule(UpgradesPage page) =>
        page switch
        {
            UpgradesPage.MeleeModules => Player.Arsenal.MeleeModule,
            UpgradesPage.ClaymoreModules => Player.Equipment.ClaymoreModule,
            _ => Player.Equipment.GrenadeModule,
        };

    public void SelectMenu(UpgradesPage page) => (ChosenMenu, ChosenMod) = (page, Element.Standard);

    public void SelectMod(Element module) => ChosenMod = module;

    public void SelectCamouflageMaterial(Camo camo)
    {
        if (!Player.Wallet.TryPay(CamouflagePrice))
        {
            RefusedAt = Clock.RealTime;
            return;
        }
        var gun = Player.Arsenal.EquippedWeapon;
        if (gun.Upgraded)
            gun.ChangeCamo(camo);
        else
            gun.UpgradeWeapon(camo);
        BackButton();
    }

    /// <summary>Unlike a camouflage, a module that cannot be paid for is refused without a word.</summary>
    public void BuyMod()
    {
        if (!Sells(ChosenMenu, ChosenMod) || Player.Wallet.Points < ChosenModPrice)
            return;
        Player.Wallet.Charge(ChosenModPrice);
        switch (ChosenMenu)
        {
            case UpgradesPage.MeleeModules:
                Player.Arsenal.MeleeModule = ChosenMod;
                break;
            case UpgradesPage.ClaymoreModules:
                Player.Equipment.ClaymoreModule = ChosenMod;
                break;
            default:
                Player.Equipment.GrenadeModule = ChosenMod;
                break;
        }
        BackButton();
    }

    public void BackButton() => Player.Menus.ToggleUpgradesMenu(false);

    protected override void OnEnable() => SelectMenu(UpgradesPage.Camouflage);
}
