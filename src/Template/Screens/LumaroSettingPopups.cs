/*
 * Offers the sound, music and vibration settings in two popups with different switches. The first
 * uses on/off buttons that do not move by themselves, so SettingSwitches redraws them from the
 * settings after each press; the drop-down settings button uses the same helper. The second uses
 * blend buttons, which slide by themselves and take their state from the settings only in
 * BindData.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Template.Screens;

public class LumaroSettingPopupView : BaseView
{
    public LumaroOnOffButton SoundButton { get; set; } = null!;
    public LumaroOnOffButton MusicButton { get; set; } = null!;
    public LumaroOnOffButton VibrationButton { get; set; } = null!;

    // What these do is for a game's own presenter to say.
    public Button? ReplayButton { get; set; }
    public Button? HomeButton { get; set; }
}

[PopupInfo(nameof(LumaroSettingPopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroSettingPopupPresenter(SignalBus signalBus, ILoggerManager loggerManager, LumaroSettingDataController settings)
    : LumaroBasePopupPresenter<LumaroSettingPopupView>(signalBus, loggerManager)
{
    /// <summary>
    /// A new helper at each use is enough, as it holds only references and no state of its own.
    /// </summary>
    private SettingSwitches Switches => new(settings, View.SoundButton, View.MusicButton, View.VibrationButton);

    public override Task BindData()
    {
        Switches.Refresh();
        return Task.CompletedTask;
    }

    protected override void OnViewReady() => Switches.Connect();
}

public class LumaroBlendButtonSettingPopupView : BaseView
{
    public Button BtnClose { get; set; } = null!;
    public LumaroBlendButton BtnMusic { get; set; } = null!;
    public LumaroBlendButton BtnSound { get; set; } = null!;
    public LumaroBlendButton BtnVibration { get; set; } = null!;
}

[PopupInfo(nameof(LumaroBlendButtonSettingPopupView), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public class LumaroBlendButtonSettingPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroSettingDataController settings)
    : BasePopupPresenter<LumaroBlendButtonSettingPopupView>(signalBus, loggerManager)
{
    public override Task BindData()
    {
        // Each blend button slides away from wherever its handle is, without asking the settings.
        // Starting from the stored value is what keeps the handle and the setting in step.
        View.BtnMusic.Init(settings.IsMusicOn);
        View.BtnSound.Init(settings.IsSoundOn);
        View.BtnVibration.Init(settings.IsVibrationOn);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // The button's own slide listens to the same click and blocks further presses until it
        // ends, so each slide goes with one call to the setter.
        View.BtnMusic.Button.Clicked += settings.SetMusicOnOff;
        View.BtnSound.Button.Clicked += settings.SetSoundOnOff;
        View.BtnVibration.Button.Clicked += settings.SetVibrationOnOff;
        View.BtnClose.Clicked += CloseView;
    }
}

/// <summary>Ties three switches to the settings that they stand for.</summary>
internal sealed class SettingSwitches(
    LumaroSettingDataController settings, LumaroOnOffButton sound, LumaroOnOffButton music, LumaroOnOffButton vibration)
{
    /// <summary>
    /// Call it once for each set of buttons; a second call would run each setter twice at a press.
    /// </summary>
    public void Connect()
    {
        sound.Button.Clicked += settings.SetSoundOnOff;
        music.Button.Clicked += settings.SetMusicOnOff;
        vibration.Button.Clicked += settings.SetVibrationOnOff;
        // Added after the setters, because handlers run in the order they were added. The other
        // way round, Refresh would draw the state from before the press.
        foreach (var toggle in new[] { sound, music, vibration }) toggle.Button.Clicked += Refresh;
    }

    public void Refresh()
    {
        sound.SetOnOff(settings.IsSoundOn);
        music.SetOnOff(settings.IsMusicOn);
        vibration.SetOnOff(settings.IsVibrationOn);
    }
}
