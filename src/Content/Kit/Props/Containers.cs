/*
 * Builds storage props, mostly as lathed outlines for round things and nested boxes for square
 * ones. A lathe outline is a flat list of radius and height pairs, read in order, so numbers must
 * be added or removed two at a time. Sacks and sandbags are patches instead, whose functions bend
 * a (u, v) grid into a closed skin and roughen it with noise. Obstacles are simple blocks with
 * sizes written separately from the visible shape.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Crates, barrels, sacks and bags.</summary>
public static class Containers
{
    public static Prop Crate(float size = 0.95f) =>
        new(k =>
        {
            // The obstacle is set down before the frame is raised by half the size, because it is
            // measured from the floor while the boxes below are placed by their centres.
            k.Obstacle(Grey(size), Surface.Wood);
            using var _ = k.At(Up * size / 2);
            float edge = size / 2 - 0.04f;
            k.Box(default, Grey(size - 0.07f), Woods.BareBoards.Tinted(0xFFF0DC));
            // Each quarter turn adds one face: a corner post, two rails and a diagonal. Only one
            // post is drawn per face, since the next turn supplies the other.
            for (int side = 0; side < 4; side++)
            {
                using var face = k.At(default, side * 90);
                // The parts lie at slightly different depths so that their faces do not coincide
                // and flicker. At size 0.95 the boards reach 0.44, the rails 0.4775 and the posts
                // 0.485 from the centre.
                k.Box(V(edge, 0, -edge), V(0.1f, size, 0.1f), Woods.Timber, 0.01f);
                k.Box(V(0, edge - 0.01f, -edge), V(size - 0.1f, 0.1f, 0.085f), Woods.Timber);
                k.Box(V(0, -edge, -edge), V(size - 0.1f, 0.1f, 0.085f), Woods.Timber);
                k.Beam(
                    V(0.04f - edge, 0.04f - edge, -edge),
                    V(edge - 0.04f, edge - 0.04f, -edge),
                    0.06f,
                    0.1f,
                    Woods.Timber
                );
            }
        });

    public static Prop CrateStack() =>
        new(k =>
        {
            k.Place(Crate(1.2f), V(-0.5, 0, 0));
            k.Place(Crate(), V(0.65, 0, 0.05), 8);
            // The height of 1.2 is the size of the first crate, on which this one rests.
            k.Place(Crate(0.8f), V(-0.45, 1.2, 0.05), -14);
        });

    public static Prop Barrel() =>
        new(k =>
        {
            // The outline swells to 0.445 at mid height, turns in over the rim at 1.14 and drops
            // to 1.09, which leaves the lid sunk inside the staves.
            k.Lathe(
                default,
                14,
                Woods.BareBoards.Tinted(0xFFE8CC),
                [
                    0.35f,
                    0,
                    0.42f,
                    0.28f,
                    0.445f,
                    0.57f,
                    0.42f,
                    0.86f,
                    0.35f,
                    1.14f,
                    0.32f,
                    1.14f,
                    0.32f,
                    1.09f,
                    0,
                    1.09f,
                ]
            );
            // Each hoop gives its foot height and its lower and upper radius, about 0.01 outside
            // the staves there. At 0.06 the barrel is 0.365 wide in radius and the hoop 0.375. A
            // new barrel outline needs new hoops, or they vanish into the wood.
            foreach (
                var (y, low, high) in new[]
                {
                    (0.06f, 0.375f, 0.393f),
                    (0.32f, 0.433f, 0.44f),
                    (0.75f, 0.44f, 0.433f),
                    (1.01f, 0.393f, 0.375f),
                }
            )
                k.Lathe(Up * y, 14, Metals.Iron, [low, 0, high, 0.07f]);
            k.Obstacle(V(0.8, 1.14, 0.8), Surface.Wood);
        });

    public static Prop OilDrum(int paint) =>
        new(k =>
        {
            // The radius steps from 0.35 to 0.375 and back twice, which makes the two rolling
            // ribs, and the last pairs sink the top 0.04 below the rim.
            k.Lathe(
                default,
                14,
                Metals.Enamel.Tinted(paint, 0.5f),
                [
                    0.37,
                    0,
                    0.35,
                    0.04,
                    0.35,
                    0.33,
                    0.375,
                    0.36,
                    0.35,
                    0.39,
                    0.35,
                    0.69,
                    0.375,
                    0.72,
                    0.35,
                    0.75,
                    0.35,
                    1.04,
                    0.37,
                    1.08,
                    0.34,
                    1.08,
                    0.335,
                    1.04,
                    0,
                    1.04,
                ]
            );
            k.Obstacle(V(0.7, 1.08, 0.7), Surface.Metal);
        });

    public static Prop Churn() =>
        new(k =>
        {
            k.Lathe(
                default,
                12,
                Metals.Galvanised,
                [0.26, 0, 0.25, 0.06, 0.25, 0.58, 0.14, 0.76, 0.14, 0.86, 0.19, 0.92, 0, 0.96]
            );
            k.Obstacle(V(0.5, 0.9, 0.5), Surface.Metal);
        });

    public static Prop Trunk(int colour = 0x5C6450) =>
        new(k =>
        {
            k.Box(Up * 0.36f, V(1.3, 0.72, 0.72), Woods.Paint.Tinted(colour, 0.4f), 0.05);
            k.Box(Up * 0.5f, V(1.32, 0.04, 0.74), Metals.Iron);
            k.Box(V(0, 0.46, -0.37), V(0.1, 0.14, 0.03), Metals.Brass);
            foreach (int side in Sides)
                k.Box(V(side * 0.4, 0.365, 0), V(0.08, 0.74, 0.75), Woods.Varnish, 0.05);
            k.Obstacle(V(1.3, 0.72, 0.72), Surface.Wood);
        });

    public static Prop Sacks(int count = 3) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                // Each sack samples the noise at its own random offset; without it they would all
                // have the same lumps.
                var seed = k.Dice.InCube() * 50;
                using var _ = k.At(
                    V((i - (count - 1) / 2f) * 0.62, 0, k.Dice.Spread(0.08f)),
                    0,
                    k.Dice.Range(0f, 10),
                    k.Dice.Spread(8),
                    k.Dice.Range(0.85f, 1.1f)
                );
                k.Patch(
                    10,
                    8,
                    Fabrics.Cloth.Tinted(0xB8A480),
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        var round = Heading(-u * 360);
                        // The skin narrows to a neck near v = 0.9, and only the last row lies
                        // beyond that, where the radius jumps to 0.1 and forms the open frill
                        // above the tie.
                        float girth = v > 0.9f ? 0.1f : 0.04f + 0.32f * Ramp(0.9f, 0.55f, v) * Ramp(-0.3f, 0.15f, v);
                        // The noise is sampled from the direction, not from u, so the first and
                        // last columns get the same value and the seam stays closed.
                        return round
                                * V(1, 1, 0.8)
                                * girth
                                * (0.8f + 0.4f * Pattern.World(round * 1.5f + Up * v * 3 + seed, 1))
                            + Up * (v - 0.04f);
                    }
                );
            }
            k.Obstacle(V(count * 0.62, 0.9, 0.6), Surface.Sand);
        });

    public static Prop Sandbag() =>
        new(k =>
        {
            var seed = k.Dice.InCube() * 50;
            using var _ = k.At(default, k.Dice.Spread(9), k.Dice.Spread(6), k.Dice.Spread(4));
            k.Patch(
                10,
                7,
                Fabrics.Cloth.Tinted(0x948464).Shaded(k.Dice.Range(0.8f, 1.05f)),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    // The Abs matters at v = 1, where the float sine can fall a hair below zero
                    // and Pow would return NaN. The low exponent fattens the bag quickly, and at
                    // the ends plump is zero, leaving a flat seam 0.36 wide.
                    float x = -Cos(v * PI),
                        plump = Pow(Abs(Sin(v * PI)), 0.45f);
                    var p = V(x * 0.39f, Sin(u * Tau) * 0.145f * plump, Cos(u * Tau) * (0.18f + 0.07f * plump));
                    return p * (0.88f + 0.26f * Pattern.World(p * 5 + seed, 1));
                }
            );
        });
}
