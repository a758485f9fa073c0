/*
 * Keeps an anchor for each agent, the place and time from which its standing still is measured,
 * and reports an agent that stays within 1 of it for over 10 seconds. Look moves the anchor
 * whenever the agent gets away or has reason to stand.
 */
namespace PaleTide.Playtest.Piloting;

/// <summary>Notices agents that have somewhere to go and get no nearer.</summary>
internal sealed class StuckWatch(World world)
{
    private const float Seconds = 10;

    /// <summary>This near its target, an enemy is striking or waiting for its turn.</summary>
    private const float AtTarget = 4.5f;

    private readonly Dictionary<NavAgent, (Vector3 Place, double Since, double SeenAt)> anchors = [];

    public List<string> Enemies { get; } = [];
    public List<string> Companions { get; } = [];

    /// <summary>Call a few times a second.</summary>
    public void Look()
    {
        double now = world.Clock.Time;
        foreach (var agent in world.All<NavAgent>())
        {
            // An agent unseen for a second or more starts afresh, so calls further apart than that
            // would never find anyone stuck.
            bool isKnown = anchors.TryGetValue(agent, out var anchor) && now - anchor.SeenAt < 1;
            if (!isKnown || anchor.Place.DistanceTo(agent.Position) > 1 || HasReasonToStand(agent))
                anchor = (agent.Position, now, now);
            if (now - anchor.Since > Seconds)
            {
                string report =
                    $"{agent.Object} at {agent.Position:0.0}, bound for {agent.Destination:0.0} ({agent.PathStatus}, speed {agent.Speed:0.0})";
                (agent.Kind == NavKind.Enemy ? Enemies : Companions).Add(report);
                // Subtracting infinity can never exceed the limit, so a stall is reported once,
                // until the anchor is renewed.
                anchor.Since = double.PositiveInfinity;
            }
            anchors[agent] = anchor with { SeenAt = now };
        }
    }

    /// <summary>
    /// A friend may stand when stopped, awaiting a path or near its goal; others when close on a
    /// complete path, or without a living target.
    /// </summary>
    private static bool HasReasonToStand(NavAgent agent) =>
        agent.Kind == NavKind.Friend
            ? agent.IsStopped || agent.PathPending || agent.RemainingDistance < agent.StoppingDistance + 1
            : agent.PathStatus == PathStatus.Complete && agent.RemainingDistance < AtTarget
                || agent.Object.FindAbove<Enemy>() is not { IsInitialized: true, CurrentTarget.IsAlive: true };
}
