using System.Runtime.InteropServices;

namespace PaleTide.Engine.Audio;

/// <summary>All that a world sounds like. With no window it only keeps track of which clips are playing.</summary>
public sealed class Mixer
{
    /// <summary>A group set to this level or lower is silent.</summary>
    public const float SilentDecibels = -80;

    private const int MostVoices = 128;

    private readonly World world;
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = [];
    private readonly float[] decibels = new float[Enum.GetValues<MixerGroup>().Length];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private AudioListener? listener;

    internal Mixer(World world) => this.world = world;

    /// <summary>Its own dice, so that a game plays out the same whether or not it is heard.</summary>
    public Dice Dice { get; } = new(0);

    /// <summary>What the whole mix is multiplied by, ahead of the limiter.</summary>
    public float Boost { get; set; } = 1;

    public float GetDecibels(MixerGroup group) => decibels[(int)group];

    public void SetDecibels(MixerGroup group, float level) => decibels[(int)group] = level;

    /// <summary>Fills a buffer with the next interleaved stereo samples. The sound output calls this on its own thread.</summary>
    public void Render(Span<float> samples)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Render(mix);
            limiter.Apply(mix);
        }
    }

    internal Voice StartClip(AudioSource source, Sound sound)
    {
        var voice = new Voice { IsClip = true };
        lock (gate)
            Start(voice, source, sound, volume: 1, source.Pitch);
        return voice;
    }

    internal void StartOnce(AudioSource source, Sound sound, float volume, float pitch)
    {
        if (world.Application.Assets is null)
            return;
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                DropQuietest();
            Start(spareVoices.TryPop(out var spare) ? spare : new(), source, sound, volume, pitch);
        }
    }

    internal void Silence(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Release();
            }
        }
    }

    internal void Step()
    {
        listener = null;
        foreach (var each in world.All<AudioListener>())
            listener = each;
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].HasFallenSilent)
                    Retire(i);
                else
                    Steer(voices[i]);
            }
        }
    }

    private void Start(Voice voice, AudioSource source, Sound sound, float volume, float pitch)
    {
        voice.Begin(source, Dice.Pick(sound.Takes), volume, pitch);
        if (world.Application.Assets is null)
            return;
        Steer(voice);
        voices.Add(voice);

        // A clip may start late, but a shot heard a second after it was fired is worse than none.
        if (voice.Recording is null && !voice.IsClip)
            voice.Release();
    }

    private void Steer(Voice voice)
    {
        voice.Recording ??= world.Application.Assets!.TryGet(voice.Take);
        if (voice.Source is not { IsLive: true } source)
        {
            voice.Source = null;
            return;
        }
        if (voice.IsClip)
            (voice.Pitch, voice.Loops) = (source.Pitch, source.Loop);
        var placement =
            source.IsSpatial && listener is not null
                ? Placement.Of(source.Position, source.Range, listener.Object)
                : Placement.Centred;
        voice.Placement = placement.Scaled(
            voice.Volume * source.Volume * Gain(source.Group) * Gain(MixerGroup.Master) * Boost
        );
    }

    private float Gain(MixerGroup group) =>
        GetDecibels(group) <= SilentDecibels ? 0 : MathF.Pow(10, GetDecibels(group) / 20);

    private void DropQuietest()
    {
        int quietest = -1;
        for (int i = 0; i < voices.Count; i++)
        {
            if (!voices[i].IsClip && (quietest < 0 || voices[i].Loudness < voices[quietest].Loudness))
                quietest = i;
        }
        if (quietest >= 0)
            Retire(quietest);
    }

    private void Retire(int index)
    {
        var voice = voices[index];
        voices.RemoveAt(index);
        voice.Source = null;

        // A source keeps hold of its clip's voice, so that one cannot be given to another.
        if (!voice.IsClip)
            spareVoices.Push(voice);
    }
}
