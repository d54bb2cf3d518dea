/*
 * Opens the default output for stereo float samples at the mixer's rate, and fills it whenever SDL
 * calls Feed for more. Native code can't hold a managed reference, so the mixer travels as a
 * GCHandle that Feed turns back into the object; the handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumivale.Engine;

/// <summary>The system's audio output, which pulls its samples from a mixer on a thread of its own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts floats over both channels: 1024 of them are 512 stereo frames, or 4096 bytes.
    /// </summary>
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    /// <summary>Opens the default output. Without one the game runs silently.</summary>
    public AudioDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice) Log.Warning($"No audio device, so there is no sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may still read the handle until it is destroyed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Whole blocks only, so the request is rounded up: 5000 wanted bytes get two blocks, 8192
        // bytes, and zero gets none.
        for (int given = 0; given < wantedBytes; given += BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
