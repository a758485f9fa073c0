namespace PaleTide.Engine.Navigation;

/// <summary>
/// Walks its object over the mesh, feet on the ground, towards a destination. Switching it off forgets the path,
/// and it takes up again from wherever the object is then put.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The speed below which an agent does not brake, so that it does arrive.</summary>
    private const float Creep = 0.4f;

    private readonly Route route = new();
    private NavMesh? mesh;
    private NavPoint footing;
    private Vector3 shown;
    private Vector3 drive;

    public NavKind Kind { get; init; } = NavKind.Enemy;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16;

    /// <summary>In degrees a second; at 0 the agent leaves its object's rotation alone.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 2.25f;

    /// <summary>When two meet, the one with the higher number gives more way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Stands still, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>How it really moved in the last frame, on the level.</summary>
    public Vector3 Velocity { get; private set; }

    public PathStatus PathStatus => route.Status;

    /// <summary>It has no path yet.</summary>
    public bool PathPending => route.Status == PathStatus.None;

    /// <summary>The length of the path that is left; infinite while there is none.</summary>
    public float RemainingDistance => route.Length;

    /// <summary>The velocity that it would take with nobody in the way.</summary>
    internal Vector3 Wish { get; private set; }

    internal Patience Patience { get; } = new();

    private NavigationSpace Space => World.Navigation;
    private NavFilter Filter => Space.FilterFor(Kind);

    /// <summary>Heads for the point of the mesh nearest to a place. Cheap enough to be asked many times a second.</summary>
    public bool SetDestination(Vector3 place)
    {
        if (!FindFooting() || !Space.TryLocate(place, Filter, out var goal))
            return false;
        Destination = goal.Position;
        route.Aim(Space, Filter, footing, goal);
        return true;
    }

    /// <summary>Puts the agent on the point of the mesh nearest to a place, with no path.</summary>
    public void Warp(Vector3 place)
    {
        Object.Position = place;
        Forget();
        FindFooting();
    }

    /// <summary>Moves it over the mesh as a push would, keeping its path.</summary>
    public void Nudge(Vector3 motion)
    {
        if (!FindFooting())
            return;
        footing = mesh!.Grid.Slide(footing, motion.Flat(), Filter);
        ShowAt(footing.Position with { Y = shown.Y });
    }

    public void ResetPath() => route.Clear();

    /// <summary>Works out <see cref="Wish"/>; false when there is no mesh to walk on.</summary>
    internal bool Plan(float seconds)
    {
        if (!FindFooting())
            return false;
        route.Follow(Space, Filter, footing, seconds);
        float wayLeft = IsStopped || PathPending ? 0 : RemainingDistance - StoppingDistance;
        float pace = wayLeft > 0.01f ? Math.Min(Speed, Creep + MathF.Sqrt(Acceleration * wayLeft)) : 0;
        Wish = pace > 0 ? (route.NextCorner - footing.Position).Flat().Normalized() * pace : default;
        return true;
    }

    /// <param name="steered">The wish, bent round those in the way.</param>
    /// <param name="shove">How the crowd pushes it, as a velocity.</param>
    internal void Walk(Vector3 steered, Vector3 shove, float seconds)
    {
        drive = Vectors.MoveTowards(drive, steered, Acceleration * seconds).ClampedTo(Wish.Length());
        var motion = (drive + shove) * seconds;
        if (!PathPending && drive.Length() * seconds > (route.NextCorner - footing.Position).Flat().Length())
            motion = (route.NextCorner - footing.Position).Flat() + shove * seconds;
        var before = shown;
        footing = mesh!.Grid.Slide(footing, motion, Filter);
        Velocity = (footing.Position - before).Flat() / seconds;
        route.Follow(Space, Filter, footing, 0);

        // Rising no faster than a steep ramp would turns each stair into a stride.
        float height = Scalar.MoveTowards(before.Y, footing.Position.Y, (Velocity.Length() * 1.2f + 0.5f) * seconds);
        ShowAt(footing.Position with { Y = height });
        if (AngularSpeed > 0 && drive.LengthSquared() > 0.01f)
            Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(drive), AngularSpeed * seconds);
    }

    protected override void OnDisable() => Forget();

    private bool FindFooting()
    {
        if (mesh != Space.Surface?.Mesh)
            Forget();
        if (mesh is not null && Position == shown)
            return true;
        if (!IsLive || !Space.TryLocate(Position, Filter, out footing))
            return false;
        mesh = Space.Surface!.Mesh;
        ShowAt(footing.Position);
        return true;
    }

    private void ShowAt(Vector3 point)
    {
        if (point != Position)
            Object.Position = point;
        shown = Position;
    }

    private void Forget()
    {
        route.Clear();
        (mesh, drive, Velocity) = (null, default, default);
    }
}
