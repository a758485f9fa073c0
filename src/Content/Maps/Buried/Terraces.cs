/*
 * Lays out the slope above the tunnels and builds the props for its shaft. Describe claims the
 * outdoor area, fences it, marks pieces and fixtures, then dresses the ground, all in map
 * coordinates. Some marks are repeated as plain numbers where the dressing must stand on them or
 * keep clear, so the two have to move together. Headframe and SignPost are modelled round their
 * own origins and set down from ShaftHead; Tunnels hangs ShaftSign too, pointing up.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The slope between the gate and the chapel, in rows that follow the hill, with the sexton's shaft down to the
/// tunnels in the middle of it.
/// </summary>
internal static class Terraces
{
    /// <summary>
    /// Describe sets the travel mark, headframe and sign from this X and Z, so the shaft moves as
    /// one; it does not read Y.
    /// </summary>
    public static readonly Vector3 ShaftHead = V(-6.5, 0, 13.8);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Terraces;
        var slope = zone.Outdoors(x: (-14, 14), z: (8, 28));
        slope.Viewpoint("Terraces", 12.4f, 21.4f, yaw: 245, pitch: -9);
        slope.Viewpoint("Shaft", -1, 21, yaw: 220, pitch: 8);

        var west = zone.Fence((-14, 8), (-14, 28), Sandstone.Railings);
        // The debris below repeats this centre, z = 20, and this width, 3.6, so that it fills the
        // opening; change both together.
        west.Doorway(20, width: 3.6f);
        map.Debris(
            zone,
            zones.Crypts,
            V(-14, map.Terrain.Height(-14, 20), 20),
            yaw: 270,
            width: 3.6f,
            1250,
            Sandstone.Sandfall
        );
        // The north edge is fenced in two runs that leave x from -6 to 6 open.
        var northWest = zone.Fence((-14, 28), (-6, 28), Sandstone.Boundary);
        northWest.Barricade(-10, Approach.FromTheEarth);
        var northEast = zone.Fence((6, 28), (14, 28), Sandstone.Boundary);
        northEast.WallBuy(8.6f, Goods.Cottonmouth);
        northEast.WallBuy(12.2f, Goods.Grenades);
        var east = zone.Fence((14, 28), (14, 8), Sandstone.Railings);
        // Positions on a fence are map coordinates, not distances from its start: this one is only
        // 20 long, yet 24 lies on it, between z = 28 and z = 8.
        east.Barricade(24, Approach.FromTheEarth);
        east.Door(14, zones.Lodge, 1250, Sandstone.Gate, width: 3.4f);

        slope.Mark(Piece.Travel, ShaftHead.X, ShaftHead.Z + 2.2f, yaw: 180);
        slope.Mark(Piece.DigSpot, 9, 21.2f, yaw: 200);
        slope.Mark(Piece.Collector, 5.4f, 15.4f);
        slope.Mark(Piece.Shootable, 10.6f, 13.4f, height: 4.7f);
        slope.Spot(Fixture.Helicopter, 1.5f, 17.5f, yaw: 0);
        slope.Spot(Fixture.Workbench, -11.4f, 25.4f, yaw: 90);
        slope.Spot(Fixture.BearTraps, 11.8f, 26.2f, yaw: 225);
        slope.Spot(Fixture.Barrel, -12.4f, 12.8f);
        slope.BossSpawn(-10.4f, 13.4f, yaw: 60);
        slope.Grave(12.4f, 20.2f, yaw: 250);
        slope.Grave(-12.4f, 15, yaw: 90);

        slope.Place(Headframe(), ShaftHead.X, ShaftHead.Z);
        slope.Place(SignPost(), ShaftHead.X + 1.5f, ShaftHead.Z + 2.3f, yaw: 180);
        // Shares x and z with the shootable marked above, whose height of 4.7 sits just over this
        // 4.4.
        slope.Place(Graves.Obelisk(4.4f), 10.6f, 13.4f);
        slope.Place(Graves.Obelisk(3.4f), -10.8f, 26.2f);
        slope.Place(Graves.LanternPost(8), 0.8f, 26.6f, yaw: 180);
        slope.Place(Graves.LanternPost(6), 12.2f, 17.4f, yaw: 270);
        // A row to each terrace, along the hill, the stones facing down it.
        foreach (float z in new[] { 12.6f, 20.2f })
        {
            // Stones too near the obelisk, the dig spot or the collector are left out. At z = 12.6
            // the stones at x = 9.6 and 11.6 go, each about 1.28 from the obelisk; at z = 20.2
            // those at 7.6 and 9.6 go, within 2 of the dig spot. The yaw varies by position rather
            // than by dice: 7.6 + 12.6 = 20.2, which leaves 6.2 after % 7, so that stone faces
            // 186.2.
            foreach (float x in new[] { -11.6f, -9.6f, 3.6f, 7.6f, 9.6f, 11.6f })
                if (
                    !(
                        Hypot(x - 10.6f, z - 13.4f) < 2
                        || Hypot(x - 9, z - 21.2f) < 2
                        || Hypot(x - 5.4f, z - 15.4f) < 2.5f
                    )
                )
                    slope.Place(Graves.Headstone(), x, z, yaw: 180 + (x + z) % 7);
        }
        slope.Place(Graves.Headstone(), 3.4f, 26.4f, yaw: 182);
        slope.Place(Graves.ChestTomb(), -4.6f, 26.4f, yaw: 90);
        slope.Place(Graves.ChestTomb(), 5.6f, 25.6f, yaw: 90);
        slope.Place(Graves.SunkCross(), 2.6f, 13.2f);
        slope.Place(Graves.SunkCross(), 5.2f, 20.4f, yaw: 30);
        slope.Place(Graves.OpenGrave(), -8.6f, 25.6f, yaw: 85);
        slope.Place(Remains.Wound(Sandstone.Linen, Sandstone.Twine), 2.4f, 20.8f, yaw: 40);
        map.Place(Dunes.Grass(14, 420), V(0, 0, 18), fineness: Fineness.Undergrowth);
    }

    /// <summary>A headframe of props over a shored shaft, with its windlass and a bucket on the rope.</summary>
    /// <summary>The sexton's painted board by the shaft, its hand pointing down, with a lamp to read it by.</summary>
    private static Prop SignPost() =>
        new(k =>
        {
            k.Box(Up * 1.1f, V(0.1, 2.2, 0.1), Sandstone.Props);
            using (k.At(V(0, 1.55, -0.06)))
                k.Place(ShaftSign(down: true));
            k.Tube([V(0, 2.15, 0), V(0.3, 2.15, 0), V(0.3, 2.05, 0)], 0.015, 0.015, 4, Metals.Iron);
            k.Place(Lamps.Lantern(3, 6), V(0.3, 1.75, 0));
        });

    /// <summary>A dark board with a pale hand painted on it, pointing down the shaft or up it; it faces -Z.</summary>
    public static Prop ShaftSign(bool down) =>
        Prop.Dressing(k =>
        {
            var paint = Woods.Paint.Tinted(0xE0D8C4, 0.3f);
            // Multiplies each vertical offset and the roll of the barbs, so one drawing serves
            // both ways. Pointing down, the barbs sit at y = -0.13 and the cuff at 0.28; pointing
            // up, the signs swap.
            float way = down ? -1 : 1;
            k.Box(default, V(0.5, 0.7, 0.04), Woods.Paint.Tinted(0x2C3430, 0.4f), 0.01);
            k.Box(V(0, -way * 0.08, -0.025), V(0.07, 0.34, 0.01), paint);
            foreach (int side in Sides)
                using (k.At(V(side * 0.07, way * 0.13, -0.025), roll: side * way * 45))
                    k.Box(default, V(0.06, 0.22, 0.01), paint);
            k.Box(V(0, -way * 0.28, -0.025), V(0.18, 0.05, 0.01), paint);
        });

    private static Prop Headframe() =>
        new(k =>
        {
            k.Obstacle(V(3.2, 1.1, 3.2), Surface.Wood);
            foreach (var (x, z) in Quadrants)
                k.Beam(V(x * 1.7, 0, z * 1.7), V(x * 0.3, 4.6, z * 0.3), 0.2, 0.2, Sandstone.Props);
            k.Box(Up * 4.6f, V(0.9, 0.22, 0.9), Sandstone.Props);
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.45, side * 1.45), V(3.1, 0.9, 0.12), Woods.BareBoards, 0.01);
                k.Box(V(side * 1.45, 0.45, 0), V(0.12, 0.9, 2.8), Woods.BareBoards, 0.01);
                k.Box(V(side * 1.05, 1.5, -1.3), V(0.12, 1.2, 0.14), Sandstone.Props);
            }

            // The mouth is dark but for something green far down; planks across it keep the careless out.
            k.Box(Up * 0.08f, V(2.6, 0.04, 2.6), Wares.Glow(V(0.012, 0.03, 0.016)));
            // The planks lie just above the 0.9 high boards, with gaps between them that let the
            // glow at the bottom show.
            foreach (float z in new[] { -0.9f, 0.15f, 1 })
                k.Box(V(k.Dice.Spread(0.1f), 0.94, z), V(2.9, 0.05, 0.26), Woods.BareBoards.Tinted(0x8C7C6C), 0.01);
            foreach (int side in Sides)
                k.Box(V(0.6 + side * 0.22, 1.2, 1.2), V(0.07, 0.6, 0.07), Sandstone.Props);
            k.Box(V(0.6, 1.35, 1.2), V(0.5, 0.05, 0.05), Sandstone.Props);
            // The lathe turns about Y, so the roll lays the drum across X; starting at -1.1
            // centres its 2.2 length between the uprights.
            using (k.At(V(0, 1.95, -1.3), roll: 90))
                k.Lathe(V(0, -1.1, 0), 10, Woods.Timber, [0.16, 0, 0.16, 2.2]);
            // The rope ends at 1.4, just inside the bucket, whose rim is at 1 + 0.42.
            k.Tube([V(0, 4.5, 0), V(0, 1.4, 0)], 0.02, 0.02, 4, Fabrics.Cloth.Tinted(0xA89070));
            k.Lathe(V(0, 1, 0), 10, Metals.Iron, [0.18, 0, 0.22, 0.4, 0.2, 0.42]);
            k.Place(Lamps.Lantern(8, 10), V(0.45, 4.1, 0.45));
            k.Light(V(0, 0.5, 0), V(0.45, 1, 0.55) * 3, 6, halo: 1.2f);
        });
}
