namespace PaleTide.Game.Player.Stations;

/// <summary>Sells a full reserve for the gun in hand, unless that is a super weapon.</summary>
public sealed class AmmoStash : Component, IStation
{
    public Prompt? PromptFor(PlayerBase player) =>
        player.Arsenal.EquippedWeapon is { NeedsAmmo: true, Info.SuperWeapon: false }
            ? new(PromptLine.AmmoStash, PriceFor(player))
            : null;

    public void Use(PlayerBase player)
    {
        if (!player.Wallet.TryPay(PriceFor(player)))
            return;
        player.PlaySound(player.Sounds.ArmorBuySounds);
        player.Arsenal.EquippedWeapon.RefillAmmo();
    }

    private static float PriceFor(PlayerBase player) =>
        player.Arsenal.EquippedWeapon.Upgraded ? Prices.UpgradedStashAmmo : Prices.StashAmmo;
}
