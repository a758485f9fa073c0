/*
 * Describes the things that are thrown, set down or drunk, and the spent cases, each as one shared
 * design made when the class initialises. Design creates the object and hands it to a describing
 * method, which adds painted layers and says how the hands hold it. Two helpers cover the holds:
 * Pulled has the left fist draw out a part that moves as the magazine, and HeldBySides puts a hand
 * at each side. Round bodies are shaped along Z and then stood up by Upright, which the
 * left-to-right matrix products apply before any move.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Gear;

/// <summary>What the player throws, sets down or drinks, and the cases that guns throw out.</summary>
public static class Gadgets
{
    /// <summary>Stands a shape that was turned along Z upright.</summary>
    private static readonly Matrix4x4 Upright = Turn(-90);

    /// <summary>
    /// Static initialisers run from top to bottom, and this one sculpts at once. Upright must
    /// therefore stay above the designs, or they would be shaped with an all-zero matrix.
    /// </summary>
    public static HeldDesign Grenade { get; } = Design("Grenade", DescribeGrenade);
    public static HeldDesign C4 { get; } = Design("C4", DescribeC4);
    public static HeldDesign Bottle { get; } = Design("Bottle", DescribeBottle);

    /// <summary>Its origin is between its feet, and it faces +Z.</summary>
    public static HeldDesign Claymore { get; } = Design("Claymore", DescribeClaymore, onGround: true);

    /// <summary>Its origin is on the ground. Its far jaw is the hinge and its near jaw the rotor; both turn round X.</summary>
    public static HeldDesign BearTrap { get; } = Design("Bear trap", DescribeBearTrap, onGround: true);

    public static HeldDesign Case { get; } =
        Design(
            "Case",
            it => it.Fittings(Brass).Add(Lathe(V(0, -3.5, 0), (-1.5, 0.6), (0.9, 0.56), (1.2, 0.42), (1.7, 0.42)))
        );

    public static HeldDesign Shell { get; } =
        Design(
            "Shell",
            it =>
            {
                // The plastic starts at -2 and the brass ends at -1.6, and the brass is 0.1 wider,
                // so the two overlap without a gap.
                it.Fittings(Plastic(0x9a2018)).Add(Rod(-2, 3, 0.9, -3.5));
                it.Fittings(Brass).Add(Rod(-3, -1.6, 1, -3.5));
            }
        );

    private static HeldDesign Design(string name, Action<HeldDesign> describe, bool onGround = false)
    {
        // The origin flag is set in the initialiser so that it already holds while the description
        // runs.
        var design = new HeldDesign(name, "Gear", atlas: 512) { OriginOnGround = onGround };
        describe(design);
        return design;
    }

    private static void DescribeGrenade(HeldDesign it)
    {
        var centre = Move(V(-1, -1.6, 0.4));
        // The level grooves are 0.28 wide and repeat every 1.7 in Y, with one centred at 0.85. The
        // second term of Max keeps them within 0.3 of the surface. Its blob is written in upright
        // axes, hence 3.9 in Y where the body has it in Z.
        var body = it.Fittings(Enamel(0x4e5a38))
            .Add(Blob(default, V(3.1, 3.1, 3.9)).In(Upright * centre))
            .Cut(
                p =>
                    Max(
                        Abs(Fract(p.Y / 1.7f) - 0.5f) * 1.7f - 0.14f,
                        -0.3f - Blob(V(-1, -1.6, 0.4), V(3.1, 3.9, 3.1))(p)
                    ),
                0.1
            )
            .Cut(Slab(-5, 5, 2.75, 5, 0.14, 0.05).Around(8).In(Upright * centre), 0.1);
        it.Spend(body, 1300);
        it.Fittings(Enamel(0xb89a30)).Add(Rod(3.1, 3.8, 1.6).In(Upright * centre));
        it.Fittings(Satin)
            .Add(Rod(3.5, 5.8, 0.95).In(Upright * centre))
            .Add(
                Profile(
                        0.65,
                        0.12,
                        (1.2, 6.2),
                        (-1.6, 6.2),
                        (-3.4, 2.6),
                        (-3.7, -2),
                        (-3.3, -2),
                        (-3, 2.5),
                        (-1.3, 5.6),
                        (1.2, 5.6)
                    )
                    .In(centre)
            );
        it.Moving(
            Mover.Magazine,
            () =>
                it.Detail(BareSteel)
                    .Add(Hoop(0.4, 1.3, 0.14, 3).Shifted(-3.6, 0, 0))
                    .Add(Pin(V(-1.2, 3.4, 0.4), 0.14, 1.4))
        );
        Pulled(it, V(-4, 0, 0), V(-6.5, 3, 0));
    }

    private static void DescribeC4(HeldDesign it)
    {
        // Two bars lie at Z -1.4 and 1.4, each 1.5 deep to either side. They overlap by 0.2 and
        // reach 2.9, just inside the straps' 3.05.
        it.Furniture(Plastic(0xa89c7c)).Add(Box(V(-1.6, 0, 0), V(2, 7.5, 1.5), 0.6).Along(-1.4, 1.4, 2));
        it.Fittings(Polymer)
            .Add(Box(V(-1.6, 0, 0), V(2.15, 0.9, 3.05), 0.6).Row(V(0, 0, 0), V(0, -10.5, 0), 2).Shifted(0, 5.5, 0));
        it.Fittings(Enamel(0x3a4234))
            .Add(Box(V(-4, 1.5, 0), V(0.8, 2.9, 2.2), 0.3))
            .Add(Limb(V(-4, 4, 1.5), 0.22, V(-4, 10.5, 1.5), 0.18));
        it.Detail(Lit(0xff2810, 0.8f)).Add(Box(V(-4.8, 3, 0), V(0.15, 0.55, 0.32), 0.1).Along(-1.3, 1.3, 4));
        it.Detail(Satin).Add(Pin(V(-4.8, 0.4, 0), 0.42, 0.3).Along(-1.2, 1.2, 3));
        it.Fittings(Plastic(0xb02818))
            .Add(
                Strand((V(-4, 4, -1), 0.2), (V(-4.2, 8, -1.3), 0.2), (V(-2.6, 9, -1.4), 0.2), (V(-1.6, 7, -1.4), 0.2))
            );
    }

    private static void DescribeBottle(HeldDesign it)
    {
        var frame = Upright * Move(V(-0.9, 0, 0.3));
        it.Fittings(Radiant(0x0a5a48, 0x38c8a0))
            .Add(
                Lathe(
                        default,
                        (-10, 2.4),
                        (-9.4, 2.9),
                        (3, 2.9),
                        (5, 2.4),
                        (7.5, 1.25),
                        (11.4, 1.1),
                        (11.6, 1.35),
                        (12.4, 1.35)
                    )
                    .In(frame)
            )
            .Cut(Rod(10, 14, 0.75).In(frame));
        // Paints the label, which stands 0.12 proud of the glass. The wave makes seven whole turns
        // round the bottle, so it meets itself where Atan2 jumps from pi to -pi. The label is
        // centred on Y -1.5 and 4 tall to each side, which leaves a dark border of 0.5 at both
        // ends.
        it.Fittings(spot =>
            {
                float crest = Abs(spot.P.Y - 0.2f - 0.5f * Sin(Atan2(spot.P.X + 0.9f, spot.P.Z) * 7));
                return Plastic(crest < 0.4f || Abs(spot.P.Y + 1.5f) > 3.5f ? 0x1c3a38 : 0xb8ac8c)(spot);
            })
            .Add(Rod(-5.5, 2.5, 3.02).In(frame));
        // The cork is 0.7 wide at its foot, inside the 0.75 bore, and widens upwards until it
        // fills the neck.
        it.Moving(Mover.Magazine, () => it.Fittings(Birch).Add(Lathe(default, (11, 0.7), (14, 1)).In(frame)));
        Pulled(it, V(0, 4, 0), V(-2.5, 14.5, 0));
    }

    private static void DescribeClaymore(HeldDesign it)
    {
        // Bows a flat shape so that its ends fall back: at X 7 by 0.9, which is where the legs
        // start, and at X 11 by 2.2, near where the hands go. Parts that are not bowed need their
        // Z set to match.
        static Shape Bowed(Shape flat) => p => flat(p with { Z = p.Z + p.X * p.X * 0.018f }) * 0.9f;
        // The cut leaves a recess in the front and back faces with its floor at 1.4. The rib, up
        // to 1.65, must be added after it, or the cut would take it away.
        it.Body(Enamel(0x4e5a38))
            .Add(Bowed(Box(V(0, 12, 0), V(11, 4.6, 1.7), 0.6)))
            .Cut(Bowed(Box(V(0, 12, 0), V(9.6, 3.3, 0.4), 0.3).Along(-1.8, 1.8, 2)), 0.15)
            .Add(Bowed(Box(V(0, 12, 0), V(8.4, 0.3, 1.65), 0.2)))
            .Add(Box(V(0, 17.4, 0), V(1.6, 1.2, 0.9), 0.3))
            .Add(Limb(V(6, 16, -0.6), 0.9, V(7, 18, -0.6), 0.8).Paired());
        it.Fittings(Satin)
            .Add(
                Union(Limb(V(7, 8, -0.9), 0.35, V(8, 0, 3), 0.3), Limb(V(7, 8, -0.9), 0.35, V(8, 0, -5), 0.3)).Paired()
            );
        it.Fittings(Lit(0xff2810, 0.9f)).Add(Rod(-1.1, 1.1, 0.55, 17.6));
        HeldBySides(it, V(11, 15, -2));
    }

    private static void DescribeBearTrap(HeldDesign it)
    {
        var iron = Steel(0x5a4c42, 0.6f);
        // The band is a hoop of radius 16, kept only where Z is positive. The teeth are kept from
        // Z 2 onwards, clear of the line where the two jaws meet. Half a turn about Y makes the
        // other jaw.
        Shape band = p => Max(Max(Abs(Hypot(p.X, p.Z) - 16) - 0.5f, Abs(p.Y - 2.6f) - 1), -p.Z);
        var teeth = Limb(V(0, 16, -3), 1.05, V(0, 15.4, -7), 0.1).Around(22).In(Turn(90));
        Shape jaw = p => Min(band(p), Max(teeth(p), 2 - p.Z));
        it.Moving(Mover.Hinge, () => it.Spend(it.Furniture(iron).Add(jaw), 700));
        it.Moving(Mover.Rotor, () => it.Spend(it.Furniture(iron).Add(jaw.In(Turn(0, 180))), 700));
        // The thin discs cut coils into the end posts. Outside spares a core of radius 1.6 in a
        // post of 2.1, so each groove is 0.5 deep and the post stays in one piece.
        it.Furniture(iron)
            .Add(Box(V(0, 0.6, 0), V(22, 0.6, 2), 0.3))
            .Add(Box(V(0, 0.6, 0), V(1.5, 0.5, 16), 0.3))
            .Add(Pin(V(19, 2.6, 0), 2.1, 3.2).Paired())
            .Cut(
                Pin(V(17.2, 2.6, 0), 3, 0.25)
                    .Row(V(17.2, 0, 0), V(1.2, 0, 0), 4)
                    .Outside(Pin(V(19, 2.6, 0), 1.6, 4))
                    .Paired()
            );
        it.Furniture(Enamel(0x8a2a1c)).Add(Rod(1, 2.2, 5.5).In(Upright));
        HeldBySides(it, V(21, 2.6, -3), pitch: 70);
    }

    /// <summary>
    /// What is pulled must be built under Mover.Magazine, as the fist is tied to that mover. The
    /// fingers curl round a line about 2 in front of a grasp's origin, so the fist is set back by
    /// that much to close on the place itself.
    /// </summary>
    private static void Pulled(HeldDesign it, Vector3 way, Vector3 place) =>
        (it.Mechanism.MagazineWay, it.Mechanism.OnMagazine) = (
            way,
            new(Grasps.LeftFist.At(place - Forward * 2), Mover.Magazine)
        );

    private static void HeldBySides(HeldDesign it, Vector3 right, double pitch = 0)
    {
        // The grip comes first, because the supporting hand is the right hand in that grip,
        // mirrored in X. The pitch turns the hand about its own origin before the move.
        it.Grip = Turn(pitch) * Move(right);
        it.Mechanism.Support = new(it.RightHand.In(it.Grip).Mirrored);
    }
}
