using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>What neglect and worse have left behind.</summary>
public static class Remains
{
    /// <summary>Hangs from its origin across a corner, seen from either side.</summary>
    public static Prop Cobweb(float size = 1.3f) =>
        new(k => k.Card(default, Right * size * 0.6f, Up * -size * 0.8f, -Forward, Fabrics.Cobweb, tip: 0.3f));

    /// <summary>Someone under a sheet, or whatever else was to hand, lying along X.</summary>
    public static Prop Shroud(Finish? cover = null) =>
        new(k =>
        {
            k.Patch(
                22,
                10,
                cover ?? Fabrics.Cloth.Tinted(0xD0CABC),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    var (x, z) = ((u - 0.5f) * 2.6f, (v - 0.5f) * 1.15f);
                    float body = Max(
                        Max(Hump(0.9f, 0.2f, 0.17f, 0.27f), Hump(0.3f, 0.6f, 0.36f, 0.3f)),
                        Max(Hump(-0.45f, 0.7f, 0.26f, 0.2f), Hump(-1, 0.14f, 0.22f, 0.3f))
                    );
                    return V(
                        x,
                        0.015f
                            + body
                            + 0.05f * Pattern.World(V(x * 6, 0, z * 2.5f), 2) * Ramp(0.5f, 0.3f, Abs(v - 0.5f)),
                        z * (0.9f + 0.1f * Sin(u * 17))
                    );

                    float Hump(float at, float length, float width, float height) =>
                        height * Ramp(1.6f, 0.3f, Hypot((x - at) / length, z / width));
                }
            );
            k.Stain(V(0.35, 0.3, 0), 0.28f, V(0.42, 0.06, 0.05));
            k.Stain(V(0.4, 0, -0.55), 0.35f, V(0.6, 0.25, 0.2));
        });

    /// <summary>
    /// Someone sewn into a winding sheet and bound at the neck, waist, knees and ankles, lying along X with the head to
    /// +X. <paramref name="plump"/> is how far the body stands up under the cloth.
    /// </summary>
    public static Prop Wound(
        Finish linen,
        Finish cords,
        SurfacePass cordPass = SurfacePass.VertexLit,
        float plump = 0.22f
    ) =>
        new(k =>
        {
            k.Patch(
                24,
                12,
                linen,
                SurfacePass.Lightmapped,
                (u, v) => Wrapping((u - 0.5f) * 2.2f, (v - 0.5f) * Tau, plump)
            );
            foreach (float x in new[] { -0.8f, -0.3f, 0.2f, 0.66f })
                k.Tube(
                    [.. Enumerable.Range(-4, 9).Select(i => Wrapping(x, i * 0.5f, plump))],
                    0.02,
                    0.02,
                    4,
                    cords,
                    cordPass
                );
        });

    /// <summary>A zipped body bag with a strap handle at each end, lying along X with the head to +X.</summary>
    public static Prop BodyBag(int colour = 0x2E3430) =>
        new(k =>
        {
            const float Plump = 0.18f;
            k.Patch(
                24,
                12,
                Fabrics.Cloth.Tinted(colour, 0.3f),
                SurfacePass.Lightmapped,
                (u, v) => Wrapping((u - 0.5f) * 2.2f, (v - 0.5f) * Tau, Plump)
            );
            // The zip runs up the middle and round the head, where the bag is opened to see who is in it.
            var teeth = Metals.Iron;
            k.Tube(
                [.. Enumerable.Range(0, 12).Select(i => Wrapping(-0.95f + i * 0.16f, 0, Plump) + Up * 0.012f)],
                0.014,
                0.014,
                4,
                teeth
            );
            k.Box(Wrapping(0.9f, 0, Plump) + V(0.02, 0.02, 0.05), V(0.05, 0.012, 0.025), Metals.Iron);
            foreach (float x in Sides)
            {
                var end = Wrapping(x * 1.02f, PI / 2, Plump);
                k.Tube(
                    [end + V(0, -0.02, -0.09), end + V(x * 0.1, 0.02, 0), end + V(0, -0.02, 0.09)],
                    0.018,
                    0.018,
                    4,
                    Fabrics.Cloth.Tinted(0x1C1E1C)
                );
            }
            k.Stain(V(-0.2, 0, 0.45), 0.3f, V(0.5, 0.22, 0.18));
        });

    /// <summary>A point of the skin of a wrapped body, <paramref name="x"/> along it and <paramref name="turn"/> round it from the top.</summary>
    internal static Vector3 Wrapping(float x, float turn, float plump)
    {
        float girth =
            (0.62f + 0.38f * Ramp(-1, 0.45f, x))
            * (1 - 0.42f * Ramp(0.55f, 0.75f, x))
            * Sqrt(Saturate((1.1f - Abs(x)) * 7));
        return V(x, 0.12f, 0)
            + V(0, Cos(turn) * plump, Sin(turn) * 0.34f)
                * girth
                * (0.9f + 0.2f * Pattern.World(V(x * 6, Sin(turn), Cos(turn)), 2));
    }

    /// <summary>Marks left by something that was dragged from the origin along +Z.</summary>
    public static Prop Smear(float length) =>
        new(k =>
        {
            for (float along = 0; along < length; along += 0.25f)
                k.Stain(V(Sin(along * 1.3f) * 0.25f, 0, along), Mix(0.34f, 0.14f, along / length), V(0.62, 0.26, 0.22));
        });

    /// <summary>A heap of coal or rubble.</summary>
    public static Prop Heap(float radius, Finish finish) =>
        new(k =>
        {
            float Height(float reach) => radius * 0.62f * (1 - reach) - 0.02f;
            k.Lathe(default, 12, finish, [radius, Height(1), radius * 0.5, Height(0.5f), 0, Height(0.1f)]);
            for (int i = 0; i < 46; i++)
            {
                float reach = Sqrt(k.Dice.Value) * 1.1f;
                using var _ = k.At(
                    Heading(i * 137.5f) * reach * radius + Up * Max(Height(reach), 0.02f),
                    k.Dice.Spread(180),
                    k.Dice.Spread(50)
                );
                k.Box(default, V(1.3, 0.8, 1) * k.Dice.Range(0.1f, 0.24f), finish, 0, p => p * (1 + p.X * 2.5f));
            }
            k.Obstacle(V(1.3, 0.45, 1.3) * radius, Surface.Concrete);
        });

    /// <summary>A fresh mound that runs toward -Z from a cross of two planks.</summary>
    public static Prop Grave() =>
        new(k =>
        {
            k.Patch(
                8,
                10,
                Soils.Mud,
                SurfacePass.Lightmapped,
                (u, v) =>
                    V(
                        (u - 0.5) * 1.5,
                        Sin(u * PI) * Sqrt(Abs(Sin(v * PI))) * (0.26 + 0.25 * Pattern.World(V(u * 5, 0, v * 8), 1))
                            - 0.1,
                        (v - 1) * 2.6
                    )
            );
            using var _ = k.At(default, k.Dice.Spread(12), k.Dice.Spread(8), k.Dice.Spread(9));
            k.Box(Up * 0.65f, V(0.14, 1.6, 0.05), Woods.Joinery);
            k.Box(V(0, 1.08, -0.04), V(0.8, 0.13, 0.04), Woods.Joinery);
        });
}
