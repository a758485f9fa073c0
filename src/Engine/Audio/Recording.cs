namespace PaleTide.Engine.Audio;

/// <summary>Sixteen-bit samples at <see cref="SampleRate"/>; two channels are interleaved, left first.</summary>
public sealed record Recording(short[] Samples, int Channels = 1)
{
    public const int SampleRate = 44100;

    public int Frames => Samples.Length / Channels;
}
