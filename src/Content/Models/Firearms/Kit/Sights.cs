/*
 * Draws sights and rails on a GunDesign and records where the eye and the aiming point lie. Notch,
 * Aperture, Reflex and Scope set RearSight, whose height is the line of sight. Blade and
 * HoodedPost read that height, so a rear sight must be set before them; they then call Dot, which
 * puts the bead at the same height further forward. Reflex sets its own bead, and neither it nor
 * Scope needs a front sight. The foot arguments say how high the surface under a sight is, and the
 * line is measured from the bore.
 */
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>Sights and rails. The rear sight sets the line of sight, and a front sight grows up to meet it.</summary>
public static class Sights
{
    /// <summary>
    /// This is the bead's size at z = 0; Dot enlarges it with distance.
    /// </summary>
    private const double BeadRadius = 0.17;

    extension(GunDesign gun)
    {
        // The rail's top face is 0.95 above y, so a sight that stands on the rail needs a foot of
        // y + 0.95. A rail at 2.7, for example, takes a scope with a foot of 3.65.
        public void Rail(double from, double to, double y)
        {
            // The cast drops the fraction, so the gaps are never closer than about the 1.15 pitch
            // on a long rail. From 1.5 to 45 it gives 43.5 / 1.15 = 37.8, so 37 gaps between 2.5
            // and 44. The figure given to Spend grows with this count.
            int teeth = (int)((to - from) / 1.15);
            var rail = gun.Fittings(Parkerised)
                .Add(Slab(from, to, y - 0.3, y + 0.6, 0.8, 0.05))
                .Add(Slab(from, to, y + 0.35, y + 0.95, 1.08, 0.08))
                .Cut(Box(V(0, y + 1, 0), V(2, 0.38, 0.27), 0.02).Along(from + 1, to - 1, teeth), 0.05);
            gun.Spend(rail, teeth * 36);
        }

        /// <summary>A square notch between two dots.</summary>
        public void Notch(double z, double foot, double line, Paint? paint = null)
        {
            gun.RearSight = V(0, line, z);
            // The plate rises 0.2 above the line and the notch is cut down to 0.4 below it, so the
            // line passes through the opening. The cut is 0.36 wide to either side, which leaves
            // room for the dots at 0.7.
            gun.Detail(paint ?? Sooted)
                .Add(
                    Profile(
                        1.05,
                        0.07,
                        (z - 0.1, foot - 0.3),
                        (z, line + 0.2),
                        (z + 0.6, line + 0.2),
                        (z + 1.7, foot + 0.1),
                        (z + 1.7, foot - 0.3)
                    )
                )
                .Cut(Box(V(0, line + 0.6, z), V(0.36, 1, 3), 0.06), 0.03);
            gun.Dots(SightDot).Add(Ball(V(0.7, line - 0.08, z + 0.03), 0.13).Paired());
        }

        /// <summary>A ring between two guards.</summary>
        public void Aperture(double z, double foot, double line, Paint? paint = null)
        {
            gun.RearSight = V(0, line, z);
            // The order matters here. The wide cut clears the space between the guards down to the
            // top of the base, at foot + 0.5, and would take the post and ring away if they were
            // already there. The post ends at line - 0.5, inside the ring's hole of radius 0.6,
            // and the last boring trims it flush.
            gun.Detail(paint ?? Sooted)
                .Add(Slab(z - 1.4, z + 1.9, foot - 0.4, foot + 0.5, 1.4))
                .Add(
                    Profile(1.4, 0.1, (z - 1.3, foot), (z - 0.7, line - 0.5), (z + 0.5, line - 0.5), (z + 1.9, foot)),
                    0.1
                )
                .Cut(Box(V(0, foot + 3.5, z), V(1.08, 3, 3), 0.2), 0.08)
                .Add(Slab(z - 0.15, z + 0.15, foot, line - 0.5, 0.34, 0.06), 0.1)
                .Add(Rod(z - 0.16, z + 0.16, 0.8, line), 0.15)
                .Cut(Rod(z - 1, z + 1, 0.6, line), 0.05)
                .Add(Pin(V(0, foot + 0.2, z + 0.4), 0.36, 1.65));
        }

        /// <summary>A blade with a bead on it.</summary>
        public void Blade(double z, double foot, Paint? paint = null)
        {
            // The blade grows from its foot to the height of the rear sight set last. If the rear
            // sight is changed afterwards, blade and bead stay at the old height.
            double line = gun.RearSight.Y;
            gun.Detail(paint ?? Sooted)
                .Add(
                    Profile(
                        0.19,
                        0.05,
                        (z - 0.1, foot - 0.3),
                        (z, line + 0.1),
                        (z + 0.7, line + 0.1),
                        (z + 1.8, foot - 0.3)
                    )
                );
            gun.Dot(z);
        }

        /// <summary>A post in a ring, on a tower.</summary>
        public void HoodedPost(double z, double foot, Paint? paint = null)
        {
            double line = gun.RearSight.Y;
            // The ring is bored from 1.25 to 0.98, and the post is added after that, since the
            // boring would remove it. The post's axis stops 0.15 below the line with a tip radius
            // of 0.15, so its tip just touches the line.
            gun.Detail(paint ?? Sooted)
                .Add(
                    Profile(
                        0.55,
                        0.15,
                        (z - 2.4, foot - 0.4),
                        (z - 0.6, line - 0.9),
                        (z + 0.7, line - 0.9),
                        (z + 1, foot - 0.4)
                    )
                )
                .Add(Rod(z - 0.6, z + 0.7, 1.25, line), 0.2)
                .Cut(Rod(z - 3, z + 3, 0.98, line), 0.05)
                .Add(Limb(V(0, line - 1.1, z + 0.1), 0.22, V(0, line - 0.15, z + 0.1), 0.15));
            gun.Dot(z);
        }

        /// <summary>An open window with a point of light in it.</summary>
        public void Reflex(double z, double foot, int colour = 0xff3820, Paint? paint = null)
        {
            // The line follows from the foot and cannot be chosen: a foot of 3.85 gives 6.55. The
            // window is cut 1.38 above and below it, so the line passes through its centre.
            double line = foot + 2.7;
            gun.RearSight = V(0, line, z);
            gun.Detail(paint ?? Sooted)
                .Add(
                    Profile(
                        1.5,
                        0.25,
                        (z - 2.5, foot - 0.4),
                        (z - 2.3, foot + 0.8),
                        (z + 3, foot + 1),
                        (z + 3, foot - 0.4)
                    )
                )
                .Add(Slab(z + 1.2, z + 2.9, foot + 0.4, line + 1.65, 1.95, 0.7), 0.3)
                .Cut(Box(V(0, line, z + 2), V(1.65, 1.38, 3), 0.7), 0.06)
                .Add(Pin(V(0, foot + 0.25, 0), 0.45, 1.8).Along(z - 1.2, z + 0.4, 2));
            // The bead sits in the window itself, so no front sight is needed. A Blade or
            // HoodedPost called later would replace it through Dot.
            gun.Bead = V(0, line, z + 2);
            gun.Dots(Lit(colour, 0.45f)).Add(Ball(gun.Bead.Value, 0.17));
            // This replaces an eye relief set earlier, so a gun that wants another distance must
            // set it after this call.
            gun.EyeRelief = 19;
        }

        /// <summary>A telescope in two rings, with turrets.</summary>
        public void Scope(Paint paint, double from, double to, double foot, double radius, double bell)
        {
            // The axis is raised by the widest radius, so the bell clears the foot by 0.5. With a
            // foot of 3.65 and a bell of 2 the line is at 6.15 and the bell's underside at 4.15.
            double line = foot + bell + 0.5;
            var (axis, middle, eye) = (V(0, line, 0), Mix(from, to, 0.46), radius + 0.5);
            gun.RearSight = V(0, line, from);
            var turret = Lathe(
                default,
                (0, 1),
                (radius + 0.5, 1),
                (radius + 0.55, 1.2),
                (radius + 1.5, 1.2),
                (radius + 1.7, 0.9)
            );
            // Both ends are hollowed 0.7 deep before the turrets are added. The turrets are turned
            // first and moved second; the other way round they would swing away from the tube.
            var tube = gun.Fittings(paint)
                .Add(
                    Lathe(
                        axis,
                        (from, eye),
                        (from + 3.5, eye),
                        (from + 5, radius),
                        (Mix(from, to, 0.68), radius),
                        (Mix(from, to, 0.84), bell),
                        (to, bell)
                    )
                )
                .Cut(Hoop(0, eye + 0.05, 0.13, line).Along(from + 0.9, from + 2.7, 3))
                .Cut(Rod(-0.7, 0.7, eye - 0.3, line).Along(from, to, 2))
                .Add(turret.In(Turn(-90) * Move(V(0, line, middle))), 0.3)
                .Add(turret.In(Turn(0, -90) * Move(V(0, line, middle))), 0.3);
            gun.Spend(tube, 700);
            var mount = Union(
                Rod(-0.7, 0.7, radius + 0.3, line),
                Slab(-0.7, 0.7, foot - 0.4, line, 1),
                Pin(V(0, foot + 0.3, 0), 0.5, 1.6)
            );
            gun.Spend(gun.Fittings(Blued).Add(mount.Along(middle - 2.6, middle + 2.8, 2)), 400);
            // The lenses have a radius of eye - 0.2 while the hollows have eye - 0.3, so their
            // rims sink into the tube and leave no gap.
            gun.Fittings(spot => new(LinearRgb(0x16343e) * (0.3f + spot.Open), 0.12f, Metal: 0.9f, Glow: 0.03f))
                .Add(Blob(axis, V(eye - 0.2, eye - 0.2, 0.5)).Along(from + 0.8, to - 0.8, 2));
        }

        private void Dot(double z)
        {
            // The bead takes the rear sight's x and y and changes only z, which keeps the line of
            // sight parallel to the bore.
            gun.Bead = gun.RearSight with { Z = (float)z };
            // The radius grows with z so that a distant bead does not look too small: at z = 50 it
            // is 0.17 + 0.06 = 0.23.
            gun.Dots(SightDot).Add(Ball(gun.Bead.Value, BeadRadius + z * 0.0012));
        }
    }
}
