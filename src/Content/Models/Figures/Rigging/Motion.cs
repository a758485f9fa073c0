using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>
/// The recipe of a clip. The trunk and arms are keyed in degrees; legs never are, but reach for where the feet must be.
/// </summary>
internal sealed class Motion
{
    /// <summary>What must clear the ground when a body falls: the far end of each bone, and how thick it is there.</summary>
    private static readonly (Bone Bone, Bone End, float Clearance)[] Extremities =
    [
        (Spine, Chest, 11),
        (Chest, Neck, 10),
        (Neck, Head, 10),
        .. from upper in (Bone[])[ArmL, ArmR, ThighL, ThighR]
        from bone in (Bone[])[upper, upper.Next()]
        select (bone, bone.Next(), upper >= ThighL ? 7f : 4f),
    ];

    private readonly Anatomy anatomy;
    private float seconds;

    private readonly Channel[] turns = new Channel[Bones.Count];
    private readonly Dictionary<Bone, Step> steps = [];
    private readonly Dictionary<Bone, Channel> feet = [];
    private readonly List<KeyEvent> events = [];
    private Channel shift;
    private Vector3 travel;
    private bool falls;
    private Action<Posture, float>? finish;

    private Motion(double seconds, bool loops, Anatomy? anatomy) =>
        (this.seconds, Loops, this.anatomy) = ((float)seconds, loops, anatomy ?? Anatomy.Human);

    public bool Loops { get; }

    public static Motion Loop(double seconds, Anatomy? anatomy = null) => new(seconds, loops: true, anatomy);

    public static Motion Once(double seconds, Anatomy? anatomy = null) => new(seconds, loops: false, anatomy);

    /// <summary>A clip in which whatever is keyed into the ground comes to rest on it instead.</summary>
    public static Motion Fall(double seconds, Anatomy? anatomy = null) => new(seconds, false, anatomy) { falls = true };

    /// <summary>Makes it a gait that covers so many centimetres a loop, at a yaw from straight ahead.</summary>
    public Motion Travel(float centimetres, float heading = 0) => With(() => travel = Heading(heading) * centimetres);

    public Motion Steps(Step left, Step right, Bone leg = ThighL) =>
        With(() => (steps[leg], steps[leg + 1]) = (left, right));

    /// <summary>Keys where a leg's foot is: out from the middle, off the ground and ahead.</summary>
    public Motion Foot(Bone leg, double[] wide, double[] lift, double[] ahead) =>
        With(() => feet[leg] = new(wide, lift, ahead));

    /// <summary>Plants both feet, the left one so far ahead and the right as far behind.</summary>
    public Motion Stand(double wide = 13, double ahead = 6) =>
        Foot(ThighL, [wide], [0], [ahead]).Foot(ThighR, [wide], [0], [-ahead]);

    /// <summary>Keys how far the hips are from where they stand.</summary>
    public Motion Shift(double[] x, double[] y, double[] z) => With(() => shift = new(x, y, z));

    /// <summary>Negative pitch swings a hanging limb forward. Yaw and roll are mirrored for left bones.</summary>
    public Motion Key(Bone bone, double[] pitch, double[]? yaw = null, double[]? roll = null, double lag = 0) =>
        With(() => turns[(int)bone] = new(pitch, yaw, roll, lag));

    /// <summary>Keys a left bone, and gives its twin the same motion half a loop later.</summary>
    public Motion KeyInTurn(Bone left, double[] pitch, double[]? yaw = null, double[]? roll = null, double lag = 0) =>
        Key(left, pitch, yaw, roll, lag).Key(left + 1, pitch, yaw, roll, lag + 0.5);

    /// <summary>Keys a left bone, and gives its twin the same motion a moment later.</summary>
    public Motion KeyBoth(Bone left, double[] pitch, double[]? yaw = null, double[]? roll = null, double lag = 0) =>
        Key(left, pitch, yaw, roll, lag).Key(left + 1, pitch, yaw, roll, lag + 0.03);

    public Motion Slowed(float factor) => With(() => seconds *= factor);

    public Motion Event(string name, double phase) => With(() => events.Add(new(name, (float)phase)));

    /// <summary>Has the last word on each pose, such as putting the hands on a gun.</summary>
    public Motion Then(Action<Posture, float> pose) => With(() => finish = pose);

    /// <param name="from">The clip leaves alone the legs and whatever comes before this bone.</param>
    public SkeletalClip Bake(Bone? from = null) =>
        new(anatomy.Rig, seconds, (phase, into) => Pose(phase).Write(into))
        {
            Loops = Loops,
            Stride = travel.Length() * Anatomy.MetresPerCm,
            Events = events,
            Mask = from is null ? null : [.. Enum.GetValues<Bone>().Select(b => b >= from && b < ThighL ? 1f : 0)],
        };

    /// <summary>Bakes only the keys, to be added to another clip's pose.</summary>
    public SkeletalClip BakeAdditive() =>
        new(anatomy.Rig, seconds, (phase, into) => Keyed(phase).Write(into)) { Loops = Loops, IsAdditive = true };

    private Motion With(Action change)
    {
        change();
        return this;
    }

    private Posture Keyed(float phase)
    {
        var posture = new Posture(anatomy) { Shift = shift.At(phase, Loops) };
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var angles = turns[(int)bone].At(phase, Loops);
            posture[bone] = Turn(angles.X, angles.Y * bone.Side(), angles.Z * bone.Side());
        }
        return posture;
    }

    private Posture Pose(float phase)
    {
        var posture = Keyed(phase);
        TakeSteps(posture, phase);
        foreach (var (leg, path) in feet)
            PlaceFoot(posture, leg, path.At(phase, Loops));
        if (falls)
            Ground(posture);
        finish?.Invoke(posture, phase);
        foreach (int side in Sides)
        {
            var (rest, arm) = (anatomy.BindTurn(ArmL.OnSide(side)), posture[ArmL.OnSide(side)]);
            posture[ShoulderL.OnSide(side)] = Between(rest, arm, 0.5f);
        }
        return posture;
    }

    private void TakeSteps(Posture posture, float phase)
    {
        // The hips sink as far as a planted foot needs them to, so that no stride is ever too long.
        float sink = 0;
        foreach (var (leg, step) in steps)
        {
            var span = posture.Frame(leg).Translation - FootOf(leg, step).Translation;
            float length = posture.LengthOfLimb(leg) - 0.5f;
            float excess = span.Y - Sqrt(Max(0, length * length - span.Flat().LengthSquared()));
            sink = Max(sink, excess * step.Load(phase));
        }
        posture.Shift -= Up * sink;
        foreach (var (leg, step) in steps)
            posture.Reach(leg, FootOf(leg, step), Right.Through(Turn(0, step.ToeOut * leg.Side())));

        Matrix4x4 FootOf(Bone leg, Step step) => step.Foot(phase, leg.Side(), ToeOf(leg), travel);
    }

    private void PlaceFoot(Posture posture, Bone leg, Vector3 place)
    {
        var splay = Turn(0, 12 * leg.Side());
        var ankle = V(place.X * leg.Side(), place.Y - ToeOf(leg).Y, place.Z);
        posture.Reach(leg, splay * Move(ankle), Vector3.TransformNormal(Right, splay * posture[Hips]));

        // A foot lies flat under an upright shin, and trails from one that is not.
        var foot = leg.Next().Next();
        if (anatomy == Anatomy.Human)
            posture[foot] = Between(posture[foot], Turn(35), Ramp(0.7, 0.2, posture.Frame(leg.Next()).M22));
    }

    private void Ground(Posture posture)
    {
        foreach (var (bone, end, clearance) in Extremities)
        {
            var ankle = end is ShinL or ShinR ? posture.Frame(end.Next()).Translation : (Vector3?)null;
            posture.KeepAboveGround(bone, anatomy.Offset(end), clearance);

            // Lifting a knee must not lift the foot with it.
            if (ankle is { } place)
                posture.Point(end, anatomy.Offset(end.Next()), place);
        }
        foreach (int side in Sides)
        {
            posture.KeepAboveGround(HandL.OnSide(side), V(0, -18, -3), 2);
            posture.KeepAboveGround(FootL.OnSide(side), anatomy.Toe, 0);
        }
    }

    private Vector3 ToeOf(Bone leg) => leg >= ThighL ? anatomy.Toe : anatomy.ForeToe;

    private static Matrix4x4 Between(Matrix4x4 from, Matrix4x4 to, float t) =>
        Matrix4x4.CreateFromQuaternion(
            Quaternion.Slerp(Quaternion.CreateFromRotationMatrix(from), Quaternion.CreateFromRotationMatrix(to), t)
        );
}
