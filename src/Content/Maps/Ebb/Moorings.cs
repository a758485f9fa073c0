using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>
/// What the water hid and the ebb showed: the mooring posts and their chains, the sinkers the boats rode to, a lost
/// anchor, tyres, and the bones of a boat nobody came back for.
/// </summary>
internal static class Moorings
{
    // Enamel gone to rust, rather than a rust of its own, so that the harbour's ironwork draws as one.
    private static readonly Finish Rusted = Metals.Enamel.Tinted(0x6C5040, 0.75f);
    private static readonly Finish Piling = Woods.Timber.Tinted(0x4C4438, 0.5f);
    private static readonly Finish Barnacles = Masonry.Stone.Tinted(0xA8A494, 0.2f);
    private static readonly Finish Weed = Foliage.FirBough.Tinted(0x8C8C50);

    /// <summary>A tarred pile driven into the bed, leaning a little, crusted with barnacles as high as the tide reached.</summary>
    public static Prop Post(float height) =>
        new(k =>
        {
            float lean = k.Dice.Spread(5);
            k.Obstacle(V(0.4, height, 0.4), Surface.Wood);
            using var _ = k.At(default, k.Dice.Range(0f, 90), roll: lean);
            k.Box(Up * (height / 2 - 0.5f), V(0.32, height + 1, 0.32), Piling, 0.03);
            k.Box(Up * 0.6f, V(0.36, 1.2, 0.36), Barnacles, 0.05);
            k.Box(Up * (height - 0.35f), V(0.35, 0.08, 0.35), Rusted);
            k.Lathe(Up * height, 6, Piling, [0.16, 0, 0.1, 0.08, 0, 0.1]);
            Fringe(k, 0.2f, 0.9f);
        });

    /// <summary>A chain lying slack across the bed through the given points, following the ground.</summary>
    public static Prop Chain(params (float X, float Z)[] path) =>
        Prop.Dressing(k =>
        {
            int link = 0;
            for (int leg = 1; leg < path.Length; leg++)
            {
                var (from, to) = (V(path[leg - 1].X, 0, path[leg - 1].Z), V(path[leg].X, 0, path[leg].Z));
                float length = Vector3.Distance(from, to),
                    yaw = YawOf(to - from);
                for (float along = 0; along < length; along += 0.2f, link++)
                {
                    var at = Vector3.Lerp(from, to, along / length);
                    var ground = k.Ground(at.X, at.Z + 0.12f * Sin(along * 0.9f));
                    // Each link a bar, lying flat and standing up by turns: at a step's distance it reads as chain,
                    // and a harbour's worth of it costs no more than a boat.
                    using var _ = k.At(ground + Up * 0.03f, yaw);
                    k.Box(default, link % 2 == 0 ? V(0.11, 0.03, 0.21) : V(0.03, 0.1, 0.21), Rusted);
                }
            }
        });

    /// <summary>A block of concrete the tide has half buried, with the iron eye that a boat's chain was shackled to.</summary>
    public static Prop Sinker() =>
        new(k =>
        {
            k.Obstacle(V(1, 0.4, 1), Surface.Concrete);
            using var _ = k.At(default, k.Dice.Range(0f, 90), pitch: k.Dice.Spread(6));
            k.Box(Up * 0.12f, V(0.95, 0.5, 0.95), Masonry.Stone.Tinted(0x9C9888, 0.2f), 0.06);
            using (k.At(Up * 0.42f, pitch: 90))
                k.Hoop(default, 0.12, 0.03, Rusted);
            Fringe(k, 0.55f, 0.5f);
        });

    /// <summary>A fisherman's anchor lying on its side along X, one fluke dug in and its stock across the sand.</summary>
    public static Prop Anchor() =>
        new(k =>
        {
            k.Obstacle(V(2, 0.5, 1.2), Surface.Metal);
            k.Beam(V(-1, 0.12, 0), V(0.9, 0.1, 0), 0.09, 0.09, Rusted);
            k.Beam(V(0.75, 0.06, -0.6), V(0.75, 0.1, 0.6), 0.08, 0.08, Rusted);
            k.Hoop(V(1.05, 0.05, 0), 0.14, 0.03, Rusted);
            foreach (int side in Sides)
            {
                var tip = V(-0.55, 0.35 + side * 0.25, side * 0.7);
                k.Tube([V(-1, 0.12, 0), V(-0.95, 0.15 + side * 0.1, side * 0.35), tip], 0.06, 0.045, 5, Rusted);
                using (k.Between(tip, tip + V(0.35, 0.1, side * 0.1)))
                    k.Box(default, V(0.28, 0.03, 0.3), Rusted);
            }
        });

    /// <summary>A lorry tyre lying flat, half full of silt.</summary>
    public static Prop Tyre() =>
        Prop.Dressing(k =>
        {
            k.Lathe(
                Up * 0.02f,
                8,
                Wares.Rubber,
                [0.3, 0, 0.52, 0.02, 0.55, 0.12, 0.5, 0.22, 0.3, 0.2],
                SurfacePass.VertexLit
            );
            k.Lathe(Up * 0.1f, 8, Seaside.Wrack, [0, 0, 0.32, 0], SurfacePass.VertexLit);
        });

    /// <summary>The ribs and keel of a boat left to rot where she lay, heeled over and sunk to her bilge in the bed.</summary>
    public static Prop Wreck(float length) =>
        new(k =>
        {
            k.Obstacle(V(length * 0.3f, 0.8, length * 0.9f), Surface.Wood);
            using (k.At(Up * -0.5f, roll: 24))
                k.Place(Boats.Ribs(length, Woods.Timber.Tinted(0x5C5448, 0.5f)));
            for (int i = 0; i < 7; i++)
            {
                var at = V(k.Dice.Spread(length * 0.25f), 0.04, k.Dice.Spread(length * 0.45f));
                using var _ = k.At(at, k.Dice.Range(0f, 360), roll: k.Dice.Spread(8));
                k.Box(default, V(k.Dice.Range(0.6f, 1.8f), 0.04, 0.16), Woods.BareWeatherboard.Tinted(0x7C7468));
            }
            Fringe(k, length * 0.3f, 0.6f);
        });

    /// <summary>Weed caught round the foot of something, in a ring of this radius.</summary>
    private static void Fringe(Sketch k, float radius, float length)
    {
        for (int strand = 0; strand < 9; strand++)
        {
            float yaw = strand * 40 + k.Dice.Spread(15);
            k.Card(
                Heading(yaw) * radius + Up * 0.05f,
                Heading(yaw + 90) * 0.3f,
                Heading(yaw + k.Dice.Spread(30), 4) * length,
                Up,
                Weed,
                tip: 0.5f
            );
        }
    }
}
