using System.Runtime.CompilerServices;

namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>Turns recipes into sounds. Each is named after the member that holds it, and cached by its file.</summary>
public static class Studio
{
    private const double LoopOverlap = 0.5;

    private static readonly Sources Sources = Source.Of("Sounds/");

    private static readonly Codec<Recording> Codec = new(
        (writer, recording) =>
        {
            writer.Write(recording.Channels);
            writer.WriteArray(recording.Samples);
        },
        reader => new(Channels: reader.ReadInt32(), Samples: reader.ReadArray<short>())
    );

    /// <param name="level">Its peak, from 0 to 1: its place in the mix.</param>
    public static Sound Takes(
        int count,
        double level,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => Make(name, file, count, level, synth => [Topped(Trimmed(recipe(synth)))], cost: 0.03f);

    public static Sound Loop(
        double level,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => Make(name, file, 1, level, synth => [recipe(synth).High(25).Looped(LoopOverlap)], cost: 0.1f);

    /// <summary>A loop whose ears are two takes of one recipe, so that it comes from all round.</summary>
    public static Sound Surrounding(
        double level,
        Func<Synth, Signal> recipe,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) =>
        Make(
            name,
            file,
            1,
            level,
            synth => [recipe(synth).High(25).Looped(4 * LoopOverlap), recipe(synth).High(25).Looped(4 * LoopOverlap)],
            cost: 1
        );

    public static Sound Stereo(
        double level,
        Func<Synth, Signal[]> recipe,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => Make(name, file, 1, level, synth => [.. recipe(synth).Select(Topped)], cost: 1);

    // A tail more than 54 dB down is not heard, and would be half of all the memory that sounds take.
    private static Signal Trimmed(Signal signal)
    {
        float faintest = signal.Peak / 500;
        return signal.Padded(Array.FindLastIndex(signal.Samples, sample => MathF.Abs(sample) > faintest) + 1);
    }

    // Takes out any offset, and the click that a sound would make by starting or stopping in mid-swing.
    private static Signal Topped(Signal signal) => signal.High(25).Held(0.0004, 0.02);

    private static Sound Make(
        string member,
        string file,
        int takes,
        double level,
        Func<Synth, Signal[]> recipe,
        float cost
    )
    {
        string name = $"{Path.GetFileNameWithoutExtension(file.Replace('\\', '/'))}.{member}";
        int seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        return new(
            name,
            [
                .. Enumerable
                    .Range(0, takes)
                    .Select(take => new Asset<Recording>(
                        $"Sound {name} {take}",
                        () => Record(recipe(new(seed + take)), level)
                    )
                    {
                        Codec = Codec,
                        Sources = Sources,
                        Cost = cost,
                    }),
            ]
        );
    }

    private static Recording Record(Signal[] channels, double level)
    {
        double gain = level * short.MaxValue / channels.Max(channel => channel.Peak);
        short[] samples = new short[channels.Min(channel => channel.Samples.Length) * channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(channels[i % channels.Length].Samples[i / channels.Length] * gain);
        return new(samples, channels.Length);
    }
}
