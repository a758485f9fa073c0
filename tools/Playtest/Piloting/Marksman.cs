using PaleTide.Game.Weapons;
using PaleTide.Playtest.Piloting.Devices;

namespace PaleTide.Playtest.Piloting;

/// <summary>Picks targets, aims for their heads, and keeps a loaded gun in hand.</summary>
internal sealed class Marksman(PlayerBase player, Device device, Threats threats)
{
    private const float Range = 28;
    private const float HipRange = 3;
    private const float MeleeRange = 2.2f;
    private const float HeadRadius = 0.14f;
    private const float PickInterval = 0.25f;

    /// <summary>The view trails the aim by about this many seconds, so the aim has to lead.</summary>
    private const float ViewLag = 0.055f;

    private float untilPick;
    private float untilPress;

    public Enemy? Target { get; private set; }

    /// <summary>How long it has had no target while enemies were about.</summary>
    public float IdleSeconds { get; private set; }

    /// <summary>The gun that an errand needs in hand.</summary>
    public WeaponBase? Wanted { get; set; }

    /// <summary>Something other than an enemy to shoot at while no enemy is in sight.</summary>
    public Vector3? Mark { get; set; }

    /// <summary>The enemies that an errand wants alive for now.</summary>
    public Predicate<Enemy>? Spares { get; set; }

    public bool IsOutOfAmmunition => !HasRounds(BestLoadedGun());

    private WeaponBase Gun => player.Arsenal.EquippedWeapon;

    /// <summary>Roughly what a gun is worth in a fight. A launcher is as dangerous to its bearer as to anyone.</summary>
    public static float Worth(GunStats gun) =>
        gun.Shot == ShotKind.Grenade ? 1
        : gun.Damage < 0 ? float.MaxValue
        : gun.Damage
            * Math.Max(gun.ShellAmount / 2, 1)
            * gun.Magazine
            / (gun.Magazine * gun.FireDelay + 2.5f)
            * MathF.Sqrt(gun.Damage);

    /// <summary>Whether a gun's shot can wound an enemy at all: some bosses shrug off rails or blasts.</summary>
    public static bool Hurts(GunStats gun, Enemy enemy) =>
        gun.Shot switch
        {
            ShotKind.Rail or ShotKind.Bolt => !enemy.IsBoss || enemy.RailDamage != 0,
            ShotKind.Grenade => enemy.TakesBlastDamage,
            _ => true,
        };

    /// <summary>Works the gun for one frame, and returns where to look, if anywhere.</summary>
    public Vector3? Step(float seconds)
    {
        untilPress -= seconds;
        if ((untilPick -= seconds) <= 0 || Target is { IsAlive: false })
            PickTarget();
        IdleSeconds = Target is null && RoundManagerBase.Current.ActiveTargets.Count > 0 ? IdleSeconds + seconds : 0;
        var point = Target?.Head.Position ?? Mark;
        var toPoint = point - player.View.Eye.Position;
        float distance = toPoint?.Length() ?? float.PositiveInfinity;

        float tolerance = float.RadiansToDegrees(HeadRadius / distance) * (distance < HipRange ? 3 : 1);
        bool isOn = toPoint is { } line && Vectors.Angle(player.View.Eye.Forward, line) < tolerance;
        bool isSteady = Gun.IsAiming || distance < HipRange + 1;
        device.Trigger(isOn && isSteady && Gun is { CanFire: true, Magazine: > 0 } && (Wanted ?? Gun) == Gun);
        if (untilPress <= 0 && NextDeed(distance) is { } deed)
        {
            device.Press(deed);
            untilPress = 0.2f;
        }
        return point + ((Target?.Agent.Velocity ?? default) - player.Movement.Velocity) * ViewLag;
    }

    private static bool HasRounds(WeaponBase gun) => gun.Magazine + gun.StockAmmo > 0;

    private Deed? NextDeed(float distance)
    {
        bool hasTarget = float.IsFinite(distance);
        if (
            distance < MeleeRange
            && (!Gun.CanFire || Gun.Magazine == 0)
            && (IsOutOfAmmunition || Target?.Health <= player.Arsenal.CurrentMeleeWeapon.Damage)
        )
            return Deed.Melee;
        if (!Gun.CanFire)
            return null;
        if (Gun != (Wanted ?? BestLoadedGun()))
            return Gun.IsAiming ? Deed.Aim : Deed.Swap;
        if (
            Gun.StockAmmo > 0
            && (Gun.Magazine == 0 || !hasTarget && Gun.Magazine < Gun.MaxMagazine * 0.6f && threats.Nearest > 8)
        )
            return Deed.Reload;
        bool wantsSights = hasTarget && Gun.Magazine > 0 && (Gun.IsAiming || distance > HipRange);
        return wantsSights != Gun.IsAiming ? Deed.Aim : null;
    }

    private WeaponBase BestLoadedGun()
    {
        var (best, slots) = (Gun, player.Arsenal.Slots);
        for (int i = 0; i < slots.Count; i++)
        {
            if (HasRounds(slots[i]) && (!HasRounds(best) || WorthAgainstTarget(slots[i]) > WorthAgainstTarget(best)))
                best = slots[i];
        }
        return best;
    }

    /// <summary>A gun that cannot wound the target is worth less than any that can, however good it is otherwise.</summary>
    private float WorthAgainstTarget(WeaponBase gun) =>
        Target is { } target && !Hurts(gun.Stats, target) ? -1 : Worth(gun.Stats);

    private void PickTarget()
    {
        var (eye, previous, least) = (player.View.Eye, Target, Range);
        (Target, untilPick) = (null, PickInterval);
        foreach (var enemy in player.World.All<Enemy>())
        {
            if (enemy is not { IsAlive: true, IsInitialized: true } || Spares?.Invoke(enemy) == true)
                continue;

            // Swinging round to another target costs time, so the present one and those near it count as closer.
            var line = enemy.Head.Position - eye.Position;
            float cost = line.Length() * (enemy == previous ? 0.7f : 1) + Vectors.Angle(eye.Forward, line) / 90;
            if (cost < least && !player.World.Physics.IsBlocked(eye.Position, enemy.Head.Position, Layers.Opaque))
                (Target, least) = (enemy, cost);
        }
    }
}
