namespace PaleTide.Game.Maps.Props;

/// <summary>An idol that counts as a boss when it falls. No weapon of the player's can harm it.</summary>
public sealed class Statue : Component
{
    public required float Health { get; set; }
    public bool IsAlive => Health > 0;

    /// <param name="damage">Any negative amount kills.</param>
    public void ReceiveDamage(float damage)
    {
        if (!IsAlive)
            return;
        float factor = PlayerController.Instance is { PowerUps.HasInstaKill: true } ? 2 : 1;
        Health = damage < 0 ? 0 : MathF.Max(Health - damage * factor, 0);
        if (IsAlive)
            return;
        GameManager.Current.Statistics.AnnihilatorKills++;
        Object.SetActive(false);
    }
}
