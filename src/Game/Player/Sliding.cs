using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The slide: a short, low dash, which Combat Rush turns into a weapon.</summary>
public sealed class Sliding(PlayerBase player)
{
    public const float DefaultHeight = 2.5f;
    public const float Radius = 0.5f;

    private const float Seconds = 0.6f;
    private const float CrouchRate = 6;
    private const float StaminaCost = 10;
    private const float FreeBelowStamina = 15;
    private const float KillStamina = 35;
    private const float KillPoints = 50;

    /// <summary>Enemies are solid, so they must be met a little before the capsule would stop against them.</summary>
    private const float KillReach = Radius + 0.4f;

    private readonly List<Collider> touched = [];
    private double endsAt;
    private double readyAt;

    public event Action? Began;

    public bool IsSliding => player.Clock.Time < endsAt;
    public bool CanSlide => player.Clock.Time >= readyAt;

    /// <summary>Longer than 1 by the slide's gain over running.</summary>
    public Vector3 SlideDirection { get; private set; }

    /// <summary>How much shorter the capsule is than when standing. The feet stay where they are.</summary>
    public float Crouch { get; private set; }

    public void Slide()
    {
        if (!player.Falling.IsGrounded || !player.Movement.IsRunning || !player.IsAlive || !CanSlide)
            return;
        var rush = player.Perks.CombatRush;
        if (!rush.OwnsStandard && player.Stamina.Value >= FreeBelowStamina)
            player.Stamina.Value -= StaminaCost;
        SlideDirection = player.Object.Forward * rush.Choose(1.4f, 1.4f, 1.6f);
        endsAt = player.Clock.Time + Seconds;
        readyAt = endsAt + rush.Choose(0.7f, 0.5f, 0.5f);
        player.PlaySound(player.Sounds.SlideSFX);
        Began?.Invoke();
    }

    internal void Reset() => (endsAt, readyAt) = (0, 0);

    internal void Step(float seconds)
    {
        float wanted = IsSliding ? DefaultHeight - 2 * Radius : 0;
        if (Crouch != wanted)
        {
            Crouch = Scalar.MoveTowards(Scalar.Lerp(Crouch, wanted, Scalar.Ease(CrouchRate, seconds)), wanted, 1e-3f);
            var capsule = player.Rig.CharController;
            (capsule.Height, capsule.Centre) = (DefaultHeight - Crouch, Vectors.Down * Crouch / 2);
        }
        if (IsSliding && player.Perks.CombatRush.OwnsPro)
            BowlOverEnemies();
    }

    private void BowlOverEnemies()
    {
        player.World.Physics.OverlapSphere(player.Position, KillReach, LayerMask.Of(Layers.Enemy), touched);
        foreach (var collider in touched)
        {
            if (collider.Object.Find<Enemy>() is not { IsAlive: true, IsBoss: false } enemy)
                continue;
            if (!player.Stamina.TrySpend(KillStamina))
                return;
            enemy.Credit(new(new(ZombieKills: 1), KillPoints), player);
            // The crack of a headshot, not the player's own cry of pain, which would sound like a blow taken.
            player.PlaySound((enemy as ZombieBase)?.HeadshotSound);
            player.PlaySound(player.Sounds.GibSounds);
            enemy.Explode();
        }
    }
}
