using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>Rows of fittings in the hung ceilings, and the tubes among them that are failing.</summary>
internal static class Ceilings
{
    private static readonly Finish Enamel = Wares.Plain.Tinted(0xD0D4D0, 0.2f);

    // Years of dust baked on by the tubes have dulled it, so that down a corridor it is not the palest thing there.
    private static readonly Finish Reflector = Wares.Plain.Tinted(0x7C7A70, 0.35f);

    /// <summary>Where a tube fails, and how much of the time it is out.</summary>
    public static readonly (float X, float Z, float Darkness)[] Failing =
    [
        (-4.57f, -6.1f, 0.4f),
        (9.14f, -6.1f, 0.7f),
        (14.1f, 2.1f, 0.5f),
        (23.5f, -5.36f, 0.35f),
        (-9.14f, 6.1f, 0.6f),
        (-14.1f, -2.1f, 0.8f),
        (-18.5f, 4.56f, 0.45f),
        (0, -10, 0.3f),
        (-10, 14, 0.55f),
    ];

    /// <summary>A grid of fittings, evenly spaced, each along X unless <paramref name="alongZ"/>.</summary>
    /// <param name="working">The only fittings, by column and row, that still work; otherwise every other one.</param>
    public static void Light(
        Room room,
        int columns,
        int rows,
        bool alongZ = false,
        float power = 2.8f,
        Vector3? colour = null,
        (int Column, int Row)[]? working = null,
        (int Column, int Row)[]? yellowed = null,
        float reach = StripLights.Reach
    )
    {
        var (min, size) = (room.Bounds.Min, room.Bounds.Size);
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                float x = min.X + size.X * (i + 0.5f) / columns,
                    z = min.Z + size.Z * (j + 0.5f) / rows;
                bool fails = Array.Exists(Failing, tube => Abs(tube.X - x) < 0.6f && Abs(tube.Z - z) < 0.6f);

                // Every other one has simply gone out, in a chequer, which leaves the floor in pools under those that
                // work and dark between them; along a corridor it runs in dark stretches between the lamps.
                bool isOut =
                    !fails && (working is null ? columns * rows > 1 && (i + j) % 2 == 1 : !working.Contains((i, j)));
                // A tube at the end of its life has gone yellow and dim, a pool of its own between the cold ones.
                bool isYellowed = yellowed?.Contains((i, j)) == true;
                var fitting = isYellowed
                    ? StripLights.Fitting(true, power * 0.6f, StripLights.WarmWhite, reach)
                    : StripLights.Fitting(!fails && !isOut, power, colour, reach);
                room.Hang(fitting, x, z, alongZ ? 90 : 0);
            }
        }
    }

    /// <summary>
    /// A fitting that has torn out at one end and hangs by the other on its flex, its louvre gone and one tube broken,
    /// with the glass of it on the floor below. Long along X.
    /// </summary>
    public static Prop Dangling() =>
        Prop.Dressing(k =>
        {
            const float Length = 1.5f,
                Width = 0.62f;
            k.Patch(
                1,
                1,
                Wares.Plain.Tinted(0x141416, 0),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5) * (Length + 0.06), -0.012, (0.5 - v) * (Width + 0.06))
            );
            // Its white-enamelled tray and bright reflector face whoever stands below, with the tubes across them.
            using (k.At(V(-Length / 2, -0.04, 0), roll: -58))
            {
                // Only its face is enamelled: the tray's back is dull sheet steel with the ballast's cover along it, which
                // is what most of the room sees of it, and white there it read as a pale slab in the air.
                k.Box(V(Length / 2, 0, 0), V(Length, 0.06, Width), Metals.Galvanised.Shaded(0.45f), 0.005);
                k.Box(V(Length / 2, 0.04, 0), V(Length * 0.7f, 0.03, 0.12), Interiors.Charcoal, 0.005);
                k.Patch(
                    1,
                    1,
                    Reflector,
                    SurfacePass.Lightmapped,
                    (u, v) => V(u * (Length - 0.04f) + 0.02f, -0.032, (0.5 - v) * (Width - 0.06f))
                );
                foreach (int side in Sides)
                    k.Box(V(Length / 2, -0.05, side * Width / 2), V(Length, 0.06, 0.015), Enamel);
                // The reflector's ridge between the tubes, and what is left of the louvre: two blades bent down off it.
                k.Box(V(Length / 2, -0.04, 0), V(Length - 0.1f, 0.02, 0.035), Interiors.Charcoal);
                foreach (float x in new[] { 0.45f, 0.9f })
                    using (k.At(V(x, -0.07, Width / 2 - 0.02f), yaw: 90, pitch: 35))
                        k.Box(V(-0.14, 0, 0), V(0.3, 0.05, 0.012), Enamel.Shaded(0.6f));
                foreach (var (z, length) in new[] { (-0.15f, Length - 0.2f), (0.15f, Length * 0.55f) })
                    k.Rod(V(0.1, -0.065, z), V(0.1 + length, -0.065, z), 0.02, Wares.Plain.Tinted(0xD8DCDC, 0.1f));
                foreach (int end in new[] { 0, 1 })
                    k.Box(V(0.06 + end * (Length - 0.12f), -0.06, 0), V(0.05, 0.05, Width * 0.7f), Interiors.Charcoal);
            }
            var lowEnd = V(-Length / 2 + Length * Cos(Radians(58)), -0.04 - Length * Sin(Radians(58)), 0);
            foreach (float z in new[] { -0.2f, 0.2f })
                k.Wire(V(Length / 2, -0.02, z), lowEnd + V(0, 0, z), 0.12f);
            const float Floor = -Kit.Mapping.Zone.CeilingHeight + 0.005f;
            for (int i = 0; i < 9; i++)
                k.Box(
                    V(lowEnd.X + k.Dice.Spread(0.6f), Floor, k.Dice.Spread(0.5f)),
                    V(k.Dice.Range(0.03f, 0.12f), 0.004, k.Dice.Range(0.01f, 0.04f)),
                    Wares.Plain.Tinted(0xC8D0D0, 0.1f)
                );
        });

    /// <summary>
    /// Where a tile has dropped: the void above, a cable let down, and the tile broken in two on the floor below. Hung in
    /// the air by a corner it read down a corridor as a box floating at head height.
    /// </summary>
    public static Prop Gap() =>
        Prop.Dressing(k =>
        {
            const float Tile = 0.72f,
                Floor = -Kit.Mapping.Zone.CeilingHeight;
            k.Patch(
                1,
                1,
                Wares.Plain.Tinted(0x141416, 0),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5) * Tile, -0.012, (0.5 - v) * Tile)
            );
            var tile = Interiors.CeilingTiles.Tinted(0xA8A8A0, 0.5f);
            using (k.At(V(0.1, Floor + 0.012f, 0.05), yaw: k.Dice.Range(-30f, 30), roll: 3))
                k.Box(V(-Tile * 0.2f, 0, 0), V(Tile * 0.6f, 0.02, Tile - 0.02), tile);
            using (k.At(V(0.45, Floor + 0.03f, -0.1), yaw: k.Dice.Range(20f, 70), roll: -9))
                k.Box(default, V(Tile * 0.4f, 0.02, Tile * 0.7f), tile);
            k.Tube(
                [V(0.1, 0, 0.2), V(0.15, -0.5, 0.25), V(0.05, -1.05, 0.1), V(0.12, -1.2, 0.02)],
                0.012,
                0.012,
                5,
                Wares.Rubber
            );
        });
}
