namespace PaleTide.Engine.Audio;

/// <summary>Turns the whole mix down for a moment when it would clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f / (0.15f * Recording.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain += (1 - gain) * RecoveryPerSample;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
