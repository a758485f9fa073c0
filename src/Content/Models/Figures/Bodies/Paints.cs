/*
 * Turns a point on a surface into a Coating of colour, roughness, height, and in places glow or
 * metal. Methods that need settings return a Paint closed over them, while the rest colour a Spot
 * directly. Each starts from a base coating, and where stains and coats follow, the later ones lie
 * over the earlier, so their order decides what shows. Skin and Cloth finish with Bloodied, which
 * lays blood over everything before it.
 */
using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>Materials of the dead. Every position is in centimetres, in the part's own space.</summary>
internal static class Paints
{
    private static readonly Vector3 DryBlood = LinearRgb(0x2c130e),
        WetBlood = LinearRgb(0x3f0907),
        Mud = LinearRgb(0x2e271e);

    /// <param name="gore">How blood-soaked a place is, 0 to 1.</param>
    /// <param name="rot">How bruised and sunken a place is, 0 to 1.</param>
    public static Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot) =>
        spot =>
        {
            // Noise reads the shifted point so that looks differ, while gore and rot read spot.P
            // because they mark fixed places on the body.
            Vector3 p = spot.P + look.Scatter;
            float blotch = Clouds(p, 6),
                mottle = Clouds(p, 1.1),
                pores = Clouds(p, 0.22, 2);
            var s = new Coating(look.Skin * (1 + 0.4f * mottle + 0.22f * pores), 0.52f + 0.2f * mottle);
            // One noise drives both tints: greenish where it is positive, purplish where it is
            // well below zero, so they seldom meet.
            s.Stain(LinearRgb(0x5d6048), Ramp(0, 0.6, blotch) * 0.65);
            s.Stain(LinearRgb(0x4a3c42), Ramp(-0.05, -0.55, blotch + mottle * 0.4) * 0.8);
            // Noise passes through zero along thin lines, and keeping values within 0.05 of it
            // draws veins. The second factor confines them to patches.
            float vein = Ramp(0.05, 0, Abs(Clouds(p * V(1, 0.55, 1), 2.6))) * Ramp(-0.35, 0.25, Clouds(-p, 7, 1));
            s.Stain(LinearRgb(0x2c2c3c), vein * 0.75);
            s.Stain(look.Skin * 1.3f, spot.Edge * 0.4);
            s.Stain(Mud, Ramp(0, 0.7, Clouds(p * V(1, 0.4, 1), 2, 4)) * 0.6);
            s.Stain(LinearRgb(0x33211f), Ramp(0.85, 0.35, spot.Open) * 0.7);
            s.Stain(LinearRgb(0x1d1114), Saturate(rot(spot.P) * (1 + mottle * 0.5f)));

            // A single noise shapes a sore from the rim inward: discoloured from 0.36, sunken from
            // 0.53, raw and glossy from 0.54. Move these limits together.
            float sore = Clouds(p + V(40, 0, 9), 4.2, 4);
            s.Stain(LinearRgb(0x4f3430), Ramp(0.36, 0.56, sore) * 0.8);
            s.Coat(LinearRgb(0x3c100d) * (1 + pores), 0.28, Ramp(0.54, 0.58, sore));
            s.Height = mottle * 0.075f + pores * 0.018f + vein * 0.02f - Ramp(0.53, 0.6, sore) * 0.1f;
            return Bloodied(s, p, gore(spot.P));
        };

    public static Paint Cloth(Look look, Func<Vector3, Vector3> dye, Func<Vector3, float> gore) =>
        spot =>
        {
            Vector3 p = spot.P + look.Scatter;
            float dirt = Clouds(p, 12, 4),
                nap = Clouds(p, 0.45, 2);
            var s = new Coating(dye(spot.P) * (1 + 0.22f * nap), 0.92f);
            s.Stain(s.Colour * 1.7f, spot.Edge * 0.6);
            // Mud gathers low down and in folds: the bias grows by up to 0.2 between Y 50 and 0,
            // and by up to 0.6 where the surface is closed in.
            s.Stain(Mud, Ramp(-0.25, 0.6, dirt + Ramp(50, 0, Abs(spot.P.Y)) * 0.2 + (1 - spot.Open) * 0.6) * 0.8);
            s.Stain(LinearRgb(0x6a6352), Ramp(0.1, 0.7, Clouds(p * V(1, 0.5, 1), 2.5, 4) - dirt * 0.5) * 0.35);
            float crease = Abs(Streaks(p + V(0, dirt * 5 + Abs(spot.P.X) * 0.4, 0), 9, 2.4, 9));
            // The 0.01 under the root rounds the crest of each fold, which a bare absolute value
            // would leave as a sharp ridge.
            s.Height = nap * 0.02f - Sqrt(crease * crease + 0.01f) * 0.55f * Ramp(-0.4, 0.5, Clouds(p, 16, 1));
            s = Bloodied(s, p, gore(spot.P));
            // Wet blood brings the roughness toward 0.32; the floor of 0.6 keeps soaked cloth from
            // shining like skin.
            return s with { Roughness = Max(s.Roughness, 0.6f) };
        };

    public static Paint Hard(int colour, int scuffed, float roughness) =>
        spot =>
        {
            float dirt = Clouds(spot.P, 4, 4);
            var s = new Coating(LinearRgb(colour) * (1 + dirt * 0.4f), roughness + dirt * 0.2f, dirt * 0.05f);
            s.Stain(LinearRgb(scuffed), Ramp(0.3, 0.9, spot.Edge + Clouds(spot.P, 0.8) * 0.5) * 0.8);
            s.Stain(LinearRgb(scuffed), Ramp(0.42, 0.5, Clouds(spot.P * V(0.4, 1, 1), 0.9) - dirt * 0.4) * 0.35);
            // Laid after the scuffs, so mud hides worn edges too.
            s.Coat(Mud, 0.9, Ramp(0, 0.5, dirt) * 0.75);
            return s;
        };

    /// <summary>Burnt hide, split to the embers along noise ridges and wherever <paramref name="heat"/> asks.</summary>
    public static Coating Charred(Spot spot, float heat)
    {
        Vector3 p = spot.P;
        float crust = Clouds(p, 1.3),
            burn = Clouds(p, 13, 2),
            fur = Streaks(p, 0.4, 0.5, 3);
        float crack = Ramp(0.06, 0.01, Abs(Clouds(p, 5))) * Ramp(0, 0.4, burn);
        // Cracks glow even with a heat of 0, as on the hound's head; heat adds to them, made
        // uneven by the crust.
        float ember = Saturate(crack + heat * (0.8f + crust));
        var s = new Coating(
            LinearRgb(0x35312e) * (1 + crust * 0.6f + fur * 0.4f),
            0.76f,
            crust * 0.14f + fur * 0.16f - crack * 0.15f
        );
        s.Stain(LinearRgb(0x4e4c48), spot.Edge * 0.5);
        s.Coat(LinearRgb(0x2c100c), 0.6, Ramp(0.05, 0.45, burn) * 0.8);
        // Squaring keeps weak embers dark: 0.5 gives a stain of 0.25 and a glow of 0.0875, against
        // 1 and 0.35 at full.
        s.Stain(LinearRgb(0xe85a14), ember * ember);
        return s with { Glow = ember * ember * 0.35f };
    }

    public static Paint Glowing(int colour, float glow) => _ => new(LinearRgb(colour), 0.5f, Glow: glow);

    /// <summary>Steel that has lain long in salt air, and is bright only where it is worn.</summary>
    public static Coating Iron(Spot spot)
    {
        // Edges lower the rust, as if rubbed clean. Rust then drives the rest: at 1 the surface is
        // brown, rough and has no metal left.
        float rust = Ramp(-0.45, 0.2, Clouds(spot.P, 5, 4) - spot.Edge * 0.15),
            pits = Clouds(spot.P, 0.6, 2);
        var colour = Mix(LinearRgb(0x626568), LinearRgb(0x3a2418) * (1 + pits), rust);
        return new(colour, Mix(0.38, 0.85, rust), pits * rust * 0.06f, Metal: 0.55f * (1 - rust));
    }

    public static Coating Meat(Spot spot)
    {
        float fibre = Streaks(spot.P, 0.25, 1.4, 0.25),
            clot = Clouds(spot.P, 1.2);
        Vector3 colour = Mix(LinearRgb(0x2a0706), LinearRgb(0x5a1a15), Ramp(-0.5, 0.8, fibre * 0.5 + clot));
        return new Coating(colour * (0.25f + spot.Open), 0.28f, fibre * 0.04f + clot * 0.12f);
    }

    public static Coating Ivory(Spot spot)
    {
        var s = new Coating(LinearRgb(0x968c70), 0.35f);
        s.Stain(LinearRgb(0x483520), Ramp(-0.3, 0.6, Streaks(spot.P, 0.4, 1.2, 0.4)) * 0.7);
        // Blood collects where the surface is closed in, such as between teeth, and is gone once
        // openness plus noise reaches 0.62.
        s.Stain(DryBlood, Ramp(0.62, 0.25, spot.Open + Clouds(spot.P, 1.5) * 0.3));
        return s;
    }

    public static Coating BareSkull(Spot spot)
    {
        float crack = Ramp(0.05, 0.01, Abs(Clouds(spot.P, 2.4))),
            smear = Clouds(spot.P, 1);
        var s = new Coating(LinearRgb(0x655a44) * (1 + smear * 0.6f), 0.68f, smear * 0.06f - crack * 0.05f);
        s.Stain(DryBlood, Max(crack, Ramp(-0.4, 0.5, Streaks(spot.P, 0.5, 2.5, 1) + smear) * 0.85f));
        s.Coat(WetBlood, 0.5, Ramp(1, 0.7, spot.Open + smear * 0.25));
        return s;
    }

    public static Paint Hair(Vector3 colour) =>
        spot =>
        {
            // The angle is 0 at the back of the head, so the jump where it wraps round falls at
            // the front, where Hair hangs no locks.
            float around = Atan2(spot.P.X, -spot.P.Z - 0.4f);
            // The angle is scaled up and the height down, which stretches the noise into long
            // vertical strands; the lower factor groups them into broader clumps.
            float strand = Noise(V(around * 34, spot.P.Y * 0.08, 0)),
                clump = Noise(V(around * 9, spot.P.Y * 0.05, 4));
            // One value sets both colour and gloss: at 0 the hair is a quarter of its colour and
            // rough 0.9, at 1 it is 2.45 times and 0.55.
            float lit = Ramp(-0.2, 1, strand * 0.7 + clump * 0.5);
            return new Coating(colour * (0.25f + lit * 2.2f), Mix(0.9, 0.55, lit), strand * 0.05f + clump * 0.2f);
        };

    /// <summary>Blood runs: the edge of a stain is broken by noise stretched downward.</summary>
    public static Coating Bloodied(Coating s, Vector3 p, float gore)
    {
        if (gore <= 0)
            return s;
        // The noise fades in over the first 0.15 of gore, so a stain starts softly. With gore 0.5,
        // streaks of 0.5 and no clouds, soak is 0.63: past the 0.58 where wet blood begins.
        // Without the streaks it would stay dry.
        float soak = gore + Ramp(0, 0.15, gore) * (Streaks(p, 0.7, 9, 0.7) * 0.26f + Clouds(p, 2.2, 4) * 0.3f);
        s.Stain(DryBlood, Ramp(0.25, 0.6, soak) * 0.85);
        s.Coat(WetBlood * (0.75f + 0.5f * Noise(p)), 0.32, Ramp(0.58, 0.7, soak) * 0.9);
        s.Stain(DryBlood, Ramp(0.75, 0.82, Clouds(p, 0.6, 2) + gore * 0.7));
        return s;
    }
}
