/*
 * Describes three submachine guns on the GunDesign passed in, each by a run of calls to the shared
 * kit. Receiver and cocking handle come first, since the handle cuts its slot in the receiver's
 * layer, and a rear sight comes before the front sight that copies its height. Positions are plain
 * numbers that must agree between neighbouring calls.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>Short guns that empty themselves quickly.</summary>
internal static class SubMachineGuns
{
    public static void Wasp(GunDesign gun)
    {
        // The half is a little less than the radius because a round side curves away: at the
        // slot's height of 0.85 a radius of 2 leaves only about 1.81.
        gun.CockingHandle(gun.RoundReceiver(Parkerised, 27, 2), 23, 8, half: 1.9);
        gun.Lower(Polymer, 23);
        gun.MagazineWell(Parkerised, 16.6, 1.9);
        gun.BoxMagazine(Blued, 16.6, 21, 1.9, bend: 42);
        gun.Jacket(Enamel(0xb08a1c), 27, 40, 1.9, 4);
        gun.ForeEnd(Polymer, 24, 38, -4.2, -0.9, 2.3);
        gun.Barrel(Blued, 39, 43, 0.8);
        gun.FlashHider(Parkerised, 4.5, 1.1);
        gun.PistolGrip(Polymer);
        gun.WireStock(Satin);
        gun.Aperture(3.4, 2, 4.9);
        gun.EyeRelief = 21;
        // The post's foot is the jacket's radius of 1.9, and its z of 38.6 lies just short of the
        // jacket's end at 40.
        gun.HoodedPost(38.6, 1.9);
    }

    public static void Raid(GunDesign gun)
    {
        var shell = Enamel(0x59616a);
        var receiver = gun.Receiver(Parkerised, 33, top: 2.3, half: 1.9);
        gun.CockingHandle(receiver, 27, 7, half: 1.9);
        // The cutter for the side panels has its middle taken out up to 1.7, so it bites only into
        // the outer 0.4 of the 2.1 wide shell. Without that it would open a hole right through.
        gun.Body(shell)
            .Add(
                Profile(
                    2.1,
                    0.45,
                    (0, -1.3),
                    (33, -1.3),
                    (33, -4.4),
                    (25, -5),
                    (21.5, -13.5),
                    (13.6, -13.5),
                    (12.4, -4.8),
                    (0, -4.6)
                )
            )
            .Cut(
                Profile(3, 0.2, (15, -5.5), (22.6, -5.5), (20.5, -11), (15.7, -11)).Outside(Slab(0, 40, -20, 0, 1.7)),
                0.1
            )
            .Cut(Box(V(2.2, -3, 0), V(0.6, 1, 0.3), 0.25, Turn(25)).Along(26, 31, 5).Paired());
        // The five lights are on the left side alone and stand 0.1 out of the shell, reaching x =
        // -2.2.
        gun.Fittings(Lit(0xffa030, 0.4f)).Add(Box(V(-2.05, -3, 0), V(0.15, 0.25, 0.45), 0.1).Along(14.5, 19.5, 5));
        gun.BoxMagazine(Polymer, 17.2, 20, 2.1, y: -6);
        gun.Barrel(Blued, 32, 35, 0.9);
        gun.Suppressor(Parkerised, 15, 1.9);
        gun.Foregrip(Polymer, 30, -4.6);
        gun.PistolGrip(Polymer);
        gun.FrameStock(shell, 19);
        gun.Rail(2, 31, 2.3);
        // The foot of 3.25 is the rail's 2.3 plus the 0.95 to its top face.
        gun.Reflex(9, 3.25, 0x50ff70);
    }

    public static void PPSh41(GunDesign gun)
    {
        gun.CockingHandle(gun.RoundReceiver(Blued, 22, 1.9), 15, 8, half: 1.8);
        // The slanted nose is added before the bore is cut, so the cut goes through it as well.
        // The bore of 0.7 leaves 0.1 round the barrel, which ends at 51.5, inside the nose.
        gun.Jacket(Blued, 22, 50, 1.85, 4)
            .Add(Profile(1.6, 0.6, (49, 1.8), (54, 1.8), (51.6, -1.8), (49, -1.8)))
            .Cut(Rod(50, 56, 0.7));
        gun.Barrel(BareSteel, 21, 51.5, 0.6);
        gun.SportingStock(Birch, 11.5);
        gun.Drum(Parkerised, 15.4, 7.2, -8.8);
        gun.Cradled(28, -1.9, 1.7);
        gun.Notch(5, 1.8, 3.4);
        gun.HoodedPost(48.5, 1.6);
        (gun.Hip, gun.EyeRelief) = (V(13, -7.8, 31), 24);
    }
}
