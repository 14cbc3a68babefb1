/*
 * Opens a mono float stream on the default playback device, which calls Feed when it wants
 * samples. The mixer reaches that callback as a GCHandle, held from TryOpen until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wickerfell.Engine.Audio;
using static SDL.SDL3;

namespace Wickerfell.Desktop;

/// <summary>Feeds the mixer's output to the sound device, on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? TryOpen(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        // Keeps the mixer from being collected and gives native code a pointer-sized value to hand
        // back to Feed.
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            handle.Free();
            return null;
        }

        // SDL opens the device paused, so nothing plays before this resume.
        mixer.IsOpen = SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // Destroying the stream first ends its callbacks, so Feed cannot look up a handle that is
        // already freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are put, so 3000 wanted bytes take two of 2048 and the other 1096 stay
        // queued.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
