using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// What a map is described to. X runs east and Z north, in metres; the sides of rooms are the centre lines of their
/// walls, so neighbours simply share a number.
/// </summary>
public sealed class MapBuilder(Sky sky, Terrain terrain)
{
    public Sky Sky { get; } = sky;
    public Terrain Terrain { get; } = terrain;
    public MapPlan Plan { get; } = new();

    /// <summary>How the windows that are described after it is set are boarded.</summary>
    public BarricadeStyle Barricading { get; set; } = BarricadeStyle.Sandbagged;

    internal Structure Structure { get; } = new();

    /// <summary>Where free-standing walls end, and how high, so that two that meet share one pier.</summary>
    internal Dictionary<(float X, float Z), float> Piers { get; } = [];

    /// <summary>A part of the map that opens as one. The game begins in the first that is named.</summary>
    public Zone Zone(string name)
    {
        Plan.Zones.Add(new(this, name));
        return Plan.Zones[^1];
    }

    /// <summary>The outside of a building, which the rooms are put in.</summary>
    public Shell Shell(
        (float, float) x,
        (float, float) z,
        float floor,
        float height,
        Finish cladding,
        Finish plinth,
        Finish? corners = null
    ) =>
        new(
            this,
            new Oblong(x, z).Between(floor, floor + height),
            new(cladding, plinth, cladding) { Frames = corners ?? Woods.Joinery }
        );

    /// <summary>Stands a prop on the ground.</summary>
    public void Place(Prop prop, float x, float z, float yaw = 0, Fineness? fineness = null) =>
        Place(prop, V(x, Terrain.Height(x, z), z), yaw, fineness ?? Fineness.Outdoor);

    public void Place(Prop prop, Vector3 position = default, float yaw = 0, Fineness? fineness = null) =>
        Structure.Add(prop, new(position, yaw), fineness ?? Fineness.Exterior);

    /// <summary>A fence that is only scenery, through the given points.</summary>
    public void Fence(FenceStyle style, params (float X, float Z)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Wall.Fence(this, null, from, to, style);
    }

    /// <summary>Cuts through the ceiling of one room and the floor of another, for stairs or a gallery.</summary>
    public void Well(Room below, Room above, (float, float) x, (float, float) z)
    {
        var hole = new Oblong(x, z).Between(below.Bounds.Max.Y, above.Bounds.Min.Y);
        Structure.Wells.Add(hole);
        Place(Faces.Lining(hole, below.Decor.Frames), fineness: Fineness.Interior);
    }

    /// <summary>A heap across any way between two zones; <paramref name="yaw"/> looks from the first into the second.</summary>
    public void Debris(
        Zone from,
        Zone to,
        Vector3 position,
        float yaw,
        float width,
        float price,
        DoorStyle? style = null
    ) => Plan.Doors.Add(new(from, to, new(position, yaw), width, Wall.DoorHeight, price, style ?? DoorStyle.Junk));

    public void Mark(Enum kind, Vector3 position, float yaw = 0) => Plan.Marks.Add(new(kind, new(position, yaw)));

    /// <summary>The first view is the map's preview, and where the game-over camera stands.</summary>
    public void Viewpoint(string name, Vector3 eye, float yaw, float pitch = 0) =>
        Plan.Viewpoints.Add(new(name, eye, yaw, pitch));

    internal void Reach(Bounds bounds) => Plan.Reach = Plan.Reach.Including(bounds);
}
