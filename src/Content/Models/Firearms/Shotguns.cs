/*
 * Describes two shotguns on the GunDesign passed in, a pair of barrels that breaks open on a hinge
 * and a pump gun fed from below. Both draw their shells under Mover.Magazine, so these move apart
 * from the gun during a reload. What follows Mover.Hinge or Mover.Slide is drawn inside a Moving
 * callback, and Cradled is told the same mover so that the left hand goes with it. The cycle, the
 * reload steps and the ways of movement are set directly at the end of each method.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>The guns that are loaded with shells.</summary>
internal static class Shotguns
{
    private static readonly Paint Hull = Plastic(0x9a2018);

    public static void Cottonmouth(GunDesign gun)
    {
        gun.Body(Steel(0x5c5852, 0.35f).Inlaid(Steel(0x6e6c68, 0.3f)))
            .Add(
                Profile(
                    2.35,
                    0.6,
                    (-1.5, -4.2),
                    (-1.5, -0.6),
                    (2, 0.9),
                    (7, 1.2),
                    (7, -1.2),
                    (12.5, -1.2),
                    (12.5, -3.2),
                    (8, -4.2)
                )
            )
            .Add(Rod(5, 7, 1.4, 0, 1.2).Paired(), 0.4);
        // The hammer is drawn round x = 0, shifted to the side and then mirrored. It reaches from
        // 2.2 to 2.7, so it is sunk 0.15 into the body, whose side is at 2.35.
        var hammer = Profile(
            0.25,
            0.1,
            (3, -1.4),
            (3.4, 1.4),
            (2.4, 1.9),
            (0.6, 2.6),
            (0.4, 2.1),
            (1.9, 1),
            (1.6, -1.4)
        );
        gun.Detail(Blued)
            .Add(hammer.Shifted(2.45, 0, 0).Paired())
            .Add(Pin(V(0, -1.4, 2.3), 0.6, 2.8))
            .Add(Pin(V(0, -2.4, 11), 0.65, 2.5))
            .Add(Limb(V(0, 1.1, 5), 0.45, V(0.3, 0.5, 0.8), 0.3));
        gun.SportingStock(Walnut, 0.5);
        gun.Moving(
            Mover.Hinge,
            () =>
            {
                // The barrels lie 1.2 to either side and are 1.38 thick at the breech, so they run
                // into one another there. The bores are cut about 2 deep at the two ends and do
                // not go through.
                gun.Body(Blued)
                    .Add(Lathe(V(1.2, 0, 0), (7.1, 1.38), (14, 1.3), (54, 1.15)).Paired())
                    .Add(Slab(7.1, 53.6, 0, 1.35, 0.42, 0.08))
                    .Cut(Rod(-2, 2, 0.95, 0, 1.2).Along(7, 54, 2).Paired());
                gun.ForeEnd(Walnut.Chequered(), 12.7, 34, -3.4, -0.3, 2.6);
                // Both sights are drawn in this callback so that they swing with the barrels, and
                // the notch still has to come before the blade.
                gun.Notch(8, 1.3, 2.1);
                gun.Blade(51.5, 1.3, Brass);
            }
        );
        gun.Moving(
            Mover.Magazine,
            () =>
            {
                gun.Fittings(Hull).Add(Rod(8, 13, 0.9, 0, 1.2).Paired());
                gun.Fittings(Brass).Add(Rod(6.9, 8.4, 1, 0, 1.2).Paired());
            }
        );
        // The pivot is the centre of the cross pin drawn at (0, -2.4, 11) above, so the two must
        // be moved together. No handle is given, which leaves OnHinge null; the left hand follows
        // the hinge through Cradled.
        gun.Hinges(V(0, -2.4, 11), V(32, 0, 0));
        gun.Loads(V(0, 0, -6.5), Grasps.Overhand.At(V(-2, 0.5, 5)));
        gun.Cradled(27, -3.3, 2.6, Mover.Hinge);
        (gun.Cycle, gun.Muzzle, gun.Mechanism.HingeCarriesChambers) = (Cycle.Closed, V(0, 0, 54), true);
        // There is no Remove step, unlike in the reload that Cylinder sets.
        gun.Reload = [ReloadStep.Open, ReloadStep.Insert, ReloadStep.Close];
        (gun.Hip, gun.EyeRelief) = (V(12.5, -7.4, 31), 30);
    }

    public static void Vulture(GunDesign gun)
    {
        // The slab added to the receiver's layer forms the underside, as this gun has no Lower.
        gun.Receiver(Parkerised, 22, top: 2).Add(Slab(0, 22, -4.7, -1, 1.75, 0.3));
        gun.Fittings(Polymer).Add(Box(V(-2.3, -2, 15), V(0.9, 1.1, 4.9), 0.3));
        // Four shells stand 2.2 apart and are 1.84 thick, which leaves 0.36 between them. Their
        // brass ends, drawn next, use the same x and the same spacing and begin where the hulls
        // stop, at y = -0.6.
        gun.Spend(
            gun.Fittings(Hull).Add(Limb(V(-2.9, -4.2, 0), 0.92, V(-2.9, -0.6, 0), 0.92).Along(11.7, 18.3, 4)),
            300
        );
        gun.Spend(
            gun.Fittings(Brass).Add(Rod(-0.6, 0.6, 1).In(Turn(90) * Move(V(-2.9, 0, 0))).Along(11.7, 18.3, 4)),
            300
        );
        gun.Jacket(Blued, 22, 48, 1.6, 7);
        gun.Barrel(Blued, 21, 59, 1.15, 0.9);
        gun.GasTube(Blued, 21, 56, -2.9, 1.1);
        // The grip's axis at y = -3.2 and its radius of 2.4 enclose the tube at -2.9, so it
        // appears to run along it. The grooves use the same axis.
        gun.Moving(
            Mover.Slide,
            () =>
                gun.Spend(
                    gun.Furniture(Birch)
                        .Add(Lathe(V(0, -3.2, 0), (29, 1.7), (30, 2.4), (45, 2.4), (46.5, 1.7)))
                        .Cut(Hoop(0, 2.5, 0.3, -3.2).Along(32, 43, 8)),
                    700
                )
        );
        gun.Moving(
            Mover.Magazine,
            () =>
            {
                gun.Fittings(Hull).Add(Rod(15, 20, 0.9, -3.4));
                gun.Fittings(Brass).Add(Rod(14, 15.4, 1, -3.4));
            }
        );
        gun.Loads(V(-0.5, -4.5, -2), Grasps.Cradle.At(V(0, -6, 15)));
        // The left hand rests on the slide from here on, so SlideWay is set by itself below and
        // not through Slides, which would also store a separate grasp.
        gun.Cradled(36, -5.6, 2.4, Mover.Slide);
        gun.PistolGrip(Birch);
        gun.SolidStock(Birch, 23);
        gun.Aperture(3.5, 2, 3.9);
        gun.Blade(55.5, 1.1);
        (gun.Cycle, gun.Reload, gun.Mechanism.SlideWay) = (Cycle.Pump, [ReloadStep.Feed], 7);
    }
}
