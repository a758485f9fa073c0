namespace PaleTide.Engine.Navigation;

/// <summary>
/// Moves all agents, and keeps them apart. They press on each other like springs with no friction, and one that is
/// held up all the same squeezes past, so they never lock in a doorway.
/// </summary>
internal sealed class Crowd(World world)
{
    /// <summary>However thin an agent is said to be, it likes this much room for its shoulders.</summary>
    private const float Shoulders = 0.45f;

    /// <summary>The speed, in metres a second, at which each metre of overlap is undone.</summary>
    private const float Stiffness = 7;

    /// <summary>The gap at which an agent begins to step round one that is in its way.</summary>
    private const float Foresight = 0.8f;

    /// <summary>This near its destination an agent queues behind others; farther off it loses patience.</summary>
    private const float QueueLength = 4;

    /// <summary>The share of its speed that an agent keeps in a queue.</summary>
    private const float Shuffle = 0.3f;

    private readonly List<NavAgent> agents = [];
    private readonly List<Body> bodies = [];

    public void Step()
    {
        float seconds = world.Clock.DeltaTime;
        if (seconds == 0)
            return;
        Muster(seconds);
        for (int i = 0; i < agents.Count; i++)
            Walk(i, seconds);
    }

    private void Muster(float seconds)
    {
        agents.Clear();
        bodies.Clear();
        foreach (var agent in world.All<NavAgent>())
        {
            if (!agent.Plan(seconds))
                continue;
            agents.Add(agent);

            // One that stands holds its ground: it may be in the middle of a blow.
            float softness = (agent.Wish == default ? 0.03f : 1) * (50 + agent.AvoidancePriority);
            bodies.Add(new(agent.Position, agent.Velocity, Math.Max(agent.Radius, Shoulders), agent.Height, softness));
        }
        foreach (var character in world.All<CharacterController>())
        {
            var (low, _, radius) = character.Capsule;
            bodies.Add(new(low + Vectors.Down * radius, default, radius, character.Height, Softness: 0));
        }
    }

    private void Walk(int index, float seconds)
    {
        var (self, wish) = (bodies[index], agents[index].Wish);
        var (pace, heading) = (wish.Length(), wish.Normalized());
        var right = Vector3.Cross(Vectors.Up, heading);
        bool isQueueing = agents[index].RemainingDistance < QueueLength;
        bool isSqueezing = agents[index].Patience.IsLost(isQueueing ? default : wish, self.Velocity, seconds);
        var (shove, swerve, brake) = (Vector3.Zero, 0f, 0f);
        for (int i = 0; i < bodies.Count; i++)
        {
            var other = bodies[i];
            var offset = other.Feet - self.Feet;
            float room = self.Radius + other.Radius;
            float distance = offset.Flat().Length();
            if (distance > room + Foresight || i == index || offset.Y > self.Height || -offset.Y > other.Height)
                continue;

            if (isSqueezing && other.Softness > 0)
                continue;

            // Two on the very same spot part along a line that both agree on.
            var towards =
                distance > 1e-3f
                    ? offset.Flat() / distance
                    : Vectors.Right.Rotated(Rotations.Yaw(137 * (i + index))) * (i - index > 0 ? 1 : -1);
            float share = self.Softness / (self.Softness + other.Softness);
            if (distance < room)
                shove -= towards * ((room - distance) * share * Math.Min(2 * Stiffness, 1 / seconds));

            float ahead = Vector3.Dot(towards, heading);
            float aside = Vector3.Dot(offset, right);
            if (ahead <= 0 || MathF.Abs(aside) > room || Vector3.Dot(other.Velocity, heading) > pace * 0.8f)
                continue;
            float nearness = Scalar.InverseLerp(room + Foresight, room, distance);
            swerve += (aside > 0 ? -1 : 1) * nearness * ahead * share;
            if (distance < room && isQueueing)
                brake = Math.Max(brake, ahead * (1 - Shuffle));
        }

        // Near its end a path has no room left for detours.
        swerve = Math.Clamp(swerve, -1, 1) * Scalar.Clamp01(agents[index].RemainingDistance - 0.5f);
        var steered = (heading * (1 - brake) + right * swerve).ClampedTo(1) * pace;
        agents[index].Walk(steered, shove, seconds);
    }

    private readonly record struct Body(Vector3 Feet, Vector3 Velocity, float Radius, float Height, float Softness);
}
