using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The hands do one thing at a time. They put the gun away for it, and draw the gun again afterwards.</summary>
public sealed class Hands(PlayerBase player)
{
    private Routine? task;

    /// <summary>Raised with what they have brought out.</summary>
    public event Action<HeldItem>? Took;

    /// <summary>What they hold in place of the gun.</summary>
    public HeldItem? Holding { get; private set; }

    public bool IsSwapping => Holding is not (null or Melee);
    public bool IsDrinking => Holding == player.Rig.PerkBottleFPS;

    /// <summary>A melee weapon stays in view for a moment after the gun has started to come back.</summary>
    public bool AreFree => Holding is null && !player.Arsenal.CurrentMeleeWeapon.IsLive;

    /// <summary>The pace of throwing, placing and drinking.</summary>
    public float Speed => player.Perks.SwiftHands.OwnsPro ? 2 : 1;

    /// <summary>Brings out an item for as long as the steps take. Whatever the hands were doing is given up.</summary>
    internal void Use(HeldItem item, float speed, IEnumerable<Wait> steps)
    {
        Drop();
        player.Movement.InterruptRun();
        player.Arsenal.EquippedWeapon.PutAwayWeapon();
        Holding = item;
        item.Show(speed);
        Took?.Invoke(item);
        task = player.Run(Perform(item, steps));
    }

    /// <summary>Empties the hands without drawing the gun.</summary>
    internal void Drop()
    {
        task?.Stop();
        Holding?.Object.SetActive(false);
        player.Arsenal.CurrentMeleeWeapon.Object.SetActive(false);
        Holding = null;
    }

    private IEnumerable<Wait> Perform(HeldItem item, IEnumerable<Wait> steps)
    {
        foreach (var wait in steps)
            yield return wait;
        Holding = null;
        item.Withdraw();
        player.Arsenal.DrawEquipped();
    }
}
