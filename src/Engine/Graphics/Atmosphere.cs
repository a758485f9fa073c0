namespace PaleTide.Engine.Graphics;

/// <summary>The sky over a scene and the light that comes from it. Colours are linear.</summary>
/// <param name="ToMoon">The unit direction to the moon, or to the sun.</param>
/// <param name="Skylight">What an open, level surface gets from the rest of the sky.</param>
/// <param name="Fill">The least light that any open surface gets.</param>
/// <param name="Fog">The colour of the horizon.</param>
public sealed record Sky(Vector3 ToMoon, Vector3 Moonlight, Vector3 Skylight, Vector3 Fill, Vector3 Fog)
{
    /// <summary>Clear sky overhead.</summary>
    public Vector3 Zenith { get; init; } = Fog * new Vector3(0.24f, 0.28f, 0.38f);

    /// <summary>Added to the horizon and the fog in the direction of the moon; strong and warm at dusk and dawn.</summary>
    public Vector3 Afterglow { get; init; } = Fog * 1.3f;

    /// <summary>The colour of the moon or sun itself; zero hides it.</summary>
    public Vector3 Disc { get; init; } = new(0.85f, 0.97f, 1.12f);

    /// <summary>1 is an ordinary full moon.</summary>
    public float DiscSize { get; init; } = 1;

    /// <summary>A sun has a plain face.</summary>
    public bool IsSun { get; init; }

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.5f;

    public float Stars { get; init; } = 1;
}

/// <summary>A scene's sky and fog. With no scenery, the sky alone lights what is in the scene.</summary>
public sealed class Atmosphere : Component
{
    public required Sky Sky
    {
        get;
        set
        {
            field = value;
            var display = Vector3.SquareRoot(value.Fog);
            FogColour = new(display.X, display.Y, display.Z);
        }
    }

    /// <summary>Begins as the sky's own.</summary>
    public Colour FogColour { get; set; }

    /// <summary>The share of the light that haze takes in each metre. From about 0.03 it hides the sky too.</summary>
    public float FogDensity { get; set; } = 0.008f;

    /// <summary>The same for a mist that lies on the ground and thins with height.</summary>
    public float MistDensity { get; set; } = 0.022f;

    /// <summary>The height at and below which the mist is thickest.</summary>
    public float MistLevel { get; set; }

    public float Exposure { get; set; } = 1;
}
