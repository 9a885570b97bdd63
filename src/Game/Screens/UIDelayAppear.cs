using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Game.Screens;

/// <summary>A part of a popup that fades in late, and takes touches only once it is fully there.</summary>
public sealed class UIDelayAppear : Component
{
    public CanvasGroup canvasGroup = null!;
    public float delay = 3;
    public float duration = 1;

    // On unscaled time, or a popup that stops the game could never be closed.
    public void Show() => Fade(from: 0, to: 1).Delayed(delay).Unscaled();

    public void Hide() => Fade(from: 1, to: 0);

    protected override void Awake() => canvasGroup ??= Require<CanvasGroup>();

    private Tween Fade(float from, float to)
    {
        this.KillTweens();
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (from, from > 0);
        return Tween.Value(from, to, duration, alpha => canvasGroup.Alpha = alpha).LinkedTo(this)
            .OnComplete(() => canvasGroup.BlocksRaycasts = to > 0);
    }
}
