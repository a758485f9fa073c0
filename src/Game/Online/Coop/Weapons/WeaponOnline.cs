/*
 * Hooks a gun's events to the network: drawing and reloading go through the bearer's Avatar,
 * launches through their Ordnance, and shots and impacts through GunfireMirror. An electric shot
 * also opens an arc on the others' screens, which must be closed by a later call, so each frame
 * and the disabling of the gun check for its end.
 */
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Weapons;

/// <summary>A gun of a co-op player, which tells the team-mates of all that it does.</summary>
public sealed class WeaponOnline : WeaponBase
{
    /// <summary>
    /// True from an electric shot until its end has been told, so that the end is sent once and not
    /// on each idle frame.
    /// </summary>
    private bool isArcing;

    protected internal override int RailPasses => Stats.Piercing;
    protected internal override bool Kicks => Stats.Shot != ShotKind.Grenade;
    protected internal override bool KicksHard => Stats.Shot == ShotKind.Rail;
    protected internal override bool ShocksThroughHeads => true;

    private PlayerControllerOnline Bearer => (PlayerControllerOnline)Player;
    private GunfireMirror Mirror => field ??= Player.Object.Get<GunfireMirror>();

    protected internal override void Launch(Vector3 position, Quaternion rotation) =>
        Bearer.Ordnance.Launch(this, position, rotation);

    protected internal override void OnReload() => Bearer.Avatar.TellReload(this);

    protected internal override void OnStruck(in Contact hit)
    {
        var zone = hit.Object.Find<HitZone>();
        var surface = hit.Object.Find<Interactable>()?.Type ?? zone?.Vessel.Substance;
        // An Interactable's type wins over the vessel's substance. With neither, a body zone sends
        // null, which is shown as blood, and anything else sends nothing.
        if (surface is not null || zone is { Kind: HitZoneKind.Body })
            Mirror.TellImpact(hit, surface);
    }

    protected override void OnWake() =>
        Fired += () =>
        {
            isArcing = Info.Element == GunElement.Electricity;
            Mirror.TellShot(this);
        };

    protected override void OnEnable() => Bearer.Avatar.TellDrawn(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        // A gun put away in mid-arc gets no more frames in which to notice the end.
        EndArc();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Shots.IsArcing)
            EndArc();
    }

    private void EndArc()
    {
        if (isArcing)
            Mirror.TellArcEnded();
        isArcing = false;
    }
}
