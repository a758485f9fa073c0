/*
 * Fires one shot at a time through Fire, which shows it, sends it out by its kind, credits its
 * tally and kicks the view. Bullets and pellets go through Cast, rails and bolts through the
 * sweeps of FireRail, and both hand their contacts to GunHits with the shot's one tally. A grenade
 * is launched as an object and adds nothing to that tally. The electric arc is kept apart from
 * this: SteerWave holds it in a field from call to call, and HideWave lets it go.
 */
namespace PaleTide.Game.Weapons;

/// <summary>What leaves a gun's barrel: bullets, pellets, grenades, rails and bolts, with their flash and their kick.</summary>
internal sealed class GunShots(WeaponBase gun)
{
    private const float RailRadius = 0.8f;
    private const float UpgradedRailRadius = 1.2f;

    private readonly GunHits hits = new(gun);
    private readonly List<Contact> swept = [];
    private SceneObject? wave;

    public bool IsArcing => wave is not null;

    private static ObjectPooler Pools => ObjectPooler.Current;
    private SceneObject Eye => gun.Player.View.Eye;

    public void Fire()
    {
        ShowShot();
        var tally = new Tally();
        switch (gun.Stats.Shot)
        {
            case ShotKind.Bullet:
                FireBullet(ref tally);
                break;
            case ShotKind.Shells:
                // Each pellet draws its own aim point, which spreads them, even when the gun is
                // aimed. A pellet gets one cast, so it does not pierce.
                for (int i = 0; i < gun.Stats.ShellAmount; i++)
                    Cast(gun.Player.View.DirectionThrough(gun.Player.Crosshair.DrawAimPoint()), ref tally);
                break;
            case ShotKind.Grenade:
                gun.Launch(gun.Player.View.WithinReach(gun.Muzzle), gun.Player.View.Heading);
                break;
            case ShotKind.Rail or ShotKind.Bolt:
                FireRail(ref tally);
                break;
        }
        gun.Player.Score.CreditShot(tally);
        if (gun.Kicks)
            ApplyRecoil();
    }

    /// <summary>Keeps an electric gun's arc at its muzzle for as long as it fires.</summary>
    public void SteerWave(bool isShooting)
    {
        if (gun.Info.Element != GunElement.Electricity || !isShooting)
        {
            HideWave();
            return;
        }
        // An arc already held is only moved. If the pool had none free, the field stays null and
        // the next call tries again.
        wave ??= Pools.ElectricityWaveVFXs.Show(gun.Muzzle);
        wave?.Place(gun.Muzzle, gun.Player.View.Heading);
    }

    public void HideWave()
    {
        wave?.SetActive(false);
        // Without this IsArcing would stay true, and SteerWave would go on moving a hidden arc
        // instead of showing a new one.
        wave = null;
    }

    private void ShowShot()
    {
        var sounds = gun.Sounds;
        Pools.MuzzleFlashVFXs.Get()?.ToggleVFX(gun.Upgraded, gun.Muzzle, gun.BulletPoint.Rotation, Eye);
        gun.AS.PlayOnce(gun.Upgraded ? sounds.UpgradedFireSFX ?? sounds.FireSFX : sounds.FireSFX);
        gun.WeaponAnimator.Play(gun.Info.PumpAction && gun.Upgraded ? "FireAuto" : "Fire");
        if (gun.Info.PumpAction && !gun.Upgraded && gun.Magazine > 0)
            gun.AS.PlayOnce(sounds.ShotgunPumpSFX);
    }

    private void FireBullet(ref Tally tally)
    {
        var player = gun.Player;
        // Aiming, or Deadeye at pro level, sends the bullet straight along the view with no
        // spread.
        bool isTrue = gun.IsAiming || player.Perks.Deadeye.OwnsPro;
        var direction = isTrue ? Eye.Forward : player.View.DirectionThrough(player.Crosshair.DrawAimPoint());

        // Each cast stops at the nearest thing: a survivor is hit again, and the dead let the next one through.
        float distance = 0;
        // A piercing of 0 still gives one cast. All casts follow the same line, and the last one's
        // distance sets the end of the streak.
        for (int i = 0; i < Math.Max(gun.Stats.Piercing, 1); i++)
            distance = Cast(direction, ref tally);

        // The casts start at the eye but the streak at the muzzle, so it is turned towards the
        // point where the last cast ended.
        Pools
            .StreaksOf(gun.Info.Element)
            ?.Show(gun.Muzzle, Rotations.Look(Eye.Position + direction * distance - gun.Muzzle));
    }

    /// <returns>How far it went.</returns>
    private float Cast(Vector3 direction, ref Tally tally)
    {
        var physics = gun.World.Physics;
        float distance = gun.Info.Range;
        if (physics.Raycast(Eye.Position, direction, distance, Layers.Shootable, out var hit))
        {
            distance = hit.Distance;
            gun.OnStruck(hit);
            hits.ApplyBulletDamage(hit, ref tally);
        }
        // This second ray is only as long as the first one went, so water behind the struck thing
        // does not splash. Water does not stop the bullet.
        if (
            physics.Raycast(Eye.Position, direction, distance, LayerMask.Of(Layers.Hazard), out var water, true)
            && water.Object.Tag == Tags.Water
        )
            Impacts.CreateBulletVFX(water.Point, Rotations.Look(Vectors.Up), Surface.Water);
        return distance;
    }

    private void FireRail(ref Tally tally)
    {
        var projectiles = gun.Stats.Shot == ShotKind.Rail ? Pools.Projectiles : Pools.CrossbowBolts;
        projectiles.Show(gun.Player.View.WithinReach(gun.Muzzle), gun.Player.View.Heading);

        float radius = gun.Upgraded ? UpgradedRailRadius : RailRadius;
        for (int pass = 0; pass < gun.RailPasses; pass++)
        {
            gun.World.Physics.SphereCastAll(Eye.Position, radius, Eye.Forward, gun.Info.Range, Layers.Solid, swept);
            // The limit counts from the hits at the start of the pass. With a piercing of 3, a
            // second pass that starts at 3 hits may go on to 6. Scenery and enemies already dead
            // add no hit, so they use up none of it.
            for (int i = 0, most = tally.Hits + gun.Stats.Piercing; i < swept.Count && tally.Hits < most; i++)
                hits.ApplyRailDamage(swept[i], ref tally);
        }
    }

    private void ApplyRecoil()
    {
        var player = gun.Player;
        float kick = gun.Dice.Range(gun.Info.YRecoil.Min, gun.Info.YRecoil.Max);
        // Only the pro level of Deadeye softens the kick: one drawn as 5 degrees becomes 4.
        player.View.ApplyRecoil(kick * player.Perks.Deadeye.Choose(1, 1, 0.8f));
        if (gun.KicksHard)
            player.View.Recoil.ApplyMaxRecoil();
    }
}
