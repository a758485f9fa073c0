using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Player;

/// <summary>What the solo player and the co-op player share. It owns the collaborators that do the work.</summary>
public abstract class PlayerBase : Behaviour, IQuarry
{
    protected PlayerBase()
    {
        Vitals = new(this);
        Wallet = new(this);
        Score = new(this);
        Perks = new();
        PowerUps = new();
    }

    /// <summary>The player who is played on this device, in either mode.</summary>
    public static PlayerBase? Local => LocalSeat.Instance?.Player;

    public Vitals Vitals { get; }
    public Wallet Wallet { get; }
    public Score Score { get; }
    public PerkSet Perks { get; }
    public PowerUpEffects PowerUps { get; }

    public string PlayerName { get; protected set; } = "";
    public int Rank { get; internal set; }
    public bool IsAlive { get; protected set; } = true;

    public void TakenDamage(float damage) => Vitals.TakenDamage(damage);

    void IQuarry.Strike(float damage, Enemy attacker) => TakenDamage(damage);

    public void Teleport(Vector3 position) => Object.Position = position;

    protected override void OnWake() => Object.Add(new LocalSeat { Player = this });

    /// <summary>Marks this device's player, which the copies of team-mates are not.</summary>
    private sealed class LocalSeat : Manager<LocalSeat>
    {
        public required PlayerBase Player { get; init; }
    }
}
