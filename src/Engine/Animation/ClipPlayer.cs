namespace Pennypaws.Engine.Animation;

/// <summary>Plays named clips on request, one at a time: an animator without a controller.</summary>
public sealed class ClipPlayer(params IEnumerable<(string Name, AnimationClip Clip)> clips) : PoseDriver
{
    private readonly Dictionary<string, AnimationState> states =
        clips.ToDictionary(entry => entry.Name, entry => new AnimationState(entry.Name, entry.Clip));

    public AnimationState? this[string name] => states.GetValueOrDefault(name);

    public bool IsPlaying(string name) =>
        Current?.Name == name && Current is not { WrapMode: WrapMode.Once, HasReachedEnd: true };

    /// <summary>
    /// Plays a state from the time that it is set to, or from the start when it is over, and stops every other.
    /// </summary>
    public void Play(string name, float fadeSeconds = 0)
    {
        var state = states[name];
        if (state is { WrapMode: WrapMode.Once, HasReachedEnd: true }) state.Time = 0;
        SwitchTo(state, fadeSeconds);
    }
}
