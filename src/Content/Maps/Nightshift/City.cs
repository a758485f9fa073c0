using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// All that the windows look out on: towers where a few floors are still lit, and the streets far below, with the
/// lamps still burning along them. None of it is reached, and all of it shines by itself.
/// </summary>
internal static class City
{
    /// <summary>Eight bays of windows by five storeys, 3.6 m to a bay and 4.2 m to a storey.</summary>
    public static readonly Covering Facade = new(28.8f, FacadeAt);

    /// <summary>A block 96 m square, with the lamps of its streets and the odd abandoned car.</summary>
    public static readonly Covering Streets = new(96, StreetsAt);

    private static readonly Finish Curtain = new(Facade, V(1, 1, 1), 0);
    private static readonly Finish Night = new(Streets, V(1, 1, 1), 0);

    /// <summary>The towers round about, from <paramref name="near"/> to <paramref name="far"/> metres.</summary>
    public static Prop Skyline(float near, float far, int count, Func<Vector3, bool> keepsClear) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < count; i++)
            {
                float bearing = k.Dice.Range(0, 360f),
                    distance = Mix(near, far, Sqrt(k.Dice.Value));
                var foot = Heading(bearing) * distance;
                if (keepsClear(foot))
                    continue;
                float height = k.Dice.Range(18, 40) + k.Dice.Value * k.Dice.Value * 120;
                k.Place(
                    Tower(k.Dice.Range(16, 34), k.Dice.Range(16, 34), height),
                    foot,
                    k.Dice.Range(0, 4) * 90 + k.Dice.Spread(8)
                );
            }
            k.Patch(1, 1, Night, SurfacePass.Emissive, (u, v) => V((u - 0.5) * far * 2.4, 0.05, (0.5 - v) * far * 2.4));
        });

    /// <summary>One tower of lit and dark windows, standing on its foot.</summary>
    public static Prop Tower(float width, float depth, float height) =>
        Prop.Dressing(k =>
        {
            var half = V(width / 2, 0, depth / 2);
            Vector3[] corners =
            [
                V(-half.X, 0, -half.Z),
                V(half.X, 0, -half.Z),
                V(half.X, 0, half.Z),
                V(-half.X, 0, half.Z),
            ];
            for (int side = 0; side < 4; side++)
            {
                var (left, right) = (corners[side], corners[(side + 1) % 4]);
                k.Patch(1, 1, Curtain, SurfacePass.Emissive, (u, v) => Vector3.Lerp(left, right, u) + Up * height * v);
            }
            k.Box(Up * (height + 0.6f), V(width + 0.4, 1.2, depth + 0.4), Metals.Enamel.Tinted(0x202428, 0), 0);
            if (height > 70)
                k.Pane(V(0, height + 3.4, 0), 0.6, 0.6, V(3, 0.2, 0.1));
        });

    private static Texel FacadeAt(float u, float v)
    {
        float x = u * 8,
            y = v * 5;
        var (bay, storey) = ((int)x, (int)y);
        float frame = Min(0.5f - Abs(Fract(x) - 0.5f), (0.5f - Abs(Fract(y) - 0.5f)) * 0.9f);
        float glass = Ramp(0.06f, 0.1f, frame);
        // Whole floors stay lit together, as they are left on a timer; a few single offices burn on their own.
        float floorLit = Hash(storey, 0, 501),
            roomLit = Hash(bay / 2, storey, 502);
        var lit =
            floorLit > 0.82f ? Rgb(0xB8C8D0) * (0.55f + 0.3f * roomLit)
            : roomLit > 0.85f ? Rgb(0xE0B070) * 0.8f
            : Grey(0);
        var dark = Mix(Rgb(0x0C1016), Rgb(0x1C2430), Fractal(u, v, 8, 5, 503, 2));
        var pane = lit == Grey(0) ? dark : lit * (0.85f + 0.3f * Fractal(u, v, 32, 20, 504, 2)) + dark;
        return new(Mix(Rgb(0x06080A), pane, glass), 0, 0);
    }

    private static Texel StreetsAt(float u, float v)
    {
        const float Road = 0.12f;
        float x = Fract(u) - 0.5f,
            y = Fract(v) - 0.5f;
        float road = Max(Ramp(Road, Road - 0.01f, Abs(x) * 2), Ramp(Road, Road - 0.01f, Abs(y) * 2));
        float asphalt = Fractal(u, v, 40, 40, 505, 3);
        var ground = Mix(Rgb(0x08090A), Rgb(0x101214), asphalt);
        // Lamps along both kerbs, every 12 m, pooling orange on the road.
        float along = Max(Ramp(0.35f, 0, Abs(Fract(v * 8) - 0.5f)), Ramp(0.35f, 0, Abs(Fract(u * 8) - 0.5f)));
        float kerb = Min(Abs(Abs(x * 2) - Road * 0.9f), Abs(Abs(y * 2) - Road * 0.9f));
        float lamp = Ramp(0.012f, 0.002f, kerb) * Ramp(0.7f, 0.95f, along);
        float pool = Ramp(0.05f, 0, kerb) * along * road;
        var light = Rgb(0xFF9840) * (lamp * 3 + pool * 0.35f);
        float car = Ramp(0.55f, 0.56f, Hash((int)(u * 48), (int)(v * 48), 506)) * road * 0.5f;
        return new(Mix(ground, Rgb(0x1C1C1E), road * 0.6f) + light + Rgb(0x402018) * car, 0, 0);
    }
}
