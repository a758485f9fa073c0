namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Oasis's weather: now and then a sandstorm blows in, thickens the haze until the sky is gone and shortens the view,
/// then clears again.
/// </summary>
public sealed class Map10Script : Manager<Map10Script>
{
    /// <summary>Between the storm's rising and the sky's going, and between its dropping and the sky's return.</summary>
    private const float OnsetSeconds = 3;

    private const float ClearingSeconds = 8;
    private const float CalmSeconds = 360;
    private const float StormSeconds = 75;

    private Colour clearFog;

    public required Atmosphere Air { get; init; }

    /// <summary>What blows across the view while the storm is up.</summary>
    public required SceneObject SandstormVFX { get; init; }

    /// <summary>The share of the way that the weather goes in a second.</summary>
    public float WeatherTransitionSpeed { get; init; } = 0.4f;

    public required float DefaultFogDensity { get; init; }
    public required float SandstormFogDensity { get; init; }
    public required Colour SandstormColor { get; init; }
    public required float SandstormDrawDistance { get; init; }

    /// <summary>How long the first calm lasts.</summary>
    public float FirstCalmSeconds { get; init; } = 150;

    public bool Sandstorm { get; private set; }

    /// <summary>Whether the sky is hidden behind the sand.</summary>
    public bool IsVeiled { get; private set; }

    /// <summary>A storm after a calm, over and over.</summary>
    public IEnumerable<Wait> StartSandstorm(float startDelay, float duration)
    {
        while (true)
        {
            yield return Wait.Seconds(startDelay);
            Sandstorm = true;
            yield return Wait.Seconds(OnsetSeconds);
            IsVeiled = true;
            SandstormVFX.SetActive(true);
            yield return Wait.Seconds(duration);
            SandstormVFX.SetActive(false);
            Sandstorm = false;
            yield return Wait.Seconds(ClearingSeconds);
            IsVeiled = false;
            (startDelay, duration) = (CalmSeconds, StormSeconds);
        }
    }

    protected override void OnWake()
    {
        clearFog = Air.FogColour;
        Air.FogDensity = DefaultFogDensity;
        SandstormVFX.SetActive(false);
    }

    protected override void OnFirstFrame() => Run(StartSandstorm(FirstCalmSeconds, StormSeconds));

    protected override void OnFrame()
    {
        if (PlayerBase.Local is null || SettingsManager.Instance is not { } settings)
            return;
        var map = MapSettings.Current;
        float clearView = settings.Picture.DrawDistance(map);
        if (!float.IsFinite(map.Visibility))
            map.Visibility = clearView;
        float step = WeatherTransitionSpeed * Clock.DeltaTime;

        // The haze lifts twice as fast as it falls.
        var (fog, colour, distance) = Sandstorm
            ? (SandstormFogDensity, SandstormColor, SandstormDrawDistance)
            : (DefaultFogDensity, clearFog, clearView);
        float fogStep = Sandstorm ? step : 2 * step;
        Air.FogDensity = Scalar.Lerp(Air.FogDensity, fog, fogStep);
        Air.FogColour = Colour.Lerp(Air.FogColour, colour, fogStep);
        map.Visibility = Scalar.Lerp(map.Visibility, distance, step);
        PlayerBase.Local.Rig.PlayerCamera.ShowsSky = !IsVeiled;
    }
}
