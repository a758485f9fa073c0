using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The machines the night shift lived on, still lit on the floor's last circuit, the warmest light in the corridors.</summary>
internal static class Vending
{
    private const float Width = 1.0f,
        Height = 1.9f,
        Depth = 0.72f;

    private static readonly Finish Wrappers = Wares.Plain.Tinted(0xFFFFFF, 0);
    private static readonly int[] Packets = [0xC83C30, 0xE8B030, 0x3C6CB0, 0x48A050, 0xE87830, 0x8C3C8C, 0xD8D0C0];

    /// <summary>
    /// A snack machine against the wall, its front to -Z: the lit window of spiral rows, each packet hanging on its
    /// coil, the keypad and the coin slot beside it, and the flap below where nothing fell any more.
    /// </summary>
    public static Prop Machine(int paint) =>
        new(k =>
        {
            var casing = Metals.Enamel.Tinted(paint, 0.1f);
            const float Front = -Depth / 2,
                Recess = 0.12f;
            // The cabinet behind, and round the window the frame that stands proud of it.
            k.Box(V(0, Height / 2, Recess / 2), V(Width - 0.01f, Height - 0.01f, Depth - Recess), casing, 0.02);
            var (left, right) = (-Width / 2 + 0.06f, Width / 2 - 0.28f);
            foreach (var (from, to) in new[] { (-Width / 2, left), (right, Width / 2) })
                k.Box(V((from + to) / 2, Height / 2, Front + Recess / 2), V(to - from, Height, Recess), casing, 0.01);
            foreach (var (from, to) in new[] { (0f, 0.46f), (1.78f, Height) })
                k.Box(
                    V((left + right) / 2, (from + to) / 2, Front + Recess / 2),
                    V(right - left, to - from, Recess),
                    casing,
                    0.01
                );
            // The window: a warm backlit well of five shelves, each row of packets hung on its coil.
            k.Pane(V((left + right) / 2, 1.12, Front + Recess - 0.005f), right - left, 1.32, V(1.2, 1.0, 0.75));
            for (int shelf = 0; shelf < 5; shelf++)
            {
                float y = 0.5f + shelf * 0.26f;
                k.Box(V((left + right) / 2, y, Front + 0.06f), V(right - left, 0.012, 0.11), Interiors.Steel);
                for (float x = left + 0.07f; x < right - 0.05f; x += 0.12f)
                {
                    if (k.Dice.OneIn(4))
                        continue;
                    int colour = k.Dice.Pick(Packets);
                    k.Box(V(x, y + 0.1, Front + 0.05f), V(0.09, 0.17, 0.03), Wrappers with { Tint = Rgb(colour) });
                }
            }
            // The keypad, its price display and the coin slot.
            float pad = Width / 2 - 0.14f;
            k.Box(V(pad, 1.1, Front - 0.01f), V(0.18, 0.7, 0.02), Interiors.Charcoal);
            k.Pane(V(pad, 1.36, Front - 0.022f), 0.12, 0.04, V(0.3, 1.8, 0.5));
            for (int key = 0; key < 12; key++)
                k.Box(
                    V(pad - 0.045 + key % 3 * 0.045, 1.24 - key / 3 * 0.05, Front - 0.024f),
                    V(0.03, 0.03, 0.01),
                    Interiors.Steel
                );
            k.Box(V(pad, 0.96, Front - 0.024f), V(0.05, 0.08, 0.01), Metals.Galvanised);
            k.Box(V(-0.1, 0.25, Front - 0.01f), V(0.5, 0.16, 0.02), Interiors.Charcoal);
            k.Pane(V(0, 1.84, Front - 0.005f), Width - 0.1f, 0.05, V(1.6, 1.2, 0.7));
            // The glow it throws into the corridor, warm against the tubes.
            k.Light(V(-0.1, 1.1, Front - 0.6f), Lamps.Warm * 5, 4.5f, halo: 0.3f);
            k.Obstacle(V(Width, Height, Depth), Surface.Metal);
        });
}
