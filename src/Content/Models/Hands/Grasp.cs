namespace PaleTide.Content.Models.Hands;

/// <summary>A hand's pose, as the places of its joints in centimetres.</summary>
/// <param name="Joints">The wrist, then four from root to tip for the thumb and for each finger, index first.</param>
public sealed record Grasp(Vector3[] Joints)
{
    public const int Digits = 5;
    public const int JointsOfADigit = 4;
    public const int JointCount = 1 + Digits * JointsOfADigit;

    public Vector3 Wrist => Joints[0];

    /// <summary>The other hand in the same pose.</summary>
    public Grasp Mirrored => In(Matrix4x4.CreateScale(-1, 1, 1));

    public static int IndexOf(int digit, int joint) => 1 + digit * JointsOfADigit + joint;

    public Vector3[] Digit(int digit) => Joints[IndexOf(digit, 0)..IndexOf(digit + 1, 0)];

    public Grasp In(Matrix4x4 frame) => new([.. Joints.Select(joint => joint.Through(frame))]);

    public Grasp At(Vector3 place) => In(Move(place));

    public Grasp With(int digit, params Vector3[] joints) =>
        new([.. Joints[..IndexOf(digit, 0)], .. joints, .. Joints[IndexOf(digit + 1, 0)..]]);
}
