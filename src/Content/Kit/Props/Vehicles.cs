/*
 * Builds a wrecked truck, a tractor, a hay cart and a loose wheel, with the front of each vehicle
 * toward -Z. The truck and tractor place Wheel as a nested prop, turned so its hub faces outward,
 * while the cart draws its own spoked wheels and carries a bale from Farmyard. Parts that come in
 * pairs are drawn by looping over Quadrants or Sides. Where a whole vehicle is tilted, its
 * obstacle is registered before the tilted frame is opened, so the blocking box stays level.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Wrecks and wheels.</summary>
public static class Vehicles
{
    /// <summary>A farm pickup, down on one corner, with its bonnet sprung.</summary>
    public static Prop WreckedTruck() =>
        new(k =>
        {
            k.Obstacle(V(2.2, 1.5, 5.7), Surface.Metal);
            // Pitch -2 dips the -Z nose and roll 4 drops the -X side, so the front corner at -X
            // sits lowest. The frame lasts to the end of the recipe and tilts everything drawn
            // below.
            using var _ = k.At(Up * -0.08f, 0, -2, 4);
            Finish paint = Metals.Enamel.Tinted(0x8CA4A8, 0.53f),
                chrome = Metals.Enamel.Tinted(0xB0B0A8, 0.42f);
            k.Box(V(0, 0.55f, 0.1f), V(1.4f, 0.22f, 5.2f), Metals.Rust.Tinted(0x808080));
            k.Box(V(0, 1, -1.7f), V(1.35f, 0.7f, 1.9f), paint, 0.16f, p => p with { X = p.X * (1 + p.Z * 0.14f) });
            // The frame sits at the cab end of the bonnet, which works as a hinge: pitching by 7
            // lifts the far edge by about 0.23 and leaves the near edge almost in place.
            using (k.At(V(0, 1.36f, -0.8f), pitch: 7))
                k.Box(
                    V(0, 0, -0.93f),
                    V(1.36f, 0.36f, 1.95f),
                    paint,
                    0.175f,
                    p => p with { X = p.X * (1 + p.Z * 0.15f) }
                );
            k.Box(V(0, 1.05f, -0.05f), V(1.9f, 1, 1.65f), paint, 0.15f);
            k.Box(
                V(0, 2.2f, 0.08f),
                V(1.72f, 0.24f, 1.38f),
                paint,
                0.118f,
                p => p - Up * (p.X * p.X + p.Z * p.Z) * 0.1f
            );
            k.Box(V(0, 1.55f, 0.4f), V(1.5f, 0.45f, 0.22f), Wares.Rubber, 0.1f);
            k.Beam(V(0, 1.5f, -0.76f), V(0, 2.13f, -0.52f), 0.05f, 0.05f, paint);
            k.Box(V(0, 0.98f, -2.64f), V(0.86f, 0.56f, 0.06f), Wares.Rubber);
            // Bars shorten as they climb, from 1.02 to 0.86, the width of the dark panel behind
            // them.
            for (int bar = 0; bar < 5; bar++)
                k.Box(V(0, 0.75f + bar * 0.115f, -2.68f), V(1.02f - bar * 0.04f, 0.05f, 0.07f), chrome, 0.02f);
            // This roll adds to the truck's own 4, so the bumper hangs about 2 degrees the other
            // way.
            using (k.At(V(0, 0.52f, -2.82f), roll: -6))
                k.Box(default, V(2.15f, 0.17f, 0.1f), chrome, 0.04f);
            k.Box(V(0, 0.85f, 1.85f), V(1.7f, 0.08f, 2.1f), Woods.BareBoards);
            k.Box(V(0, 1.15f, 2.88f), V(1.7f, 0.6f, 0.06f), paint, 0.02f);
            foreach (var (x, z) in Quadrants)
            {
                k.Beam(
                    V(x * 0.86f, 1.48f, z * 0.69f - 0.03f),
                    V(x * 0.76f, 2.13f, z * 0.55f + 0.06f),
                    0.1f,
                    z < 0 ? 0.09f : 0.3f,
                    paint,
                    0.035f
                );
                // Wheel has its hub cap on +Y, and a roll of -90 on the right or 90 on the left
                // turns that side outward.
                using (k.At(V(x * 0.9f, 0.45f, z * 1.8f), roll: 90 * -x))
                    k.Place(Wheel());
                k.Patch(
                    12,
                    6,
                    paint,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        // The radius is 0.53 at both edges of the wing, clear of the 0.47 tyre,
                        // and 0.75 along the middle. Abs is needed because the sine of a float PI
                        // comes out just below zero, and its square root would be NaN.
                        float arc = Mix(-0.08f, PI + 0.08f, u),
                            round = v * PI,
                            radius = 0.53f + 0.22f * Sqrt(Abs(Sin(round)));
                        return V(
                            x * 0.87f + Cos(round) * 0.27f,
                            0.47f + Sin(arc) * radius,
                            z * 1.8f - Cos(arc) * radius * 1.2f
                        );
                    }
                );
                // What follows is drawn once per side, in the passes where z is -1.
                if (z > 0)
                    continue;
                k.Box(V(x * 0.98f, 0.5f, 0), V(0.32f, 0.05f, 2.1f), Metals.Rust, 0.02f);
                k.Box(V(x * 0.85f, 1.17f, 1.85f), V(0.07f, 0.62f, 2.1f), paint, 0.02f);
                k.Box(V(x * 0.85f, 1.68f, 1.85f), V(0.04f, 0.15f, 2.1f), Woods.Timber);
                k.Box(V(x * 0.96f, 1.32f, 0.4f), V(0.05f, 0.035f, 0.17f), chrome);
                // Pitching by -90 points the lathe's axis toward -Z, so greater heights in the two
                // profiles lie further forward.
                using (k.At(V(x * 0.8f, 1.24f, -2.2f), pitch: -90))
                {
                    k.Lathe(default, 10, chrome, [0, -0.1f, 0.11f, 0, 0.155f, 0.2f, 0.13f, 0.21f]);
                    k.Lathe(default, 10, Wares.Crockery, [0.135f, 0.2f, 0.09f, 0.24f, 0, 0.255f]);
                }
            }
        });

    /// <summary>Lying flat, with its hub at the origin.</summary>
    public static Prop Wheel() =>
        new(k =>
        {
            // The tyre is closed on the -Y side but stops at radius 0.27 on +Y, where the rim
            // below, starting at 0.28, covers the hole. Tractor relies on the outer radius of 0.47
            // to set its hub heights.
            k.Lathe(
                default,
                16,
                Wares.Rubber,
                [0, -0.12f, 0.4f, -0.13f, 0.47f, -0.07f, 0.47f, 0.07f, 0.4f, 0.14f, 0.27f, 0.11f]
            );
            k.Lathe(
                default,
                12,
                Metals.Enamel.Tinted(0x9C9884, 0.55f),
                [0.28f, 0.12f, 0.24f, 0.04f, 0.13f, 0.07f, 0.1f, 0.14f, 0, 0.16f]
            );
        });

    public static Prop Tractor(int colour = 0x9C4434) =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(colour, 0.47f);
            k.Box(V(0, 0.85, -0.1), V(0.55, 0.55, 2.8), Metals.Iron, 0.05);
            k.Box(V(0, 1.38, -0.65), V(0.75, 0.55, 1.9), paint, 0.16);
            k.Box(V(0, 1.15, -1.58), V(0.68, 0.9, 0.16), paint, 0.055);
            for (int bar = -2; bar <= 2; bar++)
                k.Box(V(bar * 0.11, 1.12, -1.66), V(0.06, 0.68, 0.02), Wares.Rubber);
            k.Tube([V(0.2, 1.6, -1), V(0.2, 2.5, -1)], 0.06, 0.045, 6, Metals.Rust);
            k.Tube([V(0, 1.3, 0.25), V(0, 1.85, 0.62)], 0.025, 0.025, 5, Metals.Iron);
            // The bend turns a slab into a dished seat: the sides curl up with the square of X,
            // and the rear edge rises by 0.15.
            k.Box(
                V(0, 1.42, 1.15),
                V(0.55, 0.1, 0.5),
                Metals.Rust,
                0.045,
                p => p + Up * (p.X * p.X + Max(p.Z, 0) * 0.6f)
            );
            k.Beam(V(0, 1.1, 0.9), V(0, 1.38, 1.2), 0.1, 0.04, Metals.Iron);
            // The origin is the top end of the steering column above, and the pitch roughly
            // matches its slope, so move them together.
            using (k.At(V(0, 1.85, 0.62), pitch: 35))
                k.Lathe(
                    default,
                    12,
                    Wares.Rubber,
                    [0.22, 0, 0.25, 0.02, 0.22, 0.04, 0.2, 0.02, 0.22, 0],
                    SurfacePass.VertexLit
                );
            foreach (var (x, z) in Quadrants)
            {
                // Wheel's radius is 0.47, so a hub at size * 0.47 stands its tyre on the ground:
                // about 0.82 high at the back and 0.45 at the front.
                float size = z > 0 ? 1.75f : 0.95f;
                var hub = V(x * 0.75, size * 0.47, z * 1.05);
                // Runs from the centre line to one hub, so the two sides together make a whole
                // axle.
                k.Beam(hub with { X = 0 }, hub, 0.14, 0.14, Metals.Iron);
                using (k.At(hub, roll: 90 * -x, scale: size))
                    k.Place(Wheel());
            }
            k.Obstacle(V(2, 1.65, 3.6), Surface.Metal, Forward * 0.1f);
        });

    /// <summary>A hay cart resting on its shafts, which point toward -Z.</summary>
    public static Prop Cart() =>
        new(k =>
        {
            k.Obstacle(V(2.2, 1.4, 3.2), Surface.Wood);
            // The frame's origin is on the axle line, so the 0.76 wheels stay on the ground at any
            // pitch. At -11 the shaft tips, 3 ahead, drop by about 0.57 and come down almost to
            // the floor.
            using var _ = k.At(Up * 0.75f, pitch: -11);
            k.Box(Up * 0.15f, V(1.7, 0.08, 3), Woods.BareBoards);
            k.Place(Farmyard.Bale(), V(0, 0.19, 0.7), 10);
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.6, 0.05, 1.5), V(side * 0.45, -0.12, -3), 0.09, 0.11, Woods.Timber);
                k.Box(V(side * 0.86, 0.48, 0), V(0.05, 0.6, 3), Woods.Weatherboard.Tinted(0x5C7C8C, 0.5f));
                // One roll serves both sides because this wheel is the same on either face, unlike
                // Wheel. The frame closes at the end of each pass.
                using var wheel = k.At(Right * side * 1.02f, roll: 90);
                k.Lathe(default, 18, Woods.Timber, [0.66, -0.04, 0.76, -0.04, 0.76, 0.04, 0.66, 0.04, 0.66, -0.04]);
                // Each tube crosses the full diameter, so six at 30 degree steps make twelve
                // spokes. Their ends at 0.68 are buried in the rim, which starts at 0.66.
                for (int spoke = 0; spoke < 6; spoke++)
                    k.Tube([Heading(spoke * 30) * 0.68f, Heading(spoke * 30) * -0.68f], 0.025, 0.025, 4, Woods.Timber);
            }
        });
}
