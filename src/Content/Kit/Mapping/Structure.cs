using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// The scenery of a map, as props at their places. Walls and floors are cut round openings and wells only when it is
/// sketched, so a map may describe them in any order.
/// </summary>
internal sealed class Structure
{
    private readonly List<(Func<Prop> Prop, Site Site, Fineness Fineness)> pieces = [];

    public List<Opening> Openings { get; } = [];

    /// <summary>Holes through ceilings, floors and the ground.</summary>
    public List<Bounds> Wells { get; } = [];

    public List<Bounds> Interiors { get; } = [];

    public void Add(Prop prop, Site site, Fineness fineness) => Add(() => prop, site, fineness);

    public void Add(Func<Prop> prop, Site site, Fineness fineness) => pieces.Add((prop, site, fineness));

    /// <summary>The openings on a line that starts at a site and runs to its right, as rectangles on it.</summary>
    public Oblong[] HolesIn(Site line, bool passagesOnly) =>
        [
            .. from opening in Openings
            let offset = opening.Site.Position - line.Position
            where
                (opening.IsPassage || !passagesOnly)
                && Abs(Dot(offset, line.Facing)) < Faces.Half
                && Abs(Dot(opening.Site.Facing, line.Facing)) > 0.99f
            let middle = Dot(offset, Heading(line.Yaw + 90))
            select new Oblong(
                middle - opening.Width / 2,
                offset.Y,
                middle + opening.Width / 2,
                offset.Y + opening.Height
            ),
        ];

    public Oblong[] WellsAt(float height) =>
        [.. Wells.Where(well => height > well.Min.Y - 0.05f && height < well.Max.Y + 0.05f).Select(Oblong.Under)];

    public void SketchOn(Sketch sketch)
    {
        foreach (var (prop, site, fineness) in pieces)
        {
            (sketch.Detail, sketch.DrawDistance) = fineness;
            sketch.Place(prop(), site.Position, site.Yaw);
        }
    }
}

/// <summary>A hole through every wall that stands on its line. A passage can be walked through.</summary>
internal readonly record struct Opening(Site Site, float Width, float Height, bool IsPassage)
{
    public Bounds Bounds =>
        Bounds.Around(Site.Position + Up * Height / 2, Vector3.Abs(Heading(Site.Yaw + 90)) * Width + Up * Height);
}

/// <summary>What may be spent on a piece of scenery: lightmap texels to the metre, and from how far it is drawn.</summary>
public readonly record struct Fineness(float Detail, float DrawDistance)
{
    public static Fineness Interior => new(12, Sketch.Always);
    public static Fineness Furniture => new(12, 22);
    public static Fineness Exterior => new(7, Sketch.Always);
    public static Fineness Outdoor => new(8, 60);
    public static Fineness Undergrowth => new(4, 28);
    public static Fineness Distant => new(3, Sketch.Always);
}
