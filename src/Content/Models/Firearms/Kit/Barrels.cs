using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Firearms.Kit.Finishes;
using static PaleTide.Content.Models.Firearms.Kit.Machining;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>Barrels, and what is put on and round them. A muzzle device is added to the end of what is there.</summary>
public static class Barrels
{
    extension(GunDesign gun)
    {
        public Layer Barrel(Paint paint, double from, double to, double radius, double calibre = 0.45)
        {
            gun.Muzzle = V(0, 0, to);
            return gun.Fittings(paint).Add(Rod(from, to, radius)).Cut(Rod(to - 2, to + 1, calibre));
        }

        public void FlashHider(Paint paint, double length = 6, double radius = 1.2)
        {
            double from = gun.Muzzle.Z;
            gun.Barrel(paint, from - 0.3, from + length, radius, 0.55)
                .Cut(Box(default, V(3, radius * 0.45, 0.36), 0.25).Along(from + 1.6, from + length - 1.4, 3), 0.06);
        }

        /// <summary>A wide, flat brake with great side ports.</summary>
        public void Brake(Paint paint, double length, double half)
        {
            double from = gun.Muzzle.Z;
            gun.Fittings(paint)
                .Add(Slab(from - 0.5, from + length, -half * 0.6, half * 0.6, half, 0.6))
                .Cut(
                    Box(default, V(9, half * 0.38, length * 0.15), 0.3)
                        .Along(from + length * 0.28, from + length * 0.7, 2)
                )
                .Cut(Rod(from + 2, from + length + 1, 0.7));
            gun.Muzzle = V(0, 0, from + length);
        }

        public void Suppressor(Paint paint, double length, double radius)
        {
            double from = gun.Muzzle.Z;
            gun.Barrel(paint, from - 0.3, from + length, radius)
                .Cut(Hoop(0, radius + 0.05, 0.17).Along(from + 1, from + 3.4, 4))
                .Cut(Hoop(from + length - 1.5, radius, 0.12));
        }

        /// <summary>A cooling jacket with rows of slots.</summary>
        public Layer Jacket(Paint paint, double from, double to, double radius, int slots)
        {
            double pitch = (to - from - 2) / slots;
            var slot = Box(V(0, radius, 0), V(radius * 0.26, 0.6, pitch * 0.33), radius * 0.24);
            var jacket = gun.Body(paint)
                .Add(Rod(from, to, radius))
                .Cut(slot.Along(from + 1 + pitch / 2, to - 1 - pitch / 2, slots).Around(6), 0.08);
            gun.Spend(jacket, slots * 170);
            return jacket;
        }

        /// <summary>A tube above or below the barrel, with the block that ties its end to it.</summary>
        public void GasTube(Paint paint, double from, double to, double y, double radius = 0.75) =>
            gun.Fittings(paint)
                .Add(Rod(from, to, radius, y))
                .Add(Slab(to - 3, to - 0.6, Math.Min(y, 0) - 1.15, Math.Max(y, 0) + 1.15, 1.2, 0.9));

        /// <summary>Folded forward under the barrel.</summary>
        public void Bipod(double z, double y, double length = 19) =>
            gun.Fittings(Parkerised)
                .Add(Slab(z - 1.2, z + 1.2, y - 1.2, 0, 1.5, 0.4))
                .Add(Limb(V(1.4, y - 0.4, z), 0.6, V(2, y - 1.6, z + length), 0.42).Paired(), 0.2)
                .Add(Box(V(2, y - 1.6, z + length), V(0.8, 1, 0.35), 0.25).Paired(), 0.2);

        /// <summary>Turns of wire, or rings of light.</summary>
        public void Coil(Paint paint, double from, double to, int turns, double radius, double wire, double y = 0) =>
            gun.Spend(gun.Fittings(paint).Add(Hoop(0, radius, wire, y).Along(from, to, turns)), turns * 110);
    }
}
