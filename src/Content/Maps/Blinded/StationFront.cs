using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// What the station house wears on its front, facing -Z with its back on the wall: the hood over the door, the snow
/// that overhangs the eaves and the ice that hangs from it, and the things the crew kept to hand outside.
/// </summary>
internal static class StationFront
{
    private static readonly Finish Icicle = Wares.Plain.Tinted(0xC8DCE8, 0.1f);
    private static readonly Finish Green = Metals.Enamel.Tinted(0x3C5C4C, 0.35f);

    /// <summary>A lean-to hood of boards on two iron brackets, a cushion of snow on it and ice along its lip.</summary>
    public static Prop Hood(float width) =>
        new(k =>
        {
            using (k.At(V(0, 0, -0.75), pitch: -14))
            {
                k.Box(default, V(width, 0.1, 1.5), Snowbound.RedBoards, 0.02);
                k.Box(V(0, 0.13, 0.05), V(width - 0.1, 0.18, 1.4), Snowbound.Drift, 0.08);
                k.Box(V(0, -0.06, -0.74), V(width + 0.04, 0.16, 0.06), Snowbound.WhiteTrim, 0.01);
            }
            foreach (int side in Sides)
            {
                float x = side * (width / 2 - 0.15f);
                k.Beam(V(x, -0.95, -0.02), V(x, 0.12, -1.38), 0.06, 0.04, Snowbound.Steel);
                k.Beam(V(x, 0, -0.02), V(x, 0.12, -1.38), 0.06, 0.04, Snowbound.Steel);
            }
            Icicles(k, V(-width / 2, -0.05, -1.5), V(width / 2, -0.05, -1.5), 0.35f);
        });

    /// <summary>The snow overhanging the eave along a wall of the given length, and the icicles grown from its drip.</summary>
    public static Prop Eave(float length) =>
        Prop.Dressing(k =>
        {
            int lumps = (int)(length / 2);
            for (int lump = 0; lump < lumps; lump++)
            {
                float x = -length / 2 + (lump + 0.5f) * length / lumps;
                k.Tube(
                    [
                        V(x - length / lumps * 0.56f, 0, -0.62),
                        V(x, -0.06, -0.7),
                        V(x + length / lumps * 0.56f, 0, -0.62),
                    ],
                    k.Dice.Range(0.13f, 0.2f),
                    k.Dice.Range(0.13f, 0.2f),
                    6,
                    Snowbound.Drift
                );
            }
            Icicles(k, V(-length / 2, -0.16, -0.66), V(length / 2, -0.16, -0.66), 0.7f);
        });

    /// <summary>Icicles of uneven lengths along a line, the longest up to <paramref name="longest"/>.</summary>
    private static void Icicles(Sketch k, Vector3 from, Vector3 to, float longest)
    {
        int count = (int)(from.DistanceTo(to) / 0.22f);
        for (int i = 0; i < count; i++)
        {
            float length = longest * Pow(k.Dice.Value, 1.6f) + 0.05f;
            var at = Mix(from, to, (i + k.Dice.Range(0.2f, 0.8f)) / count);
            k.Lathe(at - Up * length, 4, Icicle, [0, 0, 0.035 * (0.6 + length), length]);
        }
    }

    /// <summary>An enamel thermometer on its board, its red line down near the bottom of the scale.</summary>
    public static Prop Thermometer() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(0.16, 0.62, 0.03), Metals.Enamel.Tinted(0xE8E4DC, 0.2f), 0.01);
            for (float y = -0.24f; y < 0.26f; y += 0.05f)
                k.Box(V(-0.035, y, -0.037), V(0.05, 0.008, 0.004), Wares.Plain.Tinted(0x2C2C30));
            k.Box(V(0.02, 0, -0.04), V(0.016, 0.5, 0.012), Wares.Plain.Tinted(0xDCE4E8));
            k.Box(V(0.02, -0.17, -0.046), V(0.012, 0.16, 0.006), Wares.Plain.Tinted(0xC02820));
            k.Lathe(V(0.02, -0.27, -0.045), 6, Wares.Plain.Tinted(0xC02820), [0.02, 0, 0.02, 0.03, 0, 0.03]);
        });

    /// <summary>A slatted bench against the wall, snow lying along its seat, where the crew knocked the snow off their boots.</summary>
    public static Prop Bench(float length) =>
        new(k =>
        {
            var boards = Woods.Boards.Tinted(0x6C5440, 0.4f);
            foreach (float z in new[] { -0.18f, -0.32f, -0.46f })
                k.Box(V(0, 0.46, z), V(length, 0.04, 0.12), boards, 0.01);
            foreach (float y in new[] { 0.7f, 0.86f })
                k.Box(V(0, y, -0.1), V(length, 0.1, 0.03), boards, 0.01);
            foreach (int side in Sides)
            {
                float x = side * (length / 2 - 0.12f);
                k.Box(V(x, 0.22, -0.34), V(0.06, 0.44, 0.5), Metals.Iron, 0.01);
                k.Box(V(x, 0.55, -0.08), V(0.06, 0.9, 0.05), Metals.Iron, 0.01);
            }
            k.Box(V(0.1, 0.52, -0.3), V(length - 0.4, 0.08, 0.36), Snowbound.Drift, 0.04);
            k.Obstacle(V(length, 0.9, 0.6), Surface.Wood);
        });

    /// <summary>Two snow shovels left leaning by the door, one upside down, their blades packed with snow.</summary>
    public static Prop Shovels() =>
        new(k =>
        {
            foreach (var (x, lean, flip) in new[] { (0f, 12f, false), (0.38f, -8f, true) })
                using (k.At(V(x, flip ? 1.3 : 0, -0.28), pitch: (flip ? 180 : 0) - 12, roll: lean))
                {
                    k.Tube([V(0, 0.28, 0), V(0, 1.25, 0)], 0.02, 0.02, 5, Woods.Varnish);
                    k.Box(V(0, 1.28, 0), V(0.14, 0.03, 0.03), Woods.Varnish);
                    k.Box(V(0, 0.16, -0.02), V(0.36, 0.36, 0.02), Green, 0.005);
                    k.Box(V(0, 0.1, -0.04), V(0.3, 0.18, 0.05), Snowbound.Drift, 0.02);
                }
        });

    /// <summary>The flue of the workshop's stove, out through the wall and up past the eave, with a cowl and guy wire.</summary>
    public static Prop Flue(float rise) =>
        new(k =>
        {
            k.Tube([default, V(0, 0, -0.45), V(0, 0.25, -0.6)], 0.1, 0.1, 8, Metals.Iron);
            k.Tube([V(0, 0.25, -0.6), V(0, rise, -0.6)], 0.1, 0.1, 8, Metals.Rust);
            k.Lathe(V(0, rise, -0.6), 8, Metals.Iron, [0.26, 0, 0.05, 0.2]);
            k.Lathe(V(0, rise + 0.16, -0.6), 8, Snowbound.Drift, [0.22, 0, 0.04, 0.1]);
            foreach (float y in new[] { 0.9f, rise - 1.2f })
                k.Beam(V(0, y, 0), V(0, y, -0.6), 0.04, 0.02, Snowbound.Steel);
        });

    /// <summary>A downpipe from the gutter to a shoe above the snow, frozen into a rope of ice where it runs over.</summary>
    public static Prop Downpipe(float height) =>
        new(k =>
        {
            k.Tube([V(0, 0.3, -0.12), V(0, height - 0.3, -0.12), V(0, height, -0.5)], 0.055, 0.055, 6, Snowbound.Steel);
            k.Tube([V(0, 0.3, -0.12), V(0, 0.2, -0.3)], 0.055, 0.06, 6, Snowbound.Steel);
            k.Lathe(V(0, 0.25, -0.3), 5, Icicle, [0.12, -0.25, 0.1, 0.05, 0, 0.12]);
        });
}
