using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The rest of the city, standing in the flood as far as the rain lets anyone see: blocks like these, and the office
/// towers behind them with a window lit here and there by whoever is still holding out.
/// </summary>
internal static class Skyline
{
    private static readonly Finish Dark = Wares.Glow(V(0.02, 0.026, 0.03));
    private static readonly Finish Silt = Wares.Glow(V(0.035, 0.04, 0.035));
    private static readonly Vector3 Lamplight = V(0.9, 0.6, 0.3);

    public static Prop Towers() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 70; i++)
            {
                float bearing = k.Dice.Range(0, 360f),
                    distance = Mix(60, 260, Sqrt(k.Dice.Value));
                var foot = Heading(bearing) * distance;
                if (Abs(foot.X) < 52 && Abs(foot.Z) < 24)
                    continue;
                float height = distance < 110 ? k.Dice.Range(8, 22) : k.Dice.Range(20, 40) + k.Dice.Value * 70;
                k.Place(Tower(k.Dice.Range(12, 26), k.Dice.Range(12, 26), height), foot, k.Dice.Range(0, 4) * 90);
            }
        });

    private static Prop Tower(float width, float depth, float height) =>
        Prop.Dressing(k =>
        {
            k.Box(Up * (height / 2 - 1), V(width, height + 2, depth), Dark);
            k.Box(Up * 0.9f, V(width + 0.05f, 1.8f, depth + 0.05f), Silt);
            if (k.Dice.OneIn(3))
                k.Box(V(k.Dice.Spread(width / 4), height + 1.6f, k.Dice.Spread(depth / 4)), V(2.6, 3.2, 2.6), Dark);
            for (int face = 0; face < 4; face++)
            {
                float across = face % 2 == 0 ? width : depth,
                    off = (face % 2 == 0 ? depth : width) / 2 + 0.03f;
                using var _ = k.At(default, face * 90);
                for (float y = 3; y < height - 2; y += 3.6f)
                {
                    if (k.Dice.OneIn(9))
                        k.Pane(
                            V(k.Dice.Spread(across / 2 - 1.5f), y, -off),
                            1.4,
                            1.8,
                            Lamplight * k.Dice.Range(0.4f, 1)
                        );
                }
            }
        });
}
