namespace PaleTide.Engine.Physics;

/// <summary>An upright capsule that walks: it slides along walls, climbs steps and slopes, and keeps to the ground.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostSlides = 5;

    private float groundHeight;
    private float fallSpeed;

    public CharacterController() => IsMover = true;

    public float StepHeight { get; init; } = 0.5f;

    /// <summary>The steepest slope that it can walk up, in degrees.</summary>
    public float SlopeLimit { get; init; } = 50;

    public bool IsGrounded { get; private set; }

    /// <summary>Walks for one frame at a level velocity, and falls by itself.</summary>
    public void Walk(Vector3 velocity)
    {
        fallSpeed -= PhysicsSpace.Gravity.Y * Clock.DeltaTime;
        Move((velocity with { Y = -fallSpeed }) * Clock.DeltaTime);
        if (IsGrounded)
            fallSpeed = 0;
    }

    /// <summary>Moves as far as walls and floors allow. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        var start = Capsule;
        var body = Freed(start);
        bool keepsToGround = IsGrounded && motion.Y <= 0;
        body = keepsToGround ? Stride(body, motion.Flat()) : Slide(body, motion.Flat());
        IsGrounded = keepsToGround && Land(ref body, StepHeight);
        if (!IsGrounded)
            body = Fall(body, motion.Y);
        if (body != start)
            Object.Position += body.A - start.A;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (IsGrounded, fallSpeed) = (false, 0);
    }

    /// <summary>Walks on the level, or over a step when that gets farther.</summary>
    private Capsule Stride(in Capsule body, Vector3 motion)
    {
        var level = Slide(body, motion);
        float progress = Vector3.Dot(level.A - body.A, motion);
        if (progress >= motion.LengthSquared() * 0.99f)
            return level;

        var raised = body;
        Advance(ref raised, Vectors.Up * StepHeight, out _);
        var over = Slide(raised, motion);
        bool getsFarther = Vector3.Dot(over.A - body.A, motion) > progress + motion.LengthSquared() * 0.01f;
        return getsFarther && Land(ref over, StepHeight * 2) ? over : level;
    }

    private Capsule Slide(Capsule body, Vector3 motion)
    {
        var wish = motion;
        var lastWall = Vector3.Zero;
        for (int slide = 0; slide < MostSlides && Advance(ref body, motion, out var hit); slide++)
        {
            motion = (motion - motion.Normalized() * hit.Distance).Flat();
            if (IsWalkable(hit.Normal))
            {
                motion.Y = -Vector3.Dot(motion, hit.Normal) / hit.Normal.Y;
                continue;
            }
            var wall = hit.Normal.Flat().Normalized();
            motion -= wall * Vector3.Dot(motion, wall);

            // Sliding back into the last wall, or against the wish, is what makes a body shake in a corner.
            if (Vector3.Dot(motion, lastWall) < -Convex.Touching || Vector3.Dot(motion, wish) <= 0)
                break;
            lastWall = wall;
        }
        return body;
    }

    /// <summary>Sets the body down on ground within a drop, unless that ground is more than a step above the last.</summary>
    private bool Land(ref Capsule body, float drop)
    {
        var lowered = body;
        if (!Advance(ref lowered, Vectors.Down * drop, out var hit) || !IsGround(hit))
            return false;
        if (hit.Point.Y > groundHeight + StepHeight && !IsWalkable(hit.Normal))
            return false;
        (body, groundHeight) = (lowered, hit.Point.Y);
        return true;
    }

    private Capsule Fall(Capsule body, float rise)
    {
        var motion = Vectors.Up * rise;
        var lastSlope = Vector3.Zero;
        for (int slide = 0; slide < MostSlides && Advance(ref body, motion, out var hit) && rise < 0; slide++)
        {
            // Wedged between two steep faces counts as standing, so that the body can step out again.
            if (IsGround(hit) || Vector3.Dot(hit.Normal.Flat(), lastSlope) < 0)
            {
                (IsGrounded, groundHeight) = (true, hit.Point.Y);
                break;
            }
            lastSlope = hit.Normal.Flat();
            motion -= motion.Normalized() * hit.Distance;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }
        return body;
    }

    /// <summary>
    /// Eases the body out of scenery that it has grown or been placed into. Other figures only block it: a crowd
    /// must not press it through a wall.
    /// </summary>
    private Capsule Freed(Capsule body)
    {
        var (deepest, wayOut) = (-10 * Convex.Touching, Vector3.Zero);
        foreach (var piece in World.Physics.Gather(new(body.Bounds), World.Physics.Layers.MetBy(Object.Layer)))
        {
            if (IsFigure(piece.Collider) || piece.Collider.Object.IsOrIsBeneath(Object))
                continue;
            float gap = piece.Gap(body, out _, out var normal);
            if (gap < deepest && normal != default)
                (deepest, wayOut) = (gap, normal);
        }
        Advance(ref body, wayOut * -deepest, out _);
        return body;
    }

    private bool Advance(ref Capsule body, Vector3 motion, out Contact hit)
    {
        hit = default;
        bool isStopped = motion != default && World.Physics.Sweep(Object, body, motion, out hit);
        body = body.Moved(isStopped ? motion.Normalized() * hit.Distance : motion);
        return isStopped;
    }

    /// <summary>The rim of a step meets the round foot at any angle, so it is judged by the tread behind it.</summary>
    private bool IsGround(in Contact hit)
    {
        if (IsFigure(hit.Collider))
            return false;
        if (IsWalkable(hit.Normal))
            return true;
        var aboveTread = hit.Point - hit.Normal.Flat() * 0.02f + Vectors.Up * 0.05f;
        var mask = LayerMask.Of(hit.Object.Layer);
        return World.Physics.Raycast(aboveTread, Vectors.Down, 0.1f, mask, out var tread) && IsWalkable(tread.Normal);
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    private static bool IsFigure(Collider collider) => collider is CapsuleCollider { IsMover: true };
}
