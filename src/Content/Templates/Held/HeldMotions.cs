/*
 * Makes simple state graphs that move a held object as a whole, with no keys for separate hands or
 * parts. Gun, Stab and Use are assembled from the private Pose and Move helpers, which turn a list
 * of keys into position and angle curves. Key phases are shares of the clip's length, from 0 to 1,
 * so one motion fits any duration.
 */
namespace PaleTide.Content.Templates.Held;

/// <summary>Motions that move a held thing as a whole.</summary>
public static class HeldMotions
{
    private static readonly Vector3 OutOfSight = new(0.2f, -0.55f, 0.2f);

    public static StateGraph Gun { get; } =
        new StateGraphBuilder()
            .Bools("Aim", "Run", "Reload")
            .State("Idle", Pose(default, default))
            .State("Draw", Move(0.7f, (0, new(0.04f, -0.3f, -0.1f), new(45, -20, 0)), (1, default, default)))
            .PlayThrough("Draw")
            .State("Reload", Pose(new(-0.02f, -0.05f, -0.03f), new(-18, -14, -28)), 0.25f, When.On("Reload"))
            .State("Run", Pose(new(-0.02f, -0.04f, -0.04f), new(14, -32, 12)), 0.2f, When.On("Run"))
            .FromAny("Idle", 0.18f)
            .Overlay("Fire", Jolt)
            .Overlay("FireAuto", Jolt)
            .Build();

    /// <summary>
    /// Additive, so it nudges whatever state is playing. The peak comes at a fifth of 0.12 seconds,
    /// which is 0.024.
    /// </summary>
    private static ObjectClip Jolt =>
        new(0.12f) { IsAdditive = true, Position = new((0, default), (0.2f, new(0, 0.002f, -0.012f)), (1, default)) };

    /// <summary>
    /// With 0.6 seconds the thrust is at its furthest after 0.09 in Stab and 0.06 in StabFast.
    /// </summary>
    public static StateGraph Stab(float seconds)
    {
        return new StateGraphBuilder().State("Stab", Thrust(seconds)).State("StabFast", Thrust(seconds / 1.5f)).Build();

        static ObjectClip Thrust(float seconds) =>
            Move(
                seconds,
                (0, new(0.25f, -0.15f, 0.3f), new(0, 30, 0)),
                (0.15f, new(-0.05f, -0.1f, 0.6f), new(10, -40, 0)),
                (1, OutOfSight, new(40, -40, 0))
            );
    }

    /// <summary>Raises a thing, works with it for a moment, and takes it down again.</summary>
    public static StateGraph Use(float seconds)
    {
        // Equal keys at 0.3 and 0.75 hold the thing still between them: from 0.6 to 1.5 seconds in
        // a use of 2.
        var raised = new Vector3(0.12f, -0.15f, 0.42f);
        var use = Move(
            seconds,
            (0, OutOfSight, default),
            (0.3f, raised, default),
            (0.75f, raised, default),
            (1, OutOfSight, default)
        );
        return new StateGraphBuilder().State("Use", use).Build();
    }

    /// <summary>
    /// A single key makes a constant pose.
    /// </summary>
    private static ObjectClip Pose(Vector3 position, Vector3 angles) => Move(1, (0, position, angles));

    private static ObjectClip Move(float seconds, params (float Phase, Vector3 Position, Vector3 Angles)[] keys) =>
        new(seconds)
        {
            Position = new([.. keys.Select(key => (key.Phase, key.Position))]),
            EulerAngles = new([.. keys.Select(key => (key.Phase, key.Angles))]),
        };
}
