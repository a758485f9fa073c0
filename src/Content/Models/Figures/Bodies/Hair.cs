/*
 * Builds a head's hair in two forms: a sculpt of two balls on skull and nape, and a Lofted
 * callback that makes one ribbon per lock for the detail level it is given. The callback seeds its
 * dice from the look on every call, so a look gets the same locks each time a level is built.
 */
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>Wet locks that follow the skull, then fall. They share the head's section so as to hide with it.</summary>
internal static class Hair
{
    public static Part Part(Look look)
    {
        var sculpt = new Sculpt();
        sculpt
            .Layer(Paints.Hair(look.Face.HairColour))
            .On(Bone.Head)
            .Add(Ball(V(0, 0, 0), 9))
            .On(Bone.Neck)
            .Add(Ball(V(0, -22, -3), 8), 5);
        return new Part(Sections.Head, sculpt, default, default, 1, 0)
        {
            Placement = Matrix4x4.CreateScale(look.Face.Stretch) * DeadHead.Placement,
            Softness = 4,
            Density = 1.1f,
            Lofted = level =>
            {
                // Fewer locks than the middle level's would leave a far head bald.
                level = Math.Min(level, 1);
                var loft = new Loft();
                var dice = new Dice(look.Seed);
                // The shift applies last, so level 1 quarters the count: 40 locks become 10, and
                // the width below grows 3.5 times to make up for it.
                int count = look.Face.Locks >> level * 2;
                for (int i = 0; i < count; i++)
                {
                    // Both ends are included, so five locks stand at 46, 113, 180, 247 and 314
                    // degrees before the jitter, which leaves the face at 0 open.
                    Matrix4x4 around = Turn(0, Mix(46, 314, i / (count - 1.0)) + dice.Range(-4, 5));
                    double length = 11 + dice.Range(0, 18),
                        width = (0.8 + dice.Value) * (1 + level * 2.5);
                    double lift = dice.Value * 0.7;
                    // Scaling after the turn makes the ring an ellipse fixed to the head. Its
                    // centre at Z -0.4 is the one Paints.Hair measures angles around.
                    Vector3 At(double y, double radius, double sway = 0) =>
                        V(sway, y, radius).Through(around) * V(0.84, 1, 1.03) + V(0, 0, -0.4);
                    loft.Ribbon(
                        Vector3.UnitX.Through(around),
                        (At(10.9, 1), 0),
                        (At(9.6, 5.8 + lift * 0.4), width * 0.7),
                        (At(6.6, 8.6 + lift * 0.7), width),
                        (At(1.5, 9.7 + lift), width),
                        (At(-length * 0.4, 9 + lift, dice.Range(-1, 2)), width * 0.7),
                        (At(-length, 8.2, dice.Range(-2, 3)), 0)
                    );
                }
                return loft.ToMesh();
            },
        };
    }
}
