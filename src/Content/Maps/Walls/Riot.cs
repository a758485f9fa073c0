using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// What the last night left on the yard: the floodlight masts the guards kept burning, the flag nobody struck, and
/// the block's mattresses and the guards' shields dropped where the line broke.
/// </summary>
internal static class Riot
{
    private static readonly Finish Smoked = Wares.Plain.Tinted(0x2C3034);

    public static void Strew(Area yard)
    {
        yard.Place(FloodMast(), -26.4f, -12.6f, yaw: 90);
        yard.Place(FloodMast(), 26.3f, -21.4f, yaw: 270);
        yard.Place(Flagpole(), 9.6f, -28.4f);
        // The benches down the court's side, where the block sat out the games.
        foreach (float z in new[] { -14.5f, -23.5f })
            yard.Place(Exercise.Bench(), 10, z, yaw: 90);
        // The block came out through the washing and met the line by the sandbags; this is where it broke.
        foreach (
            var (x, z, yaw) in new[]
            {
                (-15.4f, -8.4f, 24f),
                (-13.2f, -6.8f, 71),
                (4.6f, -7.2f, -18),
                (-3f, -14.4f, 40),
            }
        )
            yard.Place(CellBlock.Mattress(), x, z, yaw);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-14.2f, -9.6f, 30f),
                (-16.8f, -6.2f, 200),
                (6.4f, -10.6f, 120),
                (7.8f, -12.2f, 310),
                (-1.6f, -12.6f, 80),
            }
        )
            yard.Place(Shield(), x, z, yaw);
        yard.Place(Remains.Smear(2.4f), 6.8f, -11.2f, yaw: 70);
        // The barriers the guards ran out to hold the block off the gate, some still standing, most pushed over.
        foreach (var (x, z, yaw) in new[] { (-11.2f, -15.4f, 4f), (-8.8f, -15.7f, -6), (18.6f, -7.2f, 8) })
            yard.Place(Barrier(fallen: false), x, z, yaw);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-6.6f, -16.8f, 28f),
                (-13.9f, -14.2f, -30),
                (14.2f, -7.8f, 170),
                (21.4f, -6.6f, 15),
            }
        )
            yard.Place(Barrier(fallen: true), x, z, yaw);
        foreach (var (x, z, radius) in new[] { (-8.4f, -16.6f, 1.6f), (12.6f, -14.6f, 1.2f), (-19f, -26f, 1.1f) })
            yard.Place(Puddle(radius), x, z);
    }

    /// <summary>
    /// A floodlight mast: a steel tube ten metres tall with a ladder of rungs, its head a bar of three lamps, the
    /// middle one still burning, aimed along -Z over the yard.
    /// </summary>
    private static Prop FloodMast() =>
        new(k =>
        {
            const float Height = 10;
            k.Tube([default, Up * Height], 0.16, 0.1, 8, Prison.Grey, SurfacePass.Lightmapped);
            k.Box(Up * 0.15f, V(0.7, 0.3, 0.7), Masonry.Concrete.Tinted(0xA0A098), 0.03);
            for (float y = 2.4f; y < Height - 0.5f; y += 0.4f)
                k.Box(V(0, y, 0.16), V(0.32, 0.03, 0.03), Metals.Iron);
            k.Box(V(0, Height, -0.1), V(2.8, 0.12, 0.12), Prison.Grey);
            k.Box(V(0, 1.4, -0.16), V(0.3, 0.45, 0.16), Prison.Steel, 0.01);
            foreach (float x in new[] { -1f, 0, 1f })
            {
                using var _ = k.At(V(x, Height - 0.1f, -0.3f), pitch: -25);
                k.Box(default, V(0.8, 0.6, 0.34), Prison.Grey, 0.02);
                k.Patch(
                    1,
                    1,
                    x == 0 ? Wares.Glow(V(1, 0.95, 0.8)) : Wares.Plain.Tinted(0x30343A),
                    x == 0 ? SurfacePass.Emissive : SurfacePass.VertexLit,
                    (u, v) => V((u - 0.5) * 0.68, (v - 0.5) * 0.48, -0.18)
                );
            }
            k.Light(V(0, Height - 0.6f, -1.2f), V(0.85, 0.9, 1) * 10, 16, halo: 1.4f, downward: 0.7f);
            k.Obstacle(V(0.7, Height, 0.7), Surface.Metal);
        });

    /// <summary>The flagpole by the gate, its flag left up and torn ragged by the weather since.</summary>
    private static Prop Flagpole() =>
        new(k =>
        {
            const float Height = 9;
            k.Box(Up * 0.2f, V(1, 0.4, 1), Masonry.Concrete.Tinted(0xA0A098), 0.03);
            k.Tube(
                [Up * 0.4f, Up * Height],
                0.07,
                0.045,
                8,
                Woods.Paint.Tinted(0xD8D4C8, 0.4f),
                SurfacePass.Lightmapped
            );
            k.Lathe(Up * Height, 8, Metals.Galvanised, [0.08, 0, 0.08, 0.12, 0, 0.14]);
            k.Tube([V(0.08, 1.2, 0), V(0.08, Height - 0.1f, 0)], 0.006, 0.006, 3, Fabrics.Cloth.Tinted(0xC0B8A0));
            // Hung along +X, hanging slack in the still night and torn short at the fly.
            Vector3 Flag(float u, float v)
            {
                float fly = u * (1.7f - 0.5f * Max(0, v - 0.6f) * Sin(u * 9));
                return V(0.09 + fly, Height - 0.2f - v * 1.2f - u * u * 0.5f, Sin(u * 5 + v * 2) * 0.12f * u);
            }
            Exercise.Cloth(k, Fabrics.Cloth.Tinted(0x3C4C6C, 0.4f), 8, Flag);
            // The state's pale band along the hoist, faded the same as the cloth, on both faces.
            foreach (int face in Sides)
                k.Patch(
                    4,
                    2,
                    Fabrics.Cloth.Tinted(0xC8C0A8, 0.4f),
                    SurfacePass.VertexLit,
                    (u, v) => Flag((face > 0 ? u : 1 - u) * 0.3f, 0.3f + v * 0.22f) + V(0, 0, face * 0.01f)
                );
            k.Obstacle(V(1, 0.4, 1), Surface.Concrete);
        });

    /// <summary>
    /// A riot shield dropped on its face: a long curved panel of smoked plastic with a white band, its grip and
    /// arm strap on the back, scuffed grey.
    /// </summary>
    private static Prop Shield() =>
        Prop.Dressing(k =>
        {
            const float Width = 0.6f,
                Length = 1.1f;
            using var _ = k.At(default, k.Dice.Spread(8), roll: 8);
            foreach (int face in Sides)
                k.Patch(
                    6,
                    2,
                    Smoked,
                    SurfacePass.VertexLit,
                    (u, v) =>
                    {
                        float across = (face > 0 ? u : 1 - u) - 0.5f;
                        return V(across * Width, 0.02 + across * across * 0.3f + face * 0.004f, (v - 0.5) * Length);
                    }
                );
            var band = Woods.Paint.Tinted(0xD8D8D0, 0.4f);
            k.Patch(
                6,
                1,
                band,
                SurfacePass.VertexLit,
                (u, v) => V((u - 0.5) * Width, 0.029 + (u - 0.5) * (u - 0.5) * 0.3f, Length * 0.2f + v * 0.12f)
            );
            k.Box(V(0, 0.09, -0.1), V(0.14, 0.04, 0.3), Wares.Plain.Tinted(0x181818));
        });

    /// <summary>
    /// The days a man counted off on the yard wall while he waited for his walk to end, in chalk-white gates of
    /// five, row under row, the later rows hurried and uneven.
    /// </summary>
    public static Prop Tally(int days) =>
        Prop.Dressing(k =>
        {
            const float Tall = 0.42f,
                Stroke = 0.045f;
            var chalk = Woods.Paint.Tinted(0xE0DCD0, 0.5f);
            for (int day = 0; day < days; day++)
            {
                int gate = day / 5,
                    mark = day % 5;
                float left = (gate % 6) * 0.5f - 1.3f,
                    top = -(gate / 6) * 0.55f;
                float lean = k.Dice.Spread(0.04f);
                if (mark < 4)
                    k.Beam(
                        V(left + mark * 0.08f + lean, top, -0.004),
                        V(left + mark * 0.08f - lean, top - Tall, -0.004),
                        0.006,
                        Stroke,
                        chalk
                    );
                else
                    k.Beam(
                        V(left - 0.06f, top - Tall * 0.8f, -0.006),
                        V(left + 0.3f, top - Tall * 0.2f, -0.006),
                        0.006,
                        Stroke,
                        chalk
                    );
            }
        });

    /// <summary>
    /// A steel crowd barrier along X: a frame of tube filled with bars, on two flat feet, standing or pushed over
    /// onto its face.
    /// </summary>
    private static Prop Barrier(bool fallen) =>
        new(k =>
        {
            const float Width = 2.3f,
                Height = 1.1f;
            var steel = Metals.Galvanised;
            using (k.At(fallen ? Up * 0.06f : default, pitch: fallen ? 90 : 0))
            {
                foreach (float y in new[] { 0.12f, Height })
                    k.Tube([V(-Width / 2, y, 0), V(Width / 2, y, 0)], 0.024, 0.024, 5, steel);
                foreach (int side in Sides)
                {
                    k.Tube([V(side * Width / 2, 0.08, 0), V(side * Width / 2, Height, 0)], 0.024, 0.024, 5, steel);
                    k.Box(V(side * (Width / 2 - 0.15f), 0.04, 0), V(0.06, 0.03, 0.7), steel);
                }
                for (float x = -Width / 2 + 0.14f; x < Width / 2 - 0.1f; x += 0.14f)
                    k.Box(V(x, (Height + 0.12f) / 2, 0), V(0.016, Height - 0.12f, 0.016), steel);
                k.Box(V(0, 0.75, 0.02), V(0.9, 0.28, 0.01), Woods.Paint.Tinted(0xC8B040, 0.5f));
            }
            if (!fallen)
                k.Obstacle(V(Width, Height, 0.7), Surface.Metal);
        });

    /// <summary>Where the rain stood in the yard's hollows and dried back, a dark tide mark of silt round it.</summary>
    private static Prop Puddle(float radius) =>
        Prop.Dressing(k =>
        {
            k.Stain(default, radius * 1.3f, V(0.42, 0.42, 0.4), wear: 0.6f);
            k.Stain(V(radius * 0.2f, 0, 0), radius * 0.8f, V(0.22, 0.24, 0.26));
        });
}
