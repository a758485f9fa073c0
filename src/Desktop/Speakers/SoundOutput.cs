using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Serilog;
using static SDL.SDL3;

namespace PaleTide.Desktop.Speakers;

/// <summary>Plays a mixer through the default sound device. With no device the game goes on in silence.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundOutput(Mixer mixer, ILogger log)
    {
        this.mixer = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Recording.SampleRate,
        };
        nint handle = GCHandle<Mixer>.ToIntPtr(this.mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream == null)
            log.Information("Playing without sound: {Reason}", SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // This waits for a call of Feed that is under way, so the mixer can be let go afterwards.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
