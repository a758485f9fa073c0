namespace PaleTide.Engine.Physics;

/// <summary>
/// Something small that flies, bounces and rolls as a ball does. Its whole way is swept, so no speed takes it
/// through a wall. Give the object a collider too if triggers or shots should find it.
/// </summary>
public sealed class ThrownBody : Component
{
    /// <summary>An impact slower than this is a rest, not a bounce.</summary>
    private const float SoftestBounce = 0.6f;
    private const int MostBouncesInStep = 4;

    private Vector3 previous;
    private Vector3 position;
    private Vector3? shown;
    private Vector3 spin;
    private bool isResting;

    public float Mass { get; init; } = 1;
    public float Radius { get; init; } = 0.1f;

    /// <summary>The share of its speed into a surface that it gets back.</summary>
    public float Bounciness { get; init; } = 0.35f;

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether bounces set it spinning; a charge that should land flat does not.</summary>
    public bool Tumbles { get; init; } = true;

    public bool HasGravity { get; set; } = true;

    /// <summary>While set, the body goes only where the rules put it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void Push(Vector3 force) => Velocity += force * (Clock.PhysicsStep / Mass);

    internal void Step()
    {
        if (IsKinematic)
            return;
        if (Position != shown)
            position = Position;
        previous = position;
        if (HasGravity)
            Velocity += PhysicsSpace.Gravity * Clock.PhysicsStep;
        Velocity /= 1 + Drag * Clock.PhysicsStep;

        bool wasResting = isResting;
        isResting = false;
        float seconds = Clock.PhysicsStep;
        for (int bounce = 0; bounce < MostBouncesInStep; bounce++)
        {
            if (!World.Physics.Sweep(Object, Capsule.Sphere(position, Radius), Velocity * seconds, out var hit))
            {
                position += Velocity * seconds;
                break;
            }
            float flown = hit.Distance / Velocity.Length();
            position += Velocity * flown;
            seconds -= flown;
            if (!Bounce(hit.Normal) && wasResting)
                continue;
            ShowAt(position);
            Behaviour.Tell(Object, Meeting.Collision, hit);
            if (Object.Find<Collider>() is { } own)
                Behaviour.Tell(hit.Object, Meeting.Collision, hit with { Collider = own, Normal = -hit.Normal });
            if (!IsLive || IsKinematic || Position != shown)
                return;
        }
        ShowAt(position);
    }

    /// <summary>Places the object between the last two steps, so that it moves smoothly at any frame rate.</summary>
    internal void Show()
    {
        if (IsKinematic || Position != shown)
            return;
        ShowAt(Vectors.Lerp(previous, position, Clock.PhysicsBlend));
        if (spin != default)
            Object.Rotation = Quaternion.Normalize(
                Rotations.Around(spin, spin.Length() * Clock.DeltaTime) * Object.Rotation
            );
    }

    protected override void OnDisable() => Halt();

    private bool Bounce(Vector3 normal)
    {
        float impact = -Vector3.Dot(Velocity, normal);
        var sliding = Vectors.MoveTowards(Velocity + normal * impact, default, Friction * impact);
        bool isHard = impact > SoftestBounce;
        isResting |= !isHard;
        Velocity = sliding + normal * (isHard ? impact * Bounciness : 0);
        if (Tumbles)
            spin = (Vector3.Cross(normal, sliding) * float.RadiansToDegrees(1 / Radius)).ClampedTo(900);
        return isHard;
    }

    private void ShowAt(Vector3 point)
    {
        Object.Position = point;
        shown = Position;
    }

    private void Halt() => (Velocity, spin, shown, isResting) = (default, default, null, false);
}
