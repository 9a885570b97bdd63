using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>Plays a view's intro and outro, one at a time, and locks the canvas meanwhile.</summary>
public sealed class UIScreenTransition : Component
{
    private EventSystem? lockedEventSystem;
    private Director? playing;
    private TaskCompletionSource? animationTask;

    public Director? IntroAnimation { get; set; }
    public Director? OutroAnimation { get; set; }
    public bool LockInput { get; set; } = true;
    public DirectorUpdateMode DirectorUpdateMode { get; set; } = DirectorUpdateMode.UnscaledGameTime;

    public Task PlayIntroAnim() => PlayAnim(IntroAnimation);

    public Task PlayOutroAnim() => PlayAnim(OutroAnimation);

    /// <summary>A sequence that is still playing skips to its end, and its task completes.</summary>
    public Task PlayAnim(Director? player)
    {
        var overtaken = SkipToEnd();
        var task = Task.CompletedTask;
        if (player?.Timeline is not null && IsRunning)
        {
            (playing, animationTask) = (player, new TaskCompletionSource());
            task = animationTask.Task;
            SetActiveInput(false);
            player.UpdateMode = DirectorUpdateMode;
            player.Stopped += OnAnimComplete;
            player.Time = 0;
            player.Play();
        }

        // Last, because its awaiter goes on at once and may call again.
        overtaken?.SetResult();
        return task;
    }

    /// <summary>Skips to the end of the sequence that is playing, if any.</summary>
    public void Finish() => SkipToEnd()?.SetResult();

    public void SetActiveInput(bool isActive)
    {
        if (!LockInput) return;
        if (!isActive) lockedEventSystem = EventSystem.Current ?? Stage.Find<EventSystem>(includeInactive: true);
        lockedEventSystem?.Enabled = isActive;
    }

    // The event system outlives the scene, so a view that goes with its scene must hand the input back.
    protected override void OnDisable() => Finish();

    private void OnAnimComplete(Director director) => Finish();

    private TaskCompletionSource? SkipToEnd()
    {
        var (player, pending) = (playing, animationTask);
        if (player is null) return null;

        (playing, animationTask) = (null, null);
        player.Stopped -= OnAnimComplete;
        if (player.IsPlaying)
        {
            player.Time = player.Duration;
            player.Evaluate();
        }

        SetActiveInput(true);
        return pending;
    }
}
