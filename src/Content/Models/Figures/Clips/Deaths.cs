/*
 * Holds eight falls as tables of keys and bakes them into two sets of clips, one at full speed and
 * one slowed for giants. The falls set out from nearly the same stance, with the hips at 4, the
 * chest at 10 and the head at -20, so that one blend into any of them looks right. They end with
 * the body 82 to 87 down and the last keys almost still, which leaves a corpse at rest. Within one
 * fall a row has either a single value, held throughout, or as many as its neighbours, eight to
 * ten, so entries in the same column belong to the same moment.
 */
using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>Eight ways for anything on two legs to fall down for good.</summary>
internal static class Deaths
{
    /// <summary>
    /// Baked once, when the class is first used, in the order that Motions lists them. A clip's
    /// place in the array is what a numbered death state goes by, so reordering the list changes
    /// which fall a given number plays. Heavy calls Motions afresh instead of reading this array,
    /// because it has to slow the motions before they are baked. At 1.35 the topple of 1.4 seconds
    /// takes about 1.9, and the choke of 2.6 about 3.5.
    /// </summary>
    public static readonly Clip[] All = [.. Motions().Select(motion => motion.Bake())];

    /// <summary>The same for giants, who fall more slowly and are never thrown.</summary>
    public static readonly Clip[] Heavy = [.. Motions().SkipLast(1).Select(motion => motion.Slowed(1.35f).Bake())];

    /// <summary>
    /// Thrown must stay last: Heavy drops the final entry, whatever it is, to keep giants from
    /// being flung through the air. A new fall put after it would be the one that giants lose, and
    /// they would be thrown after all; put new ones before it. As just the end is cut, the first
    /// seven places mean the same fall in both arrays. The methods below stand in a different
    /// order, so go by this list. To retime or reshape a fall, change its columns together: in
    /// Topple the fourth column has the body 42 down just as the hips have tipped to -42.
    /// </summary>
    private static Motion[] Motions() => [Topple(), Kneel(), Spin(), Crumple(), Stumble(), Timber(), Choke(), Thrown()];

    /// <summary>Staggers back a step and goes over flat, arms flung wide.</summary>
    private static Motion Topple() =>
        Motion
            .Fall(1.4)
            .Shift(
                x: [0, 0, 2, 3, 4, 4, 4, 4],
                y: [-5, -5, -12, -42, -86, -83, -87, -87],
                z: [0, -14, -36, -66, -88, -92, -93, -93]
            )
            .Foot(ThighL, [13, 13, 13, 13, 16, 20, 22, 22], [0, 0, 0, 4, 26, 16, 0, 0], [6, 6, 6, 6, -4, -8, -6, -6])
            .Foot(ThighR, [13], [0, 9, 0, 0, 0, 4, 0, 0], [-6, -20, -40, -40, -40, -34, -28, -26])
            .Key(Hips, [4, -6, -16, -42, -80, -92, -90, -90])
            .Key(Spine, [6, -10, -6, 8, 10, -6, -2, -2])
            .Key(Chest, [10, -16, -8, 10, 12, -6, 0, 0], yaw: [0, 14, 8, 0, 0, 0, 0, 0])
            .Key(Head, [-20, -36, -20, 10, 22, -20, -4, -8], yaw: [0, 0, 0, 0, 0, 14, 44, 50])
            .Key(Jaw, [0, 16, 14, 10, 4, 14, 8, 8])
            .Key(ArmL, [-30, -54, -80, -96, -70, 10, 16, 16], roll: [12, 30, 40, 46, 60, 74, 78, 78], lag: 0.03)
            .Key(ArmR, [-30, -40, -70, -110, -96, -20, 20, 20], roll: [12, 36, 40, 30, 34, 40, 36, 36], lag: 0.06)
            .KeyBoth(ForearmL, [-24, -54, -40, -30, -44, -24, 0, 0], lag: 0.06);

    /// <summary>Drops to its knees, hangs there a moment, and pitches onto its face.</summary>
    private static Motion Kneel() =>
        Motion
            .Fall(2)
            .Shift(x: [0], y: [-5, -18, -48, -47, -48, -60, -85, -84, -86], z: [0, 4, 22, 20, 24, 48, 70, 72, 72])
            .Foot(ThighL, [13], [0], [6, 2, -12, -14, -14, -14, -14, -14, -14])
            .Foot(ThighR, [15], [0], [-6, -8, -16, -16, -16, -16, -16, -16, -16])
            .Key(Hips, [4, -4, 2, -4, 10, 44, 88, 88, 90])
            .Key(Spine, [6, -8, 12, 0, 8, 6, 2, -2, 2])
            .Key(Chest, [10, -12, 18, -2, 12, 2, 4, 0, 4])
            .Key(Head, [-20, -36, 16, -30, 10, -20, -10, -14, -6], yaw: [0, 0, 0, 0, 6, 24, 64, 70, 72], lag: 0.03)
            .Key(Jaw, [0, 16, 0, 16, 8, 8, 0, 4, 4])
            .Key(
                ArmL,
                [-30, -10, -22, 4, -14, -20, -14, -14, -14],
                roll: [12, 28, 10, 14, 10, 18, 26, 28, 28],
                lag: 0.03
            )
            .Key(
                ArmR,
                [-30, -14, -26, 0, -18, -56, -30, -24, -24],
                roll: [12, 30, 10, 14, 12, 50, 116, 126, 126],
                lag: 0.03
            )
            .KeyBoth(ForearmL, [-24, -44, -10, -14, -10, -24, -6, -6, -6]);

    /// <summary>Hit in the shoulder, it corkscrews round and lands on its front.</summary>
    private static Motion Spin() =>
        Motion
            .Fall(1.4)
            .Shift(
                x: [0, 4, 12, 26, 42, 46, 46, 46],
                y: [-5, -5, -14, -42, -84, -82, -86, -86],
                z: [0, -8, -22, -46, -68, -72, -72, -72]
            )
            .Foot(ThighL, [13, 13, 2, -12, -12, -12, -12, -12], [0, 4, 12, 0, 6, 16, 0, 0], [6, 8, 16, 12, 8, 6, 6, 6])
            .Foot(
                ThighR,
                [13, 13, 13, 8, -12, -16, -16, -16],
                [0, 0, 0, 0, 14, 4, 0, 0],
                [-6, -6, -6, -6, -10, -12, -12, -12]
            )
            .Key(Hips, [4, -4, 8, 42, 86, 90, 90, 90], yaw: [0, 40, 96, 136, 148, 150, 150, 150])
            .Key(Spine, [6, -6, -4, 2, 4, 0, 2, 2], yaw: [0, 22, 20, 10, 0, 0, 0, 0])
            .Key(Chest, [10, -10, -6, 0, 6, 0, 4, 4], yaw: [0, 26, 22, 10, -4, 0, 0, 0])
            .Key(Head, [-20, -26, -22, -24, -8, -16, -6, -6], yaw: [0, -30, -30, -40, -60, -66, -70, -70], lag: 0.03)
            .Key(ArmR, [-30, 20, 30, 0, -20, -16, -16, -16], roll: [12, 56, 76, 66, 50, 44, 44, 44], lag: 0.03)
            .Key(ArmL, [-30, -40, -24, -40, -30, -24, -24, -24], roll: [12, 30, 70, 100, 130, 140, 140, 140], lag: 0.05)
            .KeyBoth(ForearmL, [-24, -50, -30, -36, -14, -6, -6, -6], lag: 0.05);

    /// <summary>Its strings are cut: straight down onto its seat, a slump, and over backwards with its knees up.</summary>
    private static Motion Crumple() =>
        Motion
            .Fall(1.7)
            .Shift(
                x: [0],
                y: [-5, -32, -84, -83, -85, -86, -86, -87, -87],
                z: [0, -8, -34, -38, -38, -40, -42, -42, -42]
            )
            .Foot(ThighL, [13, 13, 13, 14, 16, 18, 24, 26, 26], [0], [6, 6, 8, 14, 16, 18, 34, 40, 40])
            .Foot(ThighR, [13], [0], [-6, -6, -2, 4, 4, 4, 4, 4, 4])
            .Key(Hips, [4, 14, -12, -16, -26, -52, -90, -88, -90], yaw: [0, -6, -12, -14, -14, -14, -14, -14, -14])
            .Key(Spine, [6, 14, 26, 30, 24, 16, -4, 0, -2], roll: [0, 0, 4, 8, 10, 10, 8, 8, 8])
            .Key(Chest, [10, 12, 26, 32, 26, 16, -4, 2, 0])
            .Key(Head, [-20, -20, 20, 34, 24, 20, -18, -2, -8], yaw: [0, 0, 0, 0, 0, -6, -20, -48, -52], lag: 0.03)
            .KeyBoth(
                ArmL,
                [-30, -46, -40, -30, -22, -24, 12, 14, 14],
                roll: [12, 30, 34, 26, 26, 28, 30, 32, 32],
                lag: 0.02
            )
            .KeyBoth(ForearmL, [-24, -44, -30, -26, -24, -30, -12, 0, 0], lag: 0.04);

    /// <summary>Blown off its feet, it lands on its shoulders and its legs come down after.</summary>
    private static Motion Thrown() =>
        Motion
            .Fall(1.2)
            .Shift(x: [0], y: [-5, 8, -2, -42, -84, -78, -87, -87], z: [0, -40, -80, -116, -142, -156, -162, -162])
            .Foot(
                ThighL,
                [13, 14, 18, 20, 22, 24, 26, 26],
                [0, 22, 58, 78, 62, 34, 0, 0],
                [6, 0, -16, -46, -84, -82, -78, -78]
            )
            .Foot(
                ThighR,
                [13, 13, 14, 14, 16, 18, 20, 20],
                [0, 14, 36, 58, 66, 48, 8, 0],
                [-6, -14, -34, -56, -96, -96, -84, -82]
            )
            .Key(Hips, [4, -22, -56, -88, -102, -96, -90, -90])
            .Key(Spine, [6, 20, 16, 6, 6, -2, -2, -2])
            .Key(Chest, [10, 22, 14, 2, 4, -4, 0, 0])
            .Key(Head, [-20, 22, 16, -10, 10, -16, -12, -12], yaw: [0, 0, 0, 0, 0, -10, -26, -30])
            .Key(Jaw, [0, 14, 16, 16, 4, 14, 12, 12])
            .KeyBoth(ArmL, [-30, -84, -92, -64, -10, 14, 16, 16], roll: [12, 16, 34, 74, 112, 126, 130, 130], lag: 0.02)
            .KeyBoth(ForearmL, [-24, -14, -20, -40, -40, -14, 0, 0], lag: 0.05);

    /// <summary>Its legs carry on for two steps before it dives and skids.</summary>
    private static Motion Stumble() =>
        Motion
            .Fall(1.6)
            .Shift(
                x: [0, -4, 4, -2, 0, 0, 0, 0, 0],
                y: [-5, -10, -16, -26, -52, -85, -83, -86, -86],
                z: [0, 18, 42, 70, 102, 128, 138, 140, 140]
            )
            .Foot(
                ThighL,
                [13, 13, 13, 13, 13, 18, 22, 22, 22],
                [0, 0, 12, 0, 0, 12, 22, 4, 0],
                [6, 6, 28, 58, 58, 54, 62, 58, 56]
            )
            .Foot(ThighR, [13], [0, 12, 0, 0, 14, 26, 6, 0, 0], [-6, 14, 40, 40, 40, 54, 54, 54, 54])
            .Key(Hips, [4, 14, 26, 42, 66, 88, 92, 90, 90], yaw: [0, -10, 10, -8, 0, 4, 6, 6, 6])
            .Key(Spine, [6, 14, 16, 14, 4, -4, 2, 2, 2])
            .Key(Chest, [10, 18, 20, 14, 0, -6, 4, 4, 4])
            .Key(Head, [-20, 6, 10, -10, -34, -30, -6, -8, -8], yaw: [0, 0, 0, 0, 0, -20, -56, -62, -62])
            .KeyBoth(
                ArmL,
                [-30, -24, -52, -84, -116, -150, -178, -176, -176],
                roll: [12, 20, 24, 26, 28, 32, 30, 30, 30],
                lag: 0.02
            )
            .KeyBoth(ForearmL, [-24, -20, -30, -40, -44, -24, -4, -4, -4]);

    /// <summary>Goes rigid, and falls sideways like a tree.</summary>
    private static Motion Timber() =>
        Motion
            .Fall(1.6)
            .Shift(x: [0, -2, -8, -22, -52, -92, -94, -94, -94], y: [-5, -1, -1, -4, -20, -81, -77, -83, -83], z: [0])
            .Foot(ThighL, [13], [0], [6, 6, 6, 6, 6, 6, 8, 10, 10])
            .Foot(
                ThighR,
                [13, 13, 13, 10, 0, -10, -10, -16, -18],
                [0, 0, 1, 8, 18, 26, 30, 4, 0],
                [-6, -6, -6, -6, -6, -4, 4, 22, 26]
            )
            .Key(Hips, [4, -2, -2, 0, 0, 4, 14, 28, 30], roll: [0, 1, 5, 14, 38, 86, 90, 88, 88])
            .Key(Spine, [6, -8, -6, -4, -2, 0, 6, 10, 10], roll: [0, 0, 0, -2, -4, -2, -4, -4, -4])
            .Key(Chest, [10, -10, -8, -4, 0, 2, 8, 10, 10])
            .Key(Head, [-20, -34, -30, -26, -20, -10, 0, 4, 4], roll: [0, 0, -4, -10, -18, 14, 28, 22, 24])
            .Key(Jaw, [0, 18, 18, 16, 14, 4, 10, 8, 8])
            .Key(ArmL, [-30, 6, 4, -6, -40, -80, -88, -88, -88], roll: [12, 18, 16, 18, 22, 10, 6, 6, 6])
            .Key(ArmR, [-30, 6, 4, 2, -4, -16, -36, -46, -46], roll: [12, 18, 16, 22, 40, 44, -4, -26, -26], lag: 0.03)
            .KeyBoth(ForearmL, [-24, -6, -6, -8, -14, -24, -30, -32, -32]);

    /// <summary>Claws at its throat, reels, sinks to its knees and curls up on its side.</summary>
    private static Motion Choke() =>
        Motion
            .Fall(2.6)
            .Shift(
                x: [0, 3, -5, 4, 0, 2, 14, 34, 35, 35],
                y: [-5, -4, -8, -16, -48, -54, -60, -82, -81, -82],
                z: [0, -6, -4, 2, 16, 6, 4, 4, 4, 4]
            )
            .Foot(ThighL, [13, 13, 13, 13, 13, 13, 13, 16, 18, 18], [0], [6, 6, 6, 4, -14, -16, -16, -10, -4, -4])
            .Foot(
                ThighR,
                [13, 13, 13, 13, 13, 13, 8, -14, -22, -22],
                [0],
                [-6, -6, -6, -6, -16, -16, -16, -16, -16, -16]
            )
            .Key(Hips, [4, -6, -2, 6, 6, 14, 16, 8, 10, 10], roll: [0, 0, 4, -4, 0, -4, -32, -86, -88, -88])
            .Key(Spine, [6, -10, -6, 8, 14, 20, 20, 18, 20, 20], yaw: [0, 12, -14, 10, 0, 0, 0, 0, 0, 0])
            .Key(Chest, [10, -14, -10, 10, 18, 24, 22, 16, 20, 20], yaw: [0, 12, -16, 12, 0, 0, 0, 0, 0, 0])
            .Key(Head, [-20, -38, -34, -24, 4, 14, 10, 6, 10, 10], roll: [0, 10, -12, 10, 0, 0, 10, -20, -26, -24])
            .Key(Jaw, [0, 18, 10, 18, 6, 14, 4, 8, 6, 6])
            .KeyBoth(
                ArmL,
                [-30, -56, -62, -54, -52, -48, -48, -52, -54, -54],
                yaw: [0, -34, -36, -34, -32, -30, -24, -16, -14, -14],
                roll: [12, 14, 16, 14, 10, 8, 6, 4, 2, 2]
            )
            .KeyBoth(ForearmL, [-24, -128, -134, -128, -130, -120, -100, -76, -60, -60])
            .KeyBoth(HandL, [8, 20, 30, 20, 30, 24, 20, 24, 26, 26]);
}
