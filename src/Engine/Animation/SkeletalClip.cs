namespace PaleTide.Engine.Animation;

/// <summary>Writes each bone's rotation from its parent at a phase, and returns how far the root is shifted.</summary>
public delegate Vector3 Poser(float phase, Span<Quaternion> turns);

/// <summary>A clip for a <see cref="Skeleton"/>. However costly its poser, it is sampled once and played from a table.</summary>
public sealed class SkeletalClip : Clip
{
    private const float SamplesPerSecond = 40;

    private readonly int bones;
    private readonly int spans;
    private readonly Quaternion[] turns;
    private readonly Vector3[] shifts;

    public SkeletalClip(Rig rig, float seconds, Poser poser)
        : base(seconds)
    {
        bones = rig.Count;
        spans = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        turns = new Quaternion[(spans + 1) * bones];
        shifts = new Vector3[spans + 1];
        for (int i = 0; i <= spans; i++)
            shifts[i] = poser((float)i / spans, turns.AsSpan(i * bones, bones));

        // With neighbouring samples on the same side of the sphere, playing needs no test for the shorter way round.
        for (int i = bones; i < turns.Length; i++)
        {
            if (Quaternion.Dot(turns[i - bones], turns[i]) < 0)
                turns[i] = -turns[i];
        }
    }

    /// <summary>How much of the clip each bone takes; all of it when there is no mask.</summary>
    public float[]? Mask { get; init; }

    public override void Apply(object subject, float phase, float weight)
    {
        var skeleton = (Skeleton)subject;
        int sample = Math.Min((int)(phase * spans), spans - 1);
        float between = phase * spans - sample;
        var pose = skeleton.Turns;
        for (int bone = 0, at = sample * bones; bone < bones; bone++, at++)
        {
            float share = Mask is null ? weight : weight * Mask[bone];
            if (share <= 0)
                continue;
            var turn = Vector4
                .Normalize(Vector4.Lerp(turns[at].AsVector4(), turns[at + bones].AsVector4(), between))
                .AsQuaternion();
            if (IsAdditive)
                turn = pose[bone] * turn;
            pose[bone] = share >= 1 ? turn : Quaternion.Lerp(pose[bone], turn, share);
        }

        var shift = Vector3.Lerp(shifts[sample], shifts[sample + 1], between);
        if (IsAdditive)
            shift += skeleton.RootShift;
        skeleton.RootShift = Vector3.Lerp(skeleton.RootShift, shift, Mask is null ? weight : weight * Mask[0]);
    }
}
