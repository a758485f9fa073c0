/*
 * Shapes the sniper rifles, the machine guns and the launcher on the same plan as the handguns:
 * each method receives a blank GunDesign from Armoury, adds and cuts solids in it, then sets its
 * sights, hold and moving parts. Z runs forward along the barrel and Y up. Parts built inside a
 * Moving callback belong to that mover, and the pivot or centre given elsewhere in the method has
 * to match where they were built.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>Sniper rifles, machine guns and the launcher.</summary>
internal static class HeavyGuns
{
    public static void Lamentation(GunDesign gun)
    {
        gun.Body(Blued).Add(Rod(1, 21, 1.7)).Cut(Box(V(-1.2, 0.6, 8.5), V(1.2, 0.7, 5.5), 0.4), 0.1);
        gun.TurnBolt(3.6);
        gun.SportingStock(Wood(0x17120f, 0x40302a), 50).Add(Slab(-29, -16, -4, -0.6, 2.2, 1.4), 1);
        gun.Fittings(Brass).Add(Slab(-0.5, 0.5, -4.4, 1.3, 2.25, 0.45).Along(24, 47, 2).Outside(Chamfer(1, 1.3)));
        // The added cone narrows from 1.5 at 20 to 1 at 36, where it meets the barrel's own radius
        // without a step.
        gun.Barrel(Blued, 20, 76, 1).Add(Lathe(default, (20, 1.5), (36, 1)));
        gun.FlashHider(Blued, 5, 1.25);
        gun.BoxMagazine(Blued, 12, 5.5, 3.6);
        gun.Cradled(33, -4.2, 2.1);
        gun.Scope(Blued, -2, 28, 1.7, 1.25, 2.5);
        gun.Port = V(1.5, 1, 9);
        // The bolt opens before the magazine comes out and closes only once the new one is in.
        gun.Reload = [ReloadStep.Open, ReloadStep.Remove, ReloadStep.Insert, ReloadStep.Close];
        gun.Hip = V(13, -9.5, 33);
    }

    public static void Payback(GunDesign gun)
    {
        var green = Enamel(0x4c5540);
        gun.CockingHandle(gun.Receiver(green, 30, top: 3, half: 2.2), 24, 10, half: 2.2);
        gun.Lower(Parkerised, 30, 2.05);
        gun.BoxMagazine(Parkerised, 20, 12, 5.6);
        gun.Handguard(green, 30, 56, -3.2, 3, 2.5);
        // Six flutes round the barrel. Each is centred 1.55 from the axis with a radius of 0.45,
        // so it reaches in to 1.1 and cuts 0.25 deep into a barrel of 1.35.
        gun.Barrel(Blued, 55, 80, 1.35).Cut(Limb(V(0, 1.55, 58), 0.45, V(0, 1.55, 76), 0.45).Around(6));
        gun.Brake(Parkerised, 9, 3.2);
        gun.Bipod(52, -4);
        gun.PistolGrip(Polymer);
        gun.FrameStock(green, 27);
        gun.Rail(1.5, 30, 3);
        gun.Scope(Parkerised, 1, 31, 3.95, 1.5, 2.8);
        // Shifts the hold relative to what Hip has by now, where the Lamentation assigns it
        // outright.
        gun.Hip += V(1, -2, 2);
    }

    public static void Nemesis(GunDesign gun)
    {
        var receiver = gun.Receiver(Parkerised, 31, top: 1.6, half: 2.3).Add(Slab(0, 31, -4.8, -1, 2.2, 0.3));
        gun.CockingHandle(receiver, 28, 5, y: -2.6, half: 2.25);
        // The feed cover rests on the receiver, whose top is at 1.6, the cover's lower edge. The
        // rear aperture is set inside the callback so that it lifts with the cover, while the
        // front post stays on the gun.
        gun.Moving(
            Mover.Hinge,
            () =>
            {
                gun.Body(Blued)
                    .Add(Profile(2.2, 0.5, (2, 1.6), (3, 3), (12, 3), (13, 3.5), (26, 3.5), (27, 1.6)))
                    .Add(Slab(14.5, 23.5, 2, 3.2, 3.3, 0.45), 0.3)
                    .Cut(Limb(V(1.1, 3.7, 14.5), 0.45, V(1.1, 3.7, 24.5), 0.45).Paired(), 0.1)
                    .Add(Pin(V(0, 2.3, 0), 0.6, 2.6).Along(4, 26, 2));
                gun.Aperture(5.5, 3, 5.4);
            }
        );
        // The pivot is the front one of the two pins in the cover, at height 2.3 and Z 26. Move
        // the pin and this point together, or the cover will swing about empty space.
        gun.Hinges(V(0, 2.3, 26), V(55, 0, 0), V(-2, 3, 7));
        gun.BeltCan(Olive, 19, 2.3);
        gun.Jacket(Parkerised, 31, 56, 2.2, 6);
        gun.ForeEnd(Polymer, 31, 45, -5, -1, 2.6);
        gun.Barrel(Blued, 31, 66, 1.1);
        // A flared muzzle, hollowed by a second cone that runs on to 74, past the outer end at 73,
        // so the mouth is left open. At 73 the hollow is 0.5 + 1.4 * 6 / 7 = 1.7 wide from the
        // axis, which leaves a wall of 0.4.
        gun.Fittings(Blued)
            .Add(Lathe(default, (65, 1.4), (67, 1.2), (73, 2.1)))
            .Cut(Lathe(default, (67, 0.5), (74, 1.9)));
        // The end of the flare, not of the barrel, which stops at 66.
        gun.Muzzle = V(0, 0, 73);
        gun.Bipod(53, -3, 17);
        gun.PistolGrip(Polymer);
        gun.SolidStock(Polymer);
        gun.HoodedPost(54.5, 2.2);
        gun.Hip += V(1, -1, 1);
    }

    public static void Titan(GunDesign gun)
    {
        var drab = Enamel(0x6e6444);
        // The window has to clear the cylinder set below: 14.6 to 28 leaves 0.4 at each end of 15
        // to 27.6, and its height of 13 leaves 0.4 over a diameter of 12.6.
        gun.Body(drab)
            .Add(
                Profile(
                    1.7,
                    0.4,
                    (0, -6.2),
                    (0, 1.4),
                    (8, 2),
                    (9.5, 3.9),
                    (32, 3.9),
                    (32, -3),
                    (29.6, -11.4),
                    (13.6, -11.4),
                    (12.4, -6.2)
                )
            )
            .Cut(Slab(14.6, 28, -10.3, 2.7, 4, 0.3))
            .Add(Rod(13, 14.4, 4.6, -3.8), 0.4);
        gun.Fittings(BareSteel).Add(Pin(V(0, -1.5, 0), 0.5, 1.9).Along(2, 10, 3));
        gun.Fittings(Parkerised)
            .Add(Slab(1, 9, -0.6, 1, 1.85, 0.2))
            .Cut(Box(V(1.9, 0.2, 0), V(0.4, 0.5, 0.25), 0.15).Along(2, 8, 7).Paired());
        gun.Cylinder(Blued, Brass, 15, 27.6, 6.3);
        // The collar is hollowed by a rod as wide as the bore, 1.8, and longer than the collar, so
        // that it does not plug the barrel.
        gun.Barrel(Parkerised, 28, 52, 2.3, 1.8).Add(Rod(49, 52.1, 2.6).Outside(Rod(45, 55, 1.8)));
        gun.Handguard(drab, 32, 46, -3.3, 3.3, 3);
        gun.Foregrip(Polymer, 39, -3.3);
        gun.PistolGrip(Polymer, -7.2);
        gun.FrameStock(Polymer, 21);
        // Lies on the frame's flat top, which is at 3.9 from 9.5 to 32.
        gun.Rail(10.5, 31, 3.9);
        gun.Reflex(14, 4.85, 0xffb020);
        (gun.Hip, gun.EyeRelief) = (V(14.5, -10.5, 29), 27);
    }

    public static void Kasirga(GunDesign gun)
    {
        var casing = gun.Body(Enamel(0x3c4650))
            .Add(Lathe(V(0, -1, 0), (-3, 2), (-2, 3.4), (8, 3.4), (9.5, 4.2), (26, 4.2), (27, 3.4)))
            .Cut(Hoop(0, 3.6, 0.4, -1).Along(-0.5, 6.7, 7))
            .Add(Rod(24, 26, 4.55, -1))
            .Add(Rod(2, 13, 1.7, -2.5, 4.4));
        gun.Spend(casing, 900);
        gun.CockingHandle(casing, 13, 3, y: -1, half: 4.1);
        // Around has to come before Shifted: the six barrels are set 2.3 from the axis, and then
        // the whole ring drops by 1 to the rotor's centre. The top barrel ends up at 2.3 - 1 =
        // 1.3, the muzzle's height, and a turn of 360 / 6 = 60 degrees a shot brings the next one
        // there.
        gun.Moving(
            Mover.Rotor,
            () =>
                gun.Spend(
                    gun.Fittings(Blued)
                        .Add(Rod(26, 68, 0.85, 2.3).Around(6).Shifted(0, -1, 0))
                        .Add(Rod(-0.7, 0.7, 3.5, -1).Along(36, 65, 3))
                        .Cut(Rod(66, 69, 0.5, 2.3).Around(6).Shifted(0, -1, 0)),
                    1500
                )
        );
        gun.Moving(
            Mover.Hinge,
            () => gun.Body(Enamel(0xa04820)).Add(Slab(14, 24, 1.4, 3.7, 3.2, 0.9)).Add(Pin(V(0, 3, 23), 0.7, 3.5))
        );
        // The pivot is the pin built into the cover just above, at height 3 and Z 23.
        gun.Hinges(V(0, 3, 23), V(60, 0, 0), V(-3, 3.4, 15));
        gun.BeltCan(Olive, 19, 3.6);
        gun.Fittings(Parkerised).Add(Slab(24, 36, -6.2, -4.8, 1.2, 0.4));
        gun.Foregrip(Polymer, 33, -6);
        gun.PistolGrip(Polymer, -5.4);
        gun.Aperture(9.8, 3.3, 6.2);
        gun.HoodedPost(25.4, 3.5);
        (gun.Mechanism.RotorCentre, gun.Mechanism.RotorTurnPerShot) = (V(0, -1, 0), 60);
        (gun.Muzzle, gun.Port, gun.Hip, gun.EyeRelief) = (V(0, 1.3, 68), V(4, 0, 19), V(14, -12.5, 31), 26);
    }
}
