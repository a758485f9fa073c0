using PaleTide.Content.Kit;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Kit.Geometry.Carving;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The keeper's goat head, cut from the same black stone as the throne: a long face hanging forward from a domed poll,
/// drawn in from the cheeks to a blunt muzzle with its nostrils and the line of the mouth cut dark, the eyes sunk under
/// a heavy brow, long ears hanging beside the jaw, a beard in locks, and horns that sweep back from the crown and curl
/// round in ridged rings. Its centre is the skull's, the face toward -Z.
/// </summary>
internal static class GoatHead
{
    /// <summary>The length of the face, from the back of the poll to the end of the muzzle.</summary>
    private const float Length = 1.0f;

    /// <summary>The back of the poll, from the skull's centre.</summary>
    private static readonly Vector3 Poll = V(0, 0.05, 0.22);

    /// <summary>The way the face falls from the poll: forward and down, as a grazing beast's does.</summary>
    private static readonly Vector3 Fall = V(0, -0.7, -1).Unit();

    /// <summary>Square to the fall, rising toward the brow.</summary>
    private static readonly Vector3 Lift = Cross(Fall, Right).Unit() * -1;

    /// <summary>Where the eyes lie along the face, and how high round its side.</summary>
    private const float EyeAlong = 0.36f;
    private const float EyeRound = 0.52f;

    public static void Carve(Sketch k, Vector3 skull, Finish stone, Finish polished, Vector3 ember)
    {
        using (k.At(skull, scale: 1.22f))
        {
            Shaded(k, 32, 36, stone, Face);
            foreach (int side in Sides)
            {
                // The embers set at the bottom of each socket, a slit wider than it is tall.
                var eye = Surface(EyeAlong, side, EyeRound, out var outward) - outward * 0.02f;
                k.Ball(eye, V(0.035, 0.02, 0.035), Wares.Glow(ember * 4));
                Ear(k, side, stone);
                Horn(k, side, stone);
            }
            Beard(k, polished);
        }
    }

    /// <summary>
    /// The point of the face at <paramref name="along"/> from the poll to the muzzle, on <paramref name="side"/>, at
    /// <paramref name="round"/> radians up from the side's middle (a half pi at the ridge of the nose, minus that under
    /// the jaw), before any cut; and the way out of the stone there.
    /// </summary>
    private static Vector3 Surface(float along, int side, float round, out Vector3 outward)
    {
        float ends = Sqrt(Saturate(along / 0.12f)) * Sqrt(Saturate((1 - along) / 0.08f));
        // Widest at the cheekbones under the eyes, the jaw deep behind them, all drawn in toward the muzzle.
        float wide = Keeper.Along(along, 0.2f, 0.27f, 0.25f, 0.18f, 0.145f, 0.13f) * ends;
        float over = Keeper.Along(along, 0.2f, 0.25f, 0.19f, 0.14f, 0.12f, 0.11f) * ends;
        float under = Keeper.Along(along, 0.2f, 0.28f, 0.27f, 0.19f, 0.15f, 0.13f) * ends;
        var (sin, turn) = SinCos(round);
        float cos = side * turn;
        // Squarer than an ellipse, as a carver leaves a face: flat cheeks turning at a firm edge into the bridge.
        float x = Sign(cos) * Pow(Abs(cos), 0.75f);
        float y = Sign(sin) * Pow(Abs(sin), 0.75f);
        float height = sin > 0 ? over : under;
        var across = Right * (x * wide) + Lift * (y * height);
        outward = (Right * (cos / Max(wide, 0.01f)) + Lift * (sin / Max(height, 0.01f))).Unit();
        return Poll + Fall * (along * Length) + across;
    }

    /// <summary>The carved face over the unit square: u round from under the jaw on one side to the other, v along.</summary>
    private static (Vector3 Point, float Shade) Face(float u, float v)
    {
        // Round from the right cheek over the bridge, down the left cheek and under the jaw back to the right.
        var (sin, cos) = SinCos(u * Tau);
        int side = cos < 0 ? -1 : 1;
        float round = Atan2(sin, Abs(cos));
        var at = Surface(v, side, round, out var outward);
        var (relief, shade) = Features(v, round);
        float pitting = SolidNoise.Clouds(at * 3.4f, 0.45, 3) * 0.012f + SolidNoise.Noise(at * 14) * 0.004f;
        return (at + outward * (relief + pitting), shade);
    }

    /// <summary>
    /// How far the stone stands out at <paramref name="along"/> and <paramref name="round"/>, and how dark it lies:
    /// each feature a shelf or a pit with a firm edge, which holds the light or the shadow at a distance.
    /// </summary>
    private static (float Relief, float Shade) Features(float along, float round)
    {
        float relief = 0,
            shade = 0;
        // The sockets, sunk under the brow and rimmed, dark to their depths.
        float eye = Hypot((along - EyeAlong) * Length, (round - EyeRound) * 0.24f);
        float socket = Step(0.085f - eye, 0.03f);
        relief -= 0.05f * socket;
        relief += 0.015f * Step(0.03f - Abs(eye - 0.1f), 0.02f);
        shade = Max(shade, 0.85f * socket);
        // The brow: a heavy shelf over each eye, running back to the horns' roots, and the forehead lower between.
        float brow = Step(0.12f - Abs(round - 0.95f), 0.06f) * Step(0.1f - Abs(along - 0.32f), 0.05f);
        relief += 0.05f * brow;
        shade = Max(shade, 0.5f * Step(0.04f - Abs(round - 0.78f), 0.03f) * Step(0.08f - Abs(along - 0.34f), 0.04f));
        // The bridge of the nose, a ridge from between the eyes to the muzzle.
        relief +=
            0.022f * Step(0.3f - Abs(round - PI / 2), 0.2f) * Step(along - 0.45f, 0.1f) * Step(0.97f - along, 0.03f);
        // The nostrils, two slits curling back from the end of the muzzle.
        float nostril = Step(1 - Hypot((along - 0.93f) / 0.035f, (round - 0.42f - (0.95f - along) * 3) / 0.13f), 0.35f);
        relief -= 0.035f * nostril;
        shade = Max(shade, 0.95f * nostril);
        // The mouth, a deep line along each side of the muzzle from the chin back to the cheek.
        float mouth =
            Step(0.045f - Abs(round + 0.42f), 0.03f) * Step(along - 0.66f, 0.05f) * Step(0.995f - along, 0.02f);
        relief -= 0.025f * mouth;
        shade = Max(shade, 0.9f * mouth);
        // The jaw's edge under the cheek, and the hollow of the throat behind it, where the dark gathers.
        float jaw =
            Step(0.05f - Abs(round + 0.8f - 0.3f * along), 0.04f) * Step(along - 0.2f, 0.1f) * Step(0.7f - along, 0.1f);
        relief -= 0.02f * jaw;
        shade = Max(shade, Max(0.6f * jaw, 0.55f * Step(-1.1f - round, 0.3f) * Step(0.75f - along, 0.2f)));
        // The lower lip stands a little proud, and the chin under it.
        relief += 0.018f * Step(-0.55f - round, 0.05f) * Step(along - 0.78f, 0.04f) * Step(0.99f - along, 0.02f);
        return (relief, shade);
    }

    /// <summary>
    /// A long ear hanging from under the horn's root, down past the jaw: a leaf of stone, thick at its edge and cupped,
    /// its inner face cut dark.
    /// </summary>
    private static void Ear(Sketch k, int side, Finish stone)
    {
        var root = Surface(0.22f, side, 0.35f, out var outward) - outward * 0.03f;
        var down = V(side * 0.55, -1, -0.25).Unit();
        var across = Cross(down, outward).Unit();
        Vector3 At(float u, float v, float skin)
        {
            float x = u * 2 - 1;
            float width = 0.085f * Sqrt(Max(Sin(PI * Pow(v, 0.65f)), 0)) + 0.015f;
            float cup = 0.035f * (1 - x * x) * Sin(PI * v);
            return root + down * (0.46f * v) + across * (x * width) + outward * (skin * (1 - x * x) - cup + 0.05f * v);
        }
        Shaded(k, 6, 8, stone, (u, v) => (At(1 - u, v, 0.025f), 0.1f));
        Shaded(k, 6, 8, stone, (u, v) => (At(u, v, -0.025f), 0.6f * (1 - Abs(u * 2 - 1))));
    }

    /// <summary>
    /// A horn rising from the crown behind the brow and sweeping back, down behind the ear and forward again, thinning as
    /// it curls; ringed along all its length with the ridges of its growth, each groove dark.
    /// </summary>
    private static void Horn(Sketch k, int side, Finish stone)
    {
        const int Rings = 22;
        var centre = V(side * 0.3, -0.1, 0.24);
        Vector3 Path(float t)
        {
            float turn = Mix(-0.75f, 4.95f, t);
            float reach = Mix(0.37f, 0.12f, t);
            return centre + V(side * Mix(-0.18f, 0.16f, Sqrt(Max(t, 0))), Cos(turn) * reach, Sin(turn) * reach);
        }
        Shaded(
            k,
            8,
            66,
            stone,
            (u, v) =>
            {
                var at = Path(v);
                var along = (Path(v + 0.01f) - Path(v - 0.01f)).Unit();
                var sideways = Cross(Right, along).Unit();
                var normal = Cross(along, sideways);
                float ring = 0.5f + 0.5f * Cos(v * Rings * Tau);
                float radius = Mix(0.14f, 0.024f, Pow(v, 0.8f)) * (1 + 0.2f * ring * ring * ring);
                // Flattened across its front face, as a goat's horn is, keel outward.
                var (sin, cos) = SinCos(u * Tau);
                var round = normal * (cos * radius) + sideways * (sin * radius * 0.78f);
                return (at + round, 0.55f * Pow(1 - ring, 4) * Step(0.97f - v, 0.05f));
            }
        );
    }

    /// <summary>The beard, hanging in twisted locks from under the chin down onto the chest, each lock parted dark.</summary>
    private static void Beard(Sketch k, Finish polished)
    {
        var chin = Surface(0.78f, 1, -PI / 2, out _) + Lift * 0.03f;
        Shaded(
            k,
            20,
            6,
            polished,
            (u, v) =>
            {
                var (sin, cos) = SinCos(u * Tau);
                float locks = 0.5f + 0.5f * Cos(u * Tau * 5 + v * 2.2f);
                float radius = Mix(0.1f, 0.015f, Pow(v, 1.3f)) * (0.85f + 0.25f * locks);
                var at = chin + V(0, -0.5 * v, 0.1 * v * v);
                return (at + V(sin * radius, 0, cos * radius * 0.7f), 0.6f * Pow(1 - locks, 3));
            }
        );
    }
}
