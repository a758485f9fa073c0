/*
 * Turns a collected power-up into its effect on one player. A pickup hands its kind to Receive,
 * which picks the matching effect and runs it. Some effects act at once, while double points and
 * insta-kill only set a countdown that Step runs down and the Has properties read. Separately,
 * counted kills can earn a button, which SpawnPowerUp spends on a new pickup.
 */
namespace PaleTide.Game.Player.Pickups;

/// <summary>What power-ups do for a player.</summary>
public sealed class PowerUpEffects(PlayerBase player)
{
    public const float FortificationPoints = 250;
    public const float PurgePoints = 600;

    private const int FortificationXP = 100;
    private const int PurgeXP = 250;
    private const int KillsPerButton = 100;

    /// <summary>Raised with the points that a power-up pays to each of the player's companions as well.</summary>
    public event Action<float>? TeamPaid;

    public float DoublePointsDuration { get; private set; }
    public float InstaKillDuration { get; private set; }
    public bool HasDoublePoints => DoublePointsDuration > 0;
    public bool HasInstaKill => InstaKillDuration > 0;

    /// <summary>The killing blows left until a veteran on a phone is given a power-up to call.</summary>
    public int PowerUpKills { get; private set; } = KillsPerButton;

    public bool HasPowerUpButton { get; private set; }

    public void Receive(PowerUpKind kind)
    {
        // An unknown kind throws here, before anything has been changed.
        Action effect = kind switch
        {
            PowerUpKind.LeadFest => MaxAmmo,
            PowerUpKind.LethalProfit => DoublePoints,
            PowerUpKind.Retailation => InstaKill,
            PowerUpKind.FreePerk => player.Perks.FreePerk,
            PowerUpKind.Fortification => Fortification,
            PowerUpKind.Purge => Purge,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        effect();
    }

    public void MaxAmmo()
    {
        player.Announce("Lead Fest!");
        foreach (var gun in player.Arsenal.Slots)
            gun.RefillAmmo();
        player.Equipment.Refill();
    }

    public void DoublePoints()
    {
        player.Announce("Lethal Profit!");
        // Set, not added: a second one taken with 5 seconds left restarts the full time and does
        // not extend it.
        DoublePointsDuration = player.Rules.PowerUpSeconds;
    }

    public void InstaKill()
    {
        player.Announce("Retailation!");
        InstaKillDuration = player.Rules.PowerUpSeconds;
    }

    public void Fortification()
    {
        player.Announce("Fortification!");
        foreach (var barricade in MapSettings.Current.AllBarricades)
            barricade.ResetBarricade();
        if (player.Rank >= Ranks.FortifiedArmor)
            player.Vitals.Armor = player.Vitals.MaximumArmor;
        Reward(FortificationPoints, FortificationXP);
    }

    public void Purge()
    {
        FeelPurge();
        // With no round manager there is nothing to purge, but the reward below is still paid.
        RoundManager.Instance?.Purge(player.Rank >= Ranks.PurgeBosses);
        Reward(PurgePoints, PurgeXP);
    }

    /// <summary>Spends the earned button on a random power-up, just ahead of the player.</summary>
    public void SpawnPowerUp()
    {
        var place = player.Rig.ForwardPoint.Position + Vectors.Up * Pickup.HoverHeight;
        // The button is tested first, so nothing is taken from the pool without it. If the pool
        // yields nothing, the button is kept.
        if (!HasPowerUpButton || ObjectPooler.Current.PowerUps.Show(place) is not { } powerUp)
            return;
        powerUp.SetUpRandom();
        HasPowerUpButton = false;
    }

    internal void FeelPurge()
    {
        player.Announce("Purge!");
        player.View.Shake(0.6f);
    }

    internal void CheckPowerUpButton()
    {
        // The count falls only under rules that grant the button. From 100, the hundredth call
        // brings it to 0 and passes.
        if (!player.Rules.EarnsPowerUpButton || --PowerUpKills > 0)
            return;
        PowerUpKills = KillsPerButton;
        HasPowerUpButton = player.World.Application.IsMobile;
    }

    internal void End(PowerUpKind kind)
    {
        // The other kinds keep no countdown, so ending them does nothing.
        if (kind == PowerUpKind.LethalProfit)
            DoublePointsDuration = 0;
        else if (kind == PowerUpKind.Retailation)
            InstaKillDuration = 0;
    }

    internal void Step(float seconds)
    {
        // Stops at exactly 0, which the Has properties read as over.
        DoublePointsDuration = Math.Max(DoublePointsDuration - seconds, 0);
        InstaKillDuration = Math.Max(InstaKillDuration - seconds, 0);
    }

    private void Reward(float points, int xp)
    {
        // Companions are sent the full sum, not a share of it.
        TeamPaid?.Invoke(points);
        player.Wallet.EarnPoints(points);
        player.Score.RegisterXP(xp);
    }
}
