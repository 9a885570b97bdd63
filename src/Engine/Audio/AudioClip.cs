namespace Pennypaws.Engine.Audio;

/// <summary>A sound as mono samples from -1 to 1 at the mixer's rate.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public string Name => name;
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / AudioMixer.SampleRate;
}

/// <summary>Which of the two global volumes a sound follows.</summary>
public enum AudioChannel { Sound, Music }
