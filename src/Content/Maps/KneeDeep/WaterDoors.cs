using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the boathouse shows the water: its boat doors, the rafters of the eave over them, and the fenders along its foot.</summary>
internal static class WaterDoors
{
    private static readonly Finish Leaf = Bayou.BoardAndBatten.Shaded(0.82f);

    /// <summary>
    /// The doors the skiffs were hauled in by, a pair of ledged and braced leaves in a heavy frame, hung on strap
    /// hinges and shut with a hasp; the origin is the foot of the opening, on the wall's face.
    /// </summary>
    public static Prop BoatDoors(float width, float height) =>
        Prop.Dressing(k =>
        {
            const float Post = 0.22f;
            foreach (int side in Sides)
                k.Box(V(side * (width / 2 + Post / 2), height / 2, -0.08), V(Post, height + 0.1f, 0.16), Bayou.Stake);
            k.Box(V(0, height + 0.14f, -0.09), V(width + Post * 2 + 0.3f, 0.28, 0.18), Bayou.Stake);
            // A drip board over the head, so that the rain runs clear of the joint.
            k.Box(V(0, height + 0.32f, -0.2), V(width + Post * 2 + 0.4f, 0.05, 0.3), Bayou.Stake.Shaded(0.8f));
            float leaf = width / 2 - 0.02f;
            foreach (int side in Sides)
            {
                float middle = side * (leaf / 2 + 0.01f);
                k.Box(V(middle, height / 2, -0.04), V(leaf, height, 0.05), Leaf);
                foreach (float y in new[] { 0.35f, height / 2, height - 0.35f })
                {
                    k.Box(V(middle, y, -0.09), V(leaf - 0.1f, 0.18, 0.05), Bayou.Stake);
                    // The strap hinge runs in from the post along the ledge.
                    k.Box(V(side * (width / 2 - 0.35f), y, -0.12), V(0.7, 0.07, 0.01), Metals.Rust);
                }
                k.Beam(
                    V(middle + side * (leaf / 2 - 0.12f), 0.45, -0.09),
                    V(middle - side * (leaf / 2 - 0.12f), height / 2 - 0.1f, -0.09),
                    0.16,
                    0.05,
                    Bayou.Stake
                );
                k.Beam(
                    V(middle + side * (leaf / 2 - 0.12f), height / 2 + 0.1f, -0.09),
                    V(middle - side * (leaf / 2 - 0.12f), height - 0.45f, -0.09),
                    0.16,
                    0.05,
                    Bayou.Stake
                );
            }
            k.Box(V(0, height / 2, -0.13), V(0.34, 0.08, 0.02), Metals.Iron);
            k.Box(V(0.1, height / 2 - 0.12f, -0.15), V(0.1, 0.13, 0.05), Metals.Brass, 0.01);
        });

    /// <summary>The rafter ends under the eave, which the roof's own fascia closes; the origin on the wall's face at its top.</summary>
    public static Prop Eave(float length) =>
        Prop.Dressing(k =>
        {
            for (float x = -length / 2 - 0.3f; x <= length / 2 + 0.3f; x += 0.9f)
                k.Box(V(x, -0.14, -0.25), V(0.06, 0.12, 0.46), Bayou.Stake.Shaded(0.7f));
        });

    /// <summary>Old tyres hung on lines along the foot of the wall, where the skiffs came alongside.</summary>
    public static Prop Fenders(int count, float spacing) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * spacing,
                    drop = k.Dice.Range(0.45f, 0.7f);
                k.Tube([V(x, 0, -0.04), V(x, -drop + 0.3f, -0.2)], 0.015, 0.015, 3, Rope);
                using (k.At(V(x, -drop, -0.2), pitch: 90 + k.Dice.Spread(10)))
                    k.Lathe(default, 10, Tyre, [0.2, -0.09, 0.3, -0.06, 0.3, 0.06, 0.2, 0.09, 0.2, -0.09]);
            }
        });

    private static readonly Finish Tyre = Fabrics.Cloth.Tinted(0x2C2C2A, 0.3f);
    private static readonly Finish Rope = Fabrics.Cloth.Tinted(0xA89470, 0.3f);
}
