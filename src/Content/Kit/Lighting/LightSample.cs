namespace PaleTide.Content.Kit.Lighting;

/// <summary>The light that arrives at a point.</summary>
/// <param name="Flow">The sum of its directions, weighted by brightness.</param>
/// <param name="Sky">How much of the sky is in sight.</param>
/// <param name="Open">Falls toward 0 in corners.</param>
internal readonly record struct LightSample(Vector3 Colour, Vector3 Flow, float Sky = 0, float Open = 0)
{
    public static LightSample operator +(in LightSample a, in LightSample b) =>
        new(a.Colour + b.Colour, a.Flow + b.Flow, a.Sky + b.Sky, a.Open + b.Open);

    public static LightSample operator *(in LightSample a, float k) =>
        new(a.Colour * k, a.Flow * k, a.Sky * k, a.Open * k);
}

/// <summary>
/// Light straight from the moon and lamps, kept for a whole map in the half precision that the lightmap itself keeps.
/// It sees no sky and no corners, so its colour and flow are all of it.
/// </summary>
internal readonly struct DirectLight(in LightSample sample)
{
    private readonly Half red = (Half)sample.Colour.X,
        green = (Half)sample.Colour.Y,
        blue = (Half)sample.Colour.Z;
    private readonly Half x = (Half)sample.Flow.X,
        y = (Half)sample.Flow.Y,
        z = (Half)sample.Flow.Z;

    public LightSample Sample => new(new((float)red, (float)green, (float)blue), new((float)x, (float)y, (float)z));
}
