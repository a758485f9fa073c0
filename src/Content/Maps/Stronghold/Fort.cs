using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>The garrison's things: torches, guns, powder, and the stone that has come down.</summary>
internal static class Fort
{
    /// <summary>Merlons along the top of a wall, on its centre line; it runs along +X from its origin.</summary>
    public static Prop Battlements(float length, float thickness = 1.1f) =>
        new(k =>
        {
            // Short of both ends, which the corner posts carry.
            k.Box(V(length / 2, 0.12, 0), V(length - 1.2, 0.24, thickness + 0.2), Sandstone.Coping, 0.03);
            for (float x = 0.9f; x < length - 0.7f; x += 1.7f)
                k.Box(V(x, 0.75, 0), V(0.95, 1.05, thickness), Sandstone.Ashlar, 0.04);
        });

    /// <summary>An iron cresset on a bracket, for a wall.</summary>
    public static Prop Torch(float power = 6) =>
        new(k =>
        {
            k.Beam(V(0, -0.35, 0), V(0, 0, -0.45), 0.05, 0.05, Metals.Iron);
            k.Lathe(V(0, 0, -0.5), 6, Metals.Iron, [0.05, -0.18, 0.16, 0, 0.17, 0.06]);
            k.Place(Lamps.Fire(0.28f, 0.5f), V(0, 0.02, -0.5));
            k.Light(V(0, 0.45, -0.6), Lamps.Firelight * power, 8, halo: 0.9f);
        });

    /// <summary>A length of rampart that came down in one piece and stands on its edge, with what broke off it.</summary>
    public static Prop FallenMasonry(float width = 3) =>
        new(k =>
        {
            using (k.At(V(0, 1.35, 0.1), roll: 4, pitch: -6))
                k.Box(default, V(width, 2.7, 0.8), Sandstone.Rubble, 0.05);
            for (float x = 0.3f - width / 2; x < width / 2; x += 0.8f)
            {
                float size = k.Dice.Range(0.4f, 0.7f);
                k.Box(
                    V(x, size / 2, -0.75 + k.Dice.Range(-0.2f, 0.2f)),
                    V(size * 1.3, size, size),
                    Sandstone.Ashlar,
                    0.06
                );
            }
            k.Obstacle(V(width, 2.9, 1.6), Surface.Concrete);
        });

    /// <summary>A bronze gun on a timber carriage, facing -Z.</summary>
    public static Prop Cannon() =>
        new(k =>
        {
            var bronze = Metals.Brass.Shaded(0.55f);
            k.Tube([V(0, 0.86, 1), V(0, 0.9, -0.2), V(0, 0.94, -1.35)], 0.25, 0.17, 12, bronze);
            k.Lathe(V(0, 0.9, 1), 10, bronze, [0.25, 0, 0.2, 0.12, 0.08, 0.22, 0, 0.24]);
            k.Box(V(0, 0.45, 0.2), V(0.7, 0.35, 1.8), Sandstone.PalmWood, 0.03);
            foreach (int side in Sides)
                k.Tube([V(side * 0.4, 0.4, -0.3), V(side * 0.52, 0.4, -0.3)], 0.4, 0.4, 14, Sandstone.PalmWood);
            k.Obstacle(V(1.1, 1.1, 2.8), Surface.Metal);
        });

    /// <summary>Casks of powder under sacking, and a spilt trail.</summary>
    public static Prop PowderKegs() =>
        new(k =>
        {
            k.Place(Containers.Barrel(), V(-0.45, 0, 0));
            k.Place(Containers.Barrel(), V(0.45, 0, 0.1), 30);
            k.Place(Containers.Barrel(), V(0, 1.02, 0.05), 70);
            k.Place(Containers.Sacks(2), V(1.3, 0, 0.2), 20);
            k.Stain(V(0.6, 0, -0.9), 0.7f, V(0.1, 0.09, 0.08));
        });

    /// <summary>
    /// The shrine that the perk bottle is left on: a plinth of dressed stone under a niche, with the garrison's
    /// candles. The bottle hovers <see cref="BottleHeight"/> up.
    /// </summary>
    public static Prop Shrine() =>
        new(k =>
        {
            k.Box(V(0, 0.15, 0), V(2.2, 0.3, 2.2), Sandstone.Coping, 0.03);
            k.Box(V(0, 0.65, 0), V(1.3, 0.7, 1.3), Sandstone.Ashlar, 0.04);
            k.Lathe(V(0, 1, 0), 10, Sandstone.Coping, [0.55, 0, 0.62, 0.08, 0.5, 0.14, 0, 0.14]);
            k.Box(V(0, 2, 1.05), V(2.4, 4, 0.4), Sandstone.Rubble, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * 0.95, 1.8, 0.75), V(0.4, 3.6, 0.4), Sandstone.Ashlar, 0.04);
            k.Box(V(0, 3.75, 0.75), V(2.6, 0.35, 0.7), Sandstone.Coping, 0.03);
            k.Lathe(V(0, 3.92, 0.75), 10, Sandstone.Coping, [0.9, 0, 0.7, 0.4, 0.3, 0.7, 0, 0.8]);
            k.Box(V(0, 2.4, 0.84), V(1.3, 1.9, 0.02), Wares.Glow(V(0.55, 0.34, 0.16)));
            k.Place(Lamps.Candles(5, 1.2f), V(-0.75, 0.3, -0.55));
            k.Place(Lamps.Candles(4, 1.2f), V(0.75, 0.3, -0.55));
            k.Light(V(0, 2.2, -0.2), V(1, 0.78, 0.45) * 5, 6, halo: 1.2f);
            k.Obstacle(V(2.2, 1.1, 2.2), Surface.Concrete);
        });

    /// <summary>Where a bottle hovers over the plinth, as high as a dropped one.</summary>
    public const float BottleHeight = 2.25f;

    /// <summary>A date palm, leaning as the wind leaves them, with the dead fronds hanging in a skirt.</summary>
    public static Prop Palm(float height) =>
        new(k =>
        {
            float lean = k.Dice.Range(-0.8f, 0.8f) * height / 8;
            var crown = V(lean, height, lean * 0.5f);
            k.Tube([default, V(lean * 0.3, height * 0.5, 0), crown], 0.26, 0.16, 8, Woods.Bark.Tinted(0x8C7058));
            float reach = 1.4f + height * 0.16f;
            for (int frond = 0; frond < 14; frond++)
            {
                var (out1, droop) = (Heading(frond * 360 / 14f + k.Dice.Range(-10f, 10f)), k.Dice.Range(0.2f, 0.9f));
                var (mid, tip) = (crown + out1 * reach * 0.55f + Up * 0.45f, crown + out1 * reach - Up * droop * reach);
                var green = Fabrics.Cloth.Tinted(frond % 3 == 0 ? 0x6C6438 : 0x4C5C30);
                foreach (var (from, to, width) in new[] { (crown, mid, 0.7f), (mid, tip, 0.5f) })
                {
                    k.Beam(from, to, width, 0.03, green);
                    k.Beam(from, to, 0.03, width * 0.5f, green);
                }
            }
            for (int frond = 0; frond < 8; frond++)
                k.Beam(
                    crown,
                    crown + Heading(frond * 45 + 20) * 0.5f - Up * 1.4f,
                    0.3,
                    0.05,
                    Woods.Bark.Tinted(0x7C6448)
                );
        });

    /// <summary>A broken tower of an older fort, far off on the dunes.</summary>
    public static Prop Ruin(float height) =>
        new(k =>
        {
            for (float y = 0; y < height; y += 1.6f)
            {
                float bite = y > height * 0.6f ? k.Dice.Range(0f, 2.2f) : 0;
                k.Box(V(-bite / 2, y + 0.8, 0), V(5 - bite, 1.6, 5), Sandstone.Rubble);
            }
            k.Box(V(4.2, 2, 0.5), V(3, 4, 1.2), Sandstone.Rubble);
            k.Box(V(7.6, 3.5, 0.5), V(1.4, 7, 1.2), Sandstone.Rubble);
        });
}
