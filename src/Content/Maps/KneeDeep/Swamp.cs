/*
 * Dresses the surroundings of the map in two separate steps. Describe puts fixed scenery into a
 * MapBuilder, from hand-written coordinates, while Flood adds the water to a MapScene. They share
 * no mutable state, and neither calls the other.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Wiring;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>All that is seen and never reached: black water, dead cypress, a drowned shack or two, and the far treeline.</summary>
internal static class Swamp
{
    /// <summary>
    /// Half the water's width: Flood doubles it, so 110 gives 220 across, centred on the origin.
    /// </summary>
    private const float Reach = 110;

    public static void Describe(MapBuilder map)
    {
        map.Place(Trees.Skyline(70, 95, 70), fineness: Fineness.Distant);
        // Distance from the origin picks the cypress variant: (-22, -22) lies about 31.1 out and
        // counts as far, (-4, -26) about 26.3 and does not. Yaw comes from x, so each tree keeps
        // its turn between builds, but moving one along x also rotates it.
        foreach (
            var (x, z, height) in new[]
            {
                (-40f, -18f, 11f),
                (-22, -22, 9),
                (-4, -26, 12),
                (14, -21, 8),
                (30, -24, 10),
                (44, -14, 13),
                (-48, 2, 12),
                (47, 6, 9),
                (-42, 22, 14),
                (-24, 38, 11),
                (-16, 44, 9),
                (18, 40, 12),
                (36, 36, 10),
                (46, 25, 13),
                (-6, 48, 14),
                (-56, 36, 12),
                (58, -2, 11),
            }
        )
            map.Place(
                Bayou.DeadCypress(height, isFar: Hypot(x, z) > 30),
                x,
                z,
                yaw: x * 7,
                Fineness.Outdoor with
                {
                    DrawDistance = Sketch.Always,
                }
            );
        // Unlike the trees, which are drawn at any range, reeds carry a draw distance of 60.
        foreach (
            var (x, z) in new[]
            {
                (-37f, -15f),
                (-12, -17),
                (3, -19),
                (21, -16),
                (38, -8),
                (-39, 12),
                (39, 15),
                (-28, 24),
                (12, 22),
                (26, 30),
            }
        )
            map.Place(Bayou.Reeds(2.2f, 30), x, z, fineness: Fineness.Undergrowth with { DrawDistance = 60 });
        map.Place(Camp.Cabin(), -42, 22, yaw: 130, Fineness.Distant);
        map.Place(Camp.Cabin(), 46, 25.5f, yaw: 250, Fineness.Distant);
        map.Place(Camp.Cabin(), -16, 43, yaw: 175, Fineness.Distant);
        // Stands about 2.2 from the cabin above, so move the two together.
        map.Place(Bayou.LanternPole(5, 9), -15, 41, yaw: 20);
    }

    public static void Flood(MapScene scene) =>
        scene.AddWater(
            V(0, KneeDeepMap.Waterline, 0),
            new()
            {
                Size = new(Reach * 2),
                Ripple = 0.06f,
                Deep = Colour.Hex(0x1C2A1E),
                Clarity = 0.35f,
            },
            V(Reach * 2, 1.4f, Reach * 2)
        );
}
