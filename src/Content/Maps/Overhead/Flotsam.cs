using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The street under the flood, and what floats on it: the tops of its lamp posts and its cars, a shop's awning still
/// on its brackets, and the rafts of wreck and rubbish that the current has packed against the walls.
/// </summary>
internal static class Flotsam
{
    private const float W = OverheadMap.Waterline;

    private static readonly Finish CastIron = Metals.Enamel.Tinted(0x2C3430, 0.5f);
    private static readonly Finish Wreck = Woods.Timber.Tinted(0x5C544C, 0.5f);
    private static readonly Finish Rubbish = Wares.Plain.Tinted(0x8C8C80, 0.4f);
    private static readonly Finish Weed = Wares.Plain.Tinted(0x3C4C38, 0.3f);
    private static readonly Finish Carglass = Wares.Plain.Tinted(0x141C20, 0.1f);
    private static readonly Finish Lantern = Wares.Glow(V(2.2, 1.4, 0.6));
    private static readonly Finish DeadLantern = Wares.Plain.Tinted(0x4C5450, 0.2f);
    private static readonly int[] Paints = [0x7C2C24, 0x2C4C6C, 0xB8B4A0, 0x3C5C44];

    /// <summary>The old street runs east and west past the fronts of the blocks, its lamps on both kerbs.</summary>
    public static void Describe(MapBuilder map)
    {
        foreach (
            var (x, z, lit) in new[]
            {
                (-30f, 11.5f, false),
                (-8, 11.5f, true),
                (12, 11.5f, false),
                (30, 11.5f, false),
                (-24, -11.5f, false),
                (-2, -11.5f, false),
                (19, -11.5f, true),
                (40, -11.5f, false),
            }
        )
            map.Place(StreetLamp(lit), V(x, OverheadMap.Bed, z), z > 0 ? 180 : 0, Fineness.Outdoor);
        foreach (
            var (x, z, yaw, paint) in new[]
            {
                (-17f, 14f, 84f, 0),
                (5, -14.5f, 272, 1),
                (25, 15, 95, 2),
                (-33, -14.5f, 268, 3),
                (41, 14.5f, 90, 0),
            }
        )
            map.Place(SunkCar(Paints[paint]), V(x, OverheadMap.Bed, z), yaw, Fineness.Outdoor);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-19f, -7.5f, 10f),
                (-15, 6, 190),
                (17.5f, -6, 80),
                (20.5f, 7.5f, 250),
                (-26, 9.9f, 0),
                (8, 9.9f, 0),
                (31, -9.9f, 180),
                (-6, -9.9f, 180),
                (44, 4, 90),
                (-42, -3, 270),
            }
        )
            map.Place(Raft(), V(x, W, z), yaw, Fineness.Outdoor);
        // Farther out, where the street opens, the wreck lies wherever the current dropped it.
        for (int raft = 0; raft < 18; raft++)
        {
            float x = -54 + raft * 6.3f,
                z = (raft % 2 == 0 ? 1 : -1) * (17 + raft * 7 % 8);
            map.Place(Raft(), V(x, W, z), raft * 47, Fineness.Outdoor);
        }
    }

    /// <summary>A cast-iron lamp post standing in the flood to its shoulders, its lantern over the water.</summary>
    private static Prop StreetLamp(bool lit) =>
        new(k =>
        {
            float top = 4.6f;
            k.Lathe(default, 10, CastIron, [0.16, 0, 0.14, 1.2, 0.1, 1.4, 0.08, top, 0, top]);
            k.Rod(V(0, top - 0.4f, 0), V(0, top - 0.2f, -0.45), 0.03, CastIron);
            var head = V(0, top - 0.35f, -0.55);
            k.Lathe(head, 8, CastIron, [0.2, 0.2, 0.05, 0.42, 0, 0.44]);
            k.Lathe(
                head,
                8,
                lit ? Lantern : DeadLantern,
                [0.1, -0.1, 0.18, 0.2, 0, 0.2],
                lit ? SurfacePass.Emissive : SurfacePass.Lightmapped
            );
            if (lit)
                k.Light(head - Up * 0.3f, V(1, 0.7, 0.35) * 14, 12, halo: 1.3f, downward: 0.6f);
            // The weed the flood hung on it, and the scum round it at the water.
            k.Lathe(Up * (-OverheadMap.Bed - 0.05f), 10, Weed, [0.26, 0, 0.2, 0.12, 0, 0.13]);
        });

    /// <summary>A car parked at the kerb when the water came, its roof and the top of its windows above the flood.</summary>
    private static Prop SunkCar(int paint) =>
        new(k =>
        {
            var body = Metals.Enamel.Tinted(paint, 0.5f);
            float wl = -OverheadMap.Bed;
            k.Box(V(0, wl - 0.45f, 0), V(1.8, 0.9, 4.3), body, 0.12);
            k.Box(V(0, wl + 0.05f, 0.2), V(1.5, 0.5, 2.2), Carglass, 0.08);
            k.Box(V(0, wl + 0.34f, 0.2), V(1.56, 0.1, 2.0), body, 0.05);
            foreach (int side in Sides)
                k.Box(V(side * 0.76, wl + 0.05f, 0.2), V(0.06, 0.5, 0.1), body);
            k.Box(V(0.3, wl + 0.4f, 0.6), V(0.7, 0.04, 0.5), Rubbish, 0.01);
        });

    /// <summary>A raft of what floated: boards, a door off its hinges, a drum, a mattress, bottles and sodden paper.</summary>
    private static Prop Raft() =>
        Prop.Dressing(k =>
        {
            for (int board = 0; board < 6; board++)
                using (
                    k.At(
                        V(k.Dice.Spread(1.6f), 0.02f + board * 0.015f, k.Dice.Spread(1.2f)),
                        k.Dice.Range(0f, 180),
                        roll: k.Dice.Spread(4)
                    )
                )
                    k.Box(default, V(k.Dice.Range(1.2f, 2.6f), 0.07, 0.2), Wreck);
            using (k.At(V(0.8, 0.04, 0.6), k.Dice.Range(0f, 90), roll: 3))
                k.Box(default, V(0.9, 0.08, 2), Woods.Paint.Tinted(0x5C6C5C, 0.5f), 0.01);
            using (k.At(V(-1, 0, -0.8), k.Dice.Range(0f, 90), roll: 85))
                k.Place(Containers.OilDrum(Paints[k.Dice.Range(0, Paints.Length)]), V(0, -0.35, 0));
            using (k.At(V(-0.4, 0.02, 1.3), k.Dice.Range(0f, 90), roll: -2))
                k.Box(default, V(1.9, 0.12, 1.2), Fabrics.Cloth.Tinted(0x9C948C, 0.4f), 0.05);
            for (int bit = 0; bit < 14; bit++)
                k.Box(
                    V(k.Dice.Spread(2.4f), 0.01, k.Dice.Spread(2)),
                    V(k.Dice.Range(0.1f, 0.3f), 0.02, k.Dice.Range(0.1f, 0.25f)),
                    bit % 3 == 0 ? Weed : Rubbish
                );
        });
}
