namespace Pennypaws.Engine.Animation;

/// <summary>
/// Named states and the ways between them, shared by any number of animators. The first state is where they begin; of
/// the ways that are open, the one that was added first is taken.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>As the start of a way: every state but the one that it leads to.</summary>
    public const string AnyState = "*";

    private const float UsualFade = 0.2f;

    internal OrderedDictionary<string, AnimationClip> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    internal bool HasState(string name) => States.ContainsKey(name);

    public AnimatorController State(string name, AnimationClip clip)
    {
        States.Add(name, clip);
        return this;
    }

    /// <summary>A way that is open while a condition holds.</summary>
    public AnimatorController When(
        string from, string to, Func<AnimatorParameters, bool> condition, float fadeSeconds = UsualFade) =>
        Add(new Transition(from, to, fadeSeconds, (parameters, _) => condition(parameters)));

    /// <summary>A way that uses up a trigger.</summary>
    public AnimatorController OnTrigger(string from, string to, string trigger, float fadeSeconds = UsualFade) =>
        Add(new Transition(from, to, fadeSeconds, (parameters, _) => parameters.Triggers.Remove(trigger)));

    /// <summary>A way that opens when the clip has been played through.</summary>
    public AnimatorController AtEnd(string from, string to, float fadeSeconds = UsualFade) =>
        Add(new Transition(from, to, fadeSeconds, static (_, state) => state.HasReachedEnd));

    private AnimatorController Add(Transition transition)
    {
        if (!HasState(transition.To) || (transition.From != AnyState && !HasState(transition.From)))
            throw new ArgumentException($"The way from '{transition.From}' to '{transition.To}' needs both states first.");
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(
        string From, string To, float FadeSeconds, Func<AnimatorParameters, AnimationState, bool> TryTake)
    {
        public bool LeadsFrom(string state) => From == state || (From == AnyState && To != state);
    }
}

/// <summary>The values that steer an animator. One that was never set is false or 0.</summary>
public sealed class AnimatorParameters
{
    internal Dictionary<string, float> Values { get; } = [];
    internal HashSet<string> Triggers { get; } = [];

    public bool Bool(string name) => Float(name) != 0;

    public float Float(string name) => Values.TryGetValue(name, out var value) ? value : 0;
}
