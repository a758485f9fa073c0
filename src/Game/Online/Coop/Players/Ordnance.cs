using PaleTide.Game.Weapons;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Traps;

namespace PaleTide.Game.Online.Coop.Players;

/// <summary>
/// All of a co-op player's that blows up. The master creates grenades, the player lays mines and traps, and a charge
/// stays on their own client. Every client shows a blast, and the player's own deals its damage.
/// </summary>
public sealed class Ordnance : Component
{
    private const int TrapsPerPlayer = 6;

    /// <summary>In the air at once. Four launchers cannot keep so many up.</summary>
    private const int MostGrenades = 48;

    /// <summary>Negative damage kills a zombie outright.</summary>
    private static readonly Blast Aura = new(Damage: -10, Radius: 8, Element.Shock) { PlayerFriendly = true };

    private PlayerControllerOnline player = null!;

    /// <summary>The grenade module as the master knows it.</summary>
    private Element launcherModule;

    private NetworkView PV => player.PV;

    /// <summary>Has the others show a burst of the player's, and returns what it comes to in co-op.</summary>
    internal Blast Announce(Blast burst)
    {
        if (burst.SpawnProtection)
            PV.Call(nameof(RPC_AuraBurst), Target.Others, 0);
        else if (burst.Element == Element.Shock)
            PV.Call(nameof(RPC_Electrocution), Target.Others, player.Perks.Electrocution.OwnsPro);
        else if (burst.Element == Element.Frost)
            PV.Call(nameof(RPC_FrostyLimbs), Target.Others, player.Perks.FrostyLimbs.OwnsPro);
        else
            TellBlast(Position, burst.InWater);
        return burst.SpawnProtection ? Aura : burst;
    }

    internal bool CanDeploy(EquipmentKind kind) =>
        kind switch
        {
            EquipmentKind.Claymore => HasRoomFor<Claymore>(),
            EquipmentKind.BearTrap => HasRoomFor<BearTrap>(),
            EquipmentKind.C4 => ObjectPooler.Current.C4s.Get() is not null,
            _ => true,
        };

    internal void Deploy(EquipmentKind kind)
    {
        var (hand, heading) = (player.View.WithinReach(player.Rig.GrenadePoint.Position), player.View.Heading);
        switch (kind)
        {
            case EquipmentKind.Grenade:
                PV.Call(nameof(RPC_Grenade), Target.Master, hand, heading, (int)player.Equipment.GrenadeModule);
                break;
            case EquipmentKind.Claymore:
                Lay<Claymore>(NetworkTemplates.Claymore).SetUp(player, player.Equipment.ClaymoreModule);
                break;
            case EquipmentKind.BearTrap:
                Lay<BearTrap>(NetworkTemplates.BearTrap).SetUp(player);
                break;
            case EquipmentKind.C4:
                player.Equipment.CurrentC4 = ObjectPooler.Current.C4s.Show(hand, heading);
                player.Equipment.CurrentC4?.SetUp(Blast.Charge(player), place => TellBlast(place, inWater: false));
                break;
        }
    }

    internal void Launch(WeaponBase gun, Vector3 position, Quaternion rotation)
    {
        PV.Call(nameof(RPC_GrenadeModule), Target.Master, (int)player.Equipment.GrenadeModule);
        PV.Call(nameof(RPC_Launcher), Target.Master, gun.WeaponName, gun.Upgraded, position, rotation);
    }

    protected override void OnWake() => player = Object.Get<PlayerControllerOnline>();

    // The host drops a member who keeps too many objects, and traps that nothing steps in are kept for good.
    private bool HasRoomFor<T>()
        where T : Component =>
        World.All<T>().ToList().Count(laid => NetworkView.Of(laid).IsMine) < TrapsPerPlayer * RoomManager.PlayerCount;

    private T Lay<T>(string template)
        where T : Component =>
        World.Network.Create(template, player.Rig.ClaymorePoint.Position, Object.Rotation).Object.Get<T>();

    private void TellBlast(Vector3 position, bool inWater) =>
        PV.Call(nameof(RPC_Explosion), Target.Others, position, (int)Element.Standard, inWater);

    [Remote(Sender.Owner)]
    private void RPC_Grenade(Vector3 pos, Quaternion rot, int module) =>
        Throw(Blast.Grenade((Element)module), launcher: false, pos, rot);

    [Remote(Sender.Owner)]
    private void RPC_GrenadeModule(int module) => launcherModule = (Element)module;

    [Remote(Sender.Owner)]
    private void RPC_Launcher(string weaponname, bool upgraded, Vector3 pos, Quaternion rot)
    {
        // A co-op shell hits as a standard grenade would, whatever the module; the module only gives its element.
        // A launcher's blast is the same upgraded or not, so the gun's upgraded numbers serve for both.
        if (player.Arsenal.Find(weaponname)?.Info.Upgraded is not { BlastFactor: > 0 } launcher)
            return;
        var shell = Blast.Launched(launcher, Element.Standard);
        Throw(shell with { Element = launcherModule }, launcher: true, pos, rot);
    }

    private void Throw(Blast blast, bool launcher, Vector3 position, Quaternion rotation)
    {
        if (!World.Network.IsMaster || !blast.IsSound || World.All<M67Grenade>().ToList().Count >= MostGrenades)
            return;
        var grenade = World.Network.Create(NetworkTemplates.Grenade, position, rotation).Object.Get<M67Grenade>();
        grenade.SetUp(blast with { Owner = player }, launcher);
    }

    [Remote(Sender.Owner)]
    private void RPC_AuraBurst(int type) => Show(Position, Element.Shock);

    [Remote(Sender.Owner)]
    private void RPC_Electrocution(bool electrocutionPro) => Show(Position, Element.Shock);

    [Remote(Sender.Owner)]
    private void RPC_FrostyLimbs(bool frostyLimbsPro) => Show(Position, Element.Frost);

    [Remote(Sender.Owner)]
    private void RPC_Explosion(Vector3 pos, int type, bool inWater) => Show(pos, (Element)type, inWater);

    private static void Show(Vector3 position, Element element, bool inWater = false) =>
        Explosion.SetOff(position, Blast.Harmless with { Element = element, InWater = inWater });
}
