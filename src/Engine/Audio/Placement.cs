namespace PaleTide.Engine.Audio;

/// <summary>How a sound reaches the two ears.</summary>
/// <param name="Brightness">From 1, unfiltered, down towards 0: sounds that are far away or behind are dull.</param>
internal readonly record struct Placement(float Left, float Right, float Brightness)
{
    /// <summary>The share of a source's range within which it is heard at full volume.</summary>
    private const float NearShare = 0.1f;

    /// <summary>Short of 1, since the far ear always hears something.</summary>
    private const float WidestPan = 0.8f;

    public static Placement Centred => new(1, 1, 1);

    public static Placement Of(Vector3 position, float range, SceneObject listener)
    {
        var offset = (position - listener.Position).Rotated(Quaternion.Conjugate(listener.Rotation));
        float distance = offset.Length(),
            reach = Scalar.Clamp01(distance / range);
        float gain = NearShare / MathF.Max(reach, NearShare) * (1 - reach * reach);

        // Within arm's length a sound has no direction, or it would flip from ear to ear as the listener passes.
        var direction = offset / MathF.Max(distance, 1);
        float behind = MathF.Max(-direction.Z, 0);
        var (right, left) = MathF.SinCos((direction.X * WidestPan + 1) * MathF.PI / 4);
        gain *= MathF.Sqrt(2) * (1 - 0.2f * behind);
        return new(MathF.Min(left * gain, 1), MathF.Min(right * gain, 1), (1 - 0.7f * behind) * (1 - 0.75f * reach));
    }

    public Placement Scaled(float gain) => this with { Left = Left * gain, Right = Right * gain };
}
