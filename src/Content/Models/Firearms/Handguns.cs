/*
 * Shapes the handguns by adding solids to a GunDesign and cutting others away. Each method fills
 * in the design it is given and returns nothing; Armoury calls it once, while building its table.
 * Z runs forward along the barrel, Y up and X to the sides, with the barrel's axis at zero, and a
 * Profile's pairs are Z then Y. The numbers of neighbouring parts depend on each other, so a part
 * that moves usually takes others with it.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms;

/// <summary>The guns that are held out at arm's length.</summary>
internal static class Handguns
{
    public static void Nomad(GunDesign gun)
    {
        // Set before the frame and the walnut panels, which read it as they are built. The turn
        // comes before the move, so the grip tilts about its own origin, which then lands 3.7
        // below the barrel's axis and 3.4 forward.
        gun.Grip = Turn(16) * Move(V(0, -3.7, 3.4));
        // The sights are set inside this callback because they sit on the slide and have to travel
        // with it. Both stand at 1.5, the height of the slide's flat top.
        gun.Moving(
            Mover.Slide,
            () =>
            {
                var serration = Box(V(1.4, -0.1, 0), V(0.17, 1.3, 0.13), 0.04, Turn(12)).Paired();
                var slide = gun.Body(Satin.Stamped("28 610473", 0x141414, 12.6, 0.35, 0.55))
                    .Add(
                        Profile(
                            1.35,
                            0.1,
                            (0, -1.2),
                            (0.35, 1.5),
                            (19.2, 1.5),
                            (19.5, 1.1),
                            (19.5, -1),
                            (18.8, -2),
                            (14.5, -2),
                            (14, -1.2)
                        )
                    )
                    .Cut(Chamfer(0.75, 1.5, 0.9), 0.08)
                    .Cut(serration.Along(1, 4.1, 6), 0.04)
                    .Cut(serration.Along(15, 17.4, 5), 0.04)
                    .Cut(Box(V(1.5, -0.65, 9.8), V(0.22, 0.16, 3.9), 0.15).Paired(), 0.05)
                    .Cut(Box(V(0.6, 1.2, 8.4), V(1.3, 0.9, 1.8), 0.15), 0.06)
                    .Cut(Box(V(0, -0.5, 0), V(0.42, 1.3, 0.55), 0.08), 0.05);
                gun.Spend(slide, 700);
                gun.Notch(0.8, 1.5, 2.15);
                gun.Blade(17.4, 1.5);
            }
        );
        // The added block is the chamber seen through the slide's opening. It shares the opening's
        // Z of 8.4 and is a little shorter, 1.7 against 1.8, so a narrow gap shows at each end.
        gun.Barrel(BareSteel, 7, 20.1, 0.72).Add(Box(V(0.05, 0.6, 8.4), V(0.85, 0.74, 1.7), 0.14));
        gun.Body(Polymer)
            .Add(
                Profile(
                    1.3,
                    0.22,
                    (-0.2, -1.26),
                    (13.9, -1.26),
                    (14.4, -2.05),
                    (18.2, -2.05),
                    (18, -3.2),
                    (1, -3.2),
                    (-0.4, -2.2)
                )
            )
            .Add(Profile(1, 0.3, (0.5, -1.4), (-2.1, -1.5), (-2.2, -2), (-0.2, -2.6), (1.2, -4), (2, -2)), 0.3)
            .Add(Box(V(0, -3.8, 0), V(1.35, 5.2, 2.65), 1.1).In(gun.Grip), 0.5)
            .Cut(Box(V(1.35, -2.6, 15.5), V(0.22, 0.16, 3.2), 0.05).Paired(), 0.05);
        // Placed by the same grip frame as the block beneath, so both tilt together. The panels
        // are 1.72 to a side against the block's 1.35, and so stand 0.37 proud of it.
        gun.Furniture(Walnut.Chequered()).Add(Box(V(0, -4, -0.1), V(1.72, 4, 1.8), 0.6).In(gun.Grip));
        gun.Detail(Blued)
            .Add(
                Profile(
                    0.34,
                    0.08,
                    (0.3, -1.5),
                    (0.2, -0.6),
                    (-0.6, 0.25),
                    (-1.5, 0.3),
                    (-1.7, -0.3),
                    (-0.8, -0.8),
                    (-0.5, -1.5)
                )
            )
            .Cut(Pin(V(0, -0.15, -1.05), 0.24, 1), 0.05)
            .Add(Box(V(-1.4, -1.62, 7.2), V(0.16, 0.22, 1.7), 0.1))
            .Add(Box(V(-1.45, -1.6, 1.5), V(0.3, 0.16, 1), 0.12))
            .Add(Pin(V(0, -1.9, 9), 0.38, 1.5));
        // Repeats the -3.7, 3.4 and 16 that placed gun.Grip, so a change to one needs the same
        // change to the other.
        gun.Trigger(-3.7, 3.4, 16);
        gun.GripMagazine(Blued, 9.1);
        gun.Slides(3.6, V(-0.4, 0.6, 3));
        // Matches the height and distance of the opening cut in the slide; move them together.
        gun.Port = V(1, 1.2, 8.4);
        gun.HeldAsPistol();
    }

    public static void Sable(GunDesign gun)
    {
        // The vents sit at -2.2, half-way up the slab that runs from -3.1 to -1.3. Their inner
        // face is at 1.9 - 0.5 = 1.4, which makes them 0.25 deep in a side at 1.65.
        var receiver = gun.Receiver(Enamel(0x2c2e32), 23, top: 2.2, half: 1.8)
            .Add(Slab(0, 22.4, -3.1, -1.3, 1.65, 0.25))
            .Cut(Box(V(1.9, -2.2, 0), V(0.5, 0.55, 0.3), 0.25).Along(16.5, 20.5, 5).Paired());
        gun.CockingHandle(receiver, 17, 5, y: 0.7, half: 1.8);
        // The barrel steps down from 0.9 to 0.7 at 24, inside the jacket that covers 23 to 30, so
        // the step is hidden and only the thin part shows beyond.
        gun.Barrel(Blued, 22, 24, 0.9);
        gun.Jacket(Satin, 23, 30, 1.45, 2);
        gun.Barrel(Blued, 24, 31, 0.7);
        gun.Fittings(Satin).Add(Rod(-1.2, 12, 0.3, -2.2, 1.95).Paired()).Add(Pin(V(0, -2.2, -1.2), 0.36, 2.2));
        gun.PistolGrip(Polymer, -4.1, 5.5, 8);
        gun.GripMagazine(Satin, 17);
        gun.Notch(1.6, 2.2, 3.2);
        gun.Blade(20.6, 2.2);
        gun.HeldAsPistol();
        // Added to the value Hip already holds, so it stays after HeldAsPistol.
        gun.Hip += V(0.5, -1, -1);
    }

    public static void Enforcer(GunDesign gun)
    {
        // The window cut for the cylinder is 3 to a side in a frame of 1, so it goes right
        // through. It has to stay larger than the cylinder set further down: 3.5 to 8.9 leaves 0.3
        // behind and 0.2 in front of 3.8 to 8.7, and its height of 4.95 just clears a diameter of
        // 4.7.
        gun.Body(Satin.Stamped("44 0816", 0x1a1a1a, 21, 0.3, 0.6))
            .Add(
                Profile(
                    1,
                    0.25,
                    (-1.6, -4.5),
                    (-0.6, -1.6),
                    (1.4, 0.6),
                    (2.2, 1.7),
                    (10.6, 1.7),
                    (10.6, -3.4),
                    (9.4, -4.9),
                    (2, -5)
                )
            )
            .Cut(Slab(3.5, 8.9, -3.9, 1.05, 3, 0.2))
            .Add(Rod(2.5, 3.4, 1.9, -1.4), 0.5)
            .Add(Profile(0.95, 0.5, (10, 1.7), (26, 1.7), (26, -1.4), (24.4, -2.6), (10, -2.6)))
            .Cut(Box(V(0, 1.05, 0), V(2, 0.22, 1.2), 0.2).Along(13, 22.6, 4))
            .Cut(Limb(V(1.25, -1.3, 11), 0.5, V(1.25, -1.3, 23), 0.5).Paired(), 0.1);
        // Starts at 9, just past the window's front edge at 8.9, so that no barrel pokes into the
        // cylinder's space.
        gun.Barrel(Blued, 9, 26.4, 0.72, 0.5);
        gun.Detail(Blued)
            .Add(Profile(0.34, 0.1, (1.6, 0.4), (0.6, 0.7), (-1.4, 1), (-1.5, 0.5), (-0.2, -0.3), (0, -2)))
            .Add(Box(V(-1.15, -1.5, 1.2), V(0.3, 0.4, 0.8), 0.2))
            .Add(Pin(V(0, -3.9, 0), 0.28, 1.1).Along(0.4, 9.6, 2));
        gun.Trigger(-5.2, -0.9, 24);
        // The grip frame is read at this moment, so whatever moves the grip has to come before
        // this line.
        gun.Furniture(Redwood.Chequered())
            .Add(Profile(1.6, 1.2, (-1.2, 2.2), (2.3, 1), (2, -3), (2.8, -9.4), (-2.9, -9.6), (-2.6, -2)).In(gun.Grip));
        gun.Cylinder(Blued, Brass, 3.8, 8.7, 2.35);
        gun.Notch(2.4, 1.7, 2.5);
        gun.Blade(23.8, 1.7, Plastic(0xc04a1c));
        gun.HeldAsPistol();
        gun.Hip += V(0, 0.3, 2);
    }
}
