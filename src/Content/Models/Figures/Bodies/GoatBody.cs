using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The goatman: a man's chest and arms between a ram's head and shaggy, hoofed legs.</summary>
internal static class GoatBody
{
    private static readonly Vector3 Eye = V(4.9, 1.6, 5.2);
    private static readonly Look Build = new(17, LinearRgb(0x4c413a), new Pelt()) { Girth = 1.4f };

    public static Part[] Parts() => [Torso(), Body.Arm(Build, -1), Body.Arm(Build, 1), Head()];

    private static Part Torso()
    {
        var sculpt = new Sculpt();
        Layer skin = sculpt
            .Layer(Build.Outfit.Skin(Build, Sigil, _ => 0))
            .Trunk(Build)
            .On(Bone.Chest)
            .Add(Blob(V(7.4, 136.5, 7), V(8, 6, 4.8), Turn(-12, 14, 12)).Paired(), 0.8)
            .Add(Blob(V(11, 128, -3.5), V(6, 13, 7), Turn(0, 0, -16)).Paired(), 1.5)
            .On(Bone.Spine)
            .Add(Blob(V(3.2, 106, 5.2), V(3.2, 3.2, 2.6)).Paired().Row(V(0, 106, 5.2), V(0, 5.6, 0.8), 4), 0.7);
        Layer fur = sculpt
            .Layer(Fur)
            .Finished(2.2, Shaggy)
            .On(Bone.Hips)
            .Add(Blob(V(0, 95, -1.5), V(15, 11, 11)))
            .Add(Limb(V(0, 98, -10), 3.5, V(0, 90, -22), 1.5), 2)
            .On(Bone.Chest)
            .Add(Blob(V(0, 148, -6), V(16, 11, 11)))
            .Add(Limb(V(0, 146, -10), 7, V(0, 116, -9), 2.5), 3)
            .On(Bone.Neck)
            .Add(Limb(V(0, 150, -1), 8.5, V(0, 160, -1), 6.5), 3);
        Layer hooves = sculpt.Layer(Paints.Hard(0x1c1a18, 0x58524a, 0.4f));
        foreach (int side in Sides)
        {
            // The shin is bent into a hock, so that a man's walk moves a goat's leg.
            Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side)),
                foot = Anatomy.Human.Bind(Bone.FootL.OnSide(side));
            skin.On(Bone.ArmL.OnSide(side)).Add(Body.Shoulder(Build).In(Anatomy.Human.Bind(Bone.ArmL.OnSide(side))), 2);
            fur.On(Bone.ThighL.OnSide(side))
                .Add(Limb(V(side, -8, 1), 9.5, V(0, -37, 6), 6.4).In(leg), 2)
                .On(Bone.ShinL.OnSide(side))
                .Add(Limb(V(0, -42, 4), 6, V(0, -58, -13), 3.6).In(leg), 2)
                .Add(Limb(V(0, -58, -13), 3.4, V(0, -82, 2), 2.8).In(leg), 1)
                .On(Bone.FootL.OnSide(side))
                .Add(Limb(V(0, 1, 3), 3.4, V(0, -2, 8), 4.4).In(foot), 1);
            hooves
                .On(Bone.FootL.OnSide(side))
                .Add(Limb(V(2, -3, 9), 3, V(2.8, -9, 13), 4).Paired().Outside(Below(-9)).In(foot));
        }
        hooves.Cut(p => Abs(Abs(p.X) - 14.9f) - 0.4f);
        return new(Sections.Body, sculpt, V(-42, -2, -30), V(42, 172, 24), 0.8f, 3400) { Reach = 5, Softness = 1.8f };
    }

    private static Part Head()
    {
        var sculpt = new Sculpt();
        Matrix4x4 jaw = Turn(26) * Move(V(0, -4, 1));
        sculpt
            .Layer(FaceFur)
            .On(Bone.Head)
            .Add(Blob(V(0, 1.5, -0.5), V(6.4, 6.6, 8)))
            .Add(Limb(V(0, 1.4, 4), 4.4, V(0, -4.2, 16), 2.7), 2)
            .Add(Limb(V(2, 3, 7.4), 1, V(5.8, 3.8, 3.6), 1.3).Paired(), 1)
            .Add(Limb(V(5.2, -1, 3), 1.4, V(3, -3.4, 10), 0.8).Paired(), 1)
            .Cut(Blob(Eye + V(0.9, 0, 0.8), V(1.7, 1.1, 2), Turn(0, 0, 22)).Paired(), 0.4)
            .Cut(Limb(V(0.7, -4.2, 18.6), 0.4, V(1.9, -2.8, 17), 0.65).Paired(), 0.3)
            .Add(Blob(V(10.5, -0.5, -2), V(5.4, 2.1, 1.3), Turn(0, 16, -24)).Paired(), 0.8)
            .On(Bone.Jaw)
            .Add(Limb(V(3.4, -1, -1), 2.6, V(0.8, -0.4, 14), 1.4).Paired().In(jaw), 1);
        sculpt
            .Layer(Fur)
            .Finished(1, (p, d) => d + 0.8f * Streaks(p, 0.9, 7, 0.9))
            .On(Bone.Jaw)
            .Add(Limb(V(0, -11, 8.5), 3, V(0, -25, 8), 0.5))
            .On(Bone.Head)
            .Add(Limb(V(4.6, -3, -2), 3.8, V(6, -13, -1), 1).Paired())
            .Add(Blob(V(0, -3, -4), V(6.6, 9, 6.6)), 1);
        Layer teeth = sculpt.Layer(Paints.Ivory);
        for (int i = 0; i < 5; i++)
        {
            Vector3 upper = V(1 + Min(i, 2) * 0.6, -6 + i * 0.45, 17 - i * 1.6),
                lower = V(0.6 + i * 0.35, 0.6, 14.4 - i * 1.5);
            teeth
                .On(Bone.Head)
                .Add(Limb(upper, 0.55, upper - Up * (i == 1 ? 3.2f : 1.7f), 0.2).Paired())
                .On(Bone.Jaw)
                .Add(Limb(lower, 0.5, lower + Up * 1.7f, 0.2).Paired().In(jaw));
        }
        sculpt
            .Layer(Paints.Glowing(0xffb020, 0.6f))
            .On(Bone.Head)
            .Add(Blob(Eye - V(0.45, 0, 0.1), V(1.15, 0.62, 1.3), Turn(0, 0, 24)).Paired());

        Shape horn = Strand([.. Enumerable.Range(0, 15).Select(i => Coil(i / 14f))]).Paired();
        sculpt.Layer(Horn).On(Bone.Head).Add(horn);
        return new(Sections.Head, sculpt, V(-31, -28, -24), V(31, 26, 22), 0.34f, 2200)
        {
            Placement = Matrix4x4.CreateScale(1.2f) * Move(V(0, 168, 4)),
            Density = 1.9f,
            Reach = 2.5f,
            Softness = 0.6f,
        };

        static (Vector3, double) Coil(float t) =>
            (
                V(3 + 23 * t, 7 + 2 * t, -7) + Heading(0, -8 + t * 400) * Mix(11, 7.5, t) * V(1, 1.15, 1),
                Mix(3.7, 0.5, t * t * 0.6 + t * 0.4)
            );
    }

    /// <summary>A ring with a stroke through it, daubed on the chest in blood.</summary>
    private static float Sigil(Vector3 p) =>
        Ramp(2, 0.6, Min(Abs(Hypot(p.X, p.Y - 131) - 7.5f), Max(Abs(p.X), Abs(p.Y - 128) - 14))) * Ramp(0, 4, p.Z);

    private static float Shaggy(Vector3 p, float distance) =>
        (distance + 1.6f * Streaks(p, 2.2, 8, 2.2) + 0.6f * Streaks(p, 5, 3, 5)) * 0.8f;

    private static Coating Fur(Spot spot)
    {
        float hair = Streaks(spot.P, 0.35, 4, 0.35),
            tuft = Streaks(spot.P, 1.4, 9, 1.4);
        Vector3 colour = Mix(
            LinearRgb(0x1c1816),
            LinearRgb(0x4e4238),
            Ramp(-0.6, 1, hair * 0.6 + tuft * 0.5 + spot.Edge * 0.4)
        );
        return new(colour * (0.3f + 0.7f * spot.Open), 0.8f, hair * 0.14f + tuft * 0.35f);
    }

    private static Coating FaceFur(Spot spot)
    {
        float hair = Streaks(spot.P, 0.2, 0.5, 1.6);
        var s = new Coating(LinearRgb(0x342c28) * (1 + hair * 0.6f), 0.75f, hair * 0.05f);
        s.Stain(LinearRgb(0x8c8678) * (1 + hair * 0.4f), Ramp(4.6, 2, Abs(spot.P.X) + hair) * Ramp(1, 6, spot.P.Z));
        s.Coat(
            LinearRgb(0x14100f),
            0.4,
            Max(
                Max(Ramp(15.5, 17.5, spot.P.Z), Ramp(3.6, 1.8, Eye.DistanceTo(spot.P with { X = Abs(spot.P.X) }))),
                Ramp(0.8, 0.4, spot.Open)
            )
        );
        return Paints.Bloodied(s, spot.P, Ramp(-3, -8, spot.P.Y) * Ramp(4, 10, spot.P.Z) * 0.7f);
    }

    private static Coating Horn(Spot spot)
    {
        float ridge = Sin(Atan2(spot.P.Y - 8, spot.P.Z + 7) * 34 + Noise(spot.P / 2) * 2);
        var s = new Coating(
            Mix(LinearRgb(0x3a3026), LinearRgb(0x84785e), Ramp(4, 26, Abs(spot.P.X))) * (1 + ridge * 0.3f),
            0.55f,
            ridge * 0.14f
        );
        s.Stain(LinearRgb(0x1c1610), Ramp(0, 0.6, Clouds(spot.P, 3)) * 0.7);
        return s;
    }

    private sealed class Pelt : Outfit
    {
        public override void OnArm(Sculpt sculpt, Look look, int side)
        {
            sculpt.Layer(Skin(look, _ => 0, _ => 0)).On(Bone.ArmL.OnSide(side)).Add(Blob(V(0, -19, 1), V(4.8, 9, 5.8)));
            sculpt
                .Layer(Fur)
                .Finished(2.2, Shaggy)
                .On(Bone.ForearmL.OnSide(side))
                .Add(Limb(V(0, -36, -1), 5.2, V(0, -53, 0), 4));
        }

        public override Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot) =>
            spot =>
            {
                float hair = Streaks(spot.P, 0.3, 2, 0.3),
                    mottle = Clouds(spot.P, 5, 4);
                var s = new Coating(look.Skin * (1 + mottle * 0.5f), 0.55f, hair * 0.04f + mottle * 0.15f);
                s.Coat(LinearRgb(0x201a17), 0.8, Ramp(-0.1, 0.7, hair * 0.6 + mottle + 1 - spot.Open));
                return Paints.Bloodied(s, spot.P, gore(spot.P) * 0.85f);
            };
    }
}
