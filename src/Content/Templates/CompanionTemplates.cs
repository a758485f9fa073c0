/*
 * Builds the solo player's allies: the companions of a squad, and a sniper who shoots from a given
 * position. Both are dressed as soldiers and get their guns through Carry, which
 * CoopPlayerTemplate also uses for its bodies. Carry hands each gun over switched off, so whoever
 * wants one seen has to switch its model on.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Tables;
using PaleTide.Game.Enemies.Companions;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates;

/// <summary>Those who fight on the solo player's side.</summary>
public static class CompanionTemplates
{
    private const float Radius = 0.35f;
    private const float Height = 2;
    private const float GunshotEarshot = 70;

    private static readonly string[] Nicknames =
    [
        "Marlow",
        "Okafor",
        "Brandt",
        "Sefa",
        "Lindqvist",
        "Duarte",
        "Kaya",
        "Rook",
        "Amsel",
        "Teague",
        "Moreau",
        "Ibarra",
    ];

    /// <summary>
    /// The ids run from 0 to MostCompanions - 1, while the names count from 1: id 0 is "Companion
    /// 1". The list is filled once, but Build runs only when a template is used.
    /// </summary>
    public static IReadOnlyList<Template<Companion>> All { get; } =
    [
        .. Enumerable
            .Range(0, Squad.MostCompanions)
            .Select(id => new Template<Companion>($"Companion {id + 1}", root => Build(root, id))),
    ];

    /// <summary>
    /// Each call makes a new Squad, yet hands it the same template list and the same nickname
    /// array.
    /// </summary>
    public static Squad NewSquad() => new() { Templates = All, Nicknames = Nicknames };

    /// <summary>For a map to build switched off, where he is to come from, and to switch on as a reward.</summary>
    public static Template<SniperSupport> Sniper(SceneObject firePosition) =>
        new(
            "Sniper",
            root =>
            {
                // Companions wear variant id + 1, so variant 0 sets the sniper apart from them.
                var figure = Soldiers.Dress(root, variant: 0);
                // Takes the first gun in list order that has a sniper sight, and throws if there
                // is none.
                var info = Guns.All.First(gun => gun.Sight == Sight.Sniper);
                var rifle = Carry(figure, info);
                // He carries a single gun and Carry leaves it off, so it is shown at once.
                rifle.Model.SetActive(true);
                return root.Add(
                    new SniperSupport
                    {
                        FirePosition = firePosition,
                        Damage = 5000,
                        FireDelay = 3,
                        Agent = root.Add(new NavAgent { Kind = NavKind.Friend, Radius = Radius }),
                        AIAnimator = figure.Animator,
                        AS = root.Add(new AudioSource { Range = 2 * GunshotEarshot }),
                        Muzzle = rifle.Muzzle,
                        FireSFX = Shots.Standard[info.WeaponName],
                        StartLine = Workings.RadioVoice,
                    }
                );
            }
        );

    private static Companion Build(SceneObject root, int id)
    {
        // The tag lets them hold a pressure plate down; the layer keeps them out of the player's way.
        (root.Tag, root.Layer) = (Tags.Player, Layers.Companion);
        // The soldier comes first because the animator and the hand that holds the guns belong to
        // it.
        var figure = Soldiers.Dress(root, variant: id + 1);
        // Every gun is built up front and kept in AllWeapons under its weapon name, so two guns of
        // the same name would make ToDictionary throw. The collider's centre lies at half the
        // height of 2, which is 1 above the root, so the capsule stands on the root's origin.
        return root.Add(
            new Companion
            {
                CompanionID = id,
                Agent = root.Add(new NavAgent { Kind = NavKind.Friend, Radius = Radius }),
                AIAnimator = figure.Animator,
                AS = root.Add(new AudioSource { Range = GunshotEarshot }),
                Collision = root.Add(
                    new CapsuleCollider
                    {
                        Centre = Up * Height / 2,
                        Radius = Radius,
                        Height = Height,
                    }
                ),
                NameTag = root.AddChild("Name tag", Up * 2.3f)
                    .Add(new TextRenderer { Size = 0.12f, FacesCamera = true }),
                BulletPoint = root.AddChild("Bullet point", Up * 1.45f),
                AllWeapons = Guns.All.ToDictionary(gun => gun.WeaponName, gun => Carry(figure, gun)),
            }
        );
    }

    /// <summary>Puts a gun into a soldier's hand, switched off.</summary>
    public static CarriedGun Carry(SoldierFigure figure, GunInfo gun)
    {
        // The weapon name is both the name of the new object and the key to its design in the
        // Armoury.
        var model = figure.GunHand.AddChild(gun.WeaponName);
        var design = Armoury.Named(gun.WeaponName);
        design.AddTo(model);

        // At its true size a pistol is lost in a glove.
        model.LocalScale = Vector3.One * 1.15f;
        model.SetActive(false);
        // The muzzle is a child of the model, so the 1.15 scale carries it outwards along with the
        // barrel.
        return new(model, model.AddChild("Muzzle", design.MuzzlePoint));
    }
}
