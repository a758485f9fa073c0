/*
 * Sculpts a living soldier from one Uniform as four parts: a clothed torso, two gloves and a head.
 * Parts builds a single Look from the uniform's seed and skin and hands it to both torso and head,
 * so that the two agree in build and colouring. Torso and Glove work by adding layers to a Sculpt
 * that they change in place, which is why many results are dropped; On picks the bone that the
 * shapes added after it follow. Sizes are in centimetres, with the arms stretched out sideways in
 * the pose they are modelled in.
 */
using PaleTide.Content.Models.Figures.Outfits;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>What one living soldier wears and looks like. Colours are 0xRRGGBB.</summary>
/// <param name="Wear">Puts its hat and whatever covers its face on the head.</param>
internal sealed record Uniform(
    int Seed,
    int Cloth,
    int Canvas,
    int Armband,
    int Skin,
    float Beard,
    Action<Sculpt, Look> Wear
)
{
    /// <summary>
    /// The seed does more than tell soldiers apart: Torso also sizes a box on the back from it, so
    /// a new seed can change the outline. The colours go by position as Cloth, Canvas and Armband,
    /// all plain ints, so two swapped values still compile.
    /// </summary>
    public static readonly Uniform[] All =
    [
        new(21, 0x4e5540, 0x5c563e, 0xd8d8d0, Skin: 0x8e6e5a, Beard: 0.3f, Headgear.HelmetAndScarf),
        new(22, 0x343c4a, 0x2a2c2e, 0x3c8ce0, Skin: 0x927462, Beard: 1, Headgear.WatchCap),
        new(23, 0x585a58, 0x3c4238, 0xe0b830, Skin: 0x8a6248, Beard: 0, Headgear.Respirator),
        new(24, 0x6e6248, 0x44402e, 0x48c068, Skin: 0x5c4434, Beard: 0.55f, Headgear.BushHat),
    ];
}

/// <summary>A living soldier: upright, filled out, and with an armband that shows up in the dark.</summary>
internal static class SoldierBody
{
    public static Part[] Parts(Uniform uniform)
    {
        var look = new Look(uniform.Seed, LinearRgb(uniform.Skin), new Bare()) { Girth = 1.25f };
        return [Torso(uniform, look), Glove(-1), Glove(1), LivingHead.Part(look, uniform.Beard, uniform.Wear)];
    }

    private static Part Torso(Uniform uniform, Look look)
    {
        var sculpt = new Sculpt();
        // Jacket, collar and trousers share this paint, so the pattern is one. Adding the look's
        // Scatter before sampling moves the pattern without touching the shapes.
        Paint cloth = Paints.Cloth(look, p => Disruptive(p + look.Scatter, LinearRgb(uniform.Cloth)), _ => 0);
        Paint canvas = Paints.Cloth(look, _ => LinearRgb(uniform.Canvas), _ => 0);
        // The layer is kept in a variable because the loop below adds the sleeves to it, which
        // lets them blend into the trunk as one garment. The cut 98 - Y drops below zero above 98,
        // while the trousers reach up to 103, so the two overlap by 5 and no gap shows at the
        // waist.
        Layer jacket = Tailor
            .Garment(sculpt, cloth, 0.9f, p => 98 - p.Y)
            .Trunk(look)
            .On(Bone.Spine)
            .Add(Blob(V(0, 109, -1), V(14, 15, 10)), 3);
        Layer armbands = sculpt.Layer(Paints.Glowing(uniform.Armband, 0.025f));
        foreach (int side in Sides)
        {
            Matrix4x4 arm = Anatomy.Human.Bind(Bone.ArmL.OnSide(side));
            // Both halves of the sleeve are written in the upper arm's frame, running down from -7
            // to -53, and carried into place by the arm's matrix. The lower half still follows the
            // forearm bone, so it bends at the elbow. On has to come before the Add that it is
            // meant for.
            jacket
                .On(Bone.ArmL.OnSide(side))
                .Add(Limb(V(0, -7, 0), 5, V(0, -28, 0), 4.3).In(arm), 1.5)
                .On(Bone.ForearmL.OnSide(side))
                .Add(Limb(V(0, -34, 0), 4.4, V(0, -53, 0), 2.7).In(arm), 1.5);
            // Turned first to run along the arm, then placed by the arm's matrix. Its radius of
            // about 6.5 stands clear of the sleeve, which is 5 at most here before blending; a
            // smaller band would sink into the cloth.
            armbands.On(Bone.ArmL.OnSide(side)).Add(Lathe(Vector3.Zero, (14.5, 6.6), (18, 6.5)).In(Turn(90) * arm));
        }
        sculpt
            .Layer(cloth)
            .On(Bone.Chest)
            .Add(Ring(Vector3.Zero, 6.8, 2.3).In(Turn(20) * Move(V(0, 152.5, -1.5))))
            .Add(Limb(V(0, 144, 0), 8, V(0, 147, -1), 7), 1);
        // The larger of the two terms is below zero just between 20 and 103, which bounds the legs
        // at both ends: at 60 it is -40, at 110 it is 7.
        Tailor.Trousers(sculpt, cloth, p => Max(p.Y - 103, 20 - p.Y), baggy: 1.5, holes: 0);
        Tailor.Belt(sculpt, 0x2b2c22);
        Tailor.Shoes(sculpt, 0x241f1a, 12, 1.18f);
        Webbing.LegGear(sculpt, canvas, baggy: 1.5f);
        // The first box's middle size comes from the seed: 21 and 24 give 9, 22 gives 12 and 23
        // gives 15.
        Webbing
            .PlateCarrier(sculpt, canvas)
            .Add(Box(V(0, 130, -17), V(10.5, 9 + uniform.Seed % 3 * 3, 5.5), 3.5))
            .Add(Box(V(0, 125, -23), V(7, 5, 2.5), 1.5))
            .On(Bone.Hips)
            .Add(Box(V(14, 99, -7), V(3.5, 5, 4), 1.6).Paired());
        sculpt
            .Layer(Paints.Hard(0x1c1d1c, 0x4c4e4a, 0.5f))
            .On(Bone.Chest)
            .Add(Box(V(-8.5, 136, 13.4), V(2.2, 4, 1.6), 0.6))
            .Add(Limb(V(-9.5, 139, 13.4), 0.75, V(-10.5, 150, 12), 0.7));
        // Focus takes the nearer of two distances, to height 51 for the knees and to 38 out from
        // the middle for the elbows, so a point close to either gets up to half as much again.
        // Move those joints and these numbers must follow.
        return new(Sections.Body, sculpt, V(-64, -2, -30), V(64, 162, 26), 0.85f, 3200)
        {
            // Elbows and knees need vertices to bend on, though their shape alone does not ask for them.
            Focus = p => 1 + 0.5f * Ramp(9, 3, Min(Abs(p.Y - 51), Abs(Abs(p.X) - 38))),
            Reach = 5,
            Softness = 1.8f,
        };
    }

    /// <summary>Closed round whatever is put in it.</summary>
    private static Part Glove(int side)
    {
        var sculpt = new Sculpt();
        // Modelled round the hand's own origin and put on the body by Placement at the end. The
        // thumb's X is multiplied by the side, which mirrors it; the palm is symmetrical and needs
        // no mirroring.
        Layer leather = sculpt
            .Layer(Paints.Hard(0x26231f, 0x4a453c, 0.65f))
            .On(Bone.HandL.OnSide(side))
            .Add(Limb(V(0, 3.5, 0), 3.5, V(0, -1, 0), 3))
            .Add(Box(V(0, -5.5, 0), V(4.3, 4.6, 1.8), 1.7), 1.5)
            .Add(
                Strand(
                    (V(-2.5 * side, -2.5, -1.2), 1.9),
                    (V(-4.6 * side, -5.5, -4), 1.3),
                    (V(-4.2 * side, -9, -5.6), 1.1)
                ),
                0.8
            );
        for (int finger = 0; finger < 4; finger++)
        {
            // Centres the four fingers on the palm at -3.3, -1.1, 1.1 and 3.3, so the same row
            // fits either hand. They are 2.2 apart but 2.6 thick at the root, so they touch, and
            // the small blend of 0.15 keeps the grooves between them.
            double x = (finger - 1.5) * 2.2;
            leather.Add(
                Strand(
                    (V(x, -9.6, 0.2), 1.3),
                    (V(x, -12.4, -2.8), 1.15),
                    (V(x, -10.8, -5.8), 1.05),
                    (V(x, -8.4, -6.2), 0.95)
                ),
                0.15
            );
        }
        // The corners are in the hand's frame and leave room round the shape: the fingers reach
        // down to about -13.6 against -15, and the thumb out to 5.9 against 8. Longer fingers need
        // a larger box.
        return new(Sections.Body, sculpt, V(-8, -15, -9), V(8, 9, 5), 0.4f, 260)
        {
            Placement = Anatomy.Human.Bind(Bone.HandL.OnSide(side)),
            Density = 1.3f,
            Reach = 2,
        };
    }

    /// <summary>
    /// Two cloud fields shade the dye: the first, fully up, takes it down to 0.55, the second lifts
    /// it to 1.4, and both together give 0.95. The narrow ramps keep the edges of the patches
    /// crisp.
    /// </summary>
    private static Vector3 Disruptive(Vector3 p, Vector3 dye) =>
        dye * (1 - 0.45f * Ramp(0, 0.06, Clouds(p, 6)) + 0.4f * Ramp(0.26, 0.32, Clouds(-p, 5)));

    /// <summary>
    /// Overrides nothing, so the Look gets an outfit with the base class's behaviour; the clothes
    /// come from Torso instead.
    /// </summary>
    private sealed class Bare : Outfit;
}
