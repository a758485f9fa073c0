namespace PaleTide.Engine.Networking;

/// <summary>Has the other copies of an upright object glide after its owner's place and heading.</summary>
public sealed class SmoothedTransform : Behaviour, IStreamed
{
    /// <summary>A longer leap is a teleport, and is not glided.</summary>
    private const float LongestGlide = 6;

    /// <summary>A little longer than the gap between updates, so that a late one does not show as a stop.</summary>
    private const float GlideSeconds = 1.4f / Network.StateRate;

    private (Vector3 Position, Quaternion Rotation) from;
    private (Vector3 Position, Quaternion Rotation) to;
    private float progress = 1;

    public void Write(PacketWriter stream)
    {
        stream.Write(Position);
        stream.WriteAngle(Object.EulerAngles.Y);
    }

    public void Read(ref PacketReader stream)
    {
        to = (stream.ReadVector(), Rotations.Yaw(stream.ReadAngle()));
        from = Position.DistanceTo(to.Position) > LongestGlide ? to : (Position, Object.Rotation);
        progress = 0;
    }

    protected override void OnFrame()
    {
        if (progress >= 1)
            return;
        progress += Clock.RealDeltaTime / GlideSeconds;
        Object.Place(
            Vectors.Lerp(from.Position, to.Position, progress),
            Rotations.Slerp(from.Rotation, to.Rotation, progress)
        );
    }
}
