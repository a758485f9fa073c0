using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>
/// One floor of the shaft. It is described as if its stair ran up the north wall; every other floor is turned half
/// round, so that each stair arrives on the far side from the next.
/// </summary>
internal sealed class Gallery
{
    public const float Storey = 4.5f;
    public const float HalfWidth = 12;
    public const float HalfWell = 4.7f;

    private const float StairFoot = -3.5f;
    private const float StairHead = 4;
    private const float StairEdge = 8.55f;
    private const float StairWidth = HalfWidth - Faces.Half - StairEdge;

    private readonly MapBuilder map;
    private readonly int index;
    private readonly Floor floor;

    public Gallery(MapBuilder map, int index, Floor floor)
    {
        (this.map, this.index, this.floor) = (map, index, floor);
        Room = map.Zone(floor.Name)
            .Room((-HalfWidth, HalfWidth), (-HalfWidth, HalfWidth), LevelOf(index), floor.Decor, floor.Height);
    }

    public Room Room { get; }
    public Side North => new(Sign > 0 ? Room.North : Room.South, Sign);
    public Side East => new(Sign > 0 ? Room.East : Room.West, Sign);
    public Side South => new(Sign > 0 ? Room.South : Room.North, Sign);
    public Side West => new(Sign > 0 ? Room.West : Room.East, Sign);

    private int Sign => SignOf(index);
    private float Turned => index % 2 * 180;

    /// <summary>The top floor is level with the ground.</summary>
    public static float LevelOf(int index) => 0.25f + (index - 6) * Storey;

    /// <summary>Where the party comes back to life while this is the highest open floor.</summary>
    public static Site StartOf(int index) =>
        new(V(-7 * SignOf(index), LevelOf(index), -2.5f * SignOf(index)), 70 + index % 2 * 180);

    public void Place(Prop prop, float x, float z, float yaw = 0) => Room.Place(prop, x * Sign, z * Sign, yaw + Turned);

    public void Hang(Prop prop, float x, float z, float yaw = 0) => Room.Hang(prop, x * Sign, z * Sign, yaw + Turned);

    public void Spot(Fixture fixture, float x, float z, float yaw = 0) =>
        Room.Spot(fixture, x * Sign, z * Sign, yaw + Turned);

    public void Viewpoint(string name, float x, float z, float yaw, float pitch = 2) =>
        Room.Viewpoint(name, x * Sign, z * Sign, yaw + Turned, pitch);

    public void Furnish()
    {
        Viewpoint(floor.Name, floor.View.X, floor.View.Z, floor.View.Yaw);
        West.Barricade(-6.6f);
        East.Barricade(6.6f);
        // The machines follow the party up, so every floor keeps a place for each; they trade walls from floor to
        // floor, so that no two floors are laid out alike.
        Fixture[] machines = [Fixture.PerkMachine, Fixture.WeaponBox, Fixture.Workbench];
        var (first, second, third) = (machines[index % 3], machines[(index + 1) % 3], machines[(index + 2) % 3]);
        West.Spot(first, 2.4f);
        East.Spot(second, -1.2f);
        South.Spot(third, 6.4f);
        West.WallBuy(-1.8f, floor.Goods[0]);
        if (floor.Goods is [_, var east])
            East.WallBuy(2.8f, east);
        foreach (var side in new[] { East, West })
            side.Hang(Plant.Main(HalfWidth * 2 - 0.4f, floor.Paint), 0, 3.75f);

        float edge = HalfWell + 0.1f;
        // Each run of rail stops at the columns, bolted to the sides of their feet.
        foreach (var (from, to) in Quadrants.Zip(Quadrants.Skip(1).Append(Quadrants[0])))
        {
            var (start, end) = (V(from.X, 0, from.Z) * edge, V(to.X, 0, to.Z) * edge);
            var inset = Vector3.Normalize(end - start) * 0.3f;
            map.Place(
                Handrails.Along(
                    floor.Railing,
                    Room.At(start.X + inset.X, start.Z + inset.Z),
                    Room.At(end.X - inset.X, end.Z - inset.Z)
                )
            );
        }
        foreach (var (corner, (x, z)) in Quadrants.Index())
        {
            map.Place(Plant.Stanchion(floor.Height, floor.Column, floor.Railing), Room.At(x * edge, z * edge));
            float power = floor.Powers[corner % floor.Powers.Length];
            var light = floor.Pools?[corner] ?? floor.Light;
            Room.Hang(Lamps.Pendant(floor.Height - floor.Hung, power, 12, light), x * 8.4f, z * 6.8f);
        }
        foreach (int side in Sides)
        {
            Room.Hang(Plant.Girder(HalfWidth * 2 - 0.3f, 0.5f), 0, side * edge);
            Room.Hang(Plant.Girder(HalfWidth * 2 - 0.3f, 0.38f), side * edge, 0, yaw: 90);
        }
        map.Place(Plant.GirderLamp(floor.Light), Room.At(-edge * Sign, 0) + Up * (floor.Height - 0.75f), 270 + Turned);
        South.Hang(Plant.Numeral(index + 1, floor.Paint), 0, 2.9f);
        map.Place(Plant.Grime(), Room.At(0, 0));
        // The sea has been in before: the lower floors keep the lines where it stood.
        if (index < 2)
            map.Place(Plant.Tidemarks(HalfWidth - Faces.Half, index == 0 ? [0.5f, 1.1f] : [0.35f]), Room.At(0, 0));
        foreach (var (x, z) in new[] { (6.2f, -2.5f), (-6.4f, 3.2f), (2, -6.2f) })
            Hang(Plant.Chain(floor.Height - 2.9f), x, z);
        South.Hang(Plant.Bulkhead(floor.Light), 4.6f, 3.2f);
        floor.Furnish(this);
    }

    public void LeadUpTo(Gallery above)
    {
        const float Middle = StairEdge + StairWidth / 2;
        map.Well(Room, above.Room, (-HalfWell, HalfWell), (-HalfWell, HalfWell));
        map.Well(Room, above.Room, Span(StairFoot, StairHead), Span(StairEdge, StairEdge + StairWidth));
        map.Place(
            Stairs.Flight(StairWidth, Storey, StairHead - StairFoot, Plant.Steps, 1),
            At(StairFoot, Middle),
            90 + Turned,
            Fineness.Interior
        );
        map.Debris(
            Room.Zone,
            above.Room.Zone,
            At(StairFoot - 0.45f, Middle),
            90 + Turned,
            StairWidth,
            floor.Price,
            Plant.Blockage
        );
        Vector3[] rail =
        [
            At(StairFoot - 0.1f, HalfWidth - 0.25f),
            At(StairFoot - 0.1f, StairEdge - 0.1f),
            At(StairHead, StairEdge - 0.1f),
        ];
        map.Place(Handrails.Along(above.floor.Railing, [.. rail.Select(point => point + Up * Storey)]));
        map.Place(Plant.Bulkhead(V(1, 0.16, 0.08)), At(StairFoot - 0.6f, HalfWidth - Faces.Half) + Up * 3.4f, Turned);
    }

    private static int SignOf(int index) => index % 2 == 0 ? 1 : -1;

    private Vector3 At(float x, float z) => Room.At(x * Sign, z * Sign);

    private (float, float) Span(float from, float to) => Sign > 0 ? (from, to) : (-to, -from);

    /// <summary>A wall of the gallery, turned with it.</summary>
    internal readonly record struct Side(Wall Wall, int Sign)
    {
        public void Barricade(float at) => Wall.Barricade(at * Sign, Approach.Closet(Floors.Culvert));

        public void WallBuy(float at, Goods goods) => Wall.WallBuy(at * Sign, goods);

        public void Spot(Fixture fixture, float at) => Wall.Spot(fixture, at * Sign);

        public void Place(Prop prop, float at) => Wall.Place(prop, at * Sign);

        public void Hang(Prop prop, float at, float height = 2.3f) => Wall.Hang(prop, at * Sign, height);
    }
}

/// <summary>What sets a floor apart.</summary>
/// <param name="Price">Of the way up.</param>
/// <param name="View">Where the floor is first seen from, looking at what it was for.</param>
/// <param name="Goods">For the west wall, and the east if there are two.</param>
internal sealed record Floor(
    string Name,
    Decor Decor,
    int Paint,
    Vector3 Light,
    float Price,
    Goods[] Goods,
    Action<Gallery> Furnish,
    (float X, float Z, float Yaw) View
)
{
    public float Height { get; init; } = Gallery.Storey - Faces.WallThickness;

    /// <summary>Of the four lamps: they have aged apart, so that each floor lies in pools of light, no two alike.</summary>
    public float[] Powers { get; init; } = [30, 14, 24, 9];

    /// <summary>Of the four lamps, where some were changed for what the stores had: by default all the floor's own.</summary>
    public Vector3[]? Pools { get; init; }

    /// <summary>How high the lamps hang, below which their flex drops from the ceiling.</summary>
    public float Hung { get; init; } = 3.55f;

    /// <summary>What the columns at the well are cased in.</summary>
    public Finish Column { get; init; } = Plant.Column;

    /// <summary>What the floor hung on the mains where they pass through it.</summary>
    public Fitting Fitting { get; init; } = Fitting.Valve;

    /// <summary>The rails round the well and the stair, in the floor's own paint, so that each floor knows itself.</summary>
    public Finish Railing => Metals.Enamel.Tinted(Paint, 0.5f);
}

internal enum Fitting
{
    Valve,
    Lagged,
    Stencilled,
    Strainer,
    Cabled,
}
