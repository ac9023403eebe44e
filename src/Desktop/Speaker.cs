/*
 * Opens the default playback device as a stereo float stream and feeds it from a Mixer. SDL calls
 * Refill whenever the stream wants data, and a GCHandle carries the mixer through native code to
 * it. The handle has to outlive the stream, which decides the order in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>The sound device, which pulls from the mixer on its own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts single floats, so with two channels a block holds 512 moments of sound.
    /// </summary>
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <returns>Null without a device; the game then runs silent.</returns>
    public static Speaker? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(handle))
            : null;
        // Either the audio system or the device may have failed. No callback can come then, so the
        // handle is freed here.
        if (stream is null)
        {
            Log.Info($"Playing without sound : {SDL_GetError()}");
            handle.Free();
            return null;
        }
        // A stream opened this way starts paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // Once the stream is destroyed Refill is no longer called, so only then may its handle be
        // freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are sent, rounding up: a wish for 5000 bytes gets two blocks of 4096. SDL
        // copies the data, so one block of stack memory serves every round.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            (GCHandle.FromIntPtr(mixer).Target as Mixer)?.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
