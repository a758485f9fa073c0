namespace PaleTide.Content.Sounds;

/// <summary>Gives an object a sound of its own.</summary>
public static class Noises
{
    /// <summary>A loop that is heard from the object for as long as that is switched on.</summary>
    public static AudioSource AddNoise(
        this SceneObject source,
        Sound loop,
        float range,
        MixerGroup group = MixerGroup.Sfx
    ) =>
        source.Add(
            new AudioSource
            {
                Clip = loop,
                Loop = true,
                PlayOnEnable = true,
                Range = range,
                Group = group,
            }
        );
}
