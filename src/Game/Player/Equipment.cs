/*
 * Takes a press for a piece of equipment through to its release into the world. A button method
 * checks hands, stock and place, then Use gives Hands a sequence of timed steps, and the last step
 * calls Release. Stock is spent only there, so an action that Hands gives up midway costs nothing.
 * Acquire and Refill fill the stocks that the buttons draw on.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Player;

/// <summary>Grenades, claymores, bear traps and C4, from the pouch until they leave the hand.</summary>
public sealed class Equipment(PlayerBase player)
{
    private const float PinSeconds = 0.5f;
    private const int BearTrapsXP = 25;

    /// <summary>Raised when the player reaches for something that is not there.</summary>
    public event Action<EquipmentKind>? Lacking;

    /// <summary>
    /// The last argument is the capacity without Bandolier's pro version, which raises it by half:
    /// 4 grenades become 6, and 2 claymores become 3.
    /// </summary>
    public EquipmentStock Grenades { get; } = new(EquipmentKind.Grenade, player.Perks.Bandolier, 4);
    public EquipmentStock Claymores { get; } = new(EquipmentKind.Claymore, player.Perks.Bandolier, 2);
    public EquipmentStock BearTraps { get; } = new(EquipmentKind.BearTrap, player.Perks.Bandolier, 6);
    public EquipmentStock C4s { get; } = new(EquipmentKind.C4, player.Perks.Bandolier, 2);

    public Element GrenadeModule { get; set; }
    public Element ClaymoreModule { get; set; }

    /// <summary>The charge that waits for the next press.</summary>
    public C4? CurrentC4
    {
        // A charge that is no longer live reads as null, so the next press throws a new one
        // instead of detonating nothing.
        get => field is { IsLive: true } ? field : null;
        set;
    }

    public EquipmentStock this[EquipmentKind kind] =>
        kind switch
        {
            EquipmentKind.Grenade => Grenades,
            EquipmentKind.Claymore => Claymores,
            EquipmentKind.BearTrap => BearTraps,
            _ => C4s,
        };

    /// <summary>How long each kind is in the hand.</summary>
    public static float SecondsFor(EquipmentKind kind) =>
        kind switch
        {
            EquipmentKind.Grenade => 1.4f,
            EquipmentKind.Claymore => 1.5f,
            EquipmentKind.BearTrap => 1.2f,
            _ => 0.8f,
        };

    public void Grenade()
    {
        if (CanReachFor(Grenades))
            Use(Grenades, TossGrenade());
    }

    public void ClaymoreButton() => SetDown(Claymores);

    public void BearTrapButton() => SetDown(BearTraps);

    /// <summary>Sets off the charge that is out, or else throws one.</summary>
    public void C4Button()
    {
        if (CurrentC4 is { } charge)
        {
            // Cleared before the blast, so nothing that the detonation sets off can find the same
            // charge still waiting. Detonating needs neither free hands nor stock.
            CurrentC4 = null;
            charge.Detonate();
        }
        else if (CanReachFor(C4s) && player.CanDeploy(EquipmentKind.C4))
        {
            Use(C4s, Plant(C4s, needsGround: false));
        }
    }

    public void GetBearTraps()
    {
        Acquire(EquipmentKind.BearTrap);
        player.Score.RegisterXP(BearTrapsXP);
    }

    /// <summary>Fills up on a kind, which is the player's from now on.</summary>
    public void Acquire(EquipmentKind kind)
    {
        // Must come before Acquire below, which sets IsOwned and would hide that this is the first
        // time.
        if (kind == EquipmentKind.Claymore && !Claymores.IsOwned)
            ObjectPooler.Current.PoolClaymores();
        if (kind == EquipmentKind.BearTrap)
            ObjectPooler.Current.PoolBearTraps();
        this[kind].Acquire();
    }

    public void Refill()
    {
        // A kind that was never acquired is set to 0 here, not filled.
        foreach (var stock in (ReadOnlySpan<EquipmentStock>)[Grenades, Claymores, BearTraps, C4s])
            stock.Refill();
    }

    private void SetDown(EquipmentStock stock)
    {
        // Water is checked first, so a press there does not raise Lacking. The ground is checked
        // after the stock, so an empty pouch raises it even in midair.
        if (player.Surroundings.InWater || !CanReachFor(stock))
            return;
        if (player.Falling.IsGrounded && player.CanDeploy(stock.Kind))
            Use(stock, Plant(stock, needsGround: true));
    }

    private bool CanReachFor(EquipmentStock stock)
    {
        // Busy hands end the matter before the stock is looked at, so pressing again during a
        // throw does not raise Lacking.
        if (!player.Hands.AreFree)
            return false;
        if (stock.Count == 0)
            Lacking?.Invoke(stock.Kind);
        return stock.Count > 0;
    }

    /// <summary>
    /// The steps are iterators: none of their code runs until Hands goes through them, after the
    /// gun is put away.
    /// </summary>
    private void Use(EquipmentStock stock, IEnumerable<Wait> steps) =>
        player.Hands.Use(player.Rig.EquipmentArms[stock.Kind], player.Hands.Speed, steps);

    private IEnumerable<Wait> TossGrenade()
    {
        yield return Wait.Seconds(PinSeconds / player.Hands.Speed);
        player.PlaySound(player.Sounds.PinPullSFX);
        // The two waits add up to SecondsFor: 0.5 + 0.9 = 1.4 s at speed 1, or 0.25 + 0.45 = 0.7 s
        // at speed 2.
        yield return Wait.Seconds((SecondsFor(EquipmentKind.Grenade) - PinSeconds) / player.Hands.Speed);
        player.PlaySound(player.Sounds.GrenadeTossSFX);
        Release(Grenades);
    }

    private IEnumerable<Wait> Plant(EquipmentStock stock, bool needsGround)
    {
        yield return Wait.Seconds(SecondsFor(stock.Kind) / player.Hands.Speed);
        // The player may have left the ground during the wait. The item then stays in the pouch,
        // and the gun comes back as usual.
        if (player.Falling.IsGrounded || !needsGround)
            Release(stock);
    }

    private void Release(EquipmentStock stock)
    {
        // Asked again for planted items, since the answer may have changed during the wait. For
        // grenades this is the only time. A refusal leaves the count alone.
        if (!player.CanDeploy(stock.Kind))
            return;
        stock.Count--;
        player.Deploy(stock.Kind);
    }
}
