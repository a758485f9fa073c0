/*
 * Collects keys and events by time and turns them into a clip that runs on phase, the time divided
 * by the length, which must therefore not be zero. Calls chain, and ToClip comes last, since it
 * builds the curves from the keys present at that moment.
 */
namespace PaleTide.Content.Models.Hands;

/// <summary>Writes a clip for a <see cref="HeldPose"/>, in seconds and in any order. What has no keys is at rest.</summary>
public sealed class Choreography(double seconds)
{
    private readonly SortedList<float, Vector3>[] keys =
    [
        .. HeldPose.Lanes.Select(_ => new SortedList<float, Vector3>()),
    ];
    private readonly List<KeyEvent> events = [];

    public Choreography Key(Lane lane, params (double Time, Vector3 Value)[] more)
    {
        // A second key at the same phase replaces the first.
        foreach (var (time, value) in more)
            keys[(int)lane][(float)(time / seconds)] = value;
        return this;
    }

    /// <summary>Places the whole thing.</summary>
    public Choreography Pose(double time, Vector3 shift, Vector3 angles) =>
        Key(Lane.Shift, (time, shift)).Key(Lane.Angles, (time, angles));

    public Choreography Announce(string name, double time)
    {
        events.Add(new(name, (float)(time / seconds)));
        return this;
    }

    public Clip ToClip(bool loops = false, bool isAdditive = false)
    {
        Curve?[] curves =
        [
            .. keys.Select(own => own.Count == 0 ? null : new Curve([.. own.Select(key => (key.Key, key.Value))])),
        ];
        return new Clip<HeldPose>((float)seconds, Apply)
        {
            Loops = loops,
            IsAdditive = isAdditive,
            Events = events,
        };

        void Apply(HeldPose pose, float phase, float weight)
        {
            foreach (var lane in HeldPose.Lanes)
            {
                // A lane without keys gives zero. With a lane at 10, a value of 4 and a weight of
                // 0.5, a plain clip blends to 7 and an additive one adds up to 12. A plain clip
                // thus draws unkeyed lanes towards rest, while an additive one leaves them alone.
                var value = curves[(int)lane]?.At(phase) ?? default;
                pose[lane] += (isAdditive ? value : value - pose[lane]) * weight;
            }
        }
    }
}
