using PaleTide.Content.Kit;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Kit.Geometry.Carving;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The head of the forecourt's colossus: a king with open almond eyes under a heavy brow, cut as the temple's carvers
/// cut, in broad planes with hard edges. It snapped off at the neck when the figure fell and came to rest tipped back
/// and over toward one cheek, the raw break of the neck sunk in the heaved paving. His crown is broken; the side of it
/// that struck the ground lies in pieces by his ear.
/// </summary>
internal static class FallenHead
{
    // The skull's half-width, half-height above and below the eyes, and half-depth, in metres.
    private const float Wide = 1.12f;
    private const float Tall = 1.5f;
    private const float Deep = 1.3f;

    /// <summary>How far in front of the centre the face is cut flat.</summary>
    private const float Plane = 1.02f;

    /// <summary>How high the head's centre lies above the paving: it has sunk to the jaw.</summary>
    private const float Sunk = 1.05f;

    public static Prop Head() =>
        new(k =>
        {
            using (k.At(Up * Sunk, pitch: 14, roll: 20))
            {
                Carve(k);
                foreach (int side in Sides)
                    Ear(k, side);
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
            k.Place(Ruins.Rubble(1.1f), V(-1.4, 0, 1.3));
            k.Obstacle(V(3, 3.2, 3), Surface.Concrete);
        });

    /// <summary>
    /// The head as one sheet, wound round from the back: a blocky skull narrowing to the jaw, its front cut flat and
    /// the face carved into that plane, with the stone's own pitting over all. Its hollows are painted darker than the
    /// stone round them, as grime and shadow gather in every cut.
    /// </summary>
    private static void Carve(Sketch k)
    {
        Carving.Shaded(k, 84, 84, Stonework.Limestone, Skin);
    }

    /// <summary>The point of the skin at <paramref name="u"/> round from the back and <paramref name="v"/> up from the break.</summary>
    private static (Vector3 Point, float Shade) Skin(float u, float v)
    {
        // More columns across the face than round the back of the head, and more rows over the face than the crown.
        float s = u * 2 - 1;
        float azimuth = PI * s * (0.5f + 0.5f * s * s);
        const float Neck = 0.05f;
        float t = v < Neck ? 0 : (v - Neck) / (1 - Neck);
        float elevation = Mix(-1.0f, PI / 2, t * (0.8f + 0.2f * t));
        var (surface, shade) = Carved(azimuth, elevation);
        if (v >= Neck)
            return (surface, shade);
        // Below the chin the neck ends in the break: a short stump, then the snapped face of it, raw and jagged,
        // closing to a point at its heart.
        float inward = 1 - v / Neck;
        var stump = surface - Up * 0.5f;
        var heart = V(0, stump.Y, 0.1);
        float jag = SolidNoise.Clouds(stump * 2.6f, 0.5, 3) * 0.32f + SolidNoise.Noise(stump * 11) * 0.06f;
        float rim = Saturate(inward * 6);
        return (Vector3.Lerp(stump, heart, Sqrt(inward)) - Up * (jag * rim), 0.25f * rim);
    }

    /// <summary>
    /// The carved surface in the given direction from the centre, the front toward -Z, and how dark its cut lies.
    /// </summary>
    private static (Vector3 Point, float Shade) Carved(float azimuth, float elevation)
    {
        var at = Block(azimuth, elevation);
        float front = Saturate(-at.Z * 3 - 1.2f);
        // The face is cut into a plane: the front of the block is sliced off flat, with a hard edge at the cheeks.
        at.Z = SmoothMax(at.Z, -Plane, 0.06f);
        var (relief, shade) = Face(at.X, at.Y);
        at.Z -= relief * front;
        shade *= front;
        var (hair, cut) = Hair(azimuth, elevation);
        at += hair * Outward(at);
        shade = Max(shade, cut);
        // The face was cut cleanest and kept under the silt; the crown of the head stood longest above the water's
        // skin and is the most eaten.
        float worn = (1 + Saturate((elevation - 0.8f) * 2)) * (1 - 0.6f * front);
        float pitting = SolidNoise.Clouds(at * 1.7f, 0.45, 3) * 0.03f * worn + SolidNoise.Noise(at * 9) * 0.008f * worn;
        return (at + Outward(at) * pitting, shade);
    }

    /// <summary>The rough block the head was hewn from: squared at the sides, the jaw drawn in below the cheeks.</summary>
    private static Vector3 Block(float azimuth, float elevation)
    {
        var (sinA, cosA) = SinCos(azimuth);
        var (sinE, cosE) = SinCos(elevation);
        float jaw = 1 - 0.16f * Saturate(-sinE * 1.3f) * Saturate(cosA + 0.3f);
        float height = sinE > 0 ? Tall : Tall * 0.85f;
        return V(
            Squared(sinA) * Squared(cosE) * Wide * jaw,
            Squared(sinE) * height,
            -Squared(cosA) * Squared(cosE) * Deep
        );

        static float Squared(float c) => Sign(c) * Pow(Abs(c), 0.72f);
    }

    /// <summary>
    /// How far the face stands out of its plane at (<paramref name="x"/>, <paramref name="y"/>), the eyes at y 0, and
    /// how dark the stone lies there. Every feature is a shelf or a pit with a hard edge, which catches the light or
    /// holds the shadow at a distance where a rounded swell reads as nothing.
    /// </summary>
    private static (float Relief, float Shade) Face(float x, float y)
    {
        float side = Abs(x);
        float relief = 0,
            shade = 0;
        // The forehead, a low plane, and the brow ridge: a heavy shelf from temple to temple, its underside cut
        // square over the eyes, its top bevelled back to the forehead.
        float browLine = 0.16f + 0.1f * side * side;
        relief += 0.05f * Step(y - 0.3f, 0.06f) * Step(0.82f - side, 0.08f);
        float brow = Step(y - browLine, 0.06f) * Step(browLine + 0.3f - y, 0.16f) * Step(0.86f - side, 0.06f);
        relief += 0.22f * brow;
        // The sockets, sunk under the brow, almond-shaped and pointed at both corners; in each the eye, set back, and
        // the heavy upper lid drawn half over it, its lower edge cut straight across.
        float ex = (side - 0.4f) / 0.3f;
        float almond = 0.15f * (1 - ex * ex) - Abs(y + 0.02f);
        float socket = Step(almond + 0.08f, 0.09f);
        float eye = Step(almond, 0.07f);
        float lid = eye * Step(y + 0.02f, 0.08f);
        relief -= 0.22f * socket * (1 - eye) + 0.07f * eye - 0.1f * lid;
        shade = Max(shade, 0.8f * socket * (1 - eye));
        shade = Max(shade, 0.45f * eye * (1 - lid));
        // The cheekbones, each a plane tipped up toward the light.
        relief +=
            0.08f * Step(0.16f - Abs(y + 0.28f + 0.1f * (side - 0.6f)), 0.08f) * Step(0.2f - Abs(side - 0.62f), 0.1f);
        // The nose: a wedge with two flat sides meeting at its ridge, narrow at the bridge, broad at the wings, its
        // underside cut square.
        float along = Saturate((0.1f - y) / 0.6f);
        float ridge = Mix(0.06f, 0.36f, along) - side * Mix(1.6f, 1.25f, along);
        float nose = Max(ridge, 0) * Step(y + 0.52f, 0.06f) * Step(0.14f - y, 0.08f);
        relief += nose;
        // The wings of the nose, a block either side of its tip, and under them the nostrils.
        float wing = Step(0.07f - Abs(side - 0.16f), 0.03f) * Step(0.08f - Abs(y + 0.44f), 0.03f);
        relief += 0.12f * wing * (1 - Saturate(nose * 4));
        float nostril = Step(1 - Hypot((side - 0.1f) / 0.055f, (y + 0.5f) / 0.03f), 0.3f);
        relief -= 0.06f * nostril;
        shade = Max(shade, nostril);
        // The shadow under the nose, where the wedge's square base stands out of the lip.
        shade = Max(shade, 0.5f * Step(0.03f - Abs(y + 0.53f), 0.02f) * Step(0.2f - side, 0.04f));
        // The full lips, both cut as shelves: the upper bowed, the lower fuller, and the line between them cut deep.
        float upper = Step(y + 0.6f + 0.15f * side * side, 0.05f) * Step(-0.71f - y, 0.03f);
        float lower = Step(y + 0.76f, 0.03f) * Step(-0.88f + 0.25f * side * side - y, 0.05f);
        float lips = Step(0.34f - side, 0.05f);
        relief += lips * (0.1f * upper + 0.12f * lower);
        float cut = Step(0.03f - Abs(y + 0.735f - 0.08f * side * side), 0.025f) * Step(0.37f - side, 0.05f);
        relief -= 0.05f * cut;
        shade = Max(shade, 0.9f * cut);
        // The corners of the mouth drilled in, and the hollow under the lower lip.
        float corner = Step(1 - Hypot((side - 0.35f) / 0.04f, (y + 0.735f) / 0.04f), 0.3f);
        relief -= 0.05f * corner;
        shade = Max(shade, Max(0.8f * corner, 0.45f * Step(0.04f - Abs(y + 0.91f), 0.03f) * lips));
        // The chin, a block standing forward.
        relief += 0.1f * Step(0.26f - side, 0.06f) * Step(0.1f - Abs(y + 1.04f), 0.06f);
        // The water's damage: a flake gone from the left cheek and a crack down from the brow through the right lid
        // and cheek, each with a clean edge.
        float flake = Step(1 - Hypot((x + 0.62f) / 0.16f, (y + 0.5f) / 0.12f), 0.15f);
        relief -= 0.05f * flake;
        shade = Max(shade, 0.2f * flake);
        float crack = Step(0.012f - Abs(x - 0.3f - 0.22f * y + 0.04f * Sin(y * 19)), 0.008f) * Step(y + 0.7f, 0.1f);
        crack *= Step(0.45f - y, 0.05f);
        relief -= 0.04f * crack;
        shade = Max(shade, 0.85f * crack);
        return (relief, shade);
    }

    /// <summary>
    /// The hair, dressed as the temple's carvers dressed it: in stepped tiers from the nape to the crown, each tier a
    /// sloping shelf with a hard drop under it, cut into curls set like bricks. It covers the back and the sides, over the
    /// ears, and the top of the head above the band: how far it stands out, and how dark its cuts lie.
    /// </summary>
    private static (float Stand, float Shade) Hair(float azimuth, float elevation)
    {
        float cosA = Cos(azimuth);
        float cover = Max(
            Saturate((0.3f - cosA) * 5) * Saturate((elevation + 0.45f) * 5),
            Saturate((elevation - 0.95f) * 5)
        );
        float tier = Fract(elevation / 0.15f);
        float curl = Fract(azimuth / 0.42f + 0.5f * Floor(elevation / 0.15f));
        float parting = 1 - Step(Min(curl, 1 - curl) - 0.08f, 0.1f);
        float stand = 0.09f * tier - 0.05f * parting;
        float shade = Max(0.7f * Step(0.25f - tier, 0.12f), 0.6f * parting);
        // Round the very top the tiers crowd together too closely to be cut; they fade into one worn mass.
        float fade = Saturate((1.4f - elevation) * 4);
        return (stand * cover * fade, shade * cover * fade);
    }

    /// <summary>
    /// An ear, a long-lobed dish of stone standing off the side of the head toward <paramref name="side"/>: a thick
    /// rim round a bowl cut deep and dark, its back sunk into the skull so that no seam shows.
    /// </summary>
    private static void Ear(Sketch k, int side)
    {
        const float Azimuth = PI / 2 - 0.16f;
        var centre = Carved(side * Azimuth, -0.1f).Point;
        var outward = (Outward(centre) with { Y = 0 }).Unit();
        var across = Cross(Up, outward).Unit();
        Carving.Shaded(k, 24, 8, Stonework.Limestone, Shape);

        (Vector3 Point, float Shade) Shape(float u, float v)
        {
            var (sin, cos) = SinCos(u * Tau * side);
            // Narrow at the top, long in the lobe, which hangs below the line of the mouth.
            float tall = cos > 0 ? 0.42f : 0.62f;
            float inward = Pow(1 - v, 0.8f);
            float stand = v < 0.3f ? Mix(-0.12f, 0.2f, Step(v, 0.3f)) : Mix(0.2f, 0.05f, Step(v - 0.3f, 0.25f));
            var at = centre + across * (sin * 0.2f * inward) + Up * (cos * tall * inward - 0.08f) + outward * stand;
            return (at, 0.8f * Step(v - 0.4f, 0.15f));
        }
    }

    /// <summary>
    /// The crown: a flat band round the brow with a square rim above and below, set with bronze bosses and with a
    /// disc over the middle of the brow, and leaves standing round it; on his right the band has broken away and the
    /// leaves with it.
    /// </summary>
    private static void Crown(Sketch k)
    {
        const float Low = 0.3f,
            High = 0.54f,
            Gap = 0.32f;
        // Round the head from one side of the break to the other, the band tucked into the stone along both its edges
        // and crumbling down to nothing at its broken ends.
        k.Patch(
            72,
            10,
            Stonework.Coping,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                float azimuth = BreakAt + Gap + u * (Tau - 2 * Gap);
                float end = Saturate(Min(u, 1 - u) * 14) * (0.75f + 0.25f * SolidNoise.Noise(V(u * 40, 0, 0)));
                var at = Carved(azimuth, Mix(Low, Mix(Low, High, end), v)).Point;
                // A flat band standing well off the brow, with a squared rim along each edge.
                float rims = 0.05f * (Step(0.16f - v, 0.04f) + Step(v - 0.84f, 0.04f));
                return at + Outward(at) * ((0.1f * Step(Min(v, 1 - v), 0.06f) + rims) * end);
            }
        );
        for (int boss = 1; boss < 12; boss++)
        {
            if (boss is 9 or 10)
                continue;
            var at = Carved(BreakAt + Gap + boss / 12f * (Tau - 2 * Gap), (Low + High) / 2).Point;
            k.Ball(at + Outward(at) * 0.15f, V(0.07, 0.07, 0.07), Stonework.Bronze);
        }
        // Over the brow, a disc rimmed and bossed like a sun, its face standing clear of the band.
        var middle = Carved(0, (Low + High) / 2).Point;
        var facing = Outward(middle);
        using (k.Between(middle + facing * 0.06f, middle + facing * 0.16f))
        using (k.At(default, pitch: 90))
            k.Lathe(
                default,
                20,
                Stonework.Coping,
                [0.0, 0.0, 0.3, 0.0, 0.3, 0.06, 0.25, 0.08, 0.2, 0.06, 0.13, 0.06, 0.11, 0.12, 0.0, 0.14]
            );
        // The leaves stand round the front and sides; two are snapped short.
        for (int leaf = 0; leaf < 8; leaf++)
        {
            float azimuth = -1.5f + leaf * 0.36f;
            var foot = Carved(azimuth, High - 0.03f).Point;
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
}
