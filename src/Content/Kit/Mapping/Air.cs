namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// The haze over a map, which takes its colour from the sky: how thick it is in the distance and on the ground, and
/// how bright the picture is developed. What is left out stays as the engine has it.
/// </summary>
public sealed record Air(
    float? FogDensity = null,
    float? MistDensity = null,
    float? MistLevel = null,
    float? Exposure = null
)
{
    public Atmosphere Under(Sky sky)
    {
        var atmosphere = new Atmosphere { Sky = sky };
        atmosphere.FogDensity = FogDensity ?? atmosphere.FogDensity;
        atmosphere.MistDensity = MistDensity ?? atmosphere.MistDensity;
        atmosphere.MistLevel = MistLevel ?? atmosphere.MistLevel;
        atmosphere.Exposure = Exposure ?? atmosphere.Exposure;
        return atmosphere;
    }
}
