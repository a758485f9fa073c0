namespace PaleTide.Engine.Graphics;

/// <summary>A point of view, looking along its object's forward axis. The live one of highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The same for first-person models, which keep their shape whatever the player chooses.</summary>
    public float FirstPersonFieldOfView { get; set; } = 50;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 400;

    /// <summary>Among equals, the newest wins.</summary>
    public int Priority { get; set; }

    /// <summary>A bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>False shows plain fog in place of the sky.</summary>
    public bool ShowsSky { get; set; } = true;

    public bool Sees(int layer) => (VisibleLayers >> layer & 1) != 0;

    /// <summary>X and Y run from 0 to 1 from the bottom left. Z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = (point - Position).Rotated(Quaternion.Conjugate(Object.Rotation));
        var reach = HalfExtent(FieldOfView) * (MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z);
        return new(new Vector2(local.X, local.Y) / reach / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.Graphics.ScreenSize, 1);

    /// <summary>Where an ordinary thing must be to line up with a point on a first-person model, such as its muzzle.</summary>
    public Vector3 FirstPersonToWorld(Vector3 point)
    {
        var local = (point - Position).Rotated(Quaternion.Conjugate(Object.Rotation));
        var spread = HalfExtent(FieldOfView) / HalfExtent(FirstPersonFieldOfView);
        return Position + (local * new Vector3(spread, 1)).Rotated(Object.Rotation);
    }

    /// <summary>Half the width and height of what a field of view takes in, one metre ahead.</summary>
    public Vector2 HalfExtent(float fieldOfView) =>
        new Vector2(World.Graphics.Aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
}
