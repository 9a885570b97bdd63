/*
 * Passes haptic requests to the phone's client if the player's setting allows it. The setting is
 * read at every call, so a change takes effect with the next one. Amplitude, frequency and
 * duration go through unchanged, without a range check.
 */
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Device;

/// <summary>Haptic feedback. Nothing plays while the player has switched vibration off.</summary>
public interface IVibrationService
{
    void PlayPresetType(VibrationPresetType vibrationPresetType);
    void PlayEmphasis(float amplitude, float frequency);
    void PlayConstant(float amplitude, float frequency, float duration);
}

public sealed class LumaroVibrationService(LumaroSettingDataController settings, IHapticsClient haptics) : IVibrationService
{
    public void PlayPresetType(VibrationPresetType vibrationPresetType)
    {
        if (!settings.IsVibrationOn) return;
        // Comes after the setting: an undefined value throws only while vibration is on, and is
        // ignored otherwise.
        if (!Enum.IsDefined(vibrationPresetType)) throw new ArgumentOutOfRangeException(nameof(vibrationPresetType));
        haptics.PlayPreset(vibrationPresetType);
    }

    public void PlayEmphasis(float amplitude, float frequency)
    {
        if (settings.IsVibrationOn) haptics.PlayEmphasis(amplitude, frequency);
    }

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (settings.IsVibrationOn) haptics.PlayConstant(amplitude, frequency, duration);
    }
}
