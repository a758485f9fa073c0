namespace PaleTide.Game.Player.Pickups;

/// <summary>The numbers are sent to other players.</summary>
public enum PowerUpKind
{
    /// <summary>Full ammunition.</summary>
    LeadFest = 0,

    /// <summary>Double points.</summary>
    LethalProfit = 1,

    /// <summary>Insta-kill.</summary>
    Retailation = 2,
    FreePerk = 3,
    Fortification = 4,
    Purge = 5,
}

/// <summary>A dropped power-up. Those in play are <c>World.All&lt;PowerUp&gt;()</c>.</summary>
public class PowerUp : Pickup
{
    private static readonly PowerUpKind[] Kinds = Enum.GetValues<PowerUpKind>();

    /// <summary>The child that shows each kind.</summary>
    public required IReadOnlyDictionary<PowerUpKind, SceneObject> AllPowerUps { get; init; }

    public PowerUpKind CurrentPowerUp { get; private set; }

    protected override float Lifetime => 25;

    public void SetUp(PowerUpKind kind)
    {
        CurrentPowerUp = kind;
        ShowOnly(AllPowerUps, kind);
    }

    public void SetUpRandom() => SetUp(Dice.Pick(Kinds));

    public void SetUpMaxAmmo() => SetUp(PowerUpKind.LeadFest);

    [Remote(Sender.Master)]
    public void SetUpBottle() => SetUp(PowerUpKind.FreePerk);

    protected override void GiveTo(PlayerBase player) => player.PowerUps.Receive(CurrentPowerUp);
}
