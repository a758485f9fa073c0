namespace PaleTide.Game.Player;

/// <summary>The points that the player has earned and may spend.</summary>
public sealed class Wallet(PlayerBase player)
{
    public float Points { get; set; }
    public float TotalPoints { get; private set; }

    public void EarnPoints(float points)
    {
        float amount = player.PowerUps.HasDoublePoints ? points * 2 : points;
        Points += amount;
        TotalPoints += amount;
    }

    public void LosePoints(float price) => Points -= price;

    public bool TryPay(float price)
    {
        if (Points < price)
            return false;
        LosePoints(price);
        return true;
    }
}
