using PaleTide.Game.Player.Perks;

namespace PaleTide.Game.Player;

public enum EquipmentKind
{
    Grenade,
    Claymore,
    BearTrap,
    C4,
}

/// <summary>The player's supply of one kind of equipment.</summary>
public sealed class EquipmentStock(EquipmentKind kind, Perk bandolier, int capacity)
{
    public EquipmentKind Kind { get; } = kind;

    /// <summary>Whether it has ever been bought or picked up. Only then is it refilled for free.</summary>
    public bool IsOwned { get; private set; }

    public int Count
    {
        get => Math.Min(field, Maximum);
        set => field = Math.Clamp(value, 0, Maximum);
    }

    public int Maximum => bandolier.OwnsPro ? capacity * 3 / 2 : capacity;
    public bool IsFull => Count == Maximum;

    internal void Acquire() => (IsOwned, Count) = (true, Maximum);

    public void Refill() => Count = IsOwned ? Maximum : 0;
}
