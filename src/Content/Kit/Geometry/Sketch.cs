using PaleTide.Game;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>
/// What props are built on. It always gathers their solids and lamps, and gathers their triangles only when it has a
/// drawing, so one recipe serves worlds with and without a window. Positions are in the frame set by <see cref="At"/>.
/// </summary>
public sealed class Sketch(Terrain terrain, Drawing? drawing = null)
{
    public const float Always = 1000;

    // Above the highest jump.
    private const float OutOfReach = 3.2f;

    private Matrix4x4 frame = Matrix4x4.Identity;
    private string propName = "";

    public Terrain Terrain { get; } = terrain;
    public Drawing? Drawing { get; } = drawing;
    public List<Solid> Solids { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Seeded by where the prop stands, so that editing one part of a map does not reshuffle the rest.</summary>
    public Dice Dice { get; private set; } = new(1);

    /// <summary>Lightmap texels to the metre, until the end of the prop.</summary>
    public float Detail { get; set; } = 10;

    /// <summary>From how far away it can be seen, until the end of the prop.</summary>
    public float DrawDistance { get; set; } = Always;

    public void Place(Prop prop, Vector3 at = default, float yaw = 0)
    {
        using var _ = At(at, yaw);
        var outer = (Dice, Detail, DrawDistance, propName);
        var cell = ToWorld(default) * 50;
        (Dice, propName) = (new((int)cell.X * 7919 + (int)cell.Y * 104729 + (int)cell.Z * 31 + (int)yaw), prop.Name);
        prop.BuildOn(this);
        (Dice, Detail, DrawDistance, propName) = outer;
    }

    /// <summary>Enters a nested frame until the result is disposed. Angles are in degrees.</summary>
    public Scope At(Vector3 position, double yaw = 0, double pitch = 0, double roll = 0, float scale = 1)
    {
        var scope = new Scope(this, frame);
        frame = Matrix4x4.CreateScale(scale) * Turn(pitch, yaw, roll) * Move(position) * frame;
        return scope;
    }

    /// <summary>Enters a frame midway between two points, whose +Z runs from the first to the second.</summary>
    public Scope Between(Vector3 from, Vector3 to) =>
        At(
            (from + to) / 2,
            YawOf(to - from),
            float.RadiansToDegrees(Atan2(from.Y - to.Y, (to - from).Flat().Length()))
        );

    public Vector3 ToWorld(Vector3 point) => point.Through(frame);

    public Vector3 TurnToWorld(Vector3 direction) => Vector3.TransformNormal(direction, frame).Unit();

    /// <summary>The point of the ground at a place in an upright frame.</summary>
    public Vector3 Ground(float x, float z)
    {
        var level = ToWorld(V(x, 0, z));
        return V(x, Terrain.Height(level.X, level.Z) - level.Y, z);
    }

    /// <summary>Structure: something to stand on or walk into.</summary>
    public void Solid(Vector3 centre, Vector3 size, Surface surface, Stops stops = Stops.Everything)
    {
        Matrix4x4.Decompose(frame, out var scale, out var rotation, out _);
        Solids.Add(new(propName, ToWorld(centre), size * scale, rotation, surface, stops));
    }

    /// <summary>An unseen wall for players and enemies.</summary>
    public void Barrier(Vector3 centre, Vector3 size) => Solid(centre, size, Surface.Concrete, Stops.Walkers);

    /// <summary>A solid standing at <paramref name="foot"/> that nobody can climb on to get away from the enemies.</summary>
    public void Obstacle(Vector3 size, Surface surface, Vector3 foot = default)
    {
        Solid(foot + Up * size.Y / 2, size, surface);
        if (size.Y < OutOfReach - 0.8f)
            Barrier(foot + Up * (size.Y + OutOfReach) / 2, size with { Y = OutOfReach - size.Y });
    }

    /// <summary>A slope to walk on, whose surface runs from one point to the other.</summary>
    public void Slope(Vector3 from, Vector3 to, float width, Surface surface) =>
        Sheet(from, to, width, 0.3f, surface, Stops.Everything);

    /// <summary>
    /// Cover overhead, solid to sight, shots and what is thrown, and to nobody who walks. Every roof is made solid by
    /// this, the kit's and a map's own alike, so that a bullet, a grenade and the box's beam all stop at its boards.
    /// </summary>
    public void Roof(Vector3 centre, Vector3 size, Surface surface) => Solid(centre, size, surface, Stops.Flying);

    /// <summary>A sloping roof of some thickness under its top, which runs from one edge to the other.</summary>
    public void Roof(Vector3 from, Vector3 to, float width, float thickness, Surface surface) =>
        Sheet(from, to, width, thickness, surface, Stops.Flying);

    public void Light(Vector3 at, Vector3 colour, float range, float halo = 0, float downward = 0) =>
        Lamps.Add(new(ToWorld(at), colour, range, halo, downward));

    public void Stain(Vector3 centre, float radius, Vector3 colour, float wear = 0) =>
        Drawing?.Stains.Add(new(ToWorld(centre), radius, colour, wear));

    private void Sheet(Vector3 from, Vector3 to, float width, float thickness, Surface surface, Stops stops)
    {
        using (Between(from, to))
            Solid(Up * -thickness / 2, V(width, thickness, from.DistanceTo(to)), surface, stops);
    }

    /// <summary>Leaves a frame when it is disposed.</summary>
    public readonly struct Scope(Sketch sketch, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => sketch.frame = outer;
    }
}
