namespace Pennypaws.Engine.Tweens;

/// <summary>Tweens one after another and side by side, played as one, on its clock. It dies with any of their targets.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double lastStart;
    private double position = -1;

    internal TweenSequence() : base(null, 0) => Eased(Ease.Linear);

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static step => step.Tween.HasLostTarget);

    private protected override IEnumerable<Tween> Nested => steps.Select(static step => step.Tween);

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds) => Append(Value(0, 1, seconds, static _ => { }));

    public TweenSequence AppendCall(Action call) => Append(Value(0, 1, 0, static _ => { }).OnComplete(call));

    public TweenSequence Insert(double atSeconds, Tween tween)
    {
        tween.Nest();
        steps.Insert(steps.FindLastIndex(step => step.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = MathF.Max(Duration, (float)(atSeconds + tween.TotalSeconds));
        return this;
    }

    internal override bool Concerns(object target) => base.Concerns(target) || steps.Exists(step => step.Tween.Concerns(target));

    private protected override float Begin() => Duration;

    private protected override void Apply(float progress, bool isBeforeStart) => MoveTo(isBeforeStart ? -1 : progress * Duration);

    private protected override void EndLoop(bool wasBackwards, bool startsOver)
    {
        MoveTo(wasBackwards ? 0 : Duration);
        if (startsOver) MoveTo(-1);
    }

    /// <summary>Visits every step between the last time and this one, in the order passed, so a long frame skips none.</summary>
    private void MoveTo(double time)
    {
        var isForward = time >= position;
        var (low, high) = isForward ? (position, time) : (time, position);
        position = time;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[isForward ? i : steps.Count - 1 - i];
            var isAlreadyThere = tween.IsComplete && start + tween.TotalSeconds <= low + Slack;
            if (start <= high + Slack && !isAlreadyThere) tween.Seek(time - start);
        }
    }
}
