using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>Where everything on a map is. The scene is built from it, and tools read it to find their way.</summary>
public sealed class MapPlan
{
    /// <summary>The game begins in the first.</summary>
    public List<Zone> Zones { get; } = [];

    public List<DoorSite> Doors { get; } = [];
    public List<BarricadeSite> Barricades { get; } = [];
    public List<SpawnSite> Spawns { get; } = [];
    public List<WallBuySite> WallBuys { get; } = [];
    public List<Spot> Spots { get; } = [];
    public List<Mark> Marks { get; } = [];
    public List<Viewpoint> Viewpoints { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Holds all that players and enemies can walk on.</summary>
    public Bounds Reach { get; internal set; } = Bounds.Empty;

    public IEnumerable<Spot> SpotsFor(Fixture fixture) => Spots.Where(spot => spot.Fixture == fixture);

    public IEnumerable<Site> Marked(Enum kind) => Marks.Where(mark => mark.Kind.Equals(kind)).Select(mark => mark.Site);

    /// <summary>A zone, and all that doors join to it.</summary>
    public HashSet<Zone> JoinedTo(Zone zone)
    {
        HashSet<Zone> joined = [zone];
        while (Doors.Find(door => joined.Contains(door.From) != joined.Contains(door.To)) is { } next)
            joined.UnionWith([next.From, next.To]);
        return joined;
    }

    public Zone? ZoneAt(Vector3 point) => Zones.Find(zone => zone.Contains(point));
}

/// <summary>A point of a floor, and the yaw that whatever stands there faces.</summary>
public readonly record struct Site(Vector3 Position, float Yaw)
{
    public Vector3 Facing => Heading(Yaw);
}

/// <summary>A door or a heap of debris. Its site faces from the first zone into the second.</summary>
public sealed record DoorSite(Zone From, Zone To, Site Site, float Width, float Height, float Price, DoorStyle Style)
{
    /// <summary>The price of a door that only a puzzle opens.</summary>
    public const float Sealed = float.PositiveInfinity;

    public bool IsForSale => Price != Sealed;
}

/// <summary>A boarded opening. Its site faces out of the zone.</summary>
/// <param name="Height">How high it is boarded: a low fence is boarded only up to its own top.</param>
public sealed record BarricadeSite(Zone Zone, Site Site, BarricadeStyle Style, float Height = Wall.DoorHeight);

public enum SpawnKind
{
    /// <summary>Zombies appear here, out of sight.</summary>
    Hidden,

    /// <summary>Zombies climb out of the ground.</summary>
    Rising,
    Boss,
}

/// <summary>Where enemies enter a zone, or begin their walk to one of its barricades.</summary>
public sealed record SpawnSite(Zone Zone, Site Site, SpawnKind Kind, Surface Ground, BarricadeSite? Barricade = null);

/// <summary>A wall-buy. Its site is at the foot of the wall's face, and faces the buyer.</summary>
public sealed record WallBuySite(Zone Zone, Site Site, Goods Goods);

/// <summary>What a map keeps places for.</summary>
public enum Fixture
{
    PlayerStart,
    PerkMachine,
    WeaponBox,
    Workbench,
    BearTraps,
    AmmoStash,
    Barrel,
    Note,
    Radio,
    Helicopter,
    Gift,
}

/// <summary>A place for a fixture. Its site is on the floor (for a note, on the wall) and faces its user.</summary>
public sealed record Spot(Zone Zone, Site Site, Fixture Fixture);

/// <summary>A view worth a picture. A positive pitch looks down.</summary>
public sealed record Viewpoint(string Name, Vector3 Eye, float Yaw, float Pitch)
{
    public const float EyeHeight = 2.06f;

    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0);
}
