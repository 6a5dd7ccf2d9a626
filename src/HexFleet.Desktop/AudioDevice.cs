using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HexFleet.Desktop;

/// <summary>The default loudspeaker. It fetches from the mixer on SDL's thread, so a long frame leaves no gap in the music.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>The rate of the game's sounds: SDL converts to the device's rate more cleanly than the mixer would.</summary>
    const int SampleRate = 22050;
    const int Channels = 2;
    const int ChunkSamples = 256 * Channels;

    GCHandle<AudioDevice> handle;
    SDL_AudioStream* stream;
    volatile Mixer? mixer;

    AudioDevice() => handle = new(this);

    /// <returns>Null when there is no device, and the game runs silent.</returns>
    public static AudioDevice? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new AudioDevice();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = SampleRate,
        };
        var self = GCHandle<AudioDevice>.ToIntPtr(device.handle);
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, self);
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Play(Mixer source) => mixer = source;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        if (GCHandle<AudioDevice>.FromIntPtr(self).Target.mixer is not { } mixer)
            return;
        var chunk = stackalloc float[ChunkSamples];
        for (; neededBytes > 0; neededBytes -= ChunkBytes)
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples), SampleRate);
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }

    /// <summary>On a Linux machine with no sound card, ALSA would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
