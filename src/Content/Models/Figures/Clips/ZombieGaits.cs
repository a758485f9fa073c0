/*
 * Defines the walking and running cycles of zombies and gathers them in two arrays, from which
 * ZombieGraph makes one numbered state per clip. The walks bake themselves, while Sprint and
 * Headlong return an unbaked Motion with an adjustable travel. Lands and Stance are shares of the
 * cycle, and they separate the two groups: each walk always has a foot down, while both runs leave
 * the ground twice. Shamble's left foot is down from 0 to 0.68 and its right from 0.56 to 1.12,
 * overlapping at both ends; Sprint's are down from 0 to 0.3 and 0.5 to 0.8, with flight between.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>How the dead get about.</summary>
internal static class ZombieGaits
{
    /// <summary>
    /// Position is the contract here: Numbered counts from 1, so MoveAnim 1 plays Shamble and 6
    /// plays Twitch. Reordering or inserting a gait changes what existing numbers mean, so append
    /// new ones and widen the range of whatever sets the number. A value such as 0 or 7 matches no
    /// walk, and a moving zombie without a matching run then falls back to Idle. The clips are
    /// baked once, when the class is initialised, and shared by every graph, so the array's
    /// elements should not be replaced. Shamble, Drag and Twitch key each arm separately because
    /// their sides differ; the other walks use KeyInTurn.
    /// </summary>
    public static readonly Clip[] Walks = [Shamble(), Grope(), Drag(), Reel(), Stalk(), Twitch()];
    /// <summary>
    /// Picked by the run parameter, 1 for Sprint and 2 for Headlong, and listed before the walks in
    /// ZombieGraph, so a matching run wins even when MoveAnim also holds a valid number. Bake is
    /// called here because both methods return a Motion; these clips use the default travel of 250
    /// and 235. In Sprint the trunk twists against the hips and the head makes up the rest: leaving
    /// lag aside, the first yaws are 12 - 12 - 18 + 8 + 8 = -2, so the face stays nearly forward.
    /// Retuning one bone means rebalancing the others.
    /// </summary>
    public static readonly Clip[] Runs = [Sprint().Bake(), Headlong().Bake()];

    /// <summary>Pumps its arms like the runner that it once was.</summary>
    public static Motion Sprint(float travel = 250) =>
        Motion
            .Loop(0.7)
            .Travel(travel)
            .Steps(
                left: new(Lands: 0, Stance: 0.3, Lift: 27, Wide: 8, Ahead: -6, HeelUp: 75),
                right: new(Lands: 0.5, Stance: 0.3, Lift: 24, Wide: 9, Ahead: -6, HeelUp: 75)
            )
            .Shift(x: [-1, -2.5, 1, 2.5], y: [-10, -14, -9, -5, -10, -14, -9, -5], z: [4])
            .Key(Hips, [21], yaw: [12, -4, -12, 4], roll: [-2, -4, 2, 4])
            .Key(Spine, [9, 12, 9, 12], yaw: [-12, 3, 12, -3], lag: -0.06)
            .Key(Chest, [13, 17, 13, 17], yaw: [-18, 0, 18, 0], roll: [3, 4, -3, -4], lag: -0.03)
            .Key(Neck, [-10], yaw: [8, 0, -8, 0])
            .Key(Head, [-39, -32, -39, -32], yaw: [8, 0, -8, 0], roll: [-8, -3, 2, -3], lag: 0.03)
            .Key(Jaw, [4, 12, 4, 12], lag: 0.08)
            .KeyInTurn(CollarL, [0], yaw: [8, -4, -16, -4], roll: [5])
            .KeyInTurn(ArmL, [8, -38, -102, -53], yaw: [8], roll: [24, 16, 14, 20], lag: -0.04)
            .KeyInTurn(ForearmL, [-62, -88, -58, -48], lag: 0.03)
            .KeyInTurn(HandL, [16, 10, -24, -8], lag: 0.1);

    /// <summary>Always about to fall on its face, both claws out for the catch.</summary>
    public static Motion Headlong(float travel = 235) =>
        Motion
            .Loop(0.66)
            .Travel(travel)
            .Steps(
                new(0, 0.32, Lift: 20, Wide: 13, Ahead: -4, HeelUp: 70),
                new(0.46, 0.3, Lift: 30, Wide: 15, Ahead: -8, HeelUp: 80, ToeOut: 20)
            )
            .Shift(x: [-2, -6, 2, 6], y: [-14, -19, -13, -9, -16, -21, -13, -8], z: [2])
            .Key(Hips, [30], yaw: [9, -3, -9, 3], roll: [-4, -7, 4, 7])
            .Key(Spine, [10, 14, 10, 15], yaw: [-6, 2, 6, -2], roll: [4, 8, -4, -9])
            .Key(Chest, [10, 15, 9, 16], yaw: [-10, 0, 10, 0], lag: 0.04)
            .Key(Neck, [-18])
            .Key(Head, [-40, -32, -42, -30], yaw: [6, 0, -6, 0], roll: [14, 20, 12, 6], lag: 0.08)
            .Key(Jaw, [10, 16, 8, 16])
            .KeyInTurn(CollarL, [0], yaw: [-10, -14, -20, -14], roll: [12])
            .KeyInTurn(ArmL, [-112, -126, -146, -128], yaw: [8], roll: [26, 18, 14, 22], lag: 0.06)
            .KeyInTurn(ForearmL, [-44, -48, -16, -14], lag: 0.1)
            .KeyInTurn(HandL, [10, -10, -30, 4], lag: 0.16);

    /// <summary>The left leg takes the weight and hauls the right one after it, toe dragging.</summary>
    private static SkeletalClip Shamble() =>
        Motion
            .Loop(1.2)
            .Travel(100)
            .Steps(
                left: new(Lands: 0, Stance: 0.68, Lift: 7, Wide: 11, Ahead: 2, HeelUp: 32),
                right: new(Lands: 0.56, Stance: 0.56, Lift: 1, Wide: 17, Ahead: -8, HeelUp: 48, ToeOut: 24)
            )
            .Shift(x: [1, -5.5, -2, 4.5], y: [-7, -4.5, -4, -5.5, -8, -7], z: [1, -1, 2, -2])
            .Key(Hips, [7], yaw: [11, 4, -7, -2], roll: [1, -6, -2, 5])
            .Key(Spine, [8, 11, 7, 12], yaw: [-7, -2, 6, 2], roll: [-2, 3, 1, -6], lag: 0.04)
            .Key(Chest, [13, 16, 11, 17], yaw: [-12, -7, 2, -2], roll: [-4, 0, -3, -9], lag: 0.08)
            .Key(Neck, [2, 6, 1, 7], yaw: [5, 2, -1, 1], roll: [4, 2, 6, 8], lag: 0.12)
            .Key(Head, [-26, -20, -27, -18], yaw: [5, 3, -3, 0], roll: [10, 5, 12, 18], lag: 0.18)
            .Key(Jaw, [0, 6, -4, 8], lag: 0.24)
            .Key(CollarL, [0], yaw: [-14], roll: [8, 5, 9, 4], lag: 0.1)
            .Key(ArmL, [-84, -76, -92, -80], yaw: [0, 5, 0, -5], roll: [16], lag: 0.15)
            .Key(ForearmL, [-36, -28, -34, -24], lag: 0.22)
            .Key(HandL, [4, 22, 0, 26], lag: 0.3)
            .Key(CollarR, [0], yaw: [-8], roll: [-8])
            .Key(ArmR, [-46, -32, -12, -28], yaw: [25], roll: [8, 12, 10, 16], lag: 0.14)
            .Key(ForearmR, [-32, -22, -10, -16], lag: 0.24)
            .Key(HandR, [-8, 4, 14, 4], yaw: [25], lag: 0.32)
            .Bake();

    /// <summary>Bolt upright on stiff knees, rocking from foot to foot with both arms out.</summary>
    private static SkeletalClip Grope() =>
        Motion
            .Loop(1.1)
            .Travel(96)
            .Steps(
                new(0, 0.6, Lift: 4, Wide: 16, Ahead: 0, HeelUp: 20, ToeOut: 16),
                new(0.5, 0.6, Lift: 4, Wide: 16, Ahead: 0, HeelUp: 20, ToeOut: 16)
            )
            .Shift(x: [0, -7, 0, 7], y: [-3], z: [0])
            .Key(Hips, [2], yaw: [13, 0, -13, 0], roll: [0, 3, 0, -3])
            .Key(Spine, [2, 4, 2, 4], yaw: [-5, 0, 5, 0], roll: [0, 4, 0, -4], lag: 0.04)
            .Key(Chest, [3, 6, 3, 6], yaw: [-4, 0, 4, 0], roll: [0, 3, 0, -3], lag: 0.08)
            .Key(Neck, [16])
            .Key(Head, [-18, -13, -18, -13], roll: [-10, -6, -14, -22], lag: 0.16)
            .Key(Jaw, [10, 2, -8, 2])
            .KeyInTurn(CollarL, [0], yaw: [-12, -16, -20, -16], roll: [9])
            .KeyInTurn(ArmL, [-88, -82, -96, -90], yaw: [4], roll: [6], lag: 0.12)
            .KeyInTurn(ForearmL, [-18, -12, -8, -14], lag: 0.2)
            .KeyInTurn(HandL, [28, 40, 12, 22], lag: 0.28)
            .Bake();

    /// <summary>Keeled over to the right, with a broken leg scraped along sideways and both arms dead.</summary>
    private static SkeletalClip Drag() =>
        Motion
            .Loop(1.3)
            .Travel(104)
            .Steps(
                new(0, 0.7, Lift: 11, Wide: 8, Ahead: 10, HeelUp: 30),
                new(0.62, 0.46, Lift: 0, Wide: 30, Ahead: -16, HeelUp: 40, ToeOut: 62)
            )
            .Shift(x: [3, -7, -6, 2], y: [-14, -9, -4, -4, -8, -17], z: [4, 0, -3, -2])
            .Key(Hips, [8], yaw: [28, 24, 12, 18], roll: [-4, 5, 9, -2])
            .Key(Spine, [14, 8, 2, 12], yaw: [-8], roll: [-12, -10, -8, -16], lag: 0.05)
            .Key(Chest, [18, 12, 4, 14], yaw: [-10, -6, 2, -4], roll: [-16, -12, -8, -18], lag: 0.1)
            .Key(Neck, [6], roll: [-8])
            .Key(Head, [-20, -12, -24, -28], yaw: [-10], roll: [-8, -18, -6, 2], lag: 0.2)
            .Key(Jaw, [8, 14, 6, 2], lag: 0.25)
            .Key(CollarL, [0], roll: [12])
            .Key(ArmL, [-10, -2, -24, -34], roll: [-6, -10, -10, -4], lag: 0.15)
            .Key(ForearmL, [-42, -34, -50, -60], lag: 0.2)
            .Key(HandL, [30])
            .Key(CollarR, [0], roll: [-12])
            .Key(ArmR, [-50, -34, -6, -22], roll: [40, 30, 20, 36], lag: 0.2)
            .Key(ForearmR, [-16, -10, -2, -6], lag: 0.3)
            .Key(HandR, [0, 10, 14, 4], yaw: [50], lag: 0.36)
            .Bake();

    /// <summary>Belly first and head thrown back, weaving like a drunk.</summary>
    private static SkeletalClip Reel() =>
        Motion
            .Loop(1.5)
            .Travel(122)
            .Steps(
                new(0, 0.62, Lift: 10, Wide: 20, Ahead: 4, HeelUp: 30, ToeOut: 26),
                new(0.44, 0.66, Lift: 6, Wide: 12, Ahead: 2, HeelUp: 34, ToeOut: 18)
            )
            .Shift(x: [-3, -13, -2, 9], y: [-10, -8, -5, -10, -7, -5], z: [7, 4, 8, 3])
            .Key(Hips, [-5], yaw: [14, 2, -14, -2], roll: [0, -5, 0, 6])
            .Key(Spine, [-8, -3, -9, -4], yaw: [0, 10, 0, -10], roll: [-3, 9, 4, -8], lag: 0.08)
            .Key(Chest, [-4, 4, -6, 2], yaw: [-10, 8, 12, -8], roll: [-4, 8, 5, -8], lag: 0.16)
            .Key(Neck, [6, 14, 4, 10], roll: [-4, 8, 4, -8], lag: 0.22)
            .Key(Head, [-16, 2, -22, -6], yaw: [8, -8, -10, 8], roll: [-10, 14, 10, -14], lag: 0.3)
            .Key(Jaw, [14, 4, 16, 8], lag: 0.3)
            .KeyInTurn(CollarL, [0], yaw: [6], roll: [-6])
            .KeyInTurn(ArmL, [30, 10, -26, -2], yaw: [20], roll: [14, 34, 16, 6], lag: 0.18)
            .KeyInTurn(ForearmL, [-6, -14, -40, -18], lag: 0.28)
            .KeyInTurn(HandL, [14, 6, -10, 4], yaw: [60], lag: 0.36)
            .Bake();

    /// <summary>Bent double on long, low steps, with its face thrust out and its claws ready.</summary>
    private static SkeletalClip Stalk() =>
        Motion
            .Loop(1.4)
            .Travel(128)
            .Steps(
                new(0, 0.62, Lift: 15, Wide: 13, Ahead: 4, HeelUp: 46, ToeOut: 16),
                new(0.5, 0.62, Lift: 15, Wide: 13, Ahead: 4, HeelUp: 46, ToeOut: 16)
            )
            .Shift(x: [0, -5, 0, 5], y: [-20, -22, -16, -17, -20, -22, -16, -17], z: [-9])
            .Key(Hips, [24], yaw: [10, 0, -10, 0], roll: [0, -4, 0, 4])
            .Key(Spine, [14, 17, 14, 17], yaw: [-8, 0, 8, 0], roll: [0, 4, 0, -4])
            .Key(Chest, [20, 23, 20, 23], yaw: [-14, 0, 14, 0], lag: 0.05)
            .Key(Neck, [-16], yaw: [6, 0, -6, 0])
            .Key(Head, [-42, -46, -42, -46], roll: [-8, 0, 8, 0], lag: 0.08)
            .Key(Jaw, [-8, 4, -10, 10, -8, 0])
            .KeyInTurn(CollarL, [0], yaw: [2, -8, -18, -8], roll: [12])
            .KeyInTurn(ArmL, [-14, -34, -62, -40], roll: [36, 32, 26, 32], lag: 0.06)
            .KeyInTurn(ForearmL, [-78, -84, -64, -60], lag: 0.12)
            .KeyInTurn(HandL, [20, 0, -24, 0], lag: 0.2)
            .Bake();

    /// <summary>Knock-kneed and shoulder first, one arm curled to its chest and its head jerking.</summary>
    private static SkeletalClip Twitch() =>
        Motion
            .Loop(1.05)
            .Travel(92)
            .Steps(
                new(0, 0.58, Lift: 5, Wide: 7, Ahead: -6, HeelUp: 50, ToeOut: -22),
                new(0.4, 0.7, Lift: 13, Wide: 9, Ahead: 2, HeelUp: 40, ToeOut: -14)
            )
            .Shift(x: [0, -4, 2, 4], y: [-9, -12, -6, -11, -6, -5], z: [0, 3, -2, 1])
            .Key(Hips, [10], yaw: [-4, -16, -22, -10], roll: [4, -6, 2, 8])
            .Key(Spine, [2, 8, 0, 4], yaw: [-10], roll: [6, 10, 2, 0])
            .Key(Chest, [8, 8, 18, 6, 6, 8, 14, 6], yaw: [-14, -14, -22, -8], roll: [8, 14, 8, 6])
            .Key(Neck, [8], yaw: [18])
            .Key(
                Head,
                [-14, -14, -32, -10, -10, -12, -4, -22],
                yaw: [18, 18, 18, 36, 36, 12, 12, 12],
                roll: [-26, -26, 6, 6, -32, -32, -32, -14]
            )
            .Key(Jaw, [-12, 10, -12, 10, -12, -12, 14, 14])
            .Key(CollarR, [0], yaw: [-14], roll: [18, 18, 26, 16])
            .Key(ArmR, [-24, -30, -20, -32], yaw: [-38], roll: [10])
            .Key(ForearmR, [-118, -126, -112, -128, -116, -124])
            .Key(HandR, [62, 48, 70, 52])
            .Key(CollarL, [0], yaw: [10], roll: [-8])
            .Key(ArmL, [22, 12, 4, 16], roll: [20, 26, 18, 24], lag: 0.1)
            .Key(ForearmL, [-8, -18, -6, -14])
            .Key(HandL, [-40, -20, -46, -30])
            .Bake();
}
