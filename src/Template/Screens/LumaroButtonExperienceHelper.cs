using System.Runtime.CompilerServices;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Screens;

/// <summary>Gives the buttons that a screen has when it is first shown their vibration, click sound and bounce.</summary>
public sealed class LumaroButtonExperienceHelper(
    SignalBus signalBus, IVibrationService vibration, IAudioService audio, GameFeaturesSetting features) : IInitializable
{
    // Weak, because presenters end with their scene and would otherwise keep their whole views alive.
    private readonly ConditionalWeakTable<IScreenPresenter, object?> handled = [];

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(OnScreenShowHandler);

    private void OnScreenShowHandler(ScreenShowSignal signal)
    {
        if (!handled.TryAdd(signal.ScreenPresenter, null)) return;
        foreach (var button in signal.ScreenPresenter.CurrentTransform.GetAllInChildren<Button>(includeInactive: true).ToList())
        {
            button.Clicked += () => OnClick(button);
            if (features.enableScaleAnimationOnCLicked) button.Node.GetOrAdd<AnimationButton>();
        }
    }

    private void OnClick(Button button)
    {
        vibration.PlayPresetType(features.vibrationPresetType);
        if (string.IsNullOrEmpty(features.clickButtonSound) || features.buttonsToIgnoreClickSound.Contains(button.Node.Name))
            return;
        audio.PlaySound(features.clickButtonSound);
    }
}
