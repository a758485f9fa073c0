namespace PaleTide.Game.Enemies.Companions;

/// <summary>Where a companion walks and which way it faces: after the player, to an errand, or nowhere.</summary>
public sealed class CompanionLegs(Companion companion)
{
    private const float WalkingSpeed = 3.8f;
    private const float RunningSpeed = 6.4f;
    private const float RunningDistance = 18;
    private const float TurnRate = 5;
    private const float WalkingTurnSpeed = 360;
    private const float SteeringInterval = 0.1f;

    /// <summary>An agent brakes to a halt just short of its stopping distance.</summary>
    private const float Slack = 0.2f;

    private static readonly LayerMask Barriers = LayerMask.Of(Layers.Scenery, Layers.Fence, Layers.PlayerBarrier);

    private double nextSteering;

    public bool IsFollowing { get; private set; }

    /// <summary>It has somewhere to be, and is not there yet.</summary>
    public bool IsWalking => !Agent.PathPending && Agent.RemainingDistance > Agent.StoppingDistance + Slack;

    private NavAgent Agent => companion.Agent;

    public void HoldPosition()
    {
        IsFollowing = false;
        Agent.ResetPath();
    }

    internal void Follow() => (IsFollowing, Agent.StoppingDistance) = (true, companion.Dice.Range(3, 8));

    internal void HeadTo(Vector3 place, float stoppingDistance)
    {
        (IsFollowing, Agent.StoppingDistance) = (false, stoppingDistance);
        Agent.SetDestination(place);
    }

    /// <summary>Appears beside a point; on the point itself when a wall is in between, which would shut it out.</summary>
    internal void Arrive(Vector3 point, Vector3 offset) =>
        Agent.Warp(companion.World.Physics.IsBlocked(point, point + offset, Barriers) ? point : point + offset);

    internal void Step()
    {
        var target = companion.Vision.EngagedTarget;
        if (IsFollowing && target is null && companion.Clock.Time >= nextSteering)
        {
            nextSteering = companion.Clock.Time + SteeringInterval;
            Agent.SetDestination(Companion.Player.Position);
        }
        bool runs = companion.Gun.Stance == Weapons.Stance.Rifle || Agent.RemainingDistance >= RunningDistance;
        Agent.Speed = runs ? RunningSpeed : WalkingSpeed;
        Agent.AngularSpeed = target is null ? WalkingTurnSpeed : 0;

        if (target is not null)
            Face(target.Position);
        else if (companion.Errands.BarricadeInReach is { } barricade)
            Face(barricade.Position);
        else if (IsFollowing && !IsWalking)
            Face(Companion.Player.Position);

        var stride = Vector3.Transform(Agent.Velocity.Normalized(), Quaternion.Inverse(companion.Object.Rotation));
        companion.AIAnimator.SetFloat("H", stride.X);
        companion.AIAnimator.SetFloat("V", stride.Z);
    }

    private void Face(Vector3 point) => companion.Object.TurnTowards(point, companion.Clock.DeltaTime * TurnRate);
}
