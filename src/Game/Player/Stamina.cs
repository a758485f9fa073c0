namespace PaleTide.Game.Player;

/// <summary>The breath that running, sliding and melee use up.</summary>
public sealed class Stamina(PlayerBase player)
{
    private const float RunningDrain = 16;

    private float cooldown;

    public float Value
    {
        get => Math.Min(field, MaxStamina);
        set => field = Math.Clamp(value, 0, MaxStamina);
    } = 100;

    public float MaxStamina => player.Perks.Marathon.Choose(100, 200, 200);
    public float StaminaRegenSpeed => player.Perks.Marathon.Choose(18, 18, 36);

    /// <summary>True for a while after running it dry.</summary>
    public bool IsExhausted => cooldown > 0;

    /// <summary>Spends all of an amount, or none of it.</summary>
    public bool TrySpend(float amount)
    {
        if (Value < amount)
            return false;
        Value -= amount;
        return true;
    }

    internal void Restore() => (Value, cooldown) = (MaxStamina, 0);

    internal void Step(float seconds, bool running)
    {
        cooldown = Math.Max(cooldown - seconds, 0);
        Value += (running ? -RunningDrain : StaminaRegenSpeed) * seconds;
        if (running && Value <= 0)
            cooldown = player.Perks.Marathon.Choose(2, 2, 1.5f);
    }
}
