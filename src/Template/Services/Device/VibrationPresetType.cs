namespace Pennypaws.Template.Services.Device;

/// <summary>The numbers are those of the phone's own haptic presets.</summary>
public enum VibrationPresetType
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
