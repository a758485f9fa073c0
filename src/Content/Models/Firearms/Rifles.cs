/*
 * Describes five rifles, one method for each, by calling the shared kit on the GunDesign passed
 * in. A method builds the receiver with its cocking handle first, then magazine, barrel, furniture
 * and sights. Sizes are repeated between calls and not worked out from each other, so a change to
 * a receiver's length, top or half must be carried over to the parts that touch it. A rear sight
 * comes before its front sight, which takes its height from it.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>Self-loading rifles.</summary>
internal static class Rifles
{
    public static void Ranger(GunDesign gun)
    {
        // The half is given twice because CockingHandle cannot read it from the layer. Left at its
        // default of 1.75, the slot would cut only 0.35 into this 1.55 side instead of 0.55.
        gun.CockingHandle(gun.Receiver(Parkerised, 19, top: 1.9, half: 1.55), 15, 7, y: 0.6, half: 1.55);
        gun.SportingStock(Walnut, 46).Cut(Limb(V(2.6, -1.8, 22), 0.8, V(2.6, -1.8, 40), 0.8).Paired(), 0.15);
        gun.Furniture(Walnut).Add(Slab(19.2, 42, -0.2, 1.75, 1.7, 0.95));
        gun.Fittings(Blued)
            .Add(Slab(42, 43.4, -4.4, 1.6, 2.25, 1.3))
            .Add(Pin(V(0, -2.4, 0), 0.45, 2.2).Along(2, 17, 2));
        gun.Barrel(Blued, 42, 62, 0.82);
        gun.BoxMagazine(Blued, 11, 8.5, 2.7);
        gun.Cradled(31, -4.2, 2.1);
        // The foot is 0.2 below the receiver's top of 1.9, so the base sinks in and shows no gap.
        gun.Aperture(2.4, 1.7, 3.5);
        gun.HoodedPost(59.5, 0.8);
        gun.Hip = V(13, -7.8, 30);
    }

    public static void Phantom(GunDesign gun)
    {
        var grey = Enamel(0x4a525a);
        gun.CockingHandle(gun.Receiver(grey, 25), 21, 9);
        gun.Lower(Parkerised, 25);
        // The well and the magazine share z = 17.4 and must be moved together.
        gun.MagazineWell(Parkerised, 17.4);
        gun.BoxMagazine(Polymer, 17.4, 18, bend: 70);
        gun.Handguard(grey, 25, 47, -3, 2.7);
        gun.Barrel(Blued, 46, 51, 0.9);
        gun.Suppressor(Parkerised, 17, 1.8);
        gun.PistolGrip(Polymer);
        gun.FrameStock(Polymer);
        // The rail lies at 2.7, the top of both receiver and handguard, and crosses the joint
        // between them at 25. Its top face is then at 3.65, which is the foot given to the scope.
        gun.Rail(1.5, 45, 2.7);
        gun.Scope(Parkerised, 2, 19, 3.65, 1.35, 2);
    }

    public static void Jaguar(GunDesign gun)
    {
        gun.CockingHandle(gun.Receiver(Blued, 26), 22.6, 9);
        gun.Lower(Parkerised, 25.5);
        gun.MagazineWell(Parkerised, 17.4);
        gun.BoxMagazine(Plastic(0x5a3820), 17.4, 20, bend: 32);
        gun.ForeEnd(Redwood, 26.6, 46.4, -3.8, 0.9);
        // Outside trims the bands alone before they are added, whereas a Cut with the same chamfer
        // would also shave the slab they go round.
        gun.Body(Parkerised)
            .Add(Slab(26, 47, -0.2, 3.2, 1.85, 1.3))
            .Cut(Box(V(1.75, 2.05, 0), V(0.9, 0.4, 0.95), 0.38).Along(29.6, 43.6, 6).Paired(), 0.1)
            .Add(Slab(-0.55, 0.55, -4, 2.9, 2.45, 0.5).Along(26.2, 46.8, 2).Outside(Chamfer(1.3, 2.9)));
        gun.Barrel(Blued, 46, 61, 0.92);
        gun.GasTube(Blued, 46, 56, 2.1);
        gun.FlashHider(Blued);
        gun.PistolGrip(Redwood);
        gun.SolidStock(Redwood);
        // The rail starts at 5.5 because the aperture's base, centred on 3.3, reaches to 5.2.
        gun.Rail(5.5, 25, 2.7);
        gun.Aperture(3.3, 3, 5.5);
        gun.HoodedPost(55, 3);
    }

    public static void MPT76(GunDesign gun)
    {
        var tan = Enamel(0x857352);
        gun.CockingHandle(gun.Receiver(tan, 27, top: 2.9, half: 1.85), 22, 9, half: 1.85);
        gun.Lower(tan, 26, 1.75);
        gun.MagazineWell(tan, 18, 3.9);
        gun.BoxMagazine(Parkerised, 18, 15, 3.9);
        gun.Handguard(tan, 27, 55, -3.2, 2.9, 2.4);
        gun.Barrel(Blued, 54, 66, 1);
        gun.FlashHider(Parkerised, 7, 1.3);
        gun.Foregrip(Polymer, 36, -3.2);
        gun.PistolGrip(Polymer);
        gun.FrameStock(Sand, 26);
        gun.Rail(1.5, 54, 2.9);
        // The foot is the rail's height of 2.9 plus the 0.95 to its top face.
        gun.Reflex(8, 3.85);
    }

    public static void Kurdistan(GunDesign gun)
    {
        var (chased, pearl) = (Steel(0x1c2430, 0.25f).Inlaid(Gold), Ivory);
        gun.CockingHandle(gun.Receiver(chased, 26, half: 1.9), 23, 8, half: 1.9);
        gun.Lower(Gold, 25.5);
        gun.BoxMagazine(chased, 17.4, 22, bend: 24);
        gun.ForeEnd(Redwood.Inlaid(pearl), 26.4, 47, -3.8, 2);
        // The bands stand at 26.4 and 47, where the fore-end begins and ends. The green beads
        // further down use the same two places.
        gun.Fittings(Gold).Add(Slab(-0.6, 0.6, -4.1, 2.3, 2.75, 0.55).Along(26.4, 47, 2).Outside(Chamfer(1.7, 2.3)));
        gun.Barrel(chased, 46, 68, 1.05);
        gun.Coil(Gold, 50, 62, 4, 1.1, 0.3);
        gun.Fittings(Gold)
            .Add(Lathe(default, (65, 1.1), (66, 1.5), (67, 1.2), (71, 2), (71.5, 1.9)))
            .Cut(Rod(68, 73, 1.1), 0.5);
        // The barrel ends at 68, but the gold crown added above runs on to 71.5, so the muzzle is
        // moved to the crown's front edge.
        gun.Muzzle = V(0, 0, 71.5);
        gun.PistolGrip(pearl);
        gun.SolidStock(Redwood.Inlaid(Gold));

        // A sun rises on the left side, with an emerald for its heart.
        var sun = Turn(0, 90) * Move(V(-2, -0.9, 12.6));
        // The disc and its twelve rays are made round the z axis and then turned together to face
        // sideways. The rays must be copied before the turn, because Around works round z.
        gun.Spend(
            gun.Detail(Gold).Add(Rod(-0.4, 0.4, 1.35).In(sun)).Add(Limb(Up, 0.4, Up * 2.9f, 0.08).Around(12).In(sun)),
            600
        );
        // The stone reaches to x = -2.8 and the gold disc to -2.4, so the stone stands 0.4 out of
        // it.
        gun.Detail(Radiant(0x0a7a40, 0x60f0a0))
            .Add(Blob(V(-2.35, -0.9, 12.6), V(0.45, 0.9, 0.9)))
            .Add(Ball(V(2.65, -0.6, 0), 0.45).Along(26.4, 47, 2).Paired());
        gun.Aperture(3.3, 2.8, 4.9, Gold);
        gun.HoodedPost(63.5, 1, Gold);
    }
}
