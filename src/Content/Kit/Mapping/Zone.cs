using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>Rooms and outdoor areas that are joined without doors, and so open as one.</summary>
public sealed class Zone
{
    public const float CeilingHeight = 3.8f;

    /// <summary>From one floor to the next.</summary>
    public const float Storey = CeilingHeight + Faces.WallThickness;

    private const float OutdoorHeadroom = 4;

    private readonly MapBuilder map;
    private readonly List<Area> areas = [];

    internal Zone(MapBuilder map, string name) => (this.map, Name) = (map, name);

    public string Name { get; }
    public IReadOnlyList<Area> Areas => areas;

    public bool Contains(Vector3 point) => areas.Exists(area => area.Bounds.Contains(point));

    public Room Room((float, float) x, (float, float) z, float floor, Decor decor, float height = CeilingHeight) =>
        Add(new Room(map, this, new Oblong(x, z).Between(floor, floor + height), decor));

    /// <summary>Open ground. Close it in with fences and the sides of buildings.</summary>
    public Area Outdoors((float, float) x, (float, float) z)
    {
        var plan = new Oblong(x, z);
        var heights = Enumerable
            .Range(0, 81)
            .Select(i =>
                map.Terrain.Height(plan.Left + plan.Width * (i % 9) / 8, plan.Bottom + plan.Height * (i / 9) / 8)
            )
            .ToList();
        return Add(new Area(map, this, plan.Between(heights.Min() - 0.1f, heights.Max() + OutdoorHeadroom)));
    }

    public Deck Deck(
        (float, float) x,
        (float, float) z,
        float floor,
        Finish top,
        Finish sides,
        Surface surface,
        float thickness = 0.6f
    ) =>
        Add(
            new Deck(
                map,
                this,
                new Oblong(x, z).Between(floor, floor + OutdoorHeadroom),
                top,
                sides,
                surface,
                thickness
            )
        );

    public Walkway Walkway(
        (float, float) x,
        (float, float) z,
        float floor,
        Surface surface,
        float height = OutdoorHeadroom
    ) => Add(new Walkway(map, this, new Oblong(x, z).Between(floor, floor + height), surface));

    /// <summary>A free-standing wall with the zone on its right. Nobody gets over it, however low it is.</summary>
    public Wall Wall(Vector3 from, Vector3 to, float height, Finish finish, Finish coping)
    {
        RefuseCrack(from, to);
        float length = from.DistanceTo(to);
        var line = new Site(from, YawOf(to - from) - 90);
        var decor = new Decor(finish, finish, finish) { Frames = coping };
        map.Place(Faces.Coping(length, height, coping, EndAt(from, height), EndAt(to, height)), from, line.Yaw);
        Mapping.Wall.Face(
            map,
            null,
            new(to, line.Yaw + 180),
            length,
            height,
            decor,
            isInside: false,
            Fineness.Exterior
        );
        return Mapping.Wall.Face(map, this, line, length, height, decor, isInside: false, Fineness.Exterior);
    }

    /// <summary>How a free-standing wall ends here: in a pier of its own, or of a wall that ended here before it.</summary>
    private WallEnd EndAt(Vector3 end, float height)
    {
        float top = end.Y + height;
        var at = (end.X, end.Z);
        if (map.Piers.TryGetValue(at, out float pier) && pier >= top - 0.01f)
            return WallEnd.IntoPier;
        var kind = map.Piers.ContainsKey(at) ? WallEnd.AroundPier : WallEnd.Pier;
        map.Piers[at] = top;
        return kind;
    }

    /// <summary>
    /// Two piers a little apart in a line leave a crack between them, or overlap and flicker, where walls were meant to
    /// meet in one.
    /// </summary>
    private void RefuseCrack(Vector3 from, Vector3 to)
    {
        var along = Vector2.Normalize(new(to.X - from.X, to.Z - from.Z));
        foreach (var end in new[] { from, to })
        foreach (var (x, z) in map.Piers.Keys)
        {
            var apart = new Vector2(x - end.X, z - end.Z);
            float gap = apart.Length();
            bool isInLine = MathF.Abs(apart.X * along.Y - apart.Y * along.X) < 0.01f * gap;
            if (
                gap > 0.01f
                && gap < Faces.Pier + 0.2f
                && isInLine
                && (x, z) != (from.X, from.Z)
                && (x, z) != (to.X, to.Z)
            )
                throw new InvalidOperationException(
                    $"A wall of {Name} stops {gap:0.00} m short of the pier at ({x}, {z}): two piers so near show a crack or flicker. Bring it on into that pier."
                );
        }
    }

    /// <summary>A fence with the zone on its right, so go round clockwise.</summary>
    public Wall Fence((float X, float Z) from, (float X, float Z) to, FenceStyle style) =>
        Mapping.Wall.Fence(map, this, from, to, style);

    public override string ToString() => Name;

    private T Add<T>(T area)
        where T : Area
    {
        areas.Add(area);
        return area;
    }
}
