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
            hall.Place(Pillar(Height), side * 6.2f, z);
        foreach (float z in new[] { 55f, 61, 71 })
        {
            hall.West.Hang(Desert.Torch(), z, 2.9f);
            hall.East.Hang(Desert.Torch(), z + 3, 2.9f);
        }
        hall.South.Hang(Desert.Torch(), -4, 2.9f);
        hall.North.Hang(Desert.Torch(), 6, 2.9f);
        hall.Place(Plinth(), -13, 70.4f, yaw: 90);
        hall.Place(Plinth(), 13, 54.6f, yaw: 270);
        hall.Place(Altar(), 0, 75.3f);
        hall.North.Hang(Stele(), 0, 1.5f);
        foreach (var (x, z) in new[] { (-4f, 55.4f), (4f, 55.4f), (-5.6f, 74.6f), (5.6f, 74.6f) })
            hall.Place(Brazier(), x, z);
        hall.Place(Fall(), 10.6f, 60.2f, yaw: 20);
        hall.Place(Desert.Mound(1.2f, 0.7f), -11.2f, 74);
        hall.Place(Sarcophagus(), 0, 69.8f, yaw: 90);
        // Where the dig had reached: the lid logged and lit, the finds packed against the wall.
        hall.Place(Works.WorkLamp(), 11.6f, 61.6f, yaw: 125);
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

    /// <summary>Banded, with a lotus capital.</summary>
    private static Prop Pillar(float height) =>
        new(k =>
        {
            k.Box(Up * 0.2f, V(1.5, 0.4, 1.5), Desert.Carved, 0.04);
            k.Lathe(Up * 0.4f, 16, Desert.Dressed, [0.6, 0, 0.55, height - 1.6f]);
            for (float band = 1.2f; band < height - 1.8f; band += 1.3f)
                k.Lathe(Up * band, 16, Desert.Carved, [0.57, 0, 0.6, 0.08, 0.57, 0.16]);
            k.Lathe(Up * (height - 1.2f), 16, Desert.Carved, [0.55, 0, 0.8, 0.5, 0.9, 0.8, 0.6, 0.8]);
            k.Box(Up * (height - 0.2f), V(1.9, 0.4, 1.9), Desert.Dressed, 0.04);
            k.Obstacle(V(1.5, height, 1.5), Surface.Concrete);
        });

    /// <summary>A bronze bowl of fire on three lion's legs, the hall's own light.</summary>
    private static Prop Brazier() =>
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
            k.Place(Lamps.Fire(0.6f, 0.8f), Up * 1.05f);
            k.Place(Lamps.Fire(0.6f, 0.65f), Up * 1.05f, 90);
            k.Light(Up * 1.8f, Lamps.Firelight * 14, 11, halo: 1.6f);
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
            k.Box(V(0, 2, -0.08), V(3, 4, 0.16), Desert.Carved, 0.03);
            k.Box(V(0, 4.1, -0.14), V(3.4, 0.3, 0.28), Desert.Dressed, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * 1.38, 2, -0.19), V(0.16, 3.9, 0.06), Desert.Dressed, 0.02);
            using (k.At(V(0, 3.2, -0.17), pitch: 90))
                k.Lathe(default, 20, Metals.Brass, [0.42, 0, 0.42, 0.05, 0, 0.08]);
            foreach (int side in Sides)
                for (int feather = 0; feather < 4; feather++)
                    k.Box(
                        V(side * (0.62 + feather * 0.12), 3.24 - feather * 0.05, -0.18),
                        V(0.1, 0.09 + 0.05 * (3 - feather), 0.04),
                        Desert.Dressed
                    );
            // Columns of signs between cut rules, each picked out in the blue, red or ochre it was painted.
            Finish[] paints = [Painted(0x2C5C68), Painted(0x8C3428), Painted(0xB07C34)];
            for (int column = 0; column < 7; column++)
            {
                float x = -0.9f + column * 0.3f;
                if (column > 0)
                    k.Box(V(x - 0.15, 1.75, -0.165), V(0.015, 1.8, 0.01), Desert.Soffit);
                for (float y = 2.55f; y > 0.95f; y -= 0.3f)
                    Sign(k, V(x, y, -0.17), k.Dice.Range(0, 4), k.Dice.Pick(paints));
            }
        });

    private static readonly Finish Granite = Masonry.Stone.Tinted(0xA8544C, 0.2f);

    /// <summary>
    /// The great stone coffin in the middle of the hall, along +X: panels of painted signs sunk in its sides, its
    /// rounded lid levered half off and left skewed, the dark inside showing.
    /// </summary>
    private static Prop Sarcophagus() =>
        new(k =>
        {
            var (ochre, blue) = (Painted(0xC8A040), Painted(0x2C5C68));
            k.Box(Up * 0.1f, V(3, 0.2, 1.4), Desert.Carved, 0.03);
            k.Box(Up * 0.7f, V(2.7, 1, 1.15), Granite, 0.03);
            k.Box(Up * 1.14f, V(2.5, 0.02, 0.95), Granite.Shaded(0.12f));
            foreach (int side in Sides)
            {
                // A band of signs in ochre between blue rules along each side, and a panel at each end.
                k.Box(V(0, 0.72, side * 0.58), V(2.3, 0.5, 0.01), Granite.Shaded(0.7f));
                foreach (float y in new[] { 0.48f, 0.96f })
                    k.Box(V(0, y, side * 0.585), V(2.4, 0.04, 0.015), blue);
                for (int sign = 0; sign < 11; sign++)
                    k.Box(
                        V(-1.05 + sign * 0.21, 0.72 + k.Dice.Spread(0.08f), side * 0.588),
                        V(k.Dice.Range(0.06f, 0.13f), k.Dice.Range(0.1f, 0.24f), 0.01),
                        ochre
                    );
                k.Box(V(side * 1.355, 0.72, 0), V(0.01, 0.5, 0.7), Granite.Shaded(0.7f));
                // The sun disc carved on each end, standing out from the panel.
                using (k.At(V(side * 1.36, 0.72, 0), roll: side * -90))
                    k.Lathe(default, 12, ochre, [0.12, 0, 0.12, 0.01, 0, 0.012], SurfacePass.VertexLit);
            }
            using (k.At(V(0.35, 1.28, 0.22), 12))
            {
                // The slab, and its crown: a ridge with sloping faces, whose flat top carries the line of signs.
                k.Box(default, V(2.75, 0.16, 1.2), Granite, 0.04);
                k.Box(Up * 0.15f, V(2.65, 0.14, 1.1), Granite, 0, p => p with { Z = p.Y > 0 ? p.Z * 0.3f : p.Z });
                for (int sign = 0; sign < 9; sign++)
                    k.Box(V(-1.1 + sign * 0.27, 0.225, 0), V(0.12, 0.02, 0.16), ochre);
            }
            k.Obstacle(V(3, 1.4, 1.4), Surface.Concrete);
        });

    /// <summary>Where a roof block gave way: the lintel broken in two on the floor and the sand that poured in after it.</summary>
    private static Prop Fall() =>
        new(k =>
        {
            k.Place(Desert.Mound(1.6f, 0.9f));
            using (k.At(V(-0.6, 0.35, -0.9), 14, 0, 6))
                k.Box(default, V(2.2, 0.7, 0.8), Desert.Worked, 0.06);
            using (k.At(V(1.2, 0.55, 0.5), -40, 18, -10))
                k.Box(default, V(1.3, 0.7, 0.8), Desert.Worked.Shaded(0.9f), 0.06);
            k.Obstacle(V(2.4, 0.9, 2.2), Surface.Concrete);
        });

    /// <summary>One carved sign, set into a face that looks toward -Z: a reed, a sun, a bird or water.</summary>
    private static void Sign(Sketch k, Vector3 at, int kind, Finish paint)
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
