namespace PaleTide.Engine.Animation;

/// <summary>One bone of a rig.</summary>
/// <param name="Parent">An earlier bone, or -1 for the first.</param>
/// <param name="Offset">Where it hinges, in its parent's frame.</param>
/// <param name="Bind">How it is turned from its parent in the pose that the mesh was made in.</param>
public readonly record struct Joint(int Parent, Vector3 Offset, Quaternion Bind);

/// <summary>The bones that skeletons of one build share. Only the first, the root, can move as well as turn.</summary>
public sealed class Rig
{
    public Rig(IEnumerable<Joint> joints)
    {
        Joints = [.. joints];
        if (Joints.Index().Any(each => each.Item.Parent >= each.Index || each.Item.Parent < 0 != (each.Index == 0)))
            throw new ArgumentException("A rig has one root, and parents come before children.", nameof(joints));

        Unbind = new Matrix4x4[Count];
        var bound = new Matrix4x4[Count];
        foreach (var (i, joint) in Joints.Index())
        {
            var local = Matrix4x4.CreateFromQuaternion(joint.Bind) with { Translation = joint.Offset };
            bound[i] = i == 0 ? local : local * bound[joint.Parent];
            Matrix4x4.Invert(bound[i], out Unbind[i]);
        }
    }

    public int Count => Joints.Length;

    internal Joint[] Joints { get; }

    /// <summary>From the mesh's space into each bone's.</summary>
    internal Matrix4x4[] Unbind { get; }
}
