namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>One pose in the making, while a clip is baked. Lengths are centimetres.</summary>
internal sealed class Posture(Anatomy anatomy)
{
    private readonly Matrix4x4[] turns = [.. Enumerable.Repeat(Matrix4x4.Identity, Bones.Count)];

    public Vector3 Shift { get; set; }

    /// <summary>A bone's rotation from its parent.</summary>
    public ref Matrix4x4 this[Bone bone] => ref turns[(int)bone];

    public Matrix4x4 Frame(Bone bone) => this[bone] * Move(anatomy.Offset(bone)) * ParentFrame(bone);

    /// <summary>Gives a bone a rotation in the figure's own space.</summary>
    public void Orient(Bone bone, Matrix4x4 frame) =>
        this[bone] = Rotation(frame) * Matrix4x4.Transpose(Rotation(ParentFrame(bone)));

    public float LengthOfLimb(Bone upper) =>
        anatomy.Offset(upper.Next()).Length() + anatomy.Offset(upper.Next().Next()).Length();

    /// <summary>Bends a limb so that its hand or foot takes a frame, or comes as near as it can.</summary>
    /// <param name="hinge">Roughly the axis of the knee or elbow: the limb's own +X.</param>
    public void Reach(Bone upper, Matrix4x4 end, Vector3 hinge)
    {
        var (first, second) = (anatomy.Offset(upper.Next()), anatomy.Offset(upper.Next().Next()));
        var root = Frame(upper).Translation;
        var along = (end.Translation - root).Unit();
        float reach = Math.Clamp(root.DistanceTo(end.Translation), 8, LengthOfLimb(upper) - 0.01f);
        float down = (reach * reach + first.LengthSquared() - second.LengthSquared()) / (2 * reach);

        // Knees bend forward and elbows back.
        var bend = Cross(along, hinge).Unit() * (upper >= Bone.ThighL ? 1 : -1);
        var joint = along * down + bend * Sqrt(Max(0, first.LengthSquared() - down * down));
        hinge -= along * Dot(hinge, along);
        Orient(upper, Matrix4x4.Transpose(Basis(first, Right)) * Basis(joint, hinge));
        Orient(upper.Next(), Matrix4x4.Transpose(Basis(second, Right)) * Basis(along * reach - joint, hinge));
        Orient(upper.Next().Next(), end);
    }

    /// <summary>Swings a bone up just enough for a point on it to clear the ground.</summary>
    public void KeepAboveGround(Bone bone, Vector3 tip, float clearance)
    {
        var frame = Frame(bone);
        var from = Vector3.TransformNormal(tip, frame).Unit();
        float rise = Min((clearance - frame.Translation.Y) / tip.Length(), 0.6f);
        if (from.Y >= rise)
            return;
        Point(bone, tip, frame.Translation + from.Flat().Unit() * Sqrt(1 - rise * rise) + Up * rise);
    }

    /// <summary>Swings a bone the shortest way until a point on it lies towards a target.</summary>
    public void Point(Bone bone, Vector3 tip, Vector3 target)
    {
        var frame = Frame(bone);
        var (from, to) = (Vector3.TransformNormal(tip, frame).Unit(), (target - frame.Translation).Unit());
        var swing = Quaternion.Normalize(new(Cross(from, to), 1 + Dot(from, to)));
        Orient(bone, frame * Matrix4x4.CreateFromQuaternion(swing));
    }

    /// <summary>Writes the pose in the engine's terms, and returns the root's shift in metres.</summary>
    public Vector3 Write(Span<Quaternion> into)
    {
        for (int i = 0; i < turns.Length; i++)
            into[i] = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(turns[i]));
        return Shift * Anatomy.MetresPerCm;
    }

    private Matrix4x4 ParentFrame(Bone bone) => Anatomy.Parent(bone) is { } parent ? Frame(parent) : Move(Shift);

    private static Matrix4x4 Rotation(Matrix4x4 frame) => frame with { Translation = Vector3.Zero };

    private static Matrix4x4 Basis(Vector3 along, Vector3 hinge)
    {
        var y = -along.Unit();
        var z = Cross(hinge, y).Unit();
        var x = Cross(y, z);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
    }
}
