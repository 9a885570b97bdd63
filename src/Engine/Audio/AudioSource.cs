namespace Pennypaws.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots beside it. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? played;
    private float fade = 1;
    private float fadePerSecond;

    public AudioClip? Clip { get; set; }
    public AudioChannel Channel { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }

    /// <summary>Holds what is playing where it is.</summary>
    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && voices.Exists(static voice => !voice.IsOver);

    internal float AudibleVolume => Mute ? 0 : Volume * fade;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play(float volumeScale = 1, float fadeInSeconds = 0)
    {
        Stop();
        (fade, fadePerSecond) = fadeInSeconds > 0 ? (0, 1 / fadeInSeconds) : (1, 0);
        if (Clip is not null) played = Begin(Clip, Loop, volumeScale);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsPlaying) (fade, fadePerSecond) = (1, 0);
        Begin(clip, isLooping: false, volumeScale);
    }

    /// <summary>Fades out in unscaled time, then stops.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds > 0) fadePerSecond = -1 / seconds;
        else Stop();
    }

    public void Stop()
    {
        foreach (var voice in voices) voice.IsStopping = true;
        voices.Clear();
        played = null;
        IsPaused = false;
    }

    protected internal override void Update()
    {
        // A clip whose samples are still being made begins later than asked, and its fade-in with it.
        if (fadePerSecond == 0 || (fadePerSecond > 0 && played is { IsWaiting: true })) return;
        fade = MathX.Clamp01(fade + fadePerSecond * Time.UnscaledDelta);
        if (fade == 0 && fadePerSecond < 0) Stop();
    }

    protected internal override void OnDisable() => Stop();

    private Voice? Begin(AudioClip clip, bool isLooping, float volumeScale)
    {
        if (!IsRunning) return null;
        voices.RemoveAll(static voice => voice.IsOver);
        var voice = AudioMixer.Current.Start(clip, this, isLooping, volumeScale);
        voices.Add(voice);
        return voice;
    }
}
