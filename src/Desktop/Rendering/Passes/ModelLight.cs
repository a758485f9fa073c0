namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>The baked light round a model, split into a soft part and one lamp that gives it shape and highlights.</summary>
internal readonly record struct ModelLight(LightCube Soft, Vector3 ToKey, Vector3 Key, Vector3 Rim)
{
    /// <summary>The strength of the fill in utter darkness.</summary>
    private const float LeastFrontal = 0.7f;

    private static readonly Vector3 FillColour = new(0.92f, 1, 1.14f);
    private static readonly Vector3 Luma = new(0.3f, 0.55f, 0.15f);

    /// <summary>
    /// How bright the light on the hands may grow before it is taken ever more softly: about what the lamp over a
    /// table gives. A floodlight trained on a pitch is a few metres over the eye but twenty from the turf it lights, so
    /// that at full strength it would burn a held gun white while the ground still reads as lit at night.
    /// </summary>
    private const float HandsKnee = 2.5f;

    /// <summary>A gun is seen along its left side, which only a lamp from ahead and to the left will make glint.</summary>
    public ModelLight ForHands(View view)
    {
        var key = Key * 1.9f;
        float strongest = MathF.Max(Vector3.Dot(key, Luma), Vector3.Dot(Soft.Up, Luma));
        float keep = strongest > HandsKnee ? HandsKnee * (1 + MathF.Log(strongest / HandsKnee) * 0.3f) / strongest : 1;
        return new(
            Soft * keep,
            (ToKey * 0.3f + view.Forward * 0.36f - view.Right * 0.72f + Vectors.Up * 0.45f).Normalized(),
            key * keep,
            Rim * keep
        );
    }

    public static ModelLight Of(in LightCube cube, View view)
    {
        var average = cube.Average;
        var flow = new Vector3(
            Vector3.Dot(cube.Right - cube.Left, Luma),
            Vector3.Dot(cube.Up - cube.Down, Luma),
            Vector3.Dot(cube.Forward - cube.Back, Luma)
        );

        // Against the light a figure would be a black shape, so a fill from over the viewer's shoulder makes up the lack.
        var shoulder = (Vectors.Up * 0.6f - view.Forward - view.Right * 0.55f).Normalized();
        float frontal = Vector3.Dot(cube.Facing(-view.Forward), Luma);
        var fill = FillColour * (LeastFrontal * LeastFrontal / (LeastFrontal + frontal));
        var hue = average / MathF.Max(Vector3.Dot(average, Luma), 1e-4f);
        var (sunny, shaded) = (Vector3.Max(shoulder, Vector3.Zero), Vector3.Max(-shoulder, Vector3.Zero));
        var soft = new LightCube(
            fill * sunny.X,
            fill * shaded.X,
            fill * sunny.Y,
            fill * shaded.Y,
            fill * sunny.Z,
            fill * shaded.Z
        );
        return new(
            cube * 0.8f + soft + LightCube.Uniform(fill * 0.2f),
            (flow + shoulder * Vector3.Dot(fill, Luma) * 0.5f).Normalized(),
            hue * (flow.Length() * 0.7f) + fill * 0.6f,
            new Vector3(0.6f, 0.85f, 1.15f) + average * 2
        );
    }
}
