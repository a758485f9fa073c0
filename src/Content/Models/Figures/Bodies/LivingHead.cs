/*
 * Sculpts a living head as one part, with skin and eyeballs in separate layers. The skin starts
 * from the skull shared with DeadHead, gains flesh and features, and is coloured by Complexion.
 * Whiskers is read both by that paint and by the final displacement, which keeps the beard's
 * colour and its relief in the same place. The caller's wear callback then adds to the same sculpt
 * before the part is made.
 */
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>A weathered, living face, sculpted like the dead ones around an origin level with the eyes.</summary>
internal static class LivingHead
{
    private static readonly Vector3 Eye = V(3.1, -0.1, 7.05);
    /// <summary>
    /// Colours brow, scalp and beard here; the look's own Face.HairColour is not read by this
    /// paint.
    /// </summary>
    private static readonly Vector3 HairColour = LinearRgb(0x2a1f17);

    /// <param name="beard">0 for a clean chin, 1 for a full beard.</param>
    public static Part Part(Look look, float beard, Action<Sculpt, Look> wear)
    {
        var sculpt = new Sculpt();
        Layer skin = sculpt
            .Layer(Complexion(look, beard))
            .On(Bone.Neck)
            .Add(Limb(V(0, -15, -3.6), 5.3, V(0, -8, -2), 5.4));
        // The eyelids are a blob around Eye with a slit cut through it, and the slit must come
        // after the blob. The lids reach Z 8.53 and the eyeball 8.15, so it sits behind them. A
        // beard below 1 is painted but gets no relief from Finished.
        DeadHead
            .Skull(skin, inset: 0)
            .Add(Blob(V(0, -3.6, 3), V(6.4, 6, 5.6)), 1.5)
            .Add(Limb(V(5, -7, 0.4), 1.5, V(1.3, -10, 6.8), 1.6).Paired(), 1.8)
            .Add(Blob(V(0, -6.6, 6.2), V(3.2, 3, 3)), 1.2)
            .Add(Blob(V(4, -2.3, 5.5), V(1.9, 1.5, 2)).Paired(), 1)
            .Add(Limb(V(1, 1.3, 8.3), 0.8, V(4.6, 1.7, 7), 0.7).Paired(), 1)
            .Cut(Blob(V(3, -0.1, 9.3), V(2, 1.1, 1.4)).Paired(), 0.9)
            .Add(Blob(Eye, V(1.7, 1.3, 1.48)).Paired(), 0.5)
            .Add(Limb(V(1.8, 0.62, 8.1), 0.4, V(4.4, 0.8, 7.6), 0.45).Paired(), 0.3)
            .Cut(Blob(Eye + V(0, -0.02, 1.2), V(1.3, 0.34, 1.2), Turn(0, 0, 4)).Paired(), 0.1)
            .Add(Limb(V(0, 0.2, 8.4), 0.6, V(0, -3.2, 10.2), 0.9), 0.6)
            .Add(Blob(V(1.15, -3.7, 9.1), V(0.8, 0.7, 0.95)).Paired(), 0.4)
            .Add(Limb(V(0, -6, 9.1), 0.5, V(2.2, -6.5, 8.1), 0.25).Paired(), 0.4)
            .Add(Limb(V(0, -7, 8.9), 0.58, V(2, -6.7, 8), 0.25).Paired(), 0.3)
            .Add(Blob(V(7.2, -1.2, -0.6), V(0.7, 2.8, 1.7), Turn(-12, -22, -8)).Paired(), 0.4)
            .Cut(Blob(V(7.9, -1.2, -0.2), V(0.6, 1.6, 0.9)).Paired(), 0.3)
            .Finished(1, (p, d) => beard < 1 ? d : d - Whiskers(p) * (0.45f + 0.2f * Streaks(p, 0.5, 2, 0.5)));
        sculpt.Layer(Iris).On(Bone.Head).Add(Ball(Eye, 1.1).Paired());
        wear(sculpt, look);
        // Focus rises from 1 to 1.9 toward the front of the face below the brow, where the fine
        // features are.
        return new(Sections.Head, sculpt, V(-17, -25, -19), V(17, 17, 20), 0.26f, 1300)
        {
            Placement = Matrix4x4.CreateScale(1.04f) * Move(V(0, 167, 2.5)),
            Density = 2.2f,
            Focus = p => 1 + 0.9f * Ramp(3, 7, p.Z) * Ramp(6, 3, p.Y),
            Reach = 2,
        };
    }

    private static Paint Complexion(Look look, float beard) =>
        spot =>
        {
            // Folding X lets one set of positions serve both halves of the face. The noise reads
            // the unfolded point, so the halves do not mirror each other's blemishes.
            Vector3 p = spot.P with { X = Abs(spot.P.X) };
            float pores = Clouds(spot.P, 0.25, 2),
                strand = Streaks(spot.P, 0.12, 0.7, 0.3),
                front = Ramp(4, 6, p.Z);
            var s = new Coating(look.Skin * (1 + 0.12f * pores + 0.2f * Clouds(spot.P, 2.5)), 0.58f, pores * 0.012f);
            s.Stain(
                look.Skin * V(0.95, 0.6, 0.55),
                Max(Ramp(3, 0, p.DistanceTo(V(4, -3, 7.5))), Ramp(2, 0, p.DistanceTo(V(0, -3, 11)))) * 0.6
            );
            s.Stain(look.Skin * 0.35f, Max(Ramp(0.95, 0.5, spot.Open), Ramp(2.3, 1.2, p.DistanceTo(Eye)) * 0.7f));
            s.Stain(LinearRgb(0x3a3028), Ramp(0.1, 0.7, Clouds(spot.P + look.Scatter, 3.5, 4)) * 0.5);

            // The brow's centre line climbs from Y 1.15 to 1.7 going outward; hair is full within
            // 0.2 of it and gone at 0.5.
            float brow =
                Ramp(0.5, 0.2, Abs(p.Y - 1.15f - 0.55f * Ramp(0.5, 3.6, p.X)))
                * Ramp(0.6, 1.1, p.X)
                * Ramp(5.6, 4.6, p.X)
                * front;
            // The hairline rises toward the front: at Z 0 hair starts at Y -1, at Z 8 at 4.6. The
            // last ramp keeps it off the ears, below Y 2 and beyond X 7.1.
            float scalp =
                Ramp(-0.5, 0.8, p.Y + 0.5 - p.Z * 0.7) * Ramp(-7, -5, p.Y) * Ramp(7.1, 6.9, p.Y < 2 ? p.X : 0);
            // Taking the maximum keeps overlapping regions from adding up. The strands can push
            // this above 1, hence the Saturate in the coat.
            float hair = Max(Max(brow, scalp), Whiskers(p) * beard) * (0.9f + strand * 0.3f);
            s.Coat(HairColour * (1 + strand * 0.7f), 0.85, Saturate(hair));

            float lips = Ramp(1.1, 0.75, Hypot(p.X / 2.4f, (p.Y + 6.55f) / 0.85f)) * front;
            s.Stain(look.Skin * V(0.62, 0.48, 0.48), lips);
            s.Stain(LinearRgb(0x1c0e0c), lips * Ramp(0.16, 0.04, Abs(p.Y + 6.5f)));
            return s with { Height = s.Height + hair * strand * 0.05f };
        };

    /// <summary>
    /// The upper edge starts at Y -3.8 under the nose, dips to -5 on the cheek and climbs to -0.5
    /// at the sideburns. The last factor leaves the lips bare.
    /// </summary>
    private static float Whiskers(Vector3 p) =>
        Ramp(0.7, -0.9, p.Y + 4.5 + 1.2 * Ramp(1.5, 3.5, Abs(p.X)) - 4.5 * Ramp(4.5, 7, Abs(p.X)))
        * Ramp(-1, 1, p.Z)
        * Ramp(-14, -11.5, p.Y)
        * Ramp(0.8, 1.3, Hypot(p.X / 2.4f, (p.Y + 6.7f) / 0.8f));

    private static Coating Iris(Spot spot)
    {
        // X is folded so that one paint fits both eyes. Seen from the front, the pupil ends at 0.2
        // and the white begins by 0.62.
        float fromPupil = Hypot(Abs(spot.P.X) - Eye.X, spot.P.Y - Eye.Y);
        Vector3 iris = Mix(LinearRgb(0x080606), LinearRgb(0x3c3020), Ramp(0.2, 0.3, fromPupil));
        return new(Mix(iris, LinearRgb(0x8a8076), Ramp(0.52, 0.62, fromPupil)), 0.2f);
    }
}
