using PaleTide.Content.Models.Figures.Outfits;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The Annihilator: a giant's bare bones round a burning heart, with a ship's anchor for a club.</summary>
internal static class GiantBones
{
    private const int Fire = 0xff3a1c;

    public static Part[] Parts() => [Skull(), Trunk(), Arm(-1), Arm(1), Leg(-1), Leg(1), Anchor(), Rags()];

    private static Part Skull()
    {
        var sculpt = new Sculpt();
        Matrix4x4 jaw = Move(V(0, 2.5, 0.5)) * Turn(24) * Move(V(0, -2.5, -0.5));
        Shape socket = Blob(V(3.2, -0.3, 8), V(2.4, 1.75, 3.6), Turn(0, 10, 22)).Paired();
        DeadHead
            .Skull(sculpt.Layer(spot => Shadowed(spot, socket)), inset: 0)
            .Add(Blob(V(0, -2.2, 4.4), V(5, 4, 4.4)), 1)
            .Add(Blob(V(0, -4.8, 6), V(3.1, 1.9, 3.2)), 1)
            .Cut(Blob(V(8, 0.8, 3.6), V(2.8, 3.6, 3.4)).Paired(), 1)
            .Cut(Blob(V(5.8, -5.6, 5), V(2.4, 2.4, 3)).Paired(), 0.6)
            .Add(Strand((V(4, -2.8, 6.8), 1.2), (V(6.2, -2.2, 4.2), 0.9), (V(6.4, -1.6, 0), 0.6)).Paired(), 0.6)
            .Add(Limb(V(0.8, 1.2, 8.8), 1.1, V(5.2, 2.8, 6.8), 1).Paired(), 0.8)
            .Cut(socket, 0.4)
            .Cut(Limb(V(0.1, -1.5, 9.2), 0.4, V(0.65, -3.5, 8.7), 0.85).Paired(), 0.2)
            .On(Bone.Jaw)
            .Add(
                Strand(
                        (V(5.4, -3, 0), 0.8),
                        (V(5.2, -8.4, 0.8), 1.2),
                        (V(3.2, -9.8, 5.4), 1.2),
                        (V(0.8, -10.2, 8), 1.5)
                    )
                    .Paired()
                    .In(jaw)
            );
        Layer teeth = sculpt.Layer(Paints.Ivory);
        for (int i = 0; i < 6; i++)
        {
            Vector3 arch = Heading(8 + i * 17) * V(2.9, 0, 3.1) + V(0, 0, 5.6);
            double length = i == 2 ? 2.8 : 1.5;
            teeth
                .On(Bone.Head)
                .Add(Limb(arch - Up * 5.7f, 0.5, arch - Up * (float)(5.9 + length), 0.26).Paired())
                .On(Bone.Jaw)
                .Add(Limb(arch - Up * 9.3f, 0.48, arch - Up * (float)(8.9 - length * 0.7), 0.24).Paired().In(jaw));
        }
        sculpt
            .Layer(Paints.Glowing(0xff2008, 0.9f))
            .On(Bone.Head)
            .Add(Blob(V(2.9, -0.4, 5.2), V(0.62, 0.42, 0.9), Turn(0, 0, 18)).Paired());

        Shape band = Blob(V(0, 4, -0.2), V(7.9, 14, 10));
        Layer crown = sculpt.Layer(Paints.Iron).On(Bone.Head).Add(p => SmoothMax(band(p), Abs(p.Y - 6) - 1.3f, 0.3f));
        for (int i = 0; i < 9; i++)
        {
            Vector3 outward = Heading(i * 40),
                root = outward * V(7, 0, 9) + V(0, 6.5, -0.2);
            crown.Add(Limb(root, 1.1, root + outward * 2.5f + Up * (i == 0 ? 12 : 6 + i * 5 % 4), 0.25), 0.4);
        }
        return new(Sections.Head, sculpt, V(-13, -16, -15), V(13, 21, 15), 0.26f, 1700)
        {
            Placement = Matrix4x4.CreateScale(1.2f) * DeadHead.Placement,
            Density = 2.6f,
            Reach = 2.4f,
            Softness = 0.3f,
        };
    }

    private static Part Trunk()
    {
        var sculpt = new Sculpt();
        Layer bone = sculpt.Layer(Weathered);
        for (float y = 100; y < 164; y += 4.2f)
        {
            Vector3 at = V(0, y, -4 - 7 * Ramp(26, 0, Abs(y - 134)) + 2 * Ramp(150, 164, y));
            double girth = Mix(3.6, 2.4, Ramp(105, 160, y));
            bone.On(
                    y > 151 ? Bone.Neck
                    : y > 121 ? Bone.Chest
                    : y > 105 ? Bone.Spine
                    : Bone.Hips
                )
                .Add(Blob(at, V(girth, 2.3, girth)), 0.4)
                .Add(Limb(at, 1.5, at + V(0, 2, y is > 120 and < 152 ? -11 : -5), 0.6));
        }
        bone.On(Bone.Chest).Add(Strand((V(0, 146, 7), 2.2), (V(0, 138, 12), 1.8), (V(0, 129, 13.5), 1.1)));
        for (int i = 0; i < 6; i++)
        {
            float y = 149 - i * 5.2f,
                wide = 11 + 7 * Ramp(-1, 2.5, i) - 2 * Ramp(3, 5, i),
                deep = 8 + 4.5f * Ramp(-1, 3, i);
            float end = i < 4 ? 6 : 14 + (i - 3) * 14;
            bone.Add(Strand([.. Enumerable.Range(0, 7).Select(k => Rib(Mix(175, end, k / 6.0)))]).Paired(), 0.4);

            (Vector3, double) Rib(float yaw) =>
                (Heading(yaw) * V(wide, 0, deep) + V(0, y - 6.5 * Ramp(170, 50, yaw) + 2 * Ramp(50, 0, yaw), 0.5), 1.3);
        }
        foreach (int side in Sides)
        {
            bone.On(Bone.CollarL.OnSide(side))
                .Add(
                    Strand((V(2 * side, 146.5, 7), 1.5), (V(10 * side, 149, 4), 1.3), (V(17 * side, 149, -1.5), 1.9)),
                    0.5
                )
                .Add(Box(V(11 * side, 142, -10.5), V(5, 7, 1), 0.95, Turn(8, -26 * side, 16 * side)), 1);
        }
        bone.On(Bone.Hips)
            .Add(Blob(V(8.5, 101, -2), V(7.5, 7.5, 7)).Outside(Blob(V(6, 104, 2), V(7.5, 9, 7.5))).Paired(), 1)
            .Add(Strand((V(9.5, 96, 0), 2.8), (V(5, 90, 3), 1.7), (V(0, 92, 5), 1.7)).Paired(), 1)
            .Add(Limb(V(0, 99, -5), 3.6, V(0, 90, -6), 1.2), 1);
        sculpt.Layer(Heart).On(Bone.Chest).Add(Blob(V(-1, 133, 0), V(7, 9, 7.5)).Ragged(1.5, 4));

        Layer iron = sculpt.Layer(Paints.Iron);
        foreach (int side in Sides)
        {
            iron.On(Bone.CollarL.OnSide(side));
            for (int plate = 0; plate < 3; plate++)
            {
                Shape dome = Blob(V(0, -6, 0), V(9, 8, 11 - plate));
                Shape shell = p => SmoothMax(Abs(dome(p) + 0.8f) - 0.8f, -3.5f - p.Y + Noise(p / 2) * 0.6f, 0.3f);
                iron.Add(
                    shell.In(
                        Turn(0, 0, -(14 + plate * 24) * side)
                            * Move(V((17 + plate * 4.2) * side, 152 - plate * plate * 1.9, -1.5))
                    )
                );
            }
            for (int i = 0; i < (side < 0 ? 3 : 2); i++)
                iron.Add(
                    Limb(
                        V((16 + i * 4) * side, 153 - i * 1.5, -1.5),
                        2.2,
                        V((17 + i * 8.5) * side, 168 - i * 4.5, -3),
                        0.5
                    ),
                    0.5
                );
        }
        return new(Sections.Body, sculpt, V(-38, 84, -26), V(38, 172, 20), 0.55f, 4200) { Softness = 0.5f };
    }

    private static Part Arm(int side)
    {
        var sculpt = new Sculpt();
        Layer bone = sculpt.Layer(Weathered).On(Bone.ArmL.OnSide(side));
        LongBone(bone, V(0, -1, 0), V(0, -29, 0), 2.4);
        bone.On(Bone.ForearmL.OnSide(side)).Add(Limb(V(0, -32, -1.5), 2, V(0, -28, -9), 0.5));
        LongBone(bone, V(1.7, -33, 0), V(2.3, -57, 0), 1.35);
        LongBone(bone, V(-1.7, -33, 0), V(-2.3, -57, 0), 1.35);
        sculpt
            .Layer(Paints.Iron)
            .On(Bone.ForearmL.OnSide(side))
            .Add(Lathe(Vector3.Zero, (49, 5.4), (55, 5.4)).In(Turn(90)));
        bone.On(Bone.HandL.OnSide(side)).Add(Blob(V(0, -61, 0), V(3.8, 2.4, 2)));
        for (int finger = 0; finger < 5; finger++)
        {
            // The right hand is a fist round the anchor.
            bool isThumb = finger == 0;
            double fan = isThumb ? -52 * side : (finger - 2.5) * side * (side > 0 ? 9 : 14),
                curl = 0;
            Vector3 joint = V((finger - 2.2) * 1.3 * side, -62, 0);
            foreach (double length in isThumb ? (double[])[5, 4, 4] : [8, 5.5, 4, 4.5])
            {
                Vector3 next = joint + V(0, -length, 0).Through(Turn(curl) * Turn(0, 0, fan));
                bone.Add(Ball(joint, 1.2), 0.2).Add(Limb(joint, 0.9, next, length == 4.5 ? 0.35 : 0.75), 0.3);
                (joint, curl) = (next, curl + (side > 0 ? 68 : 24));
            }
        }
        return new(Sections.Arm(side), sculpt, V(-16, -88, -16), V(16, 5, 8), 0.42f, 800)
        {
            Placement = Anatomy.Human.Bind(Bone.ArmL.OnSide(side)),
            Softness = 0.3f,
            Reach = 2.5f,
        };
    }

    private static Part Leg(int side)
    {
        var sculpt = new Sculpt();
        Layer bone = sculpt.Layer(Weathered).On(Bone.ThighL.OnSide(side));
        LongBone(bone, V(2 * side, -2, 0), V(0, -39.5, 0), 2.9);
        bone.On(Bone.ShinL.OnSide(side)).Add(Limb(V(0, -43, 3.6), 2.6, V(0, -37, 9), 0.7));
        LongBone(bone, V(-0.6 * side, -45, 0), V(-0.6 * side, -83, 0), 2.4);
        LongBone(bone, V(4 * side, -47, -1), V(3.2 * side, -83, -1), 1.2);
        bone.On(Bone.FootL.OnSide(side)).Add(Limb(V(0, -88, 2), 3.4, V(0, -91, -4), 2.8), 0.5);
        for (int toe = 0; toe < 4; toe++)
        {
            double x = toe - 1.5;
            bone.Add(
                Strand(
                    (V(x, -88.5, 4), 1.4),
                    (V(x * 2.8, -92, 13), 1.4),
                    (V(x * 3.4, -92.2, 17), 1.1),
                    (V(x * 3.7, -93.4, 22), 0.5)
                )
            );
        }
        return new(Sections.Body, sculpt, V(-12, -98, -10), V(12, 6, 26), 0.55f, 650)
        {
            Placement = Anatomy.Human.Bind(Bone.ThighL.OnSide(side)),
            Softness = 0.3f,
        };
    }

    private static Part Anchor()
    {
        var sculpt = new Sculpt();
        Shape fluke = Profile(3.6, 0.7, (17, -47), (27, -33), (26, -50));
        sculpt
            .Layer(spot => Paints.Bloodied(Paints.Iron(spot), spot.P, Ramp(-30, -70, spot.P.Y) * 0.6f))
            .On(Bone.HandR)
            .Add(Limb(V(0, 10, 0), 1.9, V(0, -60, 0), 3))
            .Add(Ring(Vector3.Zero, 4.4, 1).In(Turn(0, 0, 90) * Move(V(0, 14, 0))))
            .Add(Limb(V(0, -12, 0), 1.7, V(11, -12, 0), 1.2).Paired(), 1)
            .Add(Ball(V(12, -12, 0), 2).Paired());
        Shape arm = Union(
            Strand((V(0, -62, 0), 3.6), (V(0, -60, 10), 3), (V(0, -54, 19), 2.6), (V(0, -44, 24), 2)),
            fluke
        );
        sculpt
            .Layer(spot => Paints.Bloodied(Paints.Iron(spot), spot.P, 0.45f))
            .On(Bone.HandR)
            .Add(p => arm(p with { Z = Abs(p.Z) }));
        return new(Sections.Arm(1), sculpt, V(-17, -69, -30), V(17, 22, 30), 0.6f, 700)
        {
            Placement = Turn(-16) * Move(V(0, -69, -3)) * Anatomy.Human.Bind(Bone.ArmR),
        };
    }

    /// <summary>A length of sailcloth, belted round the hips.</summary>
    private static Part Rags()
    {
        var sculpt = new Sculpt();
        Tailor
            .Skirt(
                sculpt,
                Paints.Cloth(DeadLooks.Clerk, _ => LinearRgb(0x3a1c1a), _ => 0),
                hem: 58,
                flare: -0.5f,
                slit: 5
            )
            .Cut(Above(97));
        Shape chain = Ring(V(0, 96, -1), 15, 1.7);
        sculpt.Layer(Paints.Iron).Add(p => chain(p * V(1, 1, 1.3)) * 0.8f + 0.3f * Sin(Atan2(p.X, p.Z) * 22));
        return new(Sections.Body, sculpt, V(-28, 36, -20), V(28, 102, 20), 0.9f, 800) { Density = 0.8f };
    }

    private static void LongBone(Layer layer, Vector3 from, Vector3 to, double girth)
    {
        foreach (var end in (Vector3[])[from, to])
        {
            layer
                .Add(Limb(Mix(from, to, 0.5), girth * 0.85, end, girth * 1.1), 0.3)
                .Add(
                    Limb(end - V(girth * 0.5, 0, 0), girth * 1.25, end + V(girth * 0.5, 0, 0), girth * 1.25),
                    girth * 0.6
                );
        }
    }

    private static Coating Weathered(Spot spot)
    {
        float grain = Streaks(spot.P, 0.5, 4, 0.5),
            stain = Clouds(spot.P, 5, 4);
        float crack =
            Ramp(0.035, 0.005, Abs(Clouds(spot.P * V(1, 0.5, 1), 5))) * Ramp(-0.2, 0.2, Clouds(-spot.P, 8, 1));
        var s = new Coating(
            LinearRgb(0x857b62) * (1 + grain * 0.2f),
            0.6f,
            grain * 0.04f + stain * 0.15f - crack * 0.1f
        );
        s.Stain(LinearRgb(0x3c2e1e), Ramp(-0.4, 0.4, stain + grain * 0.2 - spot.Edge * 0.15) * 0.85);
        s.Stain(LinearRgb(0x1a0e0a), Max(crack, Ramp(0.85, 0.35, spot.Open)) * 0.85);
        return s;
    }

    private static Coating Heart(Spot spot)
    {
        float heat = Ramp(0.32, 0, Abs(Clouds(spot.P, 4)));
        return new(Mix(LinearRgb(0x240604), LinearRgb(Fire), heat), 0.6f, Glow: heat * heat * 0.6f);
    }

    private static Coating Shadowed(Spot spot, Shape socket)
    {
        Coating s = Weathered(spot with { P = spot.P * 1.6f });
        s.Coat(
            LinearRgb(0x0c0404),
            0.9,
            Max(
                Ramp(0.9, 0.1, socket(spot.P)) * Ramp(9, 7.6, spot.P.Z),
                Ramp(1.7, 1.1, spot.P.DistanceTo(V(0, -2.8, 8)))
            )
        );
        return s;
    }
}
