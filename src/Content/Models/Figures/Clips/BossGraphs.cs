/*
 * Builds the state graphs of three walking bosses from a common beginning and a common end. Begin
 * declares the shared parameters, the entrance and the deaths; a boss may then add states of its
 * own, and Fight adds attack, gaits, idle and the hit reaction before it builds the graph. Fight
 * therefore has to be the last call in the chain. Gaits and attacks come in as unbaked motions, so
 * that Fight can still put footsteps on the gaits, while entrances are already clips.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>The clips and states of the three bosses that walk.</summary>
internal static class BossGraphs
{
    private const double CorpseSeconds = 7;

    /// <summary>
    /// Baked once when the class is first used and shared by the three graphs through Fight.
    /// </summary>
    private static readonly Clip Sink = ZombieActions.Sink(CorpseSeconds);

    /// <summary>
    /// Enters with a roar and can roar again later on the "roar" parameter. The parameter is
    /// declared here and not in Begin, as the other two bosses have no such state.
    /// </summary>
    public static StateGraph Annihilator()
    {
        // One baked clip serves both the entrance and the later roar, which saves baking it twice.
        var roar = Roar();
        // The edge from Arrive to Walk is spelled out to give it a blend of 0.3, where Walk's own
        // entry in Fight takes 0.25. State names are plain strings: "Walk" here must match the
        // name that Fight gives its state further on.
        return Begin("Arrive", roar)
            .Bools("roar")
            .From("Arrive", "Walk", 0.3f, When.Moving)
            .PlayThrough("Arrive")
            .State("Roar", roar, 0.25f, When.On("roar"))
            .Fight(ZombieActions.Rake(1.4), Stride(), ZombieGaits.Sprint(270), stoop: 6);
    }

    /// <summary>
    /// Comes up through a long rise that is played through, and goes back under on "hide". Submerge
    /// ends 280 below the standing height, so the figure is left far down when the clip is over.
    /// Its stoop of 20 is the deepest of the three.
    /// </summary>
    public static StateGraph Archura() =>
        Begin("Emerge", ZombieActions.Rise(5.8))
            .Bools("hide")
            .PlayThrough("Emerge")
            .State("Hide", Submerge(), 0.3f, When.On("hide"))
            .Fight(ZombieActions.Maul(1.35), Wade(), ZombieGaits.Headlong(255), stoop: 20);

    /// <summary>
    /// Needs no state of its own: the entrance is the ordinary idle clip, with no PlayThrough to
    /// hold it there, and the walk is the same Stride that Annihilator uses.
    /// </summary>
    public static StateGraph Goatman() =>
        Begin("Arrive", ZombieActions.Idle).Fight(ZombieActions.Rake(1), Stride(), ZombieGaits.Sprint(330), stoop: 10);

    /// <summary>
    /// Death is an int here, since it picks one of several clips. Deaths.Heavy holds seven of them,
    /// so whoever sets "death" has one choice fewer than with Deaths.All.
    /// </summary>
    private static StateGraphBuilder Begin(string state, Clip entrance) =>
        new StateGraphBuilder()
            .Bools("walk", "run", "attack")
            .Ints("death")
            .State(state, entrance)
            .Numbered("Death", "death", Deaths.Heavy, 0.2f);

    /// <summary>
    /// The states run from the narrowest condition to none at all. Run asks for "run" as well as
    /// movement and stands before Walk, which asks for movement alone and would match whenever Run
    /// does; Idle has no condition and is what remains. Keep that order when adding a state. The
    /// reaction is an overlay, so a hit does not break off an attack or a step.
    /// </summary>
    private static StateGraph Fight(
        this StateGraphBuilder graph,
        Motion attack,
        Motion walk,
        Motion run,
        double stoop
    ) =>
        graph
            .State("Attack", attack.Bake(), 0.2f, When.On("attack"))
            .State("Run", Stamping(run), 0.25f, When.On("run"), When.Moving)
            .State("Walk", Stamping(walk), 0.25f, When.Moving)
            .State("Idle", ZombieActions.Idle, 0.4f)
            .Carriage(stoop, Sink)
            .Overlay("React", Shrug())
            .Build();

    /// <summary>
    /// The events fall half a cycle apart, just after the phases 0 and 0.5 at which Stride sets its
    /// two steps. A gait with another rhythm would sound out of time with its feet. They must be
    /// added before Bake, which turns the motion into a finished clip.
    /// </summary>
    private static SkeletalClip Stamping(Motion gait) => gait.Event("FootStep", 0.02).Event("FootStep", 0.52).Bake();

    /// <summary>A long, heavy tread that rolls the shoulders, with the arms held clear of the body.</summary>
    private static Motion Stride() =>
        Motion
            .Loop(1)
            .Travel(185)
            .Steps(
                new(0, 0.5, Lift: 15, Wide: 14, Ahead: -3, HeelUp: 50, 12),
                new(0.5, 0.5, Lift: 15, Wide: 14, Ahead: -3, HeelUp: 50, 12)
            )
            .Shift(x: [0, -4, 0, 4], y: [-12, -13, -7, -7, -12, -13, -7, -7], z: [2])
            .Key(Hips, [8], yaw: [13, 0, -13, 0], roll: [0, -4, 0, 4])
            .Key(Spine, [4, 7, 4, 7], yaw: [-11, 0, 11, 0], roll: [0, 4, 0, -4])
            .Key(Chest, [6, 10, 6, 10], yaw: [-16, 0, 16, 0], roll: [0, 4, 0, -4], lag: 0.04)
            .Key(Neck, [4], yaw: [8, 0, -8, 0], lag: 0.04)
            .Key(Head, [-16, -13, -16, -13], yaw: [6, 0, -6, 0], lag: 0.08)
            .Key(Jaw, [-6, 4, -6, 4], lag: 0.12)
            .KeyInTurn(CollarL, [0], yaw: [6, -2, -10, -2], roll: [6])
            .KeyInTurn(ArmL, [14, -8, -36, -14], roll: [24, 20, 18, 22], lag: 0.04)
            .KeyInTurn(ForearmL, [-30, -38, -54, -44], lag: 0.1)
            .KeyInTurn(HandL, [8, 4, -8, 0], lag: 0.15);

    /// <summary>Shoulders through unseen water, trailing its talons wide.</summary>
    private static Motion Wade() =>
        Stride()
            .Shift(x: [0, -8, 0, 8], y: [-17, -19, -12, -12, -17, -19, -12, -12], z: [0])
            .Key(Chest, [8, 14, 8, 14], yaw: [-22, 0, 22, 0], roll: [-4, 10, 4, -10], lag: 0.08)
            .Key(Head, [-22, -18, -22, -18], yaw: [12, 0, -12, 0], roll: [10, -8, -10, 8], lag: 0.14)
            .KeyInTurn(ArmL, [10, -20, -62, -30], roll: [44, 52, 34, 28], lag: 0.1)
            .KeyInTurn(ForearmL, [-16, -44, -40, -20], lag: 0.2);

    /// <summary>Curls in on itself, then throws its chest and arms open and shakes with the noise.</summary>
    private static SkeletalClip Roar() =>
        Motion
            .Once(2.3)
            .Stand(wide: 21, ahead: 9)
            .Shift(x: [0], y: [-7, -20, -10, -11, -10, -11, -12, -7], z: [0, -8, 6, 7, 6, 7, 3, 0])
            .Key(Hips, [6, 20, -2, 0, -2, 0, 6, 6])
            .Key(Spine, [6, 18, -10, -8, -10, -6, 6, 6])
            .Key(Chest, [10, 22, -16, -12, -14, -8, 8, 10], yaw: [0, 0, -8, -12, 4, 12, 4, 0])
            .Key(
                Head,
                [-18, 4, -16, -8, -12, -10, -20, -18],
                yaw: [0, 0, 0, 0, -16, -6, -14, 6, -2, 16, 8, 14, 0, 0, 0]
            )
            .Key(Jaw, [-6, -10, 26, 30, 26, 30, 8, -6])
            .KeyBoth(CollarL, [0], yaw: [-6, -20, 14, 16, 14, 12, 0, -6], roll: [2, 0, 14, 16, 14, 14, 6, 2])
            .KeyBoth(
                ArmL,
                [-22, -46, 4, 10, 6, 8, -14, -22],
                yaw: [0, -30, 30, 34, 30, 30, 10, 0],
                roll: [14, 10, 62, 68, 64, 66, 30, 14]
            )
            .KeyBoth(ForearmL, [-26, -96, -70, -76, -70, -74, -44, -26])
            .Bake();

    /// <summary>Goes down into the water by jerks, its arms the last of it to be seen.</summary>
    private static SkeletalClip Submerge() =>
        Motion
            .Once(4)
            .Shift(x: [0, -4, 4, -4, 3, 0], y: [-4, -22, -70, -112, -190, -280], z: [0])
            .Key(Spine, [8, 14, 0, -6, -6, -6], roll: [0, 8, -8, 8, -6, 0])
            .Key(Head, [-20, -10, -36, -40, -40, -40])
            .Key(Jaw, [0, -8, 14, 16, 10, 10])
            .KeyBoth(ArmL, [-24, -40, -90, -140, -160, -160], roll: [12, 40, 50, 34, 18, 12])
            .KeyBoth(ForearmL, [-22, -50, -40, -24, -10, -10])
            .Bake();

    /// <summary>A boss is hit many times a second, and barely notices.</summary>
    private static SkeletalClip Shrug() =>
        Motion
            .Once(0.3)
            .Key(Chest, [0, -4, -2, 0], yaw: [0, 3, 1, 0])
            .Key(Head, [0, -5, -4, 0])
            .Key(Jaw, [0, 8, 4, 0])
            .BakeAdditive();
}
