/*
 * Defines what the members of a room create for each other, and fits a map to be played by them.
 * Each template in All builds an object and returns its NetworkView: Linked does so for enemies,
 * Shared for equipment. Fit adds the room's manager and screens to a draft, then requires the
 * templates the map can use, along with the players' bodies. Names tie it together, since
 * templates are both listed and left out by name.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Screens.Online;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Online.Coop.Rounds;

namespace PaleTide.Content.Templates.Coop;

/// <summary>All that the members of a room create for each other.</summary>
public static class CoopTemplates
{
    /// <summary>A fresh list for each world, since the zombies' templates count their copies.</summary>
    public static IReadOnlyList<Template<NetworkView>> All() =>
        [
            new(
                NetworkTemplates.PlayerManager,
                root => root.Add(new PlayerManager { PV = root.Add(new NetworkView()) }).PV
            ),
            new(NetworkTemplates.RoundManager, RoundManager),
            CoopPlayerTemplate.Player,
            .. Enum.GetValues<ZombieKind>()
                .Select(kind => Linked(NameOf(kind), ZombieTemplates.Of<ZombieOnline>(kind))),
            .. NetworkTemplates.Bosses.Keys.Select(Boss),
            PowerUp,
            Shared(NetworkTemplates.Grenade, EquipmentTemplates.Grenade, isMasters: true),
            Shared(NetworkTemplates.Claymore, EquipmentTemplates.Claymore, isMasters: false),
            Shared(NetworkTemplates.BearTrap, EquipmentTemplates.BearTrap, isMasters: false),
        ];

    /// <summary>
    /// The view is added first and kept as PV, which is then returned because the template must
    /// yield a NetworkView.
    /// </summary>
    private static Template<NetworkView> PowerUp =>
        new(
            NetworkTemplates.PowerUp,
            root =>
                root.Add(
                    new PowerUpOnline { PV = MastersView(root), AllPowerUps = PickupTemplates.DressPowerUp(root) }
                ).PV
        );

    /// <summary>Adds what a map needs to be played by a room, and has its load wait for all that may be created in it.</summary>
    public static void Fit(SceneDraft draft, MapSettings map)
    {
        var root = draft.Add("Room");
        root.Add(
            new RoomManager { GamePendingMenu = PartyScreens.Pending(root), NoPlayersScreen = PartyScreens.Lost(root) }
        );
        PartyScreens.AddNotices(root);

        // Starts with the names of all bosses but the map's own. On a Drowner map only the
        // Drowner's template is kept, and a type that is no key of Bosses leaves them all out.
        HashSet<string> absent =
        [
            .. NetworkTemplates.Bosses.Where(boss => boss.Key != map.BossType).Select(boss => boss.Value),
        ];
        // These names are the ones NameOf gives the two kinds, which is what lets the filter below
        // match them.
        if (!map.Rippers)
            absent.Add(NetworkTemplates.SkinlessZombie);
        if (!map.Flamers)
            absent.Add(NetworkTemplates.FlamerZombie);
        foreach (var template in All().Where(template => !absent.Contains(template.Name)))
            draft.Require(template);
        // The bodies are not network templates and so are missing from All, yet every player's
        // avatar draws on them.
        foreach (var body in CoopPlayerTemplate.Bodies)
            draft.Require(body);
    }

    private static NetworkView MastersView(SceneObject root) => root.Add(new NetworkView { IsMastersToCreate = true });

    /// <summary>
    /// The manager, the party and the team's power-ups share one view, so it is made before them.
    /// The initialiser runs before the outer Add, which puts the party and the power-ups on the
    /// root ahead of the manager.
    /// </summary>
    private static NetworkView RoundManager(SceneObject root)
    {
        var view = MastersView(root);
        return root.Add(
            new RoundManagerOnline
            {
                PV = view,
                Party = root.Add(new Party { PV = view }),
                PowerUps = root.Add(new TeamPowerUps { PV = view }),
                AllZombies = [.. ZombieTemplates.Ordinary.Select(NameOf)],
                AS = root.Add(new AudioSource { IsSpatial = false }),
                RoundStartSFX = Cues.RoundStart,
                RoundEndSFX = Cues.RoundEnd,
            }
        ).PV;
    }

    /// <summary>
    /// Both All and the round manager's AllZombies get their names here, so the names in that list
    /// match the templates. A kind called Foo would become "FooZombieOnline"; Ripper and Flamer
    /// have fixed names instead.
    /// </summary>
    private static string NameOf(ZombieKind kind) =>
        kind switch
        {
            ZombieKind.Ripper => NetworkTemplates.SkinlessZombie,
            ZombieKind.Flamer => NetworkTemplates.FlamerZombie,
            _ => $"{kind}ZombieOnline",
        };

    /// <summary>
    /// The last arm takes every remaining key, unlike BossTemplates.Of, which gives null. A new key
    /// in Bosses needs an arm of its own here, or it is built as a Goatman.
    /// </summary>
    private static Template<NetworkView> Boss(BossType type)
    {
        string name = NetworkTemplates.Bosses[type];
        return type switch
        {
            BossType.Skeleton => Linked(name, BossTemplates.AnnihilatorAs<SkeletonZombieBossOnline>()),
            BossType.Drowner => Linked(name, BossTemplates.ArchuraAs<SwampMonsterOnline>()),
            BossType.Hellhounds => Linked(name, BossTemplates.HellhoundAs<WolfOnline>()),
            BossType.Picture => Linked(name, BossTemplates.PejakAs<JpegBossOnline>()),
            _ => Linked(name, BossTemplates.GoatmanAs<GoatmanOnline>()),
        };
    }

    /// <summary>
    /// The enemy is built before the view and the link are added. Embody may put it on the
    /// animator's object, so the link on the root keeps a reference to it.
    /// </summary>
    private static Template<NetworkView> Linked<T>(string name, Template<T> enemy)
        where T : Enemy =>
        new(name, root => root.Add(new EnemyLink { Enemy = enemy.BuildOn(root), PV = MastersView(root) }).PV);

    /// <summary>
    /// The view goes on the object of the component that BuildOn returns, which need not be the
    /// root. The flag sets grenades apart from claymores and bear traps, which pass false.
    /// </summary>
    private static Template<NetworkView> Shared<T>(string name, Template<T> item, bool isMasters)
        where T : Component =>
        new(name, root => item.BuildOn(root).Object.Add(new NetworkView { IsMastersToCreate = isMasters }));
}
