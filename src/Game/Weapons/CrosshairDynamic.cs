namespace PaleTide.Game.Weapons;

/// <summary>The square of the viewport within which hip shots land, and the gap in the crosshair that stands for it.</summary>
public sealed class CrosshairDynamic(PlayerBase player)
{
    private const float SpreadMultiplier = 10;
    private const float SpreadPerViewport = 5000;
    private const float MaxSpreadRecoverySpeed = 5;
    private const float SpreadRecoveryLossSpeed = 0.8f;
    private const float SpreadRecoveryRegenSpeed = 2;

    private static readonly CrosshairType DeadeyeType = new(25, 25, 0.01f, 0.01f);

    private static readonly CrosshairType[] Types =
    [
        new(50, 30, 0.01f, 0.04f),
        new(65, 60, 0.01f, 0.05f),
        new(80, 90, 0.02f, 0.07f),
        new(90, 100, 0.03f, 0.09f),
        new(90, 100, 0.05f, 0.09f),
    ];

    private float recoverySpeed = MaxSpreadRecoverySpeed;

    /// <summary>How far recoil has opened the bars beyond their margin.</summary>
    public float Spread { get; private set; }

    /// <summary>How far the square reaches from the middle of the viewport.</summary>
    public float FireSpread { get; private set; }

    public float Margin => Type.Margin;

    private CrosshairType Type =>
        player.Perks.Deadeye.OwnsPro ? DeadeyeType : Types[player.Arsenal.EquippedWeapon.Stats.CrosshairSpread];

    public Vector2 DrawAimPoint() =>
        new(0.5f + player.Dice.Range(-FireSpread, FireSpread), 0.5f + player.Dice.Range(-FireSpread, FireSpread));

    internal void AddSpread(float amount)
    {
        float spread = Spread + SpreadMultiplier * amount;
        FireSpread = Math.Min(FireSpread + spread / SpreadPerViewport, Type.Widest);
        Spread = Math.Min(spread, Type.MaxSpread);
        recoverySpeed = Math.Max(recoverySpeed - SpreadRecoveryLossSpeed, 0);
    }

    internal void Step(float seconds)
    {
        recoverySpeed = Math.Min(recoverySpeed + SpreadRecoveryRegenSpeed * seconds, MaxSpreadRecoverySpeed);
        float recovered = Scalar.Ease(recoverySpeed, seconds);
        Spread = Scalar.Lerp(Spread, 0, recovered);
        FireSpread = Scalar.Lerp(FireSpread, Type.Resting, recovered);
    }

    private sealed record CrosshairType(float Margin, float MaxSpread, float Resting, float Widest);
}
