/*
 * Sculpts three monstrous portrait heads, each returned as a fresh Sculpt without bones or
 * placement. All begin with Head, which lays the shoulders and a pale skin layer and hands that
 * layer back so features can be added and cut. Two of them pass it on to Stare, which carves an
 * eye opening in the skin and puts an eyeball in a layer of its own. The shape that cuts a mouth
 * or socket also tells the skin where to darken, so stain and hole line up.
 */
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The faces in the Pejak's pictures. They are only ever seen from the front.</summary>
internal static class Sitters
{
    /// <summary>Lidless and delighted, with far too many teeth.</summary>
    public static Sculpt Grinner()
    {
        var sculpt = new Sculpt();
        // The mouth follows the curve Y = -7.6 + 0.115 X², is 2.1 high to either side at the
        // middle and closes near X 6.5. The 1 - Z term keeps it to the front. Toward the corners
        // the formula climbs almost twice as fast as a true distance, which the 0.55 makes up for.
        Shape grin = p => Max(Abs(p.Y + 7.6f - p.X * p.X * 0.115f) - 2.1f * (1 - p.X * p.X / 42), 1 - p.Z) * 0.55f;
        Layer skin = Head(sculpt, chin: -8, p => Ramp(0.7, 0, grin(p)))
            .Add(Blob(V(4.6, -2.2, 5.6), V(2.4, 1.7, 2.2)).Paired(), 0.8)
            .Cut(grin, 0.3);
        Stare(sculpt, skin, V(3.1, 1.2, 6.7), 1.75f, pupil: 0.22f);
        Stare(sculpt, skin, V(-3.1, 1, 6.7), 1.55f, pupil: 0.22f);
        // A fixed seed gives the same teeth on every build; adding a draw changes all those after
        // it.
        var dice = new Dice(3);
        Layer teeth = sculpt.Layer(spot => new(LinearRgb(0xd8cca4) * (0.8f + 0.4f * Streaks(spot.P, 0.3, 1, 1)), 0.3f));
        // The limit lies past 5.4 so that rounding in the repeated sum cannot drop the last of the
        // 19 columns.
        for (float x = -5.4f; x < 5.5f; x += 0.6f)
        {
            // Repeats the opening from grin, as bite repeats its curve; change them together or
            // the teeth leave the mouth. The gap shrinks from 2.1 at the middle to 0.64 at X 5.4.
            float gap = 2.1f * (1 - x * x / 42);
            Vector3 bite = V(x, x * x * 0.115 - 7.6 + dice.Spread(0.15f), 7.4 - x * x * 0.11);
            foreach (int jaw in Sides)
                teeth.Add(Limb(bite + V(dice.Spread(0.08f), 0.33 * jaw, 0), 0.25, bite + V(0, gap * jaw, -0.3), 0.32));
        }
        return sculpt;
    }

    /// <summary>Its eyes have run down its cheeks, and its jaw has dropped a hand too far.</summary>
    public static Sculpt Mourner()
    {
        var sculpt = new Sculpt();
        Shape hollows = Union(
            Blob(V(3, 0.4, 8), V(1.9, 2.5, 5), Turn(0, 0, 24)).Paired().Ragged(0.15, 1),
            Blob(V(0.2, -9.6, 7), V(2, 4.6, 7)).Ragged(0.25, 1.4)
        );
        // Hollows both stain and cut, while Tears stains without cutting. The cheeks are drawn in
        // before the sockets and mouth are opened.
        Head(sculpt, chin: -11.5f, p => Max(Ramp(1, 0, hollows(p)), Tears(p)))
            .Cut(Blob(V(7, -7, 6), V(2.8, 5, 4)).Paired(), 1.5)
            .Cut(hollows, 0.5);
        sculpt.Layer(_ => new(Grey(3), 0.5f)).Add(Ball(V(2.8, 0.6, 6.4), 0.17).Paired());
        sculpt
            .Layer(spot => new(Grey(0.012 + 0.05 * Ramp(0, 1, Streaks(spot.P, 0.12, 14, 3))), 0.5f))
            .Add(Strand((V(1.5, 8.6, 3), 3), (V(6, 5.4, 4.4), 2.6), (V(8.2, -2, 4), 2.4), (V(8.4, -20, 4), 3)).Paired())
            .Finished(0.4, (p, d) => d + 0.3f * Streaks(p, 0.4, 14, 3));
        return sculpt;

        // Two tracks centred on X 3.3 either side start just below Y 0. The falling bias breaks
        // them up: at Y -1 it is 0.38, at -8 it is -0.11, where just the stronger streaks show.
        static float Tears(Vector3 p) =>
            Ramp(1.9, 0.8, Abs(Abs(p.X) - 3.3f))
            * Ramp(0, -1, p.Y)
            * Ramp(-0.1, 0.15, Streaks(p, 0.3, 16, 40) + 0.45 + p.Y * 0.07);
    }

    /// <summary>Its mouth is sewn shut, and it has opened eyes wherever it could.</summary>
    public static Sculpt Watcher()
    {
        var sculpt = new Sculpt();
        // A slot 0.16 high and 8 wide that droops at its ends, limited to Z above 6 so that it
        // stays at the front.
        Shape seam = p => Max(Abs(p.Y + 7.2f + p.X * p.X * 0.04f) - 0.08f, Max(Abs(p.X) - 4, 6 - p.Z));
        Layer skin = Head(sculpt, chin: -7.5f, p => Ramp(0.9, 0, seam(p)) * 0.8f).Cut(seam, 0.4);
        (Vector3 At, float Size)[] eyes =
        [
            (V(3.1, 0.4, 6.9), 1.4f),
            (V(-3, 0, 6.9), 1.5f),
            (V(0.3, 4.4, 7.5), 1.8f),
            (V(-3.9, 4.6, 6.3), 0.95f),
            (V(4.2, 4, 6.3), 0.8f),
            (V(4.3, -3.5, 6.3), 0.95f),
            (V(-4, -3.7, 6.7), 0.7f),
            (V(-1.8, 7.8, 5.6), 0.75f),
        ];
        // Pupils grow with the eye here: a size of 1.4 gives 0.63.
        foreach (var (at, size) in eyes)
            Stare(sculpt, skin, at, size, pupil: size * 0.45f);
        Layer thread = sculpt.Layer(_ => new(Grey(0.01), 0.8f));
        for (int i = -3; i <= 3; i++)
        {
            // Seven stitches follow the droop of seam and the curve of the face. Alternating
            // slants make them look hand-sewn.
            Vector3 middle = V(i * 1.05, -7.2 - i * i * 0.045, 8.75 - i * i * 0.13),
                slant = V(i % 2 == 0 ? 0.3 : -0.25, 1.1, 0);
            // Both ends are pushed back into the skin while the middle stays out, so the thread
            // seems to pass through it.
            thread.Add(
                Strand((middle + slant - Forward * 0.3f, 0.13), (middle, 0.13), (middle - slant - Forward * 0.7f, 0.13))
            );
        }
        return sculpt;
    }

    /// <param name="dark">How black a place is stained, 0 to 1.</param>
    private static Layer Head(Sculpt sculpt, float chin, Func<Vector3, float> dark)
    {
        sculpt.Layer(_ => new(Grey(0.05), 0.9f)).Add(Limb(V(0, -20, -2), 6, V(14, -23, -2), 5).Paired());
        // The chin blob is 5 high to either side of its centre, so chin -8 ends the face near Y
        // -13 and -11.5 near -16.5.
        return DeadHead
            .Skull(sculpt.Layer(Pallor), inset: 0)
            .Add(Limb(V(0, -6, -1), 3.8, V(0, -18, -1), 3.4), 1)
            .Add(Blob(V(0, -3, 2.6), V(7, 6.4, 5.8)), 1.5)
            .Add(Blob(V(0, chin, 3.6), V(4.6, 5, 4.6)), 2)
            .Add(Limb(V(0, 0.4, 8.3), 0.5, V(0, -2.7, 9.7), 0.8), 0.7)
            .Add(Blob(V(1, -3.1, 8.7), V(0.75, 0.6, 0.9)).Paired(), 0.3)
            .Cut(Ball(V(0.75, -3.6, 9.4), 0.4).Paired(), 0.15)
            .Add(Blob(V(7.5, -0.6, 0.6), V(1.2, 2.6, 0.9), Turn(0, 0, -14)).Paired(), 0.4);

        Coating Pallor(Spot spot)
        {
            Vector3 p = spot.P;
            var s = new Coating(LinearRgb(0xc4bcb0) * (1 + 0.3f * Clouds(p, 2.5, 4) + 0.15f * Noise(p * 6)), 0.5f);
            s.Stain(LinearRgb(0x4a4040), Ramp(0.04, 0, Abs(Clouds(p * V(1, 0.6, 1), 3))) * 0.45);
            s.Stain(LinearRgb(0x3a2020), Ramp(0.95, 0.5, spot.Open) * 0.8);
            // Laid last so that the darkness covers veins and creases; the Saturate allows dark to
            // leave 0 to 1.
            s.Coat(Grey(0.003), 0.6, Saturate(dark(p)));
            return s;
        }
    }

    private static void Stare(Sculpt sculpt, Layer skin, Vector3 at, float size, float pupil)
    {
        // The lids must be added before they are cut. For size 1.5 they form a ball of 1.71,
        // opened by a blob centred 1.5 ahead, which bares the front of the eyeball.
        skin.Add(Ball(at, size * 1.14), 0.5).Cut(Blob(at + Forward * size, V(1.02, 0.76, 1) * size), 0.12);
        sculpt.Layer(Eyeball).Add(Ball(at, size));

        Coating Eyeball(Spot spot)
        {
            // Measured from this eye's own centre without folding X, since eyes may sit anywhere
            // and differ in size. The bloodshot rim scales with size, but pupil is a plain radius.
            float fromPupil = Hypot(spot.P.X - at.X, spot.P.Y - at.Y);
            var s = new Coating(Grey(1), 0.15f);
            s.Stain(
                LinearRgb(0x801c14),
                Ramp(0.5, 1, fromPupil / size + 0.4 * Ramp(0.1, 0, Abs(Clouds(spot.P, 0.7, 2)))) * 0.85
            );
            s.Stain(Grey(0.002), Ramp(pupil + 0.05, pupil - 0.02, fromPupil));
            return s;
        }
    }
}
