using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Playtest.Piloting;

/// <summary>
/// Where the pilot can walk. A player is broader than the enemies' mesh allows for, and bumps into machines that were
/// placed after it was baked, so the pilot surveys the map for itself.
/// </summary>
internal sealed class Ground
{
    private const float HavenSpacing = 2.5f;

    private readonly World world;
    private readonly NavPath scratch = new();
    private readonly List<Collider> touched = [];
    private NavSurface surface = null!;
    private PathFinder finder = null!;

    public Ground(World world)
    {
        this.world = world;
        Survey();
    }

    /// <summary>Places to run to, spread over every floor, whether or not they have been opened yet.</summary>
    public List<Vector3> Havens { get; } = [];

    /// <summary>
    /// Looks at the map afresh, as after something has been moved. What it finds is of this game alone, so it is kept
    /// from the game's own store of meshes, where an outdated survey would linger and weigh on the game's memory.
    /// </summary>
    public void Survey()
    {
        var settings = world.Navigation.Surface!.Settings with
        {
            Radius = 0.45f,
            Headroom = 2.5f,
            Solids = Layers.Walkable | LayerMask.Of(Layers.PlayerBarrier),
        };
        surface = NavSurface.BakeAfresh(world.Scenes.Roots, settings);
        finder = new(surface.Mesh);
        Havens.Clear();
        Havens.AddRange(surface.Mesh.Spread(HavenSpacing));
    }

    public PathStatus Find(Vector3 from, Vector3 to, NavPath path)
    {
        var filter = surface.FilterFor(NavKind.Friend);
        if (RefugeFrom(to) is not { } refuge)
            return finder.Find(from, to, filter, path);
        finder.Find(from, refuge, filter, path);
        return PathStatus.Partial;
    }

    /// <summary>A place within walking reach from which a player touches a trigger volume, and the length of the way.</summary>
    public (Vector3 Place, float Distance)? Approach(PlayerBase player, Collider volume)
    {
        var (bounds, body) = (volume.Bounds, player.Rig.CharController);
        var middle = bounds.Centre with { Y = Math.Min(bounds.Centre.Y, bounds.Min.Y + 1) };
        for (int side = -1; side < 4; side++)
        {
            var aside = side < 0 ? default : Vectors.Forward.Rotated(Rotations.Yaw(side * 90)) * bounds.Size / 2;
            if (Find(player.Position, middle + aside, scratch) == PathStatus.None)
                break;

            // A slimmer capsule, so that stopping a little short is still inside.
            var (feet, head) = (
                scratch.End + Vectors.Up * body.Radius,
                scratch.End + Vectors.Up * (body.Height - body.Radius)
            );
            world.Physics.OverlapCapsule(
                feet,
                head,
                body.Radius - Legs.ArrivalRadius,
                LayerMask.Of(volume.Object.Layer),
                touched
            );
            if (touched.Contains(volume))
                return (scratch.End, scratch.Length);
        }
        return null;
    }

    /// <summary>On a map that floods, every way to a floor below the highest open one leads up to that instead.</summary>
    private static Vector3? RefugeFrom(Vector3 place) =>
        Map12Script.Instance is not null
        && MapSettings.Current.PlayerSpawnPoint.Position is var top
        && place.Y < top.Y - 2
            ? top
            : null;
}
