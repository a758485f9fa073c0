/*
 * Builds four melee weapons as sculpted shapes and looks them up by their names in the melee
 * table. The dictionary runs each describing method on a fresh HeldDesign, so all of them are
 * built together when the class initialises. Three of the methods pass an outline to Forge and go
 * on cutting or adding to the layer it returns, while the spade bends its own pan. Handle gives
 * every weapon its grip, placed round the origin where the fist closes.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Gear;

/// <summary>The melee weapons. Each stands up out of the fist, with its edge forward.</summary>
public static class Blades
{
    private static readonly Dictionary<string, HeldDesign> Designs = new (string Name, Action<HeldDesign> Describe)[]
    {
        (Tables.MeleeWeapons.CombatKnife.Name, CombatKnife),
        (Tables.MeleeWeapons.Spade.Name, Spade),
        (Tables.MeleeWeapons.Machete.Name, Machete),
        (Tables.MeleeWeapons.Tomahawk.Name, Tomahawk),
    }.ToDictionary(each => each.Name, each => Design(each.Name, each.Describe));

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table above, and hands out the
    /// same shared design on each call.
    /// </summary>
    public static HeldDesign Named(string meleeName) => Designs[meleeName];

    private static HeldDesign Design(string name, Action<HeldDesign> describe)
    {
        var design = new HeldDesign(name, "Gear", atlas: 512);
        describe(design);
        return design;
    }

    private static void CombatKnife(HeldDesign it)
    {
        // The groove is centred at X 0.55 with radius 0.33, so it reaches in to 0.22. The blade
        // there is about 0.35 thick to each side, which makes the groove some 0.13 deep.
        Forge(it, Satin, (-1.4, 1), (1.8, 1), (1.9, 13), (1, 17.5), (-0.7, 20.5), (-0.7, 16.5), (-1.4, 14))
            .Cut(Limb(V(0.55, 3, -0.5), 0.33, V(0.55, 12, -0.5), 0.33).Paired())
            .Cut(Pin(V(0, 0, -1.55), 0.4, 1).Row(default, V(0, 1, 0), 6).Shifted(0, 3, 0));
        it.Fittings(Blued).Add(Slab(-2.6, 3.2, 0.7, 1.4, 1.1, 0.3)).Add(Slab(-1.8, 1.8, -10.6, -9.4, 1.3, 0.5));
        Handle(it, Walnut, -9.6, 0.8);
    }

    private static void Spade(HeldDesign it)
    {
        Handle(it, Birch, -13, 27);
        var pan = Profile(0.3, 0.2, (-7, 27), (7, 27), (7.3, 38), (4.6, 43.5), (0, 47), (-4.6, 43.5), (-7.3, 38));
        // Adding Z squared to X dishes the pan: at its rim, Z 7, the plate sits 7 * 7 * 0.025 =
        // 1.2 towards -X. Bending steepens the distance field, and the factor 0.9 makes up for
        // that.
        it.Spend(
            it.Body(Enamel(0x4a563a))
                .Add(p => pan(p with { X = p.X + p.Z * p.Z * 0.025f }) * 0.9f)
                .Add(Strand((V(0, 19, 0), 1.9), (V(0, 27, 0), 1.7), (V(0, 37, 0), 0.3)), 0.6)
                .Add(Pin(V(0, 21, 0), 0.45, 2.1)),
            400
        );
    }

    private static void Machete(HeldDesign it)
    {
        Forge(
                it,
                Steel(0x585450, 0.42f),
                (-1.6, 0),
                (2, 0),
                (2.2, 14),
                (4.2, 31),
                (3.4, 38),
                (-0.6, 44),
                (-2.2, 36),
                (-1.6, 20)
            )
            .Cut(Pin(V(0, 35, -0.3), 0.7, 1));
        it.Fittings(Brass)
            .Add(Slab(-2.1, 2.9, 0.5, 1.4, 1.2, 0.4))
            .Add(Limb(V(0, -10, -0.6), 1.3, V(0, -10.6, 1.8), 1));
        Handle(it, Redwood, -9.8, 0.8);
    }

    private static void Tomahawk(HeldDesign it)
    {
        // The head's eye, added below, has to stay larger than this haft: 2.3 against 1.7 in Z and
        // 1.6 against 1.35 in X.
        Handle(it, Walnut, -12, 31);
        Forge(
                it,
                Blued.Inlaid(Nickel),
                (-1, 26),
                (3, 25.6),
                (6, 23.5),
                (7.6, 19),
                (10, 21),
                (11.2, 27),
                (10.2, 32.6),
                (4, 30.2),
                (-1, 30)
            )
            .Add(Slab(-2.3, 2.3, 25, 30.6, 1.6, 0.9), 0.6)
            .Add(Strand((V(0, 28, -2), 1.2), (V(0, 27.6, -6), 0.7), (V(0, 26.2, -10), 0.12)), 0.5);
        it.Spend(
            it.Fittings(Plastic(0x7a2a1c))
                .Add(Ring(default, 1.5, 0.36).Row(default, V(0, 0.75, 0), 7).Shifted(0, 19.5, 0)),
            500
        );
    }

    /// <summary>A plate that is ground down towards its outline.</summary>
    private static Layer Forge(HeldDesign it, Paint steel, params (double Z, double Y)[] outline)
    {
        var side = Profile(50, 0, outline);
        // The distance to the outline is negative inside, so half the thickness is 0.13 at the
        // rim, 0.25 at a depth of 0.5, and 0.37 from a depth of 1 inwards.
        var blade = it.Body(steel)
            .Add(p =>
            {
                float inside = side(p with { X = 0 });
                return Max(inside, Abs(p.X) - 0.13f - Min(0.24f, -inside * 0.24f));
            });
        it.Spend(blade, 400);
        return blade;
    }

    /// <summary>
    /// The five grooves sit at fixed heights from 0 down to -8, whatever the range, so a handle
    /// must reach below that.
    /// </summary>
    private static void Handle(HeldDesign it, Paint paint, double from, double to) =>
        it.Furniture(paint)
            .Add(Slab(-1.7, 1.7, from, to, 1.35, 1.25))
            .Cut(Ring(default, 1.9, 0.35).Row(default, V(0, -2, 0), 5), 0.2);
}
