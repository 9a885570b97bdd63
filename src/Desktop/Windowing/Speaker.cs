/*
 * Feeds the mixer's sound to the default playback device on demand: the constructor opens an SDL
 * stream, SDL calls Feed whenever that stream needs data, and Dispose ends the stream before
 * freeing the handle that Feed depends on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pennypaws.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pennypaws.Desktop.Windowing;

/// <summary>Plays what the mixer gives on the system's sound device. Without one, the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerChunk = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(AudioMixer mixer)
    {
        NativeTuning.SilenceSoundLibrary();
        // The callback's user data is a bare pointer, so the mixer travels as a handle, which also
        // keeps it from being collected meanwhile.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        // SDL opens the device paused; Feed supplies sound once it is resumed.
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput) Log.Warning($"There is no sound device ({SDL_GetError()}); playing silently.");
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesPerChunk];
        // Only whole chunks are mixed, so even a one-byte request queues a full chunk, and a
        // request of zero mixes nothing.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerChunk * sizeof(float));
        }
    }
}
