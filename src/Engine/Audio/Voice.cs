namespace PaleTide.Engine.Audio;

/// <summary>One sound being played. The frame's thread steers it, and the output's thread renders it.</summary>
internal sealed class Voice
{
    /// <summary>The share of a change in volume made in each sample: about 5 ms, quick but with no click.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2 gain;
    private Vector2 filtered;
    private bool isReleased;

    public AudioSource? Source { get; set; }
    public Asset<Recording> Take { get; private set; } = null!;

    /// <summary>Null until the take has been made or read from the cache.</summary>
    public Recording? Recording { get; set; }

    public bool IsClip { get; init; }
    public float Volume { get; private set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public Placement Placement { get; set; }
    public bool IsOver => isReleased || HasFallenSilent;
    public bool HasFallenSilent { get; private set; }
    public float Loudness => MathF.Max(Placement.Left, Placement.Right);

    public void Begin(AudioSource source, Asset<Recording> take, float volume, float pitch)
    {
        (Source, Take, Volume, Pitch) = (source, take, volume, pitch);
        (Recording, cursor, filtered, isReleased, HasFallenSilent) = (null, 0, default, false, false);
    }

    /// <summary>Fades out and ends.</summary>
    public void Release()
    {
        isReleased = true;
        HasFallenSilent |= Recording is null;
    }

    /// <summary>Adds the next samples to a stereo mix.</summary>
    public void Render(Span<Vector2> mix)
    {
        if (Recording is not { } recording || HasFallenSilent)
            return;
        bool isMuted = isReleased || IsPaused;
        var wanted = isMuted ? Vector2.Zero : new Vector2(Placement.Left, Placement.Right);

        // A sound starts at its full volume, or a shot would lose its crack.
        if (cursor == 0)
            gain = wanted;
        if (isMuted && gain.Length() < Inaudible)
        {
            HasFallenSilent = isReleased;
            return;
        }

        int frames = recording.Frames;

        // Most of a map's loops are out of earshot at any moment, and need only keep their place.
        if (Loops && wanted == default && gain.Length() < Inaudible)
        {
            cursor = (cursor + Pitch * mix.Length) % frames;
            return;
        }

        float brightness = Placement.Brightness;
        foreach (ref var output in mix)
        {
            if (cursor >= frames)
            {
                HasFallenSilent = !Loops || frames == 0;
                if (HasFallenSilent)
                    return;
                cursor %= frames;
            }
            int frame = (int)cursor;
            int next =
                frame + 1 < frames ? frame + 1
                : Loops ? 0
                : frame;
            var sample = Vector2.Lerp(Read(recording, frame), Read(recording, next), (float)(cursor - frame));
            filtered += (sample - filtered) * brightness;
            gain += (wanted - gain) * Glide;
            output += filtered * gain;
            cursor += Pitch;
        }
    }

    private static Vector2 Read(Recording recording, int frame)
    {
        int left = frame * recording.Channels;
        return new Vector2(recording.Samples[left], recording.Samples[left + recording.Channels - 1]) / 32768f;
    }
}
