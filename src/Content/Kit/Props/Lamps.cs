/*
 * Builds lamps and open flames as Props, pairing emissive or flame surfaces, which only look
 * bright, with k.Light calls, which light the surroundings. Colours are kept at unit strength and
 * multiplied by a power when used. The hanging lamps, Pendant and Chandelier, have their origin on
 * the ceiling and move their frame down by drop before drawing, while Sconce and YardLamp start
 * from a wall. YardLamp reuses Pendant, and Brazier crosses two Fires over a drum.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Every light has a visible source, so that a player can tell where it comes from.</summary>
public static class Lamps
{
    /// <summary>
    /// The colours have a strongest channel near 1, so the power alone sets the brightness.
    /// Channels must not be negative, as Pendant takes their square root.
    /// </summary>
    public static readonly Vector3 Warm = V(1, 0.6, 0.27);
    public static readonly Vector3 Firelight = V(1, 0.36, 0.1);
    public static readonly Vector3 Mercury = V(0.42, 0.95, 0.8);

    public static Prop Lantern(float power = 4, float range = 8) =>
        new(k =>
        {
            k.Lathe(default, 10, Metals.Iron, [0.1f, 0, 0.1f, 0.06f, 0.05f, 0.1f], SurfacePass.VertexLit);
            k.Lathe(
                default,
                10,
                Wares.Glow(V(2.4f, 1.8f, 1.1f)),
                [0.045f, 0.1f, 0.072f, 0.17f, 0.065f, 0.23f, 0.04f, 0.3f],
                SurfacePass.Emissive
            );
            k.Lathe(
                default,
                10,
                Metals.Iron,
                [0.075f, 0.29f, 0.04f, 0.33f, 0.035f, 0.37f, 0, 0.38f],
                SurfacePass.VertexLit
            );
            // Nine points on a half circle from x = -0.11 to 0.11, highest at i = 4 with y = 0.48.
            // The extra points at both ends tie the loop to the base.
            var handle = Enumerable
                .Range(0, 9)
                .Select(i => V(-0.11f * Cos(i * PI / 8), 0.34f + 0.14f * Sin(i * PI / 8), 0));
            k.Tube([V(-0.095f, 0.05f, 0), .. handle, V(0.095f, 0.05f, 0)], 0.007f, 0.007f, 4, Metals.Iron);
            k.Light(Up * 0.25f, Warm * power, range, halo: 0.75f);
        });

    /// <summary>A bulb under a tin shade, hanging on its flex.</summary>
    public static Prop Pendant(
        float drop = 0.7f,
        float power = 11,
        float range = 10,
        Vector3? colour = null,
        float halo = 1.1f
    ) =>
        new(k =>
        {
            // From here on y = 0 is the level of the bulb, and Up * drop is back at the ceiling.
            // The flex starts at 0.2, so drop must be larger than that.
            using var _ = k.At(-Up * drop);
            var light = colour ?? Warm;
            // The square root lifts the weaker channels, so the glass looks paler than the light
            // it throws: Warm's 1, 0.6, 0.27 becomes about 1, 0.77, 0.52.
            var glass = Vector3.SquareRoot(light);
            k.Tube([Up * 0.2f, Up * drop], 0.012f, 0.012f, 4, Wares.Rubber);
            k.Lathe(default, 14, Metals.Enamel.Tinted(0x3C5448), [0.3f, 0.06f, 0.2f, 0.15f, 0.06f, 0.21f, 0.04f, 0.3f]);
            // The bright lining of the shade. Its profile runs from the axis down to the rim,
            // opposite to the shade's, so that its surface faces the floor.
            k.Lathe(
                default,
                14,
                Wares.Glow(Mix(glass, Vector3.One, 0.3) * 2.2f),
                [0, 0.17f, 0.29f, 0.06f],
                SurfacePass.Emissive
            );
            k.Lathe(
                default,
                8,
                Wares.Glow(glass * 4),
                [0, -0.07f, 0.055f, -0.04f, 0.065f, 0.02f, 0.03f, 0.12f],
                SurfacePass.Emissive
            );
            k.Light(Up * -0.02f, light * power, range, halo, downward: 0.75f);
        });

    /// <summary>A pendant on a swan-neck bracket, reaching toward -Z at yaw 0.</summary>
    public static Prop YardLamp(float power = 34, float range = 13, Vector3? colour = null) =>
        new(k =>
        {
            k.Tube(
                [default, V(0, 0.3f, -0.25f), V(0, 0.42f, -0.6f), V(0, 0.35f, -0.9f), V(0, 0.2f, -1)],
                0.025f,
                0.025f,
                5,
                Metals.Iron
            );
            // The pendant's origin goes on the last point of the bracket, so its flex hangs from
            // the tip and the bulb ends up 0.1 below the mounting point.
            k.Place(Pendant(0.3f, power, range, colour, halo: 2.4f), V(0, 0.2f, -1));
        });

    /// <summary>A low fire: crossed sheets of flame and the light they give.</summary>
    public static Prop Fire(float width, float height) =>
        new(k =>
        {
            // Three sheets at headings 62, 90 and 118, each 0.06 from the next, so that the flames
            // have body when seen from the side.
            for (int i = -1; i <= 1; i++)
                k.Card(
                    Forward * (i * 0.06f),
                    Heading(90 + i * 28) * width / 2,
                    Up * height,
                    Forward,
                    Wares.Plain,
                    pass: SurfacePass.Flame
                );
            // Reaches only 2.4, enough for the nearby surfaces. Fireplace and Brazier add a
            // stronger light of their own for the room.
            k.Light(V(0, 0.32f, -0.05f), Firelight * 2.2f, 2.4f);
        });

    public static Prop Sconce(float power = 3.2f) =>
        new(k =>
        {
            k.Box(V(0, -0.2f, -0.015f), V(0.12f, 0.26f, 0.03f), Metals.Brass, 0.012f);
            k.Tube(
                [
                    V(0, -0.2f, 0),
                    V(0, -0.27f, -0.08f),
                    V(0, -0.29f, -0.17f),
                    V(0, -0.25f, -0.25f),
                    V(0, -0.18f, -0.28f),
                    V(0, -0.1f, -0.28f),
                ],
                0.012f,
                0.018f,
                5,
                Metals.Brass
            );
            k.Lathe(
                V(0, -0.13f, -0.28f),
                10,
                Metals.Brass,
                [0.015f, 0, 0.065f, 0.03f, 0.068f, 0.06f],
                SurfacePass.VertexLit
            );
            // The glass runs from y = -0.1 to 0.13, so the light at y = 0 is inside it and the
            // prop's origin marks the height of the light.
            k.Lathe(
                V(0, -0.1f, -0.28f),
                10,
                Wares.Glow(V(2.2f, 1.65f, 1)),
                [0, 0, 0.06f, 0.02f, 0.085f, 0.1f, 0.06f, 0.18f, 0.075f, 0.23f],
                SurfacePass.Emissive
            );
            k.Light(V(0, 0, -0.28f), Warm * power, 6, halo: 0.8f);
        });

    public static Prop Candles(int count = 3, float power = 2) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                // A spiral close to the golden angle: the turn of 137 degrees keeps candles from
                // lining up, and the square root spreads them evenly outward. The first stands at
                // the centre, the second at 0.08, the fifth at 0.16.
                var foot = Heading(i * 137) * 0.08f * Sqrt(i);
                float height = k.Dice.Range(0.12f, 0.3f);
                k.Lathe(
                    foot,
                    6,
                    Wares.Glow(V(0.8, 0.66, 0.48)),
                    [0.045, 0, 0.026, 0.02, 0.024, height, 0, height],
                    SurfacePass.Emissive
                );
                k.Lathe(
                    foot + Up * height,
                    5,
                    Wares.Glow(V(4, 3, 1.6)),
                    [0, 0, 0.015, 0.025, 0, 0.085],
                    SurfacePass.Emissive
                );
            }
            // One light serves the whole group, above the tallest candle, so the count changes the
            // look but not the brightness.
            k.Light(Up * 0.36f, Warm * power, 3 + power, halo: 0.55f);
        });

    public static Prop Chandelier(float drop, float power = 16) =>
        new(k =>
        {
            using var _ = k.At(-Up * drop);
            // The frame is at the chandelier's body, so the rod runs up by drop to meet the
            // ceiling.
            k.Tube([default, Up * drop], 0.018, 0.018, 4, Metals.Brass);
            k.Lathe(
                default,
                8,
                Metals.Brass,
                [0, -0.3, 0.1, -0.18, 0.04, -0.05, 0.07, 0.15, 0.02, 0.4],
                SurfacePass.VertexLit
            );
            for (int arm = 0; arm < 6; arm++)
            {
                var outward = Heading(arm * 60);
                k.Tube(
                    [
                        default,
                        outward * 0.25f - Up * 0.2f,
                        outward * 0.55f - Up * 0.22f,
                        outward * 0.72f - Up * 0.08f,
                        outward * 0.74f + Up * 0.05f,
                    ],
                    0.016,
                    0.016,
                    4,
                    Metals.Brass
                );
                // The glass starts 0.01 below the arm's tip, at the same radius of 0.74, so the
                // two join.
                k.Lathe(
                    outward * 0.74f + Up * 0.04f,
                    8,
                    Wares.Glow(V(2.2, 1.65, 1)),
                    [0, 0, 0.06, 0.02, 0.085, 0.1, 0.06, 0.18, 0.075, 0.23],
                    SurfacePass.Emissive
                );
            }
            // Two lights stand for all six glasses and split the power: 16 gives 8 each. Adding
            // one for each arm would mean dividing by six instead.
            foreach (int side in Sides)
                k.Light(V(side * 0.4, 0.15, 0), Warm * power / 2, 9, halo: 1.2f, downward: 0.5f);
        });

    /// <summary>A drum with a fire in it.</summary>
    public static Prop Brazier() =>
        new(k =>
        {
            k.Place(Containers.OilDrum(0x4C4440));
            // Both fires start 1 above the floor. The second is lower and turned by 90 degrees, so
            // the flames cross and don't look flat from the side.
            k.Place(Fire(0.7f, 0.9f), Up);
            k.Place(Fire(0.7f, 0.7f), Up, 90);
            // Lights the surroundings from within the upper flames, which reach 1.9, on top of the
            // small lights that the two fires bring.
            k.Light(Up * 1.7f, Firelight * 16, 10, halo: 1.6f);
        });
}
