/*
 * Shows tap progress as a filling image, a short zoom and a glow, all driven by one signal. The
 * owner has to pair Subscribe with Unsubscribe; enabling the component resets the gauge towards
 * empty.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Signals;

namespace Pennypaws.Game.Screens;

/// <summary>The gauge that fills as the player taps, and blazes while it is full.</summary>
public sealed class TapEnergy : Component
{
    public Image tapEnergy = null!;
    public Node goGradient = null!;

    private Tween? fillTween;
    private Tween? zoomTween;

    public void Subscribe(SignalBus bus) => bus.Subscribe<ChangeTapProgressSignal>(Show);

    public void Unsubscribe(SignalBus bus) => bus.TryUnsubscribe<ChangeTapProgressSignal>(Show);

    protected override void OnEnable() => Show(new ChangeTapProgressSignal(0, 1));

    private void Show(ChangeTapProgressSignal signal)
    {
        fillTween?.Kill();
        zoomTween?.Kill();
        // A zoom killed halfway leaves its scale behind, and without this reset the sizes would
        // add up.
        Node.LocalScale = Vector3.One;
        fillTween = tapEnergy.FillTo(signal.Progress, seconds: 1).AtSpeed(signal.Speed);
        // Two yoyo loops go out and back: progress 1 swells to 1.025, progress 0 stays at 1.
        zoomTween = Node.ScaleTo(1 + signal.Progress / 40, 0.1f).Looped(2, LoopMode.Yoyo);
        goGradient.SetActive(signal.Progress >= 1);
    }
}
