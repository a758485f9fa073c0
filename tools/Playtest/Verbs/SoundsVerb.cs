/*
 * Exports every take in the sound library as a 16-bit WAV file and checks its loudest sample. Run
 * requests all takes together, then fetches, writes and measures them one by one; Write lays out
 * the header by hand. One clipped or silent take fails the verb, but the rest are still written.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using PaleTide.Content.Sounds;

namespace PaleTide.Playtest.Verbs;

/// <summary>Writes every take of every sound as a WAV file, and finds those that are clipped or silent.</summary>
internal sealed class SoundsVerb : Verb
{
    private const int ClippedPeak = 32400;
    private const int SilentPeak = 1000;

    private readonly Option<DirectoryInfo> folder = new("--out")
    {
        Description = "Where the files go.",
        HelpName = "DIR",
        Required = true,
    };

    public SoundsVerb()
        : base("sounds", "Writes every sound and track as a WAV file.") => Add(folder);

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        string into = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName;
        var takes = SoundLibrary.All.SelectMany(sound => sound.Takes).ToList();
        harness.Assets.Request(takes);
        int clipped = 0,
            silent = 0;
        foreach (var take in takes)
        {
            var recording = harness.Assets.Get(take);
            Write(Path.Combine(into, take.Name + ".wav"), recording);
            // Widened to int first, because the absolute value of -32768 does not fit in a short
            // and Math.Abs would throw.
            int peak = recording.Samples.Max(sample => Math.Abs((int)sample));
            clipped += peak >= ClippedPeak ? 1 : 0;
            silent += peak < SilentPeak ? 1 : 0;
            if (peak is >= ClippedPeak or < SilentPeak)
                Harness.Say($"{take.Name} peaks at {peak}");
        }
        return new(
            clipped + silent == 0,
            new
            {
                sounds = takes.Count,
                clipped,
                silent,
            }
        );
    }

    /// <summary>
    /// The header's sizes must agree with the data. A frame is one sample for each channel, so
    /// stereo takes 4 bytes.
    /// </summary>
    private static void Write(string path, Recording recording)
    {
        var data = MemoryMarshal.AsBytes(recording.Samples.AsSpan());
        int frameBytes = recording.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 24 for the format chunk and 8 for the
        // data chunk's header, then the samples. 1,000 bytes of samples give 1,036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        // Format 1 is uncompressed PCM. The casts matter here, since each field's width in the
        // file follows the type passed to Write.
        file.Write((short)1);
        file.Write((short)recording.Channels);
        file.Write(Recording.SampleRate);
        file.Write(Recording.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
