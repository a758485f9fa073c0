using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// What the warden and his clerks kept in the wing, each big enough to read across a room: the safe, the flag, the
/// board of keys, his coat on its stand, and the prisoners' files boxed, indexed and tipped out on the floor.
/// </summary>
internal static class Wardens
{
    private static readonly Finish Manila = Wares.Plain.Tinted(0xC8B088, 0.3f);
    private static readonly Finish Paper = Wares.Plain.Tinted(0xE0D8C0);
    private static readonly Finish Mahogany = Woods.Varnish.Tinted(0x6C4030, 0.3f);

    /// <summary>A squat green safe on a plinth, its dial and wheel to -Z and its maker's plate in gold.</summary>
    public static Prop Safe() =>
        new(k =>
        {
            var body = Metals.Enamel.Tinted(0x2C4034, 0.3f);
            k.Box(Up * 0.06f, V(0.9, 0.12, 0.8), Prison.Steel.Shaded(0.5f));
            k.Box(Up * 0.66f, V(0.86, 1.08, 0.76), body, 0.04);
            k.Box(V(0, 0.66, -0.385), V(0.7, 0.92, 0.02), body.Shaded(1.2f), 0.01);
            k.Stud(V(-0.12, 0.8, -0.395), 0.07, 0.04, Metals.Galvanised);
            k.Stud(V(-0.12, 0.8, -0.435), 0.04, 0.02, Prison.Steel.Shaded(0.4f));
            k.Stud(V(0.18, 0.72, -0.395), 0.03, 0.05, Metals.Brass);
            foreach (int spoke in new[] { 0, 120, 240 })
                using (k.At(V(0.18, 0.72, -0.44), roll: spoke))
                    k.Rod(default, Up * 0.13f, 0.012, Metals.Brass);
            k.Box(V(0, 1.03, -0.396), V(0.34, 0.06, 0.004), Metals.Brass);
            foreach (int side in Sides)
                k.Box(V(0.33, 0.66 + side * 0.3, -0.39), V(0.05, 0.12, 0.03), Metals.Galvanised);
            k.Box(V(0.1, 1.22, 0.05), V(0.36, 0.06, 0.28), Manila, 0.01);
            k.Obstacle(V(0.9, 1.2, 0.8), Surface.Metal);
        });

    /// <summary>The colours on a pole in a weighted stand, hanging slack in the still air of a shut room.</summary>
    public static Prop Flag() =>
        new(k =>
        {
            k.Lathe(default, 12, Metals.Brass, [0.22, 0, 0.22, 0.04, 0.08, 0.1, 0.03, 0.14]);
            k.Tube([Up * 0.1f, Up * 2.7f], 0.022, 0.02, 6, Mahogany);
            k.Lathe(Up * 2.7f, 8, Metals.Brass, [0.035, 0, 0.05, 0.06, 0, 0.16]);
            // Indoors a standard hangs slack from its pole, in pleats that gather toward the staff as they fall.
            Exercise.Cloth(
                k,
                Fabrics.Cloth.Tinted(0x3C54A0, 0.3f),
                6,
                (u, v) =>
                    V(
                        0.03 + u * 0.78f * (1 - 0.5f * v),
                        2.62f - v * 1.25f - u * v * 0.12f,
                        Sin(u * PI * 4.5f + v) * 0.07f * (0.3f + u) * (0.5f + v)
                    )
            );
            k.Obstacle(V(0.44, 2.7, 0.44), Surface.Metal);
        });

    /// <summary>The board of keys for every landing, a brass tag under each hook, some hooks empty.</summary>
    public static Prop KeyBoard() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.015f, V(1.1, 0.8, 0.03), Mahogany, 0.01);
            k.Box(V(0, 0.34, -0.04), V(0.8, 0.08, 0.005), Paper);
            for (int row = 0; row < 4; row++)
            for (int column = 0; column < 7; column++)
            {
                var hook = V(-0.45 + column * 0.15, 0.2 - row * 0.17, -0.035);
                k.Rod(hook, hook + V(0, 0.01, -0.03), 0.005, Metals.Galvanised);
                if (k.Dice.OneIn(4))
                    continue;
                k.Rod(hook + V(0, -0.02, -0.03), hook + V(0, -0.09, -0.032), 0.008, Metals.Brass);
                k.Box(hook + V(0, -0.12, -0.035), V(0.05, 0.035, 0.004), Paper.Shaded(0.9f));
            }
        });

    /// <summary>A bentwood stand with the warden's greatcoat, his cap on the top peg.</summary>
    public static Prop CoatStand() =>
        new(k =>
        {
            for (int leg = 0; leg < 4; leg++)
            {
                var toe = V(Cos(leg * Tau / 4 + 0.4f) * 0.3f, 0, Sin(leg * Tau / 4 + 0.4f) * 0.3f);
                k.Tube([toe, toe * 0.5f + Up * 0.12f, Up * 0.3f], 0.02, 0.025, 5, Mahogany);
            }
            k.Tube([Up * 0.2f, Up * 1.9f], 0.03, 0.026, 8, Mahogany);
            foreach (int peg in new[] { 0, 90, 180, 270 })
                using (k.At(Up * 1.78f, peg))
                    k.Tube([default, V(0, 0.05, -0.14), V(0, 0.12, -0.16)], 0.015, 0.012, 4, Mahogany);
            k.Place(Hangings.Coats(1), V(0, 1.86, -0.08));
            var cap = Fabrics.Cloth.Tinted(0x2C3034, 0.3f);
            k.Lathe(V(0.05, 1.9, 0.1), 12, cap, [0.13, 0, 0.14, 0.06, 0.15, 0.1, 0, 0.11]);
            k.Box(V(0.05, 1.92, -0.03), V(0.2, 0.015, 0.12), Prison.Steel.Shaded(0.3f), 0.005);
            k.Obstacle(V(0.5, 1.9, 0.5), Surface.Wood);
        });

    /// <summary>
    /// Boxes of files pulled off the shelves and tipped out: a heap of folders and sheets with the empty boxes on top,
    /// as if someone went through them for one name.
    /// </summary>
    public static Prop SpilledFiles() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 14; i++)
            {
                float turn = k.Dice.Range(0, Tau),
                    reach = k.Dice.Range(0, 0.9f);
                using (k.At(V(Cos(turn) * reach, 0.012 + i * 0.004, Sin(turn) * reach), k.Dice.Range(0, 360)))
                    k.Box(default, V(0.24, 0.012, 0.32), i % 3 == 0 ? Paper : Manila.Shaded(k.Dice.Range(0.8f, 1.1f)));
            }
            // The box files they came out of, thrown down on their backs and sides, one open and empty.
            foreach (var (x, z, roll) in new[] { (-0.3f, 0.2f, 90f), (0.35f, -0.25f, 90f), (0.1f, 0.5f, 0f) })
                using (k.At(V(x, roll > 0 ? 0.04f : 0.16f, z), k.Dice.Range(0, 360), roll: roll))
                {
                    k.Box(
                        default,
                        V(0.08, 0.32, 0.4),
                        Wares.Plain.Tinted(k.Dice.OneIn(2) ? 0x8C3C30 : 0x4C5C78, 0.35f),
                        0.006
                    );
                    k.Box(V(-0.041, 0.06, 0), V(0.004, 0.08, 0.06), Paper);
                }
        });

    /// <summary>
    /// The armoury's caged rack against a wall, facing -Z: a steel frame closed by a welded mesh door with its
    /// padlock, rifles and shotguns stood in a notched rack behind it, and boxes of cartridges on the shelf above.
    /// </summary>
    public static Prop GunRack() =>
        new(k =>
        {
            const float Width = 1.8f,
                Height = 2.1f,
                Depth = 0.6f;
            var frame = Prison.Steel.Shaded(0.7f);
            // A pale board behind, so that the guns stand out dark against it through the mesh.
            k.Box(V(0, Height / 2, Depth / 2 - 0.02f), V(Width, Height, 0.02), Wares.Plain.Tinted(0xB0AC98, 0.3f));
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * (Width / 2 - 0.025f), Height / 2, z * (Depth / 2 - 0.025f)), V(0.05, Height, 0.05), frame);
            foreach (float y in new[] { 0.04f, Height - 0.03f })
                k.Box(V(0, y, 0), V(Width, 0.05, Depth), frame);
            k.Box(V(0, 0.55, 0.1), V(Width - 0.1f, 0.04, 0.3), Woods.Varnish.Tinted(0x5C4434));
            k.Box(V(0, 1.7, 0.05), V(Width - 0.1f, 0.03, 0.45), frame);
            // The guns, butts in the notched rail and barrels against the back.
            for (int gun = 0; gun < 7; gun++)
            {
                float x = -Width / 2 + 0.22f + gun * 0.225f;
                bool shotgun = gun % 3 == 2;
                using var _ = k.At(V(x, 0.08, 0.05), roll: k.Dice.Spread(3), pitch: -6);
                k.Box(Up * 0.2f, V(0.05, 0.4, 0.13), Woods.Varnish.Tinted(0x6C4028, 0.3f), 0.01);
                k.Box(Up * 0.55f, V(0.045, 0.3, 0.07), Woods.Varnish.Tinted(0x6C4028, 0.3f), 0.01);
                k.Box(Up * 0.62f, V(0.05, 0.2, 0.05), Metals.Iron, 0.01);
                k.Rod(Up * 0.7f, Up * (shotgun ? 1.45f : 1.5f), shotgun ? 0.018f : 0.012f, Metals.Iron);
                if (!shotgun)
                    k.Box(V(0, 0.68, -0.05), V(0.03, 0.14, 0.05), Metals.Iron);
            }
            for (int box = 0; box < 4; box++)
                k.Box(
                    V(-0.6 + box * 0.36, 1.78, 0.05),
                    V(0.28, 0.13, 0.2),
                    Wares.Plain.Tinted(box % 2 == 0 ? 0x4C5C34 : 0x8C7C4C, 0.3f),
                    0.01
                );
            // The mesh door over the front: bars both ways, welded where they cross, its hasp and padlock.
            float front = -Depth / 2 + 0.01f;
            for (float x = -Width / 2 + 0.1f; x < Width / 2 - 0.05f; x += 0.1f)
                k.Box(V(x, Height / 2, front), V(0.012, Height - 0.1f, 0.012), Metals.Galvanised);
            for (float y = 0.15f; y < Height - 0.1f; y += 0.1f)
                k.Box(V(0, y, front - 0.012f), V(Width - 0.1f, 0.012, 0.012), Metals.Galvanised);
            k.Box(V(0, Height / 2, front - 0.02f), V(0.05, Height - 0.1f, 0.03), frame);
            k.Box(V(0.12, 1.05, front - 0.05f), V(0.09, 0.11, 0.04), Metals.Brass, 0.01);
            k.Obstacle(V(Width, Height, Depth), Surface.Metal);
        });

    /// <summary>
    /// A card index: a waist-high oak cabinet of thirty small drawers facing -Z, two pulled out, and the cards of
    /// one lying on its top.
    /// </summary>
    public static Prop CardIndex() =>
        new(k =>
        {
            const float Width = 1.6f,
                Height = 1.05f;
            k.Box(Up * Height / 2, V(Width, Height, 0.55), Mahogany, 0.01);
            k.Box(Up * (Height + 0.02f), V(Width + 0.04f, 0.04, 0.6), Mahogany, 0.01);
            for (int row = 0; row < 5; row++)
            for (int column = 0; column < 6; column++)
            {
                bool pulled = (row, column) is (1, 4) or (3, 1);
                var front = V(-Width / 2 + 0.14 + column * 0.264, 0.14 + row * 0.2, pulled ? -0.5 : -0.28);
                k.Box(front, V(0.24, 0.17, 0.02), Mahogany.Shaded(1.5f), 0.005);
                k.Box(front + V(0, 0.04, -0.015), V(0.06, 0.03, 0.01), Metals.Brass);
                if (pulled)
                {
                    k.Box(front + V(0, -0.02, 0.2), V(0.22, 0.12, 0.38), Mahogany.Shaded(0.6f));
                    k.Box(front + V(0, 0.05, 0.2), V(0.19, 0.05, 0.34), Paper);
                }
            }
            for (int card = 0; card < 8; card++)
                using (
                    k.At(
                        V(k.Dice.Spread(0.5f), Height + 0.042f + card * 0.002f, k.Dice.Spread(0.15f)),
                        k.Dice.Range(0, 360)
                    )
                )
                    k.Box(default, V(0.13, 0.002, 0.08), Paper);
            k.Obstacle(V(Width, Height, 0.55), Surface.Wood);
        });
}
