namespace PaleTide.Content.Models.Hands;

/// <summary>Bends a glove to any set of joints. Bone 0 is the forearm; every other ends at the joint of its number.</summary>
internal sealed class HandRig(Grasp bind)
{
    public Matrix4x4[] Palette { get; } = [.. Enumerable.Repeat(Matrix4x4.Identity, Grasp.JointCount)];

    public void Pose(ReadOnlySpan<Vector3> joints, Vector3 toElbow)
    {
        var palm = PalmOf(joints) * Quaternion.Conjugate(PalmOf(bind.Joints));
        var forearm = Swing(palm, Glove.ToElbow, toElbow);
        Palette[0] = Place(bind.Wrist, Matrix4x4.CreateFromQuaternion(forearm), joints[0]);
        for (int digit = 0; digit < Grasp.Digits; digit++)
        {
            var (turn, from) = (palm, 0);
            for (int to = Grasp.IndexOf(digit, 0); to < Grasp.IndexOf(digit + 1, 0); from = to++)
            {
                var (rest, posed) = (bind.Joints[to] - bind.Joints[from], joints[to] - joints[from]);
                turn = Swing(turn, rest, posed);
                var bend = Stretch(rest.Unit(), posed.Length() / rest.Length()) * Matrix4x4.CreateFromQuaternion(turn);
                Palette[to] = Place(bind.Joints[from], bend, joints[from]);
            }
        }
    }

    /// <summary>The way from the knuckles to the wrist, along which an unbent forearm would run.</summary>
    public static Vector3 Backward(ReadOnlySpan<Vector3> joints) =>
        (joints[0] - Mix(joints[Grasp.IndexOf(1, 0)], joints[Grasp.IndexOf(4, 0)], 0.5)).Unit();

    private static Quaternion PalmOf(ReadOnlySpan<Vector3> joints) =>
        Quaternion.CreateFromRotationMatrix(
            Matrix4x4.CreateWorld(default, Backward(joints), joints[Grasp.IndexOf(1, 0)] - joints[Grasp.IndexOf(4, 0)])
        );

    /// <summary>Adds to a parent's turn the least that points a bone the right way, so that no finger twists.</summary>
    private static Quaternion Swing(Quaternion parent, Vector3 rest, Vector3 posed)
    {
        var (from, to) = (rest.Rotated(parent).Unit(), posed.Unit());
        return Quaternion.Normalize(new(Cross(from, to), 1.0001f + Dot(from, to))) * parent;
    }

    private static Matrix4x4 Stretch(Vector3 axis, float factor)
    {
        var gain = axis * (factor - 1);
        var (x, y, z) = (Right + gain * axis.X, Up + gain * axis.Y, Forward + gain * axis.Z);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
    }

    private static Matrix4x4 Place(Vector3 from, in Matrix4x4 bend, Vector3 to) =>
        Move(-from * HeldDesign.MetresPerCm) * bend * Move(to * HeldDesign.MetresPerCm);
}
