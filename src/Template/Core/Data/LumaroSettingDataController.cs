/*
 * Combines two sources of player settings: vibration and flashlight flags in a saved record, and
 * volumes in a SoundSetting that it shares with the audio code. On and off for sound and music are
 * not stored but derived from the volumes, so the toggles go through the same clamped setters as a
 * direct change.
 */
using Pennypaws.Framework.Audio;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroUserSettingData : LumaroLocalData<LumaroSettingDataController>
{
    public bool IsVibrationEnable { get; set; } = true;
    public bool IsFlashLightEnable { get; set; } = true;
}

/// <summary>The player's settings. Sound and music are volumes from 0 to 1, and are on when above 0.</summary>
public sealed class LumaroSettingDataController(LumaroUserSettingData data, SoundSetting sound) : ILumaroControllerData
{
    public float SoundValue => sound.SoundValue.Value;
    public float MusicValue => sound.MusicValue.Value;
    public bool IsSoundOn => SoundValue > 0;
    public bool IsMusicOn => MusicValue > 0;
    public bool IsVibrationOn => data.IsVibrationEnable;
    public bool IsFlashLightOn => data.IsFlashLightEnable;

    public void SetSoundValue(float value) => sound.SoundValue.Value = MathX.Clamp01(value);

    public void SetMusicValue(float value) => sound.MusicValue.Value = MathX.Clamp01(value);

    /// <summary>
    /// Switching off overwrites the volume with 0, so the earlier level is not kept: from 0.4, one
    /// call gives 0 and the next gives 1.
    /// </summary>
    public void SetSoundOnOff() => SetSoundValue(IsSoundOn ? 0 : 1);

    public void SetMusicOnOff() => SetMusicValue(IsMusicOn ? 0 : 1);

    public void SetVibrationOnOff() => data.IsVibrationEnable = !IsVibrationOn;

    public void SetFlashLightOnOff() => data.IsFlashLightEnable = !IsFlashLightOn;
}
