using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The head, sculpted around an origin level with the eyes, with the mouth already hanging open.</summary>
internal static class DeadHead
{
    public static readonly Matrix4x4 Placement = Move(V(0, 168, 2.5));

    private static readonly Vector3 Hinge = V(0, -2.5, -0.5);

    public static Part[] Parts(Look look)
    {
        var sculpt = new Sculpt();
        Matrix4x4 jaw = Move(-Hinge) * Turn(look.Face.Gape, 4 * look.TornSide, 4 * look.TornSide) * Move(Hinge);
        Shape tear = look.Face.Ruin switch
        {
            Ruin.Cheek => Blob(V(3.9 * look.TornSide, -7.4, 6), V(2.6, 2.3, 3)).Ragged(0.6, 1.2),
            Ruin.Jaw => Blob(V(0, -12, 6.5), V(7.5, 6.4, 7.5)).Ragged(0.7, 1.4),
            Ruin.Eye => Blob(V(3.5 * look.TornSide, 0, 7.6), V(2.3, 2.4, 2.8)).Ragged(0.5, 1.1),
            _ => Blob(V(4.2, -6.6, 5.5), V(2.6, 1.7, 3.6)).Paired().Ragged(0.5, 1.2),
        };
        Shape scalped = Limb(V(2.8 * look.TornSide, 5, 7.6), 0.9, V(4.4 * look.TornSide, 8.4, 1.5), 2.4)
            .Ragged(1.1, 1.6);
        Shape runOff = Limb(V(3.4 * look.TornSide, 6, 7), 0.8, V(4.6 * look.TornSide, 1, 7), 0.1);
        Layer skin = sculpt.Layer(DeadFace.Skin(look, p => Min(tear(p), Min(scalped(p) + 0.3f, runOff(p) + 0.4f))));
        Flesh(skin, look, jaw, tear);
        skin.Cut(scalped, 0.15);
        Skull(sculpt.Layer(Paints.BareSkull), inset: 0.3f).Cut(p => 0.6f - scalped(p));
        Mouth(sculpt, look, jaw);
        sculpt.Layer(DeadFace.Eyes(look.Face.Eyes)).On(Bone.Head).Add(Ball(DeadFace.Eye, 1.15).Paired().Outside(tear));
        look.Outfit.OnHead(sculpt, look);

        var head = new Part(Sections.Head, sculpt, V(-17, -25, -24), V(17, 20, 21), 0.26f, 1300 - look.Face.Locks * 16)
        {
            Placement = Matrix4x4.CreateScale(look.Face.Stretch) * Placement,
            Density = 2,
            Focus = p => 1 + 1.1f * Ramp(1, 6, p.Z) * Ramp(8, 4, p.Y),
            Reach = 2.4f,
            Softness = 0.6f,
        };
        return look.Face.Locks > 0 ? [head, Hair.Part(look)] : [head];
    }

    /// <summary>The front of the right eye, from the head bone, and its colour.</summary>
    public static (Vector3 At, int Colour) EyesOf(Look look) =>
        (
            ((DeadFace.Eye + Forward) * look.Face.Stretch).Through(Placement)
                - Anatomy.Human.Bind(Bone.Head).Translation,
            look.Face.Eyes
        );

    public static Layer Skull(Layer layer, float inset) =>
        layer
            .On(Bone.Head)
            .Add(Blob(V(0, 3, -0.8), V(7.1, 7.5, 9.2) - new Vector3(inset)), 1.5)
            .Add(Blob(V(0, 3.4, 3.9), V(5.6, 5, 5.1) - new Vector3(inset)), 1.5);

    private static void Flesh(Layer skin, Look look, Matrix4x4 jaw, Shape tear)
    {
        double heavy = 1 - look.Slight * 0.25;

        // Neck: a thin column with the tendons and windpipe standing clear of it.
        skin.On(Bone.Neck)
            .Add(Limb(V(0, -17.5, -4.6), 4.5, V(0, -7, -2.8), 3.7))
            .Add(Limb(V(4.6, -4.5, -2.4), 1.15, V(1.4, -22, -0.6), 0.85).Paired(), 1)
            .Add(Limb(V(0, -11, 0.3), 1.5, V(0, -19, -0.9), 1.1), 0.8);

        // Skull, hollowed at the temples and cheeks before the bony ridges go on.
        Skull(skin, inset: 0)
            .Add(Blob(V(0, -2.4, 4.2), V(5.4, 4.4, 4.5)), 1.2)
            .Add(Blob(V(0, -5, 6.2), V(3.1, 2.1, 3.2)), 1.2)
            .Cut(Blob(V(8.2, 1.8, 4.2), V(2.2, 2.8, 3.2)).Paired(), 1.4);

        skin.On(Bone.Jaw)
            .Add(Limb(V(5.3, -2.8, 0), 0.9, V(4.7 * heavy + 0.2, -8, 1), 0.9).Paired().In(jaw), 0.8)
            .Add(Limb(V(4.7 * heavy + 0.2, -8, 1), 0.9, V(1.3, -11.2, 7.5), 1.1).Paired().In(jaw), 0.8)
            .Add(Blob(V(0, -9.3, 4.8), V(3.3, 1.7, 4)).In(jaw), 1.2)
            .Add(Blob(V(0, -11.2, 8.2), V(2, 1.5, 1.3)).In(jaw), 0.7);

        skin.On(Bone.Head)
            .Add(Blob(V(0, -7.4, 3), V(4.5, 4.8, 4.6)), 1)
            .Cut(Blob(V(6.5, -6, 5), V(2.2, 2.6, 2.8)).Paired(), 1.3)
            .Add(Limb(V(4.3, -2.3, 6.3), 1.1, V(6.1, -1.5, 1.2), 0.5).Paired(), 0.9)
            .Add(Limb(V(1, 0.95, 8.7), 0.95 * heavy, V(4.7, 2.1, 7.1), 0.8 * heavy).Paired(), 0.9)
            .Cut(Blob(V(3.15, -0.25, 8.5), V(1.95, 1.42, 2.3), Turn(0, 12, 12)).Paired(), 0.6)
            .Add(Limb(V(1.9, 0.15, 7.6), 0.42, V(4.2, 0.85, 7.4), 0.42).Paired(), 0.3)
            .Add(Limb(V(2, -1, 7.4), 0.36, V(4.1, -0.85, 7.1), 0.36).Paired(), 0.3)
            .Add(Limb(V(0, 0.3, 8.5), 0.55, V(0, -1.6, 9.4), 0.5), 0.6)
            .Add(Limb(V(1.9, -3.6, 8.1), 0.35, V(3.4, -7, 6.6), 0.4).Paired(), 0.6)
            .Add(Blob(V(7.1, -1, -1), V(0.6, 2.6, 1.6), Turn(-12, -22, -8)).Paired(), 0.4)
            .Cut(Blob(V(7.7, -1.1, -0.6), V(0.6, 1.6, 0.9)).Paired(), 0.3);

        if (look.Face.HasJowls)
        {
            skin.Add(Blob(V(4, -6, 3.6), V(3.2, 4.4, 4)).Paired(), 1.2)
                .On(Bone.Neck)
                .Add(Blob(V(0, -12, -0.5), V(6.8, 4.6, 7)), 1.5)
                .On(Bone.Head);
        }
        Nose(skin, look.Face.HasNose);
        Lips(skin, look);
        skin.Cut(tear, 0.25);
    }

    private static void Nose(Layer skin, bool whole)
    {
        if (whole)
        {
            skin.Add(Limb(V(0, -0.6, 8.6), 0.55, V(0.1, -3.1, 10.2), 0.8), 0.5)
                .Add(Blob(V(1.05, -3.5, 9.2), V(0.75, 0.65, 0.9)).Paired(), 0.35)
                .Cut(Blob(V(0.75, -4.1, 9.6), V(0.4, 0.5, 0.55)).Paired(), 0.15);
            return;
        }
        skin.Add(Limb(V(0.5, -1.6, 8.7), 0.5, V(1, -3.7, 8.5), 0.5).Paired(), 0.5)
            .Cut(Limb(V(0.15, -1.7, 9.8), 0.25, V(0.62, -3.5, 9.1), 0.52).Paired().Ragged(0.15, 0.6), 0.2);
    }

    /// <summary>The lips are gone, and the hole where they were is as tall as the jaw hangs.</summary>
    private static void Lips(Layer skin, Look look)
    {
        double half = 1.75 + look.Face.Gape * 0.064;
        var hole = Box(V(0, -5.6 - half, 7.4), V(2.85, half, 5), Math.Min(2, half), Turn(12, 0, 3 * look.TornSide));
        skin.Cut(hole.Ragged(0.3, 0.9), 0.35);
    }

    private static void Mouth(Sculpt sculpt, Look look, Matrix4x4 jaw)
    {
        var dice = new Dice(look.Seed);
        Layer gums = sculpt.Layer(Paints.Meat),
            teeth = sculpt.Layer(Paints.Ivory);
        gums.On(Bone.Head).Add(Blob(V(0, -5.5, 5.9), V(2.9, 1, 3.15))).On(Bone.Jaw);
        bool hasJaw = look.Face.Ruin != Ruin.Jaw;
        if (hasJaw)
        {
            gums.Add(Blob(V(0, -9.2, 5.5), V(2.7, 0.9, 3.1)).In(jaw))
                .Add(Blob(V(0.3, -8.6, 4), V(1.6, 0.6, 2.6)).In(jaw), 0.3);
        }
        else
        {
            gums.Add(
                Strand((V(0, -8, -0.5), 1.8), (V(0.3, -9.4, 3.4), 1.5), (V(0.8, -13, 5), 1.3), (V(0.6, -17, 4.6), 0.6))
            );
        }

        for (int tooth = -6; tooth < 6; tooth++)
        {
            float angle = (tooth + 0.5f) * 0.285f;
            bool canine = tooth is -3 or 2;
            Vector3 arch = V(Sin(angle) * 2.6, 0, Cos(angle) * 3);
            if (dice.Range(0, 9) > 0)
                teeth.On(Bone.Head).Add(Tooth(V(0, -6.45, 5.9) + arch, angle, (canine ? 0.9 : 0.62) * look.Face.Fangs));
            if (hasJaw && dice.Range(0, 7) > 0)
                teeth.On(Bone.Jaw).Add(Tooth(V(0, -8.2, 5.6) + arch * 0.92f, angle, canine ? 0.78 : 0.56).In(jaw));
        }

        Shape Tooth(Vector3 at, float angle, double halfLength) =>
            Box(
                at,
                V(0.33, halfLength + dice.Value * 0.2, 0.27),
                0.24,
                Turn(dice.Range(-12, 8), angle * 180 / PI, dice.Range(-9, 9))
            );
    }
}
