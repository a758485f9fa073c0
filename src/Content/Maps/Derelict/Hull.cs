using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The hull: a box of side plating from the stern to the forecastle, with the bow and the counter built on to its
/// ends, and the steps down round the house where nobody goes.
/// </summary>
internal static class Hull
{
    /// <summary>Where the parallel body ends: the forecastle's bulkhead, and the after end of the poop.</summary>
    public const float Forecastle = 30;

    public const float Counter = -38;

    /// <summary>The forecastle deck, a storey over the main deck.</summary>
    public const float ForecastleDeck = DerelictMap.MainDeck + 4.25f;

    /// <summary>The poop and the side decks, a step below the main deck, and never walked.</summary>
    public const float PoopDeck = DerelictMap.MainDeck - 0.3f;

    /// <summary>How far up the foremast its crosstree is.</summary>
    public const float MastCrosstree = 11.2f;

    private const float BowLength = 13;
    private const float SternLength = 7;
    private const float B = DerelictMap.Beam;

    public static void Describe(MapBuilder map)
    {
        map.Shell((Counter, Forecastle), (-B, B), 0, DerelictMap.MainDeck, Steel.Hull, Steel.Boot, Steel.Dark);
        map.Place(Bow(), V(Forecastle, 0, 0), fineness: Fineness.Exterior);
        map.Place(Stern(), V(Counter, 0, 0), fineness: Fineness.Exterior);
        map.Place(Poop(), fineness: Fineness.Exterior);
        map.Place(WetLine(), fineness: Fineness.Exterior);
        map.Place(Topsides(), fineness: Fineness.Exterior);
    }

    /// <summary>Where her side plating stops standing straight over the holds' openings and starts to tumble in.</summary>
    private const float Belt = 3.7f;

    /// <summary>The top of her sides over the deck, rising in a sheer toward the bow and, less, toward the counter.</summary>
    public static float Sheer(float x)
    {
        float run = (x - Midships) / (x > Midships ? Forecastle - Midships : Midships - Counter);
        return DerelictMap.MainDeck + 1.3f + run * run * (x > Midships ? 0.85f : 0.6f);
    }

    private const float Midships = -4;

    /// <summary>
    /// Her topsides from the belt up to the sheer, outside the straight plating of the holds: full at the belt,
    /// tumbling in toward the rail, and drawn in over their last metres to meet the bow and the counter.
    /// </summary>
    private static Prop Topsides() =>
        new(k =>
        {
            const float Length = Forecastle - Counter,
                Inside = B + Faces.WallThickness / 2 - 0.05f;
            static float Out(float x, float t)
            {
                float ends = Math.Clamp(Math.Min(x - Counter, Forecastle - x) / 5, 0, 1);
                return B + Faces.WallThickness / 2 + 0.04f + ends * (0.06f + 0.32f * (1 - t) * (1 - t));
            }
            Vector3 Skin(float u, float t, int side)
            {
                float x = Counter + u * Length;
                return V(x, Belt + t * (Sheer(x) - Belt), side * Out(x, t));
            }
            foreach (int side in Sides)
            {
                float Along(float u) => side > 0 ? u : 1 - u;
                k.Patch(28, 2, Steel.Topsides, SurfacePass.Lightmapped, (u, v) => Skin(Along(u), v, side));
                // Rust weeping from under the rail and from the belt, heavier where the spray reached.
                for (float x = Counter + 1.5f; x < Forecastle; x += 2.9f)
                {
                    float wobble = Sin(x * 12.9898f) * 0.5f + 0.5f;
                    k.Stain(V(x, Sheer(x) - 0.5f, side * Out(x, 1)), 0.7f + wobble, V(0.4, 0.22, 0.12), 0.5f);
                    k.Stain(V(x + 1.4f, Belt + 0.4f, side * Out(x, 0)), 0.5f + wobble * 0.8f, V(0.36, 0.2, 0.1), 0.3f);
                }
                // The rubbing band at the belt, where the tumble starts.
                k.Patch(
                    17,
                    1,
                    Steel.Dark,
                    SurfacePass.Lightmapped,
                    (u, v) => Skin(Along(u), 0, side) + V(0, v * 0.25f - 0.12f, side * (0.12f * Sin(v * PI) + 0.02f))
                );
                // The inner face of the bulwark where the sheer lifts it over the deck's own, and the rail capping it.
                k.Patch(
                    17,
                    1,
                    Steel.Topsides,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float x = Counter + (side > 0 ? 1 - u : u) * Length;
                        return V(x, Mix(DerelictMap.MainDeck + 1.2f, Sheer(x), v), side * Inside);
                    }
                );
                k.Patch(
                    17,
                    1,
                    Steel.Rail,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float x = Counter + (side > 0 ? 1 - u : u) * Length;
                        return V(x, Sheer(x) + 0.05f * Sin(v * PI), side * Mix(Inside - 0.08f, Out(x, 1) + 0.08f, v));
                    }
                );
            }
        });

    /// <summary>The dark band that the tide leaves along her sides, as high as it comes up the bank.</summary>
    private static Prop WetLine() =>
        Prop.Dressing(k =>
        {
            const float Outside = B + Faces.WallThickness / 2 + 0.05f,
                Height = 0.75f;
            foreach (int side in Sides)
                k.Box(
                    V((Counter + Forecastle) / 2, Height / 2, side * Outside),
                    V(Forecastle - Counter, Height, 0.04),
                    Steel.Wet
                );
        });

    /// <summary>The bow from the forecastle bulkhead forward: flared sides to a raked stem, with the forecastle on top.</summary>
    private static Prop Bow() =>
        new(k =>
        {
            const float Top = ForecastleDeck;
            float HalfWidth(float along, float up) => B * (1 - along * along) * (0.82f + 0.18f * up / Top) + 0.15f;
            float Rake(float up) => BowLength * (0.78f + 0.22f * up / Top);
            Vector3 Side(float u, float v, int side) =>
                V(u * Rake(v * Top), v * Top, side * HalfWidth(u, v * Top) * (1 - u * 0.02f));
            foreach (int side in Sides)
            {
                var (low, high) = (0f, Top);
                k.Patch(16, 6, Steel.Hull, SurfacePass.Lightmapped, (u, v) => Side(side > 0 ? u : 1 - u, v, side));
                // The red boot-topping where she floated light, now half in the sand.
                k.Patch(
                    16,
                    1,
                    Steel.Boot,
                    SurfacePass.Lightmapped,
                    (u, v) => Side(side > 0 ? u : 1 - u, v * 0.22f, side) + V(0, 0, side * 0.02f)
                );
                k.Patch(
                    16,
                    1,
                    Steel.Rail,
                    SurfacePass.Lightmapped,
                    (u, v) => Side(side > 0 ? 1 - u : u, 0.97f + v * 0.03f, side) * V(1, 1, 0.97f) + Up * 0.4f
                );
                for (float along = 0.12f; along < 0.7f; along += 0.16f)
                    k.Place(Fittings.Hawse(), Side(along, 0.8f, side), side > 0 ? 180 : 0);
            }
            k.Patch(
                12,
                4,
                Steel.DeckGreen,
                SurfacePass.Lightmapped,
                (u, v) => V(u * Rake(Top), Top, HalfWidth(u, Top) * (1 - v * 2))
            );
            k.Box(V(0, Top + 0.6f, 0), V(0.2, 1.2, 2 * B), Steel.Rail);
            k.Place(Fittings.Windlass(), V(3.5, Top, 0), 90);
            k.Place(Fittings.Mast(16), V(2, Top, 0));
            // Clear of the lockers that the forecastle's barricades open into.
            k.Solid(V((BowLength + 4) / 2, Top / 2, 0), V(BowLength - 4, Top, 2 * B * 0.6f), Surface.Metal);
        });

    /// <summary>The counter stern, round in plan, with the rudder and one blade of the screw out of the sand.</summary>
    private static Prop Stern() =>
        new(k =>
        {
            float Top = Sheer(Counter);
            Vector3 Round(float u, float v)
            {
                float angle = u * PI;
                // The counter overhangs: narrow and fine at the sand, swelling out to the full round at the deck.
                float swell = 0.45f + 0.55f * MathF.Sqrt(v);
                return V(-Sin(angle) * SternLength * swell, v * Top, Cos(angle) * (B + 0.15f) * (0.8f + 0.2f * swell));
            }
            // From the north side round to the south, so that it faces out.
            k.Patch(14, 5, Steel.Hull, SurfacePass.Lightmapped, (u, v) => Round(u, v));
            k.Patch(14, 1, Steel.Boot, SurfacePass.Lightmapped, (u, v) => Round(u, v * 0.25f) * V(1.005, 1, 1.005));
            k.Patch(
                14,
                1,
                Steel.Rail,
                SurfacePass.Lightmapped,
                (u, v) => Mix(Round(1 - u, 1), Round(1 - u, 1) * V(0.94, 1, 0.97), v) + Up * (0.05f * Sin(v * PI))
            );
            k.Patch(14, 3, Steel.Deck, SurfacePass.Lightmapped, (u, v) => Round(u, 1) * V(v, 0, v) + Up * PoopDeck);
            Rudder(k, V(-SternLength * 0.45f - 2.2f, 0, 0));
            Screw(k, V(-SternLength * 0.45f - 0.5f, 1.5f, 0));
            k.Solid(V(-SternLength / 2, Top / 2, 0), V(SternLength, Top, 2 * B * 0.8f), Surface.Metal);
        });

    /// <summary>
    /// The rudder, hard over, under the counter: a blade that thins to its trailing edge, on a stock that goes up into
    /// the hull, with its heel in the sand.
    /// </summary>
    private static void Rudder(Sketch k, Vector3 at)
    {
        const float Chord = 3.2f,
            Height = 4.6f;
        using (k.At(at + Up * (Height / 2 + 0.2f), yaw: 18))
        {
            k.Box(
                V(-Chord / 2, 0, 0),
                V(Chord, Height, 0.7),
                Steel.Boot,
                0.18,
                p => p with { Z = p.Z * (0.25f + 0.75f * Math.Clamp(1 + p.X / Chord, 0, 1)) }
            );
            k.Tube([V(0, Height / 2, 0), V(0, Height / 2 + 2.4f, 0)], 0.28, 0.3, 10, Steel.Dark);
            for (float y = -Height / 2 + 0.6f; y < Height / 2; y += 1.1f)
                k.Box(V(-Chord / 2, y, 0), V(Chord - 0.2f, 0.05, 0.5), Steel.Dark);
        }
    }

    /// <summary>Her screw, its boss on the shaft out of the hull, two of its four blades clear of the sand.</summary>
    private static void Screw(Sketch k, Vector3 at)
    {
        using (k.At(at, pitch: 0, roll: 90))
        {
            k.Lathe(V(0, -0.6, 0), 12, Metals.Copper, [0.45, 0, 0.5, 0.5, 0.4, 1.1, 0, 1.3]);
            for (int blade = 0; blade < 4; blade++)
            {
                using (k.At(Up * 0.3f, yaw: blade * 90 + 20, pitch: 0, roll: 0))
                    k.Box(
                        V(0, 0, 1.3),
                        V(0.9, 0.08, 2),
                        Metals.Copper,
                        0.2,
                        p => p with { X = p.X * (1.2f - p.Z * 0.25f) }
                    );
            }
        }
    }

    /// <summary>The poop round the back of the house, and the side decks along it.</summary>
    private static Prop Poop() =>
        new(k =>
        {
            const float Thickness = 0.3f;
            float y = PoopDeck - Thickness / 2;
            k.Box(V((Counter - 32.15f) / 2, y, 0), V(-32.15f - Counter, Thickness, 2 * B), Steel.Deck);
            foreach (int side in Sides)
                k.Box(V(-23.15, y, side * (B + 8.15f) / 2), V(18, Thickness, B - 8.15f), Steel.Deck);
            foreach (int side in Sides)
            {
                k.Box(
                    V((Counter - 14.5f) / 2, DerelictMap.MainDeck + 0.6f, side * B),
                    V(-14.5f - Counter, 1.2, 0.3),
                    Steel.Hull
                );
                k.Box(
                    V((Counter - 14.5f) / 2, DerelictMap.MainDeck + 1.25f, side * B),
                    V(-14.5f - Counter, 0.1, 0.4),
                    Steel.Rail
                );
            }
            k.Solid(V((Counter - 14) / 2, y, 0), V(-14 - Counter, Thickness, 2 * B), Surface.Metal);
        });
}
