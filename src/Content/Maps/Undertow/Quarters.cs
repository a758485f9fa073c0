/*
 * Builds floor furnishings as props: each factory hands a drawing callback to a new prop, and the
 * callback models the piece around its own origin with the floor at y = 0. Heights are worked out
 * by hand so that parts meet, so moving one part usually means moving its neighbours. The
 * factories don't call each other; racking and mess table share a board finish and draw their
 * loads from the sketch's dice. Every callback ends by declaring one plain box as the obstacle,
 * sized separately from the drawn shapes, so a change of size must be made in both.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>What the shifts worked and lived with on the floors, besides the machines. Each faces -Z, its back at +Z.</summary>
internal static class Quarters
{
    public static readonly Finish Sand = Masonry.Rubble.Tinted(0xB0A078, 0.3f);

    private static readonly Finish Orange = Metals.Enamel.Tinted(0xC0602C, 0.45f);
    private static readonly Finish Board = Woods.Scuffed.Tinted(0xB8A890, 0.4f);

    /// <summary>A stoker's barrow of coal, its shovel stuck in it.</summary>
    public static Prop Barrow() =>
        new(k =>
        {
            k.Box(V(0, 0.62, 0), V(0.7, 0.36, 1), Metals.Rust, 0.03);
            Coal.Load(k, V(0, 0.79, 0), new(0.6f, 0.9f));
            foreach (int side in Sides)
            {
                k.Rod(V(side * 0.3, 0.5, -0.6), V(side * 0.34, 0.72, 1.2), 0.025, Metals.Iron);
                k.Rod(V(side * 0.3, 0.45, 0.3), V(side * 0.3, 0, 0.35), 0.02, Metals.Iron);
            }
            // The roll lays the lathe's upright axis along X, so the wheel turns in the barrow's
            // direction of travel. Its rim radius of 0.28 equals the hub height, which rests it on
            // the floor.
            using (k.At(V(0, 0.28, -0.62), roll: 90))
                k.Lathe(default, 12, Wares.Rubber, [0.05, -0.05, 0.26, -0.05, 0.28, 0, 0.26, 0.05, 0.05, 0.05]);
            k.Rod(V(0.1, 0.8, 0.1), V(0.25, 1.6, 0.6), 0.018, Woods.Timber);
            k.Box(V(0.07, 0.78, 0), V(0.24, 0.02, 0.28), Metals.Iron);
            k.Obstacle(V(0.8f, 0.9f, 1.9f), Surface.Metal);
        });

    /// <summary>Steel racking of two shelves and a top, orange as the stores' floor paint, loaded with what was sent down.</summary>
    public static Prop Racking(float width) =>
        new(k =>
        {
            const float Depth = 0.9f;
            float[] shelves = [0.15f, 1.25f, 2.35f];
            // Posts stand at both ends and the middle; the 0.01 keeps rounding from dropping the
            // last pair. Width must be above zero, or the step is zero and the loop never ends.
            for (float x = -width / 2; x <= width / 2 + 0.01f; x += width / 2)
                foreach (float z in new[] { -Depth / 2, Depth / 2 })
                    k.Box(V(x, 1.4, z), V(0.08, 2.8, 0.08), Orange);
            foreach (float y in shelves)
            {
                foreach (float z in new[] { -Depth / 2, Depth / 2 })
                    k.Box(V(0, y, z), V(width, 0.1, 0.06), Orange);
                k.Box(V(0, y + 0.06, 0), V(width - 0.1f, 0.025, Depth), Board);
            }
            // A width of 3 starts at -0.9 and stops before 1.1, giving two or three loads; a width
            // below 1 gives none.
            for (float x = -width / 2 + 0.6f; x < width / 2 - 0.4f; x += k.Dice.Range(0.8f, 1.2f))
            {
                // The board's top lies 0.0725 above the shelf height, so 0.08 sets a load just
                // clear of it. Only one shelf is filled at each x.
                float y = k.Dice.Pick(shelves) + 0.08f;
                if (k.Dice.OneIn(2))
                    k.Place(Containers.Crate(k.Dice.Range(0.55f, 0.75f)), V(x, y, 0), k.Dice.Spread(10));
                else
                    k.Place(Containers.OilDrum(k.Dice.Pick(Drums)), V(x, y, 0));
            }
            k.Place(Containers.Sacks(2), V(width / 4, shelves[0] + 0.08f, 0));
            k.Obstacle(V(width + 0.1f, 2.8f, Depth + 0.1f), Surface.Metal);
        });

    private static readonly int[] Drums = [0x4C6070, 0xC8A040, 0x6C7C5C];

    /// <summary>A long mess table with a bench down each side, and what the last shift to eat left on it.</summary>
    public static Prop MessTable(float length) =>
        new(k =>
        {
            k.Place(Furniture.Table(length, 0.9f));
            foreach (int side in Sides)
            {
                // The bench spans 0.61 to 0.95 from the centre line, so its outer edges match the
                // obstacle's depth of 1.9.
                k.Box(V(0, 0.47, side * 0.78), V(length - 0.2f, 0.06, 0.34), Board, 0.01);
                foreach (int end in Sides)
                    k.Box(V(end * (length / 2 - 0.35f), 0.22, side * 0.78), V(0.06, 0.44, 0.3), Metals.Iron);
            }
            for (float x = -length / 2 + 0.4f; x < length / 2 - 0.2f; x += k.Dice.Range(0.5f, 0.9f))
            {
                float z = k.Dice.Pick(Places);
                if (k.Dice.OneIn(3))
                    k.Place(Oddments.Pot(0.06f, Metals.Galvanised), V(x, Furniture.TableTop, z));
                else
                    k.Place(Oddments.Plate(), V(x, Furniture.TableTop, z));
            }
            k.Place(Lamps.Candles(2, 1.2f), V(length / 4, Furniture.TableTop, 0));
            k.Obstacle(V(length, 0.95f, 1.9f), Surface.Wood);
        });

    /// <summary>
    /// Offsets across the table, 0.17 in from the edges of its 0.9 depth; one side is picked per
    /// setting.
    /// </summary>
    private static readonly float[] Places = [-0.28f, 0.28f];

    /// <summary>The shift engineer's desk: the log open under a lamp still burning, a telephone, and the chair pushed back.</summary>
    public static Prop Desk() =>
        new(k =>
        {
            var steel = Metals.Enamel.Tinted(0x5C6470, 0.4f);
            k.Box(V(0, 0.75, 0), V(1.8, 0.05, 0.85), steel, 0.01);
            foreach (int side in Sides)
                k.Box(V(side * 0.62, 0.37, 0), V(0.5, 0.74, 0.8), steel, 0.01);
            k.Box(V(-0.2, 0.785, -0.1), V(0.55, 0.02, 0.38), Wares.Plain.Tinted(0xD8D0B8));
            // The spine tops out at 0.8025 against the pages' 0.795, so it shows as a dark fold.
            k.Box(V(-0.2, 0.79, -0.1), V(0.01, 0.025, 0.38), Wares.Plain.Tinted(0x403830));
            k.Box(V(0.55, 0.82, 0.1), V(0.24, 0.09, 0.2), Wares.Rubber, 0.02);
            // The lamp on its arm, throwing its pool on the log.
            k.Lathe(V(-0.65, 0.775, 0.2), 10, steel, [0.1, 0, 0.1, 0.03, 0.02, 0.05]);
            k.Tube([V(-0.65, 0.8, 0.2), V(-0.6, 1.2, 0.05), V(-0.4, 1.25, -0.05)], 0.012, 0.012, 4, steel);
            // Turned upside down at the arm's tip, the shade opens downward, its rim at 1.13, with
            // the bulb's centre inside it at 1.17.
            using (k.At(V(-0.4, 1.25, -0.05), pitch: 180))
                k.Lathe(default, 10, steel, [0.03, -0.02, 0.1, 0.1, 0.09, 0.12]);
            k.Ball(V(-0.4, 1.17, -0.05), V(0.035, 0.035, 0.035), Wares.Glow(V(2.6, 1.8, 1)), SurfacePass.Emissive);
            // Placed below the shade's rim and shifted from the bulb towards the log.
            k.Light(V(-0.35, 1.05, -0.1), Lamps.Warm * 3.5f, 5, halo: 0.3f, downward: 0.8f);
            k.Place(Seating.Chair(), V(0.1, 0, -0.95), 190);
            k.Obstacle(V(1.8f, 0.8f, 0.85f), Surface.Metal);
        });

    /// <summary>A wooden drum of cable on its side, part paid out along the floor.</summary>
    public static Prop CableDrum() =>
        new(k =>
        {
            // The axle lies along X at a height equal to the flanges' 0.7 radius, so both rims
            // touch the floor.
            using (k.At(Up * 0.7f, roll: 90))
            {
                foreach (int side in Sides)
                    k.Lathe(Up * (side * 0.42f), 16, Woods.Timber, [0, -0.04, 0.7, -0.04, 0.7, 0.04, 0, 0.04]);
                // Ends at 0.38 either way, exactly where the flanges' inner faces begin.
                k.Lathe(default, 16, Wares.Rubber, [0.5, -0.38, 0.5, 0.38]);
            }
            k.Tube(
                [V(0, 0.2, -0.5), V(0.2, 0.04, -1.1), V(0.9, 0.04, -1.6), V(1.6, 0.04, -1.5)],
                0.04,
                0.04,
                6,
                Wares.Rubber
            );
            // Covers the drum alone; the loose cable runs on past it.
            k.Obstacle(V(0.95f, 1.4f, 1.4f), Surface.Wood);
        });
}
