using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brasswick.Engine.Audio;

namespace Brasswick.Desktop.Services;

/// <summary>The default sound device, which pulls stereo samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private Speaker(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint state = GCHandle<Mixer>.ToIntPtr(mixer);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }
    }

    /// <summary>Without a device the speaker is simply silent.</summary>
    public static Speaker Open(Mixer source, ILogSink log)
    {
        SilenceAlsa();
        var speaker = new Speaker(source);
        if (speaker.stream is null || !SDL_ResumeAudioStreamDevice(speaker.stream))
            log.Write(LogKind.Warning, $"Playing without sound: {SDL_GetError()}", null);
        return speaker;
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Mixer source = GCHandle<Mixer>.FromIntPtr(state).Target;
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            source.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    /// <summary>
    /// On a machine with no sound card ALSA fills the console with complaints; one line in the log will do.
    /// </summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
