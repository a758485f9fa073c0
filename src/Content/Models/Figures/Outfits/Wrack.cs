/*
 * Clothes a figure in sea growth through the Outfit overrides. The torso, arm and head overrides
 * add layers to the sculpt they are given, whereas Extras returns parts with sculpts of their own:
 * coral, talons and hanging fronds. Weed and Shell are paints shared among these pieces, and Skin
 * wraps the ordinary skin paint in slime and glowing specks. Only the fronds build their mesh from
 * ribbons, through Hang.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>What the sea has grown on the Archura: a mantle of weed, barnacles, dead coral and a fish's lure.</summary>
internal sealed class Wrack : Outfit
{
    public const int Glimmer = 0x50ffc0;

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape mound = Union(Blob(V(0, 146, -10), V(19, 17, 13)), Limb(V(0, 148, -5), 8, V(17, 147, -3), 7).Paired());
        // The ridges move the surface by about 1.8 at most, within the 2 given to Finished.
        sculpt.Layer(Weed).On(Bone.Chest).Add(mound).Finished(2, (p, d) => d + 1.8f * Streaks(p, 3, 9, 3));
        Skirt(sculpt, Weed, hem: 66, flare: 0.5f);
    }

    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        sculpt
            .Layer(Shell)
            .On(Bone.ForearmL.OnSide(side))
            .Add(Limb(V(side, -34, 0), 4.8, V(0, -52, 1), 3.4).Ragged(1.3, 2.2));

    public override void OnHead(Sculpt sculpt, Look look)
    {
        sculpt
            .Layer(Skin(look, _ => 0, _ => 0.4f))
            .On(Bone.Head)
            .Add(
                Strand(
                    (V(0, 9, 3), 1.3),
                    (V(0, 15, 6), 0.7),
                    (V(0, 17.5, 11), 0.5),
                    (V(0, 16, 16), 0.45),
                    (V(0, 12, 18), 0.4)
                )
            );
        // The bulb's top, at about 12.2, just covers the stalk's tip at 12.
        sculpt.Layer(Paints.Glowing(Glimmer, 0.6f)).On(Bone.Head).Add(Blob(V(0, 10.8, 18.2), V(1, 1.4, 1)));
    }

    public override IEnumerable<Part> Extras(Look look) => [Coral(), Fronds(look), Talons(-1), Talons(1)];

    public override Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot)
    {
        // The caller's gore is replaced by zero, while its rot is passed on.
        Paint skin = Paints.Skin(look, _ => 0, rot);
        return spot =>
        {
            Coating s = skin(spot) with { Roughness = 0.42f };
            s.Coat(
                LinearRgb(0x1c2a16),
                0.45,
                Ramp(-0.1, 0.5, Streaks(spot.P, 1.5, 12, 1.5) * 0.5 + Clouds(spot.P, 8)) * 0.9
            );
            // Specks need both a fine noise peak and a cloudy patch, so they come in clusters. The
            // same value stains and lights them, so only stained spots glow.
            float speck = Ramp(0.62, 0.72, Noise(spot.P / 0.9f)) * Ramp(0.1, 0.4, Clouds(-spot.P, 9, 1));
            s.Stain(LinearRgb(Glimmer), speck);
            return s with { Glow = speck * 0.2f };
        };
    }

    private static Part Coral()
    {
        var sculpt = new Sculpt();
        // A fixed seed, so the coral grows the same on each build.
        var dice = new Dice(5);
        Layer coral = sculpt.Layer(Shell).On(Bone.Chest);
        foreach (double x in (double[])[-17, -7, 6, 16])
            Branch(V(x, 152, -13), V(x * 0.05, 1, -0.45).Unit(), 2.8f);
        // The box must hold the longest branch. Three limbs of about 16, 13 and 11 from a root at
        // 152 can reach no higher than 192, under the 204 allowed.
        return new(Sections.Body, sculpt, V(-56, 140, -52), V(56, 204, 16), 0.7f, 1100) { Density = 0.8f };

        void Branch(Vector3 root, Vector3 along, float girth)
        {
            // Girth shrinks from 2.8 to 1.9 to 1.3, and at 1.4 or less no more branches grow, so
            // each root makes 1 + 2 + 4 = 7 limbs. Each limb ends at the girth its children start
            // with, which hides the joint.
            Vector3 tip = root + along * (6 + girth * 3.6f);
            coral.Add(Limb(root, girth, tip, girth * 0.68), 0.8);
            for (int i = 0; i < 2 && girth > 1.4f; i++)
                Branch(tip, (along + V(i - 0.5, 0.2, 0) + dice.InCube() * 0.4f).Unit(), girth * 0.68f);
        }
    }

    private static Part Talons(int side)
    {
        var sculpt = new Sculpt();
        Layer horn = sculpt.Layer(Paints.Hard(0x1c2422, 0x6a7a70, 0.3f)).On(Bone.HandL.OnSide(side));
        // The points are in the arm's space, beyond the wrist at -59, and Placement below carries
        // them to the body.
        for (int finger = -1; finger <= 1; finger++)
            horn.Add(
                Strand(
                    (V(finger * 2.6, -66, 1), 1.6),
                    (V(finger * 5.5, -80, 1), 1.4),
                    (V(finger * 8, -93, -3), 1),
                    (V(finger * 9, -104, -11), 0.35)
                )
            );
        return new(Sections.Arm(side), sculpt, V(-12, -107, -14), V(12, -62, 5), 0.45f, 160)
        {
            Placement = Anatomy.Human.Bind(Bone.ArmL.OnSide(side)),
        };
    }

    /// <summary>Straps of kelp from the shoulders, the hips and the arms.</summary>
    private static Part Fronds(Look look)
    {
        var sculpt = new Sculpt();
        Layer weed = sculpt
            .Layer(Weed)
            .On(Bone.Chest)
            .Add(Blob(V(0, 140, -4), V(14, 18, 14)))
            .On(Bone.Hips)
            .Add(Ball(V(0, 94, -4), 14));
        foreach (int side in Sides)
            weed.On(Bone.ThighL.OnSide(side)).Add(Limb(V(10 * side, 76, 0), 9, V(12 * side, 40, 0), 9));
        // The bounds stay empty because the straps come from Lofted.
        return new(Sections.Body, sculpt, default, default, 1, 0)
        {
            Softness = 7,
            Density = 0.55f,
            Lofted = level =>
            {
                // Made afresh inside the callback, so that building a level again gives the same
                // straps.
                var (loft, dice) = (new Loft(), new Dice(look.Seed));
                // The count halves with each level. It must be at least 2, since the yaw divides
                // by count - 1; level 4 still gives 2.
                for (int i = 0, count = 44 >> level; i < count; i++)
                {
                    // Leaves 48 degrees open at the front. Straps near the back, at 180, hang up
                    // to 50 longer.
                    float yaw = Mix(24, 336, i / (count - 1.0));
                    Hang(
                        loft,
                        dice,
                        V(0, 153, -6),
                        yaw,
                        V(21, 0, 18),
                        dice.Range(40f, 70) + 50 * Ramp(70, 0, Abs(yaw - 180)),
                        level
                    );
                    if (i % 2 == 0)
                        Hang(loft, dice, V(0, 100, 0), i * 360f / count, V(19, 0, 16), dice.Range(55f, 90), level);
                }
                return loft.ToMesh();
            },
        };
    }

    private static void Hang(Loft loft, Dice dice, Vector3 centre, float yaw, Vector3 radii, float length, int level)
    {
        // Straps widen as their number falls, so level 1 has half as many at twice the width. The
        // dice are shared by all straps, so adding or reordering a roll changes every later one.
        float width = dice.Range(1.2f, 2.8f) * (1 + level),
            flare = dice.Range(0.95f, 1.25f);
        int joints = level == 0 ? 6 : 3;
        // Each strap swings outward over its first quarter, then falls. Its width is zero at both
        // ends, and its sideways scatter grows from nothing at the root, so it stays attached.
        loft.Ribbon(
            Heading(yaw + 90 + dice.Spread(35)),
            [.. Enumerable.Range(0, joints + 1).Select(k => Section((float)k / joints))]
        );

        (Vector3, double) Section(float t) =>
            (
                centre
                    + Heading(yaw) * radii * Mix(0.75f, flare, Ramp(0, 0.25f, t))
                    - Up * length * t
                    + dice.InCube().Flat() * 2 * t,
                t is 0 or 1 ? 0 : width * dice.Range(0.6f, 1.3f)
            );
    }

    private static Coating Weed(Spot spot)
    {
        float rib = Streaks(spot.P, 0.8, 12, 0.8),
            kind = Streaks(spot.P, 4, 40, 4),
            frill = Clouds(spot.P, 2);
        Vector3 colour = Mix(LinearRgb(0x1e3018), LinearRgb(0x46401c), Ramp(-0.3, 0.6, kind));
        return new(
            colour * (0.8f + rib * 0.5f + frill * 0.4f) * (0.3f + 0.7f * spot.Open),
            0.55f,
            rib * 0.2f + frill * 0.3f
        );
    }

    private static Coating Shell(Spot spot)
    {
        // One noise value makes the whole barnacle: low is dark ground, about 0.45 is a pale
        // raised rim, and above 0.65 the pit cancels the rim's height and darkens it.
        float cell = Noise(spot.P / 1.1f),
            rim = Ramp(0.1, 0.4, cell),
            pit = Ramp(0.5, 0.65, cell);
        var s = new Coating(
            Mix(LinearRgb(0x39423a), LinearRgb(0x8a8c7c), rim) * (1 - pit * 0.9f),
            0.7f,
            (rim - pit) * 0.3f
        );
        s.Stain(LinearRgb(0x1c2a16), Ramp(0, 0.5, Clouds(spot.P, 6)) * 0.8);
        return s;
    }
}
