using Pennypaws.Engine.Audio;

namespace Pennypaws.Framework.Audio;

/// <summary>Plays every sound and the music. Calls return at once; a key that does not load is logged.</summary>
public interface IAudioService
{
    /// <summary>Plays the clip with a catalogue key.</summary>
    /// <param name="fadeSeconds">How long a looping sound takes to fade in.</param>
    /// <param name="isAverage">Makes a one-shot quieter the more copies of it are playing.</param>
    /// <param name="isPausePlaylist">Holds the music while a one-shot plays.</param>
    void PlaySound(
        string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false,
        bool isPausePlaylist = false);

    void PlaySound(
        AudioClip audioClip, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false,
        bool isPausePlaylist = false);

    /// <summary>Fades from the running music track to another.</summary>
    /// <param name="persist">Makes no difference: every track plays on through a change of scene.</param>
    /// <param name="fadeProgressThreshold">How far the old track has faded, in percent, when the new one starts.</param>
    void PlayPlayList(
        string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 1, float fadeProgressThreshold = 0,
        bool persist = false);

    void PauseEverything();

    /// <summary>Undoes any number of pauses.</summary>
    void ResumeEverything();
}
