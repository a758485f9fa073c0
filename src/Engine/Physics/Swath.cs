namespace PaleTide.Engine.Physics;

/// <summary>The space that a box passes through on a straight way: the coarse test of every query.</summary>
internal readonly struct Swath(Bounds box, Vector3 direction = default, float reach = 0)
{
    private readonly Vector3 pace = PaceOf(direction);

    /// <summary>The distance travelled for each metre along each axis, kept finite so that no product is undefined.</summary>
    public static Vector3 PaceOf(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new(-1e20f), new(1e20f));

    public bool Touches(Vector3 min, Vector3 max)
    {
        var (toMin, toMax) = ((min - box.Max) * pace, (max - box.Min) * pace);
        var (entries, exits) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        float entry = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0));
        return entry <= reach && Vector3.LessThanOrEqualAll(new(entry), exits);
    }
}
