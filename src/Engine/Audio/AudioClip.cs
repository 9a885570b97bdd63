namespace Pennypaws.Engine.Audio;

/// <summary>
/// A sound as mono samples from -1 to 1 at the mixer's rate. Its samples may still be being made on a worker: until
/// they are, it is silent and has no length, and anything that plays it begins when they come.
/// </summary>
public sealed class AudioClip
{
    private readonly Task<float[]> making;

    public AudioClip(string name, float[] samples) : this(name, Task.FromResult(samples)) { }

    /// <param name="making">Any thread may complete it; a clip whose making fails stays silent.</param>
    public AudioClip(string name, Task<float[]> making) => (Name, this.making) = (name, making);

    public string Name { get; }

    public bool IsReady => making.IsCompletedSuccessfully;

    /// <summary>Ends when the samples are in, or with the error that kept them from being made.</summary>
    public Task Ready => making;

    /// <summary>None until it is ready.</summary>
    public ReadOnlySpan<float> Samples => IsReady ? making.Result : [];

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / AudioMixer.SampleRate;

    internal bool HasFailed => making.IsFaulted || making.IsCanceled;
}

/// <summary>Which of the two global volumes a sound follows.</summary>
public enum AudioChannel { Sound, Music }
