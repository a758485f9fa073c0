using PaleTide.Content.Models.Figures.Rigging;
using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>How a soldier stands and moves. The hips stay nearly square, so that a gun held above them stays on aim.</summary>
internal static class SoldierLegs
{
    public static readonly Clip Stand = Motion
        .Loop(3)
        .Stand(wide: 15, ahead: 11)
        .Shift(x: [-1, 1], y: [-4, -5, -4, -5], z: [0])
        .Bake();

    public static readonly Clip Slide = Motion
        .Once(0.8)
        .Shift(x: [0], y: [-30, -72, -74, -74, -70], z: [0])
        .Key(Hips, [-6, -30, -32, -32, -28])
        .Foot(ThighL, [10], [2], [40, 76, 78, 78, 74])
        .Foot(ThighR, [16], [0], [6, 26, 28, 28, 26])
        .Bake();

    /// <param name="heading">Degrees to the right of the way it faces.</param>
    public static Clip Jog(float heading)
    {
        // Sideways the feet cannot pass each other, so the steps are shorter and one leads.
        float across = Abs(Heading(heading).X);
        return Gait(
            Mix(225, 170, across),
            heading,
            stance: Mix(0.3, 0.26, across),
            lift: 17,
            stagger: 9 * Heading(heading).X
        );
    }

    public static Clip Sprint() => Gait(330, 0, stance: 0.22, lift: 30, stagger: 0);

    private static SkeletalClip Gait(float travel, float heading, double stance, double lift, double stagger)
    {
        double heel = 20 + 45 * Max(0, Heading(heading).Z);
        return Motion
            .Loop(0.7)
            .Travel(travel, heading)
            .Steps(
                new(0, stance, lift, Wide: 10, Ahead: stagger - 8, heel),
                new(0.5, stance, lift, Wide: 10, Ahead: -stagger - 8, heel)
            )
            .Shift(x: [0, -1.5, 0, 1.5], y: [-9, -12, -8, -5, -9, -12, -8, -5], z: [0])
            .Key(Hips, [3], yaw: [4, 0, -4, 0], roll: [0, -1.5, 0, 1.5])
            .Event("FootStep", 0.02)
            .Event("FootStep", 0.52)
            .Bake();
    }
}
