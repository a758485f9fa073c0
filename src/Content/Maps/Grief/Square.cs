/*
 * Lays out the square where the player starts and builds the props private to it. Describe opens
 * an outdoor area in the square's zone, puts in fixtures, raises the houses round it, adds two
 * fences with gates to the smithy and the hospital, then dresses the ground and calls Outskirts
 * for the distant scenery. Positions are map coordinates, even along a wall, where the number is
 * the map's x or z and not a distance from the corner. Well and Stall are modelled round their own
 * origin and then placed, while Bunting is drawn directly between two map points.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>Where the game begins: a ring of cobbles round the well, with the houses leaning in.</summary>
internal static class Square
{
    /// <summary>
    /// This lies 2.8 from the middle of the well, clear of its obstacle, whose corners reach about
    /// 2.05 out. The well is placed separately at 0, 0, so moving it means moving this too.
    /// </summary>
    public static readonly Vector3 ByTheWell = V(-2.3, 0, 1.6);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Square;
        var square = zone.Outdoors(x: (-12, 12.5f), z: (-10.5f, 10));
        square.Viewpoint("Square", -2.2f, -8.6f, yaw: 26, pitch: -13);
        square.Viewpoint("Houses", 8, 7, yaw: 222, pitch: -6);
        square.Viewpoint("Boarded window", -7.6f, -5, yaw: 250, pitch: -3);
        square.Spot(Fixture.PlayerStart, -3, -5.5f, yaw: 20);
        square.BossSpawn(7, 6, yaw: 220);
        square.Spot(Fixture.Barrel, 11.1f, -9);
        square.Mark(Piece.Collector, 4.6f, -3.4f);
        square.Mark(Piece.BodyBag, 9.8f, 8.2f);

        // North is +z and east is +x, so a house west of the square shows it its East face and
        // those to the south their North faces. The baker spans z -12 to -4.3, which is why -6.6
        // is a valid spot on that face.
        var baker = Houses.Build(map, (-20, -11.6f), (-12, -4.3f), 0xE0C8A0, ridgeRunsEast: true).East.In(zone);
        baker.Barricade(-6.6f, Houses.BackRoom(side: -1));
        var weaver = Houses.Build(map, (-11.3f, -4), (-18, -10), 0xE8E4D4, ridgeRunsEast: false).North.In(zone);
        weaver.Barricade(-6, Houses.BackRoom());
        weaver.WallBuy(-9.2f, Goods.Ranger);
        var grocer = Houses.Build(map, (-3.7f, 4), (-18, -10.5f), 0xD8A090, ridgeRunsEast: false).North.In(zone);
        grocer.Spot(Fixture.AmmoStash, -1.6f);
        grocer.Hang(Houses.Casement(isLit: true, 1.9f), 1.9f);
        grocer.Place(Containers.Sacks(), 2);
        var cooper = Houses.Build(map, (4.3f, 11.7f), (-18, -10), 0xB8C8C0, ridgeRunsEast: false).North.In(zone);
        cooper.Barricade(6.3f, Houses.BackRoom(side: -1));
        cooper.Hang(Houses.Casement(isLit: false), 9.4f);
        // The house itself is kept here instead of one face, because it stands between two zones:
        // its west side serves the square, its north and east sides the hospital.
        var doctor = Houses.Build(map, (12, 19), (-11, -3), 0xE8DCB8, ridgeRunsEast: true);
        doctor.West.In(zone).WallBuy(-5, Goods.Cottonmouth);
        doctor.West.Hang(Houses.Casement(isLit: true), -7.6f);
        doctor.North.In(zones.Hospital).WallBuy(16.4f, Goods.Armour);
        doctor.East.In(zones.Hospital).Spot(Fixture.PerkMachine, -7);

        zone.Fence((-12, 10), (-7, 10), Village.Railings).Door(-9.5f, zones.Smithy, 1000, Village.Gate, width: 3.4f);
        zone.Fence((12.5f, 9.4f), (12.5f, -3), Fences.Wire).Door(3, zones.Hospital, 1000, Village.Gate, width: 4);

        square.Place(Well(), 0, 0, yaw: 20);
        square.Place(Houses.StreetLamp(), -6.4f, 8.8f);
        square.Place(Houses.StreetLamp(), 11.3f, -1.2f);
        square.Place(Houses.StreetLamp(18), -3.9f, -9.4f);
        square.Place(Stall(), -10.4f, 6.4f, yaw: 270);
        square.Place(Containers.Barrel(), -10.8f, -9.2f);
        square.Place(Remains.BodyBag(), 5.2f, 8.6f, yaw: 8);
        square.Place(Seating.Chair(toppled: true), -8.6f, 3.6f, yaw: 70);
        map.Place(GroundCover.Meadow(15, 260), fineness: Fineness.Undergrowth);
        map.Place(Bunting(V(-11.4, 6.6, 4), V(11.4, 6.6, -5)));
        map.Place(Bunting(V(-7, 6.8, -9.4), V(7.2, 7.6, 9.4)));
        Outskirts(map);
    }

    private static void Outskirts(MapBuilder map)
    {
        int[] washes = [0xE8E4D4, 0xD8A090, 0xE0C8A0];
        (float X, float Z)[] plots = [(-28, -19), (14, -28), (-42, 24), (-2, 48), (54, 20), (47, -24), (-20, 44)];
        // The remainder cycles three washes over seven plots, and the yaw grows by 67 a plot, so
        // houses sharing a wash are turned differently: plots 0, 3 and 6 get 0, 201 and 402.
        foreach (var (index, (x, z)) in plots.Index())
            map.Place(Houses.Distant(washes[index % washes.Length]), x, z, index * 67, Fineness.Distant);
        foreach (var (x, z) in new[] { (36, 24), (52, -8), (22, 46), (-34, 2), (43, 36) })
            map.Place(Trees.Bare(15, forks: 2), x, z, fineness: Fineness.Distant);
        map.Place(Trees.Skyline(58, 84, 240), V(5, 0, 6), fineness: Fineness.Distant);
    }

    /// <summary>Eight-sided, under a tiled cap, with the sky's grey caught on the water a long way down.</summary>
    private static Prop Well() =>
        new(k =>
        {
            // Lathe profiles are pairs of radius and height, measured from the origin given first.
            // This one climbs the outside of the step, crosses its top and rises as the well's
            // wall to 0.95, where the coping starts.
            k.Lathe(default, 8, Village.Ashlar, [1.75, -0.2, 1.75, 0.14, 1.74, 0.15, 1.42, 0.16, 1.4, 0.17, 1.4, 0.95]);
            k.Lathe(
                Up * 0.95f,
                8,
                Masonry.Stone,
                [1.38, 0, 1.54, 0.02, 1.54, 0.16, 1.5, 0.2, 1.1, 0.2, 1.06, 0.16, 1.06, -0.4]
            );
            // The disc sits at 0.7, which is 0.45 below the rim at 1.15. Its radius of 1.1 is
            // wider than the 1.06 lining, so its edge is buried in the stone.
            k.Lathe(Up * 0.7f, 8, Wares.Glow(V(0.07, 0.085, 0.09)), [1.1, 0, 0, 0.01], SurfacePass.Emissive);
            k.Lathe(Up * 3.5f, 8, Village.VillagePantiles, [2.3, 0, 1.1, 0.65, 0.35, 1.5, 0, 2.1]);
            k.Lathe(Up * 3.5f, 8, Woods.BareBoards, [0, 0.7, 2.3, -0.02]);
            foreach (var (x, z) in Quadrants)
            {
                // Boxes are centred, so each post runs from 1.1 to 3.8: its foot is sunk 0.05 into
                // the rim and its head meets the boards under the tiles.
                k.Box(V(x * 0.92, 2.45, z * 0.92), V(0.18, 2.7, 0.18), Village.Oak, 0.02);
                k.Beam(V(x * 0.92, 2.8, z * 0.92), V(x * 1.45, 3.5, z * 1.45), 0.1, 0.1, Village.Oak);
            }
            k.Tube([V(-0.92, 2.6, -0.92), V(0.92, 2.6, 0.92)], 0.11, 0.11, 7, Village.Oak);
            k.Tube([Up * 1.9f, Up * 2.6f], 0.018, 0.018, 4, Village.Linen);
            // The bucket's lip is at 1.55 + 0.35 = 1.9, just where the rope above ends. Move one
            // and the other must follow.
            k.Lathe(Up * 1.55f, 9, Woods.BareBoards, [0, 0, 0.15, 0, 0.2, 0.35, 0.17, 0.35, 0.13, 0.05]);
            k.Place(Lamps.Candles(5, 1.5f), V(0, 1.15, -1.3));
            k.Obstacle(V(2.9, 1.15, 2.9), Surface.Concrete);
        });

    private static Prop Stall() =>
        new(k =>
        {
            k.Place(
                Furniture
                    .Table(2.8f, 1.1f)
                    .With(Oddments.Jars(1.4f), V(-0.4, Furniture.TableTop, 0))
                    .With(Lamps.Lantern(), V(0.9, Furniture.TableTop, 0))
            );
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.5, 0, z * 0.6), V(x * 1.5, 2.9 + z * 0.2, z * 0.6)], 0.04, 0.04, 5, Village.Oak);
            // Seven strips, each as wide as their 0.46 spacing, meet edge to edge. Odd negatives
            // leave -1 in C#, so the parity test compares with 0 and the colours alternate across
            // the middle.
            for (int stripe = -3; stripe <= 3; stripe++)
                k.Beam(
                    V(stripe * 0.46, 3.15, 0.8),
                    V(stripe * 0.46, 2.55, -1.1),
                    0.46,
                    0.02,
                    stripe % 2 == 0 ? Village.Linen : Fabrics.Cloth.Tinted(0x9C4038)
                );
        });

    /// <summary>The flags of a fair that was never held.</summary>
    private static Prop Bunting(Vector3 from, Vector3 to) =>
        Prop.Dressing(k =>
        {
            const float Sag = 0.7f;
            k.Wire(from, to, Sag);
            var half = (to - from).Unit() * 0.19f;
            // Thirty-one flags, the last at t = 0.99. The parabola 4 * Sag * t * (1 - t) is 0 at
            // both ends and 0.7 halfway, so the knots dip as the wire does.
            for (float t = 0.03f; t < 1; t += 0.032f)
            {
                var (knot, cloth) = (
                    Mix(from, to, t) - Up * (4 * Sag * t * (1 - t)),
                    Fabrics.Cloth.Tinted(k.Dice.Pick([0xD85040, 0xF0E8D0, 0x5888C0]))
                );
                // Each flag is drawn twice, mirrored by the sign of side, so that it has a face
                // toward either side of the line. The cloth is picked before this loop so both
                // faces match. At v = 1 it is about 0.39 wide, and at v = 0 it narrows almost to a
                // point 0.5 lower.
                foreach (int side in Sides)
                    k.Patch(
                        1,
                        1,
                        cloth,
                        SurfacePass.VertexLit,
                        (u, v) => knot + half * (side * (u * 2 - 1) * (v + 0.02f)) + Up * (v - 1) * 0.5f
                    );
            }
        });
}
