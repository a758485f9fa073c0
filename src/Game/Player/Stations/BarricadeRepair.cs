namespace PaleTide.Game.Player.Stations;

/// <summary>The player's work at a window. One press repairs board after board for as long as the player stays.</summary>
public sealed class BarricadeRepair(PlayerBase player)
{
    private const int BoardXP = 5;
    private const float RepairmansArmor = 10;

    private Routine? work;

    public bool RepairLock => work is { IsRunning: true };

    public void Start(Barricade barricade)
    {
        if (!RepairLock)
            work = player.Run(RepairBarricade(barricade));
    }

    private IEnumerable<Wait> RepairBarricade(Barricade barricade)
    {
        var repairman = player.Perks.Repairman;
        while (player.IsAlive && player.Interaction.IsAt(barricade) && barricade.NeedsBoard)
        {
            float gap = repairman.Choose(0.8f, 0.6f, 0.6f);
            player.RepairBarricade(barricade, gap);
            yield return Wait.Seconds(gap);

            if (repairman.OwnsPro && player.Vitals.Armor > 0)
                player.Vitals.UpdateArmor(RepairmansArmor);
            player.Score.RegisterXP(BoardXP);
            player.Wallet.EarnPoints(repairman.Choose(10, 10, 20));
            GameManager.Current.Statistics.BoardsRepaired++;

            // The board goes up in a routine of the barricade's own, which may come later in this frame.
            yield return Wait.Frame;
        }
    }
}
