namespace PaleTide.Desktop.Rendering;

/// <summary>The sky and fog of one frame, which are the water's own when the camera is beneath it.</summary>
internal readonly record struct Air(Sky Sky, Vector3 Fog, float Density, float Mist, float MistLevel, float Exposure)
{
    private static readonly Sky Night = new(
        ToMoon: Vector3.Normalize(new(0.4f, 0.55f, -0.6f)),
        Moonlight: new(0.5f, 0.62f, 0.8f),
        Skylight: new(0.1f, 0.14f, 0.2f),
        Fill: new(0.04f, 0.05f, 0.065f),
        Fog: new(0.021f, 0.031f, 0.045f)
    );

    /// <summary>How far the fog has swallowed the sky, from 0 to 1.</summary>
    public float Veil => Scalar.SmoothStep((Density - 0.015f) / 0.035f);

    /// <summary>The sky's glow toward the moon, which thick fog turns to its own colour.</summary>
    public Vector3 Afterglow => Vector3.Lerp(Sky.Afterglow, Fog * 0.4f, Veil);

    public static Air Of(View view, Water? water)
    {
        Air air = view.Settings.Atmosphere is { } it
            ? new(it.Sky, it.FogColour.Linear, it.FogDensity, it.MistDensity, it.MistLevel, it.Exposure)
            : new(Night, Night.Fog, 0.008f, 0, 0, 1);
        return water is not null && Submerges(water, view.Eye)
            ? air with
            {
                Fog = water.Deep.Linear * (air.Sky.Skylight + air.Sky.Fill) * 1.5f,
                Density = 1.2f,
            }
            : air;
    }

    /// <summary>The fog's colour and strength at a point, as the shaders work it out.</summary>
    public Vector4 FogAt(View view, Vector3 point)
    {
        float range = view.Eye.DistanceTo(point);
        float mist = MathF.Exp(-0.45f * MathF.Max(point.Y * 0.7f + view.Eye.Y * 0.3f - MistLevel, 0));
        float clear = MathF.Exp(-range * range / (range + 12) * (Density + Mist * mist));
        float toward = MathF.Max(Vector3.Dot((point - view.Eye).Normalized(), Sky.ToMoon), 0);
        clear *= Scalar.Clamp01(4 - 4 * range / view.Camera.FarClip);
        return new(Fog * 0.85f + Afterglow * MathF.Pow(toward, 4), 1 - clear);
    }

    private static bool Submerges(Water water, Vector3 eye)
    {
        var offset = eye - water.Position;
        return offset.Y < 0 && MathF.Abs(offset.X) < water.Size.X / 2 && MathF.Abs(offset.Z) < water.Size.Y / 2;
    }
}
