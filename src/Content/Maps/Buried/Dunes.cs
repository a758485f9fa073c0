/*
 * Scatters grass over a disc by drawing random spots and dropping those that fail a noise pattern,
 * lie on bare terrain or are built on. A dropped spot is not tried again, so attempts is only an
 * upper limit on the tufts.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>What grows on the hill: stiff pale grass that holds the sand together where nobody walks.</summary>
internal static class Dunes
{
    private static readonly Finish Marram = Foliage.Grass.Tinted(0xC8B888, 0);

    /// <summary>Tufts, thinning out along the paths and away from anything built.</summary>
    public static Prop Grass(float radius, int attempts) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < attempts; i++)
            {
                // The square root spreads spots evenly instead of crowding the centre: a draw of
                // 0.25 lands at half the radius.
                var spot = Heading(k.Dice.Range(0f, 360)) * radius * Sqrt(k.Dice.Value);
                float drift = Pattern.World(spot * 0.35f + V(4, 0, 9));
                // The threshold is redrawn for each spot, so clumps fray at their edges: a drift
                // under 0.35 never passes, one of 0.5 about half the time.
                if (
                    drift < k.Dice.Range(0.35f, 0.65f)
                    || k.Terrain.Bareness(k.ToWorld(spot)) > 0.45f
                    || k.Terrain.IsBuiltOn(k.ToWorld(spot))
                )
                    continue;
                float height = k.Dice.Range(0.5f, 1.1f) * drift,
                    yaw = k.Dice.Range(0f, 180);
                var finish = Marram.Shaded(k.Dice.Range(0.6f, 1));
                var lean = V(0.35, 0, 0.1) + k.Dice.InCube() * 0.15f;
                for (int cross = 0; cross < 3; cross++)
                    k.Card(
                        k.Ground(spot.X, spot.Z) - Up * 0.03f,
                        Heading(yaw + cross * 60) * k.Dice.Range(0.18f, 0.3f),
                        (Up + lean) * height,
                        Up,
                        finish,
                        foot: 0.8f,
                        tip: 0.3f
                    );
            }
        });
}
