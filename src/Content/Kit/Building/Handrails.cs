using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>Rails of bent pipe. Nobody gets over them, and shots pass through.</summary>
public static class Handrails
{
    private const float Height = 1.2f;
    private const float GuardHeight = 3;
    private const float PostSpacing = 1.9f;

    /// <summary>Through the given points of a floor or a stair.</summary>
    public static Prop Along(Finish paint, params Vector3[] points) =>
        new(k =>
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                float length = (to - from).Flat().Length();
                int bays = (int)Ceiling(length / PostSpacing);

                // A rail is lit only where it has a ring of corners: two to a bay, so that ends buried in a wall's
                // shade do not darken the whole span.
                foreach (float height in new[] { Height / 2, Height })
                    k.Tube(
                        [
                            .. Enumerable
                                .Range(0, bays * 2 + 1)
                                .Select(i => Mix(from, to, i / (bays * 2f)) + Up * height),
                        ],
                        0.035,
                        0.035,
                        5,
                        paint
                    );
                for (int post = from == points[0] ? 0 : 1; post <= bays; post++)
                    k.Lathe(
                        Mix(from, to, post / (float)bays),
                        5,
                        paint,
                        [0.07, -0.05, 0.04, 0.12, 0.04, Height - 0.06, 0.07, Height, 0, Height + 0.08],
                        SurfacePass.VertexLit
                    );
                using (k.At((from + to) / 2 + Up * GuardHeight / 2, YawOf(to - from)))
                    k.Barrier(default, V(0.16, GuardHeight + Abs(to.Y - from.Y), length));
            }
        });
}
