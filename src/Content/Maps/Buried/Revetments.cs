using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The stone faces that hold up the terraces, each under a coping, with a flight of steps through every bank on the
/// middle walk. They lie on the banks themselves, so that the hill is walked as it was, and only the look is stone.
/// </summary>
internal static class Revetments
{
    /// <summary>Where the faces run, from the crypts' west wall to the rails of the coffin yard.</summary>
    private static readonly (float West, float East) Reach = (-29.8f, 13.9f);

    /// <summary>The middle of the flights, on the walk from the gate to the chapel.</summary>
    private const float Flight = -0.5f;

    private const float FlightWidth = 3.6f;

    public static void Describe(MapBuilder map)
    {
        foreach (var (from, run, _) in BuriedMap.Banks)
        {
            var bank = (From: from - 0.2f, To: from + run + 0.15f);
            map.Place(Face(bank, (Reach.West, Flight - FlightWidth / 2 - 0.3f)), fineness: Fineness.Outdoor);
            map.Place(Face(bank, (Flight + FlightWidth / 2 + 0.3f, Reach.East)), fineness: Fineness.Outdoor);
            map.Place(Steps(bank), fineness: Fineness.Outdoor);
        }
    }

    /// <summary>A battered face of coursed stone over one bank, laid on the slope, with its coping along the top.</summary>
    private static Prop Face((float From, float To) bank, (float West, float East) span) =>
        Prop.Dressing(k =>
        {
            int columns = (int)Ceiling((span.East - span.West) / 0.8f);
            k.Patch(
                columns,
                8,
                Sandstone.Stone.Shaded(0.72f),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float x = Mix(span.West, span.East, u),
                        z = Mix(bank.From, bank.To, v);
                    return k.Ground(x, z) + Up * 0.05f;
                }
            );
            // The coping: dressed slabs, one to a stride, set on the lip of the terrace above.
            for (float x = span.West; x < span.East - 0.2f; x += 1.2f)
            {
                float length = Min(1.2f, span.East - x) - 0.03f;
                var lip = k.Ground(x + length / 2, bank.To - 0.05f);
                k.Box(lip + V(0, 0.04, -0.1), V(length, 0.16, 0.5), Sandstone.Worn, 0.02);
            }
            // Sand blown against the foot of the face, in drifts that come and go along it.
            for (float x = span.West + k.Dice.Range(0.5f, 2); x < span.East - 1; x += k.Dice.Range(2.5f, 5))
                k.Place(Graves.Drift(k.Dice.Range(0.7f, 1.3f)), k.Ground(x, bank.From - 0.1f), k.Dice.Range(0f, 360));
        });

    /// <summary>A flight up one bank on the middle walk, its treads worn hollow, between sloping stone cheeks.</summary>
    private static Prop Steps((float From, float To) bank) =>
        Prop.Dressing(k =>
        {
            const int Treads = 9;
            float tread = (bank.To - bank.From) / Treads;
            for (int step = 0; step < Treads; step++)
            {
                float z = bank.From + (step + 0.5f) * tread;
                var top = k.Ground(Flight, z + tread * 0.25f);
                k.Box(
                    top - Up * 0.25f,
                    V(FlightWidth, 0.5f, tread + 0.04f),
                    Sandstone.Worn.Shaded(0.9f + step % 3 * 0.05f),
                    0.02
                );
            }
            foreach (int side in Sides)
            {
                float x = Flight + side * (FlightWidth / 2 + 0.18f);
                k.Beam(
                    k.Ground(x, bank.From - 0.3f) + Up * 0.2f,
                    k.Ground(x, bank.To + 0.2f) + Up * 0.2f,
                    0.36,
                    0.5,
                    Sandstone.Stone
                );
            }
        });
}
