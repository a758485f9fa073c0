/*
 * Makes templates for zombies of any kind, either as Zombie or as another ZombieBase type given by
 * the caller. Build dresses a figure, creates the zombie from its animator, head and arms, and
 * then ties the figure's zones back to that zombie so that hits reach it. The kind decides the
 * voice and the three flags for armour, ripper and explosive.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Content.Templates;

/// <summary>The zombies. A co-op twin is built by the same recipe as a solo one.</summary>
public static class ZombieTemplates
{
    /// <summary>The kinds that come in every round.</summary>
    public static IReadOnlyList<ZombieKind> Ordinary { get; } =
    [
        ZombieKind.Plain,
        ZombieKind.Female,
        ZombieKind.Lurcher,
        ZombieKind.Casual,
        ZombieKind.Military,
        ZombieKind.Buzzer,
    ];

    public static Template<Zombie> Of(ZombieKind kind) => Of<Zombie>(kind);

    /// <summary>A template whose copies each differ a little from the last.</summary>
    public static Template<T> Of<T>(ZombieKind kind)
        where T : ZombieBase, new()
    {
        // The lambda captures this local, so the count belongs to the template and rises with each
        // copy built. A kind numbered 2 gives variants 2, 3, 4 and so on; a second template of
        // that kind starts at 2 again.
        int variant = (int)kind;
        return new($"{kind} zombie", root => Build<T>(root, kind, variant++));
    }

    private static T Build<T>(SceneObject root, ZombieKind kind, int variant)
        where T : ZombieBase, new()
    {
        var figure = Zombies.Dress(root, kind, variant);
        var zombie = new T
        {
            Agent = EnemyBody.Stand(root),
            ZombieAnimator = figure.Animator,
            AS = root.Add(new AudioSource { Range = 36 }),
            Breath = root.Add(
                new AudioSource
                {
                    Clip = Voices.Shambling,
                    Loop = true,
                    Range = 11,
                }
            ),
            Voice = VoiceOf(kind),
            HeadshotSound = Voices.LimbOff,
            Head = figure.CentreOf(BodyPart.Head),
            HeadLimb = new(figure.Head, figure.CentreOf(BodyPart.Head)),
            LeftArm = new(figure.LeftArm, figure.CentreOf(BodyPart.LeftArm)),
            RightArm = new(figure.RightArm, figure.CentreOf(BodyPart.RightArm)),
            Armored = kind == ZombieKind.Military,
            IsRipper = kind == ZombieKind.Ripper,
            IsExplosive = kind == ZombieKind.Flamer,
        };
        // The zones need a finished zombie to point at, so this waits until it has been created.
        foreach (var zone in figure.Zones)
            EnemyBody.Expose(zone, HitZoneOf(zombie, zone.Part));
        return root.Add(zombie);
    }

    /// <summary>
    /// Plain, Military and Buzzer fall through to Man, as would a kind added later without a line
    /// here.
    /// </summary>
    private static EnemyVoice VoiceOf(ZombieKind kind) =>
        kind switch
        {
            ZombieKind.Female => Voices.Woman,
            ZombieKind.Lurcher or ZombieKind.Casual or ZombieKind.Flamer => Voices.Brute,
            ZombieKind.Ripper => Voices.Flayed,
            _ => Voices.Man,
        };

    /// <summary>
    /// Head and arms become ZombieLimb zones that know which limb they are; other parts get a plain
    /// HitZone. The three cases match the three limbs set in Build, so a further limb needs both.
    /// </summary>
    private static HitZone HitZoneOf(ZombieBase zombie, BodyPart part)
    {
        Limb? limb = part switch
        {
            BodyPart.Head => Limb.Head,
            BodyPart.LeftArm => Limb.LeftArm,
            BodyPart.RightArm => Limb.RightArm,
            _ => null,
        };
        return limb is null
            ? new HitZone { Vessel = zombie, Kind = EnemyBody.KindOf(part) }
            : new ZombieLimb
            {
                Vessel = zombie,
                Kind = EnemyBody.KindOf(part),
                LimbID = limb.Value,
            };
    }
}
