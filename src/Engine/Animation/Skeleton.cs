namespace PaleTide.Engine.Animation;

/// <summary>One figure's pose. Bones are not scene objects; the few things that hang on them use sockets.</summary>
public sealed class Skeleton : Component
{
    private readonly Quaternion[] rotations;
    private readonly Vector3[] positions;
    private readonly List<(int Bone, SceneObject Object)> sockets = [];
    private readonly Matrix4x4[] palette;
    private bool isPaletteStale;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        Turns = [.. rig.Joints.Select(joint => joint.Bind)];
        rotations = new Quaternion[rig.Count];
        positions = new Vector3[rig.Count];
        palette = new Matrix4x4[rig.Count];
        Settle();
    }

    public Rig Rig { get; }

    /// <summary>For each bone, what takes the mesh's points to their posed places. Worked out only when read.</summary>
    public Matrix4x4[] Palette
    {
        get
        {
            for (int i = 0; isPaletteStale && i < palette.Length; i++)
            {
                var frame = Matrix4x4.CreateFromQuaternion(rotations[i]) with { Translation = positions[i] };
                palette[i] = Rig.Unbind[i] * frame;
            }
            isPaletteStale = false;
            return palette;
        }
    }

    /// <summary>Each bone's rotation from its parent, as the clips leave it.</summary>
    internal Quaternion[] Turns { get; }

    internal Vector3 RootShift { get; set; }

    /// <summary>The child object that follows a bone.</summary>
    public SceneObject Socket(int bone)
    {
        if (sockets.Find(each => each.Bone == bone).Object is { } known)
            return known;
        var socket = Object.AddChild($"Bone {bone}", positions[bone]);
        socket.LocalRotation = rotations[bone];
        sockets.Add((bone, socket));
        return socket;
    }

    /// <summary>Works out where the clips have put each bone, and moves the sockets there.</summary>
    public void Settle()
    {
        isPaletteStale = true;
        var joints = Rig.Joints;
        (rotations[0], positions[0]) = (Turns[0], joints[0].Offset + RootShift);
        for (int i = 1; i < joints.Length; i++)
        {
            int parent = joints[i].Parent;
            rotations[i] = rotations[parent] * Turns[i];
            positions[i] = positions[parent] + joints[i].Offset.Rotated(rotations[parent]);
        }
        foreach (var (bone, socket) in sockets)
            (socket.LocalPosition, socket.LocalRotation) = (positions[bone], rotations[bone]);
    }
}
