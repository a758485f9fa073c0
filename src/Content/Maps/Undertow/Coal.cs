using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>The stokers' coal: heaped where it was tipped, spilled where it was shovelled from, and left in the barrows.</summary>
internal static class Coal
{
    /// <summary>
    /// Broken coal: near black, split into facets that each take the light at their own angle, their edges bright and
    /// the hollows dull with dust.
    /// </summary>
    public static readonly Covering Lumps = new(0.7f, LumpsAt);

    public static readonly Finish Black = Lumps.Tinted(0xF0F2F8, 0.05f);

    /// <summary>
    /// A heap of coal as it was tipped: a rounded mound under many lumps, a few big ones and a scatter of small, with
    /// what ran off its foot spilled on the floor toward -Z, and the stoker's shovel driven in where he left it.
    /// </summary>
    public static Prop Heap(float radius) =>
        new(k =>
        {
            float height = radius * 0.6f;
            float Rise(float reach) => height * (1 - reach * reach) * (1 - 0.25f * reach);
            // The mound, its foot ragged where the coal ran further.
            k.Patch(
                14,
                5,
                Black,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float reach = 1 - v;
                    float ragged = 1 + 0.16f * Sin(u * Tau * 3 + 1.3f) + 0.08f * Sin(u * Tau * 5);
                    return Heading(u * 360) * reach * radius * ragged + Up * (Rise(reach) - 0.03f);
                }
            );
            // Lumps of every size over it, the big ones nearer the foot where they rolled.
            for (int i = 0; i < 64; i++)
            {
                float size =
                    i < 8 ? k.Dice.Range(0.18f, 0.3f)
                    : i < 28 ? k.Dice.Range(0.1f, 0.17f)
                    : k.Dice.Range(0.05f, 0.09f);
                float reach = i < 8 ? k.Dice.Range(0.6f, 1) : Sqrt(k.Dice.Value) * 0.95f;
                var at = Heading(i * 137.5f + k.Dice.Spread(20)) * reach * radius + Up * (Rise(reach) - size * 0.3f);
                Lump(k, at, size);
            }
            // What ran off the foot and was kicked about by the shovelling, thinning out toward -Z.
            for (int i = 0; i < 26; i++)
            {
                float spill = k.Dice.Range(1, 1.7f);
                var at = Heading(180 + k.Dice.Spread(70)) * spill * radius;
                Lump(k, at, k.Dice.Range(0.04f, 0.11f) * (2 - spill * 0.7f));
            }
            Shovel(k, Heading(200) * radius * 0.55f + Up * Rise(0.55f));
            k.Stain(Forward * radius * 0.3f, radius * 1.6f, Grey(0.25));
            k.Obstacle(V(1.6, 0.5, 1.6) * radius, Surface.Concrete);
        });

    /// <summary>A barrow's load: the lumps piled above its rim.</summary>
    public static void Load(Sketch k, Vector3 at, Vector2 size)
    {
        k.Box(at, V(size.X, 0.06, size.Y), Black);
        for (int i = 0; i < 14; i++)
            Lump(
                k,
                at + V(k.Dice.Spread(size.X * 0.4f), 0.03, k.Dice.Spread(size.Y * 0.4f)),
                k.Dice.Range(0.07f, 0.15f)
            );
    }

    /// <summary>
    /// One lump of few faces: a block sheared and tapered at random, so that no two split alike, sunk a little into
    /// whatever it lies on.
    /// </summary>
    private static void Lump(Sketch k, Vector3 at, float size)
    {
        var (lean, taper, twist) = (k.Dice.Spread(1.2f), k.Dice.Range(0.3f, 1.4f), k.Dice.Spread(0.9f));
        using var _ = k.At(at + Up * size * 0.2f, k.Dice.Spread(180), k.Dice.Spread(35), k.Dice.Spread(35));
        k.Box(
            default,
            V(k.Dice.Range(0.9f, 1.5f), k.Dice.Range(0.5f, 0.8f), 1) * size,
            Black,
            0,
            p => V(p.X * (1 - p.Y * taper / size) + p.Y * lean, p.Y, p.Z * (1 - p.Y * taper / size) + p.X * twist)
        );
    }

    /// <summary>A coal shovel driven into the heap at <paramref name="at"/>, its blade buried and its grip up.</summary>
    private static void Shovel(Sketch k, Vector3 at)
    {
        using var _ = k.At(at + Up * -0.12f, 30, pitch: 28);
        k.Box(V(0, 0.05, 0), V(0.3, 0.36, 0.02), Metals.Iron, 0, p => p with { Z = p.Z + p.X * p.X * 0.6f });
        k.Tube([V(0, 0.22, 0), V(0, 0.35, 0.01)], 0.03, 0.02, 6, Metals.Iron);
        k.Tube([V(0, 0.35, 0.01), V(0, 0.95, 0.02)], 0.02, 0.018, 6, Woods.Timber);
        k.Tube(
            [V(-0.07, 0.95, 0.02), V(-0.06, 1.08, 0.02), V(0.06, 1.08, 0.02), V(0.07, 0.95, 0.02)],
            0.014,
            0.014,
            4,
            Woods.Timber
        );
    }

    private static Texel LumpsAt(float u, float v)
    {
        var (centre, edge, id) = Cells(u, v, 9, 911);
        var (_, fine, fineId) = Cells(u, v, 23, 912);
        float grain = Fractal(u, v, 48, 48, 913, 3, 0.6f);
        float dust = Ramp(0.58f, 0.82f, Fractal(u, v, 5, 5, 914, 5, 0.7f));
        // Each facet is its own tone, as if turned to the lamp at its own angle; the arrises catch the light.
        float facet = 0.07f + 0.16f * id * id + 0.05f * fineId;
        float arris = Ramp(0.025f, 0.005f, edge) + 0.5f * Ramp(0.02f, 0.004f, fine);
        var colour = Grey(facet * (0.85f + 0.3f * grain) + 0.3f * arris);
        colour = Mix(colour, Rgb(0x4A4844), dust * 0.6f);
        float height = id * 0.006f + fineId * 0.002f - centre * 0.001f + grain * 0.0006f;
        return new(colour, height, Mix(0.9f, 0.15f, dust));
    }
}
