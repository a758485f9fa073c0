using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The shelves the sexton cut into the galleries' walls when the hill would hold no more graves: bays framed in timber,
/// two high and low enough that the lids are seen, each taking a coffin head first, with the name on a tin label on its cill. Some bays are sealed over a coffin with
/// lime and lettered; some still wait for theirs.
/// </summary>
internal static class Loculi
{
    private const float Bay = 0.98f;
    private const float Row = 0.68f;
    private const int Rows = 2;

    /// <summary>How far the heads of the coffins stand out of the wall, their shoulders at its face; the rest lies in the sand behind.</summary>
    private const float Proud = 1.05f;

    /// <summary>How far the timber of the bays stands out of the wall: only a lip, so that they read as cut and not as a cupboard.</summary>
    private const float Lip = 0.12f;

    private static readonly Finish Dark = Wares.Glow(V(0.006, 0.005, 0.004));
    private static readonly Finish Tin = Metals.Enamel.Tinted(0xC8C0A8, 0.4f);

    /// <summary>A rack of loculi along X, hung flush with a wall whose face is at Z = 0 and whose sand lies toward +Z.</summary>
    public static Prop Rack(int bays) =>
        new(k =>
        {
            float width = bays * Bay,
                height = Rows * Row + 0.1f;
            k.Obstacle(V(width + 0.2f, height, Proud), Surface.Wood, Forward * (-Proud / 2));
            // The dark of the bays behind the coffins, so that each reads as a hole in the hill and not a box on the wall.
            k.Box(V(0, height / 2, -0.01), V(width, height, 0.02), Dark);
            for (int bay = 0; bay <= bays; bay++)
            {
                float x = (bay - bays / 2f) * Bay;
                k.Box(V(x, height / 2, -Lip / 2), V(0.12, height, Lip), Sandstone.Props.Shaded(0.8f), 0.01);
            }
            for (int row = 0; row <= Rows; row++)
                k.Box(V(0, row * Row + 0.04f, -Lip / 2), V(width + 0.12f, 0.08, Lip), Sandstone.Props, 0.005);
            for (int row = 0; row < Rows; row++)
            for (int bay = 0; bay < bays; bay++)
            {
                var floor = V((bay + 0.5f - bays / 2f) * Bay, row * Row + 0.08f, 0);
                int fill = k.Dice.Range(0, 8);
                if (fill < 5)
                    Coffin(k, floor + V(k.Dice.Spread(0.04f), 0, k.Dice.Range(0f, 0.2f)), k.Dice.Spread(7));
                else if (fill < 7)
                    Sealed(k, floor);
                // The name and the year on a tin label tacked to the cill, whether the bay is filled or still waits.
                if (fill < 7)
                    k.Box(floor + V(0.2, -0.04, -Lip - 0.004), V(0.2, 0.06, 0.006), Tin);
            }
        });

    /// <summary>A coffin pushed head first into its bay: its head and its shoulders stand out of the wall.</summary>
    private static void Coffin(Sketch k, Vector3 floor, float yaw)
    {
        // The coffin's head is at +Z in its own frame: turned round, it comes toward the gallery.
        using var _ = k.At(floor + Forward * (1 - Proud), yaw: 180 + yaw);
        k.Place(Graves.Coffin(open: false, handles: false));
    }

    /// <summary>
    /// A bay sealed flush with the wall over its coffin: a slab of lime rendered across the opening, and the name and
    /// the years painted on it in two lines of black letters.
    /// </summary>
    private static void Sealed(Sketch k, Vector3 floor)
    {
        k.Box(
            floor + V(0, Row / 2 - 0.04f, -0.03),
            V(Bay - 0.12f, Row - 0.08f, 0.04),
            Sandstone.Lime.Shaded(k.Dice.Range(0.75f, 0.95f)),
            0.01
        );
        foreach (var (y, length) in new[] { (0.4f, 0.5f), (0.26f, 0.3f) })
            for (float x = -length / 2; x < length / 2; x += k.Dice.Range(0.035f, 0.06f))
            {
                float letter = k.Dice.Range(0.018f, 0.03f);
                k.Box(floor + V(x + letter / 2, y, -0.052), V(letter, 0.05, 0.004), Dark);
                if (k.Dice.OneIn(5))
                    x += 0.04f;
            }
    }
}
