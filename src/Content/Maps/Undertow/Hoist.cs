using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>
/// What hangs in the well where a floor let it go, so that no two floors look down the same well: each hangs from its
/// origin under the ceiling, clear of the rising mains.
/// </summary>
internal static class Hoist
{
    /// <summary>
    /// A girder that broke from the floor above and was caught by the hoist's chain as it fell: hanging steeply along X,
    /// its lower end just above the floor it would have gone through.
    /// </summary>
    public static Prop CaughtGirder() =>
        Prop.Dressing(k =>
        {
            var (top, bottom) = (V(-2.45, -1.1, 0), V(2.45, -3.9, 0));
            using (k.Between(top, bottom))
            {
                float length = top.DistanceTo(bottom);
                k.Box(default, V(0.05, 0.42, length), Metals.Rust);
                foreach (int side in Sides)
                    k.Box(V(0, side * 0.21, 0), V(0.3, 0.04, length), Metals.Rust);
                // Where it tore from its seat: the end plate still bolted on, bent.
                using (k.At(V(0, 0, length / 2), pitch: 18))
                    k.Box(default, V(0.34, 0.5, 0.03), Metals.Iron);
            }
            k.Place(Plant.Chain(0.95f), top with { Y = 0 });
        });

    /// <summary>The goods cage, stopped between floors with its last load in it, on four chains to a ring.</summary>
    public static Prop Cage() =>
        Prop.Dressing(k =>
        {
            const float Half = 1.1f,
                Top = -1,
                Bottom = -3.6f;
            var iron = Metals.Rust.Tinted(0x8C5030, 0.5f);
            foreach (var (x, z) in Quadrants)
            {
                k.Box(V(x * Half, (Top + Bottom) / 2, z * Half), V(0.08, Top - Bottom, 0.08), iron);
                k.Tube([V(x * Half, Top, z * Half), V(0, Top + 0.6f, 0)], 0.015, 0.015, 3, Metals.Iron);
            }
            foreach (float y in new[] { Top, Bottom, (Top + Bottom) / 2 })
            foreach (int side in Sides)
            {
                k.Box(V(side * Half, y, 0), V(0.07, 0.07, Half * 2), iron);
                k.Box(V(0, y, side * Half), V(Half * 2, 0.07, 0.07), iron);
            }
            k.Box(Up * (Bottom + 0.03f), V(Half * 2, 0.06, Half * 2), Metals.Iron);
            var mesh = Metals.Netting.Tinted(0x786858);
            foreach (int side in Sides)
            {
                k.Card(V(side * Half, Bottom, 0), Forward * Half, Up * (Top - Bottom), Right * side, mesh);
                k.Card(V(0, Bottom, side * Half), Right * Half, Up * (Top - Bottom), Forward * side, mesh);
            }
            k.Place(Containers.Crate(0.8f), V(-0.45, Bottom + 0.06f, -0.35), 8);
            k.Place(Containers.Crate(0.7f), V(0.4, Bottom + 0.06f, 0.3), -20);
            k.Place(Containers.Sacks(2), V(-0.35, Bottom + 0.06f, 0.5));
            k.Place(Plant.Chain(0.4f), default);
        });

    /// <summary>Feeds strung across the well from one lip to the other, each sagging its own way.</summary>
    public static Prop Festoon(params (Vector3 From, Vector3 To)[] spans) =>
        Prop.Dressing(k =>
        {
            foreach (var (index, (from, to)) in spans.Index())
            {
                float sag = 0.9f + index % 3 * 0.55f;
                k.Tube(
                    Curves.Sagging(from, to, sag, 16),
                    0.035,
                    0.035,
                    5,
                    index % 2 == 0 ? Wares.Rubber : Fabrics.Cloth.Tinted(0x3C3428, 0.3f)
                );
            }
        });
}
