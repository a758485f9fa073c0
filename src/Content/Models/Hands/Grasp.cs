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

    /// <summary>The same hold round a handle so many centimetres thicker: the fingers move out from its axis.</summary>
    public Grasp Thicker(float cm)
    {
        // Where the fingers of a trigger hand curl round, in front of the palm.
        var axis = new Vector3(0.3f, 0, 1.9f);
        var joints = Joints.ToArray();
        for (int digit = 1; digit < Digits; digit++)
        {
            for (int joint = 0; joint < JointsOfADigit; joint++)
            {
                ref var place = ref joints[IndexOf(digit, joint)];
                var outward = ((place - axis) * new Vector3(1, 0, 1)).Unit();

                // The knuckles ride on the palm, which gives way by half as much.
                place += outward * (cm / 2 * (joint == 0 ? 0.5f : 1));
            }
        }
        return new(joints);
    }

    public Grasp With(int digit, params Vector3[] joints) =>
        new([.. Joints[..IndexOf(digit, 0)], .. joints, .. Joints[IndexOf(digit + 1, 0)..]]);
}
