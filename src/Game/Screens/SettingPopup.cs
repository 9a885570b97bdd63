/*
 * Lets the player set the music and sound volumes and switch vibration. BindData copies the stored
 * settings into the controls, and the handlers wired in OnViewReady write changes straight back,
 * so there is no confirm step and closing discards nothing. The sound volume also goes to the
 * current level's own audio source.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Levels;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

public sealed class SettingPopupView : BaseView
{
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public LumaroOnOffButton vibrationButton = null!;
    public Button closeBtn = null!;
}

[PopupInfo(nameof(SettingPopupView), isOverlay: true)]
public sealed class SettingPopupPresenter(
    SignalBus signalBus,
    LumaroSettingDataController settings,
    LumaroAdServiceWrapper ads,
    LevelManager levels,
    ILoggerManager loggerManager) : BasePopupPresenter<SettingPopupView>(signalBus, loggerManager)
{
    public override Task BindData()
    {
        View.vibrationButton.SetOnOff(settings.IsVibrationOn);
        ads.ShowTopRectangle();
        View.musicSlider.Value = settings.MusicValue;
        View.soundSlider.Value = settings.SoundValue;
        // Called directly, so that the level's source matches the stored volume even if the player
        // never moves the slider.
        SetLevelVolume(settings.SoundValue);
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.musicSlider.ValueChanged += settings.SetMusicValue;
        View.soundSlider.ValueChanged += settings.SetSoundValue;
        // A second handler on the same slider: the one above stores the value, this one makes it
        // heard in the level.
        View.soundSlider.ValueChanged += SetLevelVolume;
        View.vibrationButton.Button.Clicked += ToggleVibration;
        View.closeBtn.Clicked += CloseView;
    }

    private void ToggleVibration()
    {
        settings.SetVibrationOnOff();
        // Redraws from the setting instead of flipping the button itself, so the two cannot drift
        // apart.
        View.vibrationButton.SetOnOff(settings.IsVibrationOn);
    }

    /// <summary>
    /// Does nothing when there is no current level or it has no audio source, as the null checks
    /// cover the assignment too.
    /// </summary>
    private void SetLevelVolume(float volume) => levels.CurrentLevelController?.audioSource?.Volume = volume;
}
