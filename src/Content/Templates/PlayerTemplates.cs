/*
 * Assembles the player: body, eye, camera, listeners, screens and everything that can be held. Rig
 * builds the parts common to both modes and takes the gun and melee templates as functions, so
 * that each mode supplies its own. Solo passes in the single-player ones, wraps the rig in a
 * PlayerController and then adds the HUD, orders screen and debug keys.
 */
using PaleTide.Content.Screens.Hud;
using PaleTide.Content.Screens.Stations;
using PaleTide.Content.Tables;
using PaleTide.Content.Templates.Held;
using PaleTide.Game.Player.Developer;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates;

/// <summary>The player, with the camera and all that can be held before it.</summary>
public static class PlayerTemplates
{
    public const int CriticalHitFactor = 20;
    /// <summary>
    /// The root lies at the middle of the body, so the feet are half its height below: a height of
    /// 1.8 would give -0.9.
    /// </summary>
    public const float Feet = -Sliding.DefaultHeight / 2;

    public static PlayerSounds Sounds { get; } =
        new()
        {
            Footsteps = Steps.Walking,
            WaterDeepFootsteps = Steps.Wading,
            LandingSFX = Steps.Landing,
            SlideSFX = Steps.Slide,
            DamageSFX = Voices.Hurt,
            PurchaseSFX = Cues.Purchase,
            RefusedSFX = Cues.Refused,
            ArmorBuySounds = Cues.Armour,
            MeleeBuySounds = Cues.Blade,
            PowerUpSFX = Cues.PowerUp,
            PickUpSFX = Cues.PickUp,
            PinPullSFX = Handling.PinPull,
            GrenadeTossSFX = Handling.Toss,
            HitMarkerSFX = Cues.HitMarker,
            GibSounds = Voices.Gib,
        };

    public static Template<Behaviour> Solo { get; } =
        new(
            "Player",
            root =>
            {
                // The initialiser builds the whole rig on the root before the controller is added
                // to it.
                var player = root.Add(
                    new PlayerController
                    {
                        Rig = Rig(root, GunTemplates.Solo, HeldTemplates.Melee),
                        Sounds = Sounds,
                        CriticalHitFactor = CriticalHitFactor,
                        SecondChanceScreen = SecondChanceScreen.AddTo(root),
                    }
                );
                // The HUD is attached to the controller, so it must come after it.
                PlayerHud.Add(player);
                OrdersScreen.AddTo(root);
                // Built inactive, since it has a camera and listener of its own that would
                // otherwise compete with those at the eye.
                root.Add(new DebugKeys { NoclipPlayer = Noclip.BuildUnder(root, active: false) });
                return player;
            }
        );

    /// <summary>
    /// A new template at each read; Solo reads it only when a player is built, so the order of the
    /// static members does not matter.
    /// </summary>
    private static Template<NoclipCamera> Noclip =>
        new(
            "NoclipCamera",
            root =>
            {
                root.Add(new Camera());
                root.Add(new AudioListener());
                return root.Add(new NoclipCamera());
            }
        );

    /// <summary>Builds what a player of either mode is made of, given that mode's guns and melee weapons.</summary>
    public static PlayerRig Rig(
        SceneObject root,
        Func<GunInfo, Template<WeaponBase>> gun,
        Func<MeleeInfo, Template<Melee>> melee
    )
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        // Held things are built under the eye, so they follow the view; the points for planting
        // hang on the root at foot level and stay there when the player looks up or down.
        var eye = root.AddChild("Eye", Vectors.Up * PlayerView.EyeHeight);
        eye.Add(new AudioListener());
        // Guns, melee weapons, equipment arms and bottle are all built up front and inactive, so a
        // later switch has only to activate one. The lists keep the order of Guns.All and
        // MeleeWeapons.All, and the dictionary has an entry for each EquipmentKind, so a new kind
        // gets its arms without a change here.
        return new()
        {
            CharController = root.Add(
                new CharacterController { Height = Sliding.DefaultHeight, Radius = Sliding.Radius }
            ),
            PlayerCamera = eye.Add(new Camera()),
            AS = root.Add(new AudioSource { IsSpatial = false }),
            GrenadePoint = eye.AddChild("GrenadePoint", new(0.15f, 0, 0.7f)),
            ClaymorePoint = root.AddChild("ClaymorePoint", new(0, Feet, 0.45f)),
            ForwardPoint = root.AddChild("ForwardPoint", new(0, Feet, 1.6f)),
            AllWeapons = [.. Guns.All.Select(info => gun(info).BuildUnder(eye, active: false))],
            StartingGun = Guns.Nomad,
            VeteransGun = Guns.Enforcer,
            AllMeleeWeapons = [.. MeleeWeapons.All.Select(info => melee(info).BuildUnder(eye, active: false))],
            EquipmentArms = Enum.GetValues<EquipmentKind>()
                .ToDictionary(kind => kind, kind => HeldTemplates.Equipment(kind).BuildUnder(eye, active: false)),
            PerkBottleFPS = HeldTemplates.Bottle.BuildUnder(eye, active: false),
            PerksShop = PerkShopScreen.AddTo(root),
            UpgradesCS = UpgradeScreen.AddTo(root),
        };
    }
}
