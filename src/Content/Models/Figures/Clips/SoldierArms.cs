/*
 * Makes the upper-body clips of a soldier, with the hands led by what they hold. A clip starts
 * from one of two stances, Bladed for the rifle or Square for the rest, and ends in Hold, directly
 * or through OneHanded. Hold keys a frame for the gun and one for the left hand, and has both arms
 * reach for them once the torso is posed. Recoil is the exception: it is additive, moves just
 * chest and head, and has no reach.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>What a soldier does from the waist up. The gun and the left wrist are keyed, and the arms reach for them.</summary>
internal static class SoldierArms
{
    /// <summary>The right hand, from the middle of the grip that it holds: +Z along the barrel and +Y up.</summary>
    public static readonly Matrix4x4 RightGrip = Turn(-90) * Turn(0, 0, -90) * Move(V(3, 0, -8));

    /// <summary>The left hand, from a handle or a bottle that stands in it.</summary>
    public static readonly Matrix4x4 LeftGrip = Turn(-90) * Turn(0, 0, 90) * Move(V(-3, 0, -8));

    /// <summary>
    /// The pairs of heights, 138 to 138.8 and 140 to 141, are the breathing over three seconds. The
    /// left hand sits 23 further along the barrel than the grip.
    /// </summary>
    public static readonly Clip Rifle = Bladed(Motion.Loop(3))
        .Hold(
            gun: new([10], [138, 138.8], [27]),
            turn: new([0, -0.6]),
            left: new([9], [140, 141], [50]),
            leftTurn: new([0], [30], [75])
        );

    public static readonly Clip Pistol = Square(Motion.Loop(3))
        .Hold(
            gun: new([3], [146, 147], [56]),
            turn: new([0, -0.6]),
            left: new([0.5], [143.5, 144.5], [56]),
            leftTurn: new([0], [16])
        );

    /// <summary>
    /// Its first and last keys are the opening ones of Rifle for both gun and left hand, so it
    /// joins the aiming pose at either end; change them together. The gun has six keys and the left
    /// hand nine, so the hand can travel down and back while the gun is nearly still.
    /// </summary>
    public static readonly Clip RifleReload = Bladed(Motion.Once(2.4))
        .Key(Head, [-6, 16, 16, 16, 10, -6], yaw: [-22])
        .Hold(
            gun: new([10, 9, 9, 9, 9, 10], [138, 128, 128, 131, 130, 138], [27]),
            turn: new([0, -22, -22, -26, -20, 0], [0, -24, -24, -24, -20, 0], [0, -24, -24, -24, 10, 0]),
            left: new(
                [9, 2, -4, -6, 0, 2, 2, 0, 9],
                [140, 124, 110, 118, 112, 126, 140, 138, 140],
                [50, 38, 32, 20, 34, 38, 36, 26, 50]
            ),
            leftTurn: new([0], [30], [75, 0, 0, 0, 0, 0, -30, -30, 75])
        );

    /// <summary>
    /// Begins and ends on the opening keys of Pistol, for the same reason as the rifle's reload.
    /// The left hand drops from 143.5 to 104 and comes back up to the gun.
    /// </summary>
    public static readonly Clip PistolReload = Square(Motion.Once(2.4))
        .Key(Head, [-6, 14, 14, 14, 10, -6])
        .Hold(
            gun: new([3, 8, 8, 8, 6, 3], [146, 138, 138, 140, 138, 146], [56, 34, 34, 34, 38, 56]),
            turn: new([0, -38, -38, -42, -10, 0], [0, -20, -20, -20, -24, 0], [0, -20, -20, -20, 10, 0]),
            left: new(
                [0.5, -8, -17, -6, 4, 5, 3, 5, 0.5],
                [143.5, 122, 104, 118, 126, 133, 146, 144, 143.5],
                [56, 30, 12, 28, 34, 34, 42, 32, 56]
            ),
            leftTurn: new(
                [0, 20, 60, 10, 0, 0, 0, 0, 0],
                [16, 20, 20, 30, 30, 30, 60, 60, 16],
                [0, 0, 0, 40, 70, 70, -60, -60, 0]
            )
        );

    /// <summary>
    /// Runs one way, from chest height down to the hip with the muzzle tipping from 10 to 70, and
    /// ends there. Whatever plays next has to bring the gun up.
    /// </summary>
    public static readonly Clip Swap = Square(Motion.Once(0.35))
        .Hold(
            gun: new([8, 22], [132, 104], [36, 12]),
            turn: new([10, 70]),
            left: new([-4, -8], [130, 114], [40, 26]),
            leftTurn: new([0], [40])
        );

    /// <summary>
    /// The head turns against the chest so that the eyes stay on the target: at the wind-up -24 is
    /// met by 20, at the thrust 34 by -30. The hand goes from 10 to 74 forward between those same
    /// two keys.
    /// </summary>
    public static readonly Clip Stab = Square(Motion.Once(0.7))
        .Key(Chest, [4, 2, 12, 10, 4], yaw: [0, -24, 34, 26, 0])
        .Key(Head, [-6], yaw: [0, 20, -30, -22, 0])
        .OneHanded(
            new([-14, -26, 2, 8, -10], [132, 146, 142, 134, 130], [30, 10, 74, 62, 34]),
            new([30, 40, 70, 70, 30])
        );

    /// <summary>
    /// The fourth key is the top of the swallow in every moving row: head furthest back at -34,
    /// hand highest at 175 and bottle tipped most at -124. Shift one and the bottle leaves the
    /// mouth.
    /// </summary>
    public static readonly Clip Drink = Square(Motion.Once(2))
        .Key(Head, [-4, -10, -30, -34, -30, -4])
        .OneHanded(
            new([-12, -4, -1, -1, -1, -16], [124, 152, 172, 175, 173, 122], [28, 28, 22, 20, 22, 28]),
            new([0], [10, 70, 85, 85, 85, 10], [0, -40, -112, -124, -116, 0])
        );

    public static readonly Clip Repair = Square(Motion.Loop(0.55))
        .Key(Chest, [4, 0, 10, 8], yaw: [6, -6, 18, 14])
        .OneHanded(new([-16, -20, -8, -10], [152, 166, 146, 144], [34, 18, 58, 52]), new([-30, -70, 10, 6]));

    public static readonly Clip Recoil = Motion
        .Once(0.18)
        .Key(Chest, [0, -3.5, -1.5, 0], yaw: [0, 1.5, 0.5, 0])
        .Key(Head, [0, 2, 1, 0])
        .BakeAdditive();

    /// <summary>Left shoulder forward, cheek to the stock.</summary>
    private static Motion Bladed(Motion motion) =>
        motion
            .Key(Spine, [4], yaw: [14])
            .Key(Chest, [6], yaw: [20])
            .Key(Neck, [10], yaw: [-12])
            .Key(Head, [-14], yaw: [-22], roll: [-10])
            .Key(CollarL, [0], yaw: [-12])
            .Key(CollarR, [0], yaw: [-10], roll: [6]);

    /// <summary>
    /// The even stance for a pistol or a busy left hand: no twist in spine or chest, and both
    /// collars drawn in alike. A clip that keys the head or chest again does so after this call.
    /// </summary>
    private static Motion Square(Motion motion) =>
        motion
            .Key(Spine, [3])
            .Key(Chest, [5])
            .Key(Neck, [8])
            .Key(Head, [-12])
            .KeyBoth(CollarL, [0], yaw: [-14], roll: [3]);

    /// <summary>The gun is dropped to the hip while the left hand is busy.</summary>
    private static SkeletalClip OneHanded(this Motion motion, Channel left, Channel leftTurn) =>
        motion.Hold(gun: new([24], [110], [20]), turn: new([28]), left, leftTurn);

    /// <summary>
    /// Bakes, so it has to end the chain, with head and chest already keyed.
    /// </summary>
    private static SkeletalClip Hold(this Motion motion, Channel gun, Channel turn, Channel left, Channel leftTurn)
    {
        // The reach runs after the keyed joints because the arms hang from them; solved earlier,
        // the hands would be carried off by the turn of the chest. Baking from the spine leaves
        // the legs to another clip.
        return motion.Then(Reach).Bake(from: Spine);

        void Reach(Posture posture, float phase)
        {
            // Takes the hand into the grip's frame first, then the grip into the figure's. At the
            // start of Rifle, with no turn, the grip is at (10, 138, 27) and the hand, offset by
            // (3, 0, -8), at (13, 138, 19).
            posture.Reach(ArmR, RightGrip * Frame(gun, turn, phase), V(1, 0.7, 0));
            posture.Reach(ArmL, LeftGrip * Frame(left, leftTurn, phase), V(1, -0.5, 0));
        }

        // Samples place and angles at one phase. Whether the motion loops is passed on, as a
        // looping track has to run from its last key back to its first.
        Matrix4x4 Frame(Channel place, Channel angles, float phase)
        {
            var degrees = angles.At(phase, motion.Loops);
            // Turns before it moves, so the angles spin the object about its own origin; the other
            // way round they would swing its place about the figure's.
            return Turn(degrees.X, degrees.Y, degrees.Z) * Move(place.At(phase, motion.Loops));
        }
    }
}
