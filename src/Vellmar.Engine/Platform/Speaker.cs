/*
 * Opens the default playback device as a stereo float stream and keeps it filled from Mixer. Once
 * Open has resumed the stream, SDL calls Feed whenever it wants data, outside the window's own
 * loop.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmar.Engine;

/// <summary>Feeds the mixer to the default audio device, if there is one, until SDL is shut down.</summary>
static unsafe class Speaker
{
    public static void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null) Log.Info($"No sound. SDL_OpenAudioDeviceStream: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512;
        var buffer = stackalloc float[Samples];
        // Whole blocks are sent, rounding up: 5000 bytes wanted take three passes of 2048, so 6144
        // are put. Zero wanted sends nothing.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Mix(new(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
