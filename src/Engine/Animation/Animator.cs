namespace Pennypaws.Engine.Animation;

/// <summary>
/// Moves a body through the states of a controller. After being switched off it begins anew, with its parameters kept.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : PoseDriver
{
    private const float SwapFadeSeconds = 0.2f;

    /// <summary>Another controller takes over at its first state, fading from the pose of the moment.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Current is not null) SwitchTo(FirstState(), SwapFadeSeconds);
        }
    } = controller;

    public string? StateName => Current?.Name;

    public bool GetBool(string name) => Parameters.Bool(name);

    public float GetFloat(string name) => Parameters.Float(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => Parameters.Values[name] = value;

    /// <summary>Goes a part of the way to a value: called every frame, it covers about two thirds in the damping time.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float deltaSeconds) =>
        SetFloat(name, dampSeconds > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaSeconds / dampSeconds)) : value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Parameters.Triggers.Add(name);

    /// <summary>Plays a state from its start, also the one that is playing.</summary>
    public void Play(string state, float fadeSeconds = 0)
    {
        if (Controller?.States.TryGetValue(state, out var clip) == true) SwitchTo(new AnimationState(state, clip!), fadeSeconds);
        else Log.Warning($"The animator of '{Node}' has no state '{state}'.");
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Parameters.Triggers.Clear();
    }

    private protected override void ChooseState()
    {
        if (Controller is null) return;
        if (Current is null) SwitchTo(FirstState(), 0);
        if (Current is not { } state) return;

        foreach (var transition in Controller.Transitions)
        {
            if (!transition.LeadsFrom(state.Name) || !transition.TryTake(Parameters, state)) continue;
            Play(transition.To, transition.FadeSeconds);
            return;
        }
    }

    private AnimationState? FirstState() =>
        Controller is { States: { Count: > 0 } states } ? new AnimationState(states.GetAt(0).Key, states.GetAt(0).Value) : null;
}
