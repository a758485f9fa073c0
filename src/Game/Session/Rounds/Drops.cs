using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Session.Rounds;

/// <summary>What the dead leave behind in a solo game, within each round's budget of power-ups.</summary>
public sealed class Drops(RoundManager rounds)
{
    public int SpawnedPowerUps { get; private set; }

    /// <summary>Renews the budget, and leaves a gift on a map that has them.</summary>
    public void BeginBreak()
    {
        SpawnedPowerUps = 0;
        if (MapSettings.Current.PickGiftPoint() is { } place)
            DropPowerUp(place);
    }

    public void RollForZombie(Vector3 position)
    {
        if (SpawnedPowerUps >= rounds.MaxPowerUps)
            return;
        if (rounds.Dice.OneIn(2 * GameManager.Current.Difficulty + 29))
            DropPowerUp(position);
        Loot.Roll(PlayerBase.Local, position, (Standard: 4, Pro: 3));
        if (!GameManager.Current.HealthRegen && rounds.Dice.OneIn(5))
            ObjectPooler.Current.PowerUpsRed.Show(position);
    }

    private void DropPowerUp(Vector3 position)
    {
        SpawnedPowerUps++;
        ObjectPooler.Current.PowerUps.Show(position)?.SetUpRandom();
    }
}
