namespace PaleTide.Game.Frontend.Settings;

/// <summary>The four volumes, in decibels.</summary>
public sealed class VolumeSettings(World world)
{
    private const int Lowest = -20;

    /// <summary>Two volumes at half way leave a tenth of a sound, which is too quiet beside other programs.</summary>
    private const float Boost = 3;

    public SteppedSetting MasterVolume { get; } = Volume(world, "MasterVolume");
    public SteppedSetting MusicVolume { get; } = Volume(world, "MusicVolume");
    public SteppedSetting SFXVolume { get; } = Volume(world, "SFXVolume");
    public SteppedSetting AmbianceVolume { get; } = Volume(world, "AmbianceVolume");

    internal void Apply()
    {
        world.Mixer.Boost = Boost;
        Apply(MixerGroup.Master, MasterVolume.Value);
        Apply(MixerGroup.Music, MusicVolume.Value);
        Apply(MixerGroup.Sfx, SFXVolume.Value);
        Apply(MixerGroup.Ambiance, AmbianceVolume.Value);
    }

    private static SteppedSetting Volume(World world, string key) =>
        new(world.Store, key, -10, SteppedSetting.Between(Lowest, 0)) { IsStoredAsFloat = true };

    private void Apply(MixerGroup group, int decibels) =>
        world.Mixer.SetDecibels(group, decibels == Lowest ? Mixer.SilentDecibels : decibels);
}
