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
    public static void Light(Room room, int columns, int rows, bool alongZ = false, float power = 2.8f)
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
                room.Hang(StripLights.Fitting(!fails && !isOut, power), x, z, alongZ ? 90 : 0);
            }
        }
    }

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
