using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>What holds the rounds. Each comes out in the left hand.</summary>
public static class Magazines
{
    extension(GunDesign gun)
    {
        /// <summary>Says which way <see cref="Mover.Magazine"/> comes out, and how the left hand holds it.</summary>
        public void Loads(Vector3 way, Grasp hand) =>
            (gun.Mechanism.MagazineWay, gun.Mechanism.OnMagazine) = (way, new(hand, Mover.Magazine));

        /// <summary>The flared mouth that a box magazine goes into.</summary>
        public void MagazineWell(Paint paint, double z, double depth = 3.4) =>
            gun.Body(paint)
                .Add(
                    Profile(
                        1.95,
                        0.2,
                        (z - depth - 0.6, -2.2),
                        (z + depth + 0.7, -2.2),
                        (z + depth + 1, -6.2),
                        (z - depth - 0.6, -7.2)
                    )
                )
                .Add(
                    Profile(
                        2.15,
                        0.2,
                        (z - depth - 1, -6.5),
                        (z + depth + 1.3, -5.5),
                        (z + depth + 1.4, -6.3),
                        (z - depth - 1, -7.4)
                    ),
                    0.1
                )
                .Cut(Box(V(2.1, -4.1, z), V(0.32, 1, depth - 0.6), 0.3).Paired(), 0.1);

        /// <summary>A ribbed box that hangs from (y, z).</summary>
        /// <param name="bend">The radius of its forward curve.</param>
        public void BoxMagazine(
            Paint paint,
            double z,
            double length,
            double depth = 3.4,
            double bend = 400,
            double y = -3
        )
        {
            Shape Curved(Shape straight) =>
                p =>
                {
                    var from = new Vector2((float)(z + bend) - p.Z, (float)y - p.Y);
                    return straight(V(p.X, Atan2(from.Y, from.X) * bend, from.Length() - bend));
                };

            var flute = Box(V(1.45, length / 2 + 1.2, 0), V(0.32, length / 2 - 2.8, depth * 0.2), 0.28);
            gun.Moving(
                Mover.Magazine,
                () =>
                {
                    gun.Body(paint)
                        .Add(Curved(Box(V(0, length / 2, 0), V(1.35, length / 2, depth), 0.4)))
                        .Cut(Curved(flute.Along(-depth * 0.42, depth * 0.42, 2).Paired()), 0.1)
                        .Add(Curved(Box(V(0, length - 0.2, 0), V(1.6, 0.45, depth + 0.3), 0.3)));
                    gun.Body(Brass)
                        .Add(Limb(V(0, y + 0.2, z - depth + 0.8), 0.55, V(0, y + 0.3, z + depth - 0.6), 0.35));
                }
            );
            double down = Math.Max(length - 10, 4.5);
            var hand = Turn(-down / bend * 80) * Move(V(-0.2, y - down, z + down * down / bend + depth - 2.8));
            gun.Loads(V(0, -7, 0.6), Grasps.LeftFist.In(hand));
        }

        /// <summary>One that goes up the grip, and reaches this far below its top.</summary>
        public void GripMagazine(Paint paint, double length)
        {
            gun.Moving(
                Mover.Magazine,
                () =>
                {
                    gun.Fittings(paint).Add(Slab(-1.6, 1.7, -length, 0.5, 0.95, 0.3).In(gun.Grip));
                    gun.Fittings(Polymer).Add(Slab(-2.5, 2.9, -length - 0.7, -length + 0.2, 1.45, 0.3).In(gun.Grip));
                    gun.Fittings(Brass).Add(Limb(V(0, 0.7, -1), 0.5, V(0, 0.8, 1.1), 0.4).In(gun.Grip));
                }
            );
            var way = Vector3.TransformNormal(V(0, -11, 0), gun.Grip);
            gun.Loads(way, Grasps.LeftFist.In(Move(V(0, 2 - length, -0.5)) * gun.Grip));
        }

        /// <summary>A drum that faces forward, under the bore.</summary>
        public void Drum(Paint paint, double z, double radius, double y)
        {
            gun.Moving(
                Mover.Magazine,
                () =>
                    gun.Spend(
                        gun.Body(paint)
                            .Add(Rod(z - 2.2, z + 2.2, radius, y))
                            .Add(Hoop(0, radius - 0.15, 0.32, y).Along(z - 1.9, z + 1.9, 2), 0.1)
                            .Cut(Hoop(0, radius * 0.66, 0.4, y).Along(z - 2.4, z + 2.4, 2), 0.15)
                            .Add(Rod(z - 2.8, z + 2.8, 1.3, y), 0.2)
                            .Add(Slab(z - 2.7, z + 2.7, y - radius * 0.55, y + radius, 0.6, 0.2)),
                        500
                    )
            );
            gun.Loads(V(-3, -7, 0), Grasps.LeftFist.At(V(1.6 - radius, y + 3, z)));
        }

        /// <summary>A can under the gun, whose belt climbs to the left side of the receiver.</summary>
        public void BeltCan(Paint paint, double z, double half = 1.75)
        {
            gun.Moving(
                Mover.Magazine,
                () =>
                {
                    gun.Furniture(paint)
                        .Add(Box(V(-1.5, -11, z), V(6, 5.5, 4.4), 0.7))
                        .Add(Box(V(-1.5, -6.4, z), V(6.3, 0.8, 4.7), 0.4))
                        .Cut(Box(V(-1.5, -11.8, 0), V(4.2, 3, 0.4), 0.35).Along(z - 4.5, z + 4.5, 2), 0.2);
                    var (rounds, links) = (gun.Fittings(Brass), gun.Fittings(Parkerised));
                    for (int i = 0; i < 8; i++)
                    {
                        var (sin, cos) = SinCos(i * 0.215f);
                        var at = V(-half + 0.3 - sin * 4.8, -5.2 + cos * 6.6, z);
                        rounds.Add(Lathe(at, (-3.4, 0.56), (1, 0.54), (1.6, 0.36), (2.6, 0.34), (3.8, 0.1)));
                        links.Add(Rod(z - 1.8, z - 0.2, 0.7, at.Y, at.X));
                    }
                }
            );
            gun.Loads(V(-5, -4, 0), Grasps.LeftFist.At(V(-6, -8, z + 1)));
            gun.Reload = [ReloadStep.Open, ReloadStep.Remove, ReloadStep.Insert, ReloadStep.Close, ReloadStep.Rack];
        }

        /// <summary>A caged flask of something bright. It runs down the Y axis of its frame, and comes out that way.</summary>
        public void Cell(Paint charge, Paint cage, Matrix4x4 frame, double length, double radius)
        {
            var upright = Turn(90) * frame;
            gun.Moving(
                Mover.Magazine,
                () =>
                {
                    gun.Fittings(charge).Add(Rod(1, length - 1, radius - 0.3).In(upright));
                    var bars = gun.Fittings(cage)
                        .Add(Rod(-0.9, 0.9, radius).Along(0.9, length - 0.9, 2).In(upright))
                        .Add(Rod(1, length - 1, 0.3, radius - 0.25).Around(5).In(upright))
                        .Add(Rod(length - 1, length + 0.8, radius * 0.5).In(upright), 0.3);
                    gun.Spend(bars, 400);
                }
            );
            var hand = Grasps.LeftFist.In(Move(V(0, Math.Min(7 - length, -1), 0)) * frame);
            gun.Loads(Vector3.TransformNormal(V(0, -6, 0), frame), hand);
        }
    }
}
