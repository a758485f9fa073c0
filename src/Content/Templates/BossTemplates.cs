/*
 * Builds the enemies of boss rounds as named templates. Each recipe takes the boss's class as a
 * type parameter, dresses the root in a figure, gives it an agent and a voice, and ties the
 * figure's hit zones to the new boss. The properties fix the recipes to the solo classes, while
 * CoopTemplates calls the same recipes with its online classes. Of picks a solo template by boss
 * type and widens it to a template of Enemy.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Sounds.Music;
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Hellhounds;

namespace PaleTide.Content.Templates;

/// <summary>Whatever comes in boss rounds. A co-op twin is built by the same recipe as its solo class.</summary>
public static class BossTemplates
{
    /// <summary>
    /// The giant sizes apply to the recipes that call StandTall. The hellhound does not, and keeps
    /// the default radius of 0.4 from EnemyBody.Stand with a height of 1.8.
    /// </summary>
    private const float GiantRadius = 0.55f;
    private const float GiantHeight = 2.8f;
    private const float GiantEarshot = 60;

    /// <summary>
    /// These templates are made once, when the class is initialised. A recipe's lambda runs only
    /// when a template is given a root to build on.
    /// </summary>
    public static Template<Wolf> Hellhound { get; } = HellhoundAs<Wolf>();
    public static Template<SkeletonZombieBoss> Annihilator { get; } = AnnihilatorAs<SkeletonZombieBoss>();
    public static Template<SwampMonster> Archura { get; } = ArchuraAs<SwampMonster>();
    public static Template<Goatman> Goatman { get; } = GoatmanAs<Goatman>();
    public static Template<JpegBoss> Pejak { get; } = PejakAs<JpegBoss>();

    public static Template<T> HellhoundAs<T>()
        where T : HellhoundBase, new() =>
        new(
            "Hellhound",
            root =>
            {
                // The figure has to be dressed before the boss is created, since the animator and
                // the head are taken from it. Embody then points each hit zone at the boss and
                // adds the boss to the animator's object, which need not be the root.
                var figure = Monsters.DressHellhound(root);
                return figure.Embody(
                    new T
                    {
                        Agent = EnemyBody.Stand(root, height: 1.8f),
                        ZombieAnimator = figure.Animator,
                        AS = root.Add(new AudioSource()),
                        Voice = Voices.Hound,
                        Head = figure.CentreOf(BodyPart.Head),
                    }
                );
            }
        );

    public static Template<T> AnnihilatorAs<T>()
        where T : SkeletonBase, new() =>
        new(
            "Annihilator",
            root =>
            {
                // Same order as the hellhound, but with the giant capsule and earshot, giant
                // footsteps and a scream of its own.
                var figure = Monsters.DressAnnihilator(root);
                return figure.Embody(
                    new T
                    {
                        Agent = StandTall(root),
                        ZombieAnimator = figure.Animator,
                        AS = Lungs(root),
                        Voice = Voices.Annihilator,
                        FootSteps = Steps.Giant,
                        ScreamSFX = Voices.Roar,
                        Head = figure.CentreOf(BodyPart.Head),
                    }
                );
            }
        );

    public static Template<T> ArchuraAs<T>()
        where T : DrownerBase, new() =>
        new(
            "Archura",
            root =>
            {
                var figure = Monsters.DressArchura(root);
                return figure.Embody(
                    new T
                    {
                        Agent = StandTall(root),
                        ZombieAnimator = figure.Animator,
                        AS = Lungs(root),
                        Voice = Voices.Archura,
                        FootSteps = Steps.Giant,
                        Head = figure.CentreOf(BodyPart.Head),
                    }
                );
            }
        );

    public static Template<T> GoatmanAs<T>()
        where T : GoatmanBase, new() =>
        new(
            "Goatman",
            root =>
            {
                var figure = Monsters.DressGoatman(root);
                return figure.Embody(
                    new T
                    {
                        Agent = StandTall(root),
                        ZombieAnimator = figure.Animator,
                        AS = Lungs(root),
                        Voice = Voices.Goatman,
                        FootSteps = Steps.Giant,
                        TeleportSound = Workings.Teleport,
                        Head = figure.CentreOf(BodyPart.Head),
                    }
                );
            }
        );

    /// <summary>
    /// The picture boss does not go through Embody: its figure offers a single zone, which is
    /// exposed by hand, and the boss is added straight to the root. That one zone also serves as
    /// its Head.
    /// </summary>
    public static Template<T> PejakAs<T>()
        where T : PictureBossBase, new() =>
        new(
            "Pejak",
            root =>
            {
                var figure = new PictureFigure(root);
                // Zip stops at the shorter sequence, so five pictures with four songs would give
                // four guises. The "with" expression copies the Flayed voice and replaces only its
                // gib sounds, leaving the shared one as it was.
                var boss = new T
                {
                    Agent = StandTall(root),
                    ZombieAnimator = figure.Animator,
                    AS = root.Add(new AudioSource { Range = GiantEarshot, Loop = true }),
                    Head = figure.Zone.Object,
                    Guises =
                    [
                        .. figure.Pictures.Zip(Soundtrack.PejakSongs, (picture, song) => new Guise(picture, song)),
                    ],
                    Voice = Voices.Flayed with { GibSounds = Voices.Shatter },
                    FootSteps = Steps.Frame,
                };
                // Has to follow the boss's creation, because the hit zone carries a reference to
                // it. The kind is Body, so a hit on this zone is never marked as a head hit.
                EnemyBody.Expose(figure.Zone, new() { Vessel = boss, Kind = HitZoneKind.Body });
                return root.Add(boss);
            }
        );

    /// <summary>Null for a map that has no boss rounds.</summary>
    public static Template<Enemy>? Of(BossType type) =>
        type switch
        {
            BossType.Skeleton => AsEnemy(Annihilator),
            BossType.Drowner => AsEnemy(Archura),
            BossType.Hellhounds => AsEnemy(Hellhound),
            BossType.Picture => AsEnemy(Pejak),
            BossType.Goatman => AsEnemy(Goatman),
            _ => null,
        };

    /// <summary>
    /// The capsule's centre is raised by half its height, here 1.4, so that its lower end rests at
    /// the root's origin. The agent comes back disabled.
    /// </summary>
    public static NavAgent StandTall(SceneObject root) => EnemyBody.Stand(root, GiantRadius, GiantHeight);

    public static AudioSource Lungs(SceneObject root) => root.Add(new AudioSource { Range = GiantEarshot });

    /// <summary>
    /// Template&lt;Wolf&gt; does not convert to Template&lt;Enemy&gt;, as generic classes and
    /// structs are invariant. A new template is wrapped around the same name and BuildOn instead,
    /// which works because a method returning T may stand in for one returning its base class.
    /// </summary>
    private static Template<Enemy> AsEnemy<T>(Template<T> template)
        where T : Enemy => new(template.Name, template.BuildOn);
}
