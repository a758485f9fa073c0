namespace PaleTide.Game.Player;

/// <summary>Health and armour.</summary>
public sealed class Vitals(PlayerBase player)
{
    public float Health { get; set; } = 100;
    public float MaximumHealth => player.Perks.DeathResistance.OwnsStandard ? 200 : 100;
    public float Armor { get; set; }
    public float MaximumArmor => player.Rank >= 4 ? 250 : 100;

    public void UpdateArmor(float change) => Armor = Math.Clamp(Armor + change, 0, MaximumArmor);

    internal void TakenDamage(float damage) => Health = Math.Max(Health - damage, 0);
}
