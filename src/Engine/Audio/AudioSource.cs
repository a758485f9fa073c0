namespace PaleTide.Engine.Audio;

/// <summary>
/// Plays sounds from its object's place. Its <see cref="Clip"/> stops when it is switched off; a sound played once
/// rings out where it was, so that an effect may return to its pool before its echo has died.
/// </summary>
public sealed class AudioSource : Component, IUsesAssets
{
    private const float PitchSpread = 0.15f;

    private Voice? clipVoice;

    public MixerGroup Group { get; init; } = MixerGroup.Sfx;

    /// <summary>False for music, menus and the player's own noises, which come from nowhere in particular.</summary>
    public bool IsSpatial { get; init; } = true;

    /// <summary>The distance at which it can no longer be heard.</summary>
    public float Range { get; init; } = 40;

    public bool PlayOnEnable { get; init; }
    public float Volume { get; set; } = 1;

    public Sound? Clip { get; set; }

    /// <summary>The pitch of <see cref="Clip"/>.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool IsPlaying => clipVoice is { IsOver: false, IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        clipVoice?.Release();
        clipVoice = IsLive && Clip is not null ? World.Mixer.StartClip(this, Clip) : null;
    }

    public void Pause() => clipVoice?.IsPaused = true;

    public void Resume() => clipVoice?.IsPaused = false;

    /// <summary>Silences everything that this source is playing.</summary>
    public void Stop()
    {
        clipVoice?.Release();
        World.Mixer.Silence(this);
    }

    /// <summary>Plays a sound over whatever else is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1, float pitch = 1)
    {
        if (sound is not null && IsLive)
            World.Mixer.StartOnce(this, sound, volume, pitch);
    }

    /// <summary>Plays a sound once at a slightly random pitch, so that repeats do not sound mechanical.</summary>
    public void PlayVaried(Sound? sound, float volume = 1) =>
        PlayOnce(sound, volume, 1 + World.Mixer.Dice.Range(-PitchSpread, PitchSpread));

    void IUsesAssets.NameAssets(AssetList assets)
    {
        foreach (var take in Clip?.Takes ?? [])
            assets.Add(take);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => clipVoice?.Release();
}
