/*
 * Dresses the surroundings of the pitch, from the near terrace out to the skyline. PitchMap calls
 * Describe last and hands it only the map builder, so no zone is passed in here. Terrace and
 * Houses build props in local space with their fronts toward -Z, and the position and yaw given in
 * Describe set them in the map. Each placement also names its fineness: Exterior for the terrace,
 * Undergrowth for the meadows, Distant for the rest.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What lies beyond the hoardings: the open terrace behind the west goal, the town's roofs and the hills.</summary>
internal static class Outskirts
{
    public static void Describe(MapBuilder map)
    {
        map.Place(Terrace(30, 7), -33.5f, -1, yaw: 270, Fineness.Exterior);
        map.Place(GroundCover.Meadow(14, 300), V(-10, 0, -28), fineness: Fineness.Undergrowth);
        map.Place(GroundCover.Meadow(12, 260), V(20, 0, -30), fineness: Fineness.Undergrowth);
        (float X, float Z, float Yaw)[] rows =
        [
            (-62, 20, 80),
            (-58, -30, 100),
            (10, 70, 180),
            (50, 62, 200),
            (76, -30, 260),
            (30, -64, 350),
        ];
        // The remainder varies the rows without a fourth column in the table: they get 6, 7, 8, 6,
        // 7 and 8 houses.
        foreach (var (index, (x, z, yaw)) in rows.Index())
            map.Place(Houses(6 + index % 3), x, z, yaw, Fineness.Distant);
        map.Place(Electrics.TelegraphLine((46, -20), (60, -6), (62, 24), (56, 44)), fineness: Fineness.Distant);
        foreach (var (x, z) in new[] { (-44, -46), (18, -48), (-48, 44), (66, 40), (-8, 56) })
            map.Place(Trees.Bare(14, forks: 3), x, z, fineness: Fineness.Distant);
        map.Place(Trees.Skyline(70, 100, 260), V(0, 0, -4), fineness: Fineness.Distant);
    }

    /// <summary>Concrete steps with crush barriers, open to the sky, facing -Z.</summary>
    private static Prop Terrace(float width, int steps) =>
        new(k =>
        {
            var block = Masonry.Concrete.Tinted(0xB0ACA0, 0.45f);
            for (int step = 0; step < steps; step++)
                k.Box(V(0, 0.2 + step * 0.4, 0.55 + step * 0.7), V(width, 0.4 + step * 0.8, 0.7), block);
            // Barriers stand on odd rows only. At width 30, x runs from -13 to 9.5, giving six
            // rails 3 long with gaps of 1.5 to walk through.
            for (int row = 1; row < steps; row += 2)
            for (float x = 2 - width / 2; x < width / 2 - 1; x += 4.5f)
            {
                var (y, z) = (row * 0.4f + 0.4f, row * 0.7f + 0.3f);
                k.Tube([V(x, y, z), V(x, y + 1, z), V(x + 3, y + 1, z), V(x + 3, y, z)], 0.04, 0.04, 5, Metals.Rust);
            }
            k.Box(V(0, steps * 0.4 + 1, steps * 0.7 + 0.4), V(width, 2, 0.3), Masonry.Brick.Tinted(0x9C8C7C, 0.3f));
            k.Place(Lamps.YardLamp(14, 10, Lamps.Warm), V(width / 2 - 3, steps * 0.4 + 2.4, steps * 0.7 + 0.2));
        });

    /// <summary>A row of houses a long way off, with a lamp in one window.</summary>
    private static Prop Houses(int count) =>
        Prop.Dressing(k =>
        {
            for (int house = 0; house < count; house++)
            {
                // A pitch of 6.4 leaves 0.3 between walls 6.1 wide.
                float x = (house - count / 2f) * 6.4f,
                    height = 6.5f + k.Dice.Range(-0.3f, 0.4f);
                k.Box(
                    V(x, height / 2, 0),
                    V(6.1, height, 7.8),
                    Masonry.Brick.Tinted(k.Dice.Pick([0x9C7C6C, 0x8C7C74, 0xA89080]))
                );
                // The warp pinches the box into a gable: depth keeps its full value at Y -1.3 and
                // shrinks to nothing at 1.3. Changing the height of 2.6 means changing the divisor
                // too.
                k.Box(
                    V(x, height + 1.3, 0),
                    V(6.1, 2.6, 8.4),
                    Woods.Shingles.Tinted(0x6C6C74),
                    warp: p => p with { Z = p.Z * (0.5f - p.Y / 2.6f) }
                );
                // Starts inside the roof slope and ends 0.4 above the ridge.
                k.Box(V(x + 1.5, height + 2.2, 1), V(0.6, 1.6, 0.6), Masonry.Brick);
                // Rolled per house, so a row may show several lamps or none.
                var lit = k.Dice.OneIn(3) ? V(1.4, 0.8, 0.35) : V(0.04, 0.05, 0.06);
                k.Box(V(x - 1.2, height * 0.62, -4.03), V(1, 1.3, 0.02), Wares.Glow(lit));
                k.Box(V(x + 1.4, 1.6, -4.03), V(0.9, 1.2, 0.02), Wares.Glow(V(0.04, 0.05, 0.06)));
            }
        });
}
