/*
 * Grows vegetation in code: each method hands Prop a delegate that draws on the builder k and
 * takes its variation from k.Dice. Wood is made of tubes and lathed profiles, and foliage of flat
 * cards. The bare tree is recursive, its limbs forking down to a depth limit and ending in twig
 * cards, while the fir, bush and skyline are plain loops round the compass.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Nature;

/// <summary>Trees and bushes.</summary>
public static class Trees
{
    /// <summary>
    /// With the default of three forks the recursion draws 1 + 4 + 12 + 36 limbs, and each of the
    /// last 36 carries two twig cards. One more fork adds another 108 limbs, so the cost roughly
    /// triples with each step.
    /// </summary>
    public static Prop Bare(float height, int forks = 3) =>
        new(k =>
        {
            void Limb(Vector3 root, Vector3 heading, float length, float radius, int depth)
            {
                List<Vector3> path = [root];
                for (int i = 0; i < 4; i++)
                {
                    // Every step bends the heading itself, so the children further down fork from
                    // the direction in which the limb ends. The trunk wanders less than its
                    // branches, and the small share of Up draws them all skyward.
                    heading = (heading + k.Dice.InCube() * (depth == 0 ? 0.13f : 0.33f) + Up * 0.07f).Unit();
                    path.Add(path[^1] + heading * length / 4);
                }
                // Twigs are drawn through every other bend: a kink in one that thin never shows.
                k.Tube(
                    depth < 3 ? path : [path[0], path[2], path[4]],
                    radius,
                    radius * 0.6f,
                    depth == 0 ? 9
                        : depth == 1 ? 6
                        : 3,
                    Woods.Bark,
                    depth == 0 ? SurfacePass.Lightmapped : SurfacePass.VertexLit
                );

                var (s, t) = Perpendiculars(heading);
                float turn = k.Dice.Range(0, Tau);
                for (
                    int i = 0;
                    i
                        < (
                            depth == 0 ? 4
                            : depth < forks ? 3
                            : 2
                        );
                    i++, turn += 2.2f
                )
                {
                    var outward = s * Cos(turn) + t * Sin(turn);
                    var branch = (heading + outward * (i == 0 ? 0.25f : k.Dice.Range(0.7f, 1.2f))).Unit();
                    // Integer division puts child 0 on the tip, children 1 and 2 on bend 3, and
                    // the trunk's extra child 3 on bend 2. Child 0 also leans out the least, so it
                    // carries the limb onward.
                    var fork = path[4 - (i + 1) / 2];
                    // A child starts slightly back along its own direction, which buries its butt
                    // in the parent and hides the joint.
                    if (depth < forks)
                        Limb(
                            fork - branch * radius * 0.4f,
                            branch,
                            length * k.Dice.Range(0.62f, 0.85f),
                            radius * (i == 0 ? 0.62f : 0.46f),
                            depth + 1
                        );
                    else
                        k.Card(
                            fork,
                            Cross(branch, outward).Unit() * height * 0.1f,
                            branch * height * 0.2f,
                            Up,
                            Foliage.Twigs.Tinted(0x909090),
                            foot: 0.15f
                        );
                }
            }

            float girth = height * 0.036f;
            k.Lathe(Vector3.Zero, 9, Woods.Bark, [girth * 1.9f, -0.2f, girth * 1.25f, 0.25f, girth * 0.85f, 0.9f]);
            Limb(Vector3.Zero, Up, height * 0.34f, girth, 0);
            k.Obstacle(V(girth * 2, 4, girth * 2), Surface.Wood);
        });

    public static Prop Fir(float height) =>
        new(k =>
        {
            k.Lathe(default, 6, Woods.Bark.Tinted(0x787878), [height * 0.02f, -0.2f, 0.02f, height * 0.5f]);
            // Flat silhouettes fill the heart of the tree, so that a few boughs are enough round the outside.
            for (int i = 0; i < 3; i++)
                k.Card(
                    default,
                    Heading(i * 60) * height * 0.27f,
                    Up * height * 1.04f,
                    Up,
                    Foliage.DistantFir.Tinted(0x707070),
                    tip: 0.05f
                );
            // Successive boughs turn by the golden angle, so the fifty or so of them spread round
            // the trunk without lining up in columns.
            for (float t = 0.2f, yaw = 0; t < 0.85f; t += 0.013f, yaw += 137.5f)
            {
                // For a height of 10 a bough is 2.7 long at the bottom and about 0.8 at the top,
                // before the random factor. The pitch below runs from a droop of some 30 degrees
                // to nearly level.
                float length = ((1 - t) * 0.3f + 0.03f) * height * k.Dice.Range(0.75f, 1.15f);
                Vector3 bough = Heading(yaw, Mix(-32, 12, t * t)),
                    across = Heading(yaw + 90, k.Dice.Spread(50));
                k.Card(
                    Up * (t * height),
                    across * length * 0.45f,
                    bough * length,
                    (bough + Up).Unit(),
                    Foliage.FirBough.Tinted(0x888088),
                    tip: 0.5f
                );
            }
        });

    public static Prop Bush(float height = 2) =>
        new(k =>
        {
            for (int i = 0; i < 5; i++)
                k.Card(
                    -Up * 0.3f,
                    Heading(i * 72 + 90) * height * 0.55f,
                    Heading(i * 72, k.Dice.Range(55f, 80)) * height,
                    Up,
                    Foliage.Twigs,
                    foot: 0.15f
                );
        });

    /// <summary>A ring of flat trees facing its origin; fog does the rest.</summary>
    public static Prop Skyline(float near, float far, int count) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                // Each tree is jittered within its own slice of the circle, so the ring looks
                // irregular but has no large gaps.
                float yaw = (i + k.Dice.Value) * 360 / count;
                var spot = Heading(yaw) * k.Dice.Range(near, far);
                bool fir = k.Dice.Range(0, 4) > 0;
                float height = k.Dice.Range(8f, 16) * (0.6f + Pattern.World(spot * 0.06f));
                k.Card(
                    k.Ground(spot.X, spot.Z) - Up,
                    Heading(yaw + 90) * height * (fir ? 0.3f : 0.5f),
                    Up * height,
                    Up,
                    (fir ? Foliage.DistantFir : Foliage.Twigs).Tinted(0x606060),
                    foot: fir ? 1 : 0.15f,
                    tip: fir ? 0.05f : 1
                );
            }
        });
}
