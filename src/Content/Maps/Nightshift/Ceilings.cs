using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>Rows of fittings in the hung ceilings, and the tubes among them that are failing.</summary>
internal static class Ceilings
{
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
    public static void Light(
        Room room,
        int columns,
        int rows,
        bool alongZ = false,
        float power = 2.8f,
        Vector3? colour = null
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

                // One in three has simply gone out, which leaves the floor in pools rather than evenly lit; along a
                // corridor every other one, so that it runs in dark stretches between the lamps that still work.
                bool corridor = Min(columns, rows) == 1 && columns * rows > 2;
                bool isOut =
                    !fails
                    && columns * rows > 2
                    && (corridor ? (i + j) % 2 == 1 : (i * 3 + j * 5 + (int)Abs(x + z)) % 3 == 0);
                room.Hang(StripLights.Fitting(!fails && !isOut, power, colour), x, z, alongZ ? 90 : 0);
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
            using (k.At(V(-Length / 2, -0.04, 0), roll: -58))
            {
                k.Box(V(Length / 2, 0, 0), V(Length, 0.06, Width), Interiors.Steel, 0.005);
                foreach (var (z, length) in new[] { (-0.15f, Length - 0.2f), (0.15f, Length * 0.55f) })
                    k.Rod(V(0.1, -0.05, z), V(0.1 + length, -0.05, z), 0.014, Wares.Plain.Tinted(0xD8DCDC, 0.1f));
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

    /// <summary>Where a tile has dropped: the void above, the tile hanging by a corner, and a cable let down.</summary>
    public static Prop Gap() =>
        Prop.Dressing(k =>
        {
            const float Tile = 0.72f;
            k.Patch(
                1,
                1,
                Wares.Plain.Tinted(0x141416, 0),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5) * Tile, -0.012, (0.5 - v) * Tile)
            );
            using (k.At(V(-Tile / 2, -0.02, 0), roll: -k.Dice.Range(28f, 45)))
                k.Box(V(Tile / 2, 0, 0), V(Tile, 0.02, Tile - 0.02), Interiors.CeilingTiles.Tinted(0xA8A8A0, 0.5f));
            k.Tube(
                [V(0.1, 0, 0.2), V(0.15, -0.5, 0.25), V(0.05, -1.05, 0.1), V(0.12, -1.2, 0.02)],
                0.012,
                0.012,
                5,
                Wares.Rubber
            );
        });
}
