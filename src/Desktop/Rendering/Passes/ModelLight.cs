namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>The baked light round a model, split into a soft part and one lamp that gives it shape and highlights.</summary>
internal readonly record struct ModelLight(LightCube Soft, Vector3 ToKey, Vector3 Key, Vector3 Rim)
{
    /// <summary>Models are lit a little more than the place, and never less than this, so that they always read.</summary>
    private static readonly Vector3 Least = new(0.1f, 0.115f, 0.14f);

    private static readonly Vector3 Luma = new(0.3f, 0.55f, 0.15f);

    public static ModelLight Of(in LightCube cube, View view)
    {
        var average = cube.Average;
        var flow = new Vector3(
            Vector3.Dot(cube.Right - cube.Left, Luma),
            Vector3.Dot(cube.Up - cube.Down, Luma),
            Vector3.Dot(cube.Forward - cube.Back, Luma)
        );

        // Where the light has no direction of its own, it comes from over the viewer's shoulder.
        var lift = Vector3.Max(Least - average * 0.35f, Least * 0.35f);
        var shoulder = (Vectors.Up * 0.8f - view.Forward * 0.7f - view.Right * 0.5f) * Vector3.Dot(lift, Luma);
        var hue = average / MathF.Max(Vector3.Dot(average, Luma), 1e-4f);
        return new(
            cube * 0.7f + LightCube.Uniform(lift * 0.6f),
            (flow + shoulder * 1.5f).Normalized(),
            hue * (flow.Length() * 0.75f) + lift * 2.2f,
            new Vector3(0.5f, 0.7f, 0.95f) + average
        );
    }
}
