namespace PaleTide.Desktop.Rendering;

/// <summary>What the camera takes in during one frame.</summary>
internal sealed class View
{
    private readonly Vector3[] sides = new Vector3[4];
    private readonly OcclusionBuffer walls = new();

    public World World => Camera.World;
    public GraphicsSettings Settings => World.Graphics;
    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the width and height of the picture, one metre ahead.</summary>
    public Vector2 Extent { get; private set; }

    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 FirstPersonProjection { get; private set; }

    /// <summary>Scaled seconds for what moves in shaders, wrapped before it loses precision.</summary>
    public float Time => (float)(World.Clock.Time % 3600);

    public void Look(Camera camera, ReadOnlySpan<Occluder> occluders)
    {
        Camera = camera;
        (Eye, Right, Up, Forward) = (camera.Position, camera.Object.Right, camera.Object.Up, camera.Object.Forward);
        Extent = camera.HalfExtent(camera.FieldOfView);
        var toCamera = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up);
        Projection = toCamera * Lens(Extent, camera.NearClip, camera.FarClip);
        FirstPersonProjection = toCamera * Lens(camera.HalfExtent(camera.FirstPersonFieldOfView), 0.02f, 8);
        sides[0] = (Forward * Extent.X + Right).Normalized();
        sides[1] = (Forward * Extent.X - Right).Normalized();
        sides[2] = (Forward * Extent.Y + Up).Normalized();
        sides[3] = (Forward * Extent.Y - Up).Normalized();
        walls.Draw(Projection, Eye, occluders);
    }

    public bool Shows(Component component) => Camera.Sees(component.Object.Layer);

    /// <summary>Whether any of a ball is within the picture's edges, even behind a wall. For what is cheap to draw.</summary>
    public bool Frames(Vector3 centre, float radius) => Frames(centre, Vector3.Zero, radius);

    /// <summary>Whether any of a ball may be seen.</summary>
    public bool Contains(Vector3 centre, float radius) =>
        Frames(centre, radius) && !walls.Hides(Bounds.Around(centre, new(radius * 2)));

    public bool Contains(in Bounds bounds) => Frames(bounds.Centre, bounds.Size / 2, 0) && !walls.Hides(bounds);

    /// <summary>
    /// The part of the picture that a box may cover, from (0, 0) at the bottom left to (1, 1) at the top right: all of it
    /// when the box reaches behind the eye.
    /// </summary>
    public (Vector2 Low, Vector2 High) Covered(in Bounds bounds)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = Vector4.Transform(
                bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2),
                Projection
            );
            if (point.W < Camera.NearClip)
                return (Vector2.Zero, Vector2.One);
            var spot = new Vector2(point.X, point.Y) / point.W * 0.5f + new Vector2(0.5f);
            (low, high) = (Vector2.Min(low, spot), Vector2.Max(high, spot));
        }
        return (Vector2.Clamp(low, Vector2.Zero, Vector2.One), Vector2.Clamp(high, Vector2.Zero, Vector2.One));
    }

    private static Matrix4x4 Lens(Vector2 extent, float near, float far) =>
        new()
        {
            M11 = 1 / extent.X,
            M22 = 1 / extent.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };

    private bool Frames(Vector3 centre, Vector3 half, float radius)
    {
        var offset = centre - Eye;
        foreach (var side in sides)
        {
            if (Vector3.Dot(offset, side) + Vector3.Dot(half, Vector3.Abs(side)) < -radius)
                return false;
        }
        return Vector3.Dot(offset, Forward) - Vector3.Dot(half, Vector3.Abs(Forward)) < Camera.FarClip + radius;
    }
}
