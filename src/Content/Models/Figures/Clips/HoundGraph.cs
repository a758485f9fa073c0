/*
 * Builds the hellhound's state graph and the clips it plays, all on the hound's own anatomy. The
 * forelegs are the arm bones and the hind legs the thighs, so the foot and step helpers are used
 * for both pairs. Snarl and Bite start from Planted, which pins the four paws, Gallop drives them
 * by steps, and Collapse lets them go. Flinch is additive and lies over whatever state is playing.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>The hellhound's clips and states.</summary>
internal static class HoundGraph
{
    /// <summary>
    /// Death is a bool here, as the hound has a single fall, while the bosses use an int to choose
    /// among several. Idle is both the first state and the one that the others fall back to. The
    /// blends into death and attack, 0.1 and 0.12, are shorter than the return to idle at 0.25, so
    /// the hound strikes fast and settles slowly.
    /// </summary>
    public static StateGraph Build() =>
        new StateGraphBuilder()
            .Bools("run", "attack", "death")
            .State("Idle", Snarl())
            .State("Death", Collapse(), 0.1f, When.On("death"))
            .State("Attack", Bite(), 0.12f, When.On("attack"))
            .State("Run", Gallop(), 0.15f, When.Moving)
            .FromAny("Idle", 0.25f)
            .Overlay("React", Flinch())
            .Build();

    /// <summary>
    /// Sets one paw of each pair 12 ahead of the other, 38 against 26 in front and -42 against -54
    /// behind, so that it does not stand square. Bite gives the forelegs new tracks after calling
    /// this; called later, this would put them back on the ground.
    /// </summary>
    private static Motion Planted(this Motion motion) =>
        motion
            .Foot(ArmL, [17], [0], [38])
            .Foot(ArmR, [17], [0], [26])
            .Foot(ThighL, [14], [0], [-54])
            .Foot(ThighR, [14], [0], [-42]);

    /// <summary>
    /// The rows differ in length on purpose: in one loop the body sways once, the chest heaves
    /// twice and the jaw works three times. As the clip loops, the last key leads back to the
    /// first, and the first is not repeated at the end.
    /// </summary>
    private static SkeletalClip Snarl() =>
        Motion
            .Loop(1.6, Anatomy.Hound)
            .Planted()
            .Shift(x: [-1, 1], y: [-3, -4, -3, -4], z: [-2, 0])
            .Key(Chest, [6, 8, 6, 8])
            .Key(Neck, [-10, -12, -8, -12], yaw: [-8, 0, 8, 0])
            .Key(Head, [0], yaw: [-6, 0, 6, 0], roll: [6, -6], lag: 0.1)
            .Key(Jaw, [-14, -6, -16, -4, -14, 2])
            .Bake();

    /// <summary>The back arches as the hind legs gather under it, and stretches as the forelegs reach.</summary>
    private static SkeletalClip Gallop() =>
        Motion
            .Loop(0.5, Anatomy.Hound)
            .Travel(250)
            .Steps(
                new(0, 0.2, Lift: 20, Wide: 13, Ahead: -44, HeelUp: 60, 0),
                new(0.08, 0.2, Lift: 20, Wide: 13, Ahead: -44, HeelUp: 60, 0)
            )
            .Steps(
                new(0.56, 0.2, Lift: 22, Wide: 10, Ahead: 26, HeelUp: 85, 0),
                new(0.46, 0.2, Lift: 22, Wide: 10, Ahead: 26, HeelUp: 85, 0),
                ArmL
            )
            .Shift(x: [0], y: [-4, -3, 6, 4], z: [3, 0, -3, 0])
            .Key(Hips, [-16, -6, 12, 2])
            .Key(Spine, [10, -2, -6, 8])
            .Key(Chest, [10, -2, 2, 4])
            .Key(Neck, [-14, -4, -16, -24], lag: 0.03)
            .Key(Head, [6, 10, 2, 2], lag: 0.06)
            .Key(Jaw, [-10, 0, 6, -6])
            .Bake();

    /// <summary>Gathers itself, springs up at the throat, and worries what it has caught.</summary>
    private static SkeletalClip Bite() =>
        Motion
            .Loop(0.85, Anatomy.Hound)
            .Planted()
            .Foot(ArmL, [17], [0, 0, 14, 52, 44, 8, 0, 0], [34, 34, 48, 70, 70, 50, 34, 34])
            .Foot(ArmR, [17], [0, 0, 8, 42, 50, 16, 0, 0], [28, 28, 40, 64, 72, 54, 28, 28])
            .Shift(x: [0], y: [-4, -13, -6, 0, 0, -3, -7, -5], z: [-2, -12, 6, 22, 24, 14, 2, 0])
            .Key(Hips, [0, 0, -14, -32, -30, -10, 2, 2])
            .Key(Chest, [6, 10, 0, -4, 4, 8, 8, 6])
            .Key(Neck, [8, 6, -8, 0, 14, 8, 8, 8], yaw: [0, 0, 0, 0, 14, -16, 10, 0])
            .Key(Head, [-14, -18, -10, 6, 12, 2, -8, -12], roll: [0, 0, 10, 24, -18, 20, -10, 0])
            .Key(Jaw, [-12, -4, 18, 22, -28, -28, -24, -16])
            .Event("DealDamage", 0.47)
            .Event("CheckAttack", 1)
            .Bake();

    /// <summary>
    /// Does not call Planted, because the legs are keyed directly and must fold as the body rolls
    /// onto its side. The roll goes to -86 and eases back to -84, and the height from -51 to -50, a
    /// slight rebound as the weight lands.
    /// </summary>
    private static SkeletalClip Collapse() =>
        Motion
            .Fall(0.5, Anatomy.Hound)
            .Shift(x: [0, 2, 8, 14, 14], y: [-3, -10, -32, -51, -50], z: [0, 8, 16, 20, 20])
            .Key(Hips, [0, 10, 10, 0, 0], roll: [0, -8, -42, -86, -84])
            .Key(Neck, [6, -22, -18, -10, -14])
            .Key(Jaw, [0, 20, 20, 8, 6])
            .KeyBoth(ArmL, [0, 20, 10, -24, -30])
            .KeyBoth(ThighL, [0, -20, -16, 14, 20])
            .Bake();

    /// <summary>
    /// Starts and ends at zero on every track, so the overlay comes and goes without a jolt. It
    /// touches just the neck, head and jaw, and leaves the legs to the run or bite beneath.
    /// </summary>
    private static SkeletalClip Flinch() =>
        Motion
            .Once(0.3, Anatomy.Hound)
            .Key(Neck, [0, -14, -6, 0], yaw: [0, 18, 6, 0])
            .Key(Head, [0, -10, -6, 0], roll: [0, 16, 8, 0])
            .Key(Jaw, [0, 12, 6, 0])
            .BakeAdditive();
}
