/*
 * Raises the outer skin of a building on the lines of its bounds: the constructor records the
 * footprint on the terrain, then gives each side a footing and a wall seen from outside. Openings
 * are matched by line and not by owner, so a doorway in a room whose wall shares the line cuts
 * this skin too. Roof is a separate call that sets a pitched roof on top of the bounds.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>The outside of a building. Its walls are cut by the openings of the rooms within.</summary>
public sealed class Shell
{
    private readonly MapBuilder map;
    private readonly Bounds bounds;
    private readonly Finish cladding;

    internal Shell(MapBuilder map, Bounds bounds, Decor decor)
    {
        (this.map, this.bounds, cladding) = (map, bounds, decor.Wall);
        var plan = Oblong.Under(bounds);
        map.Terrain.Footprints.Add(plan);
        // Each side starts at its left end as seen from outside, so North begins at the east
        // corner and runs west.
        South = Side(plan.Left, plan.Bottom, 0, plan.Width);
        West = Side(plan.Left, plan.Top, 90, plan.Height);
        North = Side(plan.Right, plan.Top, 180, plan.Width);
        East = Side(plan.Right, plan.Bottom, 270, plan.Height);

        Wall Side(float x, float z, float yaw, float length)
        {
            var line = new Site(V(x, bounds.Min.Y, z), yaw);
            map.Structure.Add(Faces.Footing(length, bounds.Size.Y, decor.Frames, decor.Floor), line, Fineness.Exterior);
            // The wall is in no zone, so Door, Barricade, WallBuy and Spot throw until In names
            // one.
            return Wall.Face(map, null, line, length, bounds.Size.Y, decor, isInside: false, Fineness.Exterior);
        }
    }

    public Wall North { get; }
    public Wall East { get; }
    public Wall South { get; }
    public Wall West { get; }

    /// <param name="trim">The fascia and the barge boards; painted joinery unless given.</param>
    public void Roof(float rise, Finish covering, bool ridgeRunsEast, Finish? trim = null)
    {
        var size = bounds.Size + Grey(Faces.WallThickness);
        // With the ridge running east, a building 10 m by 6 m spans 6 and is 10 long, each plus
        // the wall thickness, and the roof is turned by 90.
        var (span, length) = ridgeRunsEast ? (size.Z, size.X) : (size.X, size.Z);
        map.Place(
            Roofs.Pitched(span, length, rise, covering, cladding, trim),
            bounds.Centre with
            {
                Y = bounds.Max.Y,
            },
            ridgeRunsEast ? 90 : 0
        );
    }
}
