using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The hall under the dunes: two rows of columns, torches along the walls, and four slabs before the altar that send
/// the party back to the grove.
/// </summary>
internal static class TempleHall
{
    private const float Floor = 0.2f;
    private const float Height = 7;
    private static readonly float[] PlateXs = [-9, -3, 3, 9];

    public static void Describe(MapBuilder map, Zone zone)
    {
        var shell = map.Shell(
            x: (-14, 14),
            z: (52, 76),
            Floor,
            Height + 0.4f,
            Desert.Dressed,
            Desert.Carved,
            Desert.Carved
        );
        shell.Roof(1.2f, Desert.Carved, ridgeRunsEast: false);
        var hall = zone.Room(x: (-14, 14), z: (52, 76), Floor, Desert.Hall, Height);
        hall.Place(Beams(), 0, 64);
        hall.Viewpoint("Temple hall", -12, 53.6f, yaw: 38, pitch: -4);
        hall.Viewpoint("Altar", 2.5f, 65.5f, yaw: 348, pitch: 6);
        hall.Mark(Piece.Arrival, 0, 55, yaw: 0);
        hall.BossSpawn(0, 67);
        hall.West.Barricade(66, Approach.FromTheEarth);
        hall.East.Barricade(58, Approach.FromTheEarth);
        hall.South.Barricade(8, Approach.FromTheEarth);
        hall.Grave(-12.4f, 53.8f, yaw: 45);
        hall.Grave(12.4f, 74.2f, yaw: 225);
        hall.East.WallBuy(68, Goods.C4);
        foreach (float x in PlateXs)
            hall.Mark(Piece.Plate, x, 72.6f, yaw: 180);

        hall.Mark(Piece.Collector, 0, 63.6f);
        hall.Mark(Piece.RitualArea, -10.4f, 59.6f);
        hall.Mark(Piece.RitualArea, 10.4f, 65.6f);
        hall.Mark(Piece.Collectible, -13.1f, 70.4f, height: 1.05f);
        hall.Mark(Piece.Collectible, 13.1f, 54.6f, height: 1.05f);
        hall.Mark(Piece.Collectible, 0, 74.5f, height: 0.4f);

        foreach (int side in Sides)
        foreach (float z in new[] { 58f, 63.6f, 69.2f })
            hall.Place(Column(Height), side * 6.2f, z, yaw: side * 90);
        // Few torches, so that each lights its own stretch of wall and the corners between them stay dark.
        foreach (float z in new[] { 55f, 71 })
            hall.West.Hang(Desert.Torch(9, 8), z, 2.9f);
        hall.East.Hang(Desert.Torch(9, 8), 64, 2.9f);
        hall.South.Hang(Desert.Torch(9, 8), -4, 2.9f);
        hall.North.Hang(Desert.Torch(9, 8), 10.5f, 2.9f);

        // The king and his queen, seated either side of the altar, and what was last brought to them.
        foreach (int side in Sides)
        {
            hall.Place(Statues.Seated(isKing: side > 0), side * 7.6f, 74.5f);
            hall.Place(Offerings(), side * 7, 72.4f, yaw: side * 8);
        }
        hall.Place(Offerings(), -12.2f, 70.4f, yaw: 90);
        // Where the roof let go in the corners, with the blocks and the sand it brought down.
        hall.Place(Fall(), -11.6f, 57.6f, yaw: 200);
        hall.Place(Rubble(1.4f), 12.6f, 71.2f);
        hall.Place(Rubble(1.6f), -10.4f, 68.6f);
        hall.Place(Rubble(1.4f), 6.8f, 54.6f);
        hall.Place(Rubble(1.2f), -8.6f, 61.2f);
        foreach (var (x, z, yaw) in new[] { (3.4f, 58.8f, 30f), (-4.6f, 67.2f, 160f), (9.4f, 66.4f, 250f) })
            hall.Place(Sherds(), x, z, yaw);
        hall.Place(Plinth(), -13, 70.4f, yaw: 90);
        hall.Place(Plinth(), 13, 54.6f, yaw: 270);
        hall.Place(Altar(), 0, 75.3f);
        hall.North.Hang(Stele(), 0, 1.5f);
        foreach (var (x, z) in new[] { (-4f, 55.4f), (4f, 55.4f), (-5.6f, 74.6f), (5.6f, 74.6f) })
            hall.Place(Brazier(), x, z);
        // The nave between the columns is kept clear, where the fighting is; only what is underfoot lies in it.
        hall.Place(Brazier(lit: false), -12.4f, 62.4f);
        hall.Place(Fall(), 10.6f, 60.2f, yaw: 20);
        hall.Place(Desert.Mound(1.5f, 0.8f, Desert.BlownSand), -12.8f, 75);
        // The sand that sifts in along the foot of the walls, from the breaches and the roof's cracks.
        foreach (
            var (x, z, radius) in new[]
            {
                (-13.6f, 63f, 1.1f),
                (13.6f, 66.5f, 1f),
                (-7, 52.4f, 1.2f),
                (9.6f, 52.4f, 0.9f),
            }
        )
            hall.Place(Desert.Drift(radius), x, z);
        // Laid across the nave as it was turned to be opened, so that whoever comes up the hall sees the king's face.
        hall.Place(Coffin.Gilded(), 0, 69.8f);
        // Where the dig had reached: the lid logged and lit, the finds packed against the wall.
        hall.Place(Works.WorkLamp(18, 13), 11.6f, 61.6f, yaw: 125);
        hall.Place(Works.FindsCrate(), 12.9f, 62.8f, yaw: 84);
        hall.Place(Works.DroppedKit(), 8.8f, 68.4f, yaw: 200);
        hall.Cobwebs();
        // The painted band that still runs round the hall above the torches' smoke.
        hall.North.Hang(Frieze(27.4f), 0, 5.3f);
        hall.South.Hang(Frieze(27.4f), 0, 5.3f);
        hall.West.Hang(Frieze(23.4f), 64, 5.3f);
        hall.East.Hang(Frieze(23.4f), 64, 5.3f);
    }

    private static Finish Painted(int colour) => Plasters.Plaster.Tinted(colour, 0.3f);

    // The blue band that edges the beams' soffits, as the frieze is painted.
    private static readonly Finish Band = Wares.Plain.Tinted(0x2C5868, 0.35f);
    private static readonly Finish Ash = Masonry.Rubble.Tinted(0x3C3430, 0.2f);

    /// <summary>The statues' flesh: the warm stone itself, with the red-brown it was painted worn to a blush.</summary>
    private static readonly Finish Skin = Desert.Freestone.Tinted(0xC88C64, 0.25f);

    /// <summary>
    /// A band of painted plaster along a wall: lotus and papyrus in turn between cream borders, faded and flaking.
    /// </summary>
    private static Prop Frieze(float length) =>
        new(k =>
        {
            var (cream, ochre, blue, red) = (
                Painted(0xD8C8A0),
                Painted(0xB07C34),
                Painted(0x2C5C68),
                Painted(0x8C3428)
            );
            k.Box(V(0, 0, -0.02), V(length, 1, 0.03), ochre);
            foreach (int edge in Sides)
            {
                k.Box(V(0, edge * 0.5f, -0.04), V(length, 0.1, 0.03), cream);
                k.Box(V(0, edge * 0.6f, -0.04), V(length, 0.06, 0.03), blue);
            }
            int count = (int)(length / 1.2f);
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 1.2f;
                if (i % 2 == 0)
                {
                    // A lotus: its bloom as a fan of petals on a stem.
                    k.Box(V(x, -0.18, -0.045), V(0.05, 0.5, 0.02), blue);
                    foreach (int petal in new[] { -2, -1, 0, 1, 2 })
                    {
                        using (k.At(V(x, 0.08, -0.05), roll: petal * 22))
                            k.Box(Up * 0.17f, V(0.1, 0.34, 0.02), petal == 0 ? red : blue);
                    }
                }
                else
                {
                    foreach (int bar in new[] { -1, 0, 1 })
                        k.Box(V(x + bar * 0.18f, 0, -0.045), V(0.09, 0.8, 0.02), bar == 0 ? red : blue);
                }
            }
        });

    /// <summary>
    /// A papyrus-bundle column: eight stems cut in one with the shaft, standing on a round base, bound under the
    /// closed bud of the capital with painted bands, and a column of signs in a panel down its face toward -Z.
    /// </summary>
    private static Prop Column(float height) =>
        new(k =>
        {
            const int Stems = 8;
            float shaft = height - 2.1f;
            k.Lathe(default, 20, Desert.Worked.Shaded(0.9f), [0.95, 0, 0.95, 0.3, 0.88, 0.38, 0, 0.38]);
            k.Lathe(Up * 0.38f, 12, Desert.Worked, [0.5, 0, 0.5, shaft, 0, shaft]);
            for (int stem = 0; stem < Stems; stem++)
            {
                var at = Heading(stem * 360f / Stems) * 0.46f + Up * 0.38f;
                // Each stem swells from a narrowed foot, as the plant does, and tapers toward the binding.
                k.Lathe(at, 8, Desert.Worked, [0.14, 0, 0.21, 0.5, 0.22, shaft * 0.5f, 0.19, shaft, 0, shaft]);
            }
            float bind = 0.38f + shaft;
            foreach (
                var (y, colour) in new[] { (0f, 0x2C5C68), (0.12f, 0x8C3428), (0.24f, 0x2C5C68), (0.36f, 0xB07C34) }
            )
                k.Lathe(Up * (bind + y), 16, Painted(colour), [0.68, 0, 0.68, 0.11, 0, 0.11]);
            // The closed bud: it swells out over the binding and draws in to the abacus.
            k.Lathe(
                Up * (bind + 0.47f),
                16,
                Desert.Worked,
                [0.62, 0, 0.82, 0.35, 0.84, 0.7, 0.7, 1.05, 0.55, 1.2, 0, 1.2]
            );
            foreach (int sepal in new[] { 0, 60, 120, 180, 240, 300 })
            {
                var way = Heading(sepal);
                k.Beam(Up * (bind + 0.5f) + way * 0.66f, Up * (bind + 1.2f) + way * 0.8f, 0.1, 0.03, Painted(0x3C6C4C));
            }
            k.Box(Up * (height - 0.2f), V(1.5, 0.4, 1.5), Desert.Worked, 0.03);

            // The panel of signs that faces the nave, the king's names in it, flaking.
            Finish[] paints = [Painted(0x2C5C68), Painted(0x8C3428), Painted(0xB07C34)];
            k.Box(V(0, 3, -0.69), V(0.34, 3.4, 0.02), Desert.Soffit.Shaded(1.6f));
            for (float y = 4.4f; y > 1.6f; y -= 0.3f)
                Sign(k, V(0, y, -0.71), k.Dice.Range(0, 4), k.Dice.Pick(paints));
            k.Obstacle(V(1.5, height, 1.5), Surface.Concrete);
        });

    /// <summary>A bronze bowl of fire on three lion's legs, the hall's own light.</summary>
    private static Prop Brazier(bool lit = true) =>
        new(k =>
        {
            foreach (int leg in new[] { 0, 120, 240 })
                k.Tube(
                    [Heading(leg) * 0.38f, Heading(leg) * 0.3f + Up * 0.5f, Heading(leg) * 0.22f + Up * 0.95f],
                    0.05,
                    0.035,
                    6,
                    Metals.Copper
                );
            k.Lathe(Up * 0.85f, 14, Metals.Copper, [0.08, 0, 0.4, 0.2, 0.46, 0.3, 0.42, 0.32, 0.36, 0.24, 0, 0.24]);
            if (lit)
            {
                k.Place(Lamps.Fire(0.6f, 0.8f), Up * 1.05f);
                k.Place(Lamps.Fire(0.6f, 0.65f), Up * 1.05f, 90);
                k.Light(Up * 1.8f, Lamps.Firelight * 14, 9, halo: 1.6f);
            }
            else
                k.Lathe(Up * 1.07f, 12, Ash, [0.34, 0, 0.2, 0.06, 0, 0.08]);
            k.Obstacle(V(0.9, 1.2, 0.9), Surface.Metal);
        });

    /// <summary>
    /// An offering stand: a papyrus stem of sandstone on a square foot, bound in painted bands, that flares into the
    /// dish a vessel stands in.
    /// </summary>
    private static Prop Plinth() =>
        new(k =>
        {
            k.Box(Up * 0.1f, V(0.9, 0.2, 0.9), Desert.Carved, 0.03);
            k.Lathe(Up * 0.2f, 14, Desert.Dressed, [0.3, 0, 0.26, 0.08, 0.22, 0.55, 0.26, 0.62, 0.38, 0.76, 0.4, 0.8]);
            foreach (var (y, colour) in new[] { (0.5f, 0x2C5C68), (0.56f, 0x8C3428), (0.62f, 0x2C5C68) })
                k.Hoop(Up * (0.2f + y), 0.23f + (y - 0.5f) * 0.3f, 0.018, Painted(colour));
            k.Lathe(Up * 1, 14, Desert.Carved, [0.4, 0, 0.42, 0.04, 0.36, 0.05, 0, 0.03]);
            k.Stain(Up * 1.04f, 0.22f, V(0.2, 0.15, 0.1), wear: 0.4f);
            k.Obstacle(V(0.9, 1, 0.9), Surface.Concrete);
        });

    /// <summary>
    /// The carved slab over the altar: a winged disc in a frame, and rows of signs below it, their hollows dark
    /// with old soot.
    /// </summary>
    private static Prop Stele() =>
        new(k =>
        {
            k.Box(V(0, 2, -0.08), V(3, 4, 0.16), Desert.Worked.Shaded(0.85f), 0.03);
            k.Box(V(0, 4.1, -0.14), V(3.4, 0.3, 0.28), Desert.Dressed, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * 1.38, 2, -0.19), V(0.16, 3.9, 0.06), Desert.Dressed, 0.02);
            using (k.At(V(0, 3.5, -0.17), pitch: 90))
                k.Lathe(default, 20, Metals.Brass, [0.42, 0, 0.42, 0.05, 0, 0.08]);
            foreach (int side in Sides)
                for (int feather = 0; feather < 4; feather++)
                    k.Box(
                        V(side * (0.62 + feather * 0.12), 3.54 - feather * 0.05, -0.18),
                        V(0.1, 0.09 + 0.05 * (3 - feather), 0.04),
                        Desert.Dressed
                    );
            // Under the disc, the scene: the god enthroned at left, and the king before him holding out the offering
            // over a table of loaves, cut into the stone and painted.
            var (skin, white, blue, red) = (Skin, Painted(0xD8D0B8), Painted(0x2C5C68), Painted(0x8C3428));
            k.Box(V(0, 2.4, -0.162), V(2.6, 1.65, 0.01), Desert.Worked.Shaded(0.7f));
            // Cut large, so that it reads from the floor before the altar.
            using (k.At(V(0, 1.6, -0.17), scale: 1.25f))
            {
                k.Box(V(0, -0.02, 0), V(2.1, 0.04, 0.02), blue);
                using (k.At(V(-0.6, 0, -0.01)))
                {
                    // Each part is rounded and stands a little proud of the one behind it, as the sculptor cut them:
                    // the god seated on his block throne, face and legs in profile, shoulders to the front.
                    k.Box(V(-0.02, 0.28, 0.008), V(0.3, 0.56, 0.01), Desert.Carved);
                    k.Box(V(-0.15, 0.62, 0.004), V(0.06, 0.7, 0.01), Desert.Carved);
                    Relief(k, [V(-0.02, 0.6, 0), V(0.2, 0.6, 0)], 0.06, white);
                    Relief(k, [V(0.21, 0.58, 0), V(0.22, 0.3, 0), V(0.23, 0.06, 0)], 0.035, skin);
                    k.Ball(V(0.28, 0.04, -0.004), V(0.07, 0.025, 0.012), skin);
                    k.Ball(V(0, 0.84, -0.004), V(0.09, 0.21, 0.014), skin);
                    k.Ball(V(0.01, 1.1, -0.006), V(0.065, 0.08, 0.014), skin);
                    k.Ball(V(0.07, 1.09, -0.008), V(0.02, 0.015, 0.01), skin);
                    k.Box(
                        V(0, 1.28, -0.004),
                        V(0.09, 0.24, 0.02),
                        white,
                        0,
                        p => p with { X = p.X * (1 - 2.2f * p.Y) }
                    );
                    Relief(k, [V(0.05, 1.03, -0.004), V(0.07, 0.95, -0.004)], 0.014, blue);
                    Relief(k, [V(-0.02, 1.0, -0.006), V(0.05, 0.8, -0.006), V(0.17, 0.84, -0.006)], 0.028, skin);
                    k.Rod(V(0.18, 0.45, -0.01), V(0.19, 1.2, -0.01), 0.012, blue);
                }
                k.Box(V(-0.05, 0.15, -0.01), V(0.04, 0.3, 0.02), Desert.Carved);
                k.Box(V(-0.05, 0.31, -0.014), V(0.3, 0.03, 0.02), Desert.Carved);
                foreach (float x in new[] { -0.14f, -0.05f, 0.04f })
                    k.Box(V(x, 0.38 + Abs(x) * 0.5, -0.015), V(0.07, 0.12, 0.02), Painted(0xB07C34));
                using (k.At(V(0.5, 0, -0.01)))
                {
                    // The king striding in with the offering held out before him in both hands.
                    Relief(k, [V(0.1, 0.02, 0), V(0.06, 0.46, 0)], 0.038, skin);
                    Relief(k, [V(-0.12, 0.02, -0.002), V(-0.03, 0.46, -0.002)], 0.038, skin);
                    foreach (float x in new[] { 0.07f, -0.15f })
                        k.Ball(V(x, 0.02, -0.004), V(0.07, 0.022, 0.012), skin);
                    k.Box(
                        V(0, 0.54, -0.006),
                        V(0.26, 0.2, 0.02),
                        white,
                        0.005,
                        p => p with { X = p.X * (1.2f - 2 * p.Y) }
                    );
                    k.Ball(V(0, 0.8, -0.004), V(0.09, 0.2, 0.014), skin);
                    k.Ball(V(-0.01, 1.06, -0.006), V(0.062, 0.078, 0.014), skin);
                    k.Ball(V(-0.07, 1.05, -0.008), V(0.02, 0.015, 0.01), skin);
                    k.Ball(V(0.01, 1.13, -0.008), V(0.07, 0.05, 0.014), blue);
                    foreach (float y in new[] { 0.95f, 0.91f })
                        Relief(
                            k,
                            [V(-0.01, y, -0.01), V(-0.18, y - 0.06f, -0.01), V(-0.36, y - 0.04f, -0.01)],
                            0.025,
                            skin
                        );
                    k.Lathe(V(-0.44, 0.86, -0.01), 8, Painted(0xB89440), [0.02, 0, 0.05, 0.06, 0.04, 0.1, 0, 0.1]);
                }
            }
            // Columns of signs under the scene, each picked out in the blue, red or ochre it was painted.
            Finish[] paints = [blue, red, Painted(0xB07C34)];
            for (int column = 0; column < 7; column++)
            {
                float x = -0.9f + column * 0.3f;
                if (column > 0)
                    k.Box(V(x - 0.15, 1.05, -0.165), V(0.015, 1, 0.01), Desert.Soffit);
                for (float y = 1.4f; y > 0.6f; y -= 0.3f)
                    Sign(k, V(x, y, -0.17), k.Dice.Range(0, 4), k.Dice.Pick(paints));
            }
        });

    /// <summary>
    /// An offering table cut with the sign of a loaf on a mat, and what the last priests left on it: bread, a jar of
    /// wine, bowls, a bunch of lotus gone to paper; and the jars on the floor beside it.
    /// </summary>
    private static Prop Offerings() =>
        new(k =>
        {
            var (clay, bread) = (Painted(0x9C5C3C), Painted(0xA07040));
            k.Box(Up * 0.2f, V(1.1, 0.4, 0.6), Desert.Worked, 0.03);
            k.Box(V(0, 0.41, 0), V(0.9, 0.015, 0.42), Desert.Soffit);
            k.Box(V(0, 0.42, 0), V(0.2, 0.02, 0.12), Desert.Worked);
            foreach (var (x, z) in new[] { (-0.3f, -0.08f), (-0.12f, 0.1f), (0.05f, -0.1f) })
                k.Lathe(V(x, 0.42, z), 10, bread, [0.08, 0, 0.09, 0.03, 0.05, 0.08, 0, 0.09]);
            k.Lathe(
                V(0.32, 0.42, 0.08),
                12,
                clay,
                [0.05, 0, 0.1, 0.1, 0.11, 0.22, 0.05, 0.3, 0.05, 0.36, 0.07, 0.38, 0, 0.38]
            );
            foreach (float x in new[] { 0.15f, 0.38f })
                k.Lathe(
                    V(x, 0.42, -0.12),
                    12,
                    clay.Shaded(0.8f),
                    [0.03, 0, 0.09, 0.04, 0.1, 0.06, 0.08, 0.05, 0, 0.04]
                );
            for (int stem = 0; stem < 5; stem++)
            {
                var tip = V(-0.45 + stem * 0.05, 0.44, 0.2 + stem * 0.02);
                k.Rod(V(-0.05, 0.43, -0.05), tip, 0.006, Painted(0x5C6C3C));
                k.Lathe(tip, 6, Painted(0xB8A070), [0.01, 0, 0.035, 0.04, 0, 0.05]);
            }
            foreach (var (x, z, size) in new[] { (0.75f, 0.2f, 1f), (0.85f, -0.2f, 0.8f), (-0.75f, 0.15f, 0.9f) })
                using (k.At(V(x, 0, z), scale: size))
                    k.Lathe(
                        default,
                        12,
                        clay,
                        [0.06, 0, 0.16, 0.12, 0.18, 0.34, 0.09, 0.5, 0.08, 0.56, 0.1, 0.58, 0, 0.58]
                    );
            k.Obstacle(V(1.9, 0.5, 0.6), Surface.Concrete);
        });

    /// <summary>A wine jar fallen on its side and broken, its sherds spread where it rolled, and the stain it left.</summary>
    private static Prop Sherds() =>
        Prop.Dressing(k =>
        {
            var clay = Painted(0x9C5C3C);
            using (k.At(V(0, 0.17, 0), roll: 84))
                k.Lathe(
                    Up * -0.3f,
                    12,
                    clay,
                    [0.06, 0, 0.16, 0.12, 0.18, 0.34, 0.09, 0.5, 0.08, 0.56, 0.1, 0.58, 0.07, 0.58, 0.07, 0.52]
                );
            for (int i = 0; i < 9; i++)
            {
                var at = V(k.Dice.Range(0.3f, 1.1f), 0.015f, k.Dice.Spread(0.5f));
                using (k.At(at, k.Dice.Range(0, 180f), k.Dice.Spread(20), k.Dice.Spread(20)))
                    k.Box(default, V(k.Dice.Range(0.05f, 0.12f), 0.012, k.Dice.Range(0.04f, 0.09f)), clay.Shaded(0.9f));
            }
            k.Stain(V(0.5, 0, 0), 0.5f, V(0.24, 0.12, 0.1), wear: 0.5f);
        });

    /// <summary>Roof stone come down in pieces, with the chips and the sand that followed it.</summary>
    private static Prop Rubble(float radius) =>
        new(k =>
        {
            k.Place(Desert.Mound(radius * 0.8f, radius * 0.28f, Desert.BlownSand));
            for (int i = 0; i < 3 + (int)(radius * 2); i++)
            {
                var at = Heading(k.Dice.Range(0, 360f)) * k.Dice.Range(0.1f, radius * 0.8f);
                float size = k.Dice.Range(0.25f, 0.65f);
                using (k.At(at + Up * size * 0.3f, k.Dice.Range(0, 90f), k.Dice.Spread(25), k.Dice.Spread(25)))
                    k.Box(
                        default,
                        V(size * 1.4f, size * 0.8f, size),
                        Desert.Worked.Shaded(k.Dice.Range(0.8f, 1)),
                        0.04
                    );
            }
            for (int i = 0; i < 14; i++)
            {
                var at = Heading(k.Dice.Range(0, 360f)) * k.Dice.Range(0.3f, radius * 1.2f);
                float size = k.Dice.Range(0.05f, 0.14f);
                using (k.At(at + Up * size * 0.3f, k.Dice.Range(0, 90f), k.Dice.Spread(30)))
                    k.Box(default, V(size * 1.3f, size, size), Desert.Worked, 0.01);
            }
            k.Obstacle(V(radius * 1.3f, 0.6, radius * 1.3f), Surface.Concrete);
        });

    /// <summary>Where a roof block gave way: the lintel broken in two on the floor and the sand that poured in after it.</summary>
    private static Prop Fall() =>
        new(k =>
        {
            k.Place(Desert.Mound(1.6f, 0.9f, Desert.BlownSand));
            // A length of a cross beam, come down on its side with its painted band and its stars to the nave.
            using (k.At(V(-0.6, 0.35, -0.9), 14, 0, 6))
            {
                k.Box(default, V(2.2, 0.7, 0.8), Desert.Worked, 0.02);
                k.Box(V(0, 0.351, 0), V(2.1, 0.01, 0.5), Desert.StarCeiling.Tinted(0xFFFFFF, 0.3f));
                foreach (int face in Sides)
                    k.Box(V(0, 0.12, face * 0.405), V(2.1, 0.1, 0.01), Band);
                k.Box(V(1.12, 0.05, 0), V(0.06, 0.5, 0.6), Ash);
            }
            // A coffer's rim, its moulding still on it.
            using (k.At(V(1.2, 0.55, 0.5), -40, 18, -10))
            {
                k.Box(default, V(1.3, 0.7, 0.8), Desert.Worked.Shaded(0.9f), 0.02);
                foreach (int face in Sides)
                {
                    k.Box(V(0, 0.3, face * 0.41), V(1.3, 0.1, 0.02), Desert.Carved.Shaded(0.8f));
                    k.Box(V(0, 0.18, face * 0.405), V(1.3, 0.05, 0.01), Band);
                }
            }
            k.Obstacle(V(2.4, 0.9, 2.2), Surface.Concrete);
        });

    /// <summary>
    /// The roof's beams under the painted sky: an architrave along each row of columns and cross beams between them,
    /// which cut the stars into coffers, each beam's soffit edged in the hall's blue and ochre.
    /// </summary>
    private static Prop Beams() =>
        Prop.Dressing(k =>
        {
            const float Top = Height;
            foreach (int side in Sides)
            {
                k.Box(V(side * 6.2, Top - 0.4f, 0), V(1.1, 0.8, 24), Desert.Carved);
                k.Box(V(side * 6.2, Top - 0.81f, 0), V(0.8, 0.02, 23.6), Band);
            }
            for (float z = -10.4f; z <= 10.5f; z += 2.8f)
            {
                k.Box(V(0, Top - 0.25f, z), V(28, 0.5, 0.55), Desert.Carved.Shaded(0.9f));
                k.Box(V(0, Top - 0.505f, z), V(27.6, 0.02, 0.3), Band);
            }
        });

    /// <summary>One carved sign, set into a face that looks toward -Z: a reed, a sun, a bird or water.</summary>
    internal static void Sign(Sketch k, Vector3 at, int kind, Finish paint)
    {
        switch (kind)
        {
            case 0:
                k.Box(at, V(0.035, 0.22, 0.02), paint);
                using (k.At(at + V(0.03, 0.09, 0), roll: -30))
                    k.Box(default, V(0.03, 0.08, 0.02), paint);
                break;
            case 1:
                using (k.At(at, pitch: 90))
                    k.Lathe(default, 12, paint, [0.08, 0, 0.08, 0.02, 0, 0.02], SurfacePass.VertexLit);
                break;
            case 2:
                k.Box(at + V(0, -0.01, 0), V(0.14, 0.07, 0.02), paint, 0.01);
                k.Box(at + V(-0.07, 0.05, 0), V(0.05, 0.05, 0.02), paint, 0.01);
                k.Box(at + V(0.09, -0.03, 0), V(0.08, 0.025, 0.02), paint);
                k.Box(at + V(0, -0.08, 0), V(0.02, 0.07, 0.02), paint);
                break;
            default:
                for (int step = 0; step < 4; step++)
                {
                    using var _ = k.At(at + V(-0.09 + step * 0.06, step % 2 * 0.02, 0), roll: step % 2 == 0 ? 35 : -35);
                    k.Box(default, V(0.07, 0.02, 0.02), paint);
                }
                break;
        }
    }

    /// <summary>A limb in low relief along a path on a face that looks toward -Z, rounded as if cut from the slab.</summary>
    private static void Relief(Sketch k, Vector3[] path, double width, Finish paint) =>
        k.Tube(path, width / 2, width / 2 * 0.85, 6, paint);

    private static Prop Altar() =>
        new(k =>
        {
            k.Box(Up * 0.6f, V(3.2, 1.2, 0.9), Desert.Worked.Shaded(0.85f), 0.05);
            k.Box(Up * 1.25f, V(3.4, 0.1, 1), Desert.Worked, 0.02);
            k.Place(Lamps.Candles(5, 1.6f), V(-1.2, 1.3, 0.1));
            using (k.At(V(0, 0.62, -0.46), scale: 0.6f))
                k.Place(Frieze(4.6f));
            k.Obstacle(V(3.2, 1.3, 0.9), Surface.Concrete);

            // The step before it, where the last vessel waits.
            k.Box(V(0, 0.2, -0.8), V(1.2, 0.4, 0.7), Desert.Worked, 0.03);
            k.Obstacle(V(1.2, 0.4, 0.7), Surface.Concrete, V(0, 0, -0.8));
        });
}
