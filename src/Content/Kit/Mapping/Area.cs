using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>A rectangle of a zone that people walk in. A prop's yaw is where its back points; all else faces its yaw.</summary>
public class Area
{
    private readonly Zone? zone;

    internal Area(MapBuilder map, Zone? zone, Bounds bounds)
    {
        (Map, this.zone, Bounds) = (map, zone, bounds);
        map.Reach(bounds);
    }

    public Bounds Bounds { get; }
    public Zone Zone => zone ?? throw new InvalidOperationException("This area lies behind a barricade, in no zone.");

    private protected MapBuilder Map { get; }
    private protected virtual Fineness Fineness => Fineness.Outdoor;

    private protected virtual Surface UnderfootAt(float x, float z) => Map.Terrain.SurfaceAt(x, z);

    /// <summary>The point of its floor at a place on the plan.</summary>
    public virtual Vector3 At(float x, float z) => V(x, Map.Terrain.Height(x, z), z);

    public void Place(Prop prop, float x, float z, float yaw = 0) => Map.Place(prop, At(x, z), yaw, Fineness);

    public void Spot(Fixture fixture, float x, float z, float yaw = 0) =>
        Map.Plan.Spots.Add(new(Zone, new(At(x, z), yaw), fixture));

    public void Mark(Enum kind, float x, float z, float yaw = 0, float height = 0) =>
        Map.Mark(kind, At(x, z) + Up * height, yaw);

    /// <summary>Zombies climb out of the ground here.</summary>
    public void Grave(float x, float z, float yaw = 0) => Spawn(SpawnKind.Rising, x, z, yaw);

    public void BossSpawn(float x, float z, float yaw = 0) => Spawn(SpawnKind.Boss, x, z, yaw);

    /// <summary>A view from eye height.</summary>
    public void Viewpoint(string name, float x, float z, float yaw, float pitch = 3) =>
        Map.Viewpoint(name, At(x, z) + Up * Mapping.Viewpoint.EyeHeight, yaw, pitch);

    private void Spawn(SpawnKind kind, float x, float z, float yaw) =>
        Map.Plan.Spawns.Add(new(Zone, new(At(x, z), yaw), kind, UnderfootAt(x, z)));
}
