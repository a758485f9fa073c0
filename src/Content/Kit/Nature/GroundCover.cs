/*
 * Scatters grass tufts and pebbles and shapes single rocks, each as a prop drawn by a callback
 * that takes its random numbers from k. Meadow and Pebbles make a fixed number of attempts and
 * skip those that land on unsuitable ground, so the count is an upper limit and not a yield. They
 * divide the ground at a bareness of 0.5, grass below and stones above. Rock draws one lump and
 * does not consult the terrain.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Nature;

/// <summary>Grass and stones, which follow the lie of the land.</summary>
public static class GroundCover
{
    /// <summary>Tufts in drifts, wherever the ground is grassy and nothing is built.</summary>
    public static Prop Meadow(float radius, int attempts) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < attempts; i++)
            {
                // The square root keeps the spread even over the disc: a draw of 0.25 lands at
                // half the radius, and the inner half holds a quarter of the area.
                var spot = Heading(k.Dice.Range(0f, 360)) * radius * Sqrt(k.Dice.Value);
                float drift = Pattern.World(spot * 0.5f);
                // Comparing with a random threshold frays the edges of a drift: below 0.3 nothing
                // grows, from 0.6 up this test always passes, and between them some tufts do.
                if (
                    drift < k.Dice.Range(0.3f, 0.6f)
                    || k.Terrain.Bareness(k.ToWorld(spot)) > 0.5f
                    || k.Terrain.IsBuiltOn(k.ToWorld(spot))
                )
                    continue;
                // Scaling by the drift makes grass shorter towards the edge of a patch: at 0.4 it
                // is 0.18 to 0.52 m high.
                float height = k.Dice.Range(0.45f, 1.3f) * drift,
                    yaw = k.Dice.Range(0f, 180);
                var finish = ((Finish)Foliage.Grass).Shaded(k.Dice.Range(0.65f, 1));
                // Two upright cards cross at right angles, so a tuft does not vanish when one is
                // seen edge on. They are sunk 0.03 m to hide the foot on uneven ground.
                for (int cross = 0; cross < 2; cross++)
                    k.Card(
                        k.Ground(spot.X, spot.Z) - Up * 0.03f,
                        Heading(yaw + cross * 90) * k.Dice.Range(0.35f, 0.5f),
                        (Up + k.Dice.InCube() * 0.2f) * height,
                        Up,
                        finish,
                        foot: 0.6f
                    );
            }
        });

    /// <summary>Loose stones on bare ground. They keep the foreground crisp where the mud texture blurs.</summary>
    public static Prop Pebbles(float radius, int attempts) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < attempts; i++)
            {
                float x = k.Dice.Spread(radius),
                    z = k.Dice.Spread(radius);
                // Very bare ground, above 0.76, is left without stones too.
                if (k.Terrain.Bareness(k.ToWorld(V(x, 0, z))) is < 0.5f or > 0.76f)
                    continue;
                // Cubing the draw favours small stones: 0.5 gives a scale of about 0.034, against
                // a largest of 0.095.
                using (
                    k.At(
                        k.Ground(x, z),
                        k.Dice.Range(0f, 360),
                        k.Dice.Spread(25),
                        scale: 0.025f + 0.07f * Pow(k.Dice.Value, 3)
                    )
                )
                    k.Lathe(
                        default,
                        5,
                        Masonry.Stone.Tinted(0xE0D4C4),
                        [1.1f, -0.3f, 0.8f, 0.55f, 0, 0.75f],
                        SurfacePass.VertexLit
                    );
            }
        });

    public static Prop Rock(float size) =>
        new(k =>
        {
            // Rocks up to 0.7 add no obstacle. The obstacle is added before the turn and tilt
            // below, so it stays level and square to the prop.
            if (size > 0.7f)
                k.Obstacle(V(1.1, 0.5, 1.1) * size, Surface.Concrete);
            var seed = k.Dice.InCube() * 50;
            using var _ = k.At(default, k.Dice.Range(0f, 360), k.Dice.Spread(15));
            // Noise pushes each point in or out from the origin, and a value of 0.5 leaves it
            // where it is. Dividing by size keeps the lumps in proportion on large and small
            // rocks, and the seed makes them differ.
            k.Box(
                Up * size * 0.1f,
                V(1.3f, 0.75f, 1) * size,
                Masonry.Stone,
                size * 0.2f,
                p => p * (0.45f + 1.1f * Pattern.World(p * (1.8f / size) + seed, 2))
            );
        });
}
