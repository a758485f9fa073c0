/*
 * Holds the keyframed clips for zombies that attack, idle, flinch, climb out of the ground or sink
 * into it. Idle, Batter and Flinch are baked once and shared, while Rise and Sink are baked on
 * each call for the length asked. Rake and Maul return an unbaked Motion, so a caller can choose
 * the length or add to it, and must call Bake before using it as a clip. Flinch and Sink are baked
 * as additive, so their keys are offsets on top of another pose. Event times are shares of the
 * clip: DealDamage at 0.54 of 1.1 seconds falls at about 0.59 seconds, just after the leading foot
 * lands at 0.46.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>What the dead do on the spot.</summary>
internal static class ZombieActions
{
    /// <summary>
    /// Keys carry no times, so the length of a list sets its pace: over 3.6 seconds four keys are
    /// 0.9 seconds apart and the jaw's six are 0.6 apart, which keeps the parts from moving in
    /// step. A single value is held throughout. Lag grows from spine to head and from arm to hand,
    /// so motion seems to travel outwards. Leaving lag aside, the first pitches of hips, spine,
    /// chest and neck add up to 4 + 7 + 12 + 8 = 31, and the head's -30 nearly cancels them to keep
    /// the face up; change one and the head needs retuning.
    /// </summary>
    public static readonly Clip Idle = Motion
        .Loop(3.6)
        .Stand(wide: 15, ahead: 9)
        .Shift(x: [-3, 1, 4, 0], y: [-4, -5, -4, -6], z: [0, 2, -1, -2])
        .Key(Hips, [4], yaw: [8, 4, 10, 6], roll: [-3, 0, 3, 0])
        .Key(Spine, [7, 10, 6, 9], roll: [4, 0, -4, 0], lag: 0.05)
        .Key(Chest, [12, 8, 14, 8, 13, 9], yaw: [-10, -2, -8, -12], lag: 0.08)
        .Key(Neck, [8])
        .Key(Head, [-30, -24, -34, -28], yaw: [14, 2, -14, 0], roll: [12, 4, -8, 6], lag: 0.14)
        .Key(Jaw, [-8, 4, -10, 10, -4, -10])
        .KeyInTurn(CollarL, [0], yaw: [-8], roll: [-2, 3, -2, 0])
        .KeyInTurn(ArmL, [-32, -22, -38, -28], yaw: [14], roll: [17, 20, 15, 18], lag: 0.15)
        .KeyInTurn(ForearmL, [-40, -26, -52, -34], lag: 0.2)
        .KeyInTurn(HandL, [8, 16, 4, 12], yaw: [30], lag: 0.25)
        .Bake();

    /// <summary>Batters the boards with one fist after the other, then tears at them with its whole weight.</summary>
    public static readonly Clip Batter = Motion
        .Loop(1.7)
        .Stand(wide: 16, ahead: 17)
        .Shift(
            x: [0, 3, -2, -3, 2, 0, 0, 0],
            y: [-8, -7, -13, -8, -13, -12, -20, -14],
            z: [-2, -7, 9, -2, 11, 10, -16, -12]
        )
        .Key(Hips, [6, 0, 12, 4, 12, 10, 14, 12], yaw: [8, 18, -4, -8, 14, 8, 8, 8])
        .Key(Spine, [6, -4, 12, 0, 12, 8, -10, 0], yaw: [0, 12, -12, -14, 8, 0, 0, 0], lag: 0.015)
        .Key(Chest, [8, -6, 14, 0, 14, 10, -8, 4], yaw: [-4, 14, -16, -16, 12, -4, -6, -6], lag: 0.03)
        .Key(Head, [-20, -4, -28, -8, -30, -26, -16, -14], yaw: [0, -24, 20, 22, -20, 0, 0, 0], lag: 0.05)
        .Key(Jaw, [0, 10, -6, 10, -6, 0, 16, 10])
        .KeyBoth(CollarL, [0], yaw: [-8, -4, -12, -4, -16, -18, -6, -4], roll: [8, 14, 10, 16, 10, 10, 4, 4])
        .Key(
            ArmR,
            [-70, -150, -112, -64, -84, -112, -44, -40],
            yaw: [10],
            roll: [20, 30, 10, 20, 18, 12, 22, 22],
            lag: 0.02
        )
        .Key(ForearmR, [-64, -76, -18, -60, -56, -14, -72, -70], lag: 0.035)
        .Key(
            ArmL,
            [-56, -70, -74, -150, -116, -112, -48, -36],
            yaw: [10],
            roll: [20, 20, 22, 30, 10, 12, 22, 22],
            lag: 0.02
        )
        .Key(ForearmL, [-60, -50, -66, -78, -18, -14, -70, -70], lag: 0.035)
        .KeyBoth(HandL, [0, -26, 10, -26, 4, 26, 40, 16], lag: 0.04)
        .Event("DamageBarricade", 0.7)
        .Event("CheckAttack", 1)
        .Bake();

    /// <summary>The trunk snaps back and the head and arms whip after it.</summary>
    public static readonly Clip Flinch = Motion
        .Once(0.42)
        .Key(Spine, [0, -7, -4, 1, 0, 0], yaw: [0, 5, 3, 0, 0, 0])
        .Key(Chest, [0, -11, -7, 1, 1, 0], yaw: [0, 9, 6, -1, 0, 0], roll: [0, 4, 2, 0, 0, 0])
        .Key(Head, [0, 5, -15, -7, 2, 0], roll: [0, -3, 8, 4, 0, 0])
        .Key(Jaw, [0, 8, 10, 4, 0, 0])
        .KeyBoth(CollarL, [0], yaw: [0, -6, 4, 2, 0, 0], roll: [0, 7, 5, 0, 0, 0])
        .KeyBoth(ForearmL, [0, -16, -12, 2, 0, 0])
        .BakeAdditive();

    /// <summary>Rears back, steps in and rakes down across the body. The hips lead and the hand arrives last.</summary>
    public static Motion Rake(double seconds = 1.1) =>
        Motion
            .Loop(seconds)
            .Steps(
                left: new(Lands: 0.46, Stance: 0.76, Lift: 9, Wide: 15, Ahead: 24, HeelUp: 0),
                right: new(Lands: 0.95, Stance: 0.62, Lift: 0, Wide: 19, Ahead: -26, HeelUp: 34, ToeOut: 22)
            )
            .Shift(
                x: [0, 3, 6, 3, -4, -6, -4, -1],
                y: [-9, -9, -8, -9, -17, -20, -15, -11],
                z: [0, -7, -13, -4, 13, 17, 11, 4]
            )
            .Key(Hips, [8, 3, -2, 3, 16, 20, 15, 10], yaw: [8, 18, 26, 12, -12, -18, -8, 2])
            .Key(Spine, [8, 2, -5, -2, 12, 17, 14, 10], yaw: [0, 8, 16, 12, -10, -18, -10, -3], lag: 0.02)
            .Key(
                Chest,
                [13, 5, -4, -5, 12, 19, 16, 14],
                yaw: [-4, 6, 18, 16, -12, -24, -15, -7],
                roll: [0, 4, 10, 10, -4, -9, -5, -1],
                lag: 0.03
            )
            .Key(Neck, [2, 6, 12, 10, -6, -10, -6, 0], yaw: [-2, -14, -26, -20, 12, 24, 14, 4], lag: 0.03)
            .Key(
                Head,
                [-24, -14, -4, -6, -28, -32, -28, -26],
                yaw: [-2, -12, -24, -16, 12, 22, 12, 3],
                roll: [8],
                lag: 0.05
            )
            .Key(Jaw, [0, 4, 12, 16, 14, 2, -6, -4])
            .Key(CollarR, [0], yaw: [-4, 6, 16, 12, -20, -24, -14, -8], roll: [0, 10, 22, 22, 6, -4, -3, 0], lag: 0.03)
            .Key(
                ArmR,
                [-42, -85, -135, -155, -120, -78, -52, -38],
                yaw: [10, 26, 34, 22, 0, -14, -8, 4],
                roll: [14, 30, 40, 34, 16, 6, 8, 12],
                lag: 0.035
            )
            .Key(ForearmR, [-35, -58, -62, -46, -12, -22, -34, -34], lag: 0.05)
            .Key(HandR, [6, 10, -20, -42, -22, 30, 26, 12], lag: 0.06)
            .Key(CollarL, [0], yaw: [-8, -14, -18, -10, 6, 10, 4, -4])
            .Key(ArmL, [-55, -66, -74, -55, -8, 12, -8, -38], roll: [14, 16, 18, 22, 30, 32, 24, 16], lag: 0.05)
            .Key(ForearmL, [-35, -28, -24, -42, -66, -60, -48, -40], lag: 0.08)
            .Key(HandL, [10, -10, -20, 0, 20, 24, 16, 12], lag: 0.1)
            .Event("DealDamage", 0.54)
            .Event("CheckAttack", 1);

    /// <summary>Throws both arms high and wide, and falls on its prey with claws and teeth.</summary>
    public static Motion Maul(double seconds = 1.1) =>
        Motion
            .Loop(seconds)
            .Steps(
                new(0.95, 0.62, Lift: 0, Wide: 17, Ahead: -24, HeelUp: 38, ToeOut: 20),
                new(0.46, 0.76, Lift: 10, Wide: 15, Ahead: 26, HeelUp: 0)
            )
            .Shift(x: [0], y: [-10, -8, -5, -7, -18, -23, -17, -12], z: [0, -8, -13, -2, 17, 21, 13, 5])
            .Key(Hips, [8, 2, -4, 4, 18, 22, 16, 10], yaw: [-10])
            .Key(Spine, [8, 0, -9, -4, 12, 18, 14, 10], yaw: [5], lag: 0.02)
            .Key(Chest, [12, 2, -10, -8, 12, 20, 17, 14], yaw: [5], lag: 0.03)
            .Key(Neck, [2, 8, 14, 10, -6, -12, -6, 0], lag: 0.03)
            .Key(Head, [-24, -12, -2, -8, -30, -36, -30, -26], roll: [-6, -4, 0, -8, -22, -26, -14, -8], lag: 0.05)
            .Key(Jaw, [0, 6, 14, 18, 18, -14, -12, -4])
            .KeyBoth(
                CollarL,
                [0],
                yaw: [-6, 4, 12, 6, -18, -22, -14, -8],
                roll: [2, 12, 22, 22, 10, 2, 0, 0],
                lag: 0.02
            )
            .KeyBoth(
                ArmL,
                [-48, -84, -128, -146, -128, -92, -62, -44],
                yaw: [10, 28, 40, 30, 8, -10, -6, 2],
                roll: [16, 30, 38, 34, 18, 10, 10, 12],
                lag: 0.025
            )
            .KeyBoth(ForearmL, [-40, -60, -66, -48, -14, -34, -52, -44], lag: 0.04)
            .KeyBoth(HandL, [8, 6, -22, -40, -20, 34, 30, 14], lag: 0.05)
            .Event("DealDamage", 0.54)
            .Event("CheckAttack", 1);

    /// <summary>One hand breaks the surface, then the other; it heaves itself out, gets a knee up and stands.</summary>
    public static Clip Rise(double seconds) =>
        Motion
            .Once(seconds)
            .Shift(
                x: [0, 0, 3, -3, 0, 2, 4, -4, -2, 0, 0],
                y: [-228, -186, -176, -150, -128, -112, -84, -58, -40, -12, -5],
                z: [-24, -24, -24, -24, -26, -28, -26, -20, -14, -4, 0]
            )
            .Foot(
                ThighL,
                [13],
                [-225, -184, -174, -148, -124, -96, -24, 0, 0, 0, 0],
                [-24, -24, -24, -24, -24, -20, -4, 6, 6, 6, 6]
            )
            .Foot(
                ThighR,
                [13],
                [-225, -184, -174, -148, -126, -110, -84, -52, -4, 0, 0],
                [-24, -24, -24, -24, -30, -36, -44, -48, -36, -6, -6]
            )
            .Key(Hips, [0, 0, 2, 6, 14, 24, 38, 44, 36, 14, 4], yaw: [0, -14, -8, 10, 0, -6, 8, 12, 6, 8, 8])
            .Key(Spine, [0, 0, 2, 6, 12, 16, 18, 16, 16, 8, 7], roll: [0, 10, 6, -8, 4, -5, 6, -4, 0, 0, 3])
            .Key(Chest, [0, 0, 4, 8, 16, 20, 18, 16, 18, 2, 12], roll: [0, 10, 4, -8, 5, -5, 4, 0, 0, 0, 0])
            .Key(
                Head,
                [10, 10, 0, -34, -46, -24, -44, -50, -20, -38, -22],
                yaw: [0, 0, 0, 18, -18, 12, -8, 0, 0, 8, 12],
                lag: 0.02
            )
            .Key(Jaw, [0, 0, 0, 16, 16, -8, 8, 0, -8, 18, -4])
            .KeyBoth(CollarL, [0], roll: [20, 24, 24, 20, 16, 6, -4, -4, 0, 6, 0])
            .Key(
                ArmR,
                [-172, -174, -162, -122, -74, -58, -78, -82, -62, -16, -24],
                roll: [4, 8, 14, 30, 42, 36, 20, 16, 16, 22, 10]
            )
            .Key(ForearmR, [-6, -8, -26, -14, -34, -52, -20, -8, -20, -44, -22])
            .Key(HandR, [0, -30, 36, 10, -10, -30, -60, -50, 0, -10, 8])
            .Key(
                ArmL,
                [-60, -90, -160, -164, -84, -60, -80, -58, -40, -12, -24],
                roll: [10, 10, 12, 18, 40, 36, 20, 26, 24, 22, 10]
            )
            .Key(ForearmL, [-110, -100, -40, -14, -24, -50, -20, -56, -60, -44, -22])
            .Key(HandL, [0, 0, -20, 24, -10, -30, -60, -10, 0, -10, 8])
            .Bake();

    /// <summary>Lets a corpse sink out of sight just before it is taken away.</summary>
    public static Clip Sink(double after) => Motion.Once(after).Shift([0], [0, 0, 0, 0, 0, 0, -48], [0]).BakeAdditive();
}
