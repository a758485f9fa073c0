/*
 * Stores the pose relative to the parent and caches the world matrix and rotation derived from it.
 * Setting a local value calls MarkMoved, which makes the caches of this object and its descendants
 * stale; reading a world value calls UpdatePose, which refreshes the parents first. World setters
 * only convert to local values through the parent. The rule that holds it together is that an
 * object with a fresh pose has parents with fresh poses.
 */
namespace PaleTide.Engine.Scenes;

// Where the object is. The world pose is worked out when it is read, at most once after each move.
public sealed partial class SceneObject
{
    private bool isPoseStale = true;
    private Matrix4x4 matrix;
    private Quaternion rotation;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            UpdatePose();
            return ref matrix;
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // Beneath a parent whose matrix has no inverse, such as one scaled to zero, ToLocal gives
        // zero and the object lands on its parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return rotation;
        }
        // The conjugate undoes the parent's rotation only if that has unit length. Under a parent
        // yawed by 30 degrees, a world yaw of 90 is stored as 60.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>
    /// Multiplies axis by axis and takes no account of rotations between the levels.
    /// </summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Vectors.Right.Rotated(Rotation);
    public Vector3 Up => Vectors.Up.Rotated(Rotation);
    public Vector3 Forward => Vectors.Forward.Rotated(Rotation);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Takes the position and rotation of another object.</summary>
    public void PlaceAt(SceneObject other) => Place(other.Position, other.Rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// SetParent calls this as well, since a new parent changes the world pose even when the local
    /// one stays.
    /// </summary>
    private void MarkMoved()
    {
        // Reading a child refreshes its parents, so all beneath a stale object is stale already.
        if (isPoseStale)
            return;
        // Set before the callbacks, so that a component reading this object's pose in OnMoved gets
        // the new one.
        isPoseStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdatePose()
    {
        if (!isPoseStale)
            return;
        isPoseStale = false;
        // Vectors multiply from the left, so scale applies first, then rotation, then the
        // translation set below.
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is null)
            return;
        // Reading Parent.Matrix refreshes the parent, so the next line can use its rotation field
        // directly; the two must keep this order. Under an unrotated parent at x 10 with scale 2,
        // a local x of 1 becomes 12.
        matrix *= Parent.Matrix;
        rotation = Parent.rotation * rotation;
    }
}
