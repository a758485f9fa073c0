using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>The crew's mess, where everything is bolted down against the roll.</summary>
internal static class Galley
{
    private static readonly Finish Laminate = Wares.Plain.Tinted(0x9CA49C, 0.3f);
    private static readonly Finish Seat = Wares.Plain.Tinted(0x6C2C24, 0.35f);
    private static readonly Finish Stainless = Metals.Enamel.Tinted(0xC0C4C0, 0.2f);
    private static readonly Finish Locker = Metals.Enamel.Tinted(0x5C6C64, 0.3f);

    /// <summary>A steel mess table on two pedestals, its top rimmed with a fiddle, and its stools fixed to the deck.</summary>
    public static Prop MessTable(float length, int stools) =>
        new(k =>
        {
            const float Width = 1.2f;
            k.Box(V(0, Furniture.TableTop - 0.03f, 0), V(length, 0.06, Width), Laminate, 0.01);
            foreach (int side in Sides)
            {
                k.Box(V(0, Furniture.TableTop + 0.02f, side * (Width / 2 - 0.02f)), V(length, 0.04, 0.03), Steel.Rail);
                k.Box(V(side * (length / 2 - 0.02f), Furniture.TableTop + 0.02f, 0), V(0.03, 0.04, Width), Steel.Rail);
                k.Lathe(
                    V(side * length * 0.3f, 0, 0),
                    10,
                    Steel.Dark,
                    [0.2, 0, 0.16, 0.03, 0.06, 0.06, 0.06, 0.9, 0, 0.9]
                );
                for (int stool = 0; stool < stools; stool++)
                {
                    float x = (stool + 0.5f) * length / stools - length / 2;
                    var foot = V(x, 0, side * (Width / 2 + 0.45f));
                    k.Lathe(foot, 10, Steel.Dark, [0.16, 0, 0.12, 0.03, 0.04, 0.06, 0.04, 0.48, 0, 0.48]);
                    k.Lathe(foot + Up * 0.48f, 14, Seat, [0.2, 0, 0.21, 0.04, 0.19, 0.08, 0, 0.085]);
                    k.Obstacle(V(0.4, 0.55, 0.4), Surface.Metal, foot);
                    // The last meal was left where it was served, at every other place.
                    if ((stool + (side > 0 ? 1 : 0)) % 2 == 1)
                        k.Place(Tray(), V(x, Furniture.TableTop, side * 0.33f), side > 0 ? 180 : 0);
                }
            }
            k.Obstacle(V(length, Furniture.TableTop, Width), Surface.Metal);
        });

    /// <summary>The galley's electric range: hotplates behind a fiddle rail, a pot lashed on, and the hood over it all.</summary>
    public static Prop Range() =>
        new(k =>
        {
            var steel = Stainless;
            k.Box(V(0, 0.45, 0), V(1.6, 0.9, 0.8), steel, 0.02);
            k.Box(V(0, 0.45, -0.405), V(1.3, 0.55, 0.01), Steel.Dark);
            k.Box(V(0, 0.78, -0.41), V(1.0, 0.04, 0.03), steel);
            k.Box(V(0, 0.92, 0), V(1.64, 0.04, 0.84), Steel.Dark);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 0.4, 0.94, z * 0.2), 14, Metals.Iron, [0.16, 0, 0.16, 0.02, 0, 0.025]);
            foreach (int side in Sides)
                k.Box(V(0, 1.02, side * 0.4), V(1.6, 0.02, 0.02), Steel.Rail);
            k.Place(Oddments.Pot(0.2f, steel), V(-0.4, 0.96, -0.2));
            k.Box(V(0, 2.35, 0.05), V(1.7, 0.5, 0.7), steel, 0.02, p => p with { Z = p.Z + (p.Y < 0 ? 0 : 0.1f) });
            k.Box(V(0, 2.05, -0.2), V(1.5, 0.04, 0.3), Metals.Iron.Shaded(0.5f));
            k.Box(V(0, 3.2, 0.25), V(0.5, 1.3, 0.4), steel);
            k.Obstacle(V(1.6, 1.0, 0.8), Surface.Metal);
        });

    /// <summary>A steel tray with a plate, a mug and the fork, as a man got up from it.</summary>
    private static Prop Tray() =>
        new(k =>
        {
            k.Box(V(0, 0.01, 0), V(0.44, 0.02, 0.32), Stainless, 0.005);
            k.Place(Oddments.Plate(), V(-0.06, 0.02, 0));
            Mug(k, V(0.14, 0.02, -0.08));
            k.Box(V(0.15, 0.025, 0.06), V(0.16, 0.006, 0.015), Stainless);
        });

    /// <summary>
    /// The servery the cook passed the plates over: a steel top on lockers, the tray slide along its front, trays
    /// stacked at one end and the tea urn at the other.
    /// </summary>
    public static Prop Servery(float length) =>
        new(k =>
        {
            k.Box(V(0, 0.45, 0), V(length, 0.9, 0.7), Locker, 0.01);
            k.Box(V(0, 0.92, 0), V(length + 0.06, 0.04, 0.76), Stainless, 0.01);
            for (float x = -length / 2 + 0.45f; x < length / 2 - 0.3f; x += 0.9f)
            {
                k.Box(V(x, 0.45, -0.352), V(0.8, 0.76, 0.01), Locker.Shaded(0.8f));
                k.Box(V(x + 0.3f, 0.55, -0.365), V(0.03, 0.14, 0.02), Stainless);
            }
            // Three rails on brackets for the trays to slide along.
            k.Box(V(0, 0.86, -0.52), V(length, 0.02, 0.3), Stainless);
            foreach (int end in Sides)
                k.Box(V(end * (length / 2 - 0.15f), 0.8, -0.44), V(0.03, 0.12, 0.2), Stainless);
            for (int i = 0; i < 6; i++)
                k.Box(V(-length / 2 + 0.35f, 0.95 + i * 0.018, 0), V(0.44, 0.015, 0.32), Stainless, 0.004);
            k.Lathe(
                V(length / 2 - 0.35f, 0.94, 0.05),
                14,
                Stainless,
                [0.17, 0, 0.18, 0.05, 0.18, 0.48, 0.12, 0.56, 0.03, 0.6, 0.03, 0.64, 0, 0.64]
            );
            k.Box(V(length / 2 - 0.35f, 1.02, -0.16), V(0.04, 0.04, 0.1), Metals.Brass);
            foreach (float x in new[] { -0.1f, 0.1f, 0.3f })
                Mug(k, V(x, 0.94, 0.1));
            k.Obstacle(V(length, 1, 1.0), Surface.Metal, V(0, 0, -0.15));
        });

    /// <summary>
    /// The hatch through to the galley, for a wall at the origin, facing -Z: its steel frame, the shutter rolled half
    /// down, the galley's light still on beyond, and the counter with the last round of mugs and plates on it.
    /// </summary>
    public static Prop Hatch() =>
        new(k =>
        {
            const float Sill = 1.05f,
                Width = 1.6f,
                Height = 1.0f;
            // The galley beyond, lit: its back wall, a shelf of pans against it and the light that falls through.
            k.Box(V(0, Sill + Height / 2, -0.03), V(Width, Height, 0.02), Wares.Glow(V(0.9, 0.6, 0.3)));
            k.Box(V(0, Sill + 0.62, -0.07), V(Width - 0.1f, 0.03, 0.06), Stainless);
            foreach (float x in new[] { -0.5f, -0.15f, 0.3f })
                k.Lathe(V(x, Sill + 0.635, -0.07), 8, Stainless.Shaded(0.4f), [0.09, 0, 0.09, 0.14, 0, 0.14]);
            foreach (int side in Sides)
                k.Box(V(side * (Width / 2 + 0.06f), Sill + Height / 2, -0.13), V(0.12, Height + 0.24f, 0.24), Locker);
            k.Box(V(0, Sill + Height + 0.06f, -0.13), V(Width + 0.24f, 0.12, 0.24), Locker);
            k.Box(V(0, Sill + Height + 0.2f, -0.16), V(Width + 0.1f, 0.2, 0.22), Locker.Shaded(0.8f), 0.02);
            for (int slat = 0; slat < 5; slat++)
                k.Box(V(0, Sill + Height - 0.05f - slat * 0.08f, -0.2), V(Width, 0.07, 0.02), Stainless.Shaded(0.75f));
            k.Box(V(0, Sill + Height - 0.44f, -0.22), V(0.2, 0.03, 0.04), Steel.Dark);
            k.Box(V(0, Sill - 0.02f, -0.3), V(Width + 0.3f, 0.04, 0.5), Stainless, 0.01);
            k.Box(V(0, Sill - 0.12f, -0.12), V(0.1, 0.16, 0.1), Steel.Dark);
            foreach (float x in new[] { -0.55f, -0.4f, 0.35f })
                Mug(k, V(x, Sill, -0.35));
            foreach (float x in new[] { -0.05f, 0.6f })
                k.Place(Oddments.Plate(), V(x, Sill, -0.32));
            k.Light(V(0, Sill + 0.5f, -0.8), Lamps.Warm * 3.5f, 6, halo: 0.4f);
        });

    /// <summary>The dartboard in its open cabinet, for a wall, facing -Z: two darts in it and the chalk score beside it.</summary>
    public static Prop Dartboard() =>
        new(k =>
        {
            var wood = Woods.Varnish.Tinted(0x4C3424, 0.2f);
            k.Box(V(0, 0, -0.03), V(0.62, 0.62, 0.06), wood, 0.01);
            foreach (int side in Sides)
                using (k.At(V(side * 0.31f, 0, -0.06), yaw: side * 60))
                    k.Box(V(side * 0.15f, 0, 0), V(0.3, 0.6, 0.03), wood);
            using (k.At(V(0, 0, -0.06), pitch: -90))
            {
                k.Lathe(default, 20, Wares.Plain.Tinted(0x1C1C1A, 0.1f), [0.24, 0, 0.24, 0.035, 0, 0.035]);
                foreach (
                    var (inner, outer, colour) in new[]
                    {
                        (0.17f, 0.2f, 0x9C2C24),
                        (0.12f, 0.165f, 0xD8CCA8),
                        (0.1f, 0.12f, 0x2C6C3C),
                        (0, 0.025f, 0x9C2C24),
                    }
                )
                    k.Lathe(default, 20, Wares.Plain.Tinted(colour, 0.2f), [outer, 0.04, inner, 0.04]);
            }
            foreach (var (x, y) in new[] { (0.05f, 0.08f), (-0.1f, -0.04f) })
                k.Rod(V(x, y, -0.1), V(x + 0.02f, y + 0.03f, -0.22), 0.008, Wares.Plain.Tinted(0x3C5C9C));
            k.Box(V(0.62, 0, -0.01), V(0.4, 0.55, 0.02), Wares.Plain.Tinted(0x1C2420, 0.2f));
        });

    /// <summary>The crew's television on its bracket under the deckhead, tilted down at the tables, facing -Z.</summary>
    public static Prop Television() =>
        new(k =>
        {
            k.Box(V(0, 0, 0.05), V(0.1, 0.1, 0.1), Steel.Dark);
            k.Rod(V(0, 0, 0), V(0, -0.15, -0.35), 0.03, Steel.Dark);
            using (k.At(V(0, -0.3, -0.45), pitch: -12))
            {
                k.Box(V(0, 0, 0.1), V(0.72, 0.54, 0.5), Wares.Plain.Tinted(0x2C2C2A, 0.2f), 0.04);
                k.Box(V(-0.08, 0, -0.155), V(0.5, 0.4, 0.01), Wares.Glow(V(0.05, 0.07, 0.09)));
                k.Box(V(0.27, 0.1, -0.155), V(0.1, 0.2, 0.01), Steel.Rail);
                k.Box(V(0.27, -0.14, -0.16), V(0.03, 0.03, 0.02), Wares.Glow(V(1.6, 0.2, 0.1)));
            }
        });

    private static void Mug(Sketch k, Vector3 foot) =>
        k.Lathe(foot, 10, Wares.Crockery, [0.04, 0, 0.042, 0.09, 0.036, 0.09, 0.036, 0.015]);
}
