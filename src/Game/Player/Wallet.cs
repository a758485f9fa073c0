namespace PaleTide.Game.Player;

/// <summary>The points that the player has earned and may spend.</summary>
public sealed class Wallet(PlayerBase player)
{
    private const float ProfiteersShare = 0.8f;
    private const int FreePurchaseOdds = 7;

    /// <summary>Raised with what was really gained, after doubling.</summary>
    public event Action<float>? Earned;

    /// <summary>Raised with what was really charged, after discounts.</summary>
    public event Action<float>? Spent;

    public event Action? Refused;

    public float Points { get; set; }
    public float TotalPoints { get; private set; }

    public void EarnPoints(float points)
    {
        if (points <= 0)
            return;
        float amount = player.PowerUps.HasDoublePoints ? points * 2 : points;
        GameManager.Current.Statistics.EarnedPoints += amount;
        Gain(amount);
    }

    /// <summary>Charges a price without asking whether it can be met.</summary>
    public void LosePoints(float price)
    {
        var profiteer = player.Perks.WarProfiteer;
        bool isFree = profiteer.OwnsPro && player.Dice.OneIn(FreePurchaseOdds);
        float charge = isFree ? 0 : price * profiteer.Choose(1, ProfiteersShare, ProfiteersShare);
        GameManager.Current.Statistics.SpentPoints += charge;
        Pay(charge);
    }

    /// <summary>Makes a purchase, or shows that points are lacking. The full price must be in hand, discount or not.</summary>
    public bool TryPay(float price)
    {
        if (Points < price)
        {
            InsufficientPoints();
            return false;
        }
        Charge(price);
        return true;
    }

    /// <summary>Rings a purchase up.</summary>
    public void Charge(float price)
    {
        player.PlaySound(player.Sounds.PurchaseSFX);
        LosePoints(price);
    }

    public void InsufficientPoints()
    {
        player.PlaySound(player.Sounds.RefusedSFX);
        Refused?.Invoke();
    }

    /// <summary>Adds an amount that has been worked out already, here or on a team-mate's device.</summary>
    internal void Gain(float amount)
    {
        Points += amount;
        TotalPoints += amount;
        Earned?.Invoke(amount);
    }

    internal void Pay(float charge)
    {
        Points -= charge;
        Spent?.Invoke(charge);
    }
}
