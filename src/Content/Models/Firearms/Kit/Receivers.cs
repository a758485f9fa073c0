/*
 * Builds the middle parts of a gun on a GunDesign: receiver bodies, the housing below, handles,
 * bolts, hinges and revolving cylinders. The two receiver methods set the port and return the body
 * layer, which CockingHandle takes so that it can cut its slot there. Fixed shapes go straight
 * onto the design, while moving ones are drawn in a callback given to Moving with the Mover they
 * follow. How they move, and where the left hand takes them, goes into gun.Mechanism, where a
 * later call replaces earlier values. Larger z is nearer the muzzle, and negative x is the left
 * side.
 */
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>The middle of a gun, and what works inside it.</summary>
public static class Receivers
{
    extension(GunDesign gun)
    {
        /// <summary>A pressed box with a rib and rivets, from the origin.</summary>
        public Layer Receiver(Paint paint, double length, double top = 2.7, double half = 1.75)
        {
            // The port is on the right side, six tenths of the way along. It is set first because
            // the last cut below reads it back.
            gun.Port = V(half, 0.8, length * 0.6);
            gun.Fittings(Blued).Add(Rod(-0.4, 1, 0.5, top - 1.6)).Cut(Slab(-1, -0.2, top - 1.7, top - 1.5, 1, 0.02));
            // The serial depends on the name alone, so a gun keeps the same number each time it is
            // built. For a name "Wasp" the letters add up to 411, which gives 411 % 90 + 10 = 61
            // and 411 * 617 = 253587, so "61 253587".
            string serial =
                $"{gun.Name.Sum(letter => letter) % 90 + 10} {gun.Name.Sum(letter => letter * 617) % 900000}";
            // Profile points are (z, y) pairs, and the outline reaches half to either side of the
            // middle. Anything fixed to the side must therefore be given the same half.
            return gun.Body(paint.Stamped(serial, 0xa8a69e, 9, top - 1.5, 0.5))
                .Add(Profile(half, 0.16, (0, -1.4), (0, top - 1.1), (1.2, top), (length, top), (length, -1.4)))
                .Cut(Chamfer(half - 0.7, top, 0.8), 0.15)
                .Add(Limb(V(half - 0.25, -0.55, 2.5), 0.5, V(half - 0.25, -0.55, length - 2.5), 0.5).Paired(), 0.15)
                .Add(Ball(V(half - 0.13, 0.6, 0), 0.36).Along(1.6, length - 1, 2).Paired())
                .Cut(Box(gun.Port, V(0.5, 0.6, 3), 0.3), 0.1);
        }

        /// <summary>A tube with a knurled cap at the back.</summary>
        public Layer RoundReceiver(Paint paint, double length, double radius)
        {
            gun.Port = V(radius, 0.6, length * 0.6);
            return gun.Body(paint)
                .Add(Rod(0, length, radius))
                .Add(Lathe(default, (-1.4, radius * 0.5), (-0.8, radius + 0.15), (1.6, radius + 0.15)))
                .Cut(Hoop(0, radius + 0.2, 0.14).Along(-0.2, 1, 3))
                .Add(Rod(length - 1.6, length, radius + 0.2))
                .Cut(Box(gun.Port, V(0.5, 0.6, 3), 0.3), 0.1);
        }

        /// <summary>The housing under a receiver, with its pins and its safety catch.</summary>
        public Layer Lower(Paint paint, double length, double half = 1.65)
        {
            // The pins are longer than the housing is wide, so their ends stand 0.2 and 0.13 out
            // of its sides. A half that differs from the housing's would bury them or leave them
            // sticking out.
            gun.Fittings(BareSteel)
                .Add(Pin(V(0, -2.5, 0), 0.4, half + 0.2).Along(1.5, length - 1.5, 2))
                .Add(Pin(V(0, -3.5, 0), 0.24, half + 0.13).Along(8, 10.2, 2));
            gun.Fittings(Blued)
                .Add(Pin(V(0, -3, 5), 0.65, half + 0.3))
                .Add(Box(V(-half - 0.3, -3.3, 3.9), V(0.2, 0.28, 1.2), 0.15, Turn(-16)), 0.1);
            gun.Fittings(Plastic(0xb03a2a)).Add(Pin(V(0, -2.1, 6.2), 0.2, half + 0.06));
            return gun.Body(paint)
                .Add(
                    Profile(
                        half,
                        0.2,
                        (0, -1.48),
                        (length, -1.48),
                        (length, -3.2),
                        (length - 3, -4.4),
                        (2, -4.8),
                        (0, -3.8)
                    )
                );
        }

        /// <summary>A cocking handle that runs in a slot in the left side.</summary>
        public void CockingHandle(Layer receiver, double z, double travel, double y = 0.85, double half = 1.75)
        {
            // The slot is centred half the travel behind z and reaches 0.8 past both ends of the
            // stroke. With z = 15 and travel = 7 it runs from 7.2 to 15.8, while the handle moves
            // between 15 and 8.
            receiver.Cut(Box(V(-half, y, z - travel / 2), V(0.55, 0.3, travel / 2 + 0.8), 0.28), 0.08);
            // The handle is drawn in its forward position, at z. The slot stays in the fixed
            // receiver layer, so the handle slides along it instead of taking it along.
            gun.Moving(
                Mover.Slide,
                () =>
                    gun.Fittings(BareSteel)
                        .Add(Box(V(-half + 0.6, y, z - 1.5), V(0.35, 0.45, 2.6), 0.1))
                        .Add(Pin(V(-half - 0.5, y, z), 0.3, 1.2))
                        .Add(Pin(V(-half - 1.6, y, z), 0.58, 0.7), 0.2)
            );
            gun.Slides(travel, V(-half - 2.6, y, z));
        }

        /// <summary>A bolt that is turned up and drawn by hand. It lies along the bore, behind <paramref name="z"/>.</summary>
        public void TurnBolt(double z)
        {
            // The arm, the ball and the hand below share this point, so they move together when it
            // changes. The grasp is turned as well as moved, which is why it is stored here
            // directly and not through Slides. A later call to Slides would replace both the grasp
            // and the way of 7.
            var knob = V(-5, -1.7, z - 0.8);
            gun.Moving(
                Mover.Slide,
                () =>
                    gun.Fittings(BareSteel)
                        .Add(Lathe(default, (z - 5.5, 0.5), (z - 4.6, 1.15), (z + 9, 1.15)))
                        .Add(Strand((V(0, 0.4, z), 0.5), (V(-3, 0.2, z), 0.38), (knob, 0.32)), 0.2)
                        .Add(Ball(knob, 1), 0.3)
            );

            // The hand starts under the knob, so that turning it does not lift the arm across the view.
            gun.Mechanism.OnSlide = new(Grasps.Overhand.In(Turn(0, 0, 60) * Move(knob + V(-1, -1.5, 0))), Mover.Slide);
            (gun.Cycle, gun.Mechanism.SlideTurn, gun.Mechanism.SlideWay) = (Cycle.Bolt, -42, 7);
        }

        /// <param name="handle">Where the left hand takes it.</param>
        public void Slides(double travel, Vector3 handle) =>
            (gun.Mechanism.SlideWay, gun.Mechanism.OnSlide) = (
                (float)travel,
                new(Grasps.Overhand.At(handle), Mover.Slide)
            );

        /// <summary>Says how <see cref="Mover.Hinge"/> opens, and where the left hand takes it, if it does.</summary>
        public void Hinges(Vector3 pivot, Vector3 angles, Vector3? handle = null)
        {
            (gun.Mechanism.HingePivot, gun.Mechanism.HingeAngles) = (pivot, angles);
            // Without a handle OnHinge becomes null, which also clears a grasp set earlier.
            gun.Mechanism.OnHinge = handle is { } at ? new(Grasps.Overhand.At(at), Mover.Hinge) : null;
        }

        /// <summary>A fluted cylinder whose top chamber lies on the bore. It swings out to the left.</summary>
        public void Cylinder(Paint paint, Paint rounds, double from, double to, double radius)
        {
            // The cylinder's axis lies y below the bore and its top chamber y above that axis, so
            // the two cancel. With a radius of 2.5, y is 1.5 and calibre is 0.65, and the chamber
            // is at 1.5 - 1.5 = 0.
            var (y, calibre) = (radius * 0.6, radius * 0.26);
            // The six copies are made round the z axis before the ring is lowered; lowered first,
            // they would circle the bore. Holes and rounds both go through here, which keeps them
            // in line.
            Shape Chambers(Shape one) => one.Around(6).Shifted(0, -y, 0);
            // The flute's axis lies outside the wall, at 1.1 times the radius, so the groove is
            // only 0.16 of the radius deep. The turn of 30 below is half the 60 between chambers
            // and puts the grooves between the holes.
            var flute = Limb(V(0, radius * 1.1, Mix(from, to, 0.35)), calibre, V(0, radius * 1.1, to + 1), calibre);
            gun.Moving(
                Mover.Rotor,
                () =>
                    gun.Spend(
                        gun.Body(paint)
                            .Add(Rod(from, to, radius, -y))
                            .Cut(flute.Around(6).In(Turn(0, 0, 30)).Shifted(0, -y, 0), 0.1)
                            .Cut(Hoop(Mix(from, to, 0.16), radius, 0.1, -y))
                            .Cut(
                                Chambers(Union(Rod(from - 1, from + 1.2, calibre, y), Rod(to - 1, to + 1, calibre, y)))
                            ),
                        900
                    )
            );
            var round = Union(
                Rod(from - 0.1, from + 0.2, calibre * 1.1, y),
                Rod(from, Mix(from, to, 0.7), calibre * 0.92, y)
            );
            // The rounds follow Mover.Magazine and not the rotor, so they can move apart from the
            // cylinder that holds them.
            gun.Moving(Mover.Magazine, () => gun.Spend(gun.Fittings(rounds).Add(Chambers(round)), 400));
            gun.Hinges(V(0, -y - radius * 1.15, 0), V(0, 0, 75), V(-radius, -y, to - 1));
            gun.Loads(V(0, 0, (from - to) * 0.9), Grasps.Overhand.At(V(-1, -y, from - 4)));
            // The 60 per shot is 360 / 6, so it must change together with the six copies and the
            // flutes' turn of 30. RotorCentre must stay on the cylinder's own axis, or it would
            // wobble as it turns.
            var parts = gun.Mechanism;
            (parts.HingeCarriesChambers, parts.RotorCentre, parts.RotorTurnPerShot) = (true, V(0, -y, 0), 60);
            gun.Cycle = Cycle.Closed;
            gun.Reload = [ReloadStep.Open, ReloadStep.Remove, ReloadStep.Insert, ReloadStep.Close];
        }
    }
}
