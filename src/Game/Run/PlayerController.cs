/*
 * Steers the running cat sideways from touch signals and keeps its animator in step with the run.
 * Between Initialize and Dispose the signal bus delivers touches, drags and state changes. A drag
 * becomes a target X, which the cat's node then trails, while the finger's direction sets the
 * lean. Entering the play or end state switches the running, winning and losing flags. The limits
 * of the lane start at zero, so SetMinMaxPosX has to be called before a drag can take the cat away
 * from X = 0.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Input;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.States;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Run;

/// <summary>Steers the cat by the finger, and acts on what it runs into.</summary>
public sealed partial class PlayerController(
    SignalBus signalBus,
    PlayerControllerView view,
    IDependencyContainer container,
    MGRGameRuntimeData runtimeData,
    LumaroCurrencyBlueprint currencies,
    LumaroInventoryDataController inventory,
    MiniGameRunMiscParamBlueprint settings,
    CurrencyRectTransform currencyRect,
    CharacterManager characterManager,
    VfxManager vfxManager,
    IVibrationService vibration,
    IAudioService audio) : IInitializable, IDisposable
{
    private const string IsRunning = "IsRunning", IsWin = "IsWin", IsLose = "IsLose", RunFast = "RunFast", RunSlow = "RunSlow";
    private const string Direction = "Direction";
    /// <summary>
    /// Blend values for the Direction parameter: the middle, and 0.3 to either side of it.
    /// </summary>
    private const float Left = 0.2f, Straight = 0.5f, Right = 0.8f;
    private const float LeanSeconds = 0.1f;

    /// <summary>The least drag in a frame, in screen widths, that makes the cat lean.</summary>
    private const float LeanThreshold = 0.003f;

    private readonly SignalSubscriptions subscriptions = new(signalBus);
    /// <summary>
    /// Brings the lean back to the middle for 0.5 seconds, five times LeanSeconds, after the finger
    /// lifts. It is kept so that the next touch can kill it; otherwise it would pull towards
    /// Straight while the new drag leans.
    /// </summary>
    private Tween? straightening;

    public float MinPosX { get; private set; }
    public float MaxPosX { get; private set; }
    public Vector2 LastTouchPos { get; private set; }
    public Vector3 TargetPos { get; private set; }

    /// <summary>
    /// Asked of characterManager at each use and not stored, so a replaced animator is picked up by
    /// the next call.
    /// </summary>
    private Animator Animator => characterManager.Animator;

    public PlayerControllerView GetView() => view;

    public void Initialize()
    {
        view.TriggerEnter += OnTriggerEnter;
        subscriptions.Add<UserTouchDownSignal>(OnUserTouchDown);
        subscriptions.Add<UserDragSignal>(OnUserDrag);
        subscriptions.Add<UserTouchUpSignal>(OnUserTouchUp);
        subscriptions.Add<OnStateEnterSignal>(OnStateEnter);
    }

    public void Dispose()
    {
        view.TriggerEnter -= OnTriggerEnter;
        subscriptions.Clear();
        speedEffect.Cancel();
    }

    public void ResetCached()
    {
        // Left to run out, the last run's boost or mud would still be on the cat in the next.
        speedEffect.Cancel();
        (view.Node.Position, view.Node.Rotation, TargetPos) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        characterManager.SetView(view.characterView, isRefreshSkin: true, isRefreshAnimator: false);
        foreach (var flag in (string[])[IsRunning, RunFast, RunSlow, IsWin, IsLose]) Animator.SetBool(flag, false);
        UpdateDirectionAnimationBlend(Straight, force: true);
    }

    public void SetMinMaxPosX(float min, float max) => (MinPosX, MaxPosX) = (min, max);

    public void UpdateDirectionAnimationBlend(float value, bool force = false)
    {
        // Forcing skips the damping, which ResetCached needs because it makes one call only.
        if (force) Animator.SetFloat(Direction, value);
        else Animator.SetFloat(Direction, value, LeanSeconds, Time.Delta);
    }

    /// <summary>
    /// Starts each drag afresh. The target is taken from where the cat stands, which drops any
    /// distance left over from the last drag, and the first delta counts from this touch, not from
    /// where the finger last lifted.
    /// </summary>
    private void OnUserTouchDown(UserTouchDownSignal signal)
    {
        straightening?.Kill();
        (LastTouchPos, TargetPos) = (signal.TouchPosition, view.Node.Position);
    }

    private void OnUserDrag(UserDragSignal signal)
    {
        if (!runtimeData.IsPlaying) return;
        // Measured in screen widths, so a swipe does the same at any resolution: 108 pixels on a
        // screen 1080 wide give 0.1, and a PlayerMoveSpeed of 10 would make that one unit.
        var delta = (signal.TouchPosition.X - LastTouchPos.X) / Screen.Size.X;
        var wanted = Math.Clamp(TargetPos.X + delta * settings.PlayerMoveSpeed, MinPosX, MaxPosX);
        // Capped at 1 so that a long frame can't overshoot. It is applied twice: with a share of
        // 0.5, a cat at 0 and a wanted X of 1, the target moves to 0.5 and the node to 0.25.
        var share = MathX.Clamp01(Time.Delta * settings.PlayerDragLerpSpeed);
        TargetPos = TargetPos with { X = float.Lerp(TargetPos.X, wanted, share) };
        view.Node.Position = Vector3.Lerp(view.Node.Position, TargetPos, share);
        LastTouchPos = signal.TouchPosition;
        UpdateDirectionAnimationBlend(MathF.Abs(delta) < LeanThreshold ? Straight : delta > 0 ? Right : Left);
    }

    /// <summary>The lean is damped a frame at a time, so a single step would leave the cat running askew.</summary>
    private void OnUserTouchUp(UserTouchUpSignal signal) =>
        straightening = Tween.Value(0, 1, 5 * LeanSeconds, _ => UpdateDirectionAnimationBlend(Straight)).LinkedTo(view);

    private void OnStateEnter(OnStateEnterSignal signal)
    {
        // Other states leave the animator as it is. IsWin must be settled in runtimeData before
        // the end state is entered, because it is read here once to raise one of the two flags.
        if (signal.State is not (MGRGamePlayState or MGRGameEndState)) return;
        Animator.SetBool(IsRunning, signal.State is MGRGamePlayState);
        Animator.SetBool(RunFast, false);
        if (signal.State is not MGRGameEndState) return;
        Animator.SetBool(IsWin, runtimeData.IsWin);
        Animator.SetBool(IsLose, !runtimeData.IsWin);
    }
}
