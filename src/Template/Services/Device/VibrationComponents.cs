/*
 * Lets a node vibrate without code of its own: the base class resolves the vibration service in
 * Awake, and each subclass passes its public fields to one method of that service in OnEnable.
 * Awake has to come first, since OnEnable uses what it stored.
 */
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Template.Services.Device;

/// <summary>Vibrates whenever its node is switched on.</summary>
public abstract class PlayVibration : Component
{
    protected IVibrationService Vibration { get; private set; } = null!;

    protected override void Awake() => Vibration = this.GetCurrentContainer().Resolve<IVibrationService>();
}

public sealed class PlayVibrationPreset : PlayVibration
{
    /// <summary>
    /// Left unset this is Selection, the member numbered 0, and not None, which is -1.
    /// </summary>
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
    public float amplitude;
    public float frequency;
    public float duration;

    protected override void OnEnable() => Vibration.PlayConstant(amplitude, frequency, duration);
}
