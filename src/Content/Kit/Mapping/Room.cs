/*
 * Builds an indoor box: the constructor records the bounds as an interior, registers a floor and
 * ceiling, and makes four walls to be seen from within. The map's Structure keeps these pieces as
 * functions until it is sketched, so wells and openings described later still cut them. The four
 * walls then take the doors, windows and furniture, while cobwebs and beams go up through Hang,
 * which puts a prop at ceiling height.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>An area with four walls, a floor and a ceiling.</summary>
public sealed class Room : Area
{
    internal Room(MapBuilder map, Zone? zone, Bounds bounds, Decor decor)
        : base(map, zone, bounds)
    {
        Decor = decor;
        var plan = Oblong.Under(bounds);
        var structure = map.Structure;
        // A room in no zone gets the coarser exterior grade, 7 texels to the metre against 12, for
        // its decks and walls alike.
        var fineness = zone is null ? Fineness.Exterior : Fineness.Interior;
        structure.Interiors.Add(bounds);
        structure.Add(
            () => Faces.Decks(bounds, decor, structure.WellsAt(bounds.Min.Y), structure.WellsAt(bounds.Max.Y)),
            default,
            fineness
        );
        // Each wall starts at its left end as seen from inside and runs to its right, so the four
        // go clockwise from the north-west corner.
        North = Side(plan.Left, plan.Top, 0, plan.Width);
        East = Side(plan.Right, plan.Top, 90, plan.Height);
        South = Side(plan.Right, plan.Bottom, 180, plan.Width);
        West = Side(plan.Left, plan.Bottom, 270, plan.Height);

        Wall Side(float x, float z, float yaw, float length) =>
            Wall.Face(map, zone, new(At(x, z), yaw), length, bounds.Size.Y, decor, isInside: true, fineness);
    }

    public Decor Decor { get; }
    public Wall North { get; }
    public Wall East { get; }
    public Wall South { get; }
    public Wall West { get; }

    private protected override Fineness Fineness => Fineness.Furniture;

    private protected override Surface UnderfootAt(float x, float z) => Decor.Underfoot;

    public override Vector3 At(float x, float z) => V(x, Bounds.Min.Y, z);

    /// <summary>Hangs a prop from the ceiling.</summary>
    public void Hang(Prop prop, float x, float z, float yaw = 0) =>
        Map.Place(prop, V(x, Bounds.Max.Y, z), yaw, Fineness);

    /// <summary>Cobwebs across the top of every corner.</summary>
    public void Cobwebs()
    {
        const float Inset = 0.68f;
        foreach (var (x, z) in Quadrants)
        {
            // In a room 6 m wide the webs hang 3 - 0.68 = 2.32 m to either side of the centre.
            var corner = Bounds.Centre + V(x, 0, z) * (Bounds.Size / 2 - Grey(Inset));
            Hang(Remains.Cobweb(), corner.X, corner.Z, YawOf(V(x, 0, z)));
        }
    }

    /// <summary>Beams across the ceiling, from east to west.</summary>
    public void Beams(int count) =>
        Hang(Roofs.Beams(Bounds.Size.X - Faces.WallThickness, Bounds.Size.Z, count), Bounds.Centre.X, Bounds.Centre.Z);
}
