using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>What a gun is held by. Each piece also puts a hand in its place.</summary>
public static class Furniture
{
    extension(GunDesign gun)
    {
        /// <summary>A finger-grooved grip, and the trigger ahead of it.</summary>
        public void PistolGrip(Paint paint, double y = -5.6, double z = 3.4, double rake = 20)
        {
            gun.Trigger(y, z, rake);
            var grip = Profile(
                1.5,
                0.9,
                (-3.4, 1.8),
                (2.6, 1.8),
                (2, -2.6),
                (2.8, -4),
                (2.1, -5),
                (2.2, -8.6),
                (3.1, -9.9),
                (-2.3, -9.9),
                (-2.8, -6),
                (-2.1, -1.2)
            );
            gun.Furniture(paint.Chequered()).Add(grip.In(gun.Grip));
        }

        /// <summary>A trigger in its guard, for a grip whose top is at the given place.</summary>
        public void Trigger(double y, double z, double rake)
        {
            gun.Grip = Turn(rake) * Move(V(0, y, z));
            gun.Fittings(Parkerised)
                .Add(Profile(0.6, 0.18, (1.6, 1.2), (8.8, 1.2), (8.6, -2.2), (7.5, -2.8), (1.2, -2.5)).Shifted(0, y, z))
                .Cut(Box(V(0, y - 0.75, z + 5.3), V(2.5, 1.45, 2.7), 1.1), 0.1);
            var blade = Profile(0.34, 0.1, (3.8, 1), (4.8, 1), (4.5, -0.4), (5.2, -1.7), (4.5, -1.5), (3.9, -0.4));
            gun.Fittings(BareSteel).Add(blade.Shifted(0, y, z));
        }

        /// <summary>A handgun: held out in both hands.</summary>
        public void HeldAsPistol()
        {
            gun.Mechanism.Support = new(Grasps.Cup.In(gun.Grip));
            (gun.Hip, gun.EyeRelief) = (V(14, -7.6, 43), 41);
        }

        /// <summary>Puts the left hand under something.</summary>
        public void Cradled(double z, double underside, double half = 2.6, Mover part = Mover.Frame) =>
            gun.Mechanism.Support = new(
                Grasps.Cradle.In(Matrix4x4.CreateScale((float)(half + 3) / 5.6f, 1, 1) * Move(V(0, underside, z))),
                part
            );

        /// <summary>A rounded fore-end with a finger groove.</summary>
        public Layer ForeEnd(Paint paint, double from, double to, double bottom, double top, double half = 2.5)
        {
            gun.Cradled(Math.Min((from + to) / 2, 38), bottom, half);
            double groove = Mix(bottom, top, 0.58);
            return gun.Furniture(paint)
                .Add(
                    Profile(
                        half,
                        1.3,
                        (from, top),
                        (to, top),
                        (to, bottom + 0.6),
                        (from + 6, bottom),
                        (from, bottom - 0.5)
                    )
                )
                .Cut(Limb(V(half + 0.45, groove, from + 4), 0.8, V(half + 0.45, groove, to - 4), 0.8).Paired(), 0.15);
        }

        /// <summary>An eight-sided guard with two rows of vents.</summary>
        public Layer Handguard(Paint paint, double from, double to, double bottom, double top, double half = 2.3)
        {
            gun.Cradled(Math.Min((from + to) / 2, 38), bottom, half);
            int vents = (int)((to - from) / 4);
            Shape Vents(double y, double height) =>
                Box(V(half, y, 0), V(0.6, height, 1.35), height * 0.95).Along(from + 3, to - 3, vents).Paired();
            var guard = gun.Body(paint)
                .Add(Slab(from, to, bottom, top, half, 0.25))
                .Cut(Chamfer(half - 1.1, top), 0.15)
                .Cut(Chamfer(half - 1.1, bottom, -1), 0.15)
                .Cut(Vents(top - 1.7, 0.42), 0.08)
                .Cut(Vents(bottom + 2, 0.3), 0.08);
            gun.Spend(guard, vents * 130);
            return guard;
        }

        public void Foregrip(Paint paint, double z, double y, Mover part = Mover.Frame)
        {
            var frame = Turn(8) * Move(V(0, y - 1.4, z));
            var post = Lathe(default, (-1.8, 2), (0, 1.6), (3, 1.9), (8, 1.65), (8.6, 2), (9.4, 1.8));
            gun.Furniture(paint).Add(post.In(Turn(90) * frame));
            gun.Mechanism.Support = new(Grasps.LeftFist.In(Move(V(0.4, 0, -0.7)) * frame), part);
        }

        /// <summary>A plain butt behind the receiver.</summary>
        public void SolidStock(Paint paint, double length = 25)
        {
            gun.Furniture(paint)
                .Add(
                    Profile(
                        1.8,
                        1,
                        (0.5, 1),
                        (-6, 0.1),
                        (-9, 0.7),
                        (-length, 0.3),
                        (-length, -10.6),
                        (-7, -4.6),
                        (0.5, -3.9)
                    )
                );
            gun.Furniture(Polymer).Add(Slab(-1.5, 0.1, -4.1, 1.3, 1.9, 0.6));
            gun.ButtPad(-length, -11, 0.7);
        }

        /// <summary>One piece of wood, from the butt through the wrist to under the action. It has the trigger too.</summary>
        public Layer SportingStock(Paint paint, double to, double half = 2.1)
        {
            gun.Trigger(-4.7, -3.6, 36);
            Matrix4x4.Invert(gun.Grip, out var fromGrip);

            // The wrist is thicker than a pistol grip and slants back from the trigger, so the hand closes round it
            // further back and at a steeper slant than the grip's own frame, which still carries the gun.
            gun.RightHand = Grasps.Trigger.Thicker(1).In(Turn(45) * Move(V(0, -4.7, -5.6)) * fromGrip);
            gun.ButtPad(-33, -14, -2.2);
            return gun.Furniture(paint)
                .Add(
                    Profile(
                        half,
                        1.2,
                        (to, -0.3),
                        (-1, -0.3),
                        (-7, -2.6),
                        (-11, -3.6),
                        (-14, -2.2),
                        (-33, -2.6),
                        (-33, -13.6),
                        (-14, -8.6),
                        (-10, -10.4),
                        (-7.4, -9.6),
                        (-4, -5.4),
                        (1, -4.4),
                        (to, -4.2)
                    )
                );
        }

        /// <summary>Two rods and a plate.</summary>
        public void WireStock(Paint paint, double length = 20)
        {
            gun.Fittings(paint).Add(Rod(-length, 3, 0.45, -1.2, 1.9).Paired());
            gun.ButtPad(-length, -9, 0.6);
        }

        /// <summary>A tube, with an open frame that slides on it.</summary>
        public void FrameStock(Paint paint, double length = 24)
        {
            gun.Fittings(Parkerised).Add(Rod(-length + 2, 0.3, 1.4, -0.5)).Add(Rod(-1.2, 0.2, 1.7, -0.5));
            gun.Furniture(paint)
                .Add(
                    Profile(
                        2,
                        0.9,
                        (-8, 1.4),
                        (-length, 1.4),
                        (-length, -10),
                        (3 - length, -10),
                        (-10, -3.6),
                        (-8, -2.6)
                    )
                )
                .Cut(Profile(4, 0.6, (-13, -2.8), (2.4 - length, -2.8), (2.4 - length, -7.6)), 0.4);
            gun.ButtPad(-length, -10.6, 1.6);
        }

        public void ButtPad(double z, double bottom, double top)
        {
            gun.Butt = (float)z;
            gun.Furniture(Polymer).Add(Slab(z - 1.2, z + 0.5, bottom, top, 2.1, 0.75));
        }
    }
}
