using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Audio;

/// <summary>Adds up everything that is playing. The host pulls the result, from any thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How many frames the output runs behind the sounds: the limiter hears that far ahead.</summary>
    public const int Delay = Limiter.LookAhead;

    private static readonly PerHost<AudioMixer> Shared = new(() => new AudioMixer());

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private readonly Limiter limiter = new();
    private bool isAppPaused;

    private AudioMixer() => FrameLoop.Add(FramePhase.Layout, EndFrame);

    /// <summary>A clip has begun to play.</summary>
    public event Action<AudioClip>? Started;

    public static AudioMixer Current => Shared.Value;

    public float SoundVolume { get; set; } = 1;
    public float MusicVolume { get; set; } = 1;

    /// <summary>Holds every sound where it is. A paused game does so by itself.</summary>
    public bool IsPaused { get; set; }

    /// <summary>
    /// Set by a host that calls <see cref="Mix"/>. Otherwise sounds run their course unheard, on the frame clock.
    /// </summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn, <see cref="Delay"/> frames late.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            var isHeld = IsPaused || isAppPaused;
            foreach (var voice in voices)
                voice.Mix(stereo, voice.Source.Channel == AudioChannel.Music ? MusicVolume : SoundVolume, isHeld);
            voices.RemoveAll(static voice => voice.IsOver);
            limiter.Process(stereo);
        }
    }

    internal Voice Start(AudioClip clip, AudioSource source, bool isLooping, float volumeScale)
    {
        var voice = new Voice(clip, source, isLooping, volumeScale);
        lock (gate) voices.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    private void EndFrame()
    {
        isAppPaused = Application.IsPaused;
        if (HasOutput) return;
        lock (gate)
        {
            foreach (var voice in voices) voice.Skip(Time.UnscaledDelta, IsPaused || isAppPaused);
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }
}
