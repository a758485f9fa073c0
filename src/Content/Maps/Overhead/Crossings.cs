using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>The ways over and out of the water: scaffold boards laid roof to roof, and the iron fire escapes.</summary>
internal static class Crossings
{
    private const float Headroom = 4;

    private static readonly Finish Boards = Woods.Boards.Tinted(0x9C8C74, 0.5f);
    private static readonly Finish Scaffold = Metals.Enamel.Tinted(0x8C949C, 0.45f);

    /// <summary>Scaffold boards across a canal from west to east, with a tube rail on both sides that nobody goes over.</summary>
    public static Walkway Planks(
        MapBuilder map,
        Zone zone,
        (float West, float East) x,
        (float South, float North) z,
        float level
    )
    {
        var slab = new Oblong(x, z).Between(level - 0.12f, level);
        map.Place(
            new(k =>
            {
                for (float south = z.South; south < z.North - 0.1f; south += 0.3f)
                    k.Box(
                        V(slab.Centre.X, level - 0.05f, south + 0.14f),
                        V(slab.Size.X + k.Dice.Range(0.1f, 0.5f), 0.06f, 0.27f),
                        Boards,
                        0.01
                    );
                foreach (float edge in new[] { z.South + 0.1f, z.North - 0.1f })
                {
                    k.Tube([V(x.West, level + 1.05f, edge), V(x.East, level + 1.05f, edge)], 0.03, 0.03, 6, Scaffold);
                    k.Tube([V(x.West, level + 0.5f, edge), V(x.East, level + 0.5f, edge)], 0.03, 0.03, 6, Scaffold);
                    // The standards are clamped to a ledger tube under the boards' edge, which carries them.
                    for (float along = x.West + 0.4f; along < x.East; along += 1.8f)
                        k.Tube([V(along, level - 0.3f, edge), V(along, level + 1.1f, edge)], 0.03, 0.03, 6, Scaffold);
                    k.Tube([V(x.West, level - 0.27f, edge), V(x.East, level - 0.27f, edge)], 0.03, 0.03, 6, Scaffold);
                    // On the boards' outer edge, so that they leave no lip outside it to be stood on.
                    float outside = edge < slab.Centre.Z ? z.South - 0.05f : z.North + 0.05f;
                    k.Barrier(V(slab.Centre.X, level + 1, outside), V(slab.Size.X, 2.3f, 0.1f));
                }
                foreach (float below in new[] { x.West + 1, slab.Centre.X, x.East - 1 })
                    k.Box(V(below, level - 0.2f, slab.Centre.Z), V(0.12f, 0.16f, slab.Size.Z), Woods.Timber);
                k.Solid(slab.Centre, slab.Size, Surface.Wood);
            }),
            fineness: Fineness.Outdoor
        );
        return zone.Walkway(x, z, level, Surface.Wood);
    }

    /// <summary>
    /// A flight of iron stairs that rises from <paramref name="foot"/> along <paramref name="yaw"/>, and the area it
    /// stands in, from its foot to a head's height over its top.
    /// </summary>
    public static Walkway Escape(MapBuilder map, Zone zone, Vector3 foot, float yaw, float width, float rise, float run)
    {
        map.Place(Stairs.Flight(width, rise, run, Blocks.FireEscape, -1, 1), foot, yaw, Fineness.Outdoor);
        var far = foot + V(0, 0, run).Rotated(Rotations.Yaw(yaw));
        var across = V(0, 0, width / 2).Rotated(Rotations.Yaw(yaw + 90));
        var (west, east) = (Min(foot.X, far.X) - Abs(across.X), Max(foot.X, far.X) + Abs(across.X));
        var (south, north) = (Min(foot.Z, far.Z) - Abs(across.Z), Max(foot.Z, far.Z) + Abs(across.Z));
        return zone.Walkway((west, east), (south, north), foot.Y, Surface.Metal, rise + Headroom);
    }
}
