using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Enemies.Companions;

/// <summary>A gun as it is seen in someone else's hands.</summary>
public sealed record CarriedGun(SceneObject Model, SceneObject Muzzle);

/// <summary>A companion's gun: a copy of one of the player's, which fires plain bullets and never runs out.</summary>
public sealed class CompanionGun(Companion companion)
{
    private const float BodyMultiplier = 3;
    private const float HeadshotMultiplier = 2;
    private const float Range = 60;
    private const float UpgradedDelay = 0.875f;

    /// <summary>
    /// It fires once it has turned to within this many degrees of its target. It sees nearly all the way round, so
    /// without this its first shots would leave a gun that points away, the flash facing off while the target bleeds.
    /// </summary>
    private const float FiringArc = 20;

    // An enemy no taller than the first of these is shot at the second.
    private const float TallEnemy = 2;
    private const float LowMark = 0.6f;

    /// <summary>The waits before each of a reload's three sounds.</summary>
    private static readonly float[] ReloadSteps = [0.3f, 1.2f, 0.7f];

    private static readonly LayerMask Flesh = LayerMask.Of(Layers.HitZone);

    private WeaponBase? pattern;
    private CarriedGun? carried;
    private Routine? reload;
    private double nextBullet;

    public string WeaponName => pattern?.WeaponName ?? "";
    public Stance Stance => pattern?.Info.Stance ?? Stance.Pistol;
    public bool Upgraded { get; private set; }
    public float Damage { get; private set; }
    public float FireDelay { get; private set; }
    public int Magazine { get; private set; }
    public int MaxMagazine { get; private set; }
    public int Kills { get; private set; }
    public int Headshots { get; private set; }

    private string ReloadParameter => Stance == Stance.Rifle ? "RifleReload" : "PistolReload";

    /// <summary>Takes up a copy of a gun of the player's, as that gun now is.</summary>
    public void BuyWeapon(WeaponBase weapon)
    {
        reload?.Stop();
        companion.AIAnimator.SetBool(ReloadParameter, false);
        carried?.Model.SetActive(false);
        (pattern, carried, Upgraded) = (weapon, companion.AllWeapons[weapon.WeaponName], false);
        (Damage, FireDelay) = (weapon.Damage, weapon.FireDelay);
        Magazine = MaxMagazine = weapon.MaxMagazine;
        carried.Model.SetActive(true);
        companion.AIAnimator.SetInt("Weapon", (int)Stance);
    }

    /// <summary>Each upgrade builds on the last.</summary>
    public void UpgradeWeapon()
    {
        Upgraded = true;
        Damage *= 2;
        FireDelay *= UpgradedDelay;
        Magazine += Magazine / 4;
        MaxMagazine += Magazine;
    }

    /// <summary>The point of an enemy that it aims at.</summary>
    internal Vector3 MarkOn(Enemy enemy) =>
        enemy.Position
        + Vectors.Up * (enemy.Agent.Height > TallEnemy ? companion.BulletPoint.LocalPosition.Y : LowMark);

    internal void FireAt(Enemy target)
    {
        bool isFacing =
            Vectors.Angle(companion.Object.Forward, (target.Position - companion.Position).Flat()) < FiringArc;
        if (!isFacing || Magazine == 0 || companion.Clock.Time <= nextBullet)
            return;
        nextBullet = companion.Clock.Time + FireDelay;
        if (--Magazine == 0)
            reload = companion.Run(Reload());
        ShowShot();
        FireBullet(towards: MarkOn(target));
    }

    /// <summary>A shot is broad for enemies only, or a crate beside a clear line of sight would stop every one.</summary>
    private void FireBullet(Vector3 towards)
    {
        var (physics, from) = (companion.World.Physics, companion.BulletPoint.Position);
        var direction = (towards - from).Normalized();
        bool isStopped = physics.Raycast(from, direction, Range, Layers.Opaque, out var wall);
        float radius = companion.Dice.Range(0.2f, 0.5f);
        if (
            physics.SphereCast(from, radius, direction, isStopped ? wall.Distance : Range, Flesh, out var hit)
            && !physics.IsBlocked(from, hit.Point, Layers.Opaque)
        )
            Wound(hit.Object.Get<HitZone>(), hit);
        else if (isStopped)
            Impacts.CreateBulletVFX(wall);
    }

    private void ShowShot()
    {
        var muzzle = carried!.Muzzle;
        companion.AS.PlayVaried(pattern!.Sounds.FireSFX);
        companion.AIAnimator.Play("Fire");
        ObjectPooler.Current.MuzzleFlashVFXs.Get()?.ToggleVFX(false, muzzle.Position, muzzle.Rotation, muzzle);
    }

    private void Wound(HitZone zone, in Contact hit)
    {
        var enemy = zone.Vessel;
        Impacts.CreateWound(hit, enemy);
        bool isHeadshot = zone.Kind == HitZoneKind.Head;
        if (enemy is not GoatmanBase)
            Hurt(zone);

        Tally tally = new(Hits: 1);
        if (!enemy.IsAlive)
        {
            tally.AddKill(enemy.IsBoss, isHeadshot);
            Kills++;
            Headshots += tally.Headshots;
        }
        companion.Wallet.EarnPoints(tally.Points(GameManager.Current.Scores));
    }

    private void Hurt(HitZone zone)
    {
        // A companion's shots never wear an arm off, and a zombie's head counts for as much as its body.
        if (zone.Kind == HitZoneKind.Misc)
            zone.Vessel.ReceiveDamage(Damage);
        else if (zone is { Kind: HitZoneKind.Head, Vessel: not ZombieBase })
            zone.ReceiveDamage(Damage * HeadshotMultiplier);
        else
            zone.ReceiveDamage(Damage * BodyMultiplier);
    }

    private IEnumerable<Wait> Reload()
    {
        yield return Wait.Seconds(0.3f);

        companion.AIAnimator.SetBool(ReloadParameter, true);
        for (int step = 0; step < ReloadSteps.Length; step++)
        {
            yield return Wait.Seconds(ReloadSteps[step]);
            companion.AS.PlayOnce(pattern!.Sounds.ReloadSFX.ElementAtOrDefault(step));
        }
        yield return Wait.Seconds(0.2f);

        companion.AIAnimator.SetBool(ReloadParameter, false);
        yield return Wait.Seconds(0.15f);

        Magazine = MaxMagazine;
    }
}
