/*
 * Puts the player's vibration setting between the game and the haptics client. The setting is read
 * on every call, so a change applies from the next vibration on. The components below resolve the
 * service from their container in Awake and play through it in OnEnable, with the values held in
 * their fields.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services;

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
        // Lets through -1 (None) to 8 (SoftImpact); a cast 9 throws. As the setting is checked
        // first, a bad value goes unnoticed while vibration is off.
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

/// <summary>Vibrates whenever its node is switched on.</summary>
public abstract class PlayVibration : Component
{
    /// <summary>
    /// Null until Awake has run, despite the non-nullable type, so subclasses must not use it
    /// earlier.
    /// </summary>
    protected IVibrationService Vibration { get; private set; } = null!;

    protected override void Awake() => Vibration = this.GetCurrentContainer().Resolve<IVibrationService>();
}

public sealed class PlayVibrationPreset : PlayVibration
{
    public VibrationPresetType vibrationPresetType;

    protected override void OnEnable() => Vibration.PlayPresetType(vibrationPresetType);
}

public sealed class PlayVibrationEmphasis : PlayVibration
{
    public float amplitude;
    public float frequency;

    protected override void OnEnable() => Vibration.PlayEmphasis(amplitude, frequency);
}

public sealed class PlayVibrationConstant : PlayVibration
{
    /// <summary>
    /// Read afresh at each enabling, so a new value is felt the next time the node is switched on.
    /// </summary>
    public float amplitude;
    public float frequency;
    public float duration;

    protected override void OnEnable() => Vibration.PlayConstant(amplitude, frequency, duration);
}
