namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>The soft shapes that the renderer itself needs.</summary>
internal static class StockSprites
{
    public static Sprite Halo { get; } =
        Make("Halo", (x, y) => Edge(x, y) * (0.1f + 0.6f / (1 + (x * x + y * y) * 55)) / 0.7f);

    public static Sprite Patch { get; } = Make("Patch", Edge);

    /// <summary>A bright core in a soft sheath, running along v.</summary>
    public static Sprite Beam { get; } = Make("Beam", (x, _) => Edge(x, 0) * (0.45f + 0.55f / (1 + x * x * 30)));

    /// <summary>Light hanging in the air across v, thinning out to nothing at its sides.</summary>
    public static Sprite Shaft { get; } = Make("Shaft", (x, _) => Edge(x, 0) * MathF.Exp(-2.5f * x * x));

    private static float Edge(float x, float y) => MathF.Pow(MathF.Max(1 - x * x - y * y, 0), 2);

    private static Sprite Make(string name, Func<float, float, float> alpha) =>
        new(new Asset<Bitmap>(name, () => Bitmap.Paint(128, 128, (u, v) => new(1, 1, 1, alpha(u * 2 - 1, v * 2 - 1)))));
}
