using PaleTide.Content.Kit;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The head of the forecourt's colossus: a king with his eyes shut, carved as one mass of stone and worn by the water
/// that stood over it. It snapped off at the neck when the figure fell and came to rest tipped over toward one cheek,
/// the raw break of the neck half buried in the heaved paving. His crown of leaves is broken; the side of it that
/// struck the ground lies in pieces by his ear.
/// </summary>
internal static class FallenHead
{
    // The skull's half-width, half-height above and below the eyes, and half-depth, in metres.
    private const float Wide = 1.12f;
    private const float Tall = 1.5f;
    private const float Deep = 1.28f;

    /// <summary>How high the head's centre lies above the paving, less than its half-width: it has sunk on its cheek.</summary>
    private const float Sunk = 1.1f;

    public static Prop Head() =>
        new(k =>
        {
            using (k.At(Up * Sunk, pitch: -10, roll: 34))
            {
                Carve(k);
                Crown(k);
            }
            k.Stain(default, 2.6f, V(0.16, 0.2, 0.15), wear: 0.5f);
            // The fire bowl beside him rakes its light across the face from one side, so that the brow, the nose and
            // the lips each leave a darker side behind them.
            k.Light(V(-2.6, 1.6, -1.2), Lamps.Warm * 2.2f, 5);
            // The broken side of the crown, fallen by his right ear.
            for (int piece = 0; piece < 3; piece++)
                using (
                    k.At(V(1.5 + piece * 0.35, 0.12, 0.4 - piece * 0.45), yaw: piece * 70 + 20, roll: 80 + piece * 15)
                )
                    Leaf(k, default, Forward * -1, 0.45f - piece * 0.08f);
            k.Place(Ruins.Rubble(1.6f), V(1.9, 0, 0.9));
            k.Obstacle(V(3, 3.2, 3), Surface.Concrete);
        });

    /// <summary>
    /// The head as one sheet, wound round from the back: an egg of a skull narrowing to the jaw, and on it the face
    /// raised and cut by the features, every one rounded off by the water, with the stone's own pitting over all.
    /// </summary>
    private static void Carve(Sketch k)
    {
        // Lit at its vertices, which lie closer together than a lightmap's texels and so keep the lids and the lips.
        const int Around = 80,
            Rows = 80;
        k.Patch(Around, Rows, Stonework.Limestone, SurfacePass.VertexLit, Skin);
    }

    /// <summary>The point of the skin at <paramref name="u"/> round from the back and <paramref name="v"/> up from the break.</summary>
    private static Vector3 Skin(float u, float v)
    {
        // More columns across the face than round the back of the head, and more rows over the face than the crown.
        float s = u * 2 - 1;
        float azimuth = PI * s * (0.5f + 0.5f * s * s);
        const float Neck = 0.04f;
        float t = v < Neck ? 0 : (v - Neck) / (1 - Neck);
        float elevation = Mix(-1.05f, PI / 2, t * (0.75f + 0.25f * t));
        var surface = Carved(azimuth, elevation);
        if (v >= Neck)
            return surface;
        // Below the chin the neck ends in the break: a short stump, then the snapped face of it, raw and jagged,
        // closing to a point at its heart.
        float inward = 1 - v / Neck;
        var stump = surface - Up * 0.45f;
        var heart = V(0, stump.Y, 0.1);
        float jag = SolidNoise.Clouds(stump * 2.6f, 0.5, 3) * 0.32f + SolidNoise.Noise(stump * 11) * 0.05f;
        float rim = Saturate(inward * 6);
        return Vector3.Lerp(stump, heart, Sqrt(inward)) - Up * (jag * rim);
    }

    /// <summary>The carved surface in the given direction from the centre, the front toward -Z.</summary>
    private static Vector3 Carved(float azimuth, float elevation)
    {
        var (sinA, cosA) = SinCos(azimuth);
        var (sinE, cosE) = SinCos(elevation);
        // The jaw draws in below the cheeks, and the back of the skull swells behind the ears.
        float jaw = 1 - 0.14f * Saturate(-sinE * 1.3f) * Saturate(cosA + 0.3f);
        float width = Wide * jaw,
            depth = Deep * (cosA > 0 ? 1 - 0.12f * Saturate(-sinE) : 1.06f),
            height = sinE > 0 ? Tall : Tall * 0.85f;
        var ellipsoid = V(sinA * cosE * width, sinE * height, -cosA * cosE * depth);
        var normal = V(ellipsoid.X / (width * width), ellipsoid.Y / (height * height), ellipsoid.Z / (depth * depth))
            .Unit();
        float front = Saturate(cosA * 2.2f - 0.4f);
        // Cut deep, so that the features still hold shadow under the firelight that falls across the face.
        float carving = front * 1.45f * Face(ellipsoid.X, ellipsoid.Y) + Ears(azimuth, ellipsoid.Y);
        // A face is flatter than an egg: press the front in, most at the sides of the face.
        carving -= Saturate(cosA) * cosE * 0.16f * Saturate(Abs(ellipsoid.X) / Wide * 1.6f - 0.2f);
        carving += Hair(azimuth, elevation, cosA);
        // The crown of the head stood longest above the water's skin and is the most eaten.
        float worn = 1 + Saturate((elevation - 0.8f) * 2);
        float pitting =
            SolidNoise.Clouds(ellipsoid * 1.7f, 0.45, 3) * 0.035f * worn
            + SolidNoise.Noise(ellipsoid * 9) * 0.008f * worn;
        return ellipsoid + normal * (carving + pitting);
    }

    /// <summary>How far the face stands out of the egg at (<paramref name="x"/>, <paramref name="y"/>), the eyes at y 0.</summary>
    private static float Face(float x, float y)
    {
        float side = Abs(x);
        float relief = 0;
        // The brow, one sweep from temple to temple over the nose, and the forehead rounded above it.
        relief += 0.15f * Bump(y - 0.24f + 0.12f * side * side, 0.09f) * Window(side, 0.78f);
        relief += 0.05f * Bump(y - 0.62f, 0.3f) * Window(side, 0.7f);
        // The sockets under it, and in each the heavy shut lid, swelling over the eye, with its crease and its rim.
        float eye = Bump2(side - 0.38f, y + 0.02f, 0.27f, 0.17f);
        relief -= 0.36f * eye;
        relief += 0.16f * Bump2(side - 0.38f, y + 0.03f, 0.16f, 0.065f);
        relief -= 0.025f * Bump(y - 0.07f + 0.35f * Sq(side - 0.38f), 0.026f) * Window(side - 0.38f, 0.2f);
        relief -= 0.02f * Bump(y + 0.06f - 0.2f * Sq(side - 0.38f), 0.024f) * Window(side - 0.38f, 0.17f);
        // The cheekbones, high and broad.
        relief += 0.07f * Bump2(side - 0.62f, y + 0.2f, 0.2f, 0.16f);
        // The nose: narrow at the bridge, broadening to its wings, its tip worn away to a blunt stump.
        float along = Saturate((0.12f - y) / 0.62f);
        float nose = Mix(0.1f, 0.4f, Pow(along, 0.8f)) * Window(y - 0.12f, 0.02f, below: true);
        nose *= Saturate((y + 0.56f) / 0.08f);
        relief += nose * Bump(x, Mix(0.06f, 0.13f, along));
        relief += 0.13f * Bump2(side - 0.14f, y + 0.48f, 0.07f, 0.07f);
        relief -= 0.06f * Bump2(side - 0.075f, y + 0.55f, 0.035f, 0.022f);
        // The groove under the nose, the full lips just parted, and the hollow over the chin.
        relief += 0.06f * Bump2(x, y + 0.64f, 0.12f, 0.05f) - 0.03f * Bump2(x, y + 0.64f, 0.025f, 0.05f);
        relief += 0.13f * Bump(y + 0.72f + 0.12f * x * x, 0.045f) * Window(side, 0.3f);
        relief -= 0.1f * Bump(y + 0.775f - 0.25f * x * x, 0.026f) * Window(side, 0.3f);
        relief += 0.12f * Bump(y + 0.83f + 0.2f * x * x, 0.055f) * Window(side, 0.24f);
        relief -= 0.05f * Bump2(x, y + 0.93f, 0.2f, 0.05f);
        // The corners of the mouth pressed in, as in a face at rest.
        relief -= 0.04f * Bump2(side - 0.31f, y + 0.77f, 0.05f, 0.05f);
        // The chin, square and forward.
        relief += 0.12f * Bump2(x, y + 1.06f, 0.26f, 0.14f);
        // The water's damage: a flake gone from the right cheek, and a crack down from the brow through the lid.
        relief -= 0.05f * Bump2(x - 0.6f, y + 0.42f, 0.17f, 0.12f);
        relief -= 0.03f * Bump(x + 0.42f + 0.15f * y, 0.024f) * Window(y + 0.1f, 0.5f);
        return relief;
    }

    /// <summary>
    /// Above the band, the hair combed back in ridged locks from the brow to the crown, where they meet and blur; they
    /// are cut only where they are seen, fading round the back of the head, whose columns lie too far apart for them.
    /// </summary>
    private static float Hair(float azimuth, float elevation, float cosA)
    {
        float above = Saturate((elevation - 0.84f) * 8) * Saturate((1.45f - elevation) * 4);
        float locks = Abs(Sin(azimuth * 17 + elevation * 1.5f));
        return 0.035f * above * Saturate(cosA + 0.7f) * (Sqrt(locks) - 0.5f);
    }

    /// <summary>The ears, long-lobed, standing off the sides, hollowed within.</summary>
    private static float Ears(float azimuth, float y)
    {
        float side = Abs(azimuth) - PI / 2 + 0.08f;
        float ear = Bump2(side * 1.3f, y + 0.2f, 0.17f, 0.42f);
        float bowl = Bump2(side * 1.3f + 0.02f, y + 0.15f, 0.08f, 0.22f);
        return 0.2f * ear - 0.08f * bowl;
    }

    /// <summary>
    /// The crown: a band worn round the brow, set with bronze bosses, and leaves standing round it; on his right the
    /// band has broken away and the leaves with it.
    /// </summary>
    private static void Crown(Sketch k)
    {
        const float Low = 0.6f,
            High = 0.86f,
            Gap = 0.32f;
        // Round the head from one side of the break to the other, the band tucked into the stone along both its edges
        // and crumbling down to nothing at its broken ends.
        k.Patch(
            72,
            8,
            Stonework.Coping,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                float azimuth = BreakAt + Gap + u * (Tau - 2 * Gap);
                float end = Saturate(Min(u, 1 - u) * 14) * (0.75f + 0.25f * SolidNoise.Noise(V(u * 40, 0, 0)));
                var at = Carved(azimuth, Mix(Low, Mix(Low, High, end), v));
                // A flat band standing well off the brow, with a rolled rim along each edge.
                float rims = 0.035f * (Bump(v - 0.15f, 0.1f) + Bump(v - 0.85f, 0.1f));
                return at + Outward(at) * ((0.11f * Saturate(Sin(PI * v) * 4) + rims) * end);
            }
        );
        for (int boss = 1; boss < 12; boss++)
        {
            var at = Carved(BreakAt + Gap + boss / 12f * (Tau - 2 * Gap), (Low + High) / 2);
            k.Ball(at + Outward(at) * 0.15f, V(0.07, 0.07, 0.07), Stonework.Bronze);
        }
        // The leaves stand round the front and sides; two are snapped short.
        for (int leaf = 0; leaf < 8; leaf++)
        {
            float azimuth = -1.5f + leaf * 0.36f;
            var foot = Carved(azimuth, High - 0.03f);
            float rise = (leaf % 2 == 0 ? 0.85f : 0.6f) * (leaf is 2 or 5 ? 0.35f : 1);
            var way = (Outward(foot) with { Y = 0 }).Unit();
            Leaf(k, foot + way * 0.06f, way, rise);
        }
    }

    /// <summary>Where the crown has broken away, on his right: round from the front, toward +X.</summary>
    private const float BreakAt = PI * 0.45f;

    private static Vector3 Outward(Vector3 at) =>
        V(at.X / (Wide * Wide), at.Y / (Tall * Tall), at.Z / (Deep * Deep)).Unit();

    /// <summary>
    /// A leaf of the crown rising from <paramref name="foot"/>, facing out along <paramref name="way"/>: broad and
    /// lobed like the acanthus on a capital, veined off its midrib, its blunt tip rolled outward.
    /// </summary>
    private static void Leaf(Sketch k, Vector3 foot, Vector3 way, float rise)
    {
        var across = Cross(Up, way).Unit();
        Vector3 At(float u, float v, float skin)
        {
            float x = u * 2 - 1;
            float lobes = 0.82f + 0.18f * Cos(v * PI * 7);
            float width = 0.22f * Sqrt(Max(Sin(PI * Pow(v, 0.7f)), 0)) * lobes + 0.02f;
            float rib = 0.05f * (1 - Abs(x)) * (1 - v);
            float veins = 0.012f * Abs(x) * Cos((v * 4 - Abs(x) * 0.8f) * Tau);
            float roll = 0.12f * Pow(v, 4) * rise;
            return foot
                + across * (x * width)
                + Up * (rise * v - roll)
                + way * (0.26f * v * v + rib + veins + skin * (1 - x * x) - 0.08f * x * x + roll * 1.5f);
        }
        // Cut in the round and thick, the two faces meeting at a rounded edge: the outer bowed over its rib, the
        // inner hollowed behind it.
        k.Patch(8, 12, Stonework.Coping, SurfacePass.Lightmapped, (u, v) => At(1 - u, v, 0.06f));
        k.Patch(8, 12, Stonework.Coping, SurfacePass.Lightmapped, (u, v) => At(u, v, -0.06f));
    }

    private static float Bump(float d, float width) => Exp(-d * d / (width * width));

    private static float Bump2(float dx, float dy, float wx, float wy) =>
        Exp(-(dx * dx) / (wx * wx) - dy * dy / (wy * wy));

    /// <summary>1 inside <paramref name="half"/>, falling smoothly to 0 beyond it; or, if <paramref name="below"/>, 1 below 0.</summary>
    private static float Window(float d, float half, bool below = false) =>
        below ? Saturate(-d / half + 1) : Saturate((half - Abs(d)) / (half * 0.35f));

    private static float Sq(float x) => x * x;
}
