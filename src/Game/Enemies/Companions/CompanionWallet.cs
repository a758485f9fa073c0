namespace PaleTide.Game.Enemies.Companions;

/// <summary>A companion's own points, which pay for its errands and never fall below nothing.</summary>
public sealed class CompanionWallet(float startingPoints)
{
    /// <summary>Raised with what was gained, or with a price as a negative number.</summary>
    public event Action<float>? Changed;

    public float Points { get; private set; } = startingPoints;

    /// <summary>All that it has earned, for the results.</summary>
    public float TotalPoints { get; private set; } = startingPoints;

    public void EarnPoints(float points)
    {
        float amount = Companion.Player.PowerUps.HasDoublePoints ? points * 2 : points;
        TotalPoints += amount;
        Receive(amount);
    }

    public void LosePoints(float points) => Receive(-points);

    /// <summary>Takes in a gift, which is neither doubled nor counted as earned.</summary>
    public void Receive(float points)
    {
        Points = Math.Max(Points + points, 0);
        Changed?.Invoke(points);
    }
}
