using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>
/// The rest of the colliery, out in the storm beyond the headworks' windows: the winding-engine house with a lamp
/// still burning in it, the boiler chimney with its warning light, and the headframe of the next shaft over.
/// </summary>
internal static class Pithead
{
    private static readonly Finish Brick = Masonry.Brick.Tinted(0x6C5448, 0.3f);
    private static readonly Finish Slate = Masonry.Stone.Tinted(0x3C4048, 0.2f);

    public static void Describe(MapBuilder map)
    {
        map.Place(EngineHouse(16, 9, 10), -5, 32, fineness: Fineness.Distant);
        map.Place(Chimney(34), 12, 27, fineness: Fineness.Distant);
        map.Place(EngineHouse(12, 7, 9), -11, -30, yaw: 180, fineness: Fineness.Distant);
        map.Place(NextShaft(), 8, -36, yaw: 20, fineness: Fineness.Distant);
    }

    /// <summary>Brick under a slate roof, its tall windows toward -Z, one of them lit.</summary>
    private static Prop EngineHouse(float width, float height, float depth) =>
        Prop.Dressing(k =>
        {
            k.Box(Up * (height / 2), V(width, height, depth), Brick, 0.05);
            foreach (int side in Sides)
                using (k.At(V(0, height + depth / 4 * 0.6f, side * depth / 4), pitch: side * 31))
                    k.Box(default, V(width + 0.6f, 0.3, depth / 2 / Cos(Radians(31)) + 0.5f), Slate);
            for (float x = -width / 2 + 2; x < width / 2 - 1; x += 3)
            {
                bool lit = x > 0 && x < 3.5f;
                var pane = lit ? Wares.Glow(V(1, 0.6, 0.27) * 0.9f) : Slate.Shaded(0.5f);
                k.Box(V(x, height * 0.55f, -depth / 2 - 0.02f), V(1.3, height * 0.5f, 0.05), pane);
            }
        });

    private static Prop Chimney(float height) =>
        Prop.Dressing(k =>
        {
            k.Lathe(
                default,
                12,
                Brick,
                [1.7, 0, 1.1, height, 1.3, height + 0.5f, 1.3, height + 1.1f, 1, height + 1.2f]
            );
            k.Ball(Up * (height + 1.5f), V(0.3, 0.3, 0.3), Wares.Glow(V(1.4, 0.1, 0.05)));
        });

    private static Prop NextShaft() =>
        new(k =>
        {
            k.Box(Up * 3, V(10, 6, 8), Brick, 0.05);
            using (k.At(Up * 6, scale: 2.4f))
                k.Place(Shaft.Headframe());
        });
}
