/*
 * Builds the networked player on one root: first the view, then the controller with the solo rig,
 * then the parts that mirror score, gunfire and friendly fire. Bodies holds one soldier template
 * for each player slot, and the controller's avatar is given that list. The order in Build
 * matters, since later parts take the view or the finished player. What belongs to the owner alone
 * is switched off before the view is returned.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Screens.Hud;
using PaleTide.Content.Screens.Online;
using PaleTide.Content.Tables;
using PaleTide.Content.Templates.Held;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Screens;
using PaleTide.Game.Online.Coop.Weapons;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Content.Templates.Coop;

/// <summary>The co-op player: the solo player's rig for the owner, and a soldier for everyone else.</summary>
internal static class CoopPlayerTemplate
{
    private const float GunshotEarshot = 70;
    private const float NameTagHeight = 2.3f;

    /// <summary>Over the players' own eyes, and under the map's closing view.</summary>
    private const int SpectatorPriority = 5;

    /// <summary>
    /// Every template here is named "Body", so the name does not tell them apart. Only the place in
    /// the list does, as the slot picks the soldier's variant.
    /// </summary>
    public static IReadOnlyList<Template<AvatarBody>> Bodies { get; } =
    [
        .. Enumerable
            .Range(0, Wire.MaxPlayers)
            .Select(slot => new Template<AvatarBody>("Body", root => Body(root, slot))),
    ];

    public static Template<NetworkView> Player { get; } = new(NetworkTemplates.Player, Build);

    private static NetworkView Build(SceneObject root)
    {
        // Created first because the controller, the gunfire mirror and the friendly fire are all
        // handed this same view.
        var view = root.Add(new NetworkView());
        root.Add(new SmoothedTransform());

        // The player wakes first, since the rest ask it whose copy this is.
        var player = root.Add(
            new PlayerControllerOnline
            {
                PV = view,
                Rig = PlayerTemplates.Rig(root, GunTemplates.Of<WeaponOnline>, HeldTemplates.Melee<MeleeOnline>),
                Sounds = PlayerTemplates.Sounds,
                CriticalHitFactor = PlayerTemplates.CriticalHitFactor,
                Avatar = new() { Bodies = Bodies, AS = root.Add(new AudioSource { Range = 25 }) },
                Ordnance = new(),
                SpectatorCamera = SpectatorCamera(root.AddChild("Spectator camera")),
            }
        );
        // The avatar and the ordnance were only constructed in the initialiser above. They join
        // the root here, after the player, to keep the waking order.
        root.Add(player.Avatar);
        root.Add(player.Ordnance);
        root.Add(new ScoreMirror());
        root.Add(new GunfireMirror { PV = view, WeaponAS = root.Add(new AudioSource { Range = GunshotEarshot }) });
        // The hit box sits on a child of its own, so its tag and layer leave those of the root
        // alone.
        root.Add(new FriendlyFire { PV = view, HitBox = HitBox(root.AddChild("Hit box", Up * -0.25f)) });

        // The screen needs the finished player, so it cannot be set in the initialiser.
        player.SpectatorMenu = SpectatorScreen.AddTo(player);
        player.OwnersParts.AddRange(player.View.Eye, PlayerHud.Add(player).Object);
        // Switches off the parts gathered so far. One added to the list after this loop would stay
        // on.
        player.OwnersParts.ForEach(part => part.SetActive(false));
        return view;
    }

    private static SpectatorCamera SpectatorCamera(SceneObject holder)
    {
        // Switched off before the camera and the listener are added, so neither joins an active
        // object.
        holder.SetActive(false);
        holder.Add(new Camera { Priority = SpectatorPriority });
        holder.Add(new AudioListener());
        return holder.Add(new SpectatorCamera());
    }

    /// <summary>
    /// Uses the tag and layer that EnemyBody.Expose gives an enemy's body zone, so a lookup by
    /// those finds a player too. The collider starts disabled, and FriendlyFire holds the reference
    /// to it.
    /// </summary>
    private static CapsuleCollider HitBox(SceneObject holder)
    {
        (holder.Tag, holder.Layer) = (Tags.ZombieBody, Layers.HitZone);
        return holder.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 2,
                Enabled = false,
            }
        );
    }

    private static AvatarBody Body(SceneObject root, int slot)
    {
        root.LocalPosition = Up * PlayerTemplates.Feet;
        // Guns go into the soldier's gun hand by way of Carry, the knife and the bottle into the
        // free hand.
        var figure = Soldiers.Dress(root, variant: slot);
        return new(
            root,
            figure.Animator,
            Guns.All.ToDictionary(gun => gun.WeaponName, gun => CompanionTemplates.Carry(figure, gun)),
            InFreeHand(Blades.Named(MeleeWeapons.CombatKnife.Name)),
            InFreeHand(Gadgets.Bottle),
            root.AddChild("Name tag", Up * NameTagHeight).Add(new TextRenderer { Size = 0.18f, FacesCamera = true })
        );

        // Leaves the item switched off, as the knife and the bottle share one hand.
        SceneObject InFreeHand(HeldDesign design)
        {
            var held = figure.FreeHand.AddChild(design.Name);
            design.AddTo(held);
            held.SetActive(false);
            return held;
        }
    }
}
