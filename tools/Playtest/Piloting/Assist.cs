using PaleTide.Game.Online.Coop.Players;

namespace PaleTide.Playtest.Piloting;

/// <summary>Keeps a player alive, rich and supplied, so that long goals are in reach. It does nothing else for them.</summary>
internal sealed class Assist
{
    private const float Points = 40000;

    private readonly PlayerBase player;

    public Assist(PlayerBase player)
    {
        this.player = player;
        player.Vitals.Hurt += _ => player.Vitals.Health = player.Vitals.MaximumHealth;
    }

    public void Step()
    {
        // The team-mates' clients hear only of points that are earned.
        if (!GameManager.Current.IsMultiplayer)
            player.Wallet.Points = Math.Max(player.Wallet.Points, Points);
        else if (player.Wallet.Points < Points / 2 && player is PlayerControllerOnline { AllPlayersHere: true })
            player.Wallet.EarnPoints(Points - player.Wallet.Points);

        var slots = player.Arsenal.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i].StockAmmo < slots[i].MaxMagazine)
                slots[i].RefillAmmo();
        }
    }
}
