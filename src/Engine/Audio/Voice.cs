namespace Pennypaws.Engine.Audio;

/// <summary>One playing of a clip. The game sets it on the main thread; the mixer may read it on another.</summary>
internal sealed class Voice(AudioClip clip, AudioSource source, bool isLooping, float volumeScale)
{
    // Every change of loudness takes 10 ms, since a jump would click.
    private const float GainStep = 1 / (0.01f * AudioMixer.SampleRate);

    private double position;
    private float? gain;

    public AudioSource Source => source;
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    public void Mix(Span<float> stereo, float channelVolume, bool isHeld)
    {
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
        if (!isHeld && !source.IsPaused) position += seconds * AudioMixer.SampleRate;
        IsOver = IsStopping || !KeepInClip();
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
