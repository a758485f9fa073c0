namespace PaleTide.Game.Maps.Scripts;

/// <summary>Stronghold's shrine: now and then, at a round break, a perk bottle waits on it.</summary>
public sealed class Map11Script : Manager<Map11Script>
{
    /// <summary>Where the bottle hovers.</summary>
    public required SceneObject PerkPosition { get; init; }

    /// <summary>Leaves a bottle at the shrine, unless every pooled power-up is already out.</summary>
    public void SpawnPerk() => ObjectPooler.Current.PowerUps.Show(PerkPosition.Position)?.SetUpBottle();
}
