/*
 * Builds clothes as layers of signed distance, negative inside the cloth. Garment returns a layer
 * that holds only the finishing step, and its callers then add masses bone by bone for that step
 * to swell, fold and cut. Trousers and Sleeve supply their own masses, while Skirt, Belt and Shoes
 * build layers without Garment. Most shapes lie in body space, in centimetres up from the ground;
 * limb shapes are written in a bone's frame and carried there by its bind matrix, except in
 * Sleeve, which stays in the arm's space.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>Clothes are the body's own masses swollen by a thickness, then folded and torn.</summary>
internal static class Tailor
{
    /// <param name="keep">Negative where there is still cloth. Its edge is frayed here.</param>
    /// <param name="holes">0 for whole cloth, 1 for rags.</param>
    public static Layer Garment(Sculpt sculpt, Paint paint, float thickness, Shape keep, double holes = 0) =>
        sculpt
            .Layer(paint)
            .Finished(
                thickness + 1.2,
                (p, d) =>
                {
                    float fold = Streaks(p + V(p.Y * 0.25, 0, 0), 3, 13, 3);
                    // Subtracting swells the cloth. Folds add at most 0.48 and bunching 0.6, which
                    // stays under the 1.2 allowed to Finished above, so deeper folds need a larger
                    // allowance.
                    d -= thickness + 0.6f * (0.8f - 1.4f * Abs(fold)) + Bunching(p);
                    float edge = keep(p);
                    // Where the edge lies more than 3 below d, the cloth's surface decides the
                    // result anyway, so the fraying noise is skipped.
                    if (edge > d - 3)
                        edge = (edge + 1.3f * Streaks(p, 1.8, 6, 1.8) + 0.7f * fold) * 0.7f;
                    // Max can only remove cloth. The threshold falls from 0.8 towards 0.4 as holes
                    // grows, so 0.3 tears wherever the clouds pass 0.68.
                    if (holes > 0)
                        edge = Max(edge, (Clouds(p * V(1, 0.6, 1), 7) - Mix(0.8, 0.4, holes)) * 4);
                    return SmoothMax(d, edge, 0.3f);
                }
            );

    /// <summary>Cloth gathers in slanting rings at the ankles, knees and waist (and, in an arm's space, the elbow).</summary>
    private static float Bunching(Vector3 p)
    {
        // Full within 4 of the nearest ring and gone beyond 16: height 62 is 10 from the knee's
        // 52, so it gathers by half.
        float gather = Ramp(16, 4, Min(Min(Abs(p.Y - 18), Abs(p.Y - 52)), Min(Abs(p.Y - 100), Abs(p.Y + 30))));
        return gather > 0
            ? gather * (0.6f - 1.1f * Abs(Streaks(p + V(0, Abs(p.X) * 0.5 + p.Z * 0.4, 0), 10, 3.6, 10)))
            : 0;
    }

    public static void Shoulders(Layer garment, float girth = 1)
    {
        // Written in the arm's space; without the bind matrix it would sit at the ground between
        // the feet.
        Shape shoulder = Limb(V(0, -6, 0), 4.1 * girth, V(0, -12, 0), 3.9 * girth);
        foreach (int side in Sides)
            garment.On(Bone.ArmL.OnSide(side)).Add(shoulder.In(Anatomy.Human.Bind(Bone.ArmL.OnSide(side))), 2);
    }

    /// <summary>Positive past the shoulders, where the body's cloth gives way to the arm's.</summary>
    public static float ArmHoles(Vector3 p) =>
        Min((Abs(p.X) - 17.5f) * 0.67f + (145.5f - p.Y) * 0.74f - 11.5f, Abs(p.X) - 19);

    /// <summary>
    /// Nothing here is moved by a bind matrix, so the sculpt must itself be placed at the arm.
    /// Height runs down from the shoulder joint at 0, and a length of 30 cuts the cloth just above
    /// the elbow at -31.
    /// </summary>
    public static void Sleeve(Sculpt sculpt, Paint paint, int side, float length, double holes, float girth = 1) =>
        Garment(sculpt, paint, 0.7f, p => -length - p.Y, holes)
            .On(Bone.ArmL.OnSide(side))
            .Add(Limb(V(0, -10.5, 0), 3.6 * girth, V(0, -29, 0), 3.7 * girth))
            .On(Bone.ForearmL.OnSide(side))
            .Add(Limb(V(0, -33, 0), 3.6 * girth, V(0, -55, 0), 2.7 * girth), 1);

    public static void Trousers(Sculpt sculpt, Paint paint, Shape keep, double baggy, double holes)
    {
        Layer cloth = Garment(sculpt, paint, 0.7f, keep, holes)
            .On(Bone.Hips)
            .Add(Blob(V(0, 97, -1), V(14.2, 10.5, 9.6)));
        foreach (int side in Sides)
        {
            // The thigh's frame also places the shin's mass, since the shin has no turn of its own
            // in the sculpting pose. The knee is at -42, so -45 to -80 lies below it.
            Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side));
            cloth
                .On(Bone.ThighL.OnSide(side))
                .Add(Limb(V(0, -5, 0), 7.2 + baggy, V(0, -39, 0), 5.2 + baggy).In(leg), 1.5)
                .On(Bone.ShinL.OnSide(side))
                .Add(Limb(V(0, -45, 0), 5.2 + baggy, V(0, -80, -0.5), 4.5 + baggy).In(leg), 1);
        }
    }

    /// <summary>A hollow skirt or coat tail that hangs in folds to a ragged hem.</summary>
    /// <param name="slit">Half the width of the opening down the front.</param>
    public static Layer Skirt(Sculpt sculpt, Paint paint, float hem, float flare, float slit = 0)
    {
        // The lining never sees the light, and is too coarsely meshed to bear any.
        Paint lined = spot => Dot(spot.Normal, spot.P.Flat().Unit()) < -0.3f ? new(Grey(0.004), 1) : paint(spot);
        Layer skirt = sculpt
            .Layer(lined)
            .On(Bone.Hips)
            .Add(Blob(V(0, 95, -1), V(15.2 + flare * 0.6, 17, 10.6 + flare * 0.6)));
        // The masses run past the hem, so that the finishing step and not their round ends shapes
        // it.
        foreach (int side in Sides)
            skirt
                .On(Bone.ThighL.OnSide(side))
                .Add(Limb(V(6.5 * side, 86, -0.5), 8.4 + flare, V(10 * side, hem - 6, 0), 11.5 + flare), 4);
        return skirt.Finished(
            1.8,
            (p, d) =>
            {
                float angle = Atan2(p.X, p.Z),
                    fall = Ramp(104, 62, p.Y);
                // The count of pleats must be whole, or the sine would not meet itself at the
                // back, where the angle jumps by a full turn.
                d -= fall * 1.5f * Sin(angle * 11 + Streaks(p, 7, 30, 7) * 3);
                float edge = (hem + p.X * 0.35f + 11 * Streaks(p, 4.5, 60, 4.5) - p.Y) * 0.35f;
                // Open only in front, where Z is positive, and widening from nothing at height 104
                // to the full slit at 62.
                if (slit > 0)
                    edge = Max(edge, Min(slit * fall - Abs(p.X), p.Z));
                // Hollows out whatever is deeper than 2.1, but only below 72 plus twice the slit;
                // above that the skirt stays solid.
                return Max(Max(d, Min(-d - 2.1f, 72 + slit * 2 - p.Y)), edge) * 0.8f;
            }
        );
    }

    public static void Belt(Sculpt sculpt, int colour)
    {
        Shape waist = Blob(V(0, 99, -1), V(15.2, 18, 11.3));
        sculpt.Layer(Paints.Hard(colour, 0x55493a, 0.55f)).Add(p => SmoothMax(waist(p), Abs(p.Y - 101) - 1.9f, 0.4f));
        sculpt
            .Layer(_ => new Coating(LinearRgb(0x8a8270), 0.4f, Metal: 1))
            .Add(Box(V(0, 101, 10.2), V(2.6, 2.1, 0.9), 0.4))
            .Cut(Box(V(0, 101, 11.3), V(1.7, 1.2, 1), 0.2));
    }

    public static void Shoes(Sculpt sculpt, int colour, double shaft, float width)
    {
        Layer upper = sculpt.Layer(Paints.Hard(colour, 0x4a4238, 0.5f));
        Layer sole = sculpt.Layer(Paints.Hard(0x151413, 0x3a342c, 0.8f));
        foreach (int side in Sides)
        {
            Bone bone = Bone.FootL.OnSide(side);
            Matrix4x4 foot = Anatomy.Human.Bind(bone);
            upper
                .On(bone)
                .Add(Blob(V(0, -5, -1), V(3.6 * width, 4, 4.6)).In(foot))
                .Add(Blob(V(0, -6.6, 9.5), V(4.4 * width, 2.4, 8)).In(foot), 1.2)
                .Add(Limb(V(0, -1.5, 0.5), 3.3 * width, V(0, -5.2, 8), 2.6 * width).In(foot), 1);
            upper.Add(
                Limb(V(-1.5, -0.6, 4.2), 0.55, V(1.5, -0.6, 4.2), 0.55)
                    .Row(V(0, -0.6, 4.2), V(0, -0.8, 1.5), 4)
                    .In(foot)
            );
            // Placed from the foot but bound to the shin, so a boot's shaft follows the leg when
            // the ankle bends. Zero gives a low shoe.
            if (shaft > 0)
                upper.On(Bone.ShinL.OnSide(side)).Add(Limb(V(0, 2, 0), 4.1, V(-side, shaft, 0), 4.8).In(foot), 1.5);
            sole.On(bone)
                .Add(Box(V(0, -8, 9.5), V(4.8 * width, 4, 8.4), 3.9).In(foot))
                .Add(Box(V(0, -8, -1.5), V(4.1 * width, 4, 4.8), 3.6).In(foot), 2);
        }
        // These cuts are in body heights, so the soles end level however the feet are turned. Sole
        // up to 2.2 and upper down to 1 overlap, which leaves no gap between them.
        sole.Cut(Above(2.2), 0.3).Cut(Below(0.2));
        upper.Cut(Below(1));
    }
}
