/*
 * Pairs each Tell method, run on the shooter's client, with a remote call that plays sounds and
 * effects on the others' copies. WeaponOnline reports shots, impacts and the end of an arc, and
 * MeleeOnline reports impacts. The effects come mostly from the ObjectPooler. The electricity wave
 * alone is held between calls, until a call ends it or this behaviour is disabled.
 */
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Weapons;

/// <summary>Shows a player's shots, beams and hits to their team-mates. None of it does any damage.</summary>
public sealed class GunfireMirror : Behaviour
{
    /// <summary>
    /// Sent in place of a Surface number when the hit was on flesh, so it must differ from each of
    /// those numbers.
    /// </summary>
    private const int Blood = -1;

    private Avatar avatar = null!;
    /// <summary>
    /// Null while no arc is shown.
    /// </summary>
    private SceneObject? wave;

    public required NetworkView PV { get; init; }

    /// <summary>Carries as far as a shot does.</summary>
    public required AudioSource WeaponAS { get; init; }

    private static ObjectPooler Pools => ObjectPooler.Current;

    internal void TellShot(WeaponBase gun)
    {
        var (muzzle, heading) = (gun.Muzzle, gun.Player.View.Heading);
        PV.Call(nameof(RPC_Fire), Target.Others, false, false, gun.Upgraded, muzzle, heading);
        // Electricity is tested first because it would also pass the next test, for an element
        // other than None. A rail shot goes out as a laser even without an element.
        if (gun.Info.Element == GunElement.Electricity)
            PV.Call(nameof(RPC_Tesla), Target.Others, true, muzzle, heading);
        else if (gun.Info.Element != GunElement.None || gun.Stats.Shot == ShotKind.Rail)
            PV.Call(nameof(RPC_Laser), Target.Others, gun.WeaponName, muzzle, heading);
    }

    internal void TellArcEnded() => PV.Call(nameof(RPC_Tesla), Target.Others, false, Vector3.Zero, Quaternion.Identity);

    /// <param name="surface">Null for flesh.</param>
    internal void TellImpact(in Contact hit, Surface? surface) =>
        PV.Call(nameof(RPC_BloodVFX), Target.Others, hit.Point, Rotations.Look(hit.Normal), (int?)surface ?? Blood);

    protected override void OnWake() => avatar = Object.Get<Avatar>();

    protected override void OnDisable() => HideWave();

    /// <summary>The owner's muzzle is that of the gun before their eyes, which is not where the others see it held.</summary>
    private Vector3 Muzzle(Vector3 told) => avatar.Carried?.Muzzle.Position ?? told;

    [Remote(Sender.Owner)]
    private void RPC_Fire(bool looped, bool state, bool upgraded, Vector3 pos, Quaternion rot)
    {
        // The sound comes from the gun this copy sees carried, so with no gun known here there is
        // none to pick.
        var sounds = avatar.Gun?.Sounds;
        WeaponAS.PlayOnce(upgraded ? sounds?.UpgradedFireSFX : sounds?.FireSFX);
        avatar.Body?.PlayerBodyAnimator.Play("Fire");
        Pools.MuzzleFlashVFXs.Get()?.ToggleVFX(upgraded, Muzzle(pos), rot, avatar.Carried?.Muzzle);
    }

    [Remote(Sender.Owner)]
    private void RPC_Laser(string weaponName, Vector3 pos, Quaternion rot)
    {
        // Only the name travels. The gun's data is looked up in this copy's arsenal, and a name
        // not found there draws nothing.
        var gun = Object.Get<PlayerBase>().Arsenal.Find(weaponName)?.Info;
        if (gun?.Standard.Shot == ShotKind.Rail)
            Pools.Projectiles.Show(Muzzle(pos), rot);
        else if (gun is not null)
            Pools.StreaksOf(gun.Element)?.Show(Muzzle(pos), rot);
    }

    [Remote(Sender.Owner)]
    private void RPC_Tesla(bool state, Vector3 pos, Quaternion rot)
    {
        if (!state)
        {
            HideWave();
            return;
        }

        // The first shot of an arc takes a wave from the pool, and later ones only move it. The
        // pool may have none to give, hence the null check below.
        wave ??= Pools.ElectricityWaveVFXs.Show(pos);
        wave?.Place(Muzzle(pos), rot);
    }

    [Remote(Sender.Owner)]
    private void RPC_BloodVFX(Vector3 pos, Quaternion rot, int type)
    {
        if (type == Blood)
            Pools.BloodVFXs.Show(pos, rot);
        else
            Impacts.CreateBulletVFX(pos, rot, (Surface)type);
    }

    private void HideWave()
    {
        // Switched off before it is forgotten, or the wave would stay visible with nothing left to
        // hide it.
        wave?.SetActive(false);
        wave = null;
    }
}
