namespace PaleTide.Game.Session.Rounds;

/// <summary>What the dead leave behind in a solo game, within each round's budget of power-ups.</summary>
public sealed class Drops(RoundManager rounds)
{
    public int SpawnedPowerUps { get; private set; }

    /// <summary>Renews the budget, and leaves a gift on a map that has them.</summary>
    public void BeginBreak()
    {
        SpawnedPowerUps = 0;
        if (MapSettings.Current.GiftSpawnPoints is { Count: > 0 } places)
            DropPowerUp(rounds.Dice.Pick(places).Position);
    }

    public void RollForZombie(Vector3 position)
    {
        if (SpawnedPowerUps >= rounds.MaxPowerUps)
            return;
        if (rounds.Dice.OneIn(2 * GameManager.Current.Difficulty + 29))
            DropPowerUp(position);
        if (
            PlayerBase.Local?.Perks.Scavenger is { OwnsStandard: true } scavenger
            && rounds.Dice.OneIn(scavenger.OwnsPro ? 3 : 4)
        )
            ObjectPooler.Current.Loots.Show(position);
        if (!GameManager.Current.HealthRegen && rounds.Dice.OneIn(5))
            ObjectPooler.Current.PowerUpsRed.Show(position);
    }

    private void DropPowerUp(Vector3 position)
    {
        SpawnedPowerUps++;
        ObjectPooler.Current.PowerUps.Show(position)?.SetUpRandom();
    }
}
