/*
 * Describes four fantastic weapons on the GunDesign passed in, with glowing parts, a cell and a
 * part that spins. A method draws the casing first and passes its spinning part to Turning, which
 * puts it on the rotor and sets its speeds. Primed adds the lever on the left by way of
 * CockingHandle and closes the cycle. Glows holds pairs of a place and a colour, set near the
 * shining parts. Changes made to Hip with += build on what earlier calls left there, so they stand
 * at the end.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>The super weapons. Each has a colour of its own, a part that turns, and a cell in place of a magazine.</summary>
internal static class Wonders
{
    public static void Frostbite(GunDesign gun)
    {
        var (ice, white) = (Radiant(0x1860b0, 0xb0e8ff), Enamel(0x3e5266));
        gun.Body(white)
            .Add(Lathe(default, (-2, 1.2), (0, 2.6), (3, 3.1), (12, 3.1), (14, 2.2)))
            .Add(Lathe(default, (29, 2.2), (31, 3.1), (38, 2.8), (43, 1.6)))
            .Add(Slab(0, 40, -4.8, -2.4, 1.6, 0.6), 0.6)
            .Cut(Hoop(0, 3.2, 0.3).Along(4, 7, 3));
        gun.Fittings(ice).Add(Rod(13, 30, 2.1)).Add(Hoop(0, 3, 0.28).Along(10, 33, 2));
        gun.Spend(gun.Fittings(Nickel).Add(Rod(12, 31, 0.28, 2.65).Around(6)), 400);
        gun.Coil(ice, 4, 7, 3, 2.85, 0.26);
        gun.Fittings(ice).Add(Hoop(-0.6, 2.1, 0.3));
        gun.Fittings(Nickel).Add(Ball(V(0, 3, 1.9), 0.32).Around(10));

        // Frost has burst through the casing, away from the line of sight.
        var crystals = gun.Fittings(ice);
        // Each entry gives the place along the gun, the roll round it and the length. A crystal
        // grows upwards, is tilted by 28, rolled to its side and only then moved, so that it turns
        // about its own root. No roll is closer than 48 to straight up.
        foreach (
            var (z, roll, length) in new (double, double, double)[]
            {
                (9, 62, 5.6),
                (11, 85, 6.6),
                (12.5, 48, 5),
                (30, 55, 7),
                (32, 80, 6),
                (31, -60, 6.5),
                (11, -70, 6),
            }
        )
            crystals.Add(Crystal(length).In(Turn(28) * Turn(0, 0, roll) * Move(V(0, 0, z))));
        gun.Glows.AddRange((V(-1, 0, 21), Colour.Hex(0x2868b0)), (V(0, 0, 50), Colour.Hex(0x2868b0)));
        gun.Coil(Nickel, 17, 26, 3, 2.5, 0.3);
        gun.Barrel(Nickel, 42, 50, 0.9);
        var shard = Profile(0.5, 0.1, (40, 1.2), (43, 3.9), (58, 1.7), (46, 1.5)).Outside(Chamfer(0.05, 3.9, 0.2));
        // The five shards keep at least 1.2 from the axis, so they turn freely round the barrel,
        // which has a radius of 0.9.
        Turning(gun, 40, () => gun.Spend(gun.Fittings(ice).Add(shard.Around(5)), 500));
        gun.Cell(ice, Nickel, Turn(-14) * Move(V(0, -4.2, 17.5)), 13, 2.3);
        gun.PistolGrip(Polymer);
        gun.FrameStock(white, 20);
        gun.Cradled(34, -4.8, 2);
        // The line of sight is at 3.2 + 2.7 = 5.9, above the shards, which reach 3.9 as they turn.
        gun.Reflex(7, 3.2, 0x60d0ff, Nickel);
        Primed(gun, 11, 3);
    }

    public static void Avenger(GunDesign gun)
    {
        var (ruby, black) = (Radiant(0xb01008, 0xff7040), Enamel(0x24242a));
        gun.Body(black)
            .Add(Profile(1.8, 0.5, (-3, -0.6), (-0.5, 2.2), (11, 2.2), (13, 1), (13, -3), (1, -3.2)))
            .Add(Profile(1.2, 0.3, (10, 2.2), (24, 2.2), (29, 1.2), (12, 1.2)))
            .Add(Profile(1.2, 0.3, (10, -3), (21, -3), (27, -1.3), (12, -1.3)))
            .Cut(Box(V(1.9, 0, 0), V(0.6, 1.2, 0.4), 0.3, Turn(28)).Along(1.5, 6.3, 4).Paired());
        gun.Fittings(ruby)
            .Add(Slab(0.4, 7.6, -1.3, 1.3, 1.45))
            .Add(Rod(12, 25, 0.55))
            .Add(Blob(V(0, 0, 25.5), V(0.9, 0.9, 2)));
        gun.Fittings(Brass)
            .Add(Limb(V(1.75, -2.2, 1), 0.28, V(1.75, -2.2, 12), 0.28).Paired())
            .Add(Rod(-3.3, -1, 0.9, -0.3));
        gun.Fittings(ruby).Add(Ball(V(0, -0.3, -3.2), 0.7)).Add(Rod(2.5, 22, 0.2, 1.75, 1.15).Paired());
        gun.Fittings(Brass)
            .Add(
                Profile(0.2, 0.08, (1, 0), (-2.5, 3), (-1, 3), (8, 0)).In(Turn(0, 0, -62) * Move(V(1.3, 1, 0))).Paired()
            );
        gun.Glows.Add((V(0, 0, 22), Colour.Hex(0x902010)));
        // The vanes begin at 0.4 from the axis, inside the glowing rod of radius 0.55, so they
        // seem to grow out of it. Four rings of four are spread from 14.5 to 22.
        var vane = Slab(-0.3, 0.3, 0.4, 1.15, 0.4).Around(4);
        Turning(gun, 200, () => gun.Spend(gun.Fittings(Brass).Add(vane.Along(14.5, 22, 4)), 700));
        gun.PistolGrip(Ivory, -4.1, 3.4, 18);
        gun.Cell(ruby, Brass, Turn(-22) * Move(V(0, -2.8, 14.6)), 8, 1.5);
        gun.Notch(0.4, 2.2, 3.1, Brass);
        gun.Blade(22, 2.2, Brass);
        // No barrel is drawn here, so the muzzle is set by hand to the tip of the glowing drop,
        // 25.5 + 2.
        gun.Muzzle = V(0, 0, 27.5);
        Primed(gun, 11.5, 1.8);
        gun.HeldAsPistol();
        // The offset is added to the hold that HeldAsPistol leaves, so it must come after that
        // call.
        gun.Hip += V(0.5, -0.8, 1);
    }

    public static void Tesla(GunDesign gun)
    {
        var spark = Radiant(0x4030c8, 0xc0c8ff);
        gun.Furniture(Walnut)
            .Add(Slab(0, 16, -4.8, 2.4, 2.5, 0.7).Outside(Chamfer(1.3, 2.4)))
            .Add(Slab(14, 39, -6.2, -4, 2, 0.9), 0.8);
        // The last two shapes make the case of a dial on the left. It reaches x = -2.9 and is
        // hollowed to -2.7.
        gun.Body(Brass)
            .Add(Slab(-0.5, 0.5, -5, 2.6, 2.7, 0.4).Along(0.6, 15.6, 2).Outside(Chamfer(1.4, 2.6)))
            .Add(Rod(-0.4, 0.4, 3.9).Along(17, 36, 2))
            .Add(Pin(V(-2.4, -0.8, 5.5), 2, 0.5))
            .Cut(Pin(V(-3.1, -0.8, 5.5), 1.6, 0.4));
        // The dial's face lies at -2.75, just in front of the hollow's floor and behind the rim.
        // Its radius of 1.65 is a little more than the hollow's 1.6, which hides the joint.
        gun.Detail(Lit(0xd8c890, 0.15f)).Add(Pin(V(-2.5, -0.8, 5.5), 1.65, 0.25));
        gun.Detail(Polymer).Add(Limb(V(-2.8, -1.6, 5.5), 0.16, V(-2.8, 0.4, 6.2), 0.09));
        gun.Fittings(spark)
            .Add(Rod(17, 36, 2.3))
            .Add(Ball(V(0, 0, 49), 2))
            .Add(Limb(V(-3.2, 1.5, 0), 0.7, V(-3.6, 3.6, 0), 0.8).Along(10, 13.4, 3));
        gun.Coil(spark, 21, 32, 3, 3.7, 0.2);
        gun.Glows.AddRange((V(-3.4, 2.6, 12), Colour.Hex(0x4838a8)), (V(0, 0, 49), Colour.Hex(0x6858e0)));
        gun.Coil(Copper, 18.6, 34.4, 10, 2.8, 0.52);
        gun.Coil(Ivory, 38.5, 43.5, 4, 1.2, 0.65);
        gun.Barrel(Copper, 36, 47.5, 0.7);
        // One prong bends out to 4.2, past the glowing ball of radius 2, and comes in again to 2.4
        // at its tip. Three copies stand 120 apart.
        var prong = Strand((V(0, 2, 36), 0.45), (V(0, 4.2, 42), 0.4), (V(0, 4.2, 50), 0.35), (V(0, 2.4, 55), 0.3));
        Turning(
            gun,
            120,
            () => gun.Spend(gun.Fittings(Nickel).Add(Union(prong, Ball(V(0, 2.4, 55), 0.75)).Around(3)), 700)
        );
        gun.Cell(spark, Brass, Move(V(0, -5.5, 19)), 11, 2.6);
        gun.PistolGrip(Walnut);
        gun.SolidStock(Walnut, 22);
        gun.Cradled(33, -6.2, 2);
        // The line at 6.2 is high enough to look over the prongs, whose outer side reaches about
        // 4.6. The front post's foot of 3.8 sinks into the brass ring of radius 3.9 at the same z
        // of 36.
        gun.Aperture(3.2, 2.5, 6.2, Brass);
        gun.HoodedPost(36, 3.8, Brass);
        // The ball in front of the barrel ends at 49 + 2 = 51, so the muzzle is set just beyond
        // it.
        gun.Muzzle = V(0, 0, 51.5);
        Primed(gun, 13.5, 2.5, y: -2.6);
        gun.Hip += V(0.5, -1, 1);
    }

    public static void Evaporator(GunDesign gun)
    {
        var (tide, hull) = (Radiant(0x089070, 0x90ffe0), Enamel(0x39434a));
        // The cross hole is wider than the body, so it goes right through. It leaves 0.6 round the
        // glowing ball below, which has the same centre, as do the copper rings; these must be
        // moved together.
        gun.Body(hull)
            .Add(Profile(2.6, 0.6, (-1, -4.8), (-1, 1.5), (2, 3.2), (28, 3.2), (30, 0), (28, -4.8)))
            .Cut(Chamfer(1.5, 3.2), 0.2)
            .Cut(Pin(V(0, -0.6, 21.5), 2.7, 5), 0.2)
            .Cut(Box(V(2.7, 0, 0), V(0.6, 1.3, 0.45), 0.3, Turn(25)).Along(3, 9, 5).Paired());
        // The second rail is this one turned half round the bore, so the gap between them runs
        // from -1.3 to 1.3. The glowing strips reach 1.5 and so sink 0.2 into the rails.
        var rail = Profile(1.5, 0.35, (27, 1.3), (27, 3.4), (62, 3.4), (76, 1.8), (76, 1.3));
        gun.Body(Enamel(0xa8aca4))
            .Add(rail)
            .Add(rail.In(Turn(0, 0, 180)))
            .Cut(Box(V(1.6, 2.4, 0), V(0.4, 0.35, 2), 0.3).Along(33, 58, 5).Paired());
        gun.Fittings(tide)
            .Add(Ball(V(0, -0.6, 21.5), 2.1))
            .Add(Slab(2, 10, -1.4, 1.4, 2.25))
            .Add(Slab(29, 73, 1, 1.5, 0.8))
            .Add(Slab(29, 73, -1.5, -1, 0.8));
        gun.Fittings(Copper).Add(Hoop(0, 2.8, 0.4).In(Turn(0, 90) * Move(V(2.5, -0.6, 21.5))).Paired());
        gun.Fittings(tide).Add(Rod(3, 17, 0.24, 2.55, 2.05).Paired()).Add(Hoop(-1, 2, 0.24, -0.5));
        gun.Body(Enamel(0xa8aca4))
            .Add(Slab(-0.4, 0.4, -5, 3.4, 2.85, 0.3).Along(1.6, 11.2, 2).Outside(Chamfer(1.8, 3.4)));
        gun.Glows.AddRange((V(-2, -0.6, 21.5), Colour.Hex(0x188868)), (V(0, 0, 60), Colour.Hex(0x188868)));
        // The lugs turn at up to 4.7 from the axis and stay below the line of sight, which the
        // Reflex puts at 3.3 + 2.7 = 6.
        var yoke = Union(Hoop(0, 4, 0.35), Slab(-0.9, 0.9, 3.6, 4.7, 0.8, 0.3).Around(4));
        Turning(gun, 70, () => gun.Spend(gun.Fittings(Copper).Add(yoke.Along(46, 62, 3)), 1400));
        gun.Cell(tide, Parkerised, Turn(10) * Move(V(0, -4.2, 17.5)), 12, 2.6);
        gun.Foregrip(Polymer, 34, -3.4);
        gun.PistolGrip(Polymer);
        gun.FrameStock(hull);
        gun.Reflex(8, 3.3, 0x60ffd0);
        gun.Muzzle = V(0, 0, 76);
        Primed(gun, 15, 2.6);
        gun.Hip += V(1, -1, 1);
    }

    /// <summary>
    /// Gives a signed value, negative inside a spike with a diamond section that stands on y = 0.
    /// The half width is 1 until 2 below the tip and then shrinks to nothing: with a length of 5 it
    /// is 1 at y = 3, 0.5 at y = 4 and 0 at y = 5. Along the taper the raw value changes by up to
    /// 1.5 per unit, so the factor 0.65 brings it just under 1 and it never overstates the
    /// distance.
    /// </summary>
    private static Shape Crystal(double length) =>
        p => Max(Max(Abs(p.X) + Abs(p.Z) - Min(1, ((float)length - p.Y) * 0.5f), -p.Y), p.Y - (float)length) * 0.65f;

    /// <summary>
    /// The describe callback should build its shapes round the bore, since no RotorCentre is set
    /// here. A shot adds a turn of 45 whatever the steady speed, and a second call would replace
    /// both rates.
    /// </summary>
    private static void Turning(GunDesign gun, float degreesPerSecond, Action describe)
    {
        gun.Moving(Mover.Rotor, describe);
        (gun.Mechanism.RotorTurnPerSecond, gun.Mechanism.RotorTurnPerShot) = (degreesPerSecond, 45);
    }

    /// <summary>A lever on the left side wakes a fresh cell.</summary>
    private static void Primed(GunDesign gun, double z, double half, double y = -1.2)
    {
        // The small block stands in for a receiver, so CockingHandle cuts its slot there. The
        // block runs from z - 4.4 to z + 1.4 and the slot from z - 3.8 to z + 0.8, which leaves
        // 0.6 at both ends; a travel longer than 3 needs a longer block.
        gun.CockingHandle(gun.Body(Parkerised).Add(Box(V(-half, y, z - 1.5), V(0.3, 0.7, 2.9), 0.25)), z, 3, y, half);
        gun.Cycle = Cycle.Closed;
    }
}
