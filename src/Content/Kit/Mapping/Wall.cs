/*
 * Gives the map's description a handle on one side of a wall or fence, to cut openings in it and
 * put things against it. Face and Fence register the geometry as a deferred piece of the map's
 * Structure and return the handle; later calls add openings to the Structure, which the piece
 * reads back when it is sketched. SiteAt turns a map coordinate into a place on the line, and
 * Facing moves that place out to the visible face. Doors, barricades, wall buys and fixture spots
 * need a zone, given at creation or by In, which returns a copy and leaves this handle as it was.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// One side of a wall or a fence. A place along it, <c>at</c>, is the map's own coordinate: x if it runs mostly east
/// and west, z if north and south.
/// </summary>
public sealed record Wall
{
    public const float DoorWidth = 2.3f;
    public const float DoorHeight = 3;

    private const float SillHeight = 1.05f;
    private const float FixtureSetBack = 0.65f;

    private Wall() { }

    private MapBuilder Map { get; init; } = null!;
    private Zone? Owner { get; init; }

    /// <summary>Its left end, facing it.</summary>
    private Site Line { get; init; }

    private float Length { get; init; }
    private Finish Frame { get; init; } = Woods.Timber;
    /// <summary>
    /// Set for fences: SiteAt then takes its height from the terrain under the point and not from
    /// the start of the line.
    /// </summary>
    private bool FollowsGround { get; init; }

    /// <summary>What it is, if it is a fence.</summary>
    private FenceStyle? Fencing { get; init; }
    /// <summary>
    /// When set, Line faces out of the room; on the outside of a building it faces in. Window turns
    /// its glazing by 180 to make up for that.
    /// </summary>
    private bool IsInside { get; init; }
    private Fineness PropFineness => IsInside ? Fineness.Furniture : Fineness.Outdoor;
    private Zone Zone => Owner ?? throw new InvalidOperationException("This wall is in no zone: name one with In().");

    /// <summary>The outside of a building, as a side of the zone that lies against it.</summary>
    public Wall In(Zone zone) => this with { Owner = zone };

    public void Doorway(float at, float width = DoorWidth, float height = DoorHeight) =>
        Open(SiteAt(at), width, height, isPassage: true);

    public void Door(
        float at,
        Zone to,
        float price,
        DoorStyle style,
        float width = DoorWidth,
        float height = DoorHeight
    )
    {
        Doorway(at, width, height);
        Map.Plan.Doors.Add(new(Zone, to, SiteAt(at), width, height, price, style));
    }

    /// <summary>It lets in light and nobody.</summary>
    public void Window(float at, Glazing glazing, float width = 1.6f, float height = 2.1f, float sill = SillHeight)
    {
        // The site is at the sill and not the floor, so a window of default size is cut from 1.05
        // to 3.15 m above the line.
        var site = SiteAt(at, sill);
        Open(site, width, height, isPassage: false);
        Map.Place(glazing.Build(width, height), site.Position, site.Yaw + (IsInside ? 0 : 180), Fineness.Outdoor);
        LetInMoon(site, width, height);
    }

    /// <summary>A boarded opening, with a closed-in approach behind it where its zombies appear.</summary>
    public void Barricade(float at, Approach approach)
    {
        // The boards reach the lower of door height and the fence's posts: 2 m posts give 2 m,
        // while a wall, which has no posts, gives the full 3 m.
        var barricade = new BarricadeSite(
            Zone,
            SiteAt(at),
            Map.Barricading,
            Min(DoorHeight, Fencing?.PostHeight ?? DoorHeight)
        );
        if (Fencing is { } fencing)
        {
            // A gap in a fence has no frame to board: posts are driven in for the boards, and patched up to its top.
            Map.Structure.Openings.Add(new(barricade.Site, DoorWidth, DoorHeight, IsPassage: true));
            Map.Place(
                Fences.Gap(DoorWidth, barricade.Height, fencing),
                barricade.Site.Position,
                Line.Yaw,
                Fineness.Outdoor
            );
        }
        else
            Doorway(at);
        Map.Plan.Barricades.Add(barricade);
        Map.Plan.Spawns.Add(approach.LayOut(Map, barricade));
        if (approach.IsOpenToSky)
            LetInMoon(SiteAt(at, 0.8f), DoorWidth, DoorHeight - 0.8f);
    }

    public void WallBuy(float at, Goods goods) => Map.Plan.WallBuys.Add(new(Zone, Facing(at, 0), goods));

    /// <summary>Keeps a place for a fixture with its back to the wall. A note is pinned to it.</summary>
    public void Spot(Fixture fixture, float at) =>
        Map.Plan.Spots.Add(
            new(Zone, fixture == Fixture.Note ? Facing(at, 0.03f, 1.8f) : Facing(at, FixtureSetBack), fixture)
        );

    /// <summary>Marks a place on its face.</summary>
    public void Mark(Enum kind, float at, float height = 1.7f) => Map.Plan.Marks.Add(new(kind, Facing(at, 0, height)));

    /// <summary>Stands a prop with its back to the wall.</summary>
    public void Place(Prop prop, float at)
    {
        // A prop that reaches 0.3 m behind its own origin stands 0.36 m off the face, which leaves
        // a gap of 0.06 m; one with no depth behind it goes right on the face.
        float back = prop.MeasureBack();
        Map.Place(prop, Facing(at, back > 0.01f ? back + 0.06f : 0).Position, Line.Yaw, PropFineness);
    }

    public void Hang(Prop prop, float at, float height = 2.3f) =>
        Map.Place(prop, Facing(at, 0, height).Position, Line.Yaw, PropFineness);

    internal static Wall Face(
        MapBuilder map,
        Zone? zone,
        Site line,
        float length,
        float height,
        Decor decor,
        bool isInside,
        Fineness fineness
    )
    {
        var structure = map.Structure;
        // The sign picks which side of the line the face is built on, so a room's wall and a
        // shell's wall can share a line and still show opposite faces.
        float inset = isInside ? Faces.Half : -Faces.Half;
        // The holes are looked up inside the function, when the map is sketched, so openings made
        // after this call, or from another wall on the same line, are cut as well.
        structure.Add(
            () =>
                Faces.Wall(length, height, inset, decor, structure.HolesIn(line, false), structure.HolesIn(line, true)),
            line,
            fineness
        );
        return new()
        {
            Map = map,
            Owner = zone,
            Line = line,
            Length = length,
            Frame = decor.Frames,
            IsInside = isInside,
        };
    }

    internal static Wall Fence(
        MapBuilder map,
        Zone? zone,
        (float X, float Z) from,
        (float X, float Z) to,
        FenceStyle style
    )
    {
        var run = V(to.X - from.X, 0, to.Z - from.Z);
        // A line runs to the right of the way it faces, hence the quarter turn back: a fence drawn
        // eastwards has a yaw of 0, faces north, and is used from the south.
        var line = new Site(V(from.X, map.Terrain.Height(from.X, from.Z), from.Z), YawOf(run) - 90);
        map.Structure.Add(
            new Prop(k =>
            {
                // Only the left and right of a gap matter here. On sloping ground its height may
                // lie far from the start of the line, so it is overwritten to cover the whole
                // strip from 0 to 1 used below.
                var gaps = map
                    .Structure.HolesIn(line, true)
                    .Select(gap => gap.Grown(0.12f) with { Bottom = -1, Top = 2 });
                // Each stretch starts at ground level at its own left end. A 20 m fence with a
                // barricade 10 m along is built from 0 to 8.73 and from 11.27 to 20.
                foreach (var stretch in new Oblong(0, 0, run.Length(), 1).Without(gaps))
                    k.Place(Fences.Run(stretch.Width, style), k.Ground(stretch.Left, 0));
            }),
            line,
            Fineness.Outdoor
        );
        return new()
        {
            Map = map,
            Owner = zone,
            Line = line,
            Length = run.Length(),
            FollowsGround = true,
            Fencing = style,
        };
    }

    private Site SiteAt(float at, float height = 0)
    {
        var along = Heading(Line.Yaw + 90);
        // Dividing by the larger component turns a map coordinate into metres along the line,
        // whichever way it runs. From x = 10 running west, 7 gives (7 - 10) / -1 = 3 m; on a slant
        // of (0.8, 0.6) from x = 0, 4 gives 5 m.
        float distance =
            Abs(along.X) > Abs(along.Z) ? (at - Line.Position.X) / along.X : (at - Line.Position.Z) / along.Z;
        if (distance < 0 || distance > Length)
            throw new ArgumentOutOfRangeException(
                nameof(at),
                at,
                $"That is off the wall that starts at {Line.Position}."
            );
        var point = Line.Position + along * distance;
        if (FollowsGround)
            point.Y = Map.Terrain.Height(point.X, point.Z);
        return Line with { Position = point + Up * height };
    }

    /// <summary>
    /// Steps back from the middle of the wall towards the viewer and turns about, so that the site
    /// looks away from the wall. Place and Hang take only its position and keep the wall's own yaw.
    /// </summary>
    private Site Facing(float at, float offFace, float height = 0) =>
        new(SiteAt(at, height).Position - Line.Facing * (Faces.Half + offFace), Line.Yaw + 180);

    /// <summary>
    /// The opening cuts every wall on its line, but the lining is added once per call, so an
    /// opening shared by a room and its shell is described from one side only. A threshold is laid
    /// just for passages.
    /// </summary>
    private void Open(Site site, float width, float height, bool isPassage)
    {
        Map.Structure.Openings.Add(new(site, width, height, isPassage));
        Map.Structure.Add(Frames.Lining(width, height, Frame), site, Fineness.Interior);
        if (isPassage)
            Map.Structure.Add(Frames.Threshold(width), site, Fineness.Interior);
    }

    private void LetInMoon(Site site, float width, float height)
    {
        // Only a wall seen from inside gets shafts, and only if it faces within 60 degrees of the
        // moon. They take the moon's direction as it is on the map, so they are placed with no
        // yaw.
        if (IsInside && Dot(site.Facing, Map.Sky.ToMoon) > 0.5f)
            Map.Place(
                Frames.Shafts(width, height, Map.Sky.ToMoon),
                site.Position + Up * height / 2 - site.Facing * 0.3f,
                0,
                Fineness.Furniture
            );
    }
}
