/*
 * Opens SDL's default playback device and answers its requests for samples from the mixer. TryOpen
 * passes the mixer to native code as a GCHandle, and SDL calls Feed with that handle until Dispose
 * ends the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Serilog;

namespace Zestova.Desktop;

/// <summary>Feeds the mixer to the sound device, on the device's own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null on a machine without sound, where the game plays on in silence.</summary>
    public static Speaker? TryOpen(Mixer mixer, IEnumerable<string> effects, ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // Native code cannot hold a managed reference; the handle stands for it and keeps the
        // mixer alive until freed.
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            log.Information("Playing in silence: {Reason}", SDL_GetError());
            handle.Free();
            return null;
        }
        // The stream opens paused, so the mixer is ready before the first Feed.
        mixer.Open(effects);
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, so that no Feed can still be using the handle when it is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks only, so the last may exceed the request and the stream keeps the surplus.
        // With two channels a block would be 4,096 bytes, and a request for 5,000 would get 8,192.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            (GCHandle.FromIntPtr(handle).Target as Mixer)?.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
