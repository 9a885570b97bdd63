namespace Pennypaws.Engine.Audio;

/// <summary>
/// One playing of a clip, which begins when the clip's samples are ready. The game sets it on the main thread; the mixer
/// may read it on another.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioSource source, bool isLooping, float volumeScale)
{
    // Every change of loudness takes 10 ms, since a jump would click.
    private const float GainStep = 1 / (0.01f * AudioMixer.SampleRate);

    // A one-shot whose samples come later than this is let go, since what it went with on screen is over by then.
    private const float LatestStart = 0.3f;

    private double position;
    private float? gain;
    private bool hasBegun;
    private float waited;

    public AudioSource Source => source;
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Whether it still waits for its clip's samples, and will play once they come.</summary>
    public bool IsWaiting => !Volatile.Read(ref hasBegun) && !IsOver;

    public void Mix(Span<float> stereo, float channelVolume, bool isHeld)
    {
        if (!HasBegun((float)stereo.Length / AudioMixer.Channels / AudioMixer.SampleRate, isHeld)) return;

        var samples = clip.Samples;
        var isSilenced = IsStopping || isHeld || source.IsPaused;
        var target = isSilenced ? 0 : source.AudibleVolume * volumeScale * channelVolume;
        var level = gain ?? target;

        for (var i = 0; i < stereo.Length && !(isSilenced && level == 0) && KeepInClip(); i += 2)
        {
            level = MathX.MoveTowards(level, target, GainStep);
            var sample = samples[(int)position++] * level;
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }

        gain = level;
        if (IsStopping && level == 0) IsOver = true;
    }

    /// <summary>Lets time pass when nobody listens.</summary>
    public void Skip(float seconds, bool isHeld)
    {
        if (!HasBegun(seconds, isHeld)) return;
        if (!isHeld && !source.IsPaused) position += seconds * AudioMixer.SampleRate;
        IsOver = IsStopping || !KeepInClip();
    }

    /// <summary>Whether the clip can be played from here on; until then the voice waits, and counts the time it waits.</summary>
    private bool HasBegun(float seconds, bool isHeld)
    {
        if (hasBegun) return true;
        if (clip.IsReady)
        {
            IsOver = IsStopping || (!isLooping && waited > LatestStart);
            Volatile.Write(ref hasBegun, true);
            return !IsOver;
        }

        if (IsStopping || clip.HasFailed) IsOver = true;
        else if (!isHeld && !source.IsPaused) waited += seconds;
        return false;
    }

    private bool KeepInClip()
    {
        var length = clip.Samples.Length;
        if (position < length) return true;
        if (isLooping && length > 0) position %= length;
        else IsOver = true;
        return !IsOver;
    }
}
