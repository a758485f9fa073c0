namespace PaleTide.Game.Weapons;

/// <summary>All that is fixed about one melee weapon.</summary>
/// <param name="AttackDelay">The seconds until the gun comes back.</param>
/// <param name="NeededKills">The kills that it must make before the next weapon is sold.</param>
/// <param name="CoopNeededKills">The same in co-op, where a team shares the zombies and so asks more of each.</param>
public sealed record MeleeInfo(
    string Name,
    int MeleeLevel,
    float AttackDistance,
    float DetectionRadius,
    float AttackDelay,
    float Damage,
    int NeededKills,
    int CoopNeededKills
);

/// <summary>A blade or a spade: one short sweep ahead, which wounds the first thing that it touches.</summary>
public class Melee : HeldItem
{
    private const float FreezeSeconds = 10;
    private const float WoundSeconds = 3;
    private const float BleedSeconds = 5;

    public MeleeInfo Info { get; init; } = null!;
    public Sound? HitSounds { get; init; }

    /// <summary>A blow on an enemy with no flesh to cut, such as bone or a painted board.</summary>
    public Sound? KnockSounds { get; init; }

    public int CurrentKills { get; private set; }
    public int KillsToGo => Math.Max(NeededKills - CurrentKills, 0);

    protected virtual int NeededKills => Info.NeededKills;

    public float Damage => Info.Damage * Player.Perks.Slasher.Choose(1, 1.5f, 1.5f);
    public float AttackDelay => Info.AttackDelay / Player.Perks.Slasher.Choose(1, 1, 1.5f);

    internal IEnumerable<Wait> Attack()
    {
        Animator.Play(Player.Perks.Slasher.OwnsPro ? "StabFast" : "Stab");
        DealDamage();
        yield return Wait.Seconds(AttackDelay);
    }

    internal override void Withdraw() => RunAfter(AttackDelay / 2, base.Withdraw);

    protected virtual void ApplyModule(Enemy enemy)
    {
        switch (Player.Arsenal.MeleeModule)
        {
            case Element.Frost:
                enemy.Freeze(FreezeSeconds);
                break;
            case Element.Shock:
                enemy.Electrify(WoundSeconds, Damages.ShockEffectDamage, Player);
                break;
            case Element.Acid:
                enemy.Acidify(WoundSeconds, Damages.AcidEffectDamage, Player);
                break;
            case Element.Bleed:
                enemy.Bleed(BleedSeconds, Damages.BleedEffectDamage, Player);
                break;
            case Element.BrainZap:
                enemy.BrainZap(Player);
                break;
        }
    }

    private void DealDamage()
    {
        var eye = Player.View.Eye;
        float size = Player.Perks.Slasher.Choose(1, 1.25f, 1.25f);
        var (radius, reach) = (Info.DetectionRadius * size, Info.AttackDistance * size);
        if (!World.Physics.SphereCast(eye.Position, radius, eye.Forward, reach, Layers.Shootable, out var hit))
            return;
        if (hit.Object.Find<HitZone>() is { } zone)
            Wound(zone, hit);
        else
            hit.Object.FindAbove<IDamageable>()?.TakeHit(new(Player, HitKind.Melee, Damage));
    }

    protected virtual void Wound(HitZone zone, in Contact hit)
    {
        Player.Arsenal.PlayHitMarker();
        var enemy = zone.Vessel;
        Player.PlaySound(enemy.Substance is null ? HitSounds : KnockSounds ?? HitSounds);
        Player.View.Shake(0.3f);
        Impacts.CreateWound(hit, enemy);
        if (enemy.TakesMeleeDamage)
        {
            ApplyModule(enemy);
            zone.ReceiveDamage(Damage, Player);
        }
        if (!enemy.IsAlive)
        {
            CurrentKills += enemy.IsBoss ? KillsToGo : 1;
            enemy.Credit(KillClaim.OfBlow(enemy), Player);
        }
        Player.Wallet.EarnPoints(Tally.PointsPerHit);
    }
}
