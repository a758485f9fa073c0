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
    }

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
            const float Top = DerelictMap.MainDeck + 1.2f;
            Vector3 Round(float u, float v)
            {
                float angle = u * PI;
                return V(-Sin(angle) * SternLength * (0.7f + 0.3f * v), v * Top, Cos(angle) * (B + 0.15f));
            }
            // From the south side round to the north, so that it faces out.
            k.Patch(14, 5, Steel.Hull, SurfacePass.Lightmapped, (u, v) => Round(1 - u, v));
            k.Patch(14, 1, Steel.Boot, SurfacePass.Lightmapped, (u, v) => Round(1 - u, v * 0.25f) * V(1.005, 1, 1.005));
            k.Patch(14, 3, Steel.Deck, SurfacePass.Lightmapped, (u, v) => Round(u, 1) * V(v, 0, v) + Up * PoopDeck);
            k.Box(V(-SternLength - 1.2f, 1.6, 0), V(2.4, 3.6, 0.35), Steel.Boot, 0.06);
            using (k.At(V(-SternLength + 0.6f, 0.6f, 0), roll: 20))
                k.Box(default, V(0.3, 2.2, 1.1), Metals.Copper, 0.1);
            k.Solid(V(-SternLength / 2, Top / 2, 0), V(SternLength, Top, 2 * B * 0.8f), Surface.Metal);
        });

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
