using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>The fittings of a small club's ground: masts of lamps, goals, dugouts and the seats of the stand.</summary>
internal static class Stadium
{
    public const float GoalWidth = 7.4f;
    public const float GoalHeight = 2.7f;

    /// <summary>A lattice mast with a bank of lamps on top, turned down toward -Z. Nobody can get near its foot.</summary>
    public static Prop Floodlight(float height, float power = 130) =>
        new(k =>
        {
            k.Obstacle(V(1.6, 3, 1.6), Surface.Metal);
            k.Box(Up * 0.3f, V(1.7, 0.6, 1.7), Masonry.Concrete, 0.04);
            var legs = Quadrants.Select(q =>
                (Foot: V(q.X * 0.7, 0.6, q.Z * 0.7), Top: V(q.X * 0.3, height, q.Z * 0.3))
            );
            foreach (var (foot, top) in legs)
                k.Tube([foot, top], 0.07, 0.05, 5, Metals.Galvanised, SurfacePass.VertexLit);
            var corners = legs.ToArray();
            for (float y = 0.6f; y < height - 1; y += 2.2f)
            {
                float t = (y - 0.6f) / height,
                    next = (y + 1.6f) / height;
                for (int side = 0; side < 4; side++)
                {
                    var (a, b) = (corners[side], corners[(side + 1) % 4]);
                    k.Tube([Mix(a.Foot, a.Top, t), Mix(b.Foot, b.Top, next)], 0.025, 0.025, 3, Metals.Galvanised);
                    k.Tube([Mix(a.Foot, a.Top, t), Mix(b.Foot, b.Top, t)], 0.02, 0.02, 3, Metals.Galvanised);
                }
            }
            for (int rung = 0; rung * 0.4f < height - 1; rung++)
                k.Tube([V(-0.2, 1 + rung * 0.4, -0.36), V(0.2, 1 + rung * 0.4, -0.36)], 0.012, 0.012, 3, Metals.Iron);

            // Well out in front of the lattice, whose bars would otherwise throw shadows the size of the pitch. This is the
            // spill that reaches the whole ground, enough to aim by in the corners and behind the hoardings; the pools
            // where the lamps are trained are what light the game.
            k.Light(V(0, height + 0.2, -3), Ground.Halide * power, 100, downward: 0.5f);
            using var _ = k.At(Up * (height + 0.9f), pitch: 28);
            k.Light(V(0, 0, -0.8), Ground.Halide * 2, 1, halo: 9);
            k.Box(Forward * 0.2f, V(4.4, 3.2, 0.3), Metals.Iron, 0.02);
            for (int row = 0; row < 3; row++)
            for (int column = 0; column < 4; column++)
            {
                var at = V(column * 1.05 - 1.575, row * 1 - 1, -0.05);
                k.Box(at + Forward * 0.1f, V(0.92, 0.86, 0.26), Metals.Galvanised, 0.02);
                var lit = row == 2 && column == 0 ? V(0.2, 0.22, 0.25) : Ground.Halide * 9;
                k.Box(at - Forward * 0.04f, V(0.78, 0.72, 0.02), Wares.Glow(lit));
            }
        });

    /// <summary>
    /// Where a floodlight's lamps are trained: a pool of its light on the turf, bright under its middle and soft at its
    /// edge some 9 m out, beyond which the pitch falls back to the masts' spill. The pools must not overlap much, or
    /// they wash the turf to one even green again.
    /// </summary>
    public static Prop Pool(float height = 10, float power = 1200, float range = 16) =>
        new(k => k.Light(Up * height, Ground.Halide * power, range, downward: 1));

    /// <summary>Posts and net, with the mouth toward -Z.</summary>
    public static Prop Goal() =>
        new(k =>
        {
            const float Depth = 2.2f;
            var (w, h) = (GoalWidth / 2, GoalHeight);
            foreach (int side in Sides)
            {
                k.Tube([V(side * w, 0, 0), V(side * w, h, 0)], 0.065, 0.065, 8, Ground.WhiteSteel);
                k.Tube(
                    [V(side * w, h, 0), V(side * w, h * 0.8, Depth * 0.5), V(side * w, 0, Depth)],
                    0.025,
                    0.025,
                    4,
                    Metals.Galvanised
                );
                k.Solid(V(side * w, h / 2, 0), V(0.14, h, 0.14), Surface.Metal);
                k.Card(V(side * w, 0, Depth / 2), V(0, 0, Depth / 2), Up * h, Right * -side, Metals.Netting);
            }
            k.Tube([V(-w, h, 0), V(w, h, 0)], 0.065, 0.065, 8, Ground.WhiteSteel);
            k.Tube([V(-w, 0, Depth), V(w, 0, Depth)], 0.025, 0.025, 4, Metals.Galvanised);
            k.Card(V(0, 0, Depth), V(w, 0, 0), Up * h * 0.8f, -Forward, Metals.Netting);
            k.Patch(
                1,
                1,
                Metals.Netting,
                SurfacePass.Cutout,
                (u, v) => V((u * 2 - 1) * w, h - v * h * 0.2f, v * Depth * 0.5)
            );
        });

    /// <summary>A bench for the coaches under a curved roof, open toward -Z.</summary>
    public static Prop Dugout(float length = 6) =>
        new(k =>
        {
            k.Obstacle(V(length, 2.4, 1.8), Surface.Concrete);
            // A low wall of block, and above it the club's sheeting on a frame of white tubes.
            k.Box(V(0, 0.6, 0.85), V(length, 1.2, 0.2), Ground.Block, 0.02);
            k.Box(V(0, 1.8, 0.88), V(length - 0.1, 1.2, 0.05), Ground.ClubPaint);
            foreach (int side in Sides)
            {
                k.Box(V(side * length / 2, 0.6, 0.1), V(0.16, 1.2, 1.6), Ground.Block, 0.02);
                k.Box(V(side * length / 2, 1.8, 0.3), V(0.05, 1.2, 1.1), Ground.ClubPaint);
                foreach (float z in new[] { -0.75f, 0.9f })
                    k.Tube(
                        [V(side * length / 2, 0, z), V(side * length / 2, 2.5, z)],
                        0.05,
                        0.05,
                        6,
                        Ground.WhiteSteel
                    );
            }
            k.Patch(
                10,
                2,
                Ground.ClubPaint,
                SurfacePass.Lightmapped,
                (u, v) => V((v * 2 - 1) * length / 2, 2.3 + Sin(u * PI) * 0.35, 0.95 - u * 2.2)
            );
            k.Roof(V(0, 2.475, -0.15), V(length, 0.35, 2.2), Surface.Metal);
            k.Box(V(0, 0.45, 0.45), V(length - 0.4, 0.08, 0.5), Woods.Varnish, 0.02);
            for (float x = 0.5f - length / 2; x < length / 2 - 0.3f; x += 0.55f)
                k.Box(V(x, 0.62, 0.6), V(0.44, 0.4, 0.06), Ground.ClubPaint.Shaded(k.Dice.Range(0.8f, 1.1f)), 0.02);
            k.Box(V(length / 2 - 1, 0.75, 0.5), V(0.4, 0.5, 0.3), Wares.Rubber, 0.04);
        });

    /// <summary>
    /// Rows of seats that rise toward +Z over whatever stands below, under a roof on columns. The front edge is at the
    /// origin, and the rows begin at <paramref name="rise"/>.
    /// </summary>
    public static Prop Grandstand(float width, float depth, float rise) =>
        new(k =>
        {
            const float Tread = 0.9f,
                Riser = 0.42f;
            int rows = (int)(depth / Tread);
            var block = Masonry.Concrete.Tinted(0xC0BCB0, 0.4f);
            k.Box(V(0, rise - 0.2, depth / 2), V(width - 0.1, 0.4, depth), block);
            for (int row = 0; row < rows; row++)
            {
                var (y, z) = (rise + row * Riser, row * Tread);
                k.Box(V(0, y + Riser / 2, z + Tread / 2 + Tread * 0.5), V(width - 0.1, Riser, Tread * 2), block);
                for (float x = 0.4f - width / 2; x < width / 2 - 0.3f; x += 0.6f)
                {
                    int gap = (int)((x + width / 2) / 8);
                    if (Abs(x + width / 2 - gap * 8) < 0.7f || k.Dice.OneIn(7))
                        continue;
                    var seat = (row + gap) % 5 == 0 ? Ground.GoldPaint : Ground.ClubPaint;
                    var shade = seat.Shaded(k.Dice.Range(0.7f, 1.1f));
                    k.Box(V(x, y + Riser + 0.22, z + Tread * 0.35), V(0.46, 0.06, 0.42), shade);
                    k.Box(V(x, y + Riser + 0.45, z + Tread * 0.58), V(0.46, 0.44, 0.05), shade);
                }
            }
            float top = rise + rows * Riser;
            var roof = Metals.Corrugated.Tinted(0x9CA4A0, 0.5f);
            k.Box(
                V(0, (rise + top + 3.6f) / 2, depth + 0.3),
                V(width - 0.2, top + 4.4f - rise, 0.4),
                Masonry.Brick.Tinted(0xA89888, 0.3f)
            );
            foreach (int side in Sides)
                k.Panel(
                    V(side * (width / 2 + 0.05), rise - 0.1, side < 0 ? depth + 0.5 : -0.3),
                    V(0, 0, side < 0 ? -depth - 0.8 : depth + 0.8),
                    Up * (top + 4.1f - rise),
                    Masonry.Brick.Tinted(0xA89888, 0.3f)
                );
            using (k.At(V(0, top + 4.2, depth / 2 - 1), pitch: -6))
            {
                k.Box(default, V(width + 1, 0.2, depth + 3), roof);
                k.Roof(default, V(width + 1, 0.2, depth + 3), Surface.Metal);
            }
            k.Box(V(0, top + 3.7, -2.3), V(width + 1, 0.7, 0.2), Ground.ClubPaint, 0.02);
            k.Box(V(0, top + 3.72, -2.41), V(width * 0.3, 0.34, 0.02), Ground.GoldPaint);
            for (float x = -width / 2 + 0.5f; x <= width / 2; x += width / 4 - 0.25f)
                k.Tube([V(x, rise, 0.3), V(x, top + 4.1, 0.3)], 0.13, 0.12, 8, Ground.WhiteSteel);
            for (float x = -width / 2 + 4; x < width / 2; x += 8)
                k.Place(Lamps.Pendant(0.4f, 40, 30, Ground.Halide, halo: 1.6f), V(x, top + 3.9, 1.2));
        });

    /// <summary>A ball on a post in a yard, for the keeper's boys.</summary>
    public static Prop Hoop() =>
        new(k =>
        {
            k.Obstacle(V(0.4, 3, 0.4), Surface.Metal);
            k.Tube([default, Up * 3.4f, V(0, 3.6, -0.7)], 0.06, 0.06, 6, Metals.Iron);
            k.Box(V(0, 3.7, -0.75), V(1.8, 1.1, 0.05), Ground.WhiteSteel.Shaded(0.85f), 0.01);
            k.Box(V(0, 3.55, -0.78), V(0.6, 0.45, 0.01), Ground.ClubPaint);
            k.Hoop(V(0, 3.3, -1.05), 0.24, 0.018, Metals.Enamel.Tinted(0xC84820, 0.3f));
            k.Card(V(0, 3.0, -1.05), V(0.22, 0, 0), Up * 0.3f, -Forward, Metals.Netting);
        });
}
