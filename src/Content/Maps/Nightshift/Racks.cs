using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The server room's cabinets, still running on the batteries: lights to the front, heat and cables to the back.</summary>
internal static class Racks
{
    /// <summary>The punched steel of the cabinets' doors, through which the machines breathe.</summary>
    public static readonly Covering Perforated = new(0.4f, PerforatedAt);

    private const float Width = 0.75f,
        Height = 2.2f,
        Depth = 1.05f;

    private static readonly Finish Door = Perforated.Tinted(0x70767C, 0.1f);
    private static readonly Finish Chassis = Wares.Plain.Tinted(0x2C3034, 0.2f);
    private static readonly Finish Skin = Wares.Plain.Tinted(0x4C5258, 0.15f);
    private static readonly Finish Strip = Wares.Plain.Tinted(0x1C1E20, 0.1f);
    private static readonly Vector3 Green = V(0.3, 2.2, 0.6),
        Amber = V(2.4, 1.1, 0.2),
        Red = V(2.6, 0.3, 0.2);

    /// <summary>Cable sheaths in the colours they are bought in: network blue and yellow, power grey and black.</summary>
    private static readonly int[] Sheaths = [0x3C64A8, 0x3C64A8, 0xC8A83C, 0x8C9094, 0x2C2C2C];

    /// <summary>A cabinet of servers whose lights still blink away, its front to -Z and its back door to +Z.</summary>
    public static Prop Rack() =>
        new(k =>
        {
            k.Box(Up * Height / 2, V(Width, Height, Depth), Interiors.Charcoal, 0.01);
            Front(k);
            Flanks(k);
            if (k.Dice.OneIn(2))
                OpenBack(k);
            else
                ShutBack(k);
            k.Box(V(0, Height + 0.005f, 0), V(0.6, 0.01, 0.8), Interiors.Steel.Shaded(0.5f));
            // The heat of the machines still running, seen as the amber of their fault lights on whoever stands there.
            k.Light(V(0, 1.3, -0.8), V(1, 0.62, 0.3) * 1.4f, 4, halo: 0.2f);
            k.Obstacle(V(Width, Height, Depth), Surface.Metal);
        });

    /// <summary>
    /// The cold air the cooler blows up through the grilles in front of the racks, lit blue by their status lamps: a
    /// low glow along the aisle, so that the cabinets' fronts and flanks stand out of the dark.
    /// </summary>
    public static Prop ColdAisle() => Prop.Dressing(k => k.Light(Up * 0.9f, V(0.35, 0.6, 1) * 6, 4, halo: 0.15f));

    private static void Front(Sketch k)
    {
        for (int unit = 0; unit < 14; unit++)
        {
            float y = 0.2f + unit * 0.13f;
            k.Box(V(0, y, -0.53), V(0.66, 0.1, 0.02), Chassis);
            if (k.Dice.OneIn(2))
                k.Pane(V(k.Dice.Range(-0.28f, 0.28f), y, -0.545), 0.02, 0.02, k.Dice.OneIn(3) ? Amber : Green);
        }
        // The rails the machines are bolted to, their ears and pull handles, and a drive tray left half out.
        foreach (int side in Sides)
        {
            k.Box(V(side * 0.35, 1.1, -0.535), V(0.035, 2.0, 0.02), Interiors.Steel.Shaded(0.7f));
            for (int unit = 0; unit < 14; unit += 2)
                k.Box(V(side * 0.31, 0.2 + unit * 0.13, -0.55), V(0.015, 0.06, 0.02), Interiors.Steel);
        }
        k.Box(V(0.12, 0.2 + k.Dice.Range(2, 12) * 0.13, -0.6), V(0.3, 0.05, 0.12), Interiors.Steel.Shaded(0.8f));
    }

    /// <summary>The side panels: a seam down the middle, louvres low and high, and the asset label.</summary>
    private static void Flanks(Sketch k)
    {
        foreach (int side in Sides)
        {
            float x = side * (Width / 2 + 0.006f);
            k.Box(V(side * (Width / 2 + 0.002f), Height / 2 + 0.02f, 0), V(0.006, Height - 0.12f, Depth - 0.06f), Skin);
            for (int vent = 0; vent < 6; vent++)
                k.Box(V(x, 0.4 + vent * 0.3, 0), V(0.01, 0.05, 0.8), Interiors.Steel.Shaded(0.5f));
            k.Box(V(x, Height / 2, 0), V(0.008, Height - 0.1f, 0.012), Strip);
            k.Box(V(x, 0.08, 0), V(0.008, 0.1, Depth - 0.04f), Strip);
            k.Box(V(x * 1.005f, 1.95, 0.3), V(0.004, 0.06, 0.12), Interiors.Paper);
        }
    }

    /// <summary>The back door shut: punched steel in a frame, the glow of the lamps inside seen through it.</summary>
    private static void ShutBack(Sketch k)
    {
        const float Z = Depth / 2 + 0.008f;
        k.Box(V(0, 1.12, Z), V(0.66, 1.96, 0.012), Door);
        foreach (int side in Sides)
        {
            k.Box(V(side * 0.345, 1.12, Z + 0.004f), V(0.04, 2.04, 0.02), Interiors.Charcoal);
            k.Box(V(0, 1.12 + side * 1.0f, Z + 0.004f), V(0.7, 0.04, 0.02), Interiors.Charcoal);
        }
        k.Box(V(-0.29, 1.15, Z + 0.02f), V(0.025, 0.22, 0.03), Interiors.Steel);
        k.Box(V(-0.29, 1.3, Z + 0.016f), V(0.03, 0.03, 0.02), Interiors.Steel.Shaded(0.6f));
        for (int glint = 0; glint < 6; glint++)
            k.Pane(
                V(k.Dice.Range(-0.25f, 0.25f), k.Dice.Range(0.3f, 2), Z + 0.007f),
                0.012,
                0.012,
                (k.Dice.OneIn(3) ? Amber : Green) * 0.5f
            );
    }

    /// <summary>
    /// The back door swung open on its hinges: the machines' backs with their fans and supplies, a power strip down
    /// each side with its lamps, and the looms of cable tied down the rails, patch leads looping from them to the ports.
    /// </summary>
    private static void OpenBack(Sketch k)
    {
        const float Z = Depth / 2 - 0.04f;
        k.Box(V(0, 1.12, Z - 0.01f), V(0.66, 1.96, 0.02), Strip);
        for (int unit = 0; unit < 7; unit++)
        {
            float y = 0.27f + unit * 0.26f;
            k.Box(V(0, y, Z), V(0.5, 0.22, 0.02), Chassis);
            foreach (float x in new[] { -0.16f, 0 })
            {
                // A fan's guard, and the dark of its blades behind.
                using var _ = k.At(V(x, y, Z + 0.012f), pitch: 90);
                k.Hoop(default, 0.07f, 0.008f, Interiors.Steel.Shaded(0.6f));
                k.Hoop(default, 0.035f, 0.006f, Interiors.Steel.Shaded(0.6f));
            }
            k.Box(V(0.17, y, Z + 0.012f), V(0.12, 0.14, 0.01), Interiors.Steel.Shaded(0.5f));
            k.Pane(V(0.2, y + 0.05f, Z + 0.02f), 0.012, 0.012, k.Dice.OneIn(5) ? Red : Green);
        }
        foreach (int side in Sides)
        {
            float x = side * 0.3f;
            // The power strip, one lamp to a socket, and the thick lead out of its foot.
            k.Box(V(x, 1.1, Z + 0.03f), V(0.05, 1.8, 0.04), Strip);
            for (float y = 0.4f; y < 1.95f; y += 0.16f)
            {
                k.Box(V(x, y, Z + 0.052f), V(0.03, 0.04, 0.006), Chassis);
                k.Pane(V(x, y + 0.035f, Z + 0.056f), 0.008, 0.008, k.Dice.OneIn(7) ? Red : Green * 0.8f);
            }
            // The loom: a bundle tied to the rail, running up to the cable tray over the room.
            for (int strand = 0; strand < 4; strand++)
            {
                float spread = (strand - 1.5f) * 0.018f;
                k.Tube(
                    [
                        V(x - side * 0.06f + spread, 0.15, Z + 0.05f),
                        V(x - side * 0.07f + spread, 1.2, Z + 0.06f),
                        V(x - side * 0.05f + spread, Height + 0.3f, Z),
                    ],
                    0.009,
                    0.009,
                    4,
                    Wares.Plain.Tinted(Sheaths[(strand + side + 2) % Sheaths.Length], 0.1f)
                );
            }
            // Patch leads from the ports, sagging across to the loom.
            for (int lead = 0; lead < 4; lead++)
            {
                float y = 0.35f + lead * 0.45f + k.Dice.Range(0, 0.1f);
                var port = V(side * k.Dice.Range(0.02f, 0.14f), y, Z + 0.015f);
                var loom = V(x - side * 0.06f, y + 0.12f, Z + 0.06f);
                k.Tube(
                    [port, (port + loom) / 2 + V(0, -0.1, 0.08), loom],
                    0.005,
                    0.005,
                    3,
                    Wares.Plain.Tinted(k.Dice.Pick(Sheaths), 0.1f)
                );
            }
        }
        // The door, swung back past square against the hinge side.
        using (k.At(V(0.36, 0, Depth / 2 + 0.01f), yaw: 110))
        {
            k.Box(V(-0.33, 1.12, 0), V(0.66, 1.96, 0.012), Door);
            k.Box(V(-0.62, 1.15, 0.015), V(0.025, 0.22, 0.03), Interiors.Steel);
        }
        // The hot aisle: what little warmth the machines still give, reddened by the strip lamps.
        k.Light(V(0, 1.2, Depth / 2 + 0.6f), V(1, 0.45, 0.3) * 0.7f, 2.6f, halo: 0.1f);
    }

    private static Texel PerforatedAt(float u, float v)
    {
        float x = u * 40,
            y = v * 40;
        int row = (int)y;
        float hole = Ramp(0.34f, 0.26f, Hypot(Fract(x + row % 2 * 0.5f) - 0.5f, Fract(y) - 0.5f));
        float scuff = Fractal(u, v, 6, 6, 431, 4, 0.6f);
        return new(Mix(Grey(0.5f + 0.2f * scuff), Grey(0.015f), hole), -hole * 0.001f, 0.4f * (1 - hole));
    }
}
