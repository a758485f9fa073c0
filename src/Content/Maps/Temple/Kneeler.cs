using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// A pilgrim carved kneeling on a stepped base, facing -Z: sat back on the heels, the body bowed a little, the hooded
/// head bowed further, the hands pressed together before the chin. The sculptors cut the robe in deep pleats that
/// spread where it meets the stone, and let the wide sleeves hang from the forearms; the hood's rim is cut back so
/// that the face lies in its shadow. The three of them are one carving, so they cost no more than one.
/// </summary>
internal static class Kneeler
{
    private const float Plinth = 0.26f;

    /// <summary>How far the head is bowed below the level, in degrees.</summary>
    private const float Bow = 42;

    public static Prop Carved() =>
        new(k =>
        {
            var stone = Stonework.Limestone;
            Base(k);
            k.Patch(52, 16, stone, SurfacePass.Lightmapped, (u, v) => Robe(u, v));
            // The girdle, a plaited cord standing proud of the robe at the waist.
            k.Patch(52, 2, stone.Shaded(0.85f), SurfacePass.VertexLit, (u, v) => Robe(u, Mix(0.52f, 0.57f, v), 1.05f));
            Hood(k, stone);
            foreach (int side in Sides)
            {
                Sleeve(k, side, stone);
                // The soles of the feet, bare under the hem at the back.
                k.Ball(V(side * 0.14, Plinth + 0.06f, 0.44), V(0.08, 0.06, 0.1), stone.Shaded(0.8f));
            }
            Hands(k, stone);
            k.Obstacle(V(1.06, 1.5, 1.26), Surface.Concrete);
        });

    /// <summary>Two steps of ashlar, the upper one chamfered, the lower one worn at its corners.</summary>
    private static void Base(Sketch k)
    {
        k.Box(V(0, 0.09, 0), V(1.06, 0.18, 1.26), Stonework.Ashlar, 0.05);
        k.Box(V(0, 0.22, 0), V(0.92, 0.08, 1.1), Stonework.Bedding, 0.03);
    }

    /// <summary>
    /// A point on the robe, from the hem on the base (<paramref name="v"/> 0) to the neck (1); u runs round it.
    /// Below the lap it is the mass of the folded legs, long from knee to heel; above it the bowed body.
    /// </summary>
    private static Vector3 Robe(float u, float v, float swell = 1)
    {
        float y = Plinth + v * 1.05f;
        float front = Keeper.Along(v, -0.5f, -0.49f, -0.46f, -0.26f, -0.25f, -0.3f, -0.2f);
        float back = Keeper.Along(v, 0.44f, 0.43f, 0.37f, 0.24f, 0.13f, 0.05f, -0.04f);
        float width = Keeper.Along(v, 0.44f, 0.4f, 0.36f, 0.32f, 0.28f, 0.31f, 0.12f);
        // Deep pleats round the folded legs, sharp in the creases and round on the ridges, fading at the waist; lighter
        // falls from the shoulders down the back.
        float skirt = Ramp(0.55f, 0.3f, v) * (0.1f + 0.05f * Ramp(0.12f, 0, v));
        float falls = 0.035f * Ramp(0.55f, 0.75f, v) * Ramp(0.98f, 0.85f, v);
        float crease = Pow(1 - Abs(Sin(u * PI * 13 + v * 1.5f)), 1.5f);
        float folds = swell * (1 - (skirt + falls) * crease);
        var (sin, cos) = SinCos(u * Tau);
        float depth = (back - front) / 2;
        return V(cos * width * folds, y, (front + back) / 2 + sin * depth * folds);
    }

    /// <summary>
    /// The hood, hollow, its opening toward the bowed face: from deep inside (<paramref name="t"/> 0) out along the
    /// lining, over the rolled rim, and back over the crown to the point that falls behind.
    /// </summary>
    private static Vector3 Cowl(float u, float t)
    {
        var (sinBow, cosBow) = SinCos(Radians(Bow));
        var (facing, up) = (V(0, -sinBow, -cosBow), V(0, cosBow, -sinBow));
        var head = V(0, Plinth + 1.16f, -0.2f);
        // The lining runs out to the rim, about 55 degrees off the face, then the outer shell goes back to the nape.
        const float rim = 0.3f;
        float angle = t < rim ? Mix(1.6f, 0.95f, t / rim) : Mix(0.95f, PI, (t - rim) / (1 - rim));
        float reach = t < rim ? Mix(0.72f, 0.86f, Ramp(0, 1, t / rim)) : Mix(0.9f, 1, Ramp(rim, rim + 0.12f, t));
        var (sinA, cosA) = SinCos(angle);
        var (sinU, cosU) = SinCos(u * Tau);
        var round = Right * cosU - up * sinU;
        var direction = facing * cosA + round * sinA;
        // Peaked at the crown, and falling at the nape over the shoulders.
        float peak = 0.12f * Pow(Max(0, Dot(direction, (up - facing).Unit())), 4);
        float fall = 0.5f * Pow(Max(0, Dot(direction, (-up * 0.4f - facing).Unit())), 3);
        return head + direction * V(0.19, 0.21, 0.21) * reach * (1 + peak) + Down() * fall * 0.22f;

        static Vector3 Down() => V(0, -0.8, 0.6);
    }

    private static void Hood(Sketch k, Finish stone)
    {
        k.Patch(20, 5, stone.Shaded(0.35f), SurfacePass.VertexLit, (u, v) => Cowl(u, v * 0.3f));
        k.Patch(20, 12, stone, SurfacePass.Lightmapped, (u, v) => Cowl(u, Mix(0.3f, 1, v)));
        // The face deep in the hood, lost in shadow but for the line of the brow and the nose.
        var (sinBow, cosBow) = SinCos(Radians(Bow));
        var facing = V(0, -sinBow, -cosBow);
        var face = V(0, Plinth + 1.16f, -0.2f) - facing * 0.02f;
        k.Ball(face, V(0.1, 0.12, 0.1), stone.Shaded(0.45f));
        k.Ball(face + facing * 0.09f + V(0, 0.01, 0), V(0.02, 0.04, 0.03), stone.Shaded(0.6f));
    }

    /// <summary>
    /// A wide sleeve from the shoulder down to the elbow and forward to the wrist, hanging deep below the forearm and
    /// turned in at the cuff round the wrist.
    /// </summary>
    private static void Sleeve(Sketch k, int side, Finish stone)
    {
        var (shoulder, elbow, wrist) = (
            V(side * 0.3, Plinth + 0.9, -0.1),
            V(side * 0.38, Plinth + 0.35, -0.26),
            V(side * 0.07, Plinth + 0.74, -0.44)
        );
        k.Patch(
            14,
            12,
            stone,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                // The cuff's turn-in is the last sixth of the way.
                float t = Min(v / 0.84f, 1);
                float turn = Ramp(0.84f, 1, v);
                var along = Mix(Mix(shoulder, elbow, t), Mix(elbow, wrist, t), t);
                var tangent = (Mix(elbow - shoulder, wrist - elbow, t)).Unit();
                var down = (-Up - tangent * Dot(-Up, tangent)).Unit();
                var across = Cross(tangent, down);
                var (sin, cos) = SinCos(u * Tau);
                float width = Mix(0.1f, 0.12f, t);
                float hang = sin > 0 ? Mix(0.1f, 0.24f, t * t) : Mix(0.1f, 0.11f, t);
                float fold = 1 - 0.06f * Abs(Sin(u * PI * 5)) * t;
                var ring = (across * cos * width + down * sin * hang) * fold;
                return along + ring * Mix(1, 0.35f, turn) - tangent * 0.05f * turn;
            }
        );
    }

    /// <summary>The palms pressed flat together, fingers up and leaning out toward the sanctum.</summary>
    private static void Hands(Sketch k, Finish stone)
    {
        foreach (int side in Sides)
        {
            using (k.At(V(side * 0.028, Plinth + 0.86, -0.47), pitch: -28))
                k.Ball(default, V(0.028, 0.1, 0.055), stone);
            k.Tube(
                [V(side * 0.06, Plinth + 0.75, -0.43), V(side * 0.035, Plinth + 0.79, -0.46)],
                0.04,
                0.035,
                6,
                stone
            );
        }
    }
}
