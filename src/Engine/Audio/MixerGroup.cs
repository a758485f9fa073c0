namespace PaleTide.Engine.Audio;

/// <summary>The volume controls. Every sound passes through its own group and then through the master.</summary>
public enum MixerGroup
{
    Master,
    Music,
    Sfx,
    Ambiance,
}
